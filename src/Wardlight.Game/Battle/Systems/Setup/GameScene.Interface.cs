/*
 * CreateInterface loads the views one after another and hangs them under the header, the footer or
 * the scene; WireInterface then connects dragging, clicks and the camera to the handlers. A view
 * whose template is missing leaves its field null, so handlers reach the views through null
 * checks. Dragging a placed unit runs from OnStartGraspIcon through OnSnapPlacedUnit to
 * OnDropPlacedUnit, and the action view reports back to OnMoveSettled, which clears up.
 */
namespace Wardlight.Game.Battle.Systems;

// Makes the views around the field, and ties them to each other.
public sealed partial class GameScene
{
    internal PlayerInfoZone? m_PlayerInfoZone;
    private TargetInfoZone? m_TargetInfoZone;
    private SortieDataView? m_SortieDataView;
    private PlayerActionView? m_PlayerActionView;
    private CharacterMoveRouteView? m_MoveRouteView;
    private MapZoomButtonsView? m_mapZoomButtonsView;
    private PlayerRangeView? m_PlayerRangeView;
    private GameTimeLimitCounter? m_TimeLimitCounter;
    private FieldCeiling? m_FieldCeiling;

    public TargetInfoZone? EnemyInfoZone => m_TargetInfoZone;

    private SceneObject Header => m_HeaderAnimasion.Object;
    private SceneObject Footer => m_FooterAnimasion.Object;
    private CharacterGraspIcon GraspIcon => m_PlayerIconScrollView.GraspIconView;
    /// <summary>
    /// No separate flag is kept: the grasp icon's object is active exactly while a drag counts as
    /// running.
    /// </summary>
    private bool IsDraggingUnit => GraspIcon.Object.ActiveSelf;

