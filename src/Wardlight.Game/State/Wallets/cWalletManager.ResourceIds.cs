/*
 * Recognises, splits and orders resource ids, which are words and numbers joined by dots, such as
 * "wallet.point.gold" or "unit.card.12". The static tests and parsers look only at the text, while
 * BreakRid asks the template tables first and falls back on the text. RidComparer sorts mixed
 * lists of ids and reads the template rows through the manager's instance, so the tables must be
 * loaded before it is used.
 */
namespace Wardlight.Game.State;

public sealed partial class cWalletManager
{
    public static bool IsWalletRid(string rid) => Begins(rid, "wallet.");

    public static bool IsUnitRid(string rid) => Begins(rid, "unit.");

    public static bool IsBomRid(string rid) => Begins(rid, "bom.");

    public static bool IsCharacterRid(string rid) => IsUnitRid(rid) || IsBomRid(rid);

    /// <summary>
    /// Compares whole parts, so "wallet.sel_ticket.5" matches and "wallet.sel_tickets.5" does not.
    /// </summary>
    public static bool IsUnitSelectTicket(string rid) =>
        rid.Split('.') is [WalletCategory_Wallet, WalletName_SelTicket, ..];

    public static bool IsLootBox(string rid) => rid.Split('.') is [WalletCategory_Wallet, WalletName_LootBox, ..];

    public static bool IsSelectBox(string rid) => rid.Split('.') is [WalletCategory_Wallet, WalletName_SelectBox, ..];

    /// <summary>
    /// A prefix test, not a match by parts, because "gacha_" is only the beginning of the third
    /// part, as in "wallet.ticket.gacha_7".
    /// </summary>
    public static bool IsGachaTicket(string rid) =>
        Begins(rid, $"{WalletCategory_Wallet}.{Ticket}.{WalletName_StartWithGacha}");

    public static bool IsEquipmentResourceId(string rid) =>
        rid.Split('.') is [WalletCategory_Item, WalletCategory_Equip, ..];

    public static bool IsSubSkillResourceId(string rid) =>
        rid.Split('.') is [WalletCategory_Skill, WalletCategory_Attachable, ..];

    public static bool IsSubSkillRecipeItemName(string text) => Begins(text, $"{ItemSubSkillRecipeRid}.");

    public static bool IsLoginBonusUnlockItemName(string text) =>
        Begins(text, $"{WalletCategory_LoginBonus}.{WalletName_LoginBonusUnlock}.");

    public static bool IsExSkillKeyItemName(string text) => Begins(text, ExSkillKeyPrefix);

    public static bool IsExSkillKeyItem(string category, string name) =>
        category == WalletCategory_Item && IsExSkillKeyItemName(name);

    public static bool TryGetUnitIdByRid(string rid, out int id) => TryGetId(rid, IsUnitRid, out id);

    public static bool TryGetBomIdByRid(string rid, out int id) => TryGetId(rid, IsBomRid, out id);

    public static bool TryGetSubSkillRecipeIdByRid(string rid, out int id) =>
        TryGetId(rid, IsSubSkillRecipeItemName, out id);

    public static bool TryGetLoginBonusSheetIdByRid(string rid, out int id) =>
        TryGetId(rid, IsLoginBonusUnlockItemName, out id);

    public static string[] GetWalletKeys(string? category, string? name) => ResourceId.Parts(category, name);

    public static string GetWalletRid(string? category, string? name) => ResourceId.Of(category, name);

    public static bool IsMatchRid(string rid, string category, string name) => ResourceId.Matches(rid, category, name);

    public static bool IsMatchRewardRid(string targetRid, string rewardRid) =>
        ResourceId.MatchesReward(targetRid, rewardRid);

    /// <summary>Splits the server's form of a resource id, without looking at any table.</summary>
    public static (string Category, string Name) BreakRidStatic(string rid) =>
        rid.Split('.') switch
        {
            [WalletCategory_Item, WalletCategory_Equip, var id, ..] => (WalletCategory_Equip, id),
            [WalletCategory_Item, ..] => (WalletCategory_Item, rid),
            [(WalletCategory_Unit or WalletCategory_Bom) and var kind, _, var id, ..] => (kind, id),
            [not (WalletCategory_LoginBonus or WalletCategory_BonusPass), var category, var name, ..] => (
                category,
                name
            ),
            _ => Cut(rid, "."),
        };

