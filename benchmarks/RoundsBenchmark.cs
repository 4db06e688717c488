using System.Diagnostics;
using colvarra;
using StencilGame;

namespace Benchmarks;

/// <summary>
/// Goes round every game fifty times, playing a little in each: what loading adds to each scene change, and whether
/// memory grows from round to round.
/// </summary>
sealed class RoundsBenchmark : IBenchmark
{
    const int Rounds = 50, FirstCompared = 10, TimedRounds = 3, PlayFrames = 20, ReportEvery = 10;

    /// <summary>
    /// Resident memory takes one of two levels some 25 MB apart from one round to the next. A round reads high when the
    /// software OpenGL driver still holds two textures that the drawing library has already freed, a character's
    /// picture and a screen's worth of pixels; it gives them back in the busy first frames of the next round. Each end
    /// of the comparison is read at both levels, as the lowest and the highest of this many rounds about it.
    /// </summary>
    const int RoundsCompared = 9;
    const long Megabyte = 1 << 20;

    /// <summary>The clock's step while the overlay is up in the untimed rounds, so that fifty rounds take minutes.</summary>
    const float QuickStep = 1f / 3;

    static readonly (string Scene, GameName Game)[] Games =
    [
        ("Full_Paint", GameName.GirlsColoring), ("Full_PaintGlitterN", GameName.GlitterPaint), ("Neon_Paint", GameName.NenoPaint),
        ("Chack_Paint", GameName.NenoPaint), (ImageContainer.PaintScene, GameName.StencilPaint),
        (CharacterSelection.PaintScene, GameName.GirlsMagic), (ColvarraManager.AnimationScene, GameName.GirlsMagic),
        ("MainSelection", GameName.none),
    ];

    public void Run(Bench bench)
    {
        var added = Games.ToDictionary(game => game.Scene, _ => new List<double>());
        var memory = new List<long>();
        for (var round = 1; round <= Rounds; round++)
        {
            foreach (var (scene, game) in Games)
            {
                var state = ServiceManager.Instance.NewGameManager;
                (state.gameName, state.SubMainSelection, state.SelectedImg) = (game, 0, 0);
                SelectedCharacter.Current = new CastMember("Pets/Kitten");
                if (round <= TimedRounds) added[scene].Add(bench.TimedOpen(scene));
                else QuickOpen(bench, scene);
                Play(bench, round);
            }
            memory.Add(Memory());
            if (round % ReportEvery == 0) Console.WriteLine($"round {round}: {memory[^1] / Megabyte} MB{GpuCache(bench)}");
        }
        List<long> About(int round) =>
            [.. memory.Skip(Math.Min(round - 1 - RoundsCompared / 2, Rounds - RoundsCompared)).Take(RoundsCompared)];
        var (compared, last) = (About(FirstCompared), About(Rounds));
        double Growth(Func<List<long>, long> level) => 100.0 * (level(last) - level(compared)) / level(compared);
        // A leak raises both levels. When the rounds about one end all read at one level, one of the two comparisons sets
        // one level against the other and reads some 7 % too high or too low; the lesser growth is then the other one.
        var (lowest, highest) = (Growth(Enumerable.Min), Growth(Enumerable.Max));

        Console.WriteLine($"seconds that loading added to a scene change's fixed waits ({LoadingTransition.Instance.FixedWaitSeconds:F2} s), " +
            $"in the first {TimedRounds} rounds:");
        foreach (var (scene, seconds) in added) Console.WriteLine($"  {scene,-46}{seconds.Order().ElementAt(seconds.Count / 2),8:F2}{seconds.Max(),8:F2} (worst)");
        Console.WriteLine($"memory about round {FirstCompared}: {Span(compared)}, about round {Rounds}: {Span(last)} " +
            $"(lowest to highest of {RoundsCompared} rounds each); growth of the lowest {lowest:F1} %, of the highest {highest:F1} %, " +
            $"growth {Math.Min(lowest, highest):F1} %");
    }

    static string Span(List<long> readings) => $"{readings.Min() / Megabyte} to {readings.Max() / Megabyte} MB";

    static void QuickOpen(Bench bench, string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        do bench.Frame(QuickStep);
        while (Sole<LoadingTransition>.Current is not { CanvasGroup.BlocksPointer: false });
    }

    /// <summary>A short scribble in the middle of the screen, somewhere else each round.</summary>
    static void Play(Bench bench, int round)
    {
        var area = Bench.Middle(App.Screen.Bounds);
        bench.Press(area.At(round * 0.618f % 1, round * 0.382f % 1));
        for (var frame = 0; frame < PlayFrames; frame++)
        {
            bench.Feed.MoveMouse(area.At(0.5f + MathF.Sin(frame * 0.2f + round) / 2, 0.5f + MathF.Sin(frame * 0.3f) / 2));
            bench.Frame();
        }
        bench.Release();
    }

    /// <summary>What the drawing library keeps on the graphics side, which a software driver keeps in this process.</summary>
    static string GpuCache(Bench bench)
    {
        if (bench.Gpu is not { } gpu) return "";
        gpu.GetResourceCacheUsage(out var count, out var bytes);
        return $", of which {bytes / Megabyte} MB in {count} pictures and targets of the drawing library";
    }

    /// <summary>The process's resident memory once the collector has freed what it can, in bytes.</summary>
    static long Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
