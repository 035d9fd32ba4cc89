using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

// The presentation of a draw. It runs on the page manager, so it outlives the page: every wait ends when what it waits
// on was never made, and the page is rebuilt only while it is still there.
public sealed partial class BoxGachaView
{
    private const string ChestEffect = "Sf";
    private const int AcquisitionOrder = 500;

    public void OnStartGacha(string boxGachaId, int count)
    {
        if (IsPlaying)
            return;
        m_playBoxGachaRoutine = WindowPageManager.Instance.StartRoutine(PlayBoxGacha(boxGachaId, count));
        // A draw refused at once has already ended.
        if (m_playBoxGachaRoutine.IsDone)
            m_playBoxGachaRoutine = null;
    }

    /// <summary>Ends the presentation, wherever it is.</summary>
    public void StopPlayBoxGacha()
    {
        var running = m_playBoxGachaRoutine;
        m_playBoxGachaRoutine = null;
        running?.Stop();
    }

    /// <summary>
    /// Draws, then shows the chest, the units that join, what prizes beyond a holding limit turned into, and every
    /// prize. A unit is new only as the first copy of a card that the player did not own before the request.
    /// </summary>
    public IEnumerator PlayBoxGacha(string gachaId, int playCount)
    {
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        DrawGachaResponseData? answer = null;
        var draw = ServerAccessManager.Instance.DrawGacha(
            gachaId,
            playCount,
            m_isActiveInterruptionReward,
            data => answer = data
        );
        yield return draw;
        if (!draw.Succeeded || answer == null)
        {
            m_playBoxGachaRoutine = null;
            yield break;
        }

        var chestOpen = true;
        GachaLootBoxBase? chest = null;
        var opening = GachaLootBoxBase.Open(
            ChestEffect,
            PopupOrder(),
            popup =>
            {
                chest = popup;
                popup.AddFinishCloseFunction(() => chestOpen = false);
            }
        );
        yield return WindowPageManager.WaitWhileShown(() => chestOpen, opening, () => chest is { IsDestroyed: false });

        List<(cIconKeysData Icon, long Count)> prizes =
        [
            .. answer.AllPrizes.Select(prize => (cWalletManager.Instance.CreateIconData(prize), (long)prize.count)),
        ];
        var units = WindowPurchaseBase.JoiningUnits(prizes.Select(prize => prize.Icon), ownedBefore);
        if (units.Count > 0)
            yield return WindowPageUnitAcquisition.Present(units, AcquisitionOrder);

        if (answer.derivedPrizes.Count > 0)
        {
            var changedShown = true;
            WindowPageRewardItemViewBase? changed = null;
            var changing = WindowPageRewardItemViewBase.Open(
                [
                    .. answer.derivedPrizes.Select(prize =>
                        (cWalletManager.Instance.CreateIconData(prize), (long)prize.count)
                    ),
                ],
                eMessage.COMMON_LIMIT_ITEM_CHANGE_REWARD.GetMessage(),
                ParentType.TopPopup,
                PopupOrder(),
                popup =>
                {
                    changed = popup;
                    popup.AddFinishCloseFunction(() => changedShown = false);
                },
                onAbandoned: () => changedShown = false
            );
            yield return WindowPageManager.WaitWhileShown(
                () => changedShown,
                changing,
                () => changed is { IsDestroyed: false }
            );
        }

        var difNum = playCount - answer.actualExecNum;
        var shown = WindowPageRewardItemViewBase.Open(
            prizes,
            eMessage.GET_REWARD_ITEM_TEXT.GetMessage(),
            ParentType.TopPopup,
            PopupOrder(),
            popup =>
            {
                popup.AddStartCloseFunction(() => this.IfAlive()?.Setup(gachaId));
                popup.AddFinishCloseFunction(() =>
                {
                    OpenReturnedItemsView(gachaId, difNum);
                    StopPlayBoxGacha();
                });
            },
            onAbandoned: StopPlayBoxGacha
        );
        if (shown == null)
            StopPlayBoxGacha();
    }

    /// <summary>The cost of the draws that a run did not make: each cost wallet, at what those draws would have cost.</summary>
    public void OpenReturnedItemsView(string gachaId, int difNum)
    {
        if (difNum < 1 || GachaDataBase.Instance.GetEnclosure(gachaId) is not { } gacha)
            return;
        WindowPageRewardItemViewBase.Open(
            [.. gacha.GetPriceCostItems().Select(item => (item, (long)difNum * gacha.CostNum))],
            eMessage.EVENT_BOX_GACHA_CANCEL_REWARD.GetMessage(),
            ParentType.TopPopup,
            PopupOrder()
        );
    }

    private int PopupOrder() => IsDestroyed ? OrderOver(LowestOrder) + OrderAbove : NextCanvasSortingOrder;
}
