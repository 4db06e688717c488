using KestroMivel.Core;
using Platform.Skeletons;
using static AmplitudeEvents_Wemble;

namespace colvarra;

/// <summary>
/// The part painter: the child paints the chosen character one part at a time, under the finger, while the view glides
/// from each part to the next. Every lift of the finger saves the part and measures whether it is painted enough.
/// </summary>
public sealed partial class ColvarraManager : Component, IPressHandler, IDragHandler
{
    public const string AnimationScene = "CharacterAnimation";

    /// <summary>With the character's name: "true" once it has been painted to the end.</summary>
    public const string DrawCompleteKey = "DrawComplete";

    /// <summary>Seconds without a touch before the hand shows where to paint, and before its first round on a new part.</summary>
    const float HintSeconds = 3, FirstHintSeconds = 5;

    /// <summary>The greeting comes with the buttons' nod; the first part is named this much later.</summary>
    const float FirstPartVoiceAfter = 3.5f;

    /// <summary>At the end the tools and the buttons beside home make way, in this many seconds.</summary>
    const float MakeWaySeconds = 2;

    /// <summary>A pour's spreading grows by this share of the part every <see cref="RevealStepSeconds"/>.</summary>
    const float RevealStep = 0.04f, RevealStepSeconds = 0.02f;

    const string PartVoices = "voices/parts/";

    /// <summary>The reminder is said every this many seconds without a touch, when nothing else is being said.</summary>
    const float ReminderSeconds = 10;

    /// <summary>The tools make room while a finger paints, fading out and back in this fast.</summary>
    const float ToolFadeSeconds = 0.5f;

    /// <summary>A part painted enough is left this long after the last lift; painting on in that time puts the step off.</summary>
    const float NextPartSeconds = 1.5f;

    /// <summary>A later part glides in this fast; the showing off and the end step back to the whole figure in their own time.</summary>
    const float GlideSeconds = 0.5f, ShowOffGlideSeconds = 1, EndGlideSeconds = 1, LongestShowOff = 2.5f;

    /// <summary>The next part is made ready this long after the character has shown off, or after the part before when it does not.</summary>
    const float BeforeNextPartSeconds = 0.1f;

    /// <summary>
    /// A part is framed with half a unit of the skeleton around its larger side, and every part after the first at least
    /// four units tall; a whole character stands about eight units tall.
    /// </summary>
    const float PartRoom = 0.5f, SmallestLaterView = 2;

    /// <summary>The figure fades in by this much of its alpha at each step, and the part that the view leaves fades out by as much.</summary>
    const float FadeStep = 0.06f, FadeInStepSeconds = 0.005f, FadeOutStepSeconds = 0.01f;

    readonly HashSet<string> savedThisVisit = [];
    readonly PartRetries retries = new();
    Vector2? lastPixel;
    bool touching, isEnding, hasLeft, isGoingForward;

    /// <summary>Set by every touch that lands on the part, and cleared when the part is saved: only then is there work to keep.</summary>
    public bool IsAbleToSaveGame { get; private set; }

    public required changeVexilTextures changeVexilTex { get; init; }

    /// <summary>Shows where to paint when the child has not touched the part for a while.</summary>
    public required SceneObject Hand { get; init; }

    /// <summary>Carries the hand around the outline of the part to paint.</summary>
    public PathFollower? HandPath { get; init; }

    /// <summary>Points at the forward button while a part revisited and painted enough waits for it.</summary>
    public SceneObject? ForwardHand { get; init; }

    /// <summary>Seconds without a touch before the hand shows the forward button, and how long it shows it each time.</summary>
    const float ForwardHintSeconds = 4, ForwardHandSeconds = 2;

    float forwardHandShown;

    bool waitsForForward;

    /// <summary>The part is painted enough, and the next comes once the finger has been off it for <see cref="NextPartSeconds"/>.</summary>
    public bool LoadNextImage { get; private set; }

    float nextPicRemainingTime;

    /// <summary>The back and forward buttons, each with a <see cref="Group"/> that dims it while it leads nowhere.</summary>
    public Group? BackButton { get; init; }

