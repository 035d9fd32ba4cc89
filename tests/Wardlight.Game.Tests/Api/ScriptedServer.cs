/*
 * Runs a small Kestrel server that plays the game's API for the request tests. Each scripting
 * method queues one step and returns the server, so answers can be chained in the order they are
 * to be given. For each request, Handle unwraps the body, records it in Requests and runs the next
 * step, or a plain success when none is queued. Unwrap also returns the function that protects the
 * answer in the way the request was protected, so the client can read it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Wardlight.Game.Tests.Api;

/// <summary>A request as the server received it, with its body unwrapped.</summary>
internal sealed record Received(string Method, string Path, Dictionary<string, string> Headers, string Json);

/// <summary>Speaks the real wire on loopback, and gives the answers that it is told to; then plain successes.</summary>
internal sealed class ScriptedServer : IDisposable
{
    public const string Password = "scripted-password";

    /// <summary>
    /// Must use the same password as the client's Configuration, or neither side could decrypt the
    /// other.
    /// </summary>
    private static readonly AesCrypt Aes = new(new SecretString(Password));
    private readonly WebApplication app;
    private readonly ConcurrentQueue<Func<HttpContext, Func<string, byte[]>, Task>> script = [];

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so several servers can run side by side; Url is
        // therefore known only after the start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.Run(Handle);
        // The constructor blocks until the server listens. Going through Task.Run keeps the start
        // off the caller's synchronisation context, which this wait would hold up.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Url => app.Urls.Single();
    public ConcurrentQueue<Received> Requests { get; } = [];
    public IEnumerable<string> Paths => Requests.Select(request => request.Path.Replace("/api/", ""));

    /// <summary>
    /// A string is sent as it stands and anything else is serialised first; both are then
    /// protected. A null newToken leaves the refresh header out.
    /// </summary>
    public ScriptedServer Answer(object response, int status = 200, string? newToken = null) =>
        Then(
            (context, protect) =>
            {
                context.Response.StatusCode = status;
                context.Response.Headers["X-Zp-Protocol"] = context.Request.Headers[ApiHeaders.Protocol];
                context.Response.Headers["X-Zp-RefreshToken"] = newToken;
                return context
                    .Response.Body.WriteAsync(protect(response as string ?? KroJson.Serialize(response)))
                    .AsTask();
            }
        );

    public ScriptedServer Data<TData>(TData data, SyncData? sync = null, int code = 0)
        where TData : class => Answer(new Response200<TData>(new(code), sync, data: data));

    public ScriptedServer Refuse(int status, int code) => Answer(new Response401(new(code)), status);

    /// <summary>
    /// The body goes out unprotected, whatever the request used, and claimedLength may announce a
    /// length that differs from the real one.
    /// </summary>
    public ScriptedServer Raw(string body, int status = 200, string? protocol = null, long? claimedLength = null) =>
        Then(
            (context, _) =>
            {
                (context.Response.StatusCode, context.Response.ContentLength) = (status, claimedLength);
                context.Response.Headers[ApiHeaders.Protocol] = protocol;
                return context.Response.WriteAsync(body);
            }
        );

    public ScriptedServer Drop() =>
        Then(
            (context, _) =>
            {
                context.Abort();
                return Task.CompletedTask;
            }
        );

    /// <summary>
    /// Holds the request open until it is aborted, so the step ends once the client gives up.
    /// </summary>
    public ScriptedServer StaySilent() => Then((context, _) => Task.Delay(Timeout.Infinite, context.RequestAborted));

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).Wait();

    private ScriptedServer Then(Func<HttpContext, Func<string, byte[]>, Task> step)
    {
        script.Enqueue(step);
        return this;
    }

    private async Task Handle(HttpContext context)
    {
        var request = context.Request;
        // Names are lowered, and this dictionary is case-sensitive, so lookups need lower-case
        // names.
        var headers = request.Headers.ToDictionary(
            header => header.Key.ToLowerInvariant(),
            header => header.Value.ToString()
        );
        var (json, protect) = await Unwrap(request, headers);
        // Recorded before the step runs, so requests that are dropped or left unanswered are
        // counted too.
        Requests.Enqueue(new(request.Method, request.Path, headers, json));
        // An empty script gets a plain success queued, which gives the dequeue below a step to
        // take.
        if (script.IsEmpty)
            Answer(new Response200(new()));
        script.TryDequeue(out var step);
        await step!(context, protect);
    }

    private static async Task<(string, Func<string, byte[]>)> Unwrap(
        HttpRequest request,
        Dictionary<string, string> headers
    )
    {
        if (request.HasFormContentType)
        {
            var form = await request.ReadFormAsync();
            string payload = form[AndroidOlqLoginRequest.PayloadField]!;
            // The login form proves its sender with a key and a proof over the payload. The
            // verified identity is kept as a "user" header, where a test can read it.
            headers["user"] = new OlqIdentity(form[OlqIdentity.PublicKeyField]!, form[OlqIdentity.ProofField]!).Verify(
                payload
            )!;
            return Signed(payload);
        }
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        return headers.GetValueOrDefault(ApiHeaders.Protocol) switch
        {
            "2" => (Encoding.UTF8.GetString(Aes.Decrypt(body.ToArray())), Aes.Encrypt),
            "3" => Signed(Encoding.UTF8.GetString(body.ToArray())),
            _ => (Encoding.UTF8.GetString(body.ToArray()), Encoding.UTF8.GetBytes),
        };

        static (string, Func<string, byte[]>) Signed(string text)
        {
            // The answer is sealed through the very request that was read, so each request needs
            // its own function.
            var signed = SignedRequest.Read(WireEscape.Unescape(text), ApiSettings.SignatureSecret)!;
            return (signed.Payload, answer => Encoding.UTF8.GetBytes(signed.Seal(answer)));
        }
    }
}
