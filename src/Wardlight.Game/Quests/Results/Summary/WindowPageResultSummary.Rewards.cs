/*
 * Builds the reward icons and reveals them one by one. Setting up fills m_icons from the items or
 * the sub-skills; later the sequence signals ShowReward, which turns the row on, and then
 * ShowItemAnimation, which pauses m_animation and starts the chain in ShowIconsFrom. The end of
 * the chain, or a skip, sets m_endItemAnim and resumes the sequence.
 */
namespace Wardlight.Game.Quests;

// The rewards, which appear one after the other. Sub-skills, if any were won, take the place of the items.
public partial class WindowPageResultSummary
{
    /// <summary>
    /// The icons of whichever row is in use, in the order in which they are revealed.
    /// </summary>
    private readonly List<ResultIcon> m_icons = [];
    private bool m_endItemAnim;

    private bool HasSkillRewards => m_data.Res.sub_skill_rewards.Count > 0;

    /// <summary>
    /// Runs twice after a skip, once from the button and again from the sequence's signal, so it
    /// must stay repeatable.
    /// </summary>
    public virtual void ShowReward()
    {
        (HasSkillRewards ? m_skillRewardRoot : m_rewardRoot).SetActive(true);
        m_noRewardText.Object.SetActive(m_icons.Count == 0);
        // An empty row is measured at once: it has nothing to scroll to, though its view reports a position.
        if (m_icons.Count == 0)
            ShownArrows.Setup();
        else
            ShownArrows.Init();
    }

    private ArrowScrollView ShownArrows => HasSkillRewards ? m_skillRewardArrows : m_rewardArrows;

    public virtual void ShowItemAnimation()
    {
        // After a skip the sequence still reaches this signal; without the flag it would pause
        // again and replay the icons.
        if (m_icons.Count == 0 || m_endItemAnim)
            return;
        // Holds back the signal for the closing dialogs, due 0.1 seconds later, until the last
        // icon has played.
        m_animation.Pause();
        ShowIconsFrom(0);
    }

    public virtual void SkipShowItemAnimation()
    {
        m_endItemAnim = true;
        foreach (var icon in m_icons)
        {
            icon.Object.SetActive(true);
            icon.Skip();
        }
        ShownArrows.Setup();
        m_animation.Resume();
    }

    public void OnIconSelect(cIconKeysData icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            icon.OpenSimpleDetailPage(0);
        // The unit's page switches this one off, which would stop the sequence for good.
        else if (!unit.IsBomUnitIcon && m_endAllDialog)
            OpenUnitDetail(unit.UnitData as PlayerData);
    }

    /// <summary>
    /// Empties m_icons first, so an override has to call this before it adds icons of its own, as
    /// the delegation's summary does.
    /// </summary>
    protected virtual void SetupRewards()
    {
        m_icons.ForEach(icon => icon.Object.Discard());
        m_icons.Clear();
        m_resultItemContentText.Object.SetActive(m_data.UnusedRuns != 0);

        var quest = m_data.Quest;
        foreach (var (type, rewards) in m_data.GetRewardsWithType())
        foreach (var reward in rewards)
        {
            var icon = AddItemIcon(reward);
            if (type == eRewardType.QuestFirstClear)
                icon.SetupFirstClearIcon();
            else if (type == eRewardType.QuestFirstComplete)
                icon.SetupCompleteIcon();
            else if (type == eRewardType.QuestClear && quest.ClearCount == 1 && IsPromised(reward))
                icon.SetupFirstPromisedIcon();
        }

        // Only the first row that matches the reward counts, and no match means no badge. The
        // caller asks only when ClearCount is 1, so a second clear shows none.
        bool IsPromised(ItemData reward) =>
            Array.Find(quest.GetClearRewardArrays(), row => row.IsSame(reward)) is { IsFirstPromised: true };
    }

    protected virtual void SetupSkillReward()
    {
        m_resultSkillContentText.Text = eMessage.QUEST_DELEGATE_CANCEL_SKILL.Text();
        m_resultSkillContentText.Object.SetActive(m_data.UnusedRuns != 0);
        // A sub-skill without ability data gets no icon, so m_icons can stay empty even though
        // HasSkillRewards is true.
        foreach (var reward in m_data.Res.sub_skill_rewards)
            if (AbilityDataBase.Instance.GetAttachAbilityData(reward.subSkillId) is { } subSkill)
                AddIcon(m_resultSkillIcon, m_skillRewardContent).SetupAbilityContent(subSkill);
    }

    protected ResultIcon AddItemIcon(ItemData reward)
    {
        var icon = AddIcon(m_resultItemIcon, m_rewardContent);
        icon.SetupIcon(cWalletManager.Instance.CreateIconData(reward));
        icon.SetupIconSelectAction(OnIconSelect);
        icon.SetupItemCount(reward.count);
        return icon;
    }

    private static void OpenUnitDetail(PlayerData? unit)
    {
        WindowPageManager.Instance.SetPageParent(
            WindowPageController.ParentType.UnitDetail,
            ResultPages.SceneCanvas(UICanvasType.TopUnitDetail)
        );
        HomeWindowPageUnitDetailRework.Open(unit, null, pattern: HomeWindowPageUnitDetailRework.DetailPattern.View);
    }

    /// <summary>
    /// Adding the clone to m_icons is what brings it into the reveal and the skip.
    /// </summary>
    private ResultIcon AddIcon(ResultIcon origin, SceneObject parent)
    {
        var icon = origin.Object.Clone(parent).Require<ResultIcon>();
        m_icons.Add(icon);
        return icon;
    }

    /// <summary>
    /// With three icons the calls run through 0, 1 and 2, each started by the end of the icon
    /// before; index 3 equals the count and resumes the sequence.
    /// </summary>
    private void ShowIconsFrom(int index)
    {
        if (index == m_icons.Count)
        {
            m_endItemAnim = true;
            m_animation.Resume();
            return;
        }
        var icon = m_icons[index];
        // Set before Play, so that the end of the animation finds its handler.
        icon.CompleteAnimationAction = () => ShowIconsFrom(index + 1);
        icon.Object.SetActive(true);
        // Each icon switched on lengthens the row, so the arrows are set up anew every time.
        ShownArrows.Setup();
        icon.Play();
    }
}
