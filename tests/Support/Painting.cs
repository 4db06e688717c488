using Dabrimo.Controllers;
using Dabrimo.Utils;

namespace Support;

/// <summary>Paints on the open page through the real input path. Page positions are page pixels from the lower left.</summary>
public static class Painting
{
    /// <summary>Long enough for a panel of the paint screen to open or close.</summary>
    const float PanelSeconds = 0.4f;

    extension(TestApp app)
    {
        /// <summary>Opens the tools with the tool button, unless they are open, and taps one.</summary>
        public TestApp PaintWith(string tool)
        {
            if (app.Find("Tool Panel").Scale.X < 0.9f) app.Tap("Tool Button").Wait(PanelSeconds);
            return app.TapInList(app.Find($"Tool Panel/{tool}")).Wait(PanelSeconds);
        }

        /// <summary>Taps a colour or a picture, opening them with the colour button first when they are closed.</summary>
        public TestApp Pick(string choice)
        {
            if (app.Find("Colour Panel").Scale.X < 0.9f) app.Tap("Colour Button").Wait(PanelSeconds);
            return app.TapInList(app.Find($"Colour Panel/{choice}")).Wait(PanelSeconds);
        }

        /// <summary>Turns the wheel over the item's list until the item shows, and taps it.</summary>
        public TestApp TapInList(SceneObject item)
        {
            var list = item.FindAbove<ScrollView>()!.Owner;
            for (var turns = 0; turns < 20 && !list.WorldRect.Contains(item.WorldRect.Centre); turns++)
                app.TurnWheel(list.WorldRect.Centre, item.WorldRect.Centre.Y > list.WorldRect.Centre.Y ? 1 : -1).Wait(0.3f);
            return app.Tap(item);
        }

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
