namespace Wardlight.Game.Api;

public sealed class GetGachaListResponseData(GetGachaListResponse200Data data) : ResponseDataBase
{
    public string[] gachaIds { get; } = data.gacha_ids ?? [];
}

public sealed class GetGachaStampRecordListResponseData(GetGachaStampRecordListResponse200Data data) : ResponseDataBase
{
    public GachaStampRecord[] records { get; } = data.gacha_stamp_records ?? [];
}

/// <summary>The rates as the server words them, by prize number and by a rarity's id name.</summary>
public sealed class GetGachaProbabilitiesResponseData(GetGachaProbabilitiesResponse200Data data) : ResponseDataBase
{
    public Dictionary<int, string> probabilities { get; } =
        data.prizes.Required().ToDictionary(prize => prize.no, prize => prize.p ?? "");
    public Dictionary<string, string> rarityProbabilities { get; } =
        (data.rarities ?? []).ToDictionary(rarity => rarity.rid.Required().Split('.')[^1], rarity => rarity.p ?? "");
}

/// <summary>What a series of draws, or of loot boxes, gave.</summary>
public sealed class DrawGachaResponseData(GachaResultRecordResult data) : ResponseDataBase
{
    /// <summary>In the order drawn. Units are <see cref="ItemDataUnit"/>.</summary>
    public List<ItemData> mainPrizes { get; } = data.main_prizes.Required().Where(IsListed).ToItemData();
    public List<ItemData> omakePrizes { get; } = data.extra_prizes.ToItemData();
    public List<ItemData> rndOmakePrizes { get; } =
    [.. (data.rnd_extra_prizes ?? []).Select(prize => new ResultItemData(prize))];

    /// <summary>Everything that the prizes above turned into.</summary>
    public List<ItemData> derivedPrizes { get; } =
        data.Deliveries().SelectMany(prize => prize.derived.WithDerived()).ToItemData();

    /// <summary>Can be fewer than were asked for.</summary>
    public int actualExecNum { get; } = data.actual_exec_num;

    public IEnumerable<ItemData> AllPrizes =>
        mainPrizes.Concat(omakePrizes).Concat(rndOmakePrizes).Concat(derivedPrizes);

    protected internal override void ContinueFrom(ResponseDataBase earlier)
    {
        var before = (DrawGachaResponseData)earlier;
        mainPrizes.InsertRange(0, before.mainPrizes);
        omakePrizes.InsertRange(0, before.omakePrizes);
        rndOmakePrizes.InsertRange(0, before.rndOmakePrizes);
        derivedPrizes.InsertRange(0, before.derivedPrizes);
    }

    /// <summary>A bundle shows only as its contents.</summary>
    private static bool IsListed(GachaPrizeResult main) =>
        main.prize_unit_ant is { lv: not 0 }
        || main.prize?.derived is null or []
        || cWalletManager.IsCharacterRid(main.prize.rid ?? "");
}

public sealed class GetGachaHistoryResponseData(GetGachaHistoryResponse200Data data) : ResponseDataBase
{
    /// <summary>Null, not empty, when the server lists no draws.</summary>
    public List<GachaResultRecode>? GachaResultRecodes { get; } =
        data.history is [_, ..] history ? [.. history.Select(record => new GachaResultRecode(record))] : null;
}

public sealed class GetBoxGachaRecordListResponseData : ResponseDataBase;

public sealed class GetBoxGachaContentCatalogResponseData(GetBoxGachaContentCatalogResponse200Data data)
    : ResponseDataBase
{
    public BoxGachaContents[] contents { get; } = data.catalog ?? [];
}

public sealed class KroResetBoxGachaResponseData : ResponseDataBase;
