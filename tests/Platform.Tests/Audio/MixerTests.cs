/*
 * Plays small generated clips through a Mixer and checks the numbers that come out. Clip writes a
 * wav into the scratch store and decodes it, Start turns it into a voice, and Hear mixes the next
 * frames. Each Hear moves the voices on, so the order and length of these calls are part of every
 * test.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// At 1000 frames a second one frame is a millisecond, so a fade of 0.2 seconds takes 200
    /// frames.
    /// </summary>
    private const int Rate = 1000;

    private readonly ScratchStore scratch = new();
    private readonly Mixer mixer;
    private int clips;

    public MixerTests() => mixer = new Mixer(Rate, scratch.Errors);

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// Looping wraps to the first sample after the fourth. Pitch 2 takes every second sample, 0 and
    /// 0.4, and is then over. A clip at half the mixer's rate advances half a sample a frame, so
    /// 0.1 appears midway between 0 and 0.2.
    /// </summary>
    [Theory]
    [InlineData(Rate, 1f, 1f, false, new[] { 0, 0.2f, 0.4f, 0.6f, 0, 0 })]
    [InlineData(Rate, 0.5f, 1f, true, new[] { 0, 0.1f, 0.2f, 0.3f, 0, 0.1f })]
    [InlineData(Rate, 1f, 2f, false, new[] { 0, 0.4f, 0, 0, 0, 0 })]
    [InlineData(Rate / 2, 1f, 1f, false, new[] { 0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f })]
    public void A_clip_is_heard_at_its_rate_volume_and_pitch(int rate, float volume, float pitch, bool loop, float[] heard)
    {
        var ramp = Clip(rate, 0, 0.2f, 0.4f, 0.6f);
        mixer.Start(ramp, volume, pitch, loop);

        Assert.Equal(4f / rate, ramp.Length);
        Assert.Equal(heard, Hear(heard.Length));
    }

    [Fact]
    public void Many_voices_stay_in_range_and_a_stopped_voice_fades_instead_of_clicking()
    {
        // A single looped sample gives a constant level. Five voices of 0.5 add up to 2.5, which
        // must come out loud but no higher than 1.
        var hum = Clip(Rate, 0.5f);
        var voices = Enumerable.Range(0, 5).Select(_ => mixer.Start(hum, 1, 1, loop: true)).ToList();
        Assert.InRange(Hear(1)[0], 0.9f, 1);

        voices.ForEach(voice => voice.Stop());
        var tail = Hear(20);
        // The first frame after the stop is still loud, and silence is reached within 20 frames.
        Assert.InRange(tail[0], 0.9f, 1);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_voice_that_fades_out_falls_silent_over_the_time_asked()
    {
        var hum = mixer.Start(Clip(Rate, 0.5f), 1, 1, loop: true);
        Hear(1);

        hum.FadeOut(0.2f);
        var tail = Hear(300);

        // Halfway through the 200 frames, about half of the 0.5 is left.
        Assert.InRange(tail[99], 0.2f, 0.3f);
        Assert.Equal(0, tail[200]);
        Assert.Equal(0, Hear(1)[0]);
    }

    [Fact]
    public void A_long_clip_stays_decoded_only_while_a_voice_plays_it_and_a_short_one_stays()
    {
        // One value past KeptValues makes this a long clip, while the single value of the next one
        // makes it short.
        var music = Clip(Rate, new float[AudioClip.KeptValues + 1]);
        var tap = Clip(Rate, 0.5f);
        var playing = mixer.Start(music, 1, 1, loop: true);
        // A collection since the clip was made may have taken its samples already, and then the voice decodes them
        // again on a worker thread.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (((MixerVoice)playing).Samples is null && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
        Hear(1);

        Collect();
        Assert.True(IsDecoded(music));

        playing.Stop();
        // A stopped voice fades first, so a second of sound is mixed to let it end and release the
        // samples before the next collection.
        Hear(Rate);
        Collect();
        Assert.False(IsDecoded(music));
        Assert.True(IsDecoded(tap));

        mixer.Start(music, 1, 1, loop: false);
        // After its samples were dropped, the clip must still decode to its full length.
        Assert.Equal(AudioClip.KeptValues + 1, music.Decode().Values.Length);
    }

    // Looked at in a frame of its own, so that an unoptimised build keeps no hidden copy of the samples alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static bool IsDecoded(AudioClip clip) => clip.Decoded is not null;

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass takes what became free when the finalizers ran.
        GC.Collect();
    }

    private AudioClip Clip(int rate, params float[] values)
    {
        // A file of its own, since a long clip is read again.
        var file = $"clip{++clips}.wav";
        scratch.Files.Write(file, TestWav.Of(rate, values));
        var clip = AudioClip.FromFile("clip", scratch.Files.FullPath(file));
        // Decoded up front, so that a voice started right away has samples for its first frame.
        clip.Decode();
        return clip;
    }

    private float[] Hear(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Mix(stereo);
        // Averages the channels into one value per frame, rounded to three places so that float
        // error does not break the exact comparisons.
        return [.. stereo.Chunk(Mixer.Channels).Select(frame => MathF.Round(frame.Average(), 3))];
    }
}
