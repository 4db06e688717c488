using ColoringBook.Controllers;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Dabrimo.Demo;
using Dabrimo.Demo.ColoringBook;
using Dabrimo.Pro.Controllers;
using Dabrimo.Tools;
using Dabrimo.UI;
using Platform.Spatial;

/// <summary>
/// The engine's small samples around one page: a switch between a colouring page that keeps paint inside its areas and a
/// free sheet, a scrolling list of pages with buttons that set it coasting and an arrow that turns with it, a loading
/// card with a spinning cube, and buttons that fill the screen, open a web page and lead on to the older tiles.
/// </summary>
public static class CanvasSamplesScreen
{
    public const string Name = "CanvasSamples";

    /// <summary>The free sheet of the regions switch, kept apart from every other page.</summary>
    public static readonly PagePath FreeSheet = new("CanvasSamples/FreeSheet");

    const float SideWidth = 400, TileSize = 230, LoadingHeight = 250, ScrollPush = 2400;

    /// <summary>The page that the older list's page button opens on the paint screen, and the key it hands over.</summary>
    public const string PaintScreenPagePath = "MagicPaint/2.flowers/Selection2_1", PaintScreenPageKey = "Princess_1_0";
    const string TilesScene = "PageSelect";

    static readonly string[] Pages =
    [
        CanvasController.StartPage, CanvasControlsScreen.SecondPage, "MagicPaint/2.flowers/Selection2_1",
        "MagicPaint/2.flowers/Selection2_5", "MagicPaint/2.flowers/Selection2_8", "MagicPaint/2.flowers/Selection2_11",
    ];

    static readonly Glyph Corners = new("M-34-12V-34H-12M12-34H34V-12M34 12V34H12M-12 34H-34V12", pen: 12);

    public static SceneObject Assemble()
    {
        var canvas = new CanvasController { Sounds = PaintScenes.Sounds };
        var regionBrush = Brushes.MarkerBrush();
        var line = new LineConfig { Brush = regionBrush, Color = new PointColor(Palette.Teal.Face), Scale = 0.6f };
        line.UpdateSpacing();

        // The page covers the screen; its view is fitted into the frame.
        var input = new ScreenCameraController { Canvas = canvas, LineConfig = line, ZoomOnMouseScroll = false };
        var page = Area("Page").With(new PageView { Canvas = canvas, Camera = input }, input);
        var frame = Area("Page Frame");
        frame.With(new Drawing((painter, rect) => PagePlate(painter, rect, frame.WorldRect, input.CameraSize?.PageRect)),
            new RectToCanvasPosition { _screenCameraController = input });

        var brushButton = new ChangeBrushOnClickController { LineConfig = line, Brush = regionBrush, LineConfigName = Name };
        var regions = new SwitchRegionsToggleController
        {
            NormalConfig = new BlankPageConfig(FreeSheet, 1600, 1200),
            RegionConfig = new PageConfigSO { streamingAssetPath = CanvasController.StartPage },
            NormalBrush = Brushes.PencilBrush(),
            RegionBrush = regionBrush,
            BrushBtnCtrl = brushButton,
        };

        var top = TopBar(
            OlderScenes.GlobeHome(),
            Spacer(),
            RoundButton("Paint", "paintbrush", Palette.Grape).With(brushButton),
            RegionsToggle(regions),
            Spacer(),
            RoundButton("Full Screen", Corners, Palette.Sky).With(new FullScreenButtonController()),
            RoundButton("Web Page", "globe-with-meridians", Palette.Orange).With(new OpenURLButtonController { Url = AppSettings.Current.PicturePage }),
            RoundButton("Tiles", "books", Palette.Pink).With(new OpenSceneOnClickController { SceneName = TilesScene }));

        var side = Column(Metrics.Gap, PageList(canvas).Growing(), Row(Metrics.Gap, PaintScreenPage().Growing(), LoadingCard(canvas).Growing()).Lined(LoadingHeight))
            .Named("Side").Along(Anchor.Right, SideWidth);
        var body = (SceneObject item, string name) => Area(name, item).Filling(Metrics.Margin, Metrics.Margin, Metrics.Margin, Metrics.TopBar);
        return AppScene.Of(VantorSceneNames.Full_Paint,
            Screen(Backdrops.Plain(Palette.Teal),
                    body(frame.Filling(right: SideWidth + Metrics.Margin), "Body"),
                    page,
                    // Over the page, so that their presses reach them first.
                    body(side, "Beside"),
                    top)
                .With(canvas, regions, new ExitToGalleryByExitButtonController()));
    }

    // The white plate stands under the page alone, of whichever shape it is, and never outside the frame.
    static void PagePlate(Painter painter, Rect rect, Rect frame, Rect? page)
    {
        const float Corner = 22, Lip = 6;
        var shown = page is { } fitted && !fitted.Intersection(frame).IsEmpty ? fitted.Intersection(frame) : frame;
        var scale = rect.Size / frame.Size;
        var local = new Rect(rect.Min + (shown.Min - frame.Min) * scale, shown.Size * scale);
        painter.Box(local.Moved(0, -Lip), Palette.Teal.Washed(0.3f), Corner);
        painter.Box(local, Color.White, Corner);
    }

