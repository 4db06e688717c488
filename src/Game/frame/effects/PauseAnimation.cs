/// <summary>Shows captions in turn, and lets an animation that paused for one go on with the next.</summary>
public sealed class PauseAnimation : Component
{
    const float CaptionSeconds = 3;

    public required Animator animator { get; init; }
    public required IReadOnlyList<SceneObject> textObjects { get; init; }
    public int index { get; private set; }

    public void ChangeAnimationSpeed(int speed) => animator.Speed = speed;

    protected override void WhenEnabled() => Run(ShowCaptions());

    protected override void WhenDisabled() => StopRoutines();

    Routine ShowCaptions()
    {
        while (true)
        {
            foreach (var caption in textObjects) caption.Active = false;
            textObjects[index].Active = true;
            yield return Wait.Seconds(CaptionSeconds);
            animator.Speed = 1;
            index = (index + 1) % textObjects.Count;
        }
    }
}
