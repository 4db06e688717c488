namespace Dabrimo.Canvas.Configs;

/// <summary>A page with line art, which lies over the drawing layer.</summary>
public interface IOutlineTexture
{
    Texture? OutlineTexture { get; }
}
