/*
 * Adds every note into shared channels, then the room's echo, then either wraps the result into a
 * loop or trims its silent end, and scales it last. The order matters: echoes must exist before
 * the end is wrapped or cut, and wrapping can change the peak that the gain is based on. A score
 * needs at least one note.
 */
namespace MivelPaint.ContentBuilder.Sound;

/// <summary>Plays a score into one array of samples per channel.</summary>
public static class Mixer
{
    /// <summary>
    /// A fixed seed gives the same noise on every run.
    /// </summary>
    private const int NoiseSeed = 1;

    /// <summary>A sound that plays once is over when it stays below this share of its peak (-46 dB).</summary>
    private const double Inaudible = 0.005;

    private const double FadeOutSeconds = 0.03;

    public static double[][] Play(Score score, int channelCount)
    {
        var chance = new Random(NoiseSeed);
        var lastSound = score.Notes.Max(note => note.Start + note.Length + note.Instrument.Release);
        var length = Wav.Samples(lastSound + Room.RingSeconds);
        var channels = Enumerable.Range(0, channelCount).Select(_ => new double[length]).ToArray();

        foreach (var note in score.Notes)
        {
            var (samples, start) = (Synthesiser.Play(note, chance), Wav.Samples(note.Start));
            foreach (var (side, channel) in channels.Index())
            {
                // A pan of -1 feeds the ramp 1 on the left and 0 on the right; 0 feeds it one half
                // on both. A single channel ignores the pan.
                var share = channelCount == 1 ? 1 : Synthesiser.Ramp((side == 0 ? 1 - note.Pan : 1 + note.Pan) / 2);
                for (var i = 0; i < samples.Length; i++)
                    channel[start + i] += share * samples[i];
            }
        }
        foreach (var (side, channel) in channels.Index())
            Room.Add(channel, score.Room, side);

        channels = score.LoopSeconds is { } round ? [.. channels.Select(channel => Wrap(channel, round))] : Trim(channels);
        // One gain for all channels keeps their balance. A peak of -20 decibels scales the loudest
        // sample to 0.1.
        var gain = double.Exp10(score.PeakDecibels / 20) / Peak(channels);
        return [.. channels.Select(channel => Array.ConvertAll(channel, sample => sample * gain))];
    }

    /// <summary>Lays whatever rings past the end over the start, so that the seam is like any other moment.</summary>
    private static double[] Wrap(double[] samples, double seconds)
    {
        // In a loop of 1000 samples, sample 1003 is added to sample 3; a longer tail goes round
        // again.
        var round = new double[Wav.Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            round[i % round.Length] += samples[i];
        return round;
    }

    private static double[][] Trim(double[][] channels)
    {
        var floor = Peak(channels) * Inaudible;
        // The last audible sample of any channel decides, so all channels keep the same length.
        var last = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        return [.. channels.Select(channel => channel[..(last + 1)]
            .Select((sample, i) => sample * Synthesiser.Ramp(Wav.Seconds(last - i) / FadeOutSeconds))
            .ToArray())];
    }

    private static double Peak(double[][] channels) => channels.Max(channel => channel.Max(Math.Abs));
}
