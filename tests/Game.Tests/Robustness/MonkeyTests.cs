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

    // Between two looks for the way home; each stretch begins in the next game of the main menu.
    const int StretchFrames = 1500;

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
        // Two variants share one menu, so the variant goes into the monkey's seed: else they would play the same run.
        var monkey = new Monkey(app, seed * 31 + (int)variant);
        try
        {
            while (monkey.Frames < frames)
            {
                monkey.OpenNextGame();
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
        var missed = ShellServices.GameplayScenes.Except(monkey.Visited).ToList();
        output.WriteLine($"{variant}, seed {seed}: {monkey.Frames} frames, no fault, the main menu in reach; went through {string.Join(", ", monkey.Visited)}; " +
            (missed.Count == 0 ? "played in every game." : $"never played in {string.Join(", ", missed)}."));
    }

    static (long Frames, int[] Seeds)? LongRun()
    {
        if (!long.TryParse(Environment.GetEnvironmentVariable("MIVELPAINT_MONKEY_FRAMES"), out var frames)) return null;
        var seeds = (Environment.GetEnvironmentVariable("MIVELPAINT_MONKEY_SEEDS") ?? "1").Split('-').Select(int.Parse).ToArray();
        return (frames, [.. Enumerable.Range(seeds[0], seeds[^1] - seeds[0] + 1)]);
    }
}
