namespace Drello;

/// <summary>Starts its object's animation after a moment of its own, so that a row of items does not move in step.</summary>
public sealed class AnimationDelay : Component
{
    const float ShortestWait = 0.5f, LongestWait = 1.5f;

    /// <summary>Starts at once from the first pose, and stops when the object is hidden.</summary>
    public bool customeActivation { get; init; }

    Animator Animation => Owner.Get<Animator>();

    public void ActiveAnimation() => Animation.Enabled = true;

    protected override void WhenEnabled()
    {
        Animation.Enabled = false;
        if (customeActivation) ActiveAnimation();
        else After(App.Chance.Between(ShortestWait, LongestWait), ActiveAnimation);
    }

    protected override void WhenDisabled()
    {
        CancelDelayedCalls();
        if (customeActivation) Animation.Enabled = false;
    }
}
