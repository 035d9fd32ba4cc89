/*
 * Turns a talent's range type into the actors that its action works on. SetupRange stores the
 * target, the breadth and, for the types that name a side or kind, an extra row in the activation
 * condition. GetTargetBattleObjectList later gathers candidates by range type, narrows them by
 * distance or formation where the type asks for it, and passes what is left through that same
 * condition. The gathering itself does not tell friend from enemy, so the result depends on the
 * row that SetupRange added.
 */
namespace Wardlight.Game.Battle.Talents;

public abstract partial class TalentAction
{
    /// <summary>
    /// Circle for radii above 0, made by the first such call and then reused: later calls move its
    /// centre but keep its radius, so it serves one radius per action.
    /// </summary>
    private RangeData? m_rangeData;

    public RangeType RangeType { get; private set; }
    protected TalentDefine.Range Range { get; private set; }
    protected TalentDefine.Target Target { get; private set; }

    /// <summary>The owner or the guest, as the range type says.</summary>
    protected BattleObject? GetTargetBattleObject(BattleObject? owner, BattleObject? guest) =>
        TalentDefine.GetTargetCharacter(Target, owner, guest);

    /// <summary>Everyone whom the range type reaches and the activation condition accepts.</summary>
    /// <param name="range">For the in-range types: a radius in pixels, 0 for the owner's attack range, below 0 for its special range.</param>
    protected IEnumerable<BattleObject> GetTargetBattleObjectList(
        BattleObject? owner,
        BattleObject? guest,
        int range = 0,
        bool includeInvincible = false
    )
    {
        // SpecialRange passes -1 and BossInRange passes 0, so both ignore the caller's radius. The
        // condition that follows the copy is tested only as the caller reaches each candidate, so
        // it sees what acting on earlier targets has changed.
        var candidates = RangeType switch
        {
            RangeType.Owner or RangeType.Guest => GetTargetBattleObject(owner, guest) is { } single ? [single] : [],
            RangeType.FriendAll or RangeType.EnemyAll or RangeType.All => Everyone(),
            RangeType.FriendInRange or RangeType.EnemyInRange or RangeType.InRange => GetInRangeBattleObjects(
                Everyone(),
                owner,
                range
            ),
            RangeType.SpecialRange => GetInRangeBattleObjects(Everyone(), owner, -1),
            RangeType.AlliedFormation => GetIncludeAllyNumberBattleObjects(Everyone(), owner),
            RangeType.TokenAll => Tokens(),
            RangeType.TokenInRange => GetInRangeBattleObjects(Tokens(), owner, range),
            RangeType.BossInRange => GetInRangeBattleObjects(
                EnemyManager.Instance.GetTargetableBattleObjects(includeInvincible),
                owner,
                0
            ),
            _ => [],
        };

        // Copied, because acting on one target may bring new actors onto the field.
        return candidates.ToArray().Where(candidate => CheckActivateCondition(owner, candidate));

        IEnumerable<BattleObject> Everyone() => CollisionManager.GetTargetableBattleObjectsAll(includeInvincible);
        IEnumerable<BattleObject> Tokens() => TokenManager.Instance.GetTargetableBattleObjects(includeInvincible);
    }

    protected IEnumerable<BattleObject> GetInRangeBattleObjects(
        IEnumerable<BattleObject> actors,
        BattleObject? owner,
        int range
    )
    {
        // Distance is measured from the owner, so without one nobody is in range.
        if (owner is null)
            return [];
        if (range <= 0)
            return range == 0 ? actors.Where(owner.InRange) : actors.Where(owner.InSpecialRange);

        m_rangeData ??= RangeData.CreateShapeRange(eRangeShape.Circle, eRangeStyle.None, range);
        // The owner may have moved since the last call. The filter below reads the circle only
        // when it is enumerated, so a sequence left unread follows any later move of the centre.
        m_rangeData.SetCenterPosition(owner.GetPosition().XY());
        return actors.Where(m_rangeData.InRange);
    }

    /// <summary>
    /// Tests each actor's own data, or the owner's for an actor that has none. Those who pass still
    /// go through CheckActivateCondition in GetTargetBattleObjectList.
    /// </summary>
    protected IEnumerable<BattleObject> GetIncludeAllyNumberBattleObjects(
        IEnumerable<BattleObject> actors,
        BattleObject? owner
    ) => actors.Where(actor => ActivateCondition.Check(actor.Data ?? owner?.Data));

    // Sides are told apart by a condition row, so that every later test of the action respects them.
    private void SetupRange(RangeType rangeType)
    {
        RangeType = rangeType;
        // Area types fall to Owner too: EnemyAll, for example, has the target Owner and the range
        // All.
        Target = rangeType switch
        {
            RangeType.Guest => TalentDefine.Target.Guest,
            RangeType.None or RangeType.Facility or RangeType.FacilityAll or RangeType.SamePoint or RangeType.Max =>
                TalentDefine.Target.None,
            _ => TalentDefine.Target.Owner,
        };
        Range = rangeType switch
        {
            RangeType.FriendInRange
            or RangeType.EnemyInRange
            or RangeType.TokenInRange
            or RangeType.BossInRange
            or RangeType.InRange
            or RangeType.SpecialRange => TalentDefine.Range.Multi,
            RangeType.FriendAll
            or RangeType.EnemyAll
            or RangeType.OwnerToken
            or RangeType.TokenAll
            or RangeType.All
            or RangeType.AlliedFormation => TalentDefine.Range.All,
            _ => TalentDefine.Range.Single,
        };
        var side = rangeType switch
        {
            RangeType.FriendInRange or RangeType.FriendAll => eTalentCondType.IsPlayerUnit,
            RangeType.EnemyInRange or RangeType.EnemyAll => eTalentCondType.IsEnemyUnit,
            RangeType.TokenInRange or RangeType.TokenAll => eTalentCondType.IsToken,
            RangeType.OwnerToken => eTalentCondType.IsOwnerToken,
            RangeType.BossInRange => eTalentCondType.IsBoss,
            _ => eTalentCondType.None,
        };
        // EnemyAll, for example, gathers everyone, and the IsEnemyUnit row then rejects the rest.
        // Setup calls this after BaseSetup, which may replace ActivateCondition; a row added
        // before that would be lost.
        if (side != eTalentCondType.None)
            ActivateCondition.AddCondition(side, 1);
    }
}
