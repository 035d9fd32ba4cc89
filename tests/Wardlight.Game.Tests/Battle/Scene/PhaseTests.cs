/*
 * Runs whole battles to check how they end, pause, show weather and notices, count kills and start
 * over. A test builds a BattlePlan, starts it, and drives it by game frames, until a condition, or
 * to its outcome, then reads the shared GameSystem state or the texts on screen. Stepping the
 * battle waits until game time goes on, while stepping its driver also runs frames during which
 * the battle is held, and tests about holds depend on that difference. Each battle is disposed at
 * the end of its test.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Battle;

public sealed class PhaseTests
{
    private const int Unit = 6;
    private const int Enemy = 2001;
    /// <summary>
    /// A frame so late that an enemy due then does not arrive during a test, while it keeps the
    /// list of enemies from running out.
    /// </summary>
    private const int Never = 100_000;

    /// <summary>
    /// Looks the instance up at each use, so checks made after a retry read the current one.
    /// </summary>
    private static GameSystem State => GameSystem.Instance;

    [Fact]
    public void A_unit_that_stops_the_only_enemy_wins_with_three_stars()
    {
        using var battle = new BattlePlan().Deck(Unit).Enemy(Enemy).Start();
        battle.Place(Unit);

        Assert.Equal(eGamePhase.Victory, battle.RunToEnd());
        Assert.Equal((1, 3), (State.KillCount, State.GetEvaluation()));
    }

    [Theory]
    [InlineData(false, eGamePhase.Defeat)]
    [InlineData(true, eGamePhase.Victory)]
    public void A_fallen_core_loses_the_battle_unless_it_is_endless(bool isEndless, eGamePhase outcome)
    {
        // The second enemy is still to come when the first reaches the core, so the outcome rests
        // on the core and not on the enemies having run out.
        using var battle = new BattlePlan()
            .Rules(quest => (quest.coreLife, quest.isEndless) = (1, isEndless))
            .Enemy(Enemy)
            .Enemy(Enemy, at: Never)
            .Start();

        Assert.Equal(outcome, battle.RunToEnd());
        Assert.Equal(0, State.CoreLife);
    }

    [Fact]
    public void A_hunt_outlives_its_core_and_ends_once_its_wave_has_got_away()
    {
        using var battle = new BattlePlan()
            .Rules(quest => (quest.coreLife, quest.isWildHunt) = (1, true))
            .Enemy(Enemy, count: 2, every: 60)
            .Start();
        // The first enemy takes the only core life, and the second follows 60 frames later. Ten
        // frames on, the battle must still be open; it ends once both have got away, hence 100
        // percent.
        battle.RunUntil(() => State.CoreLife == 0);
        battle.Step(10);
        Assert.Null(battle.Outcome);

        Assert.Equal(eGamePhase.Victory, battle.RunToEnd());
        Assert.Equal(100, State.GetEvacuatePercent(1));
    }

    [Fact]
    public void A_time_limit_counts_down_in_the_header_and_ends_the_battle()
    {
        // At 30 frames a second 1830 frames are 61 seconds. The header rounds up: with 31 frames
        // left it shows 00:02.
        using var battle = new BattlePlan()
            .Rules(quest => quest.loseTimeLimitFrame = 1830)
            .Enemy(Enemy, at: Never)
            .Start();
        battle.Driver.Expect("01:01", seconds: 0);
        battle.RunUntil(() => State.GetGameTimeLimitCounter()!.GetNowTime() == 31);
        battle.Driver.Expect("00:02", seconds: 0);

        Assert.Equal(eGamePhase.Defeat, battle.RunToEnd());
        Assert.Equal(0, State.GetGameTimeLimitCounter()!.GetNowTime());
    }

    [Theory]
    [InlineData(eSimultaneousPattern.Single, "+separate +concurrent -concurrent +first -first")]
    [InlineData(eSimultaneousPattern.SingleAllWait, "+separate +concurrent -concurrent -separate +first -first")]
    public void Scripted_events_wait_for_each_other_by_their_patterns_while_time_stands(
        eSimultaneousPattern first,
        string expected
    )
    {
        using var battle = Quiet().Start();
        battle.Scene.ChangeGameSpeed(3);
        List<string> order = [];
        HashSet<int> frames = [];
        // The event queued last starts first. Separate does not make concurrent wait, and Single
        // waits for concurrent but not for separate, whose 30 frames are still running when the
        // order is read. SingleAllWait waits for separate too, so its end comes before the start
        // of first.
        Queue("first", first, length: 1);
        Queue("concurrent", eSimultaneousPattern.Concurrent, length: 5);
        Queue("separate", eSimultaneousPattern.Separation, length: 30);

        // While the events run, the speed falls back from 3 to 1 and returns afterwards.
        battle.Driver.Step(3);
        Assert.Equal(1, Time.Scale);
        battle.Step();

        Assert.Equal(expected, string.Join(' ', order));
        // Each start noted the game time. A single value in the set means that no game frame
        // passed between the first start and the last.
        Assert.Single(frames);
        Assert.Equal(3, Time.Scale);

        void Queue(string name, eSimultaneousPattern pattern, int length) =>
            State.AddMainPhaseEvent(new(pattern, _ => Run(name, length)));

        IEnumerator Run(string name, int length)
        {
            order.Add($"+{name}");
            frames.Add(State.GameTime);
            for (var i = 0; i < length; i++)
                yield return null;
            order.Add($"-{name}");
        }
    }

    [Fact]
    public void A_talk_on_an_enemys_arrival_returns_to_the_fight()
    {
        using var battle = Quiet().Enemy(Enemy, at: 5, change: enemy => enemy.m_params = [1, 15]).Start();
        var phases = new List<eGamePhase>();
        // The phase is noted after each single step, since one longer step could run past the talk
        // without showing it.
        for (var frame = 0; frame < 10; frame++)
        {
            battle.Step();
            phases.Add(battle.Scene.Phase);
        }

        Assert.Contains(eGamePhase.Event, phases);
        Assert.Equal(eGamePhase.Main, battle.Scene.Phase);
    }

    [Fact]
    public void Weather_gives_way_only_to_an_equal_or_stronger_one_and_lasts_its_frames()
    {
        var plan = Quiet();
        var ability = plan.AddAbility(FILE_NAME_ABILITY_EXTRA_DATA);
        using var battle = plan.Start();
        var weather = WeatherManager.Instance;

        // A lower number is the stronger priority: 7 does not replace 5, so the rain of weather 1
        // stays on screen, while the equal 5 of weather 3 does replace it.
        weather.SetWeather(1, ability, duration: -1, priority: 5);
        weather.SetWeather(2, ability, duration: -1, priority: 7);
        battle.Driver.Expect("雨");
        weather.SetWeather(3, ability, duration: 3, priority: 5);
        // With a duration of 3 the weather is still there after three steps and gone after the
        // fourth.
        battle.Step(3);
        Assert.Equal(3, weather.NowWeatherId);
        battle.Step();
        Assert.Equal(0, weather.NowWeatherId);

        // The visual object may outlast the weather itself, so it gets time to disappear.
        battle.Driver.Wait(10);
        Assert.Null(Scenes.Find<WeatherObject>());
    }

    [Fact]
    public void A_weathers_notice_names_it_and_tells_its_effect_as_a_toast_writes_a_line()
    {
        using var battle = Quiet().Start();

        WeatherManager.Instance.SetWeather(1, 9001, duration: -1, priority: 5);

        battle.Driver.Expect("雨：道がぬかるみ");
        // Waiting for the opening words only shows that the toast is up; the whole line is
        // compared here, effect included.
        var notice = Scenes.FindAll<ToastObject>().Single().m_text!.Text;
        Assert.Equal("雨：道がぬかるみ、敵も味方も移動速度が15%下がる", notice);
    }

    [Fact]
    public void A_hunt_counts_up_to_the_score_however_the_kills_fall()
    {
        using var battle = Quiet().Rules(quest => quest.isWildHunt = true).Start();
        // The waits differ, so a new score can arrive while the display is still climbing to the
        // last one. However they overlap, it must show 40 + 300 + 7 = 347.
        foreach (var (score, wait) in ((int, int)[])[(40, 5), (300, 16), (7, 40)])
        {
            State.SetKillCount(State.KillCount + score);
            battle.Step(wait);
        }

        battle.Driver.Expect("347", seconds: 0);
    }

    /// <summary>
    /// 70,000 is 0x00011170, which gives 70, 11, 01, 00 from the lowest byte up. An ordinary battle
    /// reports an empty array.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0x70, 0x11, 0x01, 0x00 })]
    [InlineData(false, new int[0])]
    public void Only_a_hunt_reports_its_kill_count_as_bytes_lowest_first(bool isWildHunt, int[] expected)
    {
        using var battle = Quiet().Rules(quest => quest.isWildHunt = isWildHunt).Start();
        State.SetKillCount(70_000);
        Assert.Equal(expected, battle.Scene.LogData);
    }

    [Fact]
    public void A_boms_cut_in_holds_the_battle_and_a_tap_shortens_it()
    {
        // The tapped run has to last at least the second before the tap, and end at least half a
        // second sooner than the untouched one.
        Assert.InRange(SecondsHeld(tapAfter: 1), 1, SecondsHeld(tapAfter: null) - 0.5);

        static double SecondsHeld(double? tapAfter)
        {
            using var battle = Quiet().Boms(9001).Start();
            // TryPlace is repeated until it succeeds, because the bom may not be available in the
            // first frames.
            battle.RunUntil(() => battle.TryPlace(9001, point: null));
            var start = Time.Real;
            if (tapAfter is { } seconds)
            {
                battle.Driver.Wait(seconds);
                battle.Driver.Tap("640,360");
            }
            battle.Step();
            Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
            return Time.Real - start;
        }
    }

    [Fact]
    public void A_bom_whose_figure_cannot_be_made_lets_the_battle_go_on_and_is_logged_once()
    {
        using var battle = Quiet().Boms(9001).Start();
        var log = Log.Capture();
        // Emptying the loader after the start leaves the bom without a figure. The failure must
        // not leave the battle suspended or covered, and must log exactly one error.
        CharacterResourceLoader.Instance.Clear();

        battle.RunUntil(() => battle.TryPlace(9001, point: null));
        var frame = State.GameTime;
        battle.Step(30);

        Assert.False(GameSystem.Instance.IsSuspended);
        Assert.True(State.GameTime > frame);
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());
        Assert.Single(log, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_retry_starts_from_nothing()
    {
        using var battle = Quiet().Deck(Unit).Enemy(Enemy).Start();
        battle.Place(Unit);
        battle.Scene.ChangeGameSpeed(3);
        battle.Step(60);

        GameScene.Retry();
        // The battle object keeps the old scene, so a different current scene that has reached
        // Main means that the retry is running.
        battle.Driver.WaitUntil(
            () => GameScene.Current != battle.Scene && GameScene.Current?.Phase == eGamePhase.Main,
            () => "No retry."
        );

        Assert.Equal((0, 1f), (State.GameTime, Time.Scale));
        Assert.Empty(battle.Units);
        Assert.Empty(battle.Enemies);
        // The recording must be empty as well, or a replay of the retry would repeat the placement
        // made before it.
        Assert.Empty(GameRecorderData.Format.Parse(GameRecorder.Instance.Export())!.action!);
    }

    /// <summary>A battle that goes on without anything happening.</summary>
    private static BattlePlan Quiet() => new BattlePlan().Enemy(Enemy, at: Never);
}
