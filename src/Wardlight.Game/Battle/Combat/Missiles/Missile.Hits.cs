/*
 * Turns a missile's landing and blast into queued hits, along with their reflection, effects and
 * damage fields. At launch PrepareHits builds two patterns from the attack's calculator; each
 * Strike then takes a hit for one target from the pattern of its type and hands it to
 * DamageCalcManager. LandingBlast picks the blast's victims and sends them through that same
 * Strike. One attack context goes to all the hits of a missile, so PrepareHits must run before
 * anything reads or changes it. The setters for the blast count only if they are called before
 * LandingBlast.
 */
using Figure = Wardlight.Game.Battle.Talents.TalentOption.ValueType;

namespace Wardlight.Game.Battle.Combat;

public abstract partial class Missile
{
    public enum ReflectionCalcMode
    {
        /// <summary>
        /// The target is asked again at each hit, so its answer may differ from one to the next.
        /// </summary>
        Each = 0,

        /// <summary>A target's first answer holds for all later hits of this missile.</summary>
        First = 1,
    }

    public enum HitType
    {
        Landing = 0,
        LandingBlast = 1,
    }

    private const int InFrontOfMissilesDepth = -140;

    protected MissileAttackContext mMissileAttackContext = null!;

    /// <summary>
    /// Both patterns stay null for a missile that is only for show, and Strike then queues nothing.
    /// </summary>
    private DamageCalculater? mLandAssaultBaseData;
    private DamageCalculater? mBlastAssaultBaseData;
    private AttackData? mAttackData;
    private IEnumerable<BattleObject> mExcludeObjects = [];
    private int mTargetNum;
    private int mBlastAngle;
    /// <summary>
    /// Used in First mode only. The hit type is part of the key, so a landing's answer is not taken
    /// for a blast.
    /// </summary>
    private Dictionary<(BattleObject, HitType), int>? mAlreadyReflectionList;

    /// <summary>The effect that the landing hits carry.</summary>
    protected virtual int LandEffect => Data.BaseData.landEffect;

    /// <summary>The side that the missile can touch.</summary>
    protected eBattleObjectType TouchedGroup => Data.BaseData.blastHitType.GetTouchedGroup(TargetGroup);

    /// <summary>A blast waits as long as the landing hit does, so that the two fall together.</summary>
    protected int BlastWaitTime { get; private set; }

    /// <summary>Has the blast take its victims in that attack's order.</summary>
    public void SetAttackData(AttackData? attackData) => mAttackData = attackData;

    /// <summary>Spares them the blast.</summary>
    public void SetExcludeObjects(IEnumerable<BattleObject>? exclude) => mExcludeObjects = exclude ?? [];

    /// <summary>Limits the victims, the main target among them; below 1 there is no limit.</summary>
    public void SetTargetNum(int count) => mTargetNum = count;

    public void SetBlastAngle(int angle) => mBlastAngle = angle;

    /// <summary>Queues a hit on one actor.</summary>
    /// <returns>Whether the actor reflects it.</returns>
    protected bool Strike(
        BattleObject target,
        Vector3 origin,
        HitType type = HitType.Landing,
        ReflectionCalcMode mode = ReflectionCalcMode.Each
    )
    {
        if ((type == HitType.Landing ? mLandAssaultBaseData : mBlastAssaultBaseData) is not { } pattern)
            return false;

        var reflection = CalcReflection(target, mode, type);
        var hit = pattern.AddBlocker(target);
        hit.SetDamageOrigin(origin);
        hit.SetMissileAttackContext(mMissileAttackContext);
        hit.SetReflectionDamageProbability(reflection);
        DamageCalcManager.Instance.Add(hit);
        return reflection != 0;
    }

    /// <returns>Those whom the blast has hit.</returns>
    protected List<BattleObject> LandingBlast()
    {
        if (GetBlastRangeData() is not { } range)
            return [];
        // Marked before the victims are struck, and even if the range turns out to hold nobody.
        mMissileAttackContext.SetBlasted();

        // Filtered before the limit is applied, so those left out use up no places. The main
        // target does use one: a limit of 3 leaves 2 for the blast, and a limit of 1 leaves none.
        // Without a main target all 3 are free.
        var inRange = SortConfigManager
            .Instance.SortTargetList(mAttackData, CollisionManager.GetInRangeGroupTarget(TouchedGroup, range))
            .Where(actor => actor != mTargetObject && !mExcludeObjects.Contains(actor));
        // The query is lazy; listing it here settles the victims before the first Strike fires
        // their talents.
        List<BattleObject> victims =
        [
            .. mTargetNum < 1 ? inRange : inRange.Take(mTargetObject is null ? mTargetNum : mTargetNum - 1),
        ];
        foreach (var victim in victims)
            Strike(victim, TargetPos, HitType.LandingBlast);
        return victims;
    }

