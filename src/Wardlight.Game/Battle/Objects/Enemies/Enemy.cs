/*
 * Runs one enemy: its setup from a creation record, its waiting and walking, the abilities that
 * route points switch on and off, and its change into another form. LateSetup reads most of the
 * record, and GetElementBaseData writes those fields back, so an enemy can be built again at the
 * same step of its route. WaitUpdate and MoveUpdate pass control to each other according to
 * whether the enemy is blocked or held. ModeChange destroys the object and runs Setup again on
 * this same instance, so whatever Setup overwrites has to be read before it and put back after it.
 */
using DestroyType = Wardlight.Game.Resources.InGameObjectData.DestroyType;
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;
using StateType = Wardlight.Game.Battle.Objects.CharacterState.Type;

namespace Wardlight.Game.Battle.Objects;

/// <summary>An enemy: it walks its route until it is blocked, defeated, or reaches the core.</summary>
public partial class Enemy : Character
{
    /// <summary>The side of the square within which an enemy is drawn off its route, so that a crowd does not overlap.</summary>
    public const float RandomPosRange = 0.2f;
    public const string ColorModifierTag_DamageBlink = "DamageBlink";

    private const float TouchDepth = 10;

    /// <summary>
    /// Abilities switched on by route points, by id. An id that is already here is not added again,
    /// and removing it is what lets a later point start it anew.
    /// </summary>
    private readonly Dictionary<int, Ability> m_abilityDict = [];
    private Vector3 m_randomPosRange;
    private string m_dropId = "";
    private int m_initialAuraType = -1;
    /// <summary>
    /// In percent: LateSetup divides it by 100, so the default of 100 is a scale of 1.
    /// </summary>
    private int m_initialAuraSize = 100;
    private Action<SceneObject>? m_onTouchTrigger;

    /// <summary>
    /// Decides only whether the spread is added to the drawn position; the spread is rolled either
    /// way.
    /// </summary>
    public bool UseRandom { get; set; }

    /// <summary>It need not be defeated: it harms no core, scores nothing and does not hold off the victory.</summary>
    public bool IgnoreDestroyTargetFlag { get; set; }
    public int NeedBlockNum { get; private set; } = 1;
    public int SlaveMasterAppIndex { get; private set; } = CreateElementEnemyData.InvalidSlaveMasterAppIndex;
    public HashSet<int> SlaveAppIndexHash { get; } = [];
    public int[] Params { get; set; } = [];
    public Action<CharacterType.ParamActionTiming, int[]>? ParamExcec { get; set; }
    public bool IsCountUpTarget { get; set; }
    public bool IsAwakeBuffEffect { get; set; }
    public bool IsBattleEnd { get; set; }
    public bool IsKillCountMax { get; set; }
    public int WaveNumber { get; set; }
    public int EnemyScoreMultiplier { get; set; } = 1;
    public EnemyData EnemyData => (EnemyData)Data;
    /// <summary>
    /// An enemy without a route does not count as arrived, so MoveUpdate does not evacuate it.
    /// </summary>
    public bool IsMoveEnd => m_moveRoute.Count > 0 && !HasMoveNext;

    public override eBattleObjectType ObjectType => eBattleObjectType.Enemy;
    public override eBarType HpBarType => eBarType.Enemy;
    public override Vector2 GrantObjectOffset => EnemyData.UiOffset;

    protected override FlyText.eAnimType FlyAnim => FlyText.eAnimType.Up;
    protected override DestroyType DeadDestroyType => DestroyType.Suitable;
    protected override DestroyType EvacuateDestroyType => DestroyType.Instant;
    protected override DestroyType EvacuatePseudoDestroyType => DestroyType.Suitable;

    public static Enemy Create(CreateElementEnemyData data) => CreateBase<Enemy>(data);

    /// <summary>
    /// This is the full side of the square. LateSetup halves it, so at a size rate of 1 each offset
    /// lies between -0.1 and 0.1.
    /// </summary>
    public static float GetRandomPosRange() => RandomPosRange * BattleSizeChangeManager.GetSizeRate();

    public void SetSlaveAppIndex(int appIndex) => SlaveAppIndexHash.Add(appIndex);

    public void SetOnTriggerTouchCollider(Action<SceneObject>? call) =>
        TouchCollider?.SetOnTriggerCollider(m_onTouchTrigger = call);

    /// <summary>The record from which this enemy would be made again, where it stands now.</summary>
    public CreateElementEnemyData GetElementBaseData() =>
        new(EnemyData, m_moveRoute)
        {
            UseRandom = UseRandom,
            EntryId = EntryId,
            DeployId = DeployId,
            WaveNumber = WaveNumber,
            BossFlag = ObjectType.IsBoss(),
            NowRouteIndex = m_nowRouteIndex,
            MoveCounter = m_moveCounter,
            MoveWaitCounter = m_moveWaitCounter,
            NoNeedToDestroyFlag = IgnoreDestroyTargetFlag,
            DropId = m_dropId,
            AppInvincibleFlag = IsAppInvincible,
            SlaveMasterAppIndex = SlaveMasterAppIndex,
            Params = Params,
            AuraType = m_initialAuraType,
            AuraSize = m_initialAuraSize,
        };

