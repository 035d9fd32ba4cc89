/*
 * Checks buffs on the rig's hero, friend and first enemy, mostly by comparing power, range or
 * status before, during and after. A test first writes what the battle must know from its start
 * into Plan, then calls Start, then gives buffs through Run and steps the battle until they show.
 * Bonus and the rig's FramesWhile turn a buff's strength and life into plain numbers. The sweep
 * over the buff types works without stepping: Try adds and removes one buff at a time and compares
 * the texts that Describe makes of the holder's fields.
 */
using System.Reflection;
using static Wardlight.Game.Tests.Battle.TalentRow;

namespace Wardlight.Game.Tests.Battle;

/// <summary>How buffs come, whom they reach and how they go, in a real battle.</summary>
public sealed class BuffTests : BuffRig
{
    /// <summary>
    /// The id that ties the row made by AddGeneralBuff to the talents that give it.
    /// </summary>
    private const int GeneralBuff = 990100;

    /// <summary>
    /// What buffs add to power at the moment, as the unit's own power is taken off.
    /// </summary>
    private static int Bonus(BattleObject actor) => actor.Power - actor.Data.Power;

    /// <summary>
    /// A type passes if it changes the hero, the enemy or a fresh unit record, since some types
    /// mean something to only one of them. Reverting is stricter: both holders must read as before
    /// once the buff is removed.
    /// </summary>
    [Fact]
    public void Every_type_of_buff_changes_its_holder_and_leaves_it_as_it_was()
    {
        Start();
        // Must come before the first trial, so that the lifted values belong to both readings of a
        // trial and do not count as a change.
        LiftWhatIsAtItsFloor();
        List<eBuffType> idle = [];
        List<eBuffType> lingering = [];
        var types = Enum.GetValues<eBuffType>().Where(type => cBuffTypeExpand.GetBuffData(type) is not null).ToList();
        foreach (var type in types)
        {
            // ToList runs both trials here, once. Left lazy, Any and All below would each add and
            // remove the buffs again.
            var trials = ((Character[])[Hero, Foe]).Select(holder => Try(type, holder)).ToList();
            if (!trials.Any(trial => trial.Changes) && !ChangesRecord(type))
                idle.Add(type);
            if (!trials.All(trial => trial.Reverts))
                lingering.Add(type);
        }

        // Pins how many types were tried, so that a type which loses its buff data cannot drop out
        // of the sweep unnoticed.
        Assert.Equal(190, types.Count);
        Assert.Empty(idle);
        Assert.Empty(lingering);
    }

    /// <summary>
    /// The talent is deactivated before a single frame has passed, so what still counts afterwards
    /// is the buff's own time. A time of 3 gives 3 more frames and a time of 0 gives none. The 20
    /// of the permanent buff is only the limit passed to FramesWhile, not a duration.
    /// </summary>
    [Theory]
    [InlineData(RangeType.Owner, 3, 3)]
    [InlineData(RangeType.FriendAll, 3, 3)]
    [InlineData(RangeType.Owner, 0, 0)]
    [InlineData(RangeType.FriendInRange, 0, 0)]
    [InlineData(RangeType.Owner, BuffBase.Permanent, 20)]
    public void Only_a_buff_without_a_time_ends_with_its_talent(RangeType range, int time, int frames)
    {
        Start();

        Run(Of(eBuffType.PowerActualPlus, 50, time).Reaching(range)).Deactivate();

        Assert.Equal(frames, FramesWhile(() => Bonus(Hero) == 50, most: 20));
    }

    [Fact]
    public void An_aura_reaches_the_allies_in_range_and_ends_when_its_giver_leaves()
    {
        // The fixed attack range sets how far FriendInRange reaches: the friend beside the hero is
        // inside it, and two units further up is outside.
        Plan.UnitTalents(
            HeroCard,
            "{ talentId: AttackRangeFixed, param: [120] }",
            "{ talentId: PowerActualPlus, range: FriendInRange, param: [50] }"
        );
        Start();
        Assert.Equal((50, 50, 0), (Bonus(Hero), Bonus(Friend), Bonus(Foe)));

        Friend.SetPosition(Friend.GetPosition() + new Vector3(0, 2, 0));
        Battle.Step();
        Assert.Equal(0, Bonus(Friend));

        Friend.SetPosition(Hero.GetPosition());
        Battle.Step();
        Assert.Equal(50, Bonus(Friend));

        Battle.Withdraw(Hero);
        Battle.Step(60);
        Assert.Equal(0, Bonus(Friend));
    }

