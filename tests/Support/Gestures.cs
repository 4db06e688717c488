namespace Support;

/// <summary>What a child does, through the real input path. Positions are screen pixels from the lower left.</summary>
public static class Gestures
{
    extension<T>(T app) where T : Driver
    {
        public T Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                app.Outside.Now += TimeSpan.FromSeconds(Driver.FrameSeconds);
                if (app.Damage is { } check) check.Step(app.Runtime, Driver.FrameSeconds);
                else app.Runtime.Step(Driver.FrameSeconds);
            }
            return app;
        }

        public T Wait(float seconds) => app.Frames((int)MathF.Round(seconds / Driver.FrameSeconds));

        /// <exception cref="TimeoutException">It did not come true within so many seconds of the app's time.</exception>
        public T WaitUntil(Func<bool> condition, float seconds = 15)
        {
            for (var waited = 0f; !condition(); waited += Driver.FrameSeconds)
            {
                if (waited > seconds) throw new TimeoutException($"Still waiting after {seconds} s in {app.Runtime.Scenes.Active.Name}.");
                app.Frames(1);
            }
            return app;
        }

        /// <summary>
        /// For what a worker thread finishes, such as a file being written: the wait is bounded by the clock on the wall,
        /// since a loaded machine can take longer than any number of the app's frames.
        /// </summary>
        /// <exception cref="TimeoutException">It did not come true within so many seconds of real time.</exception>
        public T WaitForWork(Func<bool> condition, float seconds = 20)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"Still waiting after {seconds} s of real time in {app.Runtime.Scenes.Active.Name}.");
                app.Frames(1);
            }
            return app;
        }

        /// <summary>Clicks the middle of an object. Whatever lies on top there gets the click.</summary>
        public T Tap(string path) => app.Tap(app.Find(path));

        public T Tap(SceneObject item) => app.TapAt(item.WorldRect.Centre);

        public T TapAt(Vector2 position) => app.Gesture(hand => hand.Tap(position));

        public T PressAt(Vector2 position) => app.Gesture(hand => hand.Press(position));

        public T MoveTo(Vector2 position) => app.Gesture(hand => hand.MoveTo(position));

        public T Release() => app.Gesture(hand => hand.Release());

        /// <summary>Presses at the first point, slides through the others and lets go.</summary>
        public T Drag(params Vector2[] points) => app.Gesture(hand => hand.Drag(points));

        /// <summary>Two fingers either side of a point, going from one distance apart to another.</summary>
        public T Pinch(Vector2 centre, float from, float to) => app.Gesture(hand => hand.Pinch(centre, from, to));

        public T TurnWheel(Vector2 position, float notches) => app.Gesture(hand => hand.TurnWheel(position, notches));

        public T PressKey(Key key) => app.Gesture(hand => hand.PressKey(key));

        public T Resize(Int2 size)
        {
            app.Runtime.Screen.Size = app.ScreenSize = size;
            return app.Frames(1);
        }

        /// <summary>Plays a gesture one input to a frame.</summary>
        T Gesture(Action<Hand> gesture)
        {
            gesture(new Hand(app.Runtime.Feed, () => app.Frames(1), Hand.Pace.Stepwise));
            return app;
        }

        /// <summary>Queues raw input and steps the frame that takes it.</summary>
        public T Feed(Action<InputFeed> input)
        {
            input(app.Runtime.Feed);
            return app.Frames(1);
        }
    }
}
