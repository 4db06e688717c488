namespace StencilGame;

/// <summary>The card that the stencils are cut from: warm, a little grainy, with a darker edge. Never pure white.</summary>
public static class StencilPaper
{
    public static readonly Int2 Size = new(1056, 508);

    const int Edge = 7;
    static readonly Rgba Card = new(246, 236, 218), Rim = new(226, 206, 176);

    public static Bitmap Make()
    {
        var pixels = new Rgba[Size.X * Size.Y];
        for (var y = 0; y < Size.Y; y++)
        {
            for (var x = 0; x < Size.X; x++)
            {
                var atEdge = x < Edge || y < Edge || x >= Size.X - Edge || y >= Size.Y - Edge;
                // A fixed ripple rather than noise: the same card every time, without a generator of its own.
                var grain = (int)(3 * MathF.Sin(x * 0.37f + y * 0.11f) * MathF.Sin(y * 0.29f - x * 0.07f));
                var tone = atEdge ? Rim : Card;
                pixels[y * Size.X + x] = new Rgba((byte)(tone.R + grain), (byte)(tone.G + grain), (byte)(tone.B + grain));
            }
        }
        return new Bitmap(Size, pixels) { Name = "Paper" };
    }
}
