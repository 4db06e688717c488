namespace Platform.Tests.Audio;

internal static class TestWav
{
    /// <summary>A mono file with a chunk of odd length before the samples, as editors leave them.</summary>
    public static byte[] Of(int rate, params float[] values)
    {
        var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0\x01\0"u8);
        file.Write(rate);
        file.Write(rate * sizeof(short));
        file.Write("\x02\0\x10\0note\x01\0\0\0!\0data"u8);
        file.Write(values.Length * sizeof(short));
        foreach (var value in values)
            file.Write((short)(value * short.MaxValue));
        return bytes.ToArray();
    }
}
