/*
 * Checks how the messages of the API are written to and read from JSON, and what the endpoint
 * catalogue holds. The broad test takes its cases from the catalogue itself and its JSON from
 * Sample, so a new endpoint is covered without a new case. The other tests pin exact bodies,
 * lenient and strict reading, the difference between success and refusal, and what ToString shows.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wardlight.Api.Tests;

public class MessageTests
{
    public static TheoryData<string> Paths => [.. ApiEndpoint.All.Select(endpoint => endpoint.Path)];

    [Theory, MemberData(nameof(Paths))]
    public void Every_message_goes_through_json_and_back_with_its_keys_in_order(string path)
    {
        var endpoint = ApiEndpoint.Find(path)!;
        foreach (var type in endpoint.ResponseTypes.Values.Append(endpoint.RequestType))
        {
            // The counter runs on through nested members, so two ints or strings that changed
            // places would alter the text. The sample lists its keys in the order of the
            // constructor's parameters, and comparing strings therefore checks the order of
            // writing too.
            var next = 0;
            var json = Sample(type, 0, ref next)!.ToJsonString();
            Assert.Equal(json, KroJson.Serialize(KroJson.Deserialize(Encoding.UTF8.GetBytes(json), type)!));
        }
    }

    [Fact]
    public void The_catalogue_has_its_endpoints_and_only_nine_work_without_a_login()
    {
        // Adding or removing an endpoint means changing this count. The list below is compared in
        // sequence, so it also fixes the order in which the catalogue yields these paths.
        Assert.Equal(149, ApiEndpoint.All.Count);
        Assert.Equal(
            [
                "appenv/ep-conf Plain",
                "asset_bundle/version Plain",
                "auth/credential/issue Rsa",
                "auth/handshake Rsa",
                "auth/login/credential Rsa",
                "auth/login/trevane Rsa",
                "auth/update_api_token/trevane Rsa",
                "debug/inbox/message/post Plain",
                "maintenance/check Rsa",
            ],
            ApiEndpoint.All.Where(each => !each.RequiresToken).Select(each => $"{each.Path} {each.Protection}")
        );
        var protect = new KroProtectUnitRequest([], []);
        Assert.Equal("Put", protect.Method);
        Assert.Equal([200, 400, 404, 503], protect.ResponseTypes.Keys);
    }

    [Fact]
    public void Bodies_are_written_exactly()
    {
        (object Message, string Json)[] cases =
        [
            (new KroGetUnitAllRequest { Timeout = 5, RequestId = "r" }, """{"_z0":0}"""),
            (new KroAssetPackVersionRequest("1.0", "olq"), """{"cvr":"1.0","provider":"olq"}"""),
            (new KroEnhanceUniqueWeaponRequest(-3, null), """{"instance_id":-3,"items":null}"""),
            (new KroAwakeningUnitRequest(1, []), """{"instance_id":1,"skills":[]}"""),
            (
                new KroExecSugorokuIngameTurnRequest("t", null, 30),
                """{"txid":"t","selected_item_for_roll":null,"select_branche":30}"""
            ),
            (
                new KroSetPrefsRequest("player", "@me", "p", """{"a":"灯"}"""),
                """{"owner_domain":"player","owner_id":"@me","prefs_name":"p","payload":"{\"a\":\"灯\"}"}"""
            ),
            (
                new Response200(new(0, "")),
                """{"status":{"code":0,"message":""},"sync":null,"log":null,"timesync":0,"to":0}"""
            ),
            (new AndroidOlqLoginRequest("v", "1", "a"), """{"cv":"v","cvr":"1","ab":"a"}"""),
        ];
        Assert.All(cases, each => Assert.Equal(each.Json, KroJson.Serialize(each.Message)));
    }

    /// <summary>
    /// Keys match by exact case. In the second row "Val" is therefore unknown, as is the val nested
    /// inside extra, and the number keeps its default 0. In the third row both keys come twice, and
    /// the result is "b" and 2.
    /// </summary>
    [Theory]
    [InlineData("""{"val":2,"rid":"r"}""", "r", 2)]
    [InlineData("""{"extra":{"val":[9,{}]},"Val":7,"rid":null}""", null, 0)]
    [InlineData("""{"rid":"a","val":1,"val":2,"rid":"b"}""", "b", 2)]
    public void Reading_takes_any_order_skips_unknown_keys_and_lets_the_later_value_win(
        string json,
        string? rid,
        int val
    ) => Assert.Equal(new ResourceOrder(rid, val), KroJson.Deserialize<ResourceOrder>(json));

    /// <summary>
    /// The rows give a number in quotes, a fraction for a whole number, 2147483648, which is one
    /// above the largest int, an object and an array where another shape is expected, and a text
    /// cut short. ThrowsAny also accepts classes derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("""{"timesync":"1"}""")]
    [InlineData("""{"timesync":1.5}""")]
    [InlineData("""{"status":{"code":2147483648}}""")]
    [InlineData("""{"sync":{"unit":{}}}""")]
    [InlineData("""{"log":[1]}""")]
    [InlineData("""{"to":1""")]
    public void A_value_of_the_wrong_type_fails_the_whole_answer(string json) =>
        Assert.ThrowsAny<JsonException>(() => KroJson.Deserialize<Response200>(json));

    [Fact]
    public void Only_a_success_carries_state_and_time()
    {
        // The same text is read as both types, so the differing results come from the type and not
        // from the input. The comparison with a new SyncData holds by value, not by reference.
        const string json = """{"status":{"code":7},"sync":{},"timesync":9,"to":3}""";
        IResponseKro success = KroJson.Deserialize<Response200<EmptyData>>(json)!;
        IResponseKro refusal = KroJson.Deserialize<Response401>(json)!;
        Assert.Equal(
            (7, new SyncData(), 9L, 3L),
            (success.ApiStatus!.code, success.SyncData, success.SyncTime, success.OffsetTime)
        );
        Assert.Equal(
            (7, null, 0L, 0L),
            (refusal.ApiStatus!.code, refusal.SyncData, refusal.SyncTime, refusal.OffsetTime)
        );
    }

    /// <summary>
    /// The word must match exactly: another separator, another case, the number of the value
    /// written as text, and null each give 0.
    /// </summary>
    [Theory]
    [InlineData("player.bio", 2)]
    [InlineData("player_bio", 0)]
    [InlineData("PLAYER.BIO", 0)]
    [InlineData("2", 0)]
    [InlineData(null, 0)]
    public void A_word_outside_its_vocabulary_reads_as_unknown(string? word, int expected) =>
        Assert.Equal(expected, (int)new KroUpdateSocialUserTextRequest(word, "").KeyIs());

    [Fact]
    public void Printing_a_message_shows_no_secret()
    {
        // The same marker stands in each secret member, so one search finds a leak from any of
        // them. The client's id carries different text because it may be printed.
        object[] messages =
        [
            new KroIssueDataLinkPasswordRequest("hunter22"),
            new OlqLoginAnswer(0, new("hunter22", "hunter22")),
            new Response200<IssueClientCredentialResponse200Data>(data: new("id", "hunter22")),
            new Response200<HandshakeResponse200Data>(data: new("hunter22")),
            new Response200<UpdateTokenForTrevaneApiResponse200Data>(data: new("hunter22")),
        ];
        Assert.All(messages, message => Assert.DoesNotContain("hunter22", message.ToString()));
    }

    /// <summary>JSON for a type, built from its constructor alone, in which no two values are alike.</summary>
    private static JsonNode? Sample(Type type, int depth, ref int next)
    {
        if (type == typeof(int))
            return ++next;
        // 2^40 lies beyond the range of int, so a member narrowed to int would fail to read; the
        // first such sample is 1099511627777.
        if (type == typeof(long))
            return (1L << 40) + ++next;
        if (type == typeof(bool))
            return true;
        if (type == typeof(string))
            return $"s{++next}";
        // The plain values are handled above this limit, so below it just arrays and objects turn
        // into null, which ends the recursion.
        if (depth > 8)
            return null; // A delivery holds deliveries.
        if (type.IsArray)
            return new JsonArray(Sample(type.GetElementType()!, depth + 1, ref next));
        var members = new JsonObject();
        // Single throws unless the type has exactly one public constructor, a rule that the
        // message types must keep for this test.
        foreach (var parameter in type.GetConstructors().Single().GetParameters())
            members[parameter.Name!] = Sample(parameter.ParameterType, depth + 1, ref next);
        return members;
    }
}
