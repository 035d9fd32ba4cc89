namespace Wardlight.Server;

/// <summary>A stored record whose change the client hears of through <see cref="PlayerModuleProps"/>.</summary>
internal interface IModuleState;

// Rank, stamina and the ranch.
internal sealed partial class Account
{
    /// <summary>The most stamina that refills can pile up.</summary>
    public const int StaminaLimit = 999;

    private const string Section = "basic";
    private const int RanchIntervalMinutes = 1;
    private const int RanchTermMinutes = 12 * 60;

    public int Exp => RankSlot.Value?.Exp ?? 0;

    public int Rank => RankCurve.GetLevel(Exp);

    public PlayerRankInfo RankInfo => Tables.Get<PlayerRankInfoTable>()[Rank];

    public int StaminaCapacity => (int)RankInfo.staminaCap;

    public int Stamina => RecoveredStamina().Amount;

    /// <summary>The second at which the next point comes back, or 0 while stamina recovers no further.</summary>
    public long StaminaDueAt =>
        RecoveredStamina() is var stamina && stamina.Amount < StaminaCapacity && RecoveryInterval > 0
            ? stamina.RecoveredAt + RecoveryInterval
            : 0;

    private ExpTable RankCurve => Tables.Get<PlayerRankExperienceTable>().Table;

    private int RankCap => Math.Min(Tables[Game_PlayerProp_MaxPlayerRankCap], RankCurve.table.Length);

    private int RecoveryInterval => Tables[Game_PlayerProp_StaminaRecoveryInterval];

    private Slot<RankState> RankSlot => new(this, "rank");

    private Slot<StaminaState> StaminaSlot => new(this, "stamina");

    private Slot<RanchState> RanchSlot => new(this, "ranch");

    public void StartModules(int rank = 1)
    {
        RankSlot.Value = new((int)RankCurve.GetDifferenceExp(rank, 0));
        StaminaSlot.Value = new(StaminaCapacity, Now.Seconds);
        RanchSlot.Value = new(Now.Seconds);
    }

    /// <summary>
    /// Adds what the rank cap allows and gives that amount. A new rank fills stamina up to its capacity, and keeps
    /// what a refill had put above it: a whole gauge on top at each rank would leave stamina far past its cap.
    /// </summary>
    public int AddExp(long amount)
    {
        // Settled first, or the time spent at the old capacity would count towards the new one.
        var stamina = RecoveredStamina();
        var (rankBefore, gained) = (Rank, (int)Math.Clamp(RankCurve.GetDifferenceExp(RankCap, Exp), 0, amount));
        RankSlot.Value = new(Exp + gained);
        if (Rank > rankBefore)
            StaminaSlot.Value = stamina with { Amount = Math.Max(stamina.Amount, StaminaCapacity) };
        return gained;
    }

    public PlayerModuleProps Modules()
    {
        var (stamina, decks) = (RecoveredStamina(), DeckEndpoints.Rules(this));
        return new(
            [new(Section, stamina.Amount, StaminaCapacity, StaminaLimit, 1, RecoveryInterval, stamina.RecoveredAt)],
            [new(decks.section, decks.max_composition_cpacity, decks.max_slot_capacity)],
            [new(Section, Exp, Rank, RankCap)],
            [new(Section, RanchTier(), RanchIntervalMinutes, RanchTermMinutes, RanchSlot.Value!.StartAt)]
        );
    }

    private void SetStamina(int amount) => StaminaSlot.Value = RecoveredStamina() with { Amount = amount };

    /// <summary>Recovery is worked out when it is asked for. The wait for a point begins when stamina stops being full.</summary>
    private StaminaState RecoveredStamina()
    {
        var (amount, recoveredAt) = StaminaSlot.Value!;
        recoveredAt = Math.Min(recoveredAt, Now.Seconds);
        var points = RecoveryInterval > 0 ? (Now.Seconds - recoveredAt) / RecoveryInterval : 0;
        return amount + points >= StaminaCapacity
            ? new(Math.Max(amount, StaminaCapacity), Now.Seconds)
            : new(amount + (int)points, recoveredAt + points * RecoveryInterval);
    }

    /// <summary>
    /// Pays the whole minutes that both the client and the server have seen pass, at most the term, at the tier's rates,
    /// and starts the ranch anew. Before a whole minute nothing is paid, and the time goes on counting.
    /// </summary>
    public ResourceDeliverResult[] YieldRanch(long assumedSeconds)
    {
        var seen = Math.Min(Math.Max(assumedSeconds, 0), Now.Seconds - RanchSlot.Value!.StartAt);
        var minutes = (int)Math.Min(seen / 60, RanchTermMinutes);
        if (minutes < 1)
            return [];

        RanchSlot.Value = new(Now.Seconds);
        var rates = Tables.Get<RanchDataTable>().GetData(RanchTier());
        if (rates is null)
            return [];
        var items = UnitGrowthRules.AllRoundExpItems.Select(name => Rid.Of(UnitGrowthRules.ExpItemCategory, name));
        var counts = UnitGrowthRules.FewestExpItems(
            (long)rates.reward_unit_exp * minutes,
            [.. items.Select(Tables.Get<cWalletTemplateTable>().GetData)]
        );
        return Grant(
            [
                new(Rid.Gold, rates.reward_gold * minutes),
                .. items.Zip(counts, (rid, count) => new ResourceOrder(rid, count)),
            ],
            new Origin("", "farming.yield")
        );
    }

    /// <summary>When the ranch began to gather what it holds, and its tier.</summary>
    public (long StartAt, int Tier) Ranch => (RanchSlot.Value?.StartAt ?? 0, RanchTier());

    private int RanchTier() =>
        Tables
            .Get<RanchDataTable>()
            .table.Where(tier => tier.progress_quest_id <= 0 || HasCleared(tier.progress_quest_id))
            .Max(tier => (int?)tier.id)
        ?? 1;

    public bool HasCleared(int questId) => Quests.Find(questId)?.wins > 0;

    private sealed record RankState(int Exp) : IModuleState;

    private sealed record StaminaState(int Amount, long RecoveredAt) : IModuleState;

    private sealed record RanchState(long StartAt) : IModuleState;
}
