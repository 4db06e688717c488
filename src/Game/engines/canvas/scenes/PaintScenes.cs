/// <summary>The paint screens of the colouring books and the glitter game.</summary>
public static class PaintScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new(Book.PaintScene, PaintScreen.ColouringBook),
        new(GridImagePartGlitter.PaintScene, PaintScreen.Glitter),
    ];
}
