using Platform.Video;

namespace Drello;

/// <summary>The older start: a short film, which the child may skip, and then the older menu behind a cover that fades in.</summary>
public class Splash : Component
{
    public const string NextScene = "PrincessSelection";

    const float SkipAlpha = 0.65f, SkipFadeSeconds = 0.5f, CoverSeconds = 1;

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>The skip button's picture, which fades half in.</summary>
    public required Group skipButton { get; init; }

    /// <summary>Covers the screen before the change.</summary>
    public required Group coverPanel { get; init; }

    /// <summary>Leaves at once, without the film.</summary>
    public bool isDebug { get; init; }

    public bool isSkipped { get; private set; }

    /// <summary>Also the skip button. The film ends only once, however often it is asked to.</summary>
    public void CompleteVideo()
    {
        if (isSkipped) return;
        isSkipped = true;
        coverPanel.FadeTo(1, CoverSeconds)
            .WhenBegun(() => videoPlayer.Enabled = false)
            .Then(() => LoadingTransition.Instance.LoadScene(NextScene));
    }

    public void LoadTransitionScene() { }

    protected override void WhenStarted()
    {
        if (isDebug)
        {
            CompleteVideo();
            return;
        }
        videoPlayer.LoopPointReached += CheckOver;
        skipButton.FadeTo(SkipAlpha, SkipFadeSeconds);
        App.Log("Path: " + App.Data.Root);
    }

    void CheckOver(VideoPlayer player)
    {
        if (!isSkipped) CompleteVideo();
    }
}
