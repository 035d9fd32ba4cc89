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

    private const float IconSize = 72;

    private readonly List<QuestDropIcon> m_createIcons = [];

    public void Setup(QuestData quest, bool isActive)
    {
        m_acquiredItem.SetActive(isActive);
        if (isActive)
            SetupReward(quest);
    }

    public void OnIconLongPress(cIconKeysData icon) => icon.OpenSimpleDetailPage();

    internal static cQuestDetailStory Compose(oQuestProbability probability) =>
        Theme.Make<cQuestDetailStory>(block =>
        {
            var row = Theme.ScrollRow().Height(IconSize + QuestDropIcon.ProbabilityHeight + 20);
            (block.m_itemListParent, block.m_questProbability) = (row.Content.Object, probability);
            return block.m_acquiredItem = Theme
                .Column(
                    Theme.Section("獲得できる報酬"),
                    row,
                    block.m_iconOrigin = QuestDropIcon.Compose(IconSize).Inactive()
                )
                .Gap(2);
        });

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
        foreach (var reward in quest.GetDropRewardArrays())
            AddIcon(reward, showsChance: false);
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
