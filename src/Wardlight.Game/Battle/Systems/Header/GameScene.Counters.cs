/*
 * Feeds the header's reward number, kill limit and kill counter. SetupKillCounter chooses the
 * endless or the hunt display, and ObserveKillCount then compares the battle's count with
 * m_targetKillCount whenever it is called. An endless count is written at once. A hunt's is
 * animated by a single routine, which brings m_displayKillCount up to m_targetKillCount even if
 * that rises meanwhile.
 */
namespace Wardlight.Game.Battle.Systems;

// The header's counts. Quests that are played for a score show a large kill counter in place of the enemies left.
public sealed partial class GameScene
{
    private const int RestingCountSize = 42;
    private const int GrownCountSize = 52;

    /// <summary>
    /// The hunt's count as it stands on the screen, behind m_targetKillCount while the animation
    /// runs. Endless counts do not touch it.
    /// </summary>
    private int m_displayKillCount;
    private int m_targetKillCount;
    private Routine? m_killCountRoutine;

    private static int WildHuntCap => ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Quest_SecretWildHuntMax);

    private void NotificateUserData(UserData userData) => SetRewardNumber();

    private void SetRewardNumber() => m_RewardNumber.SetText(User.DropCount);

    private void UpdateKillLimit() =>
        m_KillLimitNumber.SetText(Battle.KillCountMax = m_MapManager.GetTotalEnemyCount());

    private void SetupKillCounter()
    {
        // Endless is tested first, so a quest that is both counts as endless; ObserveKillCount
        // keeps to the same order.
        if (m_QuestData.IsEndless)
            SetupEndless();
        else if (IsWildHunt)
            SetupWildHunt();
    }

    private void SetupEndless()
    {
        ShowKillCounter(EndlessKillCap, m_gameKillCounter, m_gameStatusPanel);
        OnCallNextGroup();
    }

    private void SetupWildHunt()
    {
        ShowKillCounter(WildHuntCap, m_gameKillCounter);
        m_gameKillCounter.SetKillCountTitle(eMessage.HUNT_NUM.Text());
        m_gameKillCounter.SetMaxKillCountTitle(eMessage.MAX_HUNT_NUM.Text());
        m_CoreLifeSceneObject.SetActive(false);
    }

    /// <param name="views">They give way to the panel of a touched enemy, which opens in the same place.</param>
    private void ShowKillCounter(int cap, params Component[] views)
    {
        m_headerEnemyOBj.SetActive(false);
        m_gameKillCounter.SetMaxText(m_QuestData.TargetMaxKillCount, cap);
        m_gameKillCounter.SetKillText(0, cap);
        // Called once by hand, since the callback only reports later changes.
        Refresh();
        m_TargetInfoZone?.SetActiveChangeCallBack(_ => Refresh());

        void Refresh()
        {
            // Without a target zone the comparison is null against true, so the views are shown.
            foreach (var view in views)
                view.Object.SetActive(m_TargetInfoZone?.GetTargetInfoActive() != true);
        }
    }

    private void ObserveKillCount()
    {
        if (m_QuestData.IsEndless && Battle.TargetKillCount != m_targetKillCount)
            OnTargetKillCountChanged(Battle.TargetKillCount);
        else if (!m_QuestData.IsEndless && IsWildHunt && Battle.KillCount != m_targetKillCount)
            OnTargetKillCountChangedWildHunt(Battle.KillCount);
    }

    private void OnTargetKillCountChanged(int count) =>
        m_gameKillCounter.SetKillText(m_targetKillCount = count, EndlessKillCap);

    private void OnTargetKillCountChangedWildHunt(int count)
    {
        m_targetKillCount = count;
        // True when there is no routine yet or the last one is done. A running one picks up the
        // new target itself, so two never write the same label.
        if (m_killCountRoutine is not { IsDone: false })
            m_killCountRoutine = StartRoutine(CoAnimateKillCount());
    }

    // Until the count is true: a kill during the shrink would otherwise not be shown before the next one.
    private IEnumerator CoAnimateKillCount()
    {
        while (m_displayKillCount != m_targetKillCount)
        {
            yield return CountUpTo(m_targetKillCount);
            // Skipped when the count broke off. If 15 comes in while 11 of 12 is shown, the loop
            // counts on from 11 to 15 and only then shrinks.
            if (m_displayKillCount == m_targetKillCount)
                yield return ShrinkCount();
        }
    }

    /// <summary>Breaks off, at the count that it has reached, when a higher target comes in.</summary>
    private IEnumerator CountUpTo(int target)
    {
        var (from, size, seconds) = (m_displayKillCount, m_gameKillCounter.GetKillCountFontSize(), 0f);
        for (; seconds < WildHuntSetting.killCountUpDuration; seconds += Time.Delta)
        {
            // Rounded down, so halfway from 10 to 13 shows 11. The loop ends before the ratio
            // reaches 1; the line after it shows the target itself.
            ShowHuntCount(Scalar.FloorToInt(Scalar.Lerp(from, target, seconds / WildHuntSetting.killCountUpDuration)));
            SizeCount(size, GrownCountSize, seconds);
            yield return null;
            // Checked after the yield, because the target can only change between frames.
            if (m_targetKillCount > target)
                yield break;
        }
        ShowHuntCount(target);
    }

    private IEnumerator ShrinkCount()
    {
        for (var seconds = 0f; seconds < WildHuntSetting.killCountScaleDuration; seconds += Time.Delta)
        {
            SizeCount(GrownCountSize, RestingCountSize, seconds);
            yield return null;
        }
        // The last step of the loop falls short of the end, so the resting size is set outright.
        m_gameKillCounter.SetKillCountFontSize(RestingCountSize);
    }

    /// <summary>
    /// Growth runs on killCountScaleDuration, not on the time of the count-up; the clamp holds the
    /// full size if counting takes longer. Halfway from 42 to 52 gives 47.
    /// </summary>
    private void SizeCount(float from, float to, float seconds) =>
        m_gameKillCounter.SetKillCountFontSize(
            MathF.Round(Scalar.Lerp(from, to, Scalar.Clamp01(seconds / WildHuntSetting.killCountScaleDuration)))
        );

    private void ShowHuntCount(int count)
    {
        m_displayKillCount = count;
        // A tie with the best stays plain: with a best of 30, yellow starts at 31.
        if (count > m_QuestData.TargetMaxKillCount)
            m_gameKillCounter.SetKillTextYellow(count, WildHuntCap);
        else
            m_gameKillCounter.SetKillText(count, WildHuntCap);
    }
}
