using Dabrimo.Tools;

namespace Dabrimo.UI;

/// <summary>
/// A brush button. It starts on when its brush is the one remembered for the setting, or, with nothing remembered, the
/// one in force; a remembered brush is put back in force.
/// </summary>
public sealed class ChangeBrushOnClickController : LineControl
{
    public Brush? Brush { get; set; }

    protected override bool Check() => base.Check() & Require(Brush, NoBrush);

    protected override void WhenWoken()
    {
        base.WhenWoken();
        if (!IsComplete || Owner.Find<Toggle>() is not { } toggle) return;
        var stored = App.Preferences.GetString(LineConfigName);
        if (stored.Length == 0)
        {
            toggle.SetQuietly(LineConfig!.Brush == Brush || LineConfig.Brush.Name == Brush!.Name);
            return;
        }
        toggle.SetQuietly(Brush!.Name == stored);
        if (toggle.IsOn) LineConfig!.Brush = Brush;
    }

    protected override void WhenTapped(LineConfig line)
    {
        Owner.Find<SoundSource>()?.Play();
        line.Brush = Brush!;
        line.UpdateSpacing();
        RememberBrush(Brush!);
        // The sponge never becomes the brush that the paint screen goes back to.
        if (Brush!.Name != Brushes.Eraser && PaintManager.Instance is { } screen) screen.CurrentBrush = Brush;
        SoundManager.Instance.PlayMainColorButtonSound();
    }
}
