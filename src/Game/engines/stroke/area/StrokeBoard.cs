namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Shows the strokes, stamps and fills of the current shape. Finished work is painted once into an image that covers the
/// whole view at its starting zoom, so a frame costs the same however much has been drawn; the strokes still being drawn
/// or still dripping are painted over it in every frame. Undo, redo, clear and fills paint the image anew.
/// </summary>
public sealed class StrokeBoard : Visual
{
    /// <summary>Image pixels to screen pixels at the starting zoom: the view can come two and a half times closer.</summary>
    const float Detail = 1.5f;

    const int LargestImage = 4096;

    /// <summary>
    /// A long stroke still under the finger has all but its last samples painted into the image, a chunk at a time, so
    /// that a frame draws only its tail. The tail is longer than the part that smoothing still reshapes.
    /// </summary>
    const int FreezeChunk = 200, LiveTail = 64;

    readonly List<SceneObject> pending = [];
    readonly Dictionary<SceneObject, int> frozen = [];
    RenderTarget? image;
    Rect imageArea;
    bool stale = true;

    public static StrokeBoard? Instance => Sole<StrokeBoard>.Current;

    /// <summary>The drawing camera; its starting view is the area that the image covers.</summary>
    public required Camera View { get; init; }

    /// <summary>The world units from the middle of the starting view to its top.</summary>
    public float StartHalfHeight { get; init; } = 5;

    /// <summary>What is drawn on now.</summary>
    public DrawingContents? Contents { get; set; }

    /// <summary>Holds the colourable parts of the picture.</summary>
    public SceneObject? Parts { get; set; }

    public IReadOnlyList<SceneObject> Pending => pending;

    public void Invalidate() => stale = true;

    /// <summary>Shows another shape's work; strokes of the one before that still drip are left to it.</summary>
    public void Show(DrawingContents contents, SceneObject parts)
    {
        (Contents, Parts, stale) = (contents, parts, true);
        pending.RemoveAll(stroke => !stroke.IsWithin(contents.Owner));
    }

    /// <summary>A stroke that has begun; it is painted live until it is finished and its drips have settled.</summary>
    public void Track(SceneObject stroke) => pending.Add(stroke);

    protected override void WhenWoken() => Sole<StrokeBoard>.ClaimForScene(this);

