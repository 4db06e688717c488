/// <summary>The look of the capture: the picture shrinks into a snapshot that hangs askew over three buttons.</summary>
public static class ScreenCaptureCanvas
{
    const float EntrySeconds = 0.9f, SnapshotScale = 0.68f, SnapshotRise = 90, SnapshotTilt = 3;
    const float Border = 30, FrameWidth = 16, ButtonSize = 150, ButtonStrip = 230;

    /// <summary>The parts of the look that a capture overlay works.</summary>
    public sealed record Parts(SceneObject Backdrop, SceneObject PreviewBackdrop, Group Buttons, Picture Preview, CaptureFlash Flash, SceneObject Frame, Blocker Shield);

    /// <summary>
    /// Makes the overlay that the app's own manager runs; the older screens pass their own maker to
    /// the other overload.
    /// </summary>
    public static SceneObject Build() => Build(parts => new CaptureScreenManager(parts));

    /// <param name="make">Makes the overlay's manager, which may be a twin of the app's.</param>
    public static SceneObject Build(Func<Parts, CaptureScreenManager> make)
    {
        // The parts come first because the objects that hold them and the manager that works them
        // need the same instances. All begin at rest: the shield off, and the buttons unseen and
        // deaf to the pointer until the manager fades them in.
        var picture = new Picture();
        var flash = new CaptureFlash();
        var shield = new Blocker { Enabled = false };
        var buttons = new Group { Alpha = 0, Interactable = false, BlocksPointer = false };
        var canvas = Canvas("ScreenCaptureCanvas", CanvasOrder.Capture,
            Area("Frame").With(new Drawing(PaintFrame)).Inactive().As(out var frame),
            Backdrops.Sunburst(Palette.Sun).Inactive().As(out var previewBackdrop),
            Snapshot(picture),
            Area("Flash").With(flash).Inactive());
        // A canvas of its own, since it belongs behind what the scene's cameras draw.
        var behind = Canvas("Capture Backdrop", CanvasOrder.Backdrop + 1, Backdrops.Plain(Palette.Sky)).Inactive();
        // The manager is made between the canvas and its buttons: it takes objects from the
        // canvas, and the buttons take its handlers.
        var manager = make(new Parts(behind, previewBackdrop, buttons, picture, flash, frame, shield));
        canvas.With(shield).Add(Row(3 * Metrics.Gap,
                RoundButton("Home", Glyph.Home, Palette.Sky, manager.OnClickHomeButton, ButtonSize),
                RoundButton("Share", Glyph.Share, Palette.Leaf, manager.OnClickShareButton, ButtonSize),
                RoundButton("Close", Glyph.Close, Palette.Coral, manager.OnClickClosePanel, ButtonSize))
            .Named("Preview Buttons").Along(Anchor.Bottom, ButtonStrip).With(buttons));
        // Both canvases hang under one root, so keeping that root across scenes keeps both. The
        // manager sits on the root itself, where each Instance property looks for it.
        return new SceneObject("Capture", behind, canvas).With(manager);
    }

    static SceneObject Snapshot(Picture picture)
    {
        var stars = Confetti.Stars();
        var snapshot = Area("Preview", new SceneObject("Stars").CentredOn(Anchor.Bottom).With(stars)).Inactive();
        var entry = new Animator(new AnimatorClip("entry", EntrySeconds, seconds =>
        {
            var progress = Ease.OutBack.At(seconds / EntrySeconds);
            // Lerp does not clamp, so the overshoot of OutBack carries through: a progress of 1.1
            // gives a scale of 1 - 0.32 * 1.1 = 0.648, before it settles at 0.68 with a rise of 90
            // and a tilt of 3.
            snapshot.Scale = new Vector2(float.Lerp(1, SnapshotScale, progress));
            (snapshot.Y, snapshot.Angle) = (SnapshotRise * progress, SnapshotTilt * progress);
        }));
        // Off until the capture routine enables it, 0.8 seconds after the preview appears. The
        // routine then waits 1.15 seconds before it brings in the buttons, so the entry's 0.9
        // seconds must stay below that.
        entry.Enabled = false;
        entry.Completed += _ =>
        {
            stars.Play();
            SoundManager.Instance.SpawnClip(App.Resources.Clip("voices/hints/saved"));
        };
        // The animator shares the picture's object, because the manager finds it through the
        // picture's owner.
        return snapshot.With(new Drawing(PaintMount), picture, entry);
    }

    static void PaintFrame(Painter painter, Rect rect) => painter.Box(rect, Ink.Pen(Color.White, 2 * FrameWidth));

    static void PaintMount(Painter painter, Rect rect)
    {
        // The shadow goes first so that the white mount covers it, all but the strip of 15 that
        // the shift leaves showing.
        painter.Box(rect.Grown(Border).Moved(0, -Border / 2), Palette.Shadow, Metrics.Corner);
        painter.Box(rect.Grown(Border), Color.White, Metrics.Corner);
    }
}
