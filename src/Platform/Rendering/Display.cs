using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The window's drawing area, in pixels from the lower left, and the views that fill it.</summary>
public sealed class Display
{
    readonly List<View> views = [];
    Painter? screenPainter;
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

    /// <param name="rowsFromBottom">The canvas keeps its rows bottom first, as this space does, so it is not turned over.</param>
    internal void DrawOn(SKCanvas screen, bool rowsFromBottom)
    {
        if (screenPainter?.Canvas != screen) screenPainter = new Painter(screen);
        using var scope = screenPainter.Save();
        if (!rowsFromBottom) screenPainter.Transform(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Height));
        DrawViews(screenPainter);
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
