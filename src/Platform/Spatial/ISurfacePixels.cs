namespace Platform.Spatial;

/// <summary>Pixels that a solid wears: straight alpha, bottom row first. Paint over them shows once the version rises.</summary>
public interface ISurfacePixels
{
    Int2 Size { get; }
    ReadOnlySpan<Rgba> Pixels { get; }

    /// <summary>Rises with every change.</summary>
    int Version { get; }
}
