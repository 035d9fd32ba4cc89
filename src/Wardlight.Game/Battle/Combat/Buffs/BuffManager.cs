namespace Wardlight.Game.Battle.Combat;

/// <summary>Holds the area buffs, ages all buffs, and rebuilds every actor's stats from them once a frame.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    private readonly List<BuffArea> m_areaBuffList = [];
    private readonly List<BattleObject> m_battleObjectsCache = [];
    private bool m_isChangeBuffList;
    private int m_serialNumber;

    /// <summary>A number of its own for one grant of a general buff, and for all the buffs that it brings.</summary>
    public int TakeSerialNumber() => ++m_serialNumber;

    public void AddAreaBuff(BuffArea areaBuff)
    {
        m_areaBuffList.Add(areaBuff);
        m_isChangeBuffList = true;
    }

    public void RemoveAreaBuff(BuffArea areaBuff) => m_areaBuffList.Remove(areaBuff);

    public void RemoveAllAreaBuffIfMatchSerialNumber(int serialNumber) =>
        m_areaBuffList.RemoveAll(area => area.BuffBase.SerialNumber == serialNumber);

    public void Action()
    {
        GatherActors();
        SortAreaBuffs();
        BeforeUpdateAreaBuff(m_battleObjectsCache);
        foreach (var actor in m_battleObjectsCache)
        {
            BeforeUpdateSingleBuff(actor);
            UpdateBuffStatus(actor);
        }
    }

    /// <summary>Rebuilds an actor's stats now: from its own buffs first, whatever their priority, then the areas'.</summary>
    public void UpdateBuffStatus(BattleObject target)
    {
        target.ClearParamBuff();
        var record = target.BuffParamData;
        foreach (var buff in target.BuffList)
            buff.Action(target, record);
        foreach (var area in m_areaBuffList)
        {
            if (area.CheckTarget(target))
                area.Action(target, record);
        }
        target.UpdateParamBuff();
    }

    /// <summary>Fills a scratch record with the area buffs that a unit would have at a point, and changes nothing else.</summary>
    public void UpdateBuffStatus(CharacterDataBase data, BuffParamData record, Vector3 summonPoint)
    {
        using var preview = InvokingCondition.Preview();
        record.Clear();
        foreach (var area in m_areaBuffList.Where(area => area.CheckTarget(data, summonPoint)))
            area.Action(null, record);
    }

    /// <summary>Fills a scratch record with the parameter buffs that reach an actor now, and changes nothing else.</summary>
    public void PreviewParamBuffs(BattleObject target, BuffParamData record)
    {
        using var preview = InvokingCondition.Preview();
        record.Clear();
        var areaBuffs = m_areaBuffList.Where(area => area.CheckTarget(target)).Select(area => area.BuffBase);

        // A parameter buff only reads its target; every other kind would write to it.
        foreach (var buff in target.BuffList.Concat(areaBuffs))
            buff.Action(buff is BuffParam ? target : null, record);
    }

    protected override void ActClear()
    {
        m_areaBuffList.Clear();
        m_battleObjectsCache.Clear();
    }

    private static void BeforeUpdateSingleBuff(BattleObject actor)
    {
        for (var i = 0; i < actor.BuffList.Count; i++)
        {
            var buff = actor.BuffList[i];
            if (!buff.IsArrivalTerminal())
            {
                buff.UpdateTime();
                continue;
            }
            actor.RemoveBuff(buff);
            i--;
        }
    }

    private void GatherActors()
    {
        m_battleObjectsCache.Clear();
        m_battleObjectsCache.AddRange(PlayerManager.Instance.GetBattleObjects());
        m_battleObjectsCache.AddRange(EnemyManager.Instance.GetBattleObjects());
        m_battleObjectsCache.AddRange(TokenManager.Instance.GetBattleObjects());
    }

    private void SortAreaBuffs()
    {
        if (m_isChangeBuffList)
            m_areaBuffList.StableSort(static (a, b) => a.Priority.CompareTo(b.Priority));
        m_isChangeBuffList = false;
    }

    private void BeforeUpdateAreaBuff(List<BattleObject> actors)
    {
        for (var i = 0; i < m_areaBuffList.Count; i++)
        {
            var area = m_areaBuffList[i];
            if (area.IsArrivalTerminal())
            {
                m_areaBuffList.RemoveAt(i--);
                StopCurse(area.BuffBase, actors);
                continue;
            }
            area.UpdateTime();
            if (area.IsNeedCenterObjectUpdate)
                actors.ForEach(area.UpdateCenterObject);
        }
    }

    private static void StopCurse(BuffBase buff, List<BattleObject> actors)
    {
        if (buff is BuffCurse curse)
            actors.ForEach(actor => actor.StopCurseAbility(curse.Ability));
    }
}
