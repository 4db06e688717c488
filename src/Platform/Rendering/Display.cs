using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The window's drawing area, in pixels from the lower left, and the views that fill it.</summary>
public sealed class Display
{
    readonly List<View> views = [];
    readonly FrameDigest digest = new();
    readonly List<PixelRect> redrawn = [];
    Painter? wholePainter, digestPainter;
    Rect? safeArea;

    /// <summary>Kept current by the host.</summary>
    public Int2 Size { get; set; } = new(1280, 720);

    /// <summary>The size of the screen that the window fills, or null while it is an ordinary window. Kept by the host.</summary>
    public Int2? FullScreenSize { get; set; }

    public int Width => Size.X;
    public int Height => Size.Y;
    public float Aspect => (float)Width / Height;
    public Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers: all of it, unless the host says otherwise.</summary>
    public Rect SafeArea { get => safeArea ?? Bounds; set => safeArea = value; }

    /// <summary>Bottom first.</summary>
    internal IReadOnlyList<View> Views => views;

    /// <summary>Draws everything as it stands now and returns the pixels, all opaque.</summary>
    public Bitmap Capture()
    {
        App.Runtime.Ui.Arrange();
        using var target = new RenderTarget(Size);
        DrawViews(target.Painter);
        return target.ToBitmap();
    }

    internal void Add(View view) => views.Insert(views.FindLastIndex(other => other.Order <= view.Order) + 1, view);

    internal void Remove(View view) => views.Remove(view);

    /// <summary>The screen lost what it showed (a window uncovered, a new frame buffer): the next frame is drawn, whatever it shows.</summary>
    public void DrawWhole() => digest.Forget();

    /// <summary>
    /// Past this share of the screen a frame that changed is drawn whole rather than only over its blocks, for a window
    /// to which clipping to so much costs more than drawing all of it. All of it, unless the host says otherwise.
    /// </summary>
    public float MostDrawnInPart { get => digest.MostDrawnInPart; set => digest.MostDrawnInPart = value; }

    /// <summary>
    /// The blocks of the canvas, in its own columns and rows, that the last frame drawn only where it changed drew again;
    /// empty when it drew all of the screen. Whoever shows the canvas need show only these.
    /// </summary>
    public IReadOnlyList<PixelRect> Redrawn => redrawn;

    /// <summary>
    /// Draws the whole screen as it stands, as the window shows it, on any canvas; what the window was last shown is left
    /// as it was for the next frame drawn only where it changed.
    /// </summary>
    /// <param name="rowsFromBottom">The canvas keeps its rows bottom first, as this space does, so it is not turned over.</param>
    public void DrawOn(SKCanvas screen, bool rowsFromBottom)
    {
        using var frame = Record(wholePainter ??= new Painter(digest: null), rowsFromBottom);
        screen.DrawPicture(frame);
    }

    /// <summary>
    /// Works out what the frame draws and, unless it shows just what the last frame drawn so showed, draws it on the canvas
    /// that <paramref name="screen"/> gives: only over the blocks that changed when that canvas still holds the last frame,
    /// and whole otherwise.
    /// </summary>
    /// <returns>Whether anything was drawn, and so has to be shown.</returns>
    internal bool DrawChanges(ScreenCanvas screen, bool rowsFromBottom)
    {
        using var frame = Record(digestPainter ??= new Painter(digest), rowsFromBottom);
        redrawn.Clear();
        if (!digest.Changed) return false;
        var (canvas, holdsLast) = screen(digest.IsWhole);
        if (digest.IsWhole || !holdsLast)
        {
            canvas.DrawPicture(frame);
            return true;
        }
        // Block by block, each under a clip of its own box, which the graphics processor keeps with no mask of its own;
        // the blocks do not overlap, so no pixel is drawn twice.
        foreach (var block in digest.Blocks)
        {
            redrawn.Add(new PixelRect(block.Left, block.Top, block.Width, block.Height));
            canvas.Save();
            canvas.ClipRect(block);
            canvas.DrawPicture(frame);
            canvas.Restore();
        }
        return true;
    }

    // The frame is written down first and laid on the screen after, so that whether it changed is known before it is drawn.
    SKPicture Record(Painter painter, bool rowsFromBottom)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(0, 0, Width, Height));
        painter.Retarget(recording);
        if (painter == digestPainter) digest.BeginFrame(recording, new SKSizeI(Width, Height));
        using (painter.Save())
        {
            if (!rowsFromBottom) painter.Transform(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Height));
            DrawViews(painter);
        }
        if (painter == digestPainter) digest.EndFrame();
        painter.Retarget(null);
        return recorder.EndRecording();
    }

    void DrawViews(Painter painter)
    {
        painter.Clear(Color.Black);
        var lowest = views.FindLastIndex(static view => view is { IsRunning: true, HidesBelow: true });
        for (var i = Math.Max(lowest, 0); i < views.Count; i++)
        {
            if (views[i].IsRunning) views[i].Render(painter);
        }
    }
}
