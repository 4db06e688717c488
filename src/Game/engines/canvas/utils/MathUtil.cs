namespace Dabrimo.Utils;

/// <summary>Arithmetic that wraps around a range.</summary>
public static class MathUtil
{
    /// <summary>Brought into [min, max] by whole turns of the range; min and max themselves stay.</summary>
    public static float LoopValue(float value, float min, float max)
    {
        var range = max - min;
        if (range < 0) App.Log("max must be greater than min");
        if (value > max) return value - range * (MathF.Truncate((value - max) / range) + 1);
        if (value < min) return value - range * (MathF.Truncate((value - min) / range) - 1);
        return value;
    }

    public static int IncrementIntLoop(int value, int min, int maxExclusive) => value + 1 >= maxExclusive ? min : value + 1;

    public static int DecrementIntLoop(int value, int min, int maxExclusive) => value - 1 < min ? maxExclusive - 1 : value - 1;
}
