/*
 * Checks a page that curls over, by hand and by itself, through its progress, its events and the
 * pixels on the screen. The three sides have plain colours, red in front, blue behind and green
 * beneath, so one pixel tells which side shows. The constructor adds the page to a running canvas,
 * counts both events and steps a frame before a test asks where the page lies.
 */
namespace Platform.Tests.Ui;

public sealed class PageCurlTests : IDisposable
{
    readonly Driver app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas(), new EventSystem()));
    readonly PageCurl curl = new()
    {
        Front = new Bitmap(new Int2(4, 2), new Rgba(200, 0, 0)),
        Back = new Bitmap(new Int2(4, 2), new Rgba(0, 0, 200)),
        Under = new Bitmap(new Int2(4, 2), new Rgba(0, 200, 0)),
    };

    int turns, turnsByHand;

    public PageCurlTests()
    {
        app.Find("Canvas").Add(new SceneObject("Page").Sized(800, 400).With(curl));
        curl.Turned += () => turns++;
        curl.TurnedByHand += () => turnsByHand++;
        app.Frames(1);
    }

    public void Dispose() => app.Dispose();

    Rect Page => app.Find("Page").WorldRect;

    [Fact]
    public void A_short_drag_lifts_the_page_and_letting_go_lets_it_fall_back()
    {
        // The hand moves 0.15 of the width, 120 of 800, to the right and stays down, so the green
        // beneath shows at the lower left corner while the page is still held.
        app.PressAt(Page.At(0.3f, 0.5f)).MoveTo(Page.At(0.4f, 0.5f)).MoveTo(Page.At(0.45f, 0.5f));
        Assert.InRange(curl.Progress, 0.05f, PageCurl.EnoughToTurn);
        var lifted = app.Screenshot();
        Pictures.AssertPixel(lifted, Page.At(0.02f, 0.05f), new Color(0, 200 / 255f, 0), tolerance: 90);

        app.Release().Wait(1);

        Assert.Equal((0f, 0, false), (curl.Progress, turns, curl.IsTurned));
        Pictures.AssertPixel(app.Screenshot(), Page.At(0.02f, 0.05f), new Color(200 / 255f, 0, 0));
    }

    [Fact]
    public void A_rough_swipe_either_way_turns_the_page_over()
    {
        app.Drag(Page.At(0.7f, 0.4f), Page.At(0.55f, 0.5f), Page.At(0.4f, 0.45f)).Wait(1);

        Assert.Equal((1f, 1, 1, true), (curl.Progress, turns, turnsByHand, curl.IsTurned));
        Pictures.AssertPixel(app.Screenshot(), Page.Centre, new Color(0, 200 / 255f, 0));
    }

    [Fact]
    public void A_page_turns_by_itself_after_its_pause_and_the_hand_is_not_credited()
    {
        curl.Draggable = false;
        curl.TurnAutomatically(delay: 0.5f, seconds: 1);

        // The pause ends at 0.5 s and the turn at 1.5 s; the checks fall at 0.4, 1.2 and 1.7 s,
        // which is before, during and after the turn.
        app.Wait(0.4f);
        Assert.Equal(0, curl.Progress);
        app.Wait(0.8f);
        Assert.InRange(curl.Progress, 0.1f, 0.99f);
        var half = app.Screenshot();
        Pictures.AssertPixel(half, Page.At(0.02f, 0.5f), new Color(0, 200 / 255f, 0), tolerance: 90);
        app.Wait(0.5f);

        Assert.Equal((1, 0), (turns, turnsByHand));
    }
}
