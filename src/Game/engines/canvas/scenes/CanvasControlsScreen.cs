/*
 * Assemble builds the screen in one pass, and its controls then meet in two shared objects. Brush
 * buttons, sliders and colour toggles are given the same LineConfig as the page, and the page
 * buttons the same CanvasController. A single page object serves the plain and the split view:
 * PageMover gets it with both places and the switcher that the palette button flips.
 */
using Dabrimo.Controllers;
using Dabrimo.Demo;
using Dabrimo.Tools;
using Dabrimo.UI;
using Dabrimo.UI.Sliders;

/// <summary>
/// The engine's own controls around a page: brush buttons along the top, sliders for size, spacing, hue and opacity, and
/// the 48 named colours, which the split screen shows beside the page.
/// </summary>
public static class CanvasControlsScreen
{
    public const string Name = "CanvasControls";

    /// <summary>The page of the second page button; the first is the canvas's own first page.</summary>
    public const string SecondPage = "MagicPaint/2.flowers/Selection2_3";

    const float SliderWidth = 380, SplitShare = 0.5f;
    const int ColorColumns = 8;

    /// <summary>
    /// Factories rather than brushes, so that each Assemble makes its own. The first entry is the
    /// brush the screen starts with.
    /// </summary>
    static readonly (string Art, Func<Brush> Brush)[] BrushButtons =
        [("pencil", Brushes.PencilBrush), ("pen", Brushes.MarkerBrush), ("crayon", Brushes.CrayonBrush), ("sponge", Brushes.EraserBrush)];

