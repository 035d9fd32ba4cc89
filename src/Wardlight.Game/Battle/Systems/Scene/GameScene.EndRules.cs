namespace Wardlight.Game.Battle.Systems;

// What decides the battle, checked at the end of each frame.
public sealed partial class GameScene
{
    private const int EndlessKillCap = 999;

    private int m_secretCategoryId;

    private bool IsWaveOver =>
        EnemyManager.Instance.IsExcludeAllBattleObject()
        && m_MapManager.IsAllEventFinished(isCheckNoNeedFlag: true, isCheckBattleEnd: true);

    private void LateUpdateMainPhase()
    {
        // A talk that began in this frame is heard out first: the next frame finds the same ending.
        if (m_Phase != eGamePhase.Event)
        {
            if (IsWildHunt)
                JudgeWildHunt(m_MainPhaseFunctionData);
            else
                JudgeQuest(m_MainPhaseFunctionData);
        }
        FrameEnded?.Invoke();
        Battle.CountupGameTime();
    }

    private void JudgeQuest(MainPhaseFunctionData events)
    {
        var quest = m_QuestData;
        if (Battle.CoreLife < 1 || events.SuddenlyLoseFlag)
        {
            // These quests are played for the score, and last until the core falls.
            ChangePhase(quest.IsEndless || quest.IsEveryoneKillEvent ? eGamePhase.Victory : eGamePhase.Defeat);
        }
        else if (events.SuddenlyWinFlag || IsWaveOver)
        {
            var isLastWave = quest.IsEndless && (Battle.TargetKillCount >= EndlessKillCap || Battle.IsForceBattleEnd);
            if (!isLastWave && m_MapManager.CallNextGroup(0))
                OnCallNextGroup();
            else
                ChangePhase(eGamePhase.Victory);
        }
        else if (quest.IsEveryoneKillEvent && Battle.IsForceBattleEnd)
        {
            ChangePhase(eGamePhase.Victory);
        }
    }

    /// <summary>A hunt goes on to the next wave once nearly all of one are slain, and ends when too many got away.</summary>
    private void JudgeWildHunt(MainPhaseFunctionData events)
    {
        var wave = m_MapManager.GetNowWaveNumber();
        var threshold = WildHuntSetting.wildHuntThreshold;
        if (
            events.SuddenlyWinFlag
            || events.SuddenlyLoseFlag
            || (Battle.GetEvacuatePercent(wave) >= 100 - threshold && IsWaveOver)
        )
        {
            FadeOutAndDestroyPlayingSceneDamageDrawObject();
            ChangePhase(eGamePhase.Victory);
        }
        else if (Battle.GetKillPercent(wave) > threshold)
        {
            FadeOutAndDestroyPlayingSceneDamageDrawObject();
            m_MapManager.CallNextGroup(m_secretCategoryId);
        }
    }

    private void OnCallNextGroup() => m_gameStatusPanel.SetStatusText(m_MapManager.GetActivateBuffInfos());
}
