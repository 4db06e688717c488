using System.Runtime.CompilerServices;

namespace Platform.Spatial;

/// <summary>
/// Draws the bodies of a space, as a camera sees them, into pixels on the processor: nearest surface first, textures in
/// perspective, soft light, and an ink line round every piece where it stands out against what lies behind it.
/// </summary>
/// <remarks>
/// The loops over pixels are compiled in full the first time that they run. A quick first compilation ran a pen's
/// first hop over the model at 8 ms a frame for its block where it takes 0.3, for a quarter of a second.
/// </remarks>
public sealed class SpaceRenderer
{
    const int NoPiece = -1, PieceBits = 16;

    float[] depth = [];
    int[] pieces = [];
    // Each pixel's surface before the outline is laid on it, and as it is shown.
    Rgba[] shades = [], color = [];
    // What each pixel shows of its body, kept so that new paint can be shown without drawing the bodies again.
    Vector2[] places = [];
    float[] lights = [];
    Int2 drawnSize;
    readonly List<Corners> corners = [];
    // The triangles that reach each band of rows, in the order that they are drawn: the bodies', each in the mesh's order.
    List<(int Body, int Triangle)>[] banded = [];

    // How the last picture was drawn, body by body, so that a body that moves alone is drawn again only where it was and is.
    readonly List<Drawn> drawn = [];
    Matrix4x4 drawnViewProjection;
    (Vector3 TowardsLight, float Ambient, Color Ink, int Width) drawnSetting;
    bool cornersAsDrawn;

    record struct Drawn(Matrix4x4 World, bool Visible, bool Outlined, PixelRect Bounds, ISurfacePixels? Texture, int? TextureVersion,
        ISurfacePixels? Overlay, int? OverlayVersion, Color Underneath);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In pixels; 0 draws no outline.</summary>
    public int OutlineWidth { get; set; } = 2;

    /// <summary>Fills <paramref name="target"/>, bottom row first; where no body is, it is left clear.</summary>
    /// <param name="aspect">Width over height of what the camera sees; the picture's own unless given.</param>
    public void Render(Space space, PerspectiveCamera camera, Span<Rgba> target, Int2 size, float? aspect = null)
    {
        var count = size.X * size.Y;
        if (target.Length < count) throw new ArgumentException($"Fewer than {count} pixels.", nameof(target));
        if (depth.Length < count)
            (depth, pieces, shades, color, places, lights) = (new float[count], new int[count], new Rgba[count], new Rgba[count], new Vector2[count], new float[count]);
        drawnSize = size;

        var viewProjection = ViewProjection(camera, size, aspect);
        drawn.Clear();
        for (var b = 0; b < space.Bodies.Count; b++) drawn.Add(Transform(space, b, viewProjection, size, camera.Near));
        var whole = new PixelRect(0, 0, size.X, size.Y);
        DrawBodies(space, whole);
        for (var b = 0; b < space.Bodies.Count; b++) drawn[b] = LookOf(space.Bodies[b], drawn[b]);
        (drawnViewProjection, drawnSetting, cornersAsDrawn) = (viewProjection, Setting(space), true);
        Finish(space, target, whole);
    }

    /// <summary>
    /// Brings <paramref name="target"/>, which holds the last picture drawn, up to date where only some bodies moved or
    /// showed or hid since, the camera staying put: the bodies are drawn again only over where those were and now are.
    /// Gives the block of the picture that changed, or null where the picture must be drawn whole: the camera, the light,
    /// the size or the bodies changed, a moved body reaches behind the eye, or the block would be larger than
    /// <paramref name="mostPixels"/>. Bodies that changed what they wear are brought up to date by <see cref="Reshade"/>.
    /// </summary>
    public PixelRect? RedrawMoved(Space space, PerspectiveCamera camera, Span<Rgba> target, Int2 size, float? aspect, int mostPixels)
    {
        if (size != drawnSize || !cornersAsDrawn || drawn.Count != space.Bodies.Count || target.Length < size.X * size.Y) return null;
        var viewProjection = ViewProjection(camera, size, aspect);
        if (viewProjection != drawnViewProjection || Setting(space) != drawnSetting) return null;

        var area = default(PixelRect);
        for (var b = 0; b < space.Bodies.Count; b++)
        {
            var (body, was) = (space.Bodies[b], drawn[b]);
            if (body.WorldMatrix == was.World && body.Visible == was.Visible && body.Outlined == was.Outlined) continue;
            var now = Transform(space, b, viewProjection, size, camera.Near);
            cornersAsDrawn = false;
            if ((was.Visible && was.Bounds == Unbounded) || (now.Visible && now.Bounds == Unbounded)) return null;
            area = area.Union(was.Bounds).Union(now.Bounds);
            drawn[b] = now with { Texture = was.Texture, TextureVersion = was.TextureVersion, Overlay = was.Overlay, OverlayVersion = was.OverlayVersion, Underneath = was.Underneath };
        }
        var whole = new PixelRect(0, 0, size.X, size.Y);
        area = area.Intersection(whole);
        if (area.IsEmpty)
        {
            cornersAsDrawn = true;
            return default(PixelRect);
        }
        if ((long)area.Width * area.Height > mostPixels) return null;

        DrawBodies(space, area);
        cornersAsDrawn = true;
        var changed = Grown(area, OutlineReach).Intersection(whole);
        Finish(space, target, changed);
        return changed;
    }

