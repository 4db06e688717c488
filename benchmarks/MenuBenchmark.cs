namespace Benchmarks;

/// <summary>
/// The main menu in both of its forms and the list of every game: at rest, dragged sideways, and the frame that opens each;
/// then a colouring book's grid of twenty tiles built anew for another category.
/// </summary>
sealed class MenuBenchmark : IBenchmark
{
    const int Visits = 3, GridBuilds = 6;

    /// <summary>Long enough for every new tile to have popped in and shown its picture.</summary>
    const float TilesComeUpSeconds = 3;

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
        foreach (var (scene, times) in openings) bench.Report($"{scene}, opening frame", times, inSceneChange: true);
        BuildGrids(bench);
    }

    /// <summary>
    /// The boys' book's arrow steps to the next category, whose twenty tiles are all made in one frame, after the old ones
    /// have gone one a frame. Times that frame, in which they are made, woken, laid out and first drawn, and the frames
    /// after it while they pop in, each showing its picture for the first time.
    /// </summary>
    static void BuildGrids(Bench bench)
    {
        bench.Open("BoysColoringSubSelection");
        bench.Wait(TilesComeUpSeconds);
        var grid = App.Scenes.Find<Tidewell.SubSelectionPart>() ?? throw new InvalidOperationException("The boys' book has no grid.");
        List<double> built = [], comingUp = [];
        for (var turn = 0; turn < GridBuilds; turn++)
        {
            bench.Tap("Next Category");
            double frame;
            do frame = bench.Frame();
            while (grid.spawnedButtons.Count < Book.PicturesPerCategory);
            built.Add(frame);
            for (var waited = 0f; waited < TilesComeUpSeconds; waited += 1f / 90) comingUp.Add(bench.Frame());
        }
        bench.Report("a grid of 20 tiles, the frame that builds it", built);
        bench.Report("a grid of 20 tiles, while its tiles pop in", comingUp);
    }
}
