/*
 * Covers the components of the Drello namespace, and compares one of them with its counterpart
 * outside it. The tests show small object trees, play time or call the component directly, and
 * then read positions, enabled flags or the movement being played. Where a component picks at
 * random, the checks use ranges or absolute values instead of one fixed outcome. Skeleton players
 * are advanced by hand and not by the driver's frames.
 */
using Platform.Skeletons;

namespace Game.Tests.Frame;

public sealed class OlderEffectTests
{
    [Fact]
    public void Carousel_items_settle_behind_each_other_at_gaps_that_grow_with_scale()
    {
        SceneObject[] items = [new("First"), new SceneObject("Middle").Scaled(1.5f), new SceneObject("Last").At(-200, 40)];
        // Each item holds the component that places the next one. The gap is 30 times the scale of
        // the item that holds it, so it is 30 after the first and 30 * 1.5 = 45 after the middle.
        items[0].Add(new Drello.calculateDistanceOfNext { Next = items[1] });
        items[1].Add(new Drello.calculateDistanceOfNext { Next = items[2] });
        using var app = Driver.Showing(() => new SceneObject("Carousel", items));

        app.Wait(30);

        Assert.Equal(30, items[1].X, 0.1f);
        Assert.Equal(45, items[2].X - items[1].X, 0.1f);
        // Last started on the wrong side at -200 and had to cross over. Its height is left as it
        // was.
        Assert.Equal(40, items[2].Y);
    }

    [Fact]
    public void A_language_tick_shows_beside_one_language_only()
    {
        SceneObject[] ticks = [new("English"), new("French"), new SceneObject("German").Inactive()];
        var language = new Drello.ActiveTickOnLocalLang { LangId = ticks };
        using var app = Driver.Showing(() => new SceneObject("Languages", ticks).With(language));

        // The method takes the tick object itself, not an index. The English tick was on before
        // and has to go off.
        language.OnLanguageChanged(ticks[1]);

        Assert.Equal([false, true, false], ticks.Select(tick => tick.Active));
    }

    [Fact]
    public void Delayed_animations_start_out_of_step_and_a_custom_one_at_once()
    {
        var row = Enumerable.Range(0, 6).Select(i => Animated($"Item {i}").With(new Drello.AnimationDelay())).ToList();
        var custom = Animated("Custom").With(new Drello.AnimationDelay { customeActivation = true });
        using var app = Driver.Showing(() => new SceneObject("Row", [.. row, custom]));

        Assert.All(row, item => Assert.False(item.Get<Animator>().Enabled));
        Assert.True(custom.Get<Animator>().Enabled);
        var started = new List<float>();
        for (var waited = 0f; waited < 1.6f; waited += Driver.FrameSeconds)
        {
            app.Frames(1);
            // Skipping those already recorded adds just the newcomers: with two recorded and three
            // enabled, one new time goes in. This relies on animators staying enabled once
            // started.
            started.AddRange(row.Where(item => item.Get<Animator>().Enabled).Select(_ => waited).Skip(started.Count));
        }

        Assert.Equal(row.Count, started.Count);
        // The delays run from about half a second to one and a half, with some room for the length
        // of a frame.
        Assert.All(started, at => Assert.InRange(at, 0.45f, 1.55f));
        Assert.True(started.Distinct().Count() > 1);
        // Hiding the object switches its animator off as well.
        custom.Active = false;
        Assert.False(custom.Get<Animator>().Enabled);
    }

    [Fact]
    public void Scene_flags_switch_on_effects_and_animations_once()
    {
        var item = Animated("Item").With(new Drello.EelementEffect { Enabled = false }, new Drello.EnableComponent());
        item.Get<Animator>().Enabled = false;
        using var app = Driver.Showing(() => new SceneObject("Holder", item));
        var flags = item.Get<Drello.EnableComponent>();

        flags.enable = flags.enableAnim = true;
        app.Frames(1);

        Assert.True(item.Get<Drello.EelementEffect>().Enabled && item.Get<Animator>().Enabled);
        // The flags work as requests: they are cleared once acted on, so the switch happens a
        // single time.
        Assert.False(flags.enable || flags.enableAnim);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_background_slides_steadily_one_way(int seed)
    {
        var backdrop = new Drello.ScrollBackground { texture = new Bitmap(new Int2(4, 4)), scrollSpeed = 0.25f };
        // Built by hand instead of through Showing, because the seed has to be set before launch.
        var app = new Driver(host => new Runtime(host, [new SceneRecipe("Test", () => new SceneObject("Backdrop").With(backdrop))])) { Seed = seed };
        using var running = app.Launch();

        app.Wait(1);
        var first = backdrop.Offset.X;
        app.Wait(1);

        // The sign depends on the seed, so only the size is checked. The second second must add
        // the same distance in the same direction.
        Assert.Equal(0.25f, MathF.Abs(first), 0.02f);
        Assert.Equal(2 * first, backdrop.Offset.X, 0.02f);
    }

    [Theory]
    [InlineData(true, true, "idle3", null)]
    [InlineData(true, false, null, "idle3")]
    [InlineData(false, true, null, null)]
    public void A_menu_character_finishes_its_move_then_idles_once_and_then_for_ever(bool older, bool isInApp, string? uiEnd, string? worldEnd)
    {
        var (ui, world) = (Waving(), Waving());
        var controller = older
            ? new Drello.KestroMivelVexilAnimationController { isInApp = isInApp, uiSkeleton = ui, worldSkeleton = world }
            : new KestroMivelVexilAnimationController { isInApp = isInApp, uiSkeleton = ui, worldSkeleton = world };
        using var app = Driver.Showing(() => new SceneObject("Character").With(controller));
        var chosen = isInApp ? ui : world;

        List<string?> seen = [];
        // The running total is 0.5, 1.1, 1.7 and 2.7 seconds. The wave ends at 1 and idle2 at 1.5,
        // so the last two readings find idle3, which is 0.4 long and must be looping to be there
        // at 2.7.
        foreach (var seconds in (float[])[0.5f, 0.6f, 0.6f, 1])
        {
            ui.Advance(seconds);
            world.Advance(seconds);
            seen.Add(chosen.Playing()?.Movement.Name);
        }

        Assert.Equal(older ? ["wave", "idle2", "idle3", "idle3"] : ["wave", null, null, null], seen);
        // The skeleton not chosen is advanced too, to show that it finishes its wave and gets no
        // idle after it.
        Assert.Equal((uiEnd, worldEnd), (ui.Playing()?.Movement.Name, world.Playing()?.Movement.Name));

        static SkeletonPlayer Waving()
        {
            // The movements have names and lengths but no content, as the test asks just which one
            // is playing.
            Movement[] movements = [new("wave", 1, []), new("idle2", 0.5f, []), new("idle3", 0.4f, [])];
            var player = new SkeletonPlayer(new Skeleton(new SkeletonData([new BoneData("root", -1, Vector2.Zero)], [], [new Skin(Skin.DefaultName, [])], movements)));
            // Played without a loop, so that it ends and the controller can follow on.
            player.Play(movements[0], loop: false);
            return player;
        }
    }

    /// <summary>
    /// The clip does nothing when played, since the tests look only at whether the animator is
    /// enabled.
    /// </summary>
    static SceneObject Animated(string name) => new SceneObject(name).With(new Animator(new AnimatorClip("bob", 1, _ => { }, Loops: true)));
}
