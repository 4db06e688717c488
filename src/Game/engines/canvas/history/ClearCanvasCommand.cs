using Dabrimo.Canvas;
using Dabrimo.Controllers;

namespace Dabrimo.Engine.Scripts.Canvas.History.Commands;

/// <summary>A clear, which takes no copy: applying it clears again.</summary>
public sealed class ClearCanvasCommand(PaintCanvas canvas) : ICanvasCommand
{
    public void Record() { }

    public void Apply() => canvas.ClearLayer();

    public void Release() { }
}
