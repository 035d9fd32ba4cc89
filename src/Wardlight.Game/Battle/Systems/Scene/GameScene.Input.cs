/*
 * Turns taps, holds and the back key into selections, moves and skills for the units on the field.
 * A tap on a unit is parked in m_PlayerClickState and handed to the double-click helper; the
 * single and double tap handlers then take it up through TakeTappedUnit, which yields no unit if
 * the phase or the state has changed meanwhile. A hold uses the same state, so a parked tap and a
 * picked-up unit exclude each other. ResetLongClick returns to the idle state, from which alone a
 * hold can begin.
 */
namespace Wardlight.Game.Battle.Systems;

// Touches on the field. What was touched is told by its object's name.
public sealed partial class GameScene
{
    private readonly InputDoubleClick m_PlayerInputDoubleClick = new();
    private PlayerClickState m_PlayerClickState;
    /// <summary>
    /// Handed to GraspIcon when the reachable points change, and null while nothing is held.
    /// </summary>
    private Player? m_LongClickPlayer;

    private enum PlayerClickState
    {
        None,

        /// <summary>A tap on a unit, which may yet become a double tap.</summary>
        Click,

        /// <summary>A unit has been picked up to be moved.</summary>
        LongClick,
    }

    /// <summary>
    /// Zero touches pass as well, so only a second finger, a replay or the wait for a summon shuts
    /// the field.
    /// </summary>
    private bool AcceptsTouches => !m_isReplay && Input.TouchCount <= 1 && !Tutorial.IsWaitingForSummon;

    public void SetCancelSelectPlayer(bool isInfoZone, bool isAction, bool isRange)
    {
        if (isInfoZone)
            m_PlayerInfoZone?.CancelSelectPlayer();
        if (isAction)
            m_PlayerActionView?.CancelSelectPlayer();
        if (isRange)
            m_PlayerRangeView?.CancelSelectPlayer();
        // Runs whatever the flags say: even with all three false, a parked tap is lost, because
        // TakeTappedUnit finds None instead of Click.
        ResetLongClick();
    }

    public void ResetLongClick() => (m_LongClickPlayer, m_PlayerClickState) = (null, PlayerClickState.None);

    /// <summary>The points that a unit can reach have changed.</summary>
    public void ActChangeMoveRouteInfo()
    {
        m_PlayerActionView?.ActChangeMoveRouteInfo();
        GraspIcon.ActChangeMoveRouteInfo(m_LongClickPlayer);
        m_MoveRouteView?.RefreshMoveRoute();
    }

    protected override bool ActOnClick(string senderName)
    {
        if (!AcceptsTouches)
            return false;
        // Talents get the first bid, so a tap that wakes one neither selects a unit nor clears the
        // selection.
        if (OfferTapToTalents(senderName))
            return true;

        if (senderName == MapManager.BackGroundColliderName)
        {
            OnCancelSelectPlayer();
            m_TargetInfoZone?.CancelSelect();
        }
        else if (IsUnit(senderName))
            OnUnitTapped(senderName);
        else if (IsSummonPoint(senderName))
            m_PlayerActionView?.SelectSummonPoint(m_summonPointManager.GetPointByName(senderName), OnMoveSettled);
        else
            return false;
        return true;
    }

    /// <summary>
    /// True does not mean that a unit was picked up: a hold outside the main phase, or while a tap
    /// is parked, is answered with true and starts nothing.
    /// </summary>
    protected override bool ActOnLongClickMove(string senderName)
    {
        if (!AcceptsTouches || Tutorial.IsMoveBan || !IsUnit(senderName))
            return false;
        if (m_Phase != eGamePhase.Main || m_PlayerClickState != PlayerClickState.None)
            return true;

        CharacterMovement.DropoffMovePoint();
        // Cancelling comes before the new hold is stored, since a cancel that reaches
        // ResetLongClick afterwards would wipe it.
        OnCancelSelectPlayer();
        // When the unit is gone or cannot move, the old selection stays cleared and the state
        // stays None, so the next hold can start.
        if (PlayerManager.Instance.GetBattleObjectByName(senderName) is { } unit && unit.IsMovePossible())
        {
            m_LongClickPlayer = unit;
            m_PlayerActionView?.ExecutePickupMovePoint(unit);
            GraspIcon.SetData(unit.UnitData, unit.IsLookAtRight());
            m_PlayerClickState = PlayerClickState.LongClick;
        }
        return true;
    }

