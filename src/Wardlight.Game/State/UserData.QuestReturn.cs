/*
 * Remembers which screen sent the player to a quest for a material, so that the game can lead them
 * back. The equipment case is stored through cSaveUtl, while the item and unique weapon cases
 * share one field in memory. Queries and the back action look at the saved record first. Starting
 * a different quest, or going back, clears the record.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardlight.Game.State;

public sealed partial class UserData
{
    // Where to go back to after a quest that the player jumped to for a material. The equipment case is in a save file.
    private BaseTransitionQuestData? m_transitionQuestData;

    public bool SaveUnitEquipTransQuest(int questId, int unitInvId, int equipSlotId)
    {
        // The item and weapon way back gives way to this newer one. The result tells whether the
        // save succeeded.
        m_transitionQuestData = null;
        return Store(new UnitEquipTransionQuestData(questId, unitInvId, equipSlotId));
    }

    public UnitEquipTransionQuestData? LoadUnitEquipTransQuest() =>
        cSaveUtl.Load<UnitEquipTransionQuestData?>(cSaveUtl.SaveKind.UnitEquipTransQuestOption, null);

    /// <summary>
    /// A stored record counts only if it names a unit to return to. On false, the out value may
    /// still be a record, so do not use it.
    /// </summary>
    public bool TryLoadUnitEquipTransQuest([NotNullWhen(true)] out UnitEquipTransionQuestData? record)
    {
        record = LoadUnitEquipTransQuest();
        return record is { AnyTransitionUnit: true };
    }

    /// <summary>
    /// Writes a blank record over the old one instead of deleting the save.
    /// </summary>
    public void ResetUnitEquipTransQuest() => Store(new UnitEquipTransionQuestData());

    public bool IsUnitEquipTransQuest(int questId) =>
        TryLoadUnitEquipTransQuest(out var record) && record.m_questId == questId;

    public bool SaveItemTransQuest(int questId, int mainState, string? itemId)
    {
        // The saved record is looked at first, so if it stayed it would hide the item record set
        // next.
        ResetUnitEquipTransQuest();
        m_transitionQuestData = new ItemTransionQuestData(questId, mainState, itemId);
        return true;
    }

    /// <summary>
    /// Leaves a unique weapon record in place, since the two kinds share the field.
    /// </summary>
    public void ResetItemTransQuest() => ForgetReturn(record => record is ItemTransionQuestData);

    public bool SaveUniqueWeaponTransQuestFromUnitState(
        int questId,
        int uniqueWeaponId,
        string materialItemId,
        int unitInvId
    )
    {
        // An inventory id of 0 means that the player came from the unit list and not from one
        // unit's detail screen.
        m_transitionQuestData =
            unitInvId != 0
                ? UniqueWeaponTransionQuestData.CreateUnitDetail(questId, uniqueWeaponId, materialItemId, unitInvId)
                : UniqueWeaponTransionQuestData.CreateUnitList(questId, uniqueWeaponId, materialItemId);
        return true;
    }

    public void ResetUniqueWeaponTransQuest() => ForgetReturn(record => record is UniqueWeaponTransionQuestData);

    public void ResetTransQuestData()
    {
        ResetUnitEquipTransQuest();
        m_transitionQuestData = null;
    }

    public bool HasTransQuestData() => TryLoadUnitEquipTransQuest(out _) || m_transitionQuestData is { IsValid: true };

    public bool HasTransQuestData(int questId) =>
        IsUnitEquipTransQuest(questId)
        || (m_transitionQuestData is { IsValid: true } record && record.QuestId == questId);

    /// <summary>An action that goes back and forgets the way; null when there is nowhere to go.</summary>
    public Action? GetTransQuestBackAction()
    {
        if (TryLoadUnitEquipTransQuest(out var equipment))
            return ThenForget(() => equipment.CallTransition());
        // The lambda reads the field when it is run, not when it is made. If the record has been
        // forgotten by then, the jump does nothing.
        return m_transitionQuestData is { IsValid: true }
            ? ThenForget(() => m_transitionQuestData?.CallTransition())
            : null;

        // Combined delegates run in order, so the jump comes before the reset. The other way
        // round, the field would already be null and the in-memory jump would go nowhere.
        Action ThenForget(Action jump) => jump + ResetTransQuestData;
    }

    /// <summary>Starting another quest gives up the way back.</summary>
    public void QuestStartTransitionUpdate(int questId)
    {
        // With a way back saved for quest 12, starting 12 keeps it and starting 15 clears it.
        if (TryLoadUnitEquipTransQuest(out var equipment) && equipment.m_questId != questId)
            ResetUnitEquipTransQuest();
        ForgetReturn(record => record.IsValid && record.QuestId != questId);
    }

    /// <summary>
    /// Clears the in-memory record only if there is one and the condition holds; the save file is
    /// not touched.
    /// </summary>
    private void ForgetReturn(Func<BaseTransitionQuestData, bool> when)
    {
        if (m_transitionQuestData is { } record && when(record))
            m_transitionQuestData = null;
    }

    private static bool Store(UnitEquipTransionQuestData record) =>
        cSaveUtl.Save(record, cSaveUtl.SaveKind.UnitEquipTransQuestOption);
}
