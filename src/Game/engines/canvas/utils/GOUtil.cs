namespace Dabrimo.Utils;

/// <summary>Small helpers for objects: back to their parent's origin, named children, one component of a kind.</summary>
public static class GOUtil
{
    public static void ResetLocalPosition(SceneObject item) => (item.Position, item.Scale, item.Angle) = (Vector2.Zero, Vector2.One, 0);

    /// <param name="depth">Moves the child toward the viewer, in drawing order.</param>
    public static SceneObject CreateGameObject(string name, SceneObject parent, Vector2 localPosition = default, float depth = 0)
    {
        var child = new SceneObject(name) { Position = localPosition, Depth = depth };
        parent.Add(child);
        return child;
    }

    public static T AddComponentIfNotExist<T>(SceneObject item) where T : Component, new() => item.Find<T>() ?? item.Add(new T());
}
