namespace Platform.Ui;

public sealed class Button(Action? clicked = null) : Control
{
    /// <summary>Add a listener with +=, or assign to replace them all.</summary>
    public Action? Clicked { get; set; } = clicked;

    protected override void WhenTapped() => Clicked?.Invoke();
}
