/*
 * Holds the cases for talents that steer the battle as a whole: its outcome, camera, windows,
 * lessons, talks, effects, music and chests. EventCases maps each talent type to an action on a
 * bench, which usually runs the talent from its written form and compares a reading before and
 * after. Longer cases are helpers below the table, and three tests of their own cover scrolls and
 * chests set off together and the drops that chests hand over. Two clocks matter: the battle's own
 * steps, and the driver's steps, which go on while a window, lesson or talk holds the battle. The
 * stage, rules and player must be planned before the battle is first read.
 */
using Wardlight.Dev;
using static Wardlight.Game.Tests.Battle.TalentBench;
using static Wardlight.MasterData.TalentDefine.Type;

namespace Wardlight.Game.Tests.Battle;

public sealed partial class TalentActionTests
{
    /// <summary>
    /// The effect that the PlayEffect cases ask for. EffectOf also names it to the battle
    /// beforehand.
    /// </summary>
    private const int Effect = 30016;

    /// <summary>
    /// Read anew at each use, because the camera is held statically and belongs to the current
    /// battle. It can be used only once a battle has set it, which is why Wide steps the battle
    /// first.
    /// </summary>
    private static ScrollCamera BattleCamera => TalentActionScrollMap.BattleCamera!;

    /// <summary>
    /// Changes takes a reading, an act, and the values expected before and after it. WaitGame is
    /// measured as a difference, 50 less 10 giving 40 frames, so that the frames Run spends on its
    /// own cancel out. PlayerRouteHide counts routes from 1, while GetRoute counts from 0, so route
    /// 3 is read as GetRoute(2).
    /// </summary>
    private static Dictionary<TalentType, Action<TalentBench>> EventCases() =>
        new()
        {
            [StartPhase] = b => Assert.Equal(eGamePhase.Main, b.Battle.Scene.Phase),
            [SuddenlyWin] = b => Changes(() => b.Battle.Outcome, () => b.Run("SuddenlyWin"), null, eGamePhase.Victory),
            [SuddenlyLose] = b => Changes(() => b.Battle.Outcome, () => b.Run("SuddenlyLose"), null, eGamePhase.Defeat),
            [SetTimeLimitWin] = b => EndsAtItsLimit(b, "SetTimeLimitWin", eGamePhase.Victory),
            [SetTimeLimitLose] = b => EndsAtItsLimit(b, "SetTimeLimitLose", eGamePhase.Defeat),
            [WaitGame] = b => Assert.Equal(40, Steps(b, "WaitGame, param: [50]") - Steps(b, "WaitGame, param: [10]")),
            [ChangeEnemyMotion] = b => PlaysAndReturns(b, b.Foe, $"ChangeEnemyMotion, param: [{b.Foe.EntryId}, 1]"),
            [ChangePlayerMotion] = b => PlaysAndReturns(b, b.Hero, $"ChangePlayerMotion, param: [{HeroPoint}, 1]"),
            [AttackPlayerToEnemy] = b =>
                Changes(
                    () => b.Harm > 0,
                    () => b.Run($"AttackPlayerToEnemy, param: [{HeroPoint}, {b.Foe.EntryId}]"),
                    false,
                    true
                ),
            [AttackEnemyToPlayer] = b =>
                Changes(
                    () => b.Hero.Life < b.Hero.MaxLife,
                    () => b.Run($"AttackEnemyToPlayer, param: [{b.Foe.EntryId}, {HeroPoint}]"),
                    false,
                    true
                ),
            [Death] = b =>
                Changes(() => b.Battle.Enemies.Count, () => b.Run("Death, range: Guest", b.Foe, frames: 30), 3, 2),
            [DrawMissile] = b =>
            {
                // The missile is gone again by the time Run returns, so a handler at the end of
                // each frame notes whether one was ever there. It is registered before the talent
                // runs. The foe is both start and target, and yet must take no harm.
                var (entry, flew) = (b.Foe.EntryId, false);
                World.Current.On(FramePhase.EndOfFrame, () => flew |= Scenes.Find<Missile>() is not null);
                b.Run($"DrawMissile, param: [{entry}, {entry}]");
                Assert.Equal((true, null, 0), (flew, Scenes.Find<Missile>(), b.Harm));
            },
            [ChangeEnemyMotion_NodeToNodeAbility] = b =>
            {
                // The changed motion shows only after the hero has shot. The talent is kept so
                // that it can be deactivated, which must bring the ordinary motion back.
                var talent = b.Run("ChangeEnemyMotion_NodeToNodeAbility, param: [7]");
                b.Shoot();
                Changes(() => AnimationOf(b.Hero), talent.Deactivate, "slump", "wait");
            },
            [ChangeEnemyWalkMotion_NodeToNodeAbility] = b =>
            {
                // The talent is given to this enemy type before the battle begins, since it acts
                // as the enemy enters. Entering at 60, the walker is on the field after 90 steps.
                // It must stand in the waiting motion and still change its place within ten more.
                b.Plan.Enemy(OtherEnemy, at: 60)
                    .EnemyTalents(
                        OtherEnemy,
                        "{ talentId: ChangeEnemyWalkMotion_NodeToNodeAbility, timing: EarlyPassive, param: [2] }"
                    );
                b.Battle.Step(90);
                var walker = Others(b)[0];
                var from = walker.GetPosition();
                b.Battle.Step(10);
                Assert.Equal(("wait", true), (AnimationOf(walker), walker.GetPosition() != from));
            },
            // Down and to the left, where a duration taken from signed components would be negative.
            [ScrollMapByPosition] = b =>
                ScrollsTo(Wide(b), "ScrollMapByPosition, param: [-130, -70, 40]", new(-1.3f, -0.7f)),
            [ScrollMapByPoint] = b =>
                ScrollsTo(
                    Wide(b),
                    "ScrollMapByPoint, param: [14, 30]",
                    BattleCamera.GetClampedPosition(b.Battle.Point(14).GetPosition().XY())
                ),
            [ScrollMapByThisPoint] = b =>
                ScrollsTo(
                    Wide(b),
                    "ScrollMapByThisPoint, param: [0]",
                    BattleCamera.GetClampedPosition(b.Battle.Point(14).GetPosition().XY())
                ),
            [ScrollMapReturn] = b =>
            {
                // With frames: 0 the first scroll is set off but has not yet moved the camera. The
                // position passed as the target is read at that moment, before the return runs, so
                // it is the place the scroll started from.
                Wide(b).Run("ScrollMapByPosition, param: [-130, -70, 40]", frames: 0);
                ScrollsTo(b, "ScrollMapReturn, param: [20]", BattleCamera.Object.Position.XY());
            },
            [ZoomMap] = b =>
            {
                // Wide zooms too, so the size must be read after it. Otherwise the change it makes
                // could pass for the talent's.
                Wide(b);
                var before = Camera.Main!.OrthographicSize;
                b.Run("ZoomMap, param: [1, 4]");
                Assert.NotEqual(before, Camera.Main.OrthographicSize);
            },
            [SetShrinkFlag] = b =>
            {
                Wide(b);
                Changes(() => BattleCamera.ShrinkFlag, () => b.Run("SetShrinkFlag, param: [0]"), true, false);
            },
            [ChangeHideSummonPoint] = b =>
                Changes(
                    () => b.Battle.Point(FreePoint).CanSummon(b.Friend.Data),
                    () => b.Run($"ChangeHideSummonPoint, param: [{FreePoint}, 1]", frames: 60),
                    true,
                    false
                ),
            [PlayerRouteHide] = b =>
            {
                // The third route of the stage joins the first two points of the road.
                Changes(
                    () => b.Battle.Point(1).GetRoute(2) is not null,
                    () => b.Run("PlayerRouteHide, param: [3, 1]"),
                    true,
                    false
                );
            },
            [PlacementObjectHide] = b =>
            {
                // The object is planned with id 7 and later found by the name Object_7. The first
                // run, with 1, must leave it in the scene, and the second, with 0, must take it
                // away.
                b.Plan.Stage(stage => stage.Decorations.Objects.Add(new() { m_deployId = 7 }));
                b.Run("PlacementObjectHide, param: [7, 1]");
                Changes(
                    () => Scenes.FindObject("Object_7") is not null,
                    () => b.Run("PlacementObjectHide, param: [7, 0]"),
                    true,
                    false
                );
            },
            [GetTreasureItem] = b =>
            {
                // The chest is planned at the free point before the battle starts, and 90 steps
                // pass before anything is counted. The talent learns which chest is meant from the
                // summon point in its option, not from its parameter.
                b.Plan.Stage(stage =>
                    stage.PointAdditions.Adds.Add(
                        new()
                        {
                            m_pointId = FreePoint,
                            m_treasureRarity = eTreasureBoxRarity.Gold,
                            m_treasures = [new() { m_abilityId = 13 }],
                        }
                    )
                );
                b.Battle.Step(90);
                var fromPoint = new TalentOption().Set(OptionValue.SummonPoint, FreePoint);
                Moves(
                    () => Scenes.FindAll<GeneralDrawObject>().Count(),
                    () => b.Run("GetTreasureItem, param: [1]", option: fromPoint, frames: 120),
                    by: -1
                );
            },
            [PopupGameWindow] = b =>
                WaitsForWindow<WindowPopupPage>(b, $"PopupGameWindow, param: [{(int)eMessage.TOAST_START_FEVER_MODE}]"),
            [OpenHelpWindow] = b =>
                WaitsForWindow<WindowPageHelp>(
                    b,
                    $"OpenHelpWindow, param: [{b.Plan.Master.Get<cHelpWindowDataTable>().table[0].id}]"
                ),
            [CallTalkEvent] = HoldsForTheTalk,
            [TutorialMessage] = HoldsForTheGuidesChain,
            [TutorialButtonCoverEnable] = b =>
            {
                // The lesson's screen parts must be put up first, because the talent only switches
                // on what is there. The hole in the cover has to be active and in the place that
                // belongs to parameter 1.
                b.Battle.PutUpLessons();
                b.Run("TutorialButtonCoverEnable, param: [1]");
                var hole = Scenes.Find<TutorialButtonCover>()!.StencilWriters[0];
                Assert.True(GameTutorialManager.Instance.GameButtonCover!.IsActive);
                Assert.True(hole.Object.IsActive);
                Assert.Equal(new Vector2(-460, -307), hole.Object.LocalPosition.XY());
            },
            [TutorialButtonCoverDisable] = b =>
            {
                // The cover is first switched on and checked, so that the disabling has something
                // to undo. The reference is taken before that and stays good when the cover is
                // hidden.
                var cover = b.Battle.PutUpLessons().GameButtonCover!;
                b.Run("TutorialButtonCoverEnable, param: [0]");
                Assert.True(cover.IsActive);
                b.Run("TutorialButtonCoverDisable");
                Assert.False(cover.IsActive);
            },
            [PlayEffectByPosition] = b =>
                Assert.Equal(new Vector2(1.5f, -2), EffectOf(b, $"PlayEffectByPosition, param: [150, -200, {Effect}]")),
            [PlayEffectByPoint] = b =>
                Assert.Equal(
                    0,
                    Vector2.Distance(
                        EffectOf(b, $"PlayEffectByPoint, param: [{FreePoint}, {Effect}]"),
                        b.Battle.Point(FreePoint).GetPosition().XY()
                    ),
                    0.01
                ),
            [PlayEffectByCharacter] = b =>
                Assert.Equal(
                    0,
                    Vector2.Distance(
                        EffectOf(b, $"PlayEffectByCharacter, param: [{Effect}]"),
                        b.Hero.GetPosition().XY()
                    ),
                    0.8
                ),
            [PlayAuraEffect] = b =>
            {
                // The template is put in the cache under the path of aura 1 before the talent
                // runs, so the talent finds it there and makes the object named Halo.
                b.Battle.Step();
                Game.SetCacheObject(Auras.GetPath(1), new Template("aura", () => new SceneObject("Halo")));
                Changes(
                    () => Scenes.FindObject("Halo") is not null,
                    () => b.Run("PlayAuraEffect, param: [1, 0, 100, 0, 0]"),
                    false,
                    true
                );
            },
            [VariableUIOffset] = b =>
            {
                // The reading is taken against the place before the talent. Just after Run the
                // sprite must be more than 0.4 away, and 30 steps later no longer.
                var before = Places(b);
                b.Run("VariableUIOffset, param: [5, 0, 0, 20]");
                Changes(() => Places(b) - before > 0.4f, () => b.Battle.Step(30), true, false);
            },
            [ChangeBgm] = b =>
            {
                // The second parameter is how long the new music lasts. After 100 frames 1021 is
                // still playing, and after 200 more, 300 in all, the battle's own 1020 must be
                // back.
                b.Run("ChangeBgm, param: [1021, 200, 9]", frames: 100);
                Changes(SoundManager.Instance.GetCurrentBgm, () => b.Battle.Step(200), 1021, 1020);
            },
            [ChangeWeather] = b =>
            {
                // The id of the new ability is needed for the talent's parameters, so it is added
                // first.
                var ability = b.Plan.AddAbility(FILE_NAME_ABILITY_EXTRA_DATA);
                b.Run($"ChangeWeather, param: [2, {ability}]");
                Assert.Equal(2, WeatherManager.Instance.NowWeatherId);
            },
        };

