namespace Platform.Scenes;

/// <summary>The one component of a type that a static <c>Instance</c> names.</summary>
public static class Sole<T> where T : Component
{
    // Its scene holds it while it lives. A strong hold here would keep a destroyed one, and all that its scene's objects
    // reach (pictures, layers, sounds), for the rest of the run.
    static readonly RunValue<WeakReference<T>?> Holder = new();

    /// <summary>Null before one is set and once it is destroyed.</summary>
    public static T? Current
    {
        get => Holder.Value is { } held && held.TryGetTarget(out var current) && !current.IsGone ? current : null;
        set => Holder.Value = value is null ? null : new WeakReference<T>(value);
    }

    /// <summary>For code that cannot run without it.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>The first of a scene wins, and takes over from one in a scene that is on its way out.</summary>
    public static bool ClaimForScene(T candidate)
    {
        if (Current?.Owner.Scene != candidate.Owner.Scene) Current = candidate;
        return Current == candidate;
    }

    /// <summary>The first of the run wins and is kept across scenes; the object of a later one is destroyed.</summary>
    public static bool ClaimForRun(T candidate)
    {
        Current ??= candidate;
        if (Current == candidate) candidate.Owner.KeepAcrossScenes();
        else candidate.Owner.Destroy();
        return Current == candidate;
    }
}
