/*
 * Edits a deck object that belongs to the board game's context. Setup puts that object into
 * m_stateData.editDeckData, where the pickers find it and write their result. A tap on a slot
 * stores its index in the shared state and opens a picker through CreateDeckView, and the picker's
 * closing calls UpdateTeamDeck to redraw. The switch for the static buff is not part of that
 * redraw, so code that may change it calls OnBomStaticBuffChange as well.
 */
using static Wardlight.Game.Units.HomeDeckViewController;

namespace Wardlight.Game.Units;

/// <summary>
/// The editor of the team that a board game's run takes into its battles. It edits the run's own deck and sends
/// nothing to the server; the slots beyond the quest's count are locked, and units that have fought in the run are
/// neither kept nor offered.
/// </summary>
public sealed partial class SugorokuDeckViewController : Component
{
    private const int MainBom = 0;
    private const int SubBom = 1;

    /// <summary>Above the board's pages, whose order the sortie page hands over.</summary>
    private const int PickerOrderOffset = 50;

    [Serialized]
    internal DeckUnitSlot[] m_slots = [];

    [Serialized]
    internal DeckSlot m_bom = null!,
        m_subBom = null!;

    [Serialized]
    internal SceneObject m_lockedSlot = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    /// <summary>The pickers' standing picture, relative to their canvas.</summary>
    [Serialized]
    internal int m_characterLayerOffset = -10;

    [Serialized]
    internal SceneObject m_onButton = null!,
        m_offButton = null!;

    private cDeckViewStateData m_stateData = new();
    /// <summary>
    /// After Setup, the very object that the context holds, so an edit here is at once an edit of
    /// the run's deck.
    /// </summary>
    private DeckData m_deckData = new(-1, DeckData.MaxSlots);
    private cSugorokuContext? m_context;

    /// <summary>
    /// Computed at each use, because Setup replaces the state that it is based on.
    /// </summary>
    private int PickerOrder => m_stateData.canvasOrderInLayer + PickerOrderOffset;

    public void Setup(cDeckViewStateData state, cSugorokuContext context)
    {
        (m_stateData, m_context, m_deckData) = (state, context, context.DeckData);
        // The pickers edit the deck found here and fall back to the selected home deck when it is
        // null. Without this line their changes would go to the formation.
        m_stateData.editDeckData = m_deckData;

        m_lockedSlot.SetActive(false);
        foreach (var (index, slot) in m_slots.Index())
        {
            // With a SlotCount of 4 and 6 widgets, indexes 0 to 3 are shown, while 4 and 5 are
            // hidden and get a locked cell in their place.
            slot.Object.SetActive(index < m_deckData.SlotCount);
            if (index >= m_deckData.SlotCount)
                CloneLockedSlot(index);
        }

        // Has to come before the check for emptiness: a deck whose units have all fought then
        // counts as empty and is filled anew.
        m_deckData.RemoveInvIds(context.AlreadySortieUnitInvIdList);
        if (m_deckData.IsEmpty())
            AutoSelectDeck();
        else
            UpdateTeamDeck();
        OnBomStaticBuffChange();
    }

    public void OnStartOpenPage() => NoticeSanitize();

    public void OnInfrontPage() => NoticeSanitize();

    /// <summary>Shows the run's deck as it now stands. Nothing is saved.</summary>
    public void UpdateTeamDeck()
    {
        m_stateData.noticeSanitizeFlags |= m_deckData.Sanitize();
        // The smaller of the two counts bounds the loop, so neither the widgets nor the deck's
        // slots are read past their end.
        foreach (var index in Enumerable.Range(0, Math.Min(m_slots.Length, m_deckData.SlotCount)))
            SetupUnit(index);
        var factory = GameDataFactory.Instance;
        m_bom.Show(factory.CreatePossBomFromInvId(m_deckData.GetBom()), m_deckData.GetBom());
        m_subBom.Show(
            factory.CreatePossBomFromInvId(m_deckData.GetSubBom()),
            m_deckData.GetSubBom(),
            eUnitIconFaceType.SubBomLevel
        );
        NoticeSanitize();
    }

    public void OnEmptySelect(int index) => ShowUnitSelect(index);

    /// <summary>
    /// An occupied slot is found by its unit's inventory id, since the icon does not carry the
    /// slot's index. An empty slot has no such id and comes in through OnEmptySelect with its
    /// index.
    /// </summary>
    public void UnitSelect(cIconKeysDataUnit iconData) => ShowUnitSelect(m_deckData.IndexOfUnitInvId(iconData.Id));