    protected override void LateEachFrame()
    {
        pending.RemoveAll(static stroke => stroke.IsGone);
        while (pending.Count > 0 && IsSettled(pending[0]))
        {
            var stroke = pending[0];
            pending.RemoveAt(0);
            if (!stale && stroke.Active && image is not null) PaintInto(image, [stroke]);
            frozen.Remove(stroke);
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var area = StartArea();
        if (area.IsEmpty) return;
        var size = ImageSize(area);
        if (image is null || image.Size != size || imageArea != area || stale) Rebuild(area, size);

        FreezeLongStroke();
        var erasing = pending.Exists(static stroke => stroke.Active && IsEraser(stroke));
        using var layer = erasing ? painter.Layer(area) : painter.Save();
        painter.Draw(image!, image!.Bounds, area, Color.White);
        foreach (var stroke in pending)
        {
            if (stroke.Active && !stroke.IsGone) PaintItem(painter, stroke, FrozenStart(stroke));
        }
    }

    protected override void WhenDestroyed() => image?.Dispose();

    static bool IsSettled(SceneObject stroke) =>
        stroke.Find<Line>() is null && !stroke.FindBelow<PaintLine>().Any(static drip => drip.isLerping);

    static bool IsEraser(SceneObject stroke) => stroke.Find<LineRenderer>()?.Material?.Blend == Blend.Erase;

    static int OrderOf(SceneObject item) => item.Find<LineRenderer>()?.SortOrder ?? item.Find<Picture>()?.SortOrder ?? 0;

    Rect StartArea()
    {
        var aspect = View.Aspect;
        return float.IsFinite(aspect) && aspect > 0 ? Rect.Around(Vector2.Zero, new Vector2(2 * StartHalfHeight * aspect, 2 * StartHalfHeight)) : default;
    }

    Int2 ImageSize(Rect area)
    {
        var pixels = View.ScreenRect.Size * Detail;
        pixels *= MathF.Min(1, LargestImage / MathF.Max(pixels.X, pixels.Y));
        return Int2.Floor(Vector2.Max(pixels, Vector2.One));
    }

    void Rebuild(Rect area, Int2 size)
    {
        if (image?.Size != size)
        {
            image?.Dispose();
            image = new RenderTarget(size) { Name = "Finished strokes" };
        }
        (imageArea, stale) = (area, false);
        frozen.Clear();
        image.Painter.Clear(Color.Clear);
        PaintInto(image, FinishedItems());
    }

    /// <summary>Everything shown that is not still being drawn, lowest draw order first.</summary>
    List<SceneObject> FinishedItems()
    {
        List<SceneObject> items = [];
        if (Parts is not null) items.AddRange(Parts.Children.Where(static part => part.Find<Picture>() is { Alpha: > 0 }));
        if (Contents is not null) items.AddRange(Contents.Owner.Children.Where(item => item.Active && !item.IsGone && !pending.Contains(item)));
        return [.. items.Index().OrderBy(entry => (OrderOf(entry.Item), entry.Index)).Select(entry => entry.Item)];
    }

    // Only a stroke drawn alone: one under another that still drips would otherwise end up beneath it.
    void FreezeLongStroke()
    {
        if (stale || image is null || pending is not [{ Active: true } stroke] || stroke.Find<LineRenderer>() is not { } line) return;
        var start = FrozenStart(stroke);
        if (line.PositionCount - start < FreezeChunk + LiveTail) return;
        var end = line.PositionCount - LiveTail;
        var painter = image.Painter;
        using var scope = painter.Save();
        painter.Transform(stroke.WorldMatrix * ToImage(image));
        line.Paint(painter, start, end);
        stroke.Children.FirstOrDefault(static child => child.Name == "ChildLine")?.Find<LineRenderer>()?.Paint(painter, start, end);
        // The next run starts on this run's last sample, so that the two join.
        frozen[stroke] = end - 1;
    }

    /// <summary>The samples of a stroke still under the finger that are already in the image.</summary>
    public int FrozenStart(SceneObject stroke) => frozen.GetValueOrDefault(stroke);

    Matrix3x2 ToImage(RenderTarget target) =>
        Matrix3x2.CreateTranslation(-imageArea.Min) * Matrix3x2.CreateScale(target.Size / imageArea.Size);

    void PaintInto(RenderTarget target, IEnumerable<SceneObject> items)
    {
        var painter = target.Painter;
        using var scope = painter.Save();
        painter.Transform(ToImage(target));
        foreach (var item in items) PaintItem(painter, item, FrozenStart(item));
    }

    /// <summary>
    /// A stroke with its drips and glow line from a sample on, a stamp or a part, in world units. Drips are drawn
    /// whole: they are never frozen.
    /// </summary>
    static void PaintItem(Painter painter, SceneObject item, int from = 0)
    {
        using var scope = painter.Save();
        painter.Transform(item.WorldMatrix);
        if (item.Find<LineRenderer>() is { } line)
        {
            line.Paint(painter, from, line.PositionCount);
            foreach (var child in item.Children.Where(static child => child.Active).OrderBy(static child => child.Name == "ChildLine"))
            {
                if (child.Find<LineRenderer>() is not { } part) continue;
                if (child.Name == "ChildLine") part.Paint(painter, from, part.PositionCount);
                else part.Paint(painter);
            }
        }
        else if (item.Find<Picture>() is { Sprite: { } sprite } picture)
        {
            painter.Draw(sprite.Texture, sprite.Area, item.Rect, new Ink(picture.Color));
        }
    }
}
