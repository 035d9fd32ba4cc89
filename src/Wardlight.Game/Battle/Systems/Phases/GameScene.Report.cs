/*
 * Closes a battle by one of four routes, chosen in FinishServerFunc: a replay opens its own page,
 * a battle without a transaction id goes home, a board game run and an ordinary quest report to
 * the server. The last two fill one cResultData, taken before the request, and hand it to
 * OpenResult, which enters the Result phase and opens the page. Their requests run strictly one
 * after another, and a failed one ends the routine before the result opens.
 */
using System.Text;

namespace Wardlight.Game.Battle.Systems;

// Tells the server how the battle ended, and opens the result. A request that fails is the request layer's to handle.
public sealed partial class GameScene
{
    /// <summary>
    /// Sent in both count fields when the quest is not a kill event, so that it cannot be mistaken
    /// for a count of 0.
    /// </summary>
    private const int NoDefeatCount = -1;
    private const int MaxReportedDefeatCount = 9999;

    private static ServerAccessManager Server => ServerAccessManager.Instance;

    /// <summary>
    /// The first match wins: an endless quest scores its target kills even if another flag is set
    /// too, and a quest of no such kind scores 0.
    /// </summary>
    private int Score =>
        m_QuestData.IsEndless ? Battle.TargetKillCount
        : m_QuestData.IsEveryoneKillEvent || IsWildHunt ? Battle.KillCount
        : 0;

    /// <summary>A hunt's kill count once more, as the bytes of a 32-bit number, lowest first; nothing elsewhere.</summary>
    internal int[] LogData =>
        IsWildHunt ? [.. Enumerable.Range(0, 4).Select(i => (Battle.KillCount >> (8 * i)) & 0xFF)] : [];

    public string ExportRecord() => Recorder.Export();

    private void FinishServerFunc(eGamePhase phase)
    {
        // Tested before the transaction id, so a replay never reaches the server, whatever id it
        // holds.
        if (m_isReplay)
        {
            ChangePhase(eGamePhase.Result);
            WindowPageResultReplay.Open(m_QuestData, phase == eGamePhase.Victory, LeaveWithoutResult);
        }
        else if (m_txid == "")
        {
            ChangePhase(eGamePhase.Result);
            MoveHomeScene(CanPlayScenario(phase), phase);
        }
        else
        {
            // Has to be taken before either routine starts, as their answers bring the rewards.
            var result = TakeEndSnapshot(phase);
            StartRoutine(SugorokuContext is { } run ? ReportToBoardGame(run, result) : ReportQuest(phase, result));
        }
    }

    /// <summary>The player as they are before any reward, so that the result can show the difference.</summary>
    private cResultData TakeEndSnapshot(eGamePhase phase)
    {
        var result = cResultData.Snapshot(phase.GetResultType(m_QuestData), BattleDeck);
        result.QuestMode = Battle.QuestMode;
        result.IsStoryAfter = TellsStoryAfterResult(CanPlayScenario(phase));
        // The callback holds the same result object that the requests go on filling, so it sees
        // their answers when the page is left.
        result.FinishCallback = () => LeaveResult(phase, result);
        return result;
    }

