using Quendrix.Engine.Inputs;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Quendrix.Desktop.Sdl;

/// <summary>Names keys by what the user's layout writes on them.</summary>
static class Keyboard
{
    static readonly SDL_Keymod SHORTCUT = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;

    public static KeyStroke StrokeOf(SDL_KeyboardEvent a_event) => new(
        _key(a_event.key),
        Shift: (a_event.mod & SDL_KMOD_SHIFT) != 0,
        // Some systems report AltGr, which types characters, as Control with Alt.
        Control: (a_event.mod & SHORTCUT) != 0 && (a_event.mod & SDL_KMOD_ALT) == 0,
        Repeat: a_event.repeat);

    static Key _key(SDL_Keycode a_code) => a_code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        // On most layouts the plus sign shares its key with the equals sign, which is what SDL reports.
        SDLK_PLUS or SDLK_EQUALS => Key.Plus,
        SDLK_MINUS => Key.Minus,
        SDLK_KP_PLUS => Key.KeypadPlus,
        SDLK_KP_MINUS => Key.KeypadMinus,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_S => Key.S,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        SDLK_Z => Key.Z,
        _ => Key.Other,
    };
}
