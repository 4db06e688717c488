namespace StencilGame;

/// <summary>
/// The level flow of a stencil picture: one sheet per part, each slid in, sprayed and turned away, then the finished
/// picture with its burst and the pop-up.
/// </summary>
public sealed partial class SprayManager : Component
{
    /// <summary>Only the first five pictures of a list can be played.</summary>
    public const int LastPlayablePicture = 4;

    const float SheetMoveSeconds = 0.5f, NextSheetDelay = 0.2f, NextSheetSeconds = 1, NextStepDelay = 1, PopUpDelay = 0.7f;
    const float HaloAlpha = 0.55f, BadgeFadeSeconds = 0.5f;

    /// <summary>True from the moment the last part can be sprayed; the way home reads and clears it.</summary>
    public static bool isStepComplete { get => Completion.IsStencilFinished; set => Completion.IsStencilFinished = value; }

    public required Drawable Canvas { get; init; }
    public required InputController InputController { get; init; }

    /// <summary>The sheet template: a picture, with a "Number" child whose label shows the step.</summary>
    public required SceneObject ScatchPrefeb { get; init; }

    /// <summary>Holds the sheets; it covers the picture.</summary>
    public required SceneObject ObjectParent { get; init; }

    public required Label PartText { get; init; }
    public required Label totalPartText { get; init; }

    /// <summary>The prompt to spray, and the prompt to turn the last page.</summary>
    public required SceneObject Indicatore { get; init; }

    public required SceneObject PageFlipIndicatore { get; init; }

    public required Particles ParticleSystem { get; init; }
    public required Picture CircleImage { get; init; }
    public required IReadOnlyList<StencilColorButton> stencilColorButtons { get; init; }

    /// <summary>The content as it ships, and the scene's own copy of it.</summary>
    public StencilImageGroup StencilImageGroup { get; init; } = StencilLibrary.Group;

    public StencilImageGroup _stencilImageGroup { get; private set; } = new();

    public List<SceneObject> RefrenceFram { get; } = [];
    public int countNextImg { get; private set; }
    public Picture? currentFram { get; private set; }

    /// <summary>The pixels of the colour layer.</summary>
    public Rgba[] PaperTaxtureColor { get; private set; } = [];

    public Texture? CurrentColorSprite { get; private set; }
    public string? CurrentImgePath { get; private set; }

    public int subSelectedItem => State.SubMainSelection;
    public int subSubSelectedItem => State.SelectedImg;

    public IReadOnlyList<ImagePart> ImageParts =>
        _stencilImageGroup.StencilImgGroup.ElementAtOrDefault(subSelectedItem)?.paintableImages.ElementAtOrDefault(subSubSelectedItem)?.ImageParts ?? [];

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    Bitmap Paper => Canvas.Paper;

    /// <summary>Starts the picture afresh on new sheets. The picture stays the same.</summary>
    public void Next()
    {
        CircleImage.Owner.Active = false;
        if (State.SelectedImg > LastPlayablePicture) return;
        StopRoutines();
        CancelDelayedCalls();
        Canvas.StopStep();
        InputController.ParkSplashes();
        foreach (var sheet in RefrenceFram) sheet.Destroy();
        RefrenceFram.Clear();
        countNextImg = 0;
        Canvas.ShowDrawImg.Texture = new Bitmap(Paper.Size, Rgba.Clear) { Name = "StencilImg" };
        Run(BuildSheets());
    }

    /// <summary>The same picture again, whatever the index.</summary>
    public void OpenImage(int index) => Next();

    /// <summary>The scene again from its start, directly, without the loading overlay.</summary>
    public void ReloadScene() => App.Scenes.Load(App.Scenes.Active.Name);

    /// <summary>After a step's page has turned.</summary>
    public void CloseScatchPage()
    {
        if (countNextImg >= RefrenceFram.Count) return;
        RefrenceFram[countNextImg].Active = false;
        countNextImg++;
        After(NextStepDelay, () => Run(CallNextImg()));
    }

    /// <summary>The last page waits for the hand: its prompt replaces the prompt to spray.</summary>
    public void ActiveFlipIndicator()
    {
        Indicatore.Active = !Canvas.UserFlipPage;
        PageFlipIndicatore.Active = Canvas.UserFlipPage;
    }

    protected override void WhenStarted()
    {
        _stencilImageGroup = StencilImageGroup.Copy();
        PaperTaxtureColor = [.. Enumerable.Repeat(Rgba.White, Paper.Width * Paper.Height)];
        Indicatore.Active = PageFlipIndicatore.Active = false;
        InitTextureButton();
        Run(LoadImage());
    }

