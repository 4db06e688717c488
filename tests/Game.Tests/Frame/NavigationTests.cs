/*
 * Checks what happens when the player leaves a picture or steps back through scenes: which events
 * go out, which tallies are saved and which scene opens. Most tests set the game, list and picture
 * in the shared state and go through DrawAndLeave, which puts a timer and the leaving logic on one
 * object, waits, and then leaves. A picture is identified by its list and number in saved
 * preferences, so a repeated visit can be told from a first one. The last test needs no game state
 * and drives the history button over three bare scenes.
 */
using System.Globalization;
using static GameConfiguration;

namespace Game.Tests.Frame;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(ConfigurationType.BaseLine, GameName.GirlsColoring, "GirlsColoring", "Girls", 0.02, "PrincessSubSelection")]
    [InlineData(ConfigurationType.VariantA, GameName.GirlsColoring, "GirlsColoring", "Girls", 0.02, "PrincessSelectionOneScene_Test")]
    [InlineData(ConfigurationType.BaseLine, GameName.BoysColoring, "BoysColoring", "Boys", 0.03, "BoysColoringSubSelection")]
    [InlineData(ConfigurationType.VariantA, GameName.BoysColoring, "BoysColoring", "Boys", 0.03, "Boys_FullPaintSelection_Test")]
    [InlineData(ConfigurationType.VariantA, GameName.GlitterPaint, "GlitterGame", "Glitter", 0.04, "GlitterSelection_Test")]
    public void Leaving_after_ten_seconds_counts_the_picture_and_opens_its_list(
        ConfigurationType variant, GameName game, string gameWord, string fractionWord, double fraction, string list)
    {
        using var app = TestApp.AtMainMenu(variant);
        App.Preferences.SetInt("TotalCompleted" + gameWord, 5);

        // 10.1 seconds is just past the limit for a finished picture. The completion event comes
        // before the consumption event.
        Assert.Equal(["Home_button_tapped", "drawing_completed", "consumption"], DrawAndLeave(app, game, 10.1f));

        // The key ends in list 1 followed by picture 7, which is why the suffix is 17.
        Assert.Equal(1, App.Preferences.GetInt($"FinishedCharacter{gameWord}_17"));
        Assert.Equal(6, App.Preferences.GetInt("TotalCompleted" + gameWord));
        // The saved share has two decimals and a point whatever the computer's culture is.
        Assert.Equal(fraction.ToString("0.00", CultureInfo.InvariantCulture), App.Preferences.GetString(fractionWord + "ConsumptionPercentage", ""));
        Assert.Equal(list, app.Scene);
    }

    [Fact]
    public void The_way_home_keeps_the_new_tally_of_its_game_and_a_picture_counted_before_leaves_it_unset()
    {
        using var app = TestApp.AtMainMenu();
        App.Preferences.SetInt("TotalCompletedGirlsColoring", 4);
        (app.State.gameName, app.State.MainSelection, app.State.SelectedImg) = (GameName.GirlsColoring, 1, 7);
        // Set by hand, because no CheckTime runs here to raise it.
        CheckTime.isDrawingComplete = true;
        var first = App.Scenes.Active.Add(new SceneObject("Drawing").With(new OpenScene { totalCharacterGirlsColoring = 120 })).Get<OpenScene>();

        // Adds one to the saved 4 and divides by the list's 120 pictures: 5 / 120 is 0.0417, kept
        // as 0.04.
        first.ConsumptionLogGirlsColoring(17);
        var again = App.Scenes.Active.Add(new SceneObject("Drawing Again").With(new OpenScene())).Get<OpenScene>();
        again.ConsumptionLogGirlsColoring(17);

        Assert.Equal((5, "0.04"), (first.characterCompletedGirlsColoring, first.percentCompletedGirlsColoring));
        Assert.Equal((0, null), (first.characterCompletedBoysColoring, first.percentCompletedBoysColoring));
        // The first call has saved picture 17 as finished, so the second object counts nothing and
        // its fields keep their defaults.
        Assert.Equal((0, null), (again.characterCompletedGirlsColoring, again.percentCompletedGirlsColoring));
        Assert.Equal(5, App.Preferences.GetInt("TotalCompletedGirlsColoring"));
    }

    [Fact]
    public void A_short_visit_counts_nothing_and_a_picture_counts_once()
    {
        using var app = TestApp.AtMainMenu();

        Assert.Equal(["Home_button_tapped", "consumption"], DrawAndLeave(app, GameName.BoysColoring, 5));
        Assert.Equal("0", app.Outside.Events.Single(sent => sent.Name == "consumption")["percentage"]);
        Assert.False(App.Preferences.Has("TotalCompletedBoysColoring"));

        DrawAndLeave(app, GameName.BoysColoring, 11);
        // A second long visit still sends the completion event but does not raise the tally. The
        // one-second visit after it sends none, so completion does not carry over from an earlier
        // visit.
        Assert.Contains("drawing_completed", DrawAndLeave(app, GameName.BoysColoring, 11));
        Assert.DoesNotContain("drawing_completed", DrawAndLeave(app, GameName.BoysColoring, 1));
        Assert.Equal(1, App.Preferences.GetInt("TotalCompletedBoysColoring"));
    }

    [Fact]
    public void A_stencil_counts_by_its_own_flag_and_changes_no_scene()
    {
        using var app = TestApp.AtMainMenu();
        Assert.DoesNotContain("drawing_completed", DrawAndLeave(app, GameName.StencilPaint, 11));

        // For a stencil, eleven seconds are not enough and zero seconds are no obstacle: this flag
        // alone decides. Leaving clears it again.
        Completion.IsStencilFinished = true;
        DrawAndLeave(app, GameName.StencilPaint, 0);

        // The same list and picture give 18 here, one higher than the 17 of the colouring games.
        Assert.Equal(1, App.Preferences.GetInt("FinishedCharacterStencilGame_18"));
        Assert.Equal((false, "MainSelection"), (Completion.IsStencilFinished, app.Scene));
    }

    [Fact]
    public void The_history_button_retraces_the_scenes()
    {
        using var app = Driver.Of([.. "ABC".Select(name => new SceneRecipe($"{name}", () => new SceneObject("Root")))]);
        // The history starts with scene index 0 and grows to 0, 1, 2 as B and C load.
        var history = new GotoHome { HomeBtn = new SceneObject("Button"), loadLevelSequence = [0] };
        App.Scenes.Persistent.Add(new SceneObject("History").With(history));
        App.Scenes.Load("B");
        App.Scenes.Load("C");
        app.Frames(1);

        // Two clicks go back to B and then A, where the button hides. A third click finds one
        // entry left and changes nothing.
        foreach (var expected in new[] { ("B", true, 2), ("A", false, 1), ("A", false, 1) })
        {
            history.OnclickButton();
            app.Frames(2);
            Assert.Equal(expected, (App.Scenes.Active.Name, history.HomeBtn.Active, history.loadLevelSequence.Count));
        }
    }

    /// <summary>Stays on picture 7 of list 1 for a while and goes home. Gives the events that going home sends.</summary>
    static List<string> DrawAndLeave(TestApp app, GameName game, float seconds)
    {
        (app.State.gameName, app.State.MainSelection, app.State.SelectedImg) = (game, 1, 7);
        var screen = App.Scenes.Active.Add(new SceneObject("Drawing").With(new CheckTime(), new OpenScene()));
        // Clearing after the wait drops the events of drawing itself, so the list holds what
        // leaving sends.
        app.Wait(seconds).Outside.Events.Clear();
        screen.Get<OpenScene>().LoadSceneByPrefrence();
        // Copied before Settle, so that events from the scene opening next do not mix in.
        List<string> sent = [.. app.Outside.Events.Select(each => each.Name)];
        app.Settle();
        return sent;
    }
}
