namespace Dabrimo.Utils;

public static class VectorUtil
{
    /// <summary>The size at that width, its height rounded up. A portrait size therefore ends up taller than the limit.</summary>
    public static Int2 ResizeToMaxDimension(Int2 size, int maxDimension) =>
        new(maxDimension, (int)MathF.Ceiling(maxDimension / ((float)size.X / size.Y)));
}
