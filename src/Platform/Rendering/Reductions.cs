using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// An unchanging picture at the halved sizes at which it has been shown, and no larger than that. Once it has been
/// shown at one size for a while, that size moves to the graphics processor, when there is one, and the copies kept
/// here are let go: the processor's side then holds the only copy.
/// </summary>
/// <param name="load">Makes the full picture, premultiplied. It may be called again, and on another thread.</param>
/// <param name="owner">The texture that this is for, which the graphics processor's copy may not outlive.</param>
sealed class Reductions(Int2 size, Func<SKBitmap> load, Texture owner) : IDisposable
{
    const int SmallestSide = 8;

    /// <summary>
    /// Frames from the first asking at one size before that size moves. A picture that grows from nothing, as a tile
    /// that pops in, passes through its sizes in fewer, and keeps its copies here while it does.
    /// </summary>
    const int SettledFrames = 90;

    /// <summary>Loading keeps a picture at least this large, so that one that grows from nothing loads only once.</summary>
    const int KeptSide = 512;

    readonly SKImage?[] levels = new SKImage?[LevelFor(size, (float)SmallestSide / Math.Min(size.X, size.Y)) + 1];
    readonly int keptLevel = LevelFor(size, (float)KeptSide / Math.Max(size.X, size.Y));
    readonly ShaderSlot shaders = new();
    Task? loading;
    GpuPicture? moved;
    int movedLevel = -1, shownLevel = -1, shownSince, lastFrame = -1;

    /// <summary>
    /// Where the fill of the image last given is kept: with the moved copy while there is one, which is freed only on the
    /// main thread. Left to the collector, a fill of it would free the graphics processor's picture on another thread.
    /// </summary>
    public ShaderSlot Shaders => moved is { IsReleased: false } ? moved.Shaders : shaders;

    public SKImage ImageFor(float magnification)
    {
        var level = Math.Min(LevelFor(size, magnification), levels.Length - 1);
        // Smaller, the moved copy serves as it is; larger, it is shown a little soft while that size loads on another
        // thread, so that a picture that swells now and then never stalls a frame to read its file again.
        if (moved is { IsReleased: false } && (level >= movedLevel || !Loaded(level))) return moved.Image;
        FinishLoading();
        var image = Kept(level);
        return Settled(level) && App.Runtime.Graphics.MoveToGpu(image, owner) is { } copy ? Move(copy, level) : image;
    }

    SKImage Kept(int level)
    {
        if (levels[level] is { } ready) return ready;
        if (!HasAtLeast(level)) Keep(load(), level);

        var finer = Array.FindLastIndex(levels, level, image => image is not null);
        for (; finer < level; finer++) levels[finer + 1] = Halved(levels[finer]!);
        return levels[level]!;
    }

    // Whether that level can be had at once; if not, it begins to load in the background.
    bool Loaded(int level)
    {
        if (loading is { IsCompleted: false }) return false;
        FinishLoading();
        if (HasAtLeast(level)) return true;
        loading = Task.Run(() => Keep(load(), level));
        return false;
    }

    // Whether the picture has been asked for at this level, and no other, for long enough; once a frame at most.
    bool Settled(int level)
    {
        var frame = App.Runtime.Clock.Frame;
        if (level != shownLevel) (shownLevel, shownSince) = (level, frame);
        var settled = frame != lastFrame && frame - shownSince >= SettledFrames;
        lastFrame = frame;
        return settled;
    }

    SKImage Move(GpuPicture copy, int level)
    {
        moved?.Release();
        (moved, movedLevel) = (copy, level);
        ForgetLevels();
        return copy.Image;
    }

    public void LoadInBackground(float magnification)
    {
        var level = Math.Min(LevelFor(size, magnification), levels.Length - 1);
        if (loading is null && !HasAtLeast(level)) loading = Task.Run(() => Keep(load(), level));
    }

    /// <summary>Takes over a loaded picture and keeps it large enough for that level.</summary>
    public void Keep(SKBitmap full, int level = int.MaxValue)
    {
        level = Math.Min(Math.Min(level, keptLevel), levels.Length - 1);
        full.SetImmutable();
        var image = SKImage.FromBitmap(full);
        full.Dispose();
        for (var i = 0; i < level; i++)
        {
            using var larger = image;
            image = Halved(larger);
        }
        levels[level] = image;
    }

    /// <summary>On the main thread, once anything has been drawn from it.</summary>
    public void Dispose()
    {
        FinishLoading();
        ForgetLevels();
        moved?.Release();
        (moved, movedLevel, shownLevel) = (null, -1, -1);
    }

    // The last level that is still at least as large as it is shown.
    static int LevelFor(Int2 size, float magnification) =>
        (int)MathF.Log2(Math.Clamp(1.001f / magnification, 1, Math.Max(size.X, size.Y)));

    static SKImage Halved(SKImage image)
    {
        using var half = new SKBitmap(SkiaConversions.Layout(new Int2(image.Width / 2, image.Height / 2), SKAlphaType.Premul));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    // A fill of a level holds its pixels, so it goes with them.
    void ForgetLevels()
    {
        shaders.Forget();
        foreach (var image in levels) image?.Dispose();
        Array.Clear(levels);
    }

    bool HasAtLeast(int level) => Array.FindIndex(levels, 0, level + 1, image => image is not null) >= 0;

    void FinishLoading()
    {
        var pending = loading;
        loading = null;
        pending?.GetAwaiter().GetResult();
    }
}
