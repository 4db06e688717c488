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
/// and a fill of the clip come out the same however they are cut.
/// </remarks>
sealed class FrameDigest
{
    /// <summary>Past this many blocks, the two that grow least when joined are joined.</summary>
    const int MostBlocks = 8;

    /// <summary>Antialiasing and filtering reach about a pixel past a drawing's edge.</summary>
    const float Spill = 2;

    /// <summary>Past this share of the screen a frame is drawn whole.</summary>
    public float MostDrawnInPart { get; set; } = 1;

    readonly List<(ulong Look, bool Soft)> states = [(0, false)];
    readonly Dictionary<ulong, int> counts = [];
    readonly List<ulong> matchedNow = [], matchedBefore = [];
    readonly List<SKRectI> blocks = [];
    List<Drawn> drawn = [], before = [];
    SKCanvas? canvas;
    ulong state;
    // Inside an antialiased clip of a shape.
    bool soft;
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
        (canvas, state, soft) = (target, 0, false);
        states.Clear();
        states.Add((0, false));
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
        while (states.Count <= depth) states.Add((state, soft));
        states[depth] = (state, soft);
    }

    public void Restored(int depth)
    {
        if (depth < states.Count) (state, soft) = states[depth];
    }

    /// <summary>A clip or a layer: it changes the pixels of every drawing after it, until it is undone.</summary>
    /// <param name="softEdged">An antialiased clip of a shape, whose edge comes out differently wherever a block cuts it.</param>
    public void Set(ulong look, bool softEdged = false)
    {
        state = Mix(Mix(state, look), Matrix());
        soft |= softEdged;
    }

    /// <summary>
    /// A drawing of <paramref name="bounds"/> in the canvas's present space, which may reach <paramref name="reach"/> units
    /// beyond them (a stroke's half width, a blur), and whose own look is <paramref name="look"/>.
    /// </summary>
    /// <param name="cuts">The drawing comes out the same however a clip cuts it: not a smooth-edged shape, nor blurred.</param>
    public void Draw(ulong look, SKRect bounds, float reach = 0, bool cuts = false)
    {
        var target = canvas!;
        var matrix = target.TotalMatrix;
        var mapped = matrix.MapRect(bounds);
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        mapped.Inflate(reach * scale + Spill, reach * scale + Spill);
        var outer = new SKRectI((int)MathF.Floor(mapped.Left), (int)MathF.Floor(mapped.Top), (int)MathF.Ceiling(mapped.Right),
            (int)MathF.Ceiling(mapped.Bottom));
        var area = SKRectI.Intersect(outer, target.DeviceClipBounds);
        // What the clip hides is not seen, however it changes.
        if (!area.IsEmpty) drawn.Add(new Drawn(Mix(Mix(Mix(state, look), Matrix()), Pack(area)), area, cuts && !soft));
    }

    /// <summary>A drawing of everything inside the clip.</summary>
    public void DrawEverywhere(ulong look)
    {
        var area = canvas!.DeviceClipBounds;
        if (!area.IsEmpty) drawn.Add(new Drawn(Mix(Mix(state, look), Pack(area)), area, !soft));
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

    // A drawing that may not be cut, and that a block reaches, is taken into the blocks whole; that can reach others.
    void TakeInUncut()
    {
        for (var grown = blocks.Count > 0; grown;)
        {
            grown = false;
            foreach (var one in drawn)
            {
                if (one.Cuts || !Reaches(one.Area) || Covers(one.Area)) continue;
                Add(one.Area);
                JoinOverlapping();
                grown = true;
            }
        }
    }

    bool Reaches(SKRectI area) => blocks.Exists(block => block.IntersectsWith(area));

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

    ulong Matrix()
    {
        var m = canvas!.TotalMatrix;
        return Mix(Mix(Mix(0, m.ScaleX, m.SkewX, m.TransX), m.SkewY, m.ScaleY, m.TransY), m.Persp0, m.Persp1, m.Persp2);
    }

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

    readonly record struct Drawn(ulong Look, SKRectI Area, bool Cuts);
}
