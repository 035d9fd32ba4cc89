using System.Globalization;
using System.Text;

namespace Wardlight.Game.Battle.Hud;

/// <summary>
/// The foldable row of one battle log: its quest and result as that kind of quest counts it, when it was fought, who
/// shared it and what they said, and, unfolded, the deck with the buttons to replay and to share.
/// </summary>
public sealed partial class BattleLogBanner : FoldableScrollContentBase
{
    [Serialized]
    internal DerivedBase? m_derivedBehaviour;

    [Serialized]
    internal BattleLogQuestCategory questCategory = null!;

    [Serialized]
    internal Label questName = null!,
        questResult = null!,
        killCountText = null!,
        trainingRankText = null!,
        m_wildHuntScoreText = null!,
        dateText = null!,
        timeText = null!,
        m_likeText = null!,
        m_nameText = null!,
        m_commentText = null!;

    [Serialized]
    internal BattleLogQuestStar questStar = null!;

    [Serialized]
    internal BattleLogBannerUnitSlot[] unitSlots = [];

    [Serialized]
    internal BattleLogBannerUnitSlot bomSlot = null!,
        bomPairSlot_Main = null!,
        bomPairSlot_Sub = null!,
        rentalSlot = null!;

    [Serialized]
    internal Button replayButton = null!,
        m_closeButton = null!,
        m_showButton = null!,
        m_shareButton = null!,
        m_stopShareButton = null!;

    [Serialized]
    internal SceneObject questKillCount = null!,
        m_wildHuntScoreRoot = null!,
        trainingRank = null!,
        m_commentArea = null!;

    /// <summary>The part that opens below the banner; its content is as tall as the banner grows.</summary>
    [Serialized]
    internal CanvasGroup m_bottomAreaCanvasGroup = null!;

    [Serialized]
    internal SceneObject m_bottomAreaContent = null!;

    [Serialized]
    internal int m_limitLikeNum = 99999;

    /// <summary>The header that the detail pages show; 0 for their own.</summary>
    [Serialized]
    internal int m_statusViewHeaderCustomId;

    [Serialized]
    internal string m_statusViewHelpId = "";

    [Serialized]
    internal string m_dateFormat = "yyyy年MM月dd日",
        m_timeFormat = "HH:mm:ss";

    [Serialized]
    internal int m_commentOneLineLimitNum = 16;

    /// <summary>Only the own logs' tab shares and stops sharing.</summary>
    [Serialized]
    internal bool m_showsShareButtons = true;

    private static readonly StringBuilder m_stringBuilder = new();

    private readonly List<cIconKeysDataUnit> m_iconKeysDataUnitList = [];
    private readonly Action<cIconKeysData> m_iconSelectAction;
    private UiRect m_bottomAreaTransform = null!;
    private Rect m_defaultBottomRect;
    private BattleLogInfo m_infoData = null!;
    private Action? m_onShareButton,
        m_onUnshareButton;
    private Action<BattleLogInfo>? m_setReadedAction;
    private BattleLogBannerUnitSlot m_mainBomSlot = null!;

    public BattleLogBanner() => m_iconSelectAction = ChangeStatusState;

    public enum BannerType
    {
        Default,
        EndlessChallenge,
        TrainingEvent,
        EveryonesKill,
        Secret,
    }

    public DerivedBase? DerivedBehaviour => m_derivedBehaviour;
    public BattleLogInfo Info => m_infoData;
    public Action? onReplay { get; set; }

    /// <summary>How the log's result is counted. A quest as listed knows its training event only by its chapter.</summary>
    public static BannerType GetBannerType(QuestData quest) =>
        quest switch
        {
            { IsEndless: true } => BannerType.EndlessChallenge,
            _ when EventDataBase.Instance.IsTrainingEventForChapter(quest.Chapter) => BannerType.TrainingEvent,
            { IsEveryoneKillEvent: true } => BannerType.EveryonesKill,
            { IsWildHunt: true } => BannerType.Secret,
            _ => BannerType.Default,
        };

