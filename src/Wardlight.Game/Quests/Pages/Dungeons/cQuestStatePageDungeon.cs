/*
 * Fills and drives a page with two quest lists, one per dungeon category, and the key balances
 * shown in the header. Setup loads both categories, makes the balance views, binds the lists and
 * only then selects a quest; taps and selections go on to the quest detail. ListOf leads from a
 * quest back to its list by category, which JumpToDeck and the detail's shifting rely on. The
 * static helpers for balances work on a list that the caller owns, and
 * cQuestStatePageDungeonAttack uses them too. After OnStart, wallet notices refresh the same
 * views.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// The dungeons: the normal ones and the premium ones in two lists, and in the header the keys that they take.
/// After a battle that won a premium dungeon's unique sub-skill, it tells which quest gave it.
/// </summary>
public sealed partial class cQuestStatePageDungeon : cQuestStatePageBase
{
    [Serialized]
    internal QuestViewController m_premiumScrollView = null!;

    [Serialized]
    internal CostView m_costKeyViewOrigin = null!;

    [Serialized]
    internal StandingPicture m_standingPicture = null!;

    /// <summary>
    /// Setup fills the quest arrays in these, and SelectFirst and JumpToDeck search them later, so
    /// a jump before Setup finds no quest by its id.
    /// </summary>
    private readonly QuestViewController.AddInfo m_normalPlacementData = new(),
        m_premiumPlacementData = new();
    /// <summary>
    /// Filled in Setup and emptied when the page starts to close, so a wallet notice that comes
    /// after that has no view to write to.
    /// </summary>
    private readonly List<(cIconKeysData Icon, CostView View)> m_costKeyViews = [];

    public IReadOnlyList<(cIconKeysData Icon, CostView View)> CostKeyViews => m_costKeyViews;

    public override void Setup(int chapterId, int questId, cHeader? header)
    {
        var quests = QuestDataBase.Instance;
        m_normalPlacementData.QuestDataArray = quests.GetQuest(eQuestCategory.NormalDungeon);
        m_premiumPlacementData.QuestDataArray = quests.GetQuest(eQuestCategory.PremiumDungeon);
        // Normal quests come first, so their keys also stand first in the header. The sequence is
        // lazy and is walked twice, once for m_quests and once for the key views.
        var listed = m_normalPlacementData.QuestDataArray.Concat(m_premiumPlacementData.QuestDataArray);
        m_quests = [.. listed];

        AddCostKeyViews(m_costKeyViews, m_costKeyViewOrigin, listed.Select(quest => quest.ConsumptionItem));
        ShowCostKeysInHeader(this, header, m_costKeyViews);

        // Both lists get their data and tap actions here, ahead of SelectFirst, which selects an
        // entry within them.
        PlacementQuestIcon(m_normalPlacementData, m_premiumPlacementData);
        SelectFirst(questId);
        AnnounceUniqueSubSkill();
        CreateUnitStandingPicture(GuideResourceId, m_standingPicture, onCompleted: null);
    }

    public override void JumpToDeck(int questId)
    {
        // An id below 1 means the quest already selected. Any other id is sought among the normal
        // quests first and then the premium ones; one found in neither gives null, and nothing
        // starts.
        var quest =
            questId < 1
                ? m_selectedQuest
                : m_normalPlacementData.QuestDataArray?.FirstOrDefault(found => found.Id == questId)
                    ?? m_premiumPlacementData.QuestDataArray?.FirstOrDefault(found => found.Id == questId);
        if (quest == null)
            return;
        ListOf(quest).Select(quest);
        StartQuest(
            quest,
            isPlayStory: false,
            isEveryonesKillThreeTimesSortie: false,
            SetupQuestDetail,
            isBossRematch: false
        );
    }

    /// <summary>Only right after the battle that first won the premium dungeon's unique sub-skill.</summary>
    protected override bool CanPlayScenario(SkipQuestResponseData response, QuestData questBefore) =>
        questBefore.Category == eQuestCategory.PremiumDungeon
        && !questBefore.IsAcquiredUniqueSubSkill()
        && QuestDataBase.Instance.GetDataFromId(questBefore.Id) is { IsValid: true } now
        && now.IsAcquiredUniqueSubSkill();

    public void SetupFirstSelect() => m_scrollView?.FirstSelect();

    /// <summary>Every balance is read again: a notice does not say which wallets moved.</summary>
    public void NotificateWallet(IEnumerable<cWalletData> _) => RefreshCostKeyViews(m_costKeyViews);

    protected override void QuestDetailSetting(cQuestMapDetail detail)
    {
        // The shift functions come from the list that holds the shown quest, so stepping on from a
        // premium quest asks the premium list and not the normal one.
        var list = ListOf(detail.QuestData);
        detail.SetupShiftFunc(list.CanShift, list.GetShiftData);
    }

    protected override void OnStart() => cWalletManager.Instance.SubScribe(NotificateWallet, this);

    /// <summary>One view for each wallet that the quests take, in the order first met.</summary>
    internal static void AddCostKeyViews(
        List<(cIconKeysData Icon, CostView View)> views,
        CostView origin,
        IEnumerable<cIconKeysData?> items
    )
    {
        foreach (var item in items)
        {
            // A null or an item that is no wallet fails the type test, and a wallet that already
            // has a view is passed over. The items normal, null, normal, premium thus give two
            // views, normal and then premium.
            if (item is not cIconKeysDataWallet wallet || views.Exists(pair => pair.Icon.Equals(wallet)))
                continue;
            // The clone goes beside the origin under the same parent. The templates keep the
            // origin inactive, so the copy has to be switched on before it can show.
            var view = origin.Object.Clone(origin.Object.Parent).Require<CostView>();
            view.Object.SetActive(true);
            view.SetIcon(wallet.IconPath);
            view.SetCost(cWalletManager.Instance.GetValue(wallet.WalletData.Category, wallet.WalletData.Name));
            views.Add((wallet, view));
        }
    }

    /// <summary>The keys stand in the header while the page is open, and are let go when it closes.</summary>
    internal static void ShowCostKeysInHeader(
        WindowPage page,
        cHeader? header,
        List<(cIconKeysData Icon, CostView View)> views
    )
    {
        // The array is built when the page opens, not when this is called, so it holds the views
        // that are in the list at that moment. Without a header both functions skip the header
        // calls.
        page.AddStartOpenFunction(() => header?.AddAdvanceView([.. views.Select(pair => pair.View.Object)]));
        page.AddStartCloseFunction(() =>
        {
            header?.RemoveAdvanceView();
            // Without this, a later Setup would find the old wallets still listed, and
            // AddCostKeyViews would make no new views for them.
            views.Clear();
        });
    }

    internal static void RefreshCostKeyViews(List<(cIconKeysData Icon, CostView View)> views)
    {
        foreach (var (icon, view) in views)
            if (icon is cIconKeysDataWallet wallet)
                view.SetCost(cWalletManager.Instance.GetValue(wallet.WalletData.Category, wallet.WalletData.Name));
    }

    /// <summary>A tap in one list takes the mark off the other.</summary>
    private void PlacementQuestIcon(QuestViewController.AddInfo normal, QuestViewController.AddInfo premium)
    {
        // The actions are set on the placement data before SetData hands it to the lists.
        normal.QuestStartAction = entry =>
        {
            m_premiumScrollView.AllUnSelect();
            SetupQuestDetail(entry.Data);
        };
        premium.QuestStartAction = entry =>
        {
            m_scrollView?.AllUnSelect();
            SetupQuestDetail(entry.Data);
        };
        m_scrollView?.Setup();
        m_scrollView?.SetData(normal);
        m_premiumScrollView.Setup();
        m_premiumScrollView.SetData(premium);
        SayWhatOpens(m_scrollView, eQuestCategory.NormalDungeon);
        SayWhatOpens(m_premiumScrollView, eQuestCategory.PremiumDungeon);
    }

    /// <summary>A door that holds no quest yet names the quest whose clear opens its first.</summary>
    private static void SayWhatOpens(QuestViewController? list, eQuestCategory category)
    {
        if (QuestDataBase.Instance.GetOpeningQuest(category) is { } opening)
            list?.SetEmptyNote(eMessage.QUEST_LIST_OPENED_BY.Text(opening.Name));
    }

    private void SelectFirst(int questId)
    {
        // The assignment inside the argument runs before Select, so m_selectedQuest already names
        // the new quest while the list reacts. An id found in neither array, such as 0 when no
        // quest has it, falls through to the first selection.
        if (m_normalPlacementData.QuestDataArray?.FirstOrDefault(quest => quest.Id == questId) is { } normal)
            m_scrollView?.Select(m_selectedQuest = normal);
        else if (m_premiumPlacementData.QuestDataArray?.FirstOrDefault(quest => quest.Id == questId) is { } premium)
            m_premiumScrollView.Select(m_selectedQuest = premium);
        else
            SetupFirstSelect();
    }

    private static void AnnounceUniqueSubSkill()
    {
        var check = TemporaryData.Instance;
        // The popup needs both a passed check and a quest to name. CheckQuestClear stands outside
        // the condition and after it, so it runs on each Setup, but only once the quest's name has
        // been read.
        if (check.CheckAfterAcquiredUniqueSubSkill() && check.CheckQuest?.Quest is { } quest)
            WindowPopupPage.Open(
                eMessage.GET_QUEST_SSR_SUBSKILL.GetMessage(quest.Name),
                WindowPopupPage.Layout.Ok,
                popup =>
                    WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main)
            );
        check.CheckQuestClear();
    }

    /// <summary>
    /// Any category but NormalDungeon leads to the premium list, so a further category would need
    /// its own case here.
    /// </summary>
    private QuestViewController ListOf(QuestData quest) =>
        quest.Category == eQuestCategory.NormalDungeon ? m_scrollView! : m_premiumScrollView;
}
