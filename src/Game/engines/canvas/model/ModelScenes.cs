namespace Dabrimo.Pro.Controllers;

/// <summary>The scene in which a 3D model is painted. No menu leads to it; it opens by its name.</summary>
public static class ModelScenes
{
    public static IEnumerable<SceneRecipe> All => [new(ModelPaintScreen.Name, ModelPaintScreen.Assemble)];
}
