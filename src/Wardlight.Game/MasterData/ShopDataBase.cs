namespace Wardlight.Game.MasterData;

/// <summary>The shop's tabs, and its offers for this edition of the game. Sequences read the clock when walked.</summary>
public sealed class ShopDataBase : Singleton<ShopDataBase>
{
    private cShopDataTable m_ShopDataTable = new();
    private cShopTabTable m_shopTabTable = new();

    public Dictionary<int, cShopData> m_shopDataDict { get; private set; } = [];

    public void Init()
    {
        // A table of our own: the loaded one is shared.
        var offers = DataBaseManager.Table<cShopDataTable>().table;
        m_ShopDataTable = new() { table = [.. offers.Where(offer => offer.targetPlatform.IsTargetEnvironment())] };
        m_shopTabTable = DataBaseManager.Table<cShopTabTable>();
        m_shopDataDict = m_ShopDataTable.table.IndexBy(offer => offer.id);
    }

    public cShopData? GetData(int id) => m_shopDataDict.GetValueOrDefault(id);

    public IReadOnlyList<cShopData> GetShopData() => m_ShopDataTable.table;

    public cShopTab? GetShopTabData(int tabId) => m_shopTabTable.GetData(tabId);

    public IEnumerable<cShopData> GetHotFixIdShopData(int shopDataId) =>
        GetShopData().Where(offer => offer.IsMathHotfixId(shopDataId));

    public IEnumerable<cShopData> GetTabShopData(int tabId) =>
        GetShopData().Where(offer => offer.tab_category == tabId);

    public IEnumerable<cShopData> GetTabTermShopData(int tabId) => GetTabShopData(tabId).Where(offer => offer.IsInTerm);

    public IEnumerable<cShopTab> GetTypeShopTabData(eShopWindowType windowType) =>
        m_shopTabTable.table.Where(tab => tab.IsMathWindowType(windowType));

    /// <summary>The same, with the recurring sales of one offer reduced to the one that matters now, if any does.</summary>
    public IEnumerable<cShopTab> GetTypeShopTabDataMergedTabs(eShopWindowType windowType)
    {
        var tabs = GetTypeShopTabData(windowType).ToList();
        var salesByOffer = tabs.ToLookup(tab => tab.shop_item_id);
        foreach (var tab in tabs)
        {
            var sales = salesByOffer[tab.shop_item_id];
            if (tab.shop_item_id == 0 || sales.Count() == 1)
                yield return tab;
            else if (tab == sales.First() && ChooseSale(tab.shop_item_id, sales) is { } chosen)
                yield return chosen;
        }
    }

    /// <returns>Null for an id that is not a wallet's.</returns>
    public IEnumerable<cShopData>? WherePriceRid(string rid) =>
        rid.Split('.') is [_, var category, var name, ..]
            ? GetShopData().Where(offer => offer.IsMatchPrice(category, name))
            : null;

    /// <returns>The group's steps in order; null without a group id.</returns>
    public IEnumerable<cShopData>? WhereStepupGroupData(string? groupId, IEnumerable<cShopData>? offers = null) =>
        string.IsNullOrEmpty(groupId)
            ? null
            : (offers ?? GetShopData())
                .Where(offer => offer.stepup_group_id == groupId)
                .OrderBy(offer => offer.stepup_rank);

    /// <summary>Keeps only the current step of each step-up group, and puts what is sold out last.</summary>
    public IEnumerable<cShopData> ExceptStepupShopData(IEnumerable<cShopData> offers)
    {
        var all = offers.ToList();
        var hidden = all.Where(offer => offer.IsStepupData)
            .OrderBy(offer => offer.stepup_rank)
            .GroupBy(offer => offer.stepup_group_id)
            .SelectMany(HiddenSteps)
            .Select(offer => offer.id)
            .ToHashSet();
        return all.Where(offer => !hidden.Contains(offer.id))
            .OrderBy(offer => offer.IsOutOfStock)
            .ThenByDescending(offer => offer.sort_priority);
    }

    // The sale in which the offer was last bought stays on show, even after it has ended.
    private static cShopTab? ChooseSale(int offerId, IEnumerable<cShopTab> sales)
    {
        var boughtAt = UserData.Instance.ShopState.GetItemState(offerId)?.LastPurchasedAt;
        var latestFirst = sales.OrderByDescending(tab => tab.EndAt).ToList();
        return latestFirst.Find(tab => tab.StartAt <= boughtAt && boughtAt <= tab.EndAt)
            ?? latestFirst.Find(tab => tab.IsInTerm);
    }

    private static IEnumerable<cShopData> HiddenSteps(IEnumerable<cShopData> steps)
    {
        var currentRank = steps.FirstOrDefault(step => !step.IsOutOfStock)?.stepup_rank;
        var finalId = steps.Last().id;
        return steps.Where(step => step.stepup_rank != currentRank && !(step.IsOutOfStock && step.id == finalId));
    }
}
