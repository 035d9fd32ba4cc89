namespace Wardlight.Game.Battle.Systems;

/// <summary>The music that talents ask for, stacked by priority on top of the quest's own.</summary>
public sealed class InGameBgmController : Singleton<InGameBgmController>
{
    private readonly List<BgmData> m_playBgmList = [];
    private int m_uid;

    /// <summary>Switches the music, unless what is playing has a higher priority.</summary>
    /// <param name="uid">The entry to stop later; null on a refusal, since any number could be another's entry.</param>
    public bool PlayBgm(int bgmId, int prio, out int? uid)
    {
        uid = null;
        if (!SoundManager.Instance.IsValidBgmId(bgmId))
        {
            Log.Error($"InGameBgmController::PlayBGM() Invalid BGM ID. ID:{bgmId}");
            return false;
        }
        if (
            GameSystem.Instance.MapManager is not { } map
            || prio < map.GetBgmPrio()
            || (m_playBgmList is [.., var playing] && prio < playing.prio)
        )
            return false;

        uid = m_uid;
        m_playBgmList.Add(new BgmData(m_uid++, bgmId, prio));
        SwitchTo(bgmId);
        return true;
    }

    /// <summary>Ends a request. Ending the one that plays forgets those beneath it too, and returns to the quest's music.</summary>
    public void StopBgmFromUID(int? uid)
    {
        if (m_playBgmList is not [.., var playing] || playing.uid != uid)
        {
            m_playBgmList.RemoveAll(entry => entry.uid == uid);
            return;
        }
        m_playBgmList.Clear();
        if (GameSystem.Instance.MapManager is { } map)
            SwitchTo(map.GetBgmIndex());
    }

    protected override void ActClear() => m_playBgmList.Clear();

    private static void SwitchTo(int bgmId) =>
        SoundManager.Instance.UpdateBgm(
            bgmId,
            ExtraDefine.GetDefineData(ExtraDefine.Float.Game_BgmChange_FadeTime),
            ExtraDefine.GetDefineData(ExtraDefine.Float.Game_BgmChange_StopTime),
            fadeInTime: 0,
            crossFade: false
        );

    private sealed record BgmData(int uid, int bgmId, int prio);
}
