using Quendrix.Engine.Scenes;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

sealed partial class SdlHost
{
    /// <summary>Out of sight the game goes on, just often enough for its timers.</summary>
    const float UNSEEN_RATE = 20;

    readonly EventTranslator m_translator = new();
    readonly FrameClock m_clock = new();

    /// <summary>Takes the window's events, steps and draws the stage, and waits until the next frame is due.</summary>
    public void RunFrame(Stage a_stage)
    {
        _takeEvents(a_stage);
        double seconds = m_clock.Tick();
        a_stage.Step(seconds);
        bool visible = m_window.Visible;
        if (visible)
            m_window.Draw(a_stage);

        // Finding the sound device can be slow, so the first picture comes before it.
        m_speaker ??= new(Mixer);
        m_speaker.Update(seconds);
        if (a_capped)
            m_clock.Wait(visible ? m_window.RefreshRate : UNSEEN_RATE);
    }

    unsafe void _takeEvents(Stage a_stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EVENT_QUIT)
                Quit();
            else if (next.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED)
                m_window.Measure();
            else if (m_translator.Translate(next, PixelSize, m_window.PixelsPerCoordinate) is { } input)
                a_stage.Input.Post(input);
        }
    }
}
