using System.Numerics;
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Maps;

/// <summary>Times a press on the map, and fires once if it rests there long enough.</summary>
sealed class LongTap
{
    const float DELAY_LONG = 1;

    /// <summary>How far the press may stray, as a share of the window.</summary>
    const float TOLERANCE = 0.02f;

    Step m_long_step;
    float m_long_time;
    Vector2 m_long_start;

    enum Step { idle, timing, spent }

    /// <summary>The press has strayed or fired.</summary>
    public bool spent => m_long_step == Step.spent;

    /// <summary>The press's last point, in layout units.</summary>
    public Vector2 point { get; private set; }

    /// <summary>From where the press began to its last point, each axis as a share of the window.</summary>
    public float travel => ((point - m_long_start) / Stage.Current.Size).Length();

    /// <summary>Follows the press for one frame; true in the frame in which it fires.</summary>
    public bool hold(Vector2 a_point)
    {
        point = a_point;
        if (m_long_step == Step.idle)
        {
            (m_long_step, m_long_time, m_long_start) = (Step.timing, 0, a_point);
            return false;
        }
        if (spent)
            return false;

        m_long_time += Time.Delta;
        bool strayed = travel > TOLERANCE;
        bool fired = !strayed && m_long_time > DELAY_LONG;
        if (strayed || fired)
            m_long_step = Step.spent;
        return fired;
    }

    public void release() => m_long_step = Step.idle;
}
