using System.Globalization;
using KestroMivel.Core;

/// <summary>What home and navigation buttons do. The way home from a drawing also keeps the tally of finished pictures.</summary>
public sealed class OpenScene : Component
{
    const float DoubleTapSeconds = 0.5f;

    bool isInputBlocked;

    /// <summary>Where <see cref="LoadScene()"/> leads.</summary>
    public GameScene SelectScene { get; init; }

    public int totalCharacterBoysColoring { get; init; } = PictureCounts.BoysColoring;
    public int totalCharacterGirlsColoring { get; init; } = PictureCounts.GirlsColoring;
    public int totalCharacterGlitterGame { get; init; } = PictureCounts.Glitter;
    public int totalCharacterStencilGame { get; init; } = PictureCounts.Stencil;

    /// <summary>The picture number of the last bookkeeping.</summary>
    public int finishedCharacterIndex { get; private set; }

    static NewGameManager State => ServiceManager.Instance.NewGameManager;
    static GameConfiguration Variant => GameConfigurationManager.Active;
    static bool HasBookPanels => Variant.configurationType == GameConfiguration.ConfigurationType.VariantA;

    /// <summary>Home to the main menu. It works once.</summary>
    public void LoadMainSelectionScene()
    {
        if (GlobalInputBlocker.Instance.isBlocked) return;
        GlobalInputBlocker.Instance.BlockInput(DoubleTapSeconds);
        if (isInputBlocked) return;
        isInputBlocked = true;

        ServiceManager.Instance.SoundManager.PlayClickSound();
        Analytics.Home_Button_Tapped();
        State.MainSelection = 0;
        NewGameManager.isBoysMagicScene = false;
        ShowLoadingPanel(Variant.MainMenuScene);
    }

    public void LoadScene() => LoadScene($"{SelectScene}");

    public void LoadScene(string scene)
    {
        AnswerTap();
        ShowLoadingPanel(scene);
    }

    /// <summary>Straight to the character selection.</summary>
    public void LoadHome() => LoadingTransition.Instance.LoadScene(Variant.SelectionScene("Selection Scene"));

    /// <summary>Home from a drawing to its game's list. The stencil screen opens its list itself.</summary>
    public void LoadSceneByPrefrence()
    {
        AnswerTap();
        switch (State.gameName)
        {
            case GameName.BoysColoring: ConsumptionLogBoysColoring(PictureNumber(State.SelectedImg)); break;
            case GameName.GirlsColoring: ConsumptionLogGirlsColoring(PictureNumber(State.SelectedImg)); break;
            case GameName.GlitterPaint: ConsumptionGlitterPaint(PictureNumber(State.SelectedImg)); break;
            case GameName.StencilPaint: ConsumptionStencilGame(PictureNumber(State.SelectedImg + 1)); break;
        }
        CheckTime.isDrawingComplete = false;
        if (ListOf(State.gameName) is { } list) ShowLoadingPanel(list);
    }

    public void ConsumptionLogBoysColoring(int CharacterID) =>
        Completion.BoysColoring.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterBoysColoring);

    public void ConsumptionLogGirlsColoring(int CharacterID) =>
        Completion.GirlsColoring.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterGirlsColoring);

    public void ConsumptionGlitterPaint(int CharacterID) =>
        Completion.Glitter.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterGlitterGame);

    public void ConsumptionStencilGame(int CharacterID)
    {
        Completion.Stencil.Report(CharacterID, Completion.IsStencilFinished, totalCharacterStencilGame);
        Completion.IsStencilFinished = false;
    }

    public void ShowLoadingPanel(string scene) => Run(LoadingRoutine.Leave(scene));

    static void AnswerTap()
    {
        Analytics.Home_Button_Tapped();
        SoundManager.Instance.PlayClickSound();
    }

    static string? ListOf(GameName game) => game switch
    {
        GameName.BoysColoring => HasBookPanels ? "Boys_FullPaintSelection_Test" : "BoysColoringSubSelection",
        GameName.GirlsColoring => HasBookPanels ? "PrincessSelectionOneScene_Test" : "PrincessSubSelection",
        GameName.GlitterPaint => Variant.SelectionScene("GlitterSelection"),
        GameName.AllInOne => Variant.SelectionScene("PrincessSubSelection"),
        _ => null,
    };

    // The digits are joined, not added: list 1 and picture 7 are 17. Stored keys hold these numbers.
    int PictureNumber(int picture) => finishedCharacterIndex = int.Parse($"{State.MainSelection}{picture}", CultureInfo.InvariantCulture);
}
