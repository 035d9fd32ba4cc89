using System.Net.Sockets;

namespace Wardlight.Engine;

/// <summary>
/// Fetches files and packs for the current world. Every failure (no connection, an error status, a short
/// or corrupt body) gives null. Tests replace <see cref="GetAsync"/> to serve files without HTTP.
/// </summary>
public class Downloader(PackCache? cache)
{
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromMinutes(3) };

    public PackCache? Cache { get; } = cache;

    /// <summary>The name under which the pack at an address is cached.</summary>
    public static string CacheNameOf(string address) => Path.GetFileNameWithoutExtension(address);

    /// <summary>A plain request that leaves the cache alone.</summary>
    public Download Get(string address) => new(cancel => GetAsync(address, cancel));

    /// <summary>Serves the pack from the cache, or downloads it into the cache. With no hash, nothing is cached.</summary>
    public Download GetPack(string address, string hash) => new(cancel => GetPackAsync(address, hash, cancel));

    protected virtual Task<byte[]?> GetAsync(string address, CancellationToken cancel) =>
        Elsewhere(async () =>
        {
            try
            {
                return (byte[]?)await Http.GetByteArrayAsync(address, cancel);
            }
            // A connection that the server drops while it is being made can surface as a bare SocketException.
            catch (Exception e)
                when (e is HttpRequestException or IOException or SocketException or OperationCanceledException)
            {
                return null;
            }
        });

    /// <summary>
    /// Runs work on another thread, and marks the download that the current thread is starting as one that ends at
    /// the fixed point of a frame. However soon the other thread is done, its bytes never come before that; or the
    /// frame in which a load ends would depend on how the threads happened to run.
    /// </summary>
    protected static Task<T> Elsewhere<T>(Func<Task<T>> work)
    {
        Download.NoteHandOff();
        return Task.Run(work);
    }

    private async Task<byte[]?> GetPackAsync(string address, string hash, CancellationToken cancel)
    {
        var name = CacheNameOf(address);
        if (
            Cache is not null
            && Cache.Contains(name, hash)
            && await Elsewhere(() => Task.FromResult(Cache.Read(name, hash))).ConfigureAwait(false) is { } cached
        )
            return cached;

        var bytes = await GetAsync(address, cancel).ConfigureAwait(false);
        if (bytes is null || !(hash.Length > 0 ? PackFile.HasHash(bytes, hash) : PackFile.Open(bytes) is not null))
            return null;
        Cache?.Store(name, hash, bytes);
        return bytes;
    }
}

/// <summary>One running request. A routine yields <see cref="Task"/>; disposing abandons the request.</summary>
public sealed class Download : IDisposable
{
    [ThreadStatic]
    private static bool t_isHandingOff;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<byte[]?> _result;

    internal Download(Func<CancellationToken, Task<byte[]?>> fetch)
    {
        t_isHandingOff = false;
        var work = fetch(_cancellation.Token);
        // Only a fetch that kept to this thread may finish before it returns: one that can be served at once.
        _result = work.IsCompleted && !t_isHandingOff ? work : World.Current.TrackIo(work);
        t_isHandingOff = false;
    }

    /// <summary>Tells the download that this thread is starting that its fetch has given work to another.</summary>
    internal static void NoteHandOff() => t_isHandingOff = true;

    public Task Task => _result;

    /// <summary>Null until the request has succeeded.</summary>
    public byte[]? Bytes => _result.IsCompletedSuccessfully ? _result.GetAwaiter().GetResult() : null;

    public void Dispose() => _cancellation.Cancel();
}
