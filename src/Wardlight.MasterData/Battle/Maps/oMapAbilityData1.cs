namespace Wardlight.MasterData;

/// <summary>An ability on a summon point, with the timing and the numbers that the stage gives it.</summary>
public sealed class oMapAbilityData1
{
    public int m_dataId;

    [RefersTo("summon_point_data.asset")]
    public int m_abilityId;
    public TalentDefine.TriggerTiming m_triggerTiming;
    public eSimultaneousPattern m_pattern;

    /// <summary>One entry for each talent of the ability, in place of that talent's own parameters.</summary>
    public List<oAbilityParam1> m_abilityParam = [];

    public int AbiId => m_abilityId;
    public TalentDefine.TriggerTiming Trig => m_triggerTiming;
    public eSimultaneousPattern Patt => m_pattern;
    public List<oAbilityParam1> Params => m_abilityParam;
}

/// <summary>The parameters of one talent.</summary>
public sealed class oAbilityParam1
{
    public oParam1[] m_params = [];

    public oParam1[] Params => m_params;
}

/// <summary>The numbers of one parameter.</summary>
public sealed class oParam1
{
    public int[] m_param = [];

    public int[] Param => m_param;
}
