using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

// SDL's window coordinates are pixels on some systems and points on others.
sealed unsafe partial class Window
{
    const float USUAL_REFRESH_RATE = 60;

    public static readonly Vector2 FIRST_SIZE = new(1280, 720);

    static readonly Vector2 SMALLEST_SIZE = new(854, 480);

    public Vector2 PixelSize { get; private set; }

    /// <summary>Pixels per point.</summary>
    public float Density { get; private set; }

    public float PixelsPerCoordinate { get; private set; }

    /// <summary>Frames per second of the display that shows the window.</summary>
    public float RefreshRate { get; private set; }

    float CoordinatesPerPoint => Density / PixelsPerCoordinate;

    /// <summary>Follows a change of size, of density or of display.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_handle, &width, &height);
        PixelSize = Vector2.Max(new(width, height), Vector2.One);
        PixelsPerCoordinate = _known(SDL_GetWindowPixelDensity(m_handle), 1);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_handle));
        RefreshRate = _known(mode is null ? 0 : mode->refresh_rate, USUAL_REFRESH_RATE);

        float density = _known(SDL_GetWindowDisplayScale(m_handle), 1);
        if (density == Density)
            return;
        Density = density;
        var smallest = _onDisplay(SMALLEST_SIZE);
        SDL_SetWindowMinimumSize(m_handle, (int)smallest.X, (int)smallest.Y);
    }

    void _takeFirstSize()
    {
        Measure();
        var size = _onDisplay(FIRST_SIZE);
        if (size == FIRST_SIZE)
            return;
        SDL_SetWindowSize(m_handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(m_handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(m_handle);
        Measure();
    }

    /// <summary>A size in points as window coordinates, no larger than the display.</summary>
    Vector2 _onDisplay(Vector2 a_points)
    {
        SDL_Rect room;
        var size = a_points * CoordinatesPerPoint;
        bool known = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(m_handle), &room);
        return known ? Vector2.Min(size, new(room.w, room.h)) : size;
    }

    static float _known(float a_value, float a_otherwise) => a_value > 0 ? a_value : a_otherwise;
}
