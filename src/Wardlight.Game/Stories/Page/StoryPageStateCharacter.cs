/*
 * Runs the four tabs of the story page and keeps the grid, the story list, the illustration and
 * the attention marks in agreement. DoSetup wires the controls and opens the tab named in the
 * state data; later changes go through ChangeTab, which clears the selection before SetupTab shows
 * the new parts. On the unit and NPC tabs the grid is filled first, then a character is picked
 * from it, and the Select methods set the story list's callbacks before building its rows. After a
 * story or a visit to another page, those callbacks reach RefreshUnit or RefreshNpc, which replace
 * the icon's data and build the list again.
 */
using Tab = Wardlight.Game.Stories.StoryStateType.MainState;

namespace Wardlight.Game.Stories;

/// <summary>
/// The story page: the units' and the other characters' stories beside a chosen character, the main story by chapter,
/// and the group stories. Each tab remembers the character chosen last.
/// </summary>
public sealed partial class StoryPageStateCharacter : StoryPageStateBase
{
    public const string TemplatePath = "UI/Story/Story_Character";
    public const string DetailTemplatePath = "UI/Story/Story_Detail";

    /// <summary>The illustration beside the main and group stories.</summary>
    public const int FixedStandResourceId = 30005;

    public static readonly eIconType[] UnitIconTypes = [eIconType.UnitList];
    public static readonly eIconType[] NpcIconTypes = [eIconType.Npc];

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    /// <summary>
    /// A button's position is its tab's number.
    /// </summary>
    [Serialized]
    internal List<cToggleButton> m_tabToggleButtons = [];

    [Serialized]
    internal List<SceneObject> m_attentionIcons = [];

    [Serialized]
    internal HomeSummonIconController m_characterScrollView = null!;

    [Serialized]
    internal StoryScrollView m_storyScrollView = null!;

    [Serialized]
    internal Button m_profileButton = null!,
        m_statusButton = null!;

    [Serialized]
    internal StoryPageMain m_storyPageMain = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal SceneObject m_groupStoryScrollRoot = null!;

    [Serialized]
    internal StoryGroupScrollView m_storyGroupScrollView = null!;

    /// <summary>
    /// Holds a unit's list id under Unit and an NPC id under Other, with 0 when the tab had nobody
    /// to pick. The main and group tabs have no entry.
    /// </summary>
    private readonly Dictionary<Tab, int> m_selectCharacterId = [];
    /// <summary>
    /// Keeps the last chosen unit through tab changes; ResetSelection clears the grid's mark and
    /// the illustration but not this.
    /// </summary>
    private cIconKeysData? m_selectUnit;

    public cIconKeysData? SelectUnit => m_selectUnit;

    public HomeSummonIconController CharacterScrollView => m_characterScrollView;

    public StoryScrollView StoryList => m_storyScrollView;

    public Tab CurrentTab => (Tab)m_stateData.category;

    private static UserData User => UserData.Instance;
    private static GameDataFactory Factory => GameDataFactory.Instance;

