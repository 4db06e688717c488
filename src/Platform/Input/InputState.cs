namespace Platform.Input;

/// <summary>
/// Mouse, fingers and keys as they stand in this frame. The mouse is the primary pointer, and so is a finger that
/// lands on an untouched screen. Positions are screen pixels from the lower left.
/// </summary>
public sealed class InputState
{
    /// <summary>The pointer id of the mouse; fingers have their own ids, from 0 up.</summary>
    public const int MouseId = -1;

    readonly InputFeed feed;
    readonly IPointerSink sink;
    readonly List<Touch> touches = [];
    readonly List<Vector2> trail = [];
    int? primaryId;

    internal InputState(InputFeed feed, IPointerSink sink) => (this.feed, this.sink) = (feed, sink);

    /// <summary>When off, only the primary finger presses and drags; <see cref="Touches"/> still lists them all.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>When off, a finger no longer shows in <see cref="Pointer"/> and <see cref="Buttons"/>.</summary>
    public bool FingerActsAsMouse { get; set; } = true;

    /// <summary>Asks the host to hide the cursor and keep it in the window; <see cref="Movement"/> goes on.</summary>
    public bool CursorLocked { get; set; }

    public Switches<MouseButton> Buttons { get; } = new();
    public Switches<Key> Keys { get; } = new();

    /// <summary>Oldest first. A lifted finger stays for one frame, as <see cref="TouchPhase.Ended"/>.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the primary pointer is.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Every position that the primary pointer passed in this frame, for strokes faster than the frame rate.</summary>
    public IReadOnlyList<Vector2> Trail => trail;

    /// <summary>How far the primary pointer moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public float Wheel { get; private set; }

    public bool Pressed => Buttons.WentDown(MouseButton.Primary);
    public bool Held => Buttons.IsHeld(MouseButton.Primary);
    public bool Released => Buttons.WentUp(MouseButton.Primary);

    internal void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        trail.Clear();
        (Movement, Wheel) = (Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Resting, Movement = default };

        while (feed.Events.TryPeek(out var next) && !BelongsToNextFrame(next)) Apply(feed.Events.Dequeue());
    }

    // Code that looks once a frame must see every press and every release, each at the place where it happened.
    bool BelongsToNextFrame(InputEvent next) => next.Kind switch
    {
        InputEventKind.MouseMove => Buttons.Changed(MouseButton.Primary),
        InputEventKind.Button => Buttons.Changed((MouseButton)next.Code),
        InputEventKind.Key => Keys.Changed((Key)next.Code),
        InputEventKind.Finger => IndexOf(next.Code) is >= 0 and var i
            ? touches[i].Phase is TouchPhase.Began or TouchPhase.Ended
            : Released,
        _ => false,
    };

    void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.MouseMove when primaryId is null or MouseId:
                MovePrimary(next.Position);
                sink.Move(MouseId, Pointer, 1);
                break;
            case InputEventKind.Button:
                SetButton((MouseButton)next.Code, next.Down);
                break;
            case InputEventKind.Wheel:
                Wheel += next.Amount;
                sink.TurnWheel(Pointer, next.Amount);
                break;
            case InputEventKind.Key:
                Keys.Set((Key)next.Code, next.Down);
                break;
            case InputEventKind.Finger when IndexOf(next.Code) is >= 0 and var index:
                MoveFinger(index, next);
                break;
            case InputEventKind.Finger when next.Down:
                LandFinger(next);
                break;
        }
    }

    void SetButton(MouseButton button, bool down)
    {
        var primary = button == MouseButton.Primary;
        if ((primary && primaryId is not (null or MouseId)) || !Buttons.Set(button, down) || !primary) return;
        primaryId = down ? MouseId : null;
        if (down) sink.Press(MouseId, Pointer, 1);
        else sink.Release(MouseId);
    }

    void LandFinger(InputEvent finger)
    {
        if (touches.TrueForAll(static touch => touch.Phase == TouchPhase.Ended)) primaryId ??= finger.Code;
        touches.Add(new Touch(finger.Code, TouchPhase.Began, finger.Position, default, finger.Amount));
        if (primaryId == finger.Code && FingerActsAsMouse)
        {
            Pointer = finger.Position;
            MovePrimary(finger.Position);
            Buttons.Set(MouseButton.Primary, true);
        }
        if (primaryId == finger.Code || MultiTouch) sink.Press(finger.Code, finger.Position, finger.Amount);
    }

    void MoveFinger(int index, InputEvent finger)
    {
        var moved = finger.Position - touches[index].Position;
        var phase = finger.Down ? TouchPhase.Moved : TouchPhase.Ended;
        touches[index] = new Touch(finger.Code, phase, finger.Position, touches[index].Movement + moved, finger.Amount);
        if (primaryId == finger.Code && FingerActsAsMouse) MovePrimary(finger.Position);
        sink.Move(finger.Code, finger.Position, finger.Amount);
        if (finger.Down) return;

        if (primaryId == finger.Code)
        {
            primaryId = null;
            Buttons.Set(MouseButton.Primary, false);
        }
        sink.Release(finger.Code);
    }

    void MovePrimary(Vector2 position)
    {
        Movement += position - Pointer;
        Pointer = position;
        trail.Add(position);
    }

    int IndexOf(int fingerId)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Id != fingerId) index--;
        return index;
    }
}
