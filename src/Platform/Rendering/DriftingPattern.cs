namespace Platform.Rendering;

/// <summary>
/// A tile repeated over an area in passes that each drift and fade on their own, added to what is there as far as a
/// mask lets it. Passes of one tile repeat alike, so their sum repeats too: each frame it is painted once into a single
/// tile at the target's pixels, and the area's pixels read only that tile and the mask. Drawn by the processor over a
/// page, that takes under half the time of summing the passes at every pixel of it.
/// </summary>
public sealed class DriftingPattern(Texture tile) : IDisposable
{
    // Past this, a tile would cost more to sum than it saves.
    const int MaxSide = 1024;

    /// <summary>One repetition of the tile: where its grid starts and how strongly it shows.</summary>
    public readonly record struct Pass(Vector2 Origin, float Opacity);

    // This frame's passes summed, one tile's worth.
    RenderTarget? sum;

    /// <summary>
    /// Adds the tile, repeated every <paramref name="tileSize"/> units from each pass's origin, to what is in
    /// <paramref name="area"/>, kept only as far as <paramref name="mask"/> (stretched over the area) is opaque.
    /// Given <paramref name="within"/>, only that part of the area is painted: where the mask is known to hold anything.
    /// </summary>
    public void Add(Painter painter, float tileSize, ReadOnlySpan<Pass> passes, Texture mask, Rect area, Rect? within = null)
    {
        var painted = within is { } part ? part.Intersection(area) : area;
        if (passes.IsEmpty || painted.IsEmpty || tileSize <= 0 || painter.Misses(painted)) return;
        var side = Math.Clamp((int)MathF.Ceiling(tileSize * painter.PixelsPerUnit), 1, MaxSide);
        if (sum?.Width != side)
        {
            sum?.Dispose();
            sum = new RenderTarget(new Int2(side, side)) { Name = "drifting pattern" };
        }
        var toSum = side / tileSize;
        sum.Painter.Clear(Color.Clear);
        foreach (var pass in passes) sum.Painter.AddRepeated(tile, side, (pass.Origin - area.Min) * toSum, pass.Opacity, sum.Bounds);
        painter.AddMasked(sum, tileSize, area.Min, mask, area, painted);
    }

    public void Dispose() => sum?.Dispose();
}