    /// <summary>
    /// The value with the ClassActionTalent condition is the one of higher priority. It is given
    /// first, so a rule by which the latest value wins would end at 555.
    /// </summary>
    [Fact]
    public void Of_two_fixed_values_the_higher_priority_wins_whichever_came_first()
    {
        Start();

        Run(Of(eBuffType.PowerFixed, 777).When(eTalentCondType.ClassActionTalent, 0).Reaching(RangeType.FriendAll));
        Run(Of(eBuffType.PowerFixed, 555).Reaching(RangeType.FriendAll));
        Battle.Step();

        Assert.Equal(777, Friend.Power);
    }

    /// <summary>
    /// The boost is a share of the value passed in: 50 % on 40 gives 60, where a plain sum would
    /// give 90. Three frames pass first to show that a time of 0 does not end the boost while its
    /// talent is active.
    /// </summary>
    [Fact]
    public void A_boost_without_a_time_ends_with_its_talent()
    {
        Start();
        var talent = Run(Of(eBuffType.PoisonRatePlus, 50));
        Battle.Step(3);
        Assert.Equal(60, Hero.Data.StatusBoost.CalcValue(CharacterStatusBoost.Type.Poison, 40));

        talent.Deactivate();
        Battle.Step();

        Assert.Equal(40, Hero.Data.StatusBoost.CalcValue(CharacterStatusBoost.Type.Poison, 40));
    }

    [Fact]
    public void A_skill_is_previewed_without_a_trace_and_then_buffs_and_reverts()
    {
        // Kept in a variable because its condition is checked again after the preview.
        var exclusive = Of(eBuffType.PowerActualPlus, 1).When(eTalentCondType.Exclusive, 7, 1);
        var skill = Plan.Add(
            new cSkillData
            {
                id = 990200,
                maxCoolTime = 30,
                maxDurationTime = 20,
                talentList =
                [
                    Of(eBuffType.AttackRangeActualPlus, 40).When(eTalentCondType.Limit, 1),
                    exclusive,
                    Of(TalentType.FinishedParalyze, 10),
                ],
            }
        );
        Start();
        Hero.SetSkill(skill.id);
        Battle.Step();
        var range = Hero.AttackRange;

        var previewed = 0;
        // The callback sees the range with the skill's talents in force, and one frame later the
        // hero has the old range again.
        Hero.GetAfterActivationStandbySkillRange(preview => previewed = preview.Range);
        Battle.Step();
        Assert.Equal((range + 40, range), (previewed, Hero.AttackRange));
        // The condition still passes, so the preview has not used it up. The same goes for the
        // Limit of 1 on the range talent: had the preview counted, the real skill below would add
        // no 40.
        Assert.True(InvokingCondition.Create(exclusive.triggerData).Check(Hero));

        Battle.UseSkill(Hero);
        Battle.Step(2);
        Assert.Equal(range + 40, Hero.AttackRange);

        // The paralysis starts when the skill ends, so its 10 frames are counted from there.
        Battle.RunUntil(() => !Hero.IsSkillActivated, frames: 30);
        Assert.Equal(10, FramesWhile(() => Hero.Status.IsValid(CharacterStatus.Type.Paralyze)));
        Assert.Equal(range, Hero.AttackRange);
    }

    /// <summary>
    /// The second giving comes 10 frames into a duration of 30. NoStacking leaves the first buff's
    /// 20 frames, and UpdateDuration starts again at 30. IndividualStacking doubles the bonus to
    /// 100 for the first buff's 20 frames, and then both layers go together, as the bonus read
    /// straight afterwards is 0 and not 50.
    /// </summary>
    [Theory]
    [InlineData(TalentDefine.Stacking.NoStacking, 50, 20)]
    [InlineData(TalentDefine.Stacking.UpdateDuration, 50, 30)]
    [InlineData(TalentDefine.Stacking.IndividualStacking, 100, 20)]
    public void A_general_buff_given_twice_stacks_by_its_rule_and_leaves_nothing_behind(
        TalentDefine.Stacking stacking,
        int bonus,
        int framesLeft
    )
    {
        AddGeneralBuff(stacking, TriggerTiming.None);
        Start();

        var talent = Run(Of(TalentType.AddGeneralBuffDebuff, GeneralBuff));
        Battle.Step(10);
        // Runs the same talent object again, so this is one giver repeating itself and not two.
        Run(talent);

        Assert.Equal(framesLeft, FramesWhile(() => Bonus(Hero) == bonus));
        Assert.Equal((0, 0), (Bonus(Hero), Hero.GeneralBuffDebuffList.Count));
    }

