namespace Dabrimo.UI;

/// <summary>The face of a swatch whose colour can change: a drop of paint in <see cref="Visual.Color"/>.</summary>
public sealed class ColorDot : Visual
{
    public ColorDot(Color color) => Color = color;

    protected override void Draw(Painter painter, Rect rect) => Blob.Draw(painter, rect, Color);

    /// <summary>A swatch of the app's look whose face is a <see cref="ColorDot"/>.</summary>
    public static SceneObject Swatch(string name, Color color, float size, Action? clicked = null) =>
        Pressable(name, Area("Face").With(new ColorDot(color)), clicked).Sized(size);

    /// <summary>The colour a swatch shows.</summary>
    public static Color Of(SceneObject swatch) => swatch.FindBelow<ColorDot>().First().Color;
}
