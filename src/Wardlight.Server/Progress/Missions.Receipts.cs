namespace Wardlight.Server;

// Paying out achieved missions.
internal sealed partial class Missions
{
    /// <summary>The most ids that one receipt takes, as many as the client sends at once.</summary>
    public const int ReceiptBatch = 20;

    public const int Received = 2;

    [Handler]
    private static ReceiveMissionRewardResponse200Data Receive(Account account, KroReceiveMissionRewardRequest request)
    {
        var ids = request.id_list ?? [];
        if (ids.Length > ReceiptBatch)
            throw Refusal.Invalid("id_list", $"holds more than {ReceiptBatch} ids");

        var missions = account.Missions;
        var room = new Dictionary<string, int>();
        List<MissionRewardResult> received = [];
        List<MissionRewardRejectedReason> rejected = [];
        foreach (var id in ids)
        {
            var mission = account.Tables.Get<cMissionDataTable>().GetData(id);
            if (missions.RefusalOf(mission, room) is { } reason)
                rejected.Add(new(id, reason.ToWireWord()));
            else
                received.Add(new(id, missions.PayOut(mission!)));
        }
        return new([.. received], [.. rejected]);
    }

    /// <param name="room">What is left of each capped resource after the missions accepted so far.</param>
    private MissionRewardRejectedReason.EnumReason? RefusalOf(cMissionData? mission, Dictionary<string, int> room)
    {
        if (mission is null || !IsReceivable(mission) || StatusOf(mission).status != Achieved)
            return MissionRewardRejectedReason.EnumReason.INVALID_MISSION_STATUS;

        var orders = mission
            .Rewards.ToOrders()
            .Select(order => order.rid == Rid.Stones ? order with { rid = Rid.FreeStones } : order)
            .Summed()
            .Where(order => IsCapped(order.rid!))
            .ToArray();
        if (orders.Any(order => order.val > RoomLeft(order.rid!)))
            return MissionRewardRejectedReason.EnumReason.ASSET_CAPACITY_OVERFLOW;
        foreach (var order in orders)
            room[order.rid!] = RoomLeft(order.rid!) - order.val;
        return null;

        int RoomLeft(string rid) => room.TryGetValue(rid, out var left) ? left : account.RoomFor(rid);
    }

    private ResourceDeliverResult[] PayOut(cMissionData mission)
    {
        var achieved = StatusOf(mission);
        Statuses.Put(new(mission.id, Received, account.Now.Seconds, achieved.achieved_at));
        return account.Grant(mission.Rewards.ToOrders(), new Origin("", $"mission.reward:{mission.id}"));
    }

    /// <summary>Open by the table, and for a start-dash panel's missions, while the player's panel is.</summary>
    private bool IsReceivable(cMissionData mission) =>
        account.Now.IsIn(mission) && StartDash.IsOpenFor(account, mission);

    // A card or experience always finds room; the rest stop at their caps.
    private static bool IsCapped(string rid) =>
        rid != Rid.PlayerExp && !rid.Contains(".card.", StringComparison.Ordinal);
}
