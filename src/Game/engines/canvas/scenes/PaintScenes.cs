using Dabrimo.Controllers;

/// <summary>The paint screens of the colouring books and the glitter game.</summary>
public static class PaintScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new(Book.PaintScene, PaintScreen.ColoringBook),
        new(GridImagePartGlitter.PaintScene, PaintScreen.Glitter),
    ];

    /// <summary>The app's sounds for a canvas: the clear, undo and redo of the sound manager in force when each is heard.</summary>
    public static CanvasSounds Sounds { get; } = new(
        static () => SoundManager.Instance.PlayClearScreenSound(),
        static () => SoundManager.Instance.PlayUnDoSound(),
        static () => SoundManager.Instance.PlayReDoSound());
}
