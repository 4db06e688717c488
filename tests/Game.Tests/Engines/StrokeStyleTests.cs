/*
 * Checks how the drawing tools look, first through the properties of the line renderers they
 * create and then through what reaches the screen. Styles pairs a tool's name with a test of its
 * main line and its optional inner line, and one theory runs through them all. The other tests
 * follow drips until they settle, and show that picture and strokes are separate layers: hiding
 * the picture leaves the strokes, and erasing strokes leaves the picture.
 */
using Ostrelle.Frescalo.Logic;

namespace Game.Tests.Engines;

public sealed class StrokeStyleTests
{
    /// <summary>
    /// No test here picks a colour before drawing, so this has to match the colour the tools start
    /// with.
    /// </summary>
    static readonly Color Pink = Color.Hex(0xFF2E9A);

    /// <summary>
    /// The first line passed to a check is the stroke itself and the second is its child line,
    /// which is null for tools that draw none. A missing gradient stands for plain white. In the
    /// glow pen's row the child must also be half as wide, so that the coloured halo shows around
    /// it. The last text only completes the failure message.
    /// </summary>
    public static TheoryData<string, Func<LineRenderer, LineRenderer?, bool>, string> Styles => new()
    {
        { "Glow Pen", (line, glow) => line.ColorGradient!.Colors[0] == Pink && glow!.ColorGradient is null && glow.StartWidth == line.StartWidth / 2, "coloured halo, white core" },
        { "Reverse Glow", (line, glow) => line.ColorGradient is null && glow!.ColorGradient!.Colors[0] == Pink, "white halo, coloured core" },
        { "Black Core", (line, glow) => line.ColorGradient!.Colors[0] == Pink && glow!.ColorGradient!.Colors[0] == Color.Black, "coloured halo, black core" },
        { "Two Colours", (line, glow) => line.ColorGradient!.Colors[0] != glow!.ColorGradient!.Colors[0], "two colours" },
        { "Rainbow", (line, _) => line.ColorGradient!.Colors.Count == 7, "a rainbow" },
        { "Surprise Colour", (line, _) => line.ColorGradient!.Colors[0] != Pink, "a colour of its own" },
        { "Patterns", (line, glow) => line.Material!.Textures[LineRenderer.MainTexture].Texture == App.Resources.Bitmap("Brushes/Star") && glow is null, "the pattern" },
        { "Splashes", (line, _) => line.Material!.Textures[LineRenderer.MainTexture].Texture!.Name.StartsWith("Splash", StringComparison.Ordinal), "a splash" },
        { "Eraser", (line, glow) => line.Material!.Blend == Blend.Erase && glow is null && line.StartWidth > 0.5f, "a wide eraser" },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void Each_tool_draws_in_its_own_style(string tool, Func<LineRenderer, LineRenderer?, bool> looksRight, string look)
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        app.ChooseTool(tool).DrawThrough((0.2f, 0.4f), (0.5f, 0.6f), (0.8f, 0.4f));

        // Single also checks that one drag made exactly one stroke object, whatever the tool.
        var stroke = app.Screen.Contents.Owner.Children.Single();
        // Gives null when the stroke has no such child, which the pattern and eraser rows require.
        var glow = stroke.Children.FirstOrDefault(child => child.Name == "ChildLine")?.Get<LineRenderer>();
        Assert.True(looksRight(stroke.Get<LineRenderer>(), glow), $"{tool} should give {look}");
    }

    [Fact]
    public void Drips_run_down_from_the_stroke_and_settle_into_the_finished_image()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        app.ChooseTool("Drips");
        var start = app.OnDrawing(0.1f, 0.6f);
        app.PressAt(start);
        // Sixty small moves build the stroke up gradually, instead of one jump across the board.
        for (var i = 1; i <= 60; i++) app.MoveTo(Vector2.Lerp(start, app.OnDrawing(0.9f, 0.6f), i / 60f));
        app.Release().Frames(1);