    private BannerDeckSlots DeckSlots => new(unitSlots, bomSlot, bomPairSlot_Main, bomPairSlot_Sub, rentalSlot);

    public static cIconKeysDataUnit? CreateIconKeysData(PlayerData? unit) =>
        unit is null ? null : new cIconKeysDataUnit(eIconType.DeckUnit, unit, unit.Id);

    public void Setup(
        cRecycleScroll scroll,
        BattleLogBannerNode node,
        bool buttonsEnabled,
        Action? onReplay,
        Action? onShare,
        Action? onUnshare,
        Action<BattleLogInfo>? setReaded
    )
    {
        m_bottomAreaTransform = m_bottomAreaCanvasGroup.Object.Rect!;
        if (m_defaultBottomRect == default)
            m_defaultBottomRect = m_bottomAreaContent.Rect!.Bounds;
        m_infoData = node.Info;
        var quest = QuestDataBase.Instance.GetDataFromId(m_infoData.QuestId);
        questName.Text = quest.Name;
        SetupUserTexts();
        ShowResult(quest);
        dateText.Text = m_infoData.CreatedAt.ToString(m_dateFormat, CultureInfo.InvariantCulture);
        timeText.Text = m_infoData.CreatedAt.ToString(m_timeFormat, CultureInfo.InvariantCulture);

        m_mainBomSlot = DeckSlots.Prepare(m_infoData, m_iconKeysDataUnitList);

        this.onReplay = onReplay;
        replayButton.Interactable = buttonsEnabled;
        SetLikeText(m_infoData.IsShared ? m_infoData.LikeNum : null);
        ShowShareButtons();
        m_shareButton.Interactable = m_stopShareButton.Interactable = buttonsEnabled;
        (m_onShareButton, m_onUnshareButton, m_setReadedAction) = (onShare, onUnshare, setReaded);
        SetEnableIconButton(false);

        base.Setup(scroll, node);
        m_derivedBehaviour?.Setup(this, node, buttonsEnabled, setReaded);
    }

    public void UpdateAppearance()
    {
        ShowShareButtons();
        SetupUserTexts();
        m_derivedBehaviour?.UpdateAppearance();
    }

    public void OnIconLoaded() =>
        DeckSlots.Fill(m_infoData, m_infoData.RentalUnit, m_iconKeysDataUnitList, m_mainBomSlot, m_iconSelectAction);

    /// <param name="count">None leaves the text empty.</param>
    public void SetLikeText(int? count)
    {
        m_likeText.Text = count is { } shown ? $"{Math.Clamp(shown, 0, m_limitLikeNum)}" : "";
        // A log that nobody else sees has no likes to show, nor a heart.
        m_likeText.Object.Parent?.SetActive(count is not null);
    }

    public void SetEnableIconButton(bool enabled)
    {
        foreach (var slot in unitSlots)
            slot.SetInteractable(enabled);
        foreach (var slot in (BattleLogBannerUnitSlot[])[m_mainBomSlot, bomPairSlot_Sub, rentalSlot])
            slot.SetInteractable(enabled);
    }

    public void SetVisible(bool isVisible)
    {
        var group = Object.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (isVisible ? 1 : 0, isVisible);
    }

    public void OnReplayButton() => onReplay?.Invoke();

    public void OnShareButton() => m_onShareButton?.Invoke();

    public void OnStopShareButton() => m_onUnshareButton?.Invoke();

    public override void OnToggleFold()
    {
        base.OnToggleFold();
        m_setReadedAction?.Invoke(m_infoData);
    }

    /// <summary>The slot that shows the main bom: alone, or beside the sub bom when there is one.</summary>
    internal static BattleLogBannerUnitSlot SetupBomSlots(
        IReadOnlyList<PlayerData?> boms,
        BattleLogBannerUnitSlot single,
        BattleLogBannerUnitSlot pairMain,
        BattleLogBannerUnitSlot pairSub
    )
    {
        var hasSub = boms.ElementAtOrDefault(1) is not null;
        single.Object.SetActive(!hasSub);
        pairMain.Object.SetActive(hasSub);
        pairSub.Object.SetActive(hasSub);
        var main = hasSub ? pairMain : single;
        main.SetupBeforeLoad();
        pairSub.SetupBeforeLoad();
        return main;
    }

