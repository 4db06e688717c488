/*
 * Checks the panels around the paint page: which tool button is pressed in, how the tools, colors
 * and sizes open and close one another, and what the tool and color buttons show. The tests run
 * the real paint scene and tap through it, except the last, which builds its own PaintManager on
 * bare panels and calls it by number. A panel's scale tells its state, with more than 0.9 counting
 * as open, and the sizes drawer is judged by its X, where 0 is fully out. Both move over time, so
 * a wait has to come between an action and its check.
 */
using Dabrimo;
using Dabrimo.Controllers;
using Dabrimo.Tools;
using Theme;

namespace Game.Tests.Canvas;

public sealed class PaintPanelTests
{
    /// <summary>
    /// One flag for each tool button, in button order, so that a single comparison covers the
    /// pressed one and all the rest.
    /// </summary>
    static bool[] Pressed(PanelManager panels) => [.. Enumerable.Range(0, panels.ToolButton.Count).Select(panels.IsPressed)];

    [Fact]
    public void One_tool_button_is_pressed_in_and_the_others_shine()
    {
        using var app = TestApp.In(Book.PaintScene);
        var panels = app.Find<PanelManager>();
        var count = panels.ToolButton.Count;
        // Builds the expected flags: Only(1) is true at index 1 alone, and Only() is false
        // throughout.
        bool[] Only(params int[] buttons) => [.. Enumerable.Range(0, count).Select(buttons.Contains)];

        app.PaintWith("Marker");
        Assert.Equal(Only(1), Pressed(panels));
        // Shine is the reverse of pressed: with button 1 in, the other twelve of the thirteen
        // shine. Adding a tool button means extending this list.
        Assert.Equal(Only(0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12), panels.ToolButton.Select(button => button.Child(PanelManager.ButtonShineEffect).Active));
        Assert.Contains("Index is 1", app.Outside.DebugLines);

        // A second press lets the first or the second button out; the third stays in.
        panels.BtnPressState(1);
        Assert.Equal(Only(), Pressed(panels));
        panels.BtnPressState(2);
        panels.BtnPressState(2);
        Assert.Equal(Only(2), Pressed(panels));
        // The count is one past the last index. It matches no button and so lets every one out,
        // which must not fail as out of range.
        panels.BtnPressState(count);
        Assert.Equal(Only(), Pressed(panels));

        panels.CheckColorBtnState();
        // Works on button 1 as a switch: the first call presses it, the second lets it out.
        Assert.Equal(Only(1), Pressed(panels));
        panels.CheckColorBtnState();
        Assert.Equal(Only(), Pressed(panels));
    }

    /// <summary>
    /// A wide screen and a nearly square one, 16:9 and 4:3, because the drawer, its button and Save
    /// must fit on both.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_sizes_slide_away_when_a_line_begins_and_come_back_from_their_button(int width, int height)
    {
        // The size is set in the prepare step so that the first layout is already made for it.
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(width, height)).GoTo(Book.PaintScene);
        var (screen, drawer, sizes) = (PaintManager.Instance!, app.Find("Pen Sizes"), app.Find("Eraser Panel"));
        // The spot is kept as a fixed point, since the button itself slides away. The same spot is
        // tapped later with the drawer in and out.
        var biggest = app.Find("Size 1").WorldRect.Centre;
        Assert.True(drawer.WorldRect.Contains(biggest));
        Assert.False(app.Find("Sizes").WorldRect.Overlaps(drawer.WorldRect), "The button sits beside its drawer");
        var (save, bounds) = (app.Find("Save").WorldRect, app.Runtime.Screen.Bounds);
        Assert.True(bounds.Contains(save.Min) && bounds.Contains(save.Max), $"{save} leaves {bounds}");

        app.DrawOnPage(new Vector2(200, 300), new Vector2(400, 320)).Wait(0.5f);
        // Closed means shifted left by the drawer's full width; open means 0.
        Assert.Equal(-drawer.Box.Size.X, sizes.X, 1);
        // Away, the sizes are out of reach as well as out of sight.
        app.TapAt(biggest).Wait(0.2f);
        // The tap falls where Size 1 used to be, so a 1 here would mean that the hidden button
        // still took it.
        Assert.Equal(3, screen.LastSelectedLineSize);

