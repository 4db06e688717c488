/*
 * Builds the paths of silhouettes and marks from the words of an item, in grid steps with y up.
 * Read picks a shape by its first word, and the calls that follow take the arguments off the same
 * Words, so the order of those calls is the order in the source. Shapes with a centre are built
 * around the origin and then turned and moved by Placed; blob, twin, poly and limb use their
 * points as they stand. Combine unites or cuts the finished paths.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The shapes that characters are drawn with. content/characters/README.md lists their arguments.</summary>
public static class Shapes
{
    /// <summary>
    /// The longest distance between two samples along a limb, and the reach to either side when its
    /// direction is taken.
    /// </summary>
    private const float TaperStep = 0.4f;

    // Skia's path operations flatten curves to a fixed tolerance, which would show at the size of our grid.
    private const float Magnification = 40;

    public static SKPath Read(Words words)
    {
        // The rest of the phrase is read as a shape and united with its reflection in the axis x =
        // 0: "both oval 3,0 1" gives circles at 3 and -3.
        if (words.Take("both"))
        {
            var half = Read(words);
            return Combine(half, half.Moved(SKMatrix.CreateScale(-1, 1)), SKPathOp.Union);
        }
        return words.Word() switch
        {
            "oval" => Placed(words, () => Oval(words.Number(), words)),
            "box" => Placed(words, () => Box(words.Number(), words.Number(), words.Number())),
            "puff" => Placed(words, () => Puff(words.Number(), words.Number(), (int)words.Number())),
            "star" => Placed(words, () => Star(words.Number(), words.Number(), (int)words.Number())),
            "heart" => Placed(words, () => Heart(words.Number())),
            "blob" => Curve(words.Knots(), closed: true),
            "twin" => Curve(Mirrored(words.Knots()), closed: true),
            "poly" => Rounded(words.Number(), [.. words.Knots().Select(knot => knot.At)]),
            "limb" => Limb(words.Number(), words),
            var other => throw words.Line.Error($"\"{other}\" is not a shape"),
        };
    }

    /// <summary>
    /// Transform changes a path in place, so a copy is transformed and the caller's path stays as
    /// it was.
    /// </summary>
    public static SKPath Moved(this SKPath path, SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return moved;
    }

    /// <summary>
    /// An error of fixed size becomes 40 times smaller in grid steps when the result is shrunk
    /// again. Op gives null when it fails, and that stops the build here instead of passing on a
    /// missing path.
    /// </summary>
    public static SKPath Combine(SKPath first, SKPath second, SKPathOp operation)
    {
        var magnify = SKMatrix.CreateScale(Magnification, Magnification);
        var combined = first.Moved(magnify).Op(second.Moved(magnify), operation)
            ?? throw new InvalidOperationException("Two shapes cannot be combined; move one a little.");
        return combined.Moved(magnify.Invert());
    }

    public static SKPath Oval(SKPoint centre, float rx, float ry) =>
        Build(path => path.AddOval(new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry)));

    /// <summary>A smooth curve through the knots.</summary>
    public static SKPath Curve(IReadOnlyList<Knot> knots, bool closed) => Build(path =>
    {
        // A closed curve wraps around, so the knot before the first is the last. An open one
        // repeats its end knot, so the curve leaves the end straight towards its neighbour.
        Knot At(int index) => knots[closed ? (index + knots.Count) % knots.Count : Math.Clamp(index, 0, knots.Count - 1)];
        // The handle runs parallel to the line between the two neighbours, which makes the curve
        // pass a knot without a kink. A corner has no handle, so each side arrives in its own
        // direction.
        SKPoint Handle(int index, float length) =>
            At(index).IsCorner ? default : Times(SKPoint.Normalize(At(index + 1).At - At(index - 1).At), length);

        path.MoveTo(knots[0].At);
        // Four knots make four segments when closed and three when open.
        for (var i = 0; i < knots.Count - (closed ? 0 : 1); i++)
        {
            // Both handles of a segment have the same length, in proportion to the gap: 3.6 for
            // knots 10 apart.
            var reach = SKPoint.Distance(At(i).At, At(i + 1).At) * 0.36f;
            path.CubicTo(At(i).At + Handle(i, reach), At(i + 1).At - Handle(i + 1, reach), At(i + 1).At);
        }
        if (closed)
            path.Close();
    });

    public static SKPoint Times(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>Reads a centre, then the shape's own sizes, then an optional "turn degrees".</summary>
    private static SKPath Placed(Words words, Func<SKPath> readShape)
    {
        // The centre comes before the sizes in the source, so the shape is passed as a function
        // and read only after it.
        var centre = words.Point();
        var shape = readShape();
        var turn = SKMatrix.CreateRotationDegrees(words.Take("turn") ? words.Number() : 0);
        // The turn comes first, while the shape is still around the origin; after the move it
        // would swing around the grid's origin instead.
        return shape.Moved(turn.PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
    }

    /// <summary>
    /// The second radius is optional and defaults to the first, which gives a circle.
    /// </summary>
    private static SKPath Oval(float rx, Words words) => Oval(default, rx, words.Number(rx));

    private static SKPath Box(float width, float height, float radius) =>
        Build(path => path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), radius, radius));

    /// <summary>
    /// Turns start at the top and run clockwise: 0 is (0, ry) and 0.25 is (rx, 0).
    /// </summary>
    private static SKPoint Around(float rx, float ry, float turns) =>
        new(rx * MathF.Sin(turns * MathF.Tau), ry * MathF.Cos(turns * MathF.Tau));

    private static SKPath Puff(float rx, float ry, int bumps) => Build(path =>
    {
        // How far the notches lie inside the radii. Radii of 4 with 8 bumps give 1.15, under the
        // limit of 1.8; with few bumps the limit keeps the notches away from the middle.
        var depth = MathF.Min(1.15f * (rx + ry) / bumps, MathF.Min(rx, ry) * 0.45f);
        SKPoint Notch(float index) => Around(rx - depth, ry - depth, (index - 0.5f) / bumps);
        path.MoveTo(Notch(0));
        for (var i = 0; i < bumps; i++)
        {
            var chord = Notch(i + 1) - Notch(i);
            // The notches run clockwise, so the left side of each chord is the outside. A curve
            // with two such handles rises three quarters of their length, here 1.125 times the
            // depth.
            var bulge = Times(SKPoint.Normalize(new SKPoint(-chord.Y, chord.X)), depth * 1.5f);
            path.CubicTo(Notch(i) + bulge, Notch(i + 1) + bulge, Notch(i + 1));
        }
        path.Close();
    });

    /// <summary>
    /// Corners alternate between the outer and inner radius, starting with a tip at the top. Five
    /// points make ten corners, each 0.1 turn after the last.
    /// </summary>
    private static SKPath Star(float outer, float inner, int points) => Rounded(outer * 0.14f,
    [
        .. Enumerable.Range(0, points * 2).Select(i => Times(Around(1, 1, i * 0.5f / points), i % 2 == 0 ? outer : inner)),
    ]);

    private static SKPath Heart(float size) => Build(path =>
    {
        path.MoveTo(0, -size);
        path.CubicTo(-2 * size, 0.3f * size, -0.6f * size, 1.5f * size, 0, 0.5f * size);
        path.CubicTo(0.6f * size, 1.5f * size, 2 * size, 0.3f * size, 0, -size);
        path.Close();
    });

    /// <summary>Completes the right half of an outline, which starts and ends on the axis.</summary>
    private static List<Knot> Mirrored(List<Knot> half) =>
        [.. half, .. half[1..^1].Select(knot => knot with { At = new SKPoint(-knot.At.X, knot.At.Y) }).Reverse()];

    /// <summary>
    /// Cuts each corner short on both sides and bridges the gap with a curve that has the corner as
    /// its control point.
    /// </summary>
    private static SKPath Rounded(float radius, SKPoint[] corners) => Build(path =>
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            SKPoint Towards(int step)
            {
                var side = corners[(i + step + corners.Length) % corners.Length] - corner;
                // At most half a side is used, so the curves of two neighbouring corners meet in
                // the middle and do not overlap. A radius of 0.8 takes 0.8 from a side of 4, but
                // 0.5 from a side of 1.
                return corner + Times(side, MathF.Min(0.5f, radius / side.Length));
            }

            if (i == 0)
                path.MoveTo(Towards(-1));
            else
                path.LineTo(Towards(-1));
            path.QuadTo(corner, Towards(1));
        }
        path.Close();
    });

    /// <summary>A sausage along a curve, whose radius may change from end to end.</summary>
    private static SKPath Limb(float startRadius, Words words)
    {
        // A point such as "3,0" does not count as a number, so without an end radius the first
        // knot is left for Knots and the limb keeps one width.
        var endRadius = words.Number(startRadius);
        using var spine = new SKPathMeasure(Curve(words.Knots(), closed: false), resScale: Magnification);
        // The added step keeps the division below from being by zero and the spacing under
        // TaperStep: a length of 5 gives 13 steps of about 0.38.
        var steps = (int)(spine.Length / TaperStep) + 1;
        List<SKPoint> left = [], right = [];
        for (var i = 0; i <= steps; i++)
        {
            // The tangent is taken over a stretch, since a curve has none at a corner.
            var distance = spine.Length * i / steps;
            // Positions beyond the ends are held at the ends, so the first and last samples use
            // the stretch on one side only.
            var along = SKPoint.Normalize(spine.GetPosition(distance + TaperStep) - spine.GetPosition(distance - TaperStep));
            var across = Times(new SKPoint(-along.Y, along.X), float.Lerp(startRadius, endRadius, (float)i / steps));
            left.Add(spine.GetPosition(distance) + across);
            // Inserted in front, so that left followed by right runs up one side and back down the
            // other as a single outline.
            right.Insert(0, spine.GetPosition(distance) - across);
        }
        var shaft = Build(path => path.AddPoly([.. left, .. right]));
        // A hair wider than the shaft: outlines that only touch confuse the union.
        SKPath Cap(float distance, float radius) => Oval(spine.GetPosition(distance), radius + 0.02f, radius + 0.02f);
        return Combine(Combine(shaft, Cap(0, startRadius), SKPathOp.Union), Cap(spine.Length, endRadius), SKPathOp.Union);
    }
}
