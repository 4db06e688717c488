using Dabrimo.Utils;

namespace Ostrelle.Frescalo.Logic;

// The pictures under the strokes: the list that the arrows walk through, each picture's outline, its saved snapshot
// and the parts that a fill colours.
public sealed partial class GameManager
{
    /// <summary>Pictures in each neon category, and chalk pictures.</summary>
    public const int NeonShapes = 9, ChalkShapes = 7;

    readonly List<StrokeShape?> shapes = [];
    int category;

    /// <summary>The picture shown now.</summary>
    public StrokeShape Shape => shapes[lastSelectedShape]!;

    /// <summary>The pictures that the arrows go through: the chosen picture's category, or the chalk pictures.</summary>
    public int ShapeCount => shapes.Count;

    public int lastSelectedShape { get; private set; }

    public string PicturePath => Shape.PicturePath;
    public bool IsBlankPage => Shape.IsBlankPage;
    public Bitmap? Outline => Shape.Outline;

    /// <summary>The background shows the last visit's snapshot, which takes no toggling.</summary>
    public bool ShowsSnapshot => Shape.Snapshot is not null;

    /// <summary>Something was drawn, undone or cleared on this picture since its snapshot was written.</summary>
    public bool HasChanges => Shape.HasChanges;

    public DrawingContents Contents => Shape.Contents;

    /// <summary>The colourable parts of the picture shown.</summary>
    public SceneObject Parts => Shape.Parts;

    public void UpdateChanges()
    {
        Shape.HasChanges = true;
        KeepSnapshotSoon();
    }

    /// <summary>A stroke, a stamp or a fill: the picture has been drawn on, and so counts when the visit ends.</summary>
    void MarkDrawnOn()
    {
        Shape.DrawnOn = true;
        UpdateChanges();
    }

    /// <summary>The picture that the list chose, or the blank page for numbers outside it.</summary>
    void InstantiateShapes()
    {
        var (chosenCategory, picture) = isChack ? (State.SubMainSelection, State.SelectedImg) : Normalised(State.SubMainSelection, State.SelectedImg);
        category = chosenCategory;
        var count = isChack ? ChalkShapes : NeonShapes;
        shapes.Clear();
        shapes.AddRange(Enumerable.Repeat<StrokeShape?>(null, Math.Max(count, picture + 1)));
        lastSelectedShape = Math.Max(picture, 0);
        shapes[lastSelectedShape] = CreateShape(lastSelectedShape, State.outline);
        State.outline = null;
        InitBGImg();
    }

    static (int Category, int Picture) Normalised(int category, int picture) =>
        category >= 0 && category < PShapeFName.Count && picture >= 0 && picture < NeonShapes ? (category, picture) : (BlankCategory, BlankPicture);

    /// <param name="handed">The outline that the tile handed over; it counts only when it is this very picture's.</param>
    StrokeShape CreateShape(int index, Bitmap? handed)
    {
        var (path, blank) = PictureOf(isChack, category, index);
        var outline = handed is not null && handed.Name == path ? handed : Given.Resources.Bitmap(path + ".outline");
        var holder = new SceneObject($"{path} Contents") { Layer = StrokeLayers.Contents }.With(
            new DrawingContents(), new History { undoBtn = UndoButton, redoBtn = RedoButton, Board = Board }, new SortGroup());
        holder.Active = false;
        DrawArea.Add(holder);
        var parts = FreeArea.Add(new SceneObject("Parts") { Layer = StrokeLayers.Contents }.With(new SortGroup()));
        parts.Active = false;
        var shape = new StrokeShape
        {
            Index = index,
            PicturePath = path,
            IsBlankPage = blank,
            Outline = outline,
            // Leaving writes a new snapshot over a damaged one.
            Snapshot = TextureUtil.ReadPictureOrSetAside(Given.Files, $"{SnapshotFolder}/{path}"),
            Contents = holder.Get<DrawingContents>(),
            Parts = parts,
        };
        // The parts are cut around the outline's ink.
        CreateShapeParts(shape);
        return shape;
    }

    /// <summary>Shows the snapshot of the last visit when there is a readable one, else the outline; the blank page shows neither.</summary>
    public void InitBGImg()
    {
        var shape = Shape;
        if (shape.Snapshot is { } snapshot) BackgroundImg.ShowSnapshot(snapshot);
        else if (shape.Outline is not null && !shape.IsBlankPage) BackgroundImg.ShowOutline(shape.Outline);
        else BackgroundImg.ShowNothing();
        BackgroundImg.Owner.Active = (!shape.IsBlankPage || ShowsSnapshot) && !shape.BackgroundHidden;

        if (ShowsSnapshot)
        {
            EyeOpen?.Setting(eye => eye.Active = false);
            EyeClose?.Setting(eye => eye.Active = true);
            if (EyeButton is not null) EyeButton.Interactable = false;
            if (EyeButton?.Owner.Find<Group>() is { } group) group.Alpha = 0.5f;
        }
        else EnableEreaser();
    }

