/*
 * Asks one question of each value of the condition enum: does it hold where it should and fail
 * where it should not? ConditionTellsItsCasesApart builds a bench and a Probe for the type,
 * settles the simple groups itself and looks up the rest in Conditions, which merges four tables
 * of cases. A case arranges the battle and then, as a rule, calls the Probe: Tells compares two
 * subjects, Reads compares two numbers, and Turns puts the same question before and after an act.
 * Changes to the plan that shape the stage, the deck or the enemies come before the case reads the
 * battle or its units.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using Cond = Wardlight.MasterData.eTalentCondType;

namespace Wardlight.Game.Tests.Battle;

// Every type of condition in the same small battle, once where it holds and once where it does not.
public sealed partial class TalentActionTests
{
    /// <summary>
    /// The id of a card that PlaceFlyer adds to the deck. SortieChara uses it, without that call,
    /// as the card that was not brought along.
    /// </summary>
    private const int Flyer = 11;

    /// <summary>
    /// Built on first use and then shared by the test cases, so the entries must hold no bench of
    /// their own and take it as an argument. ToDictionary throws on a repeated key, so a type may
    /// stand in one table only.
    /// </summary>
    private static readonly Lazy<Dictionary<Cond, Action<TalentBench, Probe>>> Conditions = new(() =>
        new[] { StateConditions(), RecordConditions(), CounterConditions(), FieldConditions() }
            .SelectMany(cases => cases)
            .ToDictionary()
    );

    /// <summary>
    /// Taken from the enum itself, so a new value becomes a test case at once. If no branch of the
    /// test covers it, the lookup in Conditions throws and the case fails.
    /// </summary>
    public static TheoryData<Cond> ConditionTypes => [.. Enum.GetValues<Cond>()];

    /// <summary>
    /// The branches run from the general to the particular, and the first match wins. A type that
    /// reaches the last one must have an entry in the tables.
    /// </summary>
    [Theory]
    [MemberData(nameof(ConditionTypes))]
    public void ConditionTellsItsCasesApart(Cond type)
    {
        using var bench = new TalentBench();
        var probe = new Probe(bench, type);
        // Compares by enum order: GiveTalent and the values after it must hold even with no
        // subject. A value added behind GiveTalent lands here and never reaches the tables.
        // Further down, a name such as IsMoving is cut to "Moving" and tried as an ailment, but an
        // entry in the tables takes precedence. For the attribute counts, attr3 minus attr1 is 2,
        // plus 1 gives attribute id 3.
        if (type >= Cond.GiveTalent)
            Assert.True(probe.Holds(null, 0));
        else if (type is Cond.None or Cond.IsBattleCharacterEnable)
            Assert.False(probe.Holds(bench.Hero, 0) || probe.Holds(bench.Hero, 1));
        else if (
            type.ToString() is ['I', 's', .. var name]
            && Enum.TryParse(name, out eBuffType ailment)
            && !Conditions.Value.ContainsKey(type)
        )
            probe.Turns(() => Afflict(bench, ailment));
        else if (type is >= Cond.AttributeCountInFormation_attr1 and <= Cond.AttributeCountInFormation_attr7)
            probe.Reads(
                bench.Battle.Units.Count(unit => unit.Attribute?.Id == type - Cond.AttributeCountInFormation_attr1 + 1)
            );
        else
            Conditions.Value[type](bench, probe);
    }

    /// <summary>
    /// Most of these conditions are asked with the Probe's default number 1. IsGeneralBuffDebuff
    /// passes 990 instead.
    /// </summary>
    private static Dictionary<Cond, Action<TalentBench, Probe>> StateConditions() =>
        new()
        {
            [Cond.IsBlock] = (b, p) => p.Tells(Blocker(b), b.Hero),
            [Cond.IsBlockedByOwner] = (b, p) =>
            {
                // Blocker has to run first: it adds the late enemy that becomes the last in the
                // list. That one is held by the owner, while the ordinary foe is not.
                p.Owner = Blocker(b);
                p.Tells(b.Battle.Enemies[^1], b.Foe);
            },
            [Cond.IsMoving] = (b, p) =>
                p.Turns(() =>
                {
                    // Five steps are enough to be under way and few enough not to have arrived, so
                    // the second reading falls within the walk.
                    b.Battle.Move(b.Hero, FreePoint);
                    b.Battle.Step(5);
                }),
            [Cond.IsWaitMotion] = (b, p) =>
            {
                // Here the walking friend is the failing case, and the hero, who was given no
                // order, is the one that waits.
                b.Battle.Move(b.Friend, FreePoint);
                b.Battle.Step(5);
                p.Tells(b.Hero, b.Friend);
            },
            [Cond.IsIndomitable] = (b, p) =>
            {
                // The talent must be in place before the blow, which is far larger than the hero's
                // life and would otherwise simply kill.
                b.HeroHas("Indomitable, param: [30, 1, 0]");
                p.Turns(() => b.Hit(b.Foe, b.Hero, 1_000_000));
            },
            [Cond.IsSkillActivated] = (b, p) => p.Turns(() => b.Battle.UseSkill(b.Hero)),
            [Cond.IsClassActionActivated] = (b, p) =>
            {
                // The action needs 100 points and the talent below grants exactly 100, so it can
                // be executed at once. Its duration of 90 keeps it running when the second reading
                // is taken.
                b.Hero.SetClassAction(
                    b.Plan.Add(
                        new cClassActionData
                        {
                            id = 990,
                            maxPoint = 100,
                            durationTime = 90,
                        }
                    ).id
                );
                b.Run("AddClassActionPoint, param: [100]");
                p.Turns(() => b.Hero.ExecuteClassAction());
            },
            [Cond.IsOverChargeSkillActivated] = (b, p) =>
            {
                // Skill 990 is the overcharged form, and 991 points to it through
                // overChargeSkillId. The hero's card is given 991, so 990 can be reached only by
                // way of it.
                b.Plan.Add(
                    new cSkillData
                    {
                        id = 990,
                        minCoolTime = 10,
                        maxCoolTime = 10,
                        minDurationTime = 90,
                        maxDurationTime = 90,
                    }
                );
                b.Plan.Add(
                    new cSkillData
                    {
                        id = 991,
                        minCoolTime = 10,
                        maxCoolTime = 10,
                        overChargeSkillId = 990,
                    }
                );
                b.Plan.Card(HeroCard, card => card.skillId1 = 991);
                // The wait stands outside Turns, whose first reading must still be false: time
                // alone must not activate the overcharged skill, only its use.
                b.Battle.Step(60);
                p.Turns(() => b.Battle.UseSkill(b.Hero));
            },
            [Cond.IsGeneralBuffDebuff] = (b, p) => p.Tells(Marked(b).Hero, b.Friend, 990),
            [Cond.IsPhysicalAttack] = (_, p) => p.Hits(eDamageCalcType.Physical),
            [Cond.IsMagicAttack] = (_, p) => p.Hits(eDamageCalcType.Magic),
            [Cond.IsIgnoreAttack] = (_, p) => p.Hits(eDamageCalcType.Ignore),
            [Cond.IsHealAttack] = (_, p) => p.Hits(eDamageCalcType.Heal),
            [Cond.IsFriend] = (b, p) => p.Tells(b.Friend, b.Foe),
            [Cond.IsEnemy] = (b, p) => p.Tells(b.Foe, b.Friend),
            [Cond.IsPlayerUnit] = (b, p) => p.Tells(b.Friend, b.Foe),
            [Cond.IsEnemyUnit] = (b, p) => p.Tells(b.Foe, b.Friend),
            [Cond.IsOwner] = (b, p) => p.Tells(b.Hero, b.Friend),
            [Cond.IsToken] = (b, p) => p.Tells(PlaceFox(b), b.Hero),
            [Cond.IsOwnerToken] = (b, p) =>
            {
                // The fox belongs to the hero. The subject stays the same and only the owner
                // changes, from friend to hero, which works because Holds reads Owner anew at each
                // call.
                var fox = PlaceFox(b);
                p.Owner = b.Friend;
                p.Turns(() => p.Owner = b.Hero, who: fox);
            },
            [Cond.IsOwnerEnchantTarget] = (b, p) =>
            {
                // The skill gives the friend an enchanting token. That token becomes the owner, so
                // it can be read only after the skill was used.
                b.HeroHas($"TokenSummon, timing: SkillStart, range: FriendAll, param: [{FireSprite}]")
                    .Battle.UseSkill(b.Hero);
                p.Owner = b.Friend.EnchantToken;
                p.Tells(b.Friend, b.Hero);
            },
            [Cond.IsAttributeSameAsOwner] = (b, p) => p.Tells(b.Hero, b.Foe),
            [Cond.IsBoss] = (b, p) =>
            {
                // The added enemy is the last in the list and the only one flagged here, so it can
                // be set against the ordinary foe.
                b.Plan.Enemy(3001, at: 6, change: deploy => deploy.m_bossFlag = true);
                p.Tells(b.Battle.Enemies[^1], b.Foe);
            },
        };

    /// <summary>
    /// These conditions look mostly at what a unit is rather than at what it does. In IsGround the
    /// `no` argument is written first on purpose: C# evaluates named arguments in the order
    /// written, so the deck is changed before the hero is read.
    /// </summary>
    private static Dictionary<Cond, Action<TalentBench, Probe>> RecordConditions() =>
        new()
        {
            [Cond.IsSummonNear] = (b, p) => p.Tells(b.Friend, b.Hero),
            [Cond.IsSummonFar] = (b, p) => p.Tells(b.Hero, b.Friend),
            [Cond.IsSummonAll] = (b, p) =>
            {
                // No unit is placed for this case. The condition is put to bare card data, joined
                // with a job in which only the summon type is set.
                p.Tells(
                    no: b.Hero.Data,
                    yes: new PlayerData(Card(b), new cJobData { summonType = eSummonPointType.All })
                );
            },
            [Cond.IsFly] = (b, p) => p.Tells(PlaceFlyer(b), b.Hero),
            [Cond.IsGround] = (b, p) => p.Tells(no: PlaceFlyer(b), yes: b.Hero),
            [Cond.Move] = (b, p) => p.Tells(PlaceFlyer(b), b.Hero, (int)CharacterType.Move.Fly),
            [Cond.IsAwakingCompleted] = (b, p) =>
            {
                // The same card is compared with a copy of its data built with an awaking cost of
                // 5, which is what makes it count as completed.
                p.Tells(no: b.Hero.Data, yes: new PlayerData(Card(b), new cJobData(), useAwakingCost: 5));
            },
            [Cond.Attribute] = (b, p) => p.Tells(b.Hero, b.Foe, b.Hero.Attribute!.Id),
            [Cond.Rarity] = (b, p) => p.Tells(b.Hero, b.Foe, b.Hero.Data.Rarity),
            [Cond.Tribe] = (b, p) => p.Reads(b.Hero.Data.MainTribe),
            [Cond.Gender] = (b, p) => p.Reads((int)b.Hero.Data.Gender),
            [Cond.JobSystemId] = (b, p) => p.Tells(b.Hero, b.Friend, b.Hero.UnitData.JobSystemId),
            [Cond.JobId] = (b, p) => p.Tells(b.Hero, b.Friend, b.Hero.Data.ClassId),
            [Cond.CharaId] = (b, p) => p.Tells(b.Hero, b.Friend, HeroCard),
            [Cond.SkillNo] = (b, p) => p.Reads(b.Hero.UnitData.SkillNo),
            [Cond.AliasNumber] = (b, p) => p.Tells(b.Friend, b.Hero, 2),
            [Cond.TraitTag] = (b, p) =>
            {
                // The number asked for is the second of the two traits, so a check that looked
                // only at the first would fail.
                b.Plan.EnemyRow(FoeId, foe => foe.trait_id_array = [76, 77]);
                p.Tells(b.Foe, b.Hero, 77);
            },
            [Cond.SummonPointAttr] = (b, p) =>
                p.Turns(() => b.Hero.SummonPoint!.ExchangePointAttr(2, isLeader: false), 2),
            [Cond.ExtraIndex] = (b, p) => p.Turns(() => b.Hero.AddExtraConditionIndex(6), 6),
            [Cond.EntryPoint] = (b, p) =>
            {
                // Every point of the first route is tagged, so it does not matter at which of them
                // the foe came in. The tag is text, while the condition is asked with the number
                // 7.
                b.Plan.Stage(stage => stage.Routes.Routes[0].m_points.ForEach(point => point.m_tag = "7"));
                p.Tells(b.Foe, b.Hero, 7);
            },
        };

    /// <summary>
    /// A counter is asked for the exact value it should reach. For HpRate a hit of a quarter of the
    /// foe's life leaves 75. Where no number is given, one act must bring the count to 1.
    /// </summary>
    private static Dictionary<Cond, Action<TalentBench, Probe>> CounterConditions() =>
        new()
        {
            [Cond.HpRate] = (b, p) => p.Turns(() => b.Hit(b.Hero, b.Foe, FoeLife / 4), 75, b.Foe),
            [Cond.ExistenceTime] = (b, p) => p.Turns(() => b.Battle.Step(7), b.Hero.ExistenceTime + 7),
            [Cond.WaitTime] = (b, p) =>
            {
                // The shot comes before the counter is read. The expected number is worked out
                // before Turns starts stepping, so a counter at 3 would be asked for 10, both
                // before and after the seven steps.
                b.ShootOnce();
                p.Turns(() => b.Battle.Step(7), b.Hero.AttackIntervalCounter + 7);
            },
            [Cond.AttackCount] = (b, p) => p.Turns(b.ShootOnce),
            [Cond.TotalAttackCount] = (b, p) => p.Turns(b.ShootOnce),
            [Cond.ContinuousAttackCount] = (b, p) => p.Turns(b.Shoot),
            [Cond.AttackTargetCount] = (b, p) => p.Turns(b.Shoot),
            [Cond.BlockCount] = (b, p) => p.Tells(Blocker(b), b.Hero),
            [Cond.DestroyCount] = (b, p) => p.Turns(() => KillsFor(b)),
            [Cond.TotalDestroyCount] = (b, p) => p.Turns(() => KillsFor(b)),
            [Cond.TotalSkillCount] = (b, p) => p.Turns(() => b.Battle.UseSkill(b.Hero)),
            [Cond.PrivateGeneralCounter] = (b, p) => p.Turns(() => b.Run("PlusPrivateGeneralCounter, param: [2]"), 2),
            [Cond.MoveDownCount] = (b, p) => p.Turns(() => Downable(b).Hit(b.Hero, b.Foe, FoeLife / 5), who: b.Foe),
            [Cond.RevivalCount] = (b, p) =>
            {
                // The blow must be deadly, since a hero who survives it is not revived and the
                // count stays at 0.
                b.HeroHas("Revival, param: [50]");
                p.Turns(() => b.Hit(b.Foe, b.Hero, 1_000_000));
            },
            [Cond.AliveSlaveCount] = (b, p) =>
                p.Turns(
                    () => b.Run($"SummonSlave, param: [{Reserve}]", owner: b.Foe, frames: 20),
                    who: WithReserve(b).Foe
                ),
            [Cond.MoveDistance] = (b, p) =>
            {
                // Runs from true to false, the opposite of Turns, so it asserts for itself: a
                // distance of 0 holds until the hero has moved.
                Assert.True(p.Holds(b.Hero, 0));
                b.Battle.Move(b.Hero, FreePoint);
                b.Battle.Step(20);
                Assert.False(p.Holds(b.Hero, 0));
            },
        };

    /// <summary>
    /// IsScenarioPlay holds for 0 and fails for 1 in this battle, and IsNotCleared the other way
    /// round. Both are therefore read as they stand, with the failing number given.
    /// </summary>
    private static Dictionary<Cond, Action<TalentBench, Probe>> FieldConditions() =>
        new()
        {
            [Cond.IsFeverMode] = (b, p) => p.Turns(() => b.Run("StartFeverMode, param: [300, 2]")),
            [Cond.Weather] = (b, p) =>
            {
                // The ability is added first because its id goes into the talent's parameters.
                var ability = b.Plan.AddAbility(FILE_NAME_ABILITY_EXTRA_DATA);
                p.Turns(() => b.Run($"ChangeWeather, param: [2, {ability}]"), 2);
            },
            [Cond.QuestId] = (b, p) => p.Reads(b.Plan.Quest.id),
            [Cond.QuestCategory] = (b, p) => p.Reads((int)b.Plan.Quest.category),
            [Cond.MapType] = (b, p) => p.Reads(b.Plan.Quest.mapType),
            [Cond.TimeLimit] = (b, p) =>
            {
                // The limit is kept in frames, so 40 seconds are multiplied by the frame rate,
                // whereas the counter is compared in whole units. Running until it shows 31 avoids
                // counting frames.
                b.Plan.Rules(quest => quest.loseTimeLimitFrame = 40 * Global.FrameRate);
                p.Turns(() => b.Battle.RunUntil(() => Game.GetGameTimeLimitCounter()!.GetNowTime() == 31), 31);
            },
            [Cond.IsTutorial] = (_, p) =>
                p.Turns(() => GameTutorialManager.Instance.SetStep(GameTutorialManager.Step.Quest_10001_Move_Can)),
            [Cond.IsScenarioPlay] = (_, p) => p.Reads(0, not: 1),
            [Cond.IsNotCleared] = (_, p) => p.Reads(1, not: 0),
            [Cond.SortieTribe] = (b, p) => p.Reads(b.Friend.Data.MainTribe, not: 99),
            [Cond.SortieJobSystem] = (b, p) => p.Reads(b.Friend.UnitData.JobSystemId, not: 99),
            [Cond.SortieJob] = (b, p) => p.Reads(b.Friend.Data.ClassId, not: 99),
            [Cond.SortieChara] = (_, p) => p.Reads(FriendCard, not: Flyer),
            [Cond.SortieOwnerToken] = (b, p) =>
            {
                // The token counts as brought along only once it has been placed, although the
                // hero owns it from the start.
                b.HeroHas($"TokenOwner, param: [{Fox}]");
                p.Turns(() => b.Battle.Place(Fox, FreePoint), Fox);
            },
            [Cond.Exclusive] = (b, _) =>
            {
                // One condition is checked twice by the same hero: the first check claims and the
                // second is refused. Checking therefore has an effect, and the Probe, which makes
                // a new condition for each question, is not used.
                var claim = InvokingCondition.Create([cAbilityTrigger.Create(Cond.Exclusive, [7, 1], null)]);
                Assert.Equal((true, false), (claim.Check(b.Hero), claim.Check(b.Hero)));
            },
        };

    /// <summary>
    /// The buff is permanent so that it cannot run out during the two steps that let it take
    /// effect.
    /// </summary>
    private static void Afflict(TalentBench b, eBuffType ailment)
    {
        b.Hero.AddBuff(new BuffCharacterStatus(ailment, BuffBase.Permanent));
        b.Battle.Step(2);
    }

    /// <summary>The friend, once a late enemy has walked into it.</summary>
    private static Player Blocker(TalentBench b)
    {
        // The enemy is planned before the battle is read. The wait ends as soon as something is
        // blocked, and gives up after 3000 frames.
        b.Plan.Enemy(FoeId, at: 60);
        b.Battle.RunUntil(() => b.Friend.AttackData!.BlockList.Count > 0, frames: 3000);
        return b.Friend;
    }

    /// <summary>
    /// Finds the hero's card in the master data, for cases that build character data by hand. First
    /// throws if the card is missing.
    /// </summary>
    private static cUnitCard Card(TalentBench b) =>
        b.Plan.Master.Records<cUnitCard>(DATA_FOLDER_CRAD_UNIT).First(card => card.id == HeroCard);

    /// <summary>
    /// The hero is given the token by a talent before it is placed, so the fox returned is the
    /// hero's own.
    /// </summary>
    private static Player PlaceFox(TalentBench b) =>
        b.HeroHas($"TokenOwner, param: [{Fox}]").Battle.Place(Fox, FreePoint);

    /// <summary>
    /// The deck is replaced before the battle is read, and keeps the hero and the friend, whom the
    /// cases compare with the flyer.
    /// </summary>
    private static Player PlaceFlyer(TalentBench b)
    {
        b.Plan.Deck(HeroCard, FriendCard, Flyer);
        return b.Battle.Place(Flyer, FreePoint);
    }

    /// <summary>One row of one type, owned by the hero and put to the hero unless told otherwise.</summary>
    private sealed class Probe(TalentBench bench, Cond type)
    {
        /// <summary>
        /// Null stands for the hero. A case may change it between two readings, as IsOwnerToken
        /// does.
        /// </summary>
        public BattleObject? Owner { get; set; }

        /// <summary>
        /// Makes a new condition for each question, so nothing kept inside a condition passes from
        /// one reading to the next. The owner must be set before the check.
        /// </summary>
        public bool Holds(BattleObject? who, int number)
        {
            var condition = InvokingCondition.Create([cAbilityTrigger.Create(type, number)]);
            condition.SetOwnerData(Owner ?? bench.Hero);
            return condition.Check(who);
        }

        /// <summary>
        /// Both subjects are asked the same number. Comparing the two answers as one pair makes a
        /// failure show both.
        /// </summary>
        public void Tells(BattleObject yes, BattleObject no, int number = 1) =>
            Assert.Equal((true, false), (Holds(yes, number), Holds(no, number)));

        /// <summary>
        /// For character data without a unit in battle. No owner is set, the number is fixed at 1,
        /// and one condition answers for both.
        /// </summary>
        public void Tells(CharacterDataBase yes, CharacterDataBase no)
        {
            var condition = InvokingCondition.Create([cAbilityTrigger.Create(type, 1)]);
            Assert.Equal((true, false), (condition.Check(yes), condition.Check(no)));
        }

        /// <summary>
        /// By default the next number must fail: a quest id of 5 is asked for 5 and then 6. A
        /// caller passes `not` where it has to choose the failing number itself.
        /// </summary>
        public void Reads(int number, int? not = null) =>
            Assert.Equal((true, false), (Holds(bench.Hero, number), Holds(bench.Hero, not ?? number + 1)));

        /// <summary>
        /// The subject is settled once, before the act, so both readings concern the same object
        /// even if the act changes the battle.
        /// </summary>
        public void Turns(Action act, int number = 1, BattleObject? who = null)
        {
            who ??= bench.Hero;
            Changes(() => Holds(who, number), act, false, true);
        }

        /// <summary>
        /// The hit type is set by a static call rather than on a condition, so the new condition
        /// made for the second reading sees it.
        /// </summary>
        public void Hits(eDamageCalcType hit) => Turns(() => InvokingCondition.SetTempConditionNextHitType(hit));
    }
}
