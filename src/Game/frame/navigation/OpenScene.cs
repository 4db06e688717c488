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

    /// <summary>The picture number of the last bookkeeping, as text.</summary>
    public string? index { get; private set; }

    // Each game's new total and fraction after the last bookkeeping that counted a picture of it.
    public int characterCompletedBoysColoring { get; private set; }
    public int characterCompletedGirlsColoring { get; private set; }
    public int characterCompletedGlitterGame { get; private set; }
    public int characterCompletedStencilGame { get; private set; }
    public string? percentCompletedBoysColoring { get; private set; }
    public string? percentCompletedGirlsColoring { get; private set; }
    public string? percentCompleteGlitterGame { get; private set; }
    public string? percentCompleteStencilGame { get; private set; }

    // Kept for the scenes that name them; no bookkeeping writes them.
    public int finishedCharacterIndexGirlsColoring { get; init; }
    public int finishedCharacterIndexGlitterGame { get; init; }
    public int finishedCharacterIndexStencilGame { get; init; }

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

    public void ConsumptionLogBoysColoring(int CharacterID)
    {
        if (Completion.BoysColoring.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterBoysColoring) is { } tally)
            (characterCompletedBoysColoring, percentCompletedBoysColoring) = tally;
    }

    public void ConsumptionLogGirlsColoring(int CharacterID)
    {
        if (Completion.GirlsColoring.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterGirlsColoring) is { } tally)
            (characterCompletedGirlsColoring, percentCompletedGirlsColoring) = tally;
    }

    public void ConsumptionGlitterPaint(int CharacterID)
    {
        if (Completion.Glitter.Report(CharacterID, CheckTime.isDrawingComplete, totalCharacterGlitterGame) is { } tally)
            (characterCompletedGlitterGame, percentCompleteGlitterGame) = tally;
    }

    public void ConsumptionStencilGame(int CharacterID)
    {
        if (Completion.Stencil.Report(CharacterID, Completion.IsStencilFinished, totalCharacterStencilGame) is { } tally)
            (characterCompletedStencilGame, percentCompleteStencilGame) = tally;
        Completion.IsStencilFinished = false;
    }

    /// <summary>The "drawing_completed" event for the picture in hand.</summary>
    public void EventforCompletedCharacter() => Completion.LogDrawingCompleted();

    public void AmplitudeConsumption(string PercentCompleted) => Analytics.Consumption(PercentCompleted);

    /// <param name="showInappPopup">Asks for nothing more: the way out is the same either way.</param>
    public void ShowLoadingPanel(string scene, bool showInappPopup = false) => Run(LoadingRoutine.Leave(scene));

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
    int PictureNumber(int picture)
    {
        index = $"{State.MainSelection}{picture}";
        finishedCharacterIndex = int.Parse(index, CultureInfo.InvariantCulture);
        App.Log($"finished ID {finishedCharacterIndex}");
        App.Log($"{State.gameName}");
        return finishedCharacterIndex;
    }
}
