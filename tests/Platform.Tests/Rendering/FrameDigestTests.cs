/*
 * Checks how much of the screen is drawn again when something changes. Each test shows a canvas,
 * sets a DamageCheck as the app's Damage and lets two frames settle. It then makes one change at a
 * time and reads the check's counts of drawn, skipped and partial frames, or the blocks listed in
 * Screen.Redrawn.
 */
namespace Platform.Tests.Rendering;

public class FrameDigestTests
{
    [Fact]
    public void AFrameIsDrawnOnlyWhenSomethingOnTheScreenChanged()
    {
        var page = new Bitmap(new Int2(64, 64), new Rgba(255, 0, 0));
        var block = new SceneObject("Block").At(100, 100).Sized(80).With(new Picture { Color = Color.Hex(0x3366CC) });
        // Assigned inside the scene builder below, so that the later changes can reach the label.
        Label? words = null;
        using var app = Driver.Showing(() => new SceneObject("Canvas",
            block,
            new SceneObject("Words").At(400, 300).Sized(300, 60).With(words = new Label("Hello", App.Resources.Font("fonts/body")!, 30)),
            new SceneObject("Page").At(800, 300).Sized(128).With(new Picture(page)),
            new SceneObject("Far").At(-5000, 0).Sized(50).With(new Picture())).With(new UiCanvas()));
        var check = app.Damage = new DamageCheck();
        app.Frames(2);
        // The first frame is drawn, and the second finds nothing new and is skipped.
        Assert.Equal((1, 1), (check.Drawn, check.Skipped));

        (string Change, Action Make, bool Seen)[] changes =
        [
            ("moved", () => block.Position += new Vector2(3, 0), true),
            ("turned", () => block.Angle = 10, true),
            ("tinted", () => block.Find<Picture>()!.Color = Color.Hex(0x33CC66), true),
            ("faded", () => block.Find<Picture>()!.Alpha = 0.5f, true),
            ("hidden", () => block.Active = false, true),
            ("shown again", () => block.Active = true, true),
            ("words changed", () => words!.Text = "Hullo", true),
            ("a pixel painted", () => page[10, 10] = new Rgba(0, 0, 255), true),
            ("set to what it was", () => words!.Text = "Hullo", false),
            ("moved off the screen", () => app.Find("Far").Position += new Vector2(10, 0), false),
            ("the screen resized", () => app.Runtime.Screen.Size = new Int2(1024, 768), true),
            // What the window system lost is drawn again, though nothing changed.
            ("the screen lost", () => app.Runtime.Screen.DrawWhole(), true),
        ];
        // The changes build on each other, so their order matters: "shown again" needs the block
        // hidden before it, and "set to what it was" repeats the text that "words changed" has
        // set.
        foreach (var (change, make, seen) in changes)
        {
            var drawn = check.Drawn;
            make();
            // Two frames run for each change. A visible one must be drawn in just one of them,
            // which also shows that drawing stops again; an unseen one in neither.
            app.Frames(2);
            Assert.True(check.Drawn == drawn + (seen ? 1 : 0), $"{change}: {check.Drawn - drawn} frames drawn");
        }
    }

    [Fact]
    public void A_change_over_words_redraws_only_its_block_and_the_words_come_out_as_drawn_whole()
    {
        // Large words, and a small picture that moves over their right half, frame after frame.
        var dot = new SceneObject("Dot").At(560, 320).Sized(40).With(new Picture { Color = Color.Hex(0xCC3366) });
        using var app = Driver.Showing(() => new SceneObject("Canvas",
            new SceneObject("Words").At(400, 300).Sized(700, 160).With(new Label("Rabbits go round", App.Resources.Font("fonts/body")!, 96)),
            dot).With(new UiCanvas()));
        var check = app.Damage = new DamageCheck();
        app.Frames(2);
        for (var step = 0; step < 12; step++)
        {
            // The fractional step puts the dot's edges between pixels, at a different offset from
            // frame to frame.
            dot.Position += new Vector2(7.3f, 2.1f);
            app.Frames(1);
            // Far less than the words' own block: the words were cut, not taken in whole.
            var redrawn = app.Runtime.Screen.Redrawn;
            Assert.Single(redrawn);
            // Old and new place together span about 47 by 42 units, far below the words' 700 by
            // 160.
            Assert.True(redrawn[0].Width * redrawn[0].Height < 80 * 80, $"{redrawn[0]} was drawn again.");
        }
        // Each of the twelve moves must have been handled as a partial redraw.
        Assert.Equal(12, check.Partial);
    }

    [Theory]
    // Inside the card, only the dot's own block is drawn again: the card's smooth edge and the disc behind it are not
    // reached there. Across the card's corner, the card and the disc are taken in whole.
    [InlineData(300, 300, false)]
    [InlineData(110, 490, true)]
    public void A_change_inside_an_opaque_shape_redraws_only_its_block_and_what_lies_under_comes_out_as_drawn_whole(float x, float y, bool takesInCard)
    {
        var card = new SceneObject("Card").At(300, 300).Sized(400).With(new Drawing((painter, rect) => painter.Box(rect, Color.Hex(0x66AADD), 60)));
        // The card spans 100 to 500 both ways, so a dot at (110, 490) hangs over its corner while
        // one at (300, 300) is deep inside. Ten steps shift the dot by 33 and -21, which leaves
        // both cases as they are.
        var dot = new SceneObject("Dot").At(x, y).Sized(40).With(new Picture { Color = Color.Hex(0xCC3366) });
        using var app = Driver.Showing(() => new SceneObject("Canvas",
            new SceneObject("Disc").At(300, 300).Sized(700).With(new Drawing((painter, rect) => painter.Oval(rect, Color.Hex(0xEEDD55).WithAlpha(0.7f)))),
            card, dot).With(new UiCanvas()));
        var check = app.Damage = new DamageCheck();
        app.Frames(2);
        var scale = card.FindAbove<UiCanvas>()!.PixelsPerUnit;
        // The card's area in screen pixels, less 5 percent of slack, as the least that must be
        // redrawn when the card is taken in whole.
        var cardArea = card.WorldRect.Size.X * card.WorldRect.Size.Y * scale * scale * 0.95f;
        for (var step = 0; step < 10; step++)
        {
            dot.Position += new Vector2(3.3f, -2.1f);
            app.Frames(1);
            // Summed over the blocks, since the count of blocks is not what is tested here.
            var redrawn = app.Runtime.Screen.Redrawn.Sum(block => (long)block.Width * block.Height);
            Assert.True(takesInCard ? redrawn >= cardArea : redrawn < 80 * 80, $"{redrawn} pixels were drawn again.");
        }
        Assert.Equal(10, check.Partial);
    }
}
