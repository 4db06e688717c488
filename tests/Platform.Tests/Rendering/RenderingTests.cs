/*
 * Checks the drawing library through the pixels it produces: image files, blending, retained
 * pictures, canvases, cameras, render targets and the sending of edits. Scene tests build objects,
 * show them through Driver, change something, then compare colours in fresh screenshots or count
 * paintings. Lower-level tests start an app with an empty canvas and draw into render targets of
 * their own, reading them back into arrays. Where a quicker path is tested, the same scene is
 * drawn both the plain way and the quick way and the two results are compared within a small
 * tolerance. Several tests take a count first and assert how far it has moved, so the order of
 * shots, changes and readings matters.
 */
namespace Platform.Tests.Rendering;

/// <summary>
/// Bitmaps, screenshots and read-back arrays hold their bottom row first, so index y * width + x
/// counts upwards and (5, 5) is near the lower left corner. Skia's own surfaces and bitmaps count
/// rows from the top, which is why tests that read those turn y over.
/// </summary>
public class RenderingTests
{
    static readonly Rgba Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);

    /// <summary>
    /// Makes a plain coloured square. Tests keep the returned object so that they can move, hide or
    /// recolour it after the app has started.
    /// </summary>
    static SceneObject Block(Color color, float size, int order = 0) =>
        new SceneObject("Block").Sized(size).With(new Picture { Color = color, SortOrder = order });

    /// <summary>
    /// Puts the items on one canvas in the order given, later ones on top. With no items it only
    /// starts an app, for tests that draw into their own targets.
    /// </summary>
    static Driver OnCanvas(params SceneObject[] items) => Driver.Showing(() => new SceneObject("Canvas", items).With(new UiCanvas()));

    /// <summary>
    /// The first two pixels have alpha 0 and 1, where colours multiplied by alpha would be lost or
    /// coarsened on the way. Exact equality therefore demands that the file holds straight colours.
    /// Empty, halved and meaningless input must all come back as null rather than throw.
    /// </summary>
    [Fact]
    public void PixelsSurviveAPngExactlyAndBrokenFilesGiveNothing()
    {
        Rgba[] pixels = [new(255, 255, 255, 0), new(225, 255, 255, 1), new(1, 2, 3, 128), Red];
        var file = new Bitmap(new Int2(2, 2), [.. pixels]).EncodePng();
        Assert.Equal(pixels, Bitmap.Decode(file)!.Pixels.ToArray());
        Assert.All([[], file[..(file.Length / 2)], [1, 2, 3]], (byte[] broken) => Assert.Null(Bitmap.Decode(broken)));

        // An independent decoder reads the same file, which catches an encoder and decoder that
        // agree only with each other. Its row 0 is the top one, so (1, 0) is the last of the four
        // pixels, Red.
        using var asOthersSeeIt = SkiaSharp.SKBitmap.Decode(file);
        Assert.Equal(SkiaSharp.SKColors.Red, asOthersSeeIt.GetPixel(1, 0));
    }

    [Fact]
    public void AReductionAveragesEachBlockAndClearPixelsLendItNoColor()
    {
        // Two blocks of 2 x 2: one half clear and half red, one of four shades of blue.
        Rgba[] pixels =
        [
            Red, Rgba.Clear, new(0, 0, 200), new(0, 0, 100),
            Red, Rgba.Clear, new(0, 0, 0), new(0, 0, 100),
        ];
        // In the left block alpha averages (255 + 0 + 255 + 0) / 4 = 127.5, rounded to 128, while
        // the red stays 255 because colour is weighted by alpha. In the right block blue is (200 +
        // 100 + 0 + 100) / 4 = 100.
        Assert.Equal([new Rgba(255, 0, 0, 128), new Rgba(0, 0, 100)], Alpha.Reduce(pixels, new Int2(4, 2), new Int2(2, 1)));
        // Shrinking by an uneven amount still takes in every pixel once.
        var reduced = Alpha.Reduce(Enumerable.Repeat(Green, 7 * 5).ToArray(), new Int2(7, 5), new Int2(3, 2));
        Assert.All(reduced, pixel => Assert.Equal(Green, pixel));
    }

    /// <summary>
    /// In the last case both layers have alpha 128: the result's alpha is 0.502 + 0.502 * 0.498 =
    /// 0.752, or 192, and red's share of it is 0.502 / 0.752, or 170 of 255. The fourth case lays
    /// ink over nothing, where the colour must stay whole and not darken.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 0, 255, /* under */ 0, 0, 255, 255, /* gives */ 255, 0, 0, 255)]
    [InlineData(255, 0, 0, 0, 0, 0, 255, 255, 0, 0, 255, 255)]
    [InlineData(255, 0, 0, 128, 0, 0, 255, 255, 128, 0, 127, 255)]
    [InlineData(255, 0, 0, 128, 0, 0, 0, 0, 255, 0, 0, 128)]
    [InlineData(255, 0, 0, 128, 0, 0, 255, 128, 170, 0, 85, 192)]
    public void LayingOverMixesStraightPixelsAsPaperAndInkDo(int r, int g, int b, int a, int ur, int ug, int ub, int ua,
        int wr, int wg, int wb, int wa)
    {
        // LayOver writes its result into the lower span, so the same element is read back
        // afterwards. A difference of one per channel is left for rounding.
        Span<Rgba> under = [new((byte)ur, (byte)ug, (byte)ub, (byte)ua)];
        Alpha.LayOver(under, [new Rgba((byte)r, (byte)g, (byte)b, (byte)a)]);
        var (gr, gg, gb, ga) = under[0];
        Assert.True(Math.Abs(gr - wr) <= 1 && Math.Abs(gg - wg) <= 1 && Math.Abs(gb - wb) <= 1 && Math.Abs(ga - wa) <= 1,
            $"got {under[0]}");
    }

    [Fact]
    public void ARetainedSubtreeIsPaintedOnceLooksTheSameAndIsPaintedAgainWhenToldOrResized()
    {
        // Counts real runs of the drawing's callback. Both this and the colour are captured, so
        // changing the colour later alters what would be painted without telling the scene.
        var paintings = 0;
        var color = Red;
        // Starts switched off, so that the first screenshot is painted directly and can serve as
        // the model for the retained one.
        var still = new Retained { Opaque = true, Enabled = false };
        var scenery = new SceneObject("Scenery", Block(Blue, 100).CentredOn(Anchor.Centre))
            .Filling().With(new Drawing((painter, rect) =>
            {
                paintings++;
                painter.Box(rect, (Color)color);
            }), still);
        using var app = OnCanvas(scenery);
        var drawn = app.Screenshot();

        still.Enabled = true;
        var kept = app.Screenshot();
        app.Screenshot();
        Assert.Equal(drawn.Pixels.ToArray(), kept.Pixels.ToArray());
        var (centre, corner) = (new Int2(drawn.Width / 2, drawn.Height / 2), new Int2(5, 5));
        Assert.Equal((Blue, Red), (kept[centre.X, centre.Y], kept[corner.X, corner.Y]));
        // Read only after the retained picture exists, so that the later counts measure repaints
        // alone.
        var once = paintings;

        // The retained picture is not told of the new colour, so the old Red must stay on screen
        // until Invalidate. Exactly one painting for the two shots shows that the first reused the
        // picture.
        color = Green;
        Assert.Equal(Red, app.Screenshot()[corner.X, corner.Y]);
        still.Invalidate();
        Assert.Equal(Green, app.Screenshot()[corner.X, corner.Y]);
        Assert.Equal(once + 1, paintings);

        // A new screen size changes the size of the filling subtree, which must cause a painting
        // without Invalidate. The tuple is evaluated from left to right, so the screenshot is
        // taken before the count is read.
        app.Runtime.Screen.Size = new Int2(Driver.Wide.X / 2, Driver.Wide.Y / 2);
        Assert.Equal((Green, once + 2), (app.Screenshot()[corner.X, corner.Y], paintings));
    }

    [Fact]
    public void AStillRetainedPictureKeepsNoCopyOfTheCachedDrawingsBelowItButOneThatFollowsChangesDoes()
    {
        // Runs the same scene with and without FollowsChanges, with fresh objects and a fresh
        // count each time. The first shot paints the backdrop once in both cases; the difference
        // shows only after Invalidate, as 1 painting in all against 2.
        foreach (var follows in new[] { false, true })
        {
            var paintings = 0;
            var still = new Retained { Opaque = true, FollowsChanges = follows };
            var backdrop = new SceneObject("Backdrop").Filling().With(new Drawing((painter, rect) =>
            {
                paintings++;
                painter.Box(rect, Color.White);
            })
            { Cached = true, Opaque = true });
            using var app = OnCanvas(new SceneObject("Scenery", backdrop).Filling().With(still));
            app.Screenshot();

            // Painted again, the still picture has to paint the drawing anew; the other finds it still cached.
            still.Invalidate();
            app.Screenshot();
            Assert.Equal(follows ? 1 : 2, paintings);
        }
    }

    [Fact]
    public void AViewThatHidesWhatLiesBelowLeavesTheLowerViewsUndrawnOnlyWhileItSaysSo()
    {
        // Order 1 puts the cover above the lower canvas. Its block fills only the middle, so the
        // corner tells whether the lower view was drawn.
        var cover = new UiCanvas { Order = 1 };
        using var app = Driver.Showing(() => new SceneObject("Views",
            new SceneObject("Below", Block(Red, 4000)).With(new UiCanvas()),
            new SceneObject("Cover", Block(Blue, 100).CentredOn(Anchor.Centre)).With(cover)));
        var (centre, corner) = (new Int2(app.Runtime.Screen.Size.X / 2, app.Runtime.Screen.Size.Y / 2), new Int2(5, 5));
        Assert.Equal((Blue, Red), Seen());

        cover.HidesBelow = true;
        // The lower view is skipped altogether, so the corner shows the black ground although
        // nothing there is painted over it.
        Assert.Equal((Blue, new Rgba(0, 0, 0)), Seen());

        // HidesBelow is still true here: a cover that is switched off must not go on hiding the
        // lower view.
        cover.Enabled = false;
        Assert.Equal(Red, Seen().Corner);
        cover.Enabled = true;
        cover.HidesBelow = false;
        Assert.Equal((Blue, Red), Seen());

        (Rgba Centre, Rgba Corner) Seen()
        {
            var shot = app.Screenshot();
            return (shot[centre.X, centre.Y], shot[corner.X, corner.Y]);
        }
    }

    [Fact]
    public void ARetainedPanelThatFollowsChangesPaintsAgainOnlyWhenSomethingBelowChanges()
    {
        var still = new Retained { FollowsChanges = true, Margin = 20 };
        // The mark comes after the button and so lies on top of it, which makes the centre Green
        // until the mark is hidden.
        var (button, mark) = (Block(Blue, 100).CentredOn(Anchor.Centre), Block(Green, 40).CentredOn(Anchor.Centre));
        var panel = new SceneObject("Panel", button, mark).Sized(400).CentredOn(Anchor.Centre).With(still);
        using var app = OnCanvas(panel);
        var centre = new Int2(app.Runtime.Screen.Size.X / 2, app.Runtime.Screen.Size.Y / 2);
        Assert.Equal(Green, app.Screenshot()[centre.X, centre.Y]);
        var painted = still.Paintings;

        app.Screenshot();
        // Moving the panel itself moves its finished picture: the centre is now found 10 pixels to
        // the left, and the count must not rise. The panel stays there for the rest of the test.
        panel.Position = new Vector2(-10, 0);
        Assert.Equal(Green, app.Screenshot()[centre.X - 10, centre.Y]);
        Assert.Equal(painted, still.Paintings);

        // A press, a choice and a fade, and something that comes and goes.
        var changes = new Action[]
        {
            () => button.Scale = new Vector2(0.9f),
            () => mark.Active = false,
            () => button.Get<Picture>().Color = Red,
            () => panel.Add(Block(Blue, 10).At(150, 150)),
        };
        // Each change gets its own shot, and the count must rise by exactly one: no more would be
        // waste, no less would leave an old picture on screen.
        foreach (var change in changes)
        {
            change();
            app.Screenshot();
            Assert.Equal(++painted, still.Paintings);
        }
        // With the mark hidden and the button recoloured, the button's Red is what shows at the
        // centre. Nothing changed since the last shot, so this one must not add a painting.
        Assert.Equal(Red, app.Screenshot()[centre.X - 10, centre.Y]);
        Assert.Equal(painted, still.Paintings);

        // Particles move by themselves while any are in the air.
        var sparks = new Particles { Burst = 5, Life = 0.5f };
        // Adding the object is itself a change, so a shot is taken to use that up before the count
        // is read again.
        panel.Add(new SceneObject("Sparks").Sized(20).With(sparks));
        app.Screenshot();
        painted = still.Paintings;
        sparks.Play();
        // Nothing touches the scene between these shots; the sparks' own movement has to cause a
        // painting for each.
        app.Frames(1).Screenshot();
        app.Frames(1).Screenshot();
        Assert.Equal(painted + 2, still.Paintings);
        // The vanishing of the sparks may still need a painting, so one frame passes before the
        // count is read. After that the panel must be at rest again.
        sparks.Stop(clear: true);
        app.Frames(1).Screenshot();
        painted = still.Paintings;
        app.Frames(1).Screenshot();
        Assert.Equal(painted, still.Paintings);
    }

    [Fact]
    public void ASparseRetainedBarLooksTheSameAsAWholeOneAlsoWhereItsChildrenOverlap()
    {
        // Half-clear blocks: a pixel of the picture laid down twice would show darker. Two of them overlap.
        static SceneObject Bar(Retained retained)
        {
            // The first two blocks are 60 wide and their places differ by 40 across and 10 down,
            // so they share a strip 20 by 50. Wide gaps remain between them and the third, which
            // is 80 scaled to 40.
            var bar = new SceneObject("Bar", Block(new Color(0, 0, 1, 0.5f), 60).At(-150, 0), Block(new Color(1, 0, 0, 0.5f), 60).At(-110, 10),
                Block(new Color(0, 1, 0, 0.5f), 80).At(150, 0).Scaled(0.5f)).Sized(500, 120).CentredOn(Anchor.Centre);
            return bar.With(retained);
        }
        // The first shot lets the retained picture be made; the second, which is returned, shows
        // it in use.
        Bitmap Shot(Retained retained)
        {
            using var app = OnCanvas(Bar(retained));
            app.Screenshot();
            return app.Screenshot();
        }

        // The same bar without Sparse is the model. Strips laid down separately that overlapped
        // would blend the half-clear colours twice, far beyond a tolerance of 1.
        Pictures.AssertSame(Shot(new Retained { FollowsChanges = true, Margin = 8 }), Shot(new Retained { FollowsChanges = true, Margin = 8, Sparse = true }), tolerance: 1);
    }

    [Fact]
    public void ARetainedBackdropLeavesOutOnlyWhatIsCoveredAndShowsNoSeamAroundIt()
    {
        // A slope of colour, so that a band taken from the wrong part of the picture would show; the cover sits off the pixels.
        static Bitmap Shot(Func<SceneObject, Rect>? covered, bool coverShows = true)
        {
            // The cover comes after the backdrop on the canvas and so hides the place that the
            // backdrop may leave out.
            var cover = Block(Blue, 300).At(10.5f, 7.3f);
            var backdrop = new SceneObject("Backdrop").Filling().With(
                new Drawing((painter, rect) => painter.Box(rect, Shading.Linear(rect.Min, rect.Max, new Color(1, 0, 0), new Color(0, 1, 0)))),
                new Retained { Opaque = true, Covered = covered is null ? null : () => covered(cover) });
            using var app = OnCanvas(backdrop, cover);
            // Hiding the cover does not change the rectangle that the callback reports, so the
            // place left out can be looked at directly.
            cover.Active = coverShows;
            app.Screenshot();
            return app.Screenshot();
        }

        // With the cover in place, leaving out the backdrop beneath it must not be visible, also
        // not along its edges, which fall between pixels.
        Pictures.AssertSame(Shot(null), Shot(cover => cover.WorldRect), tolerance: 1);
        // The place reported is smaller than the cover, and the cover is hidden. Near the cover's
        // centre there must be bare black; the second point is about 160 to the right of that
        // centre, beyond the half width of 150, and must still show the slope.
        var bare = Shot(cover => cover.WorldRect.Grown(-20), coverShows: false);
        Assert.Equal(new Rgba(0, 0, 0), bare[bare.Width / 2 + 10, bare.Height / 2 + 7]);
        Assert.NotEqual(new Rgba(0, 0, 0), bare[bare.Width / 2 + 170, bare.Height / 2]);
    }

    [Fact]
    public void TheBottomRowIsShownAtTheBottomAndEditsReachTheScreen()
    {
        // Red is row 0, the bottom one, and Green row 1. Smoothing is off so that the two halves
        // stay pure colours when stretched over the screen.
        var bitmap = new Bitmap(new Int2(1, 2), [Red, Green]) { Smooth = false };
        using var app = OnCanvas(new SceneObject("Picture").Filling().With(new Picture(bitmap) { Fit = PictureFit.Stretch }));
        using var window = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Driver.Wide.X, Driver.Wide.Y));
        // Steps straight onto a Skia surface, whose (5, 5) lies near the top and must therefore
        // show the upper pixel, Green. Skia's name for pure 0, 255, 0 is Lime.
        app.Runtime.Step(Driver.FrameSeconds, window.Canvas);
        Assert.Equal(SkiaSharp.SKColors.Lime, window.PeekPixels().GetPixelColor(5, 5));

        // Two edits in turn, since the first and the later ones after a picture was shown may be
        // sent in different ways. The lower pixel must stay Red throughout.
        foreach (var color in (Rgba[])[Blue, Rgba.White])
        {
            bitmap[0, 1] = color;
            var screen = app.Screenshot();
            Assert.Equal((Red, color), (screen[5, 5], screen[5, 700]));
        }
    }

    [Fact]
    public void AScreenKeptBottomRowFirstHoldsTheSameFrameTurnedOver()
    {
        // A picture shown pixel for pixel and one stretched, a shape and words: each takes its own path through the library.
        var picture = new Bitmap(new Int2(4, 2), [Red, Green, Blue, Rgba.White, Blue, Red, Green, Red]) { Smooth = false };
        using var app = Driver.Showing(() => new SceneObject("Canvas",
            new SceneObject("Sharp").At(40, 30).Sized(4, 2).With(new Picture(picture) { Fit = PictureFit.Stretch }),
            new SceneObject("Stretched").At(300, 200).Sized(160, 90).With(new Picture(picture) { Fit = PictureFit.Stretch }),
            Block(new Color(0.2f, 0.6f, 0.9f, 0.7f), 120),
            new SceneObject("Words").At(600, 400).Sized(400, 80).With(new Label("Hello, upside down", App.Resources.Font("fonts/body")!, 40))).With(new UiCanvas()));
        var info = new SkiaSharp.SKImageInfo(Driver.Wide.X, Driver.Wide.Y);
        using var upright = SkiaSharp.SKSurface.Create(info);
        using var turned = SkiaSharp.SKSurface.Create(info);
        app.Runtime.Step(Driver.FrameSeconds, upright.Canvas);
        // A step of zero seconds lets no time pass, so both surfaces hold the same moment and
        // differ only in their row order.
        app.Runtime.Step(0, turned.Canvas, rowsFromBottom: true);

        var (a, b) = (upright.PeekPixels(), turned.PeekPixels());
        var worst = 0;
        for (var y = 0; y < info.Height; y++)
        {
            for (var x = 0; x < info.Width; x++)
            {
                // Row y of the upright surface belongs to row Height - 1 - y of the turned one.
                // The largest difference in any one colour channel is kept.
                var (p, q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, info.Height - 1 - y));
                worst = Math.Max(worst, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        }
        // Words are smoothed a shade differently upside down (by up to 19 of 255 here); a part turned the wrong way differs by all.
        Assert.InRange(worst, 0, 32);
        // And the frame itself is far from alike upside down, or the comparison would show nothing.
        var unlike = 0;
        // Looks at every third pixel both ways, which is plenty to show that the frame is not its
        // own mirror image.
        for (var y = 0; y < info.Height; y += 3)
        {
            for (var x = 0; x < info.Width; x += 3) unlike += a.GetPixelColor(x, y) == a.GetPixelColor(x, info.Height - 1 - y) ? 0 : 1;
        }
        Assert.True(unlike > 500, $"{unlike}");
    }

    [Fact]
    public void ASmoothPictureShownPixelForPixelKeepsEveryPixelWhileOneOffTheGridOrScaledIsBlended()
    {
        // Declared first and so disposed last, after the targets and masks that the test makes
        // while the app runs.
        using var app = OnCanvas();
        var size = new Int2(40, 30);
        // Neighbours in a row differ by 37 in red, wrapping at 256, so a mix of two can be told
        // from either. Pixels 1 and 2 have 37 and 74; half of each gives about 55.
        var pixels = Enumerable.Range(0, size.X * size.Y).Select(i => new Rgba((byte)(i * 37), (byte)(i * 11), (byte)(i * 5))).ToArray();
        var bitmap = new Bitmap(size, pixels) { Smooth = true };
        // Twice the picture's size, so that it also fits when drawn at one and a half times.
        using var target = new RenderTarget(new Int2(size.X * 2, size.Y * 2));
        Rgba[] Drawn(Rect area)
        {
            target.Painter.Clear(Color.Black);
            // Replace puts the drawn pixels down as they are, so what is read back shows the
            // sampling alone.
            target.Painter.Draw(bitmap, area, new Ink(Color.White, Blend.Replace));
            var shown = new Rgba[size.X * size.Y];
            target.Read(shown, new PixelRect(0, 0, size.X, size.Y));
            return shown;
        }

        Assert.Equal(pixels, Drawn(new Rect(Vector2.Zero, size)));
        // Half a pixel across, each pixel shown mixes two of the picture's; at half again the size, the picture is spread.
        var (across, larger) = (Drawn(new Rect(new Vector2(0.5f, 0), size)), Drawn(new Rect(Vector2.Zero, new Vector2(size.X, size.Y) * 1.5f)));
        // Takes rows 1 to 28 and columns 2 to 21, away from the edges, where a shifted picture
        // would mix with what lies outside it.
        var inside = Enumerable.Range(1, size.Y - 2).SelectMany(y => Enumerable.Range(2, size.X / 2).Select(x => y * size.X + x)).ToArray();
        Assert.All(inside, i => Assert.NotEqual(pixels[i], across[i]));
        // A colour found nowhere in the picture can only come from blending; picking the nearest
        // pixel would give just colours that it already has.
        Assert.Contains(inside, i => larger[i] != pixels[i] && !pixels.Contains(larger[i]));
    }

    [Fact]
    public void EditsOfAShownPictureReachItWholeAcrossTheSquaresInWhichTheyGoUp()
    {
        using var app = OnCanvas();
        var size = new Int2(300, 280);
        var bitmap = new Bitmap(size, Blue) { Smooth = false };
        using var copy = new RenderTarget(size);
        copy.CopyFrom(bitmap);
        // The first edit after it was shown sends the whole picture up; later ones send only the squares that they touch.
        bitmap[0, 0] = Red;
        copy.CopyFrom(bitmap);
        // Across the corner of four squares, small and large, the last pixel of the short squares at the far edges, and
        // scattered edits that go up together.
        foreach (var corners in (int[][])[[250, 250], [60, 58], [299, 279], [0, 279, 299, 0]])
        {
            // The numbers are pairs of x and y, so the last set makes two edits before a single
            // copy. An area at 250 reaches 261 and crosses 256; one at 60 reaches 71 and crosses
            // 64.
            for (var i = 0; i < corners.Length; i += 2)
            {
                var (x, y) = (corners[i], corners[i + 1]);
                // Cut off at the picture's far edges: at x = 299 the width is min(12, 1) = 1.
                var area = new PixelRect(x, y, Math.Min(12, size.X - x), Math.Min(12, size.Y - y));
                // Edit names the area that will change but returns a span over the whole bitmap,
                // so indices count from the bitmap's own corner, not the area's.
                var pixels = bitmap.Edit(area);
                for (var row = area.Y; row < area.Top; row++)
                {
                    // The colour is made from the pixel's own place, so that a square sent to the
                    // wrong place or with the wrong row length shows up in the comparison.
                    for (var column = area.X; column < area.Right; column++) pixels[row * size.X + column] = new Rgba((byte)column, (byte)row, (byte)i);
                }
            }
            copy.CopyFrom(bitmap);
        }

        // The whole picture is compared, so pixels outside the edits must have survived as well.
        var shown = new Rgba[size.X * size.Y];
        copy.Read(shown, copy.Bounds);
        Assert.Equal(bitmap.Pixels.ToArray(), shown);
    }

    [Fact]
    public void SpritesDrawnTogetherLookAsEachDrawnPlacedTurnedAndTintedOnItsOwn()
    {
        using var app = OnCanvas();
        // No two quarters alike, so that a turn or a mirror shows.
        var picture = new Bitmap(new Int2(8, 4), Enumerable.Range(0, 32).Select(i => new Rgba((byte)(i % 8 < 4 ? 255 : 0), (byte)(i / 8 < 2 ? 255 : 60), 90)).ToArray())
        {
            Smooth = false,
        };
        Painter.Sprite[] sprites = [new(new Vector2(20, 20), 16, 0, Color.White), new(new Vector2(44, 40), 24, 90, new Color(1, 0.5f, 0.5f, 0.8f)),
            new(new Vector2(20, 48), 8, 180, new Color(0.2f, 1, 1, 1))];

        using var together = new RenderTarget(new Int2(64, 64));
        together.Painter.DrawSprites(picture, sprites, Blend.Over);
        using var apart = new RenderTarget(new Int2(64, 64));
        foreach (var sprite in sprites)
        {
            // Ends with each turn of the loop and takes the sprite's placing with it, so the next
            // one starts from the target's own coordinates.
            using var scope = apart.Painter.Save();
            apart.Painter.Place(sprite.Centre, sprite.Angle);
            // The picture is twice as wide as high, so it is fitted into the sprite's square
            // rather than stretched over it.
            apart.Painter.Draw(picture, Rect.Around(default, new Vector2(sprite.Size)).Fitted(picture.Aspect), new Ink(sprite.Color));
        }

        var (a, b) = (new Rgba[64 * 64], new Rgba[64 * 64]);
        together.Read(a, together.Bounds);
        apart.Read(b, apart.Bounds);
        // Two empty targets would also be alike, so something must have been drawn.
        Assert.Contains(a, pixel => pixel.A > 0);
        Assert.All(Enumerable.Range(0, a.Length), i =>
            Assert.True(Math.Abs(a[i].R - b[i].R) + Math.Abs(a[i].G - b[i].G) + Math.Abs(a[i].B - b[i].B) + Math.Abs(a[i].A - b[i].A) <= 8, $"{i % 64}, {i / 64}: {a[i]} and {b[i]}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ADriftingPatternAddsEachPassFromItsOwnOriginOnlyWhereTheMaskHolds(int pixelsPerUnit)
    {
        using var app = OnCanvas();
        // Two dots of a 4 x 4 tile, one unit a pixel, so that each pass's offset shows.
        var tile = new Bitmap(new Int2(4, 4), Rgba.Clear) { Smooth = false };
        (tile[1, 1], tile[3, 2]) = (Rgba.White, Rgba.White with { A = 200 });
        // The left half lets everything through and the right half nothing. Without smoothing the
        // border between them is sharp, so the expected sum can simply drop to 0 halfway.
        using var mask = new MaskBitmap(new Int2(2, 1), [255, 0]) { Smooth = false };
        DriftingPattern.Pass[] passes = [new(new Vector2(1, 2), 1), new(new Vector2(-2, 1), 0.5f)];
        using var target = new RenderTarget(new Int2(32, 16));
        target.Painter.Clear(Color.Black);
        // The area shrinks as the scale grows, so it covers the same 32 x 16 pixels in both cases.
        var area = new Rect(0, 0, 32f / pixelsPerUnit, 16f / pixelsPerUnit);

        using var pattern = new DriftingPattern(tile);
        // The scope ends the scaling before the target is read.
        using (target.Painter.Save())
        {
            target.Painter.Transform(Matrix3x2.CreateScale(pixelsPerUnit));
            pattern.Add(target.Painter, 4, passes, mask, area);
        }

        var shown = new Rgba[32 * 16];
        target.Read(shown, target.Bounds);
        Assert.All(Enumerable.Range(0, shown.Length), i =>
        {
            // Works out the expected light independently: the middle of the pixel is taken back to
            // units, then looked up in the tile for each pass.
            var unit = new Vector2(i % 32 + 0.5f, i / 32 + 0.5f) / pixelsPerUnit;
            var sum = unit.X >= area.Width / 2 ? 0 : passes.Sum(pass =>
            {
                // The & 3 wraps into 0 to 3 for negative places too. At unit 0.5 with an origin of
                // 1 the floor is -1, which becomes column 3.
                var (x, y) = ((int)MathF.Floor(unit.X - pass.Origin.X) & 3, (int)MathF.Floor(unit.Y - pass.Origin.Y) & 3);
                return pass.Opacity * tile[x, y].A;
            });
            // The passes add up on black, limited to 255, with 2 left for rounding. The target
            // must stay opaque, also where nothing is added.
            Assert.True(Math.Abs(shown[i].R - Math.Min(255, sum)) <= 2 && shown[i].A == 255, $"{i % 32}, {i / 32}: {shown[i]}, not {sum}");
        });
        Assert.Contains(shown, pixel => pixel.R > 200);
    }

    [Fact]
    public void ABitmapDrawnFromItsPixelsBlockByBlockLooksAsItsMirrorDrawnWholeAndKeepsNoCopyForShowing()
    {
        using var app = OnCanvas();
        // Stripes a pixel wide, shrunk and filtered, so that a block's edges would show if the filter met them.
        var size = new Int2(300, 200);
        // Slanting stripes, one red pixel in three, the others partly clear, so that a mistake in
        // filtering or in alpha shows.
        var pixels = Enumerable.Range(0, size.X * size.Y).Select(i => (i % size.X + i / size.X) % 3 == 0 ? Red : Blue with { A = 200 }).ToArray();
        var bitmap = new Bitmap(size, pixels);
        // As an edited bitmap was drawn: from a render target that mirrors it, at its full size.
        using var drawnWhole = new RenderTarget(size);
        drawnWhole.CopyFrom(bitmap);
        using var whole = new RenderTarget(new Int2(170, 120));
        using var fromPixels = new RenderTarget(new Int2(170, 120));
        // Half the picture's size and off the pixel grid, so that each pixel shown needs several
        // of the picture's.
        var area = new Rect(7.3f, 4.6f, 150, 100);
        // The smaller blocks lie inside the first and are drawn over it. Both targets go through
        // the same order, so the partly clear colours build up alike, and a block's edge would
        // stand out against its surroundings.
        foreach (var block in new[] { new Rect(0, 0, 170, 120), new Rect(30, 20, 41, 17), new Rect(100, 60, 9, 50) })
        {
            foreach (var (target, fresh) in new[] { (whole, false), (fromPixels, true) })
            {
                using var scope = target.Painter.Save();
                target.Painter.Clip(block);
                if (fresh) target.Painter.DrawFromPixels(bitmap, area);
                else target.Painter.Draw(drawnWhole, area);
            }
        }

        Pictures.AssertSame(whole.ToBitmap(), fromPixels.ToBitmap(), tolerance: 1);
        // Leaves an edit waiting and draws again from the pixels. The count must still be 0, as
        // this way of drawing sends nothing to the copy kept for showing.
        bitmap.Edit(new PixelRect(0, 0, 10, 10)).Fill(Red);
        fromPixels.Painter.DrawFromPixels(bitmap, area);
        Assert.Equal(0, bitmap.SquaresSent);
    }

    [Fact]
    public void EditsFarApartSendOnlyTheSquaresThatTheyTouchNotTheBlockBetweenThem()
    {
        using var app = OnCanvas();
        var size = new Int2(1024, 1024);
        var bitmap = new Bitmap(size, Blue) { Smooth = false };
        using var copy = new RenderTarget(size);
        copy.CopyFrom(bitmap);
        // The first edit after showing sends the whole picture, so it is made and used up here,
        // before the count is read.
        bitmap[0, 0] = Red;
        copy.CopyFrom(bitmap);

        // Two corners of a spreading ring: the block that holds both is the whole picture, 256 squares of the small side.
        var sent = bitmap.SquaresSent;
        // With squares of 64, the first area lies within 0 to 63 both ways and the second within
        // 960 to 1023, so each touches exactly one square.
        foreach (var corner in new[] { new PixelRect(3, 3, 10, 10), new PixelRect(1000, 990, 20, 30) })
        {
            var pixels = bitmap.Edit(corner);
            for (var y = corner.Y; y < corner.Top; y++) pixels.Slice(y * size.X + corner.X, corner.Width).Fill(Green);
        }
        copy.CopyFrom(bitmap);

        Assert.Equal(2, bitmap.SquaresSent - sent);
        // Sending few squares is worth nothing if some are missed, so the whole copy is compared
        // with the bitmap too.
        var shown = new Rgba[size.X * size.Y];
        copy.Read(shown, copy.Bounds);
        Assert.Equal(bitmap.Pixels.ToArray(), shown);
    }

    [Fact]
    public void AMaskShowsItsOwnersStrengthsAndSendsOnlyTheSquaresToldOfChanges()
    {
        using var app = OnCanvas();
        var size = new Int2(300, 200);
        var strengths = new byte[size.X * size.Y];
        // The strengths wrap at 256 and so differ from one pixel to the next.
        for (var i = 0; i < strengths.Length; i++) strengths[i] = (byte)(i * 7);
        // The mask goes on reading the caller's array: later writes to it show up once Changed
        // names their place.
        using var mask = new MaskBitmap(size, strengths) { Smooth = false };
        using var shown = new RenderTarget(size);
        Assert.Equal(strengths, Shown());

        // Two corners told of, and one pixel changed behind the mask's back, which keeps what it showed there.
        var (sent, middle) = (mask.SquaresSent, 150 * size.X + 150);
        // Must be read before the array is written. The index is 150 * 300 + 150 = 45150, whose
        // strength is 45150 * 7 modulo 256 = 146; the mask has to go on showing that, not the 3
        // written next.
        var before = strengths[middle];
        (strengths[0], strengths[^1], strengths[middle]) = (1, 2, 3);
        mask.Changed(new PixelRect(0, 0, 1, 1));
        mask.Changed(new PixelRect(299, 199, 1, 1));
        var after = Shown();

        Assert.Equal(2, mask.SquaresSent - sent);
        Assert.Equal(((byte)1, (byte)2, before), (after[0], after[^1], after[middle]));
        // Naming the whole mask brings in the middle pixel as well, so array and picture agree
        // again.
        mask.Changed(mask.Bounds);
        Assert.Equal(strengths, Shown());

        byte[] Shown()
        {
            // Clears what the last call left, so that the result comes from this copy alone. The
            // strengths arrive in the alpha channel.
            shown.Painter.Clear(Color.Clear);
            shown.CopyFrom(mask);
            var pixels = new Rgba[size.X * size.Y];
            shown.Read(pixels, shown.Bounds);
            return [.. pixels.Select(pixel => pixel.A)];
        }
    }

    [Fact]
    public void APictureEditedSinceItWasShownBlendsThroughAMeshOverWhatLiesUnderIt()
    {
        using var app = OnCanvas();
        var size = new Int2(4, 2);
        var bitmap = new Bitmap(size, Rgba.Clear) { Smooth = false };
        using var target = new RenderTarget(size);
        // Shown once, its edits then go up in the midst of the mesh's drawing.
        target.CopyFrom(bitmap);
        // The edit is left waiting until the mesh is drawn. In rows of 4 the indices 0, 1, 4 and 5
        // are the two left columns of both rows.
        var left = bitmap.Edit(new PixelRect(0, 0, 2, 2));
        foreach (var i in new[] { 0, 1, 4, 5 }) left[i] = Red;
        // The right half of the picture is clear, so this Green must still show there after the
        // mesh is drawn.
        target.Painter.Clear(Green);

        target.Painter.Draw(Quad(size), bitmap, new Ink(Color.White));

        var shown = new Rgba[size.X * size.Y];
        target.Read(shown, target.Bounds);
        Assert.Equal([Red, Red, Green, Green, Red, Red, Green, Green], shown);
    }

    [Fact]
    public void APictureOnAMeshDrawnSmallIsShownFromItsReducedSize()
    {
        using var app = OnCanvas();
        // One red column in four: reduced, each pixel is a quarter red; taken at full size, the filter blends two columns.
        var columns = new Bitmap(new Int2(1280, 720));
        var edit = columns.Edit();
        // The width of 1280 is a multiple of 4, so every row starts alike and the red pixels form
        // upright columns.
        for (var i = 0; i < edit.Length; i++) edit[i] = i % 4 == 0 ? Red : Blue;
        var picture = Bitmap.Decode(columns.EncodePng())!;
        var size = new Int2(10, 6);
        using var target = new RenderTarget(size);

        target.Painter.Draw(Quad(size), picture, new Ink(Color.White));

        var shown = new Rgba[size.X * size.Y];
        target.Read(shown, target.Bounds);
        // Each pixel shown stands for 128 x 120 of the picture's, a quarter of them red: 255 / 4
        // is about 64 red and 191 blue.
        Assert.All(shown, pixel => Assert.True(Math.Abs(pixel.R - 64) <= 4 && Math.Abs(pixel.B - 191) <= 4, $"{pixel}"));
    }

    /// <summary>Two triangles over an area from the origin, the whole texture stretched over them.</summary>
    static Mesh Quad(Int2 size)
    {
        // The two triangles share the edge from corner 0 to corner 2. Positions and texture places
        // run round in the same order, so the picture is neither turned nor mirrored.
        var quad = new Mesh(4, [0, 1, 2, 0, 2, 3]);
        (quad.Positions[0], quad.Positions[1], quad.Positions[2], quad.Positions[3]) = (new(0, 0), new(size.X, 0), new(size.X, size.Y), new(0, size.Y));
        (quad.Uvs[0], quad.Uvs[1], quad.Uvs[2], quad.Uvs[3]) = (new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        return quad;
    }

    [Fact]
    public void ARenderTargetMasksAndReadsBackInStraightAlpha()
    {
        using var app = OnCanvas();
        using var target = new RenderTarget(new Int2(4, 1));
        using var copy = new RenderTarget(target.Size);
        // The layer is laid onto the target when this scope ends, so the target may be copied only
        // afterwards.
        using (target.Painter.Layer(target.Bounds))
        {
            target.Painter.Box(target.Bounds, (Color)Red);
            var mask = new Bitmap(target.Size, [Rgba.White, Rgba.Clear, Rgba.White with { A = 128 }, Rgba.White]);
            // Keep leaves what was already drawn in proportion to the mask's alpha: all, none,
            // about half and all of the Red.
            target.Painter.Draw(mask, target.Bounds, new Ink(Color.White, Blend.Keep));
        }
        copy.CopyFrom(target);
        // Clearing the source after copying shows that the copy holds pixels of its own. The
        // half-clear pixel must read back as full red with alpha 128, not as a darkened red.
        target.Painter.Clear(Blue);
        Pictures.AssertSame(new Bitmap(target.Size, [Red, Rgba.Clear, Red with { A = 128 }, Red]), copy.ToBitmap());
    }

    [Fact]
    public void AFillMadeFromAForgottenRenderTargetIsFreedOnlyWhenTheMainThreadReleasesIt()
    {
        using var app = OnCanvas();
        // Only weak references come back, so nothing in this method keeps the fills or their
        // textures alive through the collection.
        var (fill, plainFill) = FillsOfForgottenTextures();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The collector's thread must not have freed it: its picture lives on the graphics side.
        Assert.True(fill.TryGetTarget(out var kept) && kept.Handle != 0);
        // A target that can still be reached means that something else holds the fill, and a
        // handle other than 0 means that it has not been disposed.
        Assert.True(plainFill.TryGetTarget(out var plain) && plain.Handle != 0);
        // Called on the test's own thread; only now may the handles drop to 0. The variables kept
        // and plain hold the fills from here on, so they can still be asked.
        App.Resources.ReleaseUnused();
        Assert.Equal(0, kept.Handle);
        Assert.Equal(0, plain.Handle);
    }

    /// <summary>Fills of a render target and of a bitmap that was edited after being shown, both textures then let go.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static (WeakReference<SkiaSharp.SKShader>, WeakReference<SkiaSharp.SKShader>) FillsOfForgottenTextures()
    {
        // Neither texture is disposed or returned, so both become garbage when the method ends. It
        // must not be inlined, or the caller's frame might keep them alive.
        var target = new RenderTarget(new Int2(8, 8));
        target.Painter.Clear(Red);
        var edited = new Bitmap(new Int2(8, 8), Blue);
        // This first fill is thrown away; asking for it counts as showing the bitmap, so the edit
        // that follows changes how the next fill is made.
        edited.Shader(System.Numerics.Matrix3x2.Identity, SkiaSharp.SKShaderTileMode.Clamp);
        edited[1, 1] = Red;
        return (new(target.Shader(System.Numerics.Matrix3x2.Identity, SkiaSharp.SKShaderTileMode.Clamp)),
            new(edited.Shader(System.Numerics.Matrix3x2.Identity, SkiaSharp.SKShaderTileMode.Clamp)));
    }

    [Fact]
    public void ACameraSortsByOrderThenDepthAndHonoursItsLayersAndWindow()
    {
        // Blue lies in front through its order, despite its depth of 9. Green and Red share an
        // order, and Green's lower depth puts it in front. The Black block would cover them all,
        // but the mask of 1 leaves out its layer.
        var camera = new Camera { HalfHeight = 10, LayerMask = 1, Background = Color.White };
        using var app = Driver.Showing(() => new SceneObject("World",
            Block(Blue, 2, order: 1).Setting(block => block.Depth = 9),
            Block(Green, 6),
            Block(Red, 10).Setting(block => block.Depth = 1),
            Block(Color.Black, 20, order: 5).Setting(block => block.Layer = 1),
            new SceneObject("Camera").At(3, 0).With(camera),
            new SceneObject("Canvas", new SceneObject("Window").Spanning(0.5f, 0, 1, 0.5f).With(new CameraWindow(camera))).With(new UiCanvas())));

        var screen = app.Screenshot();
        // Walks outwards from the middle: Blue reaches 1, Green 3 and Red 5, so x = 7 shows the
        // camera's background.
        foreach (var (x, color) in ((float, Color)[])[(0, Blue), (2, Green), (4, Red), (7, Color.White)])
            Pictures.AssertPixel(screen, camera.WorldToScreen(new Vector2(x, 0)), color);
        // This point lies outside the window, where neither the world nor its white background may
        // appear.
        Pictures.AssertPixel(screen, new Vector2(100, 600), Color.Black);
        // The window takes the right half and the lower half of the screen, so its middle is (960,
        // 180), which must map back to the camera's own place.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 0), camera.ScreenToWorld(new Vector2(960, 180))), 0.001);
    }

    /// <summary>
    /// The point given lies inside the filled quarter; the test mirrors it through the centre for
    /// one that must be empty. Clockwise starts at the top, so its first quarter is the upper
    /// right.
    /// </summary>
    [Theory]
    [InlineData(FillKind.FromLeft, 0.1f, 0.9f)]
    [InlineData(FillKind.FromBottom, 0.1f, 0.1f)]
    [InlineData(FillKind.Clockwise, 0.9f, 0.9f)]
    public void AQuarterFillShowsOneCorner(FillKind kind, float x, float y)
    {
        using var app = OnCanvas(new SceneObject("Bar").Filling().With(new Picture { FillKind = kind, Fill = 0.25f }));
        var screen = app.Screenshot();
        Pictures.AssertPixel(screen, App.Screen.Bounds.At(x, y), Color.White);
        Pictures.AssertPixel(screen, App.Screen.Bounds.At(1 - x, 1 - y), Color.Black);
        // Just right of and below the centre: past a quarter of the width, above a quarter of the
        // height and outside the first quarter turn, so it must be empty for each kind.
        Pictures.AssertPixel(screen, App.Screen.Bounds.At(0.6f, 0.4f), Color.Black);
    }

    [Fact]
    public void APictureShownSmallIsSharpAgainWhenShownLarge()
    {
        var stripes = new Bitmap(new Int2(1280, 720));
        for (var i = 0; i < stripes.Pixels.Length; i++) stripes.Edit()[i] = i % 2 == 0 ? Red : Blue;
        var item = new SceneObject("Picture").Sized(100).With(new Picture(Bitmap.Decode(stripes.EncodePng())));
        using var app = OnCanvas(item);
        // Shown small, red and blue columns merge into an even half of each.
        Pictures.AssertPixel(app.Screenshot(), App.Screen.Bounds.Centre, new Color(0.5f, 0, 0.5f));
        // The same object now fills the screen, which has the picture's own size. Each column must
        // be back, so the reduced picture may not be reused.
        item.Filling();
        Pictures.AssertSame(stripes, app.Screenshot(), tolerance: 2);
    }
}
