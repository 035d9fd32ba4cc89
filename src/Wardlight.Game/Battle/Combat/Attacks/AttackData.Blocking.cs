namespace Wardlight.Game.Battle.Combat;

// Blocking is held on both sides: the enemy is in the unit's list, and the unit in the enemy's.
public sealed partial class AttackData
{
    private Func<BattleObject, bool>? m_selectBlockTargetFunction;
    private SortConfigManager.BattleObjectSortComparer? m_blockTargetComparer;

    public List<BattleObject> BlockList { get; set; } = [];

    public bool IsBlocking => BlockList.Count > 0;

    public BattleObject? BlockCharacter => BlockList.FirstOrDefault();

    public bool IsBlockingTarget(BattleObject target) => BlockList.Contains(target);

    /// <summary>Highest for the one blocked first; 0 for anyone who is not blocked.</summary>
    public int GetBlockPriority(BattleObject target) =>
        BlockList.IndexOf(target) is >= 0 and var index ? BlockList.Count - index : 0;

    public void SetSelectBlockTargetFunction(Func<BattleObject, bool>? select) => m_selectBlockTargetFunction = select;

    public void RegisterBlock(BattleObject target, bool isMutual)
    {
        BlockList.AddUnique(target);
        if (isMutual)
            target.AttackData?.RegisterBlock(Owner, isMutual: false);
    }

    public void DeregisterBlock(BattleObject target, bool isMutual)
    {
        // A new list: a swing that has begun holds the old one, and so still lands on whoever has just slipped away.
        BlockList = [.. BlockList.Where(blocked => blocked != target)];
        if (isMutual)
            target.AttackData?.DeregisterBlock(Owner, isMutual: false);
    }

    /// <summary>Takes up this side of a block that the other side still holds.</summary>
    public void ReBlock(BattleObject? target)
    {
        if (target is not null)
            RegisterBlock(target, isMutual: false);
    }

    public void ClearBlock()
    {
        foreach (var blocked in BlockList)
            blocked.AttackData?.DeregisterBlock(Owner, isMutual: false);
        BlockList.Clear();
    }

    public bool IsNewBlockTarget(FieldObject candidate) =>
        candidate is BattleObject { IsBlocking: false } actor && m_selectBlockTargetFunction?.Invoke(actor) != false;

    public IEnumerable<BattleObject> SelectionNewBlockTargetList() =>
        Owner.GetBlockObjects<BattleObject>().Where(IsNewBlockTarget);

    /// <summary>One frame of a standing unit: lets go of those it cannot hold, and stops newcomers.</summary>
    public void UpdateBlock()
    {
        var inRange = Owner.GetBlockObjects();
        var held = 0;
        foreach (var blocked in BlockList)
        {
            if (held < BlockNum && inRange.Contains(blocked))
                held++;
            else
                DeregisterBlock(blocked, isMutual: true);
        }

        if (
            held >= BlockNum
            || Owner.IsIndomitable
            || !inRange.AnyWithState(this, static (found, attack) => attack.IsNewBlockTarget(found))
        )
            return;
        List<BattleObject> newcomers = [.. SelectionNewBlockTargetList()];
        SortConfigManager.Instance.SortTargetList(this, newcomers, ref m_blockTargetComparer);
        foreach (var newcomer in newcomers.Take(BlockNum - held))
            RegisterBlock(newcomer, isMutual: true);
    }

    /// <summary>One frame of a unit on the move: every enemy that it brushes past gets its swing, however many.</summary>
    public void UpdateMovingBlock()
    {
        ClearBlock();
        foreach (var found in Owner.GetBlockObjects())
        {
            if (
                found is BattleObject { IsBlocking: false, IsAttackReady: true, AttackData: { } attack } actor
                && Owner.InBlockRange(actor)
                && attack.IsTarget(Owner)
            )
                RegisterBlock(actor, isMutual: true);
        }
    }
}
