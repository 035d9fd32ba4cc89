/*
 * Shows one LendUnitStateData and handles the presses made on it. Setup keeps the state, fills the
 * panel and then the slots, where the player's code decides whether a press changes the lent unit
 * or opens its details. Name and self-introduction edits go through a popup to the server, and the
 * label and the user's data change only in the reply's callback. A changed lend slot comes back
 * through DecideEvent, which redraws the slots from the new list.
 */
namespace Wardlight.Game.Social;

/// <summary>
/// The body of a profile: its panel and the three lent-unit slots. On the player's own profile the name, the
/// self-introduction and the lent units can be changed here; on another player's the units open their details.
/// </summary>
public sealed partial class ProfileMain : Component
{
    public const string LendSelectPath = "UI/Unit/Unit_LendSelectUnit";

    private const int LendSlots = 3;
    private const int ChoiceAbove = 50;
    private const int SelfIntroductionLimit = 48;

    [Serialized]
    internal ProfileView m_profileView = null!;

    [Serialized]
    internal UnitProfileStatus m_unitProfileStatus = null!;

    [Serialized]
    internal SceneObject m_unitProfileParent = null!;

    /// <summary>
    /// The slot clones by slot index, 0 to 2. They are made on the first setup and reused
    /// afterwards, so a redraw adds no further slots to the row.
    /// </summary>
    private readonly Dictionary<int, UnitProfileStatus> m_lendUnitProfiles = [];
    /// <summary>
    /// The sorting order given to Setup; the lend choice opens ChoiceAbove over it, so 500 would
    /// give 550.
    /// </summary>
    private int m_lendSelectWindowOrderInLayer;
    private LendUnitStateData m_lendUnitStateData = null!;

    public Action? IdCopyEvent { get; set; }
    public Action<string>? NotOpenExSkill { get; set; }

    /// <summary>Passed to the unit detail page; nothing sets it.</summary>
    public bool IsOrigin { get; set; }

    public LendUnitStateData LendUnitStateData => m_lendUnitStateData;

    private static UserData User => UserData.Instance;

    /// <summary>True when the text is new, not empty, and more than spaces.</summary>
    public static bool IsUpdate(string prevText, string newText) =>
        newText != "" && newText != prevText && !PlayerTexts.IsBlank(newText);

    /// <summary>
    /// Set NotOpenExSkill before calling this, as the slots receive its value during the setup.
    /// </summary>
    public void Setup(int orderInLayer, LendUnitStateData lendUnitStateData, bool isOrigin)
    {
        (m_lendSelectWindowOrderInLayer, m_lendUnitStateData) = (orderInLayer, lendUnitStateData);
        m_profileView.Setup(lendUnitStateData);
        SetupLendUnitIcons(
            lendUnitStateData.unitsBaseData,
            isOtherUser: lendUnitStateData.metaData.Code != User.MetaData?.Code,
            isOrigin
        );
    }

    public void OnIdCopyButton()
    {
        Input.Clipboard = m_lendUnitStateData.metaData.Code ?? "";
        IdCopyEvent?.Invoke();
    }

    public void OnInputPlayerName(Label text) => InputPlayerName(text, checkNgWord: false);

    public void OnInputPlayerNameWithNgWord(Label text) => InputPlayerName(text, checkNgWord: true);

    public void OnInputSelfIntroduction(Label text) =>
        WindowPageManager.CreateWindowAsync<cPopupInputTextArea>(
            cPopupInputTextArea.SelfIntroductionPath,
            popup =>
            {
                popup.Setup(eMessage.INPUT_PROFILE, text.Text, bio => UpdateBio(text, bio), SelfIntroductionLimit);
                WindowPageManager.Instance.OpenPage(
                    popup,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
            }
        );

    public void SetupLendUnitIcons(IReadOnlyList<UnitBasisData?> unitBasisData, bool isOtherUser, bool isOrigin)
    {
        // The template is active while it is cloned, so that the clones start active, and is
        // hidden again after the loop.
        m_unitProfileStatus.Object.SetActive(true);
        for (var slot = 0; slot < LendSlots; slot++)
        {
            if (!m_lendUnitProfiles.TryGetValue(slot, out var status))
            {
                status = m_lendUnitProfiles[slot] = m_unitProfileStatus
                    .Object.Clone(m_unitProfileParent)
                    .Require<UnitProfileStatus>();
                // Names count from one while slot ids count from zero: slot 0 is LendSlot1.
                status.Object.Name = $"LendSlot{slot + 1}";
            }
            // Filled and empty slots share one handler. An empty slot of the player's own thus
            // opens the choice, while on another player's profile OpenUnitDetail returns early.
            Action<int> press = isOtherUser ? OpenUnitDetail : SelectLendUnit;
            (status.ShowUnitEvent, status.EmptyEvent) = (press, press);
            // The list may be shorter than the three slots: with one unit lent, slots 1 and 2 get
            // null.
            status.Setup(unitBasisData.ElementAtOrDefault(slot), slot, isOtherUser, isOrigin);
            status.NotOpenExSkill = NotOpenExSkill;
        }
        m_unitProfileStatus.Object.SetActive(false);
    }

    public void SelectLendUnit(int slotId) =>
        WindowPageManager.CreateWindowAsync<LendUnitViewPageIndividual>(
            LendSelectPath,
            page =>
            {
                page.Setup(new cLendUnitViewStateData(User.GetLendUnitInvIds(slotId), slotId));
                page.SetupCanvas(m_lendSelectWindowOrderInLayer + ChoiceAbove);
                LendUnitViewPageBase.ChangeSubState(page, WindowPageController.ParentType.TopPopup);
                // The slot and unit arguments are ignored because the third already holds the
                // whole list after the change.
                page.DecideEvent = (_, _, lent) =>
                {
                    // The kept state is replaced too, so that LendUnitStateData agrees with the
                    // slots on screen.
                    m_lendUnitStateData.unitsBaseData = [.. lent];
                    SetupLendUnitIcons(m_lendUnitStateData.unitsBaseData, isOtherUser: false, isOrigin: false);
                };
            }
        );

    /// <summary>The unit of another player's slot, as it is lent. An empty slot has none and opens nothing.</summary>
    public void OpenUnitDetail(int slotId)
    {
        if (m_lendUnitProfiles.GetValueOrDefault(slotId)?.UnitData is not PlayerData unit)
            return;
        HomeWindowPageUnitDetailRework.Open(
            unit,
            null,
            callback: null,
            isOrigin: IsOrigin,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Rental
        );
    }

    private void InputPlayerName(Label text, bool checkNgWord) =>
        cPopupInputPlayerName.Open(
            text.Text,
            name => UpdateName(text, name),
            checkNgWord,
            null,
            -1,
            false,
            WindowPageManager.Adjunct.PanelBack
        );

    private static void UpdateName(Label text, string name) =>
        ServerAccessManager.Instance.UpdateSocialUserText(
            "player.name",
            name,
            _ =>
            {
                // The label and the stored name change together in the callback, so the old name
                // stays on screen until then.
                text.Text = name;
                User.MetaData?.Rename(name);
            }
        );

    private static void UpdateBio(Label text, string decided)
    {
        // Converted before the comparison, so that the text tested is the one that would be sent.
        var bio = PlayerTexts.StoredForm(decided);
        // An unchanged, empty or blank text ends here without a request.
        if (!IsUpdate(text.Text, bio))
            return;
        ServerAccessManager.Instance.UpdateSocialUserText(
            "player.bio",
            bio,
            _ =>
            {
                text.Text = bio;
                User.MetaData?.PlayerText.Bio = bio;
            }
        );
    }
}
