using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>Notes and reports the category that a selection menu has moved to.</summary>
public sealed class OnPanelChangeAmpEvents : Component
{
    /// <summary>In panel order. An object's name is its category's name.</summary>
    public List<SceneObject> panels { get; init; } = [];

    public void OnPanelChangedEvent(int panel)
    {
        var state = ServiceManager.Instance.NewGameManager;
        state.categoryName = panels[panel].Name;
        Analytics.LogEvent(Event_Name.category_selected, $"{state.gameName}", drawing_name: null, state.categoryName);
    }
}
