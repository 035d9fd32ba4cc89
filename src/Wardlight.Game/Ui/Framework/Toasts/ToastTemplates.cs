/*
 * Builds the scene object for each toast's template path. The path stands in the method's Template
 * attribute and again in cToastTypeExpand.GetTemplateName, so it has to be changed in both places.
 * Plain notices go straight to Theme.Toast, while Quick makes the toasts that can be replayed and
 * Fanfare the bands with fixed words.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The look of each <see cref="eToastType"/>.</summary>
internal static class ToastTemplates
{
    /// <summary>
    /// Gives no time of its own, so the default of Theme.Toast applies.
    /// </summary>
    [Template("UI/Common/Common_BaseToast")]
    private static SceneObject Center() => Theme.Toast<ToastObject>(Theme.Notice(), Anchor.Center).Object;

    /// <summary>
    /// The anchor is not the whole of its placing: MakeToast also hands a toast of this type to
    /// AdjustBottomUi.
    /// </summary>
    [Template("UI/Common/Common_BottomToast")]
    private static SceneObject Bottom() => Theme.Toast<ToastObject>(Theme.Notice(), Anchor.Bottom, seconds: 3).Object;

    [Template("UI/Common/Common_FastToast")]
    private static SceneObject Fast() => Quick().Object;

    [Template("UI/Common/ToastLevelUp")]
    private static SceneObject LevelUp() => Fanfare(Pictogram.Exp, "レベルアップ！").Object;

    [Template("UI/Common/Toast_ClassChange")]
    private static SceneObject ClassChange() => Fanfare(Pictogram.Crown, "クラスチェンジ！").Object;

    [Template("UI/Common/ToastBonusAcquired")]
    private static SceneObject GetOmake() => Fanfare(Pictogram.Present, "おまけを獲得！").Object;

    /// <summary>
    /// Has a sign but no fixed words, so it is built from a notice and not by Fanfare.
    /// </summary>
    [Template("UI/Common/Toast_Challenge_Buff")]
    private static SceneObject ChallengeBuff() =>
        Theme.Toast<ToastObject>(Theme.Notice(Pictogram.Warning), Anchor.Top, seconds: 3).Object;

    /// <summary>
    /// The flag has to be on the template, because MakeToast calls Setup with isUnscaledTime false.
    /// Setup joins the two with an or, so this toast runs on unscaled time all the same.
    /// </summary>
    [Template("UI/Common/Toast_Fast_Unscaled")]
    private static SceneObject FastUnscaled() => Quick().Set(toast => toast.m_isAlwaysUnscaled = true).Object;

    [Template("UI/Common/Toast_StageBoss")]
    private static SceneObject SugorokuStageBoss() => Fanfare(Pictogram.Gloom, "ボス出現！", Tone.Danger).Object;

    [Template("UI/Common/Toast_EventEnd")]
    private static SceneObject SugorokuEventEnd() => Fanfare(Pictogram.Trophy, "イベント終了", Tone.Normal).Object;

    [Template("UI/Common/Toast_BonusStart")]
    private static SceneObject SugorokuBonusStart() => Fanfare(Pictogram.Dice, "ボーナスステージ！").Object;

    [Template("UI/Common/Toast_UniqueWeaponReinforce_Success")]
    private static SceneObject UniqueWeaponReinforceSuccess() => Fanfare(Pictogram.Hammer, "強化成功！").Object;

    /// <summary>
    /// Shares its sign with the success toast; the words and the muted tone tell the two apart.
    /// </summary>
    [Template("UI/Common/Toast_UniqueWeaponReinforce_Failure")]
    private static SceneObject UniqueWeaponReinforceFailure() =>
        Fanfare(Pictogram.Hammer, "強化失敗……", Tone.Muted).Object;

    [Template("UI/Common/Toast_Fever_Mode")]
    private static SceneObject StartFeverMode() => Fanfare(Pictogram.Fire, "フィーバー！").Object;

    /// <summary>
    /// Made as a ToastFastObject, so that a holder can call PlayToast and RePlay on it. It is still
    /// a ToastObject, which is what MakeToast asks for, and it is destroyed when it stops unless
    /// m_NotAutoDestroy is set.
    /// </summary>
    private static ToastFastObject Quick() =>
        Theme.Toast<ToastFastObject>(Theme.Notice(), Anchor.Center, seconds: 1.5f);

    /// <summary>A band across the screen with fixed words; the message goes under them.</summary>
    private static ToastObject Fanfare(Pictogram sign, string words, Tone tone = Tone.Accent) =>
        Theme.Toast<ToastObject>(
            Theme
                .Column(
                    Theme.Row(
                        Theme.Stack(Theme.Glow(160), Theme.Icon(sign, 80)).Size(96),
                        Theme.Display(words).Toned(tone)
                    ),
                    Theme.Body().Align(Anchor.Center)
                )
                .Skinned(Skin.Bar)
                .Gap(0)
                .Pad(2 * Theme.Unit)
                .Align(Anchor.Center)
                // A little wider than the screen, so that the bar's ends lie beyond its edges.
                .Width(Screen.ReferenceWidth + 2 * Theme.Unit)
                .MayBeCut(),
            Anchor.Center,
            seconds: 1.6f
        );
}
