/*
 * Builds the main menu scene, in which the list of cards, the page dots, the rays and the idle
 * hint all work around one MainSelection. Carousel makes the cards and the snapping list, and the
 * private Assemble sets them among the scenery and gives the menu back, so that Carousel can tell
 * it when the panel changes. One Camera is shared by the menu, which holds its object, and the
 * window in the backdrop, which shows the scenery through it.
 */
using KestroMivel.Core;

/// <summary>The main menu: a card for each game, over a meadow that drifts as the cards are moved.</summary>
public static class MainMenuScreen
{
    const float SnapPitch = 500, CardsDrop = -70, HintSeconds = 2.2f;

    /// <summary>The cards snap into the middle, in every variant of the menu.</summary>
    public static SceneObject Carousel()
    {
        // A card's button gets its index in GameCard.All as its scrollPanelId, so changing the
        // order of the cards changes these numbers too.
        var content = new SceneObject("Panels", GameCard.All.Select((card, panel) => Area("Panel", card.Assemble(panel))));
        var list = new MainMenuSnap { Pitch = SnapPitch, StartingPanel = ServiceManager.Instance.NewGameManager.MainSelectionPanelId };
        var scene = Assemble(Area("List", content).With(new ScrollView(Axis.Horizontal, content), list), list, out var menu);
        // Subscribed only now, because the menu does not exist until Assemble has returned.
        list.PanelChanged += _ => menu.OnCentered();
        return scene;
    }

    static SceneObject Assemble(SceneObject list, SnapList snap, out MainSelection menu)
    {
        var view = list.Get<ScrollView>();
        var camera = new Camera { HalfHeight = MenuScenery.HalfHeight };
        // Has the same drop as the list, so that the beams spread from behind the middle card.
        var rays = Rays().At(0, CardsDrop).Inactive();
        var hint = IdleHint();
        menu = new MainSelection
        {
            scrollView = view,
            cameraTransform = new SceneObject("Camera").With(camera),
            rays = rays,
            audioSourceVo = new SoundSource { Clip = App.Resources.Clip("voices/hints/pick-game") },
        };
        // The cards must already be below the list here, since FindBelow collects their heroes'
        // animators.
        list.At(0, CardsDrop).With(
            new SoundSource { Clip = App.Resources.Clip("sounds/swoosh") },
            new AnimateWidgets { scrollView = view, widgets = [.. list.FindBelow<Animator>()] });

        var backdrop = Backdrops.Meadow().Containing(Area("Scenery Window").With(new CameraWindow(camera)));
        var self = menu;
        return AppScene.Of(VantorSceneNames.MainSelection, menu.cameraTransform, MenuScenery.Assemble(),
                Screen(backdrop, rays, list, Wordmark(), Dots(snap), hint, GrownUpButtons(self)))
            .With(menu, menu.audioSourceVo, new IndicatorManager { Indicator = hint });
    }

    /// <summary>Both lead out of the menu, and both ask the gate first.</summary>
    static SceneObject GrownUpButtons(MainSelection menu) => Area("Grown-up Buttons",
        RoundButton("Videos", Glyph.Play, Palette.Coral, menu.OpenYoutube).Pinned(Anchor.TopLeft, Metrics.Margin, -Metrics.Gap),
        RoundButton("Parents", Glyph.Gear, Palette.Sun).Pinned(Anchor.TopRight, -Metrics.Margin, -Metrics.Gap).With(new Parents()),
        RoundButton("Cross Promotion", "sparkles", Palette.Grape).Pinned(Anchor.TopRight, -Metrics.Margin, -Metrics.TopBar)
            .With(new CrossPromotionButton()).Inactive());

    static SceneObject Wordmark()
    {
        // Name is called once for each form, so that each has a title object of its own.
        SceneObject[] forms = [Row(0, Name()), Row(Metrics.Gap, Art("artist-palette", 110), Name(), Art("paintbrush", 110))];
        return new SceneObject("Wordmark", forms).Along(Anchor.Top, 200)
            .With(new UITest { UI = forms, uiControlType = UITest.UiControlType.Toggle });

        static SceneObject Name() => Title("MivelPaint", Palette.Grape, 116);
    }

    static SceneObject Dots(SnapList list) => new SceneObject("Dots").Along(Anchor.Bottom, 56).With(new PageDots(list, Palette.Leaf));

    // Still, and laid down from a picture of them: what moves over them redraws only its own place.
    static SceneObject Rays()
    {
        const int Count = 12;
        const float Reach = 500;
        // The beams start 360 / 12 = 30 degrees apart and are given 150 / 12 = 12.5 degrees, which
        // leaves gaps between them.
        var beams = Enumerable.Range(0, Count).Select(i => Shape.Slice(default, Reach, i * 360f / Count, 150f / Count)).ToArray();
        // The last colour has no alpha, so the beams fade out instead of ending in an edge.
        var glow = Shading.Radial(default, Reach, Palette.Sun.Washed(0.5f), Palette.Sun.Washed(0.5f), Palette.Sun.Washed(0.6f).WithAlpha(0));
        var drawing = new Drawing((painter, _) =>
        {
            foreach (var beam in beams) painter.Draw(beam, glow);
        })
        { Cached = true };
        return new SceneObject("Rays").Sized(2 * Reach).With(drawing);
    }

    static SceneObject IdleHint()
    {
        const float FadeSeconds = 0.25f;
        var fade = new Group();
        // Alpha is 0 at the start, 0.5 after 0.125 seconds and 1 after 0.25; it is back at 1 by
        // 1.95 seconds and at 0 by 2.2.
        var clip = new AnimatorClip("point", HintSeconds, seconds => fade.Alpha = MathF.Min(seconds, HintSeconds - seconds) / FadeSeconds);
        return PointingHand().At(40, -80).Inactive().With(fade, new Animator(clip));
    }
}
