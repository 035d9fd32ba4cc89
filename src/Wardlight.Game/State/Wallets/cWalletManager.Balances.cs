namespace Wardlight.Game.State;

public sealed partial class cWalletManager
{
    private static readonly TimeSpan NotHeld = new(-1, -1, -1);

    public static bool IsStone(string name) => name is WalletName_Stone or WalletName_StoneFree or WalletName_StonePaid;

    public static bool IsPointCost(string category, string name) =>
        category == WalletCategory_Point && (IsStone(name) || name == WalletName_Gold);

    public static string GetProxyWalletName(string name) => IsStone(name) ? WalletName_Stone : name;

    /// <summary>The wallets that a name stands for, in the order in which they are spent.</summary>
    public static string[] GetOriginWalletName(string name) =>
        name == WalletName_Stone ? [WalletName_StoneFree, WalletName_StonePaid] : [name];

    /// <summary>
    /// What the player holds of anything that a table names by kind and name: the count of an item, a piece of
    /// equipment or a sub-skill, or else the spendable balance of a wallet, where one whose row has no expiry at all
    /// counts as expired.
    /// </summary>
    public long GetValue(string category, string name, bool ignoreExpireAt = false) =>
        category switch
        {
            WalletCategory_Item when IsEquipmentResourceId(name) => EquipmentManager.Instance.GetPossessCount(name),
            WalletCategory_Item => GetValue(name),
            WalletCategory_Equip => EquipmentManager.Instance.GetPossessCount(name.ToInt()),
            WalletCategory_Attachable => AbilityDataBase.Instance.GetPossessCount(name.ToInt()),
            _ => GetBalance(category, name, ignoreExpireAt),
        };

    public long GetValue(string itemId) => m_items.GetValueOrDefault(itemId)?.Value ?? 0;

    /// <summary>No cap for a wallet that is not held.</summary>
    public long GetMaxValue(string category, string name) =>
        HeldOrigins(category, name).LastOrDefault()?.MaxValue ?? long.MaxValue;

    public long GetMaxValue(string itemId) => m_items.GetValueOrDefault(itemId)?.MaxValue ?? 0;

    public long GetMaxValueByTemplate(string rid) => GetWalletTemplate(rid)?.val_cap ?? long.MaxValue;

    public long GetMaxValueByTemplate(string category, string name) =>
        GetWalletTemplate(category, name)?.val_cap ?? long.MaxValue;

    /// <summary>The balance of exactly this wallet, expired or not.</summary>
    public long GetPossessCount(string category, string name) => Held(category, name)?.Value ?? 0;

    public long GetPossessCountByResourceId(string rid) => m_wallets.Find(wallet => wallet.Rid == rid)?.Value ?? 0;

    public bool HaveWalletCategory(string category, long value, IEnumerable<cWalletData>? wallets = null) =>
        (wallets ?? m_wallets).Any(wallet => wallet.Category == category && wallet.Value >= value);

    public Dictionary<string, cWalletData> GetPossessDataList(string category) =>
        m_wallets.Where(wallet => wallet.Category == category).ToDictionary(wallet => wallet.Name);

    public string[] GetPossessKeys(string category) => [.. GetPossessDataList(category).Keys];

    public string[] GetCategoryPossessKeys(string category) =>
        [.. GetPossessDataList(category).Values.Where(wallet => wallet.Value > 0).Select(wallet => wallet.Name)];

    public string[] GetWalletNames(string category) =>
        [.. Template.table.Where(row => row.category == category).Select(row => row.name)];

    public TimeSpan GetRemainTime(string category, string name) =>
        Held(category, name) is { } wallet ? wallet.Expire - ClientTime.Now ?? TimeSpan.MaxValue : NotHeld;

    /// <summary>The balance and the cap of everything held, by resource id.</summary>
    public Dictionary<string, int[]> GetWalletNumDictionary()
    {
        var numbers = new Dictionary<string, int[]>();
        foreach (var (rid, value, cap) in Holdings())
            numbers[rid] = [(int)value, (int)cap];
        foreach (var (rid, pair) in EquipmentManager.Instance.GetEquipmentDictionary())
            numbers[rid] = pair;
        return numbers;
    }

    public List<string> GetMaxNumRidList() =>
        [
            .. Holdings().Where(held => held.Value == held.Cap).Select(held => held.Rid),
            .. EquipmentManager.Instance.GetMaxCountList(),
        ];

    private long GetBalance(string category, string name, bool ignoreExpireAt)
    {
        var now = ClientTime.Now;
        return HeldOrigins(category, name)
            .Where(wallet => ignoreExpireAt || wallet.Expire > now)
            .Sum(wallet => wallet.Value);
    }

    private cWalletData? Held(string category, string name) =>
        m_wallets.Find(wallet => wallet.Category == category && wallet.Name == name);

    private IEnumerable<cWalletData> HeldOrigins(string category, string name) =>
        GetOriginWalletName(name).Select(origin => Held(category, origin)).OfType<cWalletData>();

    private IEnumerable<(string Rid, long Value, long Cap)> Holdings() =>
        m_wallets
            .Select(wallet => (wallet.Rid, wallet.Value, wallet.MaxValue))
            .Concat(m_items.Values.Select(item => (item.Id, item.Value, item.MaxValue)));
}
