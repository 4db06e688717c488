/// <summary>Fades a group whenever it is enabled.</summary>
public sealed class FadeTweener : Component
{
    public required Group canvasGroup { get; init; }
    public float startValue { get; init; }
    public float endValue { get; init; } = 1;
    public float duration { get; init; } = 1;

    protected override void WhenEnabled()
    {
        // An earlier fade would fight the new one over the alpha, so it ends before the start
        // value is set and the fade begins from there.
        canvasGroup.StopTweens();
        canvasGroup.Alpha = startValue;
        canvasGroup.FadeTo(endValue, duration);
    }
}
