/// <summary>The overlay behind which every scene change happens. Its scene stays loaded for the whole run.</summary>
public sealed class LoadingTransition : Component
{
    const float FadeSeconds = 0.3f, CoverSeconds = 1, SlowFadeSeconds = 1, ErrorSeconds = 1;

    /// <summary>A change is over this long after its fade-out has begun.</summary>
    const float EndSeconds = 0.1f;

    public static LoadingTransition Instance => Sole<LoadingTransition>.Required;

    /// <summary>The scene last requested; at first, the one that start-up loaded.</summary>
    public string CurrentScene { get; private set; } = "";

    public required Group ErrorMessage { get; init; }
    public string LastScene { get; private set; } = "";
    public required Picture LoadingForImageDownload { get; init; }

    /// <summary>Shown by others while an interstitial is prepared; hidden again when the overlay has gone.</summary>
    public required SceneObject loadingPanel { get; init; }

    /// <summary>The base length of the fade-out, in seconds.</summary>
    public float time { get; set; } = 0.3f;

    public Group CanvasGroup => Owner.Get<Group>();

    public void LoadScene(string sceneName) => Run(ChangeScene(sceneName));

    public void StartActiveTransition()
    {
        // A fade-out that is still under way would otherwise uncover this change and unblock the pointer.
        CanvasGroup.StopTweens();
        CanvasGroup.FadeTo(1, FadeSeconds);
        CanvasGroup.Interactable = CanvasGroup.BlocksPointer = true;
    }

    /// <summary>How long a change to a scene that loads in no time keeps the overlay up: the cover, then the fade-out.</summary>
    public float FixedWaitSeconds => CoverSeconds + 2 * FadeOutSeconds(time);

    public void DisMisTransition(float time)
    {
        var seconds = FadeOutSeconds(time);
        CanvasGroup.FadeTo(0, seconds).Delayed(seconds).Then(() =>
        {
            CanvasGroup.Interactable = CanvasGroup.BlocksPointer = false;
            loadingPanel.Active = false;
            // Hidden until the next scene change, the overlay need not keep its full-screen backdrop meanwhile.
            Drawing.ForgetCachedBelow(Owner);
        });
    }

    static float FadeOutSeconds(float time) =>
        GameConfigurationManager.Active.configurationType == GameConfiguration.ConfigurationType.VariantA ? SlowFadeSeconds : time / 2;

    public void FillLoadingProgress(float amount, bool reset)
    {
        if (reset) ResetLoading();
        LoadingForImageDownload.FillTo(amount, FadeSeconds);
    }

    public void ResetLoading() => LoadingForImageDownload.Fill = 0;

    public void ShowErrrorMessage() =>
        ErrorMessage.FadeTo(1, FadeSeconds).Then(() => ErrorMessage.FadeTo(0, FadeSeconds).Delayed(ErrorSeconds));

    protected override void WhenWoken() => Sole<LoadingTransition>.Current ??= this;

    protected override void WhenStarted()
    {
        DisMisTransition(time);
        CurrentScene = App.Scenes.Active.Name;
    }

    Routine ChangeScene(string name)
    {
        App.Log($"Scene Name: {name}");
        var before = (LastScene, CurrentScene);
        var exists = App.Scenes.Has(name);
        if (exists) (LastScene, CurrentScene) = (CurrentScene, name);
        else App.Errors.Report($"There is no scene \"{name}\" to change to.");
        StartActiveTransition();
        if (exists) App.Scenes.ReadAhead(name);
        yield return Wait.Seconds(CoverSeconds);

        // The overlay now covers the screen whole, and nothing under it is drawn until the new scene stands alone: the old
        // scene goes, with what it held, once the new one is awake and before it starts or is first drawn.
        var canvas = Owner.Get<UiCanvas>();
        canvas.HidesBelow = true;
        // What the old scene's pictures left with the drawing library goes too; drawn again, they are made again.
        App.Resources.ReleaseUnused();
        // The same scene opened again goes too: the oldest copy of a name is the one replaced, so the fresh one stays.
        var load = exists ? App.Scenes.Replace(name, before.CurrentScene) : null;
        if (load is not null) yield return Wait.For(load);
        if (load is not { HasFailed: false })
        {
            (LastScene, CurrentScene) = before;
            // The tap that asked for the change may have switched off the scene in which the child now stays.
            App.Scenes.Find<EventSystem>()?.Enabled = true;
        }

        // The scene is first drawn, and its pictures made, in the frame in which the overlay begins to clear, still all but
        // covering it.
        canvas.HidesBelow = false;
        DisMisTransition(time);
        yield return Wait.Seconds(EndSeconds);
    }
}
