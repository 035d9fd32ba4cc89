namespace Wardlight.Server;

/// <summary>The decks with which other players have won a quest, and how often each card is among them.</summary>
internal static class ClearDecks
{
    /// <summary>The team of each other player's newest won log of the quest, newest first.</summary>
    public static IEnumerable<QuestTeamLog> Of(Account account, int questId)
    {
        var newestWins =
            from log in account.BattleLogs.OfEveryone().Reverse()
            where log.quest_id == questId && log.rating > 0 && log.player_code != account.Code
            group log by log.player_code into byPlayer
            select byPlayer.First();
        return newestWins
            .OrderByDescending(log => log.created_at)
            .Select(
                (log, index) =>
                {
                    var owner = new Account(account.Visit, log.player_code!);
                    var share = new SharedLogs(owner).Shares.Find(log.log_file_name);
                    return new QuestTeamLog(
                        index + 1,
                        owner.Profile.Name,
                        owner.Code,
                        log.log_file_name,
                        share?.Scope ?? nameof(EnumSharingScope.unknown),
                        log.team,
                        log.wild_hunt_score,
                        log.created_at
                    );
                }
            );
    }

    [Handler]
    private static GetQuestMastersTeamListResponse200Data Teams(
        Account account,
        KroGetQuestMastersTeamListRequest request
    ) => new([.. Of(account, request.quest_id)]);

    /// <summary>Each card's share of the units of the quest's clear decks, in hundredths of a percent, rounded down.</summary>
    [Handler]
    private static GetQuestCharacterRankingResponse200Data Usage(
        Account account,
        KroGetQuestCharacterRankingRequest request
    )
    {
        int[] cards =
        [
            .. from deck in Of(account, request.quest_id)
            from slot in deck.team?.units ?? []
            let unit = KroJson.Deserialize<KroPlayerUnit>(slot.unit)
            where unit is not null
            select unit.card_id,
        ];
        var shares = cards
            .CountBy(card => card)
            .Select(pair => (Card: pair.Key, Ratio: (int)(pair.Value * 10000L / cards.Length)))
            .OrderByDescending(share => share.Ratio)
            .ThenBy(share => share.Card)
            .ToArray();
        return new([
            .. shares.Select(share => new QuestCharacterRanking(
                1 + shares.Count(other => other.Ratio > share.Ratio),
                Rid.Of("unit", $"{share.Card}"),
                share.Ratio
            )),
        ]);
    }
}
