/*
 * Sets up a player's unit, keeps its buffed values, blocking and notices current, and clears up
 * when it is lost. LateSetup prepares range, skills and touch, and hands CanBlock to AttackData as
 * the test for whom to block. After that ActionUpdate runs skills, blocking and flight, while
 * ActUpdateParamBuff works out the values that buffs change. Losing the unit goes through
 * ActStartLost and ActFinalLost, where CauseOfLoss separates a defeat from a withdrawal. Questions
 * that must leave no trace are asked inside an InvokingCondition.Preview scope.
 */
using Flag = Wardlight.Game.Battle.Objects.CharacterStatus.Type;

namespace Wardlight.Game.Battle.Objects;

/// <summary>A unit on the player's side, standing on a summon point or moving between two. Summoned companions are such units too.</summary>
public partial class Player : Character
{
    /// <summary>The share of its cost that withdrawing a unit gives back, in percent.</summary>
    public const int EvacuateCostRate = 50;

    private const float LongClickSeconds = 0.1f;

    /// <summary>
    /// Measured against FullRate, which means no change.
    /// </summary>
    private int mClassActionPointUpRate = FullRate;

    public RangeData BlockRangeData { get; } = RangeData.Create(eRangeShape.Circle);
    public SummonPoint? SummonPoint { get; set; }
    public eRangeStyle RangeStyle { get; set; }
    public bool IsEvacuateBan { get; set; }

    /// <summary>Placed by the map or by a talent, not from the deck.</summary>
    public bool IsNPC { get; set; }

    /// <summary>What the core loses if this unit falls.</summary>
    public int DeadCoreDamage { get; set; }

    public PlayerData UnitData => (PlayerData)Data;
    public int Cost => SortieCostManager.Instance.ConvertCost(UnitData.Cost, Data);
    public int TargetNum => AttackData.TargetNum;
    public int MaxBlockNum => AttackData.BlockNum;
    /// <summary>
    /// Falls back to the block range only if the record's own attack range is negative as well. A
    /// record range of 0 still draws the attack range.
    /// </summary>
    public int DrawRange => AttackRange < 1 && Data.AttackRange < 0 ? BlockRange : AttackRange;
    public bool IsEnchantBan => IsMoving || Status.IsValid(Flag.EnchantBan);

    public override eBattleObjectType ObjectType => eBattleObjectType.Player;
    public override eBarType HpBarType => eBarType.Player;
    public override eBarType SkillBarType => eBarType.Skill;
    public override int BlockRange => BlockRangeData.Range;
    public override bool EnableVoice => Data is not TokenData { IsPlayVoice: false };

    public static Player Create(CreateElementPlayerData data) => CreateBase<Player>(data);

    /// <summary>A hidden stand-in for a unit that is being dragged out. It reads the record and never writes to it.</summary>
    public static Player CreatePreview(PlayerData data)
    {
        // The scope has to stay open for the whole setup. IsPreview is set before Setup, because
        // SetupSkills reads it and then takes the record's skills without binding them to this
        // unit.
        using var preview = InvokingCondition.Preview();
        var unit = new SceneObject("PreviewUnit").Add(new Player { IsPreview = true });
        unit.Setup(new CreateElementPlayerData(data, Point: null));
        unit.UpdateParamBuff();
        unit.Object.SetActive(false);
        return unit;
    }

    public CreateElementPlayerData GetElementBaseData() => new(Data, Point: null);

    public override bool InBlockRange(Vector3 point, int receiveRange) => BlockRangeData.InRange(point, receiveRange);

    public override void ApplyUIOffset(UIOffsetType type, SceneObject target) =>
        GameDataFactory.Instance.SetUnitUIOffset(Data.Id, type, target);

    /// <summary>
    /// The division is done in float, so fractions survive: a rate of one and a half times FullRate
    /// turns 3 points into 4.5.
    /// </summary>
    public float CalcClassActionPointUpValue(int point) => mClassActionPointUpRate * point / (float)FullRate;

    /// <summary>What withdrawing the unit gives back.</summary>
    public int GetEvacuateCost()
    {
        // The option carries the default of 50 into the talents and brings back what they made of
        // it. With no change, a unit of cost 20 returns 10. The base is the record's cost, not the
        // converted Cost.
        var option = new TalentOption().Set(TalentOption.ValueType.EvacuateCost, EvacuateCostRate);
        ExecuteTalent(ActivateTiming.EvacuateCostUp, this, option: option);
        return UnitData.Cost.Percent(option.GetResult(TalentOption.ValueType.EvacuateCost));
    }

    /// <summary>The same, for a question that may yet be answered with no.</summary>
    public int PreviewEvacuateCost()
    {
        // GetEvacuateCost runs talents, so the preview scope must enclose the call.
        using var preview = InvokingCondition.Preview();
        return GetEvacuateCost();
    }

    /// <summary>Its point has been closed: the unit leaves at no loss of cost or time.</summary>
    public void EvacuateFromKeepOut()
    {
        // A unit already on its way out must not be refunded a second time.
        if (IsDeleteStandby)
            return;
        SortieCostManager.Instance.PlusPoint(UnitData.Cost);
        Evacuate(pseudo: false);
        // Set after Evacuate, so that this cause stands whatever the call itself records.
        CauseOfLoss = LostCause.KeepOut;
    }

