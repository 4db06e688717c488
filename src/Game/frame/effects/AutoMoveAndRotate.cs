/*
 * Adds a step and a turn to its object in each frame, both scaled by the frame's seconds, so that
 * speed does not depend on the frame rate. The clock is the scaled or the unscaled one, as
 * ignoreTimescale says.
 */
namespace KestroMivel.Core;

/// <summary>Moves and spins its object at constant rates. Both use the space of the move.</summary>
public sealed class AutoMoveAndRotate : Component
{
    public Vector3andSpace moveUnitsPerSecond { get; init; }
    public Vector3andSpace rotateDegreesPerSecond { get; init; }
    public bool ignoreTimescale { get; init; }

    protected override void EachFrame()
    {
        var seconds = ignoreTimescale ? App.Clock.UnscaledDelta : App.Clock.Delta;
        var (step, turn) = (moveUnitsPerSecond.value * seconds, Turns.FromAngles(rotateDegreesPerSecond.value * seconds));
        var facing = Turns.FromAngles(Owner.Rotation3);
        if (moveUnitsPerSecond.space == Space.Self)
        {
            Owner.Position3 += Vector3.Transform(step, facing);
            // The order of the product picks the axes: with the turn on the right it goes about
            // the object's own axes, on the left about fixed ones.
            Owner.Rotation3 = Turns.ToAngles(facing * turn);
            return;
        }
        Owner.WorldPosition += step.AsVector2();
        Owner.Depth += step.Z;
        Owner.Rotation3 = Turns.ToAngles(turn * facing);
    }

    public readonly record struct Vector3andSpace(Vector3 value, Space space = Space.Self);

    public enum Space
    {
        Self,
        World,
    }
}
