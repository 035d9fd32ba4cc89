namespace Wardlight.Game.Events;

public static partial class BingoUtil
{
    public static void OpenPage(BingoData campaign, int sortingOrder, Action<WindowPage>? callback) =>
        NotBuilt.Reached("bingo");
}
