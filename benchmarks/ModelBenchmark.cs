/*
 * Times the model's screen at rest, turning and being painted. Each motion is reported both as
 * whole frames, through Measure, and as the view's own drawing, through LastDrawSeconds. Painting
 * is played twice for this, since Scribble takes no callback that could read the view.
 */
using Dabrimo.Pro.Controllers;
using Platform.Spatial;

namespace Benchmarks;

/// <summary>The model to paint: turning it with the right button held, and painting on it while it stands still.</summary>
sealed class ModelBenchmark : IBenchmark
{
    const int Frames = 180;

    public void Run(Bench bench)
    {
        bench.Open(ModelPaintScreen.Name);
        var view = App.Scenes.Find<SpaceView>()!;
        var area = view.Owner.WorldRect;

        bench.Feed.MoveMouse(area.Centre);
        bench.Measure("Model_Paint, at rest", Frames);
        bench.Feed.SetButton(MouseButton.Secondary, true);
        bench.Frame();
        var drawing = new List<double>();
        bench.Measure("Model_Paint, turning", Frames, frame =>
        {
            bench.Feed.MoveMouse(area.At(0.5f + MathF.Sin(frame * 0.05f) * 0.3f, 0.5f + MathF.Sin(frame * 0.031f) * 0.1f));
            drawing.Add(view.LastDrawSeconds * 1000);
        });
        // The callback runs before its frame and so reads the drawing time of the frame before.
        // The first reading belongs to the frame that only took the button press, and is skipped.
        bench.Report("Model_Paint, turning: the model's own drawing", drawing.Skip(1));
        bench.Feed.SetButton(MouseButton.Secondary, false);
        bench.Wait(0.2f);

        // The tummy, in the middle of the view.
        bench.Scribble("Model_Paint, painting while still", new Rect(area.At(0.45f, 0.4f), area.Size * 0.1f), Frames);
        bench.Release();
        drawing.Clear();
        bench.Press(area.At(0.5f, 0.45f));
        for (var frame = 0; frame < Frames; frame++)
        {
            // The same path as the scribble above: 0.05 either side of (0.5, 0.45).
            bench.Feed.MoveMouse(area.At(0.5f + MathF.Sin(frame * 0.09f) * 0.05f, 0.45f + MathF.Sin(frame * 0.13f) * 0.05f));
            bench.Frame();
            drawing.Add(view.LastDrawSeconds * 1000);
        }
        bench.Release();
        bench.Report("Model_Paint, painting: the model's own drawing", drawing);
    }
}
