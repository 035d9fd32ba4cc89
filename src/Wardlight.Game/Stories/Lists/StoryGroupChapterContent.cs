/*
 * Shows one group-story chapter with a row per story family, and decides whether its header may
 * fold open. Setup clones the rows first, then fills the unit icons and the chapter lock, since
 * both look at the first row's beginning story. While the chapter is locked, a tap on its header
 * plays a toast instead of the inherited Fold. When a story ends, its row calls back into
 * PlayNextStory, which may start the row after it. A tap on a unit icon leads to that unit's
 * detail page.
 */
namespace Wardlight.Game.Stories;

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

    /// <summary>
    /// Rows are appended to m_contentList without clearing it, so one call per instance keeps each
    /// story listed once.
    /// </summary>
    public void Setup(int chapterId, ToastFastObject toast, Action onCloseUnitDetail)
    {
        (m_fastToast, m_chapterId, m_onCloseUnitDetailAction) = (toast, chapterId, onCloseUnitDetail);
        var stories = StoryDataBase.Instance;
        m_title.Text = stories.GetDataByKey(StoryDataBase.Type.Chapter, chapterId).title;
        // Starts shut, in step with m_isOpenAnimation, which is false until a fold ends. The rows
        // do not exist yet, but the fold's height is that of its content times 0, so it comes to 0
        // either way.
        ShowFold(0);
        m_storyNode.SetTouchable(false);

        var template = m_content.Object;
        // Active while it is copied, so that the clones come out active, and off again after the
        // loop.
        template.SetActive(true);
        // The order of these families becomes the order of the rows, which settles which story
        // follows which and whose units the chapter features.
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
        // Units past the number of slots are left out, and spare slots stay hidden by the loop
        // above: with 3 slots, 5 units show the first 3, and 2 units leave the third off.
        foreach (var (index, icon) in FeaturedUnits().Take(m_iconSlotList.Count).Index())
        {
            m_iconSlotList[index].Setup(icon, OpenCharacterDetail);
            m_iconSlotList[index].Object.SetActive(true);
        }
    }

    /// <summary>
    /// Reads each row's lock and level check afresh; m_isLockedChapter and the icons keep what
    /// Setup gave them.
    /// </summary>
    public void UpdateContentLockStory()
    {
        foreach (var row in m_contentList)
            row.SetupLockStory();
    }

    public void PlayToast(string text) => m_fastToast?.Play(text);

    public void PlayNextStory(StoryGroupContent completed)
    {
        var index = m_contentList.IndexOf(completed);
        // A locked row ends the run and is not skipped: with rows 0, 1 and 2 and row 1 locked,
        // finishing row 0 starts nothing. Past the last row ElementAtOrDefault gives null, which
        // fails the pattern too.
        if (index >= 0 && m_contentList.ElementAtOrDefault(index + 1) is { IsLocked: false } next)
            next.PlayStory(isNextPlay: true);
    }

    public void OpenCharacterDetail(cIconKeysData icon)
    {
        // The slots hand over the general icon type, but the detail page is set up with a unit, so
        // other kinds are ignored.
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
        // Units the player lacks get ids above the highest one owned, so that they cannot clash
        // with it. If the highest is 40, two such units get 41 and 42 in list order; if nothing is
        // owned, the first gets 1.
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
        // One missing unit is enough to lock. With no rows, or no group story found, the list is
        // empty, Any gives false and the chapter counts as unlocked.
        m_isLockedChapter = units.Any(unit => !User.AnyPossessUnitCardId(unit.id));
        m_LockImageObj.SetActive(m_isLockedChapter);
    }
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
        // An icon without unit data is looked up as id 0.
        IsOwned = UserData.Instance.AnyPossessUnitCardId(icon.UnitData?.Id ?? 0);
        m_icon.Setup(icon);
        // A tap and a long press do the same, as both go to onSelect.
        m_icon.OnIconSelectAction = onSelect;
        m_icon.OnIconLongSelectAction = onSelect;
        m_icon.SetColorEffectiveness(IsOwned);
        if (m_icon.GetIcon() is UnitIcon unit)
            unit.ShowFooterStatus(eUnitIconFaceType.Level);
        m_notAvailable.SetActive(!IsOwned);
        m_canvasGroup.BlocksPointer = !IsOwned;
    }
}
