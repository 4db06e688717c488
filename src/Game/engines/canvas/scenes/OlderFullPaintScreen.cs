using Dabrimo;
using Dabrimo.Controllers;
using Dabrimo.Demo;
using Dabrimo.Tools;
using Dabrimo.UI;
using Drello;

/// <summary>
/// The older paint screen: the page under a camera that the mouse, the wheel, two fingers or the zoom buttons move, a
/// palette of hues with their shades and tints, sparks where a line ends, and the camera, export and gallery buttons. A
/// preview beside the page shows the reduced and the area capture.
/// </summary>
public static class OlderFullPaintScreen
{
    public const string Name = "OlderFullPaint";

    const float HalfHeight = 5, PaletteWidth = 3 * SwatchSize + 4 * 12, PreviewWidth = 250, SwatchSize = 76, ChosenSize = 110;
    const int Hues = 7, Shades = 7;

    public static SceneObject Assemble()
    {
        var canvas = new CanvasController { Sounds = PaintScenes.Sounds };
        var line = new LineConfig { Brush = Brushes.MarkerBrush(), Color = new PointColor(Palette.Coral.Face) };
        line.UpdateSpacing();

        var camera = new Camera { HalfHeight = HalfHeight };
        var zoom = new FullPaintCamZoom { targetCamera = camera };
        // In world units: the view is ten units high at rest.
        var sparks = new Particles { Size = (0.1f, 0.26f), Speed = (1.2f, 3.2f), Life = (0.4f, 0.8f), Drag = 2 };
        var world = new SceneObject("World",
            new SceneObject("MainCamera").With(camera, zoom, new FullPaintCamDrag { targetCamera = camera }),
            new SceneObject("End Particle").Sized(0.4f).With(sparks));

        var page = OlderPageParts.Page(canvas, line, Theme.Palette.GirlsBook, out var input, Area("Sparks").With(new CameraWindow(camera)))
            .Filling(PaletteWidth + 2 * Metrics.Margin, Metrics.Margin, PreviewWidth + 2 * Metrics.Margin, Metrics.TopBar);
        var particle = new LineParticle { EndParticle = sparks, LineConfig = line, Page = page, View = camera };

        var palette = PaletteRows(line, out var colors);
        var preview = new Picture();
        // Until the first capture, a pale camera says what the frame is for.
        var waiting = new SceneObject("Waiting").Sized(PreviewWidth * 0.35f).CentredOn(Anchor.Centre)
            .With(new Drawing((painter, rect) =>
            {
                if (preview.Sprite is null) Glyph.Camera.Draw(painter, rect, Theme.Palette.Grape.Washed(0.45f));
            }));
        var frame = Area("Preview Frame", Area("Shot").Inset(12).With(preview), waiting).Lined(PreviewWidth * 0.75f)
            .With(new Plate(new Hue(Color.White, Theme.Palette.Grape.Washed(0.2f))) { Corner = 20, Rim = 8 });
        var capture = new SavePicture { CaptureArea = page, ScreenShot = preview, MainCamera = camera, IconSize = new Int2(400, 225) };
        var side = Column(Metrics.Gap, frame,
                Row(Metrics.Gap, RoundButton("Small Copy", "framed-picture", Theme.Palette.Sun, capture.StartCaptureScreen),
                    RoundButton("Page Copy", Glyph.Camera, Theme.Palette.Sun, () => capture.TakeSnapeSpecificArea(out _))).Lined(Metrics.RoundButton))
            .Named("Preview").Along(Anchor.Right, PreviewWidth).At(-Metrics.Margin, 0);

        var top = TopBar(OlderScenes.GlobeHome(),
            Spacer(),
            HoldButton("Zoom Out", Glyph.Minus, zoom.OnZoomOutPress, zoom.OnZoomOutPressRelease),
            HoldButton("Zoom In", Glyph.Plus, zoom.OnZoomInPress, zoom.OnZoomInPressRelease),
            RoundButton("Whole Page", Glyph.Again, Theme.Palette.Sky, zoom.ResetZoom),
            Spacer(),
            RoundButton("Export", Glyph.Share, Theme.Palette.Teal).With(new ExportImageButtonController { Canvas = canvas }),
            RoundButton("Pick Picture", "framed-picture", Theme.Palette.Orange, () => capture.PickImage(1024)),
            RoundButton("Pick Film", Glyph.Play, Theme.Palette.Orange, capture.PickVideo),
            RoundButton("Save", Glyph.Camera, Theme.Palette.Leaf, capture.TakeSnap));
        capture.HideObject = top;

        return AppScene.Of(VantorSceneNames.Full_Paint, world,
            Screen(Backdrops.Plain(Theme.Palette.GirlsBook), page,
                    Area("Beside", palette.Along(Anchor.Left, PaletteWidth).At(Metrics.Margin, 0), side).Filling(bottom: Metrics.Margin, top: Metrics.TopBar),
                    top)
                .With(canvas, capture, particle, colors, new CameraPageLink { Camera = camera, Page = input }, new ExitToGalleryByExitButtonController()));
    }

    // The hues down the first column; the chosen hue's shades and tints beside them, and the colour in force on top.
    static SceneObject PaletteRows(LineConfig line, out ColorPlatte colors)
    {
        ColorPlatte? palette = null;
        var hues = Dots("Hue", Hues, dot => palette!.ClickMainColor(dot));
        var shades = Dots("Shade", Shades, dot => palette!.ClickDarkColor(dot));
        var tints = Dots("Tint", Shades, dot => palette!.ClickLightColor(dot));
        // The tints start as the app's paints, so that the first hue is a surprise among them.
        foreach (var (dot, paint) in tints.Dots.Zip(PaintColors.All)) dot.Color = paint.Color;
        var chosen = new ColorDot(line.Color.Color);
        colors = palette = new ColorPlatte
        {
            MainColor = hues.Dots,
            DarkColor = shades.Dots,
            ColorImg = tints.Dots,
            BG = chosen,
            Chosen = color => line.Color = new PointColor(color),
        };
        return Panel("Palette",
                Column(12,
                    Area("Chosen", new SceneObject("Chosen Colour").Sized(ChosenSize).With(chosen)).Lined(ChosenSize),
                    Area("Rows", hues.Column.Spanning(0, 0, 1 / 3f, 1), shades.Column.Spanning(1 / 3f, 0, 2 / 3f, 1), tints.Column.Spanning(2 / 3f, 0, 1, 1)).Growing())
                    .Inset(12))
            .With(new Plate(Theme.Palette.Cream) { Corner = 40, Rim = 8 });
    }

    static (SceneObject Column, List<ColorDot> Dots) Dots(string name, int count, Action<ColorDot> clicked)
    {
        var dots = new List<ColorDot>();
        var column = ScrollList(name + "s", Axis.Vertical, 4, Enumerable.Range(1, count).Select(i =>
        {
            var swatch = ColorDot.Swatch($"{name} {i}", Color.White, SwatchSize);
            var dot = swatch.FindBelow<ColorDot>().First();
            swatch.Get<Button>().Clicked = () => clicked(dot);
            dots.Add(dot);
            return swatch;
        }));
        return (column, dots);
    }

    // A zoom button works while it is held.
    static SceneObject HoldButton(string name, Glyph glyph, Action pressed, Action released)
    {
        var button = RoundButton(name, glyph, Theme.Palette.Grape);
        button.Get<Button>().HeldChanged += held => (held ? pressed : released)();
        return button;
    }
}
