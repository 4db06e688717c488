using Dabrimo.Controllers;
using Dabrimo.Utils;

namespace Support;

/// <summary>Paints on the open page through the real input path. Page positions are page pixels from the lower left.</summary>
public static class Painting
{
    extension(TestApp app)
    {
        public PaintCanvas Canvas => app.Find<CanvasController>().Canvas ?? throw new InvalidOperationException("No page is open.");

        public Vector2 OnScreen(Vector2 pagePixel) => app.Find<ScreenCameraController>().CameraSize!.PageToScreen(pagePixel);

        public TestApp TapPage(Vector2 pagePixel) => app.TapAt(app.OnScreen(pagePixel));

        /// <summary>Taps with the bucket and lets the fill spread to its end.</summary>
        public TestApp FillPage(Vector2 pagePixel) =>
            app.TapPage(pagePixel).WaitUntil(() => !app.Find<ScreenCameraController>().fillAnimate).Frames(2);

        public TestApp DrawOnPage(params Vector2[] pagePixels) => app.Drag([.. pagePixels.Select(app.OnScreen)]);

        /// <summary>The pixel of the page's saved layer, or null when nothing is saved.</summary>
        public Rgba? SavedPixel(string pagePath, Int2 pagePixel, Int2 pageSize)
        {
            var file = app.PathOf($"{pagePath}/0/changes.raw");
            if (!File.Exists(file)) return null;
            return RawPixels.Decode(File.ReadAllBytes(file), pageSize)![pagePixel.X, pagePixel.Y];
        }
    }
}
