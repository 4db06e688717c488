/*
 * Builds a note in three passes over arrays of equal length. Play first works out the pitch at
 * every sample, then adds the overtones and the noise, which both follow that pitch, and last
 * shapes the sum with the attack and release. The overtones and the noise fade by their own
 * decays, each through a factor from FallPerSample.
 */
namespace MivelPaint.ContentBuilder.Sound;

/// <summary>Turns one note into samples that start and end at silence.</summary>
internal static class Synthesiser
{
    /// <summary>Overtones above this are left out: shrill to young ears, and further up they would alias.</summary>
    private const double HighestHertz = 12000;

    /// <summary>
    /// 44100 / 300 gives 147 samples for which the noise keeps one loudness.
    /// </summary>
    private const int GrainSamples = Wav.SampleRate / 300;

    public static double[] Play(Note note, Random chance)
    {
        var instrument = note.Instrument;
        // The release comes after the written length, so a note sounds on into the time of the
        // next one.
        var hertz = new double[Wav.Samples(note.Length + instrument.Release)];
        for (var i = 0; i < hertz.Length; i++)
        {
            var time = Wav.Seconds(i);
            hertz[i] = note.HertzAt(time, instrument.Vibrato.Depth * Math.Sin(Math.Tau * instrument.Vibrato.Hertz * time));
        }

        var samples = new double[hertz.Length];
        // The highest pitch decides for the whole note, so an overtone cannot cross the limit in
        // the middle of a glide or vibrato.
        var top = hertz.Max();
        foreach (var (ratio, level, decay) in instrument.Overtones.Where(overtone => overtone.Ratio * top < HighestHertz))
            AddOvertone(samples, hertz, ratio, level, decay);
        if (instrument.Noise.Level > 0)
            AddNoise(samples, hertz, instrument, chance);

        for (var i = 0; i < samples.Length; i++)
        {
            // Both times are 0 at their end of the note, which makes the first and last samples
            // exactly silent.
            var (elapsed, left) = (Wav.Seconds(i), Wav.Seconds(samples.Length - 1 - i));
            samples[i] *= note.Level * Ramp(elapsed / instrument.Attack) * Ramp(left / instrument.Release);
        }
        return samples;
    }

    /// <summary>A fade that keeps the power constant when crossed with its mirror image.</summary>
    public static double Ramp(double progress) => progress < 1 ? Math.Sin(progress * Math.PI / 2) : 1;

    private static void AddOvertone(double[] samples, double[] hertz, double ratio, double level, double decay)
    {
        var (phase, fall) = (0.0, FallPerSample(decay));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += level * Math.Sin(phase);
            // The phase is summed step by step, not computed from the time, so that a changing
            // pitch bends the wave without a jump or click.
            phase += Math.Tau * ratio * hertz[i] / Wav.SampleRate;
            level *= fall;
        }
    }

    private static void AddNoise(double[] samples, double[] hertz, Instrument instrument, Random chance)
    {
        var (level, width, decay) = instrument.Noise;
        var fall = FallPerSample(decay);
        var (first, second) = (new BandPass(width), new BandPass(width));
        var grain = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A Grain of 0 leaves the noise even; a larger one makes it crackle, as each stretch
            // is turned down by a random amount.
            if (i % GrainSamples == 0)
                grain = 1 - instrument.Grain * Math.Sqrt(chance.NextDouble());
            // A narrower band lets less noise through; this makes up for it.
            var makeUp = Math.Sqrt(Wav.SampleRate / (2 * width * hertz[i]));
            var white = grain * (2 * chance.NextDouble() - 1);
            samples[i] += level * makeUp * second.Next(first.Next(white, hertz[i]), hertz[i]);
            level *= fall;
        }
    }

    /// <summary>
    /// The level falls to 1/e, about 37%, in decay seconds.
    /// </summary>
    private static double FallPerSample(double decay) => Math.Exp(-1 / (decay * Wav.SampleRate));
}
