using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// What a frame lays on the screen, drawing by drawing: a digest of each drawing, with everything that decides its pixels
/// (its shape, ink, picture, place, clip and layer), and the block of pixels that it can reach. A pixel that no differing
/// drawing reaches is drawn by the same drawings, in the same order, as in the frame before, and so shows the same: only
/// the blocks of the drawings that came, went or changed need drawing again.
/// </summary>
/// <remarks>
/// The drawing library's antialiasing comes out a little differently where a clip cuts a shape, a blur or what lies
/// inside a rounded clip: a block drawn again takes in each such drawing that it reaches whole. A picture, a mesh, text
/// and a fill of the clip come out the same however they are cut. So does a shape where a block reaches only the inside
/// that it covers whole and opaque, or only where a later drawing covers it so: a card's face under a figure that
/// moves on it, or the backdrop behind that card.
/// </remarks>
sealed class FrameDigest
{
    /// <summary>Past this many blocks, the two that grow least when joined are joined.</summary>
    const int MostBlocks = 8;

    /// <summary>Antialiasing and filtering reach about a pixel past a drawing's edge.</summary>
    const float Spill = 2;

    /// <summary>Past this share of the screen a frame is drawn whole.</summary>
    public float MostDrawnInPart { get; set; } = 1;

    readonly List<(ulong Look, bool Soft, bool SeeThrough)> states = [(0, false, false)];
    // The drawings that cover a block of pixels whole and opaque, by their place in the frame.
    readonly List<(int Index, Solid Solid)> solids = [];
    readonly Dictionary<ulong, int> counts = [];
    readonly List<ulong> matchedNow = [], matchedBefore = [];
    readonly List<SKRectI> blocks = [];
    List<Drawn> drawn = [], before = [];
    SKCanvas? canvas;
    ulong state;
    // Inside an antialiased clip of a shape.
    bool soft;
    // Inside a layer that is laid down faded or blended otherwise than over what lies below.
    bool seeThrough;
    SKSizeI size;
    bool lost = true;

    /// <summary>The last frame shows something other than the frame drawn before it.</summary>
    public bool Changed => IsWhole || blocks.Count > 0;

    /// <summary>The last frame is to be drawn everywhere.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Otherwise, the blocks of it to draw, in the canvas's pixels, which do not overlap.</summary>
    public IReadOnlyList<SKRectI> Blocks => blocks;

    /// <summary>What was on the screen is lost: the next frame is drawn whole, whatever it shows.</summary>
    public void Forget() => lost = true;

    public void BeginFrame(SKCanvas target, SKSizeI screen)
    {
        (before, drawn) = (drawn, before);
        drawn.Clear();
        solids.Clear();
        (canvas, state, soft, seeThrough) = (target, 0, false, false);
        states.Clear();
        states.Add((0, false, false));
        if (screen != size) (size, lost) = (screen, true);
    }

    /// <summary>Compares the frame with the one before it and finds what to draw.</summary>
    public void EndFrame()
    {
        canvas = null;
        blocks.Clear();
        IsWhole = lost || !Compare();
        if (IsWhole) blocks.Clear();
        lost = false;
    }

    /// <summary>A save or a layer begins at this depth of the canvas's saves: what is set after it is undone with it.</summary>
    public void Saved(int depth)
    {
        while (states.Count <= depth) states.Add((state, soft, seeThrough));
        states[depth] = (state, soft, seeThrough);
    }

    public void Restored(int depth)
    {
        if (depth < states.Count) (state, soft, seeThrough) = states[depth];
    }

    /// <summary>A clip or a layer: it changes the pixels of every drawing after it, until it is undone.</summary>
    /// <param name="softEdged">An antialiased clip of a shape, whose edge comes out differently wherever a block cuts it.</param>
    /// <param name="seesThrough">A layer that lets what lies under it show through what is drawn in it.</param>
    public void Set(ulong look, bool softEdged = false, bool seesThrough = false)
    {
        state = Mix(Mix(state, look), Matrix(canvas!.TotalMatrix));
        soft |= softEdged;
        seeThrough |= seesThrough;
    }

