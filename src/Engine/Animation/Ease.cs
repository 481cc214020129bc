/*
 * Turns the share of a tween's time that has passed into its share of progress, from 0 to 1.
 */
namespace Quendrix.Engine.Animation;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease { OutQuad, Linear, InQuad, OutBack }

static class Easing
{
    /// <summary>
    /// Carries OutBack past its target: at time 0.5 it gives about 1.088.
    /// </summary>
    const float OVERSHOOT = 1.70158f;

    public static float At(this Ease a_ease, float a_time)
    {
        float left = 1 - a_time;
        return a_ease switch
        {
            Ease.OutQuad => 1 - left * left,
            Ease.InQuad => a_time * a_time,
            Ease.OutBack => 1 - left * left * ((OVERSHOOT + 1) * left - OVERSHOOT),
            _ => a_time,
        };
    }
}
