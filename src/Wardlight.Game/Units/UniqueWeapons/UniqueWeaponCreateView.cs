/*
 * Decides what can be done with a unit's weapon and shows the button for it. Setup stores the unit
 * and the callbacks, derives the state with StateOf and lets Apply turn state, level and view type
 * into visible controls. Both buttons lead to OnCreateButtonClick, which goes by the stored state,
 * not by the button pressed, and opens the next window or plays a message. After a change the
 * owner of the view calls UpdatePlayer, which runs the same path again with the new unit.
 */
namespace Wardlight.Game.Units;

/// <summary>Where a unit's unique weapon stands.</summary>
public enum eUniqueWeaponStateType
{
    /// <summary>
    /// The value before Setup has run; StateOf never returns it.
    /// </summary>
    None = 0,
    /// <summary>
    /// The player has the unit, and its weapon level is below 1.
    /// </summary>
    CanCreate = 1,
    /// <summary>
    /// Made, with no further level available. A made weapon that can still grow is CanReinforce
    /// instead.
    /// </summary>
    Created = 2,
    /// <summary>
    /// Takes precedence over the weapon's level, whatever that is.
    /// </summary>
    NotPossUnit = 3,
    CanReinforce = 4,
}

/// <summary>A unit's unique weapon: its bonuses, and the buttons that make or reinforce it.</summary>
public sealed partial class UniqueWeaponCreateView : WindowCreatePage
{
    public const string TemplatePath = "UI/Unit/UniqueWeapon_CreateDetailView";

    public enum ViewType
    {
        /// <summary>Make and reinforce, greyed as the weapon stands.</summary>
        Grayout = 0,
        Active = 1,

        /// <summary>No buttons.</summary>
        StatusOnly = 2,
    }

    [Serialized]
    internal UniqueWeaponStatusView m_statusView = null!;

    [Serialized]
    internal ExpandButton m_button = null!,
        m_reinforceButton = null!;

    [Serialized]
    internal SceneObject m_buttonArea = null!;

    /// <summary>The row under the bonuses that holds the button area and the buttons.</summary>
    [Serialized]
    internal SceneObject m_buttonBand = null!;

    /// <summary>Beside the greyed button of a weapon that is made and has no level left to reach.</summary>
    [Serialized]
    internal SceneObject m_createdTag = null!,
        m_topLevelTag = null!;

    private PlayerData? m_playerData;
    private eUniqueWeaponStateType m_stateType;
    private ViewType m_viewType;
    private int m_unitInvId;
    private Action? m_createdCallback;
    private Action? m_reinforcedCallback;
    private ToastObject? m_toast;

    public eUniqueWeaponStateType StateType => m_stateType;

    /// <param name="onPageMade">Handed the view before it opens.</param>
    public static Routine? Open(
        PlayerData unit,
        ViewType viewType,
        int unitInvId,
        Action? createdCallback,
        Action? reinforcedCallback,
        Action<UniqueWeaponCreateView>? onPageMade
    ) =>
        WindowPageManager.CreateWindowAsync<UniqueWeaponCreateView>(
            TemplatePath,
            view =>
            {
                view.Setup(unit, viewType, unitInvId, createdCallback, reinforcedCallback);
                // Runs after Setup, so the receiver can already read StateType, and can keep the
                // view to call UpdatePlayer later.
                onPageMade?.Invoke(view);
                WindowPageManager.Instance.OpenPage(
                    view,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.UnitDetail
                );
            }
        );

    public void Setup(
        PlayerData unit,
        ViewType viewType,
        int unitInvId,
        Action? createdCallback,
        Action? reinforcedCallback
    )
    {
        (m_playerData, m_viewType, m_unitInvId) = (unit, viewType, unitInvId);
        (m_createdCallback, m_reinforcedCallback) = (createdCallback, reinforcedCallback);
        // The state must be set before Apply, which reads it together with the view type stored
        // above.
        m_stateType = StateOf(unit);
        Apply(unit);
    }

    /// <summary>Shows the unit again after its weapon was made or reinforced, keeping the rest.</summary>
    public void UpdatePlayer(PlayerData unit) =>
        Setup(unit, m_viewType, m_unitInvId, m_createdCallback, m_reinforcedCallback);

