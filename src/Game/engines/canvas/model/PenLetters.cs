namespace Dabrimo.Pro.Controllers;

/// <summary>The strokes that the pen writes and rubs out, in a sheet of its parent's space.</summary>
public static class PenLetters
{
    // Each letter in a box one unit high, from its lower left; its width is how far the next one starts.
    static readonly (float Width, Vector2[][] Strokes)[] Hello =
    [
        (0.62f, [[new(0, 1), new(0, 0)], [new(0, 0.4f), new(0.15f, 0.58f), new(0.34f, 0.6f), new(0.46f, 0.45f), new(0.46f, 0)]]),
        (0.62f, [[new(0.03f, 0.3f), new(0.47f, 0.32f), new(0.44f, 0.5f), new(0.27f, 0.6f), new(0.1f, 0.52f), new(0.02f, 0.3f),
            new(0.08f, 0.08f), new(0.25f, 0), new(0.47f, 0.08f)]]),
        (0.3f, [[new(0.08f, 1), new(0.08f, 0)]]),
        (0.3f, [[new(0.08f, 1), new(0.08f, 0)]]),
        (0.6f, [Ring(new Vector2(0.24f, 0.3f), new Vector2(0.23f, 0.3f))]),
    ];

    /// <summary>"hello", fitted into a box of that width about its centre.</summary>
    public static IEnumerable<IReadOnlyList<Vector2>> Word(Vector2 centre, float width)
    {
        var total = Hello.Sum(letter => letter.Width);
        var scale = width / total;
        var left = centre - new Vector2(width / 2, scale / 2);
        foreach (var (advance, strokes) in Hello)
        {
            foreach (var stroke in strokes) yield return [.. stroke.Select(point => left + point * scale)];
            left.X += advance * scale;
        }
    }

    /// <summary>
    /// From the middle of a box, back and forth over it row by row, to rub out what is in it. Beginning in the middle
    /// keeps the rubbing to the region of what it rubs out.
    /// </summary>
    public static IEnumerable<IReadOnlyList<Vector2>> Rubbing(Vector2 centre, Vector2 size, int rows = 4)
    {
        var points = new List<Vector2> { centre };
        for (var row = 0; row <= rows; row++)
        {
            var y = centre.Y + size.Y * ((float)row / rows - 0.5f);
            var (from, to) = row % 2 == 0 ? (-0.5f, 0.5f) : (0.5f, -0.5f);
            points.Add(new Vector2(centre.X + size.X * from, y));
            points.Add(new Vector2(centre.X + size.X * to, y));
        }
        yield return points;
    }

    static Vector2[] Ring(Vector2 centre, Vector2 radii) =>
        [.. Enumerable.Range(0, 25).Select(i => centre + radii * new Vector2(MathF.Sin(i / 24f * MathF.Tau), MathF.Cos(i / 24f * MathF.Tau)))];
}
