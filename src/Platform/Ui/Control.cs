namespace Platform.Ui;

/// <summary>What buttons, toggles and sliders share: they can be held down, and switched off.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable => Interactable && IsRunning && !InIdleGroup(Owner);

    public bool IsHeld { get; private set; }

    /// <summary>Raised with the new <see cref="IsHeld"/>.</summary>
    public event Action<bool>? HeldChanged;

    public virtual void Pressed(Pointer pointer) => Hold(IsUsable);

    public void Released(Pointer pointer) => Hold(false);

    public void Tapped(Pointer pointer)
    {
        if (IsUsable) WhenTapped();
    }

    protected virtual void WhenTapped() { }

    protected override void WhenDisabled() => Hold(false);

    static bool InIdleGroup(SceneObject? item) =>
        item is not null && (item.Find<Group>() is { IsRunning: true, Interactable: false } || InIdleGroup(item.Parent));

    void Hold(bool held)
    {
        if (held == IsHeld) return;
        IsHeld = held;
        HeldChanged?.Invoke(held);
    }
}