    // On, the page's areas keep the paint in; a cross over the bucket shows while they don't.
    static SceneObject RegionsToggle(SwitchRegionsToggleController regions)
    {
        var toggle = new Toggle(isOn: true);
        var free = Area("Free Mark").With(new Drawing((painter, rect) => Glyph.Close.Draw(painter, rect.Grown(-rect.Width * 0.2f), Palette.Ink)));
        var button = Pressable("Regions", Disc(Palette.Leaf, Art("bucket", Metrics.RoundButton * 0.62f), free), toggle).Sized(Metrics.RoundButton);
        toggle.Changed += regions.UpdateCurrentPage;
        free.Active = false;
        return button.With(new DisableToggleGraphicThenOn { toggle = toggle, Graphic = free });
    }

    // Pages to open, with buttons that send the list coasting to either end and an arrow that turns as it goes.
    static SceneObject PageList(CanvasController canvas)
    {
        var list = ScrollList("Pages", Axis.Vertical, Metrics.Gap, Pages.Select((path, i) =>
            // The tile's face takes the press, so it is the face that opens the page.
            new SceneObject($"Page {i + 1}",
                    Tile("Face", Palette.Teal, null, new SceneObject("Icon").Inset(14).With(new Picture(Assets.Bitmap(path + ".icon"))))
                        .With(new SetActivePageconfig { DabrimoCanvas = canvas, PageConfig = new PageConfigSO { streamingAssetPath = path } }).WithAspect(4 / 3f))
                .Sized(TileSize, TileSize * 3 / 4)));
        var scroll = list.Get<ScrollView>();
        var arrow = Sign(Glyph.Down, Metrics.SmallestControl * 0.6f, Palette.Ink).Named("Next Page Arrow")
            .With(new NextPageIconRotation { ContentRect = scroll, MiddleYPosition = Pages.Length * (TileSize * 3 / 4 + Metrics.Gap) / 4 });
        return Panel("Page List",
                Column(Metrics.Gap / 2,
                    ScrollButton("Scroll Up", Glyph.Up, scroll, +1),
                    list.Growing(),
                    Row(Metrics.Gap, Spacer(), new SceneObject("Next Page", arrow).Sized(Metrics.SmallestControl), ScrollButton("Scroll Down", Glyph.Down, scroll, -1), Spacer())
                        .Lined(Metrics.SmallestControl))
                .Inset(Metrics.Gap / 2))
            .With(new Plate(Palette.Cream) { Corner = 40, Rim = 8 });

        // Up coasts towards the top (1), down towards the bottom (0); each can't be pressed once the list rests there.
        static SceneObject ScrollButton(string name, Glyph glyph, ScrollView scroll, int towards)
        {
            var button = RoundButton(name, glyph, Palette.Sun, null, Metrics.SmallestControl);
            return button.With(new MoveScrollContentButtonController
            {
                ScrollRect = scroll,
                VelocityPerClick = new Vector2(0, towards * ScrollPush),
                LockOnPosition = new Vector2(0, towards > 0 ? 1 : 0),
                button = button.Get<Button>(),
            }).Named(name);
        }
    }

    // The older list's page button: the page's icon, or the child's once it is painted, and a tap paints it on the paint screen.
    static SceneObject PaintScreenPage()
    {
        var button = new IconButtonController { pageAsset = new PageConfigSO { streamingAssetPath = PaintScreenPagePath } };
        var tile = Tile("Paint Screen Page", Palette.Grape, null, Area("Icon").Inset(14)).With(button);
        button.Init(PaintScreenPageKey);
        return new SceneObject("Paint Screen Page Holder", tile);
    }

    // A cube that turns for ever, wearing what the child paints, over dots that count the time, in a window of half the
    // screen's shape.
    static SceneObject LoadingCard(CanvasController canvas)
    {
        var builder = new SolidMeshBuilder();
        builder.AddBox(new Vector3(1.4f), new Rect(0, 0, 1, 1));
        var cube = new SolidBody(builder.Build()) { Name = "Cube", Underneath = Palette.Grape.Face, Angles = new Vector3(25, 35, 0) };
        var space = new Space { Bodies = { cube } };
        var view = new SpaceView { Space = space, Camera = new PerspectiveCamera { Position = new Vector3(0, 0, 4.2f), FieldOfView = 40 }, OutlineColor = Palette.Ink };
        var words = new Label("Loading", Assets.DisplayFont, 36) { Color = Palette.Ink, Alignment = Anchor.Left };
        return Area("Loading Card",
                Area("Cube View").With(view, new SplitScreenCameraAspectController(), new CubeRotate { Target = cube },
                    new BindDabrimoRenderTextureToMaterial { Model = cube, Canvas = canvas }).Filling(12, 70, 12, 12),
                Area("Loading Text").Along(Anchor.Bottom, 70).At(16, 0).With(words, new LoadingTextController { text = words }))
            .With(new Plate(Palette.Cream) { Corner = 40, Rim = 8 });
    }
}