    /// <summary>
    /// A drawing of <paramref name="bounds"/> in the canvas's present space, which may reach <paramref name="reach"/> units
    /// beyond them (a stroke's half width, a blur), and whose own look is <paramref name="look"/>.
    /// </summary>
    /// <param name="cuts">The drawing comes out the same however a clip cuts it: not a smooth-edged shape, nor blurred.</param>
    /// <param name="solid">
    /// In the same space, the box inside which the drawing lays its ink whole and opaque over what was there, but for its
    /// corners' arcs of radius <paramref name="corner"/>.
    /// </param>
    public void Draw(ulong look, SKRect bounds, float reach = 0, bool cuts = false, SKRect solid = default, float corner = 0)
    {
        var target = canvas!;
        var matrix = target.TotalMatrix;
        var mapped = matrix.MapRect(bounds);
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        mapped.Inflate(reach * scale + Spill, reach * scale + Spill);
        var outer = new SKRectI((int)MathF.Floor(mapped.Left), (int)MathF.Floor(mapped.Top), (int)MathF.Ceiling(mapped.Right),
            (int)MathF.Ceiling(mapped.Bottom));
        var clip = target.DeviceClipBounds;
        var area = SKRectI.Intersect(outer, clip);
        // What the clip hides is not seen, however it changes.
        if (area.IsEmpty) return;
        var inside = solid.IsEmpty ? default : Inside(solid, corner, matrix, clip);
        if (!inside.IsEmpty) solids.Add((drawn.Count, inside));
        drawn.Add(new Drawn(Mix(Mix(Mix(state, look), Matrix(matrix)), Pack(area)), area, cuts && !soft, inside));
    }

    // The whole pixels of the device that lie inside that box and inside the clip, by a pixel's margin: there the ink is
    // laid whole whichever way the drawing library smooths the edges. None where the canvas is turned.
    Solid Inside(SKRect solid, float corner, SKMatrix matrix, SKRectI clip)
    {
        if (soft || seeThrough || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0) return default;
        var mapped = matrix.MapRect(solid);
        var arc = corner * MathF.Min(MathF.Abs(matrix.ScaleX), MathF.Abs(matrix.ScaleY));
        clip.Inflate(-1, -1);
        var diagonal = arc * (1 - MathF.Sqrt(0.5f));
        return new Solid(Within(0, arc), Within(arc, 0), Within(diagonal, diagonal));

        SKRectI Within(float across, float down)
        {
            var inner = new SKRectI((int)MathF.Ceiling(mapped.Left + across) + 1, (int)MathF.Ceiling(mapped.Top + down) + 1,
                (int)MathF.Floor(mapped.Right - across) - 1, (int)MathF.Floor(mapped.Bottom - down) - 1);
            var inside = SKRectI.Intersect(inner, clip);
            return inside.Width > 0 && inside.Height > 0 ? inside : default;
        }
    }

    /// <summary>A drawing of everything inside the clip.</summary>
    public void DrawEverywhere(ulong look)
    {
        var area = canvas!.DeviceClipBounds;
        if (!area.IsEmpty) drawn.Add(new Drawn(Mix(Mix(state, look), Pack(area)), area, !soft, default));
    }

    // The drawings that both frames have, in the same order, leave their pixels alone; the others are drawn again.
    bool Compare()
    {
        Match(before, drawn, matchedBefore);
        Match(drawn, before, matchedNow);
        if (!CollectionsMarshal.AsSpan(matchedBefore).SequenceEqual(CollectionsMarshal.AsSpan(matchedNow))) return false;
        JoinOverlapping();
        TakeInUncut();
        var screen = new SKRectI(0, 0, size.Width, size.Height);
        if (Covers(screen)) return false;
        // Counted over the list's own span, as the rest of a frame's comparison is, so that a changed frame allocates nothing.
        var area = 0L;
        foreach (var block in CollectionsMarshal.AsSpan(blocks)) area += AreaOf(block);
        return area <= AreaOf(screen) * MostDrawnInPart;
    }

    // Keeps in `matched` the looks of `these` that `others` has too, as many times as it has them; the rest are damage.
    void Match(List<Drawn> these, List<Drawn> others, List<ulong> matched)
    {
        counts.Clear();
        foreach (var other in others) counts[other.Look] = counts.GetValueOrDefault(other.Look) + 1;
        matched.Clear();
        foreach (var one in these)
        {
            ref var left = ref CollectionsMarshal.GetValueRefOrNullRef(counts, one.Look);
            if (!System.Runtime.CompilerServices.Unsafe.IsNullRef(ref left) && left > 0)
            {
                left--;
                matched.Add(one.Look);
            }
            else Add(one.Area);
        }
    }

