/*
 * Builds the widget trees of the three sale popups: the rarity choice, the confirmation and the
 * result. Each Template method hands Dialog a lambda that creates the children and, in the same
 * expressions, stores in the dialog's fields those that its Setup or handlers use later, so a
 * widget must be assigned here before Setup can fill it. Captions that never change are given
 * here, while those that depend on the sale come from Setup. Confirmation and result share
 * GoldLine, whose two after figures are switched by ShopItemSaleResultDialog.ShowGold.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public sealed partial class ShopItemSaleAutoSelectDialog
{
    /// <summary>
    /// A toggle's place in this row ties it to its rarity: Setup gives toggle 0 the name C1 and
    /// toggle 3 the name SSR1, so the range of 4 must match RarityNames and rarityIds. The captions
    /// are blank because Setup sets text and image from the rarity table.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ShopItemSaleAutoSelectDialog>(dialog =>
            [
                Heading(eMessage.SHOP_SALE_AUTO_SELECTION.Text()),
                Caption(
                    "選んだレア度のものを、所持数の多い順に選びます。何も選ばなければ、すべてのレア度から選びます。"
                ),
                Row(
                        dialog.rarityToggles = [
                            .. Enumerable
                                .Range(0, 4)
                                .Select(i => ToggleTab("", i, isOnOnly: false).Named($"Rarity{i}")),
                        ]
                    )
                    .Gap(Unit)
                    .FillWidth(),
                ButtonRow(
                    Button("リセット", dialog.OnResetButton).Named("ResetRarity"),
                    MainButton("OK", dialog.OnOkButton).Named("AutoSelectOk")
                ),
                CloseButton(dialog.Close),
            ]
        );
}

public sealed partial class ShopItemSaleConfirmationDialog
{
    /// <summary>
    /// The sentence label is created inside the ConfirmBox call so that it is both kept in
    /// confirmationText and placed beside the box.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ShopItemSaleConfirmationDialog>(dialog =>
            [
                Heading(eMessage.SHOP_SALE_CONFIRMATION.GetMessage().title),
                dialog.messageText = Body().Align(Anchor.Center),
                GoldLine(
                    dialog.beforeGoldText = Number(),
                    dialog.afterGoldText = Number(),
                    dialog.warningAfterGoldText = Number().Toned(Tone.Danger)
                ),
                dialog.warningText = Caption().Toned(Tone.Danger).Align(Anchor.Center),
                dialog.checkbox = ConfirmBox(dialog.confirmationText = Caption()),
                ButtonRow(
                    QuietButton("キャンセル", dialog.Close),
                    dialog.okButton = MainButton("売却する", dialog.OnOkButton).Named("SaleOk")
                ),
            ]
        );

    /// <summary>
    /// A box to tick beside the sentence that it stands for: it reads as what the player says by ticking it, and
    /// shows its tick only once they have.
    /// </summary>
    private static cToggleButton ConfirmBox(Label sentence)
    {
        var tick = Icon(Pictogram.Tick, 40).At(Anchor.Center, 3, 3).MayBeCut();
        // The sentence shares the row with the box and the whole row is made clickable, so
        // pressing the words toggles it too.
        var row = Row(Stack(tick).Size(32).Skinned(Skin.Box), sentence)
            .Named("SaleCheck")
            .Gap(12)
            .Height(TargetSize)
            .Align(Anchor.Center);
        var button = row.Clickable();
        // The tick starts hidden to agree with the unticked state that Setup gives the box; from
        // then on the look shows it while the button is selected.
        button.Object.Require<ThemeLook>().WhenSelected = tick.Object.Inactive();
        return button.Toggling<cToggleButton>(0, isOnOnly: false);
    }

    /// <summary>The gold now and after, with the after figure in a normal and a warning look.</summary>
    internal static SceneObject GoldLine(Label before, Label after, Label warningAfter) =>
        Row(
                Icon(Pictogram.Gold, 32),
                before.Named("GoldBefore"),
                Icon(Pictogram.Right, 28),
                after.Named("GoldAfter"),
                warningAfter.Named("GoldAfterCapped").Inactive()
            )
            .Gap(Unit)
            .Align(Anchor.Center);
}

public sealed partial class ShopItemSaleResultDialog
{
    /// <summary>
    /// GoldLine tells its labels apart by position alone, so keep the order before, after, warning;
    /// the third stays hidden until ShowGold decides.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<ShopItemSaleResultDialog>(dialog =>
            [
                Heading(eMessage.SHOP_SALE_RESULT.GetMessage().title),
                dialog.messageText = Body().Align(Anchor.Center),
                ShopItemSaleConfirmationDialog.GoldLine(
                    dialog.beforeGoldText = Number(),
                    dialog.afterGoldText = Number(),
                    dialog.warningAfterGoldText = Number().Toned(Tone.Danger)
                ),
                dialog.warningText = Caption().Toned(Tone.Danger).Align(Anchor.Center),
                ButtonRow(MainButton("OK", dialog.Close).Named("SaleResultOk")),
            ]
        );
}
