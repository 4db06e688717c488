/*
 * Builds the points, triangles and bone weights by which a flat picture moves with a skeleton.
 * Bending lays a grid over one piece and blends two bones across it, while Islands gives each
 * piece of a part a polygon tied to a single bone. Both measure pieces through the points that
 * Outline samples, and both end in Mesh, which needs exactly one set of weights for each point, in
 * the same order.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The weighted meshes that let one picture follow several bones.</summary>
public static class Meshes
{
    private const float CellSize = 5;
    private const int HullSides = 16;
    private const float OutlineStep = 0.25f;

    /// <summary>A grid over the sheet that follows the piece's tip more, the further it is from the joint.</summary>
    public static object Bending(Piece piece, Sheet sheet, Rig rig)
    {
        var area = sheet.Area;
        // Counts points, not cells, so there are at least two each way and no cell exceeds
        // CellSize: a width of 12 gives 4 columns, 4 steps apart.
        var (columns, rows) = ((int)(area.Width / CellSize) + 2, (int)(area.Height / CellSize) + 2);
        var points = Enumerable.Range(0, columns * rows).Select(i => new SKPoint(
            area.Left + area.Width * (i % columns) / (columns - 1), area.Top + area.Height * (i / columns) / (rows - 1))).ToList();
        var reach = Outline(piece).Max(point => SKPoint.Distance(point, piece.Joint));
        var (joint, tip) = (rig.IndexOf(piece.Bone), rig.IndexOf(piece.Bone + Rig.TipSuffix));
        // Points run row by row, so i + columns is the neighbour in the next row. The last column
        // and row start no cell. With 4 columns, cell 0 becomes the triangles 0, 1, 4 and 1, 5, 4.
        return Mesh(sheet, points,
            Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
                .SelectMany(i => (int[])[i, i + 1, i + columns, i + 1, i + columns + 1, i + columns]),
            points.Select(point => MathF.Round(SKPoint.Distance(point, piece.Joint) / reach, 3)).Select(share => MathF.Min(1, share))
                .Select(share => new[] { Weight(joint, 1 - share), Weight(tip, share) }));
    }

    /// <summary>One rigid island around each piece, so that a child paints all four legs at once and each swings alone.</summary>
    public static object Islands(Part part, Sheet sheet, Rig rig)
    {
        var pieces = part.Solids.ToList();
        var hulls = pieces.Select(Hull).ToList();
        foreach (var (piece, hull) in pieces.Zip(hulls))
        {
            var island = Shapes.Curve([.. hull.Select(point => new Knot(point, IsCorner: true))], closed: true);
            // The pieces share one picture, so an island that covered a bit of its neighbour would
            // carry that bit along.
            if (pieces.Where(other => other != piece).SelectMany(Outline).Any(point => island.Contains(point.X, point.Y)))
                throw part.Origin.Error($"\"{piece.Bone}\" is too close to another piece of \"{part.Name}\" to move alone");
        }
        // Each hull has exactly HullSides points, so the second island starts at 16. Its fan runs
        // from 16, 17, 18 to 16, 30, 31, which works because a hull is convex.
        return Mesh(sheet, [.. hulls.SelectMany(hull => hull)],
            Enumerable.Range(0, pieces.Count).Select(island => island * HullSides).SelectMany(first =>
                Enumerable.Range(first + 1, HullSides - 2).SelectMany(i => (int[])[first, i, i + 1])),
            pieces.SelectMany(piece => Enumerable.Repeat(new[] { Weight(rig.IndexOf(piece.Bone), 1) }, HullSides)));
    }

    private static object Weight(int bone, float weight) => new { Bone = bone, Weight = MathF.Round(weight, 3) };

    private static object Mesh(Sheet sheet, List<SKPoint> points, IEnumerable<int> triangles, IEnumerable<object[]> weights) => new
    {
        Kind = "mesh",
        Vertices = points.Select(Sheet.InUnits),
        TexturePoints = points.Select(sheet.TexturePoint),
        Triangles = triangles,
        Weights = weights,
    };

    /// <summary>The corners of the tightest polygon around a piece whose sides face evenly spaced directions.</summary>
    private static List<SKPoint> Hull(Piece piece)
    {
        var outline = Outline(piece);
        var sides = Enumerable.Range(0, HullSides).Select(i => MathF.SinCos(MathF.Tau * i / HullSides))
            .Select(to => (to.Cos, to.Sin, Reach: outline.Max(point => point.X * to.Cos + point.Y * to.Sin) + Pictures.Margin))
            .ToList();
        // Each corner is where two neighbouring sides cross, solved by Cramer's rule. The sides
        // are evenly turned, so one determinant serves all pairs. The last side pairs with the
        // first to close the ring.
        var determinant = MathF.Sin(MathF.Tau / HullSides);
        return [.. sides.Zip([.. sides[1..], sides[0]], (a, b) =>
            new SKPoint((a.Reach * b.Sin - b.Reach * a.Sin) / determinant, (b.Reach * a.Cos - a.Reach * b.Cos) / determinant))];
    }

    private static List<SKPoint> Outline(Piece piece)
    {
        using var measure = new SKPathMeasure(piece.Silhouette, resScale: 10);
        List<SKPoint> points = [];
        // The measure already stands on the first contour, so it is sampled before moving on. An
        // empty silhouette yields no points, on which the callers' Max would throw.
        do
        {
            for (var distance = 0f; distance < measure.Length; distance += OutlineStep)
                points.Add(measure.GetPosition(distance));
        }
        while (measure.NextContour());
        return points;
    }
}
