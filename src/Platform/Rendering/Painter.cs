using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Draws shapes, textures and meshes in a y-up space, on the screen or on a render target.</summary>
public sealed partial class Painter
{
    readonly Action? beforeChange;
    readonly FrameDigest? digest;
    SKCanvas canvas;

    internal Painter(SKCanvas canvas, Action? beforeChange = null) => (this.canvas, this.beforeChange) = (canvas, beforeChange);

    /// <summary>A painter of the screen, which may write down what it draws so that the next frame can find what changed.</summary>
    internal Painter(FrameDigest? digest) => (canvas, this.digest) = (Nowhere, digest);

    static readonly SKCanvas Nowhere = new SKNoDrawCanvas(1, 1);

    /// <summary>Draws on another canvas from now on, or on none: a screen painter is handed each frame's.</summary>
    internal void Retarget(SKCanvas? target) => canvas = target ?? Nowhere;

    /// <summary>Multiplies the alpha of everything drawn, until the current <see cref="Scope"/> ends.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Target pixels to one unit of the current space.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var m = Canvas.TotalMatrix;
            return MathF.Sqrt(MathF.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
        }
    }

    internal SKCanvas Canvas
    {
        get
        {
            beforeChange?.Invoke();
            return canvas;
        }
    }

    /// <summary>Disposing the scope undoes the transforms, clips, layers and opacity set since.</summary>
    public Scope Save()
    {
        var depth = Canvas.Save();
        digest?.Saved(depth);
        return new(this, depth, Opacity);
    }

    /// <summary>Gathers what is drawn until the scope ends, and then lays it down in one piece.</summary>
    public Scope Layer(Rect bounds, float alpha = 1, Blend blend = Blend.Over)
    {
        var ink = new Ink(Color.White.WithAlpha(alpha), blend);
        var depth = Canvas.SaveLayer(bounds.ToSkia(), Prepared(ink));
        if (digest is not null)
        {
            digest.Saved(depth);
            digest.Set(FrameDigest.Mix(LookOf(ink), bounds.ToSkia()), seesThrough: alpha < 1 || blend is not (Blend.Over or Blend.Replace));
        }
        var scope = new Scope(this, depth, Opacity);
        Opacity = 1;
        return scope;
    }

    public void Transform(Matrix3x2 matrix) => Canvas.Concat(matrix.ToSkia());

    /// <summary>Moves the origin to a point, then turns (degrees) and scales about it.</summary>
    public void Place(Vector2 origin, float angle = 0, float scale = 1) =>
        Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(origin));

    public void Clip(Rect area, float cornerRadius = 0)
    {
        digest?.Set(FrameDigest.Mix(FrameDigest.Mix(1, area.ToSkia()), BitConverter.SingleToUInt32Bits(cornerRadius)), softEdged: cornerRadius > 0);
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(area.ToSkia());
            return;
        }
        using var rounded = new SKRoundRect(area.ToSkia(), cornerRadius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void Clip(Shape shape)
    {
        Canvas.ClipPath(shape.Path, antialias: true);
        digest?.Set(FrameDigest.Mix(2, shape.Id), softEdged: true);
    }

    /// <summary>
    /// The smallest area around this one whose edges fall between the target's pixels, and the size in pixels that it
    /// covers there: a picture of that size drawn over it is shown pixel for pixel, with no blur. Assumes no turn.
    /// </summary>
    public (Rect Area, Int2 Pixels) OnWholePixels(Rect area)
    {
        var matrix = Canvas.TotalMatrix;
        var (a, b) = (matrix.MapPoint(area.X, area.Y), matrix.MapPoint(area.Right, area.Top));
        var (min, max) = (new Vector2(MathF.Floor(MathF.Min(a.X, b.X)), MathF.Floor(MathF.Min(a.Y, b.Y))),
            new Vector2(MathF.Ceiling(MathF.Max(a.X, b.X)), MathF.Ceiling(MathF.Max(a.Y, b.Y))));
        if (!matrix.TryInvert(out var back)) return (area, Int2.Floor(Vector2.Max(area.Size, Vector2.One)));
        var (c, d) = (back.MapPoint(min.X, min.Y), back.MapPoint(max.X, max.Y));
        var snapped = new Rect(MathF.Min(c.X, d.X), MathF.Min(c.Y, d.Y), MathF.Abs(d.X - c.X), MathF.Abs(d.Y - c.Y));
        return (snapped, Int2.Floor(Vector2.Max(max - min, Vector2.One)));
    }

    /// <summary>True if nothing drawn in that area could be seen.</summary>
    public bool Misses(Rect area) => Canvas.QuickReject(area.ToSkia());

    /// <summary>Replaces everything inside the clip.</summary>
    public void Clear(Color color)
    {
        Canvas.Clear(color.ToSkia());
        digest?.DrawEverywhere(FrameDigest.Mix(FrameDigest.Mix(3, color.R, color.G), color.B, color.A));
    }

    public void Box(Rect area, Ink ink, float cornerRadius = 0)
    {
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Prepared(ink));
        var corner = MathF.Min(MathF.Max(cornerRadius, 0), MathF.Min(area.Width, area.Height) / 2);
        Note(FrameDigest.Mix(FrameDigest.Mix(4, cornerRadius, 0), area.ToSkia()), area.ToSkia(), ink, solid: area, corner: corner);
    }

    public void Circle(Vector2 centre, float radius, Ink ink)
    {
        Canvas.DrawCircle(centre.ToSkia(), radius, Prepared(ink));
        var around = Rect.Around(centre, new Vector2(2 * radius));
        Note(FrameDigest.Mix(5, centre.X, centre.Y, radius), around.ToSkia(), ink, solid: Inscribed(around));
    }

    public void Oval(Rect area, Ink ink)
    {
        Canvas.DrawOval(area.ToSkia(), Prepared(ink));
        Note(FrameDigest.Mix(6, area.ToSkia()), area.ToSkia(), ink, solid: Inscribed(area));
    }

    /// <summary>Needs an ink with a stroke width.</summary>
    public void Line(Vector2 from, Vector2 to, Ink ink)
    {
        Canvas.DrawLine(from.ToSkia(), to.ToSkia(), Prepared(ink));
        Note(FrameDigest.Mix(FrameDigest.Mix(7, from.X, from.Y), to.X, to.Y), Rect.Between(from, to).ToSkia(), ink);
    }

    public void Draw(Shape shape, Ink ink)
    {
        Canvas.DrawPath(shape.Path, Prepared(ink));
        Note(FrameDigest.Mix(8, shape.Id), shape.Path.Bounds, ink);
    }

    // The largest upright box inside an oval.
    static Rect Inscribed(Rect oval) => Rect.Around(oval.Centre, oval.Size * MathF.Sqrt(0.5f));

    /// <summary>Writes a drawing down for the screen's digest: its own look with its ink's, and what it can reach.</summary>
    /// <param name="cuts">It comes out the same however a clip cuts it: a picture, a mesh or text, not a smooth-edged shape.</param>
    /// <param name="solid">A box that a filled shape covers but for its corners' arcs, of radius <paramref name="corner"/>.</param>
    void Note(ulong look, SKRect bounds, in Ink ink, bool cuts = false, Rect solid = default, float corner = 0)
    {
        if (digest is null) return;
        var covers = ink is { Stroke: <= 0, Blur: <= 0, Shading: null, Silhouette: false, Blend: Blend.Over or Blend.Replace }
            && ink.Color.A * Opacity >= 1;
        digest.Draw(FrameDigest.Mix(look, LookOf(ink)), bounds, ink.Stroke / 2 + ink.Blur * 2, cuts && ink.Blur <= 0,
            covers && solid is { Width: > 0, Height: > 0 } ? solid.ToSkia() : default, corner);
    }

    // Everything of an ink that changes its pixels, as it is drawn now.
    ulong LookOf(in Ink ink)
    {
        var color = ink.Color;
        var look = FrameDigest.Mix(FrameDigest.Mix(FrameDigest.Mix(0, color.R, color.G), color.B, color.A * Opacity), ink.Stroke, ink.Blur);
        look = FrameDigest.Mix(look, (ulong)ink.Blend << 1 | (ink.Silhouette ? 1UL : 0));
        return ink.Shading is { } shading ? FrameDigest.Mix(look, shading.Look) : look;
    }

    public void Draw(Texture texture, Rect area) => Draw(texture, area, Color.White);

    public void Draw(Texture texture, Rect area, Ink ink) => Draw(texture, texture.Bounds, area, ink);

    /// <param name="source">In the texture's pixels.</param>
    public void Draw(Texture texture, Rect source, Rect area, Ink ink)
    {
        if (source.IsEmpty || Misses(area)) return;
        var image = texture.ImageFor(PixelsPerUnit * MathF.Max(area.Width / source.Width, area.Height / source.Height));
        var reduction = new Vector2(image.Width, image.Height) / texture.Size;
        var part = new Rect(source.Min * reduction, source.Size * reduction);
        // Shown pixel for pixel, a smooth picture looks the same unfiltered, and the processor lays it down much faster so.
        var sampling = ShowsPixelForPixel(part, area) ? SKSamplingOptions.Default : texture.Sampling;
        Canvas.DrawImage(image, part.ToSkia(), area.ToSkia(), sampling, Prepared(ink, textured: true));
        if (digest is not null)
        {
            var look = FrameDigest.Mix(FrameDigest.Mix(FrameDigest.Mix(9, image.UniqueId), part.ToSkia()), texture.Smooth ? 1UL : 0);
            Note(FrameDigest.Mix(look, area.ToSkia()), area.ToSkia(), ink, cuts: true);
        }
    }

    /// <summary>
    /// Draws a bitmap over the area as <see cref="Draw(Texture, Rect)"/> does, but from its pixels as they are now and only
    /// as far as the clip reaches, keeping no copy of it for drawing: for a picture that changes all the time and is
    /// drawn again a block at a time, such as a page's paint, which would otherwise keep a copy of its whole size beside
    /// it. On the screen it reads as changed in every frame that draws it.
    /// </summary>
    public void DrawFromPixels(Bitmap picture, Rect area)
    {
        // A pixel more on each side than the clip reaches, which the filter reads at the block's edges.
        const int FilterRim = 2;
        if (Misses(area)) return;
        var visible = Canvas.LocalClipBounds.ToRect().Intersection(area);
        var toPixels = picture.Size / area.Size;
        var block = PixelRect.Covering(new Rect((visible.Min - area.Min) * toPixels, visible.Size * toPixels));
        block = new PixelRect(block.X - FilterRim, block.Y - FilterRim, block.Width + 2 * FilterRim, block.Height + 2 * FilterRim)
            .Intersection(picture.Bounds);
        if (block.IsEmpty) return;
        using var image = picture.CopyOfBlock(block);
        var placed = new Rect(area.Min + new Vector2(block.X, block.Y) / toPixels, new Vector2(block.Width, block.Height) / toPixels);
        Canvas.DrawImage(image, placed.ToSkia(), picture.Sampling, Prepared(Color.White, textured: true));
        if (digest is not null) Note(FrameDigest.Mix(FrameDigest.Mix(10, image.UniqueId), placed.ToSkia()), placed.ToSkia(), Color.White, cuts: true);
    }

    /// <summary>
    /// True where the part of a picture, drawn over the area, puts each of its pixels on one pixel of the target, upright
    /// or mirrored, to within a sixty-fourth of a pixel anywhere.
    /// </summary>
    bool ShowsPixelForPixel(Rect part, Rect area)
    {
        const float Within = 1 / 64f;
        var m = Canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1) return false;
        var scale = new Vector2(MathF.Abs(m.ScaleX * area.Width / part.Width), MathF.Abs(m.ScaleY * area.Height / part.Height));
        if (MathF.Abs(scale.X - 1) * part.Width > Within || MathF.Abs(scale.Y - 1) * part.Height > Within) return false;
        var corner = m.MapPoint(area.X, area.Y);
        return OnWhole(corner.X) && OnWhole(corner.Y) && OnWhole(part.X) && OnWhole(part.Y);

        static bool OnWhole(float value) => MathF.Abs(value - MathF.Round(value)) <= Within;
    }

    /// <summary>A texture on a mesh comes at the size at which its most stretched triangle shows it, so a small figure takes a small texture.</summary>
    public void Draw(Mesh mesh, Texture? texture, Ink ink)
    {
        // The texture's fill first: a picture edited since it was last shown sends its edits up as it makes the fill, and
        // that drawing would change the shared paint under this one.
        var magnification = texture is null ? 1 : MathF.Min(1, mesh.UnitsPerTexel(texture.Size) * PixelsPerUnit);
        var shader = texture?.Shader(Matrix3x2.Identity, SKShaderTileMode.Clamp, magnification);
        var paint = Prepared(ink, textured: texture is not null || mesh.HasColors);
        if (shader is not null) paint.Shader = shader;
        using var vertices = mesh.ToSkia();
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        if (digest is not null)
        {
            var look = FrameDigest.Mix(mesh.Look, texture is null ? 0 : texture.ImageFor(magnification).UniqueId);
            Note(FrameDigest.Mix(look, 10), mesh.Bounds, ink, cuts: true);
        }
    }

    /// <param name="id">Tells this text apart from any other that has been drawn.</param>
    internal void Draw(SKTextBlob text, long id, Vector2 baseline, Ink ink)
    {
        using var upright = Save();
        Transform(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(baseline));
        Canvas.DrawText(text, 0, 0, Prepared(ink));
        // Glyphs come out the same however a block's clip cuts them, unlike smooth shapes: a label need not be taken in whole.
        Note(FrameDigest.Mix(11, (ulong)id), text.Bounds, ink, cuts: true);
    }

    /// <summary>
    /// Lays a picture of <paramref name="area"/> down everywhere in it but <paramref name="hole"/>, which something drawn
    /// later covers: in four bands that meet on whole pixels, so that no seam shows where they join.
    /// </summary>
    internal void DrawAround(Texture picture, Rect area, Rect hole, Ink ink)
    {
        var inside = hole.Grown(-1 / PixelsPerUnit);
        hole = inside is { Width: > 0, Height: > 0 } ? OnWholePixels(inside).Area.Intersection(area) : default;
        if (hole.IsEmpty)
        {
            Draw(picture, area, ink);
            return;
        }
        var (below, above, left, right) = area.Around(hole);
        DrawPart(picture, area, below, ink);
        DrawPart(picture, area, above, ink);
        DrawPart(picture, area, left, ink);
        DrawPart(picture, area, right, ink);
    }

    /// <summary>The part <paramref name="piece"/> of a picture that is laid over <paramref name="area"/>.</summary>
    internal void DrawPart(Texture picture, Rect area, Rect piece, Ink ink)
    {
        if (piece.Width <= 0 || piece.Height <= 0) return;
        var toPicture = picture.Size / area.Size;
        Draw(picture, new Rect((piece.Min - area.Min) * toPicture, piece.Size * toPicture), piece, ink);
    }

    /// <summary>Copies pixels in as they are.</summary>
    internal void Put(SKImage block, Int2 at)
    {
        var ink = new Ink(Color.White, Blend.Replace);
        Canvas.DrawImage(block, at.X, at.Y, SKSamplingOptions.Default, Prepared(ink, textured: true));
        Note(FrameDigest.Mix(FrameDigest.Mix(12, block.UniqueId), at.X, at.Y), SKRect.Create(at.X, at.Y, block.Width, block.Height), ink);
    }

    public readonly struct Scope : IDisposable
    {
        readonly Painter painter;
        readonly int depth;
        readonly float opacity;

        internal Scope(Painter painter, int depth, float opacity) => (this.painter, this.depth, this.opacity) = (painter, depth, opacity);

        public void Dispose()
        {
            painter.Canvas.RestoreToCount(depth);
            painter.digest?.Restored(depth);
            painter.Opacity = opacity;
        }
    }
}
