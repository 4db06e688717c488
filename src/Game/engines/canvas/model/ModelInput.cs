using Dabrimo.Controllers;
using Dabrimo.Tools;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// What the inputs on a model share: the view they cast their rays into, and the line input of the canvas that the last
/// hit found, made anew when a ray finds another canvas.
/// </summary>
public abstract class ModelInput : Component
{
    /// <summary>A hit this far across the page from the last one has crossed a seam of the texture.</summary>
    const float SeamJump = 0.25f;

    public required SpaceView View { get; init; }
    public required LineConfig LineConfig { get; init; }

    /// <summary>Runs where a line ends, in screen pixels; for a sparkle and a sound.</summary>
    public Action<Vector2>? LineEnded { get; init; }

    /// <summary>The input of the canvas of the last hit; null before the first.</summary>
    public InputController? Input { get; private set; }

    public CanvasController? _dabrimoCanvas { get; private set; }

    protected Space Space => View.Space;

    /// <summary>Makes the canvas of a hit the one that lines are drawn on.</summary>
    protected InputController InputFor(CanvasController canvas)
    {
        if (Input is not null && _dabrimoCanvas == canvas && ReferenceEquals(Input.Canvas, canvas.Canvas)) return Input;
        Input?.EndAllLines();
        _dabrimoCanvas = canvas;
        return Input = new InputController(canvas.Canvas!)
        {
            LineEnded = _ => { if (lastHit is { } at && View.ScreenPointOf(at) is { } screen) LineEnded?.Invoke(screen); },
        };
    }

    Vector3? lastHit;

    /// <summary>Notes where the ray last met the model, for the sparkle at a line's end.</summary>
    protected void Remember(in ModelHit hit) => lastHit = hit.Hit.Point;

    /// <summary>
    /// True when two page points of one line lie so far apart that the ray must have crossed a seam of the texture,
    /// where neighbours on the model are far apart on the page: the line ends there and begins again.
    /// </summary>
    protected static bool CrossesSeam(PaintCanvas canvas, Vector2 from, Vector2 to) =>
        MathF.Abs(from.X - to.X) > canvas.Width * SeamJump || MathF.Abs(from.Y - to.Y) > canvas.Height * SeamJump;

    protected override void WhenDisabled() => Input?.EndAllLines();
}