        var drips = app.Screen.Contents.Owner.Children.Single().FindBelow<PaintLine>().ToList();
        Assert.InRange(drips.Count, 4, 8);
        // A stroke stays pending as long as its drips run, because painting it into the image
        // earlier would freeze them halfway.
        Assert.Contains(app.Screen.Contents.Owner.Children.Single(), app.Screen.Board.Pending);
        // The slowest drips take a minute to settle.
        app.WaitUntil(() => drips.TrueForAll(drip => !drip.isLerping), 120);
        // Y grows upwards in the world, so a drip that ran down ends at least 0.19 below its
        // start.
        Assert.All(drips, drip => Assert.True(drip.secondPoint.Y < drip.firstPoint.Y - 0.19f, $"{drip.firstPoint} to {drip.secondPoint}"));
        Assert.Empty(app.Screen.Board.Pending);
    }

    [Fact]
    public void The_eye_hides_and_shows_the_picture_under_the_strokes()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        var background = app.Screen.BackgroundImg.Owner;

        // The picture is switched on and off as an object, and exactly one of the two eye icons is
        // active to match.
        app.Tap("Picture Toggle");
        Assert.Equal((false, false, true), (background.Active, app.Screen.EyeOpen!.Active, app.Screen.EyeClose!.Active));
        app.Tap("Picture Toggle");
        Assert.Equal((true, true, false), (background.Active, app.Screen.EyeOpen!.Active, app.Screen.EyeClose!.Active));
    }

    [Fact]
    public void The_board_shows_the_picture_under_the_finished_strokes_and_the_eraser_takes_out_strokes_only()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        var drawing = app.Find("Drawing").WorldRect;
        // A pixel 60 in from the corner of the drawing serves as the colour of the empty ground.
        var ground = app.Screenshot()[(int)drawing.X + 60, (int)drawing.Y + 60];
        // Counts sampled pixels that stand out from the ground, taking every third one both ways
        // and leaving a border of 50. A pixel counts when its red and blue differences add up to
        // more than 60: 40 and 30 count, 40 and 20 do not.
        int Lit()
        {
            // Off the drawing, where the cursor does not follow.
            var shot = app.MoveTo(app.Find("Home").WorldRect.Centre).Frames(2).Screenshot();
            var count = 0;
            for (var y = (int)drawing.Y + 50; y < drawing.Top - 50; y += 3)
                for (var x = (int)drawing.X + 50; x < drawing.Right - 50; x += 3)
                    count += Math.Abs(shot[x, y].R - ground.R) + Math.Abs(shot[x, y].B - ground.B) > 60 ? 1 : 0;
            return count;
        }
        var stroke = app.OnDrawing(0.5f, 0.5f);
        // The tuple is evaluated from left to right, so Lit has already moved the pointer away
        // when the single pixel is read, and the cursor cannot cover it.
        var (picture, before) = (Lit(), app.Screenshot()[(int)stroke.X, (int)stroke.Y]);

        app.DrawThrough((0.2f, 0.5f), (0.8f, 0.5f)).Wait(0.5f);
        var drawn = Lit();
        Assert.True(drawn > picture + 100, $"{drawn} lit with the stroke, {picture} without");
        Assert.NotEqual(before, app.Screenshot()[(int)stroke.X, (int)stroke.Y]);

        app.Tap("Picture Toggle");
        // With the picture hidden the count must drop by at least 100, yet at least 100 pixels of
        // the stroke must stay lit.
        Assert.InRange(Lit(), 100, drawn - 100);
        app.Tap("Picture Toggle");
        // Showing the picture again has to restore the same count exactly, with no tolerance.
        Assert.Equal(drawn, Lit());

        app.ChooseTool("Eraser").DrawThrough((0.1f, 0.5f), (0.9f, 0.5f)).Wait(0.5f);
        // The eraser runs past both ends of the stroke, so the count falls back to that of the
        // picture alone, within 20 samples.
        Assert.InRange(Lit(), picture - 20, picture + 20);
        Pictures.AssertPixel(app.Screenshot(), stroke, before, tolerance: 6);
    }
}
