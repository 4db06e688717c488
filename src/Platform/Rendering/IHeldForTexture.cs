namespace Platform.Rendering;

/// <summary>What the graphics context holds for a texture, freed on the main thread once released or once the texture is gone.</summary>
interface IHeldForTexture
{
    bool IsAbandoned { get; }
    bool IsReleased { get; }
    void Release();
}
