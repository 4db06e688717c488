namespace Platform.Timing;

/// <summary>Starts tweens. Each belongs to the object or component that it is started on.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Start(target, seconds, () => target.Position, value => target.Position = value, position, Vector2.Lerp);

        public Tween MoveXTo(float x, float seconds) => Start(target, seconds, () => target.X, value => target.X = value, x, float.Lerp);

        public Tween MoveYTo(float y, float seconds) => Start(target, seconds, () => target.Y, value => target.Y = value, y, float.Lerp);

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            Start(target, seconds, () => target.WorldPosition, value => target.WorldPosition = value, position, Vector2.Lerp);

        public Tween ScaleTo(float factor, float seconds) => target.ScaleTo(new Vector2(factor), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Start(target, seconds, () => target.Scale, value => target.Scale = value, scale, Vector2.Lerp);

        /// <summary>Passes through every angle on the way, so 0 to 360 is a whole turn.</summary>
        public Tween TurnTo(float degrees, float seconds) =>
            Start(target, seconds, () => target.Angle, value => target.Angle = value, degrees, float.Lerp);

        /// <summary>Calls <paramref name="pose"/> with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> pose) => Start(target, seconds, () => pose);

        /// <summary>Stops the tweens started on the object itself, not those of its components.</summary>
        public void StopTweens(bool finish = false) => Stop(target, finish);
    }

    extension(Component target)
    {
        /// <summary>Eases any number.</summary>
        public Tween Glide(Func<float> read, Action<float> write, float to, float seconds) =>
            Start(target, seconds, read, write, to, float.Lerp);

        /// <summary>Calls <paramref name="pose"/> with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> pose) => Start(target, seconds, () => pose);

        public void StopTweens(bool finish = false) => Stop(target, finish);
    }

    internal static Tween Start<T>(object owner, float seconds, Func<T> read, Action<T> write, T to, Func<T, T, float, T> blend) =>
        Start(owner, seconds, () =>
        {
            var from = read();
            return progress => write(blend(from, to, progress));
        });

    static Tween Start(object owner, float seconds, Func<Action<float>> prepare) =>
        App.Runtime.Scheduler.Add(new Tween(owner, seconds, prepare));

    static void Stop(object owner, bool finish) =>
        App.Runtime.Scheduler.Stop<Tween>(owner, finish ? static tween => tween.Finish() : null);
}
