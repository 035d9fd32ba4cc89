/*
 * Tests what the server promises on the wire: encrypted bodies, tokens, logins, request ids, sync
 * data and its behaviour when stopped or badly started. Tests of malformed input hand raw bytes to
 * Me.Post, while Send, Get and Succeed encrypt a proper request first. Two tests walk through
 * ApiEndpoint.All, so a new endpoint is covered as soon as it is listed there. Time moves through
 * Pass, and half a unit of it is 30 on timesync.
 */
using System.Collections;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Wardlight.Server.Tests.Wire;

public class WireTests : ServerRig
{
    private const string Refill = "api/player/restore/stamina/coin";

    [Fact]
    public void Malformed_and_unauthorised_requests_get_a_4xx_and_change_nothing()
    {
        // These bytes are sent again below with a wrong method, path or token and at last
        // correctly, so each refusal has one cause and the final 200 shows that the body itself
        // was good.
        var sound = Me.Cipher.Encrypt("""{"num":1}""");
        // The first four fail before any JSON is read from a decrypted body: nothing, random
        // bytes, a cut cipher text and plain text. The others are encrypted properly but hold
        // broken JSON, a number given as text, null, or a list in place of an object.
        byte[][] garbage =
        [
            [],
            RandomNumberGenerator.GetBytes(sound.Length),
            sound[..^5],
            """{"num":1}"""u8.ToArray(),
            .. ((string[])["""{"num":""", """{"num":"1"}""", "null", "[]"]).Select(Me.Cipher.Encrypt),
        ];
        foreach (var body in garbage)
            AssertRefused(400, () => Me.Post(Refill, body));
        AssertRefused(400, () => Me.Post("api/appenv/ep-conf", garbage[1]));
        AssertRefused(400, () => Me.Post("api/maintenance/check", garbage[1]));
        AssertRefused(400, () => Me.Post(AndroidOlqLoginRequest.Path, garbage[1]));
        // 2 << 20 is 2,097,152 bytes, large enough that WireClient waits for the server's consent
        // before it sends the body.
        AssertRefused(413, () => Me.Post(Refill, new byte[2 << 20]));
        AssertRefused(405, () => Me.Post(Refill, sound, "Put"));
        AssertRefused(404, () => Me.Post("api/no/such/thing", sound));
        // The player's own token in lower case is refused too, because its case counts.
        foreach (var token in (string[])["", "forged", Me.Token.ToLowerInvariant()])
            AssertRefused(401, () => new WireClient(Server.Url) { Token = token }.Post(Refill, sound));

        Assert.Equal(200, Me.Post(Refill, sound).Status);
    }

    [Fact]
    public void Every_endpoint_answers_an_empty_request_within_its_contract_or_says_that_it_is_missing()
    {
        foreach (var endpoint in ApiEndpoint.All.Where(endpoint => endpoint.RequiresToken))
        {
            var answer = Me.Post($"api/{endpoint.Path}", Me.Cipher.Encrypt("{}"), endpoint.Method);
            // An endpoint without a handler has to answer 501, and one with a handler may use only
            // the statuses that it declares.
            int[] allowed = Handlers.Of(endpoint) is null ? [501] : [.. endpoint.ResponseTypes.Keys];
            Assert.True(allowed.Contains(answer.Status), $"{endpoint.Path}: {answer.Text}");
            // This compares two yes-or-no answers: data has to be missing exactly when the
            // endpoint declares no data type.
            if (answer.Status == 200)
                Assert.True(answer.Json["data"] is null == endpoint.DataType is null, endpoint.Path);
        }
    }

