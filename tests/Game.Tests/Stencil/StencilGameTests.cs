/*
 * Plays fifty pictures from the list to the saved PNG and compares each with a picture put
 * together from its parts. Expected computes that picture separately, from the part shapes and
 * their colours, so it does not depend on how the spraying went. Another test checks that part
 * images are released on leaving the game and read again on return.
 */
using StencilGame;

namespace Game.Tests.Stencil;

public sealed class StencilGameTests
{
    public static TheoryData<int, int> EveryPicture
    {
        get
        {
            var pictures = new TheoryData<int, int>();
            // Ten lists of five pictures: 0 gives (0, 0), 7 gives (1, 2) and 49 gives (9, 4).
            for (var i = 0; i < 50; i++) pictures.Add(i / 5, i % 5);
            return pictures;
        }
    }

    [Theory]
    [MemberData(nameof(EveryPicture))]
    public void Every_picture_sprays_to_its_saved_png(int list, int picture)
    {
        using var app = TestApp.AtMainMenu().OpenStencil(list, picture).SprayWholePicture();

        var parts = app.Find<SprayManager>().ImageParts;
        Assert.InRange(parts.Count, 3, 6);
        var key = ImageContainer.KeyOf(list, picture);
        var file = App.Preferences.GetString(key);
        Assert.Equal($"MivelPaint/StencilImg{list}_{picture}.png", file);
        var saved = Bitmap.Decode(File.ReadAllBytes(app.PathOf(file)))!;
        Pictures.AssertSame(Expected(parts), saved);
    }

    [Fact]
    public void A_game_that_ends_gives_back_the_part_images_that_it_read_and_reads_them_again_when_opened()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(1, 2).WaitForSpraying();
        // The same list is kept across both visits, so the last check also requires that reopening
        // refills these very part objects.
        var parts = app.Find<SprayManager>().ImageParts;
        Assert.All(parts, part => Assert.NotNull(part.Part));

        app.GoTo("StencilSelection");
        Assert.All(parts, part => Assert.Null(part.Part));

        app.OpenStencil(1, 2).WaitForSpraying();
        Assert.All(parts, part => Assert.NotNull(part.Part));
    }

    /// <summary>Each part in its colour, and clear white wherever no part lies.</summary>
    static Bitmap Expected(IReadOnlyList<ImagePart> parts)
    {
        var size = parts[0].Part!.Size;
        var pixels = Enumerable.Repeat(StencilPixels.Alpha_Color, size.X * size.Y).ToArray();
        // Parts are laid on in order, so a later part wins where two overlap. Their images must
        // still be loaded, so this has to run before the game is left.
        foreach (var part in parts)
        {
            var shape = part.Part!.Pixels;
            for (var i = 0; i < pixels.Length; i++)
            {
                if (shape[i].A != 0) pixels[i] = part._Color;
            }
        }
        return new Bitmap(size, pixels);
    }
}
