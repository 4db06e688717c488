/*
 * Exercises the parental gate, which keeps the action passed to OpenParentalControl and runs it
 * only after the right digit. The tests open it directly or through a main menu button, answer by
 * tapping digits, and then read what ran, what was reported and whether the banner returned.
 */
using KestroMivel.Core;

namespace Game.Tests.Shell;

public sealed class GateTests
{
    [Theory]
    [InlineData(true, 1, "correct")]
    [InlineData(false, 0, "wrong")]
    public void The_first_digit_decides_and_later_taps_change_nothing(bool right, int runs, string result)
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var (gate, ran) = (app.Find<ParentalControl>(), 0);
        gate.OpenParentalControl(() => ran++);
        // The remainder keeps the wrong answer a single digit.
        var first = right ? gate.CorrectAns : (gate.CorrectAns + 1) % 10;

        // After a wrong first digit the right one follows and must not rescue it. After a right
        // one, the further taps must not run the action twice.
        app.Wait(0.5f).Tap($"Digit {first}").Tap($"Digit {gate.CorrectAns}").Tap($"Digit {first}").Wait(1.2f);

        Assert.Equal((runs, false), (ran, gate.IsOpen));
        Assert.Equal(result, app.Outside.Events.Single(sent => sent.Name == "parents_popup_closed")["result"]);
    }

    [Fact]
    public void A_second_opening_replaces_the_action_and_closing_drops_it()
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var gate = app.Find<ParentalControl>();
        List<string> ran = [];

        gate.OpenParentalControl(() => ran.Add("first"));
        gate.OpenParentalControl(() => ran.Add("second"));
        app.AnswerGate();
        // The third action is still waiting when the gate is closed, so it must not show up in the
        // list.
        gate.OpenParentalControl(() => ran.Add("third"));
        app.Wait(0.5f).Tap("Parental Gate/Close").Wait(0.5f);

        Assert.Equal(["second"], ran);
        Assert.Equal("close", app.Outside.Events.Last(sent => sent.Name == "parents_popup_closed")["result"]);
    }

    [Fact]
    public void The_sum_is_of_two_and_three_only()
    {
        using var app = TestApp.AtMainMenu();
        var gate = app.Find<ParentalControl>();
        // Each opening draws a new sum: 2+2, 2+3 or 3+3. Forty draws make it very unlikely that
        // one of the three is missing.
        var sums = Enumerable.Range(0, 40).Select(_ =>
        {
            gate.OpenParentalControl(() => { });
            return gate.CorrectAns;
        }).ToHashSet();

        Assert.Equal([4, 5, 6], sums.Order());
    }

    [Fact]
    public void The_banner_goes_while_the_gate_is_open_and_comes_back_after()
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var before = app.Banner;
        Assert.NotNull(before);

        app.Find<ParentalControl>().OpenParentalControl(() => { });
        Assert.Null(app.Frames(1).Banner);
        app.AnswerGate(right: false).Wait(1);

        Assert.NotNull(app.Banner);
        // The old banner is not brought back; a new one takes its place.
        Assert.NotSame(before, app.Banner);
    }

    [Theory]
    [InlineData("Videos", "https://example.org/mivelpaint/videos")]
    [InlineData("Parents", null)]
    public void Every_way_out_of_the_main_menu_asks_the_gate(string button, string? opened)
    {
        using var app = TestApp.AtMainMenu().Wait(1);

        app.Tap(button).AnswerGate(right: false);
        Assert.Equal((false, 0), (app.Shows("Parents Area"), app.Outside.Opened.Count));
        app.Tap(button).AnswerGate().Wait(1);

        // A null address marks the button that leads to a panel inside the app instead of a page
        // outside.
        Assert.Equal(opened is null, app.Shows("Parents Area"));
        Assert.Equal(opened is null ? [] : [new Uri(opened)], app.Outside.Opened);
    }
}
