/*
 * Notes the object's place, scale and rotation when enabled, then swings one of them back and
 * forth until disabled, when the noted values return. The notes are taken before anything moves,
 * so each showing starts from the true rest pose.
 */
namespace KestroMivel.Core;

/// <summary>An endless idle motion. Hiding the object puts it back as it was.</summary>
public class EelementEffect : Component
{
    const float SpringAngle = 5, TurnAngle = 10, SmallScale = 0.8f, Dip = 10;

    public EfactType efactType { get; init; }
    public Ease TweenEaseType { get; init; } = Ease.InOutSine;

    /// <summary>Seconds for one way of the motion.</summary>
    public float time { get; init; } = 1;

    public Vector3 LocalPostion { get; private set; }
    public Vector2 LocalScale { get; private set; }
    public Vector3 LocalRotation { get; private set; }

    protected override void WhenEnabled()
    {
        Owner.StopTweens();
        (LocalPostion, LocalScale, LocalRotation) = (Owner.Position3, Owner.Scale, Owner.Rotation3);
        // Starts at one end of the swing so that it is even about the rest angle: from a rest of
        // 20 it runs between 25 and 15.
        if (efactType == EfactType.SpringRotate) Owner.Angle += SpringAngle;
        var motion = efactType switch
        {
            EfactType.SpringRotate => TurnTo(LocalRotation.Z - SpringAngle),
            EfactType.Rotate => TurnTo(LocalRotation.Z + TurnAngle),
            EfactType.Scale => Owner.ScaleTo(SmallScale, time),
            _ => Owner.MoveYTo(LocalPostion.Y - Dip, time),
        };
        motion.Eased(TweenEaseType).Looping(LoopKind.BackAndForth);
    }

    protected override void WhenDisabled()
    {
        // A tween still running would write over the restored values, so it stops first.
        Owner.StopTweens();
        (Owner.Position3, Owner.Scale, Owner.Rotation3) = (LocalPostion, LocalScale, LocalRotation);
    }

    Tween TurnTo(float angle)
    {
        var from = Owner.Rotation3;
        return Owner.Animate(time, t => Owner.Rotation3 = Vector3.Lerp(from, new Vector3(0, 0, angle), t));
    }
}

public enum EfactType
{
    SpringRotate = 0,
    Rotate = 1,
    Scale = 2,
    MoveUpDown = 3,
}
