/*
 * Places tokens on the field or attaches one to a unit, and checks their skills, their attacks and
 * how they go. For field tokens, Offer registers the token data and makes the guard its owner, so
 * the guard has to be placed before the token's card can be played. An enchant token is instead
 * summoned by its unit's own talent. The walker's long life lets the tests add up its wounds.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle.Objects;

/// <summary>Tokens that stand on the field or are attached to a unit.</summary>
public sealed class TokenTests : ActorTest
{
    /// <summary>
    /// Totem is the id of the token data, while Spirit is the card it is played as. Offer joins the
    /// two through summonIndex.
    /// </summary>
    private const int Totem = 8900;
    private const int Pulse = 9901;
    private const int Spirit = 8001;

    public TokenTests() =>
        Plan.Deck(Guard).EnemyRow(Walker, row => (row.life, row.power) = (1_000_000, 1)).Enemy(Walker);

    private static List<Token> Tokens => TokenManager.Instance.GetBattleObjects();

    [Fact]
    public void A_field_token_uses_its_skill_whenever_it_is_ready_until_its_time_is_up()
    {
        AddSkill(
            Pulse,
            coolTime: 30,
            duration: 9,
            "{ talentId: DirectAttackActual, range: EnemyAll, param: [10, 3, 0] }"
        );
        Offer("time: 100").Card(Spirit, card => card.skillId1 = Pulse);
        Battle.Place(Guard, PracticeStage.Roadside + 5);
        var enemy = Arrival();

        Assert.True(Battle.TryPlace(Spirit, point: null, new(2, -2)));
        // The count is read after the token was placed, so places + 1 at the end means that the
        // token gave its place back.
        var (token, places) = (Tokens.Single(), GameSystem.Instance.SortieCount);
        Assert.Equal(new(2, -2), token.GetPosition().XY());
        // The token lasts one frame more than its time of 100.
        Assert.Equal(101, FramesUntil(() => token.IsDeleteStandby));
        FramesUntil(() => token.IsLost);

        // 30 is three uses of the skill at 10 each within the token's time.
        Assert.Equal(
            (30, true, places + 1),
            (Arena.WoundsOf(enemy), token.IsDefeated, GameSystem.Instance.SortieCount)
        );
        AssertReplays();
    }

    [Fact]
    public void Each_of_several_field_tokens_of_one_kind_uses_the_skill()
    {
        AddSkill(
            Pulse,
            coolTime: 0,
            duration: 0,
            "{ talentId: DirectAttackActual, range: EnemyAll, param: [10, 3, 0] }"
        );
        // A stock of 2 lets the same card be played twice, so that two tokens of one kind stand
        // side by side.
        Offer("time: -1, stock: 2").Card(Spirit, card => card.skillId1 = Pulse);
        var owner = Battle.Place(Guard, PracticeStage.Roadside + 5);
        var enemy = Arrival();

        for (var x = 0; x < 2; x++)
        {
            Assert.True(Battle.TryPlace(Spirit, point: null, new(x, -2)));
            Battle.Step(10);
        }
        // 20 is 10 from each token. Were the skill shared between tokens of one kind, the second
        // would add nothing.
        Assert.Equal(20, Arena.WoundsOf(enemy));

        // Withdrawing the owner takes its tokens off the field too, so the wait ends when none is
        // left.
        Battle.Withdraw(owner);
        FramesUntil(TokenManager.Instance.IsExcludeAllBattleObject);
    }

    [Fact]
    public void An_attacking_field_token_shoots_whoever_comes_into_its_range()
    {
        Offer("time: -1, isAttack: true, isAppearAnim: true");
        Battle.Place(Guard, PracticeStage.Roadside + 5);
        Battle.TryPlace(Spirit, point: null, new(-3, 0));
        var enemy = Arrival();

        FramesUntil(() => enemy.Life < enemy.MaxLife);

        Assert.True(Tokens.Single().InRange(enemy));
        // Reaching a third attack shows that the token goes on shooting and does not stop after
        // its first hit.
        FramesUntil(() => Tokens.Single().AttackTimes == 3);
    }

    [Fact]
    public void An_enchant_token_attacks_from_its_unit_and_is_left_behind_when_that_moves()
    {
        Plan.UnitTalents(Guard, $"{{ talentId: TokenSummon, timing: Summon, param: [{Spirit}] }}");
        var unit = Battle.Place(Guard);
        // While no token is attached, the left side is null and the comparison false, so this also
        // waits for the token to appear.
        FramesUntil(() => unit.EnchantToken?.Data.Statistics.GivenDamage > 0);
        var token = unit.EnchantToken!;
        Assert.Equal(unit.GetPosition(), token.GetPosition());

        Battle.Move(unit, point: 2);
        FramesUntil(() => token.IsLost);

        // The unit lets go of the token when it moves. Unlike a field token whose time is up, this
        // one does not count as defeated.
        Assert.Equal((null, false), (unit.EnchantToken, token.IsDefeated));
    }

    /// <summary>
    /// Returns the plan so that a test can go on with the card's skill. The given fields are put
    /// behind the fixed ones in the same text, and time and stock come from them.
    /// </summary>
    private BattlePlan Offer(string fields)
    {
        Plan.Add(
            BattlePlan.Parse<cTokenData>(
                $"{{ id: {Totem}, summonIndex: {Spirit}, category: Field, cost: 0, damageType: Disable, summonType: All, {fields} }}"
            )
        );
        return Plan.UnitTalents(Guard, $"{{ talentId: TokenOwner, timing: Summon, param: [{Totem}] }}");
    }
}
