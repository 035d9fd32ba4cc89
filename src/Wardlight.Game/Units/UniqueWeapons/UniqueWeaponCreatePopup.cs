namespace Wardlight.Game.Units;

/// <summary>The materials of a unique weapon, the quests that give each, and the button that makes it.</summary>
public sealed partial class UniqueWeaponCreatePopup : QuestPopupBase
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreatePopup";

    /// <param name="materialId">The resource id of the material shown first, or none for the first.</param>
    /// <param name="unitInvId">The owner's inventory id, or 0.</param>
    public static Routine? Open(int weaponId, string? materialId, int unitInvId, Action? createdCallback)
    {
        NotBuilt.Reached("unique weapons");
        return null;
    }
}
