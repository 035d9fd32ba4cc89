namespace Wardlight.Game.Stories;

/// <summary>The group stories by chapter. A chapter opens once the player owns every unit that it features.</summary>
public sealed partial class StoryGroupScrollView : Component
{
    [Serialized]
    internal ScrollView m_scrollRect = null!;

    [Serialized]
    internal StoryGroupChapterContent m_content = null!;

    private readonly List<StoryGroupChapterContent> m_contentList = [];

    public IReadOnlyList<StoryGroupChapterContent> ContentList => m_contentList;

    public void Setup(ToastFastObject toast) => SetupChapterContent(toast);

    public void SetupChapterContent(ToastFastObject toast)
    {
        var template = m_content.Object;
        template.SetActive(true);
        foreach (var row in m_contentList)
            row.Object.Destroy();
        m_contentList.Clear();
        foreach (var chapterId in StoryDataBase.Instance.GetGroupStoryChapterIds())
        {
            var row = template.Clone(m_scrollRect.Content.Object).Require<StoryGroupChapterContent>();
            row.Setup(chapterId, toast, UpdateGroupContent);
            m_contentList.Add(row);
        }
        template.SetActive(false);
    }

    /// <summary>After a unit's detail page: the icons and the stories' locks anew; the chapters' locks stay.</summary>
    public void UpdateGroupContent()
    {
        foreach (var row in m_contentList)
        {
            row.SetupUnitIcon();
            row.UpdateContentLockStory();
        }
    }
}

/// <summary>A group-story chapter: its title, the units it features, and its stories folded beneath.</summary>
public sealed partial class StoryGroupChapterContent : StoryFoldingChapter
{
    [Serialized]
    internal StoryGroupContent m_content = null!;

    [Serialized]
    internal SceneObject m_contentParent = null!;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal SceneObject m_LockImageObj = null!;

    [Serialized]
    internal List<StoryGroupIconSlot> m_iconSlotList = [];

    private readonly List<StoryGroupContent> m_contentList = [];
    private int m_chapterId;
    private bool m_isLockedChapter;
    private ToastFastObject? m_fastToast;
    private Action? m_onCloseUnitDetailAction;

    public int ChapterId => m_chapterId;
    public bool IsLockedChapter => m_isLockedChapter;
    public IReadOnlyList<StoryGroupContent> ContentList => m_contentList;
    public IReadOnlyList<StoryGroupIconSlot> IconSlots => m_iconSlotList;

    private static UserData User => UserData.Instance;

    public void Setup(int chapterId, ToastFastObject toast, Action onCloseUnitDetail)
    {
        (m_fastToast, m_chapterId, m_onCloseUnitDetailAction) = (toast, chapterId, onCloseUnitDetail);
        var stories = StoryDataBase.Instance;
        m_title.Text = stories.GetDataByKey(StoryDataBase.Type.Chapter, chapterId).title;
        m_storyNode.SetScale(0);
        m_storyNode.SetTouchable(false);

        var template = m_content.Object;
        template.SetActive(true);
        foreach (var family in stories.GetStoryFamily(stories.GetGroupStoryByChapter(chapterId)).Values)
        {
            var row = template.Clone(m_contentParent).Require<StoryGroupContent>();
            row.Setup(stories.ConvertStoryData(family), onCloseUnitDetail);
            row.OnStoryPlayCompleteAction = PlayNextStory;
            m_contentList.Add(row);
        }
        template.SetActive(false);
        SetupUnitIcon();
        SetupLockChapter();
    }

    public void OnAnimation()
    {
        if (m_isLockedChapter)
        {
            m_fastToast?.Play(eMessage.GROUP_STORY_NOT_POSS_UNIT.Text());
            return;
        }
        Fold(null);
    }

    public void SetupUnitIcon()
    {
        foreach (var slot in m_iconSlotList)
            slot.Object.SetActive(false);
        foreach (var (index, icon) in FeaturedUnits().Take(m_iconSlotList.Count).Index())
        {
            m_iconSlotList[index].Setup(icon, OpenCharacterDetail);
            m_iconSlotList[index].Object.SetActive(true);
        }
    }

