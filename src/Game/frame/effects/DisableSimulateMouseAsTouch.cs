/// <summary>Stops fingers from acting as the mouse, for the rest of the run.</summary>
public sealed class DisableSimulateMouseAsTouch : Component
{
    protected override void WhenStarted() => App.Input.FingerActsAsMouse = false;
}
