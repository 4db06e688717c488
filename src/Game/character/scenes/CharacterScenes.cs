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

    // A list makes a figure of every character in it: their skeletons are parsed while the overlay comes up.
    static void GirlsAhead() => CharacterCategories.ReadAhead(CharacterCategories.Girls);

    static void BoysAhead() => CharacterCategories.ReadAhead(CharacterCategories.Boys);
}
