namespace Wardlight.Game.Core;

/// <summary>The versions that the game assumes until the server has told it better.</summary>
public sealed class oAppConfig
{
    public string m_networkVer = "1.0.0";
    public int m_assetpackVer = 110;
    public int m_preDlListVer = 11;

    public string NetVer => m_networkVer;

    public int BdlVer => m_assetpackVer;

    public int PreVer => m_preDlListVer;

    public static oAppConfig? Load() => BuiltInResources.Load<oAppConfig>("OnMemoryData/AppConfig");

    public static void Setup()
    {
        if (Load() is not { } config)
        {
            Log.Error("no AppConfig.");
            return;
        }

        cConstData.NetVer = config.NetVer;
        cConstData.AbVer = $"{config.BdlVer}";
    }
}

/// <summary>The revision that a build was made from, for the title screen's version text.</summary>
public sealed record BuildInformationAsset(string ProjectRevision)
{
    /// <summary>This build carries none.</summary>
    public static BuildInformationAsset? Instance => null;
}