    [Theory]
    [InlineData(-1, "")]
    [InlineData(int.MaxValue, "unit.card.x.9")]
    [InlineData(1, "unit.card.x")]
    public void Every_endpoint_answers_odd_values_in_every_field_within_its_contract(int number, string text)
    {
        foreach (
            var endpoint in ApiEndpoint.All.Where(endpoint =>
                endpoint.RequiresToken && Handlers.Of(endpoint) is not null
            )
        )
        {
            // The row's number and text go into the whole request type, and a status that the
            // endpoint does not declare fails the test with the body in its message.
            var body = Filled(endpoint.RequestType, number, text, depth: 0)!.ToJsonString();
            var answer = Me.Post($"api/{endpoint.Path}", Me.Cipher.Encrypt(body), endpoint.Method);
            Assert.True(endpoint.ResponseTypes.ContainsKey(answer.Status), $"{endpoint.Path} {body}: {answer.Text}");
        }
    }

    [Fact]
    public void A_login_needs_the_signature_and_the_proof_of_its_own_installation()
    {
        var victim = "";
        // The callback changes nothing here; it only reads the public key out of Me's form.
        Me.LogIn(tamper: form => victim = form[OlqIdentity.PublicKeyField]);
        var thief = new WireClient(Server.Url);

        // A payload signed with another secret is malformed, whereas a key that does not fit the
        // proof, or a missing proof, is unauthorised. Left untouched, the login succeeds and leads
        // to a player of its own.
        Assert.Equal(400, thief.LogIn(secret: "guessed"));
        Assert.Equal(401, thief.LogIn(tamper: form => form[OlqIdentity.PublicKeyField] = victim));
        Assert.Equal(401, thief.LogIn(tamper: form => form.Remove(OlqIdentity.ProofField)));
        Assert.Equal(200, thief.LogIn());
        Assert.NotEqual(Me.Code, thief.Code);
    }

    [Fact]
    public void A_token_is_good_until_its_replacement_has_been_used()
    {
        var (read, old) = (new KroGetWalletAllRequest(), Me.Token);
        Assert.Null(Me.Send(read).RefreshToken);
        Pass(60);
        // While the old token is in use, each answer offers a new replacement. The second offer
        // displaces the first, which stands for one that never reached the client.
        var lost = Me.Send(read).RefreshToken;
        var replacement = Me.Send(read).RefreshToken;

        // The order matters: the old token still works first, the replacement's use ends it, and
        // the lost one is refused. ToArray sends the requests in just this order.
        string[] tried = [old, replacement!, old, lost!, replacement!];
        Assert.Equal([200, 200, 401, 401, 200], tried.Select(StatusWith).ToArray());

        int StatusWith(string token)
        {
            Me.Token = token;
            return Me.Send(read).Status;
        }
    }

    [Fact]
    public void A_repeated_id_gets_the_same_result_with_a_new_time_and_only_for_its_own_player_and_path()
    {
        var start = Start(SmallWorld.Meadow) with { RequestId = "same" };
        var first = Me.Succeed(start);
        // The restart shows that the answer to a repeated id is kept in storage and not merely in
        // memory.
        Server.Restart();
        Pass(0.5);
        var again = Me.Succeed(start);

        Assert.Equal(
            KroJson.Serialize(first with { timesync = first.timesync + 30, to = 30 }),
            KroJson.Serialize(again)
        );
        Assert.Equal(17, Stamina.amount);
        // The same id on another path is an error, while another player may use it freely and gets
        // a transaction of its own.
        AssertRefused(400, new KroRestoreStaminaByCoinRequest(1) { RequestId = "same" });
        Assert.NotEqual(first.data!.txid, NewPlayer().Get(start).txid);
    }

    // Another program that took the port while the server was stopped would leave it nowhere to start again.
    [Fact]
    public void A_stopped_server_answers_nothing_but_keeps_its_port_for_the_restart()
    {
        var address = new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, Server.Url.Port);
        Server.Stop();

        Assert.Throws<HttpRequestException>(() => Me.Get(new KroGetPlayerRequest(["stamina"])));
        // Creating the listener does not bind the port yet; Start does, and it fails because the
        // port is still held.
        var other = new System.Net.Sockets.TcpListener(address);
        Assert.Throws<System.Net.Sockets.SocketException>(other.Start);

