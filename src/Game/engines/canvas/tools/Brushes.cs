/*
 * Builds brushes as chains of filters that turn a line's input positions into painted swatches. A
 * stroke's chain opens with an interpolator, which makes the spaced points; the filters in the
 * middle set colour, scale, rotation, offset or material on them; a render filter at the end lays
 * them on the canvas. Order matters: a node sees only what earlier nodes have done, and the
 * interpolator's finalizer clears used points after the render filter has run. The bucket has a
 * flood fill in place of the interpolator. A call builds new filters, but FollowsLine and the fill
 * material are shared.
 */
using Dabrimo.Tools.Filters;
using Dabrimo.Tools.Filters.ChangePoint;
using Dabrimo.Tools.Filters.Interpolators;
using Dabrimo.Tools.Filters.MaterialFilter;
using Dabrimo.Tools.Filters.PropertyBinders;
using Dabrimo.Tools.Filters.Randomizers;

namespace Dabrimo.Tools;

/// <summary>The brushes of the paint screens, each a graph of filters. Sizes are page pixels at scale 1.</summary>
public static class Brushes
{
    /// <summary>
    /// The four brushes below pass these to Brush.Chain as their names, so other code can compare a
    /// brush's name with the constant instead of repeating the text. The remaining brushes write
    /// their names as literals in their own methods, and a change there has to be matched by hand
    /// wherever the name is used.
    /// </summary>
    public const string Bucket = "Bucket Tool", Eraser = "Eraser Tool", Pencil = "Pencil Tool", Marker = "Marker Tool";

    /// <summary>
    /// Adjustable makes SpacingProperty.For return LineConfig.Spacing, so the 0 here is never read.
    /// The real distance comes from LineConfig.UpdateSpacing: the pencil, 26 wide with a share of
    /// 0.2, gets 26 * 1 * 0.2 = 5.2 pixels at scale 1, and at scale 0.1 the result of 0.52 is
    /// raised to the minimum of 1. Without this property an interpolator keeps its own fixed
    /// spacing of 4. The record cannot change after construction, so one instance serves all the
    /// interpolators.
    /// </summary>
    static readonly SpacingProperty FollowsLine = new(BrushPropertyType.Adjustable, 0);

