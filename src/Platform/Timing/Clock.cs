namespace Platform.Timing;

/// <summary>The app's only source of time. It moves once a frame, by what the host says has passed. All in seconds.</summary>
public sealed class Clock(Func<DateTime> calendar)
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall longer than this does not make scaled time leap.</summary>
    const float LongestFrame = 1f / 3;

    double elapsed, unscaledElapsed, fixedElapsed;

    /// <summary>Slows or speeds up scaled time; 0 stops it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public int Frame { get; private set; }

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public float Time => (float)elapsed;

    public float UnscaledTime => (float)unscaledElapsed;

    /// <summary>The local date and time of day.</summary>
    public DateTime Now => calendar();

    internal double Read(bool unscaled) => unscaled ? unscaledElapsed : elapsed;

    /// <summary>Allows for the rounding in a sum of frame lengths, so that 30 sixtieths reach half a second.</summary>
    internal bool HasReached(double moment, bool unscaled) => Read(unscaled) >= moment - 1e-5;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        unscaledElapsed += UnscaledDelta;
        elapsed += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (!HasReached(fixedElapsed + FixedStep, unscaled: false)) return false;
        fixedElapsed += FixedStep;
        return true;
    }
}
