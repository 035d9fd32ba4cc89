using System.Runtime.CompilerServices;

namespace Wardlight.Dev;

/// <summary>A running battle of a <see cref="BattlePlan"/>, in the real scene, played by the player's commands.</summary>
public sealed partial class TestBattle : IDisposable
{
    /// <summary>Twenty minutes: no battle of ours lasts as long.</summary>
    public const int LongestBattle = 20 * 60 * Global.FrameRate;

    /// <summary>How many displayed frames may pass without a battle frame before the battle counts as stuck.</summary>
    private const int LongestHold = 60 * Global.FrameRate;

    private readonly Driver? _ownDriver;

    internal TestBattle(Driver? driver) => Driver = driver ?? (_ownDriver = new Driver());

    public Driver Driver { get; }
    public GameScene Scene { get; private set; } = null!;

    /// <summary>The state at the end of each frame since the battle began.</summary>
    public List<BattleFrame> Frames { get; } = [];

    /// <summary>Switches <see cref="Frames"/> off, for one who measures time.</summary>
    public bool KeepsFrames { get; set; } = true;

    /// <summary>Victory or defeat; null while the battle is undecided.</summary>
    public eGamePhase? Outcome { get; private set; }

    public int Frame => GameSystem.Instance.GameTime;
    public List<Player> Units => PlayerManager.Instance.GetBattleObjects();
    public List<Enemy> Enemies => EnemyManager.Instance.GetBattleObjects();

    /// <summary>What has an icon to be dragged: a placed unit keeps its slot, but loses the icon.</summary>
    public List<CharacterStandbyData> Standby =>
        PlayerManager.Instance.StandbyPlayerController.StandbyDataList.FindAll(slot =>
            slot.Data is TokenData || !Units.Exists(unit => unit.Data == slot.Data)
        );
    public string Recording => Scene.ExportRecord();

    private static GameCmdExecuter Commands => GameCmdExecuter.Instance;

    public SummonPoint Point(int id) =>
        GameSystem.Instance.SummonPointManager!.GetPoint(id) ?? throw new DriverException($"There is no point {id}.");

    /// <summary>Places the unit of that card, and fails if the rules refuse.</summary>
    public Player Place(int cardId, int point = PracticeStage.Road) =>
        TryPlace(cardId, point) ? Units[^1] : throw new DriverException($"Card {cardId} cannot be placed on {point}.");

    /// <param name="point">Null for a bom or a token that stands anywhere.</param>
    public bool TryPlace(int cardId, int? point, Vector2 position = default) =>
        Standby.Find(slot => slot.Data.Id == cardId) is { } standby
        && Commands.CallSummonAction(standby.Index, point is { } id ? Point(id) : null, position.WithZ(), false);

    /// <summary>Waits until the unit's skill is charged, and uses it.</summary>
    public void UseSkill(Player unit)
    {
        RunUntil(() => unit.Skill?.IsAvailable == true || unit.SpecialSkill?.IsAvailable == true);
        Commands.ActExecutePlayerSkill(unit, isCheckAutoSkill: false);
    }

    public bool Move(Player unit, int point) => Commands.ActMoveTargetPoint(unit, Point(point), isReplay: false);

    public bool Withdraw(Player unit) => Commands.ActEvacuate(unit);

    /// <summary>Puts up the cover, the pointing hand and the guide's window, as a battle that gives a lesson does.</summary>
    public GameTutorialManager PutUpLessons()
    {
        var loading = Scene.StartRoutine(Scene.LoadTutorialObjects());
        Driver.WaitUntil(() => loading.IsDone, () => "The lessons' objects did not load.");
        return GameTutorialManager.Instance;
    }

    /// <summary>From now on holds the battle at regular frames, as a scripted event would, for some displayed frames.</summary>
    public void HoldEvery(int frames, int length) =>
        Scene.FrameEnded += () =>
        {
            if (Frame % frames == 0)
                GameSystem.Instance.AddMainPhaseEvent(
                    new(eSimultaneousPattern.Single, _ => new object[length].GetEnumerator())
                );
        };

    /// <summary>
    /// Lets battle frames pass, and sits out any hold or cut-in, skips a talk that a stage tells over the battle, and
    /// reads the guide's lessons and closes the stage's help as a person would. It stops early when the battle is
    /// decided, or when a lesson holds it until the player places a unit.
    /// </summary>
    public void Step(int frames = 1)
    {
        var end = Frame + frames;
        for (var idle = 0; Outcome is null && (Frame < end || Scene.IsHeld); idle++)
        {
            // Pictures go on while the lesson waits, and a unit that has been let go takes a few of them to arrive.
            if (GameTutorialManager.Instance.TakesPlacementWhileHeld)
            {
                Driver.Step();
                return;
            }
            var before = Frame;
            if (Driver.IsStoryShown)
                Driver.PassStory();
            if (!Driver.ReadLesson() && !DoAsTaught() && !CloseHelp())
                Driver.Step();
            if (Frame != before)
                idle = 0;
            else if (idle > LongestHold)
                throw new DriverException(
                    $"The battle is stuck at frame {Frame}, in phase {Scene.Phase}: {WhatHolds()}"
                );
        }
    }

