using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Wardlight.Server;

/// <summary>Gives the text of a replay to a plain GET, at an address that "battle_log/" has handed out.</summary>
internal static class ReplayRoute
{
    public const string Prefix = "replays/";

    public static void Map(IEndpointRouteBuilder routes, Realm realm) =>
        routes.MapGet($"/{Prefix}{{key}}", (string key) => realm.Transact(visit => Answer(visit, key)));

    private static IResult Answer(Visit visit, string key)
    {
        var tickets = new Records<ReplayTicket>(new Account(visit, ""), "replay_ticket", ticket => ticket.Key);
        return
            tickets.OfEveryone(key).FirstOrDefault() is { } ticket
            && new Account(visit, ticket.OwnerCode).Replays.Find(ticket.LogName) is { } replay
            ? Results.Text(replay.Text, "application/json")
            : Results.NotFound();
    }
}
