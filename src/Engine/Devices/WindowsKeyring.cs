/*
 * Encrypts the secret with DPAPI on its way to one file and decrypts it on the way back, working
 * synchronously behind the task-returning interface.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Quendrix.Engine.Devices;

/// <summary>A secret in a file that DPAPI ties to the user's Windows account.</summary>
[SupportedOSPlatform("windows")]
sealed class WindowsKeyring(string a_path) : IKeyring
{
    /// <summary>
    /// An unreadable file gives an empty array, but bytes that DPAPI rejects throw from the call
    /// itself.
    /// </summary>
    public Task<byte[]> ReadAsync() => Task.FromResult(
        AtomicFile.TryRead(a_path) is { } bytes ? ProtectedData.Unprotect(bytes, null, DataProtectionScope.CurrentUser) : []);

    public Task WriteAsync(byte[] a_secret) =>
        AtomicFile.TryWrite(a_path, ProtectedData.Protect(a_secret, null, DataProtectionScope.CurrentUser))
            ? Task.CompletedTask
            : Task.FromException(new IOException($"Cannot write {a_path}."));

    public Task DeleteAsync()
    {
        AtomicFile.TryDelete(a_path);
        return Task.CompletedTask;
    }
}
