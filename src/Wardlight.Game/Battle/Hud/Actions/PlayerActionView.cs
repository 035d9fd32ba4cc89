/*
 * Shows the buttons at the selected unit and turns presses into commands for GameCmdExecuter.
 * Setup comes first, as it finds the meter and stores the callbacks. SelectPlayer then fills and
 * opens the view, and ActUpdate keeps it on the unit or hides it when the selection has none.
 * Skill and class action give their command and call the cancel callback at once, while withdrawal
 * asks the player first.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The buttons round the selected unit: skill, withdraw, move and class action. Each gives a command.</summary>
public sealed partial class PlayerActionView : Component
{
    /// <summary>How far the buttons keep from the map's edges, in field units.</summary>
    public const float OffsetButtonPosition = 0.2f;

    private readonly UnitSelection selection;
    private PlayerInfoSkillMeter m_PlayerInfoSkillMeter = null!;
    /// <summary>
    /// Null until the first selection, when the places from the template are stored.
    /// </summary>
    private (Button Button, Vector3 Home)[]? m_Buttons;
    /// <summary>
    /// Whether the unit had a point to move to when it was selected or when the routes last
    /// changed. It is kept so that UpdatePlayer need not search in every frame.
    /// </summary>
    private bool m_Moveable;
    /// <summary>
    /// Set by the move button and cleared by the next selection. While it is set, a change of
    /// routes lights the points anew.
    /// </summary>
    private bool m_isSelectMovePoint;
    private Action? m_SkillButtonDownAction,
        m_SkillButtonExitAction,
        m_MoveButtonDownAction,
        m_CancelSelectAction,
        m_ClassActionButtonDownAction,
        m_ClassActionButtonExitAction;

    public PlayerActionView() => selection = new(() => m_Moveable = false);

    public Player? SelectedPlayer => selection.Unit;
    public bool IsSelectEnable => SelectedPlayer is not null;

    private static GameTutorialManager Tutorial => GameTutorialManager.Instance;

    public void Setup(
        Action onSkillDown,
        Action onSkillExit,
        Action onMoveDown,
        Action onCancel,
        Action onClassActionDown,
        Action onClassActionExit
    )
    {
        m_PlayerInfoSkillMeter = Object.Require<PlayerInfoSkillMeter>();
        (m_SkillButtonDownAction, m_SkillButtonExitAction) = (onSkillDown, onSkillExit);
        (m_MoveButtonDownAction, m_CancelSelectAction) = (onMoveDown, onCancel);
        (m_ClassActionButtonDownAction, m_ClassActionButtonExitAction) = (onClassActionDown, onClassActionExit);
        Object.SetActive(false);
        foreach (var button in (Button[])[m_SkillButton, m_EvacuateButton, m_MoveButton, m_ClassActionButton])
            FlyText.Stacking.KeepClearOf(button.Object.EnsureRect());
    }

    public void SelectPlayer(Player player)
    {
        // A refused selection leaves the view as it was.
        if (!selection.Select(player))
            return;
        Object.SetActive(true);
        Object.SetAsLastSibling();
        m_PlayerInfoSkillMeter.Setup(player);
        m_ClassActionButton.Object.SetActive(player.IsClassActionEnable);
        m_EvacuateButton.Interactable = !player.IsEvacuateBan && !Tutorial.IsEvacuateBan;
        (m_Moveable, m_isSelectMovePoint) = (CharacterMovement.ExsistPickupMovePoint(player), false);
        // The order matters: the view must stand at the unit before the buttons are held inside
        // the map, and fly text can make room only once they are in place.
        UpdatePlayer(player);
        UpdateButtonPosition();
        FlyText.Stacking.ClearOfOpenedParts();
    }

    public void CancelSelectPlayer() => selection.Cancel();

    public void ActUpdate()
    {
        // A view hidden while its unit stays selected, as after the move button, is left alone and
        // does not reopen here.
        if (selection.Follow() is not { } unit)
            Object.SetActive(false);
        else if (Object.ActiveSelf)
            UpdatePlayer(unit);
    }

    /// <returns>False when the unit may use no skill.</returns>
    public bool ExecutePlayerSkill(Player? player)
    {
        // The pattern fails for null too, so a missing unit also gives false.
        if (player is not { IsSkillBan: false })
            return false;
        GameCmdExecuter.Give(commands => commands.ActExecutePlayerSkill(player, isCheckAutoSkill: false));
        Tutorial.OnSkillGiven();
        // Stops the ready glow at once, without waiting for the next update.
        m_PlayerInfoSkillMeter.SkillEffectStop();
        m_CancelSelectAction?.Invoke();
        return true;
    }

    public void OnSkillButton() => ExecutePlayerSkill(SelectedPlayer);

    public void OnSkillButtonDown() => m_SkillButtonDownAction?.Invoke();

    public void OnSkillButtonExit() => m_SkillButtonExitAction?.Invoke();

    public void OnClassActionButton()
    {
        // Covers both no selection and a banned class action.
        if (SelectedPlayer is not { IsClassActionBan: false } unit)
            return;
        GameCmdExecuter.Give(commands => commands.ActExecuteClassAction(unit));
        m_PlayerInfoSkillMeter.ClassActionEffectStop();
        m_CancelSelectAction?.Invoke();
    }

    public void OnClassActionButtonDown() => m_ClassActionButtonDownAction?.Invoke();

    public void OnClassActionButtonExit() => m_ClassActionButtonExitAction?.Invoke();

    public void OnEvacuateButton()
    {
        // The unit is held in a local, so the answer applies to the one that was asked about even
        // if the selection changes meanwhile.
        if (SelectedPlayer is not { } unit)
            return;
        // Either answer ends in the cancel callback; only yes withdraws the unit.
        BattleQuestion.Ask(
            eMessage.BATTLE_EVACUATION_UNIT.GetMessage(unit.PreviewEvacuateCost()),
            onYes: () =>
            {
                GameCmdExecuter.Give(commands => commands.ActEvacuate(unit));
                m_CancelSelectAction?.Invoke();
            },
            onNo: m_CancelSelectAction
        );
    }

    private void UpdatePlayer(Player unit)
    {
        Object.SetPositionXY(unit.GetPosition().XY());
        m_SkillDisableObject.SetActive(unit.IsSkillBan);
        m_SkillMeterObject.SetActive(!unit.IsSkillBan);
        m_ClassActionDisableObject.SetActive(unit.IsClassActionBan);
        m_ClassActionMeterObject.SetActive(!unit.IsClassActionBan);
        // The stored m_Moveable is joined with checks made afresh in each update, so the button
        // can lock and unlock while the unit stays selected.
        m_MoveButton.Interactable = m_Moveable && unit.IsMovePossible() && !Tutorial.IsMoveBan;
        m_PlayerInfoSkillMeter.OnUpdate(unit);
    }

    private void UpdateButtonPosition()
    {
        // Stored once, before anything is clamped. Read later, a shifted place would be taken for
        // the button's home.
        m_Buttons ??= Array.ConvertAll(
            [m_SkillButton, m_EvacuateButton, m_MoveButton, m_ClassActionButton],
            button => (button, button.Object.LocalPosition)
        );
        // Half the map in field units, with the origin at its centre. On a map 12 units wide the
        // half is 6 and the limit 5.8, so a button at 6.3 is drawn in to 5.8.
        var half = GameSystem.Instance.MapManager!.GetMapSize() / (2 * Sprite.StandardPixelsPerUnit);
        var limit = half - new Vector2(OffsetButtonPosition);
        foreach (var (button, home) in m_Buttons)
        {
            // Put back home first, or a shift made for an earlier unit near an edge would remain
            // for this one.
            button.Object.LocalPosition = home;
            button.Object.SetPositionXY(Vector2.Clamp(button.Object.Position.XY(), -limit, limit));
        }
    }
}
