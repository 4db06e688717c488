namespace Platform.Physics;

/// <summary>The opaque pixels of a mask laid over a rectangle: the exact outline of a picture's part.</summary>
public sealed class MaskCollider2D : Collider2D
{
    public required Bitmap Mask { get; init; }

    /// <summary>Where the mask lies, in the object's space.</summary>
    public required Rect Area { get; init; }

    /// <summary>Pixels at least this opaque count as inside.</summary>
    public byte Threshold { get; init; } = 128;

    public override bool Contains(Vector2 local)
    {
        if (!Area.Contains(local)) return false;
        var place = (local - Area.Min) / Area.Size * Mask.Size;
        return Mask[(int)place.X, (int)place.Y].A >= Threshold;
    }
}
