namespace Ostrelle.Frescalo.Logic;

/// <summary>A colour swatch. It colours whatever content is in use.</summary>
public sealed class CustomColor : Component
{
    public required Gradient Color { get; init; }

    /// <summary>The swatch's click is wired by the scene rather than by the swatch.</summary>
    public bool SpecialLine { get; init; }

    protected override void WhenStarted()
    {
        if (!SpecialLine && Owner.Find<Button>() is { } button) button.Clicked = OnClickColor;
    }

    public void OnClickColor()
    {
        var screen = GameManager.Instance;
        if (screen is null) return;
        if (screen.currentToolContent is { } content)
        {
            content.GradientColor = Color;
            content.RndomColor = false;
        }
        SetSelectedColor();
        screen.isRainbow = false;
    }

    public void SetSelectedColor()
    {
        var screen = GameManager.Instance!;
        screen.CurrentColor = this;
        screen.ShowChosenColor(this);
        screen.MoveOutGrid();
        screen.isRainbow = false;
        SoundManager.Instance.PlayColorButtonSound();
    }
}
