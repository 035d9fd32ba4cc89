/*
 * Drives the unit menu from the open tab and the selection remembered for each tab. Setup reads
 * the command, prepares the grids and registers ActivePage, which is the one refresh: it picks the
 * grid, rebuilds its icons, restores the selection and opens any window the command asked for.
 * SelectTab and the weapon popups come back to that same refresh. Taps pass through DoSelectIcon
 * and long presses through LongTabIcon, both of which record the choice in m_selectedInvId before
 * or while opening something. The grids share one m_addInfo, so the handlers it holds must look at
 * the open tab.
 */
namespace Wardlight.Game.Units;

/// <summary>
/// The unit menu's page: four tabs over the player's units, boms, unique weapons and sub-skill recipes. A first tap
/// selects an entry and shows it beside the grid; a second tap, or a long press, opens what belongs to it.
/// </summary>
public sealed partial class cUnitStatePageUnitSelect : WindowCreatePage
{
    /// <summary>Also the ids of the tab buttons.</summary>
    public enum TabType
    {
        /// <summary>
        /// The values are used as numbers: a tab's value less one is its place in Grids, so
        /// renumbering or reordering here means changing that list as well.
        /// </summary>
        None = 0,
        Unit = 1,
        Bom = 2,
        UniqueWeapon = 3,
        SubSkillCombine = 4,
    }

    /// <summary>Tomori, who guides new wardens, stands beside the recipes.</summary>
    private const int SubSkillGuideResourceId = 30005;

    private const int PictureOrder = -50;

    /// <summary>
    /// What the number means depends on the tab: an inventory id for units and boms, a weapon id
    /// for unique weapons, a recipe id for recipes. 0 means nothing is selected. Setup gives every
    /// tab an entry, so later reads by key find one.
    /// </summary>
    private readonly Dictionary<TabType, int> m_selectedInvId = [];
    /// <summary>
    /// Handed to whichever grid is open. Setup sets the handlers once, and ActivePage replaces the
    /// icon data each time.
    /// </summary>
    private readonly HomeSummonIconController.AddInfo m_addInfo = new();
    /// <summary>
    /// Cleared and refilled by each call of UniqueWeaponIcons, which returns this same list and not
    /// a copy.
    /// </summary>
    private readonly List<cIconKeysData> m_uniqueWeaponIconKeysData = [];

    private HomeSummonIconController m_currentScrollView = null!;
    private TabType m_selectedTab = TabType.Unit;
    private UnitStateController.StateCmd? m_stateCmd;
    /// <summary>
    /// A single-use request, cleared when it is acted on so that later refreshes do not open the
    /// detail page again.
    /// </summary>
    private bool m_defaltOpenDetail;
    private bool m_defaltOpenUniqueWeapon;
    /// <summary>
    /// Read once in Setup, so a quest cleared afterwards shows its effect only after the next
    /// Setup.
    /// </summary>
    private bool m_unlockedUniqueWeapon;
    /// <summary>
    /// Where the picture stood before it was first moved; null until then.
    /// </summary>
    private Vector2? m_pictureHome;

    public TabType SelectedTab => m_selectedTab;

    private static UserData User => UserData.Instance;

    /// <summary>
    /// In the order of TabType without None, because ActivePage picks by position.
    /// </summary>
    private IEnumerable<HomeSummonIconController> Grids =>
        [m_unitScrollView, m_bomScrollView, m_uniqueWeaponScrollView, m_subSkillRecipeScrollView];

