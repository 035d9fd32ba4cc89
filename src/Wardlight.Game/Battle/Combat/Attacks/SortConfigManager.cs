/*
 * Ranks candidate targets for an attack by the criteria in its sort configuration. Both
 * SortTargetList and FindFirst go through ComparisonFor, which looks up the configuration, builds
 * the talent conditions on first need and points the caller's comparer at the current attack. The
 * comparer then gets a numeric key per criterion from KeyOf, which for the talent criteria comes
 * back to the singleton's condition dictionary. Without an attack, or a configuration that has
 * criteria, the candidates stay in the order given.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Orders candidates for an attack by its sort configuration. Equal candidates keep their order.</summary>
public sealed class SortConfigManager : Singleton<SortConfigManager>
{
    /// <summary>The criteria that ask a talent condition; the values are those of <see cref="SortType"/>.</summary>
    public enum InvokingConditionType
    {
        /// <summary>
        /// KeyOf casts a SortType straight to this enum, so the numbers must match: the members
        /// count on from 1, up to HealAttack at 8. A member inserted in the middle would shift
        /// those after it.
        /// </summary>
        Unit = 1,
        Token,
        Boss,
        Fly,
        PhysicalAttack,
        MagicAttack,
        IgnoreAttack,
        HealAttack,
    }

    // The rows of one condition are alternatives: a unit is the player's or the enemy's, never both.
    private const string AnyOfTheRows = "|1";

    private readonly Dictionary<InvokingConditionType, InvokingCondition> mInvokingConditionDic = [];
    private cSortConfigTable? mSortConfigTable;

    /// <summary>
    /// Drops the table and the conditions; ComparisonFor fetches and builds them again at the next
    /// sort that needs them.
    /// </summary>
    public void Init()
    {
        mSortConfigTable = null;
        mInvokingConditionDic.Clear();
    }

    public IEnumerable<BattleObject> SortTargetList(AttackData? attackData, IEnumerable<BattleObject> candidates)
    {
        // The sort works in place, so a copy keeps the caller's sequence as it was.
        List<BattleObject> sorted = [.. candidates];
        BattleObjectSortComparer? comparer = null;
        SortTargetList(attackData, sorted, ref comparer);
        return sorted;
    }

    /// <summary>Sorts in place, with a comparer that the caller keeps from call to call.</summary>
    public void SortTargetList(
        AttackData? attackData,
        List<BattleObject> candidates,
        ref BattleObjectSortComparer? cache
    )
    {
        // A list of none or one is already in order and costs no table lookup.
        if (candidates.Count > 1 && ComparisonFor(attackData, ref cache) is { } comparison)
            candidates.StableSort(comparison);
    }

    /// <summary>Who would come first, found without sorting the rest.</summary>
    public BattleObject? FindFirst(
        AttackData? attackData,
        List<BattleObject> candidates,
        ref BattleObjectSortComparer? cache
    ) =>
        candidates.Count > 1 && ComparisonFor(attackData, ref cache) is { } comparison
            ? candidates[candidates.IndexOfMin(comparison)]
            : candidates.FirstOrDefault();

    /// <summary>
    /// The table reference stays; only Init drops that.
    /// </summary>
    protected override void ActClear() => mInvokingConditionDic.Clear();

    /// <summary>
    /// Returns null when there is nothing to sort by: no attack, no configuration for its index, or
    /// one without criteria. Otherwise the cache is filled on the first call and reused after that.
    /// </summary>
    private Comparison<BattleObject>? ComparisonFor(AttackData? attackData, ref BattleObjectSortComparer? cache)
    {
        mSortConfigTable ??= DataBaseManager.Table<cSortConfigTable>();
        if (
            attackData is null
            || mSortConfigTable.GetData(attackData.SortConfigIndex) is not { data.Count: > 0 } config
        )
            return null;

        // Must come before the comparison is used: with an empty dictionary each talent criterion
        // would yield 0 for both candidates and so tie.
        if (mInvokingConditionDic.Count == 0)
            InitInvokingCondition();
        (cache ??= new(attackData, config)).Reset(attackData, config);
        return cache.Comparison;
    }

    private void InitInvokingCondition()
    {
        CreateInvokingCondition(InvokingConditionType.Unit, eTalentCondType.IsPlayerUnit, eTalentCondType.IsEnemyUnit);
        CreateInvokingCondition(InvokingConditionType.Token, eTalentCondType.IsToken);
        CreateInvokingCondition(InvokingConditionType.Boss, eTalentCondType.IsBoss);
        CreateInvokingCondition(InvokingConditionType.Fly, eTalentCondType.IsFly);
        CreateInvokingCondition(InvokingConditionType.PhysicalAttack, eTalentCondType.IsPhysicalAttack);
        CreateInvokingCondition(InvokingConditionType.MagicAttack, eTalentCondType.IsMagicAttack);
        CreateInvokingCondition(InvokingConditionType.IgnoreAttack, eTalentCondType.IsIgnoreAttack);
        CreateInvokingCondition(InvokingConditionType.HealAttack, eTalentCondType.IsHealAttack);
    }

    private void CreateInvokingCondition(InvokingConditionType type, params eTalentCondType[] rows) =>
        mInvokingConditionDic[type] = InvokingCondition.Create(
            rows.Select(row => cAbilityTrigger.Create(row, 1, [AnyOfTheRows]))
        );

    /// <summary>
    /// A type without an entry counts as not met.
    /// </summary>
    private bool CheckInvokingCondition(InvokingConditionType type, BattleObject actor) =>
        mInvokingConditionDic.GetValueOrDefault(type)?.Check(actor) == true;

    /// <summary>Compares by the first criterion of a configuration on which two candidates differ.</summary>
    public sealed class BattleObjectSortComparer(AttackData attackData, cSortConfigData configData)
    {
        private AttackData m_attackData = attackData;
        private cSortConfigData m_configData = configData;

        /// <summary>
        /// The delegate is made once per comparer and stays valid after Reset, since Compare reads
        /// the fields anew on each call.
        /// </summary>
        public Comparison<BattleObject> Comparison => field ??= Compare;

        public void Reset(AttackData attack, cSortConfigData config) => (m_attackData, m_configData) = (attack, config);

        private int Compare(BattleObject x, BattleObject y)
        {
            foreach (var criterion in m_configData.data)
            {
                // Descending order puts those that meet a condition first, as their key is 1
                // against 0. RemainingHpRate counts lost life: 30 percent left gives 70 and 80
                // percent left gives 20, so ascending order puts the healthier one first.
                var order = KeyOf(criterion.type, x).CompareTo(KeyOf(criterion.type, y));
                if (order != 0)
                    return criterion.ascendingOrder ? order : -order;
            }
            return 0;
        }

        // A double holds every int and every float exactly.
        private double KeyOf(SortType type, BattleObject actor) =>
            type switch
            {
                >= SortType.IsUnit and <= SortType.IsHealAttack => Instance.CheckInvokingCondition(
                    (InvokingConditionType)type,
                    actor
                )
                    ? 1
                    : 0,
                SortType.RemainingHpRate => 100 - actor.LifePercent,
                SortType.RemainingHpActual => actor.Life,
                SortType.Hp => actor.MaxLife,
                SortType.Power => actor.Power,
                SortType.Defense => actor.Defense,
                SortType.MagicDefense => actor.MagicDefense,
                SortType.IsBlock => m_attackData.GetBlockPriority(actor),
                SortType.ObjectDistance => (double)
                    MathF.Sqrt(Global.GetTwoPointDistance(m_attackData.GetAttackerPosition(), actor.GetPosition())),
                SortType.RouteDistance => CoreManager.Instance.GetCoreDistance(actor.GetPosition()),
                SortType.Hate => actor.Hate,
                SortType.FarHate => actor.FarHate,
                SortType.SkillHate => m_attackData.HateInvokingCondition?.Check(actor) == true ? 1 : 0,
                SortType.Appearance => actor.AppIndex,
                _ => 0,
            };
    }
}
