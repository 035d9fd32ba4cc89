namespace Wardlight.Game.Battle.Map;

/// <summary>The pool of points that pays for placing, moving and skills, and refills over time.</summary>
public sealed class SortieCostManager : Singleton<SortieCostManager>
{
    /// <summary>Adds <paramref name="point"/> to the cost of every unit that meets the condition.</summary>
    public sealed class CostChangeData(InvokingCondition invokingCondition, int point)
    {
        public InvokingCondition invokingCondition { get; } = invokingCondition;
        public int point { get; } = point;
    }

    /// <summary>Speeds the refill up by a percentage; each further copy gives <paramref name="penaltyPoint"/> less.</summary>
    public sealed class CostRecoverySpeedChangeData(int point, int penaltyPoint)
    {
        public int point { get; } = point;
        public int penaltyPoint { get; } = penaltyPoint;
    }

    public const int MaxCostPoint = 9999;
    public const int CostIncreaseInterval = Global.FrameRate;
    public const int InvalidCostIncreaseInterval = -1;

    private readonly List<CostChangeData> mCostChangeDataList = [];
    private readonly List<CostRecoverySpeedChangeData> mCostRecoverySpeedChangeDataList = [];
    private int mPoint;
    private int mPointCounter;
    private int mCostIncreaseInterval = InvalidCostIncreaseInterval;

    public bool IsDisablePointCounter { get; set; }

    public int GetPoint() => mPoint;

    public bool HasPoint(int points) => mPoint >= points;

    public void SetPoint(int value) => mPoint = Math.Min(value, MaxCostPoint);

    public void PlusPoint(int points) => SetPoint(mPoint + points);

    public void MinusPoint(int points) => SetPoint(mPoint - points);

    public bool TryMinusPoint(int points)
    {
        if (!HasPoint(points))
            return false;
        MinusPoint(points);
        return true;
    }

    /// <summary>One frame of refilling. Switching the refill off loses the frames gathered so far.</summary>
    public void Action()
    {
        if (IsDisablePointCounter)
        {
            mPointCounter = 0;
            return;
        }

        UpdateCostIncreaseInterval();
        mPointCounter += Scalar.ToInt(Global.DeltaTime);
        PlusPoint(mPointCounter / mCostIncreaseInterval);
        mPointCounter %= mCostIncreaseInterval;
    }

    public void UpdateCostIncreaseInterval()
    {
        if (mCostIncreaseInterval != InvalidCostIncreaseInterval)
            return;
        var speedUp = mCostRecoverySpeedChangeDataList
            .CountBy(change => (change.point, change.penaltyPoint))
            .Sum(copies => SumOfCopies(copies.Key.point, copies.Key.penaltyPoint, copies.Value));
        mCostIncreaseInterval = Math.Max(CostIncreaseInterval * 100 / Math.Max(100 + speedUp, 1), 1);
    }

    /// <summary>What a unit of this base cost costs under the changes in force.</summary>
    public int ConvertCost(int cost, CharacterDataBase data)
    {
        foreach (var change in mCostChangeDataList)
        {
            if (change.invokingCondition.Check(data))
                cost += change.point;
        }
        return Math.Max(cost, 0);
    }

    public void AddCostChangeData(CostChangeData? data)
    {
        if (data is not null)
            mCostChangeDataList.Add(data);
    }

    public void RemoveCostChangeData(CostChangeData data) => mCostChangeDataList.Remove(data);

    public void AddCostRecoverySpeedChangeData(CostRecoverySpeedChangeData data)
    {
        mCostRecoverySpeedChangeDataList.Add(data);
        mCostIncreaseInterval = InvalidCostIncreaseInterval;
    }

    public void RemoveCostRecoverySpeedChangeData(CostRecoverySpeedChangeData data)
    {
        mCostRecoverySpeedChangeDataList.Remove(data);
        mCostIncreaseInterval = InvalidCostIncreaseInterval;
    }

    protected override void ActClear()
    {
        IsDisablePointCounter = false;
        mCostChangeDataList.Clear();
        mCostRecoverySpeedChangeDataList.Clear();
    }

    // Each copy is weaker than the last by the penalty, until nothing is left of it.
    private static int SumOfCopies(int speed, int penalty, int copies) =>
        Math.Sign(speed)
        * Enumerable.Range(0, copies).Select(k => Math.Abs(speed) - k * penalty).TakeWhile(share => share > 0).Sum();
}
