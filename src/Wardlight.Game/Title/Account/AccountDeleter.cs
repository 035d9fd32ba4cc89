/*
 * Shows whose data is on this device and erases what is saved here once the player has confirmed.
 * OpenAccountDeletionPopup loads the account if none is held and hands Delete to the popup as its
 * delete function. The loaded account stays in targetAccount until a deletion succeeds, so
 * reopening the popup asks the server nothing.
 */
using static Wardlight.Game.Core.cSaveUtl;

namespace Wardlight.Game.Title;

/// <summary>
/// Deletes what this device has saved, after showing whose it is. The server is only read: the account stays.
/// </summary>
public sealed class AccountDeleter
{
    private const string PaidStoneRid = "wallet.point.paid_coin";

    private AccountData? targetAccount;
    private Action? onDelete;

    public IEnumerator OpenAccountDeletionPopup(Action? onDeleted = null)
    {
        if (targetAccount is null)
        {
            // The cover lasts only for this block, so it is gone before the popup opens.
            using var cover = CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover);
            yield return LoadAccountData();
        }
        // A failed load ends here with no popup, and the next call tries again because
        // targetAccount is still null.
        if (targetAccount is not { } account)
            yield break;

        onDelete = onDeleted;
        yield return WindowPageManager.OpenSolePopup<cPopupAccountDeletion>(
            cPopupAccountDeletion.TemplatePath,
            popup => popup.Setup(account, Delete)
        );
    }

    /// <summary>Leaves the account unknown when anything fails.</summary>
    public IEnumerator LoadAccountData()
    {
        var login = LoginCreator.Create();
        yield return login.Start();
        if (login.State == LoginState.Failure)
            yield break;

        var server = ServerAccessManager.Instance;
        ResponseDataBase? player = null;
        yield return server.GetPlayerForAccountDeletion(response => player = response);
        // The player stays null if the callback was not run; an answer without metadata counts as
        // a failure too.
        if (player is not { metaData: { } identity })
            yield break;

        // The account is set only here, after the last answer. A missing level or wallet is no
        // failure and shows as 0.
        yield return server.GetWalletsForAccountDeletion(response =>
            targetAccount = new(
                identity.Code ?? "",
                identity.PlayerText.Name,
                player.exp?.level ?? 0,
                response.wallet?.Find(wallet => wallet.rid == PaidStoneRid)?.count ?? 0
            )
        );
    }

    /// <summary>All goes but the record that the tutorial was once finished.</summary>
    public bool Delete()
    {
        // Read before RemoveAll, which would take the record with it, and written back after. If
        // RemoveAll fails, the method stops with the account and the callback still held.
        var hasClearedTutorial = Load(SaveKind.OnceTutorialClear, false);
        if (!RemoveAll())
            return false;

        Save(hasClearedTutorial, SaveKind.OnceTutorialClear);
        TrackingService.ReloadHistory();
        targetAccount = null;
        onDelete?.Invoke();
        ResetVolumes();
        return true;
    }

    /// <summary>
    /// Gives the running SoundManager the default mute and rate, the same for these four players,
    /// since removing saved data does not by itself change what is playing.
    /// </summary>
    private static void ResetVolumes()
    {
        var volume = cSoundVolumeSaveData.GetDefaultData();
        eSoundPlayerType[] types =
        [
            eSoundPlayerType.Se,
            eSoundPlayerType.Bgm,
            eSoundPlayerType.Environment,
            eSoundPlayerType.Voice,
        ];
        foreach (var type in types)
            SoundManager.Instance.SetVolumeRate(type, volume.mute, volume.volume_rate);
    }

    public sealed record AccountData(string Code, string Nickname, int Level, long StonePaid);
}
