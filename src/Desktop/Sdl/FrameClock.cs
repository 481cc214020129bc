using System.Diagnostics;
using static SDL.SDL3;

namespace Quendrix.Desktop.Sdl;

/// <summary>Times the frames, and holds them to a rate where the display's own rhythm does not.</summary>
sealed class FrameClock
{
    /// <summary>Aiming a little early leaves the pace to a display that does wait, rather than miss one of its frames.</summary>
    const double PERIOD_SHARE = 0.99;

    readonly Stopwatch m_watch = new();
    TimeSpan m_lastTick;
    TimeSpan m_due;

    /// <summary>The seconds since the previous call; 0 at the first.</summary>
    public double Tick()
    {
        m_watch.Start();
        var previous = m_lastTick;
        m_lastTick = m_watch.Elapsed;
        return (m_lastTick - previous).TotalSeconds;
    }

    /// <summary>Sleeps until the next frame is due. Time lost to a slow frame is not caught up.</summary>
    public void Wait(float a_framesPerSecond)
    {
        var now = m_watch.Elapsed;
        m_due += TimeSpan.FromSeconds(PERIOD_SHARE / a_framesPerSecond);
        if (m_due > now)
            SDL_DelayNS((ulong)(m_due - now).TotalNanoseconds);
        else
            m_due = now;
    }
}
