using System.Security.Cryptography;
using System.Text;

namespace MivelPaint.ContentBuilder.Building;

/// <summary>A hash of contents alone, never of times or locations, so built content stays valid when it is copied.</summary>
public readonly record struct Fingerprint(string Hash)
{
    public static Fingerprint Of(ReadOnlySpan<byte> bytes) => new(Convert.ToHexString(SHA256.HashData(bytes)));

    /// <summary>Combines texts, numbers and other fingerprints, each by its text form.</summary>
    public static Fingerprint Of(params IEnumerable<object> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public override string ToString() => Hash;
}