    /// <summary>
    /// The plainest stroke: colour and scale come from the line setting, and there is no "with" at
    /// the end, so the brush keeps its default SpacingShare. No RegionMaterial is given, so on a
    /// canvas that has regions MaterialCache logs a message and falls back to NormalMaterial. The
    /// cache compares materials by identity, so brushes from two calls never share an entry, even
    /// though their materials are built alike.
    /// </summary>
    public static Brush MarkerBrush() => Brush.Chain(Marker, new Vector2(80),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new BindScaleToLineConfig(),
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "marker" } });

    /// <summary>Thin and grainy, as pencil on paper.</summary>
    public static Brush PencilBrush() => Brush.Chain(Pencil, new Vector2(26),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new SetFixedAlpha { Alpha = 0.85f },
        new BindScaleToLineConfig(),
        new JitterScale { ScaleMin = 0.9f, ScaleMax = 1.1f },
        new RandomClippingMaskOnBegining(),
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "pencil", ClippingMask = Tip("PaperGrain") } }) with
    { SpacingShare = 0.2f };

    /// <summary>Soft, wet strokes that deepen where they cross.</summary>
    public static Brush PaintBrush() => Brush.Chain("Brush Tool", new Vector2(90),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new SetFixedAlpha { Alpha = 0.5f },
        new BindScaleToLineConfig(),
        new AlignAlongPath(),
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "brush", Tip = TipShape.Texture, MainTex = Tip("Bristle") } }) with
    { SpacingShare = 0.08f };

    /// <summary>Waxy: the paper's grain shows through.</summary>
    public static Brush CrayonBrush() => Brush.Chain("Crayon Tool", new Vector2(60),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new BindScaleToLineConfig(),
        new RandomRotation(),
        new RandomClippingMaskOnBegining(),
        new RenderSwatch
        {
            NormalMaterial = new BrushMaterial { Name = "crayon", Tip = TipShape.Texture, MainTex = Tip("Crayon"), ClippingMask = Tip("ChalkGrain") },
        }) with
    { SpacingShare = 0.15f };

    /// <summary>Hard ink that thins when the hand is quick.</summary>
    public static Brush PenBrush() => Brush.Chain("Pen Tool", new Vector2(30),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new BindScaleToVelocity { Min = new AtVelocity(1.2f, 0), Max = new AtVelocity(0.6f, 2500) },
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "pen" } }) with
    { SpacingShare = 0.15f };

    /// <summary>A mist of fine dots.</summary>
    public static Brush SprayBrush() => Brush.Chain("Spray Tool", new Vector2(120),
        new LinearInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new BindScaleToLineConfig(),
        new RandomRotation(),
        new JitterPosition { Offset = 10 },
        new SetFixedAlpha { Alpha = 0.6f },
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "spray", Tip = TipShape.Texture, MainTex = Tip("Spray") } }) with
    { SpacingShare = 0.3f };

    /// <summary>Every swatch a new colour.</summary>
    public static Brush RainbowBrush() => Brush.Chain("Rainbow Tool", new Vector2(70),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToLineConfig(),
        new BindHueOffsetToVelocity { Min = new AtVelocity(0, 0), Max = new AtVelocity(1, 4000) },
        new RandomHue(),
        new BindScaleToLineConfig(),
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "rainbow" } });

    /// <summary>Sparkling paint, seen through the glitter picture picked last.</summary>
    public static Brush GlitterBrush() => Brush.Chain("Glitter Tool", new Vector2(90),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindScaleToLineConfig(),
        new SetMaterial { Material = new BrushMaterial { Name = "glitter", Glitter = true, TileScale = new Vector2(0.5f) } },
        new BindTileTexToLineConfig(),
        new RenderSwatchWithPointMaterial { NormalMaterial = new BrushMaterial { Name = "glitter" } });

    /// <summary>The picked sticker, one at a time along the line.</summary>
    public static Brush StampBrush() => Brush.Chain("Stamp Tool", new Vector2(60),
        new LinearInterpolator { Spacing = FollowsLine },
        new BindScaleToLineConfig(),
        new RandomRotation { MinAngle = -15, MaxAngle = 15 },
        new SetMaterial { Material = new BrushMaterial { Name = "stamp", Tip = TipShape.Texture } },
        new BindMainTexToLineConfig(),
        new RenderSwatchWithPointMaterial { NormalMaterial = new BrushMaterial { Name = "stamp" } }) with
    { SpacingShare = 1.2f };

    /// <summary>Reveals the picked pattern.</summary>
    public static Brush PatternBrush() => Brush.Chain("Pattern Tool", new Vector2(110),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindScaleToLineConfig(),
        new SetMaterial { Material = new BrushMaterial { Name = "pattern", TileScale = new Vector2(0.6f) } },
        new BindTileTexToLineConfig(),
        new RandomTileTexOffsetOnBegining(),
        new RenderSwatchWithPointMaterial { NormalMaterial = new BrushMaterial { Name = "pattern" } });

    /// <summary>Reveals a whole scene, stretched over the page.</summary>
    public static Brush BackgroundBrush() => Brush.Chain("Background Tool", new Vector2(150),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindScaleToLineConfig(),
        new SetMaterial { Material = new BrushMaterial { Name = "background" } },
        new BindTileTexToLineConfig(),
        new SyncTextureRatioWithCanvas(),
        new RenderSwatchWithPointMaterial { NormalMaterial = new BrushMaterial { Name = "background" } });

    /// <summary>
    /// Erases by painting: the swatches take the canvas's default colour where the marker takes the
    /// line's, so the picked colour has no effect here. Size still follows the line setting, and
    /// the points pass through the same interpolation and rendering as those of a marker stroke.
    /// </summary>
    public static Brush EraserBrush() => Brush.Chain(Eraser, new Vector2(90),
        new SplineInterpolator { Spacing = FollowsLine },
        new BindColorToDefaultCanvasColor(),
        new BindScaleToLineConfig(),
        new RenderSwatch { NormalMaterial = new BrushMaterial { Name = "eraser", Replaces = true } });

    /// <summary>Fills the area under the tap; the screen makes it spread from the tap.</summary>
    public static Brush BucketBrush() => Brush.Chain(Bucket, new Vector2(1),
        new FloodFillFilter(),
        new RenderSwatch { NormalMaterial = FillMaterial });

    /// <summary>Shared by every bucket, so that its spreading can be driven from outside.</summary>
    public static BrushMaterial FillMaterial => Fill.Value;

    /// <summary>
    /// Kept outside BucketBrush so that separate buckets hand the same object to their render
    /// filter. Painting does not use this object directly: MaterialCache makes a copy the first
    /// time it meets a given material, region map and line setting, and returns that copy
    /// afterwards. The brush's base size of 1 does not set the filled area, because FloodFillFilter
    /// gives its point 1.5 times the page's size: a page of 1000 by 800 gets a swatch of 1500 by
    /// 1200 at (500, 400).
    /// </summary>
    static readonly RunValue<BrushMaterial> Fill = new(() => new BrushMaterial { Name = "fill", Tip = TipShape.Square });

    /// <summary>A brush tip or grain from the resources.</summary>
    public static Bitmap? Tip(string name) => App.Resources.Bitmap("Brushes/" + name);
}
