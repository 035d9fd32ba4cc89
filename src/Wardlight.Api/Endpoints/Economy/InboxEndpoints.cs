/*
 * Lists the presents in an inbox and its archive, and opens them singly or in batches. Each list
 * begins with seq_start and goes on with seq_continue, which sends only the sequence_token, so the
 * name, page size and order are given once. A present is opened by its inbox name and number, and
 * a refusal comes in the reply body as a MessageRejectedReason, since no request here lists 422.
 */
namespace Wardlight.Api;

/// <summary>A present. Without a <c>message</c>, its text comes from <c>tags</c> such as "shop.product:12".</summary>
public sealed record MessageItem(
    string? inbox = null,
    int no = 0,
    string? message = null,
    ResourceOrder? reward = null,
    string[]? tags = null,
    long receive_at = 0,
    long expire_at = 0
);

[Endpoint("inbox/list/seq_start", 401, 503)]
public sealed record KroGetInboxListSeqStartRequest(string? inbox_name, int per_view, int order)
    : RequestBasic<ListPage<MessageItem>>;

[Endpoint("inbox/list/seq_continue", 401, 503)]
public sealed record KroGetInboxListSeqContinueRequest(string? sequence_token) : RequestBasic<ListPage<MessageItem>>;

[Endpoint("inbox/message/open", 401, 503)]
public sealed record KroOpenInboxMessageRequest(string? inbox_name, int message_no)
    : RequestBasic<OpenInboxMessageResponse200Data>;

/// <summary>
/// Both members default to null, so test which one is set before treating the present as opened.
/// </summary>
public sealed record OpenInboxMessageResponse200Data(
    MessageOpenedResult? success = null,
    MessageRejectedReason? rejected_reason = null
);

[Endpoint("inbox/message/multi_open", 401, 503)]
public sealed record KroOpenInboxMultiMessageRequest(string? inbox_name, int[]? message_no_list)
    : RequestBasic<OpenInboxMultiMessageResponse200Data>;

/// <summary>
/// Part of a batch can be refused while the rest is opened. Match the entries to message_no_list by
/// no, because the outcomes are split over two arrays and positions don't line up.
/// </summary>
public sealed record OpenInboxMultiMessageResponse200Data(
    MessageOpenedResult[]? successes = null,
    MessageRejectedReason[]? rejected_reasons = null
);

public sealed record MessageOpenedResult(int no = 0, ResourceDeliverResult? reward = null);

/// <summary>A present that was not opened. It stays listed only if there was no room for it.</summary>
public sealed record MessageRejectedReason(string? inbox = null, int no = 0, string? reason = null)
{
    /// <summary>
    /// The reason is compared as text, with no enum to parse it. Code that drops refused presents
    /// from its list must spare those with this reason.
    /// </summary>
    public const string CapacityOverflow = "ASSET_CAPACITY_OVERFLOW";
}

[Endpoint("inbox_archive/list/seq_start", 401, 503)]
public sealed record KroGetInboxArchiveListSeqStartRequest(string? inbox_name, int log_filter, int per_view, int order)
    : RequestBasic<ListPage<MessageArchive>>;

[Endpoint("inbox_archive/list/seq_continue", 401, 503)]
public sealed record KroGetInboxArchiveListSeqContinueRequest(string? sequence_token)
    : RequestBasic<ListPage<MessageArchive>>;

/// <summary>An entry of the history; <c>log_type</c> 1 is a present received at <c>log_at</c>.</summary>
public sealed record MessageArchive(int log_type = 0, MessageItem? item = null, long log_at = 0, long expire_at = 0);
