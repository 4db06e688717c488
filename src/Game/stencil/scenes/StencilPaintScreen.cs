/*
 * Builds the painting scene in one pass and wires its components to one another. Assemble makes
 * the paper first, since the splash size, the canvas and the picture's shape derive from it, then
 * the picture's layers, the palette, the bottle, the step counter and the pop-up. The canvas, the
 * bottle and the input controller go to SprayManager, and that goes to UIManager with the objects
 * around the picture. An object must exist before an initialiser can name it, so the links that
 * run backwards are set afterwards: the bottle's Input and the pop-up's clicks.
 */
using Platform.Physics;

namespace StencilGame;

/// <summary>
/// The stencil game's screen: the picture as large as the window allows, the bar and the step count above it, the
/// palette below it, and the bottle that follows the finger.
/// </summary>
public static partial class StencilPaintScreen
{
    const int PaletteButtons = 5;
    /// <summary>
    /// PaletteRow is both the palette's height and part of the space kept free under the picture,
    /// so a change moves both together. BoardMargin is taken from UIManager so that the two classes
    /// agree on it.
    /// </summary>
    const float PaletteRow = 152, SwatchSize = 104, ChosenRing = 12, BarWidth = 460, BarHeight = 58, BoardMargin = UIManager.BoardMargin;
    /// <summary>
    /// SplashPixels counts pixels of the paper, not of the screen.
    /// </summary>
    const float SplashPixels = 96, BottleWidth = 150, BottleHeight = 230;

    static Hue Hue => Palette.Stencil;

