using Quendrix.Client.Model;

namespace Quendrix.Client.Net;

// The queue between the two threads, and the choice of a decoder for each message.
sealed partial class ManagerConnexion
{
    // A message starts with its code and a field that is not read, or with an empty field and a request's id.
    const int FIRST_DATA_FIELD = 2;

    readonly Queue<Action> ExecuteOnMainThread = [];

    /// <summary>Raised with the failure when a message cannot be decoded or applied.</summary>
    public event Action<Exception>? messageDropped;

    /// <summary>Whether nothing received is waiting for <see cref="drain"/>.</summary>
    public bool idle
    {
        get
        {
            lock (m_lock)
                return ExecuteOnMainThread.Count == 0;
        }
    }

    /// <summary>Queues a message of the server. Any thread may call it.</summary>
    public void enqueue(string a_message)
    {
        lock (m_lock)
            ExecuteOnMainThread.Enqueue(() => _receive(a_message));
    }

    /// <summary>Decodes what is queued, in order; to be called every frame. After a failure the rest waits a frame.</summary>
    public void drain()
    {
        try
        {
            while (!m_destructed && _dequeue() is { } item)
                item();
        }
        catch (Exception failure)
        {
            Log.error("message dropped: " + failure);
            messageDropped?.Invoke(failure);
        }
    }

    Action? _dequeue()
    {
        lock (m_lock)
            return ExecuteOnMainThread.TryDequeue(out var item) ? item : null;
    }

    void _receive(string a_message)
    {
        string[] parts = a_message.Split(CRequest.SEP);
        if (parts is not [var code, var id, ..])
            return;

        var fields = new Fields(parts, FIRST_DATA_FIELD, m_host.timediff);
        if (code != "")
        {
            Log.trace("receive " + a_message);
            if (pushes.TryGetValue(code, out var decode) || CatalogueDecoder.DECODERS.TryGetValue(code, out decode))
                decode(fields);
        }
        else if (m_reqs.TryGetValue(id, out var asked))
        {
            Log.trace($"answer {asked.cmd} {a_message}");
            answers.GetValueOrDefault(asked.cmd)?.Invoke(fields, asked);
        }
    }
}
