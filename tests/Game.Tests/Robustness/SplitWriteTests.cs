using colvarra;

namespace Game.Tests.Robustness;

/// <summary>Work that is kept in two files, and a stop between the two writes: the one that lags catches up.</summary>
public sealed class SplitWriteTests
{
    [Fact]
    public void An_icon_left_a_line_behind_its_drawing_catches_up_when_the_page_opens()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();
        var icon = app.PathOf($"{SavedFolder.Page}/icon.png");
        app.DrawOnPage(new(300, 900), new(700, 1100)).Frames(2);
        var lineBehind = File.ReadAllBytes(app.PathOf(icon));
        app.DrawOnPage(new(900, 300), new(1100, 700)).Frames(2);
        var whole = File.ReadAllBytes(app.PathOf(icon));
        app.BackHome();
        Assert.NotEqual(lineBehind, whole);

        // As a stop between the two writes of the second line leaves them.
        File.WriteAllBytes(icon, lineBehind);
        File.SetLastWriteTimeUtc(icon, File.GetLastWriteTimeUtc(app.PathOf($"{SavedFolder.Page}/changes.raw")).AddSeconds(-1));
        app.OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();

        Assert.Equal(whole, File.ReadAllBytes(app.PathOf(icon)));
    }

    [Fact]
    public void An_icon_as_new_as_its_drawing_is_not_written_again_when_the_page_opens()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();
        var icon = app.PathOf($"{SavedFolder.Page}/icon.png");
        app.DrawOnPage(new(300, 900), new(700, 1100)).Frames(2);
        app.BackHome();
        var written = File.GetLastWriteTimeUtc(app.PathOf(icon));

        app.OpenPicture(GameName.GirlsColoring, 1, 1).PastAd().Frames(2);

        Assert.Equal(written, File.GetLastWriteTimeUtc(app.PathOf(icon)));
    }

    [Fact]
    public void A_part_picture_left_behind_its_record_is_written_again_from_the_record_when_the_character_is_shown()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = Kitten;
        app.GoTo(CharacterSelection.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        var part = painter.Parts[0];
        app.WaitUntil(() => painter.changeVexilTex.IsSettled).TapAt(Character.PartPoints.On(painter, part)).WaitUntil(() => painter.ShapeIndex == 1).Wait(0.5f);
        var (record, picture) = (app.PathOf(PartFiles.RecordPath(Kitten, part)), app.PathOf(PartFiles.PicturePath(Kitten, part)));
        var painted = File.ReadAllBytes(picture);
        app.BackHome();

        // A stop after the record of a part's first save: its picture was never written.
        File.Delete(picture);
        app.GoTo("Selection Scene").PastRating();

        app.WaitForWork(() => File.Exists(picture));
        Assert.Equal(painted, File.ReadAllBytes(picture));
        Assert.True(File.GetLastWriteTimeUtc(picture) >= File.GetLastWriteTimeUtc(record));
    }

    [Fact]
    public void A_neon_drawing_is_kept_a_moment_after_each_change_without_leaving_and_once_more_on_leaving()
    {
        using var app = TestApp.AtMainMenu();
        app.GoTo("NeonSelection").PastRating().TurnTo(0);
        app.TapTile(app.NeonTile(1, 1)).WaitForScene("Neon_Paint").Wait(1.5f).PastAd();
        var screen = app.Find<Ostrelle.Frescalo.Logic.GameManager>();
        var snapshot = screen.SnapshotPath.FullPath;
        app.Wait(2);
        Assert.False(File.Exists(snapshot), "opening a picture writes nothing");

        app.DrawThrough((0.3f, 0.3f), (0.6f, 0.7f)).Wait(Ostrelle.Frescalo.Logic.GameManager.KeepEverySeconds + 0.3f);
        var kept = Bitmap.Decode(File.ReadAllBytes(app.PathOf(snapshot)));
        Assert.NotNull(kept);
        app.DrawThrough((0.6f, 0.3f), (0.3f, 0.7f)).Wait(Ostrelle.Frescalo.Logic.GameManager.KeepEverySeconds + 0.3f);
        var again = Bitmap.Decode(File.ReadAllBytes(app.PathOf(snapshot)))!;
        Assert.NotEqual(kept.Pixels.ToArray(), again.Pixels.ToArray());
        Assert.True(screen.HasChanges, "the visit still counts as drawn on");
    }

    [Fact]
    public void A_neon_line_is_kept_even_while_the_next_one_is_held_down_for_long()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1).PastAd();
        var snapshot = app.PathOf(app.Screen.SnapshotPath.FullPath);
        // The first line is kept as it ends; its file is written by a worker, waited for without the app's time going on.
        app.DrawThrough((0.2f, 0.2f), (0.4f, 0.4f)).Frames(6);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(snapshot), TimeSpan.FromSeconds(20)), "the first line was not kept");
        Thread.Sleep(200);
        var first = File.ReadAllBytes(snapshot);

        // A second line within the second after that keep, then a third begun at once and held for long.
        app.DrawThrough((0.6f, 0.2f), (0.8f, 0.4f));
        app.PressAt(app.OnDrawing(0.2f, 0.7f));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var moved = 0;
        for (; moved < 240 && File.ReadAllBytes(snapshot).SequenceEqual(first); moved++)
        {
            app.MoveTo(app.OnDrawing(0.2f + 0.6f * moved / 240, 0.7f + 0.1f * MathF.Sin(moved / 10f)));
            // The keep is written by a worker: give it the time on the wall that it takes.
            if (moved % 20 == 19) Thread.Sleep(50);
        }
        app.Release();
        Assert.False(File.ReadAllBytes(snapshot).SequenceEqual(first), $"the second line was not kept while the third was held ({clock.Elapsed.TotalSeconds:0.0} s)");
        Assert.True(moved * Driver.FrameSeconds < Ostrelle.Frescalo.Logic.GameManager.KeepEverySeconds + Ostrelle.Frescalo.Logic.GameManager.LongestWaitForALift + 0.5f,
            $"kept only {moved * Driver.FrameSeconds:0.00} s into the held line");
    }

    static readonly CastMember Kitten = new("Pets/Kitten");
}