    public override void ApplyUIOffset(UIOffsetType type, SceneObject target) =>
        GameDataFactory.Instance.SetEnemyUIOffset(Data.Id, type, target);

    /// <summary>
    /// An extra attack motion goes before the choice between the blocked and the normal one, and an
    /// extra waiting pose replaces the usual one only when it is set.
    /// </summary>
    public override string GetSkeletonAnimName(StateType state) =>
        state switch
        {
            StateType.Wait when ExtraWaitAnimName is { } pose => pose,
            StateType.Attacking => GetAttackAnimName(
                ExtraAttackMotion ?? (IsBlocking ? AttackMotion.Block : AttackMotion.Normal)
            ),
            _ => base.GetSkeletonAnimName(state),
        };

    protected override void EarlySetup(CreateElementBaseData data)
    {
        var enemy = (CreateElementEnemyData)data;
        SetAppData(enemy.AppAnimFlag, enemy.AppInvincibleFlag);
    }

    protected override void LateSetup(CreateElementBaseData data)
    {
        base.LateSetup(data);
        var enemy = (CreateElementEnemyData)data;
        UseRandom = enemy.UseRandom;
        // The index and both counters come from the record, so a revived or changed enemy goes on
        // from where it was on the route and does not start over.
        SetMoveRoute(enemy.MoveRoute, enemy.NowRouteIndex, enemy.MoveCounter, enemy.MoveWaitCounter);
        (EntryId, DeployId, WaveNumber) = (enemy.EntryId, enemy.DeployId, enemy.WaveNumber);
        (m_dropId, Params) = (enemy.DropId, enemy.Params);
        (IgnoreDestroyTargetFlag, SlaveMasterAppIndex) = (enemy.NoNeedToDestroyFlag, enemy.SlaveMasterAppIndex);
        (m_initialAuraType, m_initialAuraSize) = (enemy.AuraType, enemy.AuraSize);
        BuffParamData.SetInitialAuraEffectData(
            new(enemy.AuraType, enemy.AuraSize / 100f, Vector2.Zero, AttachEffectParent: true)
        );

        // Drawn even for an enemy that does not use it: every later roll of a replay counts on the two draws.
        var spread = GetRandomPosRange() * 0.5f;
        // X takes the first draw and Y the second; swapping them would move the enemies of a
        // replay.
        m_randomPosRange = new Vector3(GameRandom.Range(-spread, spread), GameRandom.Range(-spread, spread), 0);

        CreateTouchCollider(TouchDepth, isEnableLongClick: false).Object.SetLocalPositionXY(GrantObjectOffset);
        // The collider is new, so the callback stored with an earlier one is attached again; a
        // mode change would otherwise lose it.
        SetOnTriggerTouchCollider(m_onTouchTrigger);
        LifePoint.SetBarPosition(GrantObjectOffset.X, GrantObjectOffset.Y);
        AttackData.SetSelectAttackTargetFunction(CanReach);
    }

    protected override void LateActSetPosition()
    {
        base.LateActSetPosition();
        var drawn = Object.LocalPosition;
        if (UseRandom)
        {
            drawn += m_randomPosRange;
            // The depth is replaced, not added to, so that it follows the shifted height. The
            // terms below must therefore come after this step, or they would be lost.
            drawn.Z = drawn.Y * Global.DepthY;
        }
        drawn.Z += Data.DrawOrder + AirborneDepth + GrantObjectOffset.Y * 0.5f * Global.DepthY;
        Object.LocalPosition = drawn;
    }

    protected override void ActUpdateParamBuff()
    {
        // Worked out from the data's own number at each update, so that buffs do not pile up on an
        // already buffed value.
        NeedBlockNum = Buffed(Data.NeedBlockNum, BuffTarget.NeedBlockNum);
        base.ActUpdateParamBuff();
    }

    /// <summary>
    /// A blocked enemy stays here, facing its blocker, and strikes when it can. A free one leaves
    /// for its route, unless it has none or may not move.
    /// </summary>
    protected override void WaitUpdate()
    {
        if (IsBlocking)
        {
            LookAtBlockTarget();
            if (CanAttack())
                ChangeState(StateType.Attacking);
        }
        else if (m_moveRoute.Count > 0 && !Status.IsMoveBan)
        {
            ChangeState(StateType.Move);
        }
    }

    protected override void MoveUpdate()
    {
        if (IsBlocking || Status.IsValid(Flag.Bind))
        {
            ChangeState(StateType.Wait);
            return;
        }
        // An attack takes the place of the step, so the enemy does not walk in the frame in which
        // it begins to strike.
        if (CanAttack())
            ChangeState(StateType.Attacking);
        else
            Move();

        // One that was defeated earlier in this frame has not got through.
        if (IsMoveEnd && !IsDeleteStandby)
            Evacuate(pseudo: false);
    }

