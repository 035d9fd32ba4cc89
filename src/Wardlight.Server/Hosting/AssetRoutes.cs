using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.StaticFiles;

namespace Wardlight.Server;

/// <summary>
/// The asset server: the catalogue, the packs and the loose files of the content build's output. It reads them at each
/// request, so rebuilt content is served without a restart.
/// </summary>
public sealed class AssetRoutes(ContentOutput content)
{
    private readonly FileExtensionContentTypeProvider _contentTypes = new();
    private Stamp? _stamp;

    /// <summary>The answer to the API's "asset_bundle/version": a number that changes whenever the catalogue does.</summary>
    public string Version
    {
        get
        {
            var writtenAt = File.GetLastWriteTimeUtc(content.Catalogue);
            if (_stamp?.WrittenAt != writtenAt)
                _stamp = new Stamp(
                    writtenAt,
                    $"{BitConverter.ToUInt32(SHA256.HashData(File.ReadAllBytes(content.Catalogue))) / 2}"
                );
            return _stamp.Version;
        }
    }

    /// <summary>Takes every GET that no more specific route does.</summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        // Only the newest content is kept, so every version's folder shows it.
        routes.MapGet(
            "/assetbundles/{version}/{platform}/{name}",
            (string name) => Serve(name == ContentOutput.CatalogueName ? content.Root : content.Packs, name)
        );
        routes.MapGet("/{**path}", (string? path) => Serve(content.Web, path ?? ""));
    }

    private IResult Serve(string folder, string relativePath)
    {
        var file = relativePath.Contains('\0') ? "" : Path.GetFullPath(Path.Combine(folder, relativePath));
        if (!file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(file))
            return Results.NotFound();
        _contentTypes.TryGetContentType(file, out var contentType);
        return Results.File(file, contentType, enableRangeProcessing: true);
    }

    private sealed record Stamp(DateTime WrittenAt, string Version);
}
