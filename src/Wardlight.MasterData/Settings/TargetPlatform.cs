namespace Wardlight.MasterData;

/// <summary>The edition of the game that a row is meant for.</summary>
public enum TargetPlatform
{
    All,
    OLQ,
    Store,
    PlayStore,
    AppStore,
    OLQ_Normal,
    OLQ_R18,
}
