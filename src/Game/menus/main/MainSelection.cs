using KestroMivel.Core;
using static AmplitudeEvents_Wemble;
using static GameConfiguration;

/// <summary>The main menu: it sweeps through the games as it opens, and opens the one that is tapped.</summary>
public sealed class MainSelection : Component
{
    const int FrameRate = 90;
    const float IntroDelay = 0.25f, IntroSeconds = 1, IntroTurningPoint = 0.375f, FirstSweepSeconds = 0.6f;
    const float HintDelay = 5, HintPause = 10, PrivacyDelay = 1;
    const int HintsInARow = 3;

    MainMenuSnap? scrollSnap;

    /// <summary>The list. A sound source on its object plays the swoosh of the intro.</summary>
    public required ScrollView scrollView { get; init; }

    /// <summary>Speaks the hint.</summary>
    public SoundSource? audioSourceVo { get; init; }

    /// <summary>Travels with the list, so that the scenery drifts behind it.</summary>
    public SceneObject? cameraTransform { get; init; }

    /// <summary>How far the camera travels, in world units.</summary>
    public float areaSize { get; init; } = 30;

    /// <summary>Shown behind the panel in the middle once the intro is over.</summary>
    public SceneObject? rays { get; init; }

    static NewGameManager State => ServiceManager.Instance.NewGameManager;
    static ConfigurationType Variant => GameConfigurationManager.Active.configurationType;

    /// <summary>The scene that a game begins with in the active variant.</summary>
    public static string SceneOf(GameName game) => game switch
    {
        GameName.BoysMagic => GameConfigurationManager.Active.SelectionScene("Boys_MagicSelection"),
        GameName.GirlsMagic => GameConfigurationManager.Active.SelectionScene("Selection Scene"),
        GameName.BoysColoring => GameConfigurationManager.Active.SelectionScene(Book.Boys.CategoryScene),
        GameName.GirlsColoring => GameConfigurationManager.Active.SelectionScene(Book.Girls.CategoryScene),
        GameName.GlitterPaint => GameConfigurationManager.Active.SelectionScene("GlitterSelection"),
        GameName.NenoPaint => GameConfigurationManager.Active.SelectionScene("NeonSelection"),
        GameName.StencilPaint => "StencilSelection",
        GameName.AllInOne => "AllInOne",
        _ => "",
    };

    /// <summary>In the base line a tap on a panel at the side only brings it to the middle.</summary>
    public void OnClickSlection(GameName gameName, int scrollPanelId)
    {
        ServiceManager.Instance.SoundManager.PlayClickSound();
        State.gameName = gameName;

        if (Variant == ConfigurationType.BaseLine && scrollPanelId != State.MainSelectionPanelId) scrollSnap?.GoTo(scrollPanelId);
        else Open(gameName);

        if (Variant == ConfigurationType.VariantA) State.horizontalNormalizedPosition = Maths.Clamp01(scrollView.Fraction);
        else State.MainSelectionPanelId = scrollPanelId;
        Analytics.LogEvent(Event_Name.game_selected, $"{gameName}", drawing_name: null, category_name: null);
    }

    /// <summary>For the list's <see cref="SnapList.PanelChanged"/>.</summary>
    public void OnCentered() => State.MainSelectionPanelId = scrollSnap?.CurrentPanel ?? State.MainSelectionPanelId;

    /// <summary>The intro of the base line, which ends on the remembered panel.</summary>
    public void ScrollSelection()
    {
        scrollSnap = scrollView.Owner.Find<MainMenuSnap>();
        scrollSnap?.Hold();
        scrollSnap?.GoTo(scrollSnap.StartingPanel = State.MainSelectionPanelId);
        Sweep(IntroTurningPoint, IntroSeconds).Eased(Ease.InOutBack).Then(() => scrollSnap?.Resume());
    }

    /// <summary>The privacy step of the launch; the notice itself decides whether it is needed.</summary>
    public void ShowPrivacy() => ServiceManager.Instance.settings.ShowPrivacy();

    /// <summary>The video channel, for a grown-up who has passed the gate.</summary>
    public void OpenYoutube()
    {
        ServiceManager.Instance.SoundManager.PlayClickSound();
        ServiceManager.Instance.parentalControl.OpenParentalControl(ServiceManager.Instance.settings.ClickOnYoutubeIcon);
    }

    public void ShowLoadingPanel(string scene) => Run(LoadingRoutine.Open(scene, Event_Placement.category_selection));

    protected override void WhenEnabled() => App.Clock.TargetFrameRate = FrameRate;

    protected override void WhenStarted()
    {
        scrollView.Moved += () => cameraTransform?.X = (scrollView.Fraction - 0.5f) * areaSize;
        var list = scrollView.Owner.Find<MainMenuSnap>();
        list?.Rays = rays;
        list?.Hold();
        scrollView.Fraction = 1;
        After(PrivacyDelay, ShowPrivacy);
        if (Variant == ConfigurationType.BaseLine)
        {
            After(IntroDelay, ScrollSelection);
            return;
        }

        Run(RepeatHint());
        var sweep = State.horizontalNormalizedPosition >= 0
            ? Sweep(State.horizontalNormalizedPosition, IntroSeconds).Delayed(IntroDelay)
            : Sweep(0, FirstSweepSeconds);
        sweep.Eased(Ease.Linear).Then(() => list?.ResumeWhereItStands());
    }

    protected override void EachFrame()
    {
        var touched = App.Input.Pressed || App.Input.Buttons.WentDown(MouseButton.Secondary);
        if (Variant == ConfigurationType.BaseLine || ConstantsKestroMivelCore.IsAnyPanelOpen || touched) audioSourceVo?.Stop();
    }

    void Open(GameName game)
    {
        (State.isFullPaintBoyScene, State.isMagicBoyScene) = (game == GameName.BoysColoring, game == GameName.BoysMagic);
        NewGameManager.isBoysMagicScene |= game == GameName.BoysMagic;
        ShowLoadingPanel(SceneOf(game));
    }

    Tween Sweep(float to, float seconds)
    {
        scrollView.Fraction = 1;
        return scrollView.ScrollTo(to, seconds).WhenBegun(() => scrollView.Owner.Find<SoundSource>()?.Play());
    }

    Routine RepeatHint()
    {
        while (audioSourceVo?.Clip is { } hint)
        {
            yield return Wait.Seconds(HintDelay);
            for (var i = 0; i < HintsInARow; i++)
            {
                if (!ConstantsKestroMivelCore.IsAnyPanelOpen) audioSourceVo.Play();
                yield return Wait.Seconds(hint.Length + HintPause);
            }
        }
    }
}
