namespace Benchmarks;

/// <summary>
/// Screens left alone, at the window's own frame rate: what they cost while the child looks. A screen that stands still
/// draws nothing; one with idle motions draws only while they move.
/// </summary>
sealed class RestBenchmark : IBenchmark
{
    static readonly (string Label, string Scene)[] Screens =
    [
        ("colouring page", "Full_Paint"), ("glitter page", "Full_PaintGlitterN"), ("neon page", "Neon_Paint"),
        ("stencil page", "Stencil_Paint"), ("character, painting", "Colvarra Scene"), ("main menu", "MainSelection"),
        ("picture list", "PrincessSubSelection"), ("character list", "Selection Scene"),
    ];

    public void Run(Bench bench)
    {
        foreach (var (label, scene) in Screens) bench.Rest(label, scene);
    }
}