    public Group? ForwardButton { get; init; }

    /// <summary>The alpha of a button that leads nowhere at the moment.</summary>
    public const float DimmedAlpha = 125 / 255f;

    /// <summary>The buttons that pulse, one after another, a moment after the scene opens.</summary>
    public IReadOnlyList<SceneObject> ButtonEffect { get; set; } = [];

    /// <summary>The two brush tabs, which step out of the column once the pulse has passed, and the sparkle between them.</summary>
    public SceneObject? pencilMainBtn { get; init; }

    public SceneObject? pencilMagicSubBtn { get; init; }

    public Particles? particleEffect { get; init; }

    /// <summary>The tools, which slide off the screen's side at the end, by <see cref="ToolsAway"/>.</summary>
    public SceneObject? toolsGridHolder { get; set; }

    public float ToolsAway { get; set; }

    /// <summary>The buttons beside home, which slide up off the screen at the end; home stays.</summary>
    public IReadOnlyList<SceneObject> topBtnsHolder { get; set; } = [];

    const float PulseAfter = 1.6f, PulseStagger = 0.05f, PulseHalf = 0.2f, PulseScale = 0.8f, PencilSlideSeconds = 0.35f;

    /// <summary>How far the brush tabs step out towards the figure, in the column's units.</summary>
    public const float MagicSlide = 24, MainSlide = 10;

    /// <summary>The picture that the tool rail is shown from, painted again when the rail changes.</summary>
    public Retained? ToolsPicture { get; init; }

    /// <summary>The tool panels, which fade while a finger is down.</summary>
    public Group? ToolPanels { get; init; }

    /// <summary>The light and shade that a fill pours with, at its own size.</summary>
    public required Bitmap radialFillTexture { get; init; }

    /// <summary>What the painter takes from the run that it plays in; the machine's memory sets how finely a stroke is laid.</summary>
    public required RunParts Given { get; init; }

    float fillValue, timeWithoutTouch, realtimeWithoutTouch;
    bool fillAnimate;
    (Bitmap Before, Bitmap After)? revealPictures;
    (int Side, Task<Rgba[]> Pixels)? scaledShading;
    Tween? toolFade;

    public CastMember Member => changeVexilTex.Member;

    public string[] Parts => Member.Sheet.PaintOrder;

    /// <summary>The part being painted, from 0.</summary>
    public int ShapeIndex { get; private set; }

    /// <summary>The highest part reached on this visit.</summary>
    public int maxShapeIndex { get; private set; }

    public PartCanvas Canvas { get; private set; } = null!;

    public DrawMode drawMode { get; set; } = DrawMode.Default;

    public Rgba PaintColor
    {
        get => paintColor;
        set
        {
            paintColor = value;
            if (Canvas is not null) Canvas.PaintColor = value;
            // The fill's tab shows the paint in its pail.
            ToolsPicture?.Invalidate();
        }
    }

    Rgba paintColor = new(255, 0, 0);

    public bool IsComplete => ShapeIndex >= Parts.Length;

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    float IDragHandler.DragThreshold => 0;

    /// <summary>True while the child revisits parts below the highest one reached; a finished part then waits for the forward button.</summary>
    public bool isBackButtonUsed => ShapeIndex < maxShapeIndex;

    /// <summary>Home to the game's list. It works once, also during the ending.</summary>
    public void LoadMainScene()
    {
        if (hasLeft) return;
        hasLeft = true;
        retries.WriteAgain();
        SoundManager.Instance.PlayClickSound();
        Analytics.Home_Button_Tapped();
        Run(LoadingRoutine.Leave(CharacterCategories.ListSceneOf(Member)));
    }

    protected override void WhenWoken() => ResetToolPreferences();

    /// <summary>The list that the child comes back to may ask for a rating.</summary>
    protected override void WhenDestroyed() => ChangeTexturesSlowly.CountClose(Given.Preferences);

