namespace Platform.Rendering;

/// <summary>A texture property of a <see cref="Material"/>, with how often the texture repeats and how far it is shifted.</summary>
public sealed record TextureSlot
{
    public Texture? Texture { get; set; }
    public Vector2 Repeats { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }
}
