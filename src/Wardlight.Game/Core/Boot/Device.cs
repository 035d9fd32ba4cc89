using System.Runtime.InteropServices;

namespace Wardlight.Game.Core;

/// <summary>What a phone would say about the installed application.</summary>
public sealed record PackageInfo(string packageName, string versionName);

/// <summary>Stands in for the facts that the game would ask a phone for.</summary>
public sealed class Device
{
    public static Device Current => World.Current.Local<Device>();

    public int ApiLevel { get; set; } = 34;

    public PackageInfo Package { get; set; } = new("wardlight", "1.0.0");

    public string Description => $"{RuntimeInformation.OSArchitecture} {RuntimeInformation.OSDescription}";
}
