namespace Wardlight.Api;

/// <summary>The balance of the resource "wallet.{category}.{name}".</summary>
public sealed record KroPlayerWallet(
    string? category = null,
    string? name = null,
    int val = 0,
    int revision = 0,
    long created_at = 0
);

/// <summary>The balance of one item, by resource id.</summary>
public sealed record ItemStack(string? id = null, int val = 0);

/// <summary>An amount of a resource.</summary>
public sealed record ResourceOrder(string? rid = null, int val = 0);

/// <summary>
/// What was delivered of a resource: <c>inbox</c> of it went to the present box, <c>over</c> was beyond the limit, and
/// <c>derived</c> are the deliveries that it caused in turn.
/// </summary>
public sealed record ResourceDeliverResult(
    string? rid = null,
    int val = 0,
    int inc = 0,
    int inbox = 0,
    int over = 0,
    ResourceDeliverResult[]? derived = null,
    string? debug = null
);
