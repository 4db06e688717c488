/*
 * Turns the pointer into marks on the current picture. UseLineFeature runs a stroke across frames:
 * LineFeatureOnClickBegan copies the template and sets currentLine, the frames after it add
 * points, and LineFeatureOnClickReleased settles what stays and clears currentLine. Stamps and
 * fills are done in a single call. All three kinds take a sorting order from Contents, put an
 * element in its History and end in MarkDrawnOn, which also sets a snapshot going.
 * CleanCurrentShapeScreen takes all of it back to the opening state.
 */
using Platform.Physics;

namespace Ostrelle.Frescalo.Logic;

// What a touch on the drawing area does: a stroke, a stamp or a fill, each recorded in the current shape's history.
public sealed partial class GameManager
{
    /// <summary>A tap leaves a dot this long.</summary>
    const float DotHalfLength = 0.48309207f, TinyDot = 0.015f;

    const float StampSize = 1.3f, CursorShrink = 1.2f;
    const int StampTilt = 15;

    /// <summary>
    /// Null between strokes. The pen sound, the timing of snapshots and the switch between pictures
    /// go by it, so it must be cleared whenever a stroke ends.
    /// </summary>
    public Line? currentLine { get; private set; }

    /// <summary>Strokes begun since the page was opened or cleared.</summary>
    public int linesCount { get; private set; }

    /// <summary>The magnifier, shown only while a stroke is drawn.</summary>
    public CameraWindow? CursorZoomOutput { get; init; }

    /// <summary>
    /// The window's parent is what gets switched, so that whatever surrounds the window goes with
    /// it.
    /// </summary>
    SceneObject? Magnifier => CursorZoomOutput?.Owner.Parent;

    public SceneObject? cursor { get; init; }

    public Vector2 GetCurrentPlatformClickPosition(Camera camera) => camera.ScreenToWorld(Given.Input.Pointer);

    /// <summary>Run in every frame while the line tool is in use.</summary>
    public void UseLineFeature()
    {
        var fingers = Given.Input.Touches.Count;
        if (fingers > 1)
        {
            // A second finger means a pinch: the stroke stops where it stands, as it stands.
            foreach (var abandoned in currentLine?.Owner.FindBelow<Line>().ToList() ?? []) abandoned.Remove();
            // With this null, the later release skips its handling of short strokes and only
            // resets the cursor and the magnifier. The stroke keeps its place in Contents and in
            // the history.
            currentLine = null;
            return;
        }
        // One finger keeps the pan on, so that a stroke drawn on a closer view also moves it; at the starting zoom the
        // pan has no room and nothing moves.
        if (fingers == 1) CameraDrag.isRunning = true;
        // Press, points and release are handled in this order, so that a tap that starts and ends
        // within one frame still gets a point before it is judged.
        if (Given.Input.Pressed) LineFeatureOnClickBegan();
        if (currentLine is { } line)
        {
            // The glow is found by its place as the stroke's first child, here and in
            // SetChildWidth. A child put ahead of it would be taken for the glow.
            var glow = line.Owner.Children.Count > 0 ? line.Owner.Children[0].Find<Line>() : null;
            // The trail can hold several pointer positions for one frame, which keeps fast curves
            // round; when it is empty the pointer's own position serves.
            foreach (var screen in Given.Input.Trail.Count > 0 ? Given.Input.Trail : [Given.Input.Pointer])
            {
                var point = drawCamera.ScreenToWorld(screen);
                line.AddPoint(point);
                glow?.AddPoint(point);
            }
        }
        if (Given.Input.Released) LineFeatureOnClickReleased();
    }

