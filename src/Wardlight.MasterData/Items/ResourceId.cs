namespace Wardlight.MasterData;

/// <summary>How a category and a name are written as a resource id, which has more than one accepted form.</summary>
public static class ResourceId
{
    public static string[] Parts(string? category, string? name) =>
        category switch
        {
            "wallet" => NonEmpty("wallet", "wallet", name),
            "item" => NonEmpty(name),
            "equip" => NonEmpty("item", "equip", name),
            _ => NonEmpty(category, name),
        };

    /// <summary>The form that rewards use.</summary>
    public static string Of(string? category, string? name) => string.Join('.', Parts(category, name));

    public static bool Matches(string rid, string category, string name)
    {
        if (rid.StartsWith("wallet.", StringComparison.Ordinal))
            return Is("wallet", category, name);
        return category switch
        {
            "item" => rid == name,
            "equip" => Is("item", "equip", name),
            "unit" or "bom" => Is(category, "card", name) || Is(category, name),
            "attachable" => Is("skill", category, name) || Is(category, name),
            _ => Is(category, name),
        };

        bool Is(params string[] parts) => rid == string.Join('.', NonEmpty(parts));
    }

    public static bool MatchesReward(string rid, string rewardRid) =>
        rewardRid.Split('.') switch
        {
            // An item's id is the whole text, however many parts it has.
            ["item", ..] => rid == rewardRid,
            [var category, var name] => Matches(rid, category, name),
            [_, var category, var name, ..] => Matches(rid, category, name),
            _ => false,
        };

    private static string[] NonEmpty(params string?[] parts) => [.. parts.OfType<string>().Where(part => part != "")];
}
