/*
 * Plays the painting screen and then the walking figures through the shared Bench, each stage
 * starting from what the one before left. A tab is tapped and given time to come up, then the
 * painter is asked for a point and OnScreen turns it into a position for the pointer. Measure and
 * Scribble print their own rows, while the lengths of single frames are gathered in lists and
 * printed by Report.
 */
using colvarra;

namespace Benchmarks;

/// <summary>
/// The character game: scribbling fast with each brush and pressing on stickers, a fill tap with its pour, the frame that
/// measures and saves a part, and five copies of a numbered character walking on the meadow.
/// </summary>
sealed class CharacterBenchmark : IBenchmark
{
    const float SwitchSeconds = 0.8f;

    public void Run(Bench bench)
    {
        App.Preferences.SetInt("AcceptPrivacy", 1);
        SelectedCharacter.Current = new CastMember("Pets/Kitten");
        bench.Open(CharacterSelection.PaintScene);
        var painter = App.Scenes.Find<ColvarraManager>()!;
        while (!painter.changeVexilTex.IsSettled) bench.Frame();
        bench.Measure("Colvarra Scene, at rest", 90);

        var saves = new List<double>();
        foreach (var tab in new[] { "Brush", "Magic Brush", "Patterns", "Eraser" })
        {
            bench.Tap(tab);
            bench.Wait(SwitchSeconds);
            // A small patch in the middle of the part, so that the scribble never finishes it and the part stays.
            var middle = OnScreen(painter, painter.HintPoint());
            bench.Scribble($"Colvarra Scene, scribbling with {tab}", Rect.Around(middle, new Vector2(60)));
            // Scribble leaves the button held, so the stroke ends only here, and the length kept
            // is that of the frame that takes the lift.
            saves.Add(bench.Release());
            bench.Wait(0.3f);
        }
        bench.Report("Colvarra Scene, a lift that measures and saves", saves);

        bench.Tap("Stickers");
        bench.Wait(SwitchSeconds);
        var at = OnScreen(painter, painter.HintPoint());
        // The button is down for two frames in every four while the pointer hops about: frame 4
        // presses at an offset of (24, 24), frame 5 drags to (30, 0).
        bench.Measure("Colvarra Scene, pressing on stickers", 180, frame =>
        {
            bench.Feed.MoveMouse(at + new Vector2(frame % 7 * 6, frame % 5 * 6));
            bench.Feed.SetButton(MouseButton.Primary, frame % 4 < 2);
        });
        // With the 45 warm-up frames the last one is number 224, and 224 % 4 is 0, so the button
        // is still down.
        bench.Release();

        bench.Tap("Fill");
        bench.Wait(SwitchSeconds);
        bench.Press(App.Scenes.FindNamed("Fill Colors")!.Children.First(item => item.Name == "Orange").WorldRect.Centre);
        bench.Release();
        bench.Wait(0.5f);
        // Read before the tap, since the loop below takes a changed index as the end of the pour;
        // it also stops at 300 frames, tap and lift included.
        var index = painter.ShapeIndex;
        var tap = bench.Press(OnScreen(painter, painter.HintPoint()));
        var pour = new List<double> { tap, bench.Release() };
        while (painter.ShapeIndex == index && pour.Count < 300) pour.Add(bench.Frame());
        Console.WriteLine($"{"Colvarra Scene, the frame of a fill tap",-44}{tap,8:F1}");
        bench.Report("Colvarra Scene, a fill pouring and its save", pour);

        SelectedCharacter.Current = new CastMember("Numbers/Five");
        bench.Open(ColvarraManager.AnimationScene);
        bench.Wait(3.5f);
        var stage = App.Scenes.Find<CharacterAnimator>()!.Owner.WorldRect;
        bench.Measure("CharacterAnimation, five figures walking", 240, frame =>
        {
            if (frame % 60 == 0) bench.Feed.MoveMouse(stage.At(frame % 120 == 0 ? 0.15f : 0.85f, 0.5f));
            bench.Feed.SetButton(MouseButton.Primary, frame % 60 < 2);
        });
        bench.Release();
        bench.Tap(App.Scenes.Find<CharacterAnimator>()!.Figures[0].Member.Sheet.Tricks[0]);
        bench.Measure("CharacterAnimation, five figures at a trick", 120);
    }

    static Vector2 OnScreen(ColvarraManager painter, Vector2 point) => painter.Owner.ToWorld(Vector2.Transform(point, painter.changeVexilTex.Visual.View));
}