    /// <param name="command">What brought the player here, or none for a plain visit.</param>
    public void Setup(UnitStateController.StateCmd? command)
    {
        User.ResetUnitEquipTransQuest();
        m_stateCmd = command;
        m_defaltOpenDetail = command?.OpenDetail ?? false;
        // A command that names a weapon but opens no detail starts on the weapon tab. With a
        // detail to open it starts on the unit tab, as OpenDetailStateWindow works only there.
        // CreateOpenUniqueWeapon(12, material, null) is the first case, and the same call with a
        // unit is the second.
        m_selectedTab = command is { OpenDetail: false, UniqueWeaponId: not 0 } ? TabType.UniqueWeapon : TabType.Unit;
        m_tab.Select((int)m_selectedTab);
        m_tab.SetPressEvent(SelectTab);

        // Forgets the selections of an earlier visit, and makes the entries that later code reads
        // by key.
        foreach (var tab in Enum.GetValues<TabType>())
            m_selectedInvId[tab] = 0;
        // The command knows the unit by its card, but the grid by inventory id, so the id is
        // looked up; a card the player lacks gives 0 and the first icon is taken later.
        if (command?.Data is { } unit)
            m_selectedInvId[TabType.Unit] = User.GetPossUnitFromCardId(unit.Id)?.InvId ?? 0;
        else if (command != null)
        {
            m_selectedInvId[TabType.UniqueWeapon] = command.UniqueWeaponId;
            // The weapon popup opens by itself only when the command also names a material;
            // otherwise the weapon is merely selected.
            m_defaltOpenUniqueWeapon = !string.IsNullOrEmpty(command.UniqueWeaponMaterialId);
        }

        (m_addInfo.IconSelectAction, m_addInfo.IconLongSelectAction, m_addInfo.DrawIconFunction) = (
            DoSelectIcon,
            LongTabIcon,
            IconDraw
        );

        var unitContext = SearchContextFactory.CreatePlayerUnitSearchContext();
        // Done before the grid receives the context, so that it starts with the filter already
        // reset where that was needed.
        if (m_selectedInvId[TabType.Unit] != 0)
            KeepRememberedUnitListed(unitContext);
        m_unitScrollView.Setup(eHomeScrollViewType.Normal, unitContext);
        m_bomScrollView.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreatePlayerBomSearchContext());
        m_uniqueWeaponScrollView.Setup(
            eHomeScrollViewType.Normal,
            SearchContextFactory.CreateUniqueWeaponSearchContext()
        );
        m_subSkillRecipeScrollView.Setup(eHomeScrollViewType.Normal, null);

        m_unlockedUniqueWeapon = IsUniqueWeaponUnlocked();
        m_uniqueWeaponLockedText.Text = ExtraDefine.GetDefineData(ExtraDefine.String.Game_UniqueWeapon_LockedText);

