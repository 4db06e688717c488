namespace colvarra;

/// <summary>
/// The textured brush, scaled once and turned in 8-degree steps, in a shuffled order. A stroke moves on through the
/// turns, so that its prints never look stamped from one mould.
/// </summary>
public sealed class BrushRotations
{
    public const int Count = 40;

    const int StepDegrees = 8;

    readonly Rgba[][] turns;
    int next;

    /// <param name="side">The brush's width and height on the canvas, in pixels.</param>
    /// <param name="chance">Shuffles the turns: each place in turn takes one of those not yet placed.</param>
    public BrushRotations(Bitmap brush, int side, Chance chance)
    {
        Side = Math.Max(1, side);
        var scaled = PixelScaling.Scaled(brush, Side, Side);
        turns = [.. Enumerable.Range(0, Count).Select(i => PixelScaling.Turned(scaled, Side, i * StepDegrees))];
        for (var i = 0; i < Count - 1; i++)
        {
            var j = chance.Whole(i, Count);
            (turns[i], turns[j]) = (turns[j], turns[i]);
        }
        Next();
    }

    public int Side { get; }

    /// <summary>The print in use: <see cref="Side"/> squared pixels, bottom row first.</summary>
    public Rgba[] Current { get; private set; } = [];

    /// <summary>Takes the next turn, round again after the last.</summary>
    public void Next()
    {
        if (next >= Count) next = 0;
        Current = turns[next++];
    }
}
