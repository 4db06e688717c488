/// <summary>A slide show of equally wide slides, with a dot for each. It needs at least one slide.</summary>
public sealed class ScrollTween : Component
{
    const float IdleSeconds = 5, SlideSeconds = 0.5f;

    public required IReadOnlyList<SceneObject> scrollObjects { get; init; }
    public IReadOnlyList<Picture> pagination { get; init; } = [];
    public Sprite? paginationOn { get; init; }
    public Sprite? paginationOff { get; init; }
    public int currentIndex { get; private set; }
    public int nextIndex => (currentIndex + 1) % scrollObjects.Count;
    /// <summary>
    /// Adding the count keeps the remainder from going negative: with three slides, index 0 gives
    /// (0 + 3 - 1) % 3 = 2.
    /// </summary>
    public int previousIndex => (currentIndex + scrollObjects.Count - 1) % scrollObjects.Count;

    float SlideWidth => scrollObjects[currentIndex].Rect.Width;

    public void GoToPage(int index)
    {
        // Only one cycle may run, so the waiting one ends before another takes its place, with a
        // single frame in lieu of the idle time.
        StopRoutines();
        Run(Cycle(Wait.NextFrame, index));
    }

    protected override void WhenEnabled() => Show(0);

    protected override void WhenDisabled()
    {
        StopRoutines();
        foreach (var slide in scrollObjects) slide.StopTweens();
    }

    /// <summary>
    /// Sets the slides and dots for a page at rest, then starts the cycle that leads to the next.
    /// That cycle ends by calling this again, which keeps the show going until the component is
    /// disabled.
    /// </summary>
    void Show(int index)
    {
        currentIndex = index;
        foreach (var slide in scrollObjects) slide.StopTweens();
        // The current slide goes last, since with one slide it is its own neighbour.
        scrollObjects[previousIndex].At(-SlideWidth, 0);
        scrollObjects[nextIndex].At(SlideWidth, 0);
        scrollObjects[currentIndex].At(0, 0);
        for (var i = 0; i < pagination.Count; i++)
        {
            pagination[i].Sprite = i == index ? paginationOn : paginationOff;
            pagination[i].TakeNativeSize();
        }
        Run(Cycle(Wait.Seconds(IdleSeconds), nextIndex));
    }

    Routine Cycle(Wait idle, int target)
    {
        yield return idle;
        foreach (var slide in scrollObjects)
        {
            slide.StopTweens();
            // Going from slide 0 to slide 1 moves each slide left by one width, which brings the
            // right-hand neighbour to 0. With one slide the target is the current one and nothing
            // moves.
            slide.MoveXTo(slide.X - SlideWidth * (target - currentIndex), SlideSeconds);
        }
        // Lets the slides arrive before they are placed afresh around the new current one.
        yield return Wait.Seconds(SlideSeconds);
        Show(target);
    }
}
