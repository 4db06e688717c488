using Desktop.Services;
using Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The app in its window, one frame at a time. Disposing it quits in order.</summary>
public sealed class DesktopRun : IDisposable
{
    const string AppName = "MivelPaint";

    /// <summary>Set this variable to 1 to see the debug lines on standard output.</summary>
    const string DebugVariable = "MIVELPAINT_DEBUG";

    /// <summary>Often enough to notice being restored or told to quit.</summary>
    const int MinimisedFrameRate = 10;

    readonly FolderLock? dataLock;
    readonly FramePacer pacer = new();
    readonly AppWindow window;
    readonly BackgroundWriter writer;
    readonly SoundDevice sound;
    readonly DesktopShell shell;
    readonly WindowInput input;
    bool paused;

    public DesktopRun(LaunchOptions options)
    {
        FreedMemory.KeepLargeBlocksApart();
        var content = ContentFolder.Find();
        var errors = new ErrorLog(Console.Error);
        var folders = options.DataFolder is { } chosen ? UserFolders.Inside(chosen) : UserFolders.OfSystem(AppName);
        dataLock = Hold(folders.Data, errors);
        window = new AppWindow(AppName, options.Size, options.Software);
        window.SetIcon(Path.Combine(content, "resources", "art", "app-icon.png"));
        writer = new BackgroundWriter(errors);
        sound = new SoundDevice(errors);
        shell = new DesktopShell(window, errors);

        var (data, cache, pictures) = (Store(folders.Data), Store(folders.Cache), Store(folders.Pictures));
        Runtime = MivelPaintApp.Start(new Host
        {
            ContentFolder = content,
            Data = data,
            Cache = cache,
            Writer = writer,
            Errors = errors,
            Services = HostServices.Local(data, cache, pictures, shell, new DesktopDevice(window), TimeProvider.System, errors),
            Seed = Random.Shared.Next(),
            ScreenSize = window.SizeInPixels,
            Audio = sound.Output,
            Gpu = window.Presenter.Gpu,
            ReturnFreedMemory = FreedMemory.Returner(),
            DebugLines = Environment.GetEnvironmentVariable(DebugVariable) == "1" ? Console.WriteLine : null,
        }, options.Scene);
        input = new WindowInput(window, Runtime.Feed);
        Runtime.Screen.MostDrawnInPart = window.Presenter.MostDrawnInPart;
        Runtime.Scenes.SceneLoaded += scene => App.Log($"Loaded {scene.Name}");
        App.Log($"Drawing with {window.Presenter.Name}");

        FileStore Store(string root) => new(root, writer, errors);
    }

    public Runtime Runtime { get; }

    public IPresenter Presenter => window.Presenter;

    public bool WasClosed { get; private set; }

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it stands for.</summary>
    public float WaitForFrame() => pacer.WaitForFrame(paused ? MinimisedFrameRate : Runtime.Clock.TargetFrameRate);

    /// <summary>Takes input, steps the app and shows the result. While the window is minimised, time stands still.</summary>
    public void Frame(float seconds)
    {
        TakeEvents();
        if (window.IsMinimised != paused) SetPaused(!paused);
        if (paused) return;

        shell.DeliverAnswers();
        Runtime.Screen.Size = window.SizeInPixels;
        Runtime.Screen.FullScreenSize = window.IsFullScreen ? Runtime.Screen.Size : null;
        // A frame that would show what the window shows already is neither drawn nor shown, and one that changed a little
        // is drawn and shown only there.
        if (Runtime.Step(seconds, Presenter.BeginFrame, Presenter.RowsFromBottom)) Presenter.Present(Runtime.Screen.Redrawn);
        input.LockCursor(Runtime.Input.CursorLocked);
        if (Runtime.Clock.Frame == 1) App.Log("First frame shown");
    }

    public void Dispose()
    {
        Runtime.Dispose();
        writer.Dispose();
        sound.Dispose();
        window.Dispose();
        dataLock?.Dispose();
    }

    /// <summary>A folder that cannot be written is reported, and played in all the same: each save then reports why.</summary>
    /// <exception cref="FolderInUseException">Another copy of the app is running on it.</exception>
    static FolderLock? Hold(string dataFolder, ErrorLog errors)
    {
        try
        {
            return FolderLock.Take(dataFolder);
        }
        catch (Exception failure) when (failure is (IOException and not FolderInUseException) or UnauthorizedAccessException)
        {
            errors.Report($"Could not hold {dataFolder} for this copy alone", failure);
            return null;
        }
    }

    unsafe void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) WasClosed = true;
            // The window system lost what the window showed, as when it was covered: the next frame draws it whole.
            else if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) Runtime.Screen.DrawWhole();
            else input.Take(next);
        }
    }

    void SetPaused(bool value)
    {
        paused = value;
        // Brought back, the window may have lost what it showed.
        if (!value) Runtime.Screen.DrawWhole();
        sound.SetPaused(value);
        Runtime.SetPaused(value);
        Runtime.Preferences.Flush();
    }
}
