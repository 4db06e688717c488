/*
 * Builds the whole bear-painting scene in one call to Assemble and wires its parts together by
 * reference. World makes the bodies and the camera; three line inputs then cast into that one
 * space and paint on the one canvas that the bear's skin wears. The mouse and aim inputs share a
 * line configuration, which the colour keys and swatches also use, while the self-writing pen has
 * its own. AimMode switches between the first two, and the animation helper drives the third.
 * Creation order matters where one part takes another in its initializer, and two links are closed
 * afterwards: the helper's animator and the colour keys.
 */
using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Dabrimo.Tools;
using Dabrimo.UI;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// A teddy bear to paint all round: the mouse paints where it points, the middle or right button or the arrows turn the
/// bear, the wheel zooms, the digit keys 1 to 5 pick the colours beside it, a pencil writes on its tummy by itself and
/// a sponge rubs that out, and the aim button holds the cursor in the middle to paint there, until Escape.
/// </summary>
public static class ModelPaintScreen
{
    public const string Name = "Model_Paint";

    const float RailWidth = Metrics.SmallestControl + 2 * Metrics.Gap + 16, SwatchSize = 96, PaintScale = 0.5f;

    /// <summary>
    /// The order is the key order: the first colour has index 0 and is captioned 1.
    /// </summary>
    static readonly (string Name, uint Rgb)[] Colors =
        [("Red", 0xF2473F), ("Orange", 0xFF9A2E), ("Brown", 0x9A5B2E), ("Pink", 0xFF7EB9), ("Blue", 0x3B6EF0)];

    /// <summary>
    /// Drawn both on the aim button and as the crosshair in the middle of the view.
    /// </summary>
    static readonly Glyph Target = new("M-30 0A30 30 0 1 0 30 0 30 30 0 1 0-30 0ZM0-44V-22M0 22V44M-44 0H-22M22 0H44", pen: 10);

