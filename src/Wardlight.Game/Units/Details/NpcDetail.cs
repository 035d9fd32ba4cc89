namespace Wardlight.Game.Units;

/// <summary>Everything about a summoned or guest unit.</summary>
public sealed partial class NpcDetail : WindowCreatePage
{
    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(
        TokenData? tokenData,
        Action<NpcDetail>? callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    )
    {
        NotBuilt.Reached("NPC detail");
        return null;
    }

    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(
        int unitCardId,
        Action<NpcDetail>? callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    )
    {
        NotBuilt.Reached("NPC detail");
        return null;
    }

    public void Setup(PlayerData playerData) => NotBuilt.Reached("NPC detail");

    public void SetupFromUnitId(int unitCardId) => NotBuilt.Reached("NPC detail");

    public void SetupCanvas(int sortingOrder) => NotBuilt.Reached("NPC detail");
}
