namespace Drello;

/// <summary>Shows a tick beside the chosen language, and on no other.</summary>
public sealed class ActiveTickOnLocalLang : Component
{
    /// <summary>One tick for each language button.</summary>
    public required IReadOnlyList<SceneObject> LangId { get; init; }

    public Picture? image { get; private set; }

    public void OnLanguageChanged(SceneObject tick)
    {
        foreach (var other in LangId) other.Active = false;
        tick.Active = true;
    }

    public void ActiveTick() { }

    protected override void WhenEnabled() => image = Owner.Find<Picture>();
}
