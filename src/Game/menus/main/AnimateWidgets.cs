/// <summary>Lets the figures around the middle of a list play their animations in turn, one at a time.</summary>
public sealed class AnimateWidgets : Component
{
    public const string AnimationName = "animation";

    int index;
    int? middle;

    public required ScrollView scrollView { get; init; }

    /// <summary>One for each panel, in panel order; at least three.</summary>
    public required IReadOnlyList<Animator> widgets { get; init; }

    protected override void WhenStarted()
    {
        scrollView.Moved += () => middle = null;
        foreach (var widget in widgets) widget.Speed = 0;
        Play(1);
    }

    void Play(int next)
    {
        var widget = widgets[index = next];
        widget.Play(AnimationName);
        widget.Completed += PlayNext;
        widget.Speed = 1;
    }

    void PlayNext(AnimatorClip finished)
    {
        widgets[index].Speed = 0;
        widgets[index].Completed -= PlayNext;

        var following = (index + 1) % widgets.Count;
        if (following <= middle + 1)
        {
            Play(following);
            return;
        }
        middle ??= Math.Clamp((int)MathF.Ceiling(scrollView.Fraction * widgets.Count) - 1, 1, widgets.Count - 2);
        Play(middle.Value - 1);
    }
}
