/*
 * Checks OggFile.Measure against a full decode, and then on files whose tail is padded or cut. The
 * sound files come from the built content folder, so that folder must be filled before these tests
 * run.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Audio;

public sealed class OggFileTests : IDisposable
{
    private readonly ScratchStore scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <summary>The voices that the app ships, as the build lays them out.</summary>
    private static IEnumerable<string> Voices() =>
        Directory.EnumerateFiles(Path.Combine(Driver.Artifacts, "content", "resources", "voices"), "*.ogg", SearchOption.AllDirectories);

    [Fact]
    public void A_sound_measured_from_its_ends_is_as_long_as_its_decoded_samples()
    {
        var voices = Voices().ToList();
        // Assert.All passes on an empty list, so a missing set of voices has to fail here.
        Assert.NotEmpty(voices);
        Assert.All(voices, path =>
        {
            var samples = OggFile.Decode(path);
            Assert.Equal((double)samples.Frames / samples.Rate, OggFile.Measure(path), 0.0005);
        });
    }

    [Fact]
    public void Bytes_that_read_as_a_page_start_but_are_no_page_are_not_taken_for_the_last_page()
    {
        var voice = Voices().First();
        // Ogg pages open with the letters OggS, but the forty zero bytes after them form no valid
        // page.
        scratch.Files.Write("tail.ogg", [.. File.ReadAllBytes(voice), .. "OggS"u8, .. new byte[40]]);

        Assert.Equal(OggFile.Measure(voice), OggFile.Measure(scratch.Files.FullPath("tail.ogg")), 0.0005);
    }

    [Fact]
    public void A_sound_whose_end_is_cut_off_measures_to_its_last_whole_page()
    {
        var longest = Voices().OrderByDescending(path => new FileInfo(path).Length).First();
        var whole = File.ReadAllBytes(longest);
        scratch.Files.Write("cut.ogg", whole[..(whole.Length * 2 / 3)]);

        var length = OggFile.Measure(scratch.Files.FullPath("cut.ogg"));

        // Two thirds of the bytes need not be exactly two thirds of the time, so the upper bound
        // is a loose 0.8.
        Assert.InRange(length, 0.01f, 0.8f * OggFile.Measure(longest));
    }
}
