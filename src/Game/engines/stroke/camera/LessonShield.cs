namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// While the pan lesson shows, keeps the pointer from every control but the hand tool, and, once the hand is chosen,
/// the drawing that the child is to pan.
/// </summary>
public sealed class LessonShield : Component, IHitShape
{
    public required Func<SceneObject?> Hand { get; init; }
    public required SceneObject Drawing { get; init; }
    public required Func<bool> HandChosen { get; init; }

    public bool Catches(Vector2 point, Rect rect)
    {
        var world = Owner.WorldRect.At((point - rect.Min) / rect.Size);
        if (Hand() is { IsLive: true } hand && hand.WorldRect.Contains(world)) return false;
        return !(HandChosen() && Drawing.WorldRect.Contains(world));
    }
}
