using System.Text.RegularExpressions;
using Reason = Wardlight.Api.UseSerialCodeResponse200Data.EnumRejectedReason;

namespace Wardlight.Server;

/// <summary>
/// Gift codes. A code redeems its campaign once per player, within the code's term and the campaign's count over all
/// players; its rewards wait in the present box. A refusal is an answer with its reason, and changes nothing but the
/// tally of wrong codes, of which too many within the hour shut the door for a while.
/// </summary>
internal static partial class SerialCodeEndpoints
{
    public const int WrongCodesAllowed = 5;
    public static readonly long PenaltyWindow = ServerTime.Hour;

    [Handler]
    private static UseSerialCodeResponse200Data Use(Account account, KroUseSerialCodeRequest request)
    {
        var (campaign, reason) = Redeem(account, request.serial_code?.Trim() ?? "");
        return reason == Reason.unknown ? new(new(campaign!.campaign_code)) : new(rejected_reason: reason.ToWireWord());
    }

    private static (cSerialCodeCampaignData?, Reason) Redeem(Account account, string text)
    {
        var misses = Misses(account);
        var now = account.Now.Seconds;
        if (misses.All().Count(miss => miss.at > now - PenaltyWindow) >= WrongCodesAllowed)
            return (null, Reason.SERIAL_INVALID_PENALTY);

        var code =
            text.Length <= SerialCodeTable.MaxLength && CodePattern().IsMatch(text)
                ? account.Tables.SerialCodes.Find(text)
                : null;
        var campaign = code is null
            ? null
            : account.Tables.Get<cSerialCodeCampaignDataTable>().GetDataByCampaignCode(code.campaign_code);
        if (code is null || campaign is null)
        {
            misses.Put(new(account.NextNumber("serial_miss"), now));
            misses.KeepNewest(WrongCodesAllowed);
            return (null, Reason.INVALID_CODE);
        }
        var uses = Uses(account);
        if (uses.Find(campaign.campaign_code) is not null)
            return (campaign, Reason.ALREADY_USED);
        if (!code.Term.Contains(account.Now.Local))
            return (campaign, Reason.OUT_OF_TERM);
        if (campaign.count > 0 && uses.OfEveryone(campaign.campaign_code).Count() >= campaign.count)
            return (campaign, Reason.LIMIT_OVER);

        uses.Put(new(campaign.campaign_code, code.code, now));
        var origin = new Origin(campaign.reward_message, $"serial_code.reward:{campaign.campaign_code}");
        foreach (var reward in campaign.reward_table.Rewards.Where(reward => reward.IsSet && reward.Count > 0))
            account.PostPresent(new(Rid.Of(reward.Category, reward.Name), (int)reward.Count), origin);
        return (campaign, Reason.unknown);
    }

    [GeneratedRegex(@"^[0-9a-zA-Z\-]+$")]
    private static partial Regex CodePattern();

    private static Records<SerialCodeUse> Uses(Account account) => new(account, "serial_use", use => use.campaign_code);

    private static Records<SerialCodeMiss> Misses(Account account) => new(account, "serial_miss", miss => miss.no);

    private sealed record SerialCodeUse(string campaign_code, string code, long used_at);

    private sealed record SerialCodeMiss(int no, long at);
}
