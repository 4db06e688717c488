using System.Globalization;
using KestroMivel.Core;
using Platform.Physics;
using static AmplitudeEvents_Wemble;

namespace StencilGame;

/// <summary>
/// The spray canvas. During a step the part is covered in white on the paint layer; splashes rub the cover out, the bar
/// shows how much is gone, and at 95 % the step is complete and its page turns.
/// </summary>
public sealed partial class Drawable : Component
{
    /// <summary>How fast the bar eases toward the share rubbed out, per second.</summary>
    const float BarEasing = 3;

    const float BarRunSeconds = 0.5f;

    Cover? cover;
    StepFace? face;
    Texture? faceColor;
    bool uploadAsked, measuredThisStep;
    int oldPixelCount;

    public static Drawable? Instance => Sole<Drawable>.Current;

    /// <summary>The paper; the part images and every layer have its size.</summary>
    public required Bitmap Paper { get; init; }

    /// <summary>Shows the paint layer.</summary>
    public required Picture Layer { get; init; }

    /// <summary>The stencil sheet over the canvas.</summary>
    public required Picture TopLayer { get; init; }

    public required ProgressPill InnerBar { get; init; }

    /// <summary>The picture being built.</summary>
    public required Picture ShowDrawImg { get; init; }

    /// <summary>The clean paper under everything, which the paint layer hides during a step.</summary>
    public required Picture BasePaper { get; init; }

    /// <summary>The colour layer, which shows where the cover is gone and in the splashes.</summary>
    public required Picture ColorImag { get; init; }

    /// <summary>Where the page of each step's turn is made.</summary>
    public required SceneObject BookParent { get; init; }

    /// <summary>The splash shapes, in the order of the input controller's.</summary>
    public required IReadOnlyList<SplashBrush> SplashColor { get; init; }

    public SceneObject? CurrentBook { get; private set; }

    public Bitmap? drawable_texture { get; private set; }

    /// <summary>The paint layer's pixels at the step's start.</summary>
    public Rgba[] ColorHolder { get; private set; } = [];

    public Cover? Cover => cover;

    /// <summary>What the canvas shows during a step, in place of the colour layer, the cover and the sheet.</summary>
    public StepFace? Face => face;

    public bool ReadyToPaint { get; set; }
    public bool StopFilling { get; private set; }
    public int stepNumber { get; set; }
    public bool UserFlipPage { get; set; }
    public bool PageFlipComplete { get; set; }

    /// <summary>Times the paint layer went to the screen; at most once a frame.</summary>
    public int Uploads { get; private set; }

    public float pixelWidth => Paper.Width;
    public float pixelHeight => Paper.Height;

    SprayManager Spray => Owner.Scene!.Root.FindBelow<SprayManager>().First();
    InputController Input => Owner.Scene!.Root.FindBelow<InputController>().First();

    /// <summary>Starts a step on the paint layer that the level flow has just set.</summary>
    public void Initialize(Bitmap paintLayer, Bitmap sheet)
    {
        TopLayer.Texture = sheet;
        TopLayer.Owner.Active = true;
        drawable_texture = paintLayer;
        ColorHolder = paintLayer.Pixels.ToArray();
        cover = new Cover(paintLayer.Pixels.ToArray(), paintLayer.Width);
        faceColor = ColorImag.Texture;
        face = new StepFace(sheet, cover.cur_colors, (faceColor as Bitmap)?.Pixels.ToArray() ?? new Rgba[cover.cur_colors.Length]);
        // The face stands for the colour layer, the paint layer and the sheet, which would each cover the whole picture.
        Layer.Texture = face.Face;
        ColorImag.Enabled = TopLayer.Enabled = false;
        Owner.Get<BoxCollider2D>().Enabled = true;
        InnerBar.Fill = 0;
        // The sheet and the paint layer cover these wholly until the step is done; drawing them would be wasted.
        ShowDrawImg.Enabled = BasePaper.Enabled = false;
        (StopFilling, measuredThisStep) = (false, false);
    }

    /// <summary>Ends whatever step is under way, for a picture that starts again.</summary>
    public void StopStep()
    {
        StopRoutines();
        InnerBar.StopTweens();
        CurrentBook?.Destroy();
        (CurrentBook, cover, face, ReadyToPaint, StopFilling, UserFlipPage, PageFlipComplete) = (null, null, null, false, false, false, false);
        InnerBar.Fill = 0;
        (TopLayer.Owner.Active, ColorImag.Owner.Active) = (false, false);
        (Layer.Enabled, BasePaper.Enabled, ShowDrawImg.Enabled) = (false, true, true);
        ColorImag.Enabled = TopLayer.Enabled = true;
    }

