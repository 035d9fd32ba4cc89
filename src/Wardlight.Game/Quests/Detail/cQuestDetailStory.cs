namespace Wardlight.Game.Quests;

/// <summary>The things that a quest can give: for its first clear, for each clear by chance, and from its enemies.</summary>
public sealed class cQuestDetailStory : Component
{
    [Serialized]
    internal SceneObject m_acquiredItem = null!,
        m_itemListParent = null!;

    [Serialized]
    internal QuestDropIcon m_iconOrigin = null!;

    [Serialized]
    internal oQuestProbability m_questProbability = null!;

    [Serialized]
    internal ArrowScrollView m_arrows = null!;

    /// <summary>Says that the quest gives nothing, as the all-stars line does, where the row would stand empty.</summary>
    [Serialized]
    internal Label m_nothingText = null!;

    private const float IconSize = 72;

    /// <summary>The word that the quest list's heading gives these rewards too.</summary>
    internal const string DropNote = "ドロップ";

    private readonly List<QuestDropIcon> m_createIcons = [];

    public void Setup(QuestData quest, bool isActive)
    {
        m_acquiredItem.SetActive(isActive);
        if (!isActive)
            return;
        SetupReward(quest);
        m_arrows.SetupWhenShown();
    }

    /// <summary>Brings the rewards beyond the edge into view, all but one of those in view going out.</summary>
    public void OnArrowClick(int direction) => m_arrows.ScrollBy(direction, IconSize);

    public void OnIconLongPress(cIconKeysData icon) => icon.OpenSimpleDetailPage();

    internal static cQuestDetailStory Compose(oQuestProbability probability) =>
        Theme.Make<cQuestDetailStory>(block =>
        {
            var height = IconSize + QuestDropIcon.ProbabilityHeight + 20;
            var row = Theme.ScrollRow().Cover();
            (block.m_itemListParent, block.m_questProbability) = (row.Content.Object, probability);
            // The arrows keep room of their own at the ends of the row, so that no reward lies under one, and the row
            // shows whole rewards only. At rest it begins under its heading.
            var arrows = block.m_arrows = row.With<ArrowScrollView>(view =>
                (view.m_scroll, view.m_arrowRoom, view.m_itemPitch, view.m_isFlushAtStart) = (
                    row,
                    Theme.TargetSize + 4,
                    IconSize + Theme.Unit,
                    true
                )
            );
            row.OnValueChanged.Bind(arrows.OnValueChanged);
            return block.m_acquiredItem = Theme
                .Column(
                    Theme.Section("獲得できる報酬"),
                    Theme
                        .Stack(
                            row,
                            block.m_nothingText = Theme
                                .Text(eMessage.QUEST_REWARD_NOTHING.Text())
                                .Named("NoRewards")
                                .At(Anchor.Left, Theme.Unit, 0)
                                .Inactive(),
                            arrows.m_leftArrowButton = Arrow(block, Pictogram.Left, -1, Anchor.Left)
                                .Named("EarlierRewards"),
                            arrows.m_rightArrowButton = Arrow(block, Pictogram.Right, 1, Anchor.Right)
                                .Named("LaterRewards")
                        )
                        .Named("Rewards")
                        .FillWidth()
                        .Height(height),
                    block.m_iconOrigin = QuestDropIcon.Compose(IconSize).Inactive()
                )
                .Gap(2);
        });

    private static Button Arrow(cQuestDetailStory block, Pictogram pictogram, int direction, Anchor side) =>
        Theme
            .IconButton(pictogram)
            .Calls(block.OnArrowClick, direction)
            // Level with the middle of the icons, whose line of chances below stays clear.
            .At(side, 0, QuestDropIcon.ProbabilityHeight / 2);

    private void SetupReward(QuestData quest)
    {
        m_createIcons.ForEach(icon => icon.Object.Discard());
        m_createIcons.Clear();

        foreach (var reward in quest.GetBeginningRewards())
        {
            var icon = AddIcon(reward, showsChance: true);
            ShowChance(icon, probability: 100, isFirst: true);
            if (quest.IsClear)
                icon.SetupTaken();
        }
        foreach (var reward in quest.GetClearRewardArrays())
        {
            var isFirst = !quest.IsClear && reward.IsFirstProbTarget;
            ShowChance(AddIcon(reward, showsChance: true), reward.GetProbability(isFirst), isFirst);
        }
        // What the enemies may drop on the way depends on the enemies met, so these are marked as drops, not given a
        // chance.
        foreach (var reward in quest.GetDropRewardArrays())
            AddIcon(reward, showsChance: false).SetupNote(DropNote);
        m_nothingText.Object.SetActive(m_createIcons.Count == 0);
    }

    private QuestDropIcon AddIcon(cReward reward, bool showsChance)
    {
        var icon = m_iconOrigin.Object.Clone(m_itemListParent).Require<QuestDropIcon>();
        icon.Object.SetActive(true);
        icon.Setup(cWalletManager.Instance.CreateIconData(reward), OnIconLongPress, showsChance);
        icon.SetupCount(reward.Count);
        m_createIcons.Add(icon);
        return icon;
    }

    private void ShowChance(QuestDropIcon icon, int probability, bool isFirst)
    {
        icon.SetupProbabilityImage(m_questProbability.GetProbabilityImagePath(probability, isFirst));
        icon.SetupProbabilityText(probability, isFirst);
    }
}
