namespace Platform.Timing;

/// <summary>The app's only source of randomness; the same seed gives the same run.</summary>
public sealed class Chance(int seed)
{
    readonly Random generator = new(seed);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>; 0 when that is 0.</summary>
    public int Below(int count) => generator.Next(count);

    /// <summary>A whole number that may be <paramref name="from"/> but never <paramref name="below"/>.</summary>
    public int Whole(int from, int below) => generator.Next(from, below);

    public float Between(float min, float max) => float.Lerp(min, max, generator.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    /// <summary>A point spread evenly over a disc around the origin.</summary>
    public Vector2 InCircle(float radius) => Maths.Direction(Between(0, 360)) * (radius * MathF.Sqrt(Between(0, 1)));
}
