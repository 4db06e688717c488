using Dabrimo.Canvas.Layers;
namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps which of its pixels hold glitter, so that they sparkle again when it reopens.</summary>
public interface ISaveGlitter
{
    /// <summary>One byte of glitter strength per pixel, bottom row first; null when there is none of the page's size.</summary>
    byte[]? LoadGlitter();

    /// <summary>Writes the glitter of a capture in the background.</summary>
    void SaveGlitter(LayerTiles layer);

    bool HasGlitterFile { get; }
}
