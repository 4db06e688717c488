/// <summary>Helps a child who cannot read through a list: an arrow shows only if it leads somewhere, and a panel says its name.</summary>
public sealed class PanelGuide(SnapList list, SceneObject previous, SceneObject next) : Component
{
    protected override void WhenStarted() => list.PanelChanged += Speak;

    protected override void LateEachFrame() => (previous.Active, next.Active) = (list.TargetPanel > 0, list.TargetPanel < list.PanelCount - 1);

    void Speak(int arrived)
    {
        foreach (var panel in list.Panels) panel.Find<SoundSource>()?.Stop();
        list.Panels[arrived].Find<SoundSource>()?.Play();
    }
}
