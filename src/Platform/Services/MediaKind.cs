/*
 * Tells a file picker which kind of file to offer.
 */
namespace Platform.Services;

public enum MediaKind
{
    PngImage,
    Video,
}
