using System.Globalization;

namespace Wardlight.Server;

/// <summary>Resource ids as the wire spells them.</summary>
internal static class Rid
{
    public const string Gold = "wallet.point.gold";
    public const string FreeStones = "wallet.point.free_coin";
    public const string PaidStones = "wallet.point.paid_coin";

    /// <summary>Free and paid stones together. As a price it takes the free ones first; as a reward it is free ones.</summary>
    public const string Stones = "wallet.point.stone";
    public const string FriendPoints = "wallet.point.friend_pt";
    public const string UnitPoints = "wallet.point.unit_pt";
    public const string Stamina = "wallet.instant.stamina";
    public const string PlayerExp = "wallet.instant.pexp";
    public const string SkipTicket = "wallet.ticket.quest_skip";

    public static string Wallet(string? category, string? name) => $"wallet.{category}.{name}";

    public const string SubSkillPrefix = "skill.attachable.";

    public static string SubSkill(int id) => $"{SubSkillPrefix}{id}";

    /// <summary>The sub-skill that "skill.attachable.{id}" names, or 0.</summary>
    public static int SubSkillIdOf(string rid) =>
        rid.StartsWith(SubSkillPrefix, StringComparison.Ordinal)
        && int.TryParse(rid[SubSkillPrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;

    public static string Skin(int cardId, int skinId) => $"item.unit_skin.{cardId}_{skinId}";

    /// <summary>The id of what a table names by category and name.</summary>
    public static string Of(string category, string name) =>
        category switch
        {
            "item" => name,
            "equip" => $"item.equip.{name}",
            "unit" or "bom" => $"{category}.card.{name}",
            "attachable" => $"skill.attachable.{name}",
            _ => Wallet(category, name),
        };

    /// <summary>The id of what a table names in one text, be it "point.gold" or "wallet.point.gold".</summary>
    public static string Of(string text) =>
        text.Split('.') is [var category, var name] && category != "item" ? Of(category, name) : text;

    public static ResourceOrder[] ToOrders(this IEnumerable<cReward> rewards) =>
        [
            .. from reward in rewards
            where reward.IsSet && reward.Count > 0
            select new ResourceOrder(Of(reward.Category, reward.Name), int.CreateSaturating(reward.Count)),
        ];

    /// <summary>One order for each resource.</summary>
    public static ResourceOrder[] Summed(this IEnumerable<ResourceOrder> orders) =>
        [
            .. from order in orders
            group order by order.rid into same
            select new ResourceOrder(same.Key, int.CreateSaturating(same.Sum(order => (long)order.val))),
        ];
}
