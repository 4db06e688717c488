namespace StencilGame;

/// <summary>The stencil game's scenes. The list is also known as "SubSelection", the name that its pop-up goes back to.</summary>
public static class StencilScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new("StencilSelection", StencilSelectionScreen.Assemble),
        new("StencilSelection_Test", StencilSelectionScreen.Assemble),
        new("SubSelection", StencilSelectionScreen.Assemble),
        new(ImageContainer.PaintScene, StencilPaintScreen.Assemble),
        new(StencilToolsScreen.SceneName, StencilToolsScreen.Assemble),
    ];
}
