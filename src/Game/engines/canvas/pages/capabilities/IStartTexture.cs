namespace Dabrimo.Canvas.Configs;

/// <summary>A page whose cleared drawing layer shows a picture.</summary>
public interface IStartTexture
{
    Texture? StartTexture { get; }
}