    [Fact]
    public void A_general_buff_ended_by_its_timing_takes_its_effect_and_spares_other_buffs()
    {
        AddGeneralBuff(TalentDefine.Stacking.NoStacking, TriggerTiming.SkillStart);
        Start();
        Run(Of(eBuffType.PowerActualPlus, 7));
        Run(Of(TalentType.AddGeneralBuffDebuff, GeneralBuff));
        Battle.Step();
        // Held on to here because the buff leaves the list when it ends, and its effect could no
        // longer be reached through it.
        var effect = Hero.GeneralBuffDebuffList.Single().Effect;
        Assert.Equal((57, true), (Bonus(Hero), effect.IsAlive()));

        Hero.Fire(TriggerTiming.SkillStart);
        Battle.Step();

        Assert.Equal((7, false), (Bonus(Hero), effect.IsAlive()));
    }

    /// <summary>
    /// AddTalent with 1 lends only the row marked GiveTalent 1, so the enemy gets 50 and not 59.
    /// The hero keeps 0, since a row meant for lending does not act on its owner.
    /// </summary>
    [Fact]
    public void A_lent_talent_acts_on_the_receivers_and_only_for_its_time()
    {
        Plan.UnitTalents(
            HeroCard,
            "{ talentId: AddTalent, range: EnemyAll, param: [1, 60] }",
            "{ talentId: PowerActualPlus, param: [50], triggerData: [{ type: GiveTalent, num: 1 }] }",
            "{ talentId: PowerActualPlus, param: [9], triggerData: [{ type: GiveTalent, num: 2 }] }"
        );
        Start();
        Assert.Equal((0, 50), (Bonus(Hero), Bonus(Foe)));

        Battle.Step(40);

        Assert.Equal(0, Bonus(Foe));
    }

    /// <summary>
    /// The rows form two groups: 1 and 2 belong together and give 3, and 40 stands alone. With 3
    /// against 1 the pair must come up more often, so it sorts first. The exact list also rules out
    /// half a group (1 or 2), both groups at once (43) and a draw piling up on the one before (6 or
    /// 80).
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void A_lottery_lends_one_whole_group_at_a_time(int time)
    {
        var lottery = Plan.AddAbility(
            MasterFile.FILE_NAME_ABILITY_DATA,
            "{ talentId: PowerActualPlus, param: [1], triggerData: [{ type: GiveLottery, num: 3 }] }",
            "{ talentId: PowerActualPlus, param: [2], triggerData: [{ type: GiveLotterySeriesParameter }] }",
            "{ talentId: PowerActualPlus, param: [40], triggerData: [{ type: GiveLottery, num: 1 }] }"
        );
        Start();
        var talent = new Talent(Of(TalentType.AddTalentLottery, lottery, time).WithTiming(TriggerTiming.Summon));
        List<int> bonuses = [];

        for (var i = 0; i < 40; i++)
        {
            Run(talent);
            Battle.Step(4);
            bonuses.Add(Bonus(Hero));
        }

        Assert.Equal(
            [3, 40],
            bonuses.CountBy(bonus => bonus).OrderByDescending(pair => pair.Value).Select(pair => pair.Key)
        );
    }

    /// <summary>
    /// Describe refreshes the holder's status before it reads, so no frame has to pass between
    /// these steps.
    /// </summary>
    private static (bool Changes, bool Reverts) Try(eBuffType type, Character holder)
    {
        var before = Describe(holder);
        var buff = Create(type);
        holder.AddBuff(buff);
        var during = Describe(holder);
        holder.RemoveBuff(buff);
        return (during != before, Describe(holder) == before);
    }

    private static BuffBase Create(eBuffType type) =>
        cBuffTypeExpand.CreateBuff(type, new(BuffTiming.Normal, ValueFor(type)), terminalTime: 0);

