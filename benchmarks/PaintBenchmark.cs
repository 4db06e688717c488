using Dabrimo;

namespace Benchmarks;

/// <summary>Drawing with every tool on a colouring page, and the frame in which each line ends and is saved.</summary>
sealed class PaintBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        bench.Open("Full_Paint");
        bench.Wait(1.5f);
        var page = App.Scenes.Find<Dabrimo.Controllers.ScreenCameraController>()!.Owner.WorldRect;
        bench.Measure("Full_Paint, at rest", 60);
        var ends = new List<double>();
        foreach (var tool in PaintTool.Rail.Where(tool => tool.Type != ToolType.Default))
        {
            PaintManager.Instance!.OnClickTool(tool.Name);
            // Within the wall behind the cupcake, which is the page's largest area, so that the whole scribble paints.
            bench.Scribble($"Full_Paint, drawing with {tool.Name}", new Rect(page.At(0.03f, 0.35f), page.Size * new Vector2(0.22f, 0.3f)));
            ends.Add(bench.Release());
            bench.Wait(0.5f);
        }
        bench.Report("Full_Paint, the frame that ends and saves a line", ends);

        PaintManager.Instance!.OnClickTool("Bucket");
        var fill = new List<double>();
        bench.Press(page.At(0.05f, 0.5f));
        bench.Release();
        for (var frame = 0; frame < 50; frame++) fill.Add(bench.Frame());
        bench.Report("Full_Paint, a spreading bucket fill", fill);
    }
}
