namespace Wardlight.Server;

/// <summary>One player and one quest: whether it may be played, what it costs, and the record of it.</summary>
internal sealed class QuestProgress(Account account, int questId)
{
    public const int BestRating = 3;

    private const int UnaidedFlag = 2;

    public cQuestData Quest { get; } =
        account.Tables.Get<cQuestDataTable>().GetData(questId)
        ?? throw Refusal.Because(QuestRejectedReason.INVALID_QUEST);

    public QuestRecord Record
    {
        get =>
            account.Quests.Find(questId)
            ?? new((int)Quest.category, Quest.chapter, questId, subskills: [], t_cleared_menus: [], log_key: []);
        set => account.Quests.Put(value);
    }

    public bool IsEveryonesKill => EventKind == EventCategory.EveryonesKillEvent;

    /// <summary>The kind of the event that the quest's chapter belongs to; none outside events.</summary>
    public EventCategory EventKind => Event?.event_type ?? EventCategory.None;

    public cEventData? Event => Tables.Get<cEventDataTable>().GetDataFromChapter(Quest.chapter);

    /// <summary>A wild hunt or a quest of a secret category, which only a battle of its own may clear.</summary>
    public bool IsSecret => Quest.isWildHunt || Tables.Get<QuestSecretGroupDataTable>().GetData(Quest.id) is not null;

    private GameTables Tables => account.Tables;

    /// <summary>Whether a run may be made now, as the quest lists show it.</summary>
    public bool IsUnlocked => IsInSchedule() && IsQualified() && !Quest.IsLimit(Record.tries, Record.wins);

    /// <summary>Refuses unless that many more runs may be made now.</summary>
    public void RequireOpen(int runs)
    {
        account.RequireOpen(MicroMaintenanceInfo.EnumType.quest);
        if (!IsInSchedule())
            throw Refusal.Because(QuestRejectedReason.OUT_OF_SCHEDULE);
        if (!IsQualified())
            throw Refusal.Because(QuestRejectedReason.NOT_QUALIFIED);
        if (Quest.IsLimit(Record.tries + runs - 1, Record.wins + runs - 1))
            throw Refusal.Because(QuestRejectedReason.LIMIT_OVER_OF_QUEST_EXEC);
    }

    /// <summary>Takes the price of that many runs, in stamina or in the quest's own item.</summary>
    public ResourceOrder Charge(int runs)
    {
        var price = Quest.GetStaminaCost(Record.wins > 0, Tables[Game_PlayerProp_FirstDiscountStaminaRate]) * runs;
        if (Quest.IsConsumption)
            return Charge(Rid.Of(Quest.consumption_category, Quest.consumption_name), price);
        account.Missions.Count(Deed.StaminaSpent, price);
        return Charge(Rid.Stamina, price);
    }

    public ResourceOrder Charge(string rid, int amount) =>
        account.TrySpend(rid, amount) ? new(rid, amount) : throw Refusal.Because(QuestRejectedReason.NOT_ENOUGH_COST);

    public void RecordTries(int count) => Record = Record with { tries = Record.tries + count };

    public void RecordWins(int count, int rating, bool unaided)
    {
        var record = Record;
        Record = record with
        {
            wins = record.wins + count,
            tries = Math.Max(record.tries, record.wins + count),
            record_rating = Math.Max(record.record_rating, rating),
            flags = record.flags | (unaided ? UnaidedFlag : 0),
        };
        account.Missions.Count(Deed.QuestWon, count);
        account.Missions.Count(Deed.QuestWonIn(Quest.category), count);
        account.Missions.Count(Deed.QuestWonIn(Quest.category, Quest.chapter), count);
    }

    /// <summary>A three-star win that no mission counts, for a player made with the quest behind them.</summary>
    public void RecordFirstWin() =>
        Record = Record with { wins = 1, tries = 1, record_rating = BestRating, flags = UnaidedFlag };

    public void RecordScore(int score)
    {
        var record = Record;
        Record = Quest.isWildHunt
            ? record with
            {
                wh_best_score = Math.Max(record.wh_best_score, Math.Min(score, Tables[Game_Quest_SecretWildHuntMax])),
            }
            : record with
            {
                ec_best_score = Math.Max(record.ec_best_score, score),
                ec_total_score = int.CreateSaturating((long)record.ec_total_score + score),
            };
    }

    public void RecordTraining(int[] menus, int rank)
    {
        var record = Record;
        Record = record with
        {
            t_best_rank = Math.Max(record.t_best_rank, rank),
            t_cleared_menus = [.. record.t_cleared_menus!.Union(menus)],
        };
    }

    public int TimesWon(int subSkillId) => Array.Find(Record.subskills!, prize => prize.id == subSkillId)?.hit ?? 0;

    public void RecordPrize(int subSkillId) =>
        Record = Record with
        {
            subskills =
            [
                .. Record.subskills!.Where(prize => prize.id != subSkillId),
                new(subSkillId, TimesWon(subSkillId) + 1),
            ],
        };

    private bool IsInSchedule()
    {
        var now = account.Now.Local;
        return Tables.Get<cSubStoryDataTable>().CoversChapter(Quest.chapter, Tables.Get<cEventDataTable>())
            || (Quest.IsReleasedByDates(now) && Quest.IsWithinTermAt(now, Tables.Get<cTermTemplateTable>()));
    }

    private bool IsQualified() =>
        Tutorial.Allows(account, questId)
        && Quest.IsOpenedBy(
            account.Rank,
            Tables.Get<cQuestReleaseConditionDataTable>().GetData(Quest.releaseCondId),
            RatingOf,
            account.HasRead
        );

    private int RatingOf(int otherQuestId) => account.Quests.Find(otherQuestId)?.record_rating ?? 0;
}
