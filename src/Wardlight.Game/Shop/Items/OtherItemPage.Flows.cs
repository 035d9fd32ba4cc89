using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

// What follows a decision in a dialog of the item box: a ticket drawn, a unit-select ticket exchanged, loot boxes
// opened. Each runs on the canvas manager, so it outlives the dialog, and maybe the page; every wait ends when what it
// waits on was never made or has gone, and the page is refreshed only while it is still there.
public sealed partial class OtherItemPage
{
    private const int AcquisitionOrder = 500;
    private const int RewardPopupOrder = 630;
    private const int LootBoxOrder = 1052;

    /// <summary>Draws, one after the other, every gacha that the ticket pays for, in any group.</summary>
    public IEnumerator PlayGacha(string ticketName, Action? onEnd)
    {
        var paidWithTicket =
            from enclosure in GachaDataBase.Instance.GetEnclosures(isAll: true)
            from gacha in enclosure.enclosure
            where gacha.CostType == "ticket" && gacha.CostName == ticketName
            select gacha;
        foreach (var gacha in paidWithTicket.ToList())
        {
            var draw = new SimpleGachaPlay();
            draw.StartGacha(gacha);
            while (!draw.IsEnd)
                yield return null;
        }
        ShowItemTab();
        onEnd?.Invoke();
    }

    /// <summary>Exchanges the ticket for the chosen entry; only an exchange that the server made is presented.</summary>
    public IEnumerator PlaySelectTicketReward(cShopData offer, int count)
    {
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        var handle = ServerAccessManager.Instance.ExchangeShopItem(offer.id, count);
        yield return handle;
        if (!handle.Succeeded)
        {
            ShowItemTab();
            yield break;
        }

        List<(cIconKeysData Icon, long Count)> rewards =
        [
            .. offer
                .shopItems.Rewards.Where(reward => reward.Count > 0)
                .Select(reward =>
                    (cWalletManager.Instance.CreateIconData(reward.Category, reward.Name), (long)reward.Count * count)
                ),
        ];
        var units = UnitPairs(rewards, ownedBefore);
        if (!offer.present_box && units.Count > 0)
            yield return WindowPageUnitAcquisition.Present(units, AcquisitionOrder);

        var message = offer.present_box ? eMessage.GET_REWARD_PRESENT_ITEM_TEXT : eMessage.GET_REWARD_ITEM_TEXT;
        WindowPageRewardItemViewBase.Open(
            rewards,
            message.GetMessage(),
            ParentType.TopPopup,
            RewardPopupOrder,
            popup => popup.AddFinishCloseFunction(ShowItemTab)
        );
    }

    /// <summary>Opens the loot boxes in one request; a failed opening shows nothing and leaves the page as it was.</summary>
    public IEnumerator PlayLootBoxGacha(string lootBoxRid, long count, Rarity rarity)
    {
        List<ItemData> prizes = [];
        Exception? failure = null;
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        // The outcome is the request's, not its first try's: a try that fails and is retried may still open them.
        var opening = ServerAccessManager.Instance.OpenLootBox(
            KroOpenLootBoxRequest.EnumSource.direct,
            lootBoxRid,
            0,
            (int)count,
            answer => prizes.AddRange(answer.AllPrizes),
            error => failure = error
        );
        yield return opening;
        if (opening is not { Succeeded: true })
        {
            // The request layer has logged the failure and told the player.
            Log.Warning($"The loot boxes were not opened: {failure?.Message}");
            yield break;
        }

        var chestOpen = true;
        GachaLootBoxBase? chest = null;
        var chestOpening = GachaLootBoxBase.Open(
            rarity,
            LootBoxOrder,
            popup =>
            {
                chest = popup;
                popup.AddFinishCloseFunction(() => chestOpen = false);
            }
        );
        yield return WindowPageManager.WaitWhileShown(
            () => chestOpen,
            chestOpening,
            () => chest is { IsDestroyed: false }
        );

        List<(cIconKeysData Icon, long Count)> rewards =
        [
            .. prizes.Select(prize => (cWalletManager.Instance.CreateIconData(prize), (long)prize.count)),
        ];
        var units = UnitPairs(rewards, ownedBefore);
        if (units.Count > 0)
            yield return WindowPageUnitAcquisition.Present(units, AcquisitionOrder);

        WindowPageRewardItemViewBase.Open(
            rewards,
            eMessage.GET_REWARD_ITEM_TEXT.GetMessage(),
            ParentType.TopPopup,
            RewardPopupOrder,
            popup => popup.AddFinishCloseFunction(ShowItemTab)
        );
    }

    /// <summary>
    /// The units among the rewards, bombs aside; new is only the first copy of a card that was not owned before the
    /// request, which has been applied by the time the presentation reads the list.
    /// </summary>
    private static List<(cIconKeysData Data, bool IsNew)> UnitPairs(
        IEnumerable<(cIconKeysData Icon, long Count)> rewards,
        IReadOnlySet<int> ownedBefore
    )
    {
        HashSet<int> seen = [];
        return
        [
            .. from reward in rewards
            let unit = reward.Icon as cIconKeysDataUnit
            where unit is { IsBomUnitIcon: false }
            select ((cIconKeysData)unit, !ownedBefore.Contains(unit.Id) && seen.Add(unit.Id)),
        ];
    }

    private void ShowItemTab()
    {
        if (!IsDestroyed)
            ChangeMainState(MainState.Item);
    }
}
