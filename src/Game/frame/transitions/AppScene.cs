/// <summary>The root of every menu and game scene, with what each of them needs besides its own content.</summary>
public static class AppScene
{
    /// <param name="name">What analytics calls the scene.</param>
    /// <param name="content">Its canvases, cameras and other objects.</param>
    public static SceneObject Of(VantorSceneNames name, params IEnumerable<SceneObject?> content)
    {
        var (status, isAdaptive) = BannerRules.For(name);
        var banner = new KestroMivel.Core.BannerAdManager { vantorSceneNames = name, bannerStatus = status, isAdaptive = isAdaptive };
        return new SceneObject(name.ToString(),
                new SceneObject("EventSystem").With(new EventSystem(), new EventSystemFetcher()),
                new SceneObject("BannerAdManager").With(banner))
            .Containing(content);
    }
}
