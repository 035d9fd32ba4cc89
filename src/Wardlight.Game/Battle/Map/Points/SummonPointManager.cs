namespace Wardlight.Game.Battle.Map;

/// <summary>The summon points of one map.</summary>
public sealed partial class SummonPointManager
{
    public const string SummonPointBaseName = "SummonPoint_";
    public const float SummonPointRange = 0.5f;

    public Template? ArrowTemplate { get; set; }

    public void Action() => Shell.Fill();

    public void AddEdgePoint(int startId, int goalId, bool mutual) => Shell.Fill();

    public SummonPoint? GetPoint(int id) => Shell.Fill<SummonPoint?>();

    public Player? GetSummonPlayerForPoint(int id) => Shell.Fill<Player?>();

    public SummonPoint? GetPointByName(string name) => Shell.Fill<SummonPoint?>();

    public SummonPoint? SearchTouchingSummonPoint(Vector2 position) => Shell.Fill<SummonPoint?>();

    public List<SummonPoint> GetSummonPoints(RangeType rangeType, BattleObject owner) =>
        Shell.Fill<List<SummonPoint>>();

    public void ActionAgainstAllPoint(Action<SummonPoint>? action) => Shell.Fill();

    public void ToKeepOutSummonPoint(string tag, int number, int numColor, int imgColor) => Shell.Fill();

    public void ReleaseKeepOutSummonPoint(string tag, int effectId) => Shell.Fill();

    public IEnumerator SetHideSummonPoint(int pointId, bool hide) => Shell.Fill<IEnumerator>();

    public IEnumerator LoadCacheAttrPointsObject() => Shell.Fill<IEnumerator>();
}
