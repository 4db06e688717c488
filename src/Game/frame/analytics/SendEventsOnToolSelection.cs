using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>Reports that a tool was chosen.</summary>
public sealed class SendEventsOnToolSelection : Component
{
    public Event_Name event_Name { get; set; }

    /// <summary>Anything but none switches the report on; the parameter is "tool_name" whatever this holds.</summary>
    public Event_Key keys { get; set; }

    public string? toolName { get; set; }

    public void ToolSelection()
    {
        if (toolName is null || keys == Event_Key.none) return;
        var game = ServiceManager.Instance.NewGameManager.gameName;
        Analytics.LogEvent(event_Name, (Event_Key.game_name, game), (Event_Key.tool_name, toolName));
    }
}