        Server.Restart();
        Assert.Equal(200, Me.Send(new KroGetPlayerRequest(["stamina"])).Status);
    }

    [Fact]
    public void Copies_of_a_request_that_arrive_together_are_carried_out_once()
    {
        // The four calls share one id and may overlap. A second execution would pay again and
        // leave a balance other than 10.
        Parallel.For(0, 4, _ => Me.Succeed(new KroRestoreStaminaByCoinRequest(1) { RequestId = "same" }));
        Assert.Equal(10, Balance("free_coin"));
    }

    [Fact]
    public void An_answer_syncs_only_what_changed_and_the_first_one_nothing()
    {
        Pass(1);
        Assert.Equal(new SyncData(), KroJson.Deserialize<Response200>(Me.Send(new KroInitPlayerRequest()).Text)!.sync);

        var sync = Me.Succeed(new KroRestoreStaminaByCoinRequest(1)).sync!;
        // The expected value borrows both parts from the answer, so this line checks that no other
        // part is filled; the next one looks into the wallet.
        Assert.Equal(new SyncData(module_prop: sync.module_prop, wallet: sync.wallet), sync);
        Assert.Equal(($"player@{Me.Code}", 10), (sync.wallet![0].scope, Synced(sync.wallet).Single().val));
    }

    [Fact]
    public void No_secret_is_stored_in_the_clear()
    {
        Me.Get(new KroIssueDataLinkPasswordRequest("Lantern123"));
        // Latin-1 turns each byte into one character, so plain text can be found even inside
        // binary files.
        var stored = string.Concat(Folder.GetFiles().Select(ReadShared));
        // Finding the player code proves that the search reaches the player's data; without it,
        // the absence of the secrets would mean little.
        Assert.Contains(Me.Code, stored);
        Assert.All([Me.Token, Me.Password, "Lantern123"], secret => Assert.DoesNotContain(secret, stored));

        static string ReadShared(FileInfo file)
        {
            // The running server holds its files open for writing, so the reader has to share both
            // reading and writing.
            using var reader = new StreamReader(
                file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
                Encoding.Latin1
            );
            return reader.ReadToEnd();
        }
    }

    /// <summary>A body in which every field, also inside lists and records, holds the number or the text.</summary>
    private static JsonNode? Filled(Type type, int number, string text, int depth)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return true;
        // Enums get the raw number too, even one that they do not define. Unsigned types cannot
        // take -1 and get 1; the number is widened first because Math.Abs overflows on the
        // smallest int.
        if (type.IsEnum || type.IsPrimitive)
            return type == typeof(uint) || type == typeof(ulong) ? (long)Math.Abs((long)number) : number;
        // The depth limit ends types that contain themselves: fields at depth 5 that are neither
        // text nor simple values become null.
        if (depth > 4 || type == typeof(JsonElement) || type.IsAssignableTo(typeof(IDictionary)))
            return null;
        if ((type.IsArray ? type.GetElementType() : ElementOf(type)) is { } element)
            return new JsonArray(Filled(element, number, text, depth + 1));
        // Ignored properties and indexers are left out, since they are no fields of the JSON body.
        var fields = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => !property.IsDefined(typeof(JsonIgnoreAttribute)) && property.GetIndexParameters() is [])
            .Select(property =>
                KeyValuePair.Create(property.Name, Filled(property.PropertyType, number, text, depth + 1))
            );
        return new JsonObject(fields);

        static Type? ElementOf(Type type) =>
            type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) ? type.GenericTypeArguments[0] : null;
    }

    [Fact]
    public void A_taken_address_or_a_damaged_data_base_is_a_plain_complaint()
    {
        // A folder of its own leaves the address as the only thing that the two servers share.
        var other = Folder.CreateSubdirectory("other").FullName;
        Assert.Throws<ServerStartException>(() => new GameServer(other, Server.Url.AbsoluteUri, SmallWorld.Tables));
        File.WriteAllText(Path.Combine(other, GameServer.DataBaseName), "This is not a data base at all.");
        // No address is passed this time, so the complaint comes from the damaged file.
        Assert.Throws<ServerStartException>(() => new GameServer(other, tables: SmallWorld.Tables));
    }
}
