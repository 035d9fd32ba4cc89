/*
 * Works out, for each movement of the finger, where the dragged unit would stand and whether a
 * release there counts. FollowFinger runs in a fixed order: the snap point gives the place, the
 * place gives the buffs and so the reach, and the reach gives the marked targets. The outcome is
 * left in m_SelectSummonPoint and m_IsEnableRange, which LetGo reads when the finger is lifted.
 * CreateDrawings must have run before any of this, as it makes the ranges.
 */
namespace Wardlight.Game.Battle.Hud;

// Where a release would put the unit, and whom it would reach from there.
public sealed partial class CharacterGraspIcon
{
    private const int CancelHalfSide = 70;

    /// <summary>
    /// Moves the touch test alone; the picture still snaps to the middle of the button.
    /// </summary>
    private static readonly Vector2 SummonCancelOffsetPosition = new(0, 0.05f);

    [Serialized]
    internal SceneObject m_SummonCancelButton = null!,
        m_SummonCancelSelect = null!;

    /// <summary>
    /// Reused between updates: UpdateBuffRangeCircle refills it for the current place and reads it
    /// straight afterwards.
    /// </summary>
    private readonly BuffParamData buffsHere = new();
    private RangePair ranges = null!;
    private RangeData m_CancelRange = null!;
    private SceneObject? m_enemyTargetPointer;
    /// <summary>
    /// May be set while the finger is over the cancel button, so it does not show by itself that a
    /// release counts.
    /// </summary>
    private SummonPoint? m_SelectSummonPoint;

    /// <summary>A release would be accepted.</summary>
    private bool m_IsEnableRange;

    /// <summary>The sort of token that is being placed; none for a unit, and for anything that is being moved.</summary>
    private TokenCategory Kind =>
        !m_IsMoveOnlyObject && m_SummonPlayerData is TokenData token ? token.TokenType : TokenCategory.None;

    private void CreateDrawings()
    {
        ranges = new(Object, eRangeStyle.Normal, eRangeStyle.OutRange);
        m_CancelRange = RangeData.CreateShapeRange(eRangeShape.Rect, eRangeStyle.None, CancelHalfSide, CancelHalfSide);
        m_enemyTargetPointer = GameSystem.Instance.GetCacheObject(Markers.EnemyTargetPointer)?.Instantiate(Object);
        if (m_enemyTargetPointer is null)
            return;
        m_enemyTargetPointer.SetActive(false);
        BattleSizeChangeManager.SetImmutableSizeTag(m_enemyTargetPointer);
        // Inactive parts are included because the pointer has just been switched off. Adding to
        // the order, instead of setting it, keeps the parts layered among themselves.
        foreach (var part in m_enemyTargetPointer.GetAllInChildren<Drawable>(includeInactive: true))
            part.SortingOrder += SortLayer.GetDepth(SortLayer.Type.Frontmost);
    }

    private void FollowFinger()
    {
        var finger = InputManager.GetMousePosition();
        // The unit is held at an offset from the finger. Points are sought from the held position,
        // but the cancel button is tested against the finger itself.
        var held = finger + D.BATTLE_CHARACTER_PLACEMENT_POSITION;
        var previous = m_SelectSummonPoint;
        m_SelectSummonPoint = FindPoint(held);
        var isCancelling = IsOverCancel(finger);
        m_SummonCancelSelect.SetActive(isCancelling);

        var place = isCancelling ? CancelPosition.WithZ() : m_SelectSummonPoint?.GetPosition() ?? held;
        Object.SetLocalPositionXY(place);
        UpdateBuffRangeCircle(place);
        TargetMarks.Clear();
        // Over the cancel button MarkTargets is skipped altogether, so the marks cleared above
        // stay off. Elsewhere one of the two ranges is shown, and while cancelling neither is.
        m_IsEnableRange = !isCancelling && MarkTargets();
        ranges.Show(normal: m_IsEnableRange, other: !m_IsEnableRange && !isCancelling);
        UpdateEnemyTargetRangeView(place);

        // The callbacks hear of changes only. When a moved unit leaves a point, the start action
        // gets null and then the end action runs; when it reaches one, only the start action runs.
        if (m_SelectSummonPoint == previous)
            return;
        if (m_IsMoveOnlyObject)
            StartSnapSummonPointAction?.Invoke(m_SelectSummonPoint);
        if (m_SelectSummonPoint is null)
            EndSnapSummonPointAction?.Invoke();
    }

    private Vector2 CancelPosition
    {
        get
        {
            var corners = m_SummonCancelButton.Rect!.GetWorldCorners();
            return ((corners[0] + corners[2]) / 2).XY();
        }
    }

    private bool IsOverCancel(Vector3 finger)
    {
        if (!m_SummonCancelButton.ActiveSelf)
            return false;
        m_CancelRange.SetCenterPosition(CancelPosition + SummonCancelOffsetPosition);
        return m_CancelRange.InRange(finger, 1);
    }

