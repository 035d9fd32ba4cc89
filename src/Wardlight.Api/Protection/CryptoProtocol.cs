namespace Wardlight.Api;

/// <summary>How a body is protected.</summary>
public enum CryptoProtocol
{
    Plain = 1,

    /// <summary>Enciphered both ways by <see cref="AesCrypt"/>.</summary>
    Aes = 2,

    /// <summary>A <see cref="SignedRequest"/>, answered under the key that it carries.</summary>
    Rsa = 3,
}
