namespace StencilGame;

/// <summary>Every stencil list, by list number.</summary>
public sealed class StencilImageGroup
{
    public IReadOnlyList<ImageGroup> StencilImgGroup { get; init; } = [];

    /// <summary>A copy of its own that shares the picture records.</summary>
    public StencilImageGroup Copy() => new() { StencilImgGroup = [.. StencilImgGroup.Select(group => new ImageGroup { paintableImages = group.paintableImages })] };

    /// <summary>The pictures of one list.</summary>
    public sealed class ImageGroup
    {
        public IReadOnlyList<PaintableImage> paintableImages { get; init; } = [];
    }
}
