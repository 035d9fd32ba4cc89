using System.Security.Cryptography;
using System.Text;

namespace Wardlight.Api;

/// <summary>
/// A request sent before the login: three lines that hold the escaped payload, its signature, and the public key
/// under which the server enciphers its answer.
/// </summary>
public sealed class SignedRequest : IDisposable
{
    private readonly RsaCrypt sender;

    private SignedRequest(string payload, RsaCrypt sender)
    {
        Payload = payload;
        this.sender = sender;
    }

    /// <summary>The request's JSON text.</summary>
    public string Payload { get; }

    public static string GenerateNonce() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));

    public static string Write(string payload, RsaCrypt rsa, string nonce) =>
        string.Join(
            '\n',
            WireEscape.Url(payload),
            Convert.ToBase64String(RsaCryptUtil.SignAndPackNonce(rsa, payload, nonce)),
            Convert.ToBase64String(rsa.ExportPublicKeyComponents())
        );

    /// <summary>
    /// Reads a request text, or gives null if it is malformed or not signed with <paramref name="secret"/>. A POST's
    /// body and the login's form field go through <see cref="WireEscape.Unescape"/> first.
    /// </summary>
    public static SignedRequest? Read(string text, ISecretString secret)
    {
        if (text.Split('\n') is not [var escaped, var signatureBlock, var keyBlock])
            return null;
        RsaCrypt? key = null;
        try
        {
            var payload = WireEscape.Unescape(escaped);
            var (nonce, signature) = RsaCryptUtil.UnpackPair(Convert.FromBase64String(signatureBlock));
            key = RsaCrypt.ImportPublicKeyComponents(Convert.FromBase64String(keyBlock), secret);
            if (key.Verify(payload, Encoding.UTF8.GetString(nonce), signature))
                return new(payload, key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Malformed is refused just like forged.
        }
        key?.Dispose();
        return null;
    }

    /// <summary>Enciphers the answer's JSON text so that only the sender can read it.</summary>
    public string Seal(string answer) => RsaCryptUtil.EncodeByChunkedCrypto(sender, Encoding.UTF8.GetBytes(answer));

    public void Dispose() => sender.Dispose();
}
