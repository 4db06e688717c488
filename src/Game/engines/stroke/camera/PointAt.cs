namespace Ostrelle.Frescalo.Logic;

/// <summary>Keeps its object on another one, such as a pointing hand on a button of a list that scrolls.</summary>
public sealed class PointAt(Func<SceneObject?> target) : Component
{
    protected override void LateEachFrame()
    {
        if (target() is { IsLive: true } item) Owner.WorldPosition = item.WorldRect.Centre;
    }
}