    public void UpdateContentLockStory()
    {
        foreach (var row in m_contentList)
            row.SetupLockStory();
    }

    public void PlayToast(string text) => m_fastToast?.Play(text);

    public void PlayNextStory(StoryGroupContent completed)
    {
        var index = m_contentList.IndexOf(completed);
        if (index >= 0 && m_contentList.ElementAtOrDefault(index + 1) is { IsLocked: false } next)
            next.PlayStory(isNextPlay: true);
    }

    public void OpenCharacterDetail(cIconKeysData icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;
        m_fastToast?.Object.SetActive(false);
        WindowPageManager.CreateWindowAsync<StoryPageStateDetail>(
            StoryPageStateCharacter.DetailTemplatePath,
            detail =>
            {
                detail.Setup(new StoryPageStateUnitData { iconData = unit, iconDataList = null });
                WindowPageManager.Instance.OpenPage(
                    detail,
                    WindowPageManager.Adjunct.None,
                    WindowPageController.ParentType.State
                );
            },
            ignoreIfExists: true
        );
    }

    /// <summary>The units of the chapter's first story, owned or as their cards, with list ids past the player's.</summary>
    private List<cIconKeysDataUnit> FeaturedUnits()
    {
        if (m_contentList.FirstOrDefault() is not { } first)
            return [];
        var units = StoryDataBase.Instance.GetGroupStory(first.BeginningStory().id)?.units ?? [];
        var substitute = User.GetAllPossUnitInvIds().DefaultIfEmpty(0).Max() + 1;
        var factory = GameDataFactory.Instance;
        return
        [
            .. units.Select(unit =>
                User.AnyPossessUnitCardId(unit.id)
                    ? new cIconKeysDataUnit(
                        eIconType.UnitList,
                        factory.CreatePossUnitFromInvId(User.GetUnitIdToInvId(unit.id)),
                        User.GetUnitIdToInvId(unit.id)
                    )
                    : new cIconKeysDataUnit(eIconType.UnitList, factory.CreatePlayerData(unit.id), substitute++)
            ),
        ];
    }

    private void SetupLockChapter()
    {
        var first = m_contentList.FirstOrDefault();
        var units = first == null ? [] : StoryDataBase.Instance.GetGroupStory(first.BeginningStory().id)?.units ?? [];
        m_isLockedChapter = units.Any(unit => !User.AnyPossessUnitCardId(unit.id));
        m_LockImageObj.SetActive(m_isLockedChapter);
    }
}

/// <summary>One group story: its title, its reward and, while locked, what it still needs.</summary>
public sealed partial class StoryGroupContent : Component
{
    public const int PopupOrder = 1600;

    [Serialized]
    internal Label m_title = null!;

    [Serialized]
    internal cIconBase m_itemIcon = null!;

    [Serialized]
    internal CanvasGroup m_itemIconCanvasGroup = null!;

    [Serialized]
    internal SceneObject m_ItemGetImageObj = null!,
        m_LockImageObj = null!;

    private StoryMap<StoryData> m_stories = new();
    private GroupStoryData m_beginningStory = null!;
    private int m_notOverLevelUnitInvId;
    private Action? m_onCloseUnitDetailAction;

    public Action<StoryGroupContent>? OnStoryPlayCompleteAction { get; set; }

    public bool IsLocked { get; private set; }

    public int NotOverLevelUnitInvId => m_notOverLevelUnitInvId;

    private static UserData User => UserData.Instance;

    public GroupStoryData BeginningStory() => m_beginningStory;

    public void Setup(StoryMap<StoryData> stories, Action? onCloseUnitDetail)
    {
        (m_stories, m_onCloseUnitDetailAction) = (stories, onCloseUnitDetail);
        m_beginningStory = stories
            .Keys.OfType<GroupStoryData>()
            .OrderBy(story => story.view_priority)
            .ThenBy(story => story.id)
            .First();
        m_title.Text = m_beginningStory.GetTitle();
        SetupLockStory();
        SetupReward();
    }

