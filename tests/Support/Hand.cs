namespace Support;

/// <summary>
/// A child's hand on the input feed: taps, presses, slides, pinches and keys, each followed by the frames that take
/// it. The tests and the benchmarks play the same gestures; only their <see cref="Pace"/> differs.
/// </summary>
/// <param name="frame">Runs one frame of the app.</param>
public sealed class Hand(InputFeed feed, Action frame, Hand.Pace pace)
{
    /// <summary>How the frames fall between a gesture's inputs.</summary>
    /// <param name="PointsBeforePress">The pointer arrives in a frame of its own before the button goes down.</param>
    /// <param name="StepsPerMove">Frames that a slide from one point to the next takes.</param>
    public readonly record struct Pace(bool PointsBeforePress, int StepsPerMove)
    {
        /// <summary>Each input in a frame of its own, as a test reads it step by step: a tap takes three frames.</summary>
        public static readonly Pace Stepwise = new(PointsBeforePress: true, StepsPerMove: 8);

        /// <summary>As fast as a hand may go: the pointer arrives and presses in one frame, so a tap takes two.</summary>
        public static readonly Pace Quick = new(PointsBeforePress: false, StepsPerMove: 1);
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Press(Vector2 position)
    {
        feed.MoveMouse(position);
        if (pace.PointsBeforePress) frame();
        feed.SetButton(MouseButton.Primary, true);
        frame();
    }

    public void MoveTo(Vector2 position)
    {
        feed.MoveMouse(position);
        frame();
    }

    public void Release()
    {
        feed.SetButton(MouseButton.Primary, false);
        frame();
    }

    /// <summary>Presses at the first point, slides through the others and lets go.</summary>
    public void Drag(params Vector2[] points)
    {
        Press(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var step = 1f; step <= pace.StepsPerMove; step++) MoveTo(Vector2.Lerp(from, to, step / pace.StepsPerMove));
        }
        Release();
    }

    /// <summary>Two fingers either side of a point, going from one distance apart to another, then lifted.</summary>
    public void Pinch(Vector2 centre, float from, float to)
    {
        var steps = pace.StepsPerMove;
        for (var step = 0f; step <= steps + 1; step++)
        {
            var reach = new Vector2(float.Lerp(from, to, MathF.Min(1, step / steps)) / 2, 0);
            feed.SetFinger(0, step <= steps, centre - reach);
            feed.SetFinger(1, step <= steps, centre + reach);
            frame();
        }
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        MoveTo(position);
        feed.TurnWheel(notches);
        frame();
    }

    public void PressKey(Key key)
    {
        feed.SetKey(key, true);
        frame();
        feed.SetKey(key, false);
        frame();
    }
}
