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

    /// <param name="withRewards">False leaves the reward icons to the next <see cref="UpdateView"/>.</param>
    public void Setup(BonusPassData data, int tier, bool withRewards)
    {
        Tier = tier;
        for (var i = 0; i < m_tracks.Length; i++)
            m_tracks[i].Setup(data, tier, track: i + 1, withRewards);
        SetupView(data);
    }

    public void UpdateView(BonusPassData data)
    {
        foreach (var track in m_tracks)
            track.UpdateView(data);
        SetupView(data);
    }

    private void SetupView(BonusPassData data)
    {
        m_conditionValueText.SetText(data.GetBaseTierData(Tier)?.req ?? 0);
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

    public void Setup(BonusPassData data, int tier, int track, bool withRewards)
    {
        (Tier, Track) = (tier, track);
        var shown = data.GetBaseRewardData(track, tier)?.rewards.Length ?? 0;
        for (var i = 0; i < m_icons.Length; i++)
            m_icons[i].SetActive(i < shown);
        if (withRewards)
            UpdateView(data);
        else
            m_effectiveComponent?.SetEffective(IsAchieved(data));
    }

    private bool IsAchieved(BonusPassData data) =>
        Tier <= data.AchievedTier && data.GetTrackData(Track) is { IsLocked: false };

    /// <summary>
    /// A tier is achieved on a track that is open; rewards beyond the slots are not shown. The icons are made on
    /// the first call.
    /// </summary>
    public void UpdateView(BonusPassData data)
    {
        var row = data.GetBaseRewardData(Track, Tier);
        var isAchieved = IsAchieved(data);
        var isReceived = data.GetTrackData(Track)?.ReceivedTier >= Tier;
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
