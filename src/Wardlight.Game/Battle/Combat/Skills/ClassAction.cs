namespace Wardlight.Game.Battle.Combat;

/// <summary>A skill of the unit's class. Its gauge holds points, earned by what the unit does; it has no level or cost.</summary>
public sealed class ClassAction(cClassActionData data, PlayerData ownerData) : Skill(data, ownerData)
{
    private readonly ActionCounter m_actionCounter = new(data.pointUpActionType, data.addPoint, ownerData);

    protected override TriggerTiming FinishTriggerTiming => TriggerTiming.ClassActionFinish;

    public override ClassAction Clone() => (ClassAction)base.Clone();

    protected override void Init(cSkillData data, int skillLevel)
    {
        var row = (cClassActionData)data;
        (m_coolTime, m_durationTime) = (row.maxPoint, row.durationTime);
        m_talents = CreateTalent(row.talent.Select(talent => talent.WithTiming(talent.GetClassActionTiming())));
        SetStatistics(eAbilitySlotType.ClassAction);
    }

    protected override void ActSetup() => m_actionCounter.Setup();

    protected override void ActSkillStop() => m_actionCounter.Setup();

    protected override void ActCharge()
    {
        var points = m_actionCounter.CountDown();
        m_waitCountTime -= points > 0 && m_owner is Player unit ? unit.CalcClassActionPointUpValue(points) : points;
    }

    /// <summary>Turns the growth of one of the unit's statistics into points.</summary>
    private sealed class ActionCounter
    {
        private const int Attacks = 1;
        private const int Defeats = 2;
        private const int TimeOnField = 3;
        private const int EXISTANCE_COUNTUP_FRAME = 30;

        private readonly int type;
        private readonly int addPoint;
        private readonly PlayerData ownerData;
        private int mPrevCount;

        /// <summary>Counts from what the unit has already done.</summary>
        public ActionCounter(int type, int addPoint, PlayerData ownerData)
        {
            (this.type, this.addPoint, this.ownerData) = (type, addPoint, ownerData);
            Setup();
        }

        /// <summary>Starts counting from now.</summary>
        public void Setup() => mPrevCount = GetTypeCount();

        /// <summary>The points earned since the last call. A talent that resets the attacks or defeats takes points back.</summary>
        public int CountDown()
        {
            var count = GetTypeCount();
            // A reset of the time on the field starts it again, rather than holding back its points until it passes the old mark.
            if (type == TimeOnField)
                mPrevCount = Math.Min(mPrevCount, count);

            var unit = type == TimeOnField ? EXISTANCE_COUNTUP_FRAME : 1;
            var units = (count - mPrevCount) / unit;
            mPrevCount += units * unit;
            return addPoint * units;
        }

        private int GetTypeCount() =>
            type switch
            {
                Attacks => ownerData.Statistics.AttackCount,
                Defeats => ownerData.Statistics.DestroyCount,
                TimeOnField => ownerData.Statistics.ExistenceTime,
                _ => 0,
            };
    }
}
