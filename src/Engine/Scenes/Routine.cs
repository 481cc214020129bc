/*
 * Steps an iterator at most once a frame, taking each yielded number as the scaled time to wait
 * before the next step.
 */
using Quendrix.Engine.Core;

namespace Quendrix.Engine.Scenes;

/// <summary>Work that a component spreads across frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<float> m_steps;
    double m_resumeAt;
    long m_steppedIn = -1;

    internal Routine(Component a_owner, IEnumerable<float> a_steps) => (Owner, m_steps) = (a_owner, a_steps.GetEnumerator());

    public bool Ended { get; private set; }

    internal Component Owner { get; }

    public void Cancel() => Ended = true;

    internal void Step()
    {
        // An owner that may not run ends the routine for good; it does not pause.
        Ended |= !Owner.MayRun;
        // Scheduler.Start already steps once, so the frame check stops RunFrame from stepping
        // again in that frame.
        if (Ended || Time.Frame == m_steppedIn || Time.Scaled < m_resumeAt)
            return;
        m_steppedIn = Time.Frame;
        try
        {
            if (m_steps.MoveNext())
                m_resumeAt = Time.Scaled + m_steps.Current;
            else
                Ended = true;
        }
        catch (Exception failure)
        {
            Ended = true;
            Stage.Current.Host.Report(failure);
        }
    }
}
