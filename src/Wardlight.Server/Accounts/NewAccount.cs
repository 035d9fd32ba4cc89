/*
 * Builds a starting account from the new-account table: identity, units and boms, a deck of them,
 * holdings, presents, then the welcome steps and a review of progress. The order matters, since
 * the deck and the profile use instance ids that exist only once the cards are added. The
 * FinishedAccounts switch picks the finished deck and tutorial state, and records a first win for
 * the listed quests.
 */
using System.Security.Cryptography;

namespace Wardlight.Server;

/// <summary>Makes a player, with what the new-account table lists.</summary>
internal static class NewAccount
{
    private const int FirstDeck = 1;
    private const int CodeLength = 8;

    // A code is read out and typed in, so it has no I, O, 0 or 1.
    private const string CodeCharacters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static Account Create(Visit visit)
    {
        var start = visit.Tables.NewAccount;
        var isFinished = visit.Switches.FinishedAccounts;
        var account = new Account(visit, UnusedCode(visit));
        account.Identity = new(account.Code, "", isFinished ? Tutorial.Finished : start.tutorial);
        account.StartModules();

        var units = (isFinished ? start.finished.deck : start.deck)
            .Select(card => account.AddUnit(card).instance_id)
            .ToArray();
        var boms = start.boms.Select(card => account.AddBom(card).instance_id).ToArray();
        account.Decks.Put(DeckEndpoints.Compose(FirstDeck, units, boms));
        // With no units in the table's deck, FirstOrDefault puts 0 in the first place as well.
        account.Profile = new("", "", visit.Now.Seconds, [units.FirstOrDefault(), 0, 0]);

        var welcome = new Origin(start.presentMessage);
        account.Grant(start.holdings.ToOrders(), welcome);
        foreach (var present in start.presents.ToOrders())
            account.PostPresent(present, welcome);
        if (isFinished)
            foreach (var quest in start.finished.cleared)
                new QuestProgress(account, quest).RecordFirstWin();
        SeededPlayers.Welcome(account);
        StartDash.Open(account);
        account.ReviewProgress();
        return account;
    }

    private static string UnusedCode(Visit visit)
    {
        var code = visit.Switches.CodeDice is { } dice
            ? new string(dice.GetItems(CodeCharacters.AsSpan(), CodeLength))
            : RandomNumberGenerator.GetString(CodeCharacters, CodeLength);
        // Draws again until no account has the code. Eight places of 32 characters give about 1.1
        // trillion codes, so a second draw is rare.
        return visit.FindAccount(code) is null ? code : UnusedCode(visit);
    }
}
