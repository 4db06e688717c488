/// <summary>The root of every menu and game scene, with what each of them needs besides its own content.</summary>
public static class AppScene
{
    /// <param name="name">What analytics calls the scene.</param>
    /// <param name="content">Its canvases, cameras and other objects.</param>
    public static SceneObject Of(VantorSceneNames name, params IEnumerable<SceneObject?> content) =>
        new SceneObject(name.ToString(), new SceneObject("EventSystem").With(new EventSystem(), new EventSystemFetcher()))
            .Containing(content);
}
