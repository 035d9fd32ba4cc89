/*
 * Decides which ways on from the dialog are shown and usable, and carries out a press on them.
 * SetupButtons sets the state from the quest, extensions can overrule the scenario and delegation
 * buttons, and KeyCharaSetting can replace the buttons with a notice. Presses act on m_data, the
 * quest now shown, and hand it to the stored callbacks; shifting swaps m_data and sets the dialog
 * up again.
 */
namespace Wardlight.Game.Quests;

// The ways on from the dialog: sortie, delegation, and the neighbouring quests.
public partial class cQuestMapDetail
{
    [Serialized]
    internal Button m_sortieButton = null!,
        m_scenarioButton = null!;

    [Serialized]
    internal ExpandButton? m_delegationButton;

    /// <summary>Tells why the quest cannot be delegated.</summary>
    [Serialized]
    internal Label? m_delegationNotPossTicketText;

    /// <summary>The mark of a special challenge, which is never delegated.</summary>
    [Serialized]
    internal SceneObject? m_SpetialCharange;

    [Serialized]
    internal SceneObject? m_shiftButtonRoot,
        m_clearDeckButton;

    /// <summary>Takes the buttons' place while a certain unit has yet to join.</summary>
    [Serialized]
    internal SceneObject m_battleMember = null!;

    [Serialized]
    internal Label m_questCharaName = null!;

    private Action<QuestData, bool, bool>? m_sortie;
    private Action<QuestData>? m_delegation;
    private Func<QuestData, int, QuestData?>? m_getShiftFunction;
    private int m_shiftDirection = 1;
    /// <summary>
    /// Also chooses how the map preview fades: with the dialog's closing when true, on enabling and
    /// disabling when false.
    /// </summary>
    private bool m_closeOnSortie = true;
    private string m_delegationMessage = "";

    /// <summary>Call it before the dialog is set up.</summary>
    public void SetCloseOnSortie(bool closes) => m_closeOnSortie = closes;

    public void SetupShiftFunc(bool isActive, Func<QuestData, int, QuestData?>? shiftFunction)
    {
        // The function is stored even when the arrows stay hidden.
        m_shiftButtonRoot?.SetActive(isActive && !UserData.Instance.HasTransQuestData());
        m_getShiftFunction = shiftFunction;
    }

    /// <summary>
    /// The base rule is only the seed: each extension receives the previous result and may replace
    /// it, so the last one decides. An extension that returns false regardless, as
    /// cQuestDetailSugoroku does, hides the button even for a cleared story quest.
    /// </summary>
    public bool GetActiveScenarioButton(QuestData data) =>
        m_extendBehaviours.Aggregate(
            data is { IsClear: true, IsStoryQuest: true, Category: not eQuestCategory.PremiumDungeon },
            (isActive, extension) => extension.GetActiveScenarioButton(data, isActive)
        );

    public bool GetActiveDelegationButton(QuestData data) =>
        m_extendBehaviours.Aggregate(
            true,
            (isActive, extension) => extension.GetActiveDelegationButton(data, isActive)
        );

    public void SetupScenarioButton(QuestData data) => m_scenarioButton.Object.SetActive(GetActiveScenarioButton(data));

    public void SetupDelegationButton(bool interactable) => m_delegationButton?.SetGrayout(!interactable);

    /// <summary>
    /// Can hide the delegation button but never shows it again, so SetupButtons sets its visibility
    /// first and calls this afterwards.
    /// </summary>
    public void SetupDelegationButton(QuestData data)
    {
        var offer = DelegationOffer.For(data, hasTicket: SkipTicket.Owned > 0);
        SetupDelegationButton(offer.IsOpen);
        if (offer.IsHidden)
            m_delegationButton?.Object.SetActive(false);
        m_SpetialCharange?.SetActive(data.Category == eQuestCategory.SpecialChallenge);
        m_delegationNotPossTicketText?.Object.SetActive(offer.Reason != null);
        m_delegationNotPossTicketText?.Text = offer.Reason?.Text() ?? "";
        m_delegationMessage = DelegationMessage();
    }

    public virtual void OnSortieButton(bool isPlayStory) => Sortie(isPlayStory, isThreeTimes: false);

    public void OnThreeTimesSortieButton(bool isPlayStory) => Sortie(isPlayStory, isThreeTimes: true);

    public void OnDelegationButton()
    {
        // A missing button takes the second branch too, as if it were greyed out.
        if (m_delegationButton is { IsGrayOut: false })
            m_delegation?.Invoke(m_data);
        else if (m_data.CanSkipQuestCategory())
            PlayToast(m_delegationMessage);
    }

    /// <summary>
    /// The arrows pass -1 and +1; a negative m_shiftDirection would swap what they lead to.
    /// </summary>
    public void OnShiftButton(int shift) => ShiftFunction(shift * m_shiftDirection);

    public void OnClearDeckButton() => ClearDeckDialog.Open(m_data);

    /// <summary>The toast for a press on the greyed delegation button.</summary>
    protected virtual string DelegationMessage() =>
        eMessage.QUEST_SKIP_CONDITION_TEXT.GetMessage() is { IsEnable: true, message: { Length: > 0 } condition }
            ? condition
            : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text();

    private void SetupButtons(QuestData data)
    {
        m_sortieButton.Object.SetActive(true);
        m_sortieButton.Interactable = data.IsUnlocked;
        m_delegationButton?.Object.SetActive(GetActiveDelegationButton(data));
        SetupDelegationButton(data);
        m_clearDeckButton?.SetActive(data.IsTeamLoging);
    }

    /// <summary>
    /// Without a condition this only hides the notice and does not bring the buttons back, so it
    /// has to run after the steps that show them.
    /// </summary>
    private void KeyCharaSetting(QuestData data)
    {
        var condition = data.KeyCharacterCondition;
        m_battleMember.SetActive(condition != null);
        if (condition == null)
            return;

        m_questCharaName.Text = condition;
        foreach (var button in new[] { m_sortieButton, m_delegationButton, m_scenarioButton })
            button?.Object.SetActive(false);
    }

    private void Sortie(bool isPlayStory, bool isThreeTimes)
    {
        // A refused close stops the sortie as well, even when the dialog would stay open.
        if (!CanClosed())
            return;
        // The base's, since a player who sets out is not to be taken back to the screen that sent them here.
        if (m_closeOnSortie)
            base.Close();
        m_sortie?.Invoke(m_data, isPlayStory, isThreeTimes);
    }

    private void ShiftFunction(int shift)
    {
        if (m_getShiftFunction?.Invoke(m_data, shift) is not { } neighbour)
            return;
        // Replaced before the Id check, so a neighbour with a negative Id becomes the current
        // quest without the dialog being set up for it.
        m_data = neighbour;
        if (neighbour.Id >= 0)
            Setup(neighbour);
    }
}