    public static SceneObject Assemble()
    {
        var teddy = new TeddyModel();
        // Handing over the bear's own region map makes it stand in for the one in the resources.
        // The page also takes its size from this map, so the map must match the skin's texture
        // layout.
        AppData.SelectedPageConfig = new Model3DPageConfig(new PagePath(TeddyModel.PagePath, region: teddy.Regions));
        var canvas = new CanvasController { DefaultBGColor = Color.White, Sounds = PaintScenes.Sounds };

        var (space, camera, marker) = World(teddy);
        var pen = ModelPen.Make(teddy.Root, space);
        // The writing ray leaves along the pen's up axis, so this turn aims it back into the bear,
        // a little left and down. WordCentre allows for the slant; change the two together.
        pen.Rotation = Node3.TurnBetween(Vector3.UnitY, new Vector3(-0.55f, -0.3f, -1));
        var view = new SpaceView { Space = space, Camera = camera, OutlineColor = Palette.Ink };

        var line = new LineConfig { Brush = Brushes.MarkerBrush(), Scale = PaintScale };
        line.UpdateSpacing();
        var sparks = new Particles { Size = (10, 26), Speed = (120, 320), Life = (0.4f, 0.8f), Drag = 2 };
        // The colour is a function, so the sparks take the colour that the line has when it ends,
        // not the one it had here.
        var lineEnd = new LineEndSparkle
        {
            Sparkle = sparks,
            Chime = new SoundSource { Clip = App.Resources.Clip("sounds/sparkle") },
            LineColor = () => line.Color.Color,
        };
        // Shares its LineConfig with the aim input, so a colour picked in one mode holds in the
        // other. AimMode enables just one of the two at a time.
        var mouse = new DrawingModelController { View = view, LineConfig = line, LineEnded = lineEnd.At };
        // ButtonType is left at its default, Mouse, so the primary button paints here as well.
        var aim = new Drawing3DController
        {
            View = view,
            LineConfig = line,
            LineEnded = lineEnd.At,
            RayCastSourceType = RayCastSourceType.MousePosition,
            TerminateLineWhenOutOfRegion = true,
        };
        // Its own LineConfig lets the helper change brush, colour and scale without touching the
        // child's. It has no LineEnded, so the pen's strokes end without sparks or chime.
        var writing = new Drawing3DController
        {
            View = view,
            LineConfig = new LineConfig { Brush = Brushes.PencilBrush() },
            RayCastSourceType = RayCastSourceType.SceneObject,
            RayCastSource = pen,
            // The child's button is the mouse line's: a press while painting must not set the resting pen's tip down.
            ButtonType = ButtonType.Animation,
            TerminateLineWhenOutOfRegion = true,
        };
        // Sideways drags turn the bear itself; up and down drags tilt the arm that World puts
        // above the camera, so the camera must keep that parent.
        var orbit = new CameraRotation { Target = teddy.Root, VerticalRotationObject = camera.Parent!, Camera = camera };
        var crosshair = Area("Crosshair", Area("Ring").Sized(72).CentredOn(Anchor.Centre).With(new Drawing((painter, rect) =>
            Target.Draw(painter, rect, Color.White))));
        var aiming = new AimMode { Mouse = mouse, Aim = aim, Orbit = orbit, Crosshair = crosshair };

        var helper = new AnimationEventHelper { Pencil = Brushes.PencilBrush(), Eraser = Brushes.EraserBrush(), Drawing = writing };
        // The clips take the helper, so it is made first and given its animator here, before the
        // scene starts and the helper asks for its first clip. The names must match those that
        // DrawText and Erase play.
        var penPose = helper.Animation = new Animator(
            new AnimatorClip("rest", 1, _ => pen.Position = Rest),
            Path(PenLetters.Word(WordCentre, 0.8f)).Clip("helloworld", pen, helper),
            Path(PenLetters.Rubbing(WordCentre, new Vector2(1.0f, 0.46f), rows: 6)).Clip("erase", pen, helper));

        var navigation = new OpenScene();
        // The swatches call the keys and the keys need the swatches. The lambda captures the
        // variable and reads it only when a swatch is pressed, by which time it is set below.
        SwitchColorByKeyboardButtons? keys = null;
        var swatches = Column(Metrics.Gap, Colors.Select((color, i) => ColorSwatch(color.Name, Color.Hex(color.Rgb), i, () => keys!.SetColorActive(i))));
        keys = new SwitchColorByKeyboardButtons { UIPanelWithKeys = swatches, LineConfig = line };

        // Only the skin gets a plane, so a ray that meets another body first finds no canvas and
        // counts as a miss.
        var stage = new SceneObject("Model View", crosshair, new SceneObject("End Sparkle").CentredOn(Anchor.Centre).With(sparks))
            .Filling(Metrics.Margin, Metrics.Margin, RailWidth + Metrics.Gap + Metrics.Margin, Metrics.TopBar)
            .With(view, new DabrimoCanvas3DPlane { Body = teddy.Skin, DabrimoCanvas = canvas }, mouse, aim, writing,
                new PointerController { Pointer = marker, _drawingCtrl = aim }, orbit, aiming, penPose, helper, lineEnd, lineEnd.Chime);

        var top = TopBar([
            HomeButton(navigation.LoadMainSelectionScene),
            Spacer(),
            RoundButton("Undo", Glyph.Undo, Palette.Grape).With(new UndoActiveButtonController { Canvas = canvas }),
            RoundButton("Redo", Glyph.Redo, Palette.Grape).With(new RedoActiveButtonController { Canvas = canvas }),
            RoundButton("Clear", Glyph.Bin, Palette.Coral, canvas.ClearCanvas),
            Spacer(),
            RoundButton("Write", "pencil", Palette.Sun, helper.DrawText),
            RoundButton("Rub Out", "sponge", Palette.Teal, helper.Erase),
            // A ring round the aim button while aiming, which Escape ends.
            RoundButton("Aim", Target, Palette.Leaf, aiming.Toggle)
                .Containing(Area("Mark", SelectionRing()).With(new ChosenMark { IsChosen = () => aiming.IsAiming })),
        ]);

        // Filled with the same margins as the stage, so that the arrows lie in the corners of the
        // model view. Eight presses of one arrow make a full turn.
        var turns = Area("Turns",
            PreviousArrow(() => orbit.Spin(-45)).Named("Turn Left").Pinned(Anchor.BottomLeft, Metrics.Gap, Metrics.Gap),
            NextArrow(() => orbit.Spin(45)).Named("Turn Right").Pinned(Anchor.BottomRight, -Metrics.Gap, Metrics.Gap))
            .Filling(Metrics.Margin, Metrics.Margin, RailWidth + Metrics.Gap + Metrics.Margin, Metrics.TopBar);

        var rail = new SceneObject("Colour Rail", Panel("Rail Panel", swatches.Filling(8, 24, 8, 24)).With(new Plate(Palette.Cream) { Corner = 40, Rim = 8 }))
            .Along(Anchor.Right, RailWidth).At(-Metrics.Margin, 0);

        // The canvas, the navigation and the colour keys belong to no single panel, so they sit on
        // the screen itself.
        return AppScene.Of(VantorSceneNames.GamePlay,
            Screen(Backdrops.Spotted(Palette.Sky), stage, turns, Area("Beside The Model", rail).Filling(bottom: Metrics.Margin, top: Metrics.TopBar), top)
                .With(canvas, navigation, keys));
    }

