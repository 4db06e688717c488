/*
 * Makes saves fail by putting a folder where the file should go, then deletes the folder and
 * checks that the waiting work reaches the disk. The first three tests do so in a page, a
 * character's part and a neon picture, the fourth looks at the notice in the parents' area, and
 * the last exercises PartRetries alone. In each app test the folder must stand before the save is
 * set off and be gone before the retry.
 */
using System.Text.RegularExpressions;
using colvarra;
using Dabrimo.Utils;

namespace Game.Tests.Robustness;

public sealed class FailedSaveTests
{
    [Fact]
    public void Lines_that_could_not_be_saved_leave_the_icon_alone_and_are_saved_on_leaving_once_the_folder_takes_them_again()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1);
        var changes = app.PathOf($"{SavedFolder.Page}/changes.raw");
        // No file can be put where a folder stands, as none can on a full disk.
        Directory.CreateDirectory(changes);

        app.DrawOnPage(new(300, 900), new(700, 1100), new(900, 800)).Frames(2);
        // Copied now, while the page is open, to be compared with the file after the scene has
        // been left.
        var onScreen = app.Canvas.Layer.Pixels.ToArray();
        var size = app.Canvas.Size;
        app.PathOf(changes);
        Assert.Contains($"Could not write {changes}", app.Errors);
        var icon = app.PathOf($"{SavedFolder.Page}/icon.png");
        // The layer failed to save, so its icon must not be written either; the two may only
        // appear together.
        Assert.False(File.Exists(icon), "the tile would show paint the page lacks");

        Directory.Delete(changes);
        // Nothing is drawn after the folder is gone, so leaving the page is what has to save the
        // lines.
        app.Tap("Home").Settle();

        // Raw pixels are decoded with the size noted while the canvas was open, and have to match
        // the screen exactly.
        Assert.Equal(onScreen, RawPixels.Decode(File.ReadAllBytes(app.PathOf(changes)), size)!.Pixels.ToArray());
        Assert.True(File.Exists(icon));
    }

    [Fact]
    public void A_part_that_could_not_be_saved_is_saved_on_leaving_though_the_game_has_gone_on_to_the_next()
    {
        using var app = TestApp.AtMainMenu();
        app.GoTo("Selection Scene").Wait(1.5f).Tap(app.Runtime.Scenes.FindAll<CharacterSelection>().First().Owner)
            .WaitForScene(CharacterSelection.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        var part = painter.Parts[0];
        var record = app.PathOf(PartFiles.RecordPath(painter.Member, part));
        Directory.CreateDirectory(record);

        // Tapping the finished part moves the game on to shape 1, so the part whose save failed is
        // no longer the current one when Home is tapped.
        app.WaitUntil(() => painter.changeVexilTex.IsSettled).TapAt(Character.PartPoints.On(painter, part)).WaitUntil(() => painter.ShapeIndex == 1);
        app.PathOf(record);
        Assert.Contains($"Could not write {PartFiles.RecordPath(painter.Member, part)}", app.Errors);

        Directory.Delete(record);
        app.Tap("Home").Settle();

        // A part is two files, a record and a picture, and both have to be there after the retry.
        Assert.NotNull(PartFiles.ReadWorn(painter.Member, part));
        Assert.True(File.Exists(app.PathOf(PartFiles.PicturePath(painter.Member, part))));
    }

    [Fact]
    public void A_neon_picture_left_while_nothing_can_be_written_is_saved_once_writing_works_again_and_the_grown_up_is_told_once()
    {
        using var app = TestApp.AtMainMenu();
        app.GoTo("NeonSelection").PastRating().TurnTo(0);
        app.TapTile(app.NeonTile(1, 1)).WaitForScene("Neon_Paint").Wait(1.5f).PastAd();
        // Asked for while the game is open, since its manager is looked up in the scene that is
        // about to be left.
        var snapshot = app.Find<Ostrelle.Frescalo.Logic.GameManager>().SnapshotPath.FullPath;
        Directory.CreateDirectory(snapshot);

        app.DrawThrough((0.3f, 0.3f), (0.6f, 0.7f)).Tap("Home").BackHome();
        // Other files are written meanwhile, and each try of the picture fails again.
        App.Preferences.SetInt("probe", 1);
        // Waits until the store itself reports work it could not write; the folder must still be
        // standing then.
        app.Frames(2).WaitForWork(() => App.Data.IsBehind);
        Assert.True(Directory.Exists(snapshot));
        // Several tries have failed by now, yet the message may appear only once.
        Assert.Single(Regex.Matches(app.Errors, Regex.Escape(FileStore.CannotSaveWords)));

        Directory.Delete(snapshot);
        // The scene is long gone, so a write of something else is what gets the waiting picture
        // tried again.
        App.Preferences.SetInt("probe", 2);
        app.Frames(2).WaitForWork(() => File.Exists(snapshot));

        // Decoding shows that a whole picture was written, which the file's mere existence would
        // not.
        Assert.NotNull(Bitmap.Decode(File.ReadAllBytes(app.PathOf(snapshot))));
        Assert.Single(Regex.Matches(app.Errors, Regex.Escape(FileStore.SavedAgainWords)));
    }

    [Fact]
    public void The_parents_area_tells_of_work_that_waits_to_be_saved_until_it_is()
    {
        using var app = TestApp.AtMainMenu();
        app.IsStrict = false;
        Directory.CreateDirectory(App.Data.FullPath("waiting.png"));
        App.Data.Write("waiting.png", [1]);

        app.OpenParentsArea();
        // Searches from the parent of the words, because the title is a label outside them; the
        // folder's path is looked for in the words themselves.
        Assert.Contains(KestroMivel.Core.Settings.UnsavedTitle, string.Join(" ", app.Find("Notice/Words").Parent!.FindBelow<Label>().Select(label => label.Text)));
        Assert.Contains(App.Data.Root, string.Join(" ", app.Find("Notice/Words").FindBelow<Label>().Select(label => label.Text)));
        // Waits a second longer than the words last, so that the first notice cannot be taken for
        // a new one at the end.
        app.Tap("Back").Wait(Notices.WordsSeconds + 1);

        Directory.Delete(App.Data.FullPath("waiting.png"));
        // A write to another file leads the store to try waiting.png again, and IsBehind turns
        // false once nothing is left over.
        App.Data.Write("other.png", [2]);
        app.WaitForWork(() => !App.Data.IsBehind).OpenParentsArea();
        Assert.Null(Notices.Instance.Shown);
    }

    [Fact]
    public void Only_the_newest_failed_save_of_a_part_is_written_again_and_only_once()
    {
        var retries = new PartRetries();
        var written = new List<string>();
        // Saving is called when a save begins and returns what to call if that save fails. The
        // order matters here: the second "hair" save replaces the first.
        var (older, newer, other) = (retries.Saving("hair"), retries.Saving("hair"), retries.Saving("hat"));
        // The record and the picture of one save fail apart, and each says so.
        older(() => written.Add("old hair"));
        newer(() => written.Add("new hair"));
        newer(() => written.Add("new hair"));
        other(() => written.Add("hat"));

        // The first call writes the newest "hair" once, though it failed twice, and "hat" once.
        // The second call finds nothing left, so the list stays at two entries.
        retries.WriteAgain();
        retries.WriteAgain();

        Assert.Equal(["new hair", "hat"], written);
    }
}
