namespace Ostrelle.Frescalo.Logic;

/// <summary>A tool button: what a touch on the drawing area does, and how the strokes it makes look.</summary>
public sealed class Tool : Component
{
    public enum ToolFeature
    {
        Line = 0,
        Fill = 1,
        Stamp = 2,

        /// <summary>Moves the view.</summary>
        Hand = 3,
    }

    public ToolFeature feature { get; init; }

    /// <summary>The button itself carries the content that strokes are drawn with.</summary>
    public bool useAsToolContent { get; init; }

    public bool useAsCursor { get; init; }

    /// <summary>Strokes leave drips.</summary>
    public bool createPaintLines { get; init; }

    /// <summary>A tap leaves a dot; without, a tap leaves nothing.</summary>
    public bool roundedEdges { get; init; } = true;

    /// <summary>Strokes repeat the chosen content's sprite along the line.</summary>
    public bool repeatedTexture { get; init; }

    public Material? DrawMaterial { get; init; }

    /// <summary>Multiplies the chosen thickness.</summary>
    public float lineThicknessFactor { get; init; } = 1;

    public LineTextureMode lineTextureMode { get; init; }

    public int selectedContentIndex { get; set; }

    /// <summary>Content buttons shown while the tool is chosen; each carries a <see cref="ToolContent"/>.</summary>
    public List<SceneObject> contents { get; init; } = [];

    /// <summary>Played by stamps and fills.</summary>
    public AudioClip? audioClip { get; init; }

    /// <summary>Each stroke takes one of <see cref="SplashSprite"/> as its texture, by chance.</summary>
    public bool IsRandomTexture { get; init; }

    public IReadOnlyList<Texture> SplashSprite { get; init; } = [];

    /// <summary>Picks the splash texture of each stroke.</summary>
    public required Chance Chance { get; init; }

    /// <summary>Read it once for each stroke: with random textures each read is a new material.</summary>
    public Material? drawMaterial
    {
        get
        {
            if (!IsRandomTexture || SplashSprite.Count == 0) return DrawMaterial;
            var material = DrawMaterial?.Copy() ?? new Material("Sprites/Default");
            material.Textures[LineRenderer.MainTexture] = new TextureSlot { Texture = Chance.Pick(SplashSprite) };
            return material;
        }
    }

    public ToolContent? OwnContent => useAsToolContent ? Owner.Find<ToolContent>() : null;
}
