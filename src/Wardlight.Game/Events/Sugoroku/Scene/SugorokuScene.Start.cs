/*
 * Builds the context of a sugoroku run, connects the rules, main view and board to it, and sets
 * the rules going. ActStart makes the context first because the rules, the view and the board are
 * each given it. ActLateStart then calls StartGame, which either starts the rules or feeds them a
 * battle's result. ActClose disposes the rules, gives back the time scale and clears the loaded
 * images.
 */
namespace Wardlight.Game.Events;

// The scene's start: the run's context, the rules, the main view and the board; and what it leaves behind.
public sealed partial class SugorokuScene
{
    public const string MainViewTemplatePath = "UI/Sugoroku/Sugoroku_MainView";

    /// <summary>
    /// The run's context on this map: after a battle the one that the battle left behind, on a bonus map the main
    /// map's, and else the server's run, at the speed last chosen in its event.
    /// </summary>
    public static cSugorokuContext CreateContext()
    {
        var data = playData.Value;
        var board =
            SugorokuDataBase.Instance.GetData(data.stageId)
            ?? throw new InvalidOperationException($"すごろくの盤がありません stageId:{data.stageId}");
        var mapId = data.isBonusMap ? board.bonus_map_id : board.map_id;
        var context = new cSugorokuContext(
            data.txid,
            board,
            data.difficulty,
            mapId,
            data.charaId,
            data.serverContext?.cost_batch ?? data.costBatch
        );
        // The order decides which source wins: a resume record, then an inherited context, then
        // the server's run. With none of them the context built above is returned as it is.
        if (resumeData.Value is { } resume)
        {
            resume.Apply(context);
            return context;
        }
        if (data.inheritContext is { } inherited)
        {
            context.InheritFrom(inherited);
            return context;
        }
        if (data.serverContext is not { } server)
            return context;

        // Replaces the context built above with one made from the server's run and deck. The saved
        // speed is looked up on this path only, as the two earlier ones have already returned.
        var kept = new cSugorokuContext(data.stageId, data.txid, data.charaId, server, data.serverDeck);
        if (UserData.Instance.SugorokuState.TryLoadPlaySetting(data.eventId, out var speed))
            kept.SetSpeedLevel(speed);
        return kept;
    }

    protected override IEnumerator ActStart()
    {
        GameRandom.Init();
        m_context = CreateContext();
        m_game = new cSugorokuGame(m_context);
        // Both handlers are attached before StartGame runs, so the first events of the rules
        // already reach OnGameEvent.
        m_game.SetEventFunc(OnGameEvent);
        m_game.StepFailed += OnStepFailed;
        foreach (var info in SugorokuDataBase.Instance.GetAllCellInfoData())
            yield return SugorokuImageLoader.Instance.PreloadIconSprite((int)info.cell_category);
        yield return SetupMainView();
        // Comes after SetupMainView because FastToast is read from the view at this call.
        yield return m_board.Setup(m_context, m_mainCamera, m_sugorokuMainView?.FastToast, OnPlayerStep, OnCellClick);
    }

    protected override IEnumerator ActLateStart()
    {
        StartGame();
        yield break;
    }

    protected override void ActClose()
    {
        m_game?.Dispose();
        DisposeTimeScale();
        SugorokuImageLoader.Instance.Clear();
        // OnBattleSortie sets the flag when it opens the sortie page and coBattle clears it before
        // saving; a close in between saves the deck here.
        if (m_deckEditing)
            SaveDeck();
    }

    private void StartGame()
    {
        var music = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Sugoroku_BgmId);
        if (music != 0 && !SoundManager.Instance.IsPlayBgm(music))
            SoundManager.Instance.UpdateBgm(music, 0);

        // Needs both a record and an evaluation in it; a record without one takes the ordinary
        // start.
        if (resumeData.Value is not { battleEvaluation: { } evaluation } resume)
        {
            m_game!.Start(playData.Value.serverContext);
            return;
        }
        m_sugorokuMainView?.SetAfterLotteryDice(true);
        m_game!.ResumeFromBattleResult(
            evaluation,
            resume.restartBattle,
            resume.endBattleResponse,
            resume.apiContext,
            resume.apiTurnContext
        );
    }

    private IEnumerator SetupMainView()
    {
        Template? template = null;
        yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            MainViewTemplatePath,
            loaded => template = loaded
        );
        // A failure ends only this routine: ActStart goes on to the board with no view, hence the
        // null checks on it elsewhere.
        if (template?.Instantiate<SugorokuMainView>(m_mainViewParent) is not { } view)
        {
            Log.Error($"すごろくのメイン画面がありません {MainViewTemplatePath}");
            yield break;
        }
        m_sugorokuMainView = view;
        view.Setup(
            m_context,
            OnDiceButton,
            OnSpeedChange,
            m_board.SetWholeMap,
            OnMenuOpen,
            OnSuspension,
            OnGiveup,
            OnCellDescButton,
            OnItemButton,
            m_board.OnToastClick
        );
    }

    /// <summary>The run's deck as the sortie page left it, for the server to keep. An empty one is not sent.</summary>
    private void SaveDeck()
    {
        if (!m_context.DeckData.IsEmpty())
            ServerAccessManager.Instance.SaveSugorokuBattleDeck(m_context.Txid, m_context.DeckData);
    }
}
