/*
 * Plays the units, enemies, bosses and boms of the built content in headless battles and waits for
 * the effect each one should have. Each test describes a battle with a BattlePlan, has Funded
 * start it with extra cost to spend, places its cards and then steps the battle until a condition
 * holds or a limit of steps runs out. The limits count steps, 30 to a second, as the 600 steps for
 * 20 s show. Work, the damage and healing a unit has given, is the common measure that a unit did
 * something.
 */
using Wardlight.Content;
using Wardlight.Dev;
using Wardlight.Game.Battle.Objects;
using Wardlight.Game.Model;
using Xunit.Sdk;

namespace Wardlight.Game.Tests.Model;

/// <summary>The sample world's characters do in a real battle what their descriptions promise.</summary>
public sealed class RosterTests
{
    private const int Blob = 2001;
    /// <summary>
    /// Fills the second place of a deck, stands in the enemies' way and, once wounded, gives
    /// healers someone to heal.
    /// </summary>
    private const int Guard = 2;
    private const int Archer = 13;

    /// <summary>Every card of the content that a player can field, so that a new warden is played here too.</summary>
    private static readonly cUnitCard[] Roster =
    [
        .. ContentOutput
            .Locate()
            .LoadMaster()
            .Records<cUnitCard>(DATA_FOLDER_CRAD_UNIT)
            .Where(card => card.type == CardType.Unit),
    ];

    /// <summary>
    /// Hands over ids rather than cards, so each card is a case of its own and a failure can look
    /// its card up again in Roster.
    /// </summary>
    public static TheoryData<int> Units => [.. Roster.Select(card => card.id)];

    /// <summary>
    /// Takes one card through placing, first effect, skill start, skill end and texts, in that
    /// order, because each stage relies on the one before. Each check goes through Expect, so the
    /// failure says which stage the card did not pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_fights_or_heals_and_gets_through_its_skill(int card)
    {
        // The guard's own case takes card 9 as its partner, so the deck does not hold the same
        // card twice. The blobs get 999,999 life and 1 power, so they outlast the waits and hardly
        // endanger the units.
        var plan = new BattlePlan()
            .Deck(card, card == Guard ? 9 : Guard)
            .Enemy(Blob, count: 3)
            .EnemyRow(Blob, blob => (blob.life, blob.power) = (999_999, 1));
        using var battle = Funded(plan);
        var factory = GameDataFactory.Instance;
        // The class, not the card, decides the place: a summonType of Near goes on the road and
        // everything else beside it.
        var standsOnRoad =
            factory.GetJobData(factory.GetPlayerUnitCard(card)!.classId)!.summonType == eSummonPointType.Near;
        var place = standsOnRoad ? "on the road" : "beside the road";
        var unit = battle.Place(card, standsOnRoad ? PracticeStage.Road : PracticeStage.Roadside);
        // Healing counts as work too, but a healer has nothing to do while everyone is at full
        // life, so a unit beside the road gets a wounded guard as company.
        if (!standsOnRoad)
            battle.Place(Guard).ChangeLife(30);

        Expect(
            card,
            $"placed {place}, it hurts an enemy or heals a unit within 20 s",
            () => battle.RunUntil(() => Work(unit) > 0, 600)
        );
        battle.UseSkill(unit);
        Expect(card, "its skill starts when it is used", () => Assert.True(unit.IsSkillActivated));
        // A decided battle also ends this wait, so a skill need not be seen to end once there is
        // an outcome.
        Expect(
            card,
            "its skill ends within 20 s",
            () => battle.RunUntil(() => !unit.IsSkillActivated || battle.Outcome is not null, 600)
        );

        // Values stand in square brackets in the raw texts, so a "[" that is left marks one that
        // was not filled in.
        var texts = $"{unit.Skill!.GetText(unit.Data.RarityData)} / {unit.UnitData.JobText}";
        Expect(
            card,
            $"its skill's and class's texts fill in every value: {texts}",
            () => Assert.DoesNotContain('[', texts)
        );
    }

    /// <summary>A step of a card's check, whose failure names the unit, what it did not do and where the card is.</summary>
    private static void Expect(int card, string what, Action step)
    {
        // Only a wait that ran out or a failed assertion is reworded; another exception passes
        // through unchanged with its own type. The first failure is kept as the inner exception,
        // so its stack trace is not lost.
        try
        {
            step();
        }
        catch (Exception failure) when (failure is DriverException or XunitException)
        {
            var name = Roster.Single(unit => unit.id == card).charaName;
            throw new XunitException(
                $"Unit {card} ({name}, a card in content/tables/UnitCard/) fails: {what}. {failure.Message}",
                failure
            );
        }
    }

    /// <summary>
    /// Uses the skill once on a single enemy that can outlast it and allows 60 steps, 2 s, for the
    /// ailment. HasFlag looks for the one flag, so other ailments may be present at the same time.
    /// </summary>
    [Theory]
    [InlineData(4, CharacterStatus.Type.Stun)]
    [InlineData(7, CharacterStatus.Type.Poison)]
    [InlineData(3, CharacterStatus.Type.KnockBack)]
    [InlineData(11, CharacterStatus.Type.Launch)]
    [InlineData(17, CharacterStatus.Type.Frozen)]
    public void A_skill_inflicts_its_ailment(int card, CharacterStatus.Type ailment)
    {
        using var battle = Funded(
            new BattlePlan()
                .Deck(card, Guard)
                .Enemy(Blob)
                .EnemyRow(Blob, blob => (blob.life, blob.power) = (999_999, 1))
        );
        var unit = battle.Place(card);
        // Of the cards listed, only 17 is above 12 and so gets a guard on the road besides itself.
        if (card > 12)
            battle.Place(Guard, PracticeStage.Road + 1);

        battle.UseSkill(unit);

        battle.RunUntil(() => battle.Enemies[0].Status.Flags.HasFlag(ailment), 60);
    }

