/// <summary>The character game: its two lists, the painting scene and the animation scene.</summary>
public static class CharacterScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new("Selection Scene", CharacterSelectionScreen.Girls),
        new("Selection Scene_Test", CharacterSelectionScreen.Girls),
        new("Boys_MagicSelection", CharacterSelectionScreen.Boys),
        new("Boys_MagicSelection_Test", CharacterSelectionScreen.Boys),
        new(CharacterTile.PaintScene, ColvarraScreen.Assemble),
        new(ColvarraManager.AnimationScene, AnimationScreen.Assemble),
    ];
}