    protected override void WhenStarted()
    {
        ConstantsKestroMivelCore.isGamePlayedOnce = true;
        Analytics.LogEvent(Event_Name.drawing_started, $"{State.gameName}", Member.Name, Member.Category);
        // The character waits unseen through the greeting, and comes in with its first part.
        changeVexilTex.Visual.Color = Color.White.WithAlpha(0);
        StartPart(0);
        After(PulseAfter, () =>
        {
            playAudio.PlayColvarraStartAudio();
            StartAnimations();
        });
        After(PulseAfter + FirstPartVoiceAfter, () =>
        {
            Run(fadeInCurrentSprite());
            if (ShapeIndex == 0 && Given.Resources.Clip(PartVoices + Parts[0]) is { } voice) playAudio.PlayCharAudio(voice);
        });
    }

    /// <summary>The figure, with the part to paint, fades in quickly.</summary>
    Routine fadeInCurrentSprite()
    {
        if (ShapeIndex < Parts.Length) changeVexilTex.Show(Parts[ShapeIndex], true);
        var visual = changeVexilTex.Visual;
        for (var alpha = FadeStep; alpha < 1; alpha += FadeStep)
        {
            visual.Color = Color.White.WithAlpha(alpha);
            yield return Wait.Seconds(FadeInStepSeconds);
        }
        visual.Color = Color.White;
    }

    /// <summary>A later part comes once the view has glided to it: hidden until then, it fades in with the figure.</summary>
    Routine FadeInWhenSettled(int index)
    {
        while (!changeVexilTex.IsSettled) yield return Wait.NextFrame;
        if (ShapeIndex == index) Run(fadeInCurrentSprite());
    }

    /// <summary>
    /// The buttons nod one after another, the first six and the rest each in their own wave; when the last is back, the
    /// two brush tabs step out towards the figure with a sparkle.
    /// </summary>
    void StartAnimations()
    {
        Tween? last = null;
        for (var i = 0; i < ButtonEffect.Count; i++)
        {
            var button = ButtonEffect[i];
            var delay = (i < 6 ? i : i - 6) * PulseStagger;
            button.ScaleTo(PulseScale, PulseHalf).Delayed(delay);
            last = button.ScaleTo(1, PulseHalf).Delayed(delay + PulseHalf);
        }
        if (last is null) SlidePencils();
        else last.Then(SlidePencils);
    }

    void SlidePencils()
    {
        pencilMagicSubBtn?.MoveXTo(-MagicSlide, PencilSlideSeconds);
        particleEffect?.Play();
        pencilMainBtn?.MoveXTo(-MainSlide, PencilSlideSeconds);
    }

    /// <summary>
    /// The part start: a fresh canvas of the part, or the one kept on this visit, with the parts before it shown on the
    /// figure and those after it invisible. The first part is framed at once; a later one glides in and fades in.
    /// </summary>
    void StartPart(int index)
    {
        ShapeIndex = index;
        (isGoingForward, timeWithoutTouch, waitsForForward, LoadNextImage) = (false, HintSeconds - FirstHintSeconds, false, false);
        maxShapeIndex = Math.Max(maxShapeIndex, index);
        var part = Parts[index];
        var picture = Member.Picture(part);
        Canvas = new PartCanvas(picture) { PaintColor = paintColor };
        ApplyBrush();
        PreparePatterns();
        PrepareShading(ShadingSide(Canvas.Size));
        LoadGame();
        changeVexilTex.Apply(index);
        changeVexilTex.Wear(part, Canvas.Picture);
        var glides = index > 0;
        changeVexilTex.GlideTo(FocusOf(index), glides ? GlideSeconds : 0);
        if (glides)
        {
            changeVexilTex.Show(part, false);
            Run(FadeInWhenSettled(index));
        }
        // Each new part after the first is named as the view reaches it; a part without a voice of its own gets a word of
        // praise. The first is named after the greeting.
        if (index == 0) return;
        if (Given.Resources.Clip(PartVoices + part) is { } voice) playAudio.PlayCharAudio(voice);
        else playAudio.playRandomAppreciationAudio();
    }

