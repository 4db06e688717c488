using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// What a frame lays on the screen, drawing by drawing: a digest of each drawing, with everything that decides its pixels
/// (its shape, ink, picture, place, clip and layer, and the block of pixels that it reaches), in order. A frame whose
/// digest is the last drawn frame's shows the same pixels, and need not be drawn at all.
/// </summary>
sealed class FrameDigest
{
    /// <summary>Antialiasing and filtering reach about a pixel past a drawing's edge.</summary>
    const float Spill = 2;

    readonly List<ulong> states = [0];
    SKCanvas? canvas;
    ulong state, frame, shown;
    SKSizeI size;
    bool lost = true;

    /// <summary>The last frame shows something other than the frame drawn before it.</summary>
    public bool Changed { get; private set; }

    /// <summary>What was on the screen is lost: the next frame is drawn, whatever it shows.</summary>
    public void Forget() => lost = true;

    public void BeginFrame(SKCanvas target, SKSizeI screen)
    {
        (canvas, state, frame) = (target, 0, 0);
        states.Clear();
        states.Add(0);
        if (screen != size) (size, lost) = (screen, true);
    }

    public void EndFrame()
    {
        canvas = null;
        Changed = lost || frame != shown;
        (shown, lost) = (frame, false);
    }

    /// <summary>A save or a layer begins at this depth of the canvas's saves: what is set after it is undone with it.</summary>
    public void Saved(int depth)
    {
        while (states.Count <= depth) states.Add(state);
        states[depth] = state;
    }

    public void Restored(int depth)
    {
        if (depth < states.Count) state = states[depth];
    }

    /// <summary>A clip or a layer: it changes the pixels of every drawing after it, until it is undone.</summary>
    public void Set(ulong look) => state = Mix(Mix(state, look), Matrix());

    /// <summary>
    /// A drawing of <paramref name="bounds"/> in the canvas's present space, which may reach <paramref name="reach"/> units
    /// beyond them (a stroke's half width, a blur), and whose own look is <paramref name="look"/>.
    /// </summary>
    public void Draw(ulong look, SKRect bounds, float reach = 0)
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
        if (!area.IsEmpty) frame = Mix(Mix(Mix(Mix(frame, state), look), Matrix()), Pack(area));
    }

    /// <summary>A drawing of everything inside the clip.</summary>
    public void DrawEverywhere(ulong look)
    {
        var area = canvas!.DeviceClipBounds;
        if (!area.IsEmpty) frame = Mix(Mix(Mix(frame, state), look), Pack(area));
    }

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
}
