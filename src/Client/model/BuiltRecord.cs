namespace Quendrix.Client.Model;

/// <summary>Something that the player buys and that is ready some time later.</summary>
abstract class BuiltRecord(int a_updated, int a_readyBit) : TrackedRecord(a_updated)
{
    int m_created = int.MaxValue;
    bool m_ready;

    /// <summary>When it is ready; the largest time until the server says. A time already reached makes it ready.</summary>
    public int created
    {
        get => m_created;
        set
        {
            m_created = value;
            if (Clock.now >= value)
                ready = true;
        }
    }

    public bool ready
    {
        get => m_ready;
        set
        {
            m_ready = value;
            updated |= a_readyBit;
        }
    }
}
