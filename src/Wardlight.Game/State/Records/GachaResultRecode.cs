namespace Wardlight.Game.State;

/// <summary>One entry of the gacha history. A kind of prize that the server left out is null, not empty.</summary>
public sealed class GachaResultRecode(GachaResultRecord? record)
{
    public List<ItemData>? extraPrizeItems = record is null ? [] : record.result?.extra_prizes?.ToItemData();
    public List<ItemData>? rndPrizeItems = record is null ? [] : record.result?.rnd_extra_prizes?.ToItemData();

    /// <summary>Everything delivered, each prize followed by what it turned into.</summary>
    public List<ItemData> derivedPrizes = record?.result?.Deliveries().WithDerived().ToItemData() ?? [];

    public long LogAt { get; } = record?.log_at ?? 0;
    public string GachaId { get; } = record?.gacha_id ?? "";
    public List<ItemData>? MainPrizeItems { get; } = record is null ? [] : record.result?.main_prizes?.ToItemData();
}