    protected override void LateSetup(CreateElementBaseData data)
    {
        base.LateSetup(data);
        if (Data is TokenData token)
        {
            LifeTime = token.Time;
            if (token.IsAppearAnim)
                SetAppData(appAnimFlag: true, appInvincibleFlag: true);
        }
        LifePoint.SetPassiveDrawMode(true);
        BlockRangeData.SetRange(UnitData.BlockRange);
        // MoveStart returns at once under this ban, so a unit without a way of moving never sets
        // off.
        IsMoveBan = MoveAction == MoveActionType.None;
        SetupSkills();
        // Only a positive interval adds the talent, which is triggered when the unit is lost.
        if (UnitData.ReSortieInterval > 0)
            AddAdditionalTalent(Talent.Create(TalentType.ReSortie, TriggerTiming.Lost, UnitData.ReSortieInterval));

        var touch = CreateTouchCollider(depth: 0, isEnableLongClick: true);
        touch.EnableLongClickMove();
        // Unscaled time keeps the press at a tenth of a second whatever the game speed.
        touch.SetLongClickTime(LongClickSeconds, isUnscaled: true);
        AttackData.SetSelectBlockTargetFunction(CanBlock);
        CreateNotices();
    }

    protected override void LateActSetPosition()
    {
        base.LateActSetPosition();
        Object.AddLocalPositionZ(AirborneDepth);
        // The block circle does not follow the unit by itself; without this InBlockRange would
        // measure from the old place.
        BlockRangeData.SetCenterPosition(m_position.XY());
    }

    protected override void ActUpdateParamBuff()
    {
        // Each value is worked out anew from the record or from FullRate, not from the last
        // result, so repeated updates do not pile buffs up.
        AttackData.SetBlockNum(Buffed(Data.BlockNum, BuffTarget.BlockNum));
        MoveCost = Buffed(UnitData.MoveCost, BuffTarget.MoveCost);
        mClassActionPointUpRate = Buffed(FullRate, BuffTarget.ClassActionPointUpRate);
        base.ActUpdateParamBuff();
    }

    protected override void ActionUpdate()
    {
        // Both updates run as arguments, skill first, so the notices show the outcome of this very
        // update.
        UpdateNotices(UpdateSkill(), UpdateClassAction());
        // During a journey MoveUpdate and AttackingUpdate look after the blocks instead, through
        // UpdateMovingBlock.
        if (!mIsMoving && !Status.IsBlockBan)
            AttackData.UpdateBlock();
        UpdateFlight();
    }

    protected override void StatusAilment() => PlayVoice(eVoiceType.StatusAilment);

    protected override void ActEndStatus(Flag status)
    {
        // The point's attribute match depends on this status, so it is worked out again when the
        // status ends.
        if (status == Flag.AwakeAttrAbility)
            SummonPoint?.UpdateMatchAttributeAbility();
    }

    protected override void ActStartLost()
    {
        base.ActStartLost();
        // Units withdrawn or sent off a closed point skip this: no death is counted and the core
        // takes no damage.
        if (CauseOfLoss == LostCause.Dead)
            ReportDefeat();
        AttackData.ClearBlock();
        // The point must let go of the unit before the reference to it is dropped.
        SummonPoint?.SetSummonCharacter(null);
        SummonPoint = null;
        SoundManager.Instance.PlaySe(ExtraDefine.Se.SeDestroy);
        // This cause differs from MoveCause, so even a skill that survives moving is stopped, and
        // a skill replaced by a talent is put back.
        StopSkill(Combat.Skill.LostCause);
        HideNotices();
    }

    protected override void ActFinalLost()
    {
        if (CauseOfLoss == LostCause.Dead)
            ExecuteInstantTalent(TriggerTiming.EnemyDeadDelay, this);
    }

    private void ReportDefeat()
    {
        // A fallen token is not counted as a death, but its core damage still applies.
        if (!IsToken)
            GameSystem.Instance.AddDeadCount();
        PlayVoice(eVoiceType.KnockedOut);
        if (DeadCoreDamage > 0)
            GameSystem.Instance.DamageCoreLife(DeadCoreDamage);
    }

    private bool CanBlock(BattleObject target)
    {
        // Compares the whole capacity, not what is left of it: a unit that can block 1 never takes
        // an enemy that needs 2.
        if (target is not Enemy enemy || MaxBlockNum < enemy.NeedBlockNum)
            return false;
        // A unit without a summon point, as the null check allows, does not count as standing
        // aside.
        var standsAside = SummonPoint?.SummonPointType == eSummonPointType.Far;
        var isRangedAside = standsAside && Data.SummonType == eSummonPointType.Far;
        // Healing enemies are decided before IsIndomitable is looked at, so that state does not
        // rule them out.
        if (enemy.AttackData.HitType == eDamageCalcType.Heal)
            return !isRangedAside;
        // On a Far point, a unit of type All with a BlockNum of 1 refuses Near attackers but
        // accepts Far ones, as only type Far makes isRangedAside true. With a recorded BlockNum of
        // 0 the Near case lets it through.
        return !IsIndomitable
            && enemy.AttackData.AttackType switch
            {
                eAttackType.Near => !(
                    standsAside && Data is { SummonType: eSummonPointType.Far or eSummonPointType.All, BlockNum: >= 1 }
                ),
                eAttackType.Far => !isRangedAside,
                _ => true,
            };
    }
}
