namespace Dabrimo.Pro.Controllers;

/// <summary>A puff of sparks in the line's colour and a soft chime where a child's line on the model ends.</summary>
public sealed class LineEndSparkle : Component
{
    const int Sparks = 14;

    public required Particles Sparkle { get; init; }
    public required SoundSource Chime { get; init; }
    public required Func<Color> LineColor { get; init; }

    /// <param name="screen">In screen pixels.</param>
    public void At(Vector2 screen)
    {
        Chime.Play();
        var parent = Sparkle.Owner.Parent!;
        Sparkle.Owner.Position = (screen - parent.WorldRect.Centre) / (Sparkle.Owner.FindAbove<UiCanvas>()?.PixelsPerUnit ?? 1);
        var color = LineColor();
        Sparkle.Colors = [color, Color.Lerp(color, Color.White, 0.5f), Color.White];
        Sparkle.Emit(Sparks);
    }
}
