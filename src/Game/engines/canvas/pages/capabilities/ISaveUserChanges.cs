namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps its drawing layer.</summary>
public interface ISaveUserChanges
{
    Texture? LoadUserChanges();

    void SaveUserChanges(RenderTarget layer);
}
