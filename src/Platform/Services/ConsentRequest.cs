namespace Platform.Services;

/// <param name="UnderAgeOfConsent">The user may be a child.</param>
/// <param name="DebugGeography">A region to behave as if in, such as "EEA", on the test devices only.</param>
/// <param name="TestDevices">Devices that the debug geography applies to.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, string? DebugGeography, IReadOnlyList<string> TestDevices);
