/*
 * Carries out the receiving of presents: one from its row, many in bulk, or a select ticket that
 * is traded for a chosen reward. Each flow notes the cards owned, sends its request, takes what
 * the server accepted off the node list, and ends in PostProcessOpenPresent, which adds skins,
 * shows joined units and hands over to Recieved for the list, draws and rewards. The lists are
 * edited inside the server's answer callbacks, and the steps after each request rely on that.
 * Windows are waited for by polling a local flag that their callbacks lower.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

// Receiving. Every flow runs on a long-lived manager, so that it finishes even if the page closes meanwhile.
public partial class HomeWindowPagePresent
{
    /// <summary>The most presents that one bulk receive sends.</summary>
    public const int BulkReceiveLimit = 100;

    private const int UnitPickerOrder = 700;
    private const int AcquisitionOrder = 500;
    /// <summary>
    /// Serves both the reward window and the rank-up page, which follow one another and are not
    /// open together.
    /// </summary>
    private const int RewardOrder = 630;

    private static ServerAccessManager Server => ServerAccessManager.Instance;
    private static CanvasCoverManager Cover => CanvasCoverManager.Instance;

    /// <summary>Tickets and boxes that open into something else are received one at a time, from their rows.</summary>
    public static bool AcceptAllReceiveRid(string rid) =>
        !(
            cWalletManager.IsGachaTicket(rid)
            || cWalletManager.IsUnitSelectTicket(rid)
            || cWalletManager.IsLootBox(rid)
            || cWalletManager.IsSelectBox(rid)
        );

    /// <summary>The receive button of a row.</summary>
    public void OpenPlayerPresent(int id)
    {
        // The row hands over only the present's number, so the node is looked up at the press; if
        // it has left the list meanwhile, nothing happens.
        if (AcceptNodes.FirstOrDefault(node => node.PresentData.no == id) is not { } node)
            return;
        // A select ticket needs a choice first, so it goes to the picker and no request is sent
        // yet.
        if (node.PresentData.IsSelectTicket)
        {
            OpenUnitSelectTicketWindow([node]);
            return;
        }
        // Input is covered before the routine starts, to keep the row from being pressed again
        // during the request. The cover comes off before the unit window or the reward window
        // opens.
        Cover.SetInputCover(true);
        CanvasManager.Instance.StartRoutine(OpenPlayerPresent(BoxNamePresent, MenuMode.Accept, node));
    }

    /// <summary>The presents that a bulk receive would send: those it may take, unexpired, shown and with room.</summary>
    public IEnumerable<cPresentListNode> BulkCandidates()
    {
        // The clock is read once, at the call, but the query runs only when it is enumerated, so
        // flags and room are judged then. Room is checked for each present by itself; the server
        // may still refuse part of a bulk, which TakeAccepted allows for.
        var now = ClientTime.Now;
        return AcceptNodes.Where(node =>
            AcceptAllReceiveRid(node.PresentData.RewardRid)
            && !IsExpired(node.PresentData, now)
            && !node.HideFlag
            && UserData.Instance.CanReceivePresent(node.PresentData)
        );
    }

    /// <summary>
    /// The candidates are copied into a list before the routine starts. Of 130, the first 100 in
    /// list order are sent and 30 wait for another press.
    /// </summary>
    public void OnBulkReceived() =>
        CanvasManager.Instance.StartRoutine(
            OpenPlayerPresent(BoxNamePresent, MenuMode.Accept, [.. BulkCandidates().Take(BulkReceiveLimit)])
        );

    public IEnumerator OpenPlayerPresent(string boxName, MenuMode mode, cPresentListNode node)
    {
        // Read before the request, because afterwards the cards just received could no longer be
        // told from those owned earlier.
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        List<PresentItem> accepted = [];
        yield return Server.OpenPresent(boxName, node.PresentData.no, answer => accepted = TakeAccepted(mode, answer));
        yield return PostProcessOpenPresent(mode, boxName, ownedBefore, accepted, false, accepted.Count == 1);
    }

    public IEnumerator OpenPlayerPresent(string boxName, MenuMode mode, List<cPresentListNode> nodes)
    {
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        int[] numbers = [.. nodes.Select(node => node.PresentData.no)];
        if (numbers.Length == 0)
            yield break;
        // Stays empty if no answer arrives; the steps that follow then refresh the list but open
        // no reward window.
        List<PresentItem> accepted = [];
        yield return Server.OpenPresents(boxName, numbers, answer => accepted = TakeAccepted(mode, answer));
        // The last argument picks the message: 10 sent and 10 accepted gives the full text, 10
        // sent and 9 accepted the partial one.
        yield return PostProcessOpenPresent(
            mode,
            boxName,
            ownedBefore,
            accepted,
            true,
            accepted.Count == numbers.Length
        );
    }

    public void OpenUnitSelectTicketWindow(IEnumerable<cPresentListNode> nodes)
    {
        List<cPresentListNode> tickets = [.. nodes.Where(node => node.PresentData.IsSelectTicket)];
        if (tickets.Count == 0)
            return;
        // The first ticket's rid alone decides what the picker offers. Until a choice is made
        // nothing is sent, and the tickets stay in the box.
        WindowPageUnitSelectTicket.Open(
            tickets[0].PresentData.RewardRid,
            UnitPickerOrder,
            picker =>
            {
                picker.OnDecisionAction = shopData =>
                    CanvasManager.Instance.StartRoutine(OpenSelectTicketPlayerPresent(tickets, shopData, 1));
                Cover.SetInputCover(false);
            }
        );
    }

    /// <summary>Opens the tickets and, only once the server has handed them over, trades them for the choice.</summary>
    public IEnumerator OpenSelectTicketPlayerPresent(
        List<cPresentListNode> nodes,
        cShopData shopData,
        int exChangeCount
    )
    {
        Cover.SetInputCover(true);
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        int[] numbers = [.. nodes.Select(node => node.PresentData.no)];
        var opened = 0;
        var open = Server.OpenPresents(
            BoxNamePresent,
            numbers,
            answer =>
            {
                // The matches are copied to a list before the removal, since a lazy query would
                // read the very list that RemoveAll is changing.
                var accepted = AcceptNodes.Where(node => answer.successIds.Contains(node.PresentData.no)).ToList();
                Nodes(MenuMode.Accept).RemoveAll(accepted.Contains);
                opened = accepted.Count;
                OnPresentOpenEnd?.Invoke(AcceptNodes.Count);
            }
        );
        yield return open;

        List<PresentItem> exchanged = [];
        // The trade needs both a successful request and at least one ticket taken off the list;
        // otherwise the exchange is not attempted and there is no reward to show.
        if (open is { Succeeded: true } && opened > 0)
        {
            var exchange = Server.ExchangeShopItem(shopData.id, exChangeCount, _ => { });
            yield return exchange;
            if (exchange is { Succeeded: true })
                exchanged = [.. shopData.ShopRewards.Select(reward => RewardPresent(reward.GetRid(), reward.Count))];
        }
        // The rewards shown are those of the trade, not the tickets, while the full or partial
        // message goes by how many tickets were opened.
        yield return PostProcessOpenPresent(
            MenuMode.Accept,
            BoxNamePresent,
            ownedBefore,
            exchanged,
            exchanged.Count == 0,
            opened == numbers.Length
        );
    }

    /// <summary>
    /// Adds received skins, shows units that joined and then the rewards. A unit plays as a new face only as the first
    /// copy of a character that the player did not own before the request.
    /// </summary>
    public IEnumerator PostProcessOpenPresent(
        MenuMode mode,
        string boxName,
        IReadOnlySet<int> ownedBefore,
        List<PresentItem> acceptPresentDataList,
        bool isMulti,
        bool allAccepted
    )
    {
        List<cIconKeysData> icons = [.. acceptPresentDataList.Select(IconOf)];
        foreach (var skin in icons.OfType<cIconKeysDataUnitSkin>())
        {
            if (skin.UnitData is { } skinned)
                UserData.Instance.AddSkin(skinned.Id, skin.SkinId);
        }
        var acquisitions = WindowPurchaseBase.JoiningUnits(icons, ownedBefore);

        if (acquisitions.Count > 0)
        {
            // The cast expects each entry from JoiningUnits to be a unit icon; another kind would
            // throw here.
            foreach (var (unit, _) in acquisitions)
                TrackingService.SendPresentUnitEvent(((cIconKeysDataUnit)unit).Id);
            Cover.SetInputCover(false);
            // Raised before the window is opened, so that a callback that comes at once is not
            // overwritten. If Open returns null there is no window to wait for, and the flag is
            // lowered by hand.
            var isShowing = true;
            if (
                WindowPageUnitAcquisition.Open(
                    acquisitions,
                    skipAcquired: false,
                    AcquisitionOrder,
                    () => isShowing = false
                )
                is null
            )
                isShowing = false;
            while (isShowing)
                yield return null;
        }
        yield return Recieved(mode, boxName, acceptPresentDataList, isMulti, allAccepted);
    }

    /// <summary>
    /// Refreshes the list, then plays the draws that received gacha tickets pay for. Only if none
    /// played does it show the reward window and, after that has closed, a rank-up.
    /// </summary>
    public IEnumerator Recieved(
        MenuMode mode,
        string boxName,
        List<PresentItem> acceptPresentDataList,
        bool isMulti,
        bool allAccepted
    )
    {
        RefreshPresentList(mode);

        var played = false;
        foreach (var ticket in acceptPresentDataList)
        foreach (var gacha in GachasPaidBy(ticket))
        {
            // Draws run one after another, one for each open gacha that a ticket pays for. A
            // single draw is enough to skip the reward window for the whole batch.
            played = true;
            var draw = new SimpleGachaPlay();
            draw.StartGacha(gacha);
            while (!draw.IsEnd)
                yield return null;
        }
        if (played)
            yield break;

        Cover.SetInputCover(false);
        if (acceptPresentDataList.Count == 0)
            yield break;

        var isOpen = true;
        // The flag is lowered on closing and also on abandonment, so that a popup that is given up
        // does not keep the routine waiting.
        WindowPageRewardItemViewBase.Open(
            [.. acceptPresentDataList.Select(present => (IconOf(present), present.reward.count))],
            (allAccepted ? eMessage.GET_REWARD_ITEM_TEXT : eMessage.GET_REWARD_ITEM_PARTIAL_TEXT).GetMessage(),
            ParentType.Main,
            RewardOrder,
            popup => popup.AddFinishCloseFunction(() => isOpen = false),
            isMulti ? eRewardItemViewPopupWindowType.Multi : eRewardItemViewPopupWindowType.Single,
            onAbandoned: () => isOpen = false
        );
        while (isOpen)
            yield return null;

        if (UserData.Instance.IsLevelup)
        {
            var isRising = true;
            WindowPlayerRankupPage.UpdateRank(() => isRising = false, ParentType.Main, RewardOrder);
            while (isRising)
                yield return null;
        }
    }

    /// <summary>
    /// Takes what the server handed over off the list: a present refused for want of room stays, one refused for any
    /// other reason goes. Tells the opener how many are left.
    /// </summary>
    private List<PresentItem> TakeAccepted(MenuMode mode, OpenPresentsResponseData answer)
    {
        // If 1 succeeds, 2 is refused for capacity and 3 for another reason, then 3 is dropped
        // first, 1 is removed and returned, and 2 stays listed.
        var nodes = Nodes(mode);
        foreach (var rejection in answer.reasons.Where(r => r.reason != MessageRejectedReason.CapacityOverflow))
            nodes.RemoveAll(node => node.PresentData.no == rejection.id);
        var accepted = nodes.Where(node => answer.successIds.Contains(node.PresentData.no)).ToList();
        nodes.RemoveAll(accepted.Contains);
        // Reported after both removals, so the opener gets the final count; history has no such
        // count.
        if (mode == MenuMode.Accept)
            OnPresentOpenEnd?.Invoke(nodes.Count);
        return [.. accepted.Select(node => node.PresentData)];
    }

    /// <summary>The open gachas that a gacha ticket is spent on as soon as it is received; none for anything else.</summary>
    public static IEnumerable<cGachaEnclosureData> GachasPaidBy(PresentItem present)
    {
        if (!IsGachaTicket(present))
            return [];
        // The name is what follows the last dot. Without a dot, LastIndexOf gives -1, the slice
        // starts at 0 and the whole rid is the name.
        var name = present.RewardRid[(present.RewardRid.LastIndexOf('.') + 1)..];
        return GachaDataBase
            .Instance.GetEnclosures(false)
            .SelectMany(group => group.enclosure)
            .Where(gacha => gacha.cost_type == "ticket" && gacha.cost_name == name);
    }

    /// <summary>
    /// A case-sensitive test of the rid's text, separate from the wallet manager's check in
    /// AcceptAllReceiveRid; a change to one does not reach the other.
    /// </summary>
    private static bool IsGachaTicket(PresentItem present) =>
        present.RewardRid.Contains("ticket", StringComparison.Ordinal)
        && present.RewardRid.Contains("gacha_", StringComparison.Ordinal);

    private static cIconKeysData IconOf(PresentItem present) =>
        cWalletManager.Instance.CreateIconData(present.RewardRid);

    /// <summary>
    /// Wraps a traded reward as a present, so that it can pass through the same steps as a received
    /// one. Counts beyond the int range are clamped to its limit instead of wrapping round.
    /// </summary>
    private static PresentItem RewardPresent(string rid, long count) =>
        new(new MessageItem(BoxNamePresent, 0, reward: new ResourceOrder(rid, int.CreateSaturating(count))));
}