    /// <summary>A splash lands: its shape is stamped one frame later.</summary>
    public Routine PaintMy(Vector2 center, int SplshIndex)
    {
        yield return Wait.NextFrame;
        if (cover is null || StopFilling) yield break;
        var (x, y) = WorldToPixelCoordinates(center);
        cover.Stamp(SplashColor[SplshIndex], x, y);
        face?.Spray(SplashColor[SplshIndex], x, y);
        yield return Wait.NextFrame;
    }

    /// <summary>Gives a growing splash the colour that it shows, in its shape, where it lies.</summary>
    public void PaintOf(int SplshIndex, Vector2 center, Bitmap into)
    {
        var (x, y) = WorldToPixelCoordinates(center);
        face?.Cut(SplashColor[SplshIndex], x, y, into.Edit());
    }

    /// <summary>Asks for the paint layer to reach the screen. However many ask, it goes once, at the end of the frame.</summary>
    public void ApplyMarkedPixelChanges() => uploadAsked = true;

    public (int X, int Y) WorldToPixelCoordinates(Vector2 world)
    {
        var local = Owner.ToLocal(world);
        var rect = Owner.Rect;
        var unitsToPixels = pixelWidth / rect.Width;
        return ((int)MathF.Round(local.X * unitsToPixels + pixelWidth / 2), (int)MathF.Round(local.Y * unitsToPixels + pixelHeight / 2));
    }

    public static void EventForStepCompleted(int stepNum)
    {
        var state = ServiceManager.Instance.NewGameManager;
        Analytics.LogEvent(Event_Name.Step_completed, $"{state.gameName}",
            (state.SelectedImg + 1).ToString(CultureInfo.InvariantCulture), stepNum.ToString(CultureInfo.InvariantCulture));
    }

    protected override void WhenWoken() => Sole<Drawable>.ClaimForScene(this);

    protected override void EachFrame()
    {
        if (!ReadyToPaint || StopFilling || cover is null) return;
        // The first measure of a step always runs, so a part with nothing to cover completes at once.
        if (measuredThisStep && cover.TotalAlpha == oldPixelCount) return;
        (measuredThisStep, oldPixelCount) = (true, cover.TotalAlpha);
        InnerBar.Fill += (cover.AmountToFill - InnerBar.Fill) * Math.Clamp(App.Clock.Delta * BarEasing, 0, 1);
        if (cover.IsComplete) CompleteStep();
    }

    protected override void LateEachFrame()
    {
        var shown = false;
        if (face is not null && ColorImag.Texture != faceColor && ColorImag.Texture is Bitmap color)
        {
            // A pattern chosen in the middle of a step shows at once, under what was already sprayed too.
            faceColor = color;
            face.Recolor(color.Pixels.ToArray());
            foreach (var splash in Input.PoolObject) splash.Recolor(this);
            shown = true;
        }
        if (uploadAsked && cover is not null && drawable_texture is not null) shown |= Upload(cover, drawable_texture);
        uploadAsked = false;
        // Edits reach the screen once, when the face is next drawn, however many there were.
        if (shown) Uploads++;
    }

    bool Upload(Cover cover, Bitmap paintLayer)
    {
        var block = cover.TakeChanged();
        if (block.IsEmpty) return false;
        face?.Show(block);
        // The paint layer is not drawn during a step, but it stays true to the cover.
        var pixels = paintLayer.Edit(block);
        for (var y = block.Y; y < block.Top; y++)
            cover.cur_colors.AsSpan(y * cover.Width + block.X, block.Width).CopyTo(pixels.Slice(y * cover.Width + block.X, block.Width));
        return true;
    }

    void CompleteStep()
    {
        EventForStepCompleted(stepNumber);
        (StopFilling, ReadyToPaint) = (true, false);
        Spray.Indicatore.Active = false;
        cover!.FillRemaingArea();
        ApplyMarkedPixelChanges();
        Input.SprayBottle.ResetBottle();
        InnerBar.Glide(() => InnerBar.Fill, value => InnerBar.Fill = value, 1, BarRunSeconds).Eased(Ease.Linear).Then(() =>
        {
            SoundManager.Instance.PlayAppriciateSound();
            Run(CreatePageForBook());
        });
    }
}
