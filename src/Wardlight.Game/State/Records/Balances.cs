namespace Wardlight.Game.State;

/// <summary>The balance of a currency.</summary>
public sealed record PlayerWallet(string rid, long count)
{
    public PlayerWallet(KroPlayerWallet wallet)
        : this($"wallet.{wallet.category}.{wallet.name}", wallet.val) { }
}

/// <summary>The balance of an item.</summary>
public sealed record PlayerItem(string rid, long count)
{
    public PlayerItem(ItemStack stack)
        : this(stack.id ?? "", stack.val) { }
}

/// <summary>An amount that expires.</summary>
public sealed class ExpiredItem(DateTime? expiry, int count)
{
    public string rid = "";
    public int count = count;

    /// <summary>The expiry in Unix seconds, if it was given that way.</summary>
    public long expiredTime;
    public DateTime? ExpiredTime = expiry;

    public ExpiredItem(long expiry, int count)
        : this(ClientTime.FromUnixTimeSeconds(expiry), count) => expiredTime = expiry;

    public ExpiredItem(VcrBalanceRecord record)
        : this(record.expire, record.balance) { }

    public ExpiredItem(string rid, VcrBalanceRecord record)
        : this(record) => this.rid = rid;
}
