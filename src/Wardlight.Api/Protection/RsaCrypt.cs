using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api;

/// <summary>
/// The key of one signed request: the whole pair on the client, its public half on the server. The key's size and
/// SHA-1 in the padding are the wire format's.
/// </summary>
public sealed class RsaCrypt : IDisposable
{
    public const int KeySize = 1024;

    /// <summary>The most plain bytes that one block holds.</summary>
    public const int BlockCapacity = KeySize / 8 - 42;

    private readonly RSA algorithm;
    private readonly ISecretString secret;

    /// <summary>Generates a new pair.</summary>
    public RsaCrypt(ISecretString secret)
        : this(RSA.Create(KeySize), secret) { }

    internal RsaCrypt(RSA algorithm, ISecretString secret)
    {
        this.algorithm = algorithm;
        this.secret = secret;
    }

    public static RsaCrypt ImportPublicKeyComponents(ReadOnlySpan<byte> block, ISecretString secret)
    {
        var (modulus, exponent) = RsaCryptUtil.UnpackPair(block);
        if (modulus.Length != KeySize / 8 || modulus[0] < 0x80 || exponent.Length is 0 or > sizeof(uint))
            throw new CryptographicException($"The public key is not one of {KeySize} bits.");
        return new(RSA.Create(new RSAParameters { Modulus = modulus, Exponent = exponent }), secret);
    }

    public byte[] ExportPublicKeyComponents()
    {
        var key = algorithm.ExportParameters(includePrivateParameters: false);
        return RsaCryptUtil.PackPair(key.Modulus, key.Exponent);
    }

    public byte[] Encrypt(byte[] plain) => algorithm.Encrypt(plain, RSAEncryptionPadding.OaepSHA1);

    public byte[] Decrypt(byte[] block) => algorithm.Decrypt(block, RSAEncryptionPadding.OaepSHA1);

    public byte[] Sign(string plain, string nonce) =>
        algorithm.SignData(
            SignatureSourceBuilder.Build(secret, nonce, plain),
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        );

    public bool Verify(string plain, string nonce, byte[] signature) =>
        algorithm.VerifyData(
            SignatureSourceBuilder.Build(secret, nonce, plain),
            signature,
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        );

    public void Dispose() => algorithm.Dispose();
}

/// <summary>Builds the bytes that a request's signature covers.</summary>
internal static class SignatureSourceBuilder
{
    private const int MaxLength = 1024;

    public static byte[] Build(ISecretString secret, string nonce, string plain)
    {
        var bytes = Encoding.UTF8.GetBytes($"{secret.Restore()}@{plain}@{nonce}");
        return bytes.Length <= MaxLength
            ? bytes
            : throw new CryptographicException($"A signed text holds at most {MaxLength} bytes.");
    }
}
