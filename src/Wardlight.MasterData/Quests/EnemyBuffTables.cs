namespace Wardlight.MasterData;

public sealed class cBuffData
{
    public eBuffType buffType;
    public int buffParam;
}

/// <summary>The buffs that one wave of an endless quest adds, and their label.</summary>
public sealed class cWaveBuffList
{
    public List<cBuffData> buffList = [];
    public string text = "";
}

/// <summary>Buffs for the listed waves or counts, or with <see cref="isMul"/> for all their multiples.</summary>
public sealed class cAssignBuffList
{
    public bool isMul;
    public List<cBuffData> buffList = [];
    public List<int> assignList = [];
    public string text = "";
}

/// <summary>How the enemies of an endless quest grow stronger.</summary>
public sealed class cChallengeBuffData : cArtifactDataBase
{
    /// <summary>One for each wave from the second, round and round.</summary>
    public List<cWaveBuffList> buffList = [];

    public List<cAssignBuffList> waveBuffList = [];
    public List<cAssignBuffList> countBuffList = [];
}

[MasterTable(FILE_NAME_ENDLESS_CHALLENGE_BUFF_DATA)]
public sealed class cEndlessChallengeBuffDataTable : IdTable<cChallengeBuffData>;

/// <summary>The buffs of a wild hunt's last entry, from one of its loops on.</summary>
public sealed class cWildHuntLastEntryLoopBuffData
{
    [RefersTo(FILE_NAME_QUEST_SECRET_CATEGORY_DATA)]
    public int secretCategoryId;

    public int loop;
    public string text = "";
    public List<cBuffData> buffList = [];
}

[MasterTable(FILE_NAME_WILD_HUNT_LAST_ENTRY_LOOP_BUFF_DATA)]
[Key("secretCategoryId", "loop")]
public sealed class cWildHuntLastEntryLoopBuffDataTable : RowTable<cWildHuntLastEntryLoopBuffData>
{
    public cWildHuntLastEntryLoopBuffData? GetData(int secretCategoryId, int loopNumber) =>
        loopNumber == 0
            ? null
            : table
                .Where(row => row.secretCategoryId == secretCategoryId && row.loop <= loopNumber)
                .MaxBy(row => row.loop);
}
