using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// A select box's choices: the player picks one, confirms it, and the box is traded for it once. What the box gave is
/// shown only when the server took the trade.
/// </summary>
public sealed partial class ShopSelectBoxView : WindowCreatePageAdvance
{
    public const string TemplatePath = "UI/Shop/Shop_SelectBox";
    private const int LowestOrder = 1100;
    private const int OrderAbove = 50;

    [Serialized]
    internal ScrollView m_scroll = null!;

    [Serialized]
    internal ShopSelectBoxListContent m_selectBoxListContent = null!;

    [Serialized]
    internal ExpandButton m_confirmButton = null!;

    private readonly List<ShopSelectBoxListContent> m_shopSelectBoxListContents = [];
    private ShopSelectBoxListContent? m_currentSelectedContent;
    private Routine? m_exchange;

    /// <summary>Run with the choice and its rewards once a trade has been shown.</summary>
    public Action<cShopData, IReadOnlyList<cReward>>? OnCompleteExchange { get; set; }

    public IReadOnlyList<ShopSelectBoxListContent> Rows => m_shopSelectBoxListContents;

    public ShopSelectBoxListContent? Selected => m_currentSelectedContent;

    public bool IsExchanging => m_exchange is { IsDone: false };

    public static Routine? Open(
        string selectBoxRid,
        Action<ShopSelectBoxView>? callback,
        int sortingOrder,
        ParentType parentType
    ) =>
        WindowPageManager.CreateWindowAsync<ShopSelectBoxView>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder < LowestOrder ? LowestOrder : sortingOrder + OrderAbove);
                page.Init();
                page.Setup(selectBoxRid);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(page);
            },
            ignoreIfExists: true,
            ignoreIfExistsOpen: true
        );

    public void Setup(string selectBoxRid)
    {
        SetupSelectBoxListContent(ShopDataBase.Instance.WherePriceRid(selectBoxRid) ?? []);
        SelectContent(null);
    }

    public void SelectContent(ShopSelectBoxListContent? row)
    {
        if (row is null || row == m_currentSelectedContent)
        {
            row?.Select(false);
            m_currentSelectedContent = null;
            m_confirmButton.SetGrayout(true);
            return;
        }
        m_confirmButton.SetGrayout(false);
        row.Select(true);
        m_currentSelectedContent?.Select(false);
        m_currentSelectedContent = row;
    }

    public int RewardViewOrder() => NextCanvasSortingOrder;

    public void OnDecision()
    {
        if (m_confirmButton.IsGrayOut || m_currentSelectedContent?.ShopData is not { } chosen)
        {
            PlayToast("報酬を選択してください。");
            return;
        }
        ShopSelectBoxConfirm.Open(
            chosen,
            // On the long-lived canvas manager: the reward popup that the trade opens hides this page, which would
            // stop a routine of its own halfway, the box traded and the page never told nor closed.
            () => m_exchange = CanvasManager.Instance.StartRoutine(StartShopExchange(chosen)),
            null,
            NextCanvasSortingOrder,
            ParentType.TopPopup
        );
    }

    /// <summary>
    /// Trades the box for the choice. Which units are new is judged by what the player owned before the request; only
    /// a trade that the server took is shown and reported.
    /// </summary>
    public IEnumerator StartShopExchange(cShopData shopData)
    {
        var ownedBefore = WindowPurchaseBase.OwnedCards();
        var handle = ServerAccessManager.Instance.ExchangeShopItem(shopData.id, 1, _ => { });
        if (handle is not null)
            yield return handle;
        if (!handle.Succeeded)
            yield break;

        var rewards = shopData.ShopRewards;
        List<(cIconKeysData Icon, long Count)> icons =
        [
            .. from reward in rewards
            where reward.Count > 0
            select (cWalletManager.Instance.CreateIconData(reward.Category, reward.Name), reward.Count),
        ];
        var units = WindowPurchaseBase.JoiningUnits(icons.Select(icon => icon.Icon), ownedBefore);

        var isOpen = false;
        if (!shopData.present_box && units.Count > 0)
        {
            isOpen = true;
            if (WindowPageUnitAcquisition.Open(units, skipAcquired: false, NextCanvasSortingOrder, End) is null)
                End();
            while (isOpen)
                yield return null;
        }
        else
            yield return null;

        isOpen = true;
        WindowPageRewardItemViewBase.Open(
            icons,
            (shopData.present_box ? eMessage.GET_REWARD_PRESENT_ITEM_TEXT : eMessage.GET_REWARD_ITEM_TEXT).GetMessage(),
            ParentType.TopPopup,
            NextCanvasSortingOrder,
            popup => popup.AddFinishCloseFunction(End),
            eRewardItemViewPopupWindowType.None,
            onAbandoned: End
        );
        while (isOpen)
            yield return null;

        if (IsDestroyed)
            yield break;
        OnCompleteExchange?.Invoke(shopData, rewards);
        Close();

        void End() => isOpen = false;
    }

    private void ClearScrollContent()
    {
        m_currentSelectedContent = null;
        foreach (var row in m_shopSelectBoxListContents)
            row.Object.Destroy();
        m_shopSelectBoxListContents.Clear();
    }

    private void SetupSelectBoxListContent(IEnumerable<cShopData> choices)
    {
        ClearScrollContent();
        m_selectBoxListContent.Object.SetActive(true);
        foreach (var choice in choices)
        {
            var row = m_selectBoxListContent.Object.Clone(m_scroll.Content.Object).Require<ShopSelectBoxListContent>();
            row.Setup(choice);
            row.OnSelectAction = SelectContent;
            row.OnRewardViewOrder = RewardViewOrder;
            m_shopSelectBoxListContents.Add(row);
        }
        m_selectBoxListContent.Object.SetActive(false);
    }
}