    public void BomSelect(cIconKeysDataUnit iconData) => OnBomSelect(MainBom);

    public void SubBomSelect(cIconKeysDataUnit iconData) => OnBomSelect(SubBom);

    public void OnBomSelect(int index)
    {
        // A bom id of 0 means that the main slot is empty. The sub slot cannot be filled before
        // the main one, so the player gets a toast and no picker opens.
        if (index == SubBom && m_deckData.GetBom() == 0)
        {
            m_toast.PlayToast(eMessage.TOAST_REQUIRE_EQUIP_MAIN_BOM.Text());
            return;
        }
        // Set before the page is created, as the picker learns from the state which slot it is
        // for.
        m_stateData.bomSlotIndex = index;
        CreateDeckView<cDeckViewPageSelectBom>(cDeckViewPageSelectBom.TemplatePath);
    }

    public void OnBundleButton()
    {
        // Made anew from the current deck at each opening, so nothing from an earlier visit to the
        // bundle page is carried over.
        m_stateData.formationDeckStock = new TemporaryDeckData(m_deckData);
        CreateDeckView<cDeckViewPageMulti>(cDeckViewPageMulti.TemplatePath);
    }

    public void OnAutoSelectButton() => AutoSelectDeck();

    /// <summary>
    /// When the detail page has closed, only the sub-skills are drawn again, whereas closing a
    /// bom's detail redraws the whole deck.
    /// </summary>
    public void UnitLongSelect(cIconKeysDataUnit iconData) =>
        HomeWindowPageUnitDetailRework.Open(
            iconData.Id,
            null,
            page => page.AddFinishCloseFunction(RefreshSubSkills),
            isEnableBg: true,
            deckData: m_deckData
        );

    public void BomLongSelect(cIconKeysDataUnit iconData) =>
        HomeWindowPageBomDetail.Open(iconData.Id, null, page => page.AddStartCloseFunction(UpdateTeamDeck));

    public void ChangeSkill(int slotIndex)
    {
        // A slot that the deck does not give is ignored.
        if (m_deckData.GetDeckSlot(slotIndex) is not { } slot)
            return;
        // Each tap moves on to the next skill index for the unit; the slot is then redrawn to show
        // it.
        slot.SetSkillIndex(UserData.Instance.ExSkill.GetNextExSkillIndex(slot.Id, slot));
        SetupUnit(slotIndex);
    }

    public void ToggleAutoSkill(int slotIndex)
    {
        // The button still shows the old state here, so its opposite is stored. SetupUnit then
        // draws the slot from the deck.
        m_deckData.SetAutoSkill(slotIndex, !m_slots[slotIndex].AutoSkillToggleButton.IsOn);
        SetupUnit(slotIndex);
    }

    public void OnAttachAbilityClick(int slotIndex, int abilityIndex)
    {
        var abilities = AbilityDataBase.Instance;
        // With no ability in possession there would be nothing to attach, so a toast takes the
        // place of the dialog.
        if (abilities.GetPossessAttachAbilityIds().Count == 0)
        {
            m_toast.PlayToast(eMessage.COMMON_NOT_POSS_SUB_SKILL.Text());
            return;
        }
        var slot = m_deckData.GetDeckSlots()[slotIndex];
        AttachAbilityDialog.Open(
            slot.Id,
            abilityIndex,
            abilities.GetAttachAbilityData(slot.AttachAbilityIds[abilityIndex]),
            m_deckData,
            WindowPageController.ParentType.TopPopup,
            OnAttachAbilityChange
        );
    }

    public void OnAttachAbilityChange(UnitBasisData _) => RefreshSubSkills();