    public static SceneObject Assemble()
    {
        var canvas = new CanvasController { Sounds = PaintScenes.Sounds };
        // Made into a list at once: a lazy query would make new brushes on each pass, and the
        // starting brush would not be the object that its button holds.
        var brushes = BrushButtons.Select(button => (button.Art, Brush: button.Brush())).ToList();
        var line = new LineConfig { Brush = brushes[0].Brush, Color = new PointColor(Palette.Grape.Face), Scale = 0.5f };
        line.UpdateSpacing();

        var named = new Label("", Assets.DisplayFont, 40) { Color = Palette.Ink };
        var template = ColorToggle(line);
        // The division drops a remainder: 48 colours in 8 columns give 6 rows, so the column count
        // has to divide the number of colours.
        var colors = Area("Colours", template).With(new GridLayout(ColorColumns) { Gap = 8, Rows = SwatchColors.All.Count / ColorColumns, CellAspect = 1 });
        // Called once the template sits in the grid; the template itself is destroyed only
        // afterwards.
        template.Get<BrushColorToggleController>().SetupColors();
        template.Destroy();

        var page = OlderPageParts.Page(canvas, line, Palette.Glitter, out _);
        // The right inset is the slider panel's width plus a margin on either side of it. The
        // split view below repeats these insets to cover the same area.
        var single = Area("Single View", page.Filling()).Filling(Metrics.Margin, Metrics.Margin, SliderWidth + 2 * Metrics.Margin, Metrics.TopBar);
        var splitPage = Area("Split Page");
        var splitColors = Panel("Colour Sheet", Area("Named").Along(Anchor.Top, 64).With(named), colors.Filling(Metrics.Gap, Metrics.Gap, Metrics.Gap, 64))
            .With(new Plate(Palette.Cream) { Corner = 40, Rim = 8 });
        var split = Area("Split View",
                new SceneObject("Split Left", splitPage).Spanning(0, 0, SplitShare, 1),
                new SceneObject("Split Right", splitColors.Filling(Metrics.Gap, 0, 0, 0)).Spanning(SplitShare, 0, 1, 1))
            .Filling(Metrics.Margin, Metrics.Margin, SliderWidth + 2 * Metrics.Margin, Metrics.TopBar);
        var switcher = new SplitScreenSwitcher { SingleViewObjects = [single], SplitScreenObjects = [split] };
        // One page moves between the two views.
        var layoutOf = new PageMover { Page = page, Single = single, Split = splitPage, Switcher = switcher };

        // The height is counted by hand: four rows, three gaps between them and two for the inset
        // make 4 controls and 5 gaps. Another slider needs one more of each.
        var sliders = Panel("Sliders", Column(Metrics.Gap,
                    OlderPageParts.Slider("Size", "paintbrush", new Slider { Min = 0.1f, Max = 2 }, new BrushSizeSliderController { LineConfig = line }),
                    OlderPageParts.Slider("Spacing", "sparkles", new Slider { Min = 1, Max = 60 }, new BrushSpacingSliderController { LineConfig = line }),
                    OlderPageParts.Slider("Hue", "rainbow", new Slider(), new BrushHueSliderController { LineConfig = line }),
                    OlderPageParts.Slider("Opacity", "droplet", new Slider(), new BrushAlphaSliderController { LineConfig = line }))
                .Inset(Metrics.Gap))
            .With(new Plate(Palette.Cream) { Corner = 40, Rim = 8 })
            .Pinned(Anchor.Right, -Metrics.Margin).Sized(SliderWidth, 4 * Metrics.SmallestControl + 5 * Metrics.Gap);

        var photo = new Drello.ScreenShotCamptureComponent();
        var top = TopBar([
            OlderScenes.GlobeHome(),
            Spacer(),
            .. brushes.Select(brush => BrushButton(brush.Art, brush.Brush, line)),
            Spacer(),
            PageButton("Page 1", "cupcake", CanvasController.StartPage, canvas),
            PageButton("Page 2", "framed-picture", SecondPage, canvas),
            RoundButton("Split Screen", "artist-palette", Palette.Sun, () => switcher.ShowSpleetScreen(!switcher.IsSplit)),
            RoundButton("Camera", Glyph.Camera, Palette.Leaf, () => photo.Capture(() => LoadingTransition.Instance.LoadScene($"{Drello.GameScene.PrincessSelection}"))),
        ]);
        // Filled in only now, because the camera button needs the photo component before the bar
        // that holds it exists.
        photo.DisableObject.AddRange([top, sliders]);

        // The sliders and the top bar come after both views, so that they lie over them.
        return AppScene.Of(VantorSceneNames.Full_Paint,
            Screen(Backdrops.Plain(Palette.Glitter), single, split,
                    Area("Beside", sliders).Filling(bottom: Metrics.Margin, top: Metrics.TopBar),
                    top)
                .With(canvas, switcher, layoutOf, photo, new Dabrimo.Demo.ExitToGalleryByExitButtonController()));

        SceneObject ColorToggle(LineConfig setting)
        {
            // The ring, the press and the controller share this one toggle. ChosenMark sits on the
            // area around the ring because it switches its owner's children, not the owner.
            var toggle = new Toggle();
            var dot = new ColorDot(Color.White);
            var face = Area("Face", Area("Dot").With(dot), Area("Mark", SelectionRing()).With(new ChosenMark { IsChosen = () => toggle.IsOn }));
            return new SceneObject("Colour").Filling().Containing(face)
                .With(toggle, new PressFeedback(face), new BrushColorToggleController { LineConfig = setting, toggle = toggle, Graphic = dot, ColorNameText = named });
        }
    }

    static SceneObject PageButton(string name, string art, string path, CanvasController canvas) =>
        RoundButton(name, art, Palette.Pink).With(new SetActivePageconfig { DabrimoCanvas = canvas, PageConfig = new Dabrimo.Canvas.Configs.PageConfigSO { streamingAssetPath = path } });

    static SceneObject BrushButton(string art, Brush brush, LineConfig line)
    {
        // The ring asks the line for its brush instead of reading this toggle, so it also follows
        // a brush chosen elsewhere.
        var toggle = new Toggle();
        var button = Pressable(brush.Name, Disc(Palette.Grape, Art(art, Metrics.RoundButton * 0.66f),
                Area("Mark", SelectionRing()).With(new ChosenMark { IsChosen = () => line.Brush == brush })), toggle)
            .Sized(Metrics.RoundButton);
        return button.With(new ChangeBrushOnClickController { LineConfig = line, Brush = brush });
    }
}