    /// <summary>
    /// Gathers the buffs' values without a holder and writes them into the record itself, which is
    /// how the types that count before placement take effect.
    /// </summary>
    private static void ApplyTo(PlayerData record, params eBuffType[] types)
    {
        var buffs = new BuffParamData();
        foreach (var type in types)
            Create(type).Action(null, buffs);
        record.ApplyBuffParam(buffs);
    }

    /// <summary>
    /// A value must differ from what at least one holder already has, or a working type would look
    /// idle. The types listed take a particular number in place of the general 37.
    /// </summary>
    private static int ValueFor(eBuffType type) =>
        type switch
        {
            eBuffType.MissileFixed => 101,
            eBuffType.RangeShapeFixed or eBuffType.TargetTypeFixed or eBuffType.HitTypeFixed => 3,
            eBuffType.SortConfigFixed or eBuffType.AdditionalSummonTypeFixed => 2,
            _ => 37,
        };

    /// <summary>
    /// Two equal texts mean that nothing compared has changed. The boosts are read as what each
    /// makes of 100, since they are asked for by calculation.
    /// </summary>
    private static string Describe(Character actor)
    {
        BuffManager.Instance.UpdateBuffStatus(actor);
        object[] parts = [actor, actor.AttackData, actor.RangeData, actor.Status, actor.Status.Resistance];
        var boosts = Enumerable
            .Range(0, (int)CharacterStatusBoost.Type.Max)
            .Select(kind => actor.Data.StatusBoost.CalcValue((CharacterStatusBoost.Type)kind, 100));
        return string.Join(' ', [.. parts.SelectMany(Numbers), .. boosts, actor.MaxLife]);
    }

    private static IEnumerable<object> Numbers(object part)
    {
        // Climbs from the object's own type through its bases and stops at the first from another
        // assembly. Private fields of a base are not returned for the derived type, so each level
        // is asked for its own.
        for (var type = part.GetType(); type?.Assembly == typeof(Character).Assembly; type = type.BaseType)
        {
            foreach (
                var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            )
            {
                if (field.Name.Contains("flyText"))
                    continue;
                // Only integers, enums and integer arrays are compared. An array is written out by
                // its elements, because its own text would be the same whatever it holds.
                if (field.GetValue(part) is { } value and (int or Enum or int[]) and not CharacterState.Type)
                    yield return $"{field.Name}={(value is int[] all ? string.Join(',', all) : value)}";
            }
        }
    }

    /// <summary>Some types count only before a unit is placed.</summary>
    private static bool ChangesRecord(eBuffType type)
    {
        // A fresh record for each type, so that no type sees what another has written.
        var record = GameDataFactory.Instance.CreatePlayerData(HeroCard)!;
        var before = (record.Cost, record.SkillFirstWaitRate, record.AdditionalSummonType);
        ApplyTo(record, type);
        return before != (record.Cost, record.SkillFirstWaitRate, record.AdditionalSummonType);
    }

    /// <summary>What is at its lowest can be neither lowered nor scaled, and a push has a speed only while it lasts.</summary>
    private void LiftWhatIsAtItsFloor()
    {
        eBuffType[] lifts =
        [
            eBuffType.CriticalActualPlus,
            eBuffType.CriticalDamageActualPlus,
            eBuffType.ReceiveCriticalActualPlus,
            eBuffType.ReceiveCriticalDamageActualPlus,
            eBuffType.DarknessResistanceActualPlus,
            eBuffType.CurseResistanceActualPlus,
        ];
        // Written into the hero's record, whereas the enemy's two below are buffs that stay on
        // through all the trials.
        ApplyTo(Hero.UnitData, lifts);
        Foe.AddBuff(Create(eBuffType.HealingLimitActualMinus));
        Foe.AddBuff(Create(eBuffType.KnockBack));
    }

    /// <summary>
    /// Call it before Start, like the other additions to Plan. The row gives 50 power for 30
    /// frames, and removal names the timing that ends it early.
    /// </summary>
    private void AddGeneralBuff(TalentDefine.Stacking stacking, TriggerTiming removal) =>
        Plan.Add(
            new cGeneralBuffDebuffData
            {
                id = GeneralBuff,
                duration = 30,
                stacking = stacking,
                removal_timing = removal,
                effectId = 31001,
                talentList = [Of(eBuffType.PowerActualPlus, 50)],
            }
        );
}
