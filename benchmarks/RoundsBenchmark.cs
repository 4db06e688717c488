using System.Diagnostics;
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
    /// Resident memory swings by some 25 MB from one round to the next, as the allocator and the collector happen to
    /// stand: each end of the comparison is the median of this many rounds about it.
    /// </summary>
    const int RoundsCompared = 5;
    const long Megabyte = 1 << 20;

    /// <summary>The clock's step while the overlay is up in the untimed rounds, so that fifty rounds take minutes.</summary>
    const float QuickStep = 1f / 3;

    static readonly (string Scene, GameName Game)[] Games =
    [
        ("Full_Paint", GameName.GirlsColoring), ("Full_PaintGlitterN", GameName.GlitterPaint), ("Neon_Paint", GameName.NenoPaint),
        ("Chack_Paint", GameName.NenoPaint), (ImageContainer.PaintScene, GameName.StencilPaint),
        (CharacterTile.PaintScene, GameName.GirlsMagic), (ColvarraManager.AnimationScene, GameName.GirlsMagic),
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
        long About(int round) =>
            memory.Skip(Math.Min(round - 1 - RoundsCompared / 2, Rounds - RoundsCompared)).Take(RoundsCompared).Order().ElementAt(RoundsCompared / 2);
        var (compared, last) = (About(FirstCompared), About(Rounds));

        Console.WriteLine($"seconds that loading added to a scene change's fixed waits ({LoadingTransition.Instance.FixedWaitSeconds:F2} s), " +
            $"in the first {TimedRounds} rounds:");
        foreach (var (scene, seconds) in added) Console.WriteLine($"  {scene,-46}{seconds.Order().ElementAt(seconds.Count / 2),8:F2}{seconds.Max(),8:F2} (worst)");
        Console.WriteLine($"memory about round {FirstCompared}: {compared / Megabyte} MB, about round {Rounds}: {last / Megabyte} MB " +
            $"(medians of {RoundsCompared} rounds each), growth {100.0 * (last - compared) / compared:F1} %");
    }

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
