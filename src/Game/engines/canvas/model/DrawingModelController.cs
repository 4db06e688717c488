namespace Dabrimo.Pro.Controllers;

/// <summary>
/// The older input on a model: a line follows the mouse over the model while its button is held, and stays in the
/// region where it began. Leaving the region or the model ends the line; coming back into the region begins a new one.
/// </summary>
public sealed class DrawingModelController : ModelInput
{
    public int LineUniqueId { get; init; }

    public bool drawingStarted { get; private set; }
    public bool mouseDown { get; private set; }
    public Vector2 globalPosition { get; private set; }
    public Vector2 previousGlobalPosition { get; private set; }
    public Color regionColor { get; private set; }
    public Color startColor { get; private set; }

    /// <summary>False only for a point inside the view that no control covers.</summary>
    public bool DontAllowInteraction(Vector2 screen) => !View.ScreenRect.Contains(screen) || App.Ui.ObjectAt(screen) is not null;

    protected override void EachFrame()
    {
        var input = App.Input;
        if (input.Released) mouseDown = false;

        if (input.Pressed && !DontAllowInteraction(input.Pointer))
        {
            if (!Hit(out var start)) return;
            startColor = start.RegionColor;
            mouseDown = true;
            StartLine(start);
        }
        else if (drawingStarted)
        {
            var found = Hit(out var hit);
            if (found && !input.Released && ModelHit.AreSame(regionColor, startColor)
                && !CrossesSeam(Input!.Canvas, previousGlobalPosition, hit.Coordinates))
            {
                Input!.ContinueLine(LineUniqueId, hit.Coordinates, true);
                previousGlobalPosition = hit.Coordinates;
            }
            else
            {
                Input!.EndLine(LineUniqueId, previousGlobalPosition, true);
                drawingStarted = false;
            }
        }
        else if (input.Held && mouseDown && Hit(out var back) && ModelHit.AreSame(regionColor, startColor))
        {
            StartLine(back);
        }
    }

    /// <summary>Opens a line at a hit.</summary>
    void StartLine(in ModelHit hit)
    {
        drawingStarted = true;
        InputFor(hit.Canvas).BeginLine(LineConfig, LineUniqueId, hit.Coordinates, false, true);
        previousGlobalPosition = hit.Coordinates;
    }

    bool Hit(out ModelHit hit)
    {
        regionColor = Color.Clear;
        if (!ModelHit.Cast(Space, View.RayAt(App.Input.Pointer), true, out hit)) return false;
        (globalPosition, regionColor) = (hit.Coordinates, hit.RegionColor);
        Remember(hit);
        return true;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (drawingStarted, mouseDown) = (false, false);
    }
}
