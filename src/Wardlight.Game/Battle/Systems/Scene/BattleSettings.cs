namespace Wardlight.Game.Battle.Systems;

/// <summary>The tuning of wild hunts. Thresholds are percentages of a wave; durations are seconds.</summary>
public sealed class WildHuntSetting
{
    public float wildHuntThreshold = 90;
    public float warningLevel1 = 5;
    public float warningLevel2 = 3;
    public float warningLevel3 = 1;
    public float offsetScoreUpFlyText = 0.5f;
    public float killCountUpDuration = 0.5f;
    public float killCountScaleDuration = 0.1f;
}

/// <summary>The scale on which talent conditions read how far an actor has moved.</summary>
public sealed class MoveDistanceSetting
{
    public int MoveDistanceMultiplier = 10000;
}

/// <summary>How high a launched character rises, in field units, and in how many seconds.</summary>
public sealed class LaunchSetting
{
    public float launchHeight = 0.5f;
    public float launchTime = 0.5f;
}
