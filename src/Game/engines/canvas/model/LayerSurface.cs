using Dabrimo.Canvas.Layers;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>The child's paint layer as a model wears it.</summary>
public sealed class LayerSurface(PaintLayer layer) : ISurfacePixels
{
    public Int2 Size => layer.Size;
    public ReadOnlySpan<Rgba> Pixels => layer.Pixels;
    public int Version => layer.Version;
}
