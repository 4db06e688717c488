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
    public BrushRotations(Bitmap brush, int side, Random chance)
    {
        Side = Math.Max(1, side);
        var scaled = PixelScaling.Scaled(brush, Side, Side);
        turns = [.. Enumerable.Range(0, Count).Select(i => PixelScaling.Turned(scaled, Side, i * StepDegrees))];
        chance.Shuffle(turns);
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
