/*
 * Polls the keys each frame and passes every press straight to the canvas controller or the paint
 * screen, keeping no state between frames.
 */
namespace Dabrimo.Controllers;

/// <summary>Keys for a grown-up at a keyboard: clear, undo, redo, the first colours and the main tools.</summary>
public sealed class DabrimoKeyboardControls : Component
{
    /// <summary>
    /// A key's place here is its index into PaintColors.All: Digit3, at index 2, selects All[2], so
    /// that list needs at least as many colours as there are keys.
    /// </summary>
    static readonly Key[] ColorKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8];

    static readonly (Key Key, string Tool)[] ToolKeys =
        [(Key.B, "Brush"), (Key.P, "Pencil"), (Key.T, "Bucket"), (Key.Y, "Spray"), (Key.F, "Glitter"), (Key.E, "Eraser")];

    public required CanvasController Canvas { get; init; }
    public required PaintManager Screen { get; init; }

    protected override void EachFrame()
    {
        var keys = App.Input.Keys;
        if (keys.WentDown(Key.C)) Canvas.ClearCanvas();
        // Asked first because Redo, like Undo below, plays its sound even when there is no step to
        // take.
        if (keys.WentDown(Key.R) && Canvas.HasRedo) Canvas.Redo();
        if (keys.WentDown(Key.U) && Canvas.HasUndo) Canvas.Undo();
        for (var i = 0; i < ColorKeys.Length; i++)
        {
            if (keys.WentDown(ColorKeys[i])) Screen.SelectColor(PaintColors.All[i].Color);
        }
        foreach (var (key, tool) in ToolKeys)
        {
            if (keys.WentDown(key)) Screen.OnClickTool(tool);
        }
    }
}
