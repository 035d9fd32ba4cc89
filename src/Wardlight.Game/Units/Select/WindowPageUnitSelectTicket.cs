using System.Globalization;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Units;

/// <summary>The units that a unit-select ticket can be exchanged for; the chosen one is exchanged.</summary>
public sealed partial class WindowPageUnitSelectTicket : WindowPageUnitSelectBase
{
    public const string TemplatePath = "UI/Unit/Unit_Select_Ticket";

    private readonly Dictionary<int, cShopData> m_unitCardShopDataPair = [];
    private string m_unitSelectTicketRid = "";

    /// <summary>Told the shop row of the chosen unit after the exchange.</summary>
    public new Action<cShopData>? OnDecisionAction { get; set; }

    public cShopData? SelectUnitCardShopData => m_unitCardShopDataPair.GetValueOrDefault(m_selectUnitCardId);

    /// <param name="unitSelectTicketRid">The ticket's resource id.</param>
    /// <param name="callback">Handed the page once it is made.</param>
    public static Routine? Open(
        string unitSelectTicketRid,
        int sortingOrder,
        Action<WindowPageUnitSelectTicket>? callback
    ) =>
        WindowPageManager.CreateWindowAsync<WindowPageUnitSelectTicket>(
            TemplatePath,
            page =>
            {
                page.SetupCanvas(sortingOrder);
                page.Setup(unitSelectTicketRid);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.BackAndHeaderTitle,
                    ParentType.TopPopup
                );
                callback?.Invoke(page);
            },
            ignoreIfExists: true
        );

    public void Setup(string unitSelectTicketRid)
    {
        m_unitSelectTicketRid = unitSelectTicketRid;
        Setup();
    }

    /// <summary>The exchange window makes the exchange; the picker closes once that window has.</summary>
    public override void OnDecision()
    {
        if (SelectUnitCardShopData is not { } offer)
            return;
        WindowExchangeDetail.Open(
            ParentType.TopPopup,
            m_canvasOrderController.CanvasMaxSortingOrder,
            offer.id,
            window =>
            {
                window.OnForceExChange = () => AfterExchange(window, offer);
                window.SetEnableInfo(false);
                window.ForceSliderAdd(1);
            }
        );
    }

    protected override HomeSummonIconController.AddInfo DoSetup() =>
        new()
        {
            IconData = FindUnitSelectTicketPlayerData(),
            IconSelectAction = OnIconSelect,
            IconLongSelectAction = OnIconLongSelect,
            DrawIconFunction = OnIconDraw,
        };

    protected override ISearchContext CreateSearchContext() => SearchContextFactory.CreateUnitSearchContext();

    protected override void IconSelect(cIconKeysDataUnit? data)
    {
        SetupUnitInfo(data?.UnitData as PlayerData);
        m_scrollView.SelectIcon(data);
    }

    protected override void IconLongSelect(cIconKeysDataUnit? data) => ShowNotPossUnitDetail(data, null);

    protected override void IconDraw(UnitIcon icon)
    {
        icon.UpdateStateText(false, 0);
        icon.ShowFooterStatus((m_scrollView.SearchContext?.SortOption?.MainSortType ?? eSortType.None).GetIconInfo());
    }

    // The player may have paged to another unit on the detail page: that one is the pick when it closes.
    protected override void OpenNotPossUnitDetail(cIconKeysDataUnit data, HomeWindowPageUnitDetailRework page) =>
        page.AddStartCloseFunction(() =>
        {
            if (page.IconData is not { } shown)
                return;
            SelectUnitCard(shown.Id);
            ScrollTo();
        });

    /// <summary>One unit for each card that a shop row gives for the ticket; of two rows for one card, the later.</summary>
    private List<cIconKeysData> FindUnitSelectTicketPlayerData()
    {
        m_unitCardShopDataPair.Clear();
        foreach (var offer in ShopDataBase.Instance.WherePriceRid(m_unitSelectTicketRid) ?? [])
        {
            var unit = offer.shopItems.Rewards.FirstOrDefault(reward =>
                reward.Category == cWalletManager.WalletCategory_Unit
            );
            if (int.TryParse(unit?.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var cardId))
                m_unitCardShopDataPair[cardId] = offer;
        }
        return
        [
            .. m_unitCardShopDataPair.Keys.Select(cardId => new cIconKeysDataUnit(
                eIconType.UnitList,
                GameDataFactory.Instance.CreatePlayerData(cardId),
                cardId
            )),
        ];
    }

    private void AfterExchange(WindowExchangeDetail window, cShopData offer)
    {
        var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
        window.AddFinishCloseFunction(() =>
        {
            OnDecisionAction?.Invoke(offer);
            Close();
            cover.Dispose();
        });
    }
}
