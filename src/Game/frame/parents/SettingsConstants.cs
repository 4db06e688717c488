/*
 * Reads and writes the choices in App.Preferences at each access, so nothing here holds a copy.
 * KeyOf gives ToggleButtonScript the key of its switch, with the music key taken from
 * SoundManager.
 */
namespace KestroMivel.Core;

/// <summary>The stored choices of the parents' area. Each switch is an int, 0 for on.</summary>
public static class SettingsConstants
{
    public const string SoundStateKey = "SoundState", HapticsStateKey = "HapticsState", LanguageKey = "CurrentLanguage";
    const string RatedKey = "Rated";

    public static bool PrivacyStatus
    {
        get => App.Preferences.GetInt(Settings.AcceptPrivacyKey) == 1;
        set => App.Preferences.SetInt(Settings.AcceptPrivacyKey, value ? 1 : 0);
    }

    public static bool IsRated
    {
        get => App.Preferences.GetInt(RatedKey) == 1;
        set => App.Preferences.SetInt(RatedKey, value ? 1 : 0);
    }

    public static string Language
    {
        get => App.Preferences.GetString(LanguageKey, nameof(Languages.English));
        set => App.Preferences.SetString(LanguageKey, value);
    }

    /// <summary>
    /// None has no key and throws; ToggleButtonScript asks for the key whenever it draws, so a
    /// switch of that type fails as it starts.
    /// </summary>
    public static string KeyOf(SettingsButtonType button) => button switch
    {
        SettingsButtonType.Music_Btn => global::SoundManager.MusicStateKey,
        SettingsButtonType.Sound_Btn => SoundStateKey,
        SettingsButtonType.Haptics_btn => HapticsStateKey,
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "It stores nothing."),
    };
}
