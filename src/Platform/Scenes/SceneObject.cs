namespace Platform.Scenes;

/// <summary>
/// A node of a scene's tree: a place, a rectangle, components and children. A tree is built asleep, and wakes when
/// it joins a loaded scene.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name, params IEnumerable<SceneObject?> children)
    {
        Name = name;
        Containing(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A camera shows the layers that its mask names.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The loaded scene that holds this object, if any.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Active, with every parent active, in a loaded scene.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>True from the moment that <see cref="Destroy"/> is called, here or on a parent.</summary>
    public bool IsGone { get; private set; }

    /// <summary>An inactive object and its children are not drawn, touched or run.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>The place among the parent's children. Later children are drawn over earlier ones.</summary>
    public int Index
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => Index = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (IsWithin(child)) throw new ArgumentException($"'{child.Name}' cannot become its own descendant.", nameof(child));
        child.Parent?.children.Remove(child);
        child.Parent = this;
        child.Box.Cell = null;
        children.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds children, skipping nulls, and returns this object.</summary>
    public SceneObject Containing(params IEnumerable<SceneObject?> added)
    {
        foreach (var child in added)
        {
            if (child is not null) Add(child);
        }
        return this;
    }

    /// <summary>Attaches components and returns this object.</summary>
    public SceneObject With(params IEnumerable<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Moves the object out of its scene to where scene changes leave it alone.</summary>
    public void KeepAcrossScenes() => App.Scenes.Persistent.Add(this);

    /// <summary>
    /// Copies the subtree with its current field values; references and listeners that point into it point into the
    /// copy. The copy has no parent and is as active as the original.
    /// </summary>
    public SceneObject Copy() => new TemplateCopier(this).Copy();

    /// <summary>The object reads as gone at once; its components are told at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsGone) return;
        foreach (var part in Subtree()) part.IsGone = true;
        App.Runtime.Lifecycle.AtFrameEnd(Dismantle);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void ForgetScene() => (Scene, IsLive) = (null, false);

    internal void Orphan() => Parent = null;

    void Dismantle()
    {
        var parts = Subtree().ToList();
        foreach (var part in parts) (part.IsLive, part.IsGone) = (false, true);
        foreach (var component in parts.SelectMany(part => part.components).ToList()) component.Dismantle();
        Parent?.children.Remove(this);
        Parent = null;
    }

    // Every flag is settled before any component hears of it, so that a waking component sees a finished tree.
    void Refresh()
    {
        if (Parent is null || (Parent.Scene is null && Scene is null)) return;
        var affected = new List<Component>();
        Settle(affected);
        foreach (var component in affected) component.Refresh();
    }

    void Settle(List<Component> affected)
    {
        var live = active && Parent!.IsLive;
        if (live != IsLive) affected.AddRange(components);
        (IsLive, Scene) = (live, Parent!.Scene);
        foreach (var child in children) child.Settle(affected);
    }
}
