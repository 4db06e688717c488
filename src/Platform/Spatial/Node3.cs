namespace Platform.Spatial;

/// <summary>
/// A place in space with a turn and a size, optionally carried by another. Space is y-up and right-handed; a node faces
/// along its -z axis.
/// </summary>
public class Node3
{
    public string Name { get; init; } = "";
    public Node3? Parent { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>
    /// The turn as degrees: x bows the front down, y turns it to the left about the up axis, z rolls it. Setting it
    /// sets <see cref="Rotation"/>; reading it gives what was last set.
    /// </summary>
    public Vector3 Angles
    {
        get => angles;
        set
        {
            angles = value;
            var radians = value * (MathF.PI / 180);
            Rotation = Quaternion.CreateFromYawPitchRoll(radians.Y, -radians.X, radians.Z);
        }
    }

    Vector3 angles;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>From this node's space to the world's.</summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 WorldPosition => WorldMatrix.Translation;

    /// <summary>The node's own up axis in the world, of unit length; zero for a node squashed flat.</summary>
    public Vector3 WorldUp => Direction(Vector3.UnitY);

    /// <summary>Where the node faces, of unit length.</summary>
    public Vector3 WorldForward => Direction(-Vector3.UnitZ);

    Vector3 Direction(Vector3 local)
    {
        var world = Vector3.TransformNormal(local, WorldMatrix);
        var length = world.Length();
        return length <= Tolerance ? Vector3.Zero : world / length;
    }

    internal const float Tolerance = 0.00001f;

    /// <summary>A turn that takes the direction <paramref name="from"/> onto <paramref name="to"/>, both of any length.</summary>
    public static Quaternion TurnBetween(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var dot = Vector3.Dot(from, to);
        if (dot > 1 - Tolerance) return Quaternion.Identity;
        if (dot < -1 + Tolerance)
        {
            var side = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(side), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }
}
