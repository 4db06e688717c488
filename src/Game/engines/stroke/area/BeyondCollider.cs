using Platform.Physics;

namespace Ostrelle.Frescalo.Logic;

/// <summary>Finds a part's areas beyond the picture's square.</summary>
public sealed class BeyondCollider : Collider2D
{
    public override bool Contains(Vector2 local)
    {
        foreach (var strip in Owner.Find<ShapePart>()?.Beyond ?? []) if (strip.Contains(local)) return true;
        return false;
    }
}
