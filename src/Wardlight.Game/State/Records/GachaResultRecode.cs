namespace Wardlight.Game.State;

/// <summary>One entry of the gacha history.</summary>
public sealed class GachaResultRecode(GachaResultRecord? record)
{
    public List<ItemData> extraPrizeItems = record?.result?.extra_prizes.ToItemData() ?? [];
    public List<ItemData> rndPrizeItems = record?.result?.rnd_extra_prizes.ToItemData() ?? [];

    /// <summary>Everything delivered, each prize followed by what it turned into.</summary>
    public List<ItemData> derivedPrizes = record?.result?.Deliveries().WithDerived().ToItemData() ?? [];

    public long LogAt { get; } = record?.log_at ?? 0;
    public string GachaId { get; } = record?.gacha_id ?? "";
    public List<ItemData> MainPrizeItems { get; } = record?.result?.main_prizes.ToItemData() ?? [];
}
