/*
 * Reads the player's items, presents and present history, synthesizes sub skills and opens
 * presents. The lists come in pages: a first request starts one, and its ByToken counterpart
 * fetches the next for as long as the result has a sequenceToken. Both requests of a pair use one
 * static Read, so a page has the same form whichever of them brought it.
 */
namespace Wardlight.Game.Api;

public sealed class GetItemsRequestService()
    : DataRequestService<KroGetItemListRequest, ListPage<ItemStack>, ResponseDataBase>(Read)
{
    /// <summary>
    /// A page without items fails the request, while an empty one gives an empty list. The token is
    /// copied as it came, so null or empty still marks the last page.
    /// </summary>
    internal static ResponseDataBase Read(ListPage<ItemStack> page) =>
        new()
        {
            item = [.. page.items.Required().Select(stack => new PlayerItem(stack))],
            sequenceToken = page.sequence_token,
        };
}

public sealed class GetItemsByTokenRequestService()
    : DataRequestService<KroGetItemListContinueRequest, ListPage<ItemStack>, ResponseDataBase>(
        GetItemsRequestService.Read
    );

public sealed class SynthesizeSubSkillRequestService
    : PlainRequestService<KroSynthesizeSubskillRequest, SynthesizeSubSkillResponseData>;

public sealed class GetPresentsRequestService()
    : DataRequestService<KroGetInboxListSeqStartRequest, ListPage<MessageItem>, GetPresentsResponseData>(Read)
{
    internal static GetPresentsResponseData Read(ListPage<MessageItem> page) =>
        new(page.items.Required().Select(message => new PresentItem(message))) { sequenceToken = page.sequence_token };
}

public sealed class GetPresentsByTokenRequesService()
    : DataRequestService<KroGetInboxListSeqContinueRequest, ListPage<MessageItem>, GetPresentsResponseData>(
        GetPresentsRequestService.Read
    );

/// <summary>Keeps only the presents received, so a page can be empty and still have a next one.</summary>
public sealed class GetPresentHistoryRequestService()
    : DataRequestService<KroGetInboxArchiveListSeqStartRequest, ListPage<MessageArchive>, GetPresentsResponseData>(Read)
{
    private const int Received = 1;

    /// <summary>
    /// Filters before it converts, so an item is required just of the entries that are kept. With
    /// log types 1, 0, 1 two presents remain, and the token still comes from the page itself; end
    /// the paging on the token, not on an empty list.
    /// </summary>
    internal static GetPresentsResponseData Read(ListPage<MessageArchive> page) =>
        new(
            page.items.Required()
                .Where(entry => entry.log_type == Received)
                .Select(entry => new PresentItem(entry.item.Required(), entry.log_at))
        )
        {
            sequenceToken = page.sequence_token,
        };
}

public sealed class GetPresentHistoryByTokenRequestService()
    : DataRequestService<KroGetInboxArchiveListSeqContinueRequest, ListPage<MessageArchive>, GetPresentsResponseData>(
        GetPresentHistoryRequestService.Read
    );

/// <summary>
/// Brings a single opening into the form of a multiple one, so that both give the same result type.
/// A success makes the lists [opened] and [], a rejection [] and [rejection]; with neither, both
/// are empty.
/// </summary>
public sealed class OpenPresentRequestService()
    : DataRequestService<KroOpenInboxMessageRequest, OpenInboxMessageResponse200Data, OpenPresentsResponseData>(data =>
        new(new(data.success is { } opened ? [opened] : [], data.rejected_reason is { } rejection ? [rejection] : []))
    );

public sealed class OpenPresentsRequestService()
    : DataRequestService<
        KroOpenInboxMultiMessageRequest,
        OpenInboxMultiMessageResponse200Data,
        OpenPresentsResponseData
    >(data => new(data));
