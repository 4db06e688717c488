using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace colvarra;

/// <summary>
/// Both layers of a part canvas as they stood at one moment, as bytes, for the writer's thread to turn into files while
/// the child paints on. Its arrays are lent by the canvas and go back to it once the writer is done, so that a lift of the
/// finger, which saves the part, makes no new canvas-sized arrays.
/// </summary>
public sealed class CanvasSnapshot
{
    readonly ConcurrentQueue<byte[]> spares;
    readonly Rgba[] drawnClear;
    int holders;

    internal CanvasSnapshot(Int2 size, ReadOnlySpan<Rgba> shown, ReadOnlySpan<Rgba> drawn, Rgba[] drawnClear, ConcurrentQueue<byte[]> spares)
    {
        (Size, this.drawnClear, this.spares) = (size, drawnClear, spares);
        Shown = Take(shown);
        Drawn = Take(drawn);
    }

    public Int2 Size { get; }

    /// <summary>The canvas as shown, red, green, blue and alpha a pixel, bottom row first.</summary>
    public byte[] Shown { get; }

    /// <summary>Only what was drawn, in the same layout.</summary>
    public byte[] Drawn { get; }

    /// <summary>The part as the character wears it (see <see cref="PartCanvas.WornPixels"/>).</summary>
    public Rgba[] WornPixels()
    {
        var worn = new Rgba[Size.X * Size.Y];
        PartCanvas.Wear(MemoryMarshal.Cast<byte, Rgba>(Shown), MemoryMarshal.Cast<byte, Rgba>(Drawn), drawnClear, worn);
        return worn;
    }

    /// <summary>Counts one more user of the arrays; each calls <see cref="Release"/> once, and the last gives them back.</summary>
    public CanvasSnapshot Hold()
    {
        Interlocked.Increment(ref holders);
        return this;
    }

    public void Release()
    {
        if (Interlocked.Decrement(ref holders) != 0) return;
        spares.Enqueue(Shown);
        spares.Enqueue(Drawn);
    }

    byte[] Take(ReadOnlySpan<Rgba> layer)
    {
        var bytes = MemoryMarshal.AsBytes(layer);
        if (!spares.TryDequeue(out var array)) array = GC.AllocateUninitializedArray<byte>(bytes.Length);
        bytes.CopyTo(array);
        return array;
    }
}
