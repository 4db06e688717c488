/*
 * Runs the question panel, which asks whether to paint a finished character again or watch it,
 * inside a test app and follows its two buttons as they move. Asking brings the panel up, and the
 * first two tests then read positions and scales from it while the app's time runs. The last test
 * needs no panel and calls its component directly.
 */
using colvarra;

namespace Game.Tests.Character;

public sealed class ButtonJiggleTests
{
    /// <summary>
    /// Marks Tilly as finished before the list opens, because a tap on an unfinished character's
    /// tile goes straight to painting. The caller must dispose the app.
    /// </summary>
    static (TestApp App, DrawOrAnimatePanel Panel) Asking()
    {
        var app = TestApp.AtMainMenu();
        var tilly = new CastMember("Dolls/Tilly");
        App.Preferences.SetString(ColvarraManager.DrawCompleteKey + tilly.Name, "true");
        app.GoTo("Selection Scene").Wait(1);
        app.Tap(app.Runtime.Scenes.FindAll<CharacterSelection>().Single(tile => tile.Member == tilly).Owner);
        return (app, app.Find<DrawOrAnimatePanel>());
    }

    [Fact]
    public void Opening_the_question_swells_the_paint_button_while_the_watch_button_steps_aside_and_back()
    {
        var (app, panel) = Asking();
        using var _ = app;
        var (paint, watch) = (panel.Jiggle.Owner, panel.Jiggle.Right!);
        var (biggest, smallest, farthest) = (1f, 1f, 0f);
        app.WaitUntil(() =>
        {
            (biggest, smallest, farthest) = (MathF.Max(biggest, paint.Scale.X), MathF.Min(smallest, paint.Scale.X), MathF.Max(farthest, watch.X));
            // At rest the scale is already 1 and the offset 0, so the wait must first see the
            // button shrink below 0.9 or it would end at once.
            return smallest < 0.9f && paint.Scale.X == 1 && watch.X == 0;
        });
        Assert.InRange(biggest, 1.1f, 1.15f);
        Assert.InRange(farthest, 4, 5);
    }

    [Fact]
    public void A_shake_trembles_the_button_up_and_down_and_its_neighbour_sideways_ever_less_until_both_stand_still()
    {
        var (app, panel) = Asking();
        using var _ = app;
        // Lets the opening swell die down, so that the positions taken next are those at rest.
        app.Wait(1);
        var jiggle = panel.Jiggle;
        var (paint, watch) = (jiggle.Owner, jiggle.Right!);
        var (paintFrom, watchFrom) = (paint.Position, watch.Position);
        jiggle.Shake();
        List<(Vector2 Paint, Vector2 Watch)> seen = [];
        app.WaitUntil(() =>
        {
            seen.Add((paint.Position, watch.Position));
            return jiggle.temp_shake_intensity <= 0;
        }, 30);
        Assert.All(seen, step => Assert.Equal((paintFrom.X, watchFrom.Y), (step.Paint.X, step.Watch.Y)));
        Assert.Contains(seen, step => step.Paint.Y != paintFrom.Y);
        Assert.Contains(seen, step => step.Watch.X != watchFrom.X);
        // Early jolts reach further from the start than the last ones.
        float Reach(IEnumerable<(Vector2 Paint, Vector2 Watch)> steps) => steps.Max(step => MathF.Abs(step.Paint.Y - paintFrom.Y));
        // Compares the first quarter of the samples with the last tenth.
        Assert.True(Reach(seen.Take(seen.Count / 4)) > Reach(seen.Skip(seen.Count * 9 / 10)));

        var still = (paint.Position, watch.Position);
        app.Wait(0.5f);
        Assert.Equal(still, (paint.Position, watch.Position));
    }

    [Fact]
    public void The_hand_hider_puts_its_own_object_away()
    {
        using var app = TestApp.AtMainMenu();
        var hider = new setHandActiveFalse();
        var hand = new SceneObject("Hand").With(hider);
        hider.setActiveFalseHand();
        Assert.False(hand.Active);
    }
}
