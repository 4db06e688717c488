using System.Diagnostics;
using Desktop;

namespace Benchmarks;

/// <summary>Drives the real window as fast as it will go, on a clock that steps as if it ran at 90 frames a second.</summary>
sealed class Bench : IDisposable
{
    const float FrameSeconds = 1f / 90;
    const int WarmUpFrames = 45;

    readonly DesktopRun run;
    readonly ReferenceFrame reference;

    public Bench(DesktopRun run)
    {
        this.run = run;
        reference = new ReferenceFrame(run.Presenter);
        App.Preferences.SetInt("AcceptPrivacy", 1);
        // Otherwise the rating panel comes up after the second painting screen and covers every case after it.
        App.Preferences.SetInt(GoogleReviewManager.AlreadyRateKey, GoogleReviewManager.Rated);
        Settle();
        Console.WriteLine($"{run.Presenter.Name}, {App.Screen.Width} x {App.Screen.Height}; times in ms; " +
            "x ref is the median over that of a bare frame (clear, two page-sized layers, 40 icons) timed just before");
        Console.WriteLine($"{"",-48}{"median",8}{"95 %",8}{"worst",8}{"x ref",8}{"bytes/frame",13}");
    }

    public void Dispose() => reference.Dispose();

    public InputFeed Feed => run.Runtime.Feed;

    /// <summary>Runs a frame and gives its length in milliseconds, up to the moment that it is on the screen.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        run.Frame(FrameSeconds);
        run.Presenter.Gpu?.Flush(submit: true, synchronous: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameSeconds) Frame();
    }

    /// <summary>Changes scene, and gives the longest frame of the change: the one that builds the scene or first draws it.</summary>
    public double Open(string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        return Settle();
    }

    public void Tap(string name)
    {
        Press((App.Scenes.FindNamed(name) ?? throw new InvalidOperationException($"Nothing is named '{name}'.")).WorldRect.Centre);
        Release();
    }

    public void Press(Vector2 position)
    {
        Feed.MoveMouse(position);
        Feed.SetButton(MouseButton.Primary, true);
        Frame();
    }

    /// <summary>Gives the length of the frame that takes the release.</summary>
    public double Release()
    {
        Feed.SetButton(MouseButton.Primary, false);
        return Frame();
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
        var bare = reference.Median();
        var times = new double[WarmUpFrames + frames];
        long allocated = 0;
        for (var frame = 0; frame < times.Length; frame++)
        {
            if (frame == WarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            input?.Invoke(frame);
            times[frame] = Frame();
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        Report(label, times[WarmUpFrames..], perFrame, bare);
    }

    public static void Report(string label, IEnumerable<double> times, long? bytesPerFrame = null, double? bare = null)
    {
        var sorted = times.Order().ToArray();
        var (median, high) = (sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.95)]);
        var ratio = bare is { } reference ? $"{median / reference,8:F1}" : new string(' ', 8);
        Console.WriteLine($"{label,-48}{median,8:F1}{high,8:F1}{sorted[^1],8:F1}{ratio}{bytesPerFrame,13}");
    }

    double Settle()
    {
        var longest = 0d;
        do longest = Math.Max(longest, Frame());
        while (Sole<LoadingTransition>.Current is not { CanvasGroup.BlocksPointer: false });
        return longest;
    }
}
