using Dabrimo.Canvas;
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Engine.Scripts.Canvas.History;

/// <summary>A copy of the layer after a finished line, or after the saved work was loaded.</summary>
public sealed class SnapshotCommand(UndoManager undoManager, PaintLayer backgroundLayer) : ICanvasCommand
{
    PaintLayer.Snapshot? copy;

    /// <summary>The layer's version when the step began; a step that ends at the same version changed nothing.</summary>
    public int StartVersion { get; } = backgroundLayer.Version;

    public void Record()
    {
        copy ??= undoManager.FetchRenderTexture();
        backgroundLayer.SaveTo(copy);
    }

    public void Apply()
    {
        if (copy is not null) backgroundLayer.RestoreFrom(copy);
    }

    public void Release()
    {
        if (copy is not null)
        {
            copy.Tiles = null;
            undoManager.ReleaseRenderTexture(copy);
        }
        copy = null;
    }
}