    /// <summary>The area that the view frames for a part: its larger side with room around it, square, about its middle.</summary>
    Rect FocusOf(int index)
    {
        var bounds = PartHit.Bounds(changeVexilTex.Skeleton, SlotsOf(Parts[index]));
        var half = MathF.Max(bounds.Size.X, bounds.Size.Y) / 2 + PartRoom;
        if (index > 0) half = MathF.Max(half, SmallestLaterView);
        return Rect.Around(bounds.Centre, new Vector2(2 * half));
    }

    IEnumerable<Attachment> SlotsOf(string part) =>
        Member.Sheet.SlotsOf(part).Select(slot => changeVexilTex.Skeleton.Data.FindSlot(slot)).Where(index => index >= 0)
            .Select(changeVexilTex.Skeleton.AttachmentOf).OfType<Attachment>();

    void IPressHandler.Pressed(Pointer pointer)
    {
        // A part that is done takes no more paint while the next one comes.
        if (IsComplete || isGoingForward) return;
        touching = true;
        (timeWithoutTouch, realtimeWithoutTouch, Hand.Active) = (0, 0, false);
        FadeTools(0);
        var point = changeVexilTex.ToSkeleton(Owner.ToLocal(pointer.Position));
        Given.Log("isDrawing");
        lastPixel = PixelUnder(pointer);
        // A part in two pieces, such as a pair of legs, has a gap between them; a fill poured there still fills the part.
        if (lastPixel is null && IsFill && IsWithinPart(pointer))
            (point, lastPixel) = (HintPoint(), PartHit.PixelAt(changeVexilTex.Skeleton, SlotsOf(Parts[ShapeIndex]), HintPoint(), Canvas.Size));
        KeepPenSound(lastPixel is not null);
        if (lastPixel is not { } at) return;
        IsAbleToSaveGame = true;
        // Painting on while the next part is about to come puts it off until the finger lifts again.
        LoadNextImage = false;
        if (!IsFill) ShowCanvasDuringReveal();
        switch (drawMode)
        {
            case DrawMode.FloodFill or DrawMode.FloodFillPattern:
                // A fill acts once, when the finger comes down; it is measured when its reveal ends, not when the finger lifts.
                touching = false;
                Pour((int)at.X, (int)at.Y, point);
                break;
            case DrawMode.Sticker:
                if (StickerForPart() is { } sticker) Canvas.Stick(sticker, (int)at.X, (int)at.Y);
                break;
            case DrawMode.ShapeLines:
                break;
            case DrawMode.Default or DrawMode.CustomBrush or DrawMode.Pattern or DrawMode.Eraser:
                if (MultiColor) LoopColor();
                Canvas.Dab((int)at.X, (int)at.Y);
                break;
            default:
                Given.Log("Unknown drawMode");
                break;
        }
    }

    bool IsFill => drawMode is DrawMode.FloodFill or DrawMode.FloodFillPattern;

    /// <summary>Only the brushes draw lines; the fills and stickers act once, where the finger comes down.</summary>
    bool DrawsLines => drawMode is DrawMode.Default or DrawMode.CustomBrush or DrawMode.Pattern or DrawMode.Eraser;

    void IDragHandler.Dragged(Pointer pointer)
    {
        if (!touching || isGoingForward || !DrawsLines) return;
        ShowCanvasDuringReveal();
        var at = PixelUnder(pointer);
        KeepPenSound(at is not null);
        if (at is { } to)
        {
            (timeWithoutTouch, realtimeWithoutTouch, LoadNextImage, IsAbleToSaveGame) = (0, 0, false, true);
            if (MultiColor && to != lastPixel) LoopColor();
            // A finger that comes back onto the part starts a new line rather than joining where it left.
            if (lastPixel is { } from) Canvas.Stroke(Int2.Floor(from), Int2.Floor(to));
            else Canvas.Dab((int)to.X, (int)to.Y);
        }
        lastPixel = at;
    }

    void FadeTools(float alpha)
    {
        if (ToolPanels is null) return;
        toolFade?.Stop();
        toolFade = ToolPanels.FadeTo(alpha, ToolFadeSeconds);
    }

    void IPressHandler.Released(Pointer pointer) => Lift();

