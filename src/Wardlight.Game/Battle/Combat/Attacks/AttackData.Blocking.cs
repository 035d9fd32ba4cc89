namespace Wardlight.Game.Battle.Combat;

public sealed partial class AttackData
{
    public bool IsBlockingTarget(BattleObject target) => m_blockList.Contains(target);

    public void ReBlock(BattleObject? target) => Shell.Fill();

    public void ClearBlock() => Shell.Fill();

    public void UpdateBlock() => Shell.Fill();

    public void UpdateMovingBlock() => Shell.Fill();

    public int GetBlockPriority(BattleObject target) => Shell.Fill<int>();
}
