/*
 * Sorts one SDL event by type and passes it to the matching InputRouter call, with pointer
 * positions exactly as SDL gives them. Button and key events first go through ButtonOf or KeyOf,
 * and the case applies only if that finds an engine value. Other events match no case and are
 * dropped.
 */
namespace TaffyTides.Desktop;

/// <summary>Hands SDL's pointer and key events to the engine. SDL reports a touch as the left mouse button.</summary>
internal static class InputEvents
{
    public static void Forward(in SDL_Event happened, InputRouter input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(new Vector2(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button:
                input.PointerDown(new Vector2(happened.button.x, happened.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button:
                input.PointerUp(new Vector2(happened.button.x, happened.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.KeyUp(key);
                break;
        }
    }

    /// <summary>
    /// Null makes the guard in Forward fail, so a side button reaches the router neither as a press
    /// nor as a release.
    /// </summary>
    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent press) => press.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Several keycodes may share one engine key: Escape and the system back key both arrive as
    /// Key.Back. Unlisted keys give null and are ignored.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        _ => null,
    };
}
