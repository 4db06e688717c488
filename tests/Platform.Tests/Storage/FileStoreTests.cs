/*
 * Checks what a file store leaves on disk, in memory and in the error log when writes wait, fail,
 * overlap or aim outside its root. Holding the fixture's writer makes requests pile up, releasing
 * it lets them run, and Listing or Drain waits until it is idle, which must come before looking at
 * the disk for background work. Failure is mostly brought about by a folder standing where the
 * file should go. Such a write is kept in memory, still answers reads, and is tried again when a
 * later write works.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Platform.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder and a writer of its own,
    /// removed by Dispose.
    /// </summary>
    private readonly ScratchStore scratch = new();

    private FileStore Files => scratch.Files;

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// The root folder is called data, so the path of data-next-door begins with the same letters
    /// as the root's: comparing the start of the text without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("pages/../../outside")]
    [InlineData("../data-next-door/file")]
    [InlineData("/outside")]
    [InlineData("nul\0")]
    [InlineData("")]
    public void A_path_that_leaves_the_root_is_refused(string path)
    {
        var released = 0;
        Assert.False(Files.Write(path, [1]));
        // A refused request does not throw here, and it still calls release once, so that whatever
        // the caller lent comes back.
        Files.WriteInBackground(path, () => [1], () => released++);

        Assert.Throws<OutsideFolderException>(() => Files.FullPath(path));
        Assert.Null(Files.Read(path));
        // Listing also looks beside the root, where ../outside would land, and waits for the
        // writer, so the count below is final.
        Assert.Empty(scratch.Listing());
        Assert.Equal(1, released);
        Assert.Contains("Could not write", scratch.Reports);
    }

    [Fact]
    public void A_newer_write_replaces_a_waiting_one_and_a_reader_waits_for_it()
    {
        var release = scratch.HoldWriter();
        var steps = new List<string>();
        foreach (var version in new byte[] { 1, 2, 3 })
            Files.WriteInBackground("page/layer", () => Produce(version), () => steps.Add($"release {version}"));
        release();

        Assert.Equal([3], Files.Read("page/layer"));
        // Versions 1 and 2 are released without being produced, since a newer request took their
        // place while the writer was held.
        Assert.Equal(["release 1", "release 2", "produce 3", "release 3"], steps);
        Assert.Equal(["page/layer"], scratch.Listing());

        byte[] Produce(byte version)
        {
            steps.Add($"produce {version}");
            return [version];
        }
    }

    [Fact]
    public void A_write_that_replaces_a_waiting_one_waits_behind_the_writes_asked_for_before_it()
    {
        // The layer of a first save is being written and its icon waits, when a second save comes.
        var release = scratch.HoldWriter();
        var produced = new List<string>();
        Files.WriteInBackground("page/icon", () => Produce("icon", 1));
        Files.WriteInBackground("page/layer", () => Produce("layer", 2));
        Files.WriteInBackground("page/icon", () => Produce("icon", 2));
        release();
        scratch.Writer.Drain();

        // Icon 1 is never produced, and icon 2 does not inherit its place, which would have put it
        // before layer 2.
        Assert.Equal(["layer 2", "icon 2"], produced);

        byte[] Produce(string file, byte save)
        {
            produced.Add($"{file} {save}");
            return [save];
        }
    }

    [Fact]
    public void A_pending_write_does_not_undo_a_later_write_or_delete_and_is_finished_on_closing()
    {
        // The writer is not held, so the first write may be finished or still waiting when the
        // next call comes; the outcome must be the same.
        Files.WriteInBackground("rewritten", () => [1]);
        Files.Write("rewritten", [2]);
        Files.WriteInBackground("deleted", () => [1]);
        Files.Delete("deleted");
        Files.WriteInBackground("last", () => [3]);
        // Closing has to finish the waiting write. Listing drains the writer after this and the
        // fixture disposes it again, so both must work on a closed writer.
        scratch.Writer.Dispose();

        Assert.True(File.Exists(Files.FullPath("last")));
        Assert.Equal(["last", "rewritten"], scratch.Listing());
        Assert.Equal([2], Files.Read("rewritten"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_leaves_no_draft_and_harms_no_other_file()
    {
        // This makes folder a directory, which is why a file of that name cannot be written below.
        Files.Write("folder/picture", [7]);

        Assert.False(Files.Write("folder", [1]));
        Assert.False(Files.Write("folder", [1]));
        var failures = new List<string>();
        Files.WriteInBackground("folder/picture", () => throw new IOException("No room."), failed: () => failures.Add("picture"));
        Files.WriteInBackground("next", () => [8], failed: () => failures.Add("next"));

        // A leftover draft would show in this listing. It also waits for the writer, so the
        // failures can be counted after it.
        Assert.Equal(["folder/picture", "next"], scratch.Listing());
        Assert.Equal(["picture"], failures);
        Assert.Equal([7], Files.Read("folder/picture"));
        // What failed, each once, and once the words for the grown-up.
        Assert.Equal(3, scratch.Reports.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.Contains(FileStore.CannotSaveWords, scratch.Reports);
    }

    [Fact]
    public void Work_that_is_being_tried_again_still_waits_until_it_is_written()
    {
        Directory.CreateDirectory(Files.FullPath("page/changes.raw"));
        Assert.False(Files.Write("page/changes.raw", [1]));

        // A write that works sends the waiting one to the writer again, which is busy.
        var release = scratch.HoldWriter();
        // Write gives true while the writer is held, so its own file does not wait in the queue.
        // IsBehind is read before the release, as afterwards the retry might already have ended.
        Assert.True(Files.Write("analytics", [2]));
        var behindOnItsWay = Files.IsBehind;
        release();
        Assert.True(behindOnItsWay, "the waiting write is on its way, not written");
        scratch.Listing();
        Assert.True(Files.IsBehind, "tried again, and it failed again");

        Directory.Delete(Files.FullPath("page/changes.raw"));
        Assert.True(Files.Write("analytics", [3]));
        scratch.Listing();
        Assert.False(Files.IsBehind);
        Assert.Equal([1], File.ReadAllBytes(Files.FullPath("page/changes.raw")));
    }

    [Fact]
    public void A_failed_write_keeps_its_newest_bytes_and_is_written_once_a_later_write_works()
    {
        // No file can be put where a folder stands, as none can on a full disk.
        Directory.CreateDirectory(Files.FullPath("page/changes.raw"));
        var failures = 0;

        Files.WriteInBackground("page/changes.raw", () => [1], failed: () => failures++);
        Assert.False(Files.Write("page/changes.raw", [2]));
        Files.WriteInBackground("page/icon.png", () => [3]);
        scratch.Listing();
        Assert.True(Files.IsBehind);
        // A folder stands here on disk, so the answer comes from the kept bytes, where the newer 2
        // has replaced 1.
        Assert.Equal([2], Files.Read("page/changes.raw"));
        Assert.True(Files.Exists("page/changes.raw"));

        Directory.Delete(Files.FullPath("page/changes.raw"));
        // With the folder gone, the success of this write sends the kept one to the writer again,
        // and the listing below waits for both.
        Files.WriteInBackground("analytics", () => [4]);

        Assert.Equal(["analytics", "page/changes.raw", "page/icon.png"], scratch.Listing());
        Assert.Equal([2], File.ReadAllBytes(Files.FullPath("page/changes.raw")));
        Assert.False(Files.IsBehind);
        // The retry set off by icon.png failed as well, yet the callback ran once and the words
        // were given once.
        Assert.Equal(1, failures);
        Assert.Single(Regex.Matches(scratch.Reports, Regex.Escape(FileStore.CannotSaveWords)));
        Assert.Single(Regex.Matches(scratch.Reports, Regex.Escape(FileStore.SavedAgainWords)));
    }

    [Fact]
    public void A_file_written_piece_by_piece_is_whole_and_one_that_failed_keeps_its_bytes_until_it_is_written()
    {
        var failures = 0;
        void Pieces(Stream stream)
        {
            stream.Write([1, 2]);
            stream.Write([3]);
        }

        Files.WriteInBackground("layer", Pieces);
        Assert.Equal([1, 2, 3], Files.Read("layer"));

        Directory.CreateDirectory(Files.FullPath("blocked"));
        Files.WriteInBackground("blocked", Pieces, () => failures++);
        // Read waits for the pending write, so its failure has been counted by the next line.
        Assert.Equal([1, 2, 3], Files.Read("blocked"));
        Assert.Equal(1, failures);

        Directory.Delete(Files.FullPath("blocked"));
        Files.WriteInBackground("other", Pieces);
        scratch.Listing();
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Files.FullPath("blocked")));
        Assert.Empty(Directory.GetFiles(Files.Root, ".unfinished-*"));
    }

    [Fact]
    public void A_kept_write_gives_way_to_a_newer_request_of_its_file()
    {
        Directory.CreateDirectory(Files.FullPath("picture"));
        Assert.False(Files.Write("picture", [1]));
        Directory.Delete(Files.FullPath("picture"));
        var release = scratch.HoldWriter();
        Files.WriteInBackground("picture", () => [2]);
        // This success sends kept writes to the writer again. Were the old 1 among them, it would
        // run behind the 2 and overwrite it.
        Files.Write("other", [3]);
        release();

        Assert.Equal(["other", "picture"], scratch.Listing());
        Assert.Equal([2], Files.Read("picture"));
    }

    [Fact]
    public void A_missing_file_is_no_failure_but_an_oversized_one_is()
    {
        Assert.Null(Files.Read("no/such/file"));
        Assert.Empty(scratch.Reports);

        Files.Write("large", new byte[11]);
        Assert.Null(Files.Read("large", maxBytes: 10));
        Assert.Contains("Could not read large", scratch.Reports);
    }

    [Fact]
    public void Reading_into_given_memory_takes_a_file_of_that_length_alone_as_its_pending_or_failed_write_leaves_it()
    {
        var into = new byte[3];
        Assert.False(Files.ReadInto("no/such/file", into));

        Files.WriteInBackground("layer", () => [1, 2, 3, 4]);
        Assert.False(Files.ReadInto("layer", into));
        // Four bytes do not fit an array of three, so it is left as it was and not filled in part.
        Assert.Equal([0, 0, 0], into);
        Files.WriteInBackground("layer", () => [5, 6, 7]);
        Assert.True(Files.ReadInto("layer", into));
        Assert.Equal([5, 6, 7], into);

        Directory.CreateDirectory(Files.FullPath("kept"));
        Assert.False(Files.Write("kept", [8, 9, 10]));
        Assert.True(Files.ReadInto("kept", into));
        Assert.Equal([8, 9, 10], into);
        Assert.DoesNotContain("Could not read", scratch.Reports);
    }

    [Fact]
    public void Drafts_of_a_killed_run_are_cleared_and_those_of_a_running_copy_are_kept()
    {
        // The number in a draft's name is a process id. This process is running, so its draft
        // stays; int.MaxValue serves as the id of one that is not.
        var live = $".unfinished-{Environment.ProcessId}-a.tmp";
        Files.Write(live, [1]);
        Files.Write($".unfinished-{int.MaxValue}-b.tmp", [1]);

        // Making a store over the same root does the clearing.
        _ = new FileStore(Files.Root, scratch.Writer, scratch.Errors);

        Assert.Equal([live], scratch.Listing());
    }

    [Fact]
    public void Adding_never_overwrites_even_while_the_first_write_is_waiting()
    {
        var release = scratch.HoldWriter();
        Files.AddInBackground("album/a.png", () => [1]);
        Files.AddInBackground("album/a.png", () => [2]);
        release();

        // The second add treats the waiting a.png as taken and moves on to another name. A space
        // sorts before a full stop, so that name is listed first.
        Assert.Equal(["album/a (2).png", "album/a.png"], scratch.Listing());
        Assert.Equal([1], Files.Read("album/a.png"));
    }

    [Fact]
    public void A_finished_write_lets_go_of_what_it_wrote_while_the_writer_waits_for_the_next()
    {
        var written = WriteAndForget();
        // Once drained, the writer waits for the next write: nothing of the last may stay reachable from its thread.
        scratch.Writer.Drain();
        // The second collection takes what finalizers let go of after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(written.IsAlive, "The writer's thread still holds the last write's picture.");
    }

    /// <summary>
    /// Kept out of line so that no local in the caller's frame still points at the array. Both
    /// callbacks capture it as well, so the writer has to drop them along with the producer.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WriteAndForget()
    {
        var picture = new byte[1 << 20];
        Files.WriteInBackground("page/layer", () => picture, () => picture[0] = 1, () => picture[1] = 1);
        return new WeakReference(picture);
    }
}
