/*
 * Checks how pointer, finger and wheel input reaches buttons, lists, sliders, toggles and links,
 * and how layouts divide their room. Each test builds its objects under one canvas with Show,
 * which steps a frame so that their places can be read afterwards. Input then goes through the
 * driver's gestures, or through Feed where the exact order of raw events matters. Buttons made by
 * the helper share one click counter, which starts at zero for every test case.
 */
namespace Platform.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    readonly Driver app = Driver.Showing(() => new SceneObject("Canvas").With(new UiCanvas(), new EventSystem()));
    int clicks;

    public void Dispose() => app.Dispose();

    SceneObject Show(SceneObject item)
    {
        app.Find("Canvas").Add(item);
        app.Frames(1);
        return item;
    }

    SceneObject Button(string name = "Button") => new SceneObject(name).Sized(200).With(new Button(() => clicks++));

    [Theory]
    [InlineData("free", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("under a blocker that lets the pointer pass", 1)]
    [InlineData("under a blocker", 0)]
    [InlineData("switched off", 0)]
    [InlineData("in an idle group", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("without an event system", 0)]
    public void AButtonReactsOnlyWhenItCanBeReached(string situation, int expected)
    {
        // The button lies 300 to the side of a holder only 100 wide, so that a Clip on the holder
        // cuts it off. The cover is added later and fills the canvas, so it lies on top of the
        // button.
        var holder = Show(new SceneObject("Holder", Button().At(300, 0)).Sized(100));
        var cover = Show(new SceneObject("Cover").Filling());
        _ = situation switch
        {
            "under a picture" => cover.With(new Picture()),
            "under a blocker that lets the pointer pass" => cover.With(new Blocker(), new Group { BlocksPointer = false }),
            "under a blocker" => cover.With(new Blocker()),
            "in an idle group" => holder.With(new Group { Interactable = false }),
            "clipped away" => holder.With(new Clip()),
            _ => holder,
        };
        app.Find<Button>().Interactable = situation != "switched off";
        app.Find<EventSystem>().Enabled = situation != "without an event system";
        app.Tap("Button");
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AClickShorterThanAFrameIsSeenAsAPressAndThenARelease()
    {
        var centre = Show(Button()).WorldRect.Centre;
        // All four inputs are queued at once, but a frame takes them only up to the press. The
        // release waits for the next frame, and the last move waits behind the release, so the
        // pointer is still on the button when the click is counted.
        app.Feed(feed =>
        {
            feed.MoveMouse(centre);
            feed.SetButton(MouseButton.Primary, true);
            feed.SetButton(MouseButton.Primary, false);
            feed.MoveMouse(Vector2.Zero);
        });
        Assert.Equal((true, true, centre), (App.Input.Pressed, App.Input.Held, App.Input.Pointer));
        app.Frames(1);
        Assert.Equal((true, centre, 1), (App.Input.Released, App.Input.Pointer, clicks));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ASecondFingerPressesOnlyWithMultiTouchButIsAlwaysListed(bool multiTouch, int expected)
    {
        var centre = Show(Button()).WorldRect.Centre;
        App.Input.MultiTouch = multiTouch;
        // The second finger lands one pixel aside, so that the check of the pointer can tell that
        // it stays with the first finger.
        app.Feed(feed => feed.SetFinger(0, true, centre)).Feed(feed => feed.SetFinger(1, true, centre + Vector2.One, 0.4f));
        Assert.Equal((2, 0.4f, centre), (App.Input.Touches.Count, App.Input.Touches[1].Pressure, App.Input.Pointer));
        app.Feed(feed => feed.SetFinger(1, false, centre)).Feed(feed => feed.SetFinger(0, false, centre)).Frames(1);
        Assert.Equal((expected, 0), (clicks, App.Input.Touches.Count));
    }

    [Fact]
    public void AListTakesADragFromItsButtonsButNotAWobble()
    {
        var content = new SceneObject("Content", Enumerable.Range(0, 20).Select(i => Button($"{i}")))
            .With(new LineLayout(Axis.Vertical) { SizesOwner = true });
        var view = Show(new SceneObject("List", content).Filling().With(new ScrollView(Axis.Vertical, content))).Get<ScrollView>();
        var start = app.Find("3").WorldRect.Centre;
        // Moving 3 across and 8 up is still a click, and the list stays at its beginning, where
        // Fraction is 1.
        app.Drag(start, start + new Vector2(3, 8));
        Assert.Equal((1, 1), (clicks, view.Fraction));

        // A drag of 100 belongs to the list, so the button under it gets no click. After the
        // release the list glides on by at least 50 more.
        app.Drag(start, start + new Vector2(0, 100));
        var whenLetGo = view.Offset;
        app.Wait(3);
        Assert.Equal(1, clicks);
        Assert.InRange(view.Offset, whenLetGo + 50, 3000);

        // The wheel and the long drag push the list to its far end; after two seconds it must rest
        // at exactly 0.
        app.TurnWheel(start, -100).Drag(start, start + new Vector2(0, 300)).Wait(2);
        Assert.Equal(0, view.Fraction);
    }

    [Fact]
    public void ASnapListTurnsBySwipeAndWheelAndKeepsItsPanelThroughAResize()
    {
        var content = new SceneObject("Content", Enumerable.Range(0, 4).Select(i => new SceneObject($"Panel {i}").Filling()));
        var list = new SnapList { StartingPanel = 1 };
        List<string> log = [];
        // PanelSelected comes before CurrentPanel changes, so "1>2" reads as from 1 to 2, and
        // "2>2" as a choice that stays where it was. PanelChanged follows only after a real
        // change.
        list.PanelSelected += panel => log.Add($"{list.CurrentPanel}>{panel}");
        list.PanelChanged += panel => log.Add($"={panel}");
        Show(new SceneObject("List", content).Filling().With(new ScrollView(Axis.Horizontal, content), list));

        var middle = App.Screen.Bounds.Centre;
        // A swipe of 100 goes on to panel 2, one of 25 falls back to it. The first wheel turn
        // leads to panel 3, the last, so the second turn can only choose 3 again. The resize adds
        // no entry.
        app.Drag(middle, middle - new Vector2(100, 0)).Wait(1).Drag(middle, middle - new Vector2(25, 0)).Wait(1);
        app.TurnWheel(middle, -1).Wait(1).TurnWheel(middle, -1).Wait(1).Resize(Driver.Square);
        Assert.Equal("1>2 =2 2>2 2>3 =3 3>3", string.Join(' ', log));
        Assert.Equal(App.Screen.Bounds.Centre.X, app.Find("Panel 3").WorldRect.Centre.X, 0.5);
    }

    [Fact]
    public void SlidersTogglesAndLinksAnswerWhereTheyAreTouched()
    {
        var (slider, toggle) = (new Slider { Min = 10, Max = 20 }, new Toggle());
        var track = Show(new SceneObject("Slider").Sized(400, 90).At(0, 300).With(slider)).WorldRect;
        Show(new SceneObject("Toggle").Sized(90).With(toggle));
        app.TapAt(track.At(0.25f, 0.5f)).Tap("Toggle");
        Assert.Equal(12.5, slider.Value, 0.01);
        // The drag ends at three times the track's width, far beyond its right end, and the value
        // stops at Max.
        app.Drag(track.Centre, track.At(3, 0));
        Assert.Equal((20, true), (slider.Value, toggle.IsOn));

        var label = new Label("Please read all of [the rules](rules) first", App.Resources.Font("fonts/body")!, 40) { Wraps = true };
        var text = Show(new SceneObject("Text").Sized(300, 400).With(label));
        // A link's area is in the label's own coordinates, while LinkAt takes a point in the
        // world. The text wraps at 300, which breaks the link over two lines and gives it two
        // areas.
        Assert.All(label.Links(), link => Assert.Equal("rules", label.LinkAt(text.ToWorld(link.Area.Centre))));
        Assert.Equal(2, label.Links().Count(link => text.Rect.Contains(link.Area.Centre)));
        Assert.Null(label.LinkAt(text.WorldRect.At(0.5f, 0.05f)));
    }

    [Fact]
    public void LayoutsShareOutTheRoom()
    {
        var grid = new SceneObject("Grid", Enumerable.Range(0, 4).Select(i => new SceneObject($"Cell {i}").Filling()))
            .Growing().With(new GridLayout(2) { Gap = 20, CellAspect = 2 });
        var row = Show(new SceneObject("Row", Button(), Button("Hidden").Inactive(), grid).Sized(650, 600)
            .With(new LineLayout(Axis.Horizontal) { Gap = 10, Padding = 10 }));
        // The row spans -325 to 325, and the padding of 10 puts the first cell at -315. The hidden
        // button takes neither room nor gap, so the grid gets 650 - 20 - 200 - 10 = 420, and two
        // columns with a gap of 20 are 200 wide and, at aspect 2, 100 high. The two rows with
        // their gap take 220, centred, so the lower one starts at -110.
        Assert.Equal(new Rect(-315, -300, 200, 600), row.Children[0].Box.Cell);
        Assert.Equal(new Rect(10, -110, 200, 100), app.Find("Cell 3").Box.Cell);
    }
}