    [Theory]
    [InlineData(Blob)]
    [InlineData(2002)]
    [InlineData(2003)]
    [InlineData(2005)]
    [InlineData(2009)]
    [InlineData(2010)]
    [InlineData(2011)]
    [InlineData(2012)]
    [InlineData(2013)]
    [InlineData(2014)]
    public void An_enemy_hurts_the_unit_in_its_way(int enemy)
    {
        // With 1 power the guard can hardly fell the enemy before it has struck.
        using var battle = Funded(new BattlePlan().Deck(Guard).Enemy(enemy).Card(Guard, card => card.power = 1));
        var guard = battle.Place(Guard);

        battle.RunUntil(() => guard.Data.Statistics.TakenDamage > 0, 600);
    }

    [Fact]
    public void A_big_blob_leaves_a_small_one_when_it_falls()
    {
        using var battle = Funded(new BattlePlan().Deck(6).Enemy(2007));
        battle.Place(6);

        // The pattern holds only with exactly one enemy on the field: the big blob must be gone,
        // and the small one must be seen while its life is still full.
        battle.RunUntil(() => battle.Enemies is [{ Data.Id: 2008, LifePercent: 100 }], 900);
    }

    /// <summary>
    /// Waits for a hit from the first form, forces the change of form, then waits for a hit from
    /// the second. The archer stands beside the road with 10,000 life to survive both and 1 power
    /// so as not to decide the fight, and both forms get the same moveSpeed of 10.
    /// </summary>
    [Theory]
    [InlineData(3001, 3011)]
    [InlineData(3002, 3012)]
    [InlineData(3003, 3013)]
    public void A_boss_strikes_from_afar_in_both_its_forms(int first, int second)
    {
        var plan = new BattlePlan()
            .Deck(Archer)
            .Enemy(first, change: deploy => deploy.m_bossFlag = true)
            .Card(Archer, card => (card.life, card.power) = (10_000, 1))
            .EnemyRow(first, boss => boss.moveSpeed = 10)
            .EnemyRow(second, boss => boss.moveSpeed = 10);
        using var battle = Funded(plan);
        var counts = battle.Place(Archer, PracticeStage.Roadside + 3).Data.Statistics;

        battle.RunUntil(() => counts.TakenDamage > 0, 500);
        // Read only after the first hit, when the boss is certain to be on the field. The same
        // object is asked for its id below, since it takes on the second form's data.
        var boss = battle.Enemies[0];
        boss.ChangeLife(45);
        battle.RunUntil(() => boss.Data.Id == second, 120);
        // Clears the first form's hits; otherwise the last wait would be over at once.
        counts.TakenDamage = 0;
        battle.RunUntil(() => counts.TakenDamage > 0, 700);
    }

    [Fact]
    public void The_summoner_brings_a_fox_that_blocks_and_flames_that_fight()
    {
        using var battle = Funded(
            new BattlePlan().Deck(19).Enemy(Blob).EnemyRow(Blob, blob => (blob.life, blob.power) = (999_999, 1))
        );
        // The fox, card 8002, is not in the deck; it is placed 30 steps after its summoner and
        // must block an enemy before the skill is used.
        var summoner = battle.Place(19, PracticeStage.Roadside);
        battle.Step(30);
        var fox = battle.Place(8002);
        battle.RunUntil(() => fox.IsBlocking, 600);

        battle.UseSkill(summoner);

        // The flames are not placed by the test, so they are looked for among the TokenManager's
        // objects; one that has done some work is enough.
        battle.RunUntil(() => TokenManager.Instance.GetBattleObjects().Exists(flame => Work(flame) > 0), 200);
    }

    [Theory]
    [InlineData(9001)]
    [InlineData(9002)]
    [InlineData(9003)]
    public void A_bom_goes_off_where_it_is_set_down(int card)
    {
        using var battle = Funded(
            new BattlePlan()
                .Deck(Guard)
                .Boms(card)
                .Enemy(Blob)
                .Card(Guard, guard => guard.power = 1)
                .EnemyRow(Blob, blob => blob.life = 9999)
        );
        // The guard goes first and 460 steps pass, so the blob is on the field when it is read and
        // the guard is wounded only just before the bom.
        var guard = battle.Place(Guard);
        battle.Step(460);
        guard.ChangeLife(20);
        var blob = battle.Enemies[0];

        Assert.True(battle.TryPlace(card, null, guard.GetPosition().XY()));

        // Each bom has its own sign: 9001 must take the blob from 9999 life to below 9300, far
        // more than a guard of 1 power should do; 9002 must bring the wounded guard above 70 %;
        // 9003 must freeze the blob.
        battle.RunUntil(
            () =>
                card switch
                {
                    9001 => blob.Life < 9300,
                    9002 => guard.LifePercent > 70,
                    _ => blob.Status.Flags.HasFlag(CharacterStatus.Type.Frozen),
                },
            60
        );
    }

    /// <summary>
    /// Starts the plan with an event that adds 60 cost, and steps three times so that it has
    /// happened before the caller places anything. The caller owns the battle and disposes of it.
    /// </summary>
    private static TestBattle Funded(BattlePlan plan)
    {
        var battle = plan.Event(at: 1, "{ talentId: AddCost, param: [60] }").Start();
        battle.Step(3);
        return battle;
    }

    private static int Work(BattleObject actor) =>
        actor.Data.Statistics.GivenDamage + actor.Data.Statistics.GivenHealing;
}
