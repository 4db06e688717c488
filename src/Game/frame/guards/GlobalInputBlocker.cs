/// <summary>Keeps a second navigation tap from starting a second scene change.</summary>
public sealed class GlobalInputBlocker : Component
{
    public static GlobalInputBlocker Instance => Sole<GlobalInputBlocker>.Required;

    public bool isBlocked { get; private set; }

    public bool IsInputBlocked => isBlocked;

    /// <summary>A block that is already running is neither lengthened nor shortened.</summary>
    public void BlockInput(float duration)
    {
        if (!isBlocked) Run(Block(duration));
    }

    public void ForceUnblock()
    {
        StopRoutines();
        isBlocked = false;
    }

    protected override void WhenWoken() => Sole<GlobalInputBlocker>.ClaimForRun(this);

    Routine Block(float seconds)
    {
        isBlocked = true;
        App.Log($"Navigation blocked for {seconds} s");
        yield return Wait.Seconds(seconds);
        isBlocked = false;
    }
}
