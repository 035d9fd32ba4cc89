namespace Wardlight.Game.Shop;

/// <summary>The saved ids of the offers that the player has seen.</summary>
public static class ShopViewLog
{
    public static void SaveViewLog(IEnumerable<int> ids) =>
        cSaveUtl.Save(string.Join(',', ids), cSaveUtl.SaveKind.ShopViewLog);

    /// <summary>What is no number is skipped.</summary>
    public static List<int> LoadViewLog() =>
        [
            .. cSaveUtl
                .Load(cSaveUtl.SaveKind.ShopViewLog, "")
                .Split(',')
                .Select(part => int.TryParse(part, out var id) ? id : (int?)null)
                .OfType<int>(),
        ];
}
