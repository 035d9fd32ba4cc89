/*
 * Finds battle actors by side, by range, or by distance from a line or circle. The queries start
 * from the targetable actors of the unit, enemy and token managers, join them, and then filter by
 * shape or condition. GetTargetBattleObjectList is the widest entry: it maps a RangeType to one of
 * these searches and refills the caller's list. Nothing is kept between calls, so each query sees
 * the actors as they stand when it is read.
 */
namespace Wardlight.Game.Battle.Systems;

// Every result lists units, then enemies, then tokens, each in the order of its registry.
public static partial class CollisionManager
{
    public static IEnumerable<BattleObject> GetTargetableBattleObjectsAll(bool includeInvincible = false) =>
        PlayerManager
            .Instance.GetTargetableBattleObjects(includeInvincible)
            .Concat<BattleObject>(EnemyManager.Instance.GetTargetableBattleObjects(includeInvincible))
            .Concat(TokenManager.Instance.GetTargetableBattleObjects(includeInvincible));

    /// <summary>
    /// The range test runs while the result is read, not at the call. A caller that reads it later
    /// or twice gets the owner's range as it is then.
    /// </summary>
    public static IEnumerable<BattleObject> GetTargetableBattleObjectsAllInRange(
        BattleObject owner,
        bool includeInvincible = false
    ) => GetTargetableBattleObjectsAll(includeInvincible).Where(owner.InRange);

    /// <summary>The targetable actors of the sides in <paramref name="group"/>. A token is on its owner's side.</summary>
    public static IEnumerable<BattleObject> GetGroupTarget(eBattleObjectType group)
    {
        // A group may hold both sides: Player | Enemy gives units and enemies, while None gives an
        // empty result, tokens included.
        IEnumerable<BattleObject> units = group.IsPlayer() ? PlayerManager.Instance.GetTargetableBattleObjects() : [];
        IEnumerable<BattleObject> enemies = group.IsEnemy() ? EnemyManager.Instance.GetTargetableBattleObjects() : [];
        // Tokens share one registry, so their own side bits decide. This equals
        // token.ObjectType.IsFriend(group); with the two swapped, a Player | Enemy group would
        // lose the enemies' tokens.
        var tokens = TokenManager
            .Instance.GetTargetableBattleObjects()
            .Where(token =>
                token.ObjectType.IsPlayer() ? group.IsPlayer() : token.ObjectType.IsEnemy() && group.IsEnemy()
            );
        return units.Concat(enemies).Concat(tokens);
    }

    /// <summary>
    /// The area and each actor's receive range grow by the same size rate, so both must use the one
    /// value read here. An actor counts when its body touches the area, even if its centre lies
    /// outside. The result is a new list, which later movement does not change.
    /// </summary>
    public static List<T> GetInRangeBattleObject<T>(RangeData range, IEnumerable<T> actors)
        where T : FieldObject
    {
        var rate = BattleSizeChangeManager.GetSizeRate();
        var area = range.GetArea(rate);
        return
        [
            .. actors.Where(actor =>
                area.Contains(actor.GetPosition().XY(), RangeData.Scale(actor.ReceiveRange, rate))
            ),
        ];
    }

    public static List<BattleObject> GetInRangeGroupTarget(eBattleObjectType group, RangeData range) =>
        GetInRangeBattleObject(range, GetGroupTarget(group));

    public static List<BattleObject> GetInRangeAllTarget(RangeData range) =>
        GetInRangeBattleObject(range, GetTargetableBattleObjectsAll());

    /// <summary>The actors of a side whose bone lies within a radius of a segment, all in field units.</summary>
    public static List<BattleObject> GetInRangeBattleObjectByLine(
        eBattleObjectType group,
        Vector2 start,
        Vector2 end,
        float radius,
        BoneType bone,
        bool ignoreBodyRadius = false
    )
    {
        return [.. GetGroupTarget(group).Where(Touches)];

        bool Touches(BattleObject actor)
        {
            // The bone's offset is added to the actor's place, and depth is dropped, so only the
            // distance on the field plane counts.
            var point = (actor.GetPosition() + SkeletonBoneSearcher.GetBonePosition(actor, bone, true)).XY();
            // The receive range is in pixels and must be divided to match the radius. With a body
            // of 0.3 and a radius of 0.5, the bone may be up to about 0.8 from the segment.
            var body = ignoreBodyRadius
                ? 0
                : actor.ReceiveRangeData.LargeSizeAppliedRange / Sprite.StandardPixelsPerUnit;
            return Global.CheckInRange(
                cMathUtl.NearestPointOnLine(point, start, end).WithZ(),
                point.WithZ(),
                body + radius
            );
        }
    }