        app.Tap("Sizes").Wait(0.5f);
        Assert.Equal(0, sizes.X);
        app.TapAt(biggest).Wait(0.2f);
        Assert.Equal(1, screen.LastSelectedLineSize);

        app.Tap("Sizes").Wait(0.5f);
        Assert.Equal(-drawer.Box.Size.X, sizes.X, 1);
    }

    [Fact]
    public void Brush_crayon_pen_and_spray_start_from_the_first_color_and_the_marker_and_pencil_keep_the_last()
    {
        using var app = TestApp.In(Book.PaintScene);
        var screen = PaintManager.Instance!;
        var (first, blue) = (PaintColors.All[0], PaintColors.All.Single(color => color.Name == "Blue"));
        var panels = app.Find<PanelManager>();

        // The Marker and blue are set again before each tool, so every row starts alike and shows
        // whether blue is carried over. The Pencil keeps it, while the Crayon goes back to the
        // first color of the palette.
        foreach (var (tool, color) in new[] { ("Pencil", blue), ("Marker", blue), ("Brush", first), ("Crayon", first), ("Spray", first), ("Pen", first) })
        {
            screen.OnClickTool("Marker");
            screen.SelectColor(blue.Color);
            screen.OnClickTool(tool);
            Assert.Equal((color.Color, color.Name), (screen.CurrentColor, panels.Highlighted?.Name));
        }
        screen.OnClickTool("Rainbow");
        screen.SelectColor(blue.Color);
        // The Rainbow still accepts a color and keeps it as the current one.
        Assert.Equal(blue.Color, screen.CurrentColor);
    }

    [Fact]
    public void Dragging_the_colors_says_when_the_scroll_starts_and_ends()
    {
        using var app = TestApp.In(Book.PaintScene);
        var list = app.Find("Colours");
        var centre = list.WorldRect.Centre;

        app.Drag(centre, centre + new Vector2(0, -60), centre + new Vector2(0, -160)).Wait(0.2f);

        Assert.Same(list.Get<ScrollView>(), PaintManager.Instance!.CurrentScroll);
        // Other messages may be written in between, so only the scroll lines are compared: one
        // start, then one end, for a drag made of two moves.
        var said = app.Outside.DebugLines.Where(line => line.StartsWith("Scrolling", StringComparison.Ordinal));
        Assert.Equal(["Scrolling Start", "Scrolling End"], said);
        PaintManager.Instance.ShowMesssafe("A note");
        Assert.Equal("A note", app.Outside.DebugLines[^1]);
    }

    [Fact]
    public void The_tool_button_opens_the_tools_and_a_tool_opens_its_own_choices_under_the_color_button()
    {
        using var app = TestApp.In(Book.PaintScene).Wait(1.2f);
        var screen = PaintManager.Instance!;
        // The flags are in the order tools, colors; at most one of them is true in the checks
        // below.
        bool[] Open() => [screen.MainPanel!.Scale.X > 0.9f, screen.ColorPanel!.Scale.X > 0.9f];
        // Lists of the same name may exist while hidden, so one that is live is looked for among
        // all that match.
        bool Shows(string list) => app.FindAll($"Colour Panel/{list}").Any(item => item.IsLive);
        Assert.Equal([false, true], Open());
        Assert.True(Shows("Colours"));

        app.Tap("Tool Button").Wait(0.4f);
        Assert.Equal([true, false], Open());
        app.TapInList(app.Find("Tool Panel/Stamp")).Wait(0.4f);
        Assert.Equal([false, true], Open());
        Assert.Equal((true, false), (Shows("Pictures Stamps"), Shows("Colours")));
        Assert.Same(Assets.Art("star"), app.Find("Tool Button").Child("Art").Get<Picture>().Texture);

        // A sticker keeps its panel open and shows in the colour button, which from now on opens the stamps.
        app.Pick("Picture 3");
        Assert.Equal([false, true], Open());
        var inButton = app.Find("Colour Button").Child("Texture");
        Assert.True(inButton.IsLive);
        Assert.Same(screen.LineConfig.Texture, inButton.Get<Picture>().Texture);
        // The color button works as a switch: the first tap closes the stamps, which the chosen
        // sticker had left open, and the next brings them back.
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, false], Open());
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, true], Open());
        Assert.True(Shows("Pictures Stamps"));

        // The sponge dims the colour button, which takes no tap until another tool is chosen.
        app.PaintWith("Eraser");
        var holder = app.Find("Colour Button Holder").Get<Group>();
        Assert.Equal((0.5f, false), (holder.Alpha, holder.Interactable));
        app.Tap("Colour Button").Wait(0.4f);
        // Choosing the sponge closed the panel, and the tap on the dimmed button must leave it
        // closed.
        Assert.Equal([false, false], Open());
        app.PaintWith("Crayon");
        Assert.Equal((1f, true), (holder.Alpha, holder.Interactable));
        Assert.Equal([false, true], Open());
        Assert.True(Shows("Colours"));
        app.Pick("Blue");
        // Unlike a sticker, a color closes the panel when picked, and the button's disc takes that
        // color.
        Assert.Equal([false, false], Open());
        Assert.Equal(PaintColors.All.Single(color => color.Name == "Blue").Color, app.Find("Colour Button").Child("Disc").Get<Plate>().Hue.Face);
    }

    [Fact]
    public void The_bucket_opens_no_panel_shows_itself_on_the_tool_button_and_fills_in_the_color_chosen_last()
    {
        using var app = TestApp.In(Book.PaintScene).Wait(1.2f);
        var screen = PaintManager.Instance!;
        bool[] Open() => [screen.MainPanel!.Scale.X > 0.9f, screen.ColorPanel!.Scale.X > 0.9f];
        var (blue, green) = (PaintColors.All.Single(color => color.Name == "Blue").Color, PaintColors.All.Single(color => color.Name == "Green").Color);
        Color Disc() => app.Find("Colour Button").Child("Disc").Get<Plate>().Hue.Face;

        // Last a sticker, whose panel the colour button opened, and before it a blue.
        app.PaintWith("Marker").Pick("Blue").PaintWith("Stamp").Pick("Picture 3");
        app.PaintWith("Bucket");
        Assert.Equal([false, false], Open());
        Assert.Same(Assets.Art("bucket"), app.Find("Tool Button").Child("Art").Get<Picture>().Texture);
        Assert.Equal((blue, false), (Disc(), app.Find("Colour Button").Child("Texture").IsLive));
        var (at, other) = (new Vector2(30, 600), new Vector2(900, 600));
        app.FillPage(at).Wait(0.5f);
        // The blue is checked in the painted layer as well as on the button, so the two cannot
        // drift apart.
        Assert.Equal(blue.ToRgba(), app.Canvas.Layer[(int)at.X, (int)at.Y]);

        // Its colour button offers the colours that it fills with, not the stickers of the tool before it.
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, true], Open());
        Assert.Contains(app.FindAll("Colour Panel/Colours"), item => item.IsLive);
        app.Pick("Green").FillPage(other);
        // Green is filled at a second spot, away from the blue one, so this pixel can only come
        // from the second fill.
        Assert.Equal((green, green.ToRgba()), (Disc(), app.Canvas.Layer[(int)other.X, (int)other.Y]));
    }

    [Fact]
    public void On_the_glitter_screen_a_color_is_tried_with_the_panel_kept_open_and_a_line_closes_it()
    {
        using var app = TestApp.In(GridImagePartGlitter.PaintScene).Wait(1.2f);
        var colors = PaintManager.Instance!.ColorPanel!;

        app.PaintWith("Marker").Pick("Blue");
        Assert.True(colors.Scale.X > 0.9f);
        app.DrawOnPage(new Vector2(300, 300), new Vector2(600, 320)).Wait(0.4f);
        // Here the line closes the panel, not the choice of color, so several colors can be tried
        // first. Below 0.2 means fully shrunk, not just on its way.
        Assert.True(colors.Scale.X < 0.2f);
    }

    [Fact]
    public void The_tools_and_colors_panels_open_and_close_each_other_and_a_panel_still_growing_counts_as_closed()
    {
        using var app = TestApp.In(Book.PaintScene);
        // Makes a panel at scale 0.1, the size to which a closed panel shrinks.
        SceneObject Closed(string name) => app.Find("Page").Add(new SceneObject(name).Sized(50).Setting(panel => panel.Scale = new Vector2(0.1f)));
        var (main, colors, sizes) = (Closed("Main"), Closed("Colours Panel"), app.Find("Page").Add(new SceneObject("Drawer")));
        // Six child panels with a gap at index 3, so PaintManager must cope with a missing one.
        // Only index 5 holds a list that scrolls.
        var children = Enumerable.Range(0, 6).Select(index => index == 3 ? null : app.Find("Page").Add(
            new SceneObject($"Child {index}", index == 5 ? Widgets.ScrollList("List", Axis.Vertical, 4) : null))).ToArray();
        var screen = new PaintManager
        {
            LineConfig = new LineConfig { Brush = Brushes.MarkerBrush() },
            Canvas = new CanvasController(),
            Rail = new SceneObject("Rail"),
            EndParticle = new Particles(),
            CurrnetPenSound = new SoundSource(),
            MouseUpSoundEffect = new SoundSource(),
            openScene = new OpenScene(),
            Capture = new ScreenShotCamptureComponent(),
            Tools = PaintTool.Rail,
            MainPanel = main,
            ColorPanel = colors,
            ChildPanel = children,
            EraserPanel = sizes,
        };
        bool[] Open() => [main.Scale.X > 0.9f, colors.Scale.X > 0.9f];

        // A tool opens its panel and closes the rest in one call: the closing sees the panel still small.
        screen.OpenChildPanel(4);
        screen.OpenChildPanel(114);
        app.Wait(0.4f);
        Assert.Equal([false, true], Open());
        Assert.Equal([false, false, false, false, true, false], children.Select(child => child?.Active ?? false));

        // 112 opens the tools and shrinks the colors back to 0.1; 113 then does the reverse.
        screen.OpenChildPanel(112);
        app.Wait(0.4f);
        Assert.Equal([true, false], Open());
        Assert.Equal(0.1f, colors.Scale.X, 3);
        screen.OpenChildPanel(113);
        app.Wait(0.4f);
        Assert.Equal([false, true], Open());
        // The colors are open here. After 111 and 113 with no wait between them both panels end up
        // closed, so 113 does not always open the colors.
        screen.OpenChildPanel(111);
        screen.OpenChildPanel(113);
        app.Wait(0.4f);
        Assert.Equal([false, false], Open());

        screen.OpenChildPanel(112);
        app.Wait(0.4f);
        // 225 closes the tools and sends the sizes to X = -250; MoveInPenSize is what brings them
        // back to 0.
        screen.OpenChildPanel(225);
        app.Wait(0.4f);
        Assert.Equal((-250f, false), (sizes.X, main.Scale.X > 0.3f));
        screen.MoveInPenSize();
        app.Wait(0.4f);
        Assert.Equal(0, sizes.X);

        // A tool kind shows one child and hides the rest: Stamp gives child 5, whose list also
        // becomes the current scroll, and Eraser gives child 2.
        screen.ActiveAbTestGrid(ToolType.Stamp);
        Assert.Equal([false, false, false, false, false, true], children.Select(child => child?.Active ?? false));
        Assert.Same(children[5]!.Child("List").Get<ScrollView>(), screen.CurrentScroll);
        screen.ActiveAbTestGrid(ToolType.Eraser);
        Assert.Equal([false, false, true, false, false, false], children.Select(child => child?.Active ?? false));
    }
}
