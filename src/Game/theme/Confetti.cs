namespace Theme;

public static class Confetti
{
    /// <summary>An emitter that throws a fountain of coloured stars each time that it is played.</summary>
    public static Particles Stars(int count = 80) => new()
    {
        Textures = [Assets.Bitmap("Brushes/Star"), Assets.Bitmap("Brushes/Hard"), Assets.Bitmap("Brushes/Sparkle")],
        Colors = [Palette.Coral.Face, Palette.Sun.Face, Palette.Leaf.Face, Palette.Sky.Face, Palette.Grape.Face, Palette.Pink.Face],
        Burst = count,
        Life = (1.2f, 2.2f),
        Size = (26, 60),
        Speed = (600, 1900),
        Direction = (10, 170),
        Spin = (-240, 240),
        Gravity = new Vector2(0, -900),
        Drag = 1.6f,
    };
}
