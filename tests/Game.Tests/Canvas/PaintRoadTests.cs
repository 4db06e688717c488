/*
 * Paints one picture with the bucket, leaves it and restarts the app, checking the same fill in
 * the live layer, the thumbnail, the saved pixels and the reopened page. The two helpers pick
 * pixels that make those checks strict: one finds a far pixel of the filled region, the other a
 * spot of line art thick enough to survive the shrink to an icon. The icon is read after the
 * return to the picture list, and the saved pixel before the page is opened again.
 */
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
        // Nothing may be saved yet, or the later checks could pass on old paint.
        Assert.False(File.Exists(app.PathOf($"{path}/0/changes.raw")));

        app.PaintWith("Bucket").Pick("Red").FillPage(sky);
        var region = app.Canvas.Regions!.At(sky);
        var far = FarthestPixelOf(app.Canvas.Regions!, region, sky);
        Assert.Equal(Red.ToRgba(), app.Canvas.Layer[far.X, far.Y]);
        var lines = (Bitmap)app.Canvas.OutlineTexture!;
        // One icon pixel covers size.X / 600 page pixels; the 1 makes up for what integer division
        // drops.
        var line = InsideALine(lines, sideOfAnIconPixel: size.X / 600 + 1);
        Color lineColor = lines[(int)line.X, (int)line.Y];

        app.Tap("Home").WaitForScene("PrincessSubSelection").Wait(1.5f);
        Assert.NotNull(app.TileOf(1, 2).Icon);
        var icon = (Bitmap)app.TileOf(1, 2).Icon!;
        // Both axes are scaled by the width: sky's x, 0.05 of it, lands on icon column 30.
        Pictures.AssertPixel(icon, sky / size.X * 600, Red, tolerance: 8);
        Pictures.AssertPixel(icon, line / size.X * 600, lineColor, tolerance: 8);

        app.Restart();
        Assert.Equal(Red.ToRgba(), app.SavedPixel(path, far, size));
        app.OpenPicture(GameName.GirlsColoring, category: 1, picture: 2);
        Assert.Equal(Red.ToRgba(), app.Canvas.Layer[far.X, far.Y]);
    }

    // The middle of a patch of line art that covers at least the block of page pixels behind one icon pixel.
    static Vector2 InsideALine(Bitmap outline, int sideOfAnIconPixel)
    {
        // Starting and ending one side length in keeps x + dx and y + dy inside the bitmap.
        for (var y = sideOfAnIconPixel; y < outline.Height - sideOfAnIconPixel; y += 3)
        {
            for (var x = sideOfAnIconPixel; x < outline.Width - sideOfAnIconPixel; x += 3)
            {
                var solid = true;
                for (var dy = -sideOfAnIconPixel; dy <= sideOfAnIconPixel && solid; dy++)
                {
                    for (var dx = -sideOfAnIconPixel; dx <= sideOfAnIconPixel && solid; dx++) solid = outline[x + dx, y + dy].A == 255;
                }
                if (solid) return new Vector2(x + 0.5f, y + 0.5f);
            }
        }
        throw new InvalidDataException("The line art has no thick line.");
    }

    // The fill reaches the whole area, also the pixel of it that is farthest from the tap.
    static Int2 FarthestPixelOf(Dabrimo.Canvas.Layers.RegionMap regions, int region, Vector2 from)
    {
        var bounds = regions.Bounds(region);
        // A distance of -1 lets the first matching pixel win, even at distance 0.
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
