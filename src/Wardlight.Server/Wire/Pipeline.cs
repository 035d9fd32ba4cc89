using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wardlight.Server;

/// <summary>The way of every call: open it, check who sent it, run its handler in one transaction, seal the answer.</summary>
internal sealed class Pipeline(Realm realm)
{
    private const int LongestRequestId = 64;

    // A client retries only its latest request, so a few are plenty.
    private const int ReceiptsKept = 64;

    public Outgoing Answer(ApiEndpoint endpoint, Incoming incoming)
    {
        if (realm.Switches.InMaintenance && endpoint.ResponseTypes.ContainsKey(503))
            throw Refusal.Maintenance();
        return endpoint.Protection switch
        {
            CryptoProtocol.Aes => AnswerPlayer(endpoint, incoming),
            CryptoProtocol.Rsa => AnswerSigned(endpoint, incoming),
            _ => new(AnswerAnyone(Read(endpoint, () => incoming.Body), incoming), CryptoProtocol.Plain),
        };
    }

    /// <summary>A body that does not decipher and one that does not parse are refused alike, which tells a forger nothing.</summary>
    public static RequestBasic Read(ApiEndpoint endpoint, Func<byte[]> open)
    {
        try
        {
            return KroJson.Deserialize(open(), endpoint.RequestType) as RequestBasic ?? throw Refusal.Invalid("body");
        }
        catch (Exception malformed) when (malformed is JsonException or CryptographicException)
        {
            throw Refusal.Invalid("body");
        }
    }

    public static SignedRequest ReadSigned(string escaped) =>
        SignedRequest.Read(WireEscape.Unescape(escaped), ApiSettings.SignatureSecret)
        ?? throw Refusal.Invalid("signature");

    private Outgoing AnswerSigned(ApiEndpoint endpoint, Incoming incoming)
    {
        using var signed = ReadSigned(incoming.Text);
        var answer = AnswerAnyone(Read(endpoint, () => Encoding.UTF8.GetBytes(signed.Payload)), incoming);
        return new(signed.Seal(answer), CryptoProtocol.Rsa);
    }

    private string AnswerAnyone(RequestBasic request, Incoming incoming) =>
        Stamp(realm.Transact(visit => Result(Handlers.Run(visit, request), sync: null), incoming.Address));

    private Outgoing AnswerPlayer(ApiEndpoint endpoint, Incoming incoming)
    {
        // The ciphers are slow by design, so they run between the transactions and hold up nobody else.
        var session = realm.Transact(visit => new Sessions(visit).Find(incoming.Token));
        var cipher = new AesCrypt(session.OpenPassword(incoming.Token));
        var request = Read(endpoint, () => cipher.Decrypt(incoming.Body));
        var (result, refreshToken) = realm.Transact(
            visit =>
            {
                var refreshed = new Sessions(visit).Use(incoming.Token);
                Login.CheckVersions(realm, session.ClientVersion, session.AssetVersion);
                return (RunOnce(new Account(visit, session.Player), request, incoming.RequestId), refreshed);
            },
            incoming.Address
        );
        return new(cipher.Encrypt(Stamp(result)), CryptoProtocol.Aes, RefreshToken: refreshToken);
    }

    /// <summary>A change is committed together with its result, which a repeat of the request then gets in its place.</summary>
    private static string RunOnce(Account account, RequestBasic request, string requestId)
    {
        if (requestId.Length > LongestRequestId)
            throw Refusal.Invalid(ApiHeaders.RequestId);
        var receipts = new Records<Receipt>(account, "receipt", receipt => receipt.RequestId);
        if (receipts.Find(requestId) is { } earlier)
            return earlier.Path == request.API ? earlier.Result : throw Refusal.Invalid(ApiHeaders.RequestId);

        var writesBefore = account.Visit.Store.Writes;
        var data = Handlers.Run(account, request);
        if (account.Visit.Store.Writes == writesBefore && !account.HasChanges)
            return Result(data, new SyncData());

        account.ReviewProgress();
        // The client is not ready for any state until it has read the player.
        var result = Result(data, request is KroInitPlayerRequest ? new SyncData() : account.Changes());
        if (requestId != "")
        {
            receipts.Put(new(requestId, request.API, result));
            receipts.KeepNewest(ReceiptsKept);
        }
        return result;
    }

    private static string Result(object? data, SyncData? sync)
    {
        var success = new ApiStatus(ApiCode.Success, "");
        return KroJson.Serialize(
            data is null ? new Response200(success, sync, []) : new Response200<object>(success, sync, [], data: data)
        );
    }

    private string Stamp(string result)
    {
        var answer = JsonNode.Parse(result)!;
        answer[nameof(Response200.timesync)] = realm.Switches.Now.Seconds;
        answer[nameof(Response200.to)] = (long)realm.Switches.ClockOffset.TotalSeconds;
        return KroJson.Serialize(answer);
    }

    private sealed record Receipt(string RequestId, string Path, string Result);
}
