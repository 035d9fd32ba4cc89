using System.Text;

namespace Wardlight.Api;

/// <summary>A text that is only produced when it is asked for, and never by <c>ToString</c>.</summary>
public interface ISecretString
{
    string Restore();
}

/// <summary>An ASCII secret. Given a key, it is held enciphered, and must then fit one block (86 bytes).</summary>
public sealed class SecretString : ISecretString
{
    private readonly RsaCrypt? rsa;
    private readonly byte[] data;

    public SecretString(string text, RsaCrypt? rsa = null)
    {
        this.rsa = rsa;
        var bytes = Encoding.ASCII.GetBytes(text);
        data = rsa?.Encrypt(bytes) ?? bytes;
    }

    public string Restore() => Encoding.ASCII.GetString(rsa?.Decrypt(data) ?? data);
}
