namespace Platform.Spatial;

/// <summary>Puts a mesh together from rounded pieces, each laid out on its own rectangle of the texture.</summary>
public sealed class SolidMeshBuilder
{
    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> triangles = [], pieces = [];

    public int PieceCount { get; private set; }

    /// <summary>
    /// Adds an egg shape and returns its piece number. Around its up axis the texture runs from the back, through the
    /// front (the middle of <paramref name="uvArea"/>) and round to the back again; up it runs from the bottom to the top.
    /// </summary>
    /// <param name="radii">Half its width, height and depth before it is turned.</param>
    /// <param name="uvArea">Its rectangle on the texture, in fractions.</param>
    public int AddEllipsoid(Vector3 centre, Vector3 radii, Rect uvArea, Quaternion turn = default, int around = 40, int up = 20)
    {
        if (turn == default) turn = Quaternion.Identity;
        var first = positions.Count;
        for (var row = 0; row <= up; row++)
        {
            var v = (float)row / up;
            var latitude = (v - 0.5f) * MathF.PI;
            for (var column = 0; column <= around; column++)
            {
                var u = (float)column / around;
                var longitude = (u - 0.5f) * 2 * MathF.PI;
                var onSphere = new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
                positions.Add(centre + Vector3.Transform(onSphere * radii, turn));
                normals.Add(Vector3.Normalize(Vector3.Transform(onSphere / radii, turn)));
                uvs.Add(uvArea.At(u, v));
            }
        }
        var piece = PieceCount++;
        for (var row = 0; row < up; row++)
        {
            for (var column = 0; column < around; column++)
            {
                var corner = first + row * (around + 1) + column;
                var above = corner + around + 1;
                // Anticlockwise from outside.
                if (row > 0) AddTriangle(corner, corner + 1, above + 1, piece);
                if (row < up - 1) AddTriangle(corner, above + 1, above, piece);
            }
        }
        return piece;
    }

    /// <summary>Adds a flat square of one unit a side in the x-z plane, facing up, its texture laid with u along x and v along -z.</summary>
    public int AddSquare(Rect uvArea)
    {
        var first = positions.Count;
        foreach (var (x, z) in new[] { (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, -0.5f), (-0.5f, -0.5f) })
        {
            positions.Add(new Vector3(x, 0, z));
            normals.Add(Vector3.UnitY);
            uvs.Add(uvArea.At(x + 0.5f, 0.5f - z));
        }
        var piece = PieceCount++;
        AddTriangle(first, first + 1, first + 2, piece);
        AddTriangle(first, first + 2, first + 3, piece);
        return piece;
    }

    /// <summary>Adds a cone or a tube along the up axis, from <paramref name="bottom"/> to <paramref name="top"/> high.</summary>
    public int AddTube(float bottom, float top, float bottomRadius, float topRadius, Rect uvArea, int around = 24)
    {
        var first = positions.Count;
        var slope = (bottomRadius - topRadius) / (top - bottom);
        for (var ring = 0; ring <= 1; ring++)
        {
            var (y, radius) = ring == 0 ? (bottom, bottomRadius) : (top, topRadius);
            for (var column = 0; column <= around; column++)
            {
                var u = (float)column / around;
                var angle = (u - 0.5f) * 2 * MathF.PI;
                var (sin, cos) = MathF.SinCos(angle);
                positions.Add(new Vector3(sin * radius, y, cos * radius));
                normals.Add(Vector3.Normalize(new Vector3(sin, slope, cos)));
                uvs.Add(uvArea.At(u, ring));
            }
        }
        var piece = PieceCount++;
        for (var column = 0; column < around; column++)
        {
            var corner = first + column;
            var above = corner + around + 1;
            AddTriangle(corner, corner + 1, above + 1, piece);
            AddTriangle(corner, above + 1, above, piece);
        }
        return piece;
    }

    /// <summary>
    /// Adds a box of the given size about the origin, each of its six faces a piece of its own with the whole of its
    /// rectangle of the texture, and returns the first face's piece number.
    /// </summary>
    public int AddBox(Vector3 size, Rect uvArea)
    {
        var first = PieceCount;
        var half = size / 2;
        // Each face: its outward normal, and the directions along which u and v grow, as seen from outside.
        foreach (var (normal, u, v) in new[]
        {
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
            (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        })
        {
            var corner = positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                positions.Add((normal + u * a + v * b) * half);
                normals.Add(normal);
                uvs.Add(uvArea.At((a + 1) / 2, (b + 1) / 2));
            }
            var piece = PieceCount++;
            AddTriangle(corner, corner + 1, corner + 2, piece);
            AddTriangle(corner, corner + 2, corner + 3, piece);
        }
        return first;
    }

    public SolidMesh Build() => new([.. positions], [.. normals], [.. uvs], [.. triangles], [.. pieces]);

    void AddTriangle(int a, int b, int c, int piece)
    {
        triangles.AddRange([a, b, c]);
        pieces.Add(piece);
    }
}
