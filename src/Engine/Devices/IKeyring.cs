namespace Quendrix.Engine.Devices;

/// <summary>One secret in the care of the operating system. Any call may fail, or never answer.</summary>
interface IKeyring
{
    /// <summary>The secret; empty when there is none.</summary>
    Task<byte[]> ReadAsync();

    /// <summary>Replaces the secret.</summary>
    Task WriteAsync(byte[] a_secret);

    /// <summary>Forgets the secret.</summary>
    Task DeleteAsync();
}
