/*
 * Turns a toast type and a text into a toast on the screen. MakeToast maps the type to a template
 * path and starts the load; its callback then creates the toast under the page manager, fills in
 * the text and lets the caller adjust it. From there the toast runs by itself: its OnStart plays
 * the sequence, and the end of that destroys it.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A new member needs an arm in GetTemplateName and a method with the same path in ToastTemplates.
/// </summary>
public enum eToastType
{
    Center,
    Bottom,
    Fast,
    LevelUp,
    ClassChange,
    GetOmake,
    ChallengeBuff,
    Fast_Unscaled,
    Sugoroku_StageBoss,
    Sugoroku_EventEnd,
    Sugoroku_BonusStart,
    UniqueWeaponReinforce_Success,
    UniqueWeaponReinforce_Failure,
    StartFeverMode,
}

/// <summary>Makes toasts. Nothing queues them: several may show at once, over all pages.</summary>
public static class cToastTypeExpand
{
    /// <summary>
    /// The path can't be built from the member's name, as the two often differ: GetOmake, for one,
    /// leads to ToastBonusAcquired.
    /// </summary>
    public static string GetTemplateName(this eToastType toastType) =>
        toastType switch
        {
            eToastType.Center => "UI/Common/Common_BaseToast",
            eToastType.Bottom => "UI/Common/Common_BottomToast",
            eToastType.Fast => "UI/Common/Common_FastToast",
            eToastType.LevelUp => "UI/Common/ToastLevelUp",
            eToastType.ClassChange => "UI/Common/Toast_ClassChange",
            eToastType.GetOmake => "UI/Common/ToastBonusAcquired",
            eToastType.ChallengeBuff => "UI/Common/Toast_Challenge_Buff",
            eToastType.Fast_Unscaled => "UI/Common/Toast_Fast_Unscaled",
            eToastType.Sugoroku_StageBoss => "UI/Common/Toast_StageBoss",
            eToastType.Sugoroku_EventEnd => "UI/Common/Toast_EventEnd",
            eToastType.Sugoroku_BonusStart => "UI/Common/Toast_BonusStart",
            eToastType.UniqueWeaponReinforce_Success => "UI/Common/Toast_UniqueWeaponReinforce_Success",
            eToastType.UniqueWeaponReinforce_Failure => "UI/Common/Toast_UniqueWeaponReinforce_Failure",
            eToastType.StartFeverMode => "UI/Common/Toast_Fever_Mode",
            _ => "",
        };

    /// <param name="complete">Is given the toast before it starts, to change it or to keep it for <c>Cancel</c>.</param>
    public static Routine? MakeToast(this eToastType toastType, string text, Action<ToastObject>? complete = null) =>
        GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
            toastType.GetTemplateName(),
            template =>
            {
                // The load may end after the page manager has gone, or without a template. No
                // toast is made then and complete is not called, so a caller must not count on it.
                if (template == null || !WindowPageManager.Exists)
                    return;

                var toast = template.Instantiate<ToastObject>(WindowPageManager.Instance.Object);
                // Comes before complete, so that a caller who sets the text or the time mode there
                // has the last word.
                toast.Setup(text, isUnscaledTime: false);
                if (toastType == eToastType.Bottom)
                    CanvasManager.Instance.AdjustBottomUi(toast.Object);
                complete?.Invoke(toast);
            }
        );
}
