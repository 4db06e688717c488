/*
 * Both assertions judge pixels with one tolerance check and end in one failure path, which writes
 * the PNG before it throws. The calling test's name names that file, so a later failure under the
 * same name overwrites it.
 */
using System.Runtime.CompilerServices;

namespace Support;

/// <summary>Compares pictures. A failure names the pixel and saves the actual picture under artifacts/failures.</summary>
public static class Pictures
{
    public static void AssertPixel(Bitmap actual, Vector2 at, Color expected, int tolerance = 3, [CallerMemberName] string test = "")
    {
        var (x, y) = Int2.Floor(at);
        if (!Alike(expected.ToRgba(), actual[x, y], tolerance)) Fail(actual, x, y, expected.ToRgba(), test);
    }

    public static void AssertSame(Bitmap expected, Bitmap actual, int tolerance = 0, [CallerMemberName] string test = "")
    {
        if (expected.Size != actual.Size) throw new InvalidDataException($"Expected {expected.Size} but got {actual.Size}.");
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            // Pixels are numbered row by row: at width 100, index 250 is x 50, y 2.
            if (!Alike(expected.Pixels[i], actual.Pixels[i], tolerance)) Fail(actual, i % actual.Width, i / actual.Width, expected.Pixels[i], test);
        }
    }

    /// <summary>
    /// The largest difference among the four channels decides, so at tolerance 3 a red of 10
    /// matches 13 but not 14.
    /// </summary>
    static bool Alike(Rgba a, Rgba b, int tolerance) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A))) <= tolerance;

    static void Fail(Bitmap actual, int x, int y, Rgba expected, string test)
    {
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(Driver.Artifacts, "failures")).FullName, test + ".png");
        File.WriteAllBytes(file, actual.EncodePng());
        throw new InvalidDataException($"At ({x}, {y}) expected {expected} but got {actual[x, y]}. See {file}.");
    }
}
