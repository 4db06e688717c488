namespace Ostrelle.Frescalo.Logic;

/// <summary>Chooses a colour when the screen opens, so that the first stroke has one.</summary>
public sealed class FirstColour(SceneObject swatch) : Component
{
    protected override void WhenStarted()
    {
        if (swatch.Find<CustomColor>() is not { } colour || GameManager.Instance is not { } screen) return;
        screen.CurrentColor = colour;
        screen.ShowChosenColor(colour);
        screen.ChooseTool(screen.currentTool ?? screen.CurrentTool!);
    }
}
