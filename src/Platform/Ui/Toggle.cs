namespace Platform.Ui;

/// <summary>A control that each tap switches on or off.</summary>
public sealed class Toggle(bool isOn = false) : Control
{
    public event Action<bool>? Changed;

    /// <summary>Setting it to the other value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool value) => isOn = value;

    protected override void WhenTapped() => IsOn = !IsOn;
}
