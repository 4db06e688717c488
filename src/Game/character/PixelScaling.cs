namespace colvarra;

/// <summary>Scaling and turning of small pictures for the part painter's brushes, patterns and stickers.</summary>
public static class PixelScaling
{
    /// <summary>The picture at a new size, each pixel blended from its four nearest, with the colours weighed by their alpha.</summary>
    public static Rgba[] Scaled(Bitmap source, int width, int height)
    {
        var pixels = source.Pixels;
        var from = source.Size;
        var result = new Rgba[width * height];
        var (sx, sy) = ((float)from.X / width, (float)from.Y / height);
        for (var y = 0; y < height; y++)
        {
            var fy = Math.Clamp((y + 0.5f) * sy - 0.5f, 0, from.Y - 1);
            var (y0, ty) = ((int)fy, fy - (int)fy);
            var y1 = Math.Min(y0 + 1, from.Y - 1);
            for (var x = 0; x < width; x++)
            {
                var fx = Math.Clamp((x + 0.5f) * sx - 0.5f, 0, from.X - 1);
                var (x0, tx) = ((int)fx, fx - (int)fx);
                var x1 = Math.Min(x0 + 1, from.X - 1);
                var (r, g, b, a) = (0f, 0f, 0f, 0f);
                Add(pixels[y0 * from.X + x0], (1 - tx) * (1 - ty));
                Add(pixels[y0 * from.X + x1], tx * (1 - ty));
                Add(pixels[y1 * from.X + x0], (1 - tx) * ty);
                Add(pixels[y1 * from.X + x1], tx * ty);
                result[y * width + x] = a <= 0 ? default
                    : new Rgba(Byte(r / a), Byte(g / a), Byte(b / a), Byte(a));

                void Add(Rgba p, float weight)
                {
                    var w = weight * p.A;
                    (r, g, b, a) = (r + p.R * w, g + p.G * w, b + p.B * w, a + w);
                }
            }
        }
        return result;
    }

    /// <summary>A square picture turned about its middle; what comes from beyond its edge is clear.</summary>
    public static Rgba[] Turned(Rgba[] square, int side, double degrees)
    {
        var (angle, centre) = (degrees * Math.PI / 180, side / 2);
        var (cos, sin) = (Math.Cos(angle), Math.Sin(angle));
        var result = new Rgba[square.Length];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var (dx, dy) = (x - centre, y - centre);
                var sx = (int)(cos * dx + sin * dy + centre);
                var sy = (int)(cos * dy - sin * dx + centre);
                if ((uint)sx < side && (uint)sy < side) result[y * side + x] = square[sy * side + sx];
            }
        }
        return result;
    }

    /// <summary>A tile repeated over a canvas from its lower left corner.</summary>
    public static Rgba[] Tiled(Rgba[] tile, int period, Int2 canvas)
    {
        var result = new Rgba[canvas.X * canvas.Y];
        for (var y = 0; y < canvas.Y; y++)
        {
            for (var x = 0; x < canvas.X; x++) result[y * canvas.X + x] = tile[y % period * period + x % period];
        }
        return result;
    }

    static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
