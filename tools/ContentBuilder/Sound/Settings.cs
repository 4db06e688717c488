/*
 * Collects the settings of one line into a dictionary as it is constructed, so that a bad word is
 * refused before any value is used. Get then answers with the fallback for a name that the line
 * leaves out.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The "name=number" words on a line of a score.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, double> values = [];

    public Settings(SourceLine line, IEnumerable<string> words, params string[] known)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var text] || !known.Contains(name) || !TryRead(text, out var value))
                throw line.Error($"'{word}' does not give a number to one of {string.Join(", ", known)}");
            // A name given twice keeps its last value.
            values[name] = value;
        }
    }

    public double Get(string name, double fallback) => values.GetValueOrDefault(name, fallback);

    /// <summary>
    /// The invariant culture makes 0.5 mean the same on every machine.
    /// </summary>
    private static bool TryRead(string text, out double value) =>
        double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out value);
}
