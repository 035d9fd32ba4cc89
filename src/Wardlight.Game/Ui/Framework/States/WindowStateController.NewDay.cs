namespace Wardlight.Game.Ui.Framework;

public abstract partial class WindowStateController
{
    public static bool ShouldExecuteDateChangeProcess =>
        ClientTime.TryGetTimestamp(ServerAccessManager.DateChangeStampKey) is not { } last
        || ClientTime.IsAheadDateInGame(last);
}
