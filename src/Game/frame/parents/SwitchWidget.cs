/*
 * Builds the pill and its knob and gives both to a ToggleButtonScript, which draws the stored
 * state and flips it on a press.
 */
using KestroMivel.Core;

/// <summary>A stored switch of the parents' area: a pill with a sliding knob.</summary>
public static class SwitchWidget
{
    const float Width = 150, Height = 84, Knob = 64;

    public static SceneObject Build(SettingsButtonType type)
    {
        var knob = Disc(new Hue(Color.White, Color.Hex(0xD8D0E4))).Named("Knob").CentredOn(Anchor.Centre).Sized(Knob);
        var track = new Plate(Palette.Leaf) { Corner = Plate.Round, Rim = 6, Lip = 6 };
        // The travel is (150 - 64) / 2 - 10 = 33, so the knob rests 10 short of either end.
        var toggle = new ToggleButtonScript { buttonType = type, handle = knob, travel = (Width - Knob) / 2 - 10, toggleImage = track };
        var self = toggle;
        return Pressable($"{type}", Area("Track", knob).With(track), self.OnButtonClickResponse).Sized(Width, Height).With(toggle);
    }
}