    private const string HelpClose = "WindowPageHelp/WindowBase/CloseButton";

    /// <returns>Whether a help that the stage put up was closed.</returns>
    private bool CloseHelp()
    {
        if (!WindowPageManager.Instance.IsOpened<WindowPageHelp>() || Sight.Reach(HelpClose) is null)
            return false;
        Driver.Tap(HelpClose);
        return true;
    }

    /// <summary>What keeps battle time from running, as a report of a battle that stands still gives it.</summary>
    public string WhatHolds()
    {
        var tutorial = GameTutorialManager.Instance;
        List<string> holds = [];
        if (GameSystem.Instance.IsSuspended)
            holds.Add("the battle is suspended");
        if (tutorial.MessageWindow.IfAlive() is { Object.IsActive: true, PlayingMessageType: { } lesson })
            holds.Add($"the lesson {lesson} is up");
        if (tutorial.TakesPlacementWhileHeld)
            holds.Add("a lesson waits for a placement");
        if (Driver.IsStoryShown)
            holds.Add("a talk is told");
        // The battle's own interface is a page of the plain kind; a dialog over it is one of its own.
        var dialogs = MonkeyJournal.OpenPages().Where(page => page.GetType() != typeof(WindowCreatePage));
        if (dialogs.Select(page => page.GetType().Name).ToList() is [_, ..] open)
            holds.Add($"open: {string.Join(", ", open)}");
        if (Scene.IsHeld)
            holds.Add("time is held");
        return holds.Count == 0 ? $"nothing holds it, in phase {Scene.Phase}." : $"{string.Join("; ", holds)}.";
    }

    public void RunUntil(
        Func<bool> condition,
        int frames = LongestBattle,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var end = Frame + frames; !condition(); Step())
        {
            if (Frame >= end || Outcome is not null)
                throw new DriverException($"Not so at frame {Frame}, in phase {Scene.Phase}: {description}");
        }
    }

    public eGamePhase RunToEnd()
    {
        RunUntil(() => Outcome is not null);
        return Outcome!.Value;
    }

    public void Dispose() => _ownDriver?.Dispose();

    /// <summary>The battle on screen as it stands, held or not, to be touched as a player would.</summary>
    internal static TestBattle Over(Driver driver) => new(driver) { Scene = GameScene.Current! };

    /// <summary>Takes over a battle that the game itself is entering.</summary>
    public static TestBattle Join(Driver driver) => new TestBattle(driver).Enter(plan: null, () => { });

    internal TestBattle Fight(BattlePlan plan) =>
        Enter(
            plan,
            () =>
                GameScene.CallGameScene(
                    plan.Quest.id,
                    playScenario: false,
                    txid: "",
                    plan.Prizes.Select(id => new PlayerSubSkill { subSkillId = id }),
                    enableGuardianBlessingEffectList: [],
                    sugorokuContext: plan.BoardRun()
                )
        );

    internal TestBattle Watch(BattlePlan plan, string recording) =>
        Enter(plan, () => GameScene.PlayReplay(plan.Quest.id, recording, "test"));

    private TestBattle Enter(BattlePlan? plan, Action moveToScene)
    {
        try
        {
            plan?.Install();
            moveToScene();
            Driver.WaitUntil(
                () =>
                {
                    // A first sortie tells its story before the battle.
                    if (Scenes.Find<Wardlight.Game.Stories.AdvScene>() is not null)
                        Driver.PassStory();
                    return GameScene.Current is { Phase: not eGamePhase.Result };
                },
                () => "The battle scene did not open."
            );
            Scene = GameScene.Current!;
            Scene.FrameEnded += OnFrameEnded;
            Driver.WaitUntil(
                () => Outcome is not null || Scene is { Phase: eGamePhase.Main, IsHeld: false },
                () => $"The battle did not begin; its phase is {Scene.Phase}."
            );
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void OnFrameEnded()
    {
        if (KeepsFrames)
            Frames.Add(BattleFrame.Take());
        if (Scene.Phase is eGamePhase.Victory or eGamePhase.Defeat)
            Outcome = Scene.Phase;
    }
}
