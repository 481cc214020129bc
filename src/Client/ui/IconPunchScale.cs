using Quendrix.Engine.Animation;
using Quendrix.Engine.Core;
using Quendrix.Engine.Scenes;

namespace Quendrix.Client.Ui;

/// <summary>Makes an icon pulse now and then, to catch the eye.</summary>
sealed class IconPunchScale : Component
{
    const float scaleMin = 1;
    const float scaleMax = 1.25f;
    const int iteration = 2;
    const float durationIncrease = 0.15f;
    const float durationDecrease = 0.2f;
    const float minTimeToReach = 20;
    const float maxTimeToReach = 40;

    float m_nextTimeToReach = _drawDelay();
    float m_cur;

    protected override void FixedUpdate()
    {
        if ((m_cur += Time.FIXED_STEP) < m_nextTimeToReach)
            return;
        (m_cur, m_nextTimeToReach) = (m_cur - m_nextTimeToReach, _drawDelay());
        new Tween(Node) { Loops = iteration }
            .Scale(scaleMax, durationIncrease, Ease.OutBack)
            .Scale(scaleMin, durationDecrease, Ease.InQuad)
            .Play();
    }

    static float _drawDelay() => float.Lerp(minTimeToReach, maxTimeToReach, Random.Shared.NextSingle());
}
