namespace Wardlight.Game.Battle.Combat;

/// <summary>A buff zone's row, how many frames it lasts (-1 for no limit) and whom it reaches.</summary>
public sealed record BuffFieldData(cBuffFieldData BaseData, int ActiveTime, RangeType RangeType)
{
    public IReadOnlyList<cAbilityTalent> AbilityTalentList => BaseData.talentList;
    public bool IsOwnerLostNoDestroy => BaseData.isOwnerLostNoDestroy;
}

/// <summary>A zone that lends passive talents to whoever is in its reach. It has no shape but its owner's ranges.</summary>
public sealed class BuffField : Component
{
    private readonly List<BattleObject> m_buffTargetList = [];
    private readonly List<TargetInfo> m_activeTargetInfoList = [];
    private readonly Stack<TargetInfo> m_targetInfoPool = [];
    private BuffFieldData m_data = null!;
    private BattleObject? m_owner;
    private BattleObject? m_guest;
    private int m_elapsedTime;

    public bool IsStop { get; set; }

    public void Setup(BuffFieldData data, BattleObject? owner, BattleObject? guest) =>
        (m_data, m_owner, m_guest) = (data, owner, guest);

    public bool IsLost() =>
        (m_data.ActiveTime != -1 && m_elapsedTime >= m_data.ActiveTime)
        || (!m_data.IsOwnerLostNoDestroy && m_owner is Character { IsLeaving: true });

    public void Action()
    {
        if (IsStop)
            return;
        m_elapsedTime++;
        FindTargets();
        foreach (var target in m_buffTargetList)
            SetTalent(target);
        for (var i = 0; i < m_activeTargetInfoList.Count; i++)
        {
            if (!m_buffTargetList.Contains(m_activeTargetInfoList[i].obj))
                RemoveTalent(i--);
        }
    }

    /// <summary>Takes the talents back from everyone.</summary>
    public void ClearTalent()
    {
        while (m_activeTargetInfoList.Count > 0)
            RemoveTalent(0);
        m_targetInfoPool.Clear();
    }

    // The ranges of an owner that has left stay where it stood, so a zone that outlives it does too.
    private void FindTargets() =>
        CollisionManager.GetTargetBattleObjectList(
            m_buffTargetList,
            m_data.RangeType,
            m_owner?.RangeData,
            m_owner?.SpecialRangeData,
            m_owner,
            m_guest,
            talents: m_data.AbilityTalentList
        );

    private void SetTalent(BattleObject target)
    {
        var info = GetOrCreateActiveTargetInfo(target);
        TalentUtl.RegistAll(info.talentList, info.talentExecutor, TriggerTiming.Passive, target);
    }

    private void RemoveTalent(int index)
    {
        var info = m_activeTargetInfoList[index];
        m_activeTargetInfoList.RemoveAt(index);
        info.talentExecutor.Clear(deactivate: true);
        m_targetInfoPool.Push(info);
    }

    private TargetInfo GetOrCreateActiveTargetInfo(BattleObject target)
    {
        foreach (var known in m_activeTargetInfoList)
        {
            if (known.obj == target)
                return known;
        }

        var info = m_targetInfoPool.TryPop(out var spare)
            ? spare with
            {
                obj = target,
            }
            : new TargetInfo(target, TalentUtl.GetExtraTalents(m_data.AbilityTalentList, 0, 0), new TalentExecutor());
        m_activeTargetInfoList.Add(info);
        return info;
    }

    /// <summary>One actor's own copy of the zone's talents.</summary>
    private readonly record struct TargetInfo(BattleObject obj, Talent[] talentList, TalentExecutor talentExecutor);
}
