/*
 * Keeps the chain of entries that follow the boot entries, and the place reached in it.
 * CreateMapCallInSuccessionEntryList has to build the chain before anything here can open a wave.
 * CallNextGroup then moves on one wave at a time, with mNowSuccessionIndex naming the link and
 * mEntryCallCount how often it has been opened in this turn. StartFromCheckPoint instead works out
 * a later wave from enemy counts, sets the same fields and opens that wave.
 */
namespace Wardlight.Game.Battle.Map;

// The order of the waves, and starting an endless quest part of the way along it.
public sealed partial class MapStageEntryController
{
    private readonly List<SuccessionEntries> mCallInSuccessionEntryIds = [];
    private int mNowSuccessionIndex;
    private int mEntryCallCount;
    private int mLastEntryLoopCount;
    private int mNowWaveNumber = 1;
    private int mStartWaveNumber = 1;

    public int NowWaveNumber => mNowWaveNumber;

    /// <summary>Starts the next wave. An endless quest goes round the chain, and a wild hunt repeats its last entry.</summary>
    /// <returns>False when there is none.</returns>
    public bool CallNextGroup(int secretCategoryId)
    {
        if (mQuestData is null || mCallInSuccessionEntryIds.Count == 0)
            return false;
        // Past the end, an endless quest returns to the first link. A wild hunt steps back to the
        // last one and counts the repeat, which selects its extra buff below. Other quests stop.
        if (mNowSuccessionIndex >= mCallInSuccessionEntryIds.Count)
        {
            if (mQuestData.IsEndless)
                mNowSuccessionIndex = 0;
            else if (mQuestData.IsWildHunt)
                (mNowSuccessionIndex, mLastEntryLoopCount) = (
                    mCallInSuccessionEntryIds.Count - 1,
                    mLastEntryLoopCount + 1
                );
            else
                return false;
        }

        // Raised first, since ActivateChallengeBuff chooses its lists by this number.
        mNowWaveNumber++;
        EntryNextEnemyGroup();
        ActivateChallengeBuff();
        if (mLastEntryLoopCount > 0)
            ActivateWildHuntLastEntryLoopBuff(secretCategoryId);
        Log.Info($"Wave[{mNowWaveNumber}] : Entry : [{mNowSuccessionIndex}]");
        return true;
    }

    public void EntryNextEnemyGroup()
    {
        if (mNowSuccessionIndex >= mCallInSuccessionEntryIds.Count)
            return;
        var link = mCallInSuccessionEntryIds[mNowSuccessionIndex];
        AddOpenGroup(link.EntryId, isFromTalent: false);
        // With a CallCount of 3 the link opens three waves; the third call moves the index on and
        // resets the counter.
        if (++mEntryCallCount >= link.CallCount)
            (mEntryCallCount, mNowSuccessionIndex) = (0, mNowSuccessionIndex + 1);
    }

    private void CreateMapCallInSuccessionEntryList(oMapEntryContainerData container)
    {
        foreach (var first in container.Entries)
        {
            var id = first.NextEntry;
            // An id already in the chain ends the walk, which stops loops and keeps each entry to
            // one link: entries linked 1 to 2, 2 to 3 and 3 to 2 give the chain 2, 3.
            while (id > 0 && !mCallInSuccessionEntryIds.Exists(link => link.EntryId == id))
            {
                if (container.Entries.Find(entry => entry.EntryId == id) is not { } next)
                {
                    Log.Warning($"存在しないEntryIDが呼び出されました [ {id} ]");
                    break;
                }
                mCallInSuccessionEntryIds.Add(new(id, next.CallCount));
                id = next.NextEntry;
            }
        }
    }

    private void StartFromCheckPoint(int targetCount)
    {
        SetupCheckPointWave(targetCount);
        Log.Info($"!!!!!Wave{mNowWaveNumber}からスタート");

        // The boot entries stay closed, so the wave that opens in their place takes over their opening events.
        if (mCallInSuccessionEntryIds.ElementAtOrDefault(mNowSuccessionIndex) is { } link)
        {
            var opening = BootEntries
                .SelectMany(boot => boot.eventDataList)
                .Where(data => data.isRequiredStart)
                .ToList();
            // This is the template, so the events must be in it before EntryNextEnemyGroup opens a
            // copy. They stay there for later rounds, where RunDueEvents marks them done because
            // the wave is no longer the start wave.
            var entry = mEntryStateDataDictionary[link.EntryId];
            entry.eventDataList.AddRange(opening);
            // RunDueEvents stops at the first event not yet due, so the appended ones must be
            // sorted in by time.
            entry.SortByTiming();
        }
        ActivateAllChallengeBuff(mNowWaveNumber, targetCount);
        EntryNextEnemyGroup();
    }

    /// <summary>Skips waves until they hold this many target enemies, which then count as defeated.</summary>
    private void SetupCheckPointWave(int targetCount)
    {
        if (mQuestData?.CountupTargets is not { Count: > 0 } targets)
        {
            Log.Error("ターゲット指定がされていないクエストでチェックポイントから開始されました");
            return;
        }

        var found = CountBootEntryTargetNum(targets);
        // Boot entries are wave 1, so the count goes on from wave 2. If they hold 4 targets, the
        // only link holds 3 and targetCount is 10, waves 2 and 3 raise the total to 7 and 10, and
        // the battle starts at wave 4 with 10 kills.
        var (wave, index, calls, foundBeforeThisPass) = (2, 0, 0, found);
        for (; found < targetCount && mCallInSuccessionEntryIds.Count > 0; wave++)
        {
            var link = mCallInSuccessionEntryIds[index];
            found += targets.Sum(mEntryStateDataDictionary[link.EntryId].GetCountEnemyById);
            if (++calls < link.CallCount)
                continue;

            (calls, index) = (0, (index + 1) % mCallInSuccessionEntryIds.Count);
            if (index > 0)
                continue;
            // A full round that added no target would repeat forever, so the search gives up and
            // leaves the wave fields as they were.
            if (found == foundBeforeThisPass)
            {
                Log.Error("エントリーを一巡してもターゲットが見つかりません。ターゲット指定を確認してください。");
                return;
            }
            foundBeforeThisPass = found;
        }

        GameSystem.Instance.SetTargetKillCount(found);
        mNowWaveNumber = mStartWaveNumber = wave;
        (mEntryCallCount, mNowSuccessionIndex) = (calls, index);
    }

    private int CountBootEntryTargetNum(IReadOnlyList<int> targets) =>
        BootEntries.Sum(entry => targets.Sum(entry.GetCountEnemyById));

    /// <summary>A link of the chain: an entry, and how many waves in a row open it.</summary>
    private sealed record SuccessionEntries(int EntryId, int CallCount);
}
