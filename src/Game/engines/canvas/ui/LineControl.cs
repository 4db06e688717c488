using Dabrimo.Tools;

namespace Dabrimo.UI;

/// <summary>
/// What the controls that change the drawing setting share: the setting and the name that it is remembered under, and the
/// rule that a control missing what it needs says so once, when it wakes, and then does nothing.
/// </summary>
public abstract class LineControl : Component, IPressHandler
{
    public const string NoLineConfig = "LineConfig must be provided", NoBrush = "Brush could not be null here";

    /// <summary>The name of the setting, and so the preference key of the brush chosen last.</summary>
    public const string DefaultLineConfigName = "LineConfig";

    public LineConfig? LineConfig { get; init; }
    public string LineConfigName { get; init; } = DefaultLineConfigName;

    /// <summary>Everything that this control needs is there.</summary>
    protected bool IsComplete { get; private set; }

    void IPressHandler.Tapped(Pointer pointer)
    {
        if (IsComplete) WhenTapped(LineConfig!);
    }

    protected override void WhenWoken() => IsComplete = Check();

    protected abstract void WhenTapped(LineConfig line);

    /// <summary>Logs what is missing; false when anything is.</summary>
    protected virtual bool Check() => Require(LineConfig, NoLineConfig);

    protected bool Require(object? reference, string message)
    {
        if (reference is not null) return true;
        App.Log($"{message} ({Owner.Name})");
        return false;
    }

    /// <summary>Remembers the brush for this setting, and writes the preferences at once.</summary>
    protected void RememberBrush(Brush brush)
    {
        App.Preferences.SetString(LineConfigName, brush.Name);
        App.Preferences.Flush();
    }
}
