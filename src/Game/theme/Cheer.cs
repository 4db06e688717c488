namespace Theme;

/// <summary>Once, a while after its scene opens: a fountain of stars and a fanfare, for a picture just finished.</summary>
public sealed class Cheer(Particles stars) : Component
{
    const float Volume = 0.6f;

    /// <summary>Seconds from the scene's start, so that the cheer greets what it is for once it is in place.</summary>
    public float AfterSeconds { get; init; }

    protected override void WhenStarted() => After(AfterSeconds, () =>
    {
        stars.Play();
        if (App.Resources.Clip("sounds/tada") is { } fanfare) App.Audio.Start(fanfare, Volume, pitch: 1, loop: false);
    });
}
