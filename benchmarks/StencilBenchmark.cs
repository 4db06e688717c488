using StencilGame;

namespace Benchmarks;

/// <summary>
/// The stencil game: spraying with all the pooled splashes in sight, how often the cover goes to the screen, and the
/// frames of a step change, from the last splash of one step to the first of the next.
/// </summary>
sealed class StencilBenchmark : IBenchmark
{
    const int FramesPerDab = 4;

    public void Run(Bench bench)
    {
        var state = ServiceManager.Instance.NewGameManager;
        (state.gameName, state.SubMainSelection, state.SelectedImg) = (GameName.StencilPaint, 0, 0);
        bench.Open(ImageContainer.PaintScene);
        while (Drawable.Instance is not { ReadyToPaint: true, Cover: not null }) bench.Frame();
        var canvas = Drawable.Instance!;
        var input = App.Scenes.Find<InputController>()!;

        // The paper left of the dog: splashes land and stay, and the step goes on.
        var rect = canvas.Owner.WorldRect;
        var paper = new Rect(rect.At(0.04f, 0.1f), rect.Size * new Vector2(0.18f, 0.8f));
        bench.Press(paper.Centre);
        var times = new List<double>();
        var mostUploads = 0;
        for (var frame = 0; input.PoolObject.Count(splash => !splash.UpdateMe || splash.Owner.Position != PostSplash.DefultPosition) < InputController.PoolSize || frame < 600; frame++)
        {
            bench.Feed.MoveMouse(paper.At(0.5f + MathF.Sin(frame * 0.05f) / 2, 0.5f + MathF.Sin(frame * 0.083f) / 2));
            var uploads = canvas.Uploads;
            var time = bench.Frame();
            if (frame >= InputController.PoolSize) times.Add(time);
            mostUploads = Math.Max(mostUploads, canvas.Uploads - uploads);
        }
        bench.Report("Stencil_Paint, spraying, 500 splashes", times);
        Console.WriteLine($"{"Stencil_Paint, most cover uploads in a frame",-44}{mostUploads,8}");

        var change = new List<double>();
        for (var dab = 0; !canvas.StopFilling && dab < 5000; dab++)
        {
            var covered = Array.IndexOf(canvas.Cover!.cur_colors, StencilPixels.AlphaColor);
            if (covered >= 0)
                bench.Feed.MoveMouse(rect.Min + new Vector2((covered % canvas.Cover.Width + 0.5f) / canvas.Paper.Width, (covered / canvas.Cover.Width + 0.5f) / canvas.Paper.Height) * rect.Size);
            for (var i = 0; i < FramesPerDab; i++) bench.Frame();
        }
        bench.Release();
        while (!(canvas.ReadyToPaint && canvas.stepNumber == 2)) change.Add(bench.Frame());
        bench.Report("Stencil_Paint, step change", change);
    }
}