    /// <summary>
    /// Guards against the second event overwriting the first: both use one talent, and no frame
    /// passes between them.
    /// </summary>
    [Fact]
    public void A_scroll_set_off_twice_in_one_frame_goes_to_each_of_its_points_in_turn()
    {
        using var b = new TalentBench();
        // Run with frames: 0 returns before the scroll begins. The same talent is then registered
        // again with its own option, so point 14 and point 12 must each stay with their own event.
        var talent = Wide(b).Run("ScrollMapByThisPoint, param: [40]", option: FromPoint(14), frames: 0);
        talent.RegistExeTalentData(new(), TriggerTiming.Summon, b.Hero, option: FromPoint(12));
        List<Vector2> path = [];
        // Notes where the camera stands at the end of every frame, since the first stop is passed
        // on the way and could not be seen afterwards.
        World.Current.On(FramePhase.EndOfFrame, () => path.Add(BattleCamera.Object.Position.XY()));
        b.Battle.Step(10);

        // The camera is kept within the map, so two points can lead to the same stop. The check
        // that they differ keeps the test from passing without proof. The first stop need only be
        // on the path, but the second must be its end.
        var (first, second) = (StopOf(b, 14), StopOf(b, 12));
        Assert.NotEqual(first, second);
        Assert.Contains(path, at => Vector2.Distance(at, first) < 0.01f);
        Assert.Equal(0, Vector2.Distance(second, path[^1]), 0.01);

        static TalentOption FromPoint(int point) => new TalentOption().Set(OptionValue.SummonPoint, point);
        static Vector2 StopOf(TalentBench b, int point) =>
            BattleCamera.GetClampedPosition(b.Battle.Point(point).GetPosition().XY());
    }