    void IDragHandler.DragEnded(Pointer pointer) => Lift();

    void Lift()
    {
        FadeTools(1);
        PenSound.Stop();
        if (!touching) return;
        Given.Log("is not Drawing");
        touching = false;
        // A touch beside the part leaves what was kept of it alone, and leaves the count-down to the next part running.
        if (!IsAbleToSaveGame) return;
        // While the view still glides the part is not yet where the finger sees it: what was drawn is kept, and the
        // next lift measures it.
        if (changeVexilTex.IsSettled) TakeScreenShot();
        else SaveGame();
    }

    bool IsWithinPart(Pointer pointer) =>
        PartHit.Bounds(changeVexilTex.Skeleton, SlotsOf(Parts[ShapeIndex])).Contains(changeVexilTex.ToSkeleton(Owner.ToLocal(pointer.Position)));

    Vector2? PixelUnder(Pointer pointer)
    {
        var point = changeVexilTex.ToSkeleton(Owner.ToLocal(pointer.Position));
        return PartHit.PixelAt(changeVexilTex.Skeleton, SlotsOf(Parts[ShapeIndex]), point, Canvas.Size);
    }

    /// <summary>The brush is heard while it moves on the part, and falls silent when the finger leaves the part or lifts.</summary>
    void KeepPenSound(bool onPart)
    {
        if (!onPart || !DrawsLines) PenSound.Stop();
        else if (!PenSound.IsPlaying) PenSound.Play(Given.Resources.Clip(drawMode == DrawMode.Eraser ? EraserSound : BrushSound));
    }

    const string BrushSound = "sounds/draw-brush", EraserSound = "sounds/draw-eraser";

    /// <summary>The brush's sound, looped while it paints.</summary>
    public SoundSource PenSound { get; } = new() { Loop = true };

    /// <summary>The step to the next part, once the part has been left alone long enough after it was found painted enough.</summary>
    void CountDownToNextPart()
    {
        if (!LoadNextImage || isGoingForward)
        {
            nextPicRemainingTime = 0;
            return;
        }
        nextPicRemainingTime += Given.Clock.Delta;
        if (nextPicRemainingTime <= NextPartSeconds) return;
        LoadNextImage = false;
        isEnding = ShapeIndex == Parts.Length - 1;
        isGoingForward = true;
        NextImage();
    }

    protected override void EachFrame()
    {
        CountDownToNextPart();
        timeWithoutTouch += Given.Clock.Delta;
        realtimeWithoutTouch += Given.Clock.UnscaledDelta;
        // About every ten seconds without a touch, a gentle word to go on painting, unless something is being said.
        if (!IsComplete && realtimeWithoutTouch > ReminderSeconds && realtimeWithoutTouch % ReminderSeconds < 1 && !playAudio.IsPlaying())
            playAudio.PlayRemindingVoice();
        var shows = !IsComplete && !isGoingForward && changeVexilTex.IsSettled && timeWithoutTouch >= HintSeconds;
        if (shows && !Hand.Active && !waitsForForward) StartHint();
        Hand.Active = shows && !waitsForForward;
        if (!Hand.Active) HandPath?.Stop();
        // A part painted enough while revisiting waits for the forward button; after every quiet while a hand shows it.
        if (ForwardHand is not null)
        {
            var waiting = waitsForForward && !isGoingForward;
            if (waiting && timeWithoutTouch > ForwardHintSeconds) (timeWithoutTouch, forwardHandShown) = (0, ForwardHandSeconds);
            forwardHandShown -= Given.Clock.Delta;
            ForwardHand.Active = waiting && forwardHandShown > 0;
        }
        // Back leads nowhere from the first part, forward only while parts are revisited.
        if (BackButton is not null) BackButton.Alpha = ShapeIndex == 0 || IsComplete ? DimmedAlpha : 1;
        if (ForwardButton is not null) ForwardButton.Alpha = isBackButtonUsed && !IsComplete ? 1 : DimmedAlpha;
    }

