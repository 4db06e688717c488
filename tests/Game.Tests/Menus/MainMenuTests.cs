using KestroMivel.Core;
using static GameConfiguration;

namespace Game.Tests.Menus;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(ConfigurationType.BaseLine, "MainSelection", "Boys_FullPaintSelection")]
    [InlineData(ConfigurationType.VariantA, "MainSelection_Test", "Boys_FullPaintSelection_Test")]
    [InlineData(ConfigurationType.VariantB, "MainSelection_I", "Boys_FullPaintSelection")]
    [InlineData(ConfigurationType.VariantC, "MainSelection_II", "Boys_FullPaintSelection")]
    public void Each_variant_opens_a_game_and_comes_home(ConfigurationType variant, string menu, string list)
    {
        using var app = TestApp.AtMainMenu(variant).OpenGame(GameName.BoysColoring);
        Assert.Equal((list, true), (app.Scene, app.State.isFullPaintBoyScene));
        Assert.Equal(AmplitudeEvents_Wemble.Event_Placement.category_selection, app.State.amplitude_Placement);

        app.Tap("Home").Tap("Home").Settle();
        Assert.Equal(menu, app.Scene);
        Assert.Single(app.Outside.Events, sent => sent.Name == "Home_button_tapped");
        Assert.False(app.OpenGame(GameName.GlitterPaint).State.isFullPaintBoyScene);
    }

    [Fact]
    public void A_tap_on_a_side_card_only_brings_it_to_the_middle()
    {
        using var app = TestApp.AtMainMenu().Wait(2).Tap("GlitterPaint").Wait(2);

        Assert.Equal("MainSelection", app.Scene);
        Assert.Equal("GlitterPaint", app.Outside.Events.Single(sent => sent.Name == "game_selected")["game_name"]);
        AssertInTheMiddle(app, "GlitterPaint");
        Assert.Equal((1, 0.8f), (app.Find("GlitterPaint").Parent!.Scale.X, app.Find("NenoPaint").Parent!.Scale.X));
        app.Tap("GlitterPaint").WaitForScene("GlitterSelection");
    }

    [Theory]
    [InlineData(ConfigurationType.BaseLine)]
    [InlineData(ConfigurationType.VariantA)]
    public void The_intro_ends_where_the_child_left(ConfigurationType variant)
    {
        using var app = TestApp.AtMainMenu(variant).Wait(2);
        app.Find<MainMenuSnap>().GoTo(3);

        app.Wait(1).Tap("GlitterPaint").Settle().Tap("Home").Settle().Wait(2);

        AssertInTheMiddle(app, "GlitterPaint");
    }

    [Fact]
    public void A_list_grabbed_during_its_intro_still_snaps_and_carries_the_camera()
    {
        using var app = TestApp.AtMainMenu().Wait(0.3f);

        app.Drag(new Vector2(400, 350), new Vector2(630, 350)).Wait(2);

        var list = app.Find<MainMenuSnap>();
        Assert.Equal(app.State.MainSelectionPanelId, list.Position, 0.001f);
        Assert.Equal(list.Position / 6 * 30 - 15, app.Find("Camera").X, 0.01f);
        Assert.True(app.Shows("Rays"));
    }

    [Theory]
    [InlineData(ConfigurationType.VariantB)]
    [InlineData(ConfigurationType.VariantC)]
    public void The_spoken_variants_snap_to_a_panel_and_scale_the_panels_as_the_list_moves(ConfigurationType variant)
    {
        using var app = TestApp.AtMainMenu(variant).Wait(2);
        var list = app.Find<MainMenuSnap>();
        float[] Scales() => [.. list.Panels.Select(panel => panel.Scale.X)];

        // The sweep from the right end settles on the first panel.
        Assert.Equal(0, list.Position, 0.01f);
        Assert.Equal([1f, .. Enumerable.Repeat(0.8f, list.Panels.Count - 1)], Scales());

        app.PressAt(new Vector2(700, 350)).MoveTo(new Vector2(600, 350)).MoveTo(new Vector2(450, 350)).Wait(0.2f);
        Assert.All(Scales(), scale => Assert.Equal(0.75f, scale, 0.01f));
        app.Release().Wait(2);
        Assert.Equal(MathF.Round(list.Position), list.Position, 0.01f);
        Assert.True(list.Position >= 1);
        Assert.Equal(1, Scales()[list.TargetPanel], 0.01f);
    }

    [Fact]
    public void The_hint_is_spoken_three_times_a_round_and_gives_way_to_touches_and_panels()
    {
        using var app = TestApp.AtMainMenu(ConfigurationType.VariantB);
        ConstantsKestroMivelCore.isPrivacyPopUp = false;
        var interval = App.Resources.Clip("voices/hints/pick-game")!.Length + 10;

        Assert.InRange(SecondsToNextHint(), 4.5f, 5);
        Assert.True(app.TapAt(new Vector2(640, 710)).Outside.Sounds.Single(IsHint).WasStopped);
        Assert.Equal(interval, SecondsToNextHint(), 0.1f);
        Assert.Equal(interval, SecondsToNextHint(), 0.1f);
        Assert.Equal(interval + 5, SecondsToNextHint(), 0.1f);

        ConstantsKestroMivelCore.isSettingPanel = true;
        Assert.True(app.Wait(40).Outside.Sounds.Last(IsHint).WasStopped);
        Assert.Equal(4, app.Outside.Sounds.Count(IsHint));

        float SecondsToNextHint()
        {
            var (start, heard) = (App.Clock.Time, app.Outside.Sounds.Count(IsHint));
            app.WaitUntil(() => app.Outside.Sounds.Count(IsHint) > heard, 30);
            return App.Clock.Time - start;
        }
    }

    [Fact]
    public void The_base_line_points_instead_of_speaking()
    {
        using var app = TestApp.AtMainMenu();

        Assert.True(app.Wait(5.5f).Shows("Hand"));
        Assert.False(app.Wait(3).Shows("Hand"));
        app.WaitUntil(() => app.Shows("Hand"), 5);
        Assert.False(app.TapAt(new Vector2(640, 710)).Wait(4).Shows("Hand"));
        Assert.DoesNotContain(app.Outside.Sounds, IsHint);
    }

    [Fact]
    public void Cards_show_how_many_pictures_were_begun()
    {
        using var app = TestApp.AtMainMenu();
        app.State.SetCharactersPlayed(GameName.GirlsColoring);

        app.Restart();

        Assert.Equal("1 / 260", app.Find("GirlsColoring/Caption").Get<Label>().Text);
        Assert.Equal("0 / 144", app.Find("GlitterPaint/Caption").Get<Label>().Text);
    }

    [Theory]
    [InlineData(0f, "1 0 1 2 0 1 2 0")]
    [InlineData(0.5f, "1 1 2 3 1 2 3 1")]
    [InlineData(1f, "1 2 3 4 0 1 2 3")]
    public void Figures_around_the_middle_take_turns(float position, string expected)
    {
        List<int> played = [];
        var widgets = Enumerable.Range(0, 5).Select(_ => new Animator(new AnimatorClip("animation", 0.1f, _ => { }))).ToList();
        foreach (var (index, widget) in widgets.Index()) widget.Completed += _ => played.Add(index);
        var content = new SceneObject("Content").Sized(5000, 0);
        var view = new ScrollView(Axis.Horizontal, content);
        using var app = Driver.Showing(() =>
            new SceneObject("List", content).With([new UiCanvas(), view, .. widgets, new AnimateWidgets { scrollView = view, widgets = widgets }]));

        view.Fraction = position;
        app.WaitUntil(() => played.Count >= 8);

        Assert.Equal(expected, string.Join(' ', played.Take(8)));
    }

    [Theory]
    [InlineData(ConfigurationType.VariantA, UITest.UiControlType.Spawn, "Second")]
    [InlineData(ConfigurationType.VariantC, UITest.UiControlType.Toggle, "First")]
    public void Only_the_variants_own_piece_of_ui_shows(ConfigurationType variant, UITest.UiControlType kind, string shown)
    {
        using var app = TestApp.AtMainMenu(variant);
        SceneObject[] pieces = [new SceneObject("First").Inactive(), new SceneObject("Second") { Active = kind == UITest.UiControlType.Toggle }];

        var holder = App.Scenes.Active.Add(new SceneObject("Holder", pieces).With(new UITest { UI = pieces, uiControlType = kind }));

        Assert.Equal(shown, holder.Children.Single(piece => piece.IsLive).Name);
    }

    static bool IsHint(PlayedSound sound) => sound.Name == "pick-game";

    static void AssertInTheMiddle(TestApp app, string card) => Assert.Equal(app.ScreenSize.X / 2f, app.Find(card).WorldRect.Centre.X, 1f);
}
