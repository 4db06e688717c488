namespace Platform.Rendering;

/// <summary>
/// Shows a texture in its object's rectangle, stretched, inside or outside the sprite masks below one object. Where a
/// mask will not move again, what it shows can be baked in, so that any number of them costs one draw; baked parts keep
/// the texture as it was when they were baked.
/// </summary>
public sealed class MaskedPicture : Visual
{
    readonly List<SpriteMask> masks = [];
    RenderTarget? baked;
    bool hasBaked;

    public Sprite? Sprite { get; set; }

    public MaskInteraction Interaction { get; set; } = MaskInteraction.VisibleInside;

    /// <summary>The masks that count are the running ones on this object and below it.</summary>
    public SceneObject? Masks { get; set; }

    /// <summary>Pixels of the baked masks across the rectangle's width; its height follows the sprite's shape.</summary>
    public int BakedWidth { get; init; } = 1024;

    /// <summary>Keeps what a mask shows where it lies now, for showing inside the masks. Switch the mask off afterwards.</summary>
    public void Bake(SpriteMask mask)
    {
        if (mask.Sprite is not { } sprite || !Matrix3x2.Invert(Owner.WorldMatrix, out var fromWorld)) return;
        var rect = Owner.Rect;
        if (rect.IsEmpty) return;
        var size = new Int2(BakedWidth, Math.Max(1, (int)MathF.Round(BakedWidth * rect.Height / rect.Width)));
        if (baked?.Size != size)
        {
            baked?.Dispose();
            (baked, hasBaked) = (new RenderTarget(size) { Name = "Baked masks" }, false);
        }
        var toPixels = Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(size.X / rect.Width, size.Y / rect.Height);
        var painter = baked.Painter;
        var shapeToPixels = mask.Owner.WorldMatrix * fromWorld * toPixels;
        using var layer = painter.Layer(mask.Owner.Rect.Transformed(shapeToPixels).Grown(1));
        using (painter.Save())
        {
            painter.Transform(shapeToPixels);
            painter.Draw(sprite.Texture, sprite.Area, mask.Owner.Rect, Color.White);
        }
        if (Sprite is { } shown) painter.Draw(shown.Texture, shown.Area, new Rect(Vector2.Zero, size), new Ink(Color, Blend.Within));
        hasBaked = true;
    }

    /// <summary>Forgets every baked mask.</summary>
    public void ClearBaked()
    {
        baked?.Painter.Clear(Color.Clear);
        hasBaked = false;
    }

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
        if (Interaction == MaskInteraction.VisibleInside)
        {
            if (hasBaked) painter.Draw(baked!, rect);
            if (masks.Count == 0) return;
        }
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var fromWorld)) return;

        // Only the part of the picture that the masks can reach is gathered, which for a few small masks is little.
        var reach = Interaction == MaskInteraction.VisibleInside ? Reach(fromWorld) : rect;
        using var whole = painter.Layer(reach);
        painter.Draw(texture, source, rect, ink);
        using var shape = painter.Layer(reach, blend: Interaction == MaskInteraction.VisibleInside ? Blend.Keep : Blend.Erase);
        foreach (var mask in masks)
        {
            using var placed = painter.Save();
            painter.Transform(mask.Owner.WorldMatrix * fromWorld);
            painter.Draw(mask.Sprite!.Texture, mask.Sprite.Area, mask.Owner.Rect, Color.White);
        }
    }

    protected override void WhenDestroyed() => baked?.Dispose();

    Rect Reach(Matrix3x2 fromWorld)
    {
        var reach = masks[0].Owner.Rect.Transformed(masks[0].Owner.WorldMatrix * fromWorld);
        foreach (var mask in masks) reach = reach.Union(mask.Owner.Rect.Transformed(mask.Owner.WorldMatrix * fromWorld));
        return reach.Grown(1);
    }
}