    /// <summary>Shows or hides the picture under the strokes.</summary>
    public void EnableDisableBg()
    {
        var background = BackgroundImg.Owner;
        background.Active = !background.Active;
        Shape.BackgroundHidden = !background.Active;
        EyeOpen?.Setting(eye => eye.Active = background.Active);
        EyeClose?.Setting(eye => eye.Active = !background.Active);
    }

    /// <summary>Gives the toggle back, with the faces as the background stands.</summary>
    public void EnableEreaser()
    {
        var shown = BackgroundImg.Owner.Active;
        EyeOpen?.Setting(eye => eye.Active = shown);
        EyeClose?.Setting(eye => eye.Active = !shown);
        if (EyeButton is not null) EyeButton.Interactable = true;
        if (EyeButton?.Owner.Find<Group>() is { } group) group.Alpha = 1;
    }

    /// <summary>Shows the current picture's strokes and parts, and its history on the undo buttons.</summary>
    public void LoadCurrentShape()
    {
        if (lastSelectedShape < 0 || lastSelectedShape >= shapes.Count || shapes[lastSelectedShape] is not { } shape) return;
        shape.Contents.Owner.Active = true;
        shape.Parts.Active = true;
        Board.Show(shape.Contents, shape.Parts);
        shape.Contents.History.CheckUnDoRedoButtonsStatus();
    }

    public void NextShape() => SwitchShape(1);

    public void PreviousShape() => SwitchShape(-1);

    /// <summary>
    /// Goes to the next or the previous picture of the list, round from the last to the first. The picture left keeps its
    /// strokes and history for the rest of the visit, and its tile gets its snapshot now.
    /// </summary>
    void SwitchShape(int step)
    {
        if (shapes.Count < 2 || isOncePressed) return;
        if (currentLine is not null) LineFeatureOnClickReleased();
        SaveSnapshot();
        Shape.Contents.Owner.Active = false;
        Shape.Parts.Active = false;

        lastSelectedShape = (lastSelectedShape + step + shapes.Count) % shapes.Count;
        shapes[lastSelectedShape] ??= CreateShape(lastSelectedShape, null);
        State.SelectedImg = lastSelectedShape;
        InitBGImg();
        LoadCurrentShape();
        CameraZoom.ResetZoom();
        CountFirstPlay();
        SoundManager.Instance.PlayPageFlipSound();
    }

    /// <summary>One part for each area of the picture's region map, so that a fill colours the shape under the finger.</summary>
    void CreateShapeParts(StrokeShape shape)
    {
        if (shape.IsBlankPage || Given.Resources.Bitmap(shape.PicturePath + ".regions") is not { } regions) return;
        var area = BackgroundImg.PictureArea;
        var scale = area.Size / regions.Size;
        // The area in the map's corner is the picture's background, which goes on to the board's ends.
        var ground = regions.Pixels[0];
        foreach (var (index, part) in RegionParts.Cut(regions, shape.Outline).Index())
        {
            var place = new Rect(area.Min + new Vector2(part.Pixels.X, part.Pixels.Y) * scale, new Vector2(part.Pixels.Width, part.Pixels.Height) * scale);
            var own = Rect.Around(Vector2.Zero, place.Size);
            var beyond = part.Key == ground && part.Pixels.Width == regions.Width ? Sides(area, place, SeamOverlap * scale.X) : [];
            shape.Parts.Add(new SceneObject($"Part {index + 1}").Sized(place.Size).At(place.Centre.X, place.Centre.Y).With(
                new Picture(part.Mask) { Fit = PictureFit.Stretch },
                new Platform.Physics.MaskCollider2D { Mask = part.Mask, Area = own, Order = index },
                new BeyondCollider { Order = index },
                new ShapePart { initialColor = Color.Clear, Beyond = beyond, Board = Board, Clock = Given.Clock }));
        }
    }

    /// <summary>
    /// The board left and right of the picture's square, in the space of a part placed at <paramref name="place"/>: as
    /// wide as the widest window that the board is shown in.
    /// </summary>
    /// <param name="overlap">How far each strip laps over the picture's edge.</param>
    static Rect[] Sides(Rect picture, Rect place, float overlap)
    {
        var reach = picture.Height * BoardAspectReach;
        var (top, bottom) = (picture.Max.Y - place.Centre.Y, picture.Min.Y - place.Centre.Y);
        var (left, right) = (picture.Min.X - place.Centre.X, picture.Max.X - place.Centre.X);
        // Each strip reaches a little into the square: the picture's smooth edge and the strip's would otherwise share
        // the border's pixels and leave a thin dark seam in the fill.
        return [new Rect(left - reach, bottom, reach + overlap, top - bottom), new Rect(right - overlap, bottom, reach + overlap, top - bottom)];
    }

    /// <summary>How far, in picture heights, the board can reach beyond either side of the picture's square.</summary>
    const float BoardAspectReach = 2;

    /// <summary>How far, in pixels of the region map, a strip of the board beside the picture laps over the picture's edge.</summary>
    const float SeamOverlap = 2;
}
