namespace Wardlight.Game.MasterData;

/// <summary>The campaigns that gift codes belong to.</summary>
public sealed class SerialCodeDataBase : Singleton<SerialCodeDataBase>
{
    private static cSerialCodeCampaignDataTable campaignDataTable =>
        DataBaseManager.Table<cSerialCodeCampaignDataTable>();

    /// <returns>An empty row in place of an unknown campaign.</returns>
    public cSerialCodeCampaignData GetCampaignDataByCode(string? campaignCode) =>
        (string.IsNullOrEmpty(campaignCode) ? null : campaignDataTable.GetDataByCampaignCode(campaignCode)) ?? new();
}