    // A drawing that may not be cut, and that a block reaches where its edge may show, is taken into the blocks whole;
    // that can reach others.
    void TakeInUncut()
    {
        for (var grown = blocks.Count > 0; grown;)
        {
            grown = false;
            var drawings = CollectionsMarshal.AsSpan(drawn);
            for (var index = 0; index < drawings.Length; index++)
            {
                ref readonly var one = ref drawings[index];
                if (one.Cuts || !ShowsCut(one, index) || Covers(one.Area)) continue;
                Add(one.Area);
                JoinOverlapping();
                grown = true;
            }
        }
    }

    // Some block reaches the drawing outside the inside that it covers whole, and where no later drawing covers it.
    bool ShowsCut(in Drawn one, int index)
    {
        foreach (var block in CollectionsMarshal.AsSpan(blocks))
        {
            var reached = SKRectI.Intersect(block, one.Area);
            if (reached.IsEmpty || one.Solid.Contains(reached) || CoveredAfter(index, reached)) continue;
            return true;
        }
        return false;
    }

    bool CoveredAfter(int index, SKRectI area)
    {
        foreach (var (after, solid) in CollectionsMarshal.AsSpan(solids))
        {
            if (after > index && solid.Contains(area)) return true;
        }
        return false;
    }

    bool Covers(SKRectI area) => blocks.Exists(block => Contains(block, area));

    void Add(SKRectI area)
    {
        if (Covers(area)) return;
        blocks.Add(area);
        if (blocks.Count > MostBlocks) JoinCheapest();
    }

    void JoinOverlapping()
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < blocks.Count && !joined; i++)
            {
                for (var j = i + 1; j < blocks.Count && !joined; j++)
                {
                    if (!blocks[i].IntersectsWith(blocks[j])) continue;
                    blocks[i] = SKRectI.Union(blocks[i], blocks[j]);
                    blocks.RemoveAt(j);
                    joined = true;
                }
            }
        }
    }

    void JoinCheapest()
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < blocks.Count; i++)
        {
            for (var j = i + 1; j < blocks.Count; j++)
            {
                var growth = AreaOf(SKRectI.Union(blocks[i], blocks[j])) - AreaOf(blocks[i]) - AreaOf(blocks[j]);
                if (growth < best) (best, bestI, bestJ) = (growth, i, j);
            }
        }
        blocks[bestI] = SKRectI.Union(blocks[bestI], blocks[bestJ]);
        blocks.RemoveAt(bestJ);
    }

    static long AreaOf(SKRectI area) => (long)area.Width * area.Height;

    static bool Contains(SKRectI outer, SKRectI inner) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;

    static ulong Matrix(SKMatrix m) =>
        Mix(Mix(Mix(0, m.ScaleX, m.SkewX, m.TransX), m.SkewY, m.ScaleY, m.TransY), m.Persp0, m.Persp1, m.Persp2);

    static ulong Pack(SKRectI area) => Mix(Mix(0, (ulong)(uint)area.Left << 32 | (uint)area.Top), (ulong)(uint)area.Right << 32 | (uint)area.Bottom);

    public static ulong Mix(ulong look, ulong value)
    {
        // A multiply and a shift per word: quick, and with 64 bits two different frames agree by chance next to never.
        look = (look ^ value) * 0x9E3779B97F4A7C15;
        return look ^ (look >> 29);
    }

    public static ulong Mix(ulong look, float a, float b) => Mix(look, (ulong)Bits(a) << 32 | Bits(b));

    public static ulong Mix(ulong look, float a, float b, float c) => Mix(Mix(look, a, b), Bits(c));

    public static ulong Mix(ulong look, SKRect area) => Mix(Mix(look, area.Left, area.Top), area.Right, area.Bottom);

    static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);

    /// <param name="Solid">Where the drawing covers the pixels whole and opaque; may be empty.</param>
    readonly record struct Drawn(ulong Look, SKRectI Area, bool Cuts, Solid Solid);

    /// <summary>
    /// The pixels that a drawing covers whole and opaque, as upright boxes inside it: for a rounded box, the band across
    /// between its corners, the band down between them, and the box that the arcs reach at forty-five degrees.
    /// </summary>
    readonly record struct Solid(SKRectI Across, SKRectI Down, SKRectI Middle)
    {
        public bool IsEmpty => Across.IsEmpty && Down.IsEmpty && Middle.IsEmpty;

        public bool Contains(SKRectI area) =>
            FrameDigest.Contains(Across, area) || FrameDigest.Contains(Down, area) || FrameDigest.Contains(Middle, area);
    }
}
