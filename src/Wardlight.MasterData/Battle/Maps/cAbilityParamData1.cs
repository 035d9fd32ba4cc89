namespace Wardlight.MasterData;

/// <summary>A battle's own copy of the parameters that a stage gives one talent.</summary>
public sealed class cAbilityParamData1(cParamData1[]? parameters)
{
    public cAbilityParamData1(oAbilityParam1? record)
        : this(record?.Params.Select(parameter => new cParamData1(parameter)).ToArray()) { }

    /// <summary>Null leaves the talent its own parameters.</summary>
    public cParamData1[]? Params { get; } = parameters;
}

/// <summary>A battle's own copy of the numbers of one parameter.</summary>
public sealed class cParamData1(int[]? numbers)
{
    public cParamData1(oParam1? record)
        : this(record?.Param) { }

    public int[]? Param { get; } = numbers?.ToArray();
}
