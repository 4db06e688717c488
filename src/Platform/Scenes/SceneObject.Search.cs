namespace Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of that type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsRemoved) return match;
        }
        return null;
    }

    /// <summary>The component of that type, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or a parent, or null.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of that type on this object and below it, inactive ones included, in tree order.</summary>
    public IEnumerable<T> FindBelow<T>() => Subtree().Where(part => !part.IsGone).SelectMany(part => part.components).OfType<T>();

    /// <summary>The first descendant of that name, which must exist.</summary>
    public SceneObject Child(string name) =>
        Subtree().Skip(1).FirstOrDefault(part => part.Name == name && !part.IsGone)
        ?? throw new InvalidOperationException($"'{this}' holds nothing named '{name}'.");

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--) pending.Push(next.children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
