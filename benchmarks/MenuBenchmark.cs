namespace Benchmarks;

/// <summary>The main menu in both of its forms and the list of every game: at rest, dragged sideways, and the frame that opens each.</summary>
sealed class MenuBenchmark : IBenchmark
{
    const int Visits = 3;

    static readonly string[] Scenes =
    [
        "MainSelection", "MainSelection_I", "PrincessSelectionOneScene", "PrincessSelectionOneScene_Test", "PrincessSubSelection",
        "Boys_FullPaintSelection", "BoysColoringSubSelection", "GlitterSelection", "NeonSelection", "StencilSelection",
        "Selection Scene", "Boys_MagicSelection",
    ];

    public void Run(Bench bench)
    {
        var openings = Scenes.ToDictionary(scene => scene, _ => new List<double>());
        for (var visit = 0; visit < Visits; visit++)
        {
            foreach (var scene in Scenes)
            {
                openings[scene].Add(visit == 0
                    ? bench.Screen(scene, scene, dragged: new Rect(App.Screen.Bounds.At(0.2f, 0.5f), new Vector2(App.Screen.Width * 0.6f, 0)))
                    : bench.Open(scene));
            }
        }
        foreach (var (scene, times) in openings) Bench.Report($"{scene}, opening frame", times);
    }
}
