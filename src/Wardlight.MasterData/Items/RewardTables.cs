namespace Wardlight.MasterData;

/// <summary>A step of a reward track, reached at a progress value.</summary>
public sealed class RewardTrackData
{
    public int table_id;
    public int track_value;
    public cRewardTable items = new();

    public IReadOnlyList<cReward> Rewards => items.Rewards;
    public cReward? FirsReward => Rewards.FirstOrDefault();
}

[MasterTable(FILE_NAME_ITEM_REWARD_TRACK)]
public sealed class RewardTrackTable : RowTable<RewardTrackData>
{
    private Dictionary<int, List<RewardTrackData>>? m_tableById;

    /// <summary>The steps of a track in ascending order; null for a track that has none.</summary>
    public IReadOnlyList<RewardTrackData>? GetSteps(int tableId) =>
        (m_tableById ??= Initialize()).GetValueOrDefault(tableId);

    private Dictionary<int, List<RewardTrackData>> Initialize() =>
        table
            .OrderBy(row => row.track_value)
            .GroupBy(row => row.table_id)
            .ToDictionary(track => track.Key, track => track.ToList());
}

/// <summary>What a gift code gives.</summary>
public sealed class cSerialCodeCampaignData : cArtifactDataBase
{
    public string campaign_code = "";
    public string campaign_name = "";
    public int count;
    public string reward_message = "";
    public cRewardTable reward_table = new();
}

[MasterTable(FILE_NAME_SERIAL_CODE_CAMPAIGN_DATA)]
[Key("campaign_code")]
public sealed class cSerialCodeCampaignDataTable : IdTable<cSerialCodeCampaignData>
{
    public cSerialCodeCampaignData? GetDataByCampaignCode(string code) => Find(row => row.campaign_code == code);
}
