namespace colvarra;

/// <summary>The character game: its two lists, the painting scene and the animation scene.</summary>
public static class CharacterScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new("Selection Scene", CharacterSelectionScreen.Girls) { ReadAhead = GirlsAhead },
        new("Selection Scene_Test", CharacterSelectionScreen.Girls) { ReadAhead = GirlsAhead },
        new("Boys_MagicSelection", CharacterSelectionScreen.Boys) { ReadAhead = BoysAhead },
        new("Boys_MagicSelection_Test", CharacterSelectionScreen.Boys) { ReadAhead = BoysAhead },
        new(CharacterSelection.PaintScene, ColvarraScreen.Assemble),
        new(ColvarraManager.AnimationScene, AnimationScreen.Assemble),
    ];

    /// <summary>Every screen of the character game is laid out for a 16:9 screen this many units tall.</summary>
    static readonly Vector2 Reference = new(1792, 1008);

    /// <summary>
    /// A whole screen of the character game: its matcher keeps the reference width or height by the screen's shape, so
    /// that a 4:3 tablet and a phone wider than 1.9 keep the height and a phone of 16:9 the width. The lists take the
    /// painting screens' choice on a tablet too: keeping the width of a 16:9 layout there would shrink every control of
    /// theirs by a quarter, below the size of a child's fingertip.
    /// </summary>
    internal static SceneObject GameScreen(SceneObject? backdrop, params IEnumerable<SceneObject?> content) =>
        new SceneObject("Screen", backdrop, Area("Content", content).Filling(bottom: Metrics.Banner))
            .With(new UiCanvas { Order = CanvasOrder.Screen, ReferenceSize = Reference }, new CanvasMatchwidth { IsGameplayScene = true });

    // A list makes a figure of every character in it: their skeletons are parsed while the overlay comes up.
    static void GirlsAhead() => CharacterCategories.ReadAhead(CharacterCategories.Girls);

    static void BoysAhead() => CharacterCategories.ReadAhead(CharacterCategories.Boys);
}
