namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps an icon of the child's work.</summary>
public interface ISaveUserIcon
{
    Int2 IconSize { get; }

    Texture? LoadUserIcon();

    void SaveUserIcon(RenderTarget icon);

    /// <summary>Writes the icon that <paramref name="draw"/> gives, at <see cref="IconSize"/>, and runs it on the writer's thread.</summary>
    void SaveUserIcon(Func<Rgba[]> draw);

    /// <summary>
    /// The icon is missing or older than the drawing it shows: the app was stopped between writing the two, and the icon
    /// lacks the last line.
    /// </summary>
    bool IsIconBehind => false;
}