    /// <summary>The hand goes once around the part, and after another quiet while it goes again.</summary>
    void StartHint()
    {
        Vector2 OnScreen(Vector2 point) => Vector2.Transform(point, changeVexilTex.Visual.View) - Owner.Rect.Centre;
        var outline = HandPath is null ? [] : OutlineOfPart().Select(OnScreen).ToList();
        if (outline.Count == 0) Hand.Position = OnScreen(HintPoint());
        else HandPath!.Follow(outline, () => timeWithoutTouch = 0);
    }

    const int OutlineRays = 48, OutlineSteps = 80;

    /// <summary>Alpha from which a pixel of a part's picture belongs to the part.</summary>
    const byte OutlineSolid = 100;

    /// <summary>
    /// Points around the current part, in the skeleton's units: along each of a ring of rays from a point of the part, the
    /// farthest that still lies on the part's solid pixels. Rays that meet none are left out.
    /// </summary>
    public IReadOnlyList<Vector2> OutlineOfPart()
    {
        var slots = SlotsOf(Parts[ShapeIndex]).ToList();
        var picture = Member.Picture(Parts[ShapeIndex]);
        var centre = HintPoint();
        var reach = PartHit.Bounds(changeVexilTex.Skeleton, slots).Size.Length();
        List<Vector2> outline = [];
        for (var ray = 0; ray < OutlineRays; ray++)
        {
            var angle = MathF.Tau * ray / OutlineRays;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2? farthest = null;
            for (var step = 0; step <= OutlineSteps; step++)
            {
                var point = centre + direction * (reach * step / OutlineSteps);
                if (PartHit.PixelAt(changeVexilTex.Skeleton, slots, point, picture.Size) is not { } at) continue;
                var (x, y) = (Math.Clamp((int)at.X, 0, picture.Width - 1), Math.Clamp((int)at.Y, 0, picture.Height - 1));
                if (picture[x, y].A >= OutlineSolid) farthest = point;
            }
            if (farthest is { } found) outline.Add(found);
        }
        return outline;
    }

    /// <summary>A point of the current part's own pixels, near its middle, in the skeleton's units.</summary>
    public Vector2 HintPoint()
    {
        var slots = SlotsOf(Parts[ShapeIndex]).ToList();
        var centre = PartHit.Bounds(changeVexilTex.Skeleton, slots).Centre;
        return PartHit.NearestSolidPoint(changeVexilTex.Skeleton, slots, centre, Member.Picture(Parts[ShapeIndex])) ?? centre;
    }

