namespace Platform.Services;

/// <summary>What an ad earned.</summary>
/// <param name="Micros">Millionths of the currency's unit.</param>
/// <param name="Currency">Its ISO code, such as "USD".</param>
public readonly record struct AdValue(long Micros, string Currency);
