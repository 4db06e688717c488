namespace Dabrimo.Utils;

public enum TextureSaveFormat
{
    Png = 0,

    /// <summary>Encoded as PNG too.</summary>
    Jpg = 1,

    /// <summary>See <see cref="RawPixels"/>.</summary>
    Raw = 2,
}
