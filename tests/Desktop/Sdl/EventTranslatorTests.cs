/*
 * Feeds hand-made SDL events to an EventTranslator and checks the engine events that come out,
 * where null means that the event is dropped. The translator remembers what came before, such as a
 * held button or the last release, so the order of the calls within a test matters.
 */
using Quendrix.Desktop.Sdl;
using Quendrix.Engine.Inputs;
using SDL;
using static Quendrix.Engine.Inputs.InputEvent;
using static SDL.SDL_EventType;

namespace Quendrix.Desktop.Tests.Sdl;

public sealed class EventTranslatorTests
{
    static readonly SDL_Event LEAVE = new() { window = { type = SDL_EVENT_WINDOW_MOUSE_LEAVE } };

    readonly EventTranslator m_translator = new();

    [Fact]
    public void The_mouse_and_fingers_are_placed_in_pixels_on_a_dense_display()
    {
        // A mouse place is multiplied by the density of 2, so (10, 20) becomes (20, 40). A
        // finger's place is a share of the size in pixels: 0.5 * 800 and 0.25 * 400 give (400,
        // 100).
        Assert.Equal(new PointerDown(new(20, 40)), _translate(_button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT)));
        Assert.Null(_translate(_button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT)));
        Assert.Equal(new PointerDown(new(400, 100), 7),
            _translate(new() { tfinger = { type = SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)7, x = 0.5f, y = 0.25f } }));
    }

    [Fact]
    public void Leaving_the_window_ends_a_hover_but_does_not_fling_a_drag()
    {
        _translate(_button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT));
        // While the button is held, leaving gives nothing, so a drag stays where it was. After the
        // release it gives a move to a negative place, where no node is hovered.
        Assert.Null(_translate(LEAVE));
        _translate(_button(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT));
        Assert.True(_translate(LEAVE) is PointerMove { At: { X: < 0, Y: < 0 } });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(60, true)]
    public void A_replayed_click_is_dropped_and_a_double_click_is_not(ulong a_milliseconds, bool a_kept)
    {
        _translate(_button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT));
        _translate(_button(SDL_EVENT_MOUSE_BUTTON_UP, SDLButton.SDL_BUTTON_LEFT));
        var again = _button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_LEFT);
        // SDL counts timestamps in nanoseconds, and the events from _button have 0, so this is the
        // time since the release: 1 ms is too short for a hand, 60 ms is not.
        again.button.timestamp = a_milliseconds * 1_000_000;

        Assert.Equal(a_kept, _translate(again) is not null);
    }

    [Fact]
    public void A_key_goes_by_what_it_writes_and_AltGr_is_no_shortcut()
    {
        // The key in the place of Q writes A here, as on a French keyboard, and A is what counts.
        // AltGr can arrive as left Ctrl with right Alt, so the expected event has no modifier.
        SDL_KeyboardEvent key = new()
        {
            type = SDL_EVENT_KEY_DOWN,
            scancode = SDL_Scancode.SDL_SCANCODE_Q,
            key = SDL_Keycode.SDLK_A,
            mod = SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RALT,
        };
        Assert.Equal(new KeyDown(new(Key.A)), _translate(new() { key = key }));
    }

    static SDL_Event _button(SDL_EventType a_type, SDLButton a_button) =>
        new() { button = { type = a_type, button = (byte)a_button, x = 10, y = 20 } };

    InputEvent? _translate(SDL_Event a_event) => m_translator.Translate(a_event, new(800, 400), 2);
}