    protected override void ActOnDown(string senderName)
    {
        // The route is previewed only from a selected unit to a point that it can be moved to; any
        // other press draws nothing.
        if (
            m_PlayerActionView?.SelectedPlayer is { } unit
            && IsSummonPoint(senderName)
            && m_summonPointManager.GetPointByName(senderName) is { } point
            && point.IsPickUp()
        )
            m_MoveRouteView?.ShowMoveRouteOnTouch(unit, point);
    }

    protected override void ActOnUp(string senderName) => m_MoveRouteView?.EndMoveRouteGuide();

    protected override bool ActOnBackFunction()
    {
        // The lesson's cover leaves one thing to do, and the back key is not it.
        if (Tutorial.GameButtonCover?.IsActive == true)
            return true;
        // Tested before the pages, so the key closes none while a run of events has the field
        // frozen.
        if (m_IsMainPhaseFunctionCallingFlag || SceneChanger.Instance.GetNowScene() != this)
            return false;
        if (WindowPageManager.Instance.BackAction())
            return true;
        if (m_Phase != eGamePhase.Main)
            return false;
        OnMenuButton();
        return true;
    }

    protected override void ActOnApplicationPause(bool pause)
    {
        if (pause && m_Phase == eGamePhase.Main)
            InputManager.Instance.CancelTouching();
    }

    /// <summary>
    /// A match anywhere in the name is enough, so no other touchable object may carry the base name
    /// within its own.
    /// </summary>
    private static bool IsUnit(string sender) => sender.Contains(PlayerManager.Instance.ObjectBaseName);

    private static bool IsSummonPoint(string sender) => sender.Contains(SummonPointManager.SummonPointBaseName);

    /// <summary>
    /// A page may open between a tap and the end of the wait for a second one. Interface over the
    /// unit counts only while a page or cover is up, and a hit counts only if it has a Rect.
    /// </summary>
    private static bool IsUnderPage(Player unit)
    {
        var pages = WindowPageManager.Instance;
        return (pages.IsAnyOpened() || pages.IsAnyOpenStandBy() || CanvasCoverManager.Instance.IsAnyCoverCalled())
            && cEventSystemUtl.RaycastByWorldPosition(unit.Object.Position).Object?.Rect is not null;
    }

    // Not during a hold: a woken talent is a command, and would be recorded for a frame that has already been played.
    private bool OfferTapToTalents(string sender) =>
        m_Phase == eGamePhase.Main
        && !CanvasCoverManager.Instance.IsCanvasCoverName(sender)
        && !Battle.IsSuspended
        && !IsHeld
        && EnemyManager.Instance.RegistExeTouchTalentData(InputManager.GetMousePosition());

    private void OnUnitTapped(string sender)
    {
        if (m_Phase != eGamePhase.Main || m_PlayerClickState == PlayerClickState.LongClick)
        {
            m_PlayerClickState = PlayerClickState.None;
            m_PlayerInputDoubleClick.SetClickFlag(false);
            return;
        }
        // Set before Run, because a handler finds no unit unless the state is already Click.
        m_PlayerClickState = PlayerClickState.Click;
        m_PlayerInputDoubleClick.Run(sender);
    }

    private bool OnPlayerSingleClick(string sender)
    {
        // TakeTappedUnit runs first, so the wait ends even when a page hides the unit.
        if (TakeTappedUnit(sender) is { } unit && !IsUnderPage(unit))
        {
            m_PlayerInfoZone?.SelectPlayer(unit);
            m_PlayerActionView?.SelectPlayer(unit);
            m_PlayerRangeView?.SelectPlayer(unit);
        }
        return true;
    }

    private bool OnPlayerDoubleClick(string sender)
    {
        // A double tap on a unit whose skill is not ready leaves the selection as it was.
        if (TakeTappedUnit(sender) is { } unit && unit.IsActiveSkillNoticeIcon())
        {
            m_PlayerActionView?.ExecutePlayerSkill(unit);
            OnCancelSelectPlayer();
        }
        return true;
    }

    /// <summary>Ends the wait for a second tap. There is no unit when the tap has been overtaken meanwhile.</summary>
    private Player? TakeTappedUnit(string sender)
    {
        // Read before the next line resets the state, or no tap would ever count as pending.
        var isPending = m_Phase == eGamePhase.Main && m_PlayerClickState == PlayerClickState.Click;
        m_PlayerClickState = PlayerClickState.None;
        m_PlayerInputDoubleClick.SetClickFlag(false);
        return isPending ? PlayerManager.Instance.GetBattleObjectByName(sender) : null;
    }

    /// <summary>The information zone takes the standby icons' place while it shows a unit.</summary>
    private void SelectUnit(bool isSelect) => m_PlayerIconScrollView.SetIconsVisible(!isSelect);
}