    /// <summary>
    /// Fills the whole part at once, with the paint colour shaded around the finger or with the rainbow, and shows the
    /// new colour spreading out from the finger over the old; the canvas shows it, and it is measured, once it has spread.
    /// A pour on the part's faint edge or beside it, or during another pour's spreading, does nothing.
    /// </summary>
    void Pour(int x, int y, Vector2 point)
    {
        if (!Canvas.IsFillable(x, y) || fillAnimate) return;
        var part = Parts[ShapeIndex];
        var (before, after) = RevealPictures();
        Canvas.Picture.Pixels.CopyTo(before.Edit());
        changeVexilTex.Wear(part, before);
        if (drawMode == DrawMode.FloodFillPattern && rainbowPixels is not null) Canvas.FillPattern(rainbowPixels);
        else
        {
            var side = ShadingSide(Canvas.Size);
            Canvas.FillShaded(x, y, ShadingAt(side), side);
        }
        Canvas.Drawn.CopyTo(after.Edit());
        var bounds = PartHit.Bounds(changeVexilTex.Skeleton, SlotsOf(part));
        var reach = new[] { bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y) }
            .Max(corner => Vector2.Distance(corner, point));
        changeVexilTex.Revealing = new changeVexilTextures.Reveal(part, after, point, reach);
        fillAnimate = true;
        Run(UpdateColorsAndAnimate());
    }

    /// <summary>The spreading, in steps of <see cref="RevealStep"/>, then the part shown whole and measured.</summary>
    Routine UpdateColorsAndAnimate()
    {
        while (fillAnimate)
        {
            fillValue += RevealStep;
            if (changeVexilTex.Revealing is { } reveal) reveal.Share = fillValue;
            if (fillValue >= 1) (fillValue, fillAnimate) = (0, false);
            yield return Wait.Seconds(RevealStepSeconds);
        }
        ShowCanvasDuringReveal();
        TakeScreenShot();
    }

    /// <summary>Ends a reveal's picture and shows the canvas itself, which holds the fill already.</summary>
    void ShowCanvasDuringReveal()
    {
        if (changeVexilTex.Revealing is null) return;
        changeVexilTex.Revealing = null;
        changeVexilTex.Wear(Parts[ShapeIndex], Canvas.Picture);
    }

    /// <summary>The part as it was before the pour, and the pour's own result; made once for each part.</summary>
    (Bitmap Before, Bitmap After) RevealPictures()
    {
        if (revealPictures is not { } pictures || pictures.Before.Size != Canvas.Size)
            revealPictures = pictures = (new Bitmap(Canvas.Size), new Bitmap(Canvas.Size));
        return pictures;
    }

    /// <summary>The fill's light and shade at the side of the present part's pour.</summary>
    Rgba[] ShadingAt(int side)
    {
        if (scaledShading is not { } known || known.Side != side) PrepareShading(side);
        return scaledShading!.Value.Pixels.Result;
    }

    /// <summary>Scales the light and shade for a part's pours on another thread, while the view glides to the part.</summary>
    void PrepareShading(int side)
    {
        if (scaledShading?.Side == side) return;
        var gradient = radialFillTexture;
        scaledShading = (side, Task.Run(() => PixelScaling.Scaled(gradient, side, side)));
    }

    /// <summary>The side of the square of light and shade that a pour lays over the part: twice the mean of its sides.</summary>
    static int ShadingSide(Int2 canvas) => (int)(2 * MathF.Sqrt((float)canvas.X * canvas.Y));

    /// <summary>Saves the part, and steps on to the next one if it is painted enough.</summary>
    public void TakeScreenShot()
    {
        if (IsComplete || isEnding || isGoingForward) return;
        SaveGame();
        var (enough, rim, whole) = Canvas.Measure();
        Given.Log(rim);
        Given.Log(whole);
        waitsForForward = enough && isBackButtonUsed;
        LoadNextImage = enough && !isBackButtonUsed;
        nextPicRemainingTime = 0;
    }

    /// <summary>How far below the stage's middle a character stands, and how far right of a part the view is aimed, in its units.</summary>
    const float StandsBelow = 3.5f, AimedRight = 1, CameraDepth = -10;

    /// <summary>
    /// Where the view of the present part is aimed, as the record keeps it: a unit right of the part's middle, on a stage
    /// where the character stands 3.5 units below the middle, and half the view's height, to a tenth.
    /// </summary>
    (Vector3 Position, float Size) CameraTarget()
    {
        var focus = changeVexilTex.Focus;
        return (new Vector3(focus.Centre.X + AimedRight, focus.Centre.Y - StandsBelow, CameraDepth),
            MathF.Round(focus.Height / 2, 1, MidpointRounding.ToEven));
    }

    /// <summary>
    /// Brings the part's canvas back as it was kept: while parts are revisited, whatever was saved of it; and the highest
    /// part reached, when the child painted on it on this visit, so that stepping back and on again loses none of it.
    /// Otherwise the part starts afresh, also when an earlier visit left it painted.
    /// </summary>
    void LoadGame()
    {
        var part = Parts[ShapeIndex];
        if ((isBackButtonUsed || savedThisVisit.Contains(part)) && PartFiles.ReadRecord(Member, part, Canvas.Size.X * Canvas.Size.Y) is { } record)
            Canvas.Restore(record.Shown, record.DrawnOnly);
    }

    /// <summary>Writes the part's record and picture, and the figure wears it from now on when the part is left.</summary>
    void SaveGame()
    {
        IsAbleToSaveGame = false;
        var part = Parts[ShapeIndex];
        var (target, size) = CameraTarget();
        retries.WriteAgain();
        PartFiles.Save(Member, part, Canvas, target, size, retries.Saving(part));
        savedThisVisit.Add(part);
    }
}
