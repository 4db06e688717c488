namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Shows the board, the picture under the strokes, and the strokes, stamps and fills of the current shape. Fills lie on
/// the board under the picture's outline and under every stroke and stamp, so that a fill colours only its own area and
/// never dims a line. Finished strokes and stamps are painted once into an image that covers the whole view at its
/// starting zoom, so a frame costs the same however much has been drawn; the strokes still being drawn or still dripping
/// are painted over it in every frame. Undo, redo and clear paint the image anew. A second, opaque image holds the
/// board, the fills and the picture with the finished work laid over them, kept up to date where any of them changes: a
/// frame then shows the whole drawing with one picture. Only while an eraser is drawn are they shown apart, as the
/// eraser takes out strokes and never the picture or its fills.
/// </summary>
public sealed class StrokeBoard : Visual
{
    /// <summary>Image pixels to screen pixels at the starting zoom: the view can come two and a half times closer.</summary>
    const float Detail = 1.5f;

    const int LargestImage = 4096;

    /// <summary>
    /// A long stroke still under the finger has all but its last samples painted into the image, a chunk at a time, so
    /// that a frame draws only its tail. The tail is longer than the part that smoothing still reshapes. The chunks are
    /// short, and only the part of the shown image that a chunk covers is brought up to date, so that the frame that
    /// takes one in costs little more than the others.
    /// </summary>
    const int FreezeChunk = 64, LiveTail = 64;

    /// <summary>World units added around a changed part, for the soft edges that smoothing adds.</summary>
    const float PixelSlack = 0.05f;

    readonly List<SceneObject> pending = [];
    readonly Dictionary<SceneObject, int> frozen = [];
    RenderTarget? image, shown;
    Rect imageArea;
    bool stale = true;

    /// <summary>The part of the shown image, in world units, that no longer matches what lies under it.</summary>
    Rect? outdated;

    (bool Active, int Version) underShown;

    /// <summary>The drawing camera; its starting view is the area that the image covers.</summary>
    public required Camera View { get; init; }

    /// <summary>The world units from the middle of the starting view to its top.</summary>
    public float StartHalfHeight { get; init; } = 5;

    /// <summary>The board's own colour, under everything.</summary>
    public Color Ground { get; init; }

    /// <summary>The picture under the strokes. It lies on no camera's layer: it is painted here.</summary>
    public BoardBackground? Under { get; init; }

    /// <summary>What is drawn on now.</summary>
    public DrawingContents? Contents { get; set; }

    /// <summary>Holds the colourable parts of the picture.</summary>
    public SceneObject? Parts { get; set; }

    public IReadOnlyList<SceneObject> Pending => pending;

    public void Invalidate() => stale = true;

    /// <summary>Something under the strokes changed in a part of the view, given in world units: a fill.</summary>
    public void Repaint(Rect part) => Outdate(part.Grown(PixelSlack));

    /// <summary>Shows another shape's work; strokes of the one before that still drip are left to it.</summary>
    public void Show(DrawingContents contents, SceneObject parts)
    {
        (Contents, Parts, stale) = (contents, parts, true);
        pending.RemoveAll(stroke => !stroke.IsWithin(contents.Owner));
    }

    /// <summary>A stroke that has begun; it is painted live until it is finished and its drips have settled.</summary>
    public void Track(SceneObject stroke) => pending.Add(stroke);


