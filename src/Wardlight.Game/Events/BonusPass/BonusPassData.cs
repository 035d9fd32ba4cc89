/*
 * Holds the state behind a pass's page. The constructor reads the pass, tier and reward rows from
 * the base tables and the points from the wallet; the setters and the two track objects take the
 * player's progress afterwards. A reward is pending on an unlocked track whose ReceivedTier is
 * below AchievedTier, and SetAllReceived closes that gap once the server has answered a receive
 * request.
 */
namespace Wardlight.Game.Events;

/// <summary>How the player stands on one of a pass's two tracks of rewards.</summary>
public sealed class BonusPassTrackData(int track)
{
    public const int Free = 1;
    public const int Premium = 2;

    public int Track => track;
    /// <summary>
    /// The premium track starts locked and the free one open, until the caller sets otherwise.
    /// </summary>
    public bool IsLocked { get; set; } = track == Premium;

    /// <summary>The highest tier whose rewards have been received; 0 for none.</summary>
    public int ReceivedTier { get; set; }
}

/// <summary>One pass as its page shows it. The server says which tier is achieved; the points do not.</summary>
public sealed class BonusPassData
{
    public BonusPassData(int passId)
    {
        var passes = BonusPassDataBase.Instance;
        BaseData = passes.Get(passId) ?? throw new ArgumentException($"There is no reward pass {passId}.");
        BaseTierDatas = passes.GetTierListByPassId(passId);
        BaseTrackRewardDatas = passes.GetTrackRewardListByPassId(passId);
        // A pass that names no point resource keeps Point at 0 until SetPoint is called.
        if (BaseData.ref_prog_point_rid != "")
            Point = cWalletManager.Instance.GetPossessCountByResourceId(BaseData.ref_prog_point_rid);
    }

    public cBonusPassData BaseData { get; }
    public List<cBonusPassTierData> BaseTierDatas { get; }
    public List<cBonusPassTrackRewardData> BaseTrackRewardDatas { get; }
    public long Point { get; private set; }
    public int AchievedTier { get; private set; }
    public List<BonusPassTrackData> TrackDatas { get; } =
    [new(BonusPassTrackData.Free), new(BonusPassTrackData.Premium)];

    /// <summary>The templates of the reward icons, by layout id.</summary>
    public Dictionary<int, Template> SegmentCashe { get; } = [];
    public Sprite? SubWindowSprite { get; private set; }

    private IEnumerable<BonusPassTrackData> OpenTracks => TrackDatas.Where(track => !track.IsLocked);

    public void SetPoint(int point) => Point = point;

    public void SetAchievedTier(int tier) => AchievedTier = tier;

    public void SetSubWindowSprite(Sprite? sprite) => SubWindowSprite = sprite;

    public void AddSegmentCache(int layoutId, Template template) => SegmentCashe[layoutId] = template;

    /// <summary>
    /// Takes the last row's requirement as the maximum, so the tier rows must come in ascending
    /// order; with no tiers it is 0.
    /// </summary>
    public int GetMaxPoint() => BaseTierDatas.LastOrDefault()?.req ?? 0;

    public cBonusPassTierData? GetBaseTierData(int tier) => BaseTierDatas.Find(row => row.tier == tier);

    public BonusPassTrackData? GetTrackData(int track) => TrackDatas.Find(data => data.Track == track);

    public cBonusPassTrackRewardData? GetBaseRewardData(int track, int tier) =>
        BaseTrackRewardDatas.Find(row => row.track == track && row.tier == tier);

    /// <summary>
    /// With tier 5 achieved, a free track received up to 3 is pending, while a locked premium track
    /// at 0 is not.
    /// </summary>
    public bool HasPendingReward() => OpenTracks.Any(track => track.ReceivedTier < AchievedTier);

    /// <summary>
    /// A locked track keeps its ReceivedTier, so if it is unlocked later, its achieved tiers count
    /// as pending.
    /// </summary>
    public void SetAllReceived()
    {
        foreach (var track in OpenTracks)
            track.ReceivedTier = AchievedTier;
    }
}
