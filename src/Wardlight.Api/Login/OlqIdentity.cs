using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api;

/// <summary>
/// Who is logging in. The login's payload names nobody, so the platform adds two form fields: the installation's
/// public key, and its signature over the payload. The private key never leaves the device, and a copied login is of
/// no use, because its answer is sealed for the key inside the signed payload.
/// </summary>
public sealed record OlqIdentity(string PublicKey, string Proof)
{
    public const string PublicKeyField = "olq_key";
    public const string ProofField = "olq_proof";

    /// <summary>Makes the private key of a new installation.</summary>
    public static byte[] GenerateKey()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return key.ExportPkcs8PrivateKey();
    }

    /// <summary>Vouches for <paramref name="payload"/>, the value of the form's payload field.</summary>
    public static OlqIdentity Prove(byte[] privateKey, string payload)
    {
        using var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(privateKey, out _);
        return new(
            Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()),
            Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(payload), HashAlgorithmName.SHA256))
        );
    }

    /// <summary>Gives the installation's lasting id if the proof holds for <paramref name="payload"/>, else null.</summary>
    public string? Verify(string payload)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(PublicKey), out _);
            return key.VerifyData(
                Encoding.UTF8.GetBytes(payload),
                Convert.FromBase64String(Proof),
                HashAlgorithmName.SHA256
            )
                ? Convert.ToHexStringLower(SHA256.HashData(key.ExportSubjectPublicKeyInfo()))
                : null;
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or PlatformNotSupportedException)
        {
            return null;
        }
    }
}