    /// <summary>Lights the points that take the unit, and gives the last of them that is near enough to snap to.</summary>
    private SummonPoint? FindPoint(Vector3 held)
    {
        SummonPoint? snapped = null;
        // The loop has no early exit, because each point needs its light set even after one has
        // been found.
        foreach (var point in GameSystem.Instance.SummonPointManager!.Points)
        {
            // For a moved unit the lights are left as they are, and the test below goes by what
            // was lit for its route.
            if (!m_IsMoveOnlyObject)
                point.PickUp(Accepts(point));
            if (
                point.IsPickUp()
                && Global.CheckInRange(held, point.GetPosition(), SummonPointManager.SummonPointRange)
                && !IsUnderLesson(point)
            )
                snapped = point;
        }
        return snapped;
    }

    /// <summary>
    /// A field token takes no point, so it never snaps and stays at the held position.
    /// </summary>
    private bool Accepts(SummonPoint point) =>
        Kind switch
        {
            TokenCategory.Field => false,
            TokenCategory.Enchant => point.CanEnchant(m_SummonPlayerData),
            _ => point.CanSummon(m_SummonPlayerData),
        };

    /// <summary>
    /// The raycast is made only while the tutorial waits for a summon; a point where it hits an
    /// object with a Rect can't be snapped to.
    /// </summary>
    private static bool IsUnderLesson(SummonPoint point) =>
        GameTutorialManager.Instance.IsWaitingForSummon
        && cEventSystemUtl.RaycastByWorldPosition(point.Object.Position).Object?.Rect is not null;

    private void UpdateBuffRangeCircle(Vector3 place)
    {
        var unit = m_SummonPlayerData;
        BuffManager.Instance.UpdateBuffStatus(unit, buffsHere, place);
        // A moved unit has no preview player, so its shape starts from a circle before buffs are
        // applied. A negative attack range selects the block range, which is taken without buffs.
        var shape = m_Player?.RangeShape ?? eRangeShape.Circle;
        var reach = new RangePreview(
            (eRangeShape)buffsHere.CalcParamNum((int)shape, BuffTarget.RangeShape),
            unit.AttackRange < 0 ? unit.BlockRange : buffsHere.CalcParamNum(unit.AttackRange, BuffTarget.AttackRange)
        );
        RangePair.Aim(ranges.Normal, reach, place, looksRight);
        RangePair.Aim(ranges.Other, reach, place, looksRight);
    }

    /// <returns>Whether the unit can be put down here.</returns>
    private bool MarkTargets()
    {
        // Comes before the test for a point, which a field token would fail every time.
        if (Kind == TokenCategory.Field)
            return MarkFieldTargets((TokenData)m_SummonPlayerData);
        if (m_SelectSummonPoint is null)
            return false;
        if (Kind == TokenCategory.Enchant)
            m_SelectSummonPoint.GetSummonCharacter()?.SetVisibleTargetPointer(true);
        else
            TargetMarks.ShowWithin(ranges.Normal);
        return true;
    }

    /// <summary>A token that lasts may wait anywhere; one that acts at once must not be wasted on empty ground.</summary>
    private bool MarkFieldTargets(TokenData token)
    {
        var actors = PlayerManager
            .Instance.GetTargetableBattleObjects()
            .Concat<BattleObject>(EnemyManager.Instance.GetTargetableBattleObjects());
        var reachesAny = false;
        foreach (var actor in actors.Where(actor => ranges.Normal.InRange(actor) && Affects(token, actor)))
        {
            actor.SetVisibleTargetPointer(true);
            reachesAny = true;
        }
        // With nobody in reach, a token whose Time is 0 is refused and one whose Time is 5 is
        // accepted.
        return reachesAny || token.Time != 0;
    }

    /// <summary>
    /// Attacks and boms pick a side: a heal gives true for a friend (true == true), any other hit
    /// for a non-friend (false == false). Other tokens need one ability whose condition the actor
    /// meets.
    /// </summary>
    private static bool Affects(TokenData token, BattleObject actor) =>
        token.IsAttack || token.IsBom
            ? token.ObjectType.IsFriend(actor.ObjectType) == (token.HitType == eDamageCalcType.Heal)
            : token.GetAbilityList().Any(ability => ability.CheckActivateCondition(null, actor));

    /// <summary>
    /// Without an info zone the comparison with true fails, and the pointer is hidden.
    /// </summary>
    private void UpdateEnemyTargetRangeView(Vector3 place) =>
        m_enemyTargetPointer?.SetActive(
            !m_SummonPlayerData.IsBom
                && Kind != TokenCategory.Enchant
                && GameScene.Current?.EnemyInfoZone?.IsInTargetRange(place, m_SummonPlayerData.ReceiveRange) == true
        );
}
