namespace Platform.Spatial;

/// <summary>Pixels that a solid wears: straight alpha, bottom row first. Paint over them shows once the version rises.</summary>
public interface ISurfacePixels
{
    Int2 Size { get; }
    ReadOnlySpan<Rgba> Pixels { get; }

    /// <summary>Rises with every change.</summary>
    int Version { get; }
}

/// <summary>The pixels of a bitmap, with a version that the owner raises when it edits them.</summary>
public sealed class BitmapSurface(Bitmap bitmap) : ISurfacePixels
{
    public Int2 Size => bitmap.Size;
    public ReadOnlySpan<Rgba> Pixels => bitmap.Pixels;
    public int Version { get; set; }
}
