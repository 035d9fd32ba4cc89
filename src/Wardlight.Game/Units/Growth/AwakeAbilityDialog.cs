/*
 * Keeps a working list of a unit's abilities, shows which are unlocked and which can be paid for,
 * and reports changes through callbacks. Setup redraws the whole dialog. A confirmed unlock marks
 * its entry and passes the unlocked slots to m_CloseAction; Reset clears the entries and passes an
 * empty list. When the dialog comes from Open, that action is SendAwakening, which sends the
 * difference and calls Refresh on the reply. Rows, entries and toggles share one index from 0. A
 * non-zero m_id makes it a preview, where reset and exchange answer with a toast.
 */
namespace Wardlight.Game.Units;

/// <summary>Unlocks a unit's awakening abilities within its points, resets them, and buys points with items.</summary>
public sealed partial class AwakeAbilityDialog : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/Unit_AwakePopup";

    /// <summary>The gold that a reset asks the player to hold; the server charges it.</summary>
    public const int ResetGold = 500;

    private const int ItemUsePopupOrder = 1600;

    [Serialized]
    internal List<SceneObject> m_abilityButtonList = [];

    [Serialized]
    internal Label m_cost = null!;

    [Serialized]
    internal SceneObject m_ResetButton = null!;

    [Serialized]
    internal SceneObject m_CompCover = null!,
        m_compOnTag = null!,
        m_compNote = null!;

    [Serialized]
    internal Label m_compText = null!;

    [Serialized]
    internal ToastFastObject m_toast = null!;

    [Serialized]
    internal SceneObject m_awakeItemRoot = null!;

    [Serialized]
    internal ExpandButton m_awakeItemUseButton = null!;

    [Serialized]
    internal Label m_awakeItemNameText = null!,
        m_awakeItemPossNumOnText = null!,
        m_awakeItemPossNumOffText = null!,
        m_awakeItemCostText = null!;

    /// <summary>
    /// Replaced at each Setup. In between, Enable changes here before the server has answered, and
    /// a refused change disappears when Refresh builds the list again from the stored unit.
    /// </summary>
    private List<Data> m_data = [];
    private int m_maxCost;
    private int m_useCost;
    /// <summary>
    /// Despite its name, it is called after an unlock or a reset, not when the dialog closes.
    /// </summary>
    private Action<int[]>? m_CloseAction;
    private int m_invId;
    private int m_id;

    /// <summary>One awakening ability of the unit.</summary>
    /// <param name="id">Its slot, 1 to 5.</param>
    /// <param name="cost">The points that it takes.</param>
    /// <param name="enable">It is unlocked.</param>
    public sealed class Data(int id, int abilityId, string name, int cost, bool enable)
    {
        public int Id { get; } = id;

        public int AbilityId { get; } = abilityId;

        public string Name { get; } = name;

        public int Cost { get; } = cost;

        public bool Enable { get; set; } = enable;
    }

    public Action<eVoiceType>? OnPlayVoiceAwakeAbility { get; set; }

    /// <summary>What the awakening item control does now.</summary>
    public Action? OnUnitAwakeItemUseButtonAction { get; set; }

    /// <summary>Told when the player decides to spend awakening items on a point.</summary>
    public Action? OnDecideUnitAwakeItemUseAction { get; set; }

    /// <summary>Shows a toast through the opener; without it the dialog shows its own.</summary>
    public Action<string>? OnPlayToastAction { get; set; }

    private bool IsPreview => m_id != 0;

    /// <param name="id">A card id to preview, or 0 for the owned unit.</param>
    /// <param name="max">The points that the unit has.</param>
    /// <param name="closeAction">Told the slots that are unlocked after each change.</param>
    public void Setup(int invId, int id, int max, List<Data> data, Action<int[]>? closeAction)
    {
        // Only this overload prepares the toast and sets the action; Refresh uses the other one,
        // so both survive a redraw.
        m_toast.Init();
        Setup(invId, id, max, data);
        m_CloseAction = closeAction;
    }

    /// <summary>Shows the unit again, keeping the close action.</summary>
    public void Setup(int invId, int id, int max, List<Data> data)
    {
        (m_invId, m_id, m_maxCost, m_data) = (invId, id, max, data);
        // Derived from the entries: with costs 1, 2 and 3 and the first two unlocked it is 3, and
        // with a maximum of 5 ShowRemaining gives 2.
        m_useCost = data.Where(entry => entry.Enable).Sum(entry => entry.Cost);
        ShowRemaining();

        foreach (var (index, holder) in m_abilityButtonList.Index())
        {
            // Rows without an entry are hidden; the empty list that CreateData returns for a unit
            // it cannot find hides them all.
            var entry = data.ElementAtOrDefault(index);
            holder.SetActive(entry != null);
            if (entry == null)
                continue;
            foreach (var path in (string[])["On/Image", "Off/Image"])
                holder.Find(path)?.Get<Label>()?.Text = entry.Name;
            foreach (var path in (string[])["On/Effect", "Off/Effect"])
                holder.Find(path)?.Get<Label>()?.Text = EffectOf(entry);
            holder.Find("Off/Cost")?.Get<Label>()?.Text = $"{entry.Cost}";
            var toggle = holder.Require<cToggleButton>();
            // A press must not turn the toggle by itself, since the player still has to confirm.
            toggle.DisableChange = true;
            toggle.SetPressEvent(ChangeAwake);
            toggle.Setup(entry.Enable, index);
            ShowToggle(holder, entry.Enable);
            // This enables each locked ability whatever its price, so SetCostButtonEnable has to
            // run after the loop to switch off those that the points do not cover.
            toggle.Button!.Enabled = !entry.Enable;
        }
        // TrueForAll is true for an empty list, so without the count a unit with no entries would
        // pass as complete.
        var allEnabled = data.Count > 0 && data.TrueForAll(entry => entry.Enable);

        // Needs both the gold and something to undo: 499 gold, or no unlocked ability, gives
        // false.
        var canReset =
            cWalletManager.Instance.GetValue(cWalletManager.WalletCategory_Point, cWalletManager.WalletName_Gold)
                >= ResetGold
            && data.Exists(entry => entry.Enable);
        var reset = m_ResetButton.Require<ExpandButton>();
        // In a preview the button is only greyed, because a press must still reach OnResetButton,
        // which answers with a toast.
        if (IsPreview)
            reset.SetGrayout(!canReset);
        else
            reset.Interactable = canReset;
        SetCostButtonEnable();

        var unit = IsPreview
            ? GameDataFactory.Instance.CreatePlayerData(m_id)
            : GameDataFactory.Instance.CreatePossUnitFromInvId(m_invId);
        m_compText.Text = unit?.AwakedBonusText ?? "";
        // Either sign of completion is enough, the unit's own flag or a full set of unlocked
        // entries. With no unit the flag does not count as true, so the entries alone decide.
        var isWaiting = unit?.IsAwakingCompleted != true && !allEnabled;
        m_CompCover.SetActive(isWaiting);
        // Once all five are released, the bonus says that it works in place of how to make it work.
        m_compOnTag.SetActive(!isWaiting);
        m_compNote.SetActive(isWaiting);
        SetupUnitAwakeItem(unit);
    }

    public void ChangeAwake(bool isOn, int no)
    {
        // The toggle turns only when the server has agreed and the dialog is set up again.
        if (m_data.ElementAtOrDefault(no) is not { } entry)
            return;
        // Puts the toggle back to the entry's state whatever isOn says, so declining the question
        // leaves nothing to undo.
        m_abilityButtonList[no].Require<cToggleButton>().SetState(entry.Enable);
        AskYesNo(
            eMessage.UNIT_AWAKING_BUTTON.GetMessage(entry.Name, EffectOf(entry)),
            CanvasCoverManager.Type.None,
            () =>
            {
                // Marked first so that the list below includes the new slot: with 1 and 3
                // unlocked, pressing the second row passes 1, 2, 3, and SendAwakening removes the
                // stored ones and sends 2.
                entry.Enable = true;
                m_CloseAction?.Invoke([.. m_data.Where(item => item.Enable).Select(item => item.Id)]);
                OnPlayVoiceAwakeAbility?.Invoke(eVoiceType.AwakingAbility);
            }
        );
    }

    public void OnResetButton()
    {
        if (IsPreview)
        {
            PlayToast(eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_GACHA.Text());
            return;
        }
        AskYesNo(eMessage.UNIT_AWAKING_RESET.GetMessage(), CanvasCoverManager.Type.LoadingText, Reset);
    }

    public void OnCloseButton() => Close();

    public void OnUnitAwakeItemUse() => OnUnitAwakeItemUseButtonAction?.Invoke();

    /// <summary>
    /// A negative count is raised to 0 before the cast, since -1 as a ulong would wrap to
    /// 18446744073709551615.
    /// </summary>
    public void OpenItemUseWindow(cIconKeysData iconData, long possNum, long useNum) =>
        WindowMessagePopupManager.OpenUnitAwakeItemUsePopup(
            iconData,
            (ulong)Math.Max(0, possNum),
            useNum,
            ItemUsePopupOrder,
            OnDecideUnitAwakeItemUseAction,
            null
        );

    public void PlayToast(string message)
    {
        if (OnPlayToastAction != null)
            OnPlayToastAction(message);
        else
            m_toast.PlayToast(message);
    }

    private void Reset()
    {
        foreach (var (index, holder) in m_abilityButtonList.Index())
        {
            holder.Require<cToggleButton>().SetState(false);
            ShowToggle(holder, false);
            if (m_data.ElementAtOrDefault(index) is { } entry)
                entry.Enable = false;
        }
        // Summed from the cleared entries before the two calls below, which both read it; the
        // prices are then checked against the points that the reset frees.
        m_useCost = m_data.Where(entry => entry.Enable).Sum(entry => entry.Cost);
        ShowRemaining();
        SetCostButtonEnable();
        // The empty list is the sign of a reset, and SendAwakening lets it through although it
        // adds no slot.
        m_CloseAction?.Invoke([]);
        PlayToast(eMessage.UNIT_RESET_AWAKE_POINT.Text());
    }

    /// <summary>A locked ability can be pressed only while the points left cover it.</summary>
    private void SetCostButtonEnable()
    {
        foreach (var (index, holder) in m_abilityButtonList.Index())
            if (m_data.ElementAtOrDefault(index) is { Enable: false } entry)
            {
                // The limit is inclusive: with 3 points spent of 5, a cost of 2 can be paid and a
                // cost of 3 cannot.
                var affordable = m_useCost + entry.Cost <= m_maxCost;
                var toggle = holder.Require<cToggleButton>();
                toggle.Button!.Enabled = affordable;
                toggle.SetEnable(affordable);
            }
    }

    private void SetupUnitAwakeItem(PlayerData? unit)
    {
        var item = GameDataFactory.Instance.GetUnitAwakeItem(unit);
        if (item?.GetShopData() is not { } offer)
        {
            m_awakeItemRoot.SetActive(false);
            return;
        }
        m_awakeItemRoot.SetActive(true);
        var price = cWalletManager.Instance.CreateIconData(offer.price_category, offer.price_name);
        var (owned, needed) = (price.GetPossNum(), (long)offer.price);
        m_awakeItemNameText.Text = price.GetIconName();
        m_awakeItemPossNumOnText.Text = m_awakeItemPossNumOffText.Text = $"{owned}";
        m_awakeItemPossNumOnText.Object.SetActive(owned >= needed);
        m_awakeItemPossNumOffText.Object.SetActive(owned < needed);
        m_awakeItemCostText.Text = $"{needed}";

        // The first reason that applies is the one told, so a unit at its maximum that also lacks
        // items hears about the maximum. Preview comes first, which keeps the checks on the unit
        // for owned ones. The cast on the last line gives the variable its nullable type.
        var refusal =
            IsPreview ? eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_GACHA
            : EventDataBase.Instance.LookingUnitAwaking(unit!.Id) ? eMessage.UNIT_EVENT_TARGET_NOT_USE_AWAKE_POINT
            : unit.IsMaxAwakePoint ? eMessage.UNIT_MAX_AWAKE_POINT
            : owned < needed ? eMessage.UNIT_SHORTAGE_AWAKE_ITEM
            : (eMessage?)null;
        // Greyed but still pressable, because a refused press shows its reason. The action is
        // chosen again at each Setup that finds an offer, so the popup gets the counts of that
        // redraw.
        m_awakeItemUseButton.SetGrayout(refusal != null);
        OnUnitAwakeItemUseButtonAction = refusal is { } message
            ? () => PlayToast(message.Text())
            : () => OpenItemUseWindow(price, owned, needed);
    }

    private void ShowRemaining() => m_cost.Text = $"{m_maxCost - m_useCost}";

    private static void ShowToggle(SceneObject holder, bool isOn)
    {
        holder.Find("On")?.SetActive(isOn);
        holder.Find("Off")?.SetActive(!isOn);
    }

    /// <summary>What the ability gives, with its numbers filled in.</summary>
    internal static string EffectOf(Data entry) =>
        AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, entry.AbilityId) is { } ability
            ? new Ability(ability).GetText(null)
            : "";

    /// <summary>
    /// The decision is attached before the page opens, and it is the only handler set, so declining
    /// runs nothing of this dialog.
    /// </summary>
    private static void AskYesNo(MessageData question, CanvasCoverManager.Type cover, Action onDecide) =>
        WindowPopupPage.Open(
            question,
            WindowPopupPage.Layout.YesNo,
            cover,
            popup =>
            {
                popup.OnDecideAction = onDecide;
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.Main
                );
            }
        );
}
