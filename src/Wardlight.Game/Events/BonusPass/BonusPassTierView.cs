namespace Wardlight.Game.Events;

/// <summary>One tier of a pass: the points that it needs and its rewards on each track.</summary>
public sealed class BonusPassTierView : Component
{
    [Serialized]
    internal Label m_conditionValueText = null!;

    /// <summary>The first for track 1, the second for track 2.</summary>
    [Serialized]
    internal BonusPassTrackTierView[] m_tracks = [];

    [Serialized]
    internal ManualEffectiveComponent? m_effectiveComponent;

    public int Tier { get; private set; }

    public IReadOnlyList<BonusPassTrackTierView> Tracks => m_tracks;

    public void Setup(BonusPassData data, int tier)
    {
        Tier = tier;
        for (var i = 0; i < m_tracks.Length; i++)
            m_tracks[i].Setup(data, tier, track: i + 1);
        UpdateView(data);
    }

    public void UpdateView(BonusPassData data)
    {
        m_conditionValueText.SetText(data.GetBaseTierData(Tier)?.req ?? 0);
        foreach (var track in m_tracks)
            track.UpdateView(data);
        m_effectiveComponent?.SetEffective(data.AchievedTier >= Tier);
    }
}

/// <summary>The rewards of one track in one tier, in the icon slots that its row offers.</summary>
public sealed class BonusPassTrackTierView : Component
{
    [Serialized]
    internal SceneObject[] m_icons = [];

    [Serialized]
    internal ManualEffectiveComponent? m_effectiveComponent;

    private readonly List<BonusPassRewardIconView> m_iconViews = [];

    public int Tier { get; private set; }
    public int Track { get; private set; }

    public IReadOnlyList<BonusPassRewardIconView> IconViews => m_iconViews;

    public void Setup(BonusPassData data, int tier, int track)
    {
        (Tier, Track) = (tier, track);
        UpdateView(data);
    }

    /// <summary>A tier is achieved on a track that is open; rewards beyond the slots are not shown.</summary>
    public void UpdateView(BonusPassData data)
    {
        var track = data.GetTrackData(Track);
        var row = data.GetBaseRewardData(Track, Tier);
        var isAchieved = Tier <= data.AchievedTier && track is { IsLocked: false };
        var isReceived = track?.ReceivedTier >= Tier;
        for (var i = 0; row != null && i < row.rewards.Length && i < m_icons.Length; i++)
        {
            if (i < m_iconViews.Count)
                m_iconViews[i].UpdateView(!isAchieved, isAchieved, isReceived);
            else if (data.SegmentCashe.GetValueOrDefault(row.layout_id) is { } segment)
            {
                var view = segment.Instantiate<BonusPassRewardIconView>(m_icons[i]);
                view.Setup(row.rewards[i], !isAchieved, isAchieved, isReceived);
                m_iconViews.Add(view);
            }
        }
        m_effectiveComponent?.SetEffective(isAchieved);
    }
}
