using System.Runtime.ExceptionServices;
using Quendrix.Client.Net;

namespace Quendrix.Client.Tests.Net;

/// <summary>A new connection without a socket: the test plays the server, in literal lines.</summary>
sealed class FakeWire : IDisposable
{
    readonly List<CRequest> m_requests = [];
    int m_taken;
    Exception? m_failure;

    public FakeWire()
    {
        connexion = new ManagerConnexion(host);
        connexion.requested += m_requests.Add;
        connexion.messageDropped += failure => m_failure = failure;
    }

    public FakeHost host { get; } = new();

    public ManagerConnexion connexion { get; }

    /// <summary>The request lines sent since the previous call, such as "ovb|3|12|100|200".</summary>
    public string[] takeSent()
    {
        string[] lines = [.. m_requests.Skip(m_taken).Select(request => request.line)];
        m_taken = m_requests.Count;
        return lines;
    }

    /// <summary>Decodes the lines at once. One that is dropped fails the test with the reason.</summary>
    public void feed(params string[] a_lines)
    {
        foreach (string line in a_lines)
        {
            if (tryFeed(line) is { } failure)
                ExceptionDispatchInfo.Throw(failure);
        }
    }

    /// <summary>Decodes a line at once, and gives the reason when it is dropped.</summary>
    public Exception? tryFeed(string a_line)
    {
        m_failure = null;
        connexion.enqueue(a_line);
        connexion.drain();
        return m_failure;
    }

    /// <summary>Answers the latest request of that command; the data is what follows the id, null for nothing.</summary>
    public void answer(string a_cmd, string? a_data) =>
        feed($"|{m_requests.Last(request => request.cmd == a_cmd).id}{(a_data is null ? "" : "|")}{a_data}");

    /// <summary>Sends a request, which <see cref="takeSent"/> then forgets with all before it, and answers it.</summary>
    public void exchange(string a_cmd, string? a_data, params string[] a_args)
    {
        connexion.request(a_cmd, a_args);
        takeSent();
        answer(a_cmd, a_data);
    }

    public void Dispose() => connexion.Dispose();
}
