using System.Globalization;
using KestroMivel.Core;

/// <summary>The five stars. Four or five lead to the store page, fewer to the feedback mail, both behind the gate.</summary>
public sealed class RateUs : Component
{
    const int FramesBeforeDeciding = 5, FewestGoodStars = 3;
    const float CloseSeconds = 0.5f;

    public static readonly Color onStar = Color.White, offStar = Color.Hex(0xD8D0E4);

    /// <summary>First to fifth.</summary>
    public required Picture[] stars { get; init; }

    /// <summary>The sheet with the stars, which steps aside while the gate that a star opened stands over it.</summary>
    public SceneObject? Sheet { get; init; }

    static KestroMivel.Core.Settings Settings => ServiceManager.Instance.settings;

    public void OnClick(int starID)
    {
        for (var i = 0; i < stars.Length; i++) Light(stars[i], i <= starID);
        Analytics.LogFirebaseAndAppsFlyer("rate_us_stars", "starscount", (starID + 1).ToString(CultureInfo.InvariantCulture));
        After(FramesBeforeDeciding * App.Clock.UnscaledDelta, () => Decide(starID), unscaled: true);
    }

    public void ClosePanel() => After(CloseSeconds, () => Owner.Active = false, unscaled: true);

    protected override void WhenEnabled()
    {
        foreach (var star in stars) Light(star, on: false);
    }

    // Two sheets, each with its close button, would put one red cross on top of the other.
    protected override void LateEachFrame() => Sheet?.Active = ParentalControl.Instance is not { IsOpen: true };

    /// <summary>An unlit star is a pale shape of itself.</summary>
    static void Light(Picture star, bool on) => (star.Color, star.Silhouette) = (on ? onStar : offStar, !on);

    void Decide(int starID)
    {
        if (starID + 1 > FewestGoodStars) Settings.Rate();
        else ParentalControl.Instance?.OpenParentalControl(() =>
        {
            Settings.Feedback();
            ClosePanel();
        });
    }
}
