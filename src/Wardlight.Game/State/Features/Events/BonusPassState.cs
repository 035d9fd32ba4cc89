/*
 * Holds the fetched progress of the passes and copies it into BonusPassData objects. CreateData
 * makes one and passes it to SyncTo, which finds the record by pass id and sets points, tier and
 * both tracks. Data made earlier does not follow a later Update until SyncTo runs on it again.
 */
namespace Wardlight.Game.State;

/// <summary>The player's progress in the reward passes, as it was last fetched.</summary>
public sealed class BonusPassState
{
    private BonusPassProgression[] m_progressions = [];

    public static void SyncTrack(BonusPassData data, int track, BonusPassTrackStatus? status)
    {
        if (status is not null && data.GetTrackData(track) is { } own)
            (own.IsLocked, own.ReceivedTier) = (status.is_locked, status.received_tier);
    }

    public void Update(BonusPassProgression[] progressions) => m_progressions = progressions;

    public BonusPassProgression? GetProgression(int passId) =>
        Array.Find(m_progressions, progression => progression.pass_id == passId);

    public void SyncTo(BonusPassData data)
    {
        // Without a record for the pass, the data keeps the values it has.
        if (GetProgression(data.BaseData.id) is not { } progress)
            return;
        data.SetPoint(progress.progression);
        data.SetAchievedTier(progress.tier);
        SyncTrack(data, BonusPassTrackData.Free, progress.free_track);
        SyncTrack(data, BonusPassTrackData.Premium, progress.premium_track);
    }

    public BonusPassData CreateData(int passId)
    {
        var data = new BonusPassData(passId);
        SyncTo(data);
        return data;
    }
}
