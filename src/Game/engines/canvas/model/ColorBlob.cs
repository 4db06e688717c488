namespace Dabrimo.Pro.Controllers;

/// <summary>A round drop of paint in its colour, for a swatch whose colour is read back.</summary>
public sealed class ColorBlob : Visual
{
    protected override void Draw(Painter painter, Rect rect) => Blob.Draw(painter, rect, Color);
}
