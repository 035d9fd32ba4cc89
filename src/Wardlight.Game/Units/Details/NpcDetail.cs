namespace Wardlight.Game.Units;

/// <summary>Everything about a summoned or guest unit.</summary>
public sealed partial class NpcDetail : WindowCreatePage
{
    public static void Open(
        PlayerData? unit,
        Action<NpcDetail>? callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    ) => NotBuilt.Reached("NPC detail");
}
