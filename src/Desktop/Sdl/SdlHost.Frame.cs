using Quendrix.Engine.Graphics;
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

    /// <summary>Updates and draws the stage, and waits until the next frame is due.</summary>
    public void RunFrame(Stage a_stage)
    {
        Update(a_stage);
        Draw(a_stage);
        if (a_capped)
            m_clock.Wait(m_window.Visible ? m_window.RefreshRate : UNSEEN_RATE);
    }

    /// <summary>The frame without its drawing: takes the window's events, steps the stage and feeds the speaker.</summary>
    public void Update(Stage a_stage)
    {
        _takeEvents(a_stage);
        double seconds = m_clock.Tick();
        a_stage.Step(seconds);
        // Finding the sound device can be slow, so the first picture comes before it.
        if (m_window.Shown)
            (m_speaker ??= new(Mixer)).Update(seconds);
    }

    /// <summary>Shows a picture in the window, unless that is out of sight.</summary>
    public void Draw(IDrawable a_picture)
    {
        if (m_window.Visible)
            m_window.Draw(a_picture);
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
