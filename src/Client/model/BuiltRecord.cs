namespace Quendrix.Client.Model;

/// <summary>Something that the player buys and that is ready some time later.</summary>
abstract class BuiltRecord(int a_updated, int a_readyBit) : TrackedRecord(a_updated)
{
    /// <summary>When it is ready; the largest time until the server says. A time already reached makes it ready.</summary>
    public int created
    {
        get;
        set
        {
            field = value;
            if (Clock.now >= value)
                ready = true;
        }
    } = int.MaxValue;

    public bool ready
    {
        get;
        set
        {
            field = value;
            updated |= a_readyBit;
        }
    }
}
