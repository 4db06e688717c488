namespace Platform.Rendering;

/// <summary>A named part of a texture. A whole texture converts to one.</summary>
/// <param name="Area">In the texture's pixels.</param>
public sealed record Sprite(Texture Texture, Rect Area)
{
    public string Name { get; init; } = Texture.Name;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new Sprite(texture, texture.Bounds);
}
