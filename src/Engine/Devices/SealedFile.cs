using System.Security.Cryptography;
using Quendrix.Engine.Core;

namespace Quendrix.Engine.Devices;

/// <summary>A secret in a file (nonce, tag, AES-GCM cipher text), under a random key that only the user can read.</summary>
sealed class SealedFile(string a_path, string a_keyPath)
{
    const int KEY_SIZE = 32;
    const int NONCE_SIZE = 12;
    const int TAG_SIZE = 16;
    const int HEADER_SIZE = NONCE_SIZE + TAG_SIZE;

    public bool Exists => File.Exists(a_path);

    /// <summary>The secret; empty when the file or its key is missing or damaged.</summary>
    public byte[] Read()
    {
        if (AtomicFile.TryRead(a_path) is not { Length: >= HEADER_SIZE } file || _readKey() is not { } key)
            return [];
        try
        {
            byte[] secret = new byte[file.Length - HEADER_SIZE];
            using var cipher = new AesGcm(key, TAG_SIZE);
            cipher.Decrypt(file[..NONCE_SIZE], file[HEADER_SIZE..], file[NONCE_SIZE..HEADER_SIZE], secret);
            return secret;
        }
        catch (CryptographicException)
        {
            EngineLog.Write($"{a_path} is damaged, and ignored.");
            return [];
        }
    }

    /// <summary>Replaces the secret; false when the disk refuses.</summary>
    public bool TryWrite(byte[] a_secret)
    {
        if ((_readKey() ?? _createKey()) is not { } key)
            return false;
        Span<byte> file = new byte[HEADER_SIZE + a_secret.Length];
        RandomNumberGenerator.Fill(file[..NONCE_SIZE]);
        using var cipher = new AesGcm(key, TAG_SIZE);
        cipher.Encrypt(file[..NONCE_SIZE], a_secret, file[HEADER_SIZE..], file[NONCE_SIZE..HEADER_SIZE]);
        return AtomicFile.TryWrite(a_path, file);
    }

    /// <summary>Deletes the secret and its key.</summary>
    public void Delete()
    {
        AtomicFile.TryDelete(a_path);
        AtomicFile.TryDelete(a_keyPath);
    }

    byte[]? _readKey() => AtomicFile.TryRead(a_keyPath) is { Length: KEY_SIZE } key ? key : null;

    byte[]? _createKey()
    {
        byte[] key = RandomNumberGenerator.GetBytes(KEY_SIZE);
        return AtomicFile.TryWrite(a_keyPath, key) ? key : null;
    }
}
