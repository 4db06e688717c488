/*
 * Lends snapshots to the history's steps through UndoManager and queues them again when a step is
 * released.
 */
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Engine.Scripts.Canvas.History;

/// <summary>Copies of the layer made in advance, so that undo never waits for memory.</summary>
public sealed class RenderTexturePool
{
    readonly Queue<PaintLayer.Snapshot> texturePool = new();

    public RenderTexturePool(Int2 size, int count)
    {
        Size = size;
        for (var i = 0; i < count; i++) texturePool.Enqueue(new PaintLayer.Snapshot(size));
    }

    public Int2 Size { get; }
    public bool HasItems => texturePool.Count > 0;
    public int Count => texturePool.Count;

    /// <summary>
    /// Throws on an empty queue, so check HasItems first.
    /// </summary>
    public PaintLayer.Snapshot Fetch() => texturePool.Dequeue();

    public void Release(PaintLayer.Snapshot texture)
    {
        // A snapshot of another size is dropped rather than queued, so whatever Fetch returns
        // matches Size.
        if (texture.Size == Size) texturePool.Enqueue(texture);
    }
}
