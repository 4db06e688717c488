/*
 * Checks that preferences survive being written to a JSON file and read back, even when that file
 * is damaged. A test changes values, calls Flush to have them written, and makes a second
 * Preferences over the same store, which has to find them in the file. For the damaged cases the
 * bytes are put in place before the first object is made.
 */
using System.Text;

namespace Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly ScratchStore scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Values_come_back_after_a_restart_with_their_types()
    {
        var before = new Preferences(scratch.Files);
        before.SetInt("count", -12);
        // A whole float could be written as a bare 2, yet it must still come back through
        // GetFloat.
        before.SetFloat("whole", 2f);
        before.SetFloat("part", 0.1f);
        before.SetString("text", "5 \"é\"\n");
        // Flushed once before it is deleted, so the deletion has to take it out of the file and
        // not just out of memory.
        before.SetInt("gone", 1);
        before.Flush();
        before.Delete("gone");
        before.Flush();

        var after = new Preferences(scratch.Files);
        Assert.Equal((-12, 2f, 0.1f), (after.GetInt("count"), after.GetFloat("whole"), after.GetFloat("part")));
        Assert.Equal("5 \"é\"\n", after.GetString("text"));
        Assert.False(after.Has("gone"));
        // A value asked for as the wrong type gives the caller's default.
        Assert.Equal((9, "none"), (after.GetInt("text", 9), after.GetString("count", "none")));
    }

    [Fact]
    public void Nothing_is_written_unless_a_value_changed()
    {
        var preferences = new Preferences(scratch.Files);
        preferences.SetInt("count", 1);
        preferences.Flush();
        // With the file removed, any later write would bring it back and show in the listing.
        scratch.Files.Delete(Preferences.FileName);

        preferences.SetInt("count", 1);
        preferences.Delete("absent");
        preferences.Flush();

        Assert.Empty(scratch.Listing());
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"te")]
    public void An_unreadable_file_is_set_aside_and_defaults_hold(string content)
    {
        var bytes = Encoding.Latin1.GetBytes(content);
        scratch.Files.Write(Preferences.FileName, bytes);

        var preferences = new Preferences(scratch.Files);
        Assert.False(preferences.Has("count"));
        preferences.SetInt("count", 2);
        preferences.Flush();

        Assert.Equal(bytes, scratch.Files.Read("preferences.json.unreadable"));
        Assert.Equal(2, new Preferences(scratch.Files).GetInt("count"));
        Assert.Contains("set aside", scratch.Reports);
    }

    [Theory]
    [InlineData("{\"count\": 1, \"path\": \"a/b.png\", \"te", true)]
    [InlineData("{\"count\": 1, \"text\": \"\u00ff\", \"path\": \"a/b.png\"}", true)]
    [InlineData("{\"count\": 1, \"odd\": 1e99, \"path\": \"a/b.png\"}", false)]
    [InlineData("{\"count\": 1, \"odd\": [true, {\"x\": null}], \"path\": \"a/b.png\"}", false)]
    public void One_damaged_or_odd_value_keeps_every_value_that_can_be_read(string content, bool setAside)
    {
        // Latin-1 turns each character into one byte, so character 255 becomes the single byte
        // 255, which UTF-8 never uses.
        var bytes = Encoding.Latin1.GetBytes(content);
        scratch.Files.Write(Preferences.FileName, bytes);

        var preferences = new Preferences(scratch.Files);
        // Nothing was set, yet where the damaged file is set aside, the rescued values must be in
        // a new one for the next object to find.
        preferences.Flush();
        var again = new Preferences(scratch.Files);

        Assert.Equal((1, "a/b.png"), (again.GetInt("count"), again.GetString("path")));
        Assert.Equal(setAside, scratch.Files.Exists("preferences.json.unreadable"));
        Assert.False(again.Has("odd"));
        if (!setAside)
        {
            // What is not ours to read is kept as it stood, and goes once a value replaces it.
            again.SetInt("count", 2);
            again.Flush();
            Assert.Contains("\"odd\"", Encoding.UTF8.GetString(scratch.Files.Read(Preferences.FileName)!));
            again.SetString("odd", "now text");
            again.Flush();
            Assert.Equal("now text", new Preferences(scratch.Files).GetString("odd"));
        }
    }
}