    public void SetupLockStory()
    {
        IsLocked = !StoryDataBase.Instance.IsUnlockGroupStory(m_beginningStory);
        m_LockImageObj.SetActive(IsLocked);
        var under = m_beginningStory.units.FirstOrDefault(unit =>
            User.AnyPossessUnitCardId(unit.id) && !User.IsOverUnitLevel(unit.id, unit.level)
        );
        m_notOverLevelUnitInvId = under == null ? 0 : User.GetUnitIdToInvId(under.id);
        UpdateRewardTouch();
    }

    public void OnPlayStory()
    {
        if (!IsLocked)
        {
            PlayStory(isNextPlay: false);
            return;
        }
        if (m_notOverLevelUnitInvId != 0)
        {
            var invId = m_notOverLevelUnitInvId;
            WindowMessagePopupManager.OpenStoryLockedLevel(
                NeedLevelShown(),
                PopupOrder,
                () =>
                    HomeWindowPageUnitDetailRework.Open(
                        invId,
                        null,
                        page => page.AddStartCloseFunction(() => m_onCloseUnitDetailAction?.Invoke())
                    ),
                null
            );
            return;
        }
        WindowMessagePopupManager.OpenStoryLockedQuest(PopupOrder, m_beginningStory.need_quest_id, null);
    }

    public void PlayStory(bool isNextPlay) =>
        StoryDataBase.Instance.PlayStory(
            m_beginningStory.GetTitle(),
            isNextPlay,
            m_beginningStory,
            m_stories,
            null,
            _ =>
            {
                SetupReward();
                OnStoryPlayCompleteAction?.Invoke(this);
            },
            null
        );

    /// <summary>The level that the unit under its level still needs, which the popup names.</summary>
    public int NeedLevelShown() =>
        m_beginningStory.units.FirstOrDefault(unit => User.GetUnitIdToInvId(unit.id) == m_notOverLevelUnitInvId)?.level
        ?? 0;

    private void SetupReward()
    {
        var reward = m_beginningStory.rewardtable.Rewards.FirstOrDefault(reward => reward.Count > 0);
        m_itemIcon.Object.SetActive(reward != null);
        if (reward != null)
        {
            m_itemIcon.Setup(cWalletManager.Instance.CreateIconData(reward.Category, reward.Name));
            m_itemIcon.OnIconSelectAction = OpenDetail;
            m_itemIcon.OnIconLongSelectAction = OpenDetail;
            var canReceive = m_beginningStory.CanAcceptance();
            m_ItemGetImageObj.SetActive(!canReceive);
            if (canReceive && m_itemIcon.GetIcon() is ItemIcon item)
                item.SetItemCount(eItemIconFaceType.Count, eItemCountFormat.Count, reward.Count);
        }
        UpdateRewardTouch();
    }

    private void UpdateRewardTouch()
    {
        var canTouch = !IsLocked && m_beginningStory.CanAcceptance();
        m_itemIconCanvasGroup.Interactable = m_itemIconCanvasGroup.BlocksPointer = canTouch;
    }

    private static void OpenDetail(cIconKeysData data) => data.OpenSimpleDetailPage(0);
}

/// <summary>A featured unit's icon; greyed, marked and untouchable while the player lacks the unit.</summary>
public sealed partial class StoryGroupIconSlot : Component
{
    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal SceneObject m_notAvailable = null!;

    [Serialized]
    internal CanvasGroup m_canvasGroup = null!;

    public bool IsOwned { get; private set; }

    public void Setup(cIconKeysDataUnit icon, Action<cIconKeysData> onSelect)
    {
        IsOwned = UserData.Instance.AnyPossessUnitCardId(icon.UnitData?.Id ?? 0);
        m_icon.Setup(icon);
        m_icon.OnIconSelectAction = onSelect;
        m_icon.OnIconLongSelectAction = onSelect;
        m_icon.SetColorEffectiveness(IsOwned);
        if (m_icon.GetIcon() is UnitIcon unit)
            unit.ShowFooterStatus(eUnitIconFaceType.Level);
        m_notAvailable.SetActive(!IsOwned);
        m_canvasGroup.BlocksPointer = !IsOwned;
    }
}
