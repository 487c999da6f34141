using SDL;
using static SDL.SDL_Keycode;

namespace Sevenfold.Desktop.Windowing;

/// <summary>The engine's names for the window system's buttons and keys; null for those that it has no use for.</summary>
internal static class InputCodes
{
    public static MouseButton? ToButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    public static Key? ToKey(SDL_Keycode key, SDL_Scancode place) =>
        key switch
        {
            // Many layouts have no backquote, so the key in its place counts as well.
            _ when key == SDLK_GRAVE || place == SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
}
