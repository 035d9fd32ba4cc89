/*
 * Serves a player's quest records in pages, the state of the secret categories with a rank in
 * each, and the odds of a quest's sub-skill prizes. List and More both end in Page, one with a
 * cursor built from the request's page size and filter, the other with one resumed from a token.
 * Chances takes its prizes from QuestSpoils, so the odds come from the same list that DrawPrize
 * draws from.
 */
namespace Wardlight.Server;

/// <summary>The reads about quests.</summary>
internal static class QuestRecordEndpoints
{
    [Handler]
    private static ListPage<QuestRecord> List(Account account, KroGetQuestRecordListSeqStartRequest request) =>
        Page(account, Cursor.Start(request.per_view, request.range_names));

    [Handler]
    private static ListPage<QuestRecord> More(Account account, KroGetQuestRecordListSeqContinueRequest request) =>
        Page(account, Cursor.Resume(request.sequence_token));

    /// <summary>Every category that has begun is listed, because the battle reads the stars of each.</summary>
    [Handler]
    private static GetQuestRecordSecretResponse200Data Secret(Account account, KroGetQuestRecordSecretRequest _)
    {
        // A category with no start date counts as begun, and one without a record gets a blank one
        // made for this answer.
        KroQuestSecretRecord[] records =
        [
            .. from category in account.Tables.Get<QuestSecretCategoryDataTable>().table
            where category.StartDateTime is not { } start || start <= account.Now.Local
            select account.SecretQuests.Find(category.id) ?? new(category.id),
        ];
        return new(records, [.. records.Where(record => record.max_hunt > 0).Select(Ranking)]);

        // Only strictly higher scores count, so equals share a rank: 900, 700 and 700 give 1, 2
        // and 2.
        KroWildHuntRank Ranking(KroQuestSecretRecord own) =>
            new(
                own.category_id,
                1 + account.Others().Count(other => other.SecretQuests.Find(own.category_id)?.max_hunt > own.max_hunt)
            );
    }

    [Handler]
    private static GetSubSkillProbabilitiesResponse200Data Chances(
        Account account,
        KroGetSubSkillProbabilitiesRequest request
    )
    {
        if (account.Tables.Get<cQuestDataTable>().GetData(request.quest_id) is null)
            throw Refusal.Invalid(nameof(request.quest_id));
        var spoils = new QuestSpoils(account, new QuestProgress(account, request.quest_id));
        var left = spoils.PrizesLeft();
        // Prizes used up stay listed at 0.00%, while three left show 33.33% each.
        return new(
            spoils.PrizeTable?.id ?? "",
            [
                .. from prize in spoils.PrizeTable?.prizes ?? []
                let percent = left.Contains(prize.subSkillId) ? 100.0 / left.Length : 0
                select new SubSkillPrizeProbability(prize.subSkillId, $"{percent:F2}%"),
            ]
        );
    }

    private static ListPage<QuestRecord> Page(Account account, Cursor cursor) =>
        cursor.Page(
            account
                .Quests.All()
                .Where(record => ((string[])[$"{record.category}", $"{record.section}"]).StartsWith(cursor.Filter))
        );
}
