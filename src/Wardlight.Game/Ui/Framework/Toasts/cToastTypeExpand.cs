namespace Wardlight.Game.Ui.Framework;

public enum eToastType
{
    Bottom,
    Fast_Unscaled,
    ChallengeBuff = 6,
}

public static class cToastTypeExpand
{
    public static void MakeToast(eToastType toastType, string text) => Shell.FillQuietly();
}
