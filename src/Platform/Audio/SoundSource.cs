namespace Platform.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it, until it is disabled. Whether it is playing follows
/// from the app's clock, so it behaves the same with and without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    readonly List<Playing> sounds = [];

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set => Change(ref field, value); } = 1;

    /// <summary>One-shots never loop.</summary>
    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>When the source is disabled or its object goes, its sounds fade out over this many seconds instead of ending.</summary>
    public float FadeOutSeconds { get; set; }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return sounds.Count > 0;
        }
    }

    /// <summary>Plays the clip from its beginning, in place of the one that was playing. Silent without a clip.</summary>
    public void Play()
    {
        if (sounds.Find(static sound => !sound.IsOneShot) is { } earlier)
        {
            earlier.Voice.Stop();
            sounds.Remove(earlier);
        }
        Begin(Clip, 1, oneShot: false);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <param name="volume">Scales the source's own volume.</param>
    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, oneShot: true);

    /// <summary>Ends the one-shots too.</summary>
    public void Stop()
    {
        foreach (var sound in sounds) sound.Voice.Stop();
        sounds.Clear();
    }

    public Tween FadeTo(float volume, float seconds) => this.Glide(() => Volume, value => Volume = value, volume, seconds);

    protected override void WhenEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void WhenDisabled()
    {
        foreach (var sound in sounds) sound.Voice.FadeOut(FadeOutSeconds);
        sounds.Clear();
    }

    void Begin(AudioClip? clip, float gain, bool oneShot)
    {
        // Not IsRunning: a component that wakes just before this one may already play through it.
        if (clip is null || !Enabled || !Owner.IsLive || IsGone) return;
        CatchUp();
        var voice = App.Audio.Start(clip, Volume * gain, Pitch, Loop && !oneShot);
        sounds.Add(new Playing(voice, clip.Length, gain, oneShot) { CountedUntil = App.Clock.Read(unscaled: true) });
    }

    void Change<T>(ref T setting, T value)
    {
        CatchUp();
        setting = value;
        foreach (var sound in sounds) sound.Voice.Change(Volume * sound.Gain, Pitch, Loop && !sound.IsOneShot);
    }

    // A sound whose time is up is forgotten but not stopped: the device lags a little, and its tail should be heard.
    void CatchUp()
    {
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            var (sound, now) = (sounds[i], App.Clock.Read(unscaled: true));
            sound.Position += (now - sound.CountedUntil) * Pitch;
            sound.CountedUntil = now;
            if (sound.Position < sound.Length) continue;
            if (Loop && !sound.IsOneShot && sound.Length > 0) sound.Position %= sound.Length;
            else sounds.RemoveAt(i);
        }
    }

    sealed record Playing(IVoice Voice, float Length, float Gain, bool IsOneShot)
    {
        public double Position { get; set; }
        public double CountedUntil { get; set; }
    }
}
