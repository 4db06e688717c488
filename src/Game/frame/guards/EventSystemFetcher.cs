/// <summary>Lets a tap switch off all further input of its scene. The next scene brings its own event system.</summary>
public sealed class EventSystemFetcher : Component
{
    /// <summary>The fetcher of the newest scene.</summary>
    public static EventSystemFetcher Instance => Sole<EventSystemFetcher>.Required;

    public EventSystem? currentEventSystem { get; set; }

    public void FetchcurrentEventSystem()
    {
        currentEventSystem = App.Ui.CurrentEventSystem;
        App.Log(currentEventSystem is null
            ? "EventSystemFetcher: No active EventSystem found in the scene."
            : $"EventSystemFetcher: Active EventSystem fetched: {currentEventSystem.Owner.Name}");
    }

    public void DisableEventSystem()
    {
        if (currentEventSystem is null)
        {
            App.Log("EventSystemFetcher: Cannot disable EventSystem because it is null.");
            return;
        }
        currentEventSystem.Enabled = false;
        App.Log("EventSystemFetcher: EventSystem has been disabled.");
    }

    protected override void WhenWoken() => Sole<EventSystemFetcher>.Current = this;

    protected override void WhenStarted() => Run(FetchAfterFirstFrame());

    Routine FetchAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        if (currentEventSystem is null) FetchcurrentEventSystem();
    }
}
