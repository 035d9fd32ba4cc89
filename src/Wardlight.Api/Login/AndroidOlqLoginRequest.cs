namespace Wardlight.Api;

/// <summary>
/// The login, which the publisher platform posts as a form to the server's root. The form's <see cref="PayloadField"/>
/// is this record as a <see cref="SignedRequest"/>, escaped once more; the platform adds an <see cref="OlqIdentity"/>.
/// </summary>
/// <param name="cv">The client's variant.</param>
/// <param name="cvr">The application's version.</param>
/// <param name="ab">The asset version.</param>
[Endpoint(Path, Method = "post", Protection = CryptoProtocol.Rsa, Proxied = true)]
public sealed record AndroidOlqLoginRequest(string? cv, string? cvr, string? ab) : RequestBasic
{
    public const string Path = "/duv/login/os";
    public const string PayloadField = "payload";
    public const string ClientVariant = "vm.isy.zopjc.k";
}

/// <summary>The login's answer, sealed with <see cref="SignedRequest.Seal"/>. A refusal has a code and no data.</summary>
public sealed record OlqLoginAnswer(int status_code = 0, LoginSecrets? data = null);

/// <summary>Asks for the user's name on the platform, which answers by itself.</summary>
[Endpoint("/wam/player/nickname", Method = "post", Protection = CryptoProtocol.Plain, Proxied = true)]
public sealed record AndroidGetOlqNicknameRequest : RequestBasic;
