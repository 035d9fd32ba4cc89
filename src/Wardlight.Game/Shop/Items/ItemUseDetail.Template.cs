/*
 * Builds the dialog for choosing how many of an item to use, and wires its controls to the
 * dialog's handlers. The slider reports to OnSliderValue, while the minus and plus buttons both
 * call OnSliderAdd, with -1 and 1. The remaining buttons lead to OnUseButton or Close. Created
 * views are stored in the dialog and in its detail, slider and result parts, which other code can
 * then fill.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class ItemUseDetail
{
    // The thing and its description, the count with its slider, then the held count before and after.
    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        // The slider starts with the range 0 to 1 in whole numbers, so only those two positions
        // exist until the range is changed.
        var root = Dialog<ItemUseDetail>(dialog =>
        {
            // Short names for the dialog's own part objects. Assigning through them sets fields on
            // those parts, so all three must exist before this builder runs; a part replaced
            // afterwards would lose the views stored here.
            var (detail, slider, result) = (dialog.m_itemDetail, dialog.m_itemUseSlider, dialog.m_itemUseResultView);
            return
            [
                dialog.m_titleText = Heading("アイテムの使用"),
                dialog.m_windowText = Body("いくつ使いますか？").Align(Anchor.Center),
                Row(
                        detail.m_icon = IconCell(96),
                        Column(
                                Row(
                                    detail.m_itemNameText = Subheading().FillWidth(),
                                    Row(
                                            Small("所持数").Toned(Tone.Muted),
                                            detail.m_itemPossNumText = Text().Named("Held")
                                        )
                                        .Gap(Unit / 2)
                                ),
                                detail.m_itemDescriptionText = Caption().FillWidth()
                            )
                            .Gap(Unit / 2)
                            .FillWidth()
                    )
                    .Gap(2 * Unit)
                    .FillWidth(),
                Row(
                        Text("使う数").Toned(Tone.Muted),
                        OutOf(
                            slider.m_itemUseNumText = BigNumber().Named("UseCount").MinSize(56),
                            slider.m_itemUseLimitNumText = Number().Named("UseLimit"),
                            Text("/")
                        )
                    )
                    .Align(Anchor.Center),
                Row(
                    slider.m_sliderMinusButton = IconButton(Pictogram.Minus)
                        .Named("Minus")
                        .As<ExpandGrayOutButton>()
                        .Calls(dialog.OnSliderAdd, -1),
                    slider.m_slider = Theme
                        .Slider(dialog.OnSliderValue, min: 0, max: 1)
                        .FillWidth()
                        .Set(it => it.WholeNumbers = true),
                    slider.m_sliderPlusButton = IconButton(Pictogram.Plus)
                        .Named("Plus")
                        .As<ExpandGrayOutButton>()
                        .Calls(dialog.OnSliderAdd, 1)
                ),
                Well(
                    Row(
                        Text("所持数").FillWidth(),
                        Change()
                            .Expose(out result.m_beforeItemUseNum, "Before")
                            .Expose(out result.m_afterItemUseNum, "After")
                    )
                ),
                ButtonRow(
                    QuietButton("キャンセル", dialog.Close),
                    (dialog.m_useButton = MainButton("使用", dialog.OnUseButton).Named("Use")).Expose(
                        out dialog.m_useButtonText
                    )
                ),
                CloseButton(dialog.Close),
                dialog.m_fastToast = DialogToast(),
            ];
        });
        // The canvas controller is added to the finished root, which is only available once Dialog
        // has returned, so it can't be assigned inside the builder with the other fields. Require
        // fetches the same dialog component that the builder filled.
        root.Require<ItemUseDetail>().m_baseCanvas = root.Add<CanvasOrderController>();
        return root;
    }
}
