using Xunit.Abstractions;
using static GameConfiguration;

namespace Game.Tests.Robustness;

/// <summary>
/// A short run of the monkey in each menu variant. A long one is asked for in the environment:
/// MIVELPAINT_MONKEY_FRAMES (frames for each seed and variant) and MIVELPAINT_MONKEY_SEEDS ("1-8", or "3").
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    const int ShortFrames = 3000;

    // Between two looks for the way home.
    const int StretchFrames = 20_000;

    [Theory]
    [InlineData(ConfigurationType.BaseLine, 11)]
    [InlineData(ConfigurationType.VariantA, 12)]
    [InlineData(ConfigurationType.VariantB, 13)]
    [InlineData(ConfigurationType.VariantC, 14)]
    public void A_child_let_loose_breaks_nothing_and_the_main_menu_stays_in_reach(ConfigurationType variant, int seed)
    {
        var (frames, seeds) = LongRun() ?? (ShortFrames, [seed]);
        foreach (var each in seeds) Play(variant, each, frames);
    }

    void Play(ConfigurationType variant, int seed, long frames)
    {
        using var app = TestApp.AtMainMenu(variant, prepare: app => app.Seed = seed);
        var monkey = new Monkey(app, seed);
        try
        {
            while (monkey.Frames < frames)
            {
                monkey.Play(Math.Min(StretchFrames, frames - monkey.Frames));
                Assert.True(monkey.FindMainMenu(), $"No way back to the main menu from {app.Scene}.");
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{variant}, seed {seed}, after {monkey.Frames} frames, in {app.Scene}, at \"{monkey.LastMove}\": {failure.Message}", failure);
        }
        Assert.Equal("", app.Errors);
        output.WriteLine($"{variant}, seed {seed}: {monkey.Frames} frames, no fault, the main menu in reach; went through {string.Join(", ", monkey.Visited)}.");
    }

    static (long Frames, int[] Seeds)? LongRun()
    {
        if (!long.TryParse(Environment.GetEnvironmentVariable("MIVELPAINT_MONKEY_FRAMES"), out var frames)) return null;
        var seeds = (Environment.GetEnvironmentVariable("MIVELPAINT_MONKEY_SEEDS") ?? "1").Split('-').Select(int.Parse).ToArray();
        return (frames, [.. Enumerable.Range(seeds[0], seeds[^1] - seeds[0] + 1)]);
    }
}
