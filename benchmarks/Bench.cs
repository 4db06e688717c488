using System.Diagnostics;
using Desktop;
using Support;

namespace Benchmarks;

/// <summary>Drives the real window as fast as it will go, on a clock that steps as if it ran at 90 frames a second.</summary>
sealed class Bench : IDisposable
{
    const float FrameSeconds = 1f / 90;
    const int WarmUpFrames = 45;

    /// <summary>
    /// A bare frame follows every fourth of a case's frames, so that both are timed under the same load, which on a shared
    /// machine can change within seconds.
    /// </summary>
    const int ReferenceEvery = 4;

    /// <summary>A frame this long outside a scene change is a stall that a child sees.</summary>
    const double StallMilliseconds = 50;

    /// <summary>Long enough for a screen's entrance tweens and lazily decoded pictures.</summary>
    const float ComeUpSeconds = 1.5f;

    /// <summary>Long enough for the paint screen's scenery to come up and every entrance to end.</summary>
    const float RestComesUpSeconds = 4;

    readonly DesktopRun run;
    readonly ReferenceFrame reference;
    readonly List<string> stalls = [];

    /// <summary>Plays gestures as fast as a hand may, each frame at the bench's own step.</summary>
    readonly Hand hand;
    double lastFrame;

    public Bench(DesktopRun run)
    {
        this.run = run;
        hand = new Hand(run.Runtime.Feed, () => lastFrame = Frame(), Hand.Pace.Quick);
        reference = new ReferenceFrame(run.Presenter);
        App.Preferences.SetInt("AcceptPrivacy", 1);
        // Otherwise the rating panel comes up after the second painting screen and covers every case after it.
        App.Preferences.SetInt(GoogleReviewManager.AlreadyRateKey, GoogleReviewManager.Rated);
        Settle();
        Console.WriteLine($"{run.Presenter.Name}, {App.Screen.Width} x {App.Screen.Height}; times in ms; " +
            "x ref is the median over that of a bare frame (clear, two page-sized layers, 40 icons) timed in between");
        Console.WriteLine($"{"",-48}{"median",8}{"95 %",8}{"worst",8}{"x ref",8}{"bytes/frame",13}{"> 50 ms",9}");
    }

    /// <summary>Every timed frame outside a scene change that took over 50 ms, by case.</summary>
    public IReadOnlyList<string> Stalls => stalls;

    public void Dispose() => reference.Dispose();

    public InputFeed Feed => run.Runtime.Feed;

    /// <summary>Null when the processor draws.</summary>
    public SkiaSharp.GRContext? Gpu => run.Presenter.Gpu;

    /// <summary>Runs a frame and gives its length in milliseconds, up to the moment that it is on the screen.</summary>
    public double Frame(float seconds = FrameSeconds)
    {
        var start = Stopwatch.GetTimestamp();
        run.Frame(seconds);
        run.Presenter.Gpu?.Flush(submit: true, synchronous: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameSeconds) Frame();
    }