    /// <summary>
    /// Brings <paramref name="target"/>, which holds the last picture drawn, up to date with the bodies where they were
    /// then but wearing their textures as they are now. Much cheaper than drawing them again, so it suits paint that lands
    /// while nothing moves. Gives the block of the picture that changed.
    /// </summary>
    /// <exception cref="InvalidOperationException">The last picture drawn was of another size.</exception>
    public PixelRect Reshade(Space space, Span<Rgba> target, Int2 size)
    {
        if (size != drawnSize) throw new InvalidOperationException($"The last picture was {drawnSize.X} x {drawnSize.Y}, not {size.X} x {size.Y}.");
        var count = size.X * size.Y;
        if (target.Length < count) throw new ArgumentException($"Fewer than {count} pixels.", nameof(target));
        var bodies = new List<int>();
        for (var b = 0; b < space.Bodies.Count; b++)
        {
            // A body that is new since the picture was drawn shows nowhere in it.
            if (b >= drawn.Count) continue;
            var look = LookOf(space.Bodies[b], drawn[b]);
            if (look == drawn[b]) continue;
            bodies.Add(b);
            drawn[b] = look;
        }
        if (bodies.Count == 0) return default;

        var (bands, rowsPerBand) = Bands(0, size.Y);
        var changed = new PixelRect[bands];
        Parallel.For(0, bands, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (band) =>
        {
            var (fromRow, toRow) = (band * rowsPerBand, Math.Min(size.Y, (band + 1) * rowsPerBand));
            int left = size.X, right = -1, bottom = size.Y, top = -1;
            foreach (var b in bodies)
            {
                var surface = new Surface(space.Bodies[b]);
                var piecesOfBody = b << PieceBits;
                for (var y = fromRow; y < toRow; y++)
                {
                    for (int x = 0, i = y * size.X; x < size.X; x++, i++)
                    {
                        if (pieces[i] == NoPiece || (pieces[i] & ~PieceMask) != piecesOfBody) continue;
                        var shade = surface.Shade(places[i], lights[i]);
                        if (shade == shades[i]) continue;
                        shades[i] = shade;
                        (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
                    }
                }
            }
            if (right >= 0) changed[band] = new PixelRect(left, bottom, right - left + 1, top - bottom + 1);
        });
        var area = changed.Aggregate(default(PixelRect), (all, band) => all.Union(band));
        if (area.IsEmpty) return default;
        // A pixel's shade shows in it alone; the one around it keeps the soft edge of an outline that matches by chance.
        area = Grown(area, 1).Intersection(new PixelRect(0, 0, size.X, size.Y));
        Finish(space, target, area);
        return area;
    }

    const int PieceMask = (1 << PieceBits) - 1;

    // Where a pixel's outline can be changed by a pixel beside it: as far as the ink reaches, and one more for its soft edge.
    int OutlineReach => OutlineWidth > 0 ? OutlineWidth + 1 : 0;

    static readonly PixelRect Unbounded = new(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 2, int.MaxValue / 2);

    static PixelRect Grown(PixelRect area, int by) => new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);

    static Matrix4x4 ViewProjection(PerspectiveCamera camera, Int2 size, float? aspect) =>
        camera.ViewMatrix * camera.Projection(aspect ?? (float)size.X / size.Y);

