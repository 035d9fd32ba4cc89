/*
 * Lays out the detail page and ties its buttons to their kinds. Offer records a button with its
 * usual action and sends its presses to OnButton, which looks the action up by kind at that
 * moment. SetupButton can therefore replace an action without wiring the button again.
 */
namespace Wardlight.Game.Ui.Framework;

public sealed partial class WindowSimpleDetailPage
{
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowSimpleDetailPage>(page =>
        {
            // These three are made ahead of the layout because each is needed twice: in a group
            // that Setup switches, and in the button row.
            var ok = page.Offer(ButtonType.OK_CENTER, Theme.MainButton("OK"), page.Close);
            var info = page.Offer(ButtonType.INFO, Theme.Button("詳細"), page.OnInfoButton);
            // A second OK with a kind of its own. Setup shows only one group, so one OK is visible
            // at a time, but replacing the action of one leaves the other's as it was.
            var unitOk = page.Offer(ButtonType.OK_RIGHT, Theme.MainButton("OK"), page.Close);
            (page.m_otherObjs, page.m_unitObjs) = ([ok.Object], [info.Object, unitOk.Object]);
            return
            [
                page.m_title = Theme.Heading(),
                Theme
                    .Row(
                        Theme
                            .Column(
                                page.m_icon = Theme.IconCell(112),
                                Theme
                                    .Row(page.m_possTitle = Theme.Caption("所持数"), page.m_poss = Theme.Number())
                                    .Gap(Theme.Unit)
                                    .Align(Anchor.Center)
                            )
                            .Gap(2)
                            .MinSize(128)
                            .Align(Anchor.Top),
                        Theme.Well(Theme.ScrollList(page.m_text = Theme.Body().FillWidth())).Pad(Theme.Unit).Height(184)
                    )
                    .Gap(2 * Theme.Unit)
                    .Align(Anchor.TopLeft),
                Theme.ButtonRow(
                    page.m_npcDetailButton = Theme.Button("トークン詳細", page.OpenNpcDetail),
                    info,
                    ok,
                    unitOk
                ),
                page.Offer(ButtonType.CLOSE_CENTER, Theme.CloseButton(), page.Close),
            ];
        });

    /// <summary>
    /// Offer each kind once, as lookups take the first match. The token button does not pass
    /// through here, so SetupButton cannot change it.
    /// </summary>
    private Button Offer(ButtonType type, Button button, Action usualAction)
    {
        m_buttons = [.. m_buttons, new(type, button) { clickAction = usualAction }];
        return button.Calls(OnButton, type);
    }
}
