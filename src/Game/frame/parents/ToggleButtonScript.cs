namespace KestroMivel.Core;

/// <summary>A switch of the parents' area, drawn from its stored state. Only the music switch changes what the app does.</summary>
public sealed class ToggleButtonScript : Component
{
    const float SlideSeconds = 0.5f;

    public required SettingsButtonType buttonType { get; init; }

    /// <summary>The sliding knob, and how far from the middle it rests.</summary>
    public required SceneObject handle { get; init; }

    public required float travel { get; init; }
    public required Plate toggleImage { get; init; }

    public bool IsOn => App.Preferences.GetInt(SettingsConstants.KeyOf(buttonType)) == 0;

    public void OnButtonClickResponse()
    {
        var key = SettingsConstants.KeyOf(buttonType);
        App.Log(buttonType == SettingsButtonType.Music_Btn ? "Music enter" : "haptic enter");
        App.Preferences.SetInt(key, IsOn ? 1 : 0);
        Draw(SlideSeconds);
        // Starts a track, or stops the music, by the stored state.
        if (buttonType == SettingsButtonType.Music_Btn) global::SoundManager.Instance.PlayRandomBackGroundMusic();
        ServiceManager.Instance.SoundManager.PlayClickSound();
    }

    protected override void WhenStarted() => Draw(0);

    void Draw(float seconds)
    {
        App.Log(buttonType == SettingsButtonType.Music_Btn ? (IsOn ? "Music on" : "Music off") : (IsOn ? "haptic on" : "haptic off"));
        handle.StopTweens();
        var x = IsOn ? travel : -travel;
        if (seconds > 0) handle.MoveXTo(x, seconds).Eased(Ease.OutBack);
        else handle.X = x;
        toggleImage.Hue = IsOn ? Palette.Leaf : new Hue(Color.Hex(0xC9C2D6), Color.Hex(0xA39BB3));
    }
}
