using System.Globalization;

namespace Platform.Services;

/// <summary>What one ad earned, as the record of ad revenue holds it.</summary>
/// <param name="Revenue">In whole units of the currency.</param>
/// <param name="Placement">Lower case, or null for none.</param>
public sealed record AdRevenue(double Revenue, string Currency, string AdType, string AdNetwork, string AdUnitId, string? Placement)
{
    public IReadOnlyList<(string Name, string? Value)> Fields =>
    [
        ("revenue", Revenue.ToString(CultureInfo.InvariantCulture)), ("currency", Currency), ("ad_type", AdType),
        ("ad_network", AdNetwork), ("ad_unit_id", AdUnitId), ("placement", Placement),
    ];
}
