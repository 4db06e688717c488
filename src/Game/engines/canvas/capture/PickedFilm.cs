using Platform.Video;

namespace Dabrimo;

/// <summary>A film chosen from outside the app, over the whole screen until it ends or its close button is pressed.</summary>
public static class PickedFilm
{
    public const string Name = "Picked Film";

    /// <summary>Plays the film at the path, or says in the log why it can't.</summary>
    public static void Play(string path)
    {
        VideoClip film;
        try
        {
            film = MotionJpegFilm.Open(path);
        }
        catch (Exception failure) when (failure is UnplayableFilmException or IOException or UnauthorizedAccessException)
        {
            App.Log($"Couldn't play the film {path}: {failure.Message}");
            return;
        }
        Show(film);
    }

    static void Show(VideoClip film)
    {
        var player = new VideoPlayer { Clip = film };
        SceneObject? screen = null;
        screen = Widgets.Canvas(Name, CanvasOrder.Capture,
            Area("Dark").With(new Picture { Color = Color.Black }, new Blocker()),
            Area("Film").With(player),
            CloseButton(() => screen!.Destroy()).Pinned(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin));
        player.LoopPointReached += _ => screen.Destroy();
        App.Scenes.Active.Root.Add(screen);
    }
}
