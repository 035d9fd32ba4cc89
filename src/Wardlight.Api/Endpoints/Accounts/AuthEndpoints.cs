/*
 * Declares the bodies with which a client obtains a credential, shakes hands and logs in. Each
 * request gives its path, listed statuses and protection in the Endpoint attribute, and its reply
 * type through RequestBasic. All five requests here use Rsa, and both logins answer with
 * LoginSecrets. Words such as the provider travel as strings and become enums only when an Is
 * method is called.
 */
namespace Wardlight.Api;

public enum StoreProvider
{
    unknown,
    play_store,
    app_store,
}

public enum LauncherRejectedReason
{
    unknown,
    INVALID_TREVANE_ONETIME_TOKEN,
}

[Endpoint("auth/credential/issue", 401, 503, Protection = CryptoProtocol.Rsa)]
public sealed record KroIssueClientCredentialRequest(string? provider, string? token)
    : RequestBasic<IssueClientCredentialResponse200Data>
{
    /// <summary>
    /// Parses on each call and leaves provider as it was received, so the raw word can still be
    /// read.
    /// </summary>
    public StoreProvider ProviderIs() => Vocabulary<StoreProvider>.Parse(provider);
}

/// <summary>A new client credential. Its password is a secret, kept out of every printed text.</summary>
public sealed record IssueClientCredentialResponse200Data(string? id = null, string? psw = null)
{
    /// <summary>
    /// A record's generated ToString would list its properties, psw among them; this prints the
    /// type name alone.
    /// </summary>
    public override string ToString() => nameof(IssueClientCredentialResponse200Data);
}

[Endpoint("auth/handshake", 503, Protection = CryptoProtocol.Rsa)]
public sealed record KroHandshakeRequest(long tms) : RequestBasic<HandshakeResponse200Data>;

public sealed record HandshakeResponse200Data(string? token = null)
{
    public override string ToString() => nameof(HandshakeResponse200Data);
}

[Endpoint("auth/login/credential", 401, 503, Protection = CryptoProtocol.Rsa)]
public sealed record KroLoginByClientCredentialRequest(
    string? provider,
    string? id,
    string? psw,
    string? cv,
    string? cvr,
    string? ab,
    string? token
) : RequestBasic<LoginSecrets>
{
    public enum EnumCv
    {
        unknown,

        /// <summary>
        /// A C# name can't hold the dots of this word, so the attribute carries the spelling used
        /// on the wire.
        /// </summary>
        [WireWord("cl.play_store.app.n")]
        cl_play_store_app_n,

        [WireWord("cl.app_store.app.n")]
        cl_app_store_app_n,
    }

    public StoreProvider ProviderIs() => Vocabulary<StoreProvider>.Parse(provider);

    public EnumCv CvIs() => Vocabulary<EnumCv>.Parse(cv);
}

/// <summary>
/// Unlike the credential login this one lists 422, which goes with IRejectable and its
/// LauncherRejectedReason.
/// </summary>
[Endpoint("auth/login/trevane", 401, 422, 503, Protection = CryptoProtocol.Rsa)]
public sealed record KroLoginByTrevaneRequest(string? id, string? ot, string? ap, string? cvr, string? ab)
    : RequestBasic<LoginSecrets>,
        IRejectable<LauncherRejectedReason>;

/// <summary>
/// Answers with an ot and not with LoginSecrets, so it hands out neither an access token nor a key
/// password.
/// </summary>
[Endpoint("auth/update_api_token/trevane", 422, 503, Protection = CryptoProtocol.Rsa)]
public sealed record KroUpdateTokenForTrevaneApiRequest(string? id, string? ot, string? ap)
    : RequestBasic<UpdateTokenForTrevaneApiResponse200Data>,
        IRejectable<LauncherRejectedReason>;

public sealed record UpdateTokenForTrevaneApiResponse200Data(string? ot = null)
{
    public override string ToString() => nameof(UpdateTokenForTrevaneApiResponse200Data);
}

/// <summary>
/// What every login hands out: the token of later calls, and the password from which their AES keys are derived (ASCII,
/// at most 86 bytes).
/// </summary>
public sealed record LoginSecrets(string? access_token = null, string? kdfp = null)
{
    public override string ToString() => nameof(LoginSecrets);
}
