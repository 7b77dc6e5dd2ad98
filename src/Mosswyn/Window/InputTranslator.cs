/*
 * Maps one SDL event at a time to at most one platform event, and gives null for those it has no
 * use for. Translate picks the case, and the helpers convert positions, keys and modifiers.
 * Between calls it keeps the last mouse position and the fingers now down, so events must be
 * passed in the order they arrive.
 */
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>Turns SDL's input events into the platform's.</summary>
sealed class InputTranslator(GameWindow window)
{
    // SDL's finger ids are arbitrary 64-bit numbers; the platform's are small, and 0 is the mouse.
    readonly Dictionary<SDL_FingerID, int> _fingers = [];
    /// <summary>
    /// Raised before use, so the first finger is 1, and not lowered on release: the next touch is 2
    /// even when the first has lifted.
    /// </summary>
    int _lastFinger;
    /// <summary>
    /// Set by motion, left button and wheel events; a pinch is placed here.
    /// </summary>
    Vector2 _mouse;

    /// <summary>
    /// A finger's motion or release counts only if its press was taken, so a trackpad's touches are
    /// dropped from start to end. A pinch is ignored while fingers are down, as those are reported
    /// one by one.
    /// </summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(Mouse(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Press(Mouse(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.Release(Mouse(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => Wheel(e.wheel),
        SDL_EventType.SDL_EVENT_PINCH_UPDATE when _fingers.Count == 0 => InputEvent.Pinch(_mouse, e.pinch.scale),
        SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger) =>
            InputEvent.Press(At(e.tfinger), _fingers[e.tfinger.fingerID] = ++_lastFinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION when _fingers.TryGetValue(e.tfinger.fingerID, out var finger) =>
            InputEvent.Move(At(e.tfinger), finger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
            when _fingers.Remove(e.tfinger.fingerID, out var finger) => InputEvent.Release(At(e.tfinger), finger),
        // A held Escape would close one dialog after another.
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not Key.None and var key
            && !(key == Key.Escape && e.key.repeat) => InputEvent.KeyDown(key, ModifiersOf(e.key.mod)),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        _ => null,
    };

    Vector2 Mouse(float x, float y) => _mouse = window.FromPoints(x, y);

    /// <summary>
    /// SDL gives touches as shares of the window, from 0 to 1, unlike the mouse's coordinates.
    /// </summary>
    Vector2 At(in SDL_TouchFingerEvent touch) => window.FromShares(touch.x, touch.y);

    // Some systems turn Shift + wheel into sideways scrolling, so that axis counts too.
    InputEvent Wheel(in SDL_MouseWheelEvent wheel) => InputEvent.Wheel(
        Mouse(wheel.mouse_x, wheel.mouse_y),
        Math.Abs(wheel.y) >= Math.Abs(wheel.x) ? wheel.y : -wheel.x,
        ModifiersOf(SDL_GetModState()));

    static bool IsOnScreen(in SDL_TouchFingerEvent touch) =>
        SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// The masks cover the left and right keys alike. Ctrl and the GUI key both give Control, so
    /// Command works on a Mac.
    /// </summary>
    static Modifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Modifiers.Control : Modifiers.None);

    /// <summary>
    /// None makes Translate drop the key press; a letter without a case here can still arrive as
    /// typed text.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.None,
    };
}
