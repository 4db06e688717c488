namespace Platform.Rendering;

/// <summary>
/// What the graphics context holds for a texture, with the fills made from it. It outlasts a forgotten texture, and is
/// freed on the main thread once released or once the texture is gone.
/// </summary>
abstract class HeldForTexture(Texture owner)
{
    readonly WeakReference<Texture> owner = new(owner);

    public ShaderSlot Shaders { get; } = new();
    public bool IsReleased { get; private set; }
    public bool IsAbandoned => !owner.TryGetTarget(out _);

    /// <summary>On the main thread only.</summary>
    public void Release()
    {
        if (IsReleased) return;
        Shaders.Forget();
        Free();
        IsReleased = true;
    }

    /// <summary>Frees what the graphics context holds, after the fills that hold it.</summary>
    protected abstract void Free();
}
