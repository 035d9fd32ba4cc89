/*
 * Opens the unit's growth dialogs, swaps one for another and sends the changes they ask for. An
 * opening method closes the current dialog and stops if that was its own kind; otherwise
 * CreateGrowthDialog loads, sets up, registers and opens the new one. After a change the page's
 * data is rebuilt, and RefreshCurrentDialog or RefreshAwakeDialog brings the open dialog into
 * line. m_detailPattern says how the unit is being viewed and decides whether a button acts or
 * answers with a refusal.
 */
using static Wardlight.Game.Ui.Framework.WindowPageController;

namespace Wardlight.Game.Units;

// The growth dialogs. The page keeps at most one of them as its current one; pressing the button of the one that is
// open closes it.
public sealed partial class HomeWindowPageUnitDetailRework
{
    private const int DialogOrder = (int)OrderInLayer.TopUnitDetailPopupCanvas;
    private const int LvBuffOrder = (int)OrderInLayer.TopUnitDetailAddPopupCanvas;
    private const string LvBuffBrowseKey = "unit_lv_buff_unlock";

    /// <summary>
    /// Set once a dialog's template has loaded and cleared when its closing has finished, so in
    /// between it can hold one that is on its way out.
    /// </summary>
    private WindowCreatePage? m_currentUnitUpgradeWindow;
    /// <summary>
    /// Kept apart from the current dialog: opening this view neither closes a growth dialog nor
    /// counts as one.
    /// </summary>
    private UniqueWeaponCreateView? m_uniqueWeaponCreateView;

    /// <summary>
    /// Falls back to the page's inventory id when there is no icon.
    /// </summary>
    private int IconId => m_iconType?.Id ?? m_invId;

    public void OnLevelUpButton() => OpenLevelupDialog();

    public void OnEquipButton() => OpenEquipDialog();

    public void OpenLevelupDialog()
    {
        // Tested before anything is closed, so a press on a locked button leaves the open dialog
        // alone.
        if (m_levelUpButton.IsGrayOut)
        {
            PlayRefusal(eMessage.COMMON_SYSTEM_LOCKED_EVENT_TERM);
            return;
        }
        // CloseCurrentDialog stands first so that it runs in every case; the type it returns tells
        // whether this press was meant to close the level-up dialog.
        if (CloseCurrentDialog() is cPopupUnitLevelUp || m_basePlayerData is not { } unit)
            return;
        if (unit.IsLevelMax)
        {
            PlayRefusal(eMessage.UNIT_LEVELUP_IS_MAX_LEVEL);
            return;
        }
        CreateGrowthDialog<cPopupUnitLevelUp>(
            cPopupUnitLevelUp.TemplatePath,
            popup =>
            {
                popup.Setup(IconId, unit, m_deckData, DialogOrder, SetPlayerData, PlayVoice);
                popup.OnStartUnitLevelUp = () => StopVoice();
                // Judges the unit the popup passes in, not the captured one, whose level dates
                // from the opening.
                popup.OnCanNotDecide = current =>
                {
                    if (current.IsLevelMax)
                        PlayRefusal(eMessage.UNIT_LEVELUP_IS_MAX_LEVEL);
                };
            }
        );
    }

