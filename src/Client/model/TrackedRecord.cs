namespace Quendrix.Client.Model;

/// <summary>A record that notes what changes in it, so that the map and the screens redraw only that.</summary>
abstract class TrackedRecord(int a_updated)
{
    /// <summary>The record's UPDATED bits: what has changed since its table was last purged.</summary>
    public int updated { get; set; } = a_updated;

    /// <summary>Stores a value, raising bits when it differs from the one held; says whether it did.</summary>
    protected bool change<T>(ref T a_held, T a_value, int a_bits) where T : IEquatable<T>
    {
        if (a_held.Equals(a_value))
            return false;
        a_held = a_value;
        updated |= a_bits;
        return true;
    }
}
