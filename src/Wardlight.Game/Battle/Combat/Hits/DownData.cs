namespace Wardlight.Game.Battle.Combat;

/// <summary>
/// The down gauge: damage fills it, and a full gauge leaves its owner down and weakened. The owner gets up when its
/// time is over, but stays weakened, and the gauge full, until it has taken a set amount of further damage.
/// </summary>
public sealed class DownData
{
    private readonly int mAddDownPoint;
    private readonly int mRemoveDownDamage;
    private readonly int mDownTime;
    private readonly int mDownDefenseRate;
    private readonly int mDownMagicResistRate;
    private readonly PointManagementObject? mDownPoint;
    private readonly BuffTalent mAddBlockBuff = new(
        [GaugeTalent(TalentType.BlockDownPoint), GaugeTalent(TalentType.BlockDownDamage)],
        BuffBase.Permanent,
        null
    );
    private BattleObject? mOwnerBattleObject;
    private BuffBase[] mDownBuffs = [];
    private long mDownDamageCounter;
    private int mMoveDownCount;
    private bool isFillingBlow;

    /// <param name="addDownPercent">The damage that fills the gauge, in percent of the owner's maximum life.</param>
    /// <param name="removeDownPercent">The further damage that empties it again.</param>
    public DownData(
        BattleObject? owner,
        int addDownPercent,
        int removeDownPercent,
        int downTime,
        int defenseRate,
        int magicResistRate
    )
    {
        if (owner is null)
            return;
        mOwnerBattleObject = owner;
        mAddDownPoint = owner.MaxLife.Percent(addDownPercent);
        mRemoveDownDamage = owner.MaxLife.Percent(removeDownPercent);
        (mDownTime, mDownDefenseRate, mDownMagicResistRate) = (downTime, defenseRate, magicResistRate);
        owner.AddBuff(mAddBlockBuff);

        mDownPoint = PointManagementObject.Create(eBarType.Down);
        mDownPoint.SetPassiveDrawMode(true);
        mDownPoint.SetMaxPoint(mAddDownPoint);
        mDownPoint.SetPoint(0);
        owner.AttachBar(mDownPoint);
    }

    private bool IsDown => mDownBuffs.Length > 0;

    public int GetDownPercent() =>
        mDownPoint is null || mAddDownPoint == 0 ? 0 : (int)Math.Min(100, mDownPoint.Point * 100L / mAddDownPoint);

    public int GetMoveDownCount() => mMoveDownCount;

    public void SetOffset(Vector2 offset) => mDownPoint?.Object.LocalPosition += offset.WithZ();

    public void AddDownPoint(int point)
    {
        isFillingBlow = false;
        if (IsDown || mDownPoint is null || mOwnerBattleObject is not { } owner)
            return;
        mDownPoint.Plus(point);
        if (!mDownPoint.IsMax)
            return;
        AddDownBuff(owner);
        mMoveDownCount++;
        isFillingBlow = true;
    }

    public void AddDownDamage(int point)
    {
        // Every blow is reported to both counts. Were the one that fills the gauge counted here, a heavy one would
        // get its victim up again before it had gone down.
        if (!IsDown || isFillingBlow || (mDownDamageCounter += point) < mRemoveDownDamage)
            return;
        RemoveDownBuff();
        mDownDamageCounter = 0;
        mDownPoint?.SetPoint(0);
    }

    public void Deallocate()
    {
        RemoveDownBuff();
        mOwnerBattleObject?.RemoveBuff(mAddBlockBuff);
        mOwnerBattleObject = null;
        mDownPoint.IfAlive()?.Object.Destroy();
    }

    // What a buff lends is only ever armed if it is marked as given.
    private static Talent GaugeTalent(TalentType type) =>
        new(
            new cAbilityTalent
            {
                talentId = type,
                timing = TriggerTiming.Block,
                triggerData = [cAbilityTrigger.Create(eTalentCondType.GiveTalent, 1)],
            }
        );

    private static BuffBase Weakness(eBuffType type, int percent) =>
        cBuffTypeExpand.CreateBuff(type, new(BuffTiming.Extra, percent), BuffBase.Permanent);

    private void AddDownBuff(BattleObject owner)
    {
        mDownBuffs =
        [
            cBuffTypeExpand.CreateBuff(eBuffType.Down, null, mDownTime),
            Weakness(eBuffType.DefenseRateMinus, mDownDefenseRate),
            Weakness(eBuffType.MagicResistRateMinus, mDownMagicResistRate),
        ];
        foreach (var buff in mDownBuffs)
            owner.AddBuff(buff);
    }

    private void RemoveDownBuff()
    {
        foreach (var buff in mDownBuffs)
            mOwnerBattleObject?.RemoveBuff(buff);
        mDownBuffs = [];
    }
}
