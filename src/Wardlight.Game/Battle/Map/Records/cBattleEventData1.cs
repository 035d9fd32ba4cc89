namespace Wardlight.Game.Battle.Map;

/// <summary>An event of an entry: one that the stage stores, or one made for it, such as an omen.</summary>
public sealed record cBattleEventData1(
    int EvtId,
    int Timing,
    bool isJust,
    bool isRequiredStart,
    cAbilityParamData1[]? AbiPrms = null
)
{
    public cBattleEventData1(oBattleEventData1 data)
        : this(data.EvtId, data.Timing, data.isJust, data.isRequiredStart) => DataId = data.DataId;

    public int DataId { get; }
}
