namespace Wardlight.Game.Battle.Map;

/// <summary>
/// One entry of a stage. The scheduler keeps a template of each and runs a copy for every time that it is opened; the
/// template and its copies share the deployment records, which belong to this battle alone.
/// </summary>
public sealed class EntryState
{
    public EntryState(oMapEntryData record)
    {
        (entryId, isBoot, startTime) = (record.EntryId, record.AtBoot, record.StTime);
        eventDataList = [.. record.BtlEvt.Evts.Select(stored => new cBattleEventData1(stored))];
        deployDataList = [.. record.Deploy.Deploys.Select(stored => stored.Clone())];
        noNeedDeployCount = deployDataList.Count(deploy => deploy.isNoNeed || deploy.EnemyId == 0);
    }

    public int entryId { get; }
    public bool isBoot { get; }
    public int startTime { get; }
    public int noNeedDeployCount { get; }
    public List<cBattleEventData1> eventDataList { get; private set; }
    public List<oMapDeployData1> deployDataList { get; private set; }
    public int slaveMasterAppIndex { get; set; } = CreateElementEnemyData.InvalidSlaveMasterAppIndex;

    /// <summary>The game time at which this copy was opened.</summary>
    public int callTime { get; private set; }

    /// <summary>One for each of <see cref="eventDataList"/>, in opened copies only.</summary>
    public BattleEvent[] battleEvents { get; private set; } = [];

    /// <summary>How many events have been tried at least once.</summary>
    public int btlEvtIndex { get; set; }
    public int deployIndex { get; set; }

    /// <summary>The enemies that must be defeated.</summary>
    public int EnemyCount => deployDataList.Count - noNeedDeployCount;

    public int GetCountEnemyById(int enemyId) => deployDataList.Count(deploy => deploy.EnemyId == enemyId);

    public bool IsDue(int timing) => GameSystem.Instance.GameTime >= startTime + callTime + timing;

    public void SortByTiming()
    {
        eventDataList.StableSort((a, b) => a.Timing.CompareTo(b.Timing));
        deployDataList.StableSort((a, b) => a.Timing.CompareTo(b.Timing));
    }

    /// <summary>A copy that opens now, with a fresh ability for each event.</summary>
    public EntryState Clone(Func<cBattleEventData1, Ability?> createAbility)
    {
        var copy = (EntryState)MemberwiseClone();
        copy.callTime = GameSystem.Instance.GameTime;
        copy.eventDataList = [.. eventDataList];
        copy.deployDataList = [.. deployDataList];
        copy.battleEvents = [.. eventDataList.Select(data => new BattleEvent(createAbility(data)))];
        return copy;
    }

    /// <param name="isCheckBattleEnd">Do not wait for events that may be skipped at the end.</param>
    public bool AreEventsFinished(bool isCheckBattleEnd) =>
        btlEvtIndex >= eventDataList.Count
        || (isCheckBattleEnd && Array.TrueForAll(battleEvents, static pending => !pending.HoldsUpTheEnd));

    /// <param name="isCheckNoNeed">Do not wait for enemies that need not be defeated.</param>
    public bool AreDeploymentsFinished(bool isCheckNoNeed)
    {
        if (deployIndex >= deployDataList.Count)
            return true;
        if (!isCheckNoNeed || noNeedDeployCount < 1)
            return false;
        for (var i = deployIndex; i < deployDataList.Count; i++)
        {
            if (deployDataList[i] is { isNoNeed: false, EnemyId: > 0 } deploy && !IsDue(deploy.Timing))
                return false;
        }
        return true;
    }

    /// <summary>How far one event of an opened copy has got.</summary>
    public sealed class BattleEvent(Ability? ability)
    {
        public enum ActiveState
        {
            None = 0,

            /// <summary>Its time has not come.</summary>
            Still = 1,

            /// <summary>Its conditions did not hold, and it is tried on every frame.</summary>
            Continue = 2,
            Done = 3,
            Max = 4,
        }

        /// <summary>Null when the event's row is missing.</summary>
        public Ability? ability { get; } = ability;
        public ActiveState state { get; set; } = ActiveState.Still;

        public bool HoldsUpTheEnd => state != ActiveState.Done && ability is { IsBattleEventSkipEnd: false };
    }
}
