namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The reverberation of a small, soft room.</summary>
internal static class Room
{
    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    public const double RingSeconds = 1.1;

    private const double FallWhileRinging = 0.001;
    private const double Muffling = 0.45;
    private const double Scattering = 0.6;

    /// <summary>Each channel's walls stand this many samples further off, which widens a stereo tune.</summary>
    private const int ChannelSpread = 37;

    // Delays in samples; primes, so that the echoes never line up into a tone.
    private static readonly int[] Walls = [1031, 1213, 1409, 1601, 1801, 1999];
    private static readonly int[] Scatterers = [149, 347, 523];

    public static void Add(double[] samples, double amount, int channel)
    {
        var echoes = new double[samples.Length];
        foreach (var wall in Walls)
            AddEchoes(samples, echoes, wall + channel * ChannelSpread);
        foreach (var delay in Scatterers)
            Scatter(echoes, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * echoes[i] / Math.Sqrt(Walls.Length);
    }

    private static void AddEchoes(double[] dry, double[] echoes, int delay)
    {
        var feedback = Math.Pow(FallWhileRinging, Wav.Seconds(delay) / RingSeconds);
        var line = new double[delay];
        var muffled = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            muffled = double.Lerp(line[i % delay], muffled, Muffling);
            line[i % delay] = dry[i] + feedback * muffled;
            echoes[i] += muffled;
        }
    }

    private static void Scatter(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Scattering * delayed;
            samples[i] = delayed - Scattering * line[i % delay];
        }
    }
}
