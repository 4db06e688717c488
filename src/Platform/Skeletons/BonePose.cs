namespace Platform.Skeletons;

/// <summary>Where a bone is in its parent's space. The rotation is in degrees, anticlockwise.</summary>
public readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);

    /// <summary>Blends two poses, turning the short way round.</summary>
    public static BonePose Lerp(BonePose from, BonePose to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        from.Rotation + MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * amount,
        Vector2.Lerp(from.Scale, to.Scale, amount));
}
