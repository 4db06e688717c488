namespace Dabrimo.Utils;

/// <summary>Small helpers for putting objects together in code.</summary>
public static class GOUtil
{
    /// <summary>Back to where its anchors put it: no offset, no depth, no turn or tilt, its own size.</summary>
    public static void ResetLocalPosition(SceneObject item) => (item.Position3, item.Rotation3, item.Scale) = (Vector3.Zero, Vector3.Zero, Vector2.One);

    public static void ResetLocalPosition(Component part) => ResetLocalPosition(part.Owner);

    /// <summary>A new empty child, at rest under its parent.</summary>
    public static SceneObject CreateChild(SceneObject parent, string name) => CreateChild(parent, name, Vector3.Zero);

    /// <summary>A new empty child that lies so much deeper than its parent.</summary>
    public static SceneObject CreateChild(SceneObject parent, string name, float depthOffset) => CreateChild(parent, name, new Vector3(0, 0, depthOffset));

    public static SceneObject CreateChild(SceneObject parent, string name, Vector3 localPosition)
    {
        var child = parent.Add(new SceneObject(name));
        child.Position3 = localPosition;
        return child;
    }

    /// <summary>The object's component of this type, added first if it has none.</summary>
    public static T GetOrAddComponent<T>(SceneObject item) where T : Component, new() => item.Find<T>() ?? item.Add(new T());
}
