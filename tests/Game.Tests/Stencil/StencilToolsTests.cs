/*
 * Opens the workbench scene, compares each cut sheet with its paper and part pixel by pixel, then
 * taps the camera and follows the shot into the book. A second test works the Cut and Mirrored
 * helpers on a tiny bitmap. The first test relies on the same two helpers for its expected shot,
 * so a mistake in them shows up only in the second.
 */
using StencilGame;

namespace Game.Tests.Stencil;

/// <summary>The stencil maker's workbench: sheets cut from a picture's parts, and the camera that puts them in a book.</summary>
public sealed class StencilToolsTests
{
    [Fact]
    public void Each_sheet_is_the_paper_with_its_part_cut_out_and_the_shot_lands_on_the_book()
    {
        using var app = TestApp.AtMainMenu();
        LoadingTransition.Instance.LoadScene(StencilToolsScreen.SceneName);
        app.WaitUntil(() => App.Scenes.Active.Name == StencilToolsScreen.SceneName).Wait(1);

        var sheets = App.Scenes.Active.Root.FindBelow<CreateMaskManager>().ToList();
        Assert.Equal(4, sheets.Count);
        foreach (var sheet in sheets)
        {
            var shown = ((Bitmap)sheet.ShowImage.Texture!).Pixels;
            var paper = sheet.Paper.Pixels;
            var part = sheet.MaskImage.Pixels;
            var cut = 0;
            for (var i = 0; i < shown.Length; i++)
            {
                // Any alpha above 0 in the part makes a full hole, white with alpha 0; elsewhere
                // the paper stays unchanged. The shared index needs all three bitmaps to have the
                // same layout.
                Assert.Equal(part[i].A != 0 ? new Rgba(255, 255, 255, 0) : paper[i], shown[i]);
                if (part[i].A != 0) cut++;
            }
            // An empty part would pass the loop above with plain paper, so a real hole is demanded
            // as well.
            Assert.True(cut > 1000, $"Only {cut} pixels were cut out of {sheet.Owner.Name}.");
            var mask = (Bitmap)sheet.Owner.Get<SpriteMask>().Sprite!.Texture;
            Assert.Equal(sheet.Paper.Size, mask.Size);
            Assert.All(mask.Pixels.ToArray(), pixel => Assert.Equal(new Rgba(255, 255, 0, 0), pixel));
        }

        var tool = app.Find<TakeScreenShot>();
        // The screen is captured before the tap, because the shot hides ParentObject and brings up
        // the book.
        using var before = App.Screen.Capture();
        var expected = TakeScreenShot.Cut(before, tool.CaptureArea.WorldRect);
        app.Tap("Camera").WaitUntil(() => tool.Shot is not null);

        Assert.Equal(expected.Pixels.ToArray(), tool.Shot!.Pixels.ToArray());
        Assert.Equal(PixelRect.Covering(tool.CaptureArea.WorldRect).Width, tool.Shot.Width);
        // One bitmap object serves the book page, the curl and the first page; only the second
        // page gets a mirrored one.
        Assert.Same(tool.Shot, tool.BookPages[1]);
        Assert.Same(tool.Shot, tool.Curl.Under);
        Assert.Same(tool.Shot, tool.Page1.Texture);
        Assert.Equal(tool.Shot.Size, tool.ShowImage.Owner.Box.Size);
        Assert.Equal(TakeScreenShot.Mirrored(tool.Shot).Pixels.ToArray(), ((Bitmap)tool.Page2.Texture!).Pixels.ToArray());
        Assert.True(tool.Book.IsLive);
        Assert.False(tool.ParentObject.Active);
        Assert.Equal(TakeScreenShot.BackPageOrder, tool.backPage.SortOrder);
    }

    [Fact]
    public void A_cut_keeps_the_rows_in_place_and_a_mirror_swaps_each_row_end_for_end()
    {
        Rgba P(byte n) => new(n, n, n);
        var screen = new Bitmap(new Int2(4, 3), [P(0), P(1), P(2), P(3), P(4), P(5), P(6), P(7), P(8), P(9), P(10), P(11)]);

        var cut = TakeScreenShot.Cut(screen, new Rect(1, 1, 2, 2));
        // The screen is 4 wide, so columns 1 and 2 of rows 1 and 2 are values 5, 6 and 9, 10.
        Assert.Equal([P(5), P(6), P(9), P(10)], cut.Pixels.ToArray());
        Assert.Equal([P(6), P(5), P(10), P(9)], TakeScreenShot.Mirrored(cut).Pixels.ToArray());
        // A rectangle that runs off the screen keeps what is on it.
        Assert.Equal(new Int2(2, 1), TakeScreenShot.Cut(screen, new Rect(2, 2, 5, 5)).Size);
    }
}
