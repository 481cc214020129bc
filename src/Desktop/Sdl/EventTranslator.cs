using System.Numerics;
using Quendrix.Engine.Inputs;
using SDL;
using static Quendrix.Engine.Inputs.InputEvent;
using static SDL.SDL_EventType;

namespace Quendrix.Desktop.Sdl;

/// <summary>Turns SDL's input events into the engine's. SDL itself releases the keys when the window loses the focus.</summary>
sealed class EventTranslator
{
    /// <summary>No hand presses again this soon after letting go.</summary>
    const ulong ECHO_NANOSECONDS = 30_000_000;

    static readonly Vector2 OUTSIDE = new(-1, -1);

    bool m_mouseHeld;
    SDL_MouseButtonEvent? m_release;

    /// <summary>The engine's event, or none for what the game has no use for.</summary>
    public InputEvent? Translate(SDL_Event a_event, Vector2 a_pixelSize, float a_pixelsPerCoordinate)
    {
        var (button, finger) = (a_event.button, a_event.tfinger);
        switch (a_event.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT && !_isEcho(button):
                m_mouseHeld = true;
                return new PointerDown(mouse(button.x, button.y));
            case SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT && m_mouseHeld:
                (m_mouseHeld, m_release) = (false, button);
                return new PointerUp(mouse(button.x, button.y));
            case SDL_EVENT_MOUSE_MOTION:
                return new PointerMove(mouse(a_event.motion.x, a_event.motion.y));
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !m_mouseHeld:
                return new PointerMove(OUTSIDE);
            case SDL_EVENT_MOUSE_WHEEL when a_event.wheel.y != 0:
                return new Wheel(a_event.wheel.y);
            case SDL_EVENT_FINGER_DOWN:
                return new PointerDown(touch(), (long)finger.fingerID);
            case SDL_EVENT_FINGER_MOTION:
                return new PointerMove(touch(), (long)finger.fingerID);
            case SDL_EVENT_FINGER_UP:
                return new PointerUp(touch(), (long)finger.fingerID);
            case SDL_EVENT_FINGER_CANCELED:
                // The system took the touch for a gesture of its own, so it must not end as a click.
                return new PointerUp(OUTSIDE, (long)finger.fingerID);
            case SDL_EVENT_KEY_DOWN:
                return new KeyDown(Keyboard.StrokeOf(a_event.key));
            case SDL_EVENT_KEY_UP:
                return new KeyUp(Keyboard.StrokeOf(a_event.key).Key);
            case SDL_EVENT_TEXT_INPUT when a_event.text.GetText() is { } text:
                return new Typed(text);
            default:
                return null;
        }

        Vector2 mouse(float a_x, float a_y) => new Vector2(a_x, a_y) * a_pixelsPerCoordinate;

        Vector2 touch() => new Vector2(finger.x, finger.y) * a_pixelSize;
    }

    /// <summary>Under X11 a very short click, such as a tap on a pad, comes again when the window manager replays it.</summary>
    bool _isEcho(SDL_MouseButtonEvent a_press) => m_release is { } release
        && (a_press.x, a_press.y) == (release.x, release.y) && a_press.timestamp - release.timestamp < ECHO_NANOSECONDS;
}
