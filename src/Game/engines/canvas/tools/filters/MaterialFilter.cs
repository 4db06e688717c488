namespace Dabrimo.Tools.Filters.MaterialFilter;

/// <summary>Goes one way on a page with an opaque ground and the other on a transparent one.</summary>
public sealed class IsDefaultColorOpaque : IFilter
{
    public IFilter? Yes { get; set; }
    public IFilter? No { get; set; }

    public void Apply(BrushContext context) => (context.Canvas.DefaultBGColor.A >= 1 ? Yes : No)?.Apply(context);
}

/// <summary>Gives the points a copy of a material of their own, made once at the first line.</summary>
public sealed class SetMaterial : PointFilter
{
    public required BrushMaterial Material { get; init; }

    BrushMaterial? copy;

    protected override void Change(BrushContext context, Point point)
    {
        if (context.IsFirstPointInLine || copy is null) copy ??= Material.Copy();
        point.Material = copy;
    }
}

public sealed class BindMainTexToLineConfig : PointFilter
{
    protected override void Change(BrushContext context, Point point)
    {
        if (point.Material is { } material) material.MainTex = context.LineConfig.Texture;
    }
}

public sealed class BindTileTexToLineConfig : PointFilter
{
    protected override void Change(BrushContext context, Point point)
    {
        if (point.Material is { } material) material.TileTex = context.LineConfig.Texture;
    }
}

/// <summary>Paints the page's start picture back in.</summary>
public sealed class BindTileTexToStartImage : PointFilter
{
    protected override void Change(BrushContext context, Point point)
    {
        if (point.Material is not { } material) return;
        material.TileTex = context.Canvas.StartTexture;
        if (context.Canvas.StartTexture is { } start)
            (material.TileScale, material.TileOffset) = (new Vector2(context.Canvas.Width, context.Canvas.Height) / new Vector2(start.Width, start.Height), default);
    }
}

public enum TextureNameInShader
{
    Main = 0,
    Tile = 1,
}

/// <summary>Stretches a texture so that it spans the page a given number of times.</summary>
public sealed class SyncTextureRatioWithCanvas : PointFilter
{
    public TextureNameInShader TextureNameInShader { get; init; } = TextureNameInShader.Tile;
    public float HorizontalScale { get; init; } = 1;
    public float VerticalScale { get; init; } = 1;

    protected override void Change(BrushContext context, Point point)
    {
        if (point.Material is not { } material) return;
        var texture = TextureNameInShader == TextureNameInShader.Tile ? material.TileTex : material.MainTex;
        if (texture is null) return;
        var page = new Vector2(context.Canvas.Width, context.Canvas.Height);
        material.TileScale = page / new Vector2(texture.Width, texture.Height) / new Vector2(HorizontalScale, VerticalScale);
    }
}
