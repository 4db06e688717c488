namespace Platform.Scenes;

/// <summary>A loaded scene: a named tree of objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        (Name, BuildIndex) = (name, buildIndex);
        Root = new SceneObject(name) { Scene = this, IsLive = true };
    }

    public string Name { get; }

    /// <summary>The place in the build's list of scenes; -1 for the persistent scene.</summary>
    public int BuildIndex { get; }

    public SceneObject Root { get; }

    /// <summary>Puts an object at the top of the scene, which wakes it.</summary>
    public SceneObject Add(SceneObject item) => Root.Add(item);

    /// <summary>The scene's first component of that type on a live object, or null.</summary>
    public T? Find<T>() where T : Component => Root.FindBelow<T>().FirstOrDefault(found => found.Owner.IsLive && !found.IsGone);
}
