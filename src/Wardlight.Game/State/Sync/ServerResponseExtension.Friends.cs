/*
 * Builds the client's friends from two kinds of answer: full player infos, and loose rental units
 * with separate lists of owners and texts. Both paths end in NewFriend, which reads the profile
 * and fills the gaps, and then in UpdateByFriends on the given state or a new one. The second path
 * first assembles a SocialPlayerInfo for each owner, so that NewFriend can treat both alike.
 */
namespace Wardlight.Game.State;

public static partial class ServerResponseExtension
{
    /// <summary>The three lent units, with null for an empty slot.</summary>
    public static IEnumerable<PlayerUnit?> GetRentalUnits(this SocialPlayerInfo? player) =>
        player?.rental_units is { } lent ? new[] { lent.s1, lent.s2, lent.s3 }.Select(PlayerUnit.FromJson) : [];

    public static Friend? ToFriend(this SocialPlayerInfo? player, bool isRecommended = false) =>
        player is null ? null : NewFriend(player, player.GetRentalUnits(), isRecommended);

    /// <summary>
    /// Null players turn into null friends, which OfType drops. A null array still calls
    /// UpdateByFriends, with an empty sequence.
    /// </summary>
    public static FriendState ToFriendState(
        this SocialPlayerInfo?[]? players,
        bool isRecommended = false,
        FriendState? state = null
    ) =>
        (state ?? new()).UpdateByFriends(
            (players ?? []).Select(player => player.ToFriend(isRecommended)).OfType<Friend>()
        );

    /// <summary>One stranger for each owner of offered units. An owner without a profile is still offered.</summary>
    public static FriendState ToFriendState(
        this SocialRentalUnit[]? rentalUnits,
        SocialPlayerProfile[]? owners,
        KroPlayerText[]? owner_texts,
        FriendState? state = null
    )
    {
        // Grouping by player code gathers an owner's units in one friend: units of A, B and A give
        // two friends, A with two units.
        return (state ?? new()).UpdateByFriends((rentalUnits ?? []).GroupBy(unit => unit.player_code).Select(ToOwner));

        Friend ToOwner(IGrouping<string?, SocialRentalUnit> offer)
        {
            // This index serves both lists, because owner_texts runs parallel to owners. It is -1
            // if no profile has the offer's code.
            var index = Array.FindIndex(owners ?? [], owner => owner.player_code == offer.Key);
            // An owner without a profile gets a minimal one with rank 1 and card 1. For a known
            // owner, a text list that is too short gives null, and so an empty name and bio. The
            // followers are set to 0 on a copy, which leaves the received profile as it was.
            var player =
                index < 0
                    ? new SocialPlayerInfo(profile: new(player_code: offer.Key, rank: 1, fav_unit_card: 1))
                    : new SocialPlayerInfo(
                        owner_texts?.ElementAtOrDefault(index),
                        owners![index] with
                        {
                            followers = 0,
                        }
                    );
            return NewFriend(player, offer.Select(unit => PlayerUnit.FromJson(unit.s)), isRecommended: false);
        }
    }

    /// <summary>
    /// Needs a profile with a player code, but the text may be missing.
    /// </summary>
    private static Friend NewFriend(SocialPlayerInfo player, IEnumerable<PlayerUnit?> units, bool isRecommended)
    {
        var profile = player.profile.Required();
        return new(
            profile.player_code.Required(),
            player.text?.name ?? "",
            player.text?.bio ?? "",
            profile.rank,
            profile.fav_unit_card,
            profile.fav_unit_skin,
            units,
            player.is_following,
            player.is_follower,
            ClientTime.FromUnixTimeSeconds(player.linked_at),
            profile.followers,
            isRecommended,
            ClientTime.FromUnixTimeSeconds(profile.login_at),
            ClientTime.FromUnixTimeSeconds(player.greeting_at)
        );
    }
}
