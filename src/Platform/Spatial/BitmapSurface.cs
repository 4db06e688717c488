namespace Platform.Spatial;

/// <summary>The pixels of a bitmap, with a version that the owner raises when it edits them.</summary>
public sealed class BitmapSurface(Bitmap bitmap) : ISurfacePixels
{
    public Int2 Size => bitmap.Size;
    public ReadOnlySpan<Rgba> Pixels => bitmap.Pixels;
    public int Version { get; set; }
}