    /// <summary>
    /// Opens the detail page of a tapped member: a bom's, or a unit's, which pages through the deck's units when the
    /// tapped one is among them.
    /// </summary>
    internal static void OpenMemberDetail(
        cIconKeysData data,
        List<cIconKeysDataUnit> deck,
        HomeWindowPageUnitDetailRework.DetailPattern pattern,
        int headerCustomId,
        string helpId,
        Sprite? background = null
    )
    {
        if (data is not cIconKeysDataUnit { UnitData: PlayerData unit } icon)
            return;
        int? header = headerCustomId != 0 ? headerCustomId : null;
        var help = header is null ? null : helpId;
        if (icon.IsBomUnitIcon)
        {
            HomeWindowPageBomDetail.Open(unit, null, headerCustomId: header, helpId: help);
            return;
        }
        var position = deck.IndexOf(icon);
        HomeWindowPageUnitDetailRework.Open(
            unit,
            position < 0 ? null : Shift,
            HomeWindowPageUnitDetailRework.ShiftHint.UseRaw,
            isEnableBg: background is not null,
            pattern: pattern,
            headerCustomId: header,
            helpId: help,
            bgSprite: background
        );

        cIconKeysDataUnit? Shift(cIconKeysDataUnit _, int step)
        {
            position = ((position + step) % deck.Count + deck.Count) % deck.Count;
            return deck[position];
        }
    }

    /// <summary>
    /// Sizes a node that no row shows, as its row would be, so that the list is as long as its rows once they are
    /// all unfolded, not only those in view.
    /// </summary>
    public override void ActUpdateNodeSizeInTemplate(IRecycleScrollNode node)
    {
        if (node is not cFoldableScrollNode foldable)
            return;
        var folded = Rect.Bounds;
        var depth = m_bottomAreaContent.Rect!.Bounds.Height * OpenShareOf(foldable);
        foldable.NodeSize = new(folded.Width, folded.Height + depth);
    }

    protected override void ActUpdateNodeSize()
    {
        if (Node is not { } node)
            return;
        var open = OpenShareOf(node);
        var depth = m_defaultBottomRect.Height * open;
        node.NodeSize = new(m_defaultRect.Width, m_defaultRect.Height + depth);
        Object.Height(m_defaultRect.Height + depth);
        m_bottomAreaTransform.Object.Height(depth);
        m_bottomAreaCanvasGroup.Object.SetActive(depth > 0);
        m_bottomAreaCanvasGroup.BlocksPointer = !node.IsFold;
        m_showButton.Object.SetActive(node.IsFold);
        m_closeButton.Object.SetActive(!node.IsFold);
    }

    private void ShowResult(QuestData quest)
    {
        var type = GetBannerType(quest);
        if (type == BannerType.EndlessChallenge)
            questCategory.SetEndless();
        else
            questCategory.SetCategory(type == BannerType.TrainingEvent ? eQuestCategory.Event : quest.Category);

        questResult.Object.SetActive(type is BannerType.Default or BannerType.TrainingEvent);
        questResult.Text = (
            m_infoData.Rank >= 1 ? eMessage.BATTLE_LOG_WIN_LABEL : eMessage.BATTLE_LOG_LOSS_LABEL
        ).Text();
        questStar.Object.SetActive(type == BannerType.Default);
        questStar.SetStarCount(m_infoData.Rank);
        questKillCount.SetActive(type is BannerType.EndlessChallenge or BannerType.EveryonesKill);
        killCountText.Text = $"{m_infoData.Defeat}";
        // Also a run with no training menus, whose rank of 0 its result page showed as well.
        trainingRank.SetActive(type == BannerType.TrainingEvent);
        trainingRankText.Text = $"{m_infoData.TrainingRank}";
        m_wildHuntScoreRoot.SetActive(type == BannerType.Secret);
        cTextUtl.SetText(m_wildHuntScoreText, m_infoData.WildHuntScore);
    }