    private IEnumerator ReportQuest(eGamePhase phase, cResultData result)
    {
        // Read first: the answer marks the quest as cleared.
        var keepsLog = !IsTutorialBattle && !m_QuestData.IsEndless && !m_QuestData.DontSendBattleLog;
        var request = Server.FinishQuest(
            m_txid,
            phase,
            Battle.GetEvaluation(),
            Score,
            User.GetDropItemArray().Select(drop => drop.slot),
            LogData,
            answer => result.Res = answer
        );
        yield return request;
        // Without an answer there is nothing to show, so the phase stays as it is and no further
        // request is sent.
        if (!request.Succeeded)
            yield break;
        if (phase == eGamePhase.Victory)
            TrackingService.SendQuestClearEvent(m_questId);

        var replay = keepsLog ? ExportRecord() : "";
        var maxSize = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_BattleLog_MaxSize);
        // Counts UTF-8 bytes, not characters: a kana takes 3. A replay of exactly the maximum size
        // is still sent.
        var isTooLarge = Encoding.UTF8.GetByteCount(replay) > maxSize;
        // A replay that is too large is passed as null, which drops the upload and the sharing but
        // keeps the event request. When no log is kept, none of the follow-ups is sent.
        foreach (var followUp in keepsLog ? FollowUps(phase, result, isTooLarge ? null : replay) : [])
        {
            yield return followUp;
            if (!followUp.Succeeded)
                yield break;
        }
        OpenResult(result, isTooLarge ? eMessage.BATTLE_LOG_SIZE_OVER : null);
    }

    /// <summary>The requests after the quest's end. Each is sent only when it is asked for.</summary>
    private IEnumerable<RequestHandle?> FollowUps(eGamePhase phase, cResultData result, string? replay)
    {
        var quest = m_QuestData;
        if (replay is not null)
        {
            yield return PutBattleLog(phase, result, replay);
            // Runs after the upload has succeeded, because the caller's loop resumes this iterator
            // only then and leaves it on a failure.
            User.BattleLog.ClearCache();
            // Needs the file name that the upload's answer has stored in the result, so it cannot
            // be moved ahead of the upload.
            if (phase == eGamePhase.Victory && quest.IsLogAutoShare)
                yield return Server.ShareBattleLog(result.BattleLogFileName!, isFriendOnly: true, comment: null);
        }

        if (quest.IsEveryoneKillEvent)
            yield return Server.ReceiveEveryoneKillEventData(
                "quest",
                quest.EventId,
                answer => User.EveryonesKillData.Setup(quest.EventId, quest.EventDataTableId, answer)
            );
        else if (quest.IsDungeonAttack && EventDataBase.Instance.FindEventData(quest) is { } dungeon)
            yield return Server.ConfirmGrowChara(dungeon.id, answer => result.AdditionalData = answer);
    }

    private RequestHandle? PutBattleLog(eGamePhase phase, cResultData result, string replay)
    {
        // For a kill event the clamped count goes out with its target, capped at 9999: a target of
        // 12000 is sent as 9999. The log key further down comes from the answer to FinishQuest,
        // which must have arrived.
        var counts = m_QuestData.IsEveryoneKillEvent;
        return Server.PutBattleLog(
            m_questId,
            phase.GetResultState(),
            Battle.GetEvaluation(),
            counts ? Battle.KillCountClamped : NoDefeatCount,
            counts ? Math.Min(m_QuestData.TargetMaxKillCount, MaxReportedDefeatCount) : NoDefeatCount,
            Score,
            replay,
            result.Res.team_log_key,
            answer => result.BattleLogFileName = answer.logFileName
        );
    }

    private IEnumerator ReportToBoardGame(cSugorokuContext run, cResultData result)
    {
        EndSugorokuIngameBattleResponseData? answer = null;
        // With a rating of 0 no request is sent, and the result opens with a null answer.
        if (Battle.GetEvaluation() > 0)
        {
            var units = run.DeckData.GetSlots();
            yield return Server.EndSugorokuIngameBattle(run.Txid, Battle.GetEvaluation(), units, got => answer = got);
            // The answer is set by the callback alone, so null here means that the request brought
            // none.
            if (answer is null)
                yield break;
        }

        result.AdditionalData = answer;
        // This route never calls FinishQuest, so the response is put together here, with the
        // rewards won on the current cell.
        result.Res = new FinishQuestResponseData(new(quest_id: m_questId))
        {
            clear_rewards = cSugorokuDataUtl
                .EnumerateWonByCellNumber(answer?.context.turn_ctx, run.CurrentCellData.cell_number)
                .ToItemData(),
        };
        OpenResult(result, popup: null);
    }

    private void OpenResult(cResultData result, eMessage? popup)
    {
        // Comes before the page opens: leaving Victory or Defeat removes the cover that blocks
        // touches.
        ChangePhase(eGamePhase.Result);
        var quest = m_QuestData;
        if (quest.IsEndless)
            result.SetEndlessData(Battle.TargetKillCount, quest.TargetMaxKillCount);
        else if (quest.IsEveryoneKillEvent)
            result.SetKillEventData(Battle.KillCountClamped, quest.TargetMaxKillCount);
        else if (quest.IsDungeonAttack)
            result.SetDungeonAttackData();
        else if (quest.IsTrainingEvent)
            result.SetTrainingEventData(quest.TrainingRank, quest.EventCategory);
        else if (SugorokuContext is { } run)
            DescribeBoardGame(run);
        else if (IsWildHunt)
            result.SetWildHuntData(Math.Min(Battle.KillCount, WildHuntCap), quest.TargetMaxKillCount);
        WindowPageResult.OpenResult(result, popup);

        void DescribeBoardGame(cSugorokuContext run)
        {
            result.SetSugorokuData();
            // The goal is tested first, so its message wins when the cell would also force a stop.
            if (run.IsAtGoal)
                result.SetRetireConfirmMessage(eMessage.SUGOROKU_BATTLE_BOSS_RETIRE_CONFIRM);
            else if (cSugorokuDataUtl.IsForceStop(run.CurrentCellData, run))
                result.SetRetireConfirmMessage(eMessage.SUGOROKU_BATTLE_FORCE_BATTLE_RETIRE_CONFIRM);
        }
    }
}