    public void OnResetButton() =>
        WindowPopupPage.Open(
            eMessage.TEAM_RESET.GetMessage(),
            WindowPopupPage.Layout.YesNo,
            CanvasCoverManager.Type.None,
            popup =>
            {
                popup.OnDecideAction = () =>
                {
                    // Runs only on a yes. The deck is emptied first, as both redraws read from it.
                    m_deckData.ResetDeck();
                    UpdateTeamDeck();
                    OnBomStaticBuffChange();
                };
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack);
            }
        );

    public void OnBomStaticBuffButton() => BomStaticBuffView.Open(m_deckData, OnBomStaticBuffChange);

    public void OnBomStaticBuffChange()
    {
        // The two buttons stand for one switch: exactly one of them is active, according to the
        // deck's flag.
        m_onButton.SetActive(m_deckData.EnableBomStaticBuff);
        m_offButton.SetActive(!m_deckData.EnableBomStaticBuff);
    }

    public void OnLockedSlotIcon() => m_toast.PlayToast(eMessage.SUGOROKU_LOCKED_DECK_SLOT.Text());

    protected override void OnStart()
    {
        foreach (var slot in m_slots)
            Listen(slot.Icon, UnitSelect, UnitLongSelect);
        Listen(m_bom.Icon, BomSelect, BomLongSelect);
        Listen(m_subBom.Icon, SubBomSelect, BomLongSelect);
        m_toast.Init();

        static void Listen(cIconBase icon, Action<cIconKeysDataUnit> onTap, Action<cIconKeysDataUnit> onHold)
        {
            icon.OnIconSelectAction = data => onTap((cIconKeysDataUnit)data);
            icon.OnIconLongSelectAction = data => onHold((cIconKeysDataUnit)data);
        }
    }

    private void CloneLockedSlot(int index)
    {
        // The pattern is inactive by now, so the copy has to be switched on. Names count from 1:
        // index 4 becomes LockedSlot5.
        var clone = m_lockedSlot.Clone(m_lockedSlot.Parent);
        clone.Name = $"LockedSlot{index + 1}";
        clone.SetActive(true);
    }

    /// <summary>The best of the units that have not fought in the run yet; nothing is set when there is none.</summary>
    private void AutoSelectDeck()
    {
        // Before a context is set, no unit counts as having fought.
        var sent = m_context?.AlreadySortieUnitInvIdList ?? [];
        // OfType also drops the units for which no player data could be created.
        var candidates = UserData
            .Instance.GetAllPossUnitData()
            .Where(unit => !sent.Contains(unit.InvId))
            .Select(unit => GameDataFactory.Instance.CreatePlayerData(unit, (DeckData?)null))
            .OfType<PlayerData>()
            .ToList();
        if (candidates.Count == 0)
            return;
        // The selector is asked for as many units as the deck has slots. It answers with unit
        // data, while the deck stores inventory ids, so each unit's id is translated back.
        m_deckData.SetSlots([
            .. cUnitAutoSelector
                .Calculate(candidates, m_deckData.SlotCount)
                .Select(unit => UserData.Instance.GetUnitIdToInvId(unit.Id)),
        ]);
        UpdateTeamDeck();
    }

    private void SetupUnit(int index)
    {
        var slot = m_deckData.GetDeckSlots()[index];
        var unit = GameDataFactory.Instance.CreatePossUnitFromInvId(slot.Id, slot);
        m_slots[index].Setup(index, unit, slot, OnEmptySelect, ChangeSkill, ToggleAutoSkill, OnAttachAbilityClick);
    }

    private void RefreshSubSkills()
    {
        // Widgets and deck slots are paired by position, and Zip stops at the shorter list, so
        // widgets beyond the deck's slots are left alone. Empty slots are skipped, having no unit
        // whose sub-skills could be shown.
        foreach (var (widget, slot) in m_slots.Zip(m_deckData.GetDeckSlots()).Where(pair => !pair.Second.IsEmpty))
            widget.UpdateAttachAbility(slot.AttachAbilityIds);
    }

    private void ShowUnitSelect(int slotIndex)
    {
        m_stateData.selectSlotIndex = slotIndex;
        CreateDeckView<cDeckViewPageIndividual>(cDeckViewPageIndividual.TemplatePath);
    }

    private void NoticeSanitize()
    {
        if (IsRunning)
            StartRoutine(cDeckStateUtl.CoNoticeSanitize(m_stateData, PickerOrder));
    }

    /// <summary>
    /// Opens a picker above the board's pages; the deck is shown again as the picker closes. A picker stands on the home
    /// scene's backdrop elsewhere, so over the board it brings the sortie page's own, where the board would show through.
    /// </summary>
    private void CreateDeckView<T>(string templatePath)
        where T : cDeckViewPageBase =>
        WindowPageManager.CreateWindowAsync<T>(
            templatePath,
            page =>
            {
                var backdrop = Theme.Backdrop().CoveringScreen().Object;
                backdrop.SetParent(page.Object, keepWorld: false);
                // As the first sibling it is drawn behind the rest of the page.
                backdrop.SetAsFirstSibling();
                page.AddStartCloseFunction(UpdateTeamDeck);
                page.Setup(m_stateData);
                // The page and its standing picture are ordered separately. If the state's order
                // is 100, the page gets 150 and, with the default offset of -10, the picture gets
                // 140.
                page.SetupCanvasOrder(PickerOrder);
                page.SetCharacterOrder(PickerOrder + m_characterLayerOffset);
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.BackAndHeaderTitle,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );
}