    /// <summary>
    /// The order of the tests matters: possession comes first, then whether the weapon is made,
    /// then whether it can grow. For an owned unit, level 0 gives CanCreate, level 1 with a next
    /// level CanReinforce, and level 3 without one Created.
    /// </summary>
    public static eUniqueWeaponStateType StateOf(PlayerData unit) =>
        UserData.Instance.GetPossUnitFromCardId(unit.Id) == null ? eUniqueWeaponStateType.NotPossUnit
        : unit.UniqueWeaponLevel < 1 ? eUniqueWeaponStateType.CanCreate
        : unit.NextUniqueWeaponAvailable ? eUniqueWeaponStateType.CanReinforce
        : eUniqueWeaponStateType.Created;

    public void OnCreateButtonClick()
    {
        if (m_playerData is not { } unit)
            return;
        switch (m_stateType)
        {
            case eUniqueWeaponStateType.CanCreate:
                // With no material named, the popup puts the first one in focus.
                UniqueWeaponCreatePopup.Open(unit.UniqueWeaponId, null, m_unitInvId, m_createdCallback);
                break;
            case eUniqueWeaponStateType.Created:
                // Created covers two cases, told apart by what Apply left on screen. At level 3
                // with no next level the create button is hidden, so the message is that of the
                // highest level; the other message needs that button visible and enabled.
                var createShown = m_button.Object.ActiveSelf && m_button.Enabled;
                PlayToast(
                    createShown
                        ? eMessage.TOAST_UNIQUE_WEAPON_ALREADY_CREATED.Text()
                        : eMessage.TOAST_UNIQUE_WEAPON_IS_MAX_LEVEL.Text()
                );
                break;
            case eUniqueWeaponStateType.NotPossUnit:
                PlayToast(eMessage.TOAST_NOT_POSSESS_UNIT.Text());
                break;
            case eUniqueWeaponStateType.CanReinforce:
                UniqueWeaponReinforcePopup.Open(unit.UniqueWeaponId, m_reinforcedCallback);
                break;
        }
    }

    private void Apply(PlayerData unit)
    {
        m_statusView.Setup(unit.UniqueWeaponId);
        var level = unit.UniqueWeaponLevel;
        // Picks the button by the weapon's course, not by whether it can be pressed. Level 1 with
        // a next level, or any level from 2 up, takes the reinforce button; level 0, and level 1
        // of a weapon with a single level, keep the create button.
        var reinforces = level > 1 || (level == 1 && unit.NextUniqueWeaponAvailable);
        var inPlay = reinforces ? m_reinforceButton : m_button;
        m_buttonBand.SetActive(m_viewType != ViewType.StatusOnly);
        switch (m_viewType)
        {
            case ViewType.StatusOnly:
                // The controls inside the band are switched off as well as the band itself, so
                // none stays active from an earlier Setup.
                m_buttonArea.SetActive(false);
                m_button.Object.SetActive(false);
                m_reinforceButton.Object.SetActive(false);
                m_createdTag.SetActive(false);
                m_topLevelTag.SetActive(false);
                break;
            case ViewType.Grayout:
                var canAct = m_stateType is eUniqueWeaponStateType.CanCreate or eUniqueWeaponStateType.CanReinforce;
                m_button.Object.SetActive(inPlay == m_button);
                m_reinforceButton.Object.SetActive(inPlay == m_reinforceButton);
                inPlay.SetGrayoutImmediate(!canAct);
                // A weapon at its highest level above 1 keeps the area although its button is
                // greyed, because reinforces is still true.
                m_buttonArea.SetActive(canAct || reinforces);
                // At most one tag shows: a finished weapon of level 1 gets the created tag, one of
                // level 3 the top level tag, and a weapon in any other state neither.
                var done = m_stateType == eUniqueWeaponStateType.Created;
                m_createdTag.SetActive(done && !reinforces);
                m_topLevelTag.SetActive(done && reinforces);
                break;
        }
    }

    private void PlayToast(string text)
    {
        // The previous message is cancelled so that quick presses do not pile up. The field is
        // cleared at once because the new toast is only handed over through the callback.
        m_toast.IfAlive()?.Cancel();
        m_toast = null;
        eToastType.Fast.MakeToast(text, toast => m_toast = toast);
    }
}
