/*
 * Checks talents that bend the rules around a unit: summon cost, sortie and return, placement,
 * drops, fever mode, counters, skills and summon points. RuleCases maps a talent type to an action
 * that runs the talent on a bench and reads the outcome from the unit, its lasting record or the
 * game-wide state. Some talents act by rewriting a figure in an option; Vote fires the moment and
 * reads that figure back. Fell, WaitAfterFall and KillsFor play a death through to its
 * consequences. Two theories cover exchanges without an owner and skills that change at a later
 * ending.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    /// <summary>
    /// The skill that the change cases switch to. They compare the outcome with the name of the
    /// friend's skill, so this id has to stay the one the friend carries.
    /// </summary>
    private const int OtherSkill = 1;

    private static Dictionary<TalentType, Action<TalentBench>> RuleCases() =>
        new()
        {
            [CostChange] = b =>
                Moves(() => SlotOf(b.Hero.UnitData).SummonCost, () => b.Run("CostChange, param: [-2]"), by: -2),
            [ChangeSummonCost] = b =>
                Assert.Equal(-3, b.HeroHas("ChangeSummonCost, param: [-3]").Hero.UnitData.ChangeCost),
            [SortieExemption] = b =>
                Assert.Equal(
                    (0, 1),
                    (b.HeroHas("SortieExemption").Hero.UnitData.SortieCount, b.Friend.UnitData.SortieCount)
                ),
            [ChangeEvacuateRate] = b =>
                Assert.Equal(b.HeroHas("ChangeEvacuateRate, param: [100]").Hero.Cost, b.Hero.GetEvacuateCost()),
            [CostNaturalRecoverySwitch] = b => Assert.Equal(0, RefillAfter(b, "CostNaturalRecoverySwitch")),
            [CostRecoverySpeedChange] = b =>
                Assert.InRange(RefillAfter(b, "CostRecoverySpeedChange, param: [100, 0]"), 20, 21),
            [ChangeMatchAtterBuff] = b =>
                Assert.Equal(
                    150,
                    Vote(
                        b.HeroHas("ChangeMatchAtterBuff, param: [150]"),
                        TriggerTiming.SummonMatchAtter,
                        ActivateTiming.MatchAtter,
                        new TalentOption().Set(OptionValue.Buff, 100),
                        OptionValue.Buff
                    )
                ),
            [ResistWeather] = b =>
            {
                // The talent names weather 2, so the vote stays 0 for weather 1 and turns to 1 for
                // weather 2. A fresh option is built for each weather, as the result is written
                // into it and would otherwise carry over.
                b.HeroHas("ResistWeather, param: [2]");
                Assert.Equal(
                    [0, 1],
                    ((int[])[1, 2]).Select(weather =>
                        Vote(
                            b,
                            TriggerTiming.CheckWeather,
                            ActivateTiming.CheckWeather,
                            new TalentOption().Set(OptionValue.Result, 0).Set(OptionValue.Weather, weather),
                            OptionValue.Result
                        )
                    )
                );
            },
            [TreatedEvacuate] = b =>
                Assert.Equal((1, 0), (Fell(b.HeroHas("TreatedEvacuate")).Statistics.EvacuationCount, Game.DeadCount)),
            [ReSortie] = b => Assert.Equal(900, WaitAfterFall(b.HeroHas("ReSortie, param: [900]")), 30.0),
            [ReSortieTimeShortening] = b =>
                Assert.Equal(
                    450,
                    WaitAfterFall(b.HeroHas("ReSortie, param: [900]", "ReSortieTimeShortening, param: [50]")),
                    30.0
                ),
            [SummonRestrict] = b =>
            {
                // The restriction is narrowed to chara 13, so the hero's card and the friend's
                // must get different answers. A ban that hit both or neither would fail.
                b.Run("SummonRestrict, param: [0], activeData: [{ type: CharaId, num: 13 }]");
                Assert.NotEqual(
                    PlayerManager.Instance.CheckSummonRestrict(b.Hero.Data, false),
                    PlayerManager.Instance.CheckSummonRestrict(b.Friend.Data, false)
                );
            },
            [ChangeUnitLookAt] = b =>
                Changes(
                    () => SlotOf(b.Hero.UnitData).Data.IsLookAtRight,
                    () => b.Run("ChangeUnitLookAt, param: [2]"),
                    true,
                    false
                ),
            [MoveFlyBan] = b =>
            {
                // Card 11 has to be in the deck to be placed at all. The ban runs before the
                // placing, so the case covers a unit that arrives while the ban is already in
                // force.
                b.Plan.Deck(HeroCard, FriendCard, 11);
                b.Run("MoveFlyBan, param: [1]");
                Assert.False(b.Battle.Place(11, FreePoint).CanMoveFly);
            },
            [RemoveBom] = b =>
            {
                b.Plan.Boms(9001);
                Changes(() => b.Battle.Standby.Count(slot => slot.Data.IsBom), () => b.Run("RemoveBom"), 1, 0);
            },
            [Doppelganger] = b =>
            {
                // The talent acts at BattleStart, so a battle of its own is started from the plan
                // once the hero has it, and is disposed of here. All standby slots must then share
                // one class id.
                using var battle = b.HeroHas("Doppelganger, timing: BattleStart, param: [100]").Plan.Start();
                Assert.Single(battle.Standby.DistinctBy(slot => slot.Data.ClassId));
            },
            [DropItem] = b =>
            {
                // The second number acts as the chance. Using 100 for item 4 and 0 for item 5
                // makes both outcomes certain, so the case does not hang on luck.
                b.Run("DropItem, param: [4, 100]");
                b.Run("DropItem, param: [5, 0]");
                Assert.Equal([4], Game.DropItems);
            },
            [EnemyScoreMultiplier] = b =>
            {
                // The foe must carry the multiplier before it dies, because the count is taken at
                // its death: one kill then adds 3.
                b.Run("EnemyScoreMultiplier, range: Guest, param: [3]", b.Foe);
                Assert.Equal(3, KillsFor(b));
            },
            [StartFeverMode] = b =>
            {
                // A second start while fever is running leaves the multiplier at 2 instead of
                // taking 9, yet its duration of 100 counts: after 110 steps the mode is over, well
                // before the 300 of the first start.
                b.Run("StartFeverMode, param: [300, 2]");
                b.Run("StartFeverMode, param: [100, 9]");
                Changes(() => Game.FeverModeMultiplier, () => b.Battle.Step(110), 2, 1);
            },
            [EndFeverMode] = b =>
            {
                // The mode is given 300 frames so that it cannot run out by itself during the
                // case; its end must come from EndFeverMode.
                b.Run("StartFeverMode, param: [300, 2]");
                Changes(() => Game.IsFeverMode, () => b.Run("EndFeverMode"), true, false);
            },
            [PlusPrivateGeneralCounter] = b =>
                Changes(() => b.Hero.PrivateGeneralCounter, () => b.Run("PlusPrivateGeneralCounter, param: [2]"), 0, 2),
            [MinusPrivateGeneralCounter] = b =>
            {
                // Taking 5 from 3 must stop at 0 and not go down to -2.
                b.Hero.PrivateGeneralCounter = 3;
                Changes(
                    () => b.Hero.PrivateGeneralCounter,
                    () => b.Run("MinusPrivateGeneralCounter, param: [5]"),
                    3,
                    0
                );
            },
            [PlusEnemyGeneralCounter] = b =>
                Changes(
                    () => (b.Foe.PrivateGeneralCounter, b.Friend.PrivateGeneralCounter),
                    () => b.Run("PlusEnemyGeneralCounter, range: All, param: [2]"),
                    (0, 0),
                    (2, 0)
                ),
            [MinusEnemyGeneralCounter] = b =>
            {
                // The counter is set by hand to 3, so that taking 1 leaves 2 and the floor at zero
                // plays no part here.
                b.Foe.PrivateGeneralCounter = 3;
                Changes(
                    () => b.Foe.PrivateGeneralCounter,
                    () => b.Run("MinusEnemyGeneralCounter, range: All, param: [1]"),
                    3,
                    2
                );
            },
            [ResetAttackCount] = b =>
            {
                // The shot is counted twice, on the unit and in the statistics of its record, and
                // the reset has to clear both.
                b.ShootOnce();
                Changes(
                    () => (b.Hero.AttackTimes, b.Hero.Data.Statistics.AttackCount),
                    () => b.Run("ResetAttackCount"),
                    (1, 1),
                    (0, 0)
                );
            },
            [ResetDestroyCount] = b =>
            {
                // Called for its effect alone: it gives the hero the one kill that the reset must
                // wipe from the unit and from its record.
                KillsFor(b);
                Changes(
                    () => (b.Hero.DestroyCount, b.Hero.Data.Statistics.DestroyCount),
                    () => b.Run("ResetDestroyCount"),
                    (1, 1),
                    (0, 0)
                );
            },
            [ResetExistenceTime] = b =>
                Changes(
                    () => b.Hero.ExistenceTime + b.Hero.Data.Statistics.ExistenceTime > 0,
                    () => b.Run("ResetExistenceTime", frames: 0),
                    true,
                    false
                ),
            [SkillWaitTimeShortening] = b =>
                Moves(
                    () => (int)b.Hero.Skill!.GetWaitTime(),
                    () => b.Run("SkillWaitTimeShortening, param: [60]", frames: 0),
                    by: -60
                ),
            [SkillWaitTimeExtension] = b =>
                Moves(
                    () => (int)b.Hero.Skill!.GetWaitTime(),
                    () => b.Run("SkillWaitTimeExtension, param: [20]", frames: 0),
                    by: 20
                ),
            [ChangeSkill] = b =>
            {
                // The name is taken before the talent runs and must still hold while it runs. The
                // change comes when the talent ends, not when it starts.
                var own = b.Hero.Skill!.GetName();
                var talent = b.Run($"ChangeSkill, param: [{OtherSkill}]");
                Changes(() => b.Hero.Skill!.GetName(), () => Ends(b, talent), own, b.Friend.Skill!.GetName());
            },
            [ChangeSpecialSkill] = b =>
            {
                // The hero begins without a special skill, so the first reading is null. As with
                // ChangeSkill, the new skill appears at the talent's end.
                var talent = b.Run($"ChangeSpecialSkill, param: [{OtherSkill}]");
                Changes(() => b.Hero.SpecialSkill?.GetName(), () => Ends(b, talent), null, b.Friend.Skill!.GetName());
            },
            [SkillRandom] = b =>
            {
                // Two rows compete, with 0 and 3 as their first numbers. The row with 0 must not
                // be drawn, so the friend's skill comes out without any luck involved.
                b.HeroHas(
                        "SkillRandom, timing: SkillStart, param: [0, 2]",
                        $"SkillRandom, timing: SkillStart, param: [3, {OtherSkill}]"
                    )
                    .Battle.UseSkill(b.Hero);
                Assert.Equal(b.Friend.Skill!.GetName(), b.Hero.Skill!.GetName());
            },
            [MovableSkill] = b =>
            {
                // The skill has to be running before the move. The move must be accepted, and ten
                // steps later the skill must still be active, so moving has not cut it short.
                b.Battle.UseSkill(b.Hero);
                b.Run("MovableSkill");
                Assert.True(b.Battle.Move(b.Hero, FreePoint));
                b.Battle.Step(10);
                Assert.True(b.Hero.IsSkillActivated);
            },
            [ExchangePointAttr] = b =>
            {
                b.Run("ExchangePointAttr, range: All, param: [2, 5]");
                Assert.Equal(5, Game.SummonPointManager!.Points.Count(point => point.IsMatchAtter(2)));
            },
            [KeepOutSummonPoint] = b =>
            {
                // The free point is given tag 7 through the plan before the talent closes the
                // points with that tag. Ending the talent has to open the point again.
                b.Plan.Stage(stage => stage.Locations.GetPointData(FreePoint)!.m_point.m_tag = "7");
                var talent = b.Run("KeepOutSummonPoint, param: [7]");
                Changes(() => b.Battle.Point(FreePoint).IsKeepOut, () => Ends(b, talent), true, false);
            },
        };

    // A stage's own event has no owner, and so no one around whom points could be looked for.
    [Theory]
    [InlineData(RangeType.All, true)]
    [InlineData(RangeType.Owner, false)]
    [InlineData(RangeType.Guest, false)]
    [InlineData(RangeType.InRange, false)]
    [InlineData(RangeType.SpecialRange, false)]
    public void An_exchange_of_point_attributes_without_an_owner_reaches_only_all_points(RangeType range, bool changes)
    {
        using var b = new TalentBench();
        // Read for its effect, not its value: the summon points on the next line belong to a
        // battle that has to be in place first.
        _ = b.Battle;
        var points = Game.SummonPointManager!.Points;
        // The count is taken beforehand because some points may match attribute 2 already; the
        // test asks whether it grew, not how high it is.
        var before = points.Count(point => point.IsMatchAtter(2));

        // Built by hand and registered directly, so that the owner can be null, as it is for a
        // stage's own event.
        new Talent(TalentRow.Of(ExchangePointAttr, 2).Reaching(range)).RegistExeTalentData(
            new(),
            TriggerTiming.Passive,
            owner: null
        );
        b.Battle.Step();

        Assert.Equal(changes, points.Count(point => point.IsMatchAtter(2)) > before);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_skill_changes_at_the_ending_of_its_talent_that_it_names(int ending)
    {
        using var b = new TalentBench();
        var (own, other) = (b.Hero.Skill!.GetName(), b.Friend.Skill!.GetName());
        var talent = b.Run($"ChangeSkill, param: [{OtherSkill}, {ending}]");

        // For an ending of 3 the loop ends the talent twice, finds the old skill each time, and
        // leaves the third ending to the line after it. For 1 the loop does not run at all.
        for (var ended = 1; ended < ending; ended++)
        {
            Ends(b, talent);
            Assert.Equal(own, b.Hero.Skill!.GetName());
            // The same talent object is registered again, since the endings are counted across its
            // runs; a new one would not carry the earlier endings along.
            talent.RegistExeTalentData(new TalentExecutor(), TriggerTiming.Summon, b.Hero);
        }
        Ends(b, talent);

        Assert.Equal(other, b.Hero.Skill!.GetName());
    }

    /// <summary>
    /// Finds the standby slot that belongs to a unit's lasting record. The record must have a slot,
    /// as the null check is waived and a caller would fail on the first use of the result.
    /// </summary>
    private static CharacterStandbyData SlotOf(PlayerData record) =>
        PlayerManager.Instance.StandbyPlayerController.GetStandbyData(record)!;

    /// <summary>
    /// Returns the cost gained over 300 steps. The first reading follows the run, so what happens
    /// during the run does not count. The faster recovery is checked as 20 to 21 because a point
    /// may fall on either side of the window.
    /// </summary>
    private static int RefillAfter(TalentBench b, string talent)
    {
        b.Run(talent);
        var before = Cost.GetPoint();
        b.Battle.Step(300);
        return Cost.GetPoint() - before;
    }

    /// <summary>
    /// Fires the trigger on the hero without a guest, then reads the figure back from the same
    /// option object, which the talents write into. The caller has to seed that figure: a buff of
    /// 100 goes in and 150 comes out for a param of 150.
    /// </summary>
    private static int Vote(
        TalentBench b,
        TriggerTiming trigger,
        ActivateTiming moment,
        TalentOption option,
        OptionValue figure
    )
    {
        b.Hero.Fire(trigger, guest: null, option, moment);
        return option.GetResult(figure);
    }

    /// <summary>
    /// Kills the hero and waits until the unit has left the field, for up to 300 frames. The unit
    /// is held in a local, because its record is read after the unit is gone.
    /// </summary>
    private static PlayerData Fell(TalentBench b)
    {
        var hero = b.Hero;
        b.Hit(b.Foe, hero, 1_000_000);
        b.Battle.RunUntil(() => !b.Battle.Units.Contains(hero), frames: 300);
        return hero.UnitData;
    }

    /// <summary>
    /// The card's own interval is set to 0, so that the wait comes from the talent alone. The first
    /// count above zero is returned; it may already have run down a little, hence the callers'
    /// tolerance of 30. With a shortening of 50, 900 becomes 450.
    /// </summary>
    private static double WaitAfterFall(TalentBench b)
    {
        b.Plan.Card(HeroCard, card => card.reSortieInterval = 0);
        var slot = SlotOf(Fell(b));
        b.Battle.RunUntil(() => slot.StandbyCount > 0, frames: 300);
        return slot.StandbyCount;
    }

    /// <summary>
    /// Deals exactly FoeLife, which needs an unhurt foe, and gives the death 60 steps to be
    /// counted. The result is the game's whole kill count, not the gain from this kill.
    /// </summary>
    private static int KillsFor(TalentBench b)
    {
        b.Hit(b.Hero, b.Foe, FoeLife);
        b.Battle.Step(60);
        return Game.KillCount;
    }
}
