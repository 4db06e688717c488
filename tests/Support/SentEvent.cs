/*
 * Holds one event's name and parameters for lookup and printing.
 */
namespace Support;

public sealed record SentEvent(string Name, IReadOnlyList<(string Name, string? Value)> Parameters)
{
    /// <summary>
    /// Throws when the parameter is absent or appears twice.
    /// </summary>
    public string? this[string parameter] => Parameters.Single(pair => pair.Name == parameter).Value;

    /// <summary>As in "game_selected game_name=GlitterPaint".</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(pair => $"{pair.Name}={pair.Value}")]);
}
