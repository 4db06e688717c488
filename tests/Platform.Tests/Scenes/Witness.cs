/*
 * Appends one word per lifecycle call to a list owned by the test, so that several witnesses can
 * share one sequence; the prefix `name` tells them apart and brings its own trailing space.
 */
namespace Platform.Tests.Scenes;

/// <summary>Writes down every call that it gets.</summary>
sealed class Witness(List<string> log, string name = "") : Component
{
    public Action? OnFrame { get; init; }

    protected override void WhenWoken() => log.Add(name + "wake");

    protected override void WhenEnabled() => log.Add(name + "enable");

    protected override void WhenStarted() => log.Add(name + "start");

    protected internal override void EachFrame()
    {
        // Logged before the handler runs, so a frame whose OnFrame throws is still written down.
        log.Add(name + "frame");
        OnFrame?.Invoke();
    }

    protected internal override void LateEachFrame() => log.Add(name + "late");

    protected internal override void WhenQuitting() => log.Add(name + "quit");

    protected override void WhenDisabled() => log.Add(name + "disable");

    protected override void WhenDestroyed() => log.Add(name + "destroy");
}