    private void ShowShareButtons()
    {
        m_shareButton.Object.SetActive(m_showsShareButtons && !m_infoData.IsShared);
        m_stopShareButton.Object.SetActive(m_showsShareButtons && m_infoData.IsShared);
    }

    private void SetupUserTexts()
    {
        m_stringBuilder.Clear();
        var comment = m_infoData.Comment;
        if (comment != "")
        {
            m_stringBuilder.Append(comment);
            var firstLine = Utf16Length(comment, m_commentOneLineLimitNum);
            if (firstLine < comment.Length)
                m_stringBuilder.Insert(firstLine, '\n');
        }
        m_nameText.Text = m_infoData.UserName;
        m_commentText.Text = m_stringBuilder.ToString();
        m_commentArea.SetActive(comment != "");
    }

    /// <summary>
    /// How many UTF-16 units the first characters of a text take: a player's comment may hold characters of two units,
    /// which count once and are never cut in half.
    /// </summary>
    private static int Utf16Length(string text, int characters)
    {
        var (length, count) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            if (count++ == characters)
                break;
            length += character.Utf16SequenceLength;
        }
        return length;
    }

    private void ChangeStatusState(cIconKeysData data)
    {
        m_setReadedAction?.Invoke(m_infoData);
        OpenMemberDetail(
            data,
            m_iconKeysDataUnitList,
            m_infoData.IsMineLog
                ? HomeWindowPageUnitDetailRework.DetailPattern.View
                : HomeWindowPageUnitDetailRework.DetailPattern.Rental,
            m_statusViewHeaderCustomId,
            m_statusViewHelpId
        );
    }

    /// <summary>What a tab adds to its banners.</summary>
    public abstract class DerivedBase : Component
    {
        public abstract void Setup(
            BattleLogBanner banner,
            BattleLogBannerNode node,
            bool buttonsEnabled,
            Action<BattleLogInfo>? setReaded
        );

        public virtual void UpdateAppearance() { }
    }
}

/// <summary>The slots in which a banner shows a deck: its units, its bom alone or beside the sub bom, and the rented unit.</summary>
internal readonly record struct BannerDeckSlots(
    BattleLogBannerUnitSlot[] Units,
    BattleLogBannerUnitSlot Bom,
    BattleLogBannerUnitSlot PairMain,
    BattleLogBannerUnitSlot PairSub,
    BattleLogBannerUnitSlot Rental
)
{
    /// <summary>
    /// Empties the slots until the deck's icons have loaded, keeps the icons of the units that the slots can show, and
    /// gives the slot that shows the main bom.
    /// </summary>
    public BattleLogBannerUnitSlot Prepare(IBattleTeamInfo deck, List<cIconKeysDataUnit> unitIcons)
    {
        unitIcons.Clear();
        unitIcons.AddRange(
            deck.Units.Take(Units.Length).Select(BattleLogBanner.CreateIconKeysData).OfType<cIconKeysDataUnit>()
        );
        foreach (var slot in Units)
            slot.SetupBeforeLoad();
        var mainBom = BattleLogBanner.SetupBomSlots(deck.Boms, Bom, PairMain, PairSub);
        Rental.SetupBeforeLoad();
        return mainBom;
    }

    /// <summary>Shows the deck once its icons have loaded; a tap or a long press on any of them selects it.</summary>
    public void Fill(
        IBattleTeamInfo deck,
        PlayerData? rental,
        IReadOnlyList<cIconKeysDataUnit> unitIcons,
        BattleLogBannerUnitSlot mainBom,
        Action<cIconKeysData> select
    )
    {
        foreach (var (index, slot) in Units.Index())
            slot.Setup(unitIcons.ElementAtOrDefault(index), select, select);
        mainBom.Setup(BattleLogBanner.CreateIconKeysData(deck.Boms[0]), select, select);
        PairSub.Setup(BattleLogBanner.CreateIconKeysData(deck.Boms[1]), select, select);
        Rental.Setup(BattleLogBanner.CreateIconKeysData(rental), select, select);
    }
}