        // The icons are filled when the page is enabled, by which time the grids and the lock
        // state above are ready.
        AddOnEnableFunction(ActivePage);
        AddStartOpenFunction(TrackingService.SendTeamUpbringingStartupEvent);
        SetCustomHelpFunc(GetHelpSettings);
    }

    /// <summary>Numbers that name no tab are ignored.</summary>
    public void SelectTab(int tab)
    {
        // None is a defined value and needs its own test: it would otherwise ask Grids for
        // position -1.
        if (!Enum.IsDefined((TabType)tab) || (TabType)tab == TabType.None)
            return;
        m_selectedTab = (TabType)tab;
        ActivePage();
    }

    /// <summary>
    /// The other two tabs have no action here. With nothing selected the id is 0, which both
    /// methods ignore.
    /// </summary>
    public void OnDecideButton()
    {
        if (m_selectedTab == TabType.Bom)
            ShowBomDetail(m_selectedInvId[TabType.Bom]);
        else if (m_selectedTab == TabType.Unit)
            ShowUnitDetail(m_selectedInvId[TabType.Unit]);
    }

    private static bool IsUniqueWeaponUnlocked()
    {
        var questId = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UniqueWeapon_UnlockQuestId);
        return QuestDataBase.Instance.GetQuestClear(questId);
    }

    private HelpWindowSettings? GetHelpSettings() =>
        Array.Find(m_tabHelpSettings, entry => entry.Type == m_selectedTab)?.Settings;

    /// <summary>The remembered unit must be listed, even if the saved filter would hide it.</summary>
    private void KeepRememberedUnitListed(SearchContext context)
    {
        // Both loads come before the filter is built, so that the test below runs against the
        // saved choices.
        context.LoadOptions();
        context.LoadOptionState();
        // UpdateIconData builds the icons of the open tab, so this relies on Setup having chosen
        // the unit tab already.
        var remembered = UpdateIconData()
            .OfType<cIconKeysDataUnit>()
            .FirstOrDefault(icon => icon.Id == m_selectedInvId[TabType.Unit]);
        // Comparing with false lets a missing filter pass as one that hides nothing. When the unit
        // is hidden the whole filter is reset and saved, not just the condition that hid it.
        if (remembered != null && context.FilterOption?.BuildFilterFunc(context)(remembered) == false)
        {
            context.FilterOption.Reset();
            context.SaveOptionState();
        }
    }

    /// <summary>
    /// Rebuilt from the player's data at each refresh, so what a popup changed shows when it calls
    /// back. Recipes in hand come before those with a count of 0, and each group keeps its order
    /// because OrderBy is stable.
    /// </summary>
    private List<cIconKeysData> UpdateIconData() =>
        m_selectedTab switch
        {
            TabType.Unit =>
            [
                .. User.GetAllPossUnitInvIds()
                    .Select(id => new cIconKeysDataUnit(
                        eIconType.UnitList,
                        GameDataFactory.Instance.CreatePossUnitFromInvId(id),
                        id
                    )),
            ],
            TabType.Bom =>
            [
                .. User.GetAllPossBomData()
                    .Select(bom => new cIconKeysDataUnit(
                        eIconType.UnitList,
                        GameDataFactory.Instance.CreateBomData(bom),
                        bom.InvId
                    )),
            ],
            TabType.UniqueWeapon => UniqueWeaponIcons(),
            TabType.SubSkillCombine =>
            [
                .. cWalletManager
                    .Instance.GetAllSubSkillRecipe()
                    .OfType<cIconKeysDataSubSkillRecipe>()
                    .OrderBy(recipe => recipe.GetPossNum() > 0 ? 0 : 1),
            ],
            _ => [],
        };

    /// <summary>A unit card that the player lacks is shown by its card, under an id above every owned unit's.</summary>
    private List<cIconKeysData> UniqueWeaponIcons()
    {
        m_uniqueWeaponIconKeysData.Clear();
        if (!m_unlockedUniqueWeapon)
            return m_uniqueWeaponIconKeysData;

        // With 41 as the highest owned id, missing cards get 42, 43 and so on. No owned unit has
        // such an id, which is how later lookups recognise them. With no units at all the first is
        // 1, so 0 still means no selection.
        var placeholder = User.GetAllPossUnitInvIds().DefaultIfEmpty(0).Max();
        foreach (var card in UniqueWeaponDataBase.Instance.EnumerateCardIds())
        {
            var owned = User.GetPossUnitFromCardId(card);
            m_uniqueWeaponIconKeysData.Add(
                owned != null
                    ? new cIconKeysDataUnit(
                        eIconType.UnitList,
                        GameDataFactory.Instance.CreatePossUnitFromInvId(owned.InvId),
                        owned.InvId
                    )
                    : new cIconKeysDataUnit(
                        eIconType.UnitList,
                        GameDataFactory.Instance.CreatePlayerData(card),
                        ++placeholder
                    )
            );
        }
        return m_uniqueWeaponIconKeysData;
    }

    /// <summary>
    /// The common refresh for enabling the page, changing tab and returning from a weapon popup. It
    /// keeps the remembered selection where that entry is still listed.
    /// </summary>
    private void ActivePage()
    {
        m_currentScrollView = Grids.ElementAt((int)m_selectedTab - 1);
        var isLocked = m_selectedTab == TabType.UniqueWeapon && !m_unlockedUniqueWeapon;
        foreach (var grid in Grids)
            grid.SetActive(grid == m_currentScrollView && !isLocked);

        // Must follow the choice of tab and come before RestoreSelection, which searches the icons
        // the grid has been given.
        m_addInfo.IconData = UpdateIconData();
        m_currentScrollView.SetData(m_addInfo, ignoreFilter: m_selectedTab == TabType.SubSkillCombine);
        RestoreSelection();
        // After the selection is restored, since the detail page opens on the id just stored.
        OpenDetailStateWindow();
        if (m_defaltOpenUniqueWeapon)
        {
            // Cleared before the popup opens, because the popup is given ActivePage as its
            // callback and would otherwise be opened again by it.
            m_defaltOpenUniqueWeapon = false;
            OpenUniqueWeaponWithMaterial();
        }

        m_uniqueWeaponLockedRoot.SetActive(isLocked);
        if (isLocked)
            m_unitStandingPicture.DestroyObject();
        m_decideButton.SetActiveExpand(m_selectedTab is TabType.Unit or TabType.Bom);
    }

    /// <summary>
    /// Looks for the remembered entry among the selectable icons, falls back to the first one, and
    /// stores the result, so an id the filter hides is replaced.
    /// </summary>
    private void RestoreSelection()
    {
        // Recipes have no unit to show, so the note and the guide's picture appear even when the
        // list is empty.
        if (m_selectedTab == TabType.SubSkillCombine)
        {
            var recipes = m_currentScrollView.GetSelectableIcons<cIconKeysDataSubSkillRecipe>().ToList();
            var recipe =
                recipes.Find(icon => icon.RecipeId == m_selectedInvId[m_selectedTab]) ?? recipes.FirstOrDefault();
            SetSelectedInvId(recipe);
            m_unitDetailRoot.SetActive(true);
            SetParamData(null, SubSkillGuideResourceId);
            m_currentScrollView.SelectIcon(recipe);
            return;
        }

        var icons = m_currentScrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        // On the weapon tab the remembered number is a weapon id while the icons carry unit ids,
        // so a direct comparison could pick the wrong entry.
        var remembered =
            m_selectedTab == TabType.UniqueWeapon
                ? FindUniqueWeaponIcon(icons)
                : icons.Find(icon => icon.Id == m_selectedInvId[m_selectedTab]);
        var chosen = remembered ?? icons.FirstOrDefault();
        // An empty grid stores 0 here, which keeps the decide button from opening an entry that is
        // gone.
        SetSelectedInvId(chosen);
        m_unitDetailRoot.SetActive(chosen != null);
        if (chosen == null)
        {
            m_unitStandingPicture.DestroyObject();
            m_currentScrollView.SelectIcon(null);
            return;
        }
        SetParamData(chosen.UnitData as PlayerData);
        m_currentScrollView.SelectIcon(chosen);
    }

    /// <summary>
    /// Goes from weapon to card to icon: if weapon 7 belongs to card 301, the icon whose unit data
    /// has id 301 is taken. An unknown weapon id gives null, and the caller takes the first icon.
    /// </summary>
    private cIconKeysDataUnit? FindUniqueWeaponIcon(List<cIconKeysDataUnit> icons) =>
        UniqueWeaponDataBase.Instance.GetData(m_selectedInvId[TabType.UniqueWeapon]) is { } weapon
            ? icons.Find(icon => icon.UnitData?.Id == weapon.card_id)
            : null;

    /// <summary>
    /// The same unit is stored differently by tab: its inventory id on the unit tab, its weapon's
    /// id on the weapon tab, or 0 there if it has none.
    /// </summary>
    private void SetSelectedInvId(cIconKeysData? icon) =>
        m_selectedInvId[m_selectedTab] = icon switch
        {
            null => 0,
            cIconKeysDataSubSkillRecipe recipe => recipe.RecipeId,
            cIconKeysDataUnit unit when m_selectedTab == TabType.UniqueWeapon => (
                unit.UnitData as PlayerData
            )?.UniqueWeaponId
                ?? 0,
            cIconKeysDataUnit unit => unit.Id,
            _ => 0,
        };

    /// <summary>Shows an entry's picture, and its status in the area of the tab.</summary>
    private void SetParamData(PlayerData? data, int? resourceId = null)
    {
        // A given resource id wins over the entry's own. With neither, the old picture is removed
        // and none takes its place.
        var picture = resourceId ?? data?.ResourceId;
        var offset =
            Array.Find(m_tabStandingPictureSettings, entry => entry.Type == m_selectedTab)?.OffsetPos ?? default;
        // The new picture is made in the callback of the old one's removal. Picture and offset are
        // worked out beforehand, so the callback uses the values of this call even if the tab has
        // changed.
        m_unitStandingPicture.DestroyObject(() =>
        {
            if (picture is not { } id)
                return;
            var rect = m_unitStandingPicture.Object.Rect!;
            // Recorded the first time only, so offsets do not add up: from a home of 100, an
            // offset of 20 gives 120, and the next tab without one returns to 100.
            m_pictureHome ??= rect.AnchoredPosition;
            rect.AnchoredPosition = m_pictureHome.Value + offset;
            m_unitStandingPicture.Setup(id, CharacterType.DrawIllust.Normal, PictureOrder);
            m_unitStandingPicture.CreateCharacter();
        });

        m_bomStatusRoot.SetActive(m_selectedTab == TabType.Bom);
        m_uniqueWeaponStatusRoot.SetActive(m_selectedTab == TabType.UniqueWeapon && m_unlockedUniqueWeapon);
        m_unitStatusRoot.SetActive(m_selectedTab == TabType.Unit);
        m_subSkillNoteRoot.SetActive(m_selectedTab == TabType.SubSkillCombine);
        switch (m_selectedTab)
        {
            case TabType.Bom:
                m_bomStatusView.Setup(data as BomData);
                break;
            case TabType.Unit:
                m_paramView.Setup(data);
                break;
            // Locked weapons and entries without unit data write nothing, so the labels keep their
            // earlier text.
            case TabType.UniqueWeapon when m_unlockedUniqueWeapon && data != null:
                ShowUniqueWeapon(data);
                break;
        }
    }

    /// <summary>The weapon's name, who may carry it, and how far it has been made.</summary>
    private void ShowUniqueWeapon(PlayerData unit)
    {
        var weapon = unit.GetUniqueWeaponData();
        var owned = User.GetPossUnitFromCardId(unit.Id) != null;
        m_uniqueWeaponName.Text = weapon?.Name ?? "";
        m_uniqueWeaponOwner.Text = eMessage.UNIQUE_WEAPON_OWNER.Text(unit.Name);
        // The first matching line wins, so a card not owned is named as such whatever its level.
        // Level 0 is not yet made and level 1 is made without reinforcement; hence level 3 with a
        // next level reads as reinforcement 2. What remains is a weapon at its top.
        m_uniqueWeaponState.Text = (owned, unit.UniqueWeaponLevel, unit.NextUniqueWeaponAvailable) switch
        {
            (false, _, _) => "ユニットが仲間になると作成できます",
            (_, 0, _) => "未作成",
            (_, 1, _) => "作成済",
            (_, var level, true) => $"強化 {eMessage.UNIQUE_WEAPON_REINFORCE_LEVEL_FORMAT.Text(level - 1)}",
            _ => "最大まで強化済",
        };
        m_uniqueWeaponBonus.Text = weapon is null ? "" : string.Join("　", UniqueWeaponStats.Bonuses(weapon.Row));
    }

    private void OpenDetailStateWindow()
    {
        if (!m_defaltOpenDetail || m_stateCmd?.Data == null)
            return;
        // Used up before the tab is checked, so the request gets one chance only.
        m_defaltOpenDetail = false;
        if (m_selectedTab != TabType.Unit)
            return;

        // Held in a local so that the callback uses this command even if Setup has stored another
        // by the time it runs.
        var command = m_stateCmd;
        HomeWindowPageUnitDetailRework.Open(
            m_selectedInvId[TabType.Unit],
            m_currentScrollView.GetShiftRightIconKeysData,
            detail =>
            {
                // Without a material the detail page opens the part named by the command's key and
                // slot. With one, the weapon view is opened first and then the window for that
                // material.
                if (string.IsNullOrEmpty(command.UniqueWeaponMaterialId))
                    detail.OpenStateWindow(command.Key, command.EquipSlotId);
                else
                {
                    detail.OpenUniqueWeaponCreateView(UniqueWeaponCreateView.ViewType.Grayout);
                    detail.OpenUniqueWeaponWindow(command.UniqueWeaponMaterialId);
                }
            }
        );
    }

    /// <summary>
    /// Shared by the decide button, the second tap and the long press. It stores the id itself, so
    /// a long press on an unselected unit is remembered when the page refreshes.
    /// </summary>
    private void ShowUnitDetail(int invId)
    {
        if (invId == 0)
            return;
        m_selectedInvId[TabType.Unit] = invId;
        // The picture comes down before the detail page opens; the next ActivePage draws it again
        // through RestoreSelection.
        m_unitStandingPicture.DestroyObject();
        HomeWindowPageUnitDetailRework.Open(invId, m_unitScrollView.GetShiftRightIconKeysData, null);
    }

    private void ShowBomDetail(int invId)
    {
        if (invId == 0)
            return;
        m_selectedInvId[TabType.Bom] = invId;
        m_unitStandingPicture.DestroyObject();
        HomeWindowPageBomDetail.Open(invId, m_bomScrollView.GetShiftRightIconKeysData, null);
    }

    /// <summary>
    /// Branches on whether the icon was already selected. Recipes differ from the other entries:
    /// their popup opens at the first tap, and the earlier state only decides whether the highlight
    /// must move.
    /// </summary>
    private void DoSelectIcon(cIconKeysData icon)
    {
        if (m_selectedTab == TabType.SubSkillCombine)
        {
            if (icon is not cIconKeysDataSubSkillRecipe recipe)
                return;
            var wasSelected = recipe.Selected;
            SetSelectedInvId(recipe);
            SubSkillCombinePopup.Open(recipe);
            if (!wasSelected)
                m_currentScrollView.SelectIcon(recipe);
            return;
        }

        if (icon is not cIconKeysDataUnit unit)
            return;
        // Read before SelectIcon is called, since afterwards a first tap could not be told from a
        // second.
        var alreadySelected = unit.Selected;
        User.HaveSeenFace(unit);
        SetSelectedInvId(unit);
        if (!alreadySelected)
        {
            SetParamData(unit.UnitData as PlayerData);
            m_currentScrollView.SelectIcon(unit);
            return;
        }

        switch (m_selectedTab)
        {
            case TabType.Unit:
                ShowUnitDetail(unit.Id);
                break;
            case TabType.Bom:
                ShowBomDetail(unit.Id);
                break;
            case TabType.UniqueWeapon:
                OpenUniqueWeaponWindow(unit);
                break;
        }
    }

    /// <summary>
    /// Tab and icon type must agree, and other pairs do nothing. Units and boms need no selection
    /// step here because their detail methods store the id.
    /// </summary>
    private void LongTabIcon(cIconKeysData icon)
    {
        switch (m_selectedTab, icon)
        {
            case (TabType.SubSkillCombine, cIconKeysDataSubSkillRecipe recipe):
                SetSelectedInvId(recipe);
                if (!recipe.Selected)
                    m_currentScrollView.SelectIcon(recipe);
                SubSkillCombinePopup.Open(recipe);
                break;
            case (TabType.UniqueWeapon, cIconKeysDataUnit unit):
                // Brings the status panel and picture to this entry first, so that the page behind
                // the popup shows the same weapon.
                if (!unit.Selected)
                {
                    SetSelectedInvId(unit);
                    SetParamData(unit.UnitData as PlayerData);
                    m_currentScrollView.SelectIcon(unit);
                }
                OpenUniqueWeaponWindow(unit);
                break;
            case (TabType.Bom, cIconKeysDataUnit bom):
                ShowBomDetail(bom.Id);
                break;
            case (TabType.Unit, cIconKeysDataUnit unit):
                ShowUnitDetail(unit.Id);
                break;
        }
    }

    /// <summary>Makes the weapon, or reinforces it while it has a next level; a weapon at its top opens nothing.</summary>
    private void OpenUniqueWeaponWindow(cIconKeysDataUnit icon)
    {
        // Stops for cards the player lacks, whose made-up ids find no owned unit, and for units
        // without a unique weapon.
        if (
            User.GetPossUnitFromInvId(icon.Id) == null
            || icon.UnitData is not PlayerData { UniqueWeaponId: not 0 } unit
        )
            return;
        // Level 0 goes to making and higher levels to reinforcing. Both popups are handed
        // ActivePage, which redraws the icons and status with the new level.
        if (unit.UniqueWeaponLevel == 0)
            UniqueWeaponCreatePopup.Open(unit.UniqueWeaponId, null, icon.Id, ActivePage);
        else if (unit.NextUniqueWeaponAvailable)
            UniqueWeaponReinforcePopup.Open(unit.UniqueWeaponId, ActivePage);
    }

    /// <summary>
    /// Opens the making popup with the command's material already named. It needs the weapon's card
    /// to be owned, as the popup takes the owner's inventory id; otherwise the page just stays on
    /// the weapon.
    /// </summary>
    private void OpenUniqueWeaponWithMaterial()
    {
        if (UniqueWeaponDataBase.Instance.GetData(m_selectedInvId[TabType.UniqueWeapon]) is not { } weapon)
            return;
        if (User.GetPossUnitFromCardId(weapon.card_id) is { } owner)
            UniqueWeaponCreatePopup.Open(weapon.uw_id, m_stateCmd?.UniqueWeaponMaterialId, owner.InvId, ActivePage);
    }

    /// <summary>
    /// Recipe cells come through here too, as the grids share the handler, and leave at the first
    /// test.
    /// </summary>
    private void IconDraw(cIconBase cell)
    {
        if (cell.Data is not cIconKeysDataUnit data || cell.GetIcon() is not UnitIcon icon)
            return;
        cell.Object.Name = data.UnitData is { } shown ? $"Card{shown.Id}" : "Card";

        if (m_selectedTab == TabType.UniqueWeapon)
            DrawUniqueWeaponMarks(cell, icon, data);
        else
            icon.UpdateStateText(true, 0);
        icon.DrawNewObject(User.IsNewface(data));
        icon.DrawLockObject(User.IsLocked(data.Id));
        // The footer follows the main sort order of the open grid, and shows nothing extra when
        // there is no search context or sort option.
        icon.ShowFooterStatus(
            m_currentScrollView.SearchContext?.SortOption?.MainSortType.GetIconInfo() ?? eUnitIconFaceType.None
        );
    }

    /// <summary>Greying is colour only: a greyed icon can still be selected.</summary>
    private static void DrawUniqueWeaponMarks(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data)
    {
        // Leaves before the level marks, so a card not owned carries only its own mark and is
        // greyed.
        if (User.GetPossUnitFromInvId(data.Id) == null || data.UnitData is not PlayerData unit)
        {
            icon.UpdateIconText(true, eRightTopText.NotPossUnit);
            cell.SetColorEffectiveness(false);
            return;
        }

        var level = unit.UniqueWeaponLevel;
        var hasNext = unit.NextUniqueWeaponAvailable;
        // Level 0 passes false and so shows no mark, while level 1 shows that the weapon is made.
        // Above that the number is one less than the level, so level 3 is marked 2, until no next
        // level remains.
        if (level <= 1)
            icon.UpdateIconText(level == 1, eRightTopText.Created);
        else if (hasNext)
            icon.UpdateIconText(
                true,
                eRightTopText.CreatedAndLevel,
                eMessage.UNIQUE_WEAPON_REINFORCE_LEVEL_FORMAT.Text(level - 1)
            );
        else
            icon.UpdateIconText(true, eRightTopText.Reinforced);
        // Coloured while there is something left to do, making or reinforcing; a weapon at its top
        // is greyed, which matches what OpenUniqueWeaponWindow will open.
        cell.SetColorEffectiveness(level == 0 || hasNext);
        icon.SetRightTopEffective(true);
    }
}
