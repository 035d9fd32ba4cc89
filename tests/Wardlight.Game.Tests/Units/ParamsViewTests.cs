/*
 * Checks the texts a cUnitParamsView writes into its labels. The constructor loads the sample
 * world; each test then places a composed view, calls Setup and reads the labels back. One Setup
 * takes a set of values with a flag for showing them as a difference, the other takes a unit that
 * may be null.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

public sealed class ParamsViewTests : OfflineTest
{
    public ParamsViewTests() => OfflineGame.LoadWorld();

    private static readonly UnitParamValues Zero = default;

    private static readonly UnitParamValues Sample = new(
        Life: 1200,
        Power: 340,
        Defense: 80,
        MagicDefense: 20,
        BlockNum: 2,
        AttackRange: 150,
        AttackSpeed: 45,
        Critical: 20,
        CriticalRate: 150,
        Cost: 9,
        DrawAttackRange: 180
    );

    /// <summary>
    /// With isDiff false a CriticalRate of 150 reads "+50%", since 100 is taken off; as a
    /// difference it stays whole, so -150 reads "-150%". The range column follows DrawAttackRange
    /// (180), not AttackRange (150).
    /// </summary>
    public static TheoryData<UnitParamValues, bool, string[]> Shown =>
        new()
        {
            // hp, atk, def, resist, range, speed, block, cost, critical, critical rate
            { Zero, true, ["+0", "+0", "+0", "+0", "+0", "+0", "+0", "+0", "+0%", "+0%"] },
            { Sample, false, ["1200", "340", "80", "20", "180", "45", "2", "9", "+20%", "+50%"] },
            { -Sample, true, ["-1200", "-340", "-80", "-20", "-180", "-45", "-2", "-9", "-20%", "-150%"] },
        };

    [Theory]
    [MemberData(nameof(Shown))]
    public void Critical_figures_are_signed_percentages_and_the_rate_counts_from_an_ordinary_hit(
        UnitParamValues values,
        bool isDiff,
        string[] expected
    )
    {
        var view = Place(cUnitParamsView.Compose);

        view.Setup(values, isDiff);

        // The order here must match the columns of Shown, because the texts are compared by
        // position.
        Label?[] labels =
        [
            view.m_hp,
            view.m_atk,
            view.m_def,
            view.m_resist,
            view.m_range,
            view.m_attackSpeed,
            view.m_blockNum,
            view.m_cost,
            view.m_critical,
            view.m_criticalRate,
        ];
        Assert.Equal(expected, labels.Select(label => label!.Text));
    }

    [Fact]
    public void Without_a_unit_every_figure_is_a_dash()
    {
        var view = Place(cUnitParamsView.Compose);

        view.Setup(playerData: null);

        Assert.All(
            (Label?[])[view.m_hp, view.m_range, view.m_criticalRate],
            label => Assert.Equal(cUnitParamsView.NULL_TEXT, label!.Text)
        );
    }
}
