namespace Wardlight.Game.State;

/// <summary>The player's balances, by resource id.</summary>
public sealed partial class cWalletManager
{
    public static bool IsEquipmentResourceId(string rid) => rid.Split('.') is ["item", "equip", ..];

    public static bool IsSubSkillResourceId(string rid) => rid.Split('.') is ["skill", "attachable", ..];

    public static bool IsCharacterRid(string rid) => rid.Split('.') is ["unit" or "bom", ..];

    public static bool IsUnitSelectTicket(string rid)
    {
        NotBuilt.Reached("select tickets");
        return false;
    }
}
