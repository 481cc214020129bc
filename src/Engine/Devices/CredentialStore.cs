using System.Text;
using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

/// <summary>The login credential of one data folder: in the system's keyring, or sealed in a file where none answers.</summary>
/// <remarks>
/// The folder, which always answers, tells where the current credential is. A new one is sealed there at once and moves to
/// the keyring in the background, leaving a receipt. The keyring is believed only on a receipt, so what it kept while it was
/// out of reach never comes back, and a run on which it is silent erases nothing.
/// </remarks>
public sealed class CredentialStore
{
    internal const string ENTRY = "password";

    // Counted from creation, so that the keyring is asked while the window opens.
    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(0.6);

    readonly Lock m_lock = new();
    readonly SealedFile m_file;
    readonly string m_receiptPath;
    readonly IKeyring? m_keyring;
    readonly Task m_loading = Task.CompletedTask;
    readonly long m_createdAt = TimeProvider.System.GetTimestamp();

    // Null until the keyring has answered. Each write makes a new array, which tells background work that it is out of date.
    byte[]? m_secret;

    internal CredentialStore(string a_folder, IKeyring? a_keyring)
    {
        string path = Path.Combine(a_folder, ENTRY);
        m_file = new SealedFile(path + ".sealed", path + ".key");
        m_receiptPath = path + ".in-keyring";
        m_keyring = a_keyring;

        if (m_file.Exists)
            _moveToKeyring(m_secret = m_file.Read());
        else if (File.Exists(m_receiptPath))
            m_loading = _askKeyring(_load);
    }

    /// <summary>Ends when the keyring has answered or failed everything asked of it so far.</summary>
    internal Task Settled { get; private set; } = Task.CompletedTask;

    /// <summary>The credential; empty when there is none, or for as long as the keyring that holds it is silent.</summary>
    public string Read()
    {
        TimeSpan wait = PATIENCE - TimeProvider.System.GetElapsedTime(m_createdAt);
        if (m_secret is null && wait > TimeSpan.Zero)
            m_loading.Wait(wait);
        lock (m_lock)
            return Encoding.UTF8.GetString(m_secret ?? []);
    }

    /// <summary>Replaces the credential, without waiting for the keyring. An empty one erases it.</summary>
    public void Write(string a_credential)
    {
        lock (m_lock)
        {
            m_secret = Encoding.UTF8.GetBytes(a_credential);
            bool hadOne = m_file.Exists || File.Exists(m_receiptPath);
            AtomicFile.TryDelete(m_receiptPath);

            // Should the disk refuse the new credential, none is better than the former one.
            if (m_secret is [] || !m_file.TryWrite(m_secret))
                m_file.Delete();
            if (m_secret is [] && hadOne)
                _askKeyring(keyring => keyring.DeleteAsync());
            _moveToKeyring(m_secret);
        }
    }

    async Task _load(IKeyring a_keyring)
    {
        byte[] secret = await a_keyring.ReadAsync();
        lock (m_lock)
            m_secret ??= secret;
    }

    void _moveToKeyring(byte[] a_secret)
    {
        if (a_secret is [])
            return;
        _askKeyring(async keyring =>
        {
            await keyring.WriteAsync(a_secret);
            lock (m_lock)
                if (m_secret == a_secret && AtomicFile.TryWrite(m_receiptPath, []))
                    m_file.Delete();
        });
    }

    // One request at a time and in order, off the main thread.
    Task _askKeyring(Func<IKeyring, Task> a_request)
    {
        if (m_keyring is null)
            return Settled;
        Task previous = Settled;
        return Settled = Task.Run(async () =>
        {
            await previous;
            try
            {
                await a_request(m_keyring);
            }
            catch (Exception error)
            {
                EngineLog.Write($"The keyring is out of reach: {error.Message}");
            }
        });
    }
}