    protected override void LateEachFrame()
    {
        pending.RemoveAll(static stroke => stroke.IsGone);
        while (pending.Count > 0 && IsSettled(pending[0]))
        {
            var stroke = pending[0];
            pending.RemoveAt(0);
            if (!stale && stroke.Active && image is not null)
            {
                PaintInto(image, [stroke]);
                Outdate(Reach(stroke));
            }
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
        if (erasing)
        {
            PaintUnder(painter, area);
            using var layer = painter.Layer(area);
            painter.Draw(image!, image!.Bounds, area, Color.White);
            PaintPending(painter);
            return;
        }
        Compose(size);
        painter.Draw(shown!, shown!.Bounds, area, new Ink(Color.White, Blend.Replace));
        PaintPending(painter);
    }

    protected override void WhenDestroyed()
    {
        image?.Dispose();
        shown?.Dispose();
    }

    void PaintPending(Painter painter)
    {
        foreach (var stroke in pending)
        {
            if (stroke.Active && !stroke.IsGone) PaintItem(painter, stroke, FrozenStart(stroke));
        }
    }

    /// <summary>
    /// The ground, then either the picture's outline over the fills, or the snapshot of an earlier visit, which holds
    /// its own outline, under them.
    /// </summary>
    void PaintUnder(Painter painter, Rect area)
    {
        painter.Box(area, Ground);
        var under = Under is { Owner.Active: true } shown ? shown : null;
        if (under is not null)
        {
            using var scope = painter.Save();
            painter.Transform(under.Owner.WorldMatrix);
            under.PaintSnapshot(painter);
        }
        foreach (var part in FilledParts()) PaintItem(painter, part);
        if (under is null) return;
        using var outline = painter.Save();
        painter.Transform(under.Owner.WorldMatrix);
        under.PaintOutline(painter);
    }

    /// <summary>The parts that hold a fill, or are on their way to one, lowest draw order first.</summary>
    List<SceneObject> FilledParts() => Parts is null ? [] :
        [.. Parts.Children.Where(static part => part.Find<Picture>() is { Alpha: > 0 }).Index().OrderBy(entry => (OrderOf(entry.Item), entry.Index)).Select(entry => entry.Item)];

    /// <summary>Brings the shown image up to date where it is out of date, or where the picture under it changed.</summary>
    void Compose(Int2 size)
    {
        var under = (Under?.Owner.Active == true, Under?.Version ?? 0);
        if (shown?.Size != size)
        {
            shown?.Dispose();
            shown = new RenderTarget(size) { Name = "Board as shown" };
            outdated = imageArea;
        }
        if (under != underShown) (outdated, underShown) = (imageArea, under);
        if (outdated is not { } part) return;
        outdated = null;

        var painter = shown.Painter;
        using var scope = painter.Save();
        painter.Transform(ToImage(shown));
        painter.Clip(part);
        PaintUnder(painter, imageArea);
        painter.Draw(image!, image!.Bounds, imageArea, Color.White);
    }

    void Outdate(Rect part) => outdated = outdated is { } known ? known.Union(part) : part;

    /// <summary>What a stroke with its drips and glow may cover, in world units.</summary>
    static Rect Reach(SceneObject stroke)
    {
        Rect? reach = null;
        foreach (var line in stroke.FindBelow<LineRenderer>())
        {
            var bounds = line.Bounds.Transformed(line.Owner.WorldMatrix);
            reach = reach is { } known ? known.Union(bounds) : bounds;
        }
        return (reach ?? Rect.Around(stroke.WorldPosition, Vector2.Zero)).Grown(PixelSlack);
    }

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
        outdated = area;
    }

    /// <summary>Every stroke and stamp shown that is not still being drawn, lowest draw order first.</summary>
    List<SceneObject> FinishedItems()
    {
        if (Contents is null) return [];
        var items = Contents.Owner.Children.Where(item => item.Active && !item.IsGone && !pending.Contains(item));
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
        var glow = stroke.Children.FirstOrDefault(static child => child.Name == "ChildLine")?.Find<LineRenderer>();
        line.Paint(painter, start, end);
        glow?.Paint(painter, start, end);
        // The next run starts on this run's last sample, so that the two join.
        frozen[stroke] = end - 1;
        var reach = line.BoundsOf(start, end);
        if (glow is not null) reach = reach.Union(glow.BoundsOf(start, end));
        Outdate(reach.Transformed(stroke.WorldMatrix).Grown(PixelSlack));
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
        else if (item.Find<ShapePart>()?.OnSnapshot is { } cut)
        {
            painter.Draw(cut.Mask, cut.Area, new Ink(item.Get<Picture>().Color));
        }
        else if (item.Find<Picture>() is { Sprite: { } sprite } picture)
        {
            painter.Draw(sprite.Texture, sprite.Area, item.Rect, new Ink(picture.Color));
            foreach (var strip in item.Find<ShapePart>()?.Beyond ?? []) painter.Box(strip, picture.Color);
        }
    }
}
