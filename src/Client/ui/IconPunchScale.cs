/*
 * Adds fixed steps to a running count until it reaches a random wait, then plays a grow-and-shrink
 * tween on its node and draws the next wait.
 */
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
    const Ease easeIncrease = Ease.OutBack;
    const Ease easeDecrease = Ease.InQuad;
    const float minTimeToReach = 20;
    const float maxTimeToReach = 40;

    float nextTimeToReach = _drawDelay();
    float cur;

    protected override void FixedUpdate()
    {
        // The overshoot carries over: a wait of 25 passed at 25.01 leaves 0.01. The tuple's right
        // side is evaluated first, so the old wait is subtracted.
        if ((cur += Time.FIXED_STEP) < nextTimeToReach)
            return;
        (cur, nextTimeToReach) = (cur - nextTimeToReach, _drawDelay());
        new Tween(Node) { Loops = iteration }
            .Scale(scaleMax, durationIncrease, easeIncrease)
            .Scale(scaleMin, durationDecrease, easeDecrease)
            .Play();
    }

    static float _drawDelay() => float.Lerp(minTimeToReach, maxTimeToReach, Random.Shared.NextSingle());
}
