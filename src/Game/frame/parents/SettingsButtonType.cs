/*
 * Tells the stored switches apart; SettingsConstants.KeyOf turns each but None into a key.
 */
namespace KestroMivel.Core;

public enum SettingsButtonType
{
    None = 0,
    Music_Btn = 1,
    Sound_Btn = 2,
    Haptics_btn = 3,
}
