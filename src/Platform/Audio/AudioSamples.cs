namespace Platform.Audio;

/// <summary>Decoded sound: <paramref name="Rate"/> frames a second, each frame one value per channel.</summary>
public sealed record AudioSamples(short[] Values, int Channels, int Rate)
{
    public int Frames => Values.Length / Channels;
}
