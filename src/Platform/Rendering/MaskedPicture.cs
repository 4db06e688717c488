namespace Platform.Rendering;

/// <summary>Shows a texture in its object's rectangle, stretched, inside or outside the sprite masks below one object.</summary>
public sealed class MaskedPicture : Visual
{
    readonly List<SpriteMask> masks = [];

    public Sprite? Sprite { get; set; }

    public MaskInteraction Interaction { get; set; } = MaskInteraction.VisibleInside;

    /// <summary>The masks that count are the running ones on this object and below it.</summary>
    public SceneObject? Masks { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not { Texture: var texture, Area: var source } || rect.IsEmpty) return;
        var ink = new Ink(Color);
        if (Interaction == MaskInteraction.None || Masks is null)
        {
            painter.Draw(texture, source, rect, ink);
            return;
        }

        masks.Clear();
        foreach (var mask in Masks.FindBelow<SpriteMask>())
        {
            if (mask is { IsRunning: true, Sprite: not null }) masks.Add(mask);
        }
        if (masks.Count == 0 && Interaction == MaskInteraction.VisibleInside) return;

        using var whole = painter.Layer(rect);
        painter.Draw(texture, source, rect, ink);
        using var shape = painter.Layer(rect, blend: Interaction == MaskInteraction.VisibleInside ? Blend.Keep : Blend.Erase);
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var fromWorld)) return;
        foreach (var mask in masks)
        {
            using var placed = painter.Save();
            painter.Transform(mask.Owner.WorldMatrix * fromWorld);
            painter.Draw(mask.Sprite!.Texture, mask.Sprite.Area, mask.Owner.Rect, Color.White);
        }
    }
}
