using System.Collections.Frozen;
using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// Sending requests, and remembering them for their answers.
sealed partial class ManagerConnexion
{
    const double REQUEST_LIFETIME = 601;

    // The game sends these by itself, so they are no sign that the player is there.
    static readonly FrozenSet<string> AUTOMATIC_COMMANDS =
        ["init", "cm", "spp", "dm", "osb", "ovb", "ovh", "om", "ob", "od", "oh", "sme"];

    readonly Dictionary<string, CRequest> m_reqs = [];
    readonly Queue<CRequest> m_reqsByAge = [];
    int m_counter;

    /// <summary>Raised for every request as it is made, with or without a link.</summary>
    public event Action<CRequest>? requested;

    /// <summary>Sends a command whose arguments are all whole numbers.</summary>
    public void requestWith(string a_cmd, params int[] a_numbers) => request(a_cmd, Array.ConvertAll(a_numbers, Utils.toText));

    /// <summary>Sends a command. Without a link nothing is sent; a write that fails ends as a lost link.</summary>
    public void request(string a_cmd, params string[] a_args)
    {
        if (!AUTOMATIC_COMMANDS.Contains(a_cmd))
            missionActivityReset?.Invoke();

        CRequest sent;
        lock (m_lock)
        {
            sent = new CRequest(++m_counter, a_cmd, a_args);
            m_reqs.Add(sent.id, sent);
            m_reqsByAge.Enqueue(sent);
            m_client?.send(sent.line);
            m_sent++;

            // A request may be answered more than once, so only age removes it.
            while (m_reqsByAge.TryPeek(out var oldest) && Clock.time - oldest.time >= REQUEST_LIFETIME)
                m_reqs.Remove(m_reqsByAge.Dequeue().id);
        }
        requested?.Invoke(sent);
    }

    /// <summary>Names the edition to the server, which answers with the catalogue.</summary>
    public void init() => request("init", Utils.toText((int)Global.app), Utils.toText((int)Global.lang),
        Utils.toText((int)Global.land), Utils.toText(Global.BUILD_CODE), "1");
}
