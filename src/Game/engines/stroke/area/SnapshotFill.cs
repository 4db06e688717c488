using Platform.Physics;

namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Where a fill may colour a part on the snapshot of an earlier visit. The snapshot holds that visit's strokes and the
/// outline's glow as pixels, so a fill covers only the pixels of the part in its most common colour: the bare board,
/// or the colour that the part was filled with then.
/// </summary>
public static class SnapshotFill
{
    /// <summary>How far, in steps of a channel, a pixel may lie from that colour and still be coloured.</summary>
    const int Tolerance = 24;

    /// <summary>Snapshot pixels, across and down, that make one pixel of the mask: a first fill then costs a few milliseconds.</summary>
    const int Cell = 2;

    /// <param name="snapshot">The snapshot's pixels.</param>
    /// <param name="area">Where the snapshot lies, in world units.</param>
    /// <returns>The mask, and where it lies in the part's object's space; null when the part lies off the snapshot.</returns>
    // Run once per part and visit, on a tap: compiled in full at once rather than warmed up over the loop.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static (Bitmap Mask, Rect Area)? Cut(ShapePart part, Bitmap snapshot, Rect area)
    {
        var reach = part.Reach.Intersection(area);
        if (reach.Size.X <= 0 || reach.Size.Y <= 0) return null;
        var scale = snapshot.Size / area.Size;
        var (x0, y0) = ((int)MathF.Floor((reach.Min.X - area.Min.X) * scale.X), (int)MathF.Floor((reach.Min.Y - area.Min.Y) * scale.Y));
        var (x1, y1) = ((int)MathF.Ceiling((reach.Max.X - area.Min.X) * scale.X), (int)MathF.Ceiling((reach.Max.Y - area.Min.Y) * scale.Y));
        (x0, y0, x1, y1) = (Math.Max(x0, 0), Math.Max(y0, 0), Math.Min(x1, snapshot.Width), Math.Min(y1, snapshot.Height));
        var (width, height) = ((x1 - x0 + Cell - 1) / Cell, (y1 - y0 + Cell - 1) / Cell);
        if (width <= 0 || height <= 0) return null;

        var owner = part.Owner;
        var mask = owner.Find<MaskCollider2D>();
        var beyond = part.Beyond;
        Matrix3x2.Invert(owner.WorldMatrix, out var toLocal);
        var inside = new bool[width * height];
        var counts = new int[1 << 15];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var point = Vector2.Transform(area.Min + new Vector2(x0 + (x + 0.5f) * Cell, y0 + (y + 0.5f) * Cell) / scale, toLocal);
                if (mask?.Contains(point) != true && !Within(beyond, point)) continue;
                inside[y * width + x] = true;
                var key = Bucket(snapshot[x0 + x * Cell + Cell / 2, y0 + y * Cell + Cell / 2]);
                counts[key]++;
            }
        }
        var common = Array.IndexOf(counts, counts.Max());
        if (counts[common] == 0) return null;
        var (r, g, b) = ((common >> 10 & 31) << 3, (common >> 5 & 31) << 3, (common & 31) << 3);

        var cut = new Rgba[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!inside[y * width + x]) continue;
                var pixel = snapshot[x0 + x * Cell + Cell / 2, y0 + y * Cell + Cell / 2];
                var distance = Math.Max(Math.Max(Math.Abs(pixel.R - r - 4), Math.Abs(pixel.G - g - 4)), Math.Abs(pixel.B - b - 4));
                if (distance <= Tolerance) cut[y * width + x] = new Rgba(255, 255, 255, 255);
            }
        }
        var placed = new Rect(area.Min + new Vector2(x0, y0) / scale, new Vector2(width, height) * Cell / scale);
        var local = new Rect(owner.ToLocal(placed.Min), placed.Size);
        return (new Bitmap(new Int2(width, height), cut) { Name = $"{owner.Name} on the snapshot" }, local);
    }

    /// <summary>A colour to eight steps a channel.</summary>
    static int Bucket(Rgba pixel) => (pixel.R >> 3) << 10 | (pixel.G >> 3) << 5 | pixel.B >> 3;

    static bool Within(IReadOnlyList<Rect> strips, Vector2 point)
    {
        for (var i = 0; i < strips.Count; i++) if (strips[i].Contains(point)) return true;
        return false;
    }
}
