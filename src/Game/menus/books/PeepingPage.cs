using Dabrimo.Canvas.Configs;

/// <summary>A page that peeps out of a category's book: the child's work on it when there is any, else the bare page.</summary>
public sealed class PeepingPage : Component
{
    public required Picture Image { get; init; }

    /// <summary>The page, as the paint screen saves it.</summary>
    public required string PagePath { get; init; }

    /// <summary>The bare page, small; null shows nothing.</summary>
    public string? Thumbnail { get; init; }

    Texture? saved;

    protected override void WhenWoken()
    {
        using var page = new PageConfigSO { streamingAssetPath = PagePath };
        saved = page.HasUserSavedIcon(out var icon) ? icon : null;
        Image.Texture = saved ?? (Thumbnail is null ? null : App.Resources.Bitmap(Thumbnail));
    }

    protected override void WhenDestroyed() => saved?.Dispose();
}
