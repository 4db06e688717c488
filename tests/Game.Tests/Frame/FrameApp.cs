namespace Game.Tests.Frame;

/// <summary>The real splash, services and overlay, around bare scenes that each hold one full-screen "Button".</summary>
sealed class FrameApp : Driver
{
    public const string Menu = "MainSelection", Painting = "Painting", Broken = "Broken";

    static readonly string[] BareScenes = [Menu, "MainSelection_Test", "MainSelection_I", "MainSelection_II", Painting];

    readonly List<string> clicks;

    /// <param name="remoteValue">The variant's index as the remote configuration gives it; null for a failed fetch.</param>
    /// <param name="adapt">Changes the host of each run.</param>
    public FrameApp(string? remoteValue = null, Func<Host, Host>? adapt = null) : this([], adapt ?? (host => host))
    {
        if (remoteValue is not null)
            File.WriteAllText(PathOf("remote-config.json"), $$"""{ "CONFIGURATION_ID_ANDROID": "{{remoteValue}}" }""");
    }

    FrameApp(List<string> clicks, Func<Host, Host> adapt) : base(host => new Runtime(adapt(host), Build(clicks))) =>
        this.clicks = clicks;

    /// <summary>The scene of each button that has reacted.</summary>
    public IReadOnlyList<string> Clicks => clicks;

    public IEnumerable<string> Loaded => Runtime.Scenes.Loaded.Select(scene => scene.Name);

    public IEnumerable<string> Events => Outside.Events.Select(sent => sent.ToString());

    /// <summary>Starts, or starts again, and waits until the menu is uncovered. What start-up sent out stays on record.</summary>
    public FrameApp Boot()
    {
        Quit();
        Launch();
        return Settle();
    }

    public FrameApp Settle() => this.WaitUntil(() => Sole<LoadingTransition>.Current is { CanvasGroup.BlocksPointer: false });

    public FrameApp GoTo(string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        return Settle();
    }

    static SceneRecipe[] Build(List<string> clicks) =>
    [
        new(SplashScene.Name, SplashScene.Build),
        new(LoadingScene.Name, LoadingScene.Build),
        new(Broken, () => throw new InvalidOperationException("This scene cannot be assembled.")),
        .. BareScenes.Select(name => new SceneRecipe(name, () => new SceneObject(name,
            new SceneObject("EventSystem").With(new EventSystem(), new EventSystemFetcher()),
            Theme.Widgets.Screen(null, Theme.Widgets.Area("Button").With(new Button(() => clicks.Add(name))))))),
    ];
}