    /// <summary>Leaves the record's damage zones behind.</summary>
    protected void CreateDamageFields()
    {
        foreach (var id in Data.BaseData.damageField)
        {
            if (id >= 1 && Attacker is not null)
                CreateDamageField(id);
        }
    }

    /// <summary>Shows the land effect where no hit carries it.</summary>
    protected void PlayEffect(Vector3 position, bool isInFront)
    {
        var effects = ParticleResourceLoader.Instance;
        var shown = effects.Generate(
            effects.GetLoadDataFromEffectId(Data.BaseData.landEffect),
            null,
            position,
            Data.landEffectSizeOpt
        );
        if (isInFront)
            shown?.Object.SetLocalPositionZ(InFrontOfMissilesDepth);
    }

    private void PrepareHits(DamageCalculater? hit, int characterResourceIndex)
    {
        mMissileAttackContext = new(Data, characterResourceIndex);
        mLandAssaultBaseData = Pattern(LandEffect, Data.landEffectSizeOpt, Data.BaseData.landHitType);
        mBlastAssaultBaseData = Pattern(Data.BaseData.blastEffect, Data.blastEffectSizeOpt, Data.BaseData.blastHitType);
        // Read through LandEffect, which a kind may override, so the wait matches the effect that
        // the landing hits carry. Without load data it is 0.
        BlastWaitTime = ParticleResourceLoader.Instance.GetLoadDataFromEffectId(LandEffect)?.damageDelay ?? 0;

        DamageCalculater? Pattern(int effectId, int? effectSize, eDamageCalcType hitType)
        {
            var pattern = hit?.AddBlocker(null);
            pattern?.SetEffect(effectId, effectSize);
            // A hit type already changed on the calculator wins over the record's. A null pattern
            // fails this test too.
            if (pattern is { IsHitTypeChanged: false })
                pattern.SetHitType(hitType);
            return pattern;
        }
    }

    /// <returns>The percentage of the damage that the target sends back; 0 if it does not reflect.</returns>
    private int CalcReflection(BattleObject target, ReflectionCalcMode mode, HitType type)
    {
        // In First mode, a target that answered 30 gives 30 for every later hit of that type
        // without its talents firing again; an answer of 0 is kept just the same.
        var answers = mode == ReflectionCalcMode.First ? mAlreadyReflectionList ??= [] : null;
        if (answers is not null && answers.TryGetValue((target, type), out var known))
            return known;

        // The option carries the question to the target's talents and their answer back.
        // AwakeReflect starts at 0, so a target that leaves it alone reflects nothing.
        var option = new TalentOption()
            .Set(Figure.AwakeReflect, 0)
            .Set(Figure.MissileAttack, mMissileAttackContext.CanReflect)
            .Set(Figure.DisableReflect, IsReflectionMissile);
        target.Fire(TriggerTiming.Block, Attacker, option, ActivateTiming.LandingMissileForBlocker);
        var rate = option.GetData(Figure.AwakeReflect);
        answers?.Add((target, type), rate);
        return rate;
    }

    private RangeData? GetBlastRangeData()
    {
        if (!Data.HasBlast)
            return null;
        var range = Data.CreateBlastRange();
        // Centred on the feet, not on TargetPos, which may be a higher bone.
        range.SetCenterPosition(mTargetFootPos.XY());
        // An angle of 0 keeps the range's own; otherwise the record's rotation is added, so 90
        // with a rotation of 15 gives 105.
        if (mBlastAngle != 0)
            range.SetAngle(mBlastAngle + Data.BaseData.blastRotate);
        return range;
    }

    private void CreateDamageField(int id)
    {
        // With no target left, the place is passed in hundredths: an X of 1.25 becomes 125.
        int[] parameters = mTargetObject is null
            ? [id, Scalar.ToInt(mTargetFootPos.X * 100), Scalar.ToInt(mTargetFootPos.Y * 100)]
            : [id];
        var option = new TalentOption()
            .Set(Figure.DeleteDamageField, 1)
            .Set(Figure.ReflectMissile, IsReflectionMissile);
        Talent
            .Create(TalentType.DamageField, TriggerTiming.Passive, parameters)
            .RegistExeTalentData(new TalentExecutor(), TriggerTiming.Passive, Attacker, mTargetObject, option);
    }
}
