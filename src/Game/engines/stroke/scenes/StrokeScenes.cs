/// <summary>The neon and the chalk screen.</summary>
public static class StrokeScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new("Neon_Paint", () => StrokeScreen.Assemble(chalk: false)),
        new("Chack_Paint", () => StrokeScreen.Assemble(chalk: true)),
    ];
}
