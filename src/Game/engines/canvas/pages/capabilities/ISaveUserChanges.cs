using Dabrimo.Canvas.Layers;
namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps its drawing layer.</summary>
public interface ISaveUserChanges
{
    Texture? LoadUserChanges();

    void SaveUserChanges(RenderTarget layer);

    /// <summary>The same for a capture of a layer that is kept by the processor, written in the background.</summary>
    /// <param name="failed">Runs, on any thread, if the file could not be written.</param>
    void SaveUserChanges(LayerTiles layer, Action? failed = null);
}
