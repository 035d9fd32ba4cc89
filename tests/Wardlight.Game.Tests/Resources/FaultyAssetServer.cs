/*
 * Serves built content over loopback HTTP, records what is requested and can spoil the pack
 * answers on demand. Start puts the Spoil step ahead of the real asset routes, so a request is
 * logged first and then either passed on or answered with a damaged copy of the pack. Stop and
 * Start can alternate to imitate an outage, while the address and the request log outlive the web
 * application.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Wardlight.Server;

namespace Wardlight.Game.Tests.Resources;

/// <summary>The real asset routes on loopback, behind a switch that spoils their answers.</summary>
public sealed class FaultyAssetServer : IDisposable
{
    private readonly ContentOutput _content;
    private readonly ConcurrentQueue<string> _requests = [];
    private WebApplication? _app;

    public FaultyAssetServer(ContentOutput content)
    {
        _content = content;
        Start();
    }

    public enum Fault
    {
        None,
        CutShort,
        Corrupt,
        Error,
    }

    /// <summary>
    /// Port 0 lets the system choose a free port. Start stores the address actually bound, so a
    /// later Start returns to the same port and running clients can reconnect.
    /// </summary>
    public Uri Url { get; private set; } = new("http://127.0.0.1:0/");
    public Fault PackFault { get; set; }

    /// <summary>The last parts of the paths asked for since the last call.</summary>
    public string[] TakeRequests()
    {
        string[] requests = [.. _requests];
        _requests.Clear();
        return requests;
    }

    public void Start()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        var app = _app = builder.Build();
        app.Urls.Add(Url.AbsoluteUri);
        app.Use(Spoil);
        new AssetRoutes(_content).Map(app);
        // Started on a pool thread because the caller blocks here: a continuation that needed the
        // caller's own context could not run while it waits.
        Task.Run(() => app.StartAsync()).Wait();
        Url = new Uri(app.Urls.Single());
    }

    public void Stop()
    {
        if (_app is { } app)
            Task.Run(async () => await app.DisposeAsync()).Wait();
        _app = null;
    }

    public void Dispose() => Stop();

    private async Task Spoil(HttpContext http, RequestDelegate next)
    {
        var name = Path.GetFileName(http.Request.Path.Value!);
        _requests.Enqueue(name);
        // Only pack files are spoilt; the catalogue and loose files come through unharmed whatever
        // the setting.
        var fault = name.EndsWith(".bytes") ? PackFault : Fault.None;
        if (fault == Fault.None)
        {
            await next(http);
            return;
        }

        var bytes = await File.ReadAllBytesAsync(Path.Combine(_content.Packs, name));
        // The flipped byte is the first one that CutShort leaves out. Of 101 bytes, number 50 is
        // changed and 0 to 49 are sent, so a cut answer is correct but incomplete against its
        // declared length.
        bytes[bytes.Length / 2] ^= 0xFF;
        http.Response.StatusCode = fault == Fault.Error ? 503 : 200;
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(
            bytes.AsMemory(0, fault == Fault.CutShort ? bytes.Length / 2 : bytes.Length)
        );
    }
}
