namespace Wardlight.Game.State;

/// <summary>The balance of a wallet. One without a template row reads as nameless.</summary>
public sealed class cWalletData(cWalletTemplate? data, long value)
{
    public cWalletTemplate? Data { get; } = data;
    public long Value { get; set; } = value;

    public string Rid { get; } = data?.GetRid() ?? "";
    public string Category => Data?.category ?? "";
    public string Name => Data?.name ?? "";
    public string Text => Data?.text ?? "";
    public bool ExcludeFromItem => Data?.exclude_from_item ?? false;
    public long SalePrice => Data?.sale_price ?? 0;
    public bool Salable => Data?.salable ?? false;
    public int SortPriority => Data?.sort_priority ?? 0;
    public long MaxValue => Data?.val_cap ?? 0;
    public DateTime? Expire => Data?.ExpireAt;
    public bool IsExpired => ClientTime.Now > Expire;
    public bool IsInstant => Category == cWalletManager.WalletCategory_Instant;
    public bool IsStone => cWalletManager.IsStone(Name);
    public bool IsStamina => Name == cWalletManager.WalletName_Stamina;
    public bool IsPlayerExp => Name == cWalletManager.WalletName_PlayerExp;
}

/// <summary>How many the player holds of an item. One without a template row reads as nameless.</summary>
public sealed class cItemData(cItemTemplate? data, long value)
{
    public cItemTemplate? Data { get; } = data;
    public long Value { get; set; } = value;

    public string Id => Data?.item_id ?? "";
    public string Name => Data?.display_name ?? "";
    public long MaxValue => Data?.val_cap ?? 0;
    public string Text => Data?.text ?? "";
    public long SalePrice => Data?.sale_price ?? 0;
    public bool Salable => Data?.salable ?? false;
    public int SortPriority => Data?.sort_priority ?? 0;
}

/// <summary>A wallet's resource id with the name that the player sees.</summary>
public sealed record WalletLabel(string Rid, string Name);
