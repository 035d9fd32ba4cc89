/*
 * Checks that a recorded battle can be replayed frame for frame, and that the recorder writes, and
 * the loader accepts, only usable documents. Most tests play a plan live, keep its frames and
 * recording, start the same plan again from that recording, and look for the first frame where the
 * two differ. The live and the replayed battle have to come from the same plan, since the
 * recording holds the team and the commands but not the plan's enemies. The remaining tests read
 * the recorded JSON, listen to the log lines, or start replays from hand-written documents.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class ReplayTests
{
    private const int Fighter = 6;
    private const int Archer = 57;
    private const int Enemy = 2001;

    [Fact]
    public void The_bots_battle_replays_exactly_and_a_planted_difference_is_named()
    {
        var plan = Skirmish().Boms(9001);
        // Outcome and frame count are set to fixed values because they vary with the battle; what
        // remains to compare includes the divergence, which must be null.
        Assert.Equal(new(null, 0), BattleTrial.Run(plan) with { Outcome = null, Frames = 0 });

        var meddled = BattleTrial.Run(
            plan,
            replay =>
            {
                // Steps by the difference, so the damage falls at frame 40 wherever the replay
                // stands. The reported divergence must name that frame and the enemy.
                replay.Step(40 - replay.Frame);
                replay.Enemies[0].Damage(1);
            }
        );
        Assert.Matches("^frame 40: Enemy_", meddled.Divergence);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void How_long_a_hold_lasts_changes_nothing(int replayedLength)
    {
        var plan = Skirmish();
        var (frames, recording) = Play(
            plan,
            battle =>
            {
                // The live battle is held for 7 at a time and the replay for 1 or 50, so anything
                // that advanced during a hold would make the frames differ.
                battle.HoldEvery(frames: 7, length: 7);
                battle.Place(Fighter);
                battle.Place(Archer, PracticeStage.Roadside);
                battle.Scene.OnAutoSkillButton();
            }
        );

        using var replay = plan.Replay(recording);
        replay.HoldEvery(frames: 7, replayedLength);
        replay.RunToEnd();

        Assert.Null(BattleFrame.FindDivergence(frames, replay.Frames));
    }

    [Fact]
    public void A_command_given_during_a_hold_waits_for_time_to_run()
    {
        var plan = Skirmish().Event(at: 20, "{ talentId: WaitGame, param: [30] }");
        var (frames, recording) = Play(
            plan,
            battle =>
            {
                battle.Driver.WaitUntil(() => battle.Scene.IsHeld, () => "No hold.");
                // The placement is put off until the hold is over, so no unit exists on the next
                // line.
                battle.Scene.WhenTimeRuns(() => battle.Place(Fighter));
                Assert.Empty(battle.Units);
            }
        );

        using var replay = plan.Replay(recording);
        replay.RunToEnd();

        // The event holds the battle at frame 20. The command is recorded at 21, the frame in
        // which it takes effect, and not when it was given.
        Assert.Equal(21, Assert.Single(GameRecorderData.Format.Parse(recording)!.action!)!.frame);
        Assert.Null(BattleFrame.FindDivergence(frames, replay.Frames));
    }

    [Fact]
    public void A_special_skill_and_its_cut_in_replay_exactly()
    {
        // The enemy due at frame 3000 keeps the battle going long enough for the special skill to
        // become available.
        var plan = Skirmish().Enemy(Enemy, at: 3000).Card(Fighter, card => card.specialSkill = card.skillId1);
        var (frames, recording) = Play(
            plan,
            battle =>
            {
                var unit = battle.Place(Fighter);
                battle.RunUntil(() => unit.SpecialSkill!.IsAvailable);
                battle.UseSkill(unit);
            }
        );

        using var replay = plan.Replay(recording);
        replay.RunToEnd();

        Assert.Equal(eUserRecordType.SpecialSkillStart, GameRecorderData.Format.Parse(recording)!.action![^1]!.type);
        Assert.Null(BattleFrame.FindDivergence(frames, replay.Frames));
    }

    [Fact]
    public void A_battle_without_a_prize_draws_the_same_numbers_as_its_replay()
    {
        // The enemies carry a drop although the live battle yields no prize. A random draw made in
        // only one of the two runs would shift later draws and show up as a divergence.
        var plan = Skirmish().Enemy(Enemy, count: 3, change: enemy => enemy.m_dropItem = "drop");
        var (frames, recording) = Play(plan, battle => battle.Place(Fighter));

        using var replay = plan.Replay(recording);
        replay.RunToEnd();

        Assert.Null(BattleFrame.FindDivergence(frames, replay.Frames));
    }

    [Fact]
    public void The_document_holds_the_team_and_only_what_a_replay_needs_of_each_command()
    {
        using var battle = Skirmish().Start();
        // Brings the battle to frame 5 however many frames the start took, because that number is
        // written into the expected commands.
        battle.Step(5 - battle.Frame);
        var unit = battle.Place(Fighter);
        battle.TryPlace(Archer, point: null, new(1.5f, -0.25f));
        battle.Withdraw(unit);

        var document = JsonNode.Parse(battle.Recording)!.AsObject();
        Assert.Equal(
            "version battleVersion questId questMode seed tMenuRank tMenus team action possessionUnitDatas "
                + "enableGuardianBlessingEffectIds sumStarEntries",
            string.Join(' ', document.Select(entry => entry.Key))
        );
        Assert.Equal(
            [Fighter, Archer],
            document["team"]!["units"]!.AsArray().Select(record => (int)record!["cardId"]!)
        );
        // A placement on a point stores the standby index and the point and leaves the coordinates
        // blank; a free one does the reverse, with eight decimals. The archer keeps index 1 after
        // the fighter has left the standby list. A withdrawal stores only the unit's AppIndex.
        Assert.Equal(
            """[{"type":1,"frame":5,"param":["0","1","","","0"]},"""
                + """{"type":1,"frame":5,"param":["1","","1.50000000","-0.25000000","0"]},"""
                + $$"""{"type":4,"frame":5,"param":["{{unit.AppIndex}}"]}]""",
            document["action"]!.ToJsonString()
        );
    }

    [Fact]
    public void Nothing_is_taken_down_while_the_recorder_pauses_and_a_paused_recorder_exports_nothing()
    {
        using var battle = Skirmish().Start();
        GameRecorder.Instance.Pause();
        battle.Place(Fighter);
        // A paused recorder exports an empty string, not a document without actions.
        Assert.Equal("", battle.Recording);

        GameRecorder.Instance.Resume();
        battle.Place(Archer, PracticeStage.Roadside);
        // The fighter's placement is missing even after resuming. The one action left is the
        // archer's, at standby index 1.
        var placed = Assert.Single(GameRecorderData.Format.Parse(battle.Recording)!.action!);
        Assert.Equal("1", placed!.param![0]);
    }

    [Fact]
    public void A_command_short_of_its_parameters_is_logged_and_left_out_of_the_document()
    {
        using var battle = Skirmish().Start();
        var log = Log.Capture();

        // Kept without its parameters, it would replay at frame 0 as the first standby unit placed mid-field.
        GameRecorder.Instance.Add(eUserRecordType.Summon, ["0", "1"]);
        battle.Place(Archer, PracticeStage.Roadside);

        // The short command is logged once and dropped, while the complete one after it is kept
        // with its five parameters.
        Assert.Equal(
            ["Summon shortage param"],
            log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text)
        );
        var placed = Assert.Single(GameRecorderData.Format.Parse(battle.Recording)!.action!);
        Assert.Equal(5, placed!.param!.Length);
    }

    [Fact]
    public void A_listener_hears_each_command_as_a_line_that_names_the_unit_and_the_point()
    {
        using var battle = Skirmish().Start();
        List<string> heard = [];
        GameRecorder.Instance.SetLogCallback(heard.Add);
        battle.Step(5 - battle.Frame);
        var unit = battle.Place(Fighter);
        battle.TryPlace(Archer, point: null, new(1.5f, -0.25f));
        battle.Withdraw(unit);

        var point = GameSystem.Instance.SummonPointManager!.GetPoint(PracticeStage.Road)!;
        // The position is escaped because its text contains characters that have a meaning in a
        // pattern.
        var at = Regex.Escape(GameRecordData.ConvertVectorToString(point.GetPosition()));
        // Assert.Collection also demands exactly three lines. The free position appears in
        // hundredths: 1.5 and -0.25 become 150 and -25.
        Assert.Collection(
            heard,
            line =>
                Assert.Matches($@"^\[5\] \d\d:\d\d:\d\d\.\d{{3}} Summon .+ to 召喚点{PracticeStage.Road} {at}$", line),
            line => Assert.Matches(@" Summon .+ to \(150, -25\)$", line),
            line => Assert.EndsWith($" Evacuate {GameRecordData.ConvertBattleObjectToString(unit)} withdraws", line)
        );
        Assert.Equal("", GameRecordData.ConvertSummonPointToString(null));
    }

    /// <summary>
    /// Text that is not a number, or a type 12 without parameters, does not bar a replay. Missing
    /// parameters, NaN, a number beyond the float range such as 1e99, a null action, a missing team
    /// or text that is not JSON does, and one bad action refuses the whole document.
    /// </summary>
    [Theory]
    [InlineData("""{"team":{},"action":[{"type":1,"param":["x","","","y","0"]},{"type":12}]}""", true)]
    [InlineData("""{"team":{},"action":[{"type":1,"param":["0","1","",""]}]}""", false)]
    [InlineData("""{"team":{},"action":[{"type":1,"param":["0","","NaN","0","0"]}]}""", false)]
    [InlineData("""{"team":{},"action":[{"type":1,"param":["0","","0","1e99","0"]}]}""", false)]
    [InlineData("""{"team":{},"action":[{"type":5}]}""", false)]
    [InlineData("""{"team":{},"action":[{"type":21,"param":[]}]}""", false)]
    [InlineData("""{"team":{},"action":[null]}""", false)]
    [InlineData("""{"action":[]}""", false)]
    [InlineData("<html>", false)]
    public void A_damaged_replay_is_refused_whole_with_a_message(string document, bool isPlayed)
    {
        using var driver = new Driver(finishedAccount: true);
        OfflineGame.Start();

        GameScene.PlayReplay(PracticeStage.Id, document, "log");

        // A refused document must leave both the recorder and the scene untouched, with only the
        // message shown.
        Assert.Equal((isPlayed, isPlayed), (GameRecorder.Instance.IsReplay, SceneChanger.Instance.IsChanging));
        if (!isPlayed)
            driver.Expect(eMessage.BATTLE_LOG_BROKEN.Text());
    }

    [Fact]
    public void A_replay_lets_no_unit_be_chosen_and_pauses_on_a_page_of_its_own()
    {
        var plan = Skirmish();
        var (_, recording) = Play(plan, battle => battle.Place(Fighter));

        using var replay = plan.Replay(recording);
        replay.RunUntil(() => replay.Units.Count > 0);
        // Gives the placed unit time to settle, so that the missing skill button is due to the
        // replay and not to a unit that is not ready yet.
        replay.Step(40);
        replay.Select(replay.Units[0]);
        Assert.False(replay.Driver.Sees("SkillButton"));

        replay.Driver.Tap("MenuButton");
        replay.Driver.Expect("リプレイを止めています。");
        Assert.False(replay.Driver.Sees("クエストをあきらめる"));
    }

    [Fact]
    public void Only_a_live_battle_marks_a_boms_cut_in_as_seen()
    {
        const int Bom = 9001;
        var plan = Skirmish()
            .Boms(Bom)
            .Player(user => user.BomCutinPrefs.SetMode(BomCutinPrefs.ModeType.ShowFirstOnly));
        var (_, recording) = Play(
            plan,
            battle =>
            {
                battle.RunUntil(() => battle.TryPlace(Bom, point: null));
                battle.Step();
                // In ShowFirstOnly mode the live battle uses up the one showing. The replay begins
                // again with the plan's player, and its cut-in must leave the setting enabled.
                Assert.False(UserData.Instance.BomCutinPrefs.EnableCutin(Bom));
            }
        );

        using var replay = plan.Replay(recording);
        replay.RunToEnd();
        Assert.True(UserData.Instance.BomCutinPrefs.EnableCutin(Bom));
    }

    /// <summary>
    /// Six enemies at 90-frame intervals spread the arrivals over 450 frames, which leaves room for
    /// commands between them.
    /// </summary>
    private static BattlePlan Skirmish() => new BattlePlan().Deck(Fighter, Archer).Enemy(Enemy, count: 6, every: 90);

    /// <summary>
    /// Runs the commands in begin right after the start, then plays to the end. Frames and
    /// recording are read before the battle is disposed, so a replay can start once this returns.
    /// </summary>
    private static (List<BattleFrame> Frames, string Recording) Play(BattlePlan plan, Action<TestBattle> begin)
    {
        using var battle = plan.Start();
        begin(battle);
        battle.RunToEnd();
        return (battle.Frames, battle.Recording);
    }
}
