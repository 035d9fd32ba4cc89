namespace Wardlight.Game.State;

/// <summary>A present in the box or, with an opening time, in its history.</summary>
public sealed class PresentItem(MessageItem present, long openedAt = 0)
{
    public string inbox = present.inbox ?? "";
    public int no = present.no;
    public string message = present.message ?? "";
    public SelectCountData reward = new(present.reward.Required().rid ?? "", present.reward!.val)
    {
        index = present.no,
    };
    public string[] tags = present.tags ?? [];
    public DateTime? receive_at = ClientTime.FromUnixTimeSeconds(present.receive_at);
    public DateTime? expire_at = ClientTime.FromUnixTimeSeconds(present.expire_at);
    public DateTime? open_at = ClientTime.FromUnixTimeSeconds(openedAt);

    public string RewardRid => reward.rid;
    public bool IsSelectTicket => cWalletManager.IsUnitSelectTicket(RewardRid);
}

/// <summary>A present that the server would not hand over.</summary>
public sealed record PlayerPresentReject(string? boxName, int id, string? reason)
{
    public PlayerPresentReject(MessageRejectedReason rejection)
        : this(rejection.inbox, rejection.no, rejection.reason) { }
}
