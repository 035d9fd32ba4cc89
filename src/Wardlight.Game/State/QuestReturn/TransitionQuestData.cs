namespace Wardlight.Game.State;

/// <summary>Where the player came from when jumping to a quest for a material.</summary>
public abstract class BaseTransitionQuestData(int questId)
{
    public int QuestId { get; } = questId;
    public virtual bool IsValid => QuestId != 0;

    /// <summary>Goes back, and says whether it did.</summary>
    public abstract bool CallTransition();
}

/// <summary>Back to an item on a tab of the item page.</summary>
public sealed class ItemTransionQuestData(int questId, int mainState, string? itemId) : BaseTransitionQuestData(questId)
{
    public int MainState { get; } = mainState;
    public string ItemId { get; } = itemId ?? "";
    public override bool IsValid => base.IsValid && MainState != -1 && ItemId != "";

    /// <summary>The menu's entries, with the item box over them on the tab and the item's popup.</summary>
    public override bool CallTransition()
    {
        HomeScene.ChangeHomeState(
            new OtherStateController.MultiStateCmd(
                (OtherStateController.MainState.SubMenu, null),
                (
                    OtherStateController.MainState.Item,
                    new OtherItemPage.PageCmd { DefaultState = (OtherItemPage.MainState)MainState, OpenItemId = ItemId }
                )
            )
        );
        return true;
    }
}

/// <summary>Back to a unique weapon, over a unit's details or the unit list.</summary>
public sealed class UniqueWeaponTransionQuestData : BaseTransitionQuestData
{
    private UniqueWeaponTransionQuestData(
        int questId,
        eBaseState baseState,
        int uniqueWeaponId,
        string materialItemId,
        int unitInvId
    )
        : base(questId) =>
        (BaseState, UniqueWeaponId, MaterialItemId, UnitInvId) = (baseState, uniqueWeaponId, materialItemId, unitInvId);

    public enum eBaseState
    {
        None,
        UnitDetail,
        UnitList,
    }

    public eBaseState BaseState { get; }
    public int UniqueWeaponId { get; }
    public string MaterialItemId { get; }
    public int UnitInvId { get; }
    public override bool IsValid =>
        base.IsValid
        && UniqueWeaponId != 0
        && MaterialItemId != ""
        && (BaseState == eBaseState.UnitList || UnitInvId != 0);

    public static UniqueWeaponTransionQuestData CreateUnitDetail(
        int questId,
        int uniqueWeaponId,
        string materialItemId,
        int unitInvId
    ) => new(questId, eBaseState.UnitDetail, uniqueWeaponId, materialItemId, unitInvId);

    public static UniqueWeaponTransionQuestData CreateUnitList(
        int questId,
        int uniqueWeaponId,
        string materialItemId
    ) => new(questId, eBaseState.UnitList, uniqueWeaponId, materialItemId, unitInvId: 0);

    public override bool CallTransition()
    {
        var unit =
            BaseState == eBaseState.UnitDetail ? GameDataFactory.Instance.CreatePossUnitFromInvId(UnitInvId) : null;
        HomeScene.ChangeHomeState(
            UnitStateController.StateCmd.CreateOpenUniqueWeapon(UniqueWeaponId, MaterialItemId, unit)
        );
        return true;
    }
}

/// <summary>Back to one of a unit's equipment slots. Unlike the others, this is kept in a save file.</summary>
[Savable]
public sealed class UnitEquipTransionQuestData
{
    public int m_questId;
    public int m_unitInvId;
    public int m_equipSlotId = -1;

    public UnitEquipTransionQuestData() { }

    public UnitEquipTransionQuestData(int questId, int unitInvId, int equipSlotId) =>
        (m_questId, m_unitInvId, m_equipSlotId) = (questId, unitInvId, equipSlotId);

    public bool AnyTransitionUnit => m_unitInvId != 0 && m_questId != 0 && m_equipSlotId != -1;

    public bool CallTransition()
    {
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(m_unitInvId);
        HomeScene.ChangeHomeState(
            new UnitStateController.StateCmd(UnitStateController.MainState.Equipment, unit, m_equipSlotId, true)
        );
        return true;
    }
}
