/*
 * Plays stencil pictures in a running app to check spraying, page turning, layout, sharing, saving
 * and failures in loading. Most tests open the same three-part picture from the main menu, spray
 * as far as they need, and then compare object state, pixels, sounds or events. SprayManager holds
 * the parts and the step count, Drawable the paper and colour layers, and InputController the
 * pooled splashes. Time moves on only as the driver plays frames, so the order of presses, waits
 * and checks matters throughout.
 */
using StencilGame;

namespace Game.Tests.Stencil;

/// <summary>The faults that the game once had, each played through.</summary>
public sealed class StencilFaultTests
{
    /// <summary>The pizza: three parts.</summary>
    const int List = 1, Picture = 0;

    [Fact]
    public void A_picture_that_cannot_be_written_leaves_no_key_behind()
    {
        using var app = TestApp.AtMainMenu();
        // A folder where the picture's file belongs makes the write fail.
        Directory.CreateDirectory(Path.Combine(app.Folder, SprayManager.PictureFile(List, Picture)));

        app.OpenStencil(List, Picture).SprayWholePicture();

        // A key without its file would point at a picture that does not exist, so a failed write
        // has to leave both the key and the current path unset.
        Assert.False(App.Preferences.Has(ImageContainer.KeyOf(List, Picture)));
        Assert.Null(app.Find<SprayManager>().CurrentImgePath);
        Assert.Contains("Could not write", app.Errors);
    }

    /// <summary>
    /// The test builds its own content folder, with the resources linked and the three part images
    /// copied, so that spoiling Part2 does not touch the shared artifacts.
    /// </summary>
    [Theory]
    [InlineData("small")]
    [InlineData("missing")]
    public void A_part_image_that_is_missing_or_of_another_size_is_reported_and_the_list_returns(string fault)
    {
        var content = Directory.CreateTempSubdirectory("mivelpaint-content-");
        try
        {
            // Creating a symbolic link can need extra rights on Windows, and without them the test
            // ends here.
            Directory.CreateSymbolicLink(Path.Combine(content.FullName, "resources"), Path.Combine(Driver.Artifacts, "content", "resources"));
            var parts = Path.Combine(content.FullName, "streaming", Path.GetDirectoryName(StencilLibrary.PartFile(List, Picture, 0))!);
            Directory.CreateDirectory(parts);
            for (var k = 0; k < 3; k++)
                File.Copy(Path.Combine(Driver.Artifacts, "content", "streaming", StencilLibrary.PartFile(List, Picture, k)), Path.Combine(parts, $"Part{k + 1}.icon.png"));
            var second = Path.Combine(parts, "Part2.icon.png");
            // The small image is a valid PNG of 4 x 4 pixels, so it decodes properly and differs
            // in its size, which is a different failure from a missing file.
            if (fault == "missing") File.Delete(second);
            else File.WriteAllBytes(second, PictureFile.EncodePng(new Rgba[16], new Int2(4, 4)));

            using var app = new Driver(host => MivelPaintApp.Start(host with { ContentFolder = content.FullName })) { IsStrict = false };
            app.Launch().WaitUntil(() => Sole<LoadingTransition>.Current is { CanvasGroup.BlocksPointer: false } && App.Scenes.Active.Name.StartsWith("MainSelection"));
            // The choice of game, list and picture is written straight into the state, which must
            // happen before the paint scene loads, since that scene works from it.
            var state = app.Find<NewGameManager>();
            (state.gameName, state.SubMainSelection, state.SelectedImg) = (GameName.StencilPaint, List, Picture);
            LoadingTransition.Instance.LoadScene(ImageContainer.PaintScene);

            // The part images are read on a worker thread, which a loaded machine can hold back for many frames.
            app.WaitForWork(() => App.Scenes.Active.Name == "StencilSelection");
            Assert.Contains("Part2.icon.png cannot be used", app.Errors);
        }
        finally
        {
            // The app is declared inside the try block, so it is disposed before this runs. The
            // recursive delete removes the link itself and does not follow it into the shared
            // resources.
            content.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_first_part_with_nothing_to_cover_completes_at_once()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var manager = app.Find<SprayManager>();
        // The first part is exchanged before Next begins the step. A clear bitmap covers no
        // pixels, so the step has nothing to rub out and the count reaches 1 without any spraying.
        manager.ImageParts[0].Part = new Bitmap(StencilPaper.Size, Rgba.Clear);

        manager.Next();

        app.WaitUntil(() => manager.countNextImg == 1, 10);
        Assert.Contains(app.Outside.Events, sent => sent.Name == "Step_completed" && sent["category_name"] == "1");
    }

    [Fact]
    public void The_bottle_heads_for_the_picture_before_the_first_spray_and_home_from_the_margin_and_sprays_under_the_finger()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).Wait(2.5f);
        // The resting position is read after the opening wait, so that later distances are
        // measured from where the bottle has settled.
        var (bottle, input) = (app.Find<SprayBottle>(), app.Find<InputController>());
        var picture = app.Find("Picture").WorldRect;
        var home = bottle.Owner.WorldPosition;

