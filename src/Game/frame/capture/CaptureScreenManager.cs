/// <summary>Photographs the screen with a flash, puts the picture in the gallery and shows it with share, close and home.</summary>
public class CaptureScreenManager : Component
{
    public const string Album = "MivelPaint", SharedFile = "shared img.png";

    const string BackdropScene = "Magic_Paint";
    const string ShareSubject = "Check Out My Art", ShareText = "I Draw This. Let's Check it Out => ";
    const float FlashSeconds = 1, PreviewDelay = 0.2f, EntryDelay = 0.8f, EntrySeconds = 1.15f;
    const float ButtonsInSeconds = 1, ButtonsOutSeconds = 0.1f;

    Action? HomeButtonAction, CrossButtonAction;

    /// <summary>Made on first use, and then kept across scenes.</summary>
    public static CaptureScreenManager Instance =>
        Sole<CaptureScreenManager>.Current ?? App.Scenes.Persistent.Add(ScreenCaptureCanvas.Build()).Get<CaptureScreenManager>();

    /// <summary>Takes the parts that the overlay is made of.</summary>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public CaptureScreenManager(ScreenCaptureCanvas.Parts parts) =>
        (BGImg, BlurrImage, ButtonHolder, CaptureImg, Flush, Frame, Shield) =
        (parts.Backdrop, parts.PreviewBackdrop, parts.Buttons, parts.Preview, parts.Flash, parts.Frame, parts.Shield);

    public required SceneObject BGImg { get; init; }
    public required SceneObject BlurrImage { get; init; }
    public required Group ButtonHolder { get; init; }

    /// <summary>The preview. The animator on its object plays its entry.</summary>
    public required Picture CaptureImg { get; init; }

    public required CaptureFlash Flush { get; init; }

    /// <summary>Shown only while the picture is taken, so that it becomes part of it.</summary>
    public required SceneObject Frame { get; init; }

    /// <summary>Keeps the pointer from the scene from the flash until the preview closes.</summary>
    public required Blocker Shield { get; init; }

    /// <summary>Setting it starts the effect in the next frame.</summary>
    public bool start { get; set; }

    /// <summary>The captured picture, while the preview is up.</summary>
    public Bitmap? tex { get; private set; }

    Animator Entry => CaptureImg.Owner.Get<Animator>();

    public void StartCaptureEffct(Action? home, Action? close)
    {
        // The ad strip stays out of the picture and away while the preview is up.
        if (ShowsBanner) Sole<ServiceManager>.Current?.HideBannerAd();
        (HomeButtonAction, CrossButtonAction) = (home, close);
        Run(Effect());
    }

    public void OnClickShareButton()
    {
        if (tex is null)
        {
            App.Log("There is no Tecture For Share");
            return;
        }
        Share(tex);
    }

    /// <summary>The capture sound of the app's player.</summary>
    protected virtual void PlayCaptureSound() => SoundManager.Instance.PlayCaptureSound();

    /// <summary>Whether the overlay takes the ad strip away while it works, and brings it back on close.</summary>
    protected virtual bool ShowsBanner => true;

    /// <summary>How long the preview's buttons take to come in, in seconds.</summary>
    protected virtual float ButtonsFadeIn => ButtonsInSeconds;

    /// <summary>Writes the picture to the cache and hands it to the share sheet with a line about the app.</summary>
    protected virtual void Share(Bitmap picture)
    {
        var text = ShareText + ServiceManager.Instance.NewGameManager.RateUsLink;
        var shared = App.Cache.Write(SharedFile, picture.EncodePng()) && App.Services.ShareSheet.Share(SharedFile, ShareSubject, text);
        App.Log($"Share result: {(shared ? "Shared" : "NotShared")}, selected app: the system's handler");
        if (shared) Notices.Instance.Worked(Glyph.Share);
        else Notices.Instance.Failed(Glyph.Share, "The picture was not shared", NotSharedWords);
    }

    static string NotSharedWords =>
        $"This computer has no program that could take the picture. The camera keeps its pictures in the album {Album} in {App.Services.Gallery.Location}.";

    public void OnClickClosePanel()
    {
        if (ShowsBanner) Sole<ServiceManager>.Current?.ShowBannerAd(isAdaptive: true, AdPosition.Bottom);
        CrossButtonAction?.Invoke();
        tex?.Dispose();
        CaptureImg.Texture = tex = null;
        BlurrImage.Active = CaptureImg.Owner.Active = Entry.Enabled = Shield.Enabled = false;
        ButtonHolder.StopTweens();
        ButtonHolder.FadeTo(0, ButtonsOutSeconds);
        ButtonHolder.Interactable = ButtonHolder.BlocksPointer = false;
    }

    public void OnClickHomeButton()
    {
        OnClickClosePanel();
        HomeButtonAction?.Invoke();
    }

    protected override void WhenWoken()
    {
        Sole<CaptureScreenManager>.Current ??= this;
        if (Sole<CaptureScreenManager>.Current != this) Remove();
    }

    protected override void EachFrame()
    {
        if (!start) return;
        start = false;
        Run(Effect());
    }

    Routine Effect()
    {
        var screen = App.Scenes.Find<ScreenShotCamptureComponent>();
        PlayCaptureSound();
        Flush.Thickness = CaptureFlash.Full;
        screen?.ObjectStatus(false);
        Frame.Active = Shield.Enabled = true;
        BGImg.Active = App.Scenes.Active.Name == BackdropScene;
        yield return Wait.EndOfFrame;

        var picture = App.Screen.Capture();
        CaptureImg.Texture = tex = picture;
        CaptureImg.Owner.Box.Aspect = picture.Aspect;
        yield return Wait.EndOfFrame;

        screen?.ObjectStatus(true);
        (Frame.Active, Flush.Owner.Active) = (false, true);
        Flush.Glide(() => Flush.Thickness, value => Flush.Thickness = value, -CaptureFlash.Full, FlashSeconds)
            .Eased(Ease.InElastic).Then(() => Flush.Owner.Active = false);
        yield return Wait.Seconds(PreviewDelay);

        Entry.Play(Entry.Clip.Name);
        BGImg.Active = false;
        BlurrImage.Active = CaptureImg.Owner.Active = true;
        yield return Wait.Seconds(EntryDelay);

        Entry.Enabled = true;
        yield return Wait.Seconds(EntrySeconds);

        ButtonHolder.FadeTo(1, ButtonsFadeIn).Then(() => ButtonHolder.Interactable = ButtonHolder.BlocksPointer = true);
        var now = App.Clock.Now;
        App.Services.Gallery.Save(Album, $"{LoadingTransition.Instance.CurrentScene}Image{now.Minute}{now.Second}.png", picture.EncodePng);
    }
}
