namespace Platform.Rendering;

/// <summary>
/// The triangles of a line. Across the line lie eight corners: the halo's outer edge, its middle, the soft edge and the
/// core's edge on each side, and the light fades between them in the corners' colours, so a glowing line is drawn once. The direction
/// at each point and the length up to it are kept from draw to draw and worked out again only from where the points
/// changed, so a growing line pays only for its new end. A sharp corner is drawn as two rows of corners at its point,
/// one square to each side of it, with a round fan of the profile on its outer side: a mitre there would poke the
/// halo out in a point.
/// </summary>
internal sealed class LineMesh
{
    /// <param name="Feather">The least soft edge, in the line's units.</param>
    internal readonly record struct Style(
        float StartWidth, float EndWidth, float Softness, float Halo, float HaloAlpha, float Feather, int CapVertices);

    const int Across = 8, Bands = Across - 1, Half = Across / 2, CapSteps = 8;

    /// <summary>How much of the halo's light is left halfway out: more than a straight fade, as light spreads.</summary>
    const float HaloMiddle = 0.45f;

    /// <summary>The points of one mesh, at most: its corners must be counted in 16 bits.</summary>
    const int MostPoints = 8000;

    /// <summary>
    /// A corner whose mitre would have to be longer than this share of the width is drawn round: about a 40 degree turn.
    /// Gentler corners keep one row, stretched so that both edges keep the width.
    /// </summary>
    const float LongestMitre = 1.065f;

    /// <summary>Steps of a round join per radian that it turns.</summary>
    const float JoinStepsPerRadian = CapSteps / MathF.PI;

    const float Tiny = 1e-6f;

    static readonly Dictionary<int, (Mesh, ushort[])> scratch = [];

    readonly List<Vector2> mitres = [];

    /// <summary>At a sharp corner, the direction square to the line after it (the mitre is then square to the line before); else zero.</summary>
    readonly List<Vector2> turns = [];

    readonly List<float> lengths = [];
    int valid;

    /// <summary>The points from this one on have moved, or are new.</summary>
    public void ChangedFrom(int index) => valid = Math.Min(valid, Math.Max(0, index - 1));

    /// <summary>Distance along the line to each point, as far as the line is now kept.</summary>
    public IReadOnlyList<float> Lengths => lengths;

    /// <param name="colorAt">The colour at a distance along the line.</param>
    public void Draw(Painter painter, List<Vector2> points, int first, int end, Style style, Func<float, Color> colorAt, Ink ink)
    {
        Update(points);
        for (var from = first; from < end; from += MostPoints - 1)
        {
            var to = Math.Min(end, from + MostPoints);
            DrawRun(painter, points, from, to, style, colorAt, ink, startCap: from == 0, endCap: to == points.Count);
            if (to == end) break;
        }
    }