    (Vector3, float, Color, int) Setting(Space space) => (space.TowardsLight, space.Ambient, OutlineColor, OutlineWidth);

    static Drawn LookOf(SolidBody body, Drawn where) => where with
    {
        Texture = body.Texture,
        TextureVersion = body.Texture?.Version,
        Overlay = body.Overlay,
        OverlayVersion = body.Overlay?.Version,
        Underneath = body.Underneath,
    };

    // The rows are cut into bands, each drawn on a thread of its own; no two bands touch the same pixel.
    static (int Bands, int RowsPerBand) Bands(int fromRow, int toRow)
    {
        var bands = Math.Clamp(Environment.ProcessorCount, 1, 16);
        var rowsPerBand = Math.Max(1, (toRow - fromRow + bands - 1) / bands);
        return ((toRow - fromRow + rowsPerBand - 1) / rowsPerBand, rowsPerBand);
    }

    /// <summary>Clears the block and draws into it every visible body that reaches it.</summary>
    void DrawBodies(Space space, PixelRect area)
    {
        var (bands, rowsPerBand) = Bands(area.Y, area.Top);
        var width = drawnSize.X;
        SortIntoBands(space, area, bands, rowsPerBand);
        Parallel.For(0, bands, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (band) =>
        {
            var from = area.Y + band * rowsPerBand;
            var block = area with { Y = from, Height = Math.Min(area.Top, from + rowsPerBand) - from };
            if (block.IsEmpty) return;
            for (var y = block.Y; y < block.Top; y++)
            {
                var row = y * width + block.X;
                shades.AsSpan(row, block.Width).Clear();
                depth.AsSpan(row, block.Width).Fill(float.PositiveInfinity);
                pieces.AsSpan(row, block.Width).Fill(NoPiece);
            }
            var surface = default(Surface);
            var lastBody = -1;
            foreach (var (b, t) in banded[band])
            {
                if (b != lastBody)
                {
                    surface = new Surface(space.Bodies[b]);
                    lastBody = b;
                }
                Fill(space.Bodies[b].Mesh, corners[b], t, (b << PieceBits) | space.Bodies[b].Mesh.Pieces[t], surface, block);
            }
        });
    }

    /// <summary>Hands each triangle that faces the eye and reaches the block to every band of rows that it crosses.</summary>
    void SortIntoBands(Space space, PixelRect area, int bands, int rowsPerBand)
    {
        if (banded.Length < bands) Array.Resize(ref banded, bands);
        for (var band = 0; band < bands; band++) (banded[band] ??= []).Clear();
        for (var b = 0; b < space.Bodies.Count; b++)
        {
            var body = space.Bodies[b];
            if (!body.Visible || drawn[b].Bounds.Intersection(area).IsEmpty) continue;
            var (mesh, corner) = (body.Mesh, corners[b]);
            for (var t = 0; t < mesh.TriangleCount; t++)
            {
                var (i0, i1, i2) = (mesh.Triangles[3 * t], mesh.Triangles[3 * t + 1], mesh.Triangles[3 * t + 2]);
                // A triangle that reaches behind the eye is left out: the views keep their distance.
                if (!corner.InFront[i0] || !corner.InFront[i1] || !corner.InFront[i2]) continue;
                var (p0, p1, p2) = (corner.Screen[i0], corner.Screen[i1], corner.Screen[i2]);
                if (Cross(p1 - p0, p2 - p0) <= 0) continue;
                var (least, most) = (Vector2.Min(p0, Vector2.Min(p1, p2)), Vector2.Max(p0, Vector2.Max(p1, p2)));
                if (most.X < area.X || least.X > area.Right || most.Y < area.Y || least.Y > area.Top) continue;
                var first = Math.Max(0, ((int)MathF.Floor(least.Y) - area.Y) / rowsPerBand);
                var last = Math.Min(bands - 1, Math.Max(0, (int)MathF.Ceiling(most.Y) - area.Y) / rowsPerBand);
                for (var band = first; band <= last; band++) banded[band].Add((b, t));
            }
        }
    }

