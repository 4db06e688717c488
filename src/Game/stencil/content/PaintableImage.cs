namespace StencilGame;

/// <summary>A stencil picture: its parts in spraying order, and the picture for its tile.</summary>
public sealed class PaintableImage
{
    public IReadOnlyList<ImagePart> ImageParts { get; init; } = [];

    /// <summary>The whole picture, small; a tile shows it in grey until the child has finished it.</summary>
    public Bitmap? SelectionImg { get; init; }
}
