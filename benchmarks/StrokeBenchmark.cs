using Ostrelle.Frescalo.Logic;

namespace Benchmarks;

/// <summary>
/// The neon screen and the chalk screen, each: at rest, drawing on an empty page, over 300 finished strokes, and one stroke
/// of 2,000 points.
/// </summary>
sealed class StrokeBenchmark : IBenchmark
{
    const int FinishedStrokes = 300, LongStroke = 2000, MovesPerStroke = 8;

    // Some frames move the pointer less than the distance between stored points.
    const int LongStrokeFrames = 2200;

    public void Run(Bench bench)
    {
        RunOn(bench, "Neon", "Neon_Paint", category: 0);
        RunOn(bench, "Chalk", "Chack_Paint", category: 1);
    }

    static void RunOn(Bench bench, string name, string scene, int category)
    {
        var state = ServiceManager.Instance.NewGameManager;
        (state.SubMainSelection, state.SelectedImg) = (category, 0);
        bench.Open(scene);
        bench.Wait(1);
        var area = App.Scenes.FindNamed("Drawing")!.WorldRect;
        bench.Measure($"{name}, at rest", 60);

        bench.Scribble($"{name}, drawing on an empty page", Middle(area));
        bench.Release();

        for (var stroke = 0; stroke < FinishedStrokes; stroke++) DrawShortStroke(bench, area, stroke);
        bench.Wait(2);
        var screen = Sole<GameManager>.Current!;
        var finished = screen.Contents.Owner.Children.Count;
        Console.WriteLine($"finished strokes: {finished}, still painted live: {screen.Board.Pending.Count}");

        bench.Scribble($"{name}, drawing over {finished} strokes", Middle(area));
        bench.Release();

        var start = area.At(0.1f, 0.5f);
        bench.Press(start);
        bench.Measure($"{name}, one stroke growing to {LongStroke} points", LongStrokeFrames, frame =>
            bench.Feed.MoveMouse(area.At(0.5f + 0.42f * MathF.Sin(frame * 0.011f), 0.5f + 0.4f * MathF.Sin(frame * 0.017f))));
        Console.WriteLine($"points in the long stroke: {screen.currentLine?.GetPointsCount()}");
        bench.Release();
    }

    static Rect Middle(Rect area) => new(area.At(0.2f, 0.5f), new Vector2(area.Width * 0.6f, area.Height * 0.3f));

    static void DrawShortStroke(Bench bench, Rect area, int stroke)
    {
        // Clear of the picture arrows at the sides and of the panels, which a press there would work instead.
        var from = area.At(0.15f + 0.6f * (stroke * 0.618f % 1), 0.1f + 0.8f * (stroke * 0.377f % 1));
        bench.Press(from);
        for (var move = 1; move <= MovesPerStroke; move++)
            bench.Feed.MoveMouse(from + new Vector2(move * 14, MathF.Sin(move + stroke) * 20));
        bench.Frame();
        bench.Release();
    }
}
