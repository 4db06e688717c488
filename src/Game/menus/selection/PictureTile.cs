using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>One picture of a grid. A tap hands the picture to its game and opens that.</summary>
public abstract class PictureTile : Component
{
    /// <summary>The picture's resource path.</summary>
    public string mPath { get; set; } = "";

    // Each game counts these two in its own way.
    public int SelectionId { get; set; }
    public int ImageId { get; set; }

    protected static NewGameManager State => ServiceManager.Instance.NewGameManager;

    /// <summary>What an interstitial on the way to the game counts as.</summary>
    protected virtual Event_Placement? AdPlacement => Event_Placement.drawing_start;

    public abstract void OnButtonClick();

    public void ShowLoadingPanel(string scene) => Run(LoadingRoutine.Open(scene, AdPlacement));

    /// <summary>Makes the tap the only listener of the object's button.</summary>
    public void WireClick() => (Owner.Find<Button>() ?? Owner.Add(new Button())).Clicked = OnButtonClick;

    /// <summary>No other control of the list reacts after this.</summary>
    protected static void SwitchInputOff() => Sole<EventSystemFetcher>.Current?.DisableEventSystem();

    protected static void LogDrawingStarted(int drawing) =>
        Analytics.LogEvent(Event_Name.drawing_started, $"{State.gameName}", $"{drawing}", State.categoryName);
}
