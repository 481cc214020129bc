using Quendrix.LocalServer.City;
using Quendrix.LocalServer.Rules;
using Quendrix.LocalServer.State;
using Quendrix.LocalServer.Wire;

namespace Quendrix.LocalServer.Protocol;

/// <summary>What the game knows of one link.</summary>
sealed class Session(Link a_link)
{
    readonly List<string> m_queued = [];

    public Link Link => a_link;
    public Player? Player { get; set; }

    /// <summary>Whether its client has opened the game of the player logged in, and so has an inbox that takes news.</summary>
    public bool InGame { get; set; }
    public Language Language { get; set; }

    /// <summary>Where a new account made on this link begins.</summary>
    public MapPoint Origin { get; set; } = Regions.Centre(Regions.CANADA);

    /// <summary>The request lines dealt with, whatever came of them.</summary>
    public int Handled { get; set; }

    /// <summary>The messages written, counting each line of a block.</summary>
    public int Written { get; private set; }

    /// <summary>Keeps a message for the next <see cref="Flush"/>.</summary>
    public void Queue(string a_message) => m_queued.Add(a_message);

    /// <summary>Writes what one request brought about as one batch, which the client then takes in one frame.</summary>
    public void Flush()
    {
        if (m_queued.Count == 0)
            return;
        a_link.Send(m_queued);
        Written += m_queued.Count;
        m_queued.Clear();
    }
}
