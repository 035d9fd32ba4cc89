/*
 * Answers the platform's login post. Answer checks the payload's signature, then the
 * installation's proof, and hands the parsed request to Admit, which begins the session in a
 * transaction. A refusal before Admit leaves as an HTTP error, one within it as a code in a sealed
 * answer. The pipeline also calls CheckVersions on each player call.
 */
using System.Text;
using Microsoft.AspNetCore.WebUtilities;

namespace Wardlight.Server;

/// <summary>The login that the platform posts: a signed payload, and the installation's proof that it is its own.</summary>
internal sealed class Login(Realm realm)
{
    public Outgoing Answer(Incoming incoming)
    {
        var form = QueryHelpers.ParseQuery(incoming.Text);
        var payload = Field(AndroidOlqLoginRequest.PayloadField);
        using var signed = Pipeline.ReadSigned(payload);
        // The proof is checked against the payload as posted, still escaped, not against the text
        // that ReadSigned unescapes.
        var install =
            new OlqIdentity(Field(OlqIdentity.PublicKeyField), Field(OlqIdentity.ProofField)).Verify(payload)
            ?? throw Refusal.InvalidLogin();
        var request = (AndroidOlqLoginRequest)
            Pipeline.Read(ApiEndpoint.Of(typeof(AndroidOlqLoginRequest)), () => Encoding.UTF8.GetBytes(signed.Payload));
        return new(signed.Seal(KroJson.Serialize(Admit(install, request))), CryptoProtocol.Rsa);

        string Field(string name) => form.GetValueOrDefault(name).ToString();
    }

    public static void CheckVersions(Realm realm, string? clientVersion, string? assetVersion)
    {
        // A missing or unreadable version counts as out of date. The client comes before the
        // assets, so when both are old the client's update is asked for.
        if (!Version.TryParse(clientVersion, out var client) || client < realm.Switches.OldestClient)
            throw Refusal.WithCode(ApiCode.ClientUpdateRequired, "The client is out of date");
        if (assetVersion != realm.AssetVersion)
            throw Refusal.WithCode(ApiCode.AssetVersionChanged, "The assets are out of date");
    }

    private OlqLoginAnswer Admit(string install, AndroidOlqLoginRequest request)
    {
        try
        {
            // Login does not go through Pipeline.Answer, so it has to check for maintenance
            // itself.
            if (realm.Switches.InMaintenance)
                throw Refusal.Maintenance();
            CheckVersions(realm, request.cvr, request.ab);
            return new(ApiCode.Success, realm.Transact(visit => new Sessions(visit).Begin(install, request)));
        }
        catch (Refusal refusal)
        {
            // The platform hands on only an answer of status 200, so the reason travels inside one.
            return new(refusal.Code);
        }
    }
}
