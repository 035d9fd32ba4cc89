namespace Wardlight.Game.Battle.Combat;

/// <summary>Runs the buff zones and removes those that have ended.</summary>
public sealed partial class BuffFieldManager : Singleton<BuffFieldManager>
{
    public BuffField CreateBuffField(
        cBuffFieldData data,
        int activeTime,
        RangeType rangeType,
        BattleObject? owner,
        BattleObject? guest
    ) => Shell.Fill<BuffField>();

    public void AddBuffField(BuffField? field) => Shell.Fill();

    public void Action() => Shell.Fill();

    public void SetStopBuffField(bool stop) => Shell.Fill();
}
