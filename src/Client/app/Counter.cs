using Quendrix.Client.Model;

namespace Quendrix.Client.App;

/// <summary>How a number of the HUD counts from one value to another between a start and an end on the unscaled clock.</summary>
static class Counter
{
    /// <summary>How long a count lasts, in seconds.</summary>
    public const float DURATION = 2;

    /// <summary>The start of a counter at rest. Not 0, which is a start in the clock's first second like any other.</summary>
    public const float STOPPED = float.NegativeInfinity;

    /// <summary>The value to show in this frame; none while the counter rests. At its end the counter comes to rest.</summary>
    public static int? step(ref float a_start, float a_end, int a_from, int a_to)
    {
        if (a_start == STOPPED)
            return null;
        double progress = a_end == a_start ? 1 : Math.Max((Clock.time - a_start) / (a_end - a_start), 0);
        if (progress >= 1)
            (progress, a_start) = (1, STOPPED);
        // In double precision, or a total above sixteen million would end a few credits off.
        return (int)Math.Round(progress * ((double)a_to - a_from) + a_from);
    }
}
