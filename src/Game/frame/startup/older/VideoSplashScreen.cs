using Platform.Video;

/// <summary>The older start: the film fills the screen, with a button to skip it, and a cover that fades in before the change.</summary>
public static class VideoSplashScreen
{
    public const string Name = "VideoSplash";

    public const string FilmFolder = "video/intro";
    const float FramesPerSecond = 15, SkipSize = 140, StripesAlpha = 0.35f;
    const string StripesPicture = "Pattern_screen_bg/1";

    public static SceneObject Assemble()
    {
        var film = new VideoPlayer { Clip = VideoClip.FromFolder(FilmFolder, FramesPerSecond) };
        var skipFace = new Group { Alpha = 0 };
        var cover = new Group { Alpha = 0, BlocksPointer = false };
        var splash = new SplashDrello { videoPlayer = film, skipButton = skipFace, coverPanel = cover };
        return AppScene.Of(VantorSceneNames.Splash, Canvas("Screen", CanvasOrder.Screen,
                Backdrops.Meadow(),
                Area("Film").With(film),
                RoundButton("Skip", Glyph.Play, Palette.Coral, splash.CompleteVideo, SkipSize)
                    .Pinned(Anchor.BottomRight, -Metrics.Margin, Metrics.Margin).With(skipFace),
                Area("Cover", Backdrops.Sunburst(Palette.Grape), Stripes(), Art("artist-palette", 340)).With(cover)))
            .With(splash);
    }

    /// <summary>Rainbow stripes that drift across the cover.</summary>
    static SceneObject Stripes()
    {
        var stripes = new Drello.ScrollBackground { texture = Assets.Bitmap(StripesPicture), scrollSpeed = 0.1f };
        return Area("Stripes").With(stripes, new Drawing(stripes.Paint) { Alpha = StripesAlpha });
    }
}
