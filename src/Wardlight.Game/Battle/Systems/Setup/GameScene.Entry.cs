using System.Text.Json;

namespace Wardlight.Game.Battle.Systems;

// The two ways into a battle. Both move to the scene with one boot action, a BootGameData as JSON.
public sealed partial class GameScene
{
    private static readonly WorldLocal<PlayBattleData> playData = new(() => new());

    /// <summary>The arguments of the last battle that was started; a replay leaves them alone.</summary>
    public static PlayBattleData GetPlayBattleData() => playData.Value;

    /// <summary>Starts a quest that the server has accepted.</summary>
    /// <param name="subSkillList">The prizes that the server has drawn for it.</param>
    /// <param name="playPreAdv">Plays the story that comes before the battle, if stories are played at all.</param>
    public static void CallGameScene(
        int questId,
        bool playScenario,
        string txid,
        IEnumerable<PlayerSubSkill>? subSkillList,
        IEnumerable<int> enableGuardianBlessingEffectList,
        bool isReplay = false,
        bool useReplayUnit = false,
        bool playPreAdv = true,
        int questMode = 0,
        cSugorokuContext? sugorokuContext = null
    )
    {
        int[] blessings = [.. enableGuardianBlessingEffectList];
        int[] prizes = [.. (subSkillList ?? []).Select(prize => prize.subSkillId)];
        playData.Value = new(
            questId,
            playScenario,
            txid,
            subSkillList,
            blessings,
            isReplay,
            useReplayUnit,
            questMode,
            sugorokuContext
        );
        var quest = QuestDataBase.Instance.GetDataFromId(questId);
        TemporaryData.Instance.SetQuest(quest);

        var boot = new BootGameData(questId, questMode, playScenario, txid, prizes, blessings, isReplay, useReplayUnit);
        if (playPreAdv && playScenario && quest.BtlBeforeStoryId != "")
            PlayStory(quest.BtlBeforeStoryChapterId, quest.BtlBeforeStoryId, then: () => MoveToBattle(boot));
        else
            MoveToBattle(boot);
    }

    /// <param name="defeatMax">The target kill count that the recorded battle had; -1 keeps the quest's own.</param>
    public static void PlayReplay(
        int questId,
        string? replay,
        string? replayFileName,
        int defeatMax = BootGameData.QuestsOwnTarget,
        bool isDebug = false
    )
    {
        if (string.IsNullOrEmpty(replay))
            return;
        if (!Recorder.Import(replay, replayFileName))
        {
            _ = WindowPopupPage.OkAsync(eMessage.BATTLE_LOG_BROKEN.GetMessage());
            return;
        }
        // No start announced drops for a replay, so none of an earlier quest is counted in it.
        UserData.Instance.SetupDropItem([]);
        MoveToBattle(
            new(
                questId,
                Recorder.QuestMode,
                playScenario: false,
                txid: "",
                prizeSubSkillIds: [],
                [.. Recorder.EnableGuardianEffectIds],
                isReplay: true,
                useReplayUnit: true,
                defeatMax,
                isDebug
            )
        );
    }

    /// <summary>Starts the last battle over, under the same transaction.</summary>
    public static void Retry()
    {
        if (GetPlayBattleData() is not { QuestId: > 0 } last)
            return;
        Current?.ChangePhase(eGamePhase.None);
        CallGameScene(
            last.QuestId,
            last.PlayScenario,
            last.Txid,
            last.SubSkillList,
            last.EnableGuardianBlessingEffectList ?? [],
            last.IsReplay,
            last.UseReplayUnit,
            playPreAdv: false,
            last.QuestMode,
            last.SugorokuContext
        );
    }

    private static void MoveToBattle(BootGameData boot)
    {
        cSaveUtl.Save(boot.questId, cSaveUtl.SaveKind.SelectQuest);
        SceneChanger.Instance.MoveScene(SceneType.Game, JsonSerializer.Serialize(boot));
    }

    private static void PlayStory(string chapter, string storyId, Action then) =>
        StandAdvScene.CallGameAdv(
            [chapter, .. StoryDataBase.Instance.GetNextListInMainAndEvent(chapter, storyId)],
            then,
            isBgmRestart: false
        );

    /// <summary>All that the scene is told. The deck and the rest it reads from the player's state, or the recording.</summary>
    public sealed record BootGameData(
        int questId,
        int questMode,
        bool playScenario,
        string txid,
        int[] prizeSubSkillIds,
        int[] enableGuardianBlessingEffectList,
        bool isReplay,
        bool useReplayUnit,
        int replayDefeatMax = BootGameData.QuestsOwnTarget,
        bool isDebugReplay = false
    )
    {
        public const int QuestsOwnTarget = -1;
    }

    /// <summary>What a retry starts from.</summary>
    /// <param name="SugorokuContext">The board-game run that the battle belongs to, if any.</param>
    public sealed record PlayBattleData(
        int QuestId = 0,
        bool PlayScenario = false,
        string Txid = "",
        IEnumerable<PlayerSubSkill>? SubSkillList = null,
        IEnumerable<int>? EnableGuardianBlessingEffectList = null,
        bool IsReplay = false,
        bool UseReplayUnit = false,
        int QuestMode = 0,
        cSugorokuContext? SugorokuContext = null
    );
}
