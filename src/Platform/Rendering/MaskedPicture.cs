namespace Platform.Rendering;

/// <summary>
/// Shows a texture in its object's rectangle, stretched, inside or outside the sprite masks below one object. Where a
/// mask will not move again, what it shows can be baked in, so that any number of them costs one draw.
/// </summary>
public sealed class MaskedPicture : Visual
{
    readonly List<SpriteMask> masks = [];
    RenderTarget? shapes, baked;
    Sprite? sprite;
    bool hasBaked, bakedIsStale;

    /// <summary>A new one shows in the baked masks too.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => (sprite, bakedIsStale) = (value, bakedIsStale || value != sprite);
    }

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
            (shapes, baked) = (Renew(shapes, size), Renew(baked, size));
            hasBaked = false;
        }
        var toPixels = Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(size.X / rect.Width, size.Y / rect.Height);
        var shapeToPixels = mask.Owner.WorldMatrix * fromWorld * toPixels;
        using (shapes!.Painter.Save())
        {
            shapes.Painter.Transform(shapeToPixels);
            shapes.Painter.Draw(sprite.Texture, sprite.Area, mask.Owner.Rect, Color.White);
        }
        var painter = baked.Painter;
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
        shapes?.Painter.Clear(Color.Clear);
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
            if (hasBaked && bakedIsStale) Recolour(texture, source);
            bakedIsStale = false;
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

    protected override void WhenDestroyed()
    {
        shapes?.Dispose();
        baked?.Dispose();
    }

    static RenderTarget Renew(RenderTarget? old, Int2 size)
    {
        old?.Dispose();
        return new RenderTarget(size) { Name = "Baked masks" };
    }

    /// <summary>Shows the new texture in every baked shape: once, when the texture changes.</summary>
    void Recolour(Texture texture, Rect source)
    {
        var whole = new Rect(Vector2.Zero, baked!.Size);
        baked.Painter.Draw(shapes!, whole, new Ink(Color.White, Blend.Replace));
        baked.Painter.Draw(texture, source, whole, new Ink(Color, Blend.Within));
    }

    Rect Reach(Matrix3x2 fromWorld)
    {
        var reach = masks[0].Owner.Rect.Transformed(masks[0].Owner.WorldMatrix * fromWorld);
        foreach (var mask in masks) reach = reach.Union(mask.Owner.Rect.Transformed(mask.Owner.WorldMatrix * fromWorld));
        return reach.Grown(1);
    }
}
