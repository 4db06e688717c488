namespace Drello;

/// <summary>On a visit of its scene, dims the screen and slides the grid aside and partly back, to show that it moves.</summary>
public sealed class DancingPaintTutorial : Component
{
    const float FirstWait = 1, DimSeconds = 1, Dimmed = 0.75f;
    const float AsideX = 2000, AsideSeconds = 0.5f, BackX = 500, BackDelay = 0.5f, BackSeconds = 0.3f;

    public static DancingPaintTutorial? Instance => Sole<DancingPaintTutorial>.Current;

    public required Picture GrayImg { get; init; }
    public required SceneObject GridList { get; init; }

    /// <summary>The hint's step, kept under the scene's name. Nothing moves it on from 0, so the hint plays every time.</summary>
    public int Step => App.Preferences.GetInt(Owner.Scene?.Name ?? "");

    protected override void WhenStarted()
    {
        Sole<DancingPaintTutorial>.Current ??= this;
        if (Step == 0) Run(Play());
    }

    Routine Play()
    {
        yield return Wait.Seconds(FirstWait);
        GrayImg.Owner.Active = true;
        GrayImg.Alpha = 0;
        GrayImg.FadeTo(Dimmed, DimSeconds).Then(() =>
        {
            GridList.MoveXTo(AsideX, AsideSeconds);
            GridList.MoveXTo(BackX, BackSeconds).Delayed(AsideSeconds + BackDelay);
        });
    }
}
