namespace Platform.Geometry;

/// <summary>Rotations in space, to and from degrees about the three axes, applied in the order z, x, y.</summary>
public static class Turns
{
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        return Vector3.RadiansToDegrees(
            new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
