using StencilGame;

namespace Game.Tests.Stencil;

/// <summary>Plays the stencil game as a child does: the finger goes where white is left, and the last page is swiped away.</summary>
static class StencilPlay
{
    /// <summary>Frames that the finger rests on one place, for the bottle to arrive and its splashes to land.</summary>
    const int RestFrames = 6;

    const int MostDabs = 2000;

    extension<T>(T app) where T : Driver
    {
        /// <summary>Opens a picture straight from the state that its tile writes. Both count from 0.</summary>
        public T OpenStencil(int list, int picture)
        {
            var state = app.Find<NewGameManager>();
            (state.gameName, state.SubMainSelection, state.SelectedImg) = (GameName.StencilPaint, list, picture);
            LoadingTransition.Instance.LoadScene(ImageContainer.PaintScene);
            return app.WaitForFiles(() => Drawable.Instance is { ReadyToPaint: true } && App.Scenes.Active.Name == ImageContainer.PaintScene);
        }

        public T WaitForSpraying() => app.WaitForFiles(() => Drawable.Instance is { ReadyToPaint: true, Cover: not null });

        // The part images come in on the thread pool, which a busy test run can keep waiting for real seconds.
        T WaitForFiles(Func<bool> ready)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!ready())
            {
                if (clock.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException($"Still waiting in {App.Scenes.Active.Name}.");
                app.Frames(1);
                Thread.Sleep(1);
            }
            return app;
        }

        /// <summary>Holds the finger down and takes it to whatever is still covered, until the step is complete.</summary>
        public T SprayStep()
        {
            var canvas = app.WaitForSpraying().Find<Drawable>();
            app.Feed(feed => feed.SetButton(MouseButton.Primary, true));
            for (var dab = 0; !canvas.StopFilling; dab++)
            {
                if (dab > MostDabs) throw new TimeoutException($"Step {canvas.stepNumber} never completed.");
                var covered = Array.IndexOf(canvas.Cover!.cur_colors, StencilPixels.AlphaColor);
                if (covered >= 0) app.MoveTo(ScreenOf(canvas, covered % canvas.Cover.Width, covered / canvas.Cover.Width));
                app.Frames(RestFrames);
            }
            return app.Release();
        }

        /// <summary>A rough swipe from left to right across the picture.</summary>
        public T SwipePage()
        {
            var rect = app.Find("Picture").WorldRect;
            return app.Drag(rect.At(0.2f, 0.5f), rect.At(0.45f, 0.55f), rect.At(0.6f, 0.5f));
        }

        /// <summary>Sprays every step, until the last page waits for the hand.</summary>
        public T SprayToTheLastPage()
        {
            var manager = app.Find<SprayManager>();
            for (var step = 1; step < manager.ImageParts.Count; step++) app.SprayStep().WaitUntil(() => manager.countNextImg == step);
            return app.SprayStep().WaitUntil(() => manager.PageFlipIndicatore.Active);
        }

        /// <summary>Every step, the page turns, and the picture is saved.</summary>
        public T SprayWholePicture()
        {
            var parts = app.Find<SprayManager>().ImageParts.Count;
            for (var step = 1; step <= parts; step++)
            {
                app.SprayStep();
                if (step == parts) app.WaitUntil(() => app.Find<SprayManager>().PageFlipIndicatore.Active).SwipePage();
                app.WaitUntil(() => step == parts ? app.Find<UIManager>().GameCompletePanel.IsLive : app.Find<SprayManager>().countNextImg == step);
            }
            return app;
        }
    }

    /// <summary>The middle of a pixel of the paint layer, on the screen.</summary>
    public static Vector2 ScreenOf(Drawable canvas, int x, int y)
    {
        var rect = canvas.Owner.WorldRect;
        return rect.Min + new Vector2((x + 0.5f) / canvas.Paper.Width, (y + 0.5f) / canvas.Paper.Height) * rect.Size;
    }
}