    /// <summary>
    /// Opens a scene, lets it come up, and then leaves it alone for some seconds at its own frame rate, as the window does:
    /// prints the share of one core that the process took meanwhile, on all its threads (the software driver's too).
    /// </summary>
    public void Rest(string label, string scene, float seconds = 5)
    {
        Open(scene);
        Wait(RestComesUpSeconds);
        using var process = Process.GetCurrentProcess();
        var (start, work) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        var frames = 0;
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            run.Frame(run.WaitForFrame());
            frames++;
        }
        process.Refresh();
        var share = (process.TotalProcessorTime - work).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.WriteLine($"{label + ", left alone",-48}{share * 100,7:F1} % of a core over {frames} frames in {seconds:F0} s");
    }

    /// <summary>Changes scene, and gives the longest frame of the change: the one that builds the scene or first draws it.</summary>
    public double Open(string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        return Settle();
    }

    /// <summary>
    /// Changes scene as play does, each frame standing for its own length, and gives the seconds that the change took beyond
    /// its fixed waits: what building, loading and unloading added.
    /// </summary>
    public double TimedOpen(string scene)
    {
        var fixedWaits = LoadingTransition.Instance.FixedWaitSeconds;
        var start = Stopwatch.GetTimestamp();
        LoadingTransition.Instance.LoadScene(scene);
        var last = FrameSeconds;
        do last = (float)Frame(last) / 1000;
        while (Sole<LoadingTransition>.Current is not { CanvasGroup.BlocksPointer: false });
        return Stopwatch.GetElapsedTime(start).TotalSeconds - fixedWaits;
    }

    /// <summary>
    /// The common case of a screen: opened, left to come up, then timed at rest and under a fast drag over an area, by
    /// default the middle of the screen. <paramref name="prepare"/> runs once the screen is up. Gives the opening frame's length.
    /// </summary>
    public double Screen(string label, string scene, Action? prepare = null, Rect? dragged = null)
    {
        var opening = Open(scene);
        Wait(ComeUpSeconds);
        prepare?.Invoke();
        Measure($"{label}, at rest", 60);
        Scribble($"{label}, dragged", dragged ?? Middle(App.Screen.Bounds));
        Release();
        return opening;
    }

    /// <summary>The middle band of an area: 60 % of its width and 30 % of its height.</summary>
    public static Rect Middle(Rect area) => new(area.At(0.2f, 0.35f), area.Size * new Vector2(0.6f, 0.3f));

    public void Tap(string name) =>
        hand.Tap((App.Scenes.FindNamed(name) ?? throw new InvalidOperationException($"Nothing is named '{name}'.")).WorldRect.Centre);

    /// <summary>Gives the length of the frame that takes the press.</summary>
    public double Press(Vector2 position)
    {
        hand.Press(position);
        return lastFrame;
    }

    /// <summary>Gives the length of the frame that takes the release.</summary>
    public double Release()
    {
        hand.Release();
        return lastFrame;
    }

    /// <summary>Times a fast scribble over an area of the screen, and leaves the button held.</summary>
    public void Scribble(string label, Rect area, int frames = 180)
    {
        Press(area.Centre);
        Measure(label, frames, frame => Feed.MoveMouse(area.At(0.5f + MathF.Sin(frame * 0.09f) / 2, 0.5f + MathF.Sin(frame * 0.13f) / 2)));
    }

    /// <summary>Times frames after a warm-up. <paramref name="input"/> gets each frame's number before it runs.</summary>
    public void Measure(string label, int frames, Action<int>? input = null)
    {
        var times = new double[WarmUpFrames + frames];
        var bare = new List<double>();
        long allocated = 0, allocatedByReference = 0;
        for (var frame = 0; frame < times.Length; frame++)
        {
            if (frame == WarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            input?.Invoke(frame);
            times[frame] = Frame();
            if (frame % ReferenceEvery != 0) continue;
            var before = GC.GetAllocatedBytesForCurrentThread();
            bare.Add(reference.Frame());
            // It drew over the app's frame, which the app's next frame cannot know.
            run.Runtime.Screen.DrawWhole();
            if (frame >= WarmUpFrames) allocatedByReference += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated - allocatedByReference) / frames;
        Report(label, times[WarmUpFrames..], perFrame, bare.Order().ElementAt(bare.Count / 2));
    }

    /// <summary>
    /// Prints a case's frame times. Its frames over 50 ms count as stalls unless <paramref name="inSceneChange"/> says
    /// that they are a scene change's own.
    /// </summary>
    public void Report(string label, IEnumerable<double> times, long? bytesPerFrame = null, double? bare = null, bool inSceneChange = false)
    {
        var sorted = times.Order().ToArray();
        var (median, high) = (sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.95)]);
        var ratio = bare is { } reference ? $"{median / reference,8:F1}" : new string(' ', 8);
        var over = sorted.Count(time => time > StallMilliseconds);
        if (over > 0 && !inSceneChange) stalls.Add($"{label}: {over}, the longest {sorted[^1]:F0} ms");
        Console.WriteLine($"{label,-48}{median,8:F1}{high,8:F1}{sorted[^1],8:F1}{ratio}{bytesPerFrame,13}{over,9}");
    }

    double Settle()
    {
        var longest = 0d;
        do longest = Math.Max(longest, Frame());
        while (Sole<LoadingTransition>.Current is not { CanvasGroup.BlocksPointer: false });
        return longest;
    }
}
