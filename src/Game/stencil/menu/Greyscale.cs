namespace StencilGame;

/// <summary>Takes the colour out of a picture, the way a stencil tile looks before the child has sprayed it.</summary>
public static class Greyscale
{
    /// <summary>Greys are lifted toward white, so that an unfinished picture reads as waiting, not as dark.</summary>
    const float Lift = 0.35f;

    public static Bitmap Of(Bitmap picture)
    {
        var pixels = picture.CopyPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            var luma = (0.299f * p.R + 0.587f * p.G + 0.114f * p.B) / 255;
            var grey = (byte)MathF.Round(255 * float.Lerp(luma, 1, Lift));
            pixels[i] = new Rgba(grey, grey, grey, p.A);
        }
        return new Bitmap(picture.Size, pixels) { Name = picture.Name };
    }
}
