namespace Wardlight.Server;

/// <summary>Draws and hands out what a quest gives.</summary>
internal sealed class QuestSpoils(Account account, QuestProgress progress)
{
    private static readonly Origin FromQuest = new("クエストの報酬です。");

    private cQuestData Quest => progress.Quest;

    private Random Dice => account.Visit.Switches.Dice;

    /// <summary>The sub-skill table in force, which moves on once its unique prize is won.</summary>
    public cSubSkillPrizeTable? PrizeTable =>
        account
            .Tables.Get<cSubSkillPrizeTableCollection>()
            .GetCurrentTable(Quest.subSkillPrizeTableId, id => progress.TimesWon(id) > 0);

    /// <summary>A win gives one of these, each as likely as the others.</summary>
    public int[] PrizesLeft() =>
        [
            .. from prize in PrizeTable?.prizes ?? []
            where prize.limitation < 1 || progress.TimesWon(prize.subSkillId) < prize.limitation
            select prize.subSkillId,
        ];

    public int[] DrawPrize() => PrizesLeft() is [_, ..] left ? Dice.GetItems(left, 1) : [];

    /// <summary>Every entry is tried by itself, once for each run. Only a first run can have the first clear's chances.</summary>
    public ResourceOrder[] Draw(cRewardTableBase<cProbabilityReward> table, int runs)
    {
        var isUncleared = progress.Record.wins == 0;
        return (
            from run in Enumerable.Range(0, runs)
            from reward in table.Rewards
            where Dice.Next(100) < reward.GetProbability(isUncleared && run == 0)
            select reward
        ).ToOrders();
    }

    /// <summary>The drops that a won battle brings: those of a chest only if the battle names their slot, counting from 1.</summary>
    public static IEnumerable<ResourceOrder> Looted(ResourceOrder[] drops, int[] lootList) =>
        drops.Where((drop, index) => !IsHeldInChest(drop) || lootList.Contains(index + 1));

    private static bool IsHeldInChest(ResourceOrder drop) =>
        drop.rid?.Split('.') is ["wallet", var category, _] && TreasureDrop.IsHeldInChest(category);

    public ResourceOrder[] Give(IEnumerable<ResourceOrder> rewards)
    {
        var summed = rewards.Summed();
        account.Grant(summed, FromQuest);
        return summed;
    }

    public ResourceOrder[] GivePrizes(int[] subSkillIds)
    {
        foreach (var id in subSkillIds)
            progress.RecordPrize(id);
        return Give(subSkillIds.Select(id => new ResourceOrder(Rid.SubSkill(id), 1)));
    }

    /// <summary>The clear rewards, at the rate that the training rank earns.</summary>
    public ResourceOrder[] GiveClearRewards(int runs, int trainingRank)
    {
        var rate = trainingRank > 0 ? account.Tables.Get<TrainingRankDataTable>().GetData(trainingRank) : null;
        return Give(
            Draw(Quest.cleartable, runs)
                .Select(order => order with { val = int.CreateSaturating(rate?.GetRateValue(order.val) ?? order.val) })
        );
    }

    /// <summary>Gold and experience. Each unit of the deck gets the whole of the unit experience.</summary>
    public QuestRegularRewards GiveRegular(int runs, int[] unitIds)
    {
        var rewards = new QuestRegularRewards(Quest.playerExp * runs, Quest.unitExp * runs, 0, Quest.gold * runs);
        Give([new(Rid.Gold, rewards.gold), new(Rid.PlayerExp, rewards.rank_exp)]);
        foreach (var unit in unitIds.Select(id => account.Units.Find(id)).OfType<KroPlayerUnit>())
            account.AddUnitExp(unit, rewards.unit_exp);
        return rewards;
    }

    /// <summary>Brings the quest's secret category up to date, and gives the steps of its track that a new best has passed.</summary>
    /// <param name="paysTrack">Without, the category's stars and best are kept and its track pays nothing.</param>
    public ResourceOrder[] SettleSecretCategory(bool paysTrack = true)
    {
        var groups = account.Tables.Get<QuestSecretGroupDataTable>();
        if (groups.GetData(Quest.id)?.category_id is not { } category)
            return [];
        var records = groups
            .table.Where(member => member.category_id == category)
            .Select(member => new QuestProgress(account, member.quest_id))
            .ToArray();
        var bestBefore = account.SecretQuests.Find(category)?.max_hunt ?? 0;
        var best = records.Max(member => member.Record.wh_best_score);
        var stars = records.Where(member => !member.Quest.isWildHunt).Sum(member => member.Record.record_rating);
        account.SecretQuests.Put(new(category, stars, best));
        if (!paysTrack)
            return [];

        var track = account.Tables.Get<QuestSecretCategoryDataTable>().GetData(category)?.hunt_track_rewards_id ?? 0;
        return Give(
            from step in account.Tables.Get<RewardTrackTable>().GetSteps(track) ?? []
            where step.track_value > bestBefore && step.track_value <= best
            from reward in step.Rewards.ToOrders()
            select reward
        );
    }
}
