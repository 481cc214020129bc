using System.Security.Cryptography;

namespace Quendrix.LocalServer.State;

/// <summary>A credential or device id in a form that can be checked but not read back.</summary>
sealed record Secret(byte[] Salt, byte[] Hash, int Iterations)
{
    const int BYTES = 32;
    const int ITERATIONS = 100_000;

    /// <summary>Salts and hashes the text.</summary>
    public static Secret Of(string a_text)
    {
        var salt = RandomNumberGenerator.GetBytes(BYTES);
        return new(salt, _hash(a_text, salt, ITERATIONS), ITERATIONS);
    }

    /// <summary>Whether this was made of the same text.</summary>
    public bool Matches(string a_text) => CryptographicOperations.FixedTimeEquals(Hash, _hash(a_text, Salt, Iterations));

    static byte[] _hash(string a_text, byte[] a_salt, int a_iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(a_text, a_salt, a_iterations, HashAlgorithmName.SHA256, BYTES);
}
