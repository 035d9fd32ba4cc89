/*
 * Builds the share dialog's parts and stores them in the popup's fields, which Setup then fills;
 * the two buttons lead to OnCancelButton and OnShareButton.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Battle.Hud;

public sealed partial class BattleLogSharePopup
{
    /// <summary>
    /// The limit's caption must keep its {0}, since Setup formats that very text: a limit of 50
    /// gives 50文字まで入力できます。
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<BattleLogSharePopup>(popup =>
            [
                popup.m_title = Heading(),
                popup.m_desc = Body().Align(Anchor.Center),
                popup.m_input = InputField(lines: 3).Width(600).As<DialogInputFieldArea>(),
                popup.m_limit = Caption("{0}文字まで入力できます。").Align(Anchor.Center),
                popup.m_checkbox = CheckBox("フレンド（相互フォロー）にだけ共有する"),
                ButtonRow(
                    QuietButton("キャンセル", popup.OnCancelButton),
                    MainButton("共有する", popup.OnShareButton).Named("ShareConfirm")
                ),
            ]
        );
}
