namespace Platform.Ui;

/// <summary>
/// A scene's main switch for pointer events. While it is disabled the scene's controls still cover what lies below them,
/// but none reacts. Other scenes, and scenes without one, go on listening.
/// </summary>
public sealed class EventSystem : Component
{
    protected override void WhenWoken() => App.Ui.EventSystems.Add(this);

    protected override void WhenDestroyed() => App.Ui.EventSystems.Remove(this);
}
