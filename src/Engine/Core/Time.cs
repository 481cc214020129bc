namespace Quendrix.Engine.Core;

/// <summary>The frame clock, in seconds since start. It moves only when the host steps a frame.</summary>
public static class Time
{
    /// <summary>The interval between two fixed steps.</summary>
    public const float FIXED_STEP = 0.02f;

    /// <summary>Real time at the start of this frame.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>Game time: runs at <see cref="Scale"/> times real time.</summary>
    public static double Scaled { get; private set; }

    /// <summary>Game time since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The speed of game time; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The longest step of game time, so that a stall does not fling whatever moves by frame time.</summary>
    public const float MAX_DELTA = 1 / 3f;

    /// <summary>How many frames have started.</summary>
    internal static long Frame { get; private set; }

    /// <summary>Starts a frame that comes <paramref name="a_seconds"/> after the previous one.</summary>
    public static void Advance(double a_seconds)
    {
        Frame++;
        Unscaled += a_seconds;
        Delta = Math.Min((float)a_seconds, MAX_DELTA) * Scale;
        Scaled += Delta;
    }

    /// <summary>Goes back to the moment of start.</summary>
    public static void Reset() => (Unscaled, Scaled, Delta, Scale) = (0, 0, 0, 1);
}
