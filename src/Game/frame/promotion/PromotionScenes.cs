using KestroMivel.Core;

/// <summary>
/// A place for the promotion panel, reached by name only: no menu shows its button. Its button opens the panel, whose
/// apps open their store pages after the gate.
/// </summary>
public static class PromotionScenes
{
    public const string SceneName = "CrossPromotion";

    const float ButtonSize = 240;

    public static IEnumerable<SceneRecipe> All => [new(SceneName, Assemble)];

    static SceneObject Assemble() => AppScene.Of(VantorSceneNames.MainMenu,
        Screen(Backdrops.Meadow(),
            TopBar(HomeButton(() => LoadingTransition.Instance.LoadScene(GameConfigurationManager.Active.MainMenuScene))),
            RoundButton("Cross Promotion", "sparkles", Palette.Grape, size: ButtonSize).CentredOn(Anchor.Centre).With(new CrossPromotionButton())));
}