    /// <param name="selectEquipSlot">The slot selected first, 0 to 3.</param>
    public void OpenEquipDialog(int selectEquipSlot = EquipDialog.FIRST_SELECT_ID)
    {
        if (m_equipButton.IsGrayOut)
        {
            PlayRefusal(eMessage.COMMON_SYSTEM_LOCKED_EVENT_TERM);
            return;
        }
        // No unit is needed here, since the dialog is set up from the icon's id.
        if (CloseCurrentDialog() is EquipDialog)
            return;
        CreateGrowthDialog<EquipDialog>(
            EquipDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(IconId, DialogOrder, selectEquipSlot);
                dialog.CompleteEquipEvent = RebuildFromIcon;
                dialog.CompleteClassChangeEvent = RebuildFromIcon;
                dialog.OnPlayVoiceClassChange = PlayVoice;
                dialog.OnStartClassChange = () => StopVoice();
            }
        );
    }

    /// <summary>Opens the growth dialog that a return to the unit asks for.</summary>
    public void OpenStateWindow(UnitStateController.MainState mainState, int equipSlotId)
    {
        // The slot matters for equipment alone, and a state other than these two opens nothing.
        // Both go through the button's own checks, so a locked button refuses here too.
        if (mainState == UnitStateController.MainState.Equipment)
            OpenEquipDialog(equipSlotId);
        else if (mainState == UnitStateController.MainState.Reinforce)
            OpenLevelupDialog();
    }

    public void OnLatentAwakeningButton()
    {
        if (CloseCurrentDialog() is AwakeAbilityDialog || m_basePlayerData is not { } unit)
            return;
        CreateGrowthDialog<AwakeAbilityDialog>(
            AwakeAbilityDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(m_invId, PreviewCardId, unit.MaxAwakingCost, GetAwakeData(unit), SetAwakingAbility);
                dialog.OnDecideUnitAwakeItemUseAction = UseUnitAwakeItem;
                dialog.OnPlayVoiceAwakeAbility = PlayVoice;
                dialog.OnPlayToastAction = PlayToast;
            }
        );
    }

    public void OnUniqueWeaponButton()
    {
        if (m_basePlayerData == null)
            return;
        // Normal is the one pattern that gets the Grayout view; the others see the status.
        OpenUniqueWeaponCreateView(
            m_detailPattern == DetailPattern.Normal
                ? UniqueWeaponCreateView.ViewType.Grayout
                : UniqueWeaponCreateView.ViewType.StatusOnly
        );
    }

    public void OpenUniqueWeaponCreateView(UniqueWeaponCreateView.ViewType viewType)
    {
        if (m_basePlayerData is { } unit)
            UniqueWeaponCreateView.Open(
                unit,
                viewType,
                m_invId,
                OnUniqueWeaponChanged,
                OnUniqueWeaponChanged,
                view => m_uniqueWeaponCreateView = view
            );
    }

    /// <param name="selectMaterialId">The material shown first in the creation popup, or none.</param>
    public void OpenUniqueWeaponWindow(string? selectMaterialId = null)
    {
        if (m_basePlayerData is { } unit)
            UniqueWeaponCreatePopup.Open(unit.UniqueWeaponId, selectMaterialId, m_invId, OnUniqueWeaponChanged);
    }

    public void OnLvBuffBonusButton()
    {
        if (m_basePlayerData is { } unit)
            cUnitLvBuffBonusPopup.Open(unit, LvBuffOrder, ParentType.UnitDetail);
    }

    /// <summary>
    /// The card's id while the maximum-level switch is on; 0 while it is off or when there is no
    /// unit.
    /// </summary>
    private int PreviewCardId => m_isEnableMaxLevel ? m_basePlayerData?.Id ?? 0 : 0;

    /// <summary>Loads a dialog's template and opens it as the page's current one.</summary>
    private void CreateGrowthDialog<T>(string path, Action<T> setUp)
        where T : WindowCreatePage
    {
        WindowPageManager.CreateWindowAsync<T>(
            path,
            dialog =>
            {
                // Set up and registered before it opens, so the page already knows the dialog as
                // current when it appears.
                setUp(dialog);
                RegisterDialog(dialog);
                OpenInUnitDetail(dialog);
            }
        );
    }

    private static void OpenInUnitDetail(WindowPage dialog) =>
        WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, ParentType.UnitDetail);

    private void RegisterDialog(WindowCreatePage dialog)
    {
        m_currentUnitUpgradeWindow = dialog;
        dialog.AddFinishCloseFunction(() =>
        {
            // When another dialog has taken over, this one's end must not clear the field. If
            // equipment is opened over level-up and registers first, the level-up dialog finishes
            // later and returns here.
            if (m_currentUnitUpgradeWindow != dialog)
                return;
            m_currentUnitUpgradeWindow = null;
            // The help follows a dialog's end while the page stays open, not when the page itself
            // is closing.
            if (!m_isClosing && this.IsAlive())
                AfterTutorialAction();
        });
    }

    /// <returns>The dialog that was current, now closing, or none.</returns>
    private WindowCreatePage? CloseCurrentDialog()
    {
        // Held in a local so that callers can still test the type after Close.
        var current = m_currentUnitUpgradeWindow.IfAlive();
        current?.Close();
        return current;
    }

    /// <summary>The ex-skill button of the skill panel asks here first; true means the page dealt with it.</summary>
    internal bool OpenExSkillGate()
    {
        // An open dialog is closed whatever its kind. If it was the ex-skill one, the press is
        // used up; otherwise the checks go on.
        if (m_currentUnitUpgradeWindow.IfAlive() is { } current)
        {
            current.Close();
            if (current is ExSkillDialog)
                return true;
        }
        // False hands the press back to the skill panel, which then deals with it itself.
        if (m_detailPattern == DetailPattern.Normal)
            return false;
        PlayRefusal(ExSkillRefusal);
        // True also when there was no message to show, so the panel does not go on.
        return true;
    }

    internal void OnAttachAbility(bool isGrayOut, int slot, cAttachAbilityData? data)
    {
        // Unlike the ex-skill button, this one ignores the press while a growth dialog is open and
        // does not close it.
        if (m_currentUnitUpgradeWindow.IfAlive() != null)
            return;
        // Comes before the gray-out test, so a grayed slot still explains itself when the unit is
        // not viewed normally.
        if (m_detailPattern != DetailPattern.Normal)
        {
            PlayRefusal(SubSkillRefusal);
            return;
        }
        if (isGrayOut)
            return;
        if (AbilityDataBase.Instance.GetPossessAttachAbilityIds().Count == 0)
        {
            PlayRefusal(eMessage.COMMON_NOT_POSS_SUB_SKILL);
            return;
        }
        // Not registered as the current dialog. What it changes comes back by inventory id and is
        // read again together with the deck.
        AttachAbilityDialog.Open(
            IconId,
            slot,
            data,
            m_deckData,
            ParentType.UnitDetail,
            changed => SetPlayerData(GameDataFactory.Instance.CreatePossUnitFromInvId(changed.InvId, m_deckData))
        );
    }

    /// <summary>
    /// This and SubSkillRefusal differ for a plain view and for a picture of an owned card; a
    /// rental, a gacha unit and a picture of a card not owned get the same message from both.
    /// </summary>
    private eMessage? ExSkillRefusal => RefusalFor(eMessage.UNIT_NOT_OPEN_SKILL_DETAIL);

    private eMessage? SubSkillRefusal => RefusalFor(eMessage.UNIT_NOT_OPEN_SUB_SKILL_DETAIL);

    /// <param name="ofView">What the view pattern, and a picture of a card the player owns, say.</param>
    private eMessage? RefusalFor(eMessage ofView) =>
        m_detailPattern switch
        {
            DetailPattern.Rental => eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_RENTAL,
            DetailPattern.Picture when !OwnsCard => eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_PICTURE,
            DetailPattern.Gacha => eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_GACHA,
            DetailPattern.View or DetailPattern.Picture => ofView,
            _ => null,
        };

    private bool OwnsCard => m_basePlayerData is { } unit && UserData.Instance.GetPossUnitFromCardId(unit.Id) != null;

    /// <summary>A message that the table does not have gives way to a general one.</summary>
    private void PlayRefusal(eMessage? refusal)
    {
        if (refusal is not { } message)
            return;
        var shown = message.GetBaseMessageData() is { message.Length: > 0 }
            ? message
            : eMessage.FOLLOW_TEXT_SEARCH_ERROR;
        PlayToast(shown.Text());
    }

    /// <summary>The dialog that stays open follows the unit as it now stands.</summary>
    private void RefreshCurrentDialog()
    {
        if (m_basePlayerData is not { } unit)
            return;
        var isGrowthTarget = EventDataBase.Instance.LookingUnitGrowth(unit.Id);
        switch (m_currentUnitUpgradeWindow.IfAlive())
        {
            // Must stay ahead of the next two cases, which match the same dialogs and would set
            // them up again instead of closing them.
            case cPopupUnitLevelUp or EquipDialog when isGrowthTarget:
                m_currentUnitUpgradeWindow!.Close();
                break;
            case cPopupUnitLevelUp levelUp:
                levelUp.Setup(IconId, unit, m_deckData, DialogOrder);
                break;
            case EquipDialog equip:
                equip.Setup(IconId, DialogOrder);
                break;
            case AwakeAbilityDialog awake:
                awake.Setup(m_invId, PreviewCardId, unit.MaxAwakingCost, GetAwakeData(unit));
                break;
            case ExSkillDialog exSkill:
                exSkill.Setup(unit);
                break;
        }
    }

    private void RebuildFromIcon() =>
        SetPlayerData(GameDataFactory.Instance.CreatePossUnitFromInvId(IconId, m_deckData));

    private void OnUniqueWeaponChanged()
    {
        // Comes first because the view below is given whatever m_basePlayerData holds afterwards.
        Rebuild();
        if (m_basePlayerData is { } unit)
            m_uniqueWeaponCreateView.IfAlive()?.UpdatePlayer(unit);
    }

    private static List<AwakeAbilityDialog.Data> GetAwakeData(PlayerData unit)
    {
        // Without a card the list still has five entries, with id 0, cost 0 and whatever name id 0
        // finds, or an empty one.
        var card = GameDataFactory.Instance.GetUnitCard(unit.Id, eBattleObjectType.Player);
        var awakened = unit.GetAwakeAbility();
        return
        [
            .. Enumerable
                .Range(1, 5)
                .Select(slot =>
                {
                    // Slots count from 1 and the card's lists from 0, so slot 3 reads index 2.
                    var abilityId = card?.AwakingAbilities[slot - 1] ?? 0;
                    var name = AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, abilityId)?.name ?? "";
                    var cost = card?.AwakingCosts[slot - 1] ?? 0;
                    return new AwakeAbilityDialog.Data(slot, abilityId, name, cost, awakened.Contains(slot));
                }),
        ];
    }

    /// <summary>Sends only the slots that are new; an empty answer from the dialog resets the unit.</summary>
    private void SetAwakingAbility(int[] slots)
    {
        var awakened = m_basePlayerData?.GetAwakeAbility() ?? [];
        var added = slots.Except(awakened).ToArray();
        // With slots 1 and 2 awakened, an answer of 1, 2, 4 sends 4; an answer of 1 has nothing
        // new and is skipped; an empty answer is let through with an empty list, which is the
        // reset. With nothing awakened, an empty answer is skipped, as there is nothing to reset.
        var isSkipped = awakened.Length > 0 ? slots.Length > 0 && added.Length == 0 : added.Length == 0;
        if (isSkipped)
            return;
        ServerAccessManager.Instance.UpdateAwakingAbility(
            m_invId,
            added,
            _ =>
            {
                // Rebuilt before the dialog is refreshed, because RefreshAwakeDialog reads the
                // page's unit.
                Rebuild();
                RefreshAwakeDialog();
                if (GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId, m_deckData) is { } fresh)
                    SetAwakingNum(fresh);
            },
            _ => RefreshAwakeDialog()
        );
    }

    /// <summary>Shows the unit in the open awakening dialog as it is stored, also after a change that failed.</summary>
    private void RefreshAwakeDialog()
    {
        // The 0 is what PreviewCardId gives while the maximum-level switch is off.
        if (m_currentUnitUpgradeWindow.IfAlive() is AwakeAbilityDialog awake && m_basePlayerData is { } unit)
            awake.Setup(m_invId, 0, unit.MaxAwakingCost, GetAwakeData(unit));
    }

    private void UseUnitAwakeItem()
    {
        // No exchange item for this unit means no request.
        if (GameDataFactory.Instance.GetUnitAwakeItem(m_basePlayerData) is not { } item)
            return;
        ServerAccessManager.Instance.ExchangeAwakePoint(
            item.shop_id,
            m_invId,
            _ =>
            {
                Rebuild();
                // The dialog may have been closed while the request ran; the unit is rebuilt all
                // the same, but the toast is left out.
                if (m_currentUnitUpgradeWindow.IfAlive() is not AwakeAbilityDialog)
                    return;
                RefreshAwakeDialog();
                PlayToast(eMessage.UNIT_GET_AWAKE_POINT.Text());
            },
            _ => RefreshAwakeDialog()
        );
    }

    /// <summary>In a deck the choice is the slot's: saved with the deck, or kept only here for a deck of no formation.</summary>
    private void ChangeSkill(int skillIndex)
    {
        if (m_deckData?.GetDeckSlotByUnitInvId(m_invId) is { } slot)
        {
            // Changed before the request, since UpdateTeam is given the deck that holds this slot.
            slot.SetSkillIndex(skillIndex);
            // A temporary deck is treated like one outside the formation: no request, just a
            // rebuild from the changed slot.
            if (m_deckData.IsTemporary || !m_deckData.IsMainGameFormation)
                Rebuild();
            else
                ServerAccessManager.Instance.UpdateTeam(m_deckData, _ => Rebuild());
            return;
        }
        // Reached without a deck, or when the unit is not in it; the choice is then saved for the
        // unit itself.
        ServerAccessManager.Instance.EquipExSkill(m_invId, skillIndex, _ => Rebuild());
    }

    /// <summary>
    /// Offers the level-buff help for a normally viewed unit whose buff difference is not zero. It
    /// passes itself as the callback, so both conditions are tested again when the help calls back.
    /// </summary>
    private void AfterTutorialAction()
    {
        if (m_detailPattern != DetailPattern.Normal || m_basePlayerData is not { } unit)
            return;
        if (!unit.UnitLvBuffParamDiff.IsZero)
            TutorialManager.Instance.BrowseAfterTutorialHelp(
                LvBuffBrowseKey,
                TutorialManager.AFTER_TUTORIAL_UNIT_LV_BUFF_HELP_ID,
                AfterTutorialAction
            );
    }
}
