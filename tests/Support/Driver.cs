namespace Support;

/// <summary>Runs scenes without a window, on a stepped clock, with a fixed seed and a temporary data folder.</summary>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly Int2 Wide = new(1280, 720), Square = new(1024, 768);

    readonly Func<Host, Runtime> start;
    readonly StringWriter errors = new();
    Runtime? runtime;

    /// <summary>Nothing runs until <see cref="Launch"/>, so that files can be laid out first.</summary>
    public Driver(Func<Host, Runtime> start) => this.start = start;

    /// <summary>The folder in which the build puts what it makes.</summary>
    public static string Artifacts { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    /// <summary>The data folder, with "cache" and "gallery" inside it.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("mivelpaint-").FullName;

    public Int2 ScreenSize { get; set; } = Wide;
    public int Seed { get; set; } = 1;

    /// <summary>While set, each frame is drawn as the window draws it, only where it changed, and checked against the whole.</summary>
    public DamageCheck? Damage { get; set; }
    public bool IsStrict { get; set; } = true;

    /// <summary>What this run has sent out: sounds, events, links.</summary>
    public Outside Outside { get; private set; } = new();

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The app is not running.");

    /// <summary>All that has been reported on standard error.</summary>
    public string Errors => errors.ToString();

    /// <summary>A started run whose only scene is this tree.</summary>
    public static Driver Showing(Func<SceneObject> build) => Of(new SceneRecipe("Test", build));

    public static Driver Of(params SceneRecipe[] scenes) => new Driver(host => new Runtime(host, scenes)).Launch();

    /// <summary>Starts a run and steps its first frame.</summary>
    public Driver Launch()
    {
        Outside = new Outside { Now = Outside.Now };
        var log = new ErrorLog(errors);
        var writer = new BackgroundWriter(log);
        var (data, cache, gallery) = (Store(""), Store("cache"), Store("gallery"));
        runtime = start(new Host
        {
            ContentFolder = Path.Combine(Artifacts, "content"),
            Data = data,
            Cache = cache,
            Writer = writer,
            Errors = log,
            Services = HostServices.Local(data, cache, gallery, Outside, Outside, Outside, log) with { Analytics = Outside },
            Seed = Seed,
            ScreenSize = ScreenSize,
            Calendar = Outside,
            Audio = Outside,
            IsStrict = IsStrict,
            DebugLines = Outside.DebugLines.Add,
        });
        return this.Frames(1);

        FileStore Store(string name) => new(Path.Combine(Folder, name), writer, log);
    }

    /// <summary>Ends the run in order, as closing the window does.</summary>
    public void Quit()
    {
        var ending = runtime;
        runtime = null;
        ending?.Dispose();
        ending?.Host.Writer.Dispose();
    }

    /// <summary>The full path of a file in the data folder, after all pending writes have finished.</summary>
    public string PathOf(string file)
    {
        runtime?.Host.Writer.Drain();
        return Path.Combine(Folder, file);
    }

    /// <summary>The newest live object of that name. "Dialog/Close" means a "Close" somewhere below a "Dialog".</summary>
    public SceneObject Find(string path) =>
        FindAll(path).OrderByDescending(item => Runtime.Screen.Bounds.Contains(item.WorldRect.Centre)).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing live is named '{path}' in {Runtime.Scenes.Active.Name}.");

    public IEnumerable<SceneObject> FindAll(string path) =>
        Runtime.Scenes.LiveObjects().Where(item => Matches(item, path.Split('/')));

    public T Find<T>() where T : Component =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>Draws the screen as it stands.</summary>
    public Bitmap Screenshot() => Runtime.Screen.Capture();

    public void Dispose()
    {
        Quit();
        Damage?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    static bool Matches(SceneObject item, ReadOnlySpan<string> names)
    {
        if (item.Name != names[^1]) return false;
        for (var above = item.Parent; names.Length > 1 && above is not null; above = above.Parent)
        {
            if (Matches(above, names[..^1])) return true;
        }
        return names.Length == 1;
    }
}
