namespace Wardlight.Game.Battle.Talents;

/// <summary>
/// The armed talents of one owner or one event, in arming order. A running talent may change the set: what it removes
/// no longer runs, and what it adds waits for the next run.
/// </summary>
public sealed class TalentExecutor
{
    // Most events arm nothing, so the list is made on demand. A removal during a run leaves a gap until that run ends.
    private List<TalentData?>? mActiveTalentDataList;
    private int runsInProgress;

    /// <returns>False when the talent was armed already.</returns>
    public bool Add(TalentData? data)
    {
        if (data is null || (mActiveTalentDataList ??= []).Contains(data))
            return false;
        mActiveTalentDataList.Add(data);
        return true;
    }

    /// <summary>Disarms a talent and, if it was armed, has it undo its effect on the target.</summary>
    public void Remove(TalentData data, BattleObject? target)
    {
        if (mActiveTalentDataList?.IndexOf(data) is not (>= 0 and var index))
            return;
        mActiveTalentDataList[index] = null;
        CloseGaps();
        data.Deactivate(target);
    }

    public void Clear(bool deactivate)
    {
        if (mActiveTalentDataList is not { } list)
            return;
        runsInProgress++;
        for (var i = 0; i < list.Count; i++)
        {
            var data = list[i];
            list[i] = null;
            if (deactivate)
                data?.Deactivate(null);
        }
        EndRun();
    }

    /// <summary>Runs every armed talent of that activate timing.</summary>
    public void Action(
        ActivateTiming timing,
        BattleObject? owner,
        BattleObject? guest = null,
        TalentOption? option = null
    )
    {
        if (mActiveTalentDataList is not { Count: > 0 and var count } list)
            return;
        runsInProgress++;
        for (var i = 0; i < count; i++)
            list[i]?.Action(timing, owner, guest, option);
        EndRun();
    }

    private void EndRun()
    {
        runsInProgress--;
        CloseGaps();
    }

    private void CloseGaps()
    {
        if (runsInProgress == 0)
            mActiveTalentDataList?.RemoveAll(static data => data is null);
    }
}
