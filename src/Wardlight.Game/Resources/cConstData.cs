namespace Wardlight.Game.Resources;

/// <summary>The asset version and the addresses on the asset server that follow from it.</summary>
public static class cConstData
{
    private static readonly WorldLocal<string> NetVersion = new(() => "");
    private static readonly WorldLocal<string> AssetVersion = new(() => "");
    private static readonly WorldLocal<bool> IsAssetVersionTold = new(() => false);

    public static string NetVer
    {
        get => NetVersion.Value;
        set => NetVersion.Value = value;
    }

    /// <summary>The configured version from boot on, until the server's answer replaces it.</summary>
    public static string AbVer
    {
        get => AssetVersion.Value;
        set => AssetVersion.Value = value;
    }

    /// <summary>
    /// Whether the server has answered with its asset version since start-up. Until then <see cref="AbVer"/> is only the
    /// configured one, which the server refuses at the login.
    /// </summary>
    public static bool IsAbVerFromServer => IsAssetVersionTold.Value;

    /// <summary>Keeps the asset version of the server's answer.</summary>
    public static void SetServerAbVer(GetAssetPackVersionResponse answer)
    {
        AbVer = answer.ab_version;
        IsAssetVersionTold.Value = true;
    }

    private static IReadOnlyList<string> DataSizeUnits { get; } = ["B", "KB", "MB", "GB"];

    public static string GetAbVersion() => AbVer;

    /// <summary>The asset server's base address, ending in "/".</summary>
    public static string GetABPath() => AssetSource.Current.BaseAddress;

    public static string GetPlatformName() => "android_r18";

    /// <summary>The folder that holds the catalogue.</summary>
    public static string GetFLPath() => GetVersionPath(AbVer);

    public static string GetVersionPath(string version) =>
        $"{GetABPath()}assetbundles/ver_{version}/{GetPlatformName()}/";

    public static string ToHumanReadableSize(double size, int scale = 0, int standard = 1024) =>
        scale == DataSizeUnits.Count - 1 || size <= standard
            ? $"{size:F2} {DataSizeUnits[scale]}"
            : ToHumanReadableSize(size / standard, scale + 1, standard);
}