    public void LineFeatureOnClickBegan()
    {
        Magnifier?.Setting(magnifier => magnifier.Active = true);
        SetCursorClickSize();

        var stroke = lineTemplate.Copy().Named("Line");
        if (DrawGlowLine)
        {
            var glow = stroke.Add(childLineTemplate.Copy().Named("ChildLine"));
            glow.Active = true;
            // This width lasts only when no thickness is chosen, as SetChildWidth sets another
            // further down.
            if (Eraser) glow.Get<Line>().SetWidth(5, 5);
        }
        Contents.Owner.Add(stroke);
        stroke.Active = true;
        // Set before the widths are, because SetChildWidth reaches the glow through currentLine.
        var line = currentLine = stroke.Get<Line>();
        linesCount++;

        var order = Contents.NextObjectOrder();
        Contents.History.AddToPool(new History.Element(History.Element.EType.Object, stroke, default, order));
        line.SetSortingOrder(order);
        var glowLine = stroke.Children.Count > 0 ? stroke.Children[0].Get<Line>() : null;
        glowLine?.SetSortingOrder(order + 1);

        // A tool must have been chosen before a stroke begins; the material, edges and width
        // factor below all come from it.
        var tool = currentTool!;
        if (tool.repeatedTexture && currentToolContent?.sprite is { } pattern)
        {
            line.SetMaterial(new Material("Sprites/Default") { Textures = { [LineRenderer.MainTexture] = new TextureSlot { Texture = pattern } } });
            line.lineRenderer!.CapVertices = 0;
        }
        else line.SetMaterial(tool.drawMaterial);
        (line.createPaintLines, line.roundedEdges) = (tool.createPaintLines, tool.roundedEdges);

        // Later choices override earlier ones. With ReverseDrawGlow only the glow takes the
        // content's colour; otherwise the line takes it, and the glow too under OuterInnerGlow.
        // Black then replaces the glow's colour, and the rainbow the line's.
        if (currentToolContent is { applyColor: true } content)
        {
            if (ReverseDrawGlow) glowLine?.SetColor(content.gradientColor);
            else
            {
                if (OuterInnerGlow) glowLine?.SetColor(content.gradientColor);
                line.SetColor(content.gradientColor);
            }
            if (DrawInnerBlack) glowLine?.SetColor(ToolContent.BlackColor);
            if (isRainbow) line.SetColor(content.DefultRainBow);
        }
        if (currentThickness is { } thickness)
        {
            var width = thickness.value * tool.lineThicknessFactor;
            line.SetWidth(width, width);
            SetChildWidth(width / 2);
        }
        line.lineRenderer!.TextureMode = tool.lineTextureMode;
        Board.Track(stroke);
        MarkDrawnOn();
    }

    /// <summary>
    /// Three points or more stay as drawn. One or two become a dot when the tool has rounded edges
    /// or there is no tool, and are otherwise taken back. SwitchShape also calls this to end a
    /// stroke under way.
    /// </summary>
    public void LineFeatureOnClickReleased()
    {
        if (currentLine is { } line)
        {
            var stroke = line.Owner;
            var count = line.GetPointsCount();
            if (count == 0) stroke.Destroy();
            else if (count <= 2 && currentTool?.roundedEdges != false) MakeDot(line);
            else if (count <= 2)
            {
                // Undoes the bookkeeping of the stroke's start, so that undo does not meet a
                // destroyed object. This relies on the stroke being the newest element.
                Contents.currentSortingOrder--;
                Contents.History.RemoveLastElement();
                stroke.Destroy();
            }
            foreach (var finished in stroke.FindBelow<Line>().ToList()) finished.Remove();
            // A stroke that outlasts the moment after its start is kept once more as it ends.
            KeepSnapshotSoon();
        }
        SetCursorDefaultSize();
        currentLine = null;
        Magnifier?.Setting(magnifier => magnifier.Active = false);
    }

    static void MakeDot(Line line)
    {
        // Needs at least one point, and uses only the first. From (2, 1) the usual dot runs from
        // about (2.483, 1) to (1.517, 1), and the "WhiteColor" one from (2, 1) to (1.985, 0.985).
        var q = line.points[0];
        var reach = line.material?.Name == "WhiteColor" ? new[] { q, q + new Vector2(-TinyDot) } : [q + new Vector2(DotHalfLength, 0), q - new Vector2(DotHalfLength, 0)];
        foreach (var renderer in line.Owner.FindBelow<LineRenderer>().Where(static renderer => renderer.Owner.Name != "PaintLine"))
            renderer.SetPositions(reach);
    }

    public void SetChildWidth(float size)
    {
        if (currentLine?.Owner is { Children.Count: > 0 } stroke) stroke.Children[0].Get<Line>().SetWidth(size, size);
    }

