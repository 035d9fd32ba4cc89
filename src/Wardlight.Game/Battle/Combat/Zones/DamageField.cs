/*
 * Hits the actors inside a shape, each at its own interval. Setup takes the row and the hit
 * pattern, the setters narrow the targets, and AfterSetup lays the range and starts the effect.
 * Action then counts a frame, and UpdateDamage sends the hits that are due to DamageCalcManager.
 * Once IsLost holds, the state turns to Lost; DamageFieldManager answers with Delete and destroys
 * the object when IsDelete reports that the effect is gone.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>A shape on the map that hits or heals whoever is inside, each on a count that starts when it enters.</summary>
public sealed class DamageField : Component
{
    public enum State
    {
        None = 0,
        Invoke = 1,
        Lost = 2,
        Max = 3,
    }

    private const int DeleteFadeTime = 6;

    // This frame's counts and the last frame's change places, which is how an actor that leaves loses its count.
    private Dictionary<BattleObject, int> mDamageBattleObjectDictionary = [];
    private Dictionary<BattleObject, int> earlierCounts = [];
    private cDamageFieldData mData = null!;
    private DamageCalculater mAssaultBaseData = null!;
    private Ability[] mAbilityList = [];
    /// <summary>
    /// Stays None while the zone runs; the end of its time, the loss of its attacker or Delete
    /// turns it to Lost.
    /// </summary>
    private State mState;
    private int mElapsedTime;
    private eBattleObjectType mTargetGroup;
    private AttackData? mAttackData;
    private RangeData? mRangeData;
    private IEnumerable<BattleObject>? mExcludeObjects;
    private int mTargetNum;
    private GeneralDrawObject? effect;
    private bool mIsDamageMaxHpRate;
    private bool mIsOwnerDeadNotDestroy;

    public bool IsStop { get; set; }

    /// <summary>The zone has ended and nothing of it is left to see.</summary>
    public bool IsDelete => mState == State.Lost && !effect.IsAlive();

    /// <summary>The row's own place, in the map's pixels.</summary>
    public Vector3 Position => new(mData.posX, mData.posY, 0);

    /// <summary>In frames; -1 for no limit.</summary>
    public int ActiveTime => mData.activeTime;

    private BattleObject? Attacker => mAssaultBaseData.Attacker;

    public State GetState() => mState;

    public void SetTargetCategory(eBattleObjectType group) => mTargetGroup = group;

    public void SetAttackData(AttackData? attackData) => mAttackData = attackData;

    public void SetExcludeObjects(IEnumerable<BattleObject>? actors) => mExcludeObjects = actors;

    /// <summary>Limits how many are hit in a frame; below 1 there is no limit.</summary>
    public void SetTargetNum(int count) => mTargetNum = count;

    public void Setup(cDamageFieldData data, DamageCalculater hit, bool isOwnerDeadNotDestroy)
    {
        mData = data;
        mIsOwnerDeadNotDestroy = isOwnerDeadNotDestroy;
        // With no attacker to supply power, a positive rate makes each hit a percentage of the
        // target's own MaxLife. With an attacker the power of the given pattern stands.
        mIsDamageMaxHpRate = data.damageRate > 0 && hit.Attacker is null;
        // The pattern names no target yet; Hit adds one for each actor.
        mAssaultBaseData = hit.AddBlocker(null);
        mAssaultBaseData.SetEffect(data.damageEffect);
        mAssaultBaseData.SetHitType(data.hitType);
        mAssaultBaseData.SetDrawDamage(true);
        // OfType drops whatever is not an ability row, null included, so an id without a row adds
        // nothing.
        mAbilityList =
        [
            .. data
                .ability.Select(id => AbilityDataBase.Instance.GetLoadData(eAbilityType.Normal, id))
                .OfType<cAbilityData>()
                .Select(row => new Ability(row, Attacker)),
        ];
    }

    /// <summary>Lays the zone on the field.</summary>
    public void AfterSetup(Vector3 position)
    {
        // Until this has run there is no range, and Action counts frames without finding anybody.
        Object.LocalPosition = position;
        mRangeData = GetRangeData(position);
        PlayFieldEffect(mData.fieldEffect, position);
    }

    public void Action()
    {
        if (IsStop)
            return;
        mElapsedTime++;
        UpdateDamage();
        // Checked after the damage, so the last frame still hits: an activeTime of 3 gives three
        // frames of damage, and 0 still gives one.
        if (IsLost())
            mState = State.Lost;
    }

    /// <summary>
    /// The "or" joins the two attacker patterns, so the outliving flag holds for a Character and a
    /// Token alike. A zone without an attacker ends by time alone.
    /// </summary>
    public bool IsLost() =>
        (ActiveTime != -1 && mElapsedTime >= ActiveTime)
        || (
            !mIsOwnerDeadNotDestroy
            && Attacker is Character { IsLeaving: true } or Token { IsDefeated: true, IsLost: false }
        );

    /// <summary>Ends the zone and fades its effect out.</summary>
    public void Delete()
    {
        mState = State.Lost;
        // Without a range no more targets are found, while the object stays until the effect has
        // faded.
        mRangeData = null;
        effect.IfAlive()?.FadeOut(DeleteFadeTime, () => effect?.Object.Destroy());
    }

    /// <summary>
    /// Covers a zone that is destroyed before its fade is over, or without any fade, so that the
    /// effect does not outlive it.
    /// </summary>
    protected override void OnDestroy() => effect.IfAlive()?.Object.Destroy();

    private RangeData? GetRangeData(Vector3 position)
    {
        // A zone without a shape shows its effect but touches nobody.
        if (mData.shape == eRangeShape.None)
            return null;
        var range = RangeData.CreateShapeRange(
            mData.shape,
            eRangeStyle.None,
            mData.attackRange,
            mData.attackBreadth,
            mData.attackRotate
        );
        range.SetCenterPosition(position.XY());
        return range;
    }

    private void PlayFieldEffect(int effectId, Vector3 position)
    {
        var effects = ParticleResourceLoader.Instance;
        // A drawSize of 0 or less passes no size at all.
        var size = mData.drawSize > 0 ? mData.drawSize : default(int?);
        effect = effects.Generate(effects.GetLoadDataFromEffectId(effectId), target: null, position, size);
    }

    private void UpdateDamage()
    {
        (earlierCounts, mDamageBattleObjectDictionary) = (mDamageBattleObjectDictionary, earlierCounts);
        mDamageBattleObjectDictionary.Clear();
        foreach (var target in FindTargets())
        {
            // With a damageDuration of 30, an actor enters at 0, is hit 30 frames later and starts
            // again from 0. A duration of 0 hits on entry and in every frame after. Actors that
            // FindTargets leaves out, even just through the target limit, lose their count and
            // start over.
            var frames = earlierCounts.TryGetValue(target, out var earlier) ? earlier + 1 : 0;
            var isDue = frames >= mData.damageDuration;
            mDamageBattleObjectDictionary[target] = isDue ? 0 : frames;
            if (isDue)
                Hit(target);
        }
    }

    private IEnumerable<BattleObject> FindTargets()
    {
        if (mRangeData is null)
            return [];

        // The side to look for depends on the hit type as well as on the group that the zone acts
        // for.
        var side = mData.hitType.GetTouchedGroup(mTargetGroup);
        IEnumerable<BattleObject> targets =
            mTargetGroup == eBattleObjectType.Character
                ? CollisionManager.GetInRangeAllTarget(mRangeData)
                : CollisionManager.GetInRangeGroupTarget(side, mRangeData);
        // Only attack data brings a filter by target type and an order of preference; otherwise
        // the order of the collision query stands.
        if (mAttackData is not null)
            targets = SortConfigManager.Instance.SortTargetList(mAttackData, targets.Where(Reaches));
        // Taken out before the limit is applied, so that excluded actors use up none of its
        // places. Except keeps the order of the rest.
        if (mExcludeObjects is not null)
            targets = targets.Except(mExcludeObjects);
        return [.. mTargetNum > 0 ? targets.Take(mTargetNum) : targets];
    }

    // A row that names no target type spares nobody.
    private bool Reaches(BattleObject target) =>
        mAttackData!.TargetType == eEngageType.None || mAttackData.TargetType.IsAttackable(target.Data.ReceiveType);

    private void Hit(BattleObject target)
    {
        // Power and abilities are written into the pattern that all hits share, so they must be
        // set for this target before AddBlocker makes the hit that is queued.
        if (mIsDamageMaxHpRate)
            mAssaultBaseData.SetPower(target.MaxLife.Percent(mData.damageRate));
        if (mAbilityList.Length > 0)
            mAssaultBaseData.SetAbilityList(Attacker, target, mAbilityList);
        DamageCalcManager.Instance.Add(mAssaultBaseData.AddBlocker(target));
    }
}
