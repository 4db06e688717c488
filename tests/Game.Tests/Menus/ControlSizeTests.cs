using Theme;

namespace Game.Tests.Menus;

/// <summary>
/// Every control that a child presses is large enough for a small finger, on a narrow and on a wide screen, and answers
/// the press at once.
/// </summary>
public sealed class ControlSizeTests
{
    /// <summary>The screens a child plays on, and the buttons that open what else they show.</summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { "MainSelection", [] },
        { "PrincessSelectionOneScene", [] },
        { "Boys_FullPaintSelection", [] },
        { "GlitterSelection", [] },
        { "NeonSelection", [] },
        { "StencilSelection", [] },
        { "Selection Scene", ["Settings"] },
        { "Boys_MagicSelection", [] },
        { "Colvarra Scene", ["Brush", "Patterns", "Fill", "Stickers"] },
        { "CharacterAnimation", [] },
        { "Full_Paint", ["Sizes", "Colour Button", "Tool Button"] },
        { "Full_PaintGlitterN", ["Colour Button", "Tool Button"] },
        { "Neon_Paint", ["Thickness", "Colour Button", "Tool Button"] },
        { "Chack_Paint", ["Thickness", "Colour Button", "Tool Button"] },
        { "Stencil_Paint", [] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_control_a_child_can_press_is_smaller_than_the_smallest_control(string scene, string[] opening)
    {
        foreach (var size in new[] { Driver.Square, Driver.Wide, new Int2(2520, 1080) })
        {
            using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = size).GoTo(scene).Wait(2);
            var small = SmallControls(app).ToList();
            foreach (var button in opening)
            {
                app.Tap(button).Wait(1);
                small.AddRange(SmallControls(app));
            }
            Assert.True(small.Count == 0, $"At {size.X}x{size.Y} in {scene}: {string.Join(", ", small.Distinct())}");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_control_a_child_can_press_answers_the_press_with_motion_and_sound(string scene, string[] opening)
    {
        using var app = TestApp.AtMainMenu().GoTo(scene).Wait(2);
        var controls = Controls(app).ToList();
        foreach (var button in opening)
        {
            app.Tap(button).Wait(1);
            controls.AddRange(Controls(app));
        }
        var mute = controls.Where(item => item.Find<PressFeedback>() is null).Select(item => item.Name).Distinct();
        Assert.NotEmpty(controls);
        Assert.True(!mute.Any(), $"In {scene}: {string.Join(", ", mute)}");
    }

    /// <summary>The controls that a child can press now: usable, on the screen, and not in the ad strip.</summary>
    static IEnumerable<SceneObject> Controls(TestApp app) => app.Runtime.Scenes.LiveObjects()
        .Where(item => item.Find<Control>() is { IsUsable: true } && item.WorldRect.Overlaps(app.Runtime.Screen.Bounds) && !InAdStrip(item));

    /// <summary>The usable controls on the screen, and how large each is in canvas units, where it is under the smallest.</summary>
    static IEnumerable<string> SmallControls(TestApp app)
    {
        var units = 1008 / app.Runtime.Screen.Bounds.Height;
        return Controls(app)
            .Select(item => (item.Name, Side: MathF.Min(item.WorldRect.Width, item.WorldRect.Height) * units))
            .Where(control => control.Side < Metrics.SmallestControl - 0.5f)
            .Select(control => $"{control.Name} {control.Side:0}");
    }

    /// <summary>The ad strip is pressed by no one: a tap on it opens nothing.</summary>
    static bool InAdStrip(SceneObject? item) => item is not null && (item.Find<BannerView>() is not null || InAdStrip(item.Parent));
}
