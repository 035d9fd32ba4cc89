/*
 * Brings the login route and the POST and PUT calls under /api/ through one method, Serve. It
 * takes the pending fault for the path, reads the request with Receive, gets the answer from Login
 * or the Pipeline, and lets AsRefusal turn a failure into JSON and a status before Send writes it.
 * Code further in can therefore refuse by throwing. A fault either replaces the work with a
 * refusal or lets the work finish and spoils only the sending.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Wardlight.Server;

/// <summary>A request as it arrived, with what the API reads of its headers.</summary>
internal sealed record Incoming(string Address, byte[] Body, string Token, string RequestId)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>An answer as it leaves.</summary>
internal sealed record Outgoing(byte[] Body, CryptoProtocol Protection, int Status = 200, string? RefreshToken = null)
{
    public Outgoing(string text, CryptoProtocol protection, int status = 200)
        : this(Encoding.UTF8.GetBytes(text), protection, status) { }
}

/// <summary>The API's HTTP side: routes, the size limit, failures as statuses, and the faults that the switches ask for.</summary>
internal sealed class Gateway(Realm realm)
{
    // Room for the largest replay, of which JSON may escape every character.
    private const int LargestBody = 1 << 20;

    private readonly Pipeline _pipeline = new(realm);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(
            AndroidOlqLoginRequest.Path,
            http => Serve(http, AndroidOlqLoginRequest.Path, new Login(realm).Answer)
        );
        routes.MapMethods("/api/{**path}", [HttpMethods.Post, HttpMethods.Put], ServeApi);
    }

    private Task ServeApi(HttpContext http)
    {
        // The endpoint is looked up without the prefix: "/api/a/b" becomes "a/b".
        var path = http.Request.Path.Value!["/api/".Length..];
        // The lookup runs inside the callback so that its refusals are thrown within Serve's try
        // and leave as a 404 or 405 in the API's own JSON.
        return Serve(
            http,
            path,
            incoming =>
                ApiEndpoint.Find(path) is not { } endpoint ? throw Refusal.NotFound(path)
                : HttpMethods.Equals(endpoint.Method, http.Request.Method) ? _pipeline.Answer(endpoint, incoming)
                : throw Refusal.WithStatus(405, "Wrong method")
        );
    }

    private async Task Serve(HttpContext http, string path, Func<Incoming, Outgoing> answer)
    {
        Outgoing outgoing;
        // Taken before the request is read, so a delay, drop or corruption also applies when the
        // answer turns out to be a refusal.
        var fault = realm.Switches.TakeFault(path);
        try
        {
            var incoming = await Receive(http);
            // The refusal is thrown in place of calling answer, so nothing of the request is
            // carried out.
            outgoing =
                fault?.Kind == AnswerFault.Refuse
                    ? throw Refusal.WithStatus(422, "Refused by a switch")
                    : answer(incoming);
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            // Refusals go out as plain JSON, even where the endpoint's answers are enciphered.
            // Once the client has gone, the filter above lets the exception pass, as nobody is
            // left to answer.
            var refusal = AsRefusal(failure, path);
            outgoing = new(refusal.Json, CryptoProtocol.Plain, refusal.HttpStatus);
        }
        // Outside the try, because a failure while writing can no longer be replaced by another
        // answer.
        await Send(http, outgoing, fault);
    }

    private static async Task<Incoming> Receive(HttpContext http)
    {
        // Must come before the first read of the body, after which the limit is fixed. A body over
        // it makes the copy below throw a BadHttpRequestException, whose status AsRefusal keeps.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = LargestBody;
        var request = http.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body, http.RequestAborted);
        // A missing header reads as an empty string; for the request id, that makes the pipeline
        // keep no receipt.
        return new(
            $"{request.Scheme}://{request.Host}/",
            body.ToArray(),
            request.Headers[ApiHeaders.Token].ToString(),
            request.Headers[ApiHeaders.RequestId].ToString()
        );
    }

    private static Refusal AsRefusal(Exception failure, string path)
    {
        if (failure is Refusal refusal)
            return refusal;
        if (failure is BadHttpRequestException unreadable)
            return Refusal.WithStatus(unreadable.StatusCode, "Unreadable request");

        // The details stay in the server's log, with credentials masked; the client learns only
        // that it was a 500.
        Console.Error.WriteLine($"The server failed on {path}: {CredentialMask.Apply(failure.ToString())}");
        return Refusal.WithStatus(500, "Server error");
    }

    private static async Task Send(HttpContext http, Outgoing outgoing, ServerSwitches.PendingFault? fault)
    {
        var (response, body) = (http.Response, outgoing.Body);
        response.StatusCode = outgoing.Status;
        // The length is that of the full body even when a drop sends one byte, which is how the
        // client notices that the answer broke off.
        response.ContentLength = body.Length;
        response.ContentType = outgoing.Protection switch
        {
            CryptoProtocol.Aes => "application/octet-stream",
            CryptoProtocol.Rsa => "text/plain",
            _ => "application/json",
        };
        response.Headers.CacheControl = "no-store";
        response.Headers[ApiHeaders.Protocol] = $"{(int)outgoing.Protection}";
        // A null token leaves the header out.
        response.Headers[ApiHeaders.RefreshToken] = outgoing.RefreshToken;

        // The request's work is already committed here, so a client that gives up waiting may
        // resend something that has taken effect.
        if (fault?.Kind == AnswerFault.Delay)
            await Task.Delay(fault.Delay, http.RequestAborted);
        // An answer that breaks off, rather than none: an HTTP library may resend by itself when nothing came at all.
        await response.Body.WriteAsync(
            fault?.Kind switch
            {
                AnswerFault.Drop => body[..1],
                AnswerFault.Corrupt => RandomNumberGenerator.GetBytes(body.Length),
                _ => body,
            }
        );
    }
}
