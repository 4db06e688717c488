using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace colvarra;

/// <summary>
/// What is kept of one painted part: both layers of its canvas, the picture that the character wears, and where the
/// camera was. Its file is a binary serialisation stream of one class record, which the app writes itself and reads
/// with a decoder that creates no type of the file's choosing.
/// </summary>
public sealed record SaveData(string path, byte[] savedPixels, byte[] savedPixelsOnlyDrawn, byte[] mtexture, Vector3 targetCamPosition, float targetCamSize)
{
    public const string ClassName = "colvarra.SaveData";
    const string LibraryName = "MivelPaint";

    public byte[] ToBytes() => ToMemory().ToArray();

    /// <summary>The file's bytes, written once into a buffer of the right size.</summary>
    public ReadOnlyMemory<byte> ToMemory()
    {
        // The three arrays, and room for the names and numbers around them.
        const int Framing = 1024;
        using var stream = new MemoryStream(savedPixels.Length + savedPixelsOnlyDrawn.Length + mtexture.Length + path.Length * 3 + Framing);
        ClassRecordWriter.Write(stream, ClassName, LibraryName,
            ("path", path), ("savedPixels", savedPixels), ("savedPixelsOnlyDrawn", savedPixelsOnlyDrawn), ("mtexture", mtexture),
            ("targetCamPositionX", targetCamPosition.X), ("targetCamPositionY", targetCamPosition.Y),
            ("targetCamPositionZ", targetCamPosition.Z), ("targetCamSize", targetCamSize));
        return stream.GetBuffer().AsMemory(0, (int)stream.Length);
    }

    /// <summary>Null unless the bytes are a whole record of this class whose layers are of the given number of pixels.</summary>
    public static SaveData? Read(byte[]? file, int pixelCount)
    {
        if (file is null) return null;
        try
        {
            if (NrbfDecoder.Decode(new MemoryStream(file)) is not ClassRecord record || record.TypeName.FullName != ClassName) return null;
            var shown = Bytes(record, "savedPixels");
            var drawn = Bytes(record, "savedPixelsOnlyDrawn");
            if (shown.Length != pixelCount * 4 || drawn.Length != shown.Length) return null;
            return new SaveData(record.GetString("path") ?? "", shown, drawn, Bytes(record, "mtexture"),
                new Vector3(record.GetSingle("targetCamPositionX"), record.GetSingle("targetCamPositionY"), record.GetSingle("targetCamPositionZ")),
                record.GetSingle("targetCamSize"));
        }
        catch (Exception failure) when (failure is SerializationException or InvalidCastException or ArgumentException
            or EndOfStreamException or NotSupportedException or FormatException or KeyNotFoundException)
        {
            return null;
        }
    }

    public ReadOnlySpan<Rgba> Shown => MemoryMarshal.Cast<byte, Rgba>(savedPixels);

    public ReadOnlySpan<Rgba> DrawnOnly => MemoryMarshal.Cast<byte, Rgba>(savedPixelsOnlyDrawn);

    static byte[] Bytes(ClassRecord record, string member) =>
        record.GetArrayRecord(member) is SZArrayRecord<byte> array ? array.GetArray() : throw new InvalidCastException(member);
}