        // A press on a pattern before any spray: the bottle sets out for the picture, and sprays nothing.
        app.PressAt(app.Find("Pattern 2").WorldRect.Centre).Frames(10);
        // The bottle must have come more than 20 units nearer to the picture than its home is,
        // which tells a real approach from a small wobble.
        Assert.True(Vector2.Distance(bottle.Owner.WorldPosition, picture.Centre) < Vector2.Distance(home, picture.Centre) - 20, $"bottle at {bottle.Owner.WorldPosition}, picture {picture}");
        Assert.False(bottle.IsSpraying);
        app.Release().Wait(1.5f);

        // On the picture the splashes land under the finger, however far behind the bottle is.
        var spot = picture.At(0.3f, 0.6f);
        // One frame after the jump is too short for the bottle to catch up, so a splash at the new
        // spot must have followed the finger and not the bottle.
        app.PressAt(spot).Frames(20).MoveTo(picture.At(0.7f, 0.4f)).Frames(1);
        Assert.True(bottle.IsSpraying);
        Assert.True(Vector2.Distance(input.PoolObject[input.count].Owner.WorldPosition, picture.At(0.7f, 0.4f)) < 1);

        // Beside the picture nothing is hit: the bottle goes home and the jet stops.
        app.MoveTo(new Vector2(picture.X - 20, picture.Centre.Y)).Frames(30);
        Assert.False(bottle.IsSpraying);
        Assert.True(Vector2.Distance(bottle.Owner.WorldPosition, bottle.DefaultPos.WorldPosition) < 30);
        app.Release();
    }

    /// <summary>
    /// Compares the same relative places of the layer and the pattern's texture. A pattern that was
    /// tiled or shifted would show other colours at most of these places.
    /// </summary>
    [Fact]
    public void A_pattern_is_scaled_once_over_the_whole_paper()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).WaitForSpraying().Wait(1);
        var manager = app.Find<SprayManager>();
        var texture = (Bitmap)manager.stencilColorButtons[1].TextureImg.Texture!;
        app.Tap("Pattern 2").Frames(3);

        var layer = (Bitmap)app.Find<Drawable>().ColorImag.Texture!;
        var (alike, seen) = (0, 0);
        // Both loops take 0.1, 0.3, 0.5, 0.7 and 0.9, which makes 25 places. Those where the layer
        // is transparent are skipped and do not count as seen.
        for (var fy = 0.1f; fy < 1; fy += 0.2f)
        {
            for (var fx = 0.1f; fx < 1; fx += 0.2f)
            {
                var got = layer[(int)(fx * layer.Width), (int)(fy * layer.Height)];
                if (got.A == 0) continue;
                var want = texture[(int)(fx * texture.Width), (int)(fy * texture.Height)];
                seen++;
                if (Math.Abs(got.R - want.R) + Math.Abs(got.G - want.G) + Math.Abs(got.B - want.B) < 60) alike++;
            }
        }
        // Asking for ten places keeps an almost empty layer from passing. Four in five must match,
        // so 13 seen places need 10 alike, as the division rounds down.
        Assert.True(seen >= 10 && alike >= seen * 8 / 10, $"{alike} of {seen} places show the pattern's own place");
    }

    [Fact]
    public void The_sheet_s_number_goes_as_the_step_begins_and_its_badge_fades_over_half_a_second()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var sheet = app.Find<SprayManager>().RefrenceFram[0];
        var badge = sheet.Child("Number");
        app.WaitUntil(() => !badge.Child("Digits").Active);
        var faded = new List<float>();
        // The alpha is recorded frame by frame, because a badge that vanished at once would end in
        // the same state. A value between 0.3 and 0.7 proves that it passed through the middle.
        for (var frame = 0; frame < 40; frame++) faded.Add(app.Frames(1).Find<SprayManager>().RefrenceFram[0].Child("Number").Get<Group>().Alpha);

        Assert.Contains(faded, alpha => alpha is > 0.3f and < 0.7f);
        Assert.False(sheet.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_page_shows_the_way_to_turn_it_and_rustles_when_the_hand_turns_it_from_left_to_right(bool rightward)
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).SprayToTheLastPage();
        var manager = app.Find<SprayManager>();

        Assert.False(manager.Indicatore.Active);
        Assert.Contains(manager.PageFlipIndicatore.Subtree(), item => item.Name == "Way" && item.IsLive);
        var rect = app.Find("Picture").WorldRect;
        // The places are fractions of the picture's width: 0.2 to 0.6 is a turn to the right, and
        // 0.8 to 0.4 the mirrored turn to the left.
        float[] across = rightward ? [0.2f, 0.45f, 0.6f] : [0.8f, 0.55f, 0.4f];
        app.Drag([.. across.Select(x => rect.At(x, 0.5f))]).WaitUntil(() => app.Find<UIManager>().GameCompletePanel.IsLive);
        Assert.Equal(rightward ? 1 : 0, app.Outside.Sounds.Count(sound => sound.Name == "page-flip"));
        // Turned either way, the finished picture is heard.
        Assert.Equal(1, app.Outside.Sounds.Count(sound => sound.Name == "shape-complete"));
    }

    [Fact]
    public void The_last_page_lies_white_side_up_with_the_new_part_in_its_hole_and_the_paint_that_missed_only_on_its_back()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).SprayToTheLastPage().Wait(0.3f);
        var manager = app.Find<SprayManager>();

        var canvas = app.Find<Drawable>();
        // The pixels are copied so that they can be compared with the screenshot, place by place,
        // using one index i for part, paper, picture and back.
        var (paper, part, picture) = (canvas.Paper.Pixels.ToArray(), manager.ImageParts[^1].Part!.Pixels.ToArray(), ((Bitmap)canvas.ShowDrawImg.Texture!).Pixels.ToArray());
        var back = ((Bitmap)canvas.CurrentBook!.Get<PageCurl>().Back!).Pixels.ToArray();
        var shot = app.Screenshot();
        // The turning hint is drawn over the page, so its live items, grown by 12 on each side,
        // mark places where the screenshot does not show the paper.
        var hint = manager.PageFlipIndicatore.Subtree().Where(item => item.IsLive).Select(item => item.WorldRect.Grown(12)).ToList();
        var (missed, inHole) = (0, 0);
        // Every fifth pixel is looked at. The margin of 4 keeps the neighbourhood that Uniform
        // reads, 3 pixels each way, inside the paper.
        for (var y = 4; y < canvas.Paper.Height - 4; y += 5)
        {
            for (var x = 4; x < canvas.Paper.Width - 4; x += 5)
            {
                var (i, at) = (y * canvas.Paper.Width + x, StencilPlay.ScreenOf(canvas, x, y));
                if (hint.Any(rect => rect.Contains(at)) || !Uniform(x, y)) continue;
                if (part[i].A != 0)
                {
                    inHole++;
                    Pictures.AssertPixel(shot, at, picture[i], tolerance: 8);
                }
                else if (Differs(back[i], paper[i]))
                {
                    // Spray that fell beside the part is on the page's back; its face is clean.
                    missed++;
                    Pictures.AssertPixel(shot, at, Color.White, tolerance: 8);
                }
            }
        }
        // Without these counts the test would pass if nearly all places had been skipped.
        Assert.True((missed, inHole) is ( > 50, > 50), $"{missed} sprayed and {inHole} part pixels were looked at.");

        // Away from the part's edge, where the screen's pixels take a share of both sides.
        bool Uniform(int x, int y)
        {
            var inside = part[y * canvas.Paper.Width + x].A != 0;
            for (var dy = -3; dy <= 3; dy++)
            {
                for (var dx = -3; dx <= 3; dx++)
                {
                    if (part[(y + dy) * canvas.Paper.Width + x + dx].A != 0 != inside) return false;
                }
            }
            return true;
        }

        // A difference of more than 60, summed over the three colours, counts as spray, so small
        // variations from the plain paper do not.
        static bool Differs(Rgba a, Rgba b) => a.A != 0 && Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60;
    }

    [Fact]
    public void The_last_page_lifts_its_corner_now_and_then_and_lies_flat_while_a_finger_is_down()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).SprayToTheLastPage();
        var curl = app.Find<Drawable>().CurrentBook!.Get<PageCurl>();
        // Each call plays one frame, so a sequence built on it must be run once. Without ToList,
        // Max and Contains would each play 300 further frames and look at different ones.
        float NextFrame()
        {
            app.Frames(1);
            return curl.Progress;
        }
        // It lifts, lies flat in between, and never so far that it would turn if let go.
        var lifts = Enumerable.Range(0, 300).Select(_ => NextFrame()).ToList();
        Assert.InRange(lifts.Max(), 0.03f, PageCurl.EnoughToTurn / 2);
        Assert.Contains(0f, lifts);

        app.PressAt(app.Find("Picture").WorldRect.Centre);
        // With the finger down the progress must be exactly 0 in each of 200 frames, not just
        // small.
        Assert.All(Enumerable.Range(0, 200).Select(_ => NextFrame()).ToList(), progress => Assert.Equal(0, progress));
        app.Release();
        // After the release the lifting has to start again, so the press may suspend it but not
        // end it.
        Assert.InRange(Enumerable.Range(0, 300).Select(_ => NextFrame()).Max(), 0.03f, PageCurl.EnoughToTurn / 2);
        Assert.False(curl.IsTurned);
    }

    [Fact]
    public void The_prompt_stays_hidden_while_the_finger_is_down()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var prompt = app.Find<SprayManager>().Indicatore;
        // The prompt has to be showing before the press, or the checks below would prove nothing.
        Assert.True(prompt.Active);

        app.PressAt(app.Find("Picture").WorldRect.Centre);
        for (var frame = 0; frame < 30; frame++) Assert.False(app.Frames(1).Find<SprayManager>().Indicatore.Active);
        app.Release();
    }

    [Fact]
    public void Again_puts_the_controls_and_the_bottle_back_and_the_picture_plays_anew()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        Vector2 Place(string name) => app.Find(name).Position;
        // The layout is noted before any play, because the comparison after Again is exact and
        // needs the places of a freshly opened picture.
        var (palette, progress, picture, scale) = (Place("Palette"), Place("Progress"), Place("Picture"), app.Find("Picture").Scale);

        app.SprayWholePicture().Wait(1.5f).Tap("Again").Wait(2);

        Assert.Equal((palette, progress, picture, scale), (Place("Palette"), Place("Progress"), Place("Picture"), app.Find("Picture").Scale));
        Assert.False(app.Find<UIManager>().GameCompletePanel.IsLive);
        var bottle = app.Find("Bottle");
        Assert.True(bottle.IsLive);
        Assert.True(Vector2.Distance(bottle.WorldPosition, app.Find("Bottle Home").WorldPosition) < 1);
        // Spraying a step after the restart shows that the game is playable again and counts from
        // the beginning, with stepNumber at 1.
        app.SprayStep();
        Assert.Equal(1, app.Find<Drawable>().stepNumber);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Leaving_counts_the_picture_only_from_its_last_step(int step, bool counted)
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        // For step 1 the loop does not run, so the player leaves during the first part. For step 3
        // it sprays two parts and leaves during the third and last, before finishing it.
        for (var done = 1; done < step; done++) app.SprayStep().WaitUntil(() => app.Find<SprayManager>().countNextImg == done);
        app.WaitForSpraying().Tap("Home").WaitForScene("StencilSelection");

        Assert.Equal(counted, App.Preferences.Has("TotalCompletedStencilGame"));
        // The flag is static and so outlives the scene. It must be down after leaving, or the next
        // picture would start with it set.
        Assert.False(SprayManager.isStepComplete);
    }

    [Fact]
    public void Splashes_share_a_few_pictures_between_them_and_each_growing_one_shows_its_own()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var input = app.Find<InputController>();
        var picture = app.Find("Picture").WorldRect;
        // Two hundred frames of spraying, a splash in each, over a moving finger.
        app.PressAt(picture.Centre);
        // The finger runs from 0.3 to about 0.69 of the width and jumps back after 50 frames, so
        // it makes four passes.
        for (var frame = 0; frame < 200; frame++) app.MoveTo(picture.At(0.3f + 0.4f * (frame % 50) / 50f, 0.5f)).Frames(1);

        // An enabled Paint marks a splash that is still growing. Two of these sharing a picture
        // would overwrite each other, hence the comparison with the distinct count.
        var growing = input.PoolObject.Where(splash => splash.Paint.Enabled).Select(splash => splash.Paint.Texture).ToList();
        Assert.NotEmpty(growing);
        Assert.Equal(growing.Count, growing.Distinct().Count());
        // Two hundred frames of splashes may make 60 pictures at most, so pictures have to be
        // reused once their splash has finished growing.
        Assert.InRange(input.SplashPicturesMade, growing.Count, 60);
        app.Release();
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    public void The_finished_picture_stands_on_its_board_wholly_on_the_screen_beside_the_buttons(int width, int height)
    {
        // The screen is resized before the picture is opened, so its layout is made for that size
        // from the start.
        using var app = TestApp.AtMainMenu().Resize(new Int2(width, height)).OpenStencil(List, Picture).SprayWholePicture().Wait(2);

        var board = app.Find("Board").WorldRect;
        Assert.True(board.X >= 0 && board.Y >= 0 && board.Right <= width && board.Top <= height, $"The board {board} runs off a {width} x {height} screen.");
        Assert.True(board.Right <= app.Find("Buttons").WorldRect.X, "The board lies under the buttons.");
    }

    [Fact]
    public void Share_writes_the_picture_on_its_board_once_and_back_goes_to_the_list()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture).SprayWholePicture().Wait(1.5f);
        var share = app.Find("Share");
        var banner = Sole<GoogleAdMobController>.Current!.banner;
        Assert.True(banner.IsShowing);
        // The three places are taken before sharing, while the strip and the home button are on
        // the screen. The shared image has the screen's size, so the same coordinates fit both.
        var (strip, home, picture) = (banner.strip.WorldRect.Centre, app.Find("Home").WorldRect.Centre, app.Find("Drawing").WorldRect.Centre);
        var before = app.Screenshot();

        // The second tap follows at once and must not start another capture, which the single
        // capture sound below confirms.
        app.Tap(share).Tap(share).Wait(2);

        var shared = Bitmap.Decode(File.ReadAllBytes(app.PathOf(Path.Combine("cache", CaptureScreenManager.SharedFile))))!;
        Assert.Equal(app.Runtime.Screen.Size, shared.Size);
        // The strip and the home button must be missing from the shared image, so their pixels
        // differ, while the middle of the drawing stays the same.
        Assert.NotEqual(before[(int)strip.X, (int)strip.Y], shared[(int)strip.X, (int)strip.Y]);
        Assert.NotEqual(before[(int)home.X, (int)home.Y], shared[(int)home.X, (int)home.Y]);
        Assert.Equal(before[(int)picture.X, (int)picture.Y], shared[(int)picture.X, (int)picture.Y]);
        Assert.True(banner.IsShowing && app.Find("Home").IsLive, "The strip and the home button are back once the picture is taken.");
        Assert.Equal(1, app.Outside.Sounds.Count(sound => sound.Name == "capture"));
        Assert.True(app.Find<UIManager>().PopUp.Interactable);

        app.Tap("Back").WaitForScene("SubSelection");
    }

    [Fact]
    public void Splashes_still_growing_take_up_a_pattern_chosen_meanwhile()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var (canvas, manager) = (app.Find<Drawable>(), app.Find<SprayManager>());
        app.PressAt(app.Find("Picture").WorldRect.Centre).Frames(40);

        // The pattern is changed by a direct call, so the finger stays on the picture and the
        // splashes go on growing.
        manager.ChangeNewColor(manager.stencilColorButtons[0].TextureImg.Texture);
        app.Frames(4);

        var color = (Bitmap)canvas.ColorImag.Texture!;
        var growing = app.Find<InputController>().PoolObject.Where(splash => splash.Paint.Enabled).ToList();
        Assert.NotEmpty(growing);
        foreach (var splash in growing)
        {
            // The middle cell of the splash's picture lies on the pixel under the splash.
            var (x, y) = canvas.WorldToPixelCoordinates(splash.Owner.WorldPosition);
            var shown = (Bitmap)splash.Paint.Texture!;
            // Alpha is left out of the comparison, which is about the colour that the splash has
            // taken up.
            var (want, got) = (color[x, y], shown[shown.Width / 2, shown.Height / 2]);
            Assert.Equal((want.R, want.G, want.B), (got.R, got.G, got.B));
        }
        app.Release();
    }

    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 900)]
    [InlineData(2100, 900)]
    public void The_bottle_at_rest_keeps_off_the_picture_and_is_full_size_where_there_is_room(int width, int height)
    {
        using var app = TestApp.AtMainMenu().Resize(new Int2(width, height)).OpenStencil(List, Picture).Wait(2);
        var can = app.Find("Can").WorldRect;

        Assert.False(can.Overlaps(app.Find("Picture").WorldRect), $"The bottle {can} touches the picture on a {width} x {height} screen.");
        Assert.True(can.X >= 0 && can.Y >= 0 && can.Right <= width, $"The bottle {can} runs off a {width} x {height} screen.");
        var bottle = app.Find("Bottle");
        // The bottle rests at full size from a 16:9 screen upwards. At 1600 x 900 both products
        // are 14,400, which just qualifies; 1200 x 900 gives 10,800 and a smaller bottle.
        Assert.Equal(width * 9 >= height * 16, bottle.Scale.X == 1);

        // Sprayed, it is full size wherever the screen.
        app.PressAt(app.Find("Picture").WorldRect.Centre).Frames(30);
        Assert.Equal(1, bottle.Scale.X, 0.01f);
        app.Release();
    }

    [Fact]
    public void The_chosen_pattern_is_ringed_and_can_be_chosen_again_once_a_part_brings_its_own_color()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(List, Picture);
        var manager = app.Find<SprayManager>();
        // Reads the rings afresh on each call, in the order of the buttons, so index 1 stands for
        // Pattern 2.
        bool[] Rings() => [.. manager.stencilColorButtons.Select(button => button.Ring!.Active)];

        app.Tap("Pattern 2").Frames(2);
        Assert.Equal([false, true, false, false, false], Rings());

        app.SprayStep().WaitUntil(() => manager.countNextImg == 1).WaitForSpraying();
        Assert.False(manager.ImageParts[1].UseImageColor);
        // The second part has brought its own colour, so no pattern may look chosen. The tap below
        // is on the pattern chosen last, and it must take effect and not be ignored as a repeat.
        Assert.DoesNotContain(true, Rings());
        var flat = manager.Canvas.ColorImag.Texture;
        app.Tap("Pattern 2").Frames(2);
        Assert.NotSame(flat, manager.Canvas.ColorImag.Texture);
        Assert.True(Rings()[1]);
    }
}

