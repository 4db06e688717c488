using Dabrimo;
using Dabrimo.Canvas.Configs;

namespace Game.Tests.Canvas;

public sealed class PaintRoadTests
{
    static readonly Color Red = PaintColors.All.Single(color => color.Name == "Red").Color;

    [Fact]
    public void A_filled_area_is_the_thumbnail_and_is_there_again_after_a_restart()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 2);
        var page = app.Canvas.PageConfig;
        var path = ((PageConfigSO)page).streamingAssetPath;
        var size = page.Size;
        var sky = new Vector2(size.X * 0.05f, size.Y * 0.6f);
        Assert.False(File.Exists(app.PathOf($"{path}/0/changes.raw")));

        app.Tap("Bucket").Tap("Red").FillPage(sky);
        var region = app.Canvas.Regions!.At(sky);
        var far = FarthestPixelOf(app.Canvas.Regions!, region, sky);
        Assert.Equal(Red.ToRgba(), app.Canvas.Layer[far.X, far.Y]);

        app.Tap("Home").WaitForScene("PrincessSubSelection").Wait(1.5f);
        Assert.NotNull(app.TileOf(1, 2).Icon);
        Pictures.AssertPixel((Bitmap)app.TileOf(1, 2).Icon!, sky / size.X * 600, Red, tolerance: 8);

        app.Restart();
        Assert.Equal(Red.ToRgba(), app.SavedPixel(path, far, size));
        app.OpenPicture(GameName.GirlsColoring, category: 1, picture: 2);
        Assert.Equal(Red.ToRgba(), app.Canvas.Layer[far.X, far.Y]);
    }

    // The fill reaches the whole area, also the pixel of it that is farthest from the tap.
    static Int2 FarthestPixelOf(Dabrimo.Canvas.Layers.RegionMap regions, int region, Vector2 from)
    {
        var bounds = regions.Bounds(region);
        var best = (Distance: -1f, At: new Int2());
        for (var y = bounds.Y; y < bounds.Top; y += 4)
        {
            for (var x = bounds.X; x < bounds.Right; x += 4)
            {
                var distance = Vector2.Distance(new Vector2(x, y), from);
                if (regions.At(x, y) == region && distance > best.Distance) best = (distance, new Int2(x, y));
            }
        }
        return best.At;
    }
}