    // One talent of two chests, reached in one frame: each event opens its own, though both are queued before either runs.
    [Fact]
    public void Two_treasures_taken_in_one_frame_open_both_chests()
    {
        using var b = new TalentBench();
        // The two chests stand on different points, and each event names its own point in its
        // option.
        int[] chests = [FreePoint, PracticeStage.Roadside + 5];
        b.Plan.Stage(stage =>
            stage.PointAdditions.Adds.AddRange(
                chests.Select(point => new oMapPointAddData1
                {
                    m_pointId = point,
                    m_treasureRarity = eTreasureBoxRarity.Gold,
                    m_treasures = [new() { m_abilityId = 13 }],
                })
            )
        );
        // Lets the opening of the battle pass before the drawn objects are counted, so that the
        // fall of two comes from the chests.
        b.Battle.Step(90);

        Moves(
            () => Scenes.FindAll<GeneralDrawObject>().Count(),
            () =>
            {
                // Both events are queued before the battle steps. If they shared one point, a
                // single chest would open and the count would fall by 1 instead of 2.
                var talent = b.Run("GetTreasureItem, param: [1]", option: ReachedAt(chests[0]), frames: 0);
                talent.RegistExeTalentData(new(), TriggerTiming.Summon, b.Hero, option: ReachedAt(chests[1]));
                b.Battle.Step(120);
            },
            by: -2
        );

        static TalentOption ReachedAt(int point) => new TalentOption().Set(OptionValue.SummonPoint, point);
    }