    /// <summary>
    /// Calls setup only if the template was loaded. The returned routine lets the caller wait until
    /// the view is there.
    /// </summary>
    private static Routine? CreateView<T>(string path, SceneObject parent, Action<T> setup)
        where T : Component =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            path,
            template =>
            {
                if (template is not null)
                    setup(template.Instantiate<T>(parent));
            }
        );

    private IEnumerator CreateInterface()
    {
        yield return PlayerIconScrollView.PreloadIcons();
        yield return CreateView<PlayerInfoZone>(PlayerInfoZone.TemplatePath, Footer, SetupInfoZone);
        // The callback may receive null; the field then stays null and nothing is put under the
        // header.
        yield return TargetInfoZone.Create(zone => (m_TargetInfoZone = zone)?.Object.SetParent(Header), m_isReplay);
        yield return SortieDataView.Create(SetupSortieView);
        yield return CreateView<PlayerActionView>(PlayerActionView.TemplatePath, Footer, SetupActionView);
        yield return CreateView<CharacterMoveRouteView>(
            "Battle/Btl_Route/Btl_MoveRoute",
            Object,
            view => (m_MoveRouteView = view).Setup()
        );
        yield return GameTimeLimitCounter.Create(m_QuestData.IsEndless || IsWildHunt, SetupTimeLimit);
        // On map sizes without zoom no buttons are made and m_mapZoomButtonsView stays null. The
        // map must exist by now.
        if (MapCreateElement.IsEnableZoom(m_MapManager.GetMapSizeType()))
            yield return CreateView<MapZoomButtonsView>(MapZoomButtonsView.TemplatePath, Footer, SetupZoomButtons);
        // Comes after the time limit counter because the list takes its object at this moment;
        // built earlier, it would hold null in that place.
        m_FieldCeiling = new([
            m_headerEnemyOBj,
            m_gameKillCounter.Object,
            m_CoreLifeSceneObject,
            m_DropsObject,
            m_WeatherIconObject,
            m_AutoSkillButton.Object,
            .. m_GameSpeedButtons.Select(button => button.Object),
            m_MenuButton.Object,
            m_gameStatusPanel.Object,
            m_TimeLimitCounter?.Object,
        ]);
    }

    private void SetupInfoZone(PlayerInfoZone zone)
    {
        (m_PlayerInfoZone = zone).Setup(SelectUnit);
        SetTalkingHideObjCanvasList(zone.Object);
    }

    private void SetupSortieView(SortieDataView? view)
    {
        // Stores the result before testing it, so a failed load leaves the field null and skips
        // the rest.
        if ((m_SortieDataView = view) is null)
            return;
        view!.Object.SetParent(Footer);
        SetTalkingHideObjCanvasList(view.Object);
    }

    private void SetupActionView(PlayerActionView view) =>
        (m_PlayerActionView = view).Setup(
            OnSkillButtonDown,
            OnSkillButtonExit,
            OnMoveButtonDown,
            OnCancelSelectPlayer,
            OnClassActionButtonDown,
            OnClassActionButtonExit
        );

    private void SetupTimeLimit(GameTimeLimitCounter? counter)
    {
        (m_TimeLimitCounter = counter)?.Object.SetParent(Header);
        // Passed on even when null, so the battle system learns that there is no counter.
        Battle.SetGameTimeLimitCounter(counter);
    }

    private void SetupZoomButtons(MapZoomButtonsView view)
    {
        (m_mapZoomButtonsView = view).Setup(m_scrollCamera.ZoomMul, m_scrollCamera.ZoomPlus);
        // The buttons start hidden, although they are already tied to the camera.
        view.Object.SetActive(false);
    }

    /// <summary>
    /// Needs the scroll camera from ActBootAction, and a map by the time the camera first calls
    /// back.
    /// </summary>
    private void WireInterface()
    {
        m_PlayerRangeView = PlayerRangeView.Create();
        m_PlayerRangeView.Setup();

        GraspIcon.StartGraspIconAction = OnStartGraspIcon;
        GraspIcon.EndGraspIconAction = OnEndGraspIcon;
        GraspIcon.EndGraspCharacterAction = OnDropPlacedUnit;
        // Comparing with true turns a missing unit into a no: with nothing long-pressed, or a unit
        // that is gone, the result is false.
        GraspIcon.GraspingCharacterFunc = () => m_LongClickPlayer.IfAlive()?.IsMovePossible() == true;
        GraspIcon.StartSnapSummonPointAction = OnSnapPlacedUnit;
        GraspIcon.EndSnapSummonPointAction = () => m_MoveRouteView?.EndMoveRouteGuide();
        m_PlayerIconScrollView.Setup();

        m_PlayerInputDoubleClick.SingleClickAction = OnPlayerSingleClick;
        m_PlayerInputDoubleClick.DoubleClickAction = OnPlayerDoubleClick;
        // ReleaseCamera takes this callback off again when the scene closes.
        m_scrollCamera.AddLateCameraUpdateFunction(UpdateOmenPositions);
    }

    private void OnStartGraspIcon(Player unit)
    {
        // Set before the unit is selected below, so that selecting it does not bring the range up
        // during the drag. OnEndGraspIcon lifts it again.
        m_PlayerRangeView?.HideRange = true;
        m_PlayerInfoZone?.SelectPlayer(unit);
        m_PlayerRangeView?.SelectPlayer(unit);
        Tutorial.OnGraspIconStart();
    }

    private void OnEndGraspIcon()
    {
        m_PlayerRangeView?.HideRange = false;
        SetCancelSelectPlayer(isInfoZone: true, isAction: false, isRange: true);
        Tutorial.OnGraspIconEnd();
    }

    private void OnSnapPlacedUnit(SummonPoint? point)
    {
        // The point may be null and is handed on as it is; only a missing unit stops the call.
        if (m_LongClickPlayer is { } unit)
            m_MoveRouteView?.ShowMoveRouteOnSnap(unit, point);
    }

    /// <summary>
    /// Does not move the unit itself. The action view takes over and calls OnMoveSettled when the
    /// move is decided.
    /// </summary>
    private void OnDropPlacedUnit(SummonPoint? point) =>
        m_PlayerActionView?.SelectSummonPoint(m_LongClickPlayer, point, OnMoveSettled);

    private void OnMoveSettled(bool isEnemyCancel)
    {
        // The dragged figure goes first, then the selection. The enemy shown in the target zone is
        // deselected only when isEnemyCancel is true.
        GraspIcon.DestroyCharacterObject(isSelfInactive: true);
        OnCancelSelectPlayer();
        if (isEnemyCancel)
            m_TargetInfoZone?.CancelSelect();
    }
}
