namespace StencilGame;

/// <summary>
/// A splash's shape, prepared once for stamping: its shape rubs out (clear white) and the rest leaves the cover
/// alone (opaque white). Even sides keep the stamp's running index on the shape's rows.
/// </summary>
public sealed class SplashBrush
{
    public SplashBrush(Bitmap shape, int side)
    {
        side -= side % 2;
        (Width, Height) = (side, side);
        Pixels = new Rgba[side * side];
        Coverage = new byte[side * side];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var source = shape[x * shape.Width / side, y * shape.Height / side];
                Pixels[y * side + x] = source.A == StencilPixels.maskColor.A ? StencilPixels.AlphaColor : StencilPixels.maskColor;
                Coverage[y * side + x] = source.A;
            }
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Bottom row first.</summary>
    public Rgba[] Pixels { get; }

    /// <summary>How much paint each cell of the shape holds, from 0 to 255, in the order of <see cref="Pixels"/>.</summary>
    public byte[] Coverage { get; }

    /// <summary>Half the width and half the height, rounded down.</summary>
    public int customBrush_Widh => Width / 2;

    public int customBrush_Height => Height / 2;
}
