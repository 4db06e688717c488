/*
 * Lists consent states; Unknown comes first, so an unset status reads as Unknown.
 */
namespace Platform.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
