/// <summary>Shows that a list scrolls, by running it from its bottom to its top whenever it appears.</summary>
public sealed class ScrollTweener : Component
{
    const float Seconds = 1;

    protected override void WhenEnabled()
    {
        // The list must know its length before it can be put at its end.
        App.Ui.Arrange();
        var view = Owner.Get<ScrollView>();
        view.StopTweens();
        view.Fraction = 0;
        view.Animate(Seconds, t => view.Fraction = t);
    }
}
