/*
 * Splits a phrase at its spaces into a queue that its readers empty from the front, with no way to
 * put a word back. They look ahead with Next, AtPoint or AtNumber, take what they expect, and call
 * End last, so that words nobody took are reported. Errors carry the source line.
 */
using System.Globalization;
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>A phrase of a character's source, read from left to right.</summary>
public sealed class Words(string text, SourceLine line)
{
    private readonly Queue<string> left = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public SourceLine Line => line;

    /// <summary>
    /// Empty when no words are left, which is neither a point nor a number, so loops on AtPoint and
    /// AtNumber stop there.
    /// </summary>
    public string Next => left.TryPeek(out var word) ? word : "";

    public bool AtPoint => Next.Contains(',');

    public bool AtNumber => float.TryParse(Next, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    public string Word() => left.TryDequeue(out var word) ? word : throw line.Error($"\"{text.Trim()}\" ends too early");

    /// <summary>
    /// Removes the word only when it matches, so callers can try one keyword after another.
    /// </summary>
    public bool Take(string word) => Next == word && left.TryDequeue(out _);

    public float Number() => Parse(Word());

    public float Number(float fallback) => AtNumber ? Number() : fallback;

    public List<float> Numbers()
    {
        List<float> numbers = [];
        while (AtNumber)
            numbers.Add(Number());
        return numbers;
    }

    /// <summary>
    /// Drops a closing ! so that a corner reads as a plain point; Knots has noted it by then.
    /// </summary>
    public SKPoint Point() => Word().TrimEnd('!').Split(',') is [var x, var y]
        ? new SKPoint(Parse(x), Parse(y))
        : throw line.Error($"expected a point in \"{text.Trim()}\"");

    /// <summary>Two points or more. One that ends in ! is a corner of the curve through them.</summary>
    public List<Knot> Knots()
    {
        List<Knot> knots = [];
        // IsCorner is written first because arguments are evaluated in order and Point removes the
        // word. With fewer than two knots the loop goes on even where no point follows, and Point
        // then throws.
        while (AtPoint || knots.Count < 2)
            knots.Add(new Knot(IsCorner: Next.EndsWith('!'), At: Point()));
        return knots;
    }

    public void End()
    {
        if (left.Count > 0)
            throw line.Error($"\"{Next}\" is not understood in \"{text.Trim()}\"");
    }

    private float Parse(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw line.Error($"\"{word}\" is not a number in \"{text.Trim()}\"");
}
