/*
 * Gathers the held wallets, equipment and items once, in DoSetup, and filters that one list anew
 * whenever ChangeMainState shows one of the first three tabs. Sub-skills take another path:
 * SetupAttachAbility reads them from the ability database each time and fills a second scroll.
 * SelectAction leads from a tapped entry to its dialog, whose callback starts a routine on the
 * canvas manager or returns straight to the item tab. DoSetup must attach the scrolls' callbacks
 * before the first ChangeMainState, which it therefore leaves to the start of opening.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The item box: everything held besides units, on four tabs. A tap routes a thing to the dialog that uses it; the
/// draws, exchanges and openings that follow run on their own and show the item tab again when they are over.
/// </summary>
public sealed partial class OtherItemPage : cOtherStatePageBase
{
    public const string TemplatePath = "UI/Menu/Menu_Item_Main";

    /// <summary>The guide who stands beside the list.</summary>
    private const int GuideResourceId = 30005;
    private const int StandingPictureOrder = -50;
    private const int UnitSelectTicketOrder = 700;
    private const int SelectBoxOrder = 1100;
    /// <summary>
    /// Compared with an entry's IconName, the shown name and not an id. This one is dropped while
    /// the list is collected, the friend points only when m_iconData is read.
    /// </summary>
    private const string HiddenPointName = "OLQポイント";
    private const string FriendPointName = "フレンドポイント";
    private const string SubSkillSearchContextId = "SubSkill";
    private const string LootBoxGachaKind = "normal";
    private const string UseLabel = "使用";
    private const string EquipItemQuestPopupPath = "UI/Menu/Menu_Equip_Item_Quest_Popup";

    [Serialized]
    internal StandingPicture? m_unitViwer;

    [Serialized]
    internal cToggleButtonGroup m_tab = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    /// <summary>
    /// Given to the nodes in CollectIconData and to the cells in CreateCell, so both must see the
    /// same value; the template sets it before set-up runs.
    /// </summary>
    [Serialized]
    internal Vector2 m_iconSize = cIconKeysData.DEFAULT_ICON_SIZE;

    [Serialized]
    internal cPoolingScroll m_attachAbilityScroll = null!;

    [Serialized]
    internal AttachAbilityContent m_attachAbilityContent = null!;

    /// <summary>
    /// Rids, in the form that CreateRid gives, of things to keep out of the first three tabs.
    /// </summary>
    [Serialized]
    internal string[] m_dontDispItemRids = [];

    [Serialized]
    internal cSortFilterMenu m_sortFilterObject = null!;

    [Serialized]
    internal SceneObject m_itemScrollNullText = null!,
        m_subSkillScrollNullText = null!;

    [Serialized]
    internal SceneObject m_itemButtonBadge = null!;

    /// <summary>
    /// The tab being shown, or, between DoSetup and the opening, the tab to start on.
    /// CompleteUpdateNode picks its empty note by it.
    /// </summary>
    private MainState m_mainState = MainState.None;
    /// <summary>
    /// Still contains the friend points; read it through m_iconData, which leaves them out.
    /// </summary>
    private List<cIconKeysData> m_fixedIconData = [];

    /// <summary>
    /// The numbers double as the toggle ids in the template, and are cast both ways, so a tab's
    /// value and its toggle must change together.
    /// </summary>
    public enum MainState
    {
        /// <summary>
        /// Stands for no choice in a page command; DoSetup turns it into Item.
        /// </summary>
        None = -1,
        Item = 1,
        Material = 2,
        Equipment = 3,
        AttachSkill = 4,
    }

    public MainState CurrentState => m_mainState;

    /// <summary>Every entry of the first three tabs, built at set-up; the friend points never show.</summary>
    internal IEnumerable<cIconKeysData> m_iconData => m_fixedIconData.Where(icon => icon.IconName != FriendPointName);

    /// <summary>Whether an entry belongs to a tab.</summary>
    public static bool IsDispIcon(MainState tab, cIconKeysData icon) =>
        tab switch
        {
            MainState.Item => icon switch
            {
                cIconKeysDataWallet { WalletData: var wallet } when !wallet.ExcludeFromItem => icon.GetPossNum() != 0
                    || !IsUsedUpKind(wallet),
                cIconKeysDataItem item => Begins(item.ItemData.Id, cWalletManager.ItemUnitAwake),
                cIconKeysDataExSkillKey => true,
                _ => false,
            },
            MainState.Material => icon is cIconKeysDataItem material
                && !Begins(material.ItemData.Id, cWalletManager.ItemShardRid)
                && !Begins(material.ItemData.Id, cWalletManager.ItemUnitAwake)
                && !Begins(material.ItemData.Id, cWalletManager.ItemSubSkillRecipeRid),
            MainState.Equipment => icon is cIconKeysDataEquip
                || icon is cIconKeysDataItem shard && Begins(shard.ItemData.Id, cWalletManager.ItemShardRid),
            _ => false,
        };

    /// <summary>Shows a unit's illustration on a standing picture, coming in.</summary>
    public static void CreateUnitStandingPicture(int resourceId, StandingPicture? standingPicture)
    {
        // The picture is an optional field, and without one the page simply has no guide.
        if (standingPicture == null)
            return;
        standingPicture.Setup(resourceId, CharacterType.DrawIllust.Normal, StandingPictureOrder);
        standingPicture.CreateCharacter(eStandPictureAnimType.In);
    }

    /// <summary>
    /// Also the way to refresh: calling it with the current tab filters the entries again and
    /// rebuilds the list.
    /// </summary>
    public void ChangeMainState(MainState tab)
    {
        // Set before a list is filled, since CompleteUpdateNode reads it to choose between the two
        // empty notes.
        m_mainState = tab;
        var isSubSkill = tab == MainState.AttachSkill;
        if (isSubSkill)
        {
            m_scroll.Object.SetActive(false);
            m_attachAbilityScroll.Object.SetActive(true);
            SetupAttachAbility();
        }
        else
        {
            m_scroll.Object.SetActive(true);
            // The filter asks wallets for their count again, so a ticket or box that was used up
            // since set-up drops out here. A new list is handed over each time, and the collected
            // one stays whole.
            m_scroll.Setup(m_iconData.Where(icon => IsDispIcon(tab, icon)).ToList());
            m_scroll.ScrollToTop(usePadding: false);
            m_attachAbilityScroll.Object.SetActive(false);
            // Only the sub-skill note is cleared by hand; the item note is left to
            // CompleteUpdateNode, which knows the new count.
            m_subSkillScrollNullText.SetActive(false);
        }
        m_sortFilterObject.Object.SetActive(isSubSkill);
        // Keeps the toggles in step when the change came from code, such as the end of an
        // exchange, and not from a press.
        m_tab.Select((int)tab);
    }

    public void OnIconSelect(cIconKeysData icon) => SelectAction(icon);

    /// <summary>
    /// A long press does the same as a tap.
    /// </summary>
    public void OnIconLongSelect(cIconKeysData icon) => SelectAction(icon);

    /// <summary>Routes a thing to the dialog that uses it; anything of no special kind shows its details.</summary>
    public void SelectAction(cIconKeysData icon)
    {
        switch (icon)
        {
            // The kinds of wallet are told apart by guards, and a wallet that meets none of them,
            // such as plain currency, falls through to the default. Gacha tickets need both the
            // category and the name's prefix, the others the category alone.
            case cIconKeysDataWallet { WalletData: var wallet } when IsGachaTicket(wallet):
                icon.OpenSimpleDetailPage(0, (_, page) => SetUseButton(page, () => UseTicket(wallet)));
                break;
            case cIconKeysDataWallet { WalletData: var wallet }
                when IsKind(wallet, cWalletManager.WalletName_SelTicket):
                icon.OpenSimpleDetailPage(0, (_, page) => SetUseButton(page, () => ChooseUnit(wallet)));
                break;
            // Keeps the icon as well as the wallet, because the chest that is shown later takes
            // its rarity from the icon.
            case cIconKeysDataWallet { WalletData: var wallet } lootBox
                when IsKind(wallet, cWalletManager.WalletName_LootBox):
                OpenLootBox(lootBox, wallet);
                break;
            // The view carries out the exchange itself, so all that is left to do here is to show
            // the item tab again.
            case cIconKeysDataWallet { WalletData: var wallet }
                when IsKind(wallet, cWalletManager.WalletName_SelectBox):
                ShopSelectBoxView.Open(
                    wallet.Rid,
                    view => view.OnCompleteExchange = (_, _) => ChangeMainState(MainState.Item),
                    SelectBoxOrder,
                    ParentType.TopPopup
                );
                break;
            // Equipment is not used from here; its popup is set up before it is opened.
            case cIconKeysDataEquip equipment:
                WindowPageManager.CreateWindowAsync<EquipItemQuestPopup>(
                    EquipItemQuestPopupPath,
                    popup =>
                    {
                        popup.Setup(equipment);
                        WindowPageManager.Instance.OpenPage(
                            popup,
                            WindowPageManager.Adjunct.PanelBack,
                            ParentType.Main
                        );
                    }
                );
                break;
            default:
                icon.OpenSimpleDetailPage(0);
                break;
        }
    }

    /// <summary>The sub-skills held or attached, sorted and filtered as the player chose.</summary>
    public bool SetupAttachAbility()
    {
        // The size of the pattern row goes in with the ids, so the row must have been composed by
        // now.
        var nodes = AbilityDataBase.Instance.CreateAttachAbilityNode(
            AbilityDataBase.Instance.GetPossessAttachAbilityIds(),
            m_attachAbilityContent.Rect.Size,
            null
        );
        // Without a search context the nodes are shown as they come.
        List<AttachAbilityNode> shown = m_sortFilterObject.SearchContext is { } context ? context.Search(nodes) : nodes;
        m_attachAbilityScroll.Setup(shown);
        // Judged after the filter, so a filter that matches nothing brings up the note even when
        // sub-skills are held.
        m_subSkillScrollNullText.SetActive(shown.Count == 0);
        // Both notes lie in the same stack, and this one may still be showing from an empty tab.
        m_itemScrollNullText.SetActive(false);
        return true;
    }

    /// <summary>
    /// Rebuilds the list only for the sub-skill context, but saves the options of whichever context
    /// it is given.
    /// </summary>
    public bool ActionFilter(ISearchContext context)
    {
        if (context.Id == SubSkillSearchContextId)
            SetupAttachAbility();
        context.SaveOptionState();
        return true;
    }

    /// <summary>
    /// Attached to the grid's scroll alone; SetupAttachAbility sets the sub-skill note for its own
    /// list.
    /// </summary>
    public void CompleteUpdateNode(int visibleCount)
    {
        var isSubSkill = m_mainState == MainState.AttachSkill;
        (isSubSkill ? m_subSkillScrollNullText : m_itemScrollNullText).SetActive(visibleCount == 0);
    }

    /// <summary>
    /// Keeps the badge up to date as wallets change; DoSetup also updates it once directly, so that
    /// it is right from the start.
    /// </summary>
    public void SetupNotificate() => cWalletManager.Instance.SubScribe(UpdateItemButtonBadge, this);

    /// <summary>Judged over all wallets, whichever changed.</summary>
    public void UpdateItemButtonBadge(IEnumerable<cWalletData>? changed = null) =>
        m_itemButtonBadge.SetActiveExpand(
            cWalletManager.Instance.HaveWalletCategory(cWalletManager.WalletName_LootBox, 1)
        );

    /// <summary>
    /// Teaches the sub-skill scroll to make rows by cloning the pattern row into its content, and
    /// to fill them from nodes. It must run before SetupAttachAbility hands that scroll any data.
    /// </summary>
    public void InitScroll()
    {
        m_attachAbilityScroll.ContentCreateFunc = () =>
            m_attachAbilityContent
                .Object.Clone(m_attachAbilityScroll.GetContent().Object)
                .Require<AttachAbilityContent>();
        m_attachAbilityScroll.SetupContentFunc = (content, node) =>
        {
            if (content is AttachAbilityContent row && node is AttachAbilityNode subSkill)
                row.Setup(subSkill);
        };
        // The pattern only serves to be cloned and must not show among the rows.
        m_attachAbilityContent.Object.SetActive(false);
    }

    protected override void DoSetup(cOtherStateData data, cOtherStatePageCmd? pageCmd)
    {
        UserData.Instance.ResetItemTransQuest();
        InitScroll();
        var command = pageCmd as PageCmd;
        // With no command, one of another type, or one whose tab is None, the page starts on Item;
        // a command for Equipment starts on Equipment.
        m_mainState = command is { DefaultState: not MainState.None } ? command.DefaultState : MainState.Item;
        m_fixedIconData = CollectIconData();

        m_tab.SetPressEvent(id => ChangeMainState((MainState)id));
        m_scroll.ContentCreateFunc = CreateCell;
        m_scroll.SetupContentFunc = (cell, node) => BindCell(cell, node);
        m_scroll.OnCompleteUpdateNode = CompleteUpdateNode;
        // Put off until the page opens, by which time the callbacks above and the sort menu below
        // are in place.
        AddStartOpenFunction(() =>
        {
            CreateUnitStandingPicture(GuideResourceId, m_unitViwer);
            ChangeMainState(m_mainState);
        });

        m_sortFilterObject.Setup(
            SearchContextFactory.CreateSubSkillSearchContext(SubSkillSearchContextId, null),
            ActionFilter
        );

        if (command is { OpenItemId: not "" and var itemId })
        {
            // Looks only among the entries of the starting tab: an equipment id sent without a tab
            // is sought on Item and not found, and then no popup opens. On the sub-skill tab
            // nothing can match, as IsDispIcon accepts no entry there.
            var opened = m_iconData.FirstOrDefault(icon =>
                IsDispIcon(m_mainState, icon)
                && icon switch
                {
                    cIconKeysDataEquip equipment => equipment.EquipData?.ItemId == itemId,
                    ItemIconKeys item => item.ItemData.Id == itemId,
                    _ => false,
                }
            );
            if (opened != null)
                SelectAction(opened);
        }

        SetupNotificate();
        UpdateItemButtonBadge();
    }

    /// <summary>The detail's centre button uses the thing, and closes the detail first.</summary>
    private static void SetUseButton(WindowSimpleDetailPage page, Action use) =>
        page.SetupButton(
            WindowSimpleDetailPage.ButtonType.OK_CENTER,
            () =>
            {
                page.Close();
                use();
            },
            UseLabel
        );

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    private static bool IsKind(cWalletData wallet, string category) => wallet.Category == category;

    /// <summary>
    /// Both parts are needed: a wallet of the ticket category whose name lacks the prefix is no
    /// gacha ticket.
    /// </summary>
    private static bool IsGachaTicket(cWalletData wallet) =>
        wallet.Category == "ticket" && Begins(wallet.Name, cWalletManager.WalletName_StartWithGacha);

    /// <summary>Things that are used up: once none is left, they leave the list.</summary>
    private static bool IsUsedUpKind(cWalletData wallet) =>
        IsGachaTicket(wallet)
        || IsKind(wallet, cWalletManager.WalletName_SelTicket)
        || IsKind(wallet, cWalletManager.WalletName_LootBox)
        || IsKind(wallet, cWalletManager.WalletName_SelectBox);

    /// <summary>Wallets, then equipment, then items, each in its sort order; what is not held stays out.</summary>
    private List<cIconKeysData> CollectIconData()
    {
        var wallets = cWalletManager.Instance.GetPossessWalletData();
        // Pieces of equal priority are ordered by id, which keeps their order steady. OfType
        // passes over ids for which no equipment data was made.
        var equipment = EquipmentManager
            .Instance.GetPossessKeys()
            .Select(id => EquipmentManager.Instance.CreateData(id))
            .OfType<EquipmentData>()
            .OrderBy(piece => piece.SortPriority)
            .ThenBy(piece => piece.ItemId, StringComparer.Ordinal)
            .Select(piece => (cIconKeysData)new cIconKeysDataEquip(eIconType.PossEquip, piece));
        var items = cWalletManager.Instance.GetPossessItemData();

        // Equipment passes whatever its count says, since it comes from the possessed keys;
        // wallets and items need a count above zero.
        List<cIconKeysData> all =
        [
            .. wallets
                .Concat(equipment)
                .Concat(items)
                .Where(icon => !m_dontDispItemRids.Contains(cWalletManager.CreateRid(icon)))
                .Where(icon => icon.IconName != HiddenPointName)
                .Where(icon => icon.IconType == eIconType.PossEquip || icon.GetPossNum() > 0),
        ];
        foreach (var icon in all)
            icon.SetNodeSize(m_iconSize.X, m_iconSize.Y);
        return all;
    }

    private IScrollContent CreateCell() =>
        cIconBase.InstantiateCell(m_scroll.GetContent().Object, m_iconSize, OnIconSelect, OnIconLongSelect);

    private static void BindCell(IScrollContent content, IRecycleScrollNode node)
    {
        // A cell or node of another type is left untouched.
        if (content is not cIconBase cell || node is not cIconKeysData icon)
            return;
        icon.Selectble = true;
        // Named for what it shows, so that a script can find it.
        cell.Object.Name = cWalletManager.CreateRid(icon);
        cell.Setup(icon, resizeSelectedFrame: true);
        var held = icon.GetPossNum();
        (cell.GetIcon() as ItemIcon)?.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, held);
        // Reached by a wallet that was held at set-up and has since run out: unless it is of a
        // used-up kind it stays listed, dimmed, with a count of 0.
        if (held <= 0)
            cell.SetEffectiveness(false);
    }

    /// <summary>
    /// Passes the name and not the rid, because PlayGacha compares it with the CostName of the
    /// gachas.
    /// </summary>
    private void UseTicket(cWalletData ticket) => CanvasManager.Instance.StartRoutine(PlayGacha(ticket.Name, null));

    /// <summary>
    /// The picker only chooses; the exchange starts on its decision, for one ticket at a time.
    /// </summary>
    private void ChooseUnit(cWalletData ticket) =>
        WindowPageUnitSelectTicket.Open(
            ticket.Rid,
            UnitSelectTicketOrder,
            picker =>
                picker.OnDecisionAction = offer => CanvasManager.Instance.StartRoutine(PlaySelectTicketReward(offer, 1))
        );

    /// <summary>The loot box "wallet.lootbox.gold" is drawn from the gacha "lootbox.normal.gold".</summary>
    private void OpenLootBox(cIconKeysDataWallet icon, cWalletData wallet)
    {
        // Category "lootbox" and name "gold" give "lootbox.normal.gold"; the kind goes in the
        // middle.
        var gachaId = string.Join('.', wallet.Category, LootBoxGachaKind, wallet.Name);
        // Without the gacha there is no batch limit to offer and nothing to draw, so the tap does
        // nothing.
        if (GachaDataBase.Instance.GetEnclosure(gachaId) is not { } gacha)
            return;
        // The dialog offers up to the smaller of the held count and max_batch: with 30 boxes held
        // and a limit of 10, the slider ends at 10. It closes before it hands over the count, and
        // only then does the request start.
        ItemUseDetail.Open(
            icon,
            gacha.max_batch,
            ItemUseDetail.ItemCategory.LOOT_BOX,
            ParentType.Main,
            0,
            dialog =>
                dialog.OnUseAction = count =>
                    CanvasManager.Instance.StartRoutine(PlayLootBoxGacha(wallet.Rid, count, icon.Rarity))
        );
    }

    /// <summary>Opens the item box on a tab, with the popup of one of its things.</summary>
    public sealed class PageCmd : cOtherStatePageCmd
    {
        public MainState DefaultState { get; init; } = MainState.None;
        /// <summary>
        /// The id of an item or a piece of equipment, which has to belong to the tab that the page
        /// starts on.
        /// </summary>
        public string OpenItemId { get; init; } = "";
    }
}