    public static SceneObject Assemble()
    {
        var paper = StencilPaper.Make();
        // The brushes and the input controller share this array, so index i means the same shape
        // in SplashColor and in Splash. A missing bitmap throws here, while the scene is being
        // built.
        var shapes = new[] { "Brushes/Splash1", "Brushes/Splash2", "Brushes/Splash3" }.Select(Assets.Bitmap).ToArray();
        // The splash's size as a fraction of the paper: 96 / 1056 is about 0.091 across and 96 /
        // 508 about 0.189 up. The picture keeps the paper's shape, so these unequal fractions give
        // a square at whatever size it is shown.
        var splashSize = new Vector2(SplashPixels / paper.Width, SplashPixels / paper.Height);

        var splashes = Area("Splashes");
        // An inactive pattern that the input controller receives as its prefeb, with the Splashes
        // area as the parent. It is centred, spanning about 0.455 to 0.545 across.
        var splash = new SceneObject("Splash")
            .Spanning(0.5f - splashSize.X / 2, 0.5f - splashSize.Y / 2, 0.5f + splashSize.X / 2, 0.5f + splashSize.Y / 2)
            .Inactive();
        var paint = splash.Add(new Picture { Fit = PictureFit.Stretch });
        splash.Add(new PostSplash { Paint = paint });

        var layer = new Picture { Fit = PictureFit.Stretch };
        var topLayer = new Picture { Fit = PictureFit.Stretch };
        var drawn = new Picture { Fit = PictureFit.Stretch };
        var basePaper = new Picture(paper) { Fit = PictureFit.Stretch };
        var color = new Picture { Fit = PictureFit.Stretch };
        var circle = new Picture(Assets.Bitmap("Brushes/Soft"));
        var board = new Plate(Palette.Cream) { Corner = 48, Rim = 14, Alpha = 0 };
        var bar = new ProgressPill(Hue);
        var book = Area("Book");
        var canvas = new Drawable
        {
            Paper = paper,
            Layer = layer,
            TopLayer = topLayer,
            InnerBar = bar,
            ShowDrawImg = drawn,
            BasePaper = basePaper,
            ColorImag = color,
            BookParent = book,
            SplashColor = [.. shapes.Select(shape => new SplashBrush(shape, (int)SplashPixels))],
        };

        var sheets = Area("Sheets");
        // The order of the children is the order of the layers, from the board at the back to the
        // hints in front. The splashes therefore lie over the paper and the drawing but under the
        // top layer and the sheets. The negative inset lets the board stand out past the picture
        // by BoardMargin on each side.
        var picture = new SceneObject("Picture",
                Area("Board").Inset(-BoardMargin).With(board),
                Area("Paper").With(basePaper),
                Area("Circle").WithAspect(1).Scaled(1.15f).With(circle).Inactive(),
                Area("Colour").With(color).Inactive(),
                Area("Canvas").With(layer, new BoxCollider2D { Enabled = false }, canvas),
                Area("Drawing").With(drawn),
                splashes,
                splash,
                Area("Top Layer").With(topLayer).Inactive(),
                sheets,
                book,
                SprayHint().As(out var sprayHint),
                TurnHint().As(out var turnHint))
            .Filling().WithAspect(paper.Aspect);

        // The bottle keeps off the buttons themselves; beside them the row is margin, where a finger sends it home.
        var swatches = Enumerable.Range(0, PaletteButtons)
            .Select(i => PaletteButton(i, out _).With(new BoxCollider2D()).Setting(button => button.Tag = InputController.BoardTag)).ToList();
        // The swatches are held in a list because they are read twice, here and for
        // stencilColorButtons. A lazy query would build five more buttons the second time, and the
        // manager would hold ones that are not on the screen.
        var bottomColor = Row(Metrics.Gap, swatches).Named("Palette").Along(Anchor.Bottom, PaletteRow);

        var (bottle, home, particles) = Bottle(out var bottleParts, out var canBox);
        var confetti = Confetti.Stars(120);
        var sprayBottle = bottle.Add(new SprayBottle
        {
            BottleColorPart = bottleParts,
            ParticleSystem = particles,
            DefaultPos = home,
            KeepClearOf = picture,
            CanBox = canBox,
        });
        var sprayInput = new InputController { prefeb = splash, Parent = splashes, SprayBottle = sprayBottle, Indicatore = sprayHint, Splash = shapes };
        // The controller and the bottle refer to each other, so this half of the link can be set
        // only once both exist.
        sprayBottle.Input = sprayInput;

        var partText = new Label("1", Assets.DisplayFont, 56) { OutlineWidth = 7, OutlineColor = Hue.Lip };
        var totalText = new Label("1", Assets.DisplayFont, 56) { OutlineWidth = 7, OutlineColor = Hue.Lip };
        var progress = Row(Metrics.Gap,
                new SceneObject("Bar").Sized(BarWidth, BarHeight).With(bar),
                StepCounter(partText, totalText))
            .Named("Progress").Along(Anchor.Top, Metrics.TopBar);

        var popUp = new Group();
        // The negative height starts the logo two top bars lower than its place along the bottom
        // edge; UIManager is given it below.
        var logo = Row(Metrics.Gap, Art("app-icon", 96), Title("MivelPaint", Palette.Grape, 64)).Named("Logo")
            .Along(Anchor.Bottom, 120).At(0, -Metrics.TopBar * 2);
        var template = Sheet();
        var manager = new SprayManager
        {
            Canvas = canvas,
            InputController = sprayInput,
            ScatchPrefeb = template,
            ObjectParent = sheets,
            PartText = partText,
            totalPartText = totalText,
            Indicatore = sprayHint,
            PageFlipIndicatore = turnHint,
            ParticleSystem = confetti,
            CircleImage = circle,
            stencilColorButtons = [.. swatches.Select(swatch => swatch.Get<StencilColorButton>())],
        };
        // The buttons are made with null clicks because their handlers belong to UIManager, which
        // itself needs this panel first.
        var popUpPanel = Area("Level Complete", Column(Metrics.Gap,
                    RoundButton("Share", Glyph.Share, Palette.Leaf, null, 132),
                    RoundButton("Again", Glyph.Again, Palette.Sun, null, 132),
                    RoundButton("Back", Glyph.Back, Palette.Sky, null, 132))
                .Named("Buttons").Along(Anchor.Right, UIManager.ButtonColumn).With(popUp))
            .Inactive();
        // Made before the button because the click handler captures it, and then attached to that
        // same button.
        var navigation = new OpenScene();
        var homeButton = HomeButton(() =>
        {
            navigation.LoadSceneByPrefrence();
            navigation.ShowLoadingPanel(GameConfigurationManager.Active.SelectionScene("StencilSelection"));
        }).With(navigation);
        // Gets a collider and the same tag as the swatches, so a test for BoardTag finds both.
        // Inside the lambda, bar is the top bar's object and hides the progress pill of that name.
        var topBar = TopBar(homeButton).With(new BoxCollider2D()).Setting(bar => bar.Tag = InputController.BoardTag);
        var ui = new UIManager
        {
            GameCompletePanel = popUpPanel,
            SprayManager = manager,
            BottomColor = bottomColor,
            ProgressBar = progress,
            HomeButton = homeButton,
            Picture = picture,
            BackBoard = board,
            Logo = logo,
            PopUp = popUp,
            Confetti = confetti,
        };
        // These look the buttons up by the names given above, so a renamed button must be renamed
        // here too.
        popUpPanel.Child("Share").Get<Button>().Clicked = ui.ShareImage;
        popUpPanel.Child("Again").Get<Button>().Clicked = ui.NextImage;
        popUpPanel.Child("Back").Get<Button>().Clicked = ui.OpenSelection;


        // The play area stops short of the top bar and of the palette row plus a gap, and the
        // picture fits itself into what is left. The bottle's layer comes after the pop-up and the
        // logo, which puts it over them.
        return AppScene.Of(VantorSceneNames.Stencil_Paint,
            Screen(Backdrops.Plain(Hue),
                Area("Play", picture, new SceneObject("Confetti").CentredOn(Anchor.Bottom).With(confetti))
                    .Filling(Metrics.Margin, PaletteRow + Metrics.Gap, Metrics.Margin, Metrics.TopBar),
                bottomColor,
                progress,
                topBar,
                popUpPanel,
                logo,
                Area("Bottle Layer", home, bottle),
                template)
            .With(manager, ui, sprayInput));
    }
}