    /// <summary>
    /// Activation runs first, so an id that stands in both lists of a point ends up off. An ability
    /// is kept only if AddPointAbility returns one.
    /// </summary>
    protected override void ActStartPoint(cMapPointData1 point)
    {
        foreach (var id in point.ActivateEnemyNodeAbilityIds)
        {
            var row = AbilityDataBase.GetAbilityData(GameDataFactory.Instance.EnemyNodeAbilityTable, id);
            if (!m_abilityDict.ContainsKey(id) && AddPointAbility(row) is { } ability)
                m_abilityDict[id] = ability;
        }
        // The last in the list is stopped first: with ids 3 and 5, 5 stops before 3. Ids that are
        // not running are passed over.
        foreach (var id in point.DeactivateEnemyNodeAbilityIds.Reverse())
        {
            if (m_abilityDict.Remove(id, out var ability))
                StopPointAbility(ability);
        }
    }

    protected override void ActDamage()
    {
        if (
            Status.IsValid(Flag.Burn, Flag.Frozen, Flag.Petrifaction)
            || InGameObjectData.ColorModifier is not { } colors
        )
            return;
        var battle = GameSystem.Instance;
        var frames = battle.UnitDamageBlinkDuration * Global.FrameRate;
        // A blink that is still running is stopped first, so that quick hits start it again and do
        // not run two under one tag.
        colors.StopByTag(ColorModifierTag_DamageBlink);
        // The square makes the change slow at first: at half time only a quarter of it is done, so
        // the damage colour lingers.
        colors.Start(ColorModifierTag_DamageBlink, battle.UnitDamageBlinkColor, Color.White, frames, static t => t * t);
    }

    /// <summary>Turns into another enemy in place, with the same share of its life.</summary>
    protected override void ModeChange()
    {
        if (CreateNextForm() is not { } form)
            return;
        // A living enemy keeps at least 1 percent, so that a sliver of life does not become zero
        // in the new form. One that is already dead starts the new form full.
        var percent = IsDead ? FullRate : Math.Max(LifePercent, 1);
        var (life, maxLife) = (Life, MaxLife);
        // Read before the object is destroyed, because Setup writes these anew for the next form.
        var (speed, spread, position) = (m_oldMoveSpeed, m_randomPosRange, m_position);
        var (blocker, facesRight) = (AttackData.BlockCharacter, IsLookAtRight());

        CarryStateOver();
        DestroyObject(DestroyType.Instant);
        // Data must change before the record is made, since GetElementBaseData takes EnemyData
        // from it; the rest of the record still describes the old form's progress.
        Data = form;
        Setup(GetElementBaseData());

        SetLookAtRight(facesRight, isForce: true);
        // With a new maximum the share is kept: 40 of 100 becomes 80 of 200. With the same maximum
        // the exact points are put back, without the detour through a percentage.
        if (percent == FullRate || MaxLife != maxLife)
            LifePoint.SetPercent(percent);
        else
            LifePoint.SetPoint(life);
        LifePoint.ChangeDrawState(true);

        // The move counter is still in frames of the old form's last step.
        if (MoveSpeed != 0)
            ChangeMoveSpeed(speed, MoveSpeed);
        else
            m_oldMoveSpeed = speed;
        // Setup has rolled a new spread. The old one returns so that the figure does not jump
        // aside, while the two draws stay spent.
        m_randomPosRange = spread;
        SetPosition(position);
        AttackData.ReBlock(blocker);
    }

    private EnemyData? CreateNextForm()
    {
        // Without a next form the result is null, and ModeChange returns before it has touched
        // anything.
        if (GameDataFactory.Instance.CreateEnemyData(m_modeChangeId, EnemyData.StatusRevision) is not { } form)
            return null;
        // The form has just been made, so the effects of the map and the blessing are applied to
        // it here, before ModeChange hands it to Setup.
        GameSystem.Instance.MapManager?.ApplyStatusAbility(form);
        if (GameSystem.Instance.GetEnableGuardianBlessing(GuardianBlessing.Type.EnemyLifeDown) is { } rate)
            form.ModifyBaseParameter(eBuffType.LifeRateMinus, rate);
        return form;
    }

    /// <summary>Unless it is blocked by them, an enemy that fights hand to hand only strikes units on the road that cannot block.</summary>
    private bool CanReach(BattleObject target)
    {
        // Ranged attackers and healers are not limited by the kind of unit.
        if (AttackData.AttackType != eAttackType.Near || AttackData.HitType == eDamageCalcType.Heal)
            return true;
        if (target is not Player { SummonPoint: { } point } unit)
            return true;
        // A Near unit is struck only if its block number is 0, so one that blocks 2 is passed
        // over. An All unit must also stand on a point of type All.
        return unit.Data.SummonType switch
        {
            eSummonPointType.Near => unit.Data.BlockNum == 0,
            eSummonPointType.Far => false,
            eSummonPointType.All => point.SummonPointType == eSummonPointType.All && unit.Data.BlockNum == 0,
            _ => true,
        };
    }
}
