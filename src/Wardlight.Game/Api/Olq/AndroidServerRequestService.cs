using System.Text;
using System.Text.Json.Nodes;

namespace Wardlight.Game.Api;

/// <summary>A request that the publisher platform posts to the game server on the game's behalf.</summary>
public abstract class AndroidServerRequestService<TReq, TRes> : PlainRequestService<TReq, TRes>
    where TReq : class, IRequestKro
    where TRes : ResponseDataBase, new()
{
    /// <summary>The member that holds an answer which is not itself a JSON object.</summary>
    protected const string CipherMember = "_cp_";

    public override void Initialize() => OlqSdk.Initialize();

    /// <summary>Runs on another thread: signing may first make a key pair, which would cost the frame.</summary>
    protected abstract Dictionary<string, string> GetPostParameter();

    protected abstract void CreateResponseData(JsonObject answer);

    protected override async Task DoRequest()
    {
        Log.Info($"Start MakerRequestAPI. Request URL =  {Request.API}");
        var url = MakeUrl();
        var parameters = await World.Current.TrackIo(Task.Run(GetPostParameter, CancellationToken));
        var result = await OlqSdk.MakeRequest(url, parameters, Request.Timeout, CancellationToken);
        Request.HttpStatusCode = result.HttpStatus;
        if (result.Error is { } error)
            throw new ServerRequestException(error.Message);
        if (!CancellationToken.IsCancellationRequested)
            CreateResponseData(
                result.Body.StartsWith('{')
                    ? JsonNode.Parse(result.Body)!.AsObject()
                    : new JsonObject { [CipherMember] = result.Body }
            );
    }

    /// <summary>Proxied requests go to the server's root, not below "/api".</summary>
    protected string MakeUrl(string? endpoint = null)
    {
        var root = (Request.BasePath.Length > 0 ? Request.BasePath : Client!.BasePath).TrimEnd('/');
        if (root.EndsWith("/api", StringComparison.Ordinal))
            root = root[..^"/api".Length];
        return $"{root}/{(endpoint ?? Request.API).TrimStart('/')}";
    }
}

/// <summary>The login, whose answer hands out the token and the password of every later request.</summary>
public sealed class AndroidOlqLoginRequestService
    : AndroidServerRequestService<AndroidOlqLoginRequest, ResponseDataBase>
{
    private RsaCrypt rsa = null!;

    protected override Dictionary<string, string> GetPostParameter()
    {
        // Not disposed: its key goes on to guard the password in memory.
        var signer = new RsaHttpClient();
        rsa = signer.Rsa;
        return new()
        {
            [AndroidOlqLoginRequest.PayloadField] = WireEscape.Url(
                signer.CreateRequestBody(KroJson.Serialize(Request))
            ),
        };
    }

    protected override void CreateResponseData(JsonObject answer)
    {
        var login = Open(answer);
        Request.Response = new ResponseDataBase { status = new(login.status_code, "") };
        if (login.status_code == ApiCode.Continue)
            return;
        if (
            login
            is not {
                status_code: ApiCode.Success or ApiCode.Canceled,
                data: { access_token: [_, ..] token, kdfp: [_, ..] password }
            }
        )
            throw new ServerRequestException($"{Request.API} was refused. Code = {login.status_code}");

        // The password first: if it cannot be kept, the old login stays whole.
        Configuration.Password = new SecretString(password, rsa);
        Configuration.ApiKeyExtra[ApiHeaders.Token] = token;
    }

    /// <summary>An answer that is not sealed can give a reason for a refusal, but no secrets.</summary>
    private OlqLoginAnswer Open(JsonObject answer)
    {
        if ((string?)answer[CipherMember] is not { } cipher)
            return new((int?)answer[nameof(OlqLoginAnswer.status_code)] ?? 0);
        var login = KroJson.Deserialize<OlqLoginAnswer>(
            Encoding.UTF8.GetString(RsaCryptUtil.DecordByChunkedCrypto(rsa, cipher))
        );
        return login.Required();
    }
}

/// <summary>Reads the player's name from the platform. The game server is not asked.</summary>
public sealed class AndroidGetOlqNicknameRequestService
    : ServerRequestService<AndroidGetOlqNicknameRequest, ResponseDataBase>
{
    private string? nickname;

    public override void Initialize() => OlqSdk.Initialize();

    protected override async Task DoRequest()
    {
        var result = await OlqSdk.GetPeople();
        if (result.Error is { } error)
            Log.Error($"Failed to get nickname\n{error.Message}\n{error.Detail}");
        nickname = result.People.FirstOrDefault().Required().Nickname;
        Log.Info("Success Get Nickname.");
    }

    protected override ResponseDataBase CreateResponseData(IResponseKro? response) =>
        new() { metaData = new UserMetaData { Nickname = nickname } };
}