    /// <summary>
    /// Offset against the slant of the pen's ray: over the 0.35 from the pen to the tummy's front
    /// it drifts 0.55 * 0.35, about 0.19, to the left and 0.3 * 0.35, about 0.1, down. A pen at x =
    /// 0.19 thus points at about x = 0.
    /// </summary>
    static Vector2 WordCentre => new(0.19f, TeddyModel.TummyFront.Y + 0.15f);
    /// <summary>
    /// Off to the right of the word, at writing depth; the writing paths are given the same place.
    /// </summary>
    static Vector3 Rest => new(1.45f, 0.2f, PenDepth);
    static float PenDepth => TeddyModel.TummyFront.Z + 0.35f;

    static PenPath Path(IEnumerable<IReadOnlyList<Vector2>> strokes) => new(strokes, new Vector2(Rest.X, Rest.Y), PenDepth);

    // The digit beside the colour is the key that picks it.
    static SceneObject ColorSwatch(string name, Color color, int index, Action chosen) =>
        Pressable(name, Area("Face",
                Area("Blob").With(new ColorBlob { Color = color }),
                Area("Outline", SelectionRing()),
                Caption($"{index + 1}", 26).Pinned(Anchor.BottomRight)), chosen)
            .Sized(SwatchSize);

    static (Space Space, PerspectiveCamera Camera, SolidBody Marker) World(TeddyModel teddy)
    {
        var space = new Space();
        space.Bodies.Add(teddy.Skin);
        space.Bodies.Add(teddy.Features);

        var rug = new SolidMeshBuilder();
        rug.AddEllipsoid(Vector3.Zero, new Vector3(2.0f, 0.06f, 2.0f), new Rect(0, 0, 1, 1), around: 48, up: 8);
        // Hung on the bear's root, so it turns with the bear. It catches no rays, so it cannot
        // block a line.
        space.Bodies.Add(new SolidBody(rug.Build()) { Name = "Rug", Parent = teddy.Root, Position = new Vector3(0, -1.68f, 0.2f), Underneath = Palette.Leaf.Washed(0.35f), CatchesRays = false });

        var ring = new SolidMeshBuilder();
        ring.AddEllipsoid(Vector3.Zero, new Vector3(0.13f, 0.02f, 0.13f), new Rect(0, 0, 1, 1), around: 20, up: 6);
        // Catches no rays, or the aim ray could meet the marker instead of the skin beneath it.
        var marker = new SolidBody(ring.Build()) { Name = "Aim Marker", Underneath = Palette.Pink.Face, CatchesRays = false, Visible = false };
        space.Bodies.Add(marker);

        // The tilt of 18 degrees lies within the 15 to 70 that CameraRotation allows, so the first
        // drag does not make the view jump.
        var arm = new Node3 { Name = "Camera Arm", Position = new Vector3(0, -0.05f, 0), Angles = new Vector3(18, 0, 0) };
        // Set off from the arm along Z, so that tilting the arm swings the camera over the bear.
        // From 44 degrees of view, two notches of the wheel reach the narrowest, 40.
        var camera = new PerspectiveCamera { Name = "Camera", Parent = arm, Position = new Vector3(0, 0, 7.8f), FieldOfView = 44 };
        return (space, camera, marker);
    }
}
