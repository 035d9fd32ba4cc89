/*
 * Lays out the select box page, its confirmation popup and the choice row that both use. The row
 * comes from ShopSelectBoxListContentTemplate, so a change there reaches the list and the
 * confirmation alike. The page treats its row as a pattern to clone once per choice, while the
 * confirmation fills its single row directly.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class ShopSelectBoxView
{
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ShopSelectBoxView>(
            DialogSize.Medium,
            page =>
            {
                // Composed ahead of the list because it is needed twice: as the scroll list's
                // content and as the pattern that SetupSelectBoxListContent clones and then hides.
                page.m_selectBoxListContent = ShopSelectBoxListContentTemplate.Compose();
                return
                [
                    Heading("報酬の選択"),
                    Text("受け取る報酬をひとつ選んでください。"),
                    page.m_scroll = ScrollList(page.m_selectBoxListContent).Height(300),
                    ButtonRow(
                        QuietButton("キャンセル", page.Close),
                        page.m_confirmButton = Button<ExpandButton>("決定", page.OnDecision).Named("DecideButton")
                    ),
                    page.m_fastToast = DialogToast(),
                ];
            }
        );
}

public sealed partial class ShopSelectBoxConfirm
{
    /// <summary>
    /// The row gets no OnSelectAction in this popup, so tapping it does nothing, while its rewards
    /// button still works.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ShopSelectBoxConfirm>(
            DialogSize.Small,
            page =>
                [
                    Heading("確認"),
                    page.m_selectBoxListContent = ShopSelectBoxListContentTemplate.Compose(),
                    Text("この報酬を受け取りますか？"),
                    ButtonRow(
                        QuietButton("キャンセル", page.Close),
                        MainButton("受け取る", page.OnDecision).Named("ExchangeButton")
                    ),
                ]
        );
}

internal static class ShopSelectBoxListContentTemplate
{
    /// <summary>
    /// The highlight lies in a stack with the row and starts inactive. Its active flag is the
    /// selected state itself, which IsSelected reads back, so it must not be switched for any other
    /// purpose.
    /// </summary>
    public static ShopSelectBoxListContent Compose() =>
        Make<ShopSelectBoxListContent>(row =>
            Stack(
                    ListRow(
                        row.m_iconBase = IconCell(72),
                        row.m_nameText = Subheading().Named("ChoiceName").FillWidth(),
                        row.m_countText = Number("").Named("ChoiceCount"),
                        QuietButton("内容", row.OnOpenRewards).Compact().Named("RewardsButton")
                    ),
                    row.m_selectRoot = Highlight().Inactive().Object
                )
                .Named("Choice")
                .FillWidth()
                .Height(96)
                .Clickable(row.OnSelect)
                .Object
        );
}
