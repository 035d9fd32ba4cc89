namespace Wardlight.Game.Events;

/// <summary>What the ranch has gathered.</summary>
public partial class RanchView : WindowCreatePage
{
    public static void Open(
        Action<WindowPage>? callback,
        int sortingOrder,
        WindowPageController.ParentType parentType
    ) => NotBuilt.Reached("ranch");
}
