namespace Platform.Input;

/// <summary>The state of a set of buttons or keys in this frame.</summary>
public sealed class Switches<T> where T : struct, Enum
{
    readonly HashSet<T> held = [], pressed = [], released = [];

    public bool IsHeld(T which) => held.Contains(which);

    public bool WentDown(T which) => pressed.Contains(which);

    public bool WentUp(T which) => released.Contains(which);

    internal bool Changed(T which) => WentDown(which) || WentUp(which);

    /// <summary>False if the switch already stood that way.</summary>
    internal bool Set(T which, bool down) => down ? held.Add(which) && pressed.Add(which) : held.Remove(which) && released.Add(which);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }
}
