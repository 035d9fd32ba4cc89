namespace Wardlight.Game.Units;

/// <summary>Fits several pieces of equipment at once, showing the unit's parameters before and after.</summary>
public sealed partial class cPopupEquipDialogAll : WindowCreatePage
{
    /// <param name="slotIds">The slot of each piece, 0 to 3, in the order of <paramref name="equipData"/>.</param>
    public void Setup(
        int unitInvId,
        IReadOnlyList<int> slotIds,
        IReadOnlyList<cIconKeysDataEquip> equipData,
        int orderInLayer,
        Action? completeEquipEvent
    ) => NotBuilt.Reached("unit equipment");
}
