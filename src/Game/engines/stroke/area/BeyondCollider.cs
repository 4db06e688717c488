using Platform.Physics;

namespace Ostrelle.Frescalo.Logic;

/// <summary>Finds a part's areas beyond the picture's square.</summary>
public sealed class BeyondCollider : Collider2D
{
    public override bool Contains(Vector2 local) => Owner.Find<ShapePart>()?.Beyond.Any(strip => strip.Contains(local)) == true;
}
