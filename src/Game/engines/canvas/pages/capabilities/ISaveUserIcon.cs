namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps an icon of the child's work.</summary>
public interface ISaveUserIcon
{
    Int2 IconSize { get; }

    Texture? LoadUserIcon();

    void SaveUserIcon(RenderTarget icon);
}
