/*
 * Sends the requests whose answers change the player's state, and applies each answer before the
 * caller's callback runs. Methods that return IEnumerator are coroutines: nothing is sent until
 * they are run. The others send at once and report through a callback or a RequestHandle.
 */
namespace Wardlight.Game.State;

public sealed partial class UserData
{
    /// <summary>
    /// Names the time stamp that limits how often special favors are fetched; the check and the
    /// renewal must use the same key.
    /// </summary>
    private const string SpecialFavorsStampKey = "UpdateSpecialFavors";
    private static readonly TimeSpan SpecialFavorsLifetime = TimeSpan.FromMinutes(1);

    private static ServerAccessManager Server => ServerAccessManager.Instance;

    /// <summary>Whom the player follows decides which shared battle logs they may watch, so those are fetched anew.</summary>
    public void ServerAccessFollowFriend(string playerCode, Action<ResponseDataBase>? complete) =>
        Server.FollowFriend(
            playerCode,
            response =>
            {
                // Cleared before the callback, so that a screen reloading its logs there does not
                // get the old ones.
                BattleLog.ClearCache();
                complete?.Invoke(response);
            }
        );

    /// <inheritdoc cref="ServerAccessFollowFriend"/>
    public void ServerAccessUnFollowFriend(string playerCode, Action<ResponseDataBase>? complete) =>
        Server.UnfollowFriend(
            playerCode,
            response =>
            {
                // The friend is removed locally first, so the callback already sees the shortened
                // list.
                FriendState.UnFollowFriend(playerCode);
                BattleLog.ClearCache();
                complete?.Invoke(response);
            }
        );

    /// <summary>Asks the server only about a player who is not known already.</summary>
    public IEnumerator ServerAccessSearchFriend(string playerCode, Action<Friend?>? complete)
    {
        // A known friend is handed over without a request. Otherwise the callback may get null,
        // when the answer holds no friend.
        if (FriendState.FindFriend(playerCode) is { } known)
            complete?.Invoke(known);
        else
            yield return Server.SearchFriend(playerCode, response => complete?.Invoke(response.friend));
    }

    /// <summary>
    /// Replaces all skin entries with the answer's. The worn skin is taken from the owned units,
    /// with 0 for a card not owned, so the units should be loaded first.
    /// </summary>
    public RequestHandle? SyncSkinAll() =>
        Server.GetSkinAll(response =>
            m_CharacterSkin = [
                .. response.skins.Select(item => new CharacterSkin(
                    item.cid,
                    units.WithCard(item.cid)?.SkinId ?? 0,
                    item.skins
                )),
            ]
        );

    /// <summary>The skin changes at once, without waiting for the answer.</summary>
    public RequestHandle? UpdateEquipSkin(int cardId, int skinId)
    {
        GetSkin(cardId)?.ChangeSkin(skinId);
        // The answer only triggers the notification. The request is sent even when the card has no
        // local skin entry to change.
        return Server.EqipSkin(cardId, skinId, _ => Notify(Param.SkinChange));
    }

    public IEnumerator ServerAccessGetBrisaltBenefits()
    {
        yield return Server.GetBrisaltBenefits(response => UpdatePremiumBenefits(response.GetBrisaltState()));
    }

    public IEnumerator ServerAccessTryGetShopSpecialFavors(
        bool requireSyncNow,
        Action<Exception>? onError = null,
        Action<bool>? onEnd = null
    )
    {
        // Within a minute of the last successful fetch the coroutine ends here unless a sync is
        // demanded, and onEnd is not called.
        if (!requireSyncNow && !ClientTime.ShouldUpdateTimestamp(SpecialFavorsStampKey, SpecialFavorsLifetime))
            yield break;

        var read = Server.GetShopSpecialFavors(
            response =>
            {
                ShopState.UpdateSpecialFavors(response.specialFavors);
                // Stamped only on success, so a failed fetch does not hold back the next attempt.
                ClientTime.UpdateTimestampByNow(SpecialFavorsStampKey);
            },
            onError
        );
        // Succeeded is read only after the wait, when the request has finished.
        yield return read;
        onEnd?.Invoke(read.Succeeded);
    }
}
