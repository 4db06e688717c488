using System.Collections.Concurrent;
using SkiaSharp;

namespace Platform;

/// <summary>One run of the app, from its first scene to its end. The host makes it, feeds it input and steps it.</summary>
public sealed class Runtime : IDisposable
{
    readonly ConcurrentQueue<Action> posted = new();
    bool ended;

    /// <summary>Becomes the current run of this thread. The first scene of the build is loaded by the first frame.</summary>
    public Runtime(Host host, IEnumerable<SceneRecipe> build)
    {
        Host = host;
        App.Runtime = this;
        Clock = new Clock(() => host.Calendar.GetLocalNow().DateTime);
        Chance = new Chance(host.Seed);
        Screen = new Display { Size = host.ScreenSize };
        Graphics = new Graphics(host.Gpu);
        Ui = new UiSystem(Screen);
        Input = new InputState(Feed, new PointerRouter(Ui, Screen));
        Preferences = new Preferences(host.Data);
        Resources = new Resources(ContentStore("resources"));
        Streaming = ContentStore("streaming");
        Scenes = new SceneDirector(build);
        Scenes.Load(0);

        FileStore ContentStore(string name) => new(Path.Combine(host.ContentFolder, name), host.Writer, host.Errors);
    }

    public Host Host { get; }
    public InputFeed Feed { get; } = new();
    public Clock Clock { get; }
    public Chance Chance { get; }
    public Display Screen { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public SceneDirector Scenes { get; }
    public Preferences Preferences { get; }
    public Resources Resources { get; }
    public FileStore Streaming { get; }

    internal bool IsStrict => Host.IsStrict;
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Graphics Graphics { get; }
    internal Dictionary<object, object> RunValues { get; } = [];

    /// <summary>
    /// Compacts the managed heap now and hands back to the system what it and the C library keep free, which they would
    /// otherwise keep for later: after a burst of large arrays that lived only a moment, as a page's opening makes. It
    /// takes a moment: hide it in a scene change.
    /// </summary>
    public void CompactMemory()
    {
        Collect();
        Host.ReturnFreedMemory?.Invoke();
    }

    internal static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Runs one frame.</summary>
    /// <param name="screen">A canvas of the screen's size, or null to draw nothing.</param>
    /// <param name="rowsFromBottom">The canvas keeps its rows bottom first, and whoever shows it turns it over.</param>
    public void Step(float seconds, SKCanvas? screen = null, bool rowsFromBottom = false)
    {
        Advance(seconds);
        if (screen is not null)
        {
            Screen.DrawOn(screen, rowsFromBottom);
            // Whatever that canvas is, it is not the one that a frame drawn only if it changed would leave alone.
            Screen.DrawWhole();
        }
        Finish();
    }

    /// <summary>
    /// Runs one frame, and draws it only if it looks different from the last frame drawn so, on a canvas that keeps what
    /// was drawn on it: a frame in which nothing visible changed draws nothing, while everything else runs as usual.
    /// </summary>
    /// <param name="screen">Gives the canvas of the screen's size; it is asked only when something is drawn.</param>
    /// <param name="rowsFromBottom">The canvas keeps its rows bottom first, and whoever shows it turns it over.</param>
    /// <returns>Whether anything was drawn, and so has to be shown.</returns>
    public bool Step(float seconds, Func<SKCanvas> screen, bool rowsFromBottom = false) =>
        Step(seconds, _ => (screen(), true), rowsFromBottom);

    /// <summary>
    /// As <see cref="Step(float, Func{SKCanvas}, bool)"/>, on a canvas that may not hold the last frame, as when a frame
    /// that draws all of the screen goes straight to the window: the next frame is then drawn whole as well.
    /// </summary>
    public bool Step(float seconds, ScreenCanvas screen, bool rowsFromBottom = false)
    {
        Advance(seconds);
        var drawn = Screen.DrawChanges(screen, rowsFromBottom);
        Finish();
        return drawn;
    }

    void Advance(float seconds)
    {
        App.Runtime = this;
        Clock.Advance(seconds);
        Scenes.CarryOutChanges();
        RunPosted();
        StartNewcomers();

        Input.BeginFrame();
        while (Clock.TakeFixedStep()) Lifecycle.TellAll(static component => component.EachFixedStep());
        Lifecycle.TellAll(static component => component.EachFrame());
        Scheduler.Advance(endOfFrame: false);
        StartNewcomers();
        Lifecycle.TellAll(static component => component.LateEachFrame());

        Ui.Arrange();
    }

    void Finish()
    {
        Graphics.ForgetIdle();
        Scheduler.Advance(endOfFrame: true);
        Lifecycle.EndFrame();
        Preferences.Flush();
    }

    /// <summary>Hands work to the main thread, for the start of the next frame. Any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Tells the components that the window was put away, or brought back.</summary>
    public void SetPaused(bool paused) => Lifecycle.TellAll(component => component.WhenPaused(paused));

    /// <summary>Quits in order: components are told, everything is destroyed, and pending writes finish.</summary>
    public void Dispose()
    {
        if (ended) return;
        (ended, App.Runtime) = (true, this);
        try
        {
            Lifecycle.TellAll(static component => component.WhenQuitting());
            Scenes.CloseAll();
            Lifecycle.EndFrame();
        }
        finally
        {
            Preferences.Flush();
            Host.Writer.Drain();
            Graphics.Dispose();
        }
    }

    // Sizes that depend on sizes (a wrapped text in a column in a scroll view) take a second pass to settle.
    void StartNewcomers()
    {
        while (Lifecycle.HasNewcomers)
        {
            Ui.Arrange();
            Ui.Arrange();
            Lifecycle.StartNewcomers();
        }
    }

    void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work();
            }
            catch (Exception failure) when (!IsStrict)
            {
                Host.Errors.Report("Work handed to the main thread failed", failure);
            }
        }
    }
}
