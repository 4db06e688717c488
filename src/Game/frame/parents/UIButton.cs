namespace KestroMivel.Core;

/// <summary>A button of the core menus that slides in from off the screen when it appears.</summary>
public abstract class UIButton : Component
{
    /// <summary>Quicker than it once was, so that a grown-up's tap just after a scene opens finds the button where it looks.</summary>
    const float EnterSeconds = 0.6f;

    const float ExitSeconds = 2, SlowExitSeconds = 8, ScaleSeconds = 1;

    /// <summary>Buttons that leave slowly, as if driving off.</summary>
    static readonly string[] SlowLeavers = ["Throttle", "Jump"];

    public enum ButtonType
    {
        Play = 0,
        Left = 1,
        Right = 2,
        RateUs = 3,
        Settings = 4,
        Policy = 5,
        Parents = 6,
        Garrage = 7,
        Home = 10,
        CrossPromotion = 11,
    }

    public ButtonType buttonType { get; protected set; }

    /// <summary>Where it comes from, as an offset from its resting place.</summary>
    public Vector2 outPosition { get; init; } = new(0, 220);

    /// <summary>
    /// How much it grows as it comes in, from <see cref="defaultScale"/> to <see cref="maxScale"/>. It ends at the size
    /// it was built at, so it starts at their quotient.
    /// </summary>
    public float maxScale { get; init; } = 1.5f;

    public float defaultScale { get; init; } = 1;

    /// <summary>Where it rests on the screen, taken each time it comes in.</summary>
    public Vector2 inPosition { get; private set; }

    public abstract void OnclickResponse();

    protected override void WhenEnabled()
    {
        Owner.Get<Button>().Clicked = OnclickResponse;
        var rest = inPosition = Owner.Position;
        Owner.Position = rest + outPosition;
        Owner.Scale = new Vector2(defaultScale / maxScale);
        Owner.MoveTo(rest, EnterSeconds).Eased(Ease.OutBack);
        Owner.ScaleTo(1, EnterSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Leaves sideways, to where it came in from.</summary>
    public void Exit_X() => Owner.MoveXTo(inPosition.X + outPosition.X, SlowLeavers.Contains(Owner.Name) ? SlowExitSeconds : ExitSeconds).Eased(Ease.Linear);

    /// <summary>Leaves up or down, to where it came in from.</summary>
    public void Exit_Y() => Owner.MoveYTo(inPosition.Y + outPosition.Y, ExitSeconds).Eased(Ease.Linear);

    /// <summary>Grows or shrinks to <paramref name="s"/>; at full size it is shown, at nothing hidden.</summary>
    public void ScaleTransform(float s) => Owner.ScaleTo(s, ScaleSeconds).Then(() =>
    {
        if (s == 1) Owner.Active = true;
        else if (s == 0) Owner.Active = false;
    });

    protected override void WhenDisabled()
    {
        Owner.StopTweens(finish: true);
        Owner.Get<Button>().Clicked = null;
    }
}
