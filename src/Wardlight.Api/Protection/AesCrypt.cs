using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api;

/// <summary>
/// Protects the bodies of a logged-in player: salt, IV, then AES-CBC under a key derived from the login's password.
/// SHA-1 and the missing MAC are the wire format's.
/// </summary>
public sealed class AesCrypt(ISecretString password, int keySize = 256, int saltLen = 32, int stretchingNum = 10_000)
{
    private const int IvLen = 16;

    public byte[] Encrypt(string text) => Encrypt(Encoding.UTF8.GetBytes(text));

    public byte[] Encrypt(ReadOnlySpan<byte> plain) =>
        Encrypt(plain, RandomNumberGenerator.GetBytes(saltLen), RandomNumberGenerator.GetBytes(IvLen));

    internal byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] salt, byte[] iv)
    {
        using var aes = InstantAes(salt);
        return [.. salt, .. iv, .. aes.EncryptCbc(plain, iv)];
    }

    /// <exception cref="CryptographicException">The body is damaged, or was made with another password.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> body)
    {
        if (body.Length <= saltLen + IvLen)
            throw new CryptographicException("The body is too short to hold a message.");
        using var aes = InstantAes(body[..saltLen]);
        return aes.DecryptCbc(body[(saltLen + IvLen)..], body.Slice(saltLen, IvLen));
    }

    private Aes InstantAes(ReadOnlySpan<byte> salt)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            password.Restore(),
            salt,
            stretchingNum,
            HashAlgorithmName.SHA1,
            keySize / 8
        );
        return aes;
    }
}
