/*
 * Pushes motion, left-button and wheel events through SDL_PushEvent, turning the game's y, which
 * grows upwards, into SDL's, which grows downwards, by taking it from Rig.Height.
 */
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Bench;

/// <summary>Puts mouse events into the window's own queue. Points are the game's: pixels from the bottom left.</summary>
static unsafe class Mouse
{
    public static void Move(Vector2 to) => Push(new()
    {
        motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = to.X, y = Rig.Height - to.Y },
    });

    public static void Press(Vector2 at) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, at);

    public static void Release(Vector2 at) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, at);

    public static void Wheel(Vector2 at, float notches) => Push(new()
    {
        wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = notches, mouse_x = at.X, mouse_y = Rig.Height - at.Y },
    });

    static void Button(SDL_EventType type, Vector2 at) => Push(new()
    {
        button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = at.X, y = Rig.Height - at.Y },
    });

    /// <summary>
    /// SDL copies the event into its queue, so the address of this parameter needs to hold only for
    /// the call.
    /// </summary>
    static void Push(SDL_Event e) => SDL_PushEvent(&e);
}
