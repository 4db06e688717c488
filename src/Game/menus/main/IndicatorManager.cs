/// <summary>Shows a hint, for the length of its animation, whenever the screen has gone untouched for a while.</summary>
public sealed class IndicatorManager : Component
{
    const float WaitSeconds = 5;

    float idleSeconds, secondsLeft;

    /// <summary>The hint: an inactive object with an <see cref="Animator"/>.</summary>
    public required SceneObject Indicator { get; init; }

    protected override void EachFrame()
    {
        if (App.Input.Pressed) Hide();
        idleSeconds += App.Clock.Delta;
        if (idleSeconds < WaitSeconds) return;

        if (!Indicator.Active)
        {
            Indicator.Active = true;
            secondsLeft = Indicator.Get<Animator>().Clip.Length;
        }
        secondsLeft -= App.Clock.Delta;
        if (secondsLeft <= 0) Hide();
    }

    protected override void WhenDisabled() => Hide();

    void Hide() => (idleSeconds, Indicator.Active) = (0, false);
}
