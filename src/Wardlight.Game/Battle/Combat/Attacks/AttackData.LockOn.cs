namespace Wardlight.Game.Battle.Combat;

public sealed partial class AttackData
{
    private readonly List<BattleObject> m_candidates = [];

    // Between a lock-on and its attack the targets are a question that is asked anew at each reading, so that the
    // blow goes to whoever comes first when it falls. The attack then fixes them in the list.
    private LockQuery? m_lockQuery;
    private List<BattleObject>? m_lockTargetList;
    private SortConfigManager.BattleObjectSortComparer? m_lockOnTargetComparer;
    private Vector3 m_lastTargetPos;

    public IEnumerable<BattleObject> LockTargetList => ListLockTargets();

    public bool IsLockTarget => LockTarget is not null;

    public BattleObject? LockTarget =>
        m_lockQuery is { } query
            ? SortConfigManager.Instance.FindFirst(this, Gather(query, m_candidates), ref m_lockOnTargetComparer)
            : m_lockTargetList?.FirstOrDefault();

    /// <returns>Whether there is anyone to attack.</returns>
    public bool LockOnTarget(bool isBlockerOnly = false) =>
        GetTargetNum() != 0 && LockOn(LockOnTargetExists(isBlockerOnly), isBlockerOnly, m_isAttackTargetFunc);

    /// <summary>Locks on to every ally in range, hurt or not.</summary>
    /// <returns>Whether anyone gives a reason to act.</returns>
    public bool LockOnTargetForRangeHealer(bool isBlockerOnly = false) =>
        GetTargetNum() != 0
        && LockOn(
            LockOnTargetExistsNoCheckLifeAndIncludeTokenHealBan(isBlockerOnly),
            isBlockerOnly,
            m_isAttackTargetNoCheckLife
        )
        && LockOnTargetExistsForRangeHealer(isBlockerOnly);

    public void ClearTarget() => (m_lockQuery, m_lockTargetList) = (null, null);

    public BattleObject? GetTarget() => LockTarget ?? BlockCharacter;

    /// <summary>Where the target stands, or where the last one stood.</summary>
    public Vector3 GetTargetPos() => m_lastTargetPos = GetTarget()?.GetPosition() ?? m_lastTargetPos;

    private bool LockOn(bool targetExists, bool isBlockerOnly, Func<BattleObject, bool> accepts)
    {
        ClearTarget();
        if (!targetExists)
            return false;

        m_lockQuery = new(
            isBlockerOnly || TargetType == eEngageType.Block ? BlockList : null,
            isBlockerOnly ? null : accepts
        );
        if (LockTarget is not { } first)
            return false;
        m_lastTargetPos = first.GetPosition();
        return true;
    }

    private List<BattleObject> ListLockTargets()
    {
        if (m_lockQuery is not { } query)
            return [.. m_lockTargetList ?? []];
        var targets = Gather(query, []);
        SortConfigManager.Instance.SortTargetList(this, targets, ref m_lockOnTargetComparer);
        return targets;
    }

    private List<BattleObject> Gather(LockQuery query, List<BattleObject> found)
    {
        found.Clear();
        if (query.Blocked is { } blocked)
        {
            found.AddRange(blocked);
            found.RemoveAll(static actor => !actor.IsTargetable);
        }
        if (query.AcceptsInRange is not { } accepts)
            return found;

        var inRange = ObjectsInRange;
        for (var i = 0; i < inRange.Count; i++)
        {
            if (inRange[i] is BattleObject actor && accepts(actor) && query.Blocked?.Contains(actor) != true)
                found.Add(actor);
        }
        return found;
    }

    private List<BattleObject> RemoveUntargetOfLockAttackTarget()
    {
        List<BattleObject> targets =
        [
            .. ListLockTargets().Where(static actor => actor.IsTargetable).Take(GetTargetNum()),
        ];
        (m_lockQuery, m_lockTargetList) = (null, targets);
        return targets;
    }

    /// <summary>The candidates of a lock-on: the blocked, and then those in range that pass a test.</summary>
    private readonly record struct LockQuery(List<BattleObject>? Blocked, Func<BattleObject, bool>? AcceptsInRange);
}
