/*
 * Drives the app to the stencil list and checks which bitmap each tile shows and what its
 * preference key holds afterwards. A finished picture lives in two places, a file and a key with
 * the file's path, and the tests set these up in agreement, in conflict or with one missing. They
 * do so before entering StencilSelection, and then find a tile by its list and image index, both
 * counted from 0. The last test goes the other way and taps a tile, to check the state handed to
 * the paint scene.
 */
using StencilGame;

namespace Game.Tests.Stencil;

public sealed class StencilListTests
{
    [Fact]
    public void A_finished_picture_shows_in_color_on_its_tile_after_a_restart_and_the_others_stay_grey()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(2, 0).SprayWholePicture();
        // The key holds the path of the saved file. It is decoded before the restart, so the tile
        // is later compared with what was on disk when the picture was finished.
        var saved = Bitmap.Decode(File.ReadAllBytes(app.PathOf(App.Preferences.GetString(ImageContainer.KeyOf(2, 0)))))!;

        app.Wait(1.5f).Tap("Back").WaitForScene("SubSelection").Restart().GoTo("StencilSelection");

        // Sorting by image index puts the finished picture (2, 0) first, so that Skip(1) below
        // leaves the four untouched ones.
        var tiles = app.Runtime.Scenes.FindAll<ImageContainer>().Where(tile => tile.ListIndex == 2).OrderBy(tile => tile.ImageIndex).ToList();
        Assert.Equal(5, tiles.Count);
        Assert.True(tiles[0].ShowsFinished);
        Pictures.AssertSame(saved, Assert.IsType<Bitmap>(tiles[0].RefImage.Texture));
        Assert.All(tiles.Skip(1), tile =>
        {
            Assert.False(tile.ShowsFinished);
            Assert.All(Assert.IsType<Bitmap>(tile.RefImage.Texture).Pixels.ToArray(), pixel => Assert.True(pixel.R == pixel.G && pixel.G == pixel.B));
        });
    }

    [Fact]
    public void A_finished_picture_whose_file_is_gone_shows_its_own_picture_in_color()
    {
        using var app = TestApp.AtMainMenu();
        // The key names a file that is not written here, so there is a key but no picture behind
        // it.
        App.Preferences.SetString(ImageContainer.KeyOf(0, 3), Path.Combine(app.Folder, "MivelPaint", "gone.png"));

        app.GoTo("StencilSelection");

        var tile = app.Runtime.Scenes.FindAll<ImageContainer>().Single(tile => (tile.ListIndex, tile.ImageIndex) == (0, 3));
        Assert.False(tile.ShowsFinished);
        // Same asks for the very object, so an equal copy or a grey version of the default picture
        // would fail.
        Assert.Same(tile.DefaultImage, tile.RefImage.Texture);
        Assert.Contains("Path not found", app.Outside.DebugLines);
    }

    /// <summary>
    /// What the key holds before the list opens; the picture file itself exists in all four cases.
    /// </summary>
    public enum Stored { Nothing, Relative, AbsoluteHere, AbsoluteElsewhere }

    [Theory]
    [InlineData(Stored.Nothing)]
    [InlineData(Stored.Relative)]
    [InlineData(Stored.AbsoluteHere)]
    [InlineData(Stored.AbsoluteElsewhere)]
    public void A_finished_picture_shows_whatever_its_key_holds_and_a_lost_or_outdated_key_is_written_again(Stored stored)
    {
        using var app = TestApp.AtMainMenu();
        var file = SprayManager.PictureFile(1, 2);
        var picture = new Bitmap(new Int2(32, 32), [.. Enumerable.Repeat(new Rgba(200, 40, 90, 255), 32 * 32)]);
        App.Data.Write(file, picture.EncodePng());
        var key = ImageContainer.KeyOf(1, 2);
        var value = stored switch
        {
            Stored.Relative => file,
            Stored.AbsoluteHere => App.Data.FullPath(file),
            // A folder that was moved here from elsewhere.
            Stored.AbsoluteElsewhere => Path.Combine(Path.GetTempPath(), "moved-away", file),
            _ => null,
        };
        // With Nothing the key stays unset, and only the file at PictureFile(1, 2) can tell that
        // the picture is finished.
        if (value is not null) App.Preferences.SetString(key, value);

        app.GoTo("StencilSelection");

        var tile = app.Runtime.Scenes.FindAll<ImageContainer>().Single(tile => (tile.ListIndex, tile.ImageIndex) == (1, 2));
        Assert.True(tile.ShowsFinished);
        Pictures.AssertSame(picture, Assert.IsType<Bitmap>(tile.RefImage.Texture));
        // A full path that works is left alone. Nothing and AbsoluteElsewhere must end up as the
        // relative path, which Relative holds from the start.
        Assert.Equal(stored == Stored.AbsoluteHere ? value : file, App.Preferences.GetString(key));
    }

    [Fact]
    public void A_picture_without_a_key_that_cannot_be_read_stays_off_the_list()
    {
        using var app = TestApp.AtMainMenu();
        // Three bytes cannot be a PNG, so the file exists but does not decode.
        App.Data.Write(SprayManager.PictureFile(1, 2), [1, 2, 3]);

        app.GoTo("StencilSelection");

        Assert.False(app.Runtime.Scenes.FindAll<ImageContainer>().Single(tile => (tile.ListIndex, tile.ImageIndex) == (1, 2)).ShowsFinished);
        Assert.False(App.Preferences.Has(ImageContainer.KeyOf(1, 2)));
    }

    [Fact]
    public void A_tap_on_a_tile_opens_its_picture_with_the_state_that_the_game_reads()
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.StencilPaint).TurnTo(2);
        var tile = app.Runtime.Scenes.FindAll<ImageContainer>().Single(tile => (tile.ListIndex, tile.ImageIndex) == (2, 0));
        // The first and the last of the five tiles hang under one parent, so the list is laid out
        // as one group.
        Assert.True(tile.Owner.Parent == app.Runtime.Scenes.FindAll<ImageContainer>().Single(other => (other.ListIndex, other.ImageIndex) == (2, 4)).Owner.Parent);

        app.Tap(tile.Owner).WaitForScene(ImageContainer.PaintScene);

        var state = app.State;
        Assert.Equal((2, 0, 0, 2, "StencilImg2_0"), (state.SubMainSelection, state.SelectedImg, state.characterSelectionId, state.catagorySelectionId, state._SelectedImg));
        // Single also fails if the event is sent twice. The name sent for picture 0 is "1", unlike
        // the index in the state.
        Assert.Equal("1", app.Outside.Events.Single(sent => sent.Name == "drawing_started")["drawing_name"]);
        Assert.Equal("Halloween", state.categoryName);
    }
}
