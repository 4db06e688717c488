using Dabrimo.Tools;

namespace Dabrimo.Canvas.Layers;

/// <summary>One swatch of paint: a square of the page, turned about its centre. Positions and sizes are page pixels.</summary>
public readonly record struct Swatch(Vector2 Centre, Vector2 Size, float Rotation, Color Color, BrushMaterial Material);

/// <summary>
/// Lays swatches into a <see cref="PaintLayer"/>. A swatch paints only the pixels of one area of the region map, so a
/// line never leaves the area where it began. Paint meets paint in straight alpha, as it would on the screen.
/// </summary>
public static class SwatchPainter
{
    /// <summary>Over this distance, in pixels, a hard tip's rim is smoothed.</summary>
    const float EdgePixels = 1.2f;

    /// <returns>The block that changed, empty when nothing did.</returns>
    public static PixelRect Paint(PaintLayer layer, RegionMap? regions, int region, in Swatch swatch, Vector2 fillOrigin)
    {
        var half = swatch.Size / 2;
        if (half.X <= 0 || half.Y <= 0) return default;
        var material = swatch.Material;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-swatch.Rotation));
        var reach = new Vector2(MathF.Abs(cos * half.X) + MathF.Abs(sin * half.Y), MathF.Abs(sin * half.X) + MathF.Abs(cos * half.Y));
        var area = PixelRect.Covering(new Rect(swatch.Centre - reach, reach * 2)).Intersection(new PixelRect(0, 0, layer.Width, layer.Height));

        var fill = Fill.Of(material, layer.Size, fillOrigin);
        if (fill.IsLimited) area = area.Intersection(fill.Reach);
        if (regions is not null && region >= 0) area = area.Intersection(regions.Bounds(region));
        if (area.IsEmpty) return default;

        var pixels = fill.IsLimited ? EditRing(layer, area, fill) : layer.Edit(area);
        var glitter = layer.EditGlitter();
        var tint = swatch.Color;
        var glitterTarget = material.Glitter ? 1f : 0f;
        var edge = EdgePixels / MathF.Min(half.X, half.Y);
        for (var y = area.Y; y < area.Top; y++)
        {
            var regionRow = regions is null || region < 0 ? default : regions.Row(y);
            var (skipFrom, skipTo) = fill.Settled(y);
            for (var x = area.X; x < area.Right; x++)
            {
                if (x >= skipFrom && x < skipTo)
                {
                    x = skipTo - 1;
                    continue;
                }
                if (!regionRow.IsEmpty && regionRow[x] != region) continue;
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var fromCentre = centre - swatch.Centre;
                var local = new Vector2(fromCentre.X * cos - fromCentre.Y * sin, fromCentre.X * sin + fromCentre.Y * cos) / half;
                var cover = Coverage(material, local, edge) * fill.Coverage(centre);
                if (cover <= 0) continue;

                var color = tint;
                if (material.MainTex is { } stamp) color *= Sample(stamp, (local + Vector2.One) / 2);
                if (material.TileTex is { } tile) color *= Tiled(tile, (centre + material.TileOffset) / material.TileScale);
                if (material.ClippingMask is { } grain) cover *= Tiled(grain, centre + material.ClippingMaskOffset).A;
                var alpha = color.A * cover;
                if (alpha <= 0 && !material.Replaces) continue;

                var i = y * layer.Width + x;
                pixels[i] = material.Replaces ? Toward(pixels[i], color, cover) : Over(pixels[i], color, alpha);
                glitter[i] = (byte)MathF.Round(float.Lerp(glitter[i] / 255f, glitterTarget, material.Replaces ? cover : alpha) * 255);
            }
        }
        return area;
    }

    /// <summary>
    /// Marks as changed only what a step of a spreading fill can reach within the block: in each band of rows, the part
    /// of the outer circle that lies either side of what the fill covered the time before. The block itself is the
    /// circle's square, most of which the step leaves as it was.
    /// </summary>
    static Span<Rgba> EditRing(PaintLayer layer, PixelRect area, in Fill fill)
    {
        const int Band = LayerTiles.Side;
        var outer = fill.Radius + fill.Blur;
        for (var bandY = area.Y; bandY < area.Top; bandY = (bandY / Band + 1) * Band)
        {
            var bandTop = Math.Min(area.Top, (bandY / Band + 1) * Band);
            int left = area.Right, right = area.X, innerLeft = area.Right, innerRight = area.X;
            var everyRowSettled = true;
            for (var y = bandY; y < bandTop; y++)
            {
                var dy = MathF.Abs(y + 0.5f - fill.Origin.Y);
                if (dy >= outer) continue;
                // A pixel of the row is reached when its centre lies within the circle; a pixel more on each side for rounding.
                var half = MathF.Sqrt(outer * outer - dy * dy);
                left = Math.Min(left, Math.Max(area.X, (int)MathF.Floor(fill.Origin.X - half) - 1));
                right = Math.Max(right, Math.Min(area.Right, (int)MathF.Ceiling(fill.Origin.X + half) + 1));
                var (from, to) = fill.Settled(y);
                if (from >= to) everyRowSettled = false;
                else (innerLeft, innerRight) = (Math.Min(innerLeft, to), Math.Max(innerRight, from));
            }
            if (left >= right) continue;
            // Rows that the fill had wholly covered the time before split the band in two; otherwise it is one piece.
            if (everyRowSettled && innerRight < innerLeft)
            {
                layer.Edit(new PixelRect(left, bandY, Math.Max(0, innerRight - left), bandTop - bandY));
                layer.Edit(new PixelRect(innerLeft, bandY, Math.Max(0, right - innerLeft), bandTop - bandY));
            }
            else layer.Edit(new PixelRect(left, bandY, right - left, bandTop - bandY));
        }
        return layer.Edit(default);
    }

    static float Coverage(BrushMaterial material, Vector2 local, float edge)
    {
        switch (material.Tip)
        {
            case TipShape.Square:
                return MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y)) <= 1 ? 1 : 0;
            case TipShape.Texture:
                return MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y)) <= 1 ? 1 : 0;
            case TipShape.Soft:
                var soft = MathF.Max(material.Softness, edge);
                return Math.Clamp((1 - local.Length()) / soft, 0, 1);
            default:
                return Math.Clamp((1 - local.Length()) / edge, 0, 1);
        }
    }

    static Color Sample(Bitmap picture, Vector2 uv)
    {
        if (uv.X < 0 || uv.Y < 0 || uv.X >= 1 || uv.Y >= 1) return Color.Clear;
        return picture[(int)(uv.X * picture.Width), (int)(uv.Y * picture.Height)];
    }

    static Color Tiled(Bitmap picture, Vector2 at)
    {
        var x = (int)MathF.Floor(at.X) % picture.Width;
        var y = (int)MathF.Floor(at.Y) % picture.Height;
        return picture[x < 0 ? x + picture.Width : x, y < 0 ? y + picture.Height : y];
    }

    // Straight alpha: the colour is weighed by how much of each is seen.
    static Rgba Over(Rgba under, Color paint, float alpha)
    {
        var below = under.A / 255f * (1 - alpha);
        var total = alpha + below;
        if (total <= 0) return Rgba.Clear;
        return new Color(
            (paint.R * alpha + under.R / 255f * below) / total,
            (paint.G * alpha + under.G / 255f * below) / total,
            (paint.B * alpha + under.B / 255f * below) / total,
            total).ToRgba();
    }

    static Rgba Toward(Rgba under, Color paint, float cover)
    {
        var a = float.Lerp(under.A / 255f, paint.A, cover);
        if (a <= 0) return Rgba.Clear;
        float Mix(byte from, float to) => (from / 255f * under.A / 255f * (1 - cover) + to * paint.A * cover) / a;
        return new Color(Mix(under.R, paint.R), Mix(under.G, paint.G), Mix(under.B, paint.B), a).ToRgba();
    }

    /// <summary>How far a spreading fill has come, as a circle about the line's first point.</summary>
    readonly record struct Fill(bool IsLimited, Vector2 Origin, float Radius, float Blur, PixelRect Reach, float Done)
    {
        public static Fill Of(BrushMaterial material, Int2 page, Vector2 origin)
        {
            if (float.IsPositiveInfinity(material.FillValue)) return default;
            var quarter = new Vector2(page.X, page.Y).Length() / 4;
            var radius = material.FillValue * quarter;
            var blur = MathF.Max(1, material.DistanceValue * quarter * 0.1f);
            var reach = PixelRect.Covering(new Rect(origin - new Vector2(radius + blur), new Vector2(2 * (radius + blur))));
            var done = MathF.Max(0, material.FillDoneValue * quarter - 2 * blur - 2);
            return new Fill(true, origin, radius, blur, reach, done);
        }

        /// <summary>The pixels of a row that the fill covered the time before: [from, to).</summary>
        public (int From, int To) Settled(int y)
        {
            var dy = MathF.Abs(y + 0.5f - Origin.Y);
            if (!IsLimited || dy >= Done) return (0, 0);
            var half = MathF.Sqrt(Done * Done - dy * dy) - 1;
            return ((int)MathF.Ceiling(Origin.X - half), (int)MathF.Floor(Origin.X + half));
        }

        public float Coverage(Vector2 at) => IsLimited ? Math.Clamp((Radius + Blur - Vector2.Distance(at, Origin)) / Blur, 0, 1) : 1;
    }
}
