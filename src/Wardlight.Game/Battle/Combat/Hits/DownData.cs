namespace Wardlight.Game.Battle.Combat;

/// <summary>The down gauge: damage fills it, and a full gauge leaves its owner down and weakened.</summary>
public sealed partial class DownData
{
    public DownData(
        BattleObject? owner,
        int addDownPercent,
        int removeDownPercent,
        int downTime,
        int defenseRate,
        int magicResistRate
    ) => Shell.Fill();

    public void AddDownPoint(int point) => Shell.Fill();

    public void AddDownDamage(int point) => Shell.Fill();

    public int GetDownPercent() => Shell.Fill<int>();

    public int GetMoveDownCount() => Shell.Fill<int>();

    public void SetOffset(Vector2 offset) => Shell.Fill();

    public void Deallocate() => Shell.Fill();
}
