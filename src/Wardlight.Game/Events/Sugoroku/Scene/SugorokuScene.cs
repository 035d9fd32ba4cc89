namespace Wardlight.Game.Events;

/// <summary>
/// The scene of the board game. It builds a run's context from its boot record, lets the rules play the run and turns
/// each of their events into what is seen, drives the board every frame, and leaves for a board battle and comes back
/// from it. One scene serves one map of one run; the records that must outlive it are static.
/// </summary>
public sealed partial class SugorokuScene : BaseScene
{
    private static readonly WorldLocal<PlayData> playData = new(() => new());
    private static readonly WorldLocal<ResumeData?> resumeData = new(() => null);

    [Serialized]
    internal Camera m_mainCamera = null!;

    [Serialized]
    internal SceneObject m_mainViewParent = null!;

    [Serialized]
    internal SugorokuBoard m_board = null!;

    [Serialized]
    internal Camera m_battleMapCamera = null!;

    private cSugorokuGame? m_game;
    private cSugorokuContext m_context = null!;
    private SugorokuMainView? m_sugorokuMainView;
    private bool m_gameExit;
    private int m_disableTimeScaleCount;
    private bool m_timeScaleDisposed;
    private int m_pauseCount;
    private PauseScope m_menuPause;
    private bool m_deckEditing;

    /// <summary>The board scene, while it is the one shown.</summary>
    public static SugorokuScene? Current => SceneChanger.Instance.GetNowScene() as SugorokuScene;

    /// <summary>What the scene was started with; a return from a battle keeps it.</summary>
    public static PlayData BootRecord => playData.Value;

    public override PreloadType PreloadType => PreloadType.DontNeed;

    public cSugorokuContext Context => m_context;
    public SugorokuBoard Board => m_board;
    public SugorokuMainView? MainView => m_sugorokuMainView;
    public cSugorokuGame? Game => m_game;

    /// <summary>Whether the board moves: the rules have started and the run is not paused.</summary>
    public bool IsWorldActionEnabled => m_game is { IsStarted: true } && !m_context.IsPaused;

    /// <summary>Starts the board scene on a run. Every entry but the return from a battle comes through here.</summary>
    public static void CallSugorokuScene(PlayData data)
    {
        playData.Value = data;
        resumeData.Value = null;
        SceneChanger.Instance.MoveScene(SceneType.Sugoroku);
    }

    /// <summary>Goes on with a run that the server kept.</summary>
    public static void CallResume(int stageId, StartSugorokuGameResponseData response, int eventId)
    {
        var context = response.context;
        CallSugorokuScene(
            new PlayData
            {
                txid = response.txid,
                serverContext = context,
                serverDeck = response.saved_deck,
                eventId = eventId,
                stageId = stageId,
                costBatch = context.cost_batch,
                charaId = response.piece_chara_id,
                difficulty = Math.Max(context.game_lv - 1, 0),
                isBonusMap = context.map_ctx?.map_no is { } map && map != 1,
            }
        );
    }

    /// <summary>Goes on to the board's bonus map, in the same run, from the main map's goal.</summary>
    public static void CallBonusStage(cSugorokuContext context, SugorokuContext apiNextContext)
    {
        var current = playData.Value;
        CallSugorokuScene(
            new PlayData
            {
                stageId = current.stageId,
                difficulty = current.difficulty,
                charaId = current.charaId,
                txid = current.txid,
                eventId = current.eventId,
                inheritContext = context,
                isBonusMap = true,
                serverContext = apiNextContext,
                costBatch = apiNextContext.cost_batch,
            }
        );
    }

    /// <summary>The way back from a board battle: the same map of the same run, with the battle's outcome.</summary>
    /// <param name="evaluation">0 for a loss or a retreat; above 0 a win.</param>
    /// <param name="restart">The battle is to be fought again.</param>
    /// <param name="battleResponse">The server's answer to the battle's end, when the battle scene sent it.</param>
    public static void CallFromBattle(int evaluation, bool restart, EndSugorokuIngameBattleResponseData? battleResponse)
    {
        if (resumeData.Value is not { } resume)
        {
            Log.Error("すごろくのバトルから戻る先がありません");
            return;
        }
        resume.battleEvaluation = evaluation;
        resume.restartBattle = restart;
        resume.endBattleResponse = battleResponse;
        SceneChanger.Instance.MoveScene(SceneType.Sugoroku);
    }

    /// <summary>How the scene is to start: which run, board, map and piece.</summary>
    public sealed class PlayData
    {
        public string txid = "";
        public SugorokuContext? serverContext;
        public SugorokuBattleDeck? serverDeck;
        public int eventId;
        public int stageId;
        public int difficulty;
        public int charaId;
        public int costBatch;
        public bool isBonusMap;
        public cSugorokuContext? inheritContext;
    }

    /// <summary>What a board battle leaves behind, for the scene that starts when it is over.</summary>
    public sealed class ResumeData(
        cSugorokuContext context,
        SugorokuContext? apiContext,
        SugorokuTurnContext? apiTurnContext
    )
    {
        public int cellIndex = context.CurrentCellIndex;
        public cSugorokuInventory inventory = context.Inventory;
        public int loopCount = context.LoopCount;
        public cSugorokuContext.eSpeedLevel speedLevel = context.SpeedLevel;
        public DeckData deckData = context.DeckData;
        public List<int> alreadySortieUnitInvIds = context.AlreadySortieUnitInvIdList;
        public int randomCellIndex = context.RandomCellIndex;
        public SugorokuContext? apiContext = apiContext;
        public SugorokuTurnContext? apiTurnContext = apiTurnContext;
        public int? battleEvaluation;
        public bool restartBattle;
        public EndSugorokuIngameBattleResponseData? endBattleResponse;

        public void Apply(cSugorokuContext context)
        {
            context.SetCurrentCellIndex(cellIndex);
            context.Inventory.CopyFrom(inventory);
            context.SetLoopCount(loopCount);
            context.SetSpeedLevel(speedLevel);
            context.DeckData.CopySlotsFrom(deckData);
            context.AddAlreadySortieUnitInvIds(alreadySortieUnitInvIds);
            context.SetRandomCellIndex(randomCellIndex);
        }
    }
}
