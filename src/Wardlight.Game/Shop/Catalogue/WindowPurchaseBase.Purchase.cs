/*
 * Carries a shop row from its buy button to the display of what it gave. OnPurchase picks a skin
 * window, a choice of unit for awakening points or the plain detail window, and gives each the
 * same completion callback. OnPurchaseComplete then refreshes the page and starts
 * ShowPurchaseResult, which shows its windows one after another, each holding the routine until
 * End clears a shared flag. The set of cards owned before the request is passed along the whole
 * way, because the user data may already hold the new units by the time of the display.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

// The buy button of a row: which window makes the exchange, and what the player is shown once it has succeeded.
public partial class WindowPurchaseBase
{
    private const int SkinWindowOrder = 1400;
    private const int SkinNoticeOrder = 1450;
    private const int ExSkillKeyCheckOrder = 1760;
    private const int UnitSelectOrder = 1350;
    private const int AcquisitionOrder = 500;

    /// <summary>
    /// Looks at the first EX skill key item among the rewards and asks whether the player has a
    /// unit for it. A row without such an item gives false.
    /// </summary>
    public static bool NeedsExSkillKeyUnitCheck(cShopData row) =>
        row.ShopRewards.FirstOrDefault(reward => cWalletManager.IsExSkillKeyItem(reward.Category, reward.Name))
            is { } key
        && !UserData.Instance.ExSkill.HasUnitOfExSkillKeyItem(key.Name);

    /// <summary>The cards that the player owns now; taken before a request, it tells which units join anew.</summary>
    public static HashSet<int> OwnedCards() => [.. UserData.Instance.GetAllPossUnitData().Select(unit => unit.CharaId)];

    /// <summary>
    /// The units among the rewards, boms left out, each new only as the first copy of a card that the player did not
    /// own before the request.
    /// </summary>
    public static List<(cIconKeysData Data, bool IsNew)> JoiningUnits(
        IEnumerable<cIconKeysData> rewards,
        IReadOnlySet<int> ownedBefore
    )
    {
        // Add returns false for a card that is already in the set, and runs only for cards not
        // owned before. With card 7 owned, rewards 7, 9, 9 get false, true, false.
        HashSet<int> newFaces = [];
        return
        [
            .. from reward in rewards
            let unit = reward as cIconKeysDataUnit
            where unit is { IsBomUnitIcon: false }
            select ((cIconKeysData)unit, !ownedBefore.Contains(unit.Id) && newFaces.Add(unit.Id)),
        ];
    }

    /// <summary>Shows what an exchange of the entry gave; it outlives the window that asked for it.</summary>
    /// <param name="ownedBefore">The cards owned before the exchange was sent; a unit among them joins as a copy.</param>
    public static void OpenPurchaseResult(
        cShopData shopData,
        int purchaseCount,
        int sortingOrder,
        ParentType parentType,
        IReadOnlySet<int>? ownedBefore = null
    ) =>
        WindowPageManager.Instance.StartRoutine(
            ShowPurchaseResult(shopData, purchaseCount, parentType, sortingOrder, ownedBefore ?? OwnedCards())
        );

    /// <summary>New units first, then the notice of what came, then a new rank if the purchase brought one.</summary>
    public static IEnumerator ShowPurchaseResult(
        cShopData row,
        int purchaseCount,
        ParentType parentType,
        int sortingOrder,
        IReadOnlySet<int> ownedBefore
    )
    {
        // The icons are built once and serve both the search for units and the notice.
        var rewardIcons = cWalletManager.Instance.CreateRewardIconFromShopData(row, purchaseCount);
        var units = JoiningUnits(rewardIcons.Select(reward => reward.Icon), ownedBefore);

        // One flag serves all the windows in turn, which works because each wait ends before the
        // next window raises it.
        var isOpen = false;
        if (!row.present_box && units.Count > 0)
        {
            // Raised before Open, since End may run within that call; raised afterwards, it would
            // undo End and the wait would not finish.
            isOpen = true;
            // A null result means that no window is there to call End, so it is called here.
            if (WindowPageUnitAcquisition.Open(units, skipAcquired: false, AcquisitionOrder, End) is null)
                End();
            while (isOpen)
                yield return null;
        }

        // Each branch below must pass End on, or the routine stays in its wait. The reward view
        // gets it twice, for a normal close and for a window that is abandoned.
        isOpen = true;
        if (row.IsAwakePoint)
            WindowPopupPage.Open(
                eMessage.GET_REWARD_AWAKE_POINT.GetMessage(),
                WindowPopupPage.Layout.Ok,
                popup =>
                {
                    popup.OnDecideAction = End;
                    WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
                }
            );
        else if (row.IsUnitSkin)
            ShowSkin(row, End);
        else
            WindowPageRewardItemViewBase.Open(
                rewardIcons,
                (row.present_box ? eMessage.GET_REWARD_PRESENT_ITEM_TEXT : eMessage.GET_REWARD_ITEM_TEXT).GetMessage(),
                parentType,
                sortingOrder + OrderAbove,
                popup => popup.AddFinishCloseFunction(End),
                eRewardItemViewPopupWindowType.None,
                onAbandoned: End
            );
        while (isOpen)
            yield return null;

        // Checked only after the notice has closed, so the rank window doesn't cover it.
        if (!UserData.Instance.IsLevelup)
            yield break;
        isOpen = true;
        WindowPlayerRankupPage.UpdateRank(End, parentType, sortingOrder + OrderAbove);
        while (isOpen)
            yield return null;

        void End() => isOpen = false;
    }

    /// <summary>
    /// Runs the static version with this window's own parent type and canvas order.
    /// </summary>
    public IEnumerator ShowPurchaseResult(cShopData row, int purchaseCount, IReadOnlySet<int> ownedBefore) =>
        ShowPurchaseResult(row, purchaseCount, m_parentType, BaseCanvasOrder, ownedBefore);

    public void OpenPurchaseDetailWindow(cShopData row, Action<int> onComplete) =>
        WindowExchangeDetail.Open(
            m_parentType,
            BaseCanvasOrder,
            row.id,
            detail =>
            {
                detail.OnCompleteExchangeEvent = onComplete;
                // When no owned unit fits the key, confirming closes the detail window and hands
                // the exchange to a check popup instead of running it at once.
                if (NeedsExSkillKeyUnitCheck(row))
                    detail.ConfirmExchange = exchange =>
                    {
                        detail.Close();
                        WindowMessagePopupManager.OpenExSkillKeyUnitCheckPopup(ExSkillKeyCheckOrder, exchange);
                    };
            }
        );

    /// <summary>Awakening points go to one unit of the rarity and class that the points' wallet names.</summary>
    public void OpenUnitSelectWindow(cShopData row, Action<int> onComplete)
    {
        // Only the first reward is looked at; a row without rewards leaves the template null.
        var template = row.ShopRewards is [var first, ..]
            ? cWalletManager.Instance.GetWalletTemplate(first.Category, first.Name)
            : null;
        var factory = GameDataFactory.Instance;
        var growing = EventDataBase.Instance.FindReleaseEventCharacterGrowthTargetUnitIds();
        // An id without unit data is dropped first, because the later tests read the unit. The
        // rest must match the template's rarity and class and not be a growth target of a release
        // event.
        List<cIconKeysDataUnit> candidates =
        [
            .. from id in UserData.Instance.GetAllPossUnitInvIds()
            let unit = factory.CreatePossUnitFromInvId(id)
            where
                unit is not null
                && factory.GetRarity(unit.Rarity).idName == template?.unit_rarity
                && factory.JobDataTable.GetData(unit.ClassId)?.system_id == template?.class_system_id
                && !growing.Contains(unit.Id)
            select new cIconKeysDataUnit(eIconType.UnitList, unit, id),
        ];
        // Without a candidate the player gets a toast, no window opens and onComplete is not
        // called.
        if (candidates.Count == 0)
        {
            ShowToast("対象のユニットがいません");
            return;
        }

        WindowPageManager.CreateWindowAsync<cMenuUnitSelect>(
            cMenuUnitSelect.TemplatePath,
            page =>
            {
                // One test serves both hooks: a unit that is at its most points is drawn as not
                // effective, and OnIconDropoffFunc returns true for it.
                page.OnIconDrawAction = icon => icon.SetEffectiveness(!IsAtMostPoints(icon.Data));
                page.OnIconDropoffFunc = IsAtMostPoints;
                page.OnIconSelectAction = unit =>
                {
                    // The choice closes before the detail window for the chosen unit opens, and
                    // onComplete moves on to that window.
                    page.Close();
                    WindowExchangeAwakePointDetail.Open(
                        m_parentType,
                        BaseCanvasOrder,
                        row.id,
                        unit.Id,
                        detail => detail.OnCompleteExchangeEvent = onComplete
                    );
                };
                // The hooks above are assigned before Setup receives the candidates, so they are
                // in place for whatever it draws.
                page.Setup(candidates, UnitSelectOrder, null);
                page.SetTitleText("ユニット選択");
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, ParentType.TopPopup);
            }
        );
    }

    /// <summary>
    /// A null icon, an icon that is no unit, or unit data other than PlayerData gives false.
    /// </summary>
    private static bool IsAtMostPoints(cIconKeysData? icon) =>
        (icon as cIconKeysDataUnit)?.UnitData is PlayerData { IsMaxAwakePoint: true };

    /// <summary>
    /// Adds the skin to the user data, then offers to put it on only if the player has at least one
    /// copy of the card; otherwise a plain message appears. Both answers to the offer must lead to
    /// end, because ShowPurchaseResult waits for it.
    /// </summary>
    private static void ShowSkin(cShopData row, Action end)
    {
        var (card, skin) = (row.UnitSkinUnitCardId, row.UnitSkinSkinId);
        var user = UserData.Instance;
        user.AddSkin(card, skin);
        if (user.GetPossessUnitCount(card) < 1)
            WindowMessagePopupManager.OpenSkinMessagePopup(card, skin, SkinNoticeOrder, end);
        else
            WindowMessagePopupManager.OpenSkinChangeCheckPopup(
                card,
                skin,
                SkinNoticeOrder,
                () =>
                {
                    user.UpdateEquipSkin(card, skin);
                    end();
                },
                end
            );
    }

    /// <summary>What the player owned is noted before the exchange is sent, so that a copy never joins as new.</summary>
    private void OnPurchase(cShopListItemBase item, cShopData row, int tabId, IEnumerable<cShopData> rows)
    {
        var ownedBefore = OwnedCards();
        // Captures all that the refresh needs, so the window that makes the exchange only reports
        // the count.
        void Complete(int count) => OnPurchaseComplete(item, row, tabId, rows, count, ownedBefore);

        // Searches all the rewards and comes before the test for awakening points, so a row with
        // both opens the skin window.
        if (row.ShopRewards.FirstOrDefault(reward => reward.IsUnitSkin) is { } skin)
            ShopExchangeSkinShopWindow.Open(
                skin.UnitSkinUnitCardId,
                skin.UnitSkinSkinId,
                IsExchangeWindowType(row),
                row.CanPurchase(),
                row,
                SkinWindowOrder,
                Complete
            );
        else if (row.IsAwakePoint)
            OpenUnitSelectWindow(row, Complete);
        else
            OpenPurchaseDetailWindow(row, Complete);
    }

    /// <summary>Run by the window that made the exchange, once it has succeeded.</summary>
    private void OnPurchaseComplete(
        cShopListItemBase item,
        cShopData row,
        int tabId,
        IEnumerable<cShopData> rows,
        int count,
        IReadOnlySet<int> ownedBefore
    )
    {
        if (CurrentTab is { } tab)
            SetupCostItemCount(tab);
        // The list item may be gone by the time the exchange completes; the rest of the refresh
        // still runs.
        if (item.IsAlive())
            item.Setup(cShopData.Category.Stone, row.id);
        // The rows are handed over here and enumerated again by Any below, so the sequence must
        // allow more than one pass.
        SetupShopItemListContent(tabId, rows);
        m_itemNoneRoot?.SetActive(!rows.Any());
        OnPurchaseCompleted?.Invoke(row.id);
        // Started last, so the page is refreshed and the listeners have run before the result is
        // shown. The routine is started on this window, whereas OpenPurchaseResult uses the page
        // manager.
        StartRoutine(ShowPurchaseResult(row, count, ownedBefore));
    }
}
