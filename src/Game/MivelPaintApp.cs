using colvarra;

/// <summary>The scenes that make up the app, and how a run of it begins.</summary>
public static class MivelPaintApp
{
    /// <summary>In build order; a run opens the first.</summary>
    public static IReadOnlyList<SceneRecipe> Scenes { get; } =
    [
        new(SplashScene.Name, SplashScene.Build),
        new(LoadingScene.Name, LoadingScene.Build),
        .. MenuScenes.All,
        .. OlderScenes.All,
        .. StencilGame.StencilScenes.All,
        .. StrokeScenes.All,
        .. PaintScenes.All,
        .. OlderPaintScenes.All,
        .. CharacterScenes.All,
        .. Dabrimo.Pro.Controllers.ModelScenes.All,
        .. PromotionScenes.All,
    ];

    /// <summary>The scenes that start-up can lead on to.</summary>
    public static IReadOnlyList<string> SceneNames { get; } =
        [.. Scenes.Select(scene => scene.Name).Except([SplashScene.Name, LoadingScene.Name])];

    /// <param name="host">The world outside.</param>
    /// <param name="scene">A scene to go on to once start-up has reached the main menu.</param>
    public static Runtime Start(Host host, string? scene = null)
    {
        var runtime = new Runtime(host, Scenes);
        if (scene is not null) runtime.Scenes.Persistent.Add(new SceneObject("First Stop").With(new FirstStop(scene)));
        return runtime;
    }
}
