namespace Wardlight.Game.Stories.Scenario;

/// <summary>What a scenario record stands for.</summary>
public enum eNovelDataType
{
    None = 0,
    Pose = 1,
    Single = 2,
    Event = 3,
    Episode = 4,
    R18 = 5,
    Nml = 6,
}

/// <summary>The kind of a scenario record and the three numbers that go with it, such as a card and a skin.</summary>
[Serializable]
public sealed class cNovelDataInfo
{
    public eNovelDataType m_type;
    public int m_id0;
    public int m_id1;
    public int m_id2;
}

/// <summary>One scenario by key: the chapter and label that play it and the bundle that holds it.</summary>
[Serializable]
public sealed class oNovelScenarioData1
{
    public string m_key = "";
    public string m_chapter = "";
    public string m_label = "";
    public string m_bundle = "";
    public cNovelDataInfo m_info = new();

    public string Key => m_key;
}

/// <summary>A list of scenario records by key. It belongs with the scenario data; the game does not read it while it runs.</summary>
public sealed class oNovelScenarioList
{
    public List<oNovelScenarioData1>? m_scenarios;

    public List<oNovelScenarioData1> ScnList => m_scenarios ??= [];

    public void Add(oNovelScenarioData1 data0) => ScnList.Add(data0);

    /// <summary>Orders the records by key, as the player's language compares text; records of one key keep their order.</summary>
    public void Sort()
    {
        var sorted = ScnList.OrderBy(data => data.m_key, StringComparer.CurrentCulture).ToList();
        ScnList.Clear();
        ScnList.AddRange(sorted);
    }

    /// <returns>The first record whose key is the name exactly, or null.</returns>
    public oNovelScenarioData1? GetScenario(string scnName) =>
        ScnList.FirstOrDefault(data => string.Equals(data.Key, scnName, StringComparison.Ordinal));
}