    // The start announced a potion in slot 1 and a material in slot 2; the chests name the quest's drops by place.
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new int[0])] // a material is no chest's to give
    [InlineData(3, new int[0])] // the quest has no third drop
    public void A_chest_hands_over_its_announced_drop_once(int drop, int[] looted)
    {
        using var b = new TalentBench();
        const string Potion = "wallet.potion.stamina_s";
        // The potion is written in two ways that must agree: the quest's table splits it into
        // category and name, while the announced item carries the full key. Both are set before
        // the battle is read.
        b.Plan.Rules(quest =>
                quest.droptable = new()
                {
                    m_rewards =
                    [
                        new()
                        {
                            m_walletCategory = "potion",
                            m_walletName = "stamina_s",
                            m_count = 1,
                        },
                        new()
                        {
                            m_walletCategory = "item",
                            m_walletName = "item.material.ember",
                            m_count = 1,
                        },
                    ],
                }
            )
            .Player(user =>
                user.SetupDropItem([new(1, new ItemData(Potion, 1)), new(2, new("item.material.ember", 1))])
            );
        b.Battle.Step(90);

        // Two points are reached with the same drop number. For drop 1 the expected slots are { 1
        // } and not { 1, 1 }, so the second chest must add nothing.
        foreach (var point in (int[])[FreePoint, PracticeStage.Roadside + 5])
            b.Run($"GetTreasureItem, param: [{drop}]", option: new TalentOption().Set(OptionValue.SummonPoint, point));
        b.Battle.Step(30);

        // Slots show which drop was given, and the count must agree with them. For drops 2 and 3
        // both stay empty.
        Assert.Equal(looted, UserData.Instance.GetDropItemArray().Select(found => found.slot));
        Assert.Equal(looted.Length, UserData.Instance.DropCount);
    }

    /// <summary>
    /// Adds up the local X of the hero's sprite parts. Local positions are relative to the parent,
    /// so the hero's own place on the map does not enter into it.
    /// </summary>
    private static float Places(TalentBench b) =>
        b
            .Hero.Object.SelfAndDescendants()
            .Where(part => part.Name == Markers.SpriteName)
            .Sum(part => part.LocalPosition.X);

    /// <summary>
    /// The limit is 100. After 95 frames there must be no outcome yet, and 15 more, 110 in all,
    /// carry the battle past it.
    /// </summary>
    private static void EndsAtItsLimit(TalentBench b, string talent, eGamePhase outcome)
    {
        b.Run($"{talent}, param: [100]", frames: 95);
        Changes(() => b.Battle.Outcome, () => b.Battle.Step(15), null, outcome);
    }

    /// <summary>
    /// The battle is read before the frame count is taken, so that frames spent in setting it up
    /// are not counted as the talent's.
    /// </summary>
    private static int Steps(TalentBench b, string talent)
    {
        _ = b.Battle;
        var before = Time.FrameCount;
        b.Run(talent);
        return Time.FrameCount - before;
    }

    /// <summary>
    /// The new motion ends before the talent has finished, so it is looked for among the motions
    /// watched on the way. Afterwards the actor must be back in the motion it began with.
    /// </summary>
    private static void PlaysAndReturns(TalentBench b, Character actor, string talent)
    {
        var before = AnimationOf(actor);
        Assert.Contains("appear", b.Watch(actor, talent));
        Assert.Equal(before, AnimationOf(actor));
    }

    /// <summary>Plays zoomed in on a map that is larger than the screen.</summary>
    private static TalentBench Wide(TalentBench b)
    {
        // Size and ground are part of the stage and must be planned before the first step. The
        // zoom comes after it, because the camera is there only once the battle runs. On a small
        // or fully visible map the camera would have no room to scroll.
        b.Plan.Stage(stage => (stage.Layout.m_groundId, stage.Layout.m_mapSize) = (10204, MapSize.Large));
        b.Battle.Step();
        BattleCamera.Zoom(2);
        return b;
    }

    /// <summary>
    /// The option always carries point 14, which ScrollMapByThisPoint needs. The arguments are
    /// evaluated from left to right, so a caller that passes Wide(b) has the camera zoomed before
    /// it works out the clamped target.
    /// </summary>
    private static void ScrollsTo(TalentBench b, string talent, Vector2 target)
    {
        b.Run(talent, option: new TalentOption().Set(OptionValue.SummonPoint, 14));
        Assert.Equal(0, Vector2.Distance(target, BattleCamera.Object.Position.XY()), 0.01);
    }

    private static void WaitsForWindow<TPage>(TalentBench b, string talent)
        where TPage : WindowPage
    {
        // The battle will be held, so the driver is stepped instead. The first 60 steps let the
        // window open, and during the next 30 the battle's frame must not move.
        b.Run(talent, frames: 0);
        b.Battle.Driver.Step(60);
        var heldAt = b.Battle.Frame;
        b.Battle.Driver.Step(30);
        Assert.Equal(heldAt, b.Battle.Frame);

        // A ray through the middle of the screen must meet the page itself, so a window that
        // exists but is covered by something else would fail. Going back closes it, after which
        // the battle has to move on.
        Assert.NotNull(EventSystem.Raycast(Screen.Size / 2).Object?.GetInParents<TPage>());
        WindowPageManager.Instance.BackAction();
        b.Battle.Driver.Step(60);
        Assert.True(b.Battle.Frame > heldAt);
    }

    /// <summary>
    /// A chain that leads back to its start is shown once, each message until it is read, with the battle held and the
    /// number struck just before it hidden; then the battle and the number go on. So does one that leads to a missing
    /// row.
    /// </summary>
    private static void HoldsForTheGuidesChain(TalentBench b)
    {
        // Message 1 leads to 2 and 2 back to 1, so a guide that follows next_id blindly would
        // never end.
        b.Plan.Add(
            new cTutorialMessageData
            {
                id = 1,
                msg_key = nameof(eMessage.GAME_TUTORIAL_10000_ENEMY_ENCOUNT),
                next_id = 2,
            }
        );
        b.Plan.Add(
            new cTutorialMessageData
            {
                id = 2,
                msg_key = nameof(eMessage.GAME_TUTORIAL_10000_ENEMY_LOOK),
                next_id = 1,
            }
        );
        var window = b.Battle.PutUpLessons().MessageWindow!;
        var driver = b.Battle.Driver;
        // The number is handed over by a callback, possibly some steps later, so the driver waits
        // for it before the lesson starts. A number made afterwards would not show that existing
        // ones get hidden.
        FlyText.InstanceInfo? number = null;
        FlyText.Creator.Create(
            new FlyText.DataDamage(FlyText.eType.Damage, FlyText.eAnimType.Up, FlyText.eSizeType.M, "265", 0),
            text => (number = text)!.Play(Vector3.Zero)
        );
        driver.WaitUntil(() => number is not null, () => "No number was made.");
        b.Run("TutorialMessage, param: [1]", frames: 0);
        driver.Step(30);
        var heldAt = b.Battle.Frame;
        // Each message must still be showing after a further 30 steps, with the battle on the same
        // frame, and goes away only when tapped. After the second tap the chain must end rather
        // than return to message 1.
        foreach (
            var message in (eMessage[])
                [eMessage.GAME_TUTORIAL_10000_ENEMY_ENCOUNT, eMessage.GAME_TUTORIAL_10000_ENEMY_LOOK]
        )
        {
            driver.Step(30);
            Assert.Equal((message, heldAt), (window.PlayingMessageType, b.Battle.Frame));
            // ActiveSelf true with IsActive false means that the number was not switched off
            // itself but is hidden by something above it.
            Assert.Equal((true, false), (number!.Instance.ActiveSelf, number.Instance.IsActive));
            driver.Tap("TutorialMessageWindow/Speech");
        }
        driver.Step(60);
        Assert.False(window.Object.ActiveSelf);
        Assert.True(b.Battle.Frame > heldAt);
        // The parent is checked, since the number may have run its course by now.
        Assert.True(number!.Instance.Parent!.IsActive, "The numbers stay hidden after the lesson.");

        // One that leads to a row that is not there ends after the last that is.
        b.Plan.Add(
            new cTutorialMessageData
            {
                id = 3,
                msg_key = nameof(eMessage.GAME_TUTORIAL_10000_ENEMY_LOOK),
                next_id = 404,
            }
        );
        // The held frame is taken anew, because the battle has gone on since the first chain. A
        // single tap must be enough here: row 404 does not exist, so nothing follows message 3.
        b.Run("TutorialMessage, param: [3]", frames: 0);
        driver.Step(30);
        heldAt = b.Battle.Frame;
        driver.Step(30);
        Assert.Equal((eMessage.GAME_TUTORIAL_10000_ENEMY_LOOK, heldAt), (window.PlayingMessageType, b.Battle.Frame));
        driver.Tap("TutorialMessageWindow/Speech");
        driver.Step(60);
        Assert.False(window.Object.ActiveSelf);
        Assert.True(b.Battle.Frame > heldAt);
    }

    /// <summary>
    /// A chain that leads back to its start is told once, each of its scenarios in turn, over a battle that is held and
    /// cannot be touched; then the battle goes on.
    /// </summary>
    private static void HoldsForTheTalk(TalentBench b)
    {
        // The two rows lead to each other, so the talk has to notice that it has come back to its
        // start.
        b.Plan.Add(
            new OtherStoryData
            {
                id = 990,
                next_id = 991,
                scenario_name = "talk_10201",
            }
        );
        b.Plan.Add(
            new OtherStoryData
            {
                id = 991,
                next_id = 990,
                scenario_name = "talk_10203",
            }
        );
        var driver = b.Battle.Driver;
        var told = new List<string>();
        // The handler is attached before the talk starts, so that the first scenario is not
        // missed. It waits until the engine has booted and has a label, and adds the label only if
        // it differs from the last one. A chain told over again would appear as a third entry.
        driver.Stepped += () =>
        {
            if (
                Scenes.Find<AdvScene>()?.Engine is { IsBootLoading: false, StartLabel.Length: > 0 } engine
                && told.LastOrDefault() != engine.StartLabel
            )
                told.Add(engine.StartLabel);
        };
        b.Run("CallTalkEvent, param: [990]", frames: 0);
        // Checks the list of names by itself first, so that a failure in following the chain can
        // be told from one in playing it.
        Assert.Equal(["talk_10201", "talk_10203"], TalentActionCallTalkEvent.GetScenarioNames(990));
        driver.WaitUntil(() => driver.IsStoryShown, () => "The talk did not begin.");
        // Holding is seen in three ways: the battle's frame stands still, the frozen count is
        // above zero, and the main camera picks no colliders. The checks after the story must find
        // all three undone.
        var heldAt = b.Battle.Frame;
        driver.Step(30);
        Assert.Equal(heldAt, b.Battle.Frame);
        Assert.True(AdvScene.FrozenCount > 0);
        Assert.False(b.Battle.Scene.MainCamera!.PicksColliders);

        driver.PassStory();
        driver.Step(60);
        Assert.Equal(["talk_10201", "talk_10203"], told);
        Assert.Null(Scenes.Find<AdvScene>());
        Assert.Equal(0, AdvScene.FrozenCount);
        Assert.True(b.Battle.Scene.MainCamera!.PicksColliders);
        Assert.True(b.Battle.Frame > heldAt);
    }

    /// <summary>Where the one effect stands that the talent makes.</summary>
    private static Vector2 EffectOf(TalentBench b, string talent)
    {
        // Names the effect to the battle through a talent timed to the hero's death, which does
        // not come here, so the effect is known without being played.
        b.HeroHas($"PlayEffectByCharacter, timing: Dead, param: [{Effect}]").Battle.Step(60);
        // ToList fixes the objects present before the talent runs. Left unevaluated, the query
        // would include the new effect as well, and Except would remove it. First throws if the
        // talent made nothing.
        var before = Scenes.FindAll<GeneralDrawObject>().ToList();
        b.Run(talent);
        return Scenes.FindAll<GeneralDrawObject>().Except(before).First().Object.Position.XY();
    }
}
