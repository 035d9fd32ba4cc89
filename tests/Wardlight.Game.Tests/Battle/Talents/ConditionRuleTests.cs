/*
 * Tests how InvokingCondition combines trigger rows, using mostly the character id as the property
 * to read. Options written after the number choose the comparison, invert it or put the row in a
 * group. The host is renewed for each test, as exclusive checks carry state from one condition to
 * the next.
 */
using Cond = Wardlight.MasterData.eTalentCondType;

namespace Wardlight.Game.Tests.Battle;

/// <summary>How rows compare and combine, whatever property they read.</summary>
public sealed class ConditionRuleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Each row is a number, then its options; all are compared with an id of 12.
    [Theory]
    [InlineData(true)]
    [InlineData(true, "12")]
    [InlineData(false, "12 !")]
    [InlineData(true, "12 >=", "13 <")]
    [InlineData(false, "12 >=", "12 <")]
    [InlineData(true, "5 %2")]
    [InlineData(false, "5 %")]
    [InlineData(false, "0 %")]
    [InlineData(true, "1 |1", "12 |1")]
    [InlineData(false, "1 |1", "2 |1")]
    [InlineData(false, "12 |1", "1 |2")]
    [InlineData(true, "12 |1", "1 |2", "1 |1", "12 |2")]
    [InlineData(false, "12 |1", "1")]
    public void All_rows_must_pass_but_one_of_each_group_is_enough(bool holds, params string[] rows)
    {
        // The first word is the number and the rest are options. With id 12, "5 %2" holds because
        // 12 leaves 2 when divided by 5, "5 %" wants a remainder of 0, and "0 %" fails without
        // dividing. Rows sharing a |n option form a group that needs one pass, and a row without
        // one must pass by itself.
        var condition = InvokingCondition.Create(
            from row in rows
            let words = row.Split(' ')
            select cAbilityTrigger.Create(Cond.CharaId, words[0].ToInt(), words[1..])
        );

        Assert.Equal(holds, condition.Check(Dummies.AddEnemy(0, id: 12)));
    }

    [Theory]
    [InlineData(Cond.IsEnemyUnit)]
    [InlineData(Cond.CharaId)]
    public void A_row_with_nobody_to_look_at_fails_even_when_inverted(Cond type) =>
        Assert.False(InvokingCondition.Create([cAbilityTrigger.Create(type, 1, ["!"])]).Check(null, null));

    [Fact]
    public void The_first_group_to_pass_claims_an_exclusive_key_but_not_in_a_preview()
    {
        static bool Passes(int group, params string[] options) =>
            InvokingCondition.Create([cAbilityTrigger.Create(Cond.Exclusive, [7, group], options)]).Check(null, null);

        // The using covers this one assertion, so the checks below run outside the preview.
        using (InvokingCondition.Preview())
            Assert.True(Passes(2));
        Assert.True(Passes(1));

        Assert.Equal((false, true), (Passes(1), Passes(2)));
        Assert.Equal((true, false), (Passes(1, "!"), Passes(2, "!")));
    }
}