    /// <summary>
    /// A circle is a segment whose two ends meet, so the nearest point is its centre. The actor's
    /// body radius counts here too.
    /// </summary>
    public static List<BattleObject> GetInRangeBattleObjectByCircle(
        eBattleObjectType group,
        Vector2 center,
        float radius,
        BoneType bone
    ) => GetInRangeBattleObjectByLine(group, center, center, radius, bone);

    /// <summary>Refills a list with those whom a zone of that range type reaches.</summary>
    /// <param name="talents">For <c>AlliedFormation</c>: a unit must meet the conditions of all of these.</param>
    public static void GetTargetBattleObjectList(
        List<BattleObject> targets,
        RangeType rangeType,
        RangeData? range,
        RangeData? specialRange,
        BattleObject? owner,
        BattleObject? guest,
        IReadOnlyCollection<BattleObject>? exclude = null,
        IReadOnlyList<cAbilityTalent>? talents = null
    )
    {
        IEnumerable<BattleObject> units = PlayerManager.Instance.GetTargetableBattleObjects();
        IEnumerable<BattleObject> enemies = EnemyManager.Instance.GetTargetableBattleObjects();
        IEnumerable<BattleObject> tokens = TokenManager.Instance.GetTargetableBattleObjects();
        // The order of the arms matters: a guarded arm that fails falls through to a later one.
        // Owner or Guest without its actor ends in the empty result, but AlliedFormation without
        // talents or a player's data takes all units. An empty talent list also lets every unit
        // pass.
        var reached = rangeType switch
        {
            RangeType.Owner when owner is not null => [owner],
            RangeType.Guest when guest is not null => [guest],
            RangeType.FriendAll => units,
            RangeType.EnemyAll => enemies,
            RangeType.TokenAll => tokens,
            RangeType.All => GetTargetableBattleObjectsAll(),
            RangeType.FriendInRange => Within(range, units),
            RangeType.EnemyInRange => Within(range, enemies),
            RangeType.TokenInRange => Within(range, tokens),
            RangeType.BossInRange => Within(range, enemies.Where(enemy => enemy.ObjectType.IsBoss())),
            RangeType.InRange => Within(range, GetTargetableBattleObjectsAll()),
            RangeType.SpecialRange => Within(specialRange, GetTargetableBattleObjectsAll()),
            RangeType.OwnerToken when owner is Character master => units
                .Concat(tokens)
                .Where(actor => master.OwnsToken(actor.Data as TokenData)),
            RangeType.AlliedFormation when owner?.Data is PlayerData && talents is not null => units.Where(unit =>
                talents.All(talent => MeetsConditions(talent, unit.Data))
            ),
            RangeType.AlliedFormation => units,
            _ => [],
        };
        // The filter on exclude runs during AddRange, after the list is emptied. So exclude must
        // not be the same list as targets, or those it held would no longer be left out.
        targets.Clear();
        targets.AddRange(exclude is null ? reached : reached.Where(actor => !exclude.Contains(actor)));
    }

    /// <summary>
    /// Without a range there is no limit, so the actors pass unfiltered rather than none of them.
    /// </summary>
    private static IEnumerable<BattleObject> Within(RangeData? range, IEnumerable<BattleObject> actors) =>
        range is null ? actors : GetInRangeBattleObject(range, actors);

    private static bool MeetsConditions(cAbilityTalent talent, CharacterDataBase data) =>
        InvokingCondition.Create(talent.activeData).Check(data)
        && InvokingCondition.Create(talent.triggerData).Check(data);
}
