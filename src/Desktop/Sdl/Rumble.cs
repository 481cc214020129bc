using SDL;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>What a desktop has that can vibrate: its game pads. SDL closes them when it quits.</summary>
static unsafe class Rumble
{
    const ushort STRENGTH = ushort.MaxValue / 2;
    const uint MILLISECONDS = 250;

    public static void Pulse()
    {
        // Looking for pads takes a while, so only players who turn vibration on pay for it.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            return;
        using var pads = SDL_GetGamepads();
        for (int i = 0; i < pads?.Count; i++)
        {
            var pad = SDL_GetGamepadFromID(pads[i]);
            SDL_RumbleGamepad(pad is null ? SDL_OpenGamepad(pads[i]) : pad, STRENGTH, STRENGTH, MILLISECONDS);
        }
    }
}
