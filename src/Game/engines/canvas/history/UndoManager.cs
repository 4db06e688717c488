using Dabrimo.Canvas;
using Dabrimo.Canvas.Layers;
using Dabrimo.Engine.Scripts.Canvas.History.Commands;

namespace Dabrimo.Engine.Scripts.Canvas.History;

/// <summary>
/// A line of steps with a place in it. Undo and redo move the place and apply the step found there. At most
/// <c>historySize</c> copies of the layer are kept: the oldest steps make way for new ones.
/// </summary>
public sealed class UndoManager(Int2 size, int historySize)
{
    readonly LinkedList<ICanvasCommand> commandHistory = new();
    RenderTexturePool rtPool = new(size, historySize);
    LinkedListNode<ICanvasCommand>? activeNode;

    public int Count => commandHistory.Count;

    public void Reinit(Int2 renderTextureSize)
    {
        foreach (var command in commandHistory) command.Release();
        commandHistory.Clear();
        rtPool = new RenderTexturePool(renderTextureSize, historySize);
        activeNode = null;
    }

    public void AddNewCommandToHistory(ICanvasCommand command)
    {
        App.Log($"Add new command of type {command.GetType().Name}");
        while (activeNode is not null && commandHistory.Last != activeNode)
        {
            commandHistory.Last!.Value.Release();
            commandHistory.RemoveLast();
        }
        activeNode = commandHistory.AddLast(command);
    }

    public bool HasUndo() => activeNode?.Previous is not null;
    public bool HasRedo() => activeNode?.Next is not null;
    public bool IsCurrentCommandClearCanvas() => activeNode?.Value is ClearCanvasCommand;

    public void Undo()
    {
        if (activeNode?.Previous is not { } previous)
        {
            App.Log("don't have undo");
            return;
        }
        activeNode = previous;
        previous.Value.Apply();
    }

    public void Redo()
    {
        if (activeNode?.Next is not { } next)
        {
            App.Log("don't have redo");
            return;
        }
        activeNode = next;
        next.Value.Apply();
    }

    /// <summary>Brings back the state of the current step, dropping whatever was drawn since.</summary>
    public void RestoreCurrent() => activeNode?.Value.Apply();

    public PaintLayer.Snapshot FetchRenderTexture()
    {
        if (!rtPool.HasItems) TrimHistory();
        if (rtPool.HasItems) return rtPool.Fetch();
        App.Errors.Report("The undo history", new InvalidOperationException("Don't have textures in pool, something did wrong. Will create new texture but it can lead to the memory leack"));
        return new PaintLayer.Snapshot(rtPool.Size);
    }

    public void ReleaseRenderTexture(PaintLayer.Snapshot texture) => rtPool.Release(texture);

    // Counting copies from the newest back, the one that reaches the limit and all older steps go.
    void TrimHistory()
    {
        var snapshots = 0;
        for (var node = commandHistory.Last; node is not null; node = node.Previous)
        {
            if (node.Value is SnapshotCommand && ++snapshots >= historySize)
            {
                while (commandHistory.First is { } oldest)
                {
                    var last = oldest == node;
                    if (oldest == activeNode) activeNode = oldest.Next;
                    oldest.Value.Release();
                    commandHistory.RemoveFirst();
                    if (last) break;
                }
                return;
            }
        }
    }
}
