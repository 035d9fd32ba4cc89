namespace Wardlight.Game.Gacha;

// The rates of a banner group: its largest gacha's, asked of the server for the normal and the alternative table.
public sealed partial class GachaStateController
{
    /// <summary>The rate button's action: the rates of the group's gacha with the most units a draw.</summary>
    public void ShowGachaDetail(cGachaEnclosureDataGroup group)
    {
        if (LargestGacha(group) is { } gacha)
            StartRoutine(RequestGachaProbabilities(gacha));
    }

    /// <summary>
    /// Both tables one after the other; an alternative table whose request failed is handed on as none. When the normal
    /// table's request failed, the request layer has told the player, and no page opens; nor does one when the screen
    /// changed while the server was being asked, as a failure that leads to the title changes it.
    /// </summary>
    public IEnumerator RequestGachaProbabilities(cGachaEnclosureData gacha)
    {
        var stateWatch = new StateChangeWatch();
        cGachaRate.GachaRateData? normal = null;
        yield return ServerAccessManager.Instance.GetGachaProbabilities(
            gacha.id,
            false,
            answer => normal = ConvertToGachaRateData(gacha, answer)
        );

        cGachaRate.GachaRateData? alternative = null;
        if (gacha.AltPrizeTableId != "")
            yield return ServerAccessManager.Instance.GetGachaProbabilities(
                gacha.id,
                true,
                answer => alternative = ConvertToGachaRateData(gacha, answer, isAlternative: true)
            );

        if (stateWatch.End() || normal is null)
            yield break;
        WindowPageManager.CreateWindowAsync<cGachaRate>(
            eGachaPopupTemplateData.Gacha_ProvisionRate.GetTemplatePath(),
            page =>
            {
                page.Setup(normal, alternative, GachaDataBase.Instance.GetDetailData(gacha.enclosure_id));
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            },
            ignoreIfExistsOpen: true
        );
    }

    /// <summary>
    /// The rows of the table that the answer speaks of, split into units and the rest and grouped by rarity, each
    /// group in the order in which its rarity first comes. The alternative answer is read against the alternative
    /// table, whose numbers are its own.
    /// </summary>
    public static cGachaRate.GachaRateData ConvertToGachaRateData(
        cGachaEnclosureData gacha,
        GetGachaProbabilitiesResponseData answer,
        bool isAlternative = false
    )
    {
        var tableId = isAlternative ? gacha.AltPrizeTableId : gacha.PrizeTableId;
        var entries = (GachaDataBase.Instance.GetPrizeData(tableId)?.prizes ?? [])
            .Where(prize => answer.probabilities.ContainsKey(prize.no))
            .Select(prize =>
            {
                var icon = cWalletManager.Instance.CreateIconData(prize.prize_type, prize.prize_name);
                return (Icon: icon, Rate: answer.probabilities[prize.no], prize.pickup);
            })
            .ToList();

        var data = new cGachaRate.GachaRateData();
        Fill(data.unitRariryRate, entries.Where(entry => entry.Icon is cIconKeysDataUnit));
        Fill(data.itemRariryRate, entries.Where(entry => entry.Icon is not cIconKeysDataUnit));
        return data;

        void Fill(
            Dictionary<int, (string Rate, List<(cIconKeysData Icon, string Rate, bool IsPickup)> Prizes)> map,
            IEnumerable<(cIconKeysData Icon, string Rate, bool IsPickup)> part
        )
        {
            foreach (var group in part.GroupBy(entry => entry.Icon.RarityId))
            {
                var name = GameDataFactory.Instance.GetRarity(group.Key).idName;
                // A rarity that the server did not word shows no rate rather than a wrong one.
                map.TryAdd(group.Key, (answer.rarityProbabilities.GetValueOrDefault(name, ""), [.. group]));
            }
        }
    }

    private static cGachaEnclosureData? LargestGacha(cGachaEnclosureDataGroup group) =>
        group
            .enclosure.OrderByDescending(gacha => gacha.draw)
            .ThenByDescending(gacha => gacha.priority)
            .FirstOrDefault();
}
