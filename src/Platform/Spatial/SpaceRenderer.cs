namespace Platform.Spatial;

/// <summary>
/// Draws the bodies of a space, as a camera sees them, into pixels on the processor: nearest surface first, textures in
/// perspective, soft light, and an ink line round every piece where it stands out against what lies behind it.
/// </summary>
public sealed class SpaceRenderer
{
    const int NoPiece = -1, PieceBits = 16;

    float[] depth = [];
    int[] pieces = [];
    Rgba[] colour = [];
    // What each pixel shows of its body, kept so that new paint can be shown without drawing the bodies again.
    Vector2[] places = [];
    float[] lights = [];
    Int2 drawnSize;
    readonly List<(Vector4[] Clip, float[] Light)> corners = [];

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In pixels; 0 draws no outline.</summary>
    public int OutlineWidth { get; set; } = 2;

    /// <summary>Fills <paramref name="target"/>, bottom row first; where no body is, it is left clear.</summary>
    /// <param name="aspect">Width over height of what the camera sees; the picture's own unless given.</param>
    public void Render(Space space, PerspectiveCamera camera, Span<Rgba> target, Int2 size, float? aspect = null)
    {
        var count = size.X * size.Y;
        if (target.Length < count) throw new ArgumentException($"Fewer than {count} pixels.", nameof(target));
        if (depth.Length < count) (depth, pieces, colour, places, lights) = (new float[count], new int[count], new Rgba[count], new Vector2[count], new float[count]);
        drawnSize = size;

        var viewProjection = camera.ViewMatrix * camera.Projection(aspect ?? (float)size.X / size.Y);
        for (var b = 0; b < space.Bodies.Count; b++) Transform(space, b, viewProjection);

        // The rows are cut into bands, each drawn on a thread of its own; no two bands touch the same pixel.
        var bands = Math.Clamp(Environment.ProcessorCount, 1, 16);
        var rowsPerBand = (size.Y + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            var (from, to) = (band * rowsPerBand, Math.Min(size.Y, (band + 1) * rowsPerBand));
            if (from >= to) return;
            var rows = (from * size.X, (to - from) * size.X);
            colour.AsSpan(rows.Item1, rows.Item2).Clear();
            depth.AsSpan(rows.Item1, rows.Item2).Fill(float.PositiveInfinity);
            pieces.AsSpan(rows.Item1, rows.Item2).Fill(NoPiece);
            for (var b = 0; b < space.Bodies.Count; b++)
            {
                if (space.Bodies[b].Visible) Draw(space.Bodies[b], b, camera.Near, size, from, to);
            }
        });
        Finish(space, target, size, bands, rowsPerBand);
    }

    /// <summary>
    /// Fills <paramref name="target"/> as <see cref="Render"/> last did, with the bodies where they were then but wearing
    /// their textures as they are now. Much cheaper than drawing them again, so it suits paint that lands while nothing moves.
    /// </summary>
    /// <exception cref="InvalidOperationException">The last picture drawn was of another size.</exception>
    public void Reshade(Space space, Span<Rgba> target, Int2 size)
    {
        if (size != drawnSize) throw new InvalidOperationException($"The last picture was {drawnSize.X} x {drawnSize.Y}, not {size.X} x {size.Y}.");
        var count = size.X * size.Y;
        if (target.Length < count) throw new ArgumentException($"Fewer than {count} pixels.", nameof(target));
        var bands = Math.Clamp(Environment.ProcessorCount, 1, 16);
        var rowsPerBand = (size.Y + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            var (from, to) = (band * rowsPerBand * size.X, Math.Min(count, (band + 1) * rowsPerBand * size.X));
            for (var b = 0; b < space.Bodies.Count; b++)
            {
                var surface = new Surface(space.Bodies[b]);
                var piecesOfBody = b << PieceBits;
                for (var i = from; i < to; i++)
                {
                    if (pieces[i] != NoPiece && (pieces[i] & ~PieceMask) == piecesOfBody) colour[i] = surface.Shade(places[i], lights[i]);
                }
            }
        });
        Finish(space, target, size, bands, rowsPerBand);
    }

    const int PieceMask = (1 << PieceBits) - 1;

    void Finish(Space space, Span<Rgba> target, Int2 size, int bands, int rowsPerBand)
    {
        if (OutlineWidth > 0)
        {
            Parallel.For(0, bands, band => DrawOutlines(space, size, band * rowsPerBand, Math.Min(size.Y, (band + 1) * rowsPerBand)));
            // The ink is all laid before its edge is softened, so that no band reads a neighbour's half-done rows.
            Parallel.For(0, bands, band => SoftenOutline(size, band * rowsPerBand, Math.Min(size.Y, (band + 1) * rowsPerBand)));
        }
        colour.AsSpan(0, size.X * size.Y).CopyTo(target);
    }

    void Transform(Space space, int b, Matrix4x4 viewProjection)
    {
        var body = space.Bodies[b];
        var mesh = body.Mesh;
        var count = mesh.Positions.Length;
        if (corners.Count <= b) corners.Add(([], []));
        if (corners[b].Clip.Length < count) corners[b] = (new Vector4[count], new float[count]);
        var (clip, light) = corners[b];
        var world = body.WorldMatrix;
        var toScreen = world * viewProjection;
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        for (var i = 0; i < count; i++)
        {
            clip[i] = Vector4.Transform(new Vector4(mesh.Positions[i], 1), toScreen);
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            var facing = normal.LengthSquared() > 0 ? Vector3.Dot(Vector3.Normalize(normal), space.TowardsLight) : 1;
            light[i] = space.Ambient + (1 - space.Ambient) * MathF.Max(0, facing);
        }
    }

    /// <summary>Draws the body's triangles into the rows from <paramref name="fromRow"/> up to <paramref name="toRow"/>.</summary>
    void Draw(SolidBody body, int b, float near, Int2 size, int fromRow, int toRow)
    {
        var mesh = body.Mesh;
        var (clip, light) = corners[b];
        var pieceBase = b << PieceBits;
        var surface = new Surface(body);
        var half = new Vector2(size.X, size.Y) / 2;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            var (i0, i1, i2) = (mesh.Triangles[3 * t], mesh.Triangles[3 * t + 1], mesh.Triangles[3 * t + 2]);
            var (c0, c1, c2) = (clip[i0], clip[i1], clip[i2]);
            // A triangle that reaches behind the eye is left out: the views keep their distance.
            if (c0.W < near || c1.W < near || c2.W < near) continue;
            var p0 = (new Vector2(c0.X, c0.Y) / c0.W + Vector2.One) * half;
            var p1 = (new Vector2(c1.X, c1.Y) / c1.W + Vector2.One) * half;
            var p2 = (new Vector2(c2.X, c2.Y) / c2.W + Vector2.One) * half;
            if (MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y)) < fromRow || MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y)) > toRow) continue;
            var area = Cross(p1 - p0, p2 - p0);
            if (area <= 0) continue;

            var corner = new Corners(
                new Vector3(c0.Z / c0.W, c1.Z / c1.W, c2.Z / c2.W),
                new Vector3(1 / c0.W, 1 / c1.W, 1 / c2.W),
                mesh.Uvs[i0], mesh.Uvs[i1], mesh.Uvs[i2],
                new Vector3(light[i0], light[i1], light[i2]));
            Fill(p0, p1, p2, area, corner, pieceBase | mesh.Pieces[t], surface, size, fromRow, toRow);
        }
    }

    void Fill(Vector2 p0, Vector2 p1, Vector2 p2, float area, in Corners corner, int piece, in Surface surface, Int2 size, int fromRow, int toRow)
    {
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))));
        var maxX = Math.Min(size.X - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))));
        var minY = Math.Max(fromRow, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))));
        var maxY = Math.Min(toRow - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
        if (minX > maxX || minY > maxY) return;

        var inverseArea = 1 / area;
        // Each weight changes by a fixed step from one pixel to the next.
        var step0 = new Vector2(p1.Y - p2.Y, p2.X - p1.X) * inverseArea;
        var step1 = new Vector2(p2.Y - p0.Y, p0.X - p2.X) * inverseArea;
        for (var y = minY; y <= maxY; y++)
        {
            var start = new Vector2(minX + 0.5f, y + 0.5f);
            var w0 = Cross(p2 - p1, start - p1) * inverseArea;
            var w1 = Cross(p0 - p2, start - p2) * inverseArea;
            var row = y * size.X;
            for (var x = minX; x <= maxX; x++, w0 += step0.X, w1 += step1.X)
            {
                var w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                var weights = new Vector3(w0, w1, w2);
                var z = Vector3.Dot(weights, corner.Depth);
                var i = row + x;
                if (z >= depth[i]) continue;
                depth[i] = z;
                pieces[i] = piece;
                var perspective = weights * corner.InverseW;
                var uv = (corner.Uv0 * perspective.X + corner.Uv1 * perspective.Y + corner.Uv2 * perspective.Z)
                    / (perspective.X + perspective.Y + perspective.Z);
                var light = Vector3.Dot(weights, corner.Light);
                (places[i], lights[i]) = (uv, light);
                colour[i] = surface.Shade(uv, light);
            }
        }
    }

    void DrawOutlines(Space space, Int2 size, int fromRow, int toRow)
    {
        var ink = OutlineColor.ToRgba();
        var reach = OutlineWidth;
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var i = y * size.X + x;
                var piece = pieces[i];
                if (piece == NoPiece || !space.Bodies[piece >> PieceBits].Outlined) continue;
                if (StandsOut(i, x - reach, y) || StandsOut(i, x + reach, y) || StandsOut(i, x, y - reach) || StandsOut(i, x, y + reach))
                    colour[i] = ink;
            }
        }

        // True where the neighbour is another piece lying further back, or nothing.
        bool StandsOut(int i, int x, int y)
        {
            if ((uint)x >= size.X || (uint)y >= size.Y) return false;
            var j = y * size.X + x;
            return pieces[j] != pieces[i] && depth[j] > depth[i];
        }
    }

    /// <summary>
    /// Gives each pixel beside the ink a share of it by how many of its four neighbours are ink, so that the outline's
    /// steps read as a smooth line; a clear pixel takes the ink as coverage. Ink itself is never changed, and no pixel
    /// becomes ink, so the bands may read each other's rows.
    /// </summary>
    void SoftenOutline(Int2 size, int fromRow, int toRow)
    {
        var ink = OutlineColor.ToRgba();
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < size.X; x++)
            {
                var i = y * size.X + x;
                var here = colour[i];
                var inked = here == ink ? 0 : IsInk(x - 1, y) + IsInk(x + 1, y) + IsInk(x, y - 1) + IsInk(x, y + 1);
                if (inked == 0) continue;
                colour[i] = pieces[i] == NoPiece ? ink with { A = (byte)(inked * SoftShare / 4) } : Mix(here, ink, inked * SoftShare / 4);
            }
        }

        int IsInk(int x, int y) => (uint)x < size.X && (uint)y < size.Y && colour[y * size.X + x] == ink ? 1 : 0;
    }

    /// <summary>Of 255: how much ink a pixel takes when all four of its neighbours are ink.</summary>
    const int SoftShare = 150;

    static Rgba Mix(Rgba below, Rgba above, int share) => new(
        (byte)((above.R * share + below.R * (255 - share)) / 255),
        (byte)((above.G * share + below.G * (255 - share)) / 255),
        (byte)((above.B * share + below.B * (255 - share)) / 255), below.A);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    readonly record struct Corners(Vector3 Depth, Vector3 InverseW, Vector2 Uv0, Vector2 Uv1, Vector2 Uv2, Vector3 Light);

    /// <summary>What one body looks like at a place of its texture, under so much light.</summary>
    readonly ref struct Surface
    {
        readonly ReadOnlySpan<Rgba> texture, overlay;
        readonly Int2 textureSize, overlaySize;
        readonly Rgba underneath;

        public Surface(SolidBody body)
        {
            underneath = body.Underneath.ToRgba();
            if (body.Texture is { } t)
            {
                texture = t.Pixels;
                textureSize = t.Size;
            }
            if (body.Overlay is { } o)
            {
                overlay = o.Pixels;
                overlaySize = o.Size;
            }
        }

        public Rgba Shade(Vector2 uv, float light)
        {
            var colour = underneath;
            if (!texture.IsEmpty) colour = Over(colour, Sample(texture, textureSize, uv));
            if (!overlay.IsEmpty) colour = Over(colour, Sample(overlay, overlaySize, uv));
            var scale = (int)(Math.Clamp(light, 0, 1.2f) * 256);
            return new Rgba(Lit(colour.R, scale), Lit(colour.G, scale), Lit(colour.B, scale));
        }

        static byte Lit(byte channel, int scale) => (byte)Math.Min(255, channel * scale >> 8);

        static Rgba Sample(ReadOnlySpan<Rgba> pixels, Int2 size, Vector2 uv)
        {
            var x = Math.Clamp((int)(uv.X * size.X), 0, size.X - 1);
            var y = Math.Clamp((int)(uv.Y * size.Y), 0, size.Y - 1);
            return pixels[y * size.X + x];
        }

        static Rgba Over(Rgba below, Rgba above)
        {
            if (above.A == 255) return above;
            if (above.A == 0) return below;
            int a = above.A, rest = 255 - above.A;
            return new Rgba((byte)((above.R * a + below.R * rest) / 255), (byte)((above.G * a + below.G * rest) / 255),
                (byte)((above.B * a + below.B * rest) / 255));
        }
    }
}
