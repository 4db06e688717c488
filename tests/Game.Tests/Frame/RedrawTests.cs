using colvarra;
using Game.Tests.Character;
using Game.Tests.Stencil;

namespace Game.Tests.Frame;

/// <summary>
/// Every screen, drawn frame after frame only when and where it changed, as the window draws it, shows what it shows
/// drawn anew: nothing that moved, faded, changed or went is left behind.
/// </summary>
public sealed class RedrawTests
{
    public static TheoryData<string> Screens => ["menu", "grid", "paint", "glitter", "neon", "stencil", "character", "stage", "scene change", "resize"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_drawn_only_when_and_where_it_changed_is_the_screen_drawn_anew(string screen)
    {
        using var app = Open(screen);
        var check = app.Damage = new DamageCheck();
        Play(app, screen);
        Assert.True(check.Drawn > 1, "Nothing was drawn again.");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_whose_whole_frames_go_straight_to_the_window_is_the_screen_drawn_anew(string screen)
    {
        using var app = Open(screen);
        var check = app.Damage = new DamageCheck { WholeFramesStraightToScreen = true };
        app.Runtime.Screen.MostDrawnInPart = 0.5f;
        Play(app, screen);
        Assert.True(check.Drawn > 1, "Nothing was drawn again.");
    }

    [Fact]
    public void A_page_at_rest_draws_nothing_and_a_touch_draws_in_its_own_frame()
    {
        // Once the scenery has come up.
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 3).Wait(4);
        var check = app.Damage = new DamageCheck();
        app.Wait(1);
        Assert.Equal((1, 59), (check.Drawn, check.Skipped));

        // Every frame of a line shows its progress: each is checked against the page drawn anew.
        app.PaintWith("Marker").Pick("Blue").Wait(2);
        // A press alone lays nothing until the finger moves or lifts; the move shows in its own frame.
        app.PressAt(app.OnScreen(new(300, 150)));
        var drawn = check.Drawn;
        app.MoveTo(app.OnScreen(new(500, 180)));
        Assert.Equal(drawn + 1, check.Drawn);
        app.MoveTo(app.OnScreen(new(700, 200))).Release().Wait(2);
        Assert.True(check.Skipped > 59 + 60, "The page did not come to rest after the line.");
        Assert.True(check.Partial > 0, "The line drew the whole screen in every frame.");
    }

    [Fact]
    public void The_glitter_list_at_rest_redraws_only_what_moves_and_its_stand_ins_twinkle_only_where_no_tile_has_come()
    {
        using var app = TestApp.AtMainMenu().OpenCategory(GameName.GlitterPaint, 1).Wait(2);
        var screen = app.Runtime.Screen;
        // The header's picture sways; the sparkles under the tiles that have come no longer twinkle.
        RedrawsLittleLeftAlone(app);
        bool Twinkling(SceneObject sparkle) => sparkle.IsLive && screen.Bounds.Contains(sparkle.WorldRect.Centre);
        Assert.DoesNotContain(app.FindAll("Empty Place/sparkles"), Twinkling);

        // On the next panel, whose tiles are built only now, they twinkle until the tiles have grown in over them.
        var middle = screen.Bounds.Centre;
        app.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0)).Frames(3);
        Assert.Contains(app.FindAll("Empty Place/sparkles"), Twinkling);
    }

    [Theory]
    [InlineData("Selection Scene")]
    [InlineData("Boys_MagicSelection")]
    public void A_character_list_left_alone_redraws_only_its_heading_s_swaying_picture_and_not_its_figures(string list)
    {
        using var app = TestApp.AtMainMenu().GoTo(list).Wait(2);
        RedrawsLittleLeftAlone(app);
    }

    [Fact]
    public void The_main_menu_left_alone_redraws_about_a_tenth_of_the_screen_in_a_frame()
    {
        // Once the cards have come in, a hero hops in its turn and the hint's hand comes and goes; all else stands still.
        using var app = TestApp.AtMainMenu().Wait(3);
        var check = app.Damage = new DamageCheck();
        var screen = app.Runtime.Screen;
        var (frames, redrawn) = (240, 0L);
        for (var frame = 0; frame < frames; frame++)
        {
            var drawn = check.Drawn;
            app.Frames(1);
            if (check.Drawn == drawn) continue;
            redrawn += screen.Redrawn.Count > 0 ? screen.Redrawn.Sum(block => (long)block.Width * block.Height) : (long)screen.Size.X * screen.Size.Y;
        }
        var share = (double)redrawn / frames / (screen.Size.X * screen.Size.Y);
        Assert.True(check.Partial > 0 && share < 0.15, $"{share:P1} of the screen was drawn again in a frame, on average.");
    }

    // Over the heading's swing and the pause after it, something is drawn again, and never more than a fiftieth of the
    // screen in a frame.
    static void RedrawsLittleLeftAlone(TestApp app)
    {
        const int Frames = 8 * 60;
        var check = app.Damage = new DamageCheck();
        var screen = app.Runtime.Screen;
        var most = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            app.Frames(1);
            most = Math.Max(most, screen.Redrawn.Sum(block => (long)block.Width * block.Height));
        }
        Assert.True(check.Partial > 0 && most < screen.Size.X * screen.Size.Y / 50, $"{most} pixels were drawn again in a frame.");
    }

    static TestApp Open(string screen) => screen switch
    {
        "menu" or "scene change" => TestApp.AtMainMenu().Wait(1),
        "grid" => TestApp.AtMainMenu().OpenCategory(GameName.GirlsColoring, 1),
        "paint" or "resize" => TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 3).Wait(1),
        "glitter" => TestApp.In(GridImagePartGlitter.PaintScene).Wait(1),
        "neon" => TestApp.AtMainMenu().OpenNeonPicture(1, 3).Wait(1),
        "stencil" => TestApp.AtMainMenu().OpenStencil(1, 2).WaitForSpraying().Wait(1),
        "character" => OpenCharacter(),
        "stage" => OpenStage(),
        _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, null),
    };

    static void Play(TestApp app, string screen)
    {
        var middle = app.Runtime.Screen.Bounds.Centre;
        switch (screen)
        {
            case "menu":
                app.Wait(1).Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0)).Wait(1.5f);
                break;
            case "grid":
                app.Wait(1).Drag(middle - new Vector2(0, 200), middle + new Vector2(0, 200)).Wait(1.5f);
                break;
            case "paint":
                app.PaintWith("Marker").Pick("Blue").DrawOnPage(new(300, 150), new(700, 200)).Wait(0.5f);
                app.PaintWith("Bucket").Pick("Red").FillPage(new(30, 600)).Wait(1).Tap("Undo").Wait(0.5f);
                break;
            case "glitter":
                app.DrawOnPage(new(300, 600), new(700, 600)).Wait(1);
                break;
            case "neon":
                app.DrawThrough((0.2f, 0.5f), (0.4f, 0.6f), (0.6f, 0.4f)).Wait(1.5f);
                break;
            case "stencil":
                app.PressAt(middle).Wait(0.5f).MoveTo(middle + new Vector2(80, 40)).Wait(0.5f).Release().Wait(1);
                break;
            case "character":
                var painter = app.Find<ColvarraManager>();
                app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[painter.ShapeIndex])).Wait(2);
                break;
            case "stage":
                // Past the opening, through a round of the idle, and a walk to the left and back to the idle.
                app.Wait(2).PressAt(middle - new Vector2(400, 100)).Wait(1).Release().Wait(2);
                break;
            case "scene change":
                app.OpenGame(GameName.GirlsColoring).Wait(1);
                break;
            case "resize":
                app.Wait(0.5f).Resize(Driver.Square).Wait(0.5f).Resize(Driver.Wide).Wait(0.5f);
                break;
        }
    }

    static TestApp OpenStage()
    {
        SelectedCharacter.Current = new CastMember("Pets/Kitten");
        return TestApp.AtMainMenu().GoTo(ColvarraManager.AnimationScene).Wait(3);
    }

    static TestApp OpenCharacter()
    {
        var app = TestApp.AtMainMenu().GoTo("Selection Scene").Wait(1);
        var tile = app.Runtime.Scenes.FindAll<CharacterSelection>().First(tile => App.Screen.Bounds.Contains(tile.Owner.WorldRect.Centre));
        return app.Tap(tile.Owner).WaitForScene(CharacterSelection.PaintScene).WaitUntil(() => app.Find<ColvarraManager>().changeVexilTex.IsSettled).Wait(0.5f);
    }
}
