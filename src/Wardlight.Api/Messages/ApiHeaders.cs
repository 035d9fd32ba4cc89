namespace Wardlight.Api;

/// <summary>The API's own HTTP headers.</summary>
public static class ApiHeaders
{
    public const string Token = "x-zp-token";

    /// <summary>In an answer: the token to send from now on.</summary>
    public const string RefreshToken = "x-zp-refreshtoken";

    /// <summary>The body's <see cref="CryptoProtocol"/> as a number. An answer without it is plain.</summary>
    public const string Protocol = "x-zp-protocol";

    /// <summary>The same on a retry, so that the server repeats its answer instead of the change.</summary>
    public const string RequestId = "x-request-id";
}
