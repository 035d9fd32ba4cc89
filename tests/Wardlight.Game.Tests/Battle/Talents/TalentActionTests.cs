using Wardlight.Dev;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

/// <summary>Every talent action in a small real battle, each against the effect that only it has.</summary>
public sealed partial class TalentActionTests
{
    /// <summary>They carry parameters, or offer a value that nothing in the battle reads.</summary>
    private static readonly TalentType[] WithoutEffect =
    [
        DestroyGetCost,
        LifeLink,
        ChangePlayerExpRate,
        ChangeGoldRate,
        CloseEntryGroup,
        ExternalParam,
    ];

    private static readonly Lazy<Dictionary<TalentType, Action<TalentBench>>> Cases = new(() =>
        new[] { HitCases(), AttackCases(), RuleCases(), SummonCases(), EventCases(), GrantCases() }
            .SelectMany(cases => cases)
            .ToDictionary()
    );

    public static TheoryData<TalentType> Types =>
        [.. Enum.GetValues<TalentType>().Where(type => type is > BuffTypeSeparateNum and < Max).Except(WithoutEffect)];

    private static GameSystem Game => GameSystem.Instance;
    private static SortieCostManager Cost => SortieCostManager.Instance;

    [Theory]
    [MemberData(nameof(Types))]
    public void HasItsEffect(TalentType type)
    {
        using var bench = new TalentBench();
        Cases.Value[type](bench);
    }

    /// <summary>Holds that the action changes what is read from one value to the other.</summary>
    private static void Changes<T>(Func<T> read, Action act, T from, T to)
    {
        Assert.Equal(from, read());
        act();
        Assert.Equal(to, read());
    }

    private static void Moves(Func<int> read, Action act, int by)
    {
        var before = read();
        act();
        Assert.Equal(by, read() - before);
    }
}
