/*
 * Translates SDL's mouse, wheel, finger and key events into calls on the input feed. `Take` picks
 * the case by event type and drops whatever matches none. Mouse positions go through `MoveMouse`,
 * which remembers them in window units and passes them on in pixels with Y upwards; touches go
 * through `TakeFinger`, which keeps a number for each finger from landing to lifting. `LockCursor`
 * decides whether motion is read as a position or as a step from the last one.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Desktop.Windowing;

/// <summary>Turns the window's events into the runtime's: pixels from the lower left, and small numbers for fingers.</summary>
sealed unsafe class WindowInput(AppWindow window, InputFeed feed)
{
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    int fingersLanded;
    /// <summary>
    /// In window units with Y downwards, as SDL gives it. While the cursor is locked it sums up the
    /// steps, so it can run past the window's edges.
    /// </summary>
    Vector2 mouse;
    bool cursorLocked;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                MoveMouse(cursorLocked ? mouse + new Vector2(motion.xrel, motion.yrel) : new Vector2(motion.x, motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToButton(happened.button.Button) is { } button:
                var place = new Vector2(happened.button.x, happened.button.y);
                // A press can come at a place that no motion event reported, so the pointer goes
                // there before the button changes. Under a locked cursor the summed position
                // stands.
                if (!cursorLocked && place != mouse) MoveMouse(place);
                feed.SetButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The lists run sideways, so a sideways swipe on a touchpad counts as turning the wheel.
                feed.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && ToKey(happened.key.key) is { } key:
                feed.SetKey(key, happened.key.down);
                break;
        }
    }

    public void LockCursor(bool locked)
    {
        if (locked != cursorLocked) SDL3.SDL_SetWindowRelativeMouseMode(window.Handle, cursorLocked = locked);
    }

    void MoveMouse(Vector2 inWindow)
    {
        mouse = inWindow;
        // At a density of 2 in a window 800 pixels high, (100, 50) becomes (200, 100) and is fed
        // as (200, 700).
        var pixel = inWindow * window.PixelDensity;
        feed.MoveMouse(pixel with { Y = window.SizeInPixels.Y - pixel.Y });
    }

    void TakeFinger(in SDL_TouchFingerEvent touch)
    {
        var finger = (touch.touchID, touch.fingerID);
        // Touchpads report fingers too, but those move the mouse and do not point at the screen.
        var onScreen = SDL3.SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
        // Numbers count up and are not used again, so a finger that lands anew gets a new one.
        if (touch.type == SDL_EVENT_FINGER_DOWN && onScreen) fingers.TryAdd(finger, fingersLanded++);
        // Touchpad fingers end here, since they were never added.
        if (!fingers.TryGetValue(finger, out var id)) return;

        var down = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        if (!down) fingers.Remove(finger);
        // A screen that cannot measure pressure may report none.
        feed.SetFinger(id, down, new Vector2(touch.x, 1 - touch.y) * window.SizeInPixels, touch.pressure > 0 ? touch.pressure : 1);
    }

    static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The ranges count on both enumerations running in step: `SDLK_C` gives `Key.A + 2`. Keypad
    /// zero has its own case because SDL places it after nine.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Digit1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.Digit0,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => null,
    };
}
