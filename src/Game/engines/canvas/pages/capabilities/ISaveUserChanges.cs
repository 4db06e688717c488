namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps its drawing layer.</summary>
public interface ISaveUserChanges
{
    Texture? LoadUserChanges();

    void SaveUserChanges(RenderTarget layer);

    /// <summary>The same for a layer that is kept by the processor; releases the copy when it is written.</summary>
    void SaveUserChanges(PixelCopy layer);
}
