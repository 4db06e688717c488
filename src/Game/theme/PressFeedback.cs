namespace Theme;

/// <summary>
/// Makes the control on its object answer at once: the face squashes and pops when pressed, springs back when let go,
/// and pales while the control is switched off. The control's own rectangle stays put, so a press on its edge still counts.
/// </summary>
public sealed class PressFeedback(SceneObject face) : Component
{
    const float Squash = 0.9f, IdleAlpha = 0.45f, PopVolume = 0.25f;

    Control? control;
    Group? fade;

    protected override void WhenEnabled()
    {
        (control, fade) = (Owner.Get<Control>(), face.Find<Group>() ?? face.Add(new Group { FadesAsOne = true }));
        control.HeldChanged -= Answer;
        control.HeldChanged += Answer;
    }

    protected override void WhenDisabled()
    {
        face.StopTweens();
        face.Scale = Vector2.One;
    }

    protected override void LateEachFrame() => fade!.Alpha = control!.Interactable ? 1 : IdleAlpha;

    void Answer(bool held)
    {
        if (!IsRunning) return;
        face.StopTweens();
        if (!held)
        {
            face.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
            return;
        }
        face.Scale = new Vector2(Squash);
        if (App.Resources.Clip("sounds/pop") is { } pop) App.Audio.Start(pop, PopVolume, pitch: 1, loop: false);
    }
}