    /// <summary>Lays the outlines over the shades in the block, and copies it to <paramref name="target"/>.</summary>
    void Finish(Space space, Span<Rgba> target, PixelRect area)
    {
        var (bands, rowsPerBand) = Bands(area.Y, area.Top);
        var width = drawnSize.X;
        PixelRect Band(int band)
        {
            var from = area.Y + band * rowsPerBand;
            return area with { Y = from, Height = Math.Min(area.Top, from + rowsPerBand) - from };
        }
        Parallel.For(0, bands, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (band) =>
        {
            var block = Band(band);
            for (var y = block.Y; y < block.Top; y++) shades.AsSpan(y * width + block.X, block.Width).CopyTo(color.AsSpan(y * width + block.X));
            if (OutlineWidth > 0) DrawOutlines(space, drawnSize, block);
        });
        // The ink is all laid before its edge is softened, so that no band reads a neighbour's half-done rows.
        if (OutlineWidth > 0) Parallel.For(0, bands, band => SoftenOutline(drawnSize, Band(band)));
        for (var y = area.Y; y < area.Top; y++) color.AsSpan(y * width + area.X, area.Width).CopyTo(target[(y * width + area.X)..]);
    }

    /// <summary>Carries the body's corners to the screen, and gives where it was drawn and the pixels that it covers.</summary>
    Drawn Transform(Space space, int b, Matrix4x4 viewProjection, Int2 size, float near)
    {
        var body = space.Bodies[b];
        var mesh = body.Mesh;
        var count = mesh.Positions.Length;
        if (corners.Count <= b) corners.Add(new Corners());
        var corner = corners[b];
        corner.Hold(count);
        var world = body.WorldMatrix;
        var toScreen = world * viewProjection;
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var behind = false;
        var half = new Vector2(size.X, size.Y) / 2;
        for (var i = 0; i < count; i++)
        {
            var clip = Vector4.Transform(new Vector4(mesh.Positions[i], 1), toScreen);
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            var facing = normal.LengthSquared() > 0 ? Vector3.Dot(Vector3.Normalize(normal), space.TowardsLight) : 1;
            corner.Light[i] = space.Ambient + (1 - space.Ambient) * MathF.Max(0, facing);
            corner.InFront[i] = clip.W >= near;
            if (clip.W <= 0)
            {
                behind = true;
                continue;
            }
            var point = corner.Screen[i] = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * half;
            (corner.Depth[i], corner.InverseW[i]) = (clip.Z / clip.W, 1 / clip.W);
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        var bounds = !body.Visible || count == 0 ? default
            : behind || !float.IsFinite(least.X + least.Y + most.X + most.Y) ? Unbounded
            // A pixel is filled when its middle lies in a triangle, so one more all round covers every pixel that it fills.
            : PixelRect.Covering(new Rect(least - Vector2.One, most - least + new Vector2(2)));
        return new Drawn(world, body.Visible, body.Outlined, bounds, null, null, null, null, default);
    }

    /// <summary>Fills the pixels of the block whose middles lie in the triangle, where it is nearer than what is there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(SolidMesh mesh, Corners corner, int t, int piece, in Surface surface, PixelRect block)
    {
        var (i0, i1, i2) = (mesh.Triangles[3 * t], mesh.Triangles[3 * t + 1], mesh.Triangles[3 * t + 2]);
        var (p0, p1, p2) = (corner.Screen[i0], corner.Screen[i1], corner.Screen[i2]);
        var area = Cross(p1 - p0, p2 - p0);
        var depths = new Vector3(corner.Depth[i0], corner.Depth[i1], corner.Depth[i2]);
        var inverseW = new Vector3(corner.InverseW[i0], corner.InverseW[i1], corner.InverseW[i2]);
        var (uv0, uv1, uv2) = (mesh.Uvs[i0], mesh.Uvs[i1], mesh.Uvs[i2]);
        var lightAt = new Vector3(corner.Light[i0], corner.Light[i1], corner.Light[i2]);
        var width = drawnSize.X;

        // Each row is stepped from the triangle's own left edge, so that a pixel comes out the same in any block.
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p0.X, MathF.Min(p1.X, p2.X))));
        var maxX = Math.Min(block.Right - 1, (int)MathF.Ceiling(MathF.Max(p0.X, MathF.Max(p1.X, p2.X))));
        var minY = Math.Max(block.Y, (int)MathF.Floor(MathF.Min(p0.Y, MathF.Min(p1.Y, p2.Y))));
        var maxY = Math.Min(block.Top - 1, (int)MathF.Ceiling(MathF.Max(p0.Y, MathF.Max(p1.Y, p2.Y))));
        if (Math.Max(minX, block.X) > maxX || minY > maxY) return;

        var inverseArea = 1 / area;
        // Each weight changes by a fixed step from one pixel to the next.
        var step0 = new Vector2(p1.Y - p2.Y, p2.X - p1.X) * inverseArea;
        var step1 = new Vector2(p2.Y - p0.Y, p0.X - p2.X) * inverseArea;
        for (var y = minY; y <= maxY; y++)
        {
            var start = new Vector2(minX + 0.5f, y + 0.5f);
            var w0 = Cross(p2 - p1, start - p1) * inverseArea;
            var w1 = Cross(p0 - p2, start - p2) * inverseArea;
            var row = y * width;
            for (var x = minX; x <= maxX; x++, w0 += step0.X, w1 += step1.X)
            {
                var w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0 || x < block.X) continue;
                var weights = new Vector3(w0, w1, w2);
                var z = Vector3.Dot(weights, depths);
                var i = row + x;
                if (z >= depth[i]) continue;
                depth[i] = z;
                pieces[i] = piece;
                var perspective = weights * inverseW;
                var uv = (uv0 * perspective.X + uv1 * perspective.Y + uv2 * perspective.Z) / (perspective.X + perspective.Y + perspective.Z);
                var light = Vector3.Dot(weights, lightAt);
                (places[i], lights[i]) = (uv, light);
                shades[i] = surface.Shade(uv, light);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DrawOutlines(Space space, Int2 size, PixelRect block)
    {
        var ink = OutlineColor.ToRgba();
        var reach = OutlineWidth;
        for (var y = block.Y; y < block.Top; y++)
        {
            for (var x = block.X; x < block.Right; x++)
            {
                var i = y * size.X + x;
                var piece = pieces[i];
                if (piece == NoPiece || !space.Bodies[piece >> PieceBits].Outlined) continue;
                if (StandsOut(i, x - reach, y) || StandsOut(i, x + reach, y) || StandsOut(i, x, y - reach) || StandsOut(i, x, y + reach))
                    color[i] = ink;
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SoftenOutline(Int2 size, PixelRect block)
    {
        var ink = OutlineColor.ToRgba();
        for (var y = block.Y; y < block.Top; y++)
        {
            for (var x = block.X; x < block.Right; x++)
            {
                var i = y * size.X + x;
                var here = color[i];
                var inked = here == ink ? 0 : IsInk(x - 1, y) + IsInk(x + 1, y) + IsInk(x, y - 1) + IsInk(x, y + 1);
                if (inked == 0) continue;
                color[i] = pieces[i] == NoPiece ? ink with { A = (byte)(inked * SoftShare / 4) } : Mix(here, ink, inked * SoftShare / 4);
            }
        }

        int IsInk(int x, int y) => (uint)x < size.X && (uint)y < size.Y && color[y * size.X + x] == ink ? 1 : 0;
    }

    /// <summary>Of 255: how much ink a pixel takes when all four of its neighbours are ink.</summary>
    const int SoftShare = 150;

    static Rgba Mix(Rgba below, Rgba above, int share) => new(
        (byte)((above.R * share + below.R * (255 - share)) / 255),
        (byte)((above.G * share + below.G * (255 - share)) / 255),
        (byte)((above.B * share + below.B * (255 - share)) / 255), below.A);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A body's corners as the camera sees them: on the screen in pixels, their depth, and the light on them.</summary>
    sealed class Corners
    {
        public Vector2[] Screen = [];
        public float[] Depth = [], InverseW = [], Light = [];
        public bool[] InFront = [];

        public void Hold(int count)
        {
            if (Screen.Length >= count) return;
            (Screen, Depth, InverseW, Light, InFront) = (new Vector2[count], new float[count], new float[count], new float[count], new bool[count]);
        }
    }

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

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Rgba Shade(Vector2 uv, float light)
        {
            var color = underneath;
            if (!texture.IsEmpty) color = Over(color, Sample(texture, textureSize, uv));
            if (!overlay.IsEmpty) color = Over(color, Sample(overlay, overlaySize, uv));
            var scale = (int)(Math.Clamp(light, 0, 1.2f) * 256);
            return new Rgba(Lit(color.R, scale), Lit(color.G, scale), Lit(color.B, scale));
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