    void Update(List<Vector2> points)
    {
        var count = points.Count;
        valid = Math.Min(valid, count);
        if (mitres.Count > count)
        {
            mitres.RemoveRange(count, mitres.Count - count);
            turns.RemoveRange(count, turns.Count - count);
            lengths.RemoveRange(count, lengths.Count - count);
        }
        for (var i = valid; i < count; i++)
        {
            var (mitre, turn) = MitreAt(points, i, i > 0 ? mitres[i - 1] : Vector2.UnitY);
            var length = i > 0 ? lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]) : 0;
            if (i < mitres.Count) (mitres[i], turns[i], lengths[i]) = (mitre, turn, length);
            else
            {
                mitres.Add(mitre);
                turns.Add(turn);
                lengths.Add(length);
            }
        }
        valid = count;
    }

    /// <summary>
    /// The direction across the line at a point, long enough that both edges keep the width at a gentle corner; at a
    /// sharp one, the directions square to the line before and after it.
    /// </summary>
    static (Vector2 Mitre, Vector2 Turn) MitreAt(List<Vector2> points, int i, Vector2 before)
    {
        var into = i > 0 ? Direction(points[i - 1], points[i]) : null;
        var outOf = i + 1 < points.Count ? Direction(points[i], points[i + 1]) : null;
        if (into is null && outOf is null) return (before, default);
        if (into is null || outOf is null) return (Across_(into ?? outOf!.Value), default);
        var (a, b) = (Across_(into.Value), Across_(outOf.Value));
        var sum = a + b;
        if (sum.LengthSquared() < Tiny) return (a, b);
        var normal = Vector2.Normalize(sum);
        var stretch = 1 / Vector2.Dot(normal, b);
        return stretch > LongestMitre ? (a, b) : (normal * stretch, default);
    }

    static Vector2? Direction(Vector2 from, Vector2 to)
    {
        var step = to - from;
        return step.LengthSquared() > Tiny * Tiny ? Vector2.Normalize(step) : null;
    }

    static Vector2 Across_(Vector2 direction) => new(-direction.Y, direction.X);

    void DrawRun(Painter painter, List<Vector2> points, int from, int to, Style style, Func<float, Color> colorAt, Ink ink, bool startCap, bool endCap)
    {
        var caps = style.CapVertices > 0 ? (startCap ? 1 : 0) + (endCap ? 1 : 0) : 0;
        var capCorners = FanCorners(CapSteps);
        var (rows, joinCorners) = (to - from, 0);
        // A run that starts on a sharp corner takes only the row after it: the run before drew the corner.
        for (var i = from + 1; i < to; i++)
        {
            if (turns[i] == default) continue;
            rows++;
            joinCorners += FanCorners(JoinSteps(i));
        }
        var (mesh, triangles) = Scratch(rows * Across + caps * capCorners + joinCorners);
        Span<float> alphas = stackalloc float[Across];
        Span<float> reach = stackalloc float[Across];

        var (t, row, next) = (0, 0, rows * Across);
        for (var i = from; i < to; i++)
        {
            Profile(style, WidthAt(style, i, points.Count), reach, alphas);
            var color = colorAt(lengths[i]);
            var sharp = turns[i] != default;
            if (!sharp || i > from)
            {
                Row(mesh, row, points[i], mitres[i], reach, alphas, color);
                if (row > 0) Band(triangles, ref t, row - 1, row);
                row++;
            }
            if (!sharp) continue;
            Row(mesh, row, points[i], turns[i], reach, alphas, color);
            if (i == from && row > 0) Band(triangles, ref t, row - 1, row);
            row++;
            // The round side is the outer one: right of the line where it turns left.
            var left = Cross(mitres[i], turns[i]) > 0;
            var (first, last) = left ? (-mitres[i], -turns[i]) : (mitres[i], turns[i]);
            if (i > from) Fan(mesh, triangles, ref t, ref next, points[i], first, JoinSweep(i, first, last), JoinSteps(i), reach, alphas, color);
        }

        if (caps > 0 && startCap) Cap(mesh, triangles, ref t, ref next, points, from, -1, style, colorAt);
        if (caps > 0 && endCap) Cap(mesh, triangles, ref t, ref next, points, to - 1, 1, style, colorAt);
        Array.Clear(triangles, t, triangles.Length - t);
        painter.Draw(mesh, null, ink);
    }

    static void Row(Mesh mesh, int row, Vector2 point, Vector2 across, ReadOnlySpan<float> reach, ReadOnlySpan<float> alphas, Color color)
    {
        for (var c = 0; c < Across; c++)
        {
            var v = row * Across + c;
            mesh.Positions[v] = mesh.Uvs[v] = point + across * reach[c];
            mesh.SetColor(v, color.WithAlpha(color.A * alphas[c]));
        }
    }

    static void Band(ushort[] triangles, ref int t, int before, int after)
    {
        for (var c = 0; c < Bands; c++)
        {
            var (a, b) = ((ushort)(before * Across + c), (ushort)(after * Across + c));
            Quad(triangles, ref t, a, (ushort)(a + 1), (ushort)(b + 1), b);
        }
    }

    int JoinSteps(int i) => Math.Max(1, (int)MathF.Ceiling(MathF.Abs(Angle(mitres[i], turns[i])) * JoinStepsPerRadian));

    /// <summary>The short way round, which passes the corner's point; a line that doubles back goes round its tip.</summary>
    float JoinSweep(int i, Vector2 first, Vector2 last)
    {
        var sweep = Angle(first, last);
        var (into, outOf) = (new Vector2(mitres[i].Y, -mitres[i].X), new Vector2(turns[i].Y, -turns[i].X));
        var (sin, cos) = MathF.SinCos(sweep / 2);
        var middle = new Vector2(first.X * cos - first.Y * sin, first.X * sin + first.Y * cos);
        return Vector2.Dot(middle, into - outOf) < 0 ? sweep - MathF.CopySign(2 * MathF.PI, sweep) : sweep;
    }

    static int FanCorners(int steps) => 1 + Half * (steps + 1);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The turn from one direction to another, in radians, positive anticlockwise.</summary>
    static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(Cross(from, to), Vector2.Dot(from, to));

    /// <summary>
    /// A mesh with room for this many corners, shared by all lines: the painter copies a mesh as it draws it, so one can
    /// serve every draw, and drawing allocates nothing. Triangles past those of the draw are left at one corner.
    /// </summary>
    static (Mesh Mesh, ushort[] Triangles) Scratch(int corners)
    {
        var room = Math.Max(64, (int)BitOperations.RoundUpToPowerOf2((uint)corners));
        if (scratch.TryGetValue(room, out var known)) return known;
        // Each corner starts at most this many triangle corners: seven bands of two triangles for eight corners across.
        var triangles = new ushort[room * 6];
        return scratch[room] = (new Mesh(Math.Min(room, ushort.MaxValue + 1), triangles), triangles);
    }

    /// <summary>A half disc of the line's profile beyond its end point.</summary>
    /// <param name="outward">1 at the line's last point, -1 at its first.</param>
    void Cap(Mesh mesh, ushort[] triangles, ref int t, ref int next, List<Vector2> points, int i, int outward, Style style, Func<float, Color> colorAt)
    {
        Span<float> alphas = stackalloc float[Across];
        Span<float> reach = stackalloc float[Across];
        Profile(style, WidthAt(style, i, points.Count), reach, alphas);
        var across = mitres[i].LengthSquared() > Tiny ? Vector2.Normalize(mitres[i]) : Vector2.UnitY;
        // From one edge round the end to the other: the first and the last spoke lie on the line's own corners.
        Fan(mesh, triangles, ref t, ref next, points[i], across * -outward, MathF.PI, CapSteps, reach, alphas, colorAt(lengths[i]));
    }

    /// <summary>A slice of a disc of the line's profile about a point, from one spoke round by an angle.</summary>
    static void Fan(Mesh mesh, ushort[] triangles, ref int t, ref int next, Vector2 point, Vector2 first, float sweep, int steps,
        ReadOnlySpan<float> reach, ReadOnlySpan<float> alphas, Color color)
    {
        var corners = mesh.Positions;
        var uvs = mesh.Uvs;
        var centre = (ushort)next++;
        corners[centre] = uvs[centre] = point;
        mesh.SetColor(centre, color);
        var ring = next;
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(sweep * step / steps);
            var spoke = new Vector2(first.X * cos - first.Y * sin, first.X * sin + first.Y * cos);
            for (var band = 0; band < Half; band++)
            {
                var c = Half + band;
                corners[next] = uvs[next] = point + spoke * reach[c];
                mesh.SetColor(next, color.WithAlpha(color.A * alphas[c]));
                next++;
            }
        }
        for (var step = 0; step < steps; step++)
        {
            var (a, b) = ((ushort)(ring + step * Half), (ushort)(ring + (step + 1) * Half));
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (centre, a, b);
            t += 3;
            for (var band = 0; band + 1 < Half; band++)
                Quad(triangles, ref t, (ushort)(a + band), (ushort)(b + band), (ushort)(b + band + 1), (ushort)(a + band + 1));
        }
    }

    static void Quad(ushort[] triangles, ref int t, ushort a, ushort b, ushort c, ushort d)
    {
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (a, b, c);
        (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (a, c, d);
        t += 6;
    }

    static float WidthAt(Style style, int i, int count) =>
        count > 1 ? float.Lerp(style.StartWidth, style.EndWidth, (float)i / (count - 1)) : style.StartWidth;

    /// <summary>Where the corners lie across a line this wide, from one side to the other, and how opaque each is.</summary>
    static void Profile(Style style, float width, Span<float> reach, Span<float> alphas)
    {
        var half = width / 2;
        var soft = MathF.Max(style.Softness * half, style.Feather);
        var core = MathF.Max(half - soft, 0);
        var edge = half + soft;
        var halo = style.Halo > 0 ? MathF.Max(half * (1 + style.Halo), edge + style.Feather) : edge;
        var edgeAlpha = style.Halo > 0 ? style.HaloAlpha : 0;
        var middle = (edge + halo) / 2;
        (reach[4], reach[5], reach[6], reach[7]) = (core, edge, middle, halo);
        (alphas[4], alphas[5], alphas[6], alphas[7]) = (1, edgeAlpha, edgeAlpha * HaloMiddle, 0);
        for (var c = 0; c < Half; c++) (reach[c], alphas[c]) = (-reach[Across - 1 - c], alphas[Across - 1 - c]);
    }
}
