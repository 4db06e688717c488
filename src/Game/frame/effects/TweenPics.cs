/// <summary>Pans a tall strip of pictures up and down by itself, resting at each of its three stops.</summary>
public sealed class TweenPics : Component
{
    const float Step = 960, Top = 1920, RestSeconds = 2, PanSeconds = 2;

    public required ScrollView scrollRect { get; init; }

    /// <summary>True while it rests before the next pan.</summary>
    public bool move { get; private set; } = true;

    public float pos { get; private set; }
    public bool reverse { get; private set; }

    protected override void WhenStarted() => Run(Pan());

    protected override void WhenDisabled()
    {
        this.StopTweens();
        StopRoutines();
    }

    Routine Pan()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            move = false;
            pos += reverse ? -Step : Step;
            reverse = pos >= Top || (reverse && pos > 0);
            yield return Wait.For(this.Glide(() => scrollRect.Offset, y => scrollRect.Offset = y, pos, PanSeconds).Eased(Ease.Linear));
            move = true;
        }
    }
}
