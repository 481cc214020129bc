using System.Numerics;

namespace Quendrix.Client.Model;

/// <summary>The route of a moving vehicle.</summary>
sealed class Iti : ILiveRecord<Iti>
{
    /// <summary>An ally's vehicle counts as arrived this many seconds after its arrival time.</summary>
    public const float TIMER_ARRIVAL_ALLY = 5;

    public int vid { get; set; }

    /// <summary>False once it is to be removed.</summary>
    public bool active { get; set; } = true;

    /// <summary>Whether the marker has reached the last point.</summary>
    public bool complete { get; set; }

    /// <summary>When it starts.</summary>
    public int t0 { get; set; }

    /// <summary>Its points, with the map's x in X and the map's y in Z.</summary>
    public List<Vector3> points { get; set; } = [];

    /// <summary>The seconds after <see cref="t0"/> at which each point is passed.</summary>
    public List<float> times { get; set; } = [];

    /// <summary>The metres from each point to the next.</summary>
    public List<float> lengths { get; set; } = [];

    /// <summary>The length of the route up to one of its points, in whole metres.</summary>
    public int getDistTo(int a_index)
    {
        var distance = 0f;
        for (var i = 0; i < a_index; i++)
            distance += lengths[i];
        return (int)MathF.Round(distance);
    }

    /// <summary>Becomes a newer route of the same vehicle, still to be driven.</summary>
    public void copy(Iti a_iti) =>
        (points, times, lengths, t0, complete) = (a_iti.points, a_iti.times, a_iti.lengths, a_iti.t0, false);
}
