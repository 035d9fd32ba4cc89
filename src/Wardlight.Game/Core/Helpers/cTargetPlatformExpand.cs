namespace Wardlight.Game.Core;

public static class cTargetPlatformExpand
{
    /// <summary>Whether a record restricted to that channel applies to this edition.</summary>
    public static bool IsTargetEnvironment(this TargetPlatform platform)
    {
        if (!Enum.IsDefined(platform))
            Log.Error($"未ハンドルのPlatform: {platform}");
        return platform is TargetPlatform.All or TargetPlatform.OLQ or TargetPlatform.OLQ_R18;
    }
}
