/*
 * Works out a pass's progress afresh from the player's holdings on each request, and keeps a
 * record mainly for what was received and reminded. OpenPass refuses unknown or closed passes,
 * ProgressOf merges holdings with the record, and Receive pays the outstanding tiers through Pay
 * before storing the result of Received. Points, tier and locks are saved along with the record,
 * but ProgressOf replaces them on the next read.
 */
namespace Wardlight.Server;

/// <summary>
/// Reward passes. The points are a wallet that play fills; the tier is the highest whose points they reach, and a
/// receipt pays every open track's tiers from the one after its last receipt up to that tier, once.
/// </summary>
internal static class BonusPassEndpoints
{
    public const int FreeTrack = 1;
    public const int PremiumTrack = 2;

    [Handler]
    private static ListBonusPassProgressionsResponse200Data List(
        Account account,
        KroListBonusPassProgressionsRequest _
    ) =>
        new([
            .. account
                .Tables.Get<cBonusPassTable>()
                .table.Where(pass => IsOpen(account, pass))
                .Select(pass => ProgressOf(account, pass)),
        ]);

    [Handler]
    private static ReceiveBonusPassTierRewardResponse200Data Receive(
        Account account,
        KroReceiveBonusPassTierRewardRequest request
    )
    {
        var pass = OpenPass(account, request.pass_id);
        var progress = ProgressOf(account, pass);
        List<ReceivedTierRewardResult> received = [];
        foreach (
            var (track, status) in (ReadOnlySpan<(int, BonusPassTrackStatus)>)
                [(FreeTrack, progress.free_track!), (PremiumTrack, progress.premium_track!)]
        )
        {
            if (status.is_locked)
                continue;
            // With tier 3 received and tier 6 reached, this pays 4, 5 and 6. Should the points
            // have dropped so that the tier is below the one received, Math.Max makes the count 0,
            // since a negative count would make Range throw.
            foreach (
                var tier in Enumerable.Range(
                    status.received_tier + 1,
                    Math.Max(0, progress.tier - status.received_tier)
                )
            )
                received.Add(new(track, tier, Pay(account, pass, track, tier)));
        }
        // Counts tiers, not goods: a tier without a reward row is still listed, with an empty
        // delivery, and is then marked as received.
        if (received.Count == 0)
            throw Refusal.Invalid(nameof(request.pass_id), "has nothing left to receive");

        // Uses the progress read before the grants, so the tier stored is exactly the one paid up
        // to, even if a reward itself adds points.
        Progressions(account).Put(Received(progress));
        return new(pass.id, [.. received]);
    }

    /// <summary>Notes the tier that the player has been told of on both tracks.</summary>
    [Handler]
    private static void Checkoff(Account account, KroCheckoffBonusPassProgressionRequest request)
    {
        // Starts from the merged progress, so a player without a record gets one here, and the
        // received tiers are carried over unchanged.
        var progress = ProgressOf(account, OpenPass(account, request.pass_id));
        Progressions(account)
            .Put(
                progress with
                {
                    free_track = progress.free_track! with { remind_tier = request.tier },
                    premium_track = progress.premium_track! with { remind_tier = request.tier },
                }
            );
    }

    /// <summary>The points and tier as the holdings stand, with what the stored record says was received.</summary>
    internal static BonusPassProgression ProgressOf(Account account, cBonusPassData pass)
    {
        var stored = Progressions(account).Find(pass.id);
        var points = pass.ref_prog_point_rid == "" ? 0 : account.Holding(Rid.Of(pass.ref_prog_point_rid));
        // The nullable cast makes Max return null instead of throwing when no tier is reached,
        // which becomes tier 0. With tiers at 0, 100 and 200 points, 150 points reach the second.
        var tier =
            account
                .Tables.Get<cBonusPassTierTable>()
                .table.Where(row => row.pass_id == pass.id && row.req <= points)
                .Max(row => (int?)row.tier)
            ?? 0;
        // A pass that names no unlock resource has its premium track locked; otherwise holding at
        // least one of the resource opens it.
        var isPremiumLocked =
            pass.ref_premium_track_unlock_rid == "" || account.Holding(Rid.Of(pass.ref_premium_track_unlock_rid)) <= 0;
        return new(
            pass.id,
            tier,
            points,
            (stored?.free_track ?? new()) with
            {
                is_locked = false,
            },
            (stored?.premium_track ?? new()) with
            {
                is_locked = isPremiumLocked,
            },
            stored?.tier_progressed_at ?? 0
        );
    }

    /// <summary>
    /// Math.Max keeps a received tier from going down, which would let it be paid twice. A locked
    /// premium track isn't advanced, so its tiers stay owed: unlocked at tier 8 with nothing
    /// received, it pays 1 to 8, while a free track received up to 5 pays only 6 to 8.
    /// </summary>
    private static BonusPassProgression Received(BonusPassProgression progress) =>
        progress with
        {
            free_track = progress.free_track! with
            {
                received_tier = Math.Max(progress.free_track.received_tier, progress.tier),
            },
            premium_track = progress.premium_track!.is_locked
                ? progress.premium_track
                : progress.premium_track with
                {
                    received_tier = Math.Max(progress.premium_track.received_tier, progress.tier),
                },
        };

    private static ResourceDeliverResult[] Pay(Account account, cBonusPassData pass, int track, int tier)
    {
        // Tables need not have a reward for every tier on both tracks; a missing row pays nothing
        // and isn't an error.
        var row = Array.Find(
            account.Tables.Get<cBonusPassTrackRewardTable>().table,
            row => (row.pass_id, row.track, row.tier) == (pass.id, track, tier)
        );
        return row is null
            ? []
            : account.Grant(
                row.rewards.ToOrders(),
                new Origin(row.box_message, $"bonus_pass.tier:{pass.id}.{track}.{tier}")
            );
    }

    /// <summary>A pass can be received from until it closes, some days after its points stop counting.</summary>
    private static bool IsOpen(Account account, cBonusPassData pass) =>
        new Term(pass.StartDt, pass.CloseDt ?? pass.EndDt).Contains(account.Now.Local);

    /// <summary>
    /// An unknown id and a pass outside its term get the same refusal.
    /// </summary>
    private static cBonusPassData OpenPass(Account account, int id) =>
        account.Tables.Get<cBonusPassTable>().Get(id) is { } pass && IsOpen(account, pass)
            ? pass
            : throw Refusal.Invalid("pass_id", "names no open pass");

    private static Records<BonusPassProgression> Progressions(Account account) =>
        new(account, "bonus_pass", progress => progress.pass_id);
}
