namespace Wardlight.Game.Ui.Lists;

public partial class cIconKeysDataUnit(eIconType iconType, PlayerData? unit, int id) : cIconKeysData(iconType)
{
    public PlayerData? UnitData { get; } = unit;
    public int Id { get; } = id;
    public bool IsBomUnitIcon => UnitData?.IsBom ?? false;

    public override long GetPossNum() =>
        (IsBomUnitIcon ? UserData.Instance.GetPossBomFromCardId(Id) : UserData.Instance.GetPossUnitFromCardId(Id))
            is null
            ? 0
            : 1;

    public override long GetMaxPossNum() => 5;
}

/// <summary>A unit that another player lends.</summary>
public sealed partial class cIconKeysDataFriend(eIconType iconType, PlayerData? unit, int id, string userCode)
    : cIconKeysDataUnit(iconType, unit, id)
{
    public string UserCode { get; } = userCode;
}
