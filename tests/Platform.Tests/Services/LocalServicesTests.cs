/*
 * Checks the services that work on local files or hand things to the system: analytics, remote
 * values, opening addresses and sharing. The test class is itself the ISystemShell, so whatever
 * gets past SystemHandover ends up in `opened` and `clipboard` instead of reaching the real
 * system. Files lie in a scratch store that is disposed after each test.
 */
using System.Text;
using System.Text.Json;
using Platform.Tests.Storage;

namespace Platform.Tests.Services;

public sealed class LocalServicesTests : IDisposable, ISystemShell
{
    private readonly ScratchStore scratch = new();
    private readonly List<Uri> opened = [];
    private string? clipboard;

    /// <summary>
    /// Every read makes a new handover, but what they pass on is recorded in this object's fields
    /// and so adds up across them.
    /// </summary>
    private SystemHandover Handover => new(this, scratch.Files, scratch.Files, scratch.Errors);

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Analytics_keeps_whole_lines_in_order_and_drops_the_oldest_when_full()
    {
        const int Count = 400;
        // A line cut short, without its end, must be gone after the next event: LoggedEvents
        // parses each line and would throw on it.
        scratch.Files.Write(AnalyticsFile.FileName, "{\"event\":\"cut sh"u8.ToArray());
        var analytics = new AnalyticsFile(scratch.Files, TimeProvider.System);
        analytics.LogEvent("first", [("absent", null)]);
        Assert.Equal(["first"], LoggedEvents());

        // Each line carries a filler of 1000 characters, so 400 of them come to more than 400,000
        // and force old lines out.
        for (var i = 0; i < Count; i++)
            analytics.LogEvent($"{i}", [("filler", new string('x', 1000))]);

        var kept = LoggedEvents();
        Assert.InRange(kept.Length, Count / 2, Count - 1);
        // What is kept must be an unbroken run up to the newest: if 300 remain, they are 100 to
        // 399.
        Assert.Equal(Enumerable.Range(Count - kept.Length, kept.Length).Select(i => $"{i}"), kept);
    }

    [Theory]
    [InlineData(null, false, "default")]
    [InlineData("{\"key\": ", false, "default")]
    [InlineData("{}", true, "default")]
    [InlineData("{\"key\": \"2\"}", true, "2")]
    [InlineData("\uFEFF{\"key\": 3}", true, "3")]
    public void Remote_values_hold_once_fetched_and_activated(string? file, bool fetches, string value)
    {
        if (file is not null)
            scratch.Files.Write(RemoteConfigurationFile.FileName, Encoding.UTF8.GetBytes(file));
        var remote = new RemoteConfigurationFile(scratch.Files, scratch.Errors);
        remote.SetDefault("key", "default");

        // Null until the callback comes, so the comparison also fails if Fetch returns without
        // having called back.
        bool? fetched = null;
        remote.Fetch(success => fetched = success);
        // A successful fetch alone changes nothing; the new value shows after Activate. With no
        // file, or a cut one, Activate leaves the default in place.
        Assert.Equal((fetches, "default"), (fetched, remote.GetString("key")));
        remote.Activate();
        Assert.Equal(value, remote.GetString("key"));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:help@example.org?subject=Hello%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_addresses_reach_the_system(string address, bool allowed)
    {
        Assert.Equal(allowed, Handover.Open(address));
        Assert.Equal(allowed ? [address] : [], opened.Select(uri => uri.AbsoluteUri));
    }

    [Fact]
    public void Sharing_hands_over_a_file_of_the_cache_and_no_other()
    {
        // Put into an address unescaped, "%41" would be read as "A" and "#1.png" as a fragment,
        // and LocalPath would no longer match.
        const string Awkward = "100%41 #1.png";
        scratch.Files.WriteInBackground(Awkward, () => [1]);

        // This file exists but lies outside the cache. The refusal must come before anything is
        // handed over: one address is recorded below and the clipboard doesn't hold "Other".
        Assert.False(Handover.Share(typeof(object).Assembly.Location, "Subject", "Other"));
        Assert.True(Handover.Share(Awkward, "Subject", "Look!"));

        Assert.Equal(scratch.Files.FullPath(Awkward), Assert.Single(opened).LocalPath);
        Assert.Equal("Look!", clipboard);
    }

    void ISystemShell.Open(Uri address) => opened.Add(address);

    void ISystemShell.CopyToClipboard(string text) => clipboard = text;

    void ISystemShell.PickFile(string title, MediaKind kind, Action<string?> onPicked) => onPicked(null);

    /// <summary>
    /// The end of the last line is trimmed so that Split yields no empty entry, which would not
    /// parse. The file must exist by then.
    /// </summary>
    private string[] LoggedEvents() =>
        [.. Encoding.UTF8.GetString(scratch.Files.Read(AnalyticsFile.FileName)!).TrimEnd().Split('\n')
            .Select(line => JsonElement.Parse(line).GetProperty("event").ToString())];
}
