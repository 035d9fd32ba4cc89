namespace Wardlight.Game.Battle.Map;

/// <summary>The pool of points that pays for placing, moving and skills, and refills over time.</summary>
public sealed partial class SortieCostManager : Singleton<SortieCostManager>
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

    private int mPoint;

    public bool IsDisablePointCounter { get; set; }

    public int GetPoint() => mPoint;

    public bool HasPoint(int points) => mPoint >= points;

    public void SetPoint(int value) => mPoint = Math.Min(value, MaxCostPoint);

    public void PlusPoint(int points) => SetPoint(mPoint + points);

    public void MinusPoint(int points) => SetPoint(mPoint - points);

    public bool TryMinusPoint(int points) => Shell.Fill<bool>();

    public void Action() => Shell.Fill();

    public int ConvertCost(int cost, CharacterDataBase data) => Shell.Fill<int>();

    public void AddCostChangeData(CostChangeData? data) => Shell.Fill();

    public void RemoveCostChangeData(CostChangeData data) => Shell.Fill();

    public void AddCostRecoverySpeedChangeData(CostRecoverySpeedChangeData data) => Shell.Fill();

    public void RemoveCostRecoverySpeedChangeData(CostRecoverySpeedChangeData data) => Shell.Fill();
}
