namespace Ostrelle.Frescalo.Logic;

/// <summary>Chooses a colour when the screen opens, so that the first stroke has one.</summary>
public sealed class FirstColor(SceneObject swatch) : Component
{
    protected override void WhenStarted()
    {
        if (swatch.Find<CustomColor>() is not { } color || GameManager.Instance is not { } screen) return;
        screen.CurrentColor = color;
        screen.ShowChosenColor(color);
        screen.ChooseTool(screen.currentTool ?? screen.CurrentTool!);
    }
}