    /// <summary>Splits any form of a resource id.</summary>
    public (string Category, string Name) BreakRid(string rid)
    {
        // A row knows its category and name exactly, so it goes before any guess from the text.
        if (GetWalletTemplate(rid) is { } row)
            return (row.category, row.name);
        // Drops the first part and splits the rest once: "item.equip.12" gives "equip" and "12".
        // Equipment has to be caught here, or the item test below would return it whole under
        // "item".
        if (IsWalletRid(rid) || IsEquipmentResourceId(rid) || IsSubSkillResourceId(rid))
            return Cut(Cut(rid, ".").After, ".");
        if (m_itemTemplateDict.ContainsKey(rid) || Begins(rid, "item."))
            return (WalletCategory_Item, rid);
        // "unit.card.12" and "unit.12" both give "unit" and "12". An id without a dot becomes the
        // category, with an empty name.
        return Cut(rid, IsCharacterRid(rid) && rid.Contains(".card.") ? ".card." : ".");
    }

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>
    /// An id of another kind is parsed as null, which fails and leaves 0 in the result. Otherwise
    /// the last part must be a number: "unit.card.12" gives 12.
    /// </summary>
    private static bool TryGetId(string rid, Func<string, bool> isOfKind, out int id) =>
        int.TryParse(isOfKind(rid) ? rid.Split('.')[^1] : null, out id);

    /// <summary>
    /// Splits at the first separator only, so later ones stay in the second half. Without a
    /// separator the whole text comes first and the second half is empty.
    /// </summary>
    private static (string Before, string After) Cut(string text, string separator) =>
        text.Split(separator, 2) is [var before, var after] ? (before, after) : (text, "");

    /// <summary>
    /// The order in which lists show resources: wallets, then items, then the rest with their numbers in order.
    /// </summary>
    public sealed class RidComparer : IComparer<string>
    {
        public static RidComparer Instance { get; } = new();

        public int Compare(string? x, string? y)
        {
            (x, y) = (x ?? "", y ?? "");
            // Tuples compare by group first and by priority only within the same group.
            var (left, right) = (PlaceOf(x), PlaceOf(y));
            if (left != right)
                return left.CompareTo(right);

            // All up to and including the last dot, or empty when there is none. Only unlisted ids
            // that share it go on to the comparison by number; the rest are ordered as text.
            var stem = x[..(x.LastIndexOf('.') + 1)];
            if (left.Group != Group.Unlisted || stem != y[..(y.LastIndexOf('.') + 1)])
                return string.CompareOrdinal(x, y);
            // Equipment goes by its own priority and then by id, but only when both sides are
            // known; otherwise the comparison by length below decides.
            if (
                IsEquipmentResourceId(x)
                && EquipmentManager.Instance.GetDataByItemId(x) is { } first
                && EquipmentManager.Instance.GetDataByItemId(y) is { } second
            )
                return (first.sort_priority, first.id).CompareTo((second.sort_priority, second.id));
            // After the same stem a shorter ending is the smaller number, which puts "unit.card.9"
            // before "unit.card.10", where plain text order would reverse them. This relies on
            // numbers without leading zeros.
            return x.Length != y.Length ? x.Length.CompareTo(y.Length) : string.CompareOrdinal(x, y);
        }

        /// <summary>
        /// A wallet without a row sorts behind the wallets that have one, yet still before the
        /// items.
        /// </summary>
        private static (Group Group, int Priority) PlaceOf(string rid) =>
            IsWalletRid(rid)
                ? (Group.Wallet, cWalletManager.Instance.GetWalletTemplate(rid)?.sort_priority ?? int.MaxValue)
            : cWalletManager.Instance.GetItemTemplate(rid) is { } item ? (Group.Item, item.sort_priority)
            : (Group.Unlisted, 0);

        /// <summary>
        /// The order of the members is the order of the groups in a sorted list, so moving one
        /// changes what the player sees.
        /// </summary>
        private enum Group
        {
            Wallet,
            Item,
            Unlisted,
        }
    }
}
