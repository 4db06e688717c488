using System.Diagnostics;

namespace Desktop.Windowing;

/// <summary>Holds the loop to a frame rate and measures the time between frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = new();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, then gives the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        clock.Start();
        // Counting from the last due time evens out oversleeping; a frame that is late earns no catching up.
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            due -= early;

        var now = clock.Elapsed;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }
}
