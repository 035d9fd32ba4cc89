/*
 * Gives callers the results for presents as arrays built at construction; missing successes or
 * rejections become empty arrays.
 */
namespace Wardlight.Game.Api;

public sealed class SynthesizeSubSkillResponseData : ResponseDataBase;

public sealed class GetPresentsResponseData(IEnumerable<PresentItem> data) : ResponseDataBase
{
    /// <summary>
    /// Copies the sequence, so it is enumerated once, here.
    /// </summary>
    public PresentItem[] items { get; } = [.. data];
}

public sealed class OpenPresentsResponseData(OpenInboxMultiMessageResponse200Data data) : ResponseDataBase
{
    public int[] successIds { get; } = [.. (data.successes ?? []).Select(opened => opened.no)];
    public PlayerPresentReject[] reasons { get; } =
    [.. (data.rejected_reasons ?? []).Select(rejection => new PlayerPresentReject(rejection))];
}