    /// <summary>Puts the chosen stamp under the finger, a little tilted.</summary>
    public void StampFeatureOnClickBegan()
    {
        SetCursorClickSize();
        var stamp = Contents.Owner.Add(stampTemplate.Copy().Named("Stamp"));
        stamp.Angle = Given.Chance.Whole(-StampTilt, StampTilt);
        stamp.Position = GetCurrentPlatformClickPosition(drawCamera);
        stamp.Box.Size = new Vector2(StampSize);
        stamp.Active = true;

        var order = Contents.NextObjectOrder();
        Contents.History.AddToPool(new History.Element(History.Element.EType.Object, stamp, default, order));
        if (stamp.Find<Picture>() is { } picture)
        {
            PlayToolSound();
            picture.Texture = currentToolContent?.sprite;
            if (currentToolContent is { applyColor: true } content) picture.Color = content.FirstColor;
            picture.SortOrder = order;
        }
        Board.Invalidate();
        MarkDrawnOn();
    }

    /// <summary>Colours the part of the picture under the finger.</summary>
    public void FillFeatureOnClickBegan()
    {
        SetCursorClickSize();
        var point = GetCurrentPlatformClickPosition(drawCamera);
        // Colliders without a ShapePart are passed over. Where no part lies under the finger,
        // nothing is coloured or recorded.
        var hit = Physics2D.OverlapAll(point).FirstOrDefault(static collider => collider.Owner.Find<ShapePart>() is not null);
        if (hit?.Owner is not { } partObject) return;
        var part = partObject.Get<ShapePart>();
        PlayToolSound();

        var color = currentToolContent?.FirstColor ?? Color.White;
        var history = Contents.History;
        // Repeating the fill just made adds no second undo step. Only the newest element is
        // compared: red on A, red on B and red on A again makes three.
        if (history.GetLastElement() is { type: History.Element.EType.Color } last && last.transform == partObject && ShapePart.Alike(part.targetColor, color))
            return;

        // Cut once, at the part's first fill over a snapshot, and reused by later fills until the
        // page is cleared.
        if (Shape.Snapshot is Bitmap snapshot && part.OnSnapshot is null) part.OnSnapshot = SnapshotFill.Cut(part, snapshot, BackgroundImg.SnapshotArea);
        part.targetColor = color;
        Contents.shapePartsColors[partObject.Name] = color;
        // With currentSortingOrder at 4 the part gets 5, and the same number goes to the part, to
        // Contents under the part's name and to the history.
        var order = Contents.currentSortingOrder + 1;
        part.SetSortingOrder(order);
        Contents.shapePartsSortingOrder[partObject.Name] = order;
        Contents.lastPartSortingOrder = order;
        history.AddToPool(new History.Element(History.Element.EType.Color, partObject, color, order));
        Board.Repaint(part.Reach);
        MarkDrawnOn();
    }

    public void SetCursorClickSize()
    {
        // The scale is set, not multiplied, so repeated calls leave it at about 0.83.
        if (cursor is not null) cursor.Scale = new Vector2(1 / CursorShrink);
    }

    public void SetCursorDefaultSize()
    {
        if (cursor is not null) cursor.Scale = Vector2.One;
    }

    void PlayToolSound()
    {
        Ostrelle.Frescalo.Utility.CommonUtil.PlayOneShotClipAt(currentTool?.audioClip, Vector2.Zero, 1);
    }

    /// <summary>The clear dialog's yes: the page as it opened, with the picture's outline under it.</summary>
    public void CleanCurrentShapeScreen()
    {
        var holder = Contents;
        // The history goes first, as its elements refer to the objects destroyed next.
        holder.History.CleanPool();
        foreach (var item in holder.Owner.Children.ToList()) item.Destroy();
        foreach (var part in Parts.FindBelow<ShapePart>())
        {
            part.spriteRenderer.Color = part.initialColor;
            part.ApplyInitialColor();
            part.ApplyInitialSortingOrder();
            part.OnSnapshot = null;
            holder.shapePartsColors[part.Owner.Name] = part.initialColor;
            holder.shapePartsSortingOrder[part.Owner.Name] = part.initialSortingOrder;
        }
        (linesCount, holder.currentSortingOrder, holder.lastPartSortingOrder) = (0, 0, 0);
        // A stroke under way was destroyed with the rest, and must get no more points.
        currentLine = null;
        // A snapshot under the strokes is part of what is cleared.
        if (ShowsSnapshot)
        {
            var snapshot = Shape.Snapshot;
            // Dropped before InitBGImg, which then falls back to the outline and gives the eye
            // button back. The bitmap is disposed of only after the background has let go of it.
            Shape.Snapshot = null;
            InitBGImg();
            snapshot?.Dispose();
        }
        Board.Invalidate();
        // Not MarkDrawnOn: clearing has to be saved, but does not by itself make the picture count
        // as drawn on.
        UpdateChanges();
    }
}
