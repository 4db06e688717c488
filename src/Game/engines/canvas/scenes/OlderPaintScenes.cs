/// <summary>The older paint screens, reached only by their names, each with a home button to the older globe.</summary>
public static class OlderPaintScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new(OlderFullPaintScreen.Name, OlderFullPaintScreen.Assemble),
        new(CanvasControlsScreen.Name, CanvasControlsScreen.Assemble),
        new(CanvasSamplesScreen.Name, CanvasSamplesScreen.Assemble),
    ];
}
