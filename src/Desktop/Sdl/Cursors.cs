using Quendrix.Engine.Inputs;
using SDL;
using static SDL.SDL_SystemCursor;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>The system's pointer shapes. SDL frees them when it quits.</summary>
sealed unsafe class Cursors
{
    /// <summary>In the order of <see cref="Cursor"/>.</summary>
    readonly SDL_Cursor*[] m_shapes =
    [
        SDL_CreateSystemCursor(SDL_SYSTEM_CURSOR_DEFAULT),
        SDL_CreateSystemCursor(SDL_SYSTEM_CURSOR_POINTER),
        SDL_CreateSystemCursor(SDL_SYSTEM_CURSOR_TEXT),
    ];

    Cursor m_shown;

    public void Show(Cursor a_cursor)
    {
        if (a_cursor != m_shown)
            SDL_SetCursor(m_shapes[(int)a_cursor]);
        m_shown = a_cursor;
    }
}
