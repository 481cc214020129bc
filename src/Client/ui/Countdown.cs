using Quendrix.Client.Model;
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>The time from a start to an end on the client clock, shown at intervals rather than in every frame.</summary>
abstract class Countdown(float a_interval) : Component
{
    public delegate void endOfTimerFunction();

    /// <summary>The start of a countdown that runs from now.</summary>
    public const int FROM_NOW = Global.NO_TIME + 1;

    int m_start = Global.NO_TIME;
    int m_timeout = Global.NO_TIME;
    bool m_displaying;
    float m_update_timer;

    /// <summary>Raised once, when a countdown on show reaches zero.</summary>
    public event endOfTimerFunction? endOfTimer;

    public int start { get => m_start; set => _restart(ref m_start, value); }

    /// <summary>The end; while it is not set nothing is shown.</summary>
    public int timeout { get => m_timeout; set => _restart(ref m_timeout, value); }

    /// <summary>Sets the start and the end, and shows them at once.</summary>
    public void run(int a_start, int a_timeout)
    {
        (start, timeout) = (a_start, a_timeout);
        forceDisplay();
    }

    public void forceDisplay()
    {
        bool wasRunning = m_displaying;
        m_displaying = false;
        if (timeout == Global.NO_TIME)
            return;
        int remaining = (int)Math.Clamp((long)timeout - Math.Max(start, Clock.now), 0, int.MaxValue);
        m_displaying = remaining > 0;
        display(remaining);
        if (wasRunning && !m_displaying)
            endOfTimer?.Invoke();
    }

    /// <summary>Shows the seconds that remain; 0 once it is over.</summary>
    protected abstract void display(int a_remaining);

    /// <summary>Whether the refresh is due once the wait has come down to zero, or only once it is past it.</summary>
    protected virtual bool dueAtZero => true;

    protected override void Update()
    {
        m_update_timer -= Time.Delta;
        if (m_update_timer > 0 || (m_update_timer == 0 && !dueAtZero))
            return;
        m_update_timer = a_interval;
        forceDisplay();
    }

    void _restart(ref int a_time, int a_value) => (a_time, m_displaying, m_update_timer) = (a_value, false, 0);
}
