namespace Platform.Scenes;

/// <summary>
/// The rectangle of an object, hung on its parent's. Anchors are fractions of the parent's rectangle, or of the cell
/// that the parent's layout gave the object. Anchors that lie apart make the rectangle stretch.
/// </summary>
public sealed class Box : IPartOfTemplate
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of the rectangle that the object's position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the span of the anchors: the whole size when they coincide, a margin (negative) when they don't.</summary>
    public Vector2 Size { get; set; }

    /// <summary>When set, the rectangle shrinks about its pivot to this width-to-height ratio.</summary>
    public float? Aspect { get; set; }

    /// <summary>In a row or column: this object's share of the room left over. At 0 it takes its own size.</summary>
    public float Share { get; set; }

    /// <summary>Set by the parent's layout, in the parent's space.</summary>
    public Rect? Cell { get; set; }

    /// <summary>The rectangle around the object's own origin, and where that origin rests in the parent.</summary>
    internal Rect Resolve(Rect parent, out Vector2 origin)
    {
        var frame = Cell ?? parent;
        var span = AnchorMax - AnchorMin;
        var size = Vector2.Max(frame.Size * span + Size, Vector2.Zero);
        if (Aspect is { } aspect) size = new Rect(Vector2.Zero, size).Fitted(aspect).Size;
        origin = frame.At(AnchorMin + span * Pivot);
        return new Rect(-size * Pivot, size);
    }
}
