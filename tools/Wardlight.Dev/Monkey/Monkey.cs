using Wardlight.Server;

namespace Wardlight.Dev;

public sealed record MonkeyResult(int Steps, int Errors, int Stuck);

/// <summary>
/// Plays the whole game by seeded random input, through real hit-testing and against the local server. It counts
/// every exception and every error of the game's log, every time that input stayed blocked or home could not be
/// reached again, and every balance on which the client and the server disagree. The same seed plays the same game.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>How long input may stay blocked before the game counts as stuck: far longer than any wait of ours.</summary>
    private const double LongestBlock = 120;

    /// <summary>How many inputs a battle may take before the monkey gives it up: far more than any battle lasts.</summary>
    private const int LongestBattle = 3000;

    private readonly Random _random;
    private readonly bool _withFaults;
    private readonly int _firstErrand;
    private readonly TextWriter _output;
    private readonly Driver _driver;
    private readonly MonkeyJournal _journal = new();
    private int _step;
    private GameScene? _battle;
    private int _battleSteps;
    private eTutorialStep _tutorialStep;

    /// <summary>The last input at which the tutorial moved on, or the game started.</summary>
    private int _tutorialMovedAt;
    private int _errors;
    private int _stuck;

    /// <param name="firstErrand">The errand to set off on first; the others follow in their order.</param>
    /// <param name="tutorialDone">
    /// Each player begins with the tutorial behind them, rather than at its start, as anyone does.
    /// </param>
    public Monkey(int seed, bool withFaults, TextWriter output, int firstErrand = 0, bool tutorialDone = false)
    {
        (_random, _withFaults, _output) = (new Random(seed), withFaults, output);
        _firstErrand = firstErrand;
        _driver = new(finishedAccount: tutorialDone);
        _driver.KeepServerOnGameTime(StartOfRun());
        _driver.Launcher.Server.Switches.Dice = new Random(seed);
        _driver.Stepped += FollowTheGame;
    }

    internal Driver Driver => _driver;

    internal MonkeyJournal Journal => _journal;

    private static ServerSwitches Switches(Driver driver) => driver.Launcher.Server.Switches;

    public MonkeyResult Run(int steps)
    {
        Start();
        TakeStepsUntil(() => false, steps);
        EndMaintenance();
        // A player who began again, after deleting the account, may still be in the tutorial, which cannot be left.
        if (!TutorialManager.IsEndTutorial)
            CheckTutorial(atTheEnd: true);
        else if (!TryGoHome())
            CountStuck($"Home could not be reached at the end. {WhatIsShown()}");
        CompareBalances();
        TakeErrors();
        _journal.Print(_output);
        return new(steps, _errors, _stuck);
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>Gives inputs, as a run does, until the condition holds or as many have been given.</summary>
    /// <returns>Whether the condition holds.</returns>
    internal bool TakeStepsUntil(Func<bool> condition, int steps)
    {
        for (var end = _step + steps; _step < end && !condition(); )
        {
            _step++;
            try
            {
                TakeStep();
            }
            catch (Exception failure) when (failure is DriverException or TimeoutException)
            {
                CountStuck(failure.Message);
            }
            TakeErrors();
        }
        return condition();
    }

    internal int ErrorsAndStuck => _errors + _stuck;

    // Two hours before the game's day changes, on the checks' own date, whatever the wall's: a long run passes 05:00.
    private static DateTimeOffset StartOfRun() => CheckClock.DayChange.AddHours(-2);

    private void TakeStep()
    {
        if (Platform.Current.IsQuitting)
        {
            _journal.Note("quits");
            RestartGame();
            return;
        }
        FollowTheTutorial();
        var acted = !IsHeld() && Act(Sight.Usable());
        if (!acted)
            WaitWhileBlocked();
        _journal.See(_driver);
        RememberCode();
        SeedProgress();
        if (_withFaults)
            Spoil();
        // The tutorial leads the way home by itself, and holds back what it has not come to yet. A battle is left to
        // run its course, unless it has held the monkey so long that a player would give it up.
        var battle = Scenes.Find<GameScene>();
        (_battle, _battleSteps) = (battle, battle is not null && battle == _battle ? _battleSteps + 1 : 0);
        if (_step % HomeCheckInterval != 0 || IsInMaintenance)
            return;
        if (!TutorialManager.IsEndTutorial)
            CheckTutorial(atTheEnd: false);
        else if (battle is null || _battleSteps > LongestBattle)
            CheckHome();
    }

    private void FollowTheTutorial()
    {
        var step = TutorialManager.Instance.CurrentTutorialStep;
        if (step != _tutorialStep)
            (_tutorialStep, _tutorialMovedAt) = (step, _step);
        if (step == eTutorialStep.Trans_Last_Home)
            _tutorialsLastHomeAt = _step;
        if (!_hasMetTheTutorial && UserData.Instance.MetaData is not null && !TutorialManager.IsEndTutorial)
            _hasMetTheTutorial = true;
    }

    /// <summary>
    /// The tutorial cannot be left, and none of its stages takes a player as long as a battle that the monkey gives up.
    /// </summary>
    private void CheckTutorial(bool atTheEnd)
    {
        if (_step - _tutorialMovedAt > LongestBattle)
            CountStuck(
                $"The tutorial stayed at {_tutorialStep} for {_step - _tutorialMovedAt} inputs. {WhatIsShown()}"
            );
        else if (atTheEnd)
            _journal.Note("ends in the tutorial");
    }

    // A server that has just started, on a busy machine, may take longer for its first answer than the game waits.
    private void WarmUpServer()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        using var empty = new ByteArrayContent([]);
        try
        {
            http.PostAsync(new Uri(_driver.Launcher.ServerUrl, "api/appenv/ep-conf"), empty)
                .GetAwaiter()
                .GetResult()
                .Dispose();
        }
        catch (HttpRequestException) { }
    }

    internal void Start()
    {
        WarmUpServer();
        StartGame();
    }

    private void StartGame()
    {
        _driver.StartGame();
        AfterStart();
    }

    /// <summary>
    /// What the game met before it closed, and while it closed, counts as in any other step: the new game's log and
    /// errors take the place of the old one's.
    /// </summary>
    private void RestartGame()
    {
        TakeErrors();
        var (host, log) = ((HeadlessHost)_driver.Host, _driver.GameLog);
        _driver.ClearWorld();
        foreach (var error in host.TakeErrors())
            CountError($"While the game closed: {error}");
        foreach (var line in log.Where(line => line.Level == LogLevel.Error))
            CountError($"While the game closed, the log: {line.Text}");
        StartGame();
    }

    // Errors gather rather than throw, to be counted. Battles draw from the seed, not from the clock. Pages open over
    // the heap that a player's game holds, which is collected whenever a scene is left.
    private void AfterStart()
    {
        var host = (HeadlessHost)_driver.Host;
        (host.ThrowsErrors, host.HandsBackLeftScenes) = (false, true);
        GameRandom.FixedSeed = _random.Next();
        _tutorialMovedAt = _step;
    }

    private void FollowTheGame()
    {
        _journal.Frame(
            _driver.LastFrameTime - ((HeadlessHost)_driver.Host).LastIoWait,
            _driver.LastFrameProcessorMs,
            IsHeld(),
            SceneChanger.Instance is { IsChanging: true }
        );
        _journal.SeePages();
    }

    private void TakeErrors()
    {
        foreach (var error in ((HeadlessHost)_driver.Host).TakeErrors())
            CountError(error.ToString());
        NoteSpoiledAnswers();
        var log = _driver.GameLog;
        if (log.Count == 0)
            return;
        foreach (var line in log)
            if (line.Level == LogLevel.Error && !IsExcused(line))
                CountError($"The log: {line.Text}");
        // What has been read is dropped, or a long run would keep every line that the game ever logged.
        _driver.ForgetGameLog();
    }

    private void CountError(string text)
    {
        _errors++;
        _output.WriteLine($"error at step {_step}, in {_journal.Place}: {Shorten(text)}");
    }

    private void CountStuck(string why)
    {
        _stuck++;
        _output.WriteLine($"stuck at step {_step}, in {_journal.Place}: {Shorten(why, 60)}");
        RestartGame();
    }

    private static string Shorten(string text, int lines = 12) =>
        string.Join("\n    ", text.ReplaceLineEndings("\n").Split('\n').Take(lines));
}
