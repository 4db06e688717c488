using KestroMivel.Core;

namespace Benchmarks;

/// <summary>The screens that no game's own case covers: the parents' area, the glitter and chalk pages, and the older screens.</summary>
sealed class ScreenBenchmark : IBenchmark
{
    /// <summary>The gate's answer animation and the area's first tab take less than this.</summary>
    const float GateSeconds = 1.6f;

    public void Run(Bench bench)
    {
        bench.Screen("Parents' area", "MainSelection", () => OpenParentsArea(bench));
        App.Scenes.Find<Settings>()!.ClosePanel();

        var state = ServiceManager.Instance.NewGameManager;
        (state.SubMainSelection, state.SelectedImg) = (0, 0);
        foreach (var scene in (string[])["Full_PaintGlitterN", "Chack_Paint", "Stencil_Tools", "OlderFullPaint", "CanvasControls",
                     "Model_Paint", "VideoSplash", "PrincessSelection", "SubMainSelection", "PrincessSelectionOnescene", "AllInOne",
                     "PageSelect", "OlderSettings"])
            bench.Screen(scene, scene);
    }

    static void OpenParentsArea(Bench bench)
    {
        bench.Tap("Parents");
        bench.Wait(0.5f);
        bench.Tap($"Digit {App.Scenes.Find<ParentalControl>()!.CorrectAns}");
        bench.Wait(GateSeconds);
        if (App.Scenes.Find<Settings>() is not { SettingPanel.Active: true }) throw new InvalidOperationException("The parents' area did not open.");
    }
}
