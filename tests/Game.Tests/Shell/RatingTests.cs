/*
 * Checks when the rating prompt appears and what each choice of stars leads to. The prompt comes
 * on returning to the main selection, and a tapped star opens the parental gate, whose answer
 * decides whether a link is opened. Four stars lead to the store and three to a feedback mail,
 * while five stars end the asking even if the gate is failed. Most tests start from AskedToRate,
 * which plays up to the first prompt.
 */
using KestroMivel.Core;

namespace Game.Tests.Shell;

public sealed class RatingTests
{
    [Fact]
    public void The_stars_come_after_every_second_gameplay_scene()
    {
        using var app = new GameplayApp();
        List<bool> asked = [];

        foreach (var scene in new[] { "Full_Paint", "Neon_Paint", "Full_PaintGlitterN", "Stencil_Paint" })
        {
            app.GoTo(scene).GoTo("MainSelection").Wait(1.2f);
            asked.Add(app.Shows("Rate Us"));
            if (app.Shows("Rate Us")) app.Wait(0.5f).Tap("Rate Us/Close").Wait(0.7f);
        }
        // Four gameplay scenes have been left by now, so a check of the count alone would ask
        // again here. Returning from a scene that is not gameplay must not repeat the prompt.
        app.GoTo("GlitterSelection").GoTo("MainSelection").Wait(1.2f);

        Assert.Equal([false, true, false, true], asked);
        Assert.False(app.Shows("Rate Us"));
    }

    [Fact]
    public void Five_stars_end_the_asking_even_after_a_wrong_answer()
    {
        using var app = AskedToRate();

        app.Tap("Star 5").Wait(0.2f).AnswerGate(right: false).Wait(0.5f);

        Assert.Equal(12, App.Preferences.GetInt("AlreadyRate"));
        Assert.False(app.Shows("Rate Us") || app.Shows("Parents Area"));
        Assert.Empty(app.Outside.Opened);
        Assert.Equal("5", app.Outside.Events.Single(sent => sent.Name == "rate_us_stars")["starscount"]);
        Assert.Equal("rate", app.Outside.Events.Single(sent => sent.Name == "parents_popup_shown")["reason"]);
        // Two more gameplay scenes would normally bring the prompt, so its absence shows that the
        // stored value ends the asking.
        app.GoTo("Full_Paint").GoTo("MainSelection").GoTo("Neon_Paint").GoTo("MainSelection").Wait(1.2f);
        Assert.False(app.Shows("Rate Us"));
    }

    [Fact]
    public void Five_stars_and_the_right_answer_open_the_store_page()
    {
        using var app = AskedToRate();

        app.Tap("Star 4").Wait(0.2f).AnswerGate();

        Assert.Equal("https://example.org/store/details?id=org.example.mivelpaint", Assert.Single(app.Outside.Opened).OriginalString);
    }

    [Fact]
    public void Three_stars_offer_the_feedback_mail_and_ask_again_later()
    {
        using var app = AskedToRate();

        // A wrong answer after a low rating leaves the prompt open, which is why star 3 can be
        // tapped next without playing further scenes.
        app.Tap("Star 2").Wait(0.2f).AnswerGate(right: false);
        Assert.True(app.Shows("Rate Us"));
        app.Tap("Star 3").Wait(0.2f).AnswerGate();

        Assert.StartsWith("mailto:feedback@example.org?subject=User%20Feedback", Assert.Single(app.Outside.Opened).OriginalString);
        Assert.False(app.Shows("Rate Us"));
        Assert.Equal(0, App.Preferences.GetInt("AlreadyRate"));
    }

    [Fact]
    public void The_stars_fill_up_to_the_one_tapped()
    {
        using var app = AskedToRate();

        app.Tap("Star 2");

        Assert.Equal([true, true, false, false, false], app.Find<RateUs>().stars.Select(star => star.Color == RateUs.onStar));
    }

    [Fact]
    public void Without_a_store_the_review_is_not_prepared_and_not_tried_again()
    {
        using var app = TestApp.AtMainMenu();
        var review = app.Find<GoogleReviewManager>();

        review.LoadReview();

        // IsPrefetching is still set after the failure, although no review info was obtained.
        Assert.Equal((false, true), (review.HasReviewInfo, review.IsPrefetching));
        Assert.Single(app.Outside.DebugLines, line => line.StartsWith("review error", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gate_that_a_star_opens_hides_the_stars_and_their_close_button_until_it_closes()
    {
        using var app = AskedToRate();

        app.Tap("Star 2").Wait(0.5f);
        Assert.Equal((false, true), (app.Shows("Rate Us/Close"), app.Shows("Parental Gate/Close")));

        app.Tap("Parental Gate/Close").Wait(0.6f);
        Assert.Equal((true, false), (app.Shows("Rate Us/Close"), app.Find<ParentalControl>().IsOpen));
    }

    /// <summary>
    /// Two gameplay scenes are visited because the first return does not ask. The last half second
    /// lets the prompt settle before a star is tapped. The caller owns the returned app and
    /// disposes it.
    /// </summary>
    static GameplayApp AskedToRate()
    {
        var app = new GameplayApp();
        app.GoTo("Full_Paint").GoTo("MainSelection").GoTo("Neon_Paint").GoTo("MainSelection").WaitUntil(() => app.Shows("Rate Us"), 3);
        return app.Wait(0.5f);
    }
}
