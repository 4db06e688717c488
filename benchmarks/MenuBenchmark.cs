namespace Benchmarks;

sealed class MenuBenchmark : IBenchmark
{
    const int Visits = 3;

    static readonly string[] Scenes =
        ["PrincessSelectionOneScene", "PrincessSubSelection", "BoysColoringSubSelection", "GlitterSelection", "MainSelection"];

    public void Run(Bench bench)
    {
        var openings = Scenes.ToDictionary(scene => scene, _ => new List<double>());
        for (var visit = 0; visit < Visits; visit++)
        {
            foreach (var scene in Scenes)
            {
                openings[scene].Add(bench.Open(scene));
                if (visit > 0) continue;
                bench.Wait(2);
                bench.Scribble($"{scene}, dragged", new Rect(App.Screen.Bounds.At(0.2f, 0.5f), new Vector2(App.Screen.Width * 0.6f, 0)));
                bench.Release();
            }
        }
        foreach (var (scene, times) in openings) Bench.Report($"{scene}, opening frame", times);
    }
}
