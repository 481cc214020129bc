/*
 * Checks where CredentialStore keeps a credential and which one it returns when the keyring is
 * absent, locked or slow. The store talks to the keyring in the background, so tests await Settled
 * before they judge the outcome. Each _run is one launch with a new store, and only the folder and
 * the FakeKeyring carry anything over to the next. The files password.key and password.sealed hold
 * a credential that the keyring does not, while password.in-keyring is what remains once the
 * keyring has it.
 */
using System.Diagnostics;
using System.Text;
using Quendrix.Engine.Devices;
using Quendrix.Tests;

namespace Quendrix.Engine.Tests.Devices;

public sealed class CredentialStoreTests : IDisposable
{
    const string FIRST = "0123456789abcdef0123456789abcdef", SECOND = "fedcba9876543210fedcba9876543210";

    readonly TempFolder m_folder = new();
    readonly FakeKeyring m_keyring = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Without_a_keyring_the_credential_is_sealed_in_files_that_only_the_user_can_read()
    {
        new CredentialStore(m_folder.Path, null).Write(FIRST);

        // A second store has nothing in memory, so the credential must come from the files.
        Assert.Equal(FIRST, new CredentialStore(m_folder.Path, null).Read());
        Assert.Equal(["password.key", "password.sealed"], _files());
        foreach (string file in Directory.GetFiles(m_folder.Path))
        {
            // Latin-1 turns each byte into one character, so the text would be found anywhere in a
            // binary file.
            Assert.DoesNotContain(FIRST, File.ReadAllText(file, Encoding.Latin1));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Theory]
    [InlineData("password.sealed", 60)]
    [InlineData("password.sealed", 5)]
    [InlineData("password.key", 32)]
    [InlineData("password.key", 0)]
    public async Task A_damaged_file_gives_no_credential_until_the_next_is_written(string a_file, int a_size)
    {
        // The keyring is locked here, which forces the credential into the files that are then
        // damaged.
        await _run(a_keyringAnswers: false, FIRST);
        File.WriteAllBytes(m_folder[a_file], new byte[a_size]);

        Assert.Equal("", await _run(a_keyringAnswers: false, SECOND));
        // Writing must work even when the key file was the damaged one, so a bad key may not be
        // kept and used again.
        Assert.Equal(SECOND, await _run(a_keyringAnswers: false));
    }

    [Fact]
    public async Task A_run_on_which_the_keyring_is_silent_erases_nothing()
    {
        await _run(a_keyringAnswers: true, FIRST);
        Assert.Equal(["password.in-keyring"], _files());

        // The empty result means that the keyring could not be asked, not that it is empty. Taking
        // it for the latter would lose FIRST, which the next launch still finds.
        Assert.Equal("", await _run(a_keyringAnswers: false));
        Assert.Equal(FIRST, await _run(a_keyringAnswers: true));
    }

    [Theory]
    [InlineData(SECOND, true)]
    [InlineData(SECOND, false)]
    [InlineData("", true)]
    [InlineData("", false)]
    public async Task A_replaced_credential_never_comes_back(string a_replacement, bool a_keyringAnswers)
    {
        await _run(a_keyringAnswers: true, FIRST);
        await _run(a_keyringAnswers, a_replacement);
        // With the keyring locked it still holds the old credential, so the replacement must wait
        // in the folder and win at the next launch. An empty replacement, which erases, has to be
        // remembered in the same way.
        Assert.Equal(a_keyringAnswers ? a_replacement : FIRST, Encoding.UTF8.GetString(m_keyring.Secret));

        Assert.Equal(a_replacement, await _run(a_keyringAnswers: true));
        // Once the keyring has taken the replacement the sealed copy is gone, and the last launch
        // shows that the keyring alone is enough.
        Assert.DoesNotContain("password.sealed", _files());
        Assert.Equal(a_replacement, await _run(a_keyringAnswers: true));
    }

    [Theory]
    [InlineData(null, FIRST)]
    [InlineData(SECOND, SECOND)]
    [InlineData("", "")]
    public async Task A_slow_keyring_holds_nobody_up_and_its_late_answer_yields_to_a_newer_one(string? a_new, string a_kept)
    {
        await _run(a_keyringAnswers: true, FIRST);
        var answer = new TaskCompletionSource();
        m_keyring.Answer = answer.Task;
        var store = new CredentialStore(m_folder.Path, m_keyring);

        var watch = Stopwatch.StartNew();
        // The keyring has not answered yet, so Read has to give up waiting and return nothing
        // within 3 s.
        Assert.Equal("", store.Read());
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 3);
        if (a_new is not null)
            store.Write(a_new);
        // Lets the pending keyring calls finish. The late FIRST counts only if nothing was written
        // meanwhile, and an erasure counts as a write.
        answer.SetResult();
        await store.Settled;

        Assert.Equal(a_kept, store.Read());
    }

    [Fact]
    public async Task A_credential_on_its_way_to_the_keyring_does_not_displace_a_newer_one()
    {
        var answer = new TaskCompletionSource();
        m_keyring.Answer = answer.Task;
        // Only one write succeeds. If FIRST uses it up, SECOND is refused and must stay in the
        // folder, ahead of what the keyring holds.
        m_keyring.AcceptedWrites = 1;
        var store = new CredentialStore(m_folder.Path, m_keyring);

        store.Write(FIRST);
        store.Write(SECOND);
        answer.SetResult();
        await store.Settled;

        Assert.Equal(SECOND, await _run(a_keyringAnswers: true));
    }

    // One launch of the program: returns the credential that it found, and may store another.
    async Task<string> _run(bool a_keyringAnswers, string? a_new = null)
    {
        m_keyring.Answer = a_keyringAnswers ? Task.CompletedTask : Task.FromException(new IOException("locked"));
        var store = new CredentialStore(m_folder.Path, m_keyring);
        // Without this wait Read could come before the keyring's answer, and the result would
        // depend on timing.
        await store.Settled;
        string found = store.Read();
        if (a_new is not null)
            store.Write(a_new);
        await store.Settled;
        return found;
    }

    IEnumerable<string?> _files() => Directory.GetFiles(m_folder.Path).Select(Path.GetFileName).Order();

    sealed class FakeKeyring : IKeyring
    {
        public byte[] Secret { get; private set; } = [];
        /// <summary>
        /// Reads and writes both await this task, so one task makes the keyring answer, fail or
        /// hang.
        /// </summary>
        public Task Answer { get; set; } = Task.CompletedTask;
        public int AcceptedWrites { get; set; } = int.MaxValue;

        public async Task<byte[]> ReadAsync()
        {
            await Answer;
            return Secret;
        }

        public async Task WriteAsync(byte[] a_secret)
        {
            await Answer;
            // A refused write throws before the assignment, so the old secret stays.
            Secret = AcceptedWrites-- > 0 ? a_secret : throw new IOException("locked");
        }

        /// <summary>
        /// Deleting is a write of no bytes, so it fails and is counted like one.
        /// </summary>
        public Task DeleteAsync() => WriteAsync([]);
    }
}
