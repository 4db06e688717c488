/// <summary>Sits on a drawing screen and decides when the child has stayed long enough for the picture to count as finished.</summary>
public sealed class CheckTime : Component
{
    static readonly RunValue<bool> Complete = new();

    float timer;
    int seconds;

    public static bool isDrawingComplete { get => Complete.Value; set => Complete.Value = value; }

    /// <summary>In seconds.</summary>
    public int duration { get; init; } = 10;

    protected override void EachFixedStep()
    {
        if (seconds >= duration) return;
        timer += Clock.FixedStep;
        seconds = (int)timer;
        if (seconds >= duration) isDrawingComplete = true;
    }

    protected override void WhenDisabled() => (seconds, isDrawingComplete) = (0, false);
}
