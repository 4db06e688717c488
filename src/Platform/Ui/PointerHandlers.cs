namespace Platform.Ui;

/// <summary>Makes its object catch the pointer. Each kind of event goes to the nearest object at or above the hit that handles it.</summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void Pressed(Pointer pointer) { }

    /// <summary>Follows every press: when the pointer lifts, or when something else, such as a list, takes it for a drag.</summary>
    void Released(Pointer pointer) { }

    /// <summary>The pointer lifted over the object that it pressed.</summary>
    void Tapped(Pointer pointer) { }
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>How far a pointer must stray before it drags, as a share of the screen's height. Small fingers wobble.</summary>
    float DragThreshold => 0.025f;

    /// <summary>False leaves a drag that set out in this direction to a handler further up.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void DragBegan(Pointer pointer) { }

    /// <summary>Called for every movement that the device reports, which may be several in a frame.</summary>
    void Dragged(Pointer pointer);

    void DragEnded(Pointer pointer) { }
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive away from the user.</param>
    void WheelTurned(float notches);
}
