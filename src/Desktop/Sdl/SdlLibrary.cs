using SDL;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>SDL itself, set up for this game and connected to the display.</summary>
sealed class SdlLibrary : IDisposable
{
    public SdlLibrary()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Quendrix");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Each press must come once, from the device that made it.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // By default the minus key of a French keyboard is reported as the 6 above it.
        SDL_SetHint(SDL_HINT_KEYCODE_OPTIONS, "latin_letters");

        // Looking for a Wayland session that is not there may print errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            Dispose();
            throw new StartupException("No display to open a window on. Check DISPLAY or WAYLAND_DISPLAY.");
        }
    }

    public void Dispose() => SDL_Quit();
}
