/*
 * Judges units by their master data or by the player's own records. Conditions derived from
 * oCharacterConditionBase only see a CharacterDataBase, which that base digs out of the entry
 * before calling the protected IsMatch. Lock and team conditions derive from oConditionBase
 * instead, because they look up UserData by the unit's own id, which only the icon entry supplies.
 */
namespace Wardlight.Game.Ui.Lists;

public sealed class oCondition_Attribute : oCharacterConditionBase
{
    public int attribute;

    public override string GetButtonMessage() => Tables.AttrTable.GetData(attribute)?.Name ?? "";

    public override string GetIconPath() => Tables.AttrTable.GetData(attribute)?.GetTypeIconPath() ?? "";

    /// <summary>
    /// A character without an attribute gives null here, which equals no id, so it fails instead of
    /// throwing.
    /// </summary>
    protected override bool IsMatch(CharacterDataBase data) => data.Attribute?.Id == attribute;
}

public sealed class oCondition_Rarity : oCharacterConditionBase
{
    public string rarity = "";

    public override string GetButtonMessage() => Tables.RarityTable[rarity].name;

    public override string GetIconPath() => Tables.RarityTable[rarity].GetLogoPath();

    /// <summary>
    /// The rarity field is a table key, whereas the character holds the numeric id found under that
    /// key.
    /// </summary>
    protected override bool IsMatch(CharacterDataBase data) => data.Rarity == Tables.RarityTable[rarity].id;
}

public sealed class oCondition_Class : oCharacterConditionBase
{
    /// <summary>
    /// Compared with the system_id of a character's job, not with its ClassId, so classes that
    /// share a system_id all match.
    /// </summary>
    public int classSystemId;

    /// <summary>The class whose mark stands for the whole family.</summary>
    public int classIdForUI;

    public override string GetButtonMessage() => Tables.JobDataTable.GetDataSystemId(classSystemId)?.name ?? "";

    public override string GetIconPath() => CharacterType.GetJobIconPath(classIdForUI);

    /// <summary>
    /// Goes from ClassId through the job data to system_id. A class without job data gives null and
    /// matches no family.
    /// </summary>
    protected override bool IsMatch(CharacterDataBase data) =>
        Tables.GetJobData(data.ClassId)?.system_id == classSystemId;
}

public sealed class oCondition_JobWeapon : oCharacterConditionBase
{
    public int jobWeaponId;

    public override string GetButtonMessage() => Tables.GetJobWeapon(jobWeaponId)?.name ?? "";

    /// <summary>
    /// The weapon is derived from the character's class, so a class that maps to no weapon fails.
    /// </summary>
    protected override bool IsMatch(CharacterDataBase data) =>
        Tables.GetJobWeaponToJobId(data.ClassId)?.id == jobWeaponId;
}

public sealed class oCondition_HitType : oCharacterConditionBase
{
    public eDamageCalcType hitType;

    public override string GetButtonMessage() => hitType.GetHitTypeText();

    protected override bool IsMatch(CharacterDataBase data) => data.HitType == hitType;
}

public sealed class oCondition_MoveType : oCharacterConditionBase
{
    public CharacterType.Move moveType;

    public override string GetButtonMessage() =>
        moveType switch
        {
            CharacterType.Move.Ground => eMessage.FILTER_MOVE_TYPE_GROUND.Text(),
            CharacterType.Move.Fly => eMessage.FILTER_MOVE_TYPE_FLY.Text(),
            _ => eMessage.FILTER_MOVE_TYPE_NONE.Text(),
        };

    /// <summary>
    /// Characters other than PlayerData fail for every move type, even for one that falls to the
    /// default caption.
    /// </summary>
    protected override bool IsMatch(CharacterDataBase data) => data is PlayerData && data.MoveType == moveType;
}

/// <summary>A unit that can stand both on the road and off it matches every one of these.</summary>
public sealed class oCondition_SummonPoint : oCharacterConditionBase
{
    public eSummonPointType summonPoint;

    public override string GetButtonMessage() => cSummonPointTypeExpand.GetText(summonPoint);

    public override string GetIconPath() => cSummonPointTypeExpand.GetIconPath(summonPoint);

    protected override bool IsMatch(CharacterDataBase data)
    {
        // The last test covers a unit whose two types add up to both places. With SummonType Near
        // and AdditionalSummonType Far, a button for Near or Far matches through Has, and a button
        // for All matches because both Has calls are true.
        return data is PlayerData
            && (
                data.SummonType == eSummonPointType.All
                || Has(summonPoint)
                || (summonPoint == eSummonPointType.All && Has(eSummonPointType.Near) && Has(eSummonPointType.Far))
            );

        // None in the additional slot means no second type. Without the exclusion, a None button
        // would match a Near unit that merely lacks a second type.
        bool Has(eSummonPointType type) =>
            data.SummonType == type || (data.AdditionalSummonType == type && type != eSummonPointType.None);
    }
}

public sealed class oCondition_UnitTrait : oCharacterConditionBase
{
    public int unitTraitId;

    public override string GetButtonMessage() => Tables.GetTraitTagName(unitTraitId);

    protected override bool IsMatch(CharacterDataBase data) => data.AnyTraitId(unitTraitId);
}

public sealed class oCondition_Lock : oConditionBase
{
    public bool lockFlg;

    public override string GetButtonMessage() => lockFlg ? "ロック" : "アンロック";

    /// <summary>
    /// The lock belongs to the player's unit, so a bare CharacterDataBase, which is no icon entry,
    /// matches neither setting.
    /// </summary>
    public override bool IsMatch<T>(T info) =>
        info is cIconKeysDataUnit unit && UserData.Instance.IsLocked(unit.Id) == lockFlg;
}

public sealed class oCondition_TeamSet : oConditionBase
{
    public bool setFlg;

    public override string GetButtonMessage() => setFlg ? "編成中" : "未編成";

    /// <summary>
    /// UnitData must be present because IsBom is part of the lookup. An icon without it matches
    /// neither setting, rather than counting as not in a team.
    /// </summary>
    public override bool IsMatch<T>(T info) =>
        info is cIconKeysDataUnit { UnitData: { } data } unit
        && UserData.Instance.IsFormationSetted(unit.Id, data.IsBom, deckId: 0) == setFlg;
}
