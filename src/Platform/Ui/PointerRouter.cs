/*
 * Keeps one Pointer per id from press to release and hands its events to the running components of
 * scene objects. Press chooses the object that is pressed, and a later Move may choose one to
 * drag, which then receives the movements wherever the pointer goes. A drag by a different object
 * ends the press, so no tap follows. An id whose press found no listening object is not stored,
 * and its Move and Release do nothing.
 */
namespace Platform.Ui;

/// <summary>Turns raw pointer events into the presses, taps, drags and wheel turns of the objects under them.</summary>
sealed class PointerRouter(UiSystem ui, Display display) : IPointerSink
{
    readonly Dictionary<int, Pointer> pointers = [];

    public void Press(int id, Vector2 position, float pressure)
    {
        if (ListeningAt(position) is not { } hit) return;
        var pointer = pointers[id] = new Pointer(id, position, hit) { Pressure = pressure, Pressing = Nearest<IPressHandler>(hit) };
        Send<IPressHandler, Pointer>(pointer.Pressing, pointer, static (handler, p) => handler.Pressed(p));
    }

    public void Move(int id, Vector2 position, float pressure)
    {
        if (!pointers.TryGetValue(id, out var pointer) || position == pointer.Position) return;
        (pointer.Movement, pointer.Position, pointer.Pressure) = (position - pointer.Position, position, pressure);
        if (pointer.Dragging is null) TryBeginDrag(pointer);
        Send<IDragHandler, Pointer>(pointer.Dragging, pointer, static (handler, p) => handler.Dragged(p));
    }

    public void Release(int id)
    {
        if (!pointers.Remove(id, out var pointer)) return;
        // Decided before EndPress, which clears Pressing. Landing on a descendant of the pressed
        // object counts too.
        var tapped = pointer.Pressing is { } pressed && ListeningAt(pointer.Position)?.IsWithin(pressed) == true ? pressed : null;
        EndPress(pointer);
        Send<IPressHandler, Pointer>(tapped, pointer, static (handler, p) => handler.Tapped(p));
        Send<IDragHandler, Pointer>(pointer.Dragging, pointer, static (handler, p) => handler.DragEnded(p));
    }

    public void TurnWheel(Vector2 position, float notches) =>
        Send<IWheelHandler, float>(Nearest<IWheelHandler>(ListeningAt(position)), notches, static (handler, n) => handler.WheelTurned(n));

    /// <summary>
    /// Runs on each movement until a drag begins, measuring from the press point, so slow movements
    /// add up. The nearest handler that accepts the direction sets the threshold: 0.025 on a
    /// display 1000 high means 25.
    /// </summary>
    void TryBeginDrag(Pointer pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        var target = Nearest<IDragHandler>(pointer.Hit);
        while (target is not null && !target.Get<IDragHandler>().TakesDrag(travel)) target = Nearest<IDragHandler>(target.Parent);
        if (target is null || travel.Length() < target.Get<IDragHandler>().DragThreshold * display.Height || !ui.Listens(target)) return;

        pointer.Dragging = target;
        // An object that handles both keeps its press while dragged, and can still be tapped at
        // the end.
        if (pointer.Pressing != target) EndPress(pointer);
        Send<IDragHandler, Pointer>(target, pointer, static (handler, p) => handler.DragBegan(p));
    }

    static void EndPress(Pointer pointer)
    {
        Send<IPressHandler, Pointer>(pointer.Pressing, pointer, static (handler, p) => handler.Released(p));
        pointer.Pressing = null;
    }

    /// <summary>
    /// A hit that does not listen gives null; nothing beneath it is tried.
    /// </summary>
    SceneObject? ListeningAt(Vector2 position) => ui.ObjectAt(position) is { } hit && ui.Listens(hit) ? hit : null;

    static SceneObject? Nearest<THandler>(SceneObject? item)
    {
        while (item is not null && !item.Components.Any(static component => component is THandler && component.IsRunning)) item = item.Parent;
        return item;
    }

    static void Send<THandler, TEvent>(SceneObject? target, TEvent happening, Action<THandler, TEvent> deliver)
    {
        // A null target makes the comparison false, so nothing is sent. Count and IsRunning are
        // read afresh at each step, as a handler may change them.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not (THandler handler and Component { IsRunning: true })) continue;
            try
            {
                deliver(handler, happening);
            }
            catch (Exception failure) when (!App.Runtime.IsStrict)
            {
                App.Errors.Report($"A pointer event on '{target}' failed", failure);
            }
        }
    }
}
