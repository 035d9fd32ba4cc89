/*
 * Presents wallet, paid stone and membership answers to callers, turning server records into
 * ExpiredItem, ItemData and BrisaltState.
 */
namespace Wardlight.Game.Api;

public sealed class GetWalletsResponseData : ResponseDataBase;

/// <summary>A page of the paid stones, by their expiry.</summary>
public sealed class GetVcrRecordListResponseData(ListPage<VcrBalanceRecord> data) : ResponseDataBase
{
    public List<ExpiredItem> expiredItems { get; } =
    [.. data.items.Required().Select(record => new ExpiredItem("wallet.point.paid_coin", record))];
}

/// <summary>The month's rewards of the premium membership.</summary>
public sealed class GetBrisaltBenefitsResponseResponseData(GetBrisaltBenefitsResponse200Data data) : ResponseDataBase
{
    public bool isObtained { get; } = data.is_obtained;
    public int year { get; } = data.benefits?.year ?? 0;
    public int month { get; } = data.benefits?.month ?? 0;
    /// <summary>
    /// Without benefits this list is empty and year and month are 0, so those zeros aren't a date.
    /// </summary>
    public List<ItemData> rewards { get; } = data.benefits?.rewards.ToItemData() ?? [];

    /// <summary>
    /// Each call builds a new state from the values above.
    /// </summary>
    public BrisaltState GetBrisaltState() => new(isObtained, year, month, rewards);
}
