/*
 * Builds the repository's sounds and voices and checks their bytes, and reads small scores written
 * in the tests to check notes, loops and errors. Read numbers the given lines from 1, as if they
 * came from a file.
 */
using System.Runtime.InteropServices;
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Sound;

namespace MivelPaint.ContentBuilder.Tests.Sound;

public sealed class SoundTests
{
    private const int HeaderBytes = 44;
    private const int ChannelCountOffset = 22;

    private static readonly Workspace Repository = Workspace.Around(AppContext.BaseDirectory);

    [Fact]
    public void EverySoundIsAudibleButGentleAndFreeOfClicksAtItsEnds()
    {
        var jobs = new SoundSet().Plan(Repository).ToList();
        Assert.NotEmpty(jobs);
        Assert.All(jobs, job =>
        {
            var wav = job.Build()[0];
            var channels = wav[ChannelCountOffset];
            var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderBytes)).ToArray();
            // The loudest sample must lie between about 2067 (-24 dB) and 23198 (-3 dB). The cast
            // to int comes first because Math.Abs throws on the lowest short.
            Assert.InRange(20 * Math.Log10(samples.Max(sample => Math.Abs((int)sample)) / 32768.0), -24, -3);
            if (job.Name.Contains("/music/"))
                Assert.True(Wav.Seconds(samples.Length / channels) >= 30, "a tune this short would nag");

            if (job.Origin.Words[0] == "once")
            {
                Assert.Equal((0, 0), (samples[0], samples[^1]));
                return;
            }
            // Compares a sample with the same channel's previous one. At samples.Length the index
            // wraps, so with 1000 stereo samples it sets sample 0 against sample 998, which is the
            // step heard at the seam.
            int StepAt(int i) => Math.Abs(samples[i % samples.Length] - samples[i - channels]);
            var stepBeforeSeam = Enumerable.Range(samples.Length - 500, 500).Max(StepAt);
            Assert.InRange(StepAt(samples.Length), 0, 1.5 * stepBeforeSeam);
        });
    }

    [Fact]
    public void ALoopKeepsItsLengthAndCarriesItsLastNoteOverTheSeam()
    {
        var samples = Mixer.Play(Read("loop x speed=4 room=0", "bell | . . . A4"), 1)[0];

        Assert.Equal(Wav.SampleRate, samples.Length);
        var opening = samples[..Wav.Samples(0.5)];
        // The note starts at 0.75 of the one-second loop, so the first half second holds only its
        // tail carried over. At 440 Hz that gives 220 upward zero crossings, give or take one.
        Assert.InRange(opening.Zip(opening.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 219, 221);
    }

    [Fact]
    public void ChordTonesFollowTheBarsAndShortLinesRepeat()
    {
        var score = Read("loop x speed=1 bar=2", "chords | C | Bbm", "bass octave=2 | 3 -", "bell | . . | . F#5");

        // The bass has one bar but the chords two, so it repeats: the third of C is E (40), that
        // of Bbm is D flat (49).
        Assert.Equal([(0.0, 2.0, 40), (2, 2, 49), (3, 1, 78)], score.Notes.Select(n => (n.Start, n.Length, n.Pitches[0])));
    }

    [Theory]
    [InlineData("kazoo | C4 C4")]
    [InlineData("bell | C4 H4")]
    [InlineData("bell | C4 C4 C4")]
    [InlineData("bell | 1 5")]
    [InlineData("bell loud=2 | C4 C4")]
    public void AFaultyStaffIsBlamedOnItsLine(string staff) =>
        Assert.Equal(2, Assert.Throws<ContentException>(() => Read("once x bar=2", staff)).Origin.Number);

    [Fact]
    public void EveryLineHasItsClip()
    {
        var jobs = new VoiceSet().Plan(Repository).ToList();

        Assert.Equal(Repository.Files("content/voices", "*.ogg").Count, jobs.Count);
        Assert.All(jobs, job => Assert.Equal("OggS"u8.ToArray(), job.Build()[0][..4]));
    }

    private static Score Read(params string[] lines) =>
        ScoreReader.Read([.. lines.Select((text, index) => new SourceLine("score.txt", index + 1, text))]);
}
