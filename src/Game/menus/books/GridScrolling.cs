/// <summary>
/// Stops competing tweens, jumps to 0 at once, then scrolls to 1 after the delay.
/// </summary>
public static class GridScrolling
{
    public static Tween RunUpFromBottom(this ScrollView view, float delay, float seconds)
    {
        view.StopTweens();
        view.Fraction = 0;
        return view.ScrollTo(1, seconds).Delayed(delay);
    }
}
