namespace Platform.Scenes;

/// <summary>Loads and unloads the scenes of the build, and searches the loaded ones.</summary>
public sealed class SceneDirector
{
    readonly List<SceneRecipe> build;
    readonly List<Scene> loaded = [];
    readonly Queue<SceneChange> changes = [];

    internal SceneDirector(IEnumerable<SceneRecipe> recipes)
    {
        build = [.. recipes];
        Active = Persistent;
    }

    public event Action<Scene>? SceneLoaded, SceneUnloaded, ActiveSceneChanged;

    /// <summary>Holds the objects that outlive scene changes. Never unloaded.</summary>
    public Scene Persistent { get; } = new("Persistent", -1);

    /// <summary>The scene last loaded singly; once that is unloaded, the newest one left.</summary>
    public Scene Active { get; private set; }

    /// <summary>Oldest first, without the persistent scene.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public bool Has(string name) => build.Exists(recipe => recipe.Name == name);

    /// <summary>For a scene that is soon to be loaded: starts what its recipe can do ahead. A name not in the build does nothing.</summary>
    public void ReadAhead(string name) => build.Find(recipe => recipe.Name == name)?.ReadAhead?.Invoke();

    /// <exception cref="UnknownSceneException">The name is not in the build.</exception>
    public SceneChange Load(string name, LoadMode mode = LoadMode.Single) =>
        Has(name) ? Load(build.FindIndex(recipe => recipe.Name == name), mode) : throw new UnknownSceneException(name);

    /// <exception cref="UnknownSceneException">The index is not in the build.</exception>
    public SceneChange Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        buildIndex >= 0 && buildIndex < build.Count
            ? Request(() => Open(buildIndex, mode))
            : throw new UnknownSceneException($"#{buildIndex}");

    /// <summary>
    /// Loads a scene beside the others and, once it is awake, unloads the oldest loaded scene named
    /// <paramref name="replaced"/> and gives back what that held, all between two frames: the new scene's components start
    /// and first draw with the old one's memory already free. A scene that cannot be built leaves the old one as it was.
    /// </summary>
    /// <exception cref="UnknownSceneException">The name is not in the build.</exception>
    public SceneChange Replace(string name, string replaced) =>
        Has(name)
            ? Request(() =>
            {
                Open(build.FindIndex(recipe => recipe.Name == name), LoadMode.Additive);
                if (loaded.Find(scene => scene.Name == replaced) is not { } old) return;
                Close(old);
                App.Resources.ReleaseUnused();
            })
            : throw new UnknownSceneException(name);

    /// <summary>Unloads the oldest loaded scene of that name, if there is one.</summary>
    public SceneChange Unload(string name) => Request(() =>
    {
        if (loaded.Find(scene => scene.Name == name) is { } oldest) Close(oldest);
    });

    /// <summary>A component of that type on a live object, from the newest scene that has one, or null.</summary>
    public T? Find<T>() where T : Component => NewestFirst().Select(scene => scene.Find<T>()).FirstOrDefault(found => found is not null);

    public IEnumerable<T> FindAll<T>() where T : Component =>
        LiveObjects().SelectMany(item => item.Components).OfType<T>().Where(found => !found.IsGone);

    public SceneObject? FindNamed(string name) => LiveObjects().FirstOrDefault(item => item.Name == name);

    public SceneObject? FindTagged(string tag) => LiveObjects().FirstOrDefault(item => item.Tag == tag);

    public IEnumerable<SceneObject> LiveObjects() =>
        NewestFirst().SelectMany(scene => scene.Root.Subtree()).Where(item => item is { IsLive: true, IsGone: false });

    internal void CarryOutChanges()
    {
        while (changes.TryPeek(out var next) && !next.HeldBack) changes.Dequeue().CarryOut();
    }

    internal void CloseAll()
    {
        foreach (var scene in NewestFirst()) scene.Root.Destroy();
        loaded.Clear();
    }

    IEnumerable<Scene> NewestFirst() => Enumerable.Reverse(loaded).Append(Persistent);

    SceneChange Request(Action work)
    {
        var change = new SceneChange(work);
        changes.Enqueue(change);
        return change;
    }

    void Open(int buildIndex, LoadMode mode)
    {
        var tree = build[buildIndex].Build();
        var scene = new Scene(build[buildIndex].Name, buildIndex);
        while (mode == LoadMode.Single && loaded.Count > 0) Close(loaded[0]);
        loaded.Add(scene);
        if (Active == Persistent) Activate(scene);
        scene.Add(tree);
        SceneLoaded?.Invoke(scene);
    }

    void Close(Scene scene)
    {
        scene.Root.Destroy();
        App.Runtime.Lifecycle.EndFrame();
        loaded.Remove(scene);
        if (Active == scene) Activate(loaded.LastOrDefault() ?? Persistent);
        SceneUnloaded?.Invoke(scene);
    }

    void Activate(Scene scene)
    {
        Active = scene;
        if (scene != Persistent) ActiveSceneChanged?.Invoke(scene);
    }
}