    Routine BuildSheets()
    {
        for (var k = 0; k < ImageParts.Count; k++)
        {
            var sheet = ScatchPrefeb.Copy();
            sheet.Name = $"DrawImg{k + 1}";
            sheet.Get<Picture>().Texture = new Bitmap(Paper.Size, StencilPixels.CreateTop(Paper.Pixels, ImageParts[k].Part!.Pixels)) { Name = Paper.Name };
            sheet.Child("Digits").Get<Label>().Text = $"{k + 1}";
            ObjectParent.Add(sheet);
            sheet.Active = true;
            Place(sheet, k == 0 ? Waiting.Next : Waiting.Held);
            RefrenceFram.Add(sheet);
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
        Run(CallNextImg());
    }

    Routine CallNextImg()
    {
        Indicatore.Active = false;
        totalPartText.Text = $"{RefrenceFram.Count}";
        if (countNextImg >= RefrenceFram.Count)
        {
            FinishPicture();
            yield break;
        }
        var sheet = RefrenceFram[countNextImg];
        currentFram = sheet.Get<Picture>();
        PartText.Text = $"{countNextImg + 1}";
        Canvas.stepNumber = countNextImg + 1;
        sheet.MoveTo(Vector2.Zero, SheetMoveSeconds);
        sheet.TurnTo(0, SheetMoveSeconds);

        yield return Wait.EndOfFrame;
        SoundManager.Instance.PlayMoveInFramSound();
        sheet.ScaleTo(1, SheetMoveSeconds);
        yield return Wait.Seconds(SheetMoveSeconds);

        yield return Wait.For(Run(PrepareStep(countNextImg, sheet)));

        yield return Wait.EndOfFrame;
        Canvas.ColorImag.Owner.Active = true;
        Indicatore.Active = true;
        InputController.BottleIdle = false;
        Canvas.ReadyToPaint = InputController.SprayBottle.StartSpray = true;
        if (countNextImg + 1 < RefrenceFram.Count)
            After(NextSheetDelay, () => Place(RefrenceFram[countNextImg + 1], Waiting.Next, NextSheetSeconds));
        var isLast = countNextImg == RefrenceFram.Count - 1;
        isStepComplete = Canvas.UserFlipPage = isLast;
    }

    /// <summary>One picture of the paper's size to a frame, so that no frame of the change is long.</summary>
    Routine PrepareStep(int k, SceneObject sheet)
    {
        var part = ImageParts[k];
        var colors = StencilPixels.CreateColorImage(part, PaperTaxtureColor);
        yield return Wait.NextFrame;
        SetColorLayer(colors);
        if (!part.UseImageColor)
        {
            // The part brings its own colour, so no pattern is on the layer any more, and each can be chosen again.
            CurrentColorSprite = null;
            ShowChosen();
        }
        var paintLayer = new Bitmap(Paper.Size, StencilPixels.CreatePaintLayer(Paper.Pixels, part.Part!.Pixels)) { Name = "Paint" };
        yield return Wait.NextFrame;
        Canvas.Layer.Enabled = true;
        Canvas.Initialize(paintLayer, (Bitmap)sheet.Get<Picture>().Texture!);
        // The sheet now lies where the canvas shows it, so its own copy steps back; its number goes at once, and the
        // badge fades.
        sheet.Get<Picture>().Enabled = false;
        if (sheet.Child("Number") is { } badge)
        {
            badge.Child("Digits")?.Setting(digits => digits.Active = false);
            badge.Get<Group>().FadeTo(0, BadgeFadeSeconds);
        }
        After(BadgeFadeSeconds, () => sheet.Active = false);
    }

    void SetColorLayer(Rgba[] pixels)
    {
        PaperTaxtureColor = pixels;
        var layer = new Bitmap(Paper.Size, pixels) { Name = "Part" };
        Canvas.ColorImag.Texture = layer;
        InputController.SprayBottle.UpdateColorPart(StencilPixels.BottleColor(pixels));
    }

    void FinishPicture()
    {
        Canvas.TransparentDrawImage();
        PlayFinalEffect();
        After(PopUpDelay, () => Owner.Scene!.Root.FindBelow<UIManager>().First().OpnenLevelCompletePopUp());
        Indicatore.Active = false;
    }

    void PlayFinalEffect()
    {
        var picture = Canvas.ShowDrawImg.Owner;
        picture.ScaleTo(1.3f, 0.5f).Eased(Ease.OutElastic);
        picture.TurnTo(10, 0.5f).Then(() =>
        {
            picture.TurnTo(0, 0.5f);
            picture.ScaleTo(1, 0.5f);
        });
        ParticleSystem.Play();
        // A warm light behind the finished picture, the same each time: a colour picked at random could be any blot.
        CircleImage.Color = Palette.Sun.Face.WithAlpha(HaloAlpha);
        CircleImage.Owner.Active = true;
        SoundManager.Instance.PlayShapeCompleteSound();
    }
}
