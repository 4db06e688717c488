using Dabrimo.Controllers;
using Dabrimo.Tools;

/// <summary>What the older paint screens share: the page as the app's paint screen shows it, and a slider in the app's look.</summary>
public static class OlderPageParts
{
    const float KnobShare = 0.9f, TrackShare = 0.28f;

    /// <summary>The page, drawn and painted as on the app's paint screen, in a white plate.</summary>
    public static SceneObject Page(CanvasController canvas, LineConfig line, Hue hue, out ScreenCameraController input, params IEnumerable<SceneObject?> over)
    {
        input = new ScreenCameraController { Canvas = canvas, LineConfig = line, ZoomOnMouseScroll = false };
        return new SceneObject("Page", over)
            .With(new Plate(new Hue(Color.White, hue.Washed(0.3f))) { Corner = 22, Rim = 6 }, new PageView { Canvas = canvas, Camera = input }, input);
    }

    /// <summary>A slider with a picture that says what it changes; the knob runs along a rounded track.</summary>
    public static SceneObject Slider(string name, string art, Slider slider, Component binder) =>
        Row(Metrics.Gap / 2, Art(art, Metrics.SmallestControl),
                new SceneObject(name).Growing().With(slider, binder, new Drawing((painter, rect) =>
                {
                    var track = Rect.Around(rect.Centre, new Vector2(rect.Width - rect.Height * KnobShare, rect.Height * TrackShare));
                    painter.Box(track, Palette.Ink.WithAlpha(0.25f), track.Height / 2);
                    var knob = new Vector2(float.Lerp(track.X, track.Right, slider.Fraction), rect.Centre.Y);
                    painter.Circle(knob, rect.Height * KnobShare / 2, Color.White);
                    painter.Circle(knob, rect.Height * KnobShare / 2 - Metrics.Rim, Palette.Grape.Face);
                })))
            .Named(name + " Row").Lined(Metrics.SmallestControl);
}