    public override void DoSetup(StoryPageStateData data)
    {
        m_fastToast.Setup();
        // The position in the list becomes the id that OnTabPressed receives.
        foreach (var (id, button) in m_tabToggleButtons.Index())
            m_toggleButtonGroup.Add(button, id);
        m_toggleButtonGroup.SetPressEvent(OnTabPressed);
        // The tab can be pressed once at least one story of the Other category is unlocked.
        m_tabToggleButtons[(int)Tab.Other].SetEnable(User.StoryState.GetUnlockedStories(StoryCategory.Other).Any());
        m_attentionIcons[(int)ToggleButtonID.Unit].SetActive(StoryDataBase.Instance.AnyCanAcceptanceUnitStory());
        m_attentionIcons[(int)ToggleButtonID.Npc].SetActive(StoryDataBase.Instance.AnyCanAcceptanceNpcStory());
        ResetSelection();
        m_characterScrollView.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreatePictureUnitSearchContext());
        m_characterScrollView.OnSortFilterResult = _ => SortFilterResult();
        // Comes last, because it fills the grid and selects a tab button, and both have to be set
        // up by then.
        SetupTab((Tab)data.category);
    }

    public void OnUnitCharacterScrollView() => ChangeTab(Tab.Unit);

    public void OnNpcCharacterScrollView() => ChangeTab(Tab.Other);

    public void OnMainScrollView() => ChangeTab(Tab.Main);

    public void OnGroupScrollView() => ChangeTab(Tab.Group);

    public void OnProfileButton()
    {
        // Hides a lock message that may still be showing from a tapped row.
        m_fastToast.Object.SetActive(false);
        if (m_selectUnit is cIconKeysDataUnit)
            OpenDetail();
    }

    public void OnStatusButton()
    {
        m_fastToast.Object.SetActive(false);
        // Taken once, so the detail page steps through the units in the order that the grid's
        // filter and sorting gave when it was opened.
        var units = m_characterScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        if (units.Count == 0 || m_selectUnit is not cIconKeysDataUnit selected)
            return;
        var index = units.FindIndex(unit => unit.Id == selected.Id);
        // The selected unit may have been filtered out of the grid.
        if (index < 0)
            return;

        // Filled by the callback below. The shift function captures the variable, so it reaches
        // the page once it is there and skips the pattern change until then.
        HomeWindowPageUnitDetailRework? opened = null;
        HomeWindowPageUnitDetailRework.Open(
            Factory.CreatePlayerData(units[index].UnitData?.Id ?? 0),
            (_, shift) =>
            {
                // The captured index moves with each shift and goes round at both ends: with 5
                // units, one step back from 0 gives 4.
                index = Wrap(index + shift, units.Count);
                var unit = units[index];
                // Ownership is looked up by the list id of the icon, because the data returned
                // below carries the card id in its place.
                opened?.SetPatter(PatternOf(unit.Id));
                var cardId = unit.UnitData?.Id ?? 0;
                return new cIconKeysDataUnit(unit.IconType, Factory.CreatePlayerData(cardId), cardId);
            },
            isShiftCharaId: true,
            callback: page => opened = page,
            pattern: PatternOf(selected.Id)
        );
    }

    public void SelectUnitIcon(cIconKeysData? icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;

        // Read before SelectIcon marks the unit further down. A first tap therefore finds false
        // and selects, and a second tap finds true and opens the detail page; the list is rebuilt
        // either way.
        var wasSelected = unit.Selected;
        m_selectUnit = unit;
        if (wasSelected)
        {
            m_fastToast.Object.SetActive(false);
            OpenDetail();
        }

        var family = UnitFamily(unit);
        // The callbacks have to be in place before CreateStoryContent, which runs this one for
        // each row it makes.
        m_storyScrollView.CreateStoryContentAction = row =>
            m_storyScrollView.UnitStoryLockAction(row, unit, m_fastToast);
        m_storyScrollView.PlayCompleteAction = () => RefreshUnit(unit.Id);
        m_storyScrollView.ReSetupAction = () =>
        {
            m_fastToast.Object.SetActive(false);
            RefreshUnit(unit.Id);
        };
        m_storyScrollView.CreateStoryContent(family);
        m_storyScrollView.Object.SetActive(true);
        m_characterScrollView.SelectIcon(unit);
        SetupStandUnit(unit.UnitData?.ResourceId ?? 0, CharacterType.DrawIllust.Normal, 0);
        // InitialPick reads this when the player returns to the tab.
        m_selectCharacterId[Tab.Unit] = unit.Id;
    }

    public void SelectNpcIcon(cIconKeysData? icon)
    {
        if (icon is not cIconKeysDataNpc npc)
            return;

        var family = StoryDataBase.Instance.ConvertStoryData(StoryDataBase.Instance.GetNpcStoryFamily(npc.NpcId));
        // Cleared so that the lock handler of a unit chosen earlier does not run on these rows; an
        // NPC's rows stay unlocked.
        m_storyScrollView.CreateStoryContentAction = null;
        m_storyScrollView.PlayCompleteAction = () => RefreshNpc(npc.NpcId);
        m_storyScrollView.ReSetupAction = () => RefreshNpc(npc.NpcId);
        m_storyScrollView.CreateStoryContent(family);
        m_storyScrollView.Object.SetActive(true);
        m_characterScrollView.SelectIcon(npc);
        SetupStandUnit(npc.ResourcesId, CharacterType.DrawIllust.Normal, 0);
        m_selectCharacterId[Tab.Other] = npc.NpcId;
    }

    public void UnitIconDraw(cIconBase cell)
    {
        // Cells with other data or another kind of icon are left as they are.
        if (
            cell.Data is not cIconKeysDataUnit { IconType: eIconType.UnitList } unit
            || cell.GetIcon() is not UnitIcon icon
        )
            return;
        cell.Object.Name = unit.UnitData is { } shown ? $"Card{shown.Id}" : "Card";

        icon.UpdateIconText(false, eRightTopText.None);
        icon.DrawNewObject(User.IsNewface(unit));
        icon.DrawLockObject(User.IsLocked(unit.Id));
        cell.SetColorEffectiveness(User.IsPosessUnit(unit.Id));
        // The footer also gets the grid's main sort type, or None while there is no search context
        // or sort option.
        icon.ShowFooterStatus(
            eUnitIconFaceType.StoryRewardCounter,
            (m_characterScrollView.SearchContext?.SortOption?.MainSortType ?? eSortType.None).GetIconInfo()
        );
    }

    public void NpcIconDraw(cIconBase cell)
    {
        if (cell.Data is cIconKeysDataNpc && cell.GetIcon() is NpcIcon icon)
            icon.ShowFooterStatus(eNpcIconFaceType.StoryRewardCounter);
    }

    /// <summary>With the acquired filter on, the units that the player lacks leave the grid.</summary>
    public bool IsDropOffUnit(cIconKeysData icon) =>
        icon is cIconKeysDataUnit unit
        && m_characterScrollView.SearchContext?.SortOption?.Items.Any(item =>
            item.SortType == eSortType.Acquired && item.Enabled
        ) == true
        && !User.IsPosessUnit(unit.Id);

    public void SortFilterResult()
    {
        var units = m_characterScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        // Acts when the selected unit has dropped out of a list that still has others. An empty
        // result keeps the selection, and so does the NPC tab, whose grid holds no units. The 0
        // makes InitialPick look for the remembered id; when that is the unit just filtered out,
        // the first one shown is taken.
        if (
            units.Count > 0
            && m_selectUnit is cIconKeysDataUnit selected
            && !units.Exists(unit => unit.Id == selected.Id)
        )
            InitialUnitSelection(0);
    }

    public void ScrollTo(cIconKeysData? icon)
    {
        // Without an icon the selected unit is the target, and without either the grid goes back
        // to its start.
        if ((icon ?? m_selectUnit) is { } target)
            m_characterScrollView.ScrollTo(target);
        else
            m_characterScrollView.SetScrollPos(Vector2.Zero);
        m_characterScrollView.UpdateDrawIcon();
    }

    /// <summary>The owned units first, then every other card that the picture book shows; tokens never.</summary>
    public static List<cIconKeysDataUnit> CreateUnitIconData()
    {
        var owned = User.GetAllPossUnitInvIds().ToList();
        // Cards that are not owned get made-up list ids above the highest owned one, so the two
        // cannot clash. With owned ids 3 and 8 the others count from 9; with none owned they count
        // from 1.
        var substitute = (owned.Count == 0 ? 0 : owned.Max()) + 1;
        // Compares by card, so a card owned under any inventory id is not added a second time
        // below.
        var ownedCards = owned.Select(id => User.GetPossUnitFromInvId(id)?.CharaId ?? 0).ToHashSet();
        var icons = owned
            .Select(id => new cIconKeysDataUnit(eIconType.UnitList, Factory.CreatePossUnitFromInvId(id), id))
            .ToList();
        foreach (
            var card in Factory.UnitCards.Where(card => !ownedCards.Contains(card.id) && card.type != CardType.Token)
        )
            icons.Add(new cIconKeysDataUnit(eIconType.UnitList, Factory.CreatePlayerData(card.id), substitute++));
        // Applies to owned units too. An icon without unit data goes, as does a card that the
        // picture book hides; a null entry passes, since the pattern rejects just an entry whose
        // IsHide is true.
        return icons.FindAll(icon =>
            icon.UnitData != null && Factory.GetPictureBookData(icon.UnitData.PictureTextId) is not { IsHide: true }
        );
    }

    /// <summary>One character for each NPC who has an unlocked story, in the order of the stories' priority.</summary>
    public static List<cIconKeysDataNpc> CreateNpcIconData() =>
        [
            .. StoryDataBase
                .Instance.GetOtherStories()
                .GroupBy(story => story.story_id)
                .Where(group => group.Any(story => User.StoryState.IsUnlocked(story.story_category, story.id)))
                .Select(group => group.First())
                .Select(story => new cIconKeysDataNpc(eIconType.Npc, story.StoryId, story.unit_card_id)),
        ];

    /// <summary>
    /// The remainder of a negative number is negative in C#, so count is added before the second
    /// remainder: -1 of 5 gives -1, then 4. Count must not be 0, which OnStatusButton rules out.
    /// </summary>
    private static int Wrap(int index, int count) => ((index % count) + count) % count;

    /// <summary>
    /// Takes a list id. The substitute ids from CreateUnitIconData lie above the owned ones, so
    /// they give Picture.
    /// </summary>
    private static HomeWindowPageUnitDetailRework.DetailPattern PatternOf(int listId) =>
        User.IsPosessUnit(listId)
            ? HomeWindowPageUnitDetailRework.DetailPattern.View
            : HomeWindowPageUnitDetailRework.DetailPattern.Picture;

    private static StoryFamilyMap<StoryData> UnitFamily(cIconKeysDataUnit unit) =>
        StoryDataBase.Instance.ConvertStoryData(StoryDataBase.Instance.GetUnitStoryFamily(unit.UnitData?.Id ?? 0));

    private void OnTabPressed(int id) => ChangeTab((Tab)id);

    /// <summary>
    /// The reset comes first: it also forgets the illustration's id, without which SetupStandUnit
    /// would skip a picture that has just been removed. The tab is stored in the state data, where
    /// CurrentTab and OpenDetail read it.
    /// </summary>
    private void ChangeTab(Tab tab)
    {
        ResetSelection();
        m_stateData.category = (int)tab;
        SetupTab(tab);
    }

    private void ResetSelection()
    {
        DeleteStandUnit();
        m_storyScrollView.Object.SetActive(false);
        m_characterScrollView.SelectIcon(null);
    }

    private void SetupTab(Tab tab)
    {
        // Switches everything off, so that each case below names just what its tab shows.
        foreach (
            var part in (SceneObject[])
                [
                    m_profileButton.Object,
                    m_statusButton.Object,
                    m_characterScrollView.Object,
                    m_storyScrollView.Object,
                    m_storyPageMain.Object,
                    m_groupStoryScrollRoot,
                ]
        )
            part.SetActive(false);

        switch (tab)
        {
            case Tab.Unit:
                m_profileButton.Object.SetActive(true);
                m_statusButton.Object.SetActive(true);
                m_characterScrollView.Object.SetActive(true);
                m_storyScrollView.Object.SetActive(true);
                FillGrid(CreateUnitIconData(), SelectUnitIcon, UnitIconDraw, UnitIconTypes, IsDropOffUnit);
                // Needs the filled grid, because the pick is made among its selectable icons.
                InitialUnitSelection(m_stateData.storyTargetId);
                break;
            case Tab.Other:
                // The story list stays off here until SelectNpcIcon shows it, so it remains hidden
                // when there is no NPC to pick.
                m_characterScrollView.Object.SetActive(true);
                FillGrid(CreateNpcIconData(), SelectNpcIcon, NpcIconDraw, NpcIconTypes, null);
                InitialNpcSelection(m_stateData.storyTargetId);
                break;
            case Tab.Main:
                m_storyPageMain.Object.SetActive(true);
                SetupStandUnit(FixedStandResourceId, CharacterType.DrawIllust.Normal, 0);
                m_storyPageMain.Setup(m_stateData);
                break;
            case Tab.Group:
                m_groupStoryScrollRoot.SetActive(true);
                SetupStandUnit(FixedStandResourceId, CharacterType.DrawIllust.Normal, 0);
                // Destroys the old rows and builds them again on each visit, so the chapters
                // reflect the current state.
                m_storyGroupScrollView.SetupChapterContent(m_fastToast);
                break;
        }
        // Marks the button also when the tab was opened by code and not by a press.
        m_toggleButtonGroup.Select((int)tab);
    }

    /// <summary>
    /// The two grids differ in their drop-off rule: units pass IsDropOffUnit, while NPCs pass null
    /// and are not dropped by the acquired filter.
    /// </summary>
    private void FillGrid(
        IEnumerable<cIconKeysData> icons,
        Action<cIconKeysData> select,
        Action<cIconBase> draw,
        IEnumerable<eIconType> types,
        Func<cIconKeysData, bool>? dropOff
    ) =>
        m_characterScrollView.SetData(
            new HomeSummonIconController.AddInfo
            {
                IconData = icons,
                IconSelectAction = select,
                DrawIconFunction = draw,
                IconTypes = types,
                DropoffFunction = dropOff,
                SortFilter = true,
            }
        );

    private void InitialUnitSelection(int targetId)
    {
        var picked = InitialPick<cIconKeysDataUnit>(Tab.Unit, targetId, unit => unit.Id);
        // Overwrites the remembered id even when nobody was picked. SelectUnitIcon then ignores
        // the null, and m_selectUnit keeps its earlier value.
        m_selectCharacterId[Tab.Unit] = picked?.Id ?? 0;
        SelectUnitIcon(picked);
    }

    private void InitialNpcSelection(int targetId)
    {
        var picked = InitialPick<cIconKeysDataNpc>(Tab.Other, targetId, npc => npc.NpcId);
        m_selectCharacterId[Tab.Other] = picked?.NpcId ?? 0;
        SelectNpcIcon(picked);
    }

    /// <summary>
    /// Prefers the requested id, then the one remembered for the tab, then the first icon, and
    /// gives null for an empty grid. With target 0 and 12 remembered it looks for 12, and falls
    /// back to the first icon if 12 is not selectable.
    /// </summary>
    private T? InitialPick<T>(Tab tab, int targetId, Func<T, int> idOf)
        where T : cIconKeysData
    {
        if (targetId == 0)
            targetId = m_selectCharacterId.GetValueOrDefault(tab);
        var icons = m_characterScrollView.GetSelectableIcons<T>().ToList();
        return icons.Find(icon => idOf(icon) == targetId) ?? icons.FirstOrDefault();
    }

    private void RefreshUnit(int listId)
    {
        // Searches all the grid's data and not just the selectable icons, so a unit that the
        // filter hides can be refreshed too.
        var before = m_characterScrollView
            .IconKeysDatas.OfType<cIconKeysDataUnit>()
            .FirstOrDefault(icon => icon.Id == listId);
        if (before == null)
            return;
        var cardId = before.UnitData?.Id ?? 0;
        // Read again because a visit to the detail page may have changed the unit. An owned unit
        // comes from the inventory, any other from its card.
        var record = User.IsPosessUnit(listId)
            ? Factory.CreatePossUnitFromInvId(listId)
            : Factory.CreatePlayerData(cardId);
        var after = m_characterScrollView.UpdateIconKyeData(
            before,
            new cIconKeysDataUnit(eIconType.UnitList, record, listId)
        );
        // The grid now holds the new data, so the selection has to follow it; otherwise the
        // buttons and the detail page would go on using the replaced object.
        if (m_selectUnit != null && m_selectUnit.Equals(before))
            m_selectUnit = after;
        m_storyScrollView.CreateStoryContent(UnitFamily((cIconKeysDataUnit)after));
        // The story just played may have held the last reward still to be received, so the tab's
        // mark is worked out again.
        m_attentionIcons[(int)ToggleButtonID.Unit].SetActive(StoryDataBase.Instance.AnyCanAcceptanceUnitStory());
        m_characterScrollView.UpdateDrawIcon();
    }

    private void RefreshNpc(int npcId)
    {
        if (
            m_characterScrollView.IconKeysDatas.OfType<cIconKeysDataNpc>().FirstOrDefault(icon => icon.NpcId == npcId)
            is not { } before
        )
            return;
        // Replaces the entry with a new one made from it; the NPC's id stays the same, so the
        // remembered choice still matches.
        m_characterScrollView.UpdateIconKyeData(before, new cIconKeysDataNpc(before));
        m_storyScrollView.CreateStoryContent(
            StoryDataBase.Instance.ConvertStoryData(StoryDataBase.Instance.GetNpcStoryFamily(npcId))
        );
        m_attentionIcons[(int)ToggleButtonID.Npc].SetActive(StoryDataBase.Instance.AnyCanAcceptanceNpcStory());
        m_characterScrollView.UpdateDrawIcon();
    }

    private void OpenDetail()
    {
        if (m_selectUnit is not cIconKeysDataUnit unit)
            return;
        // The same list goes to the detail page and is read again when it closes, so the page's
        // IconIndex points to the same unit in both places.
        var list = m_characterScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        WindowPageManager.CreateWindowAsync<StoryPageStateDetail>(
            DetailTemplatePath,
            detail =>
            {
                detail.Setup(
                    new StoryPageStateUnitData
                    {
                        category = m_stateData.category,
                        storyTargetId = m_stateData.storyTargetId,
                        iconData = unit,
                        iconDataList = list,
                    }
                );
                detail.AddStartCloseFunction(() =>
                {
                    // The player may have moved on to another unit inside the detail page, and the
                    // grid then follows. The unit it was opened for is left out, because selecting
                    // a selected unit would open the detail page again.
                    if (list.ElementAtOrDefault(detail.IconIndex) is { } shown && shown.Id != unit.Id)
                    {
                        SelectUnitIcon(shown);
                        ScrollTo(shown);
                    }
                });
                WindowPageManager.Instance.OpenPage(
                    detail,
                    WindowPageManager.Adjunct.None,
                    WindowPageController.ParentType.State
                );
            },
            ignoreIfExists: true
        );
    }
}
