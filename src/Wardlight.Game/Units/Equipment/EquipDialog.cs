/*
 * Shows which pieces a unit wears and leads on to fitting them, to the quests that give them and
 * to the class change. Setup must run first: it reads the unit by its inventory id, makes the
 * icons and fills the panels for the selected slot. Taps on an icon come back through
 * OnSelectingSlot and OpenEquipDialogAll. The fitting popup and the class change page report back
 * when they are done, and Setup then runs again on the stored data. The selected icon, the unit's
 * id and the listed item id outlive these runs, while what is fitted is asked of UserData each
 * time.
 */
namespace Wardlight.Game.Units;

/// <summary>A unit's four equipment slots, where each piece comes from, equip-all and the class change.</summary>
public sealed partial class EquipDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_Detail_Equip";
    public const int FIRST_SELECT_ID = 0;

    /// <summary>
    /// Core is spelled out because OrderInLayer alone means the property of this class here, not
    /// the enum.
    /// </summary>
    private const int FittingOrder = (int)Core.OrderInLayer.PutTopPopupCanvas;
    private const int ClassChangeOrder = (int)Core.OrderInLayer.TopUnitDetailAddPopupCanvas;

    [Serialized]
    internal cUnitParamView m_unitParamView = null!;

    [Serialized]
    internal cUnitEquipStatusView m_unitEquipStatusView = null!;

    [Serialized]
    internal cUnitEquipIcon m_unitEquipIcon = null!;

    [Serialized]
    internal List<SceneObject> m_IconRoot = [];

    [Serialized]
    internal QuestViewController m_questViewController = null!;

    [Serialized]
    internal SceneObject m_questNoneRoot = null!;

    [Serialized]
    internal ExpandButton m_ClassChangeButton = null!,
        m_AllEquipButton = null!;

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal SequencePlayer m_EquipIconContentAnim = null!;

    [Serialized]
    internal Animator m_EquipIconAnimator = null!;

    [Serialized]
    internal Label m_classChangeNeedLevelText = null!;

    [Serialized]
    internal Label? m_unitNameText,
        m_unitLevelText;

    /// <summary>
    /// Either may be null; GetQuestScrollCustomContent then returns null, just as it does for an
    /// ordinary quest.
    /// </summary>
    [Serialized]
    internal cQuestContent? m_dungeonAttackContentTemplate,
        m_characterEnhanceContentTemplate;

    /// <summary>By slot, in slot order: made once and never removed.</summary>
    private readonly SortedDictionary<int, cUnitEquipIcon> m_unitEquipIcons = [];
    /// <summary>
    /// Null until the first selection. It is kept when Setup runs again, so that the player stays
    /// on the same slot after fitting or a class change.
    /// </summary>
    private cUnitEquipIcon? m_currentSelectEquipIcon;
    /// <summary>
    /// The key by which the unit is read anew from UserData, instead of holding on to data that
    /// fitting or a class change makes stale.
    /// </summary>
    private int m_unitInvId;
    private UnitBasisData? m_basisData;
    /// <summary>
    /// A snapshot from the last Setup or RefreshEquipIcons. OnClassChangeButton takes its reasons
    /// from it, so it has to be renewed after a change to the unit.
    /// </summary>
    private PlayerData? m_playerData;
    private bool m_isToastHooked;

    /// <summary>The piece whose quests the list holds.</summary>
    private string? m_listedItemId;

    /// <summary>Told after equipment was fitted and the dialog shown again.</summary>
    public Action? CompleteEquipEvent { get; set; }

    /// <summary>Told at the end of the class change presentation.</summary>
    public Action? CompleteClassChangeEvent { get; set; }

    /// <summary>Told when the class change presentation starts.</summary>
    public Action? OnStartClassChange { get; set; }

    public Action<eVoiceType>? OnPlayVoiceClassChange { get; set; }

    /// <summary>
    /// Read back from the canvas, so that a repeated Setup leaves the dialog on the layer where it
    /// was opened.
    /// </summary>
    private int OrderInLayer => Object.Require<CanvasOrderController>().BaseCanvasSortingOrder;

    /// <param name="selectSlot">The slot selected first, 0 to 3.</param>
    public void Setup(int unitInvId, int orderInLayer, int selectSlot = FIRST_SELECT_ID)
    {
        HookToast();
        m_unitInvId = unitInvId;
        Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
        m_basisData = UserData.Instance.GetPossUnitFromInvId(unitInvId);
        m_playerData = GameDataFactory.Instance.CreatePlayerData(m_basisData);
        // Without a unit the widgets stay as they were, though the id and the canvas order have
        // already changed.
        if (m_playerData is not { } unit)
            return;

        // Comes before FittableSlots and SelectEquipIcon, which read the icons it makes: on the
        // first run there are none before it, so equip-all would be gray and no slot could be
        // selected.
        RefreshEquipIcons();
        m_unitParamView.Setup(unitInvId, orderInLayer);
        m_unitNameText?.Text = unit.FullName;
        m_unitLevelText?.Text = $"Lv {unit.Level}/{unit.MaxLevel}　{unit.JobName}";
        m_AllEquipButton.SetGrayout(FittableSlots().Count == 0);
        // A slot already selected wins over the argument: with slot 2 selected, a Setup for slot 0
        // selects 2 again. The same slot must not be refused here, since its panels have to show
        // the new data.
        SelectEquipIcon(m_currentSelectEquipIcon?.SlotIndex ?? selectSlot, refuseSame: false);
        SetupClassChangeButton(unit);
    }

    /// <summary>The slots of the unit's rank as it is stored now, with the pieces its pattern asks for.</summary>
    public void RefreshEquipIcons()
    {
        // Read again rather than taken from Setup, so that a call in the middle of the class
        // change presentation finds the new rank.
        m_basisData = UserData.Instance.GetPossUnitFromInvId(m_unitInvId);
        m_playerData = GameDataFactory.Instance.CreatePlayerData(m_basisData);
        // Without a pattern the icons keep the pieces they show.
        if (m_playerData?.GetTargetEquipmentPatterns() is not { } pattern)
            return;

        // The template is active only while it is cloned, and is hidden again after the loop.
        m_unitEquipIcon.Object.SetActive(true);
        // Index pairs each piece with its slot number, and Take stops at the last root: with four
        // roots, a fifth entry of a pattern is passed over.
        foreach (var (slot, itemId) in pattern.pattern.Index().Take(m_IconRoot.Count))
        {
            var data = new cIconKeysDataEquip(eIconType.ViewerEquip, EquipmentManager.Instance.CreateData(itemId));
            if (!m_unitEquipIcons.TryGetValue(slot, out var icon))
            {
                // Made at the first pass only. Later passes find the icon by its slot and just
                // give it new data, so that the handlers are set once and the selected icon stays
                // the same object.
                icon = m_unitEquipIcon.Object.Clone(m_IconRoot[slot]).Require<cUnitEquipIcon>();
                icon.IconSelectingEvent = OnSelectingSlot;
                icon.IconSelectedEvent = OpenEquipDialogAll;
                m_unitEquipIcons[slot] = icon;
            }
            icon.Setup(slot, data);
        }
        m_unitEquipIcon.Object.SetActive(false);
        // Waits until the icons have their new data, from which the states are worked out.
        SetIconStates();
        // On the first run nothing is selected yet; Setup then fills the panels through
        // SelectEquipIcon.
        if (m_currentSelectEquipIcon is not { EquipIconData: { } selected })
            return;
        m_unitEquipStatusView.Setup(selected, eMessage.CROSS_COUNT);
        // The class change swaps the pieces under the selection: the quests listed are those of the piece now shown.
        if (selected.EquipData?.ItemId != m_listedItemId)
            SetupQuestList(selected.EquipData);
    }

    /// <summary>The row of a quest of the list: one of the page's own for some events, else the list's.</summary>
    public cQuestContent? GetQuestScrollCustomContent(QuestData quest) =>
        quest.IsDungeonAttack ? m_dungeonAttackContentTemplate
        : quest.IsCharacterEnhance ? m_characterEnhanceContentTemplate
        : null;

    /// <summary>
    /// The gray button still answers a click, with the reason why nothing can be fitted.
    /// </summary>
    public void OnAllEquip()
    {
        if (m_AllEquipButton.IsGrayOut)
        {
            var slots = m_unitEquipIcons.Values.ToList();
            // Asked in this order: all slots filled, then at least one empty slot whose icon
            // denies CanEquip, then the general message for what is left. One such empty slot
            // among three filled ones is enough for the second.
            PlayToast(
                slots.All(slot => IsFitted(slot.SlotIndex)) ? eMessage.UNIT_EQUIP_EQUIPPED_ALL_SLOT
                : slots.Any(slot => !IsFitted(slot.SlotIndex) && !slot.CanEquip)
                    ? eMessage.UNIT_EQUIP_NO_EQUIPMENT_ALL_SLOT
                : eMessage.FOLLOW_TEXT_SEARCH_ERROR
            );
            return;
        }
        var fittable = FittableSlots();
        // Both lists run in the same order, so that the piece at an index belongs to the slot at
        // that index. The data cannot be null here, because FittableSlots lets through only slots
        // that have a piece.
        OpenFitting(fittable, [.. fittable.Select(slot => m_unitEquipIcons[slot].EquipIconData!)]);
    }

    /// <summary>
    /// When the button is gray, the first reason that applies is told: last class, then level, then
    /// equipment. The level is named only once the pieces are complete, so a unit that lacks both
    /// hears of the empty slot.
    /// </summary>
    public void OnClassChangeButton()
    {
        if (m_playerData is not { } unit)
            return;
        if (!m_ClassChangeButton.IsGrayOut)
        {
            OpenClassChange();
            return;
        }
        if (unit.IsMaxClassChange)
            PlayToast(eMessage.UNIT_CLASS_CHANGE_MAX);
        else if (unit.IsMuchAllEquipPattern())
        {
            if (!unit.IsLevelMax)
                PlayToast(eMessage.COMMON_NOT_ENOUGH_LEVEL);
        }
        else
            PlayToast(eMessage.UNIT_CLASS_CHANGE_EQUIP_EMPTY_SLOT);
    }

    /// <summary>
    /// Asks the stored unit at each call, so that it is right straight after fitting. A unit that
    /// is not found counts as having nothing fitted.
    /// </summary>
    private bool IsFitted(int slot) =>
        UserData.Instance.GetPossUnitFromInvId(m_unitInvId)?.IsEquippedSlot(slot) == true;

    /// <summary>Empty slots, as stored now, whose piece the player holds.</summary>
    private List<int> FittableSlots() =>
        [
            .. m_unitEquipIcons
                .Where(entry =>
                    !IsFitted(entry.Key)
                    && entry.Value.EquipIconData?.EquipData is { } piece
                    && EquipmentManager.Instance.GetPossessCount(piece.ItemId) > 0
                )
                .Select(entry => entry.Key),
        ];

    private void SetIconStates()
    {
        // Fetched once and turned into a list, since it is searched again for each icon.
        var unlocked = QuestDataBase.Instance.GetAllUnlockedQuests().ToList();
        foreach (var icon in m_unitEquipIcons.Values)
        {
            var piece = icon.EquipIconData?.EquipData;
            var isPossessed = piece is not null && EquipmentManager.Instance.IsExistEquipment(piece.ItemId);
            var isObtainable = piece is not null && unlocked.Any(quest => Gives(quest, piece));
            icon.SetIconState(cUnitEquipIcon.GetIconState(IsFitted(icon.SlotIndex), isPossessed, isObtainable));
        }

        // A quest counts if it gives the piece itself or the item it is made from, as a clear
        // reward or as a drop. The piece is matched by its numeric id written as text, so 12 is
        // compared as "12", and the material by its item id.
        static bool Gives(QuestData quest, EquipmentData piece) =>
            quest
                .GetClearRewardArrays()
                .Concat(quest.GetDropRewardArrays())
                .Any(reward =>
                    reward.IsCategoryItemMuch(cWalletManager.WalletCategory_Item, piece.SmeltingCost)
                    || reward.IsCategoryItemMuch(cWalletManager.WalletCategory_Equip, $"{piece.Id}")
                );
    }

    /// <summary>
    /// A second tap on the selected slot leaves the panels alone but still goes on to the fitting
    /// popup. An empty slot without a piece in stock gets a toast, and a filled one is only
    /// selected.
    /// </summary>
    private void OnSelectingSlot(int slot)
    {
        SelectEquipIcon(slot, refuseSame: true);
        if (m_unitEquipIcons[slot].EquipIconData?.EquipData is not { } piece)
            return;
        if (EquipmentManager.Instance.GetPossessCount(piece.ItemId) > 0)
            OpenEquipDialogAll(slot);
        else if (!IsFitted(slot))
            PlayToast(eMessage.UNIT_EQUIP_NOT_POSS_EQUIP);
    }

    private void SelectEquipIcon(int slot, bool refuseSame)
    {
        if (!m_unitEquipIcons.TryGetValue(slot, out var icon))
            return;
        if (refuseSame && m_currentSelectEquipIcon == icon)
            return;
        // The old icon is let go before the new one is marked. When both are the same, as in a
        // repeated Setup, the other order would leave it unmarked.
        m_currentSelectEquipIcon?.IconSelect(false);
        icon.IconSelect(true);
        m_currentSelectEquipIcon = icon;
        if (icon.EquipIconData is not { } data)
            return;
        m_unitEquipStatusView.Setup(data, eMessage.CROSS_COUNT);
        SetupQuestList(data.EquipData);
    }

    private void SetupQuestList(EquipmentData? piece)
    {
        // Noted for RefreshEquipIcons, which rebuilds the list only if the selected slot has come
        // to hold another piece.
        m_listedItemId = piece?.ItemId;
        List<QuestData> quests = piece is null ? [] : [.. QuestDataBase.Instance.GetEquipQuestData(piece)];
        m_questViewController.Setup(GetQuestScrollCustomContent);
        m_questViewController.SetData(
            new QuestViewController.AddInfo { QuestDataArray = quests, QuestStartAction = OnJumpToQuest }
        );
        m_questViewController.SetAllUnlockedSelected();
        // A null piece gives an empty list and so shows the note as well.
        m_questNoneRoot.SetActive(quests.Count == 0);
    }

    private void OnJumpToQuest(cQuestContentData content)
    {
        var quest = content.Data;
        if (!quest.IsUnlocked)
        {
            PlayToast(eMessage.SELECT_QUEST_LOCKED);
            return;
        }
        // Stored before the change of state leaves this screen. Slot 0 is recorded if nothing is
        // selected.
        UserData.Instance.SaveUnitEquipTransQuest(quest.Id, m_unitInvId, m_currentSelectEquipIcon?.SlotIndex ?? 0);
        HomeScene.ChangeHomeState(new QuestStateController.StateCmd(quest.Id) { ShowDetail = true });
    }

    private void OpenEquipDialogAll(int slot)
    {
        // Holds for both ways in, a tap passed on by OnSelectingSlot and the icon's own
        // IconSelectedEvent: a filled slot opens no popup.
        if (IsFitted(slot) || m_unitEquipIcons[slot].EquipIconData is not { } data)
            return;
        OpenFitting([slot], [data]);
    }

    private void OpenFitting(List<int> slots, List<cIconKeysDataEquip> pieces) =>
        WindowPageManager.CreateWindowAsync<cPopupEquipDialogAll>(
            cPopupEquipDialogAll.TemplatePath,
            popup =>
            {
                // Set up before it is opened. The unit's id is read when the popup has been made,
                // not when it was asked for.
                popup.Setup(m_unitInvId, slots, pieces, FittingOrder, OnCompleteEquip);
                OpenOverUnitDetail(popup);
            }
        );

    private void OnCompleteEquip()
    {
        // The dialog may have been closed while the popup was open, and there is then nothing to
        // show again.
        if (!Object.IsAlive())
            return;
        Setup(m_unitInvId, OrderInLayer, FIRST_SELECT_ID);
        CompleteEquipEvent?.Invoke();
    }

    private void OpenClassChange() =>
        WindowPageManager.CreateWindowAsync<cUnitClassChange>(
            cUnitClassChange.TemplatePath,
            page =>
            {
                page.Setup(m_unitInvId, ClassChangeOrder);
                // The presentation runs as a routine of this dialog, not of the page that reports
                // the class change.
                page.CompleteClassChangeEvent = () => StartRoutine(PlayClassChange());
                OpenOverUnitDetail(page);
            }
        );

    private static void OpenOverUnitDetail(WindowCreatePage page) =>
        WindowPageManager.Instance.OpenPage(
            page,
            WindowPageManager.Adjunct.PanelBack,
            WindowPageController.ParentType.UnitDetail
        );

    private void SetupClassChangeButton(PlayerData unit)
    {
        // At the last class there is no next level to ask for. Otherwise the level named is the
        // unit's present cap.
        m_classChangeNeedLevelText.Object.SetActive(!unit.IsMaxClassChange);
        m_classChangeNeedLevelText.Text = eMessage.UNIT_CLASS_CHANGE_NEED_LEVEL.Text(unit.MaxLevel);
        m_ClassChangeButton.SetGrayout(!unit.CanClassChange());
    }

    /// <summary>The slots turn to the new rank's pieces on the animation's signal; the toast and voice follow.</summary>
    private IEnumerator PlayClassChange()
    {
        // The cover lies over the screen until the voice has been asked for, and is taken away
        // before Setup runs again.
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
        {
            OnStartClassChange?.Invoke();
            m_EquipIconAnimator.Object.SetActive(true);
            m_EquipIconAnimator.Enabled = true;
            m_EquipIconContentAnim.Object.SetActive(true);
            // Wound back so that a second class change in the same dialog plays from the start.
            m_EquipIconContentAnim.Time = 0;
            m_EquipIconContentAnim.Play();
            yield return null;
            // Also ends when the player is destroyed or stopped early, so that the routine does
            // not wait forever under the cover. IsAlive is asked first, before the player's other
            // properties are read.
            while (
                m_EquipIconContentAnim.IsAlive()
                && m_EquipIconContentAnim.IsPlaying
                && m_EquipIconContentAnim.Time < m_EquipIconContentAnim.Duration
            )
                yield return null;

            ToastObject? toast = null;
            // Waits for the toast to be made; the callback keeps it, so that the loop below can
            // tell when it has gone.
            yield return eToastType.ClassChange.MakeToast(
                eMessage.CLASS_CHANGE_EXECUTED_TEXT.Text(),
                made => toast = made
            );
            while (toast.IsAlive())
                yield return null;
            OnPlayVoiceClassChange?.Invoke(eVoiceType.ClassChange);
        }
        yield return null;
        // The signal may already have changed the icons, but the name, the level line and the gray
        // state of both buttons are renewed only here.
        Setup(m_unitInvId, OrderInLayer, FIRST_SELECT_ID);
        CompleteClassChangeEvent?.Invoke();
    }

    /// <summary>
    /// Setup runs again after each fitting and class change, but the toast is to be initialised
    /// once.
    /// </summary>
    private void HookToast()
    {
        if (m_isToastHooked)
            return;
        m_fastToast.Init();
        m_isToastHooked = true;
    }

    private void PlayToast(eMessage id)
    {
        var message = id.GetMessage();
        // A message that is not enabled is replaced by the general error text, so that a tap does
        // not go unanswered.
        if (!message.IsEnable)
            message = eMessage.FOLLOW_TEXT_SEARCH_ERROR.GetMessage();
        m_fastToast.PlayToast(message.message);
    }
}
