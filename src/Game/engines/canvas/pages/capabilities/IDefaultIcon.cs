namespace Dabrimo.Canvas.Configs;

/// <summary>A page with an icon of its unpainted picture.</summary>
public interface IDefaultIcon
{
    Texture? LoadDefaultIcon();
}
