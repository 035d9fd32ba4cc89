/*
 * Builds the awakening dialog's controls and stores them in the fields that Setup and its helpers
 * write to later. The left column holds one toggle for each ability; the right one holds the
 * points left, the completion bonus, the item exchange and the reset. The object names given in
 * AbilityToggle matter, because Setup finds the labels by path. Figures start at 0, and which
 * parts are visible is settled when Setup runs.
 */
namespace Wardlight.Game.Units;

public sealed partial class AwakeAbilityDialog
{
    /// <summary>
    /// The most abilities that can be shown, since Setup only hides rows and does not add any. The
    /// note in CompletionBonus also has the number five in its text.
    /// </summary>
    private const int Abilities = 5;
    private const float ListWidth = 500;
    private const float SideWidth = 360;
    /// <summary>
    /// Both faces of a row use this width for the name, so the effect text does not shift when an
    /// ability is unlocked.
    /// </summary>
    private const float NameWidth = 136;

    // The abilities on the left; the points, the bonus of a full awakening, the item and the reset on the right.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<AwakeAbilityDialog>(
            DialogSize.Large,
            dialog =>
                [
                    Theme.Heading("覚醒"),
                    Theme
                        .Row(
                            Theme
                                .Column(Enumerable.Range(0, Abilities).Select(dialog.AbilityToggle))
                                .Gap(8)
                                .Width(ListWidth),
                            Theme
                                .Column(
                                    Theme
                                        .Row(
                                            Theme.Icon(Pictogram.Star, 28),
                                            Theme.Text("残りの覚醒ポイント"),
                                            dialog.m_cost = Theme.BigNumber("0").Toned(Tone.Accent)
                                        )
                                        .Gap(8)
                                        .Align(Anchor.Center),
                                    dialog.CompletionBonus(),
                                    dialog.m_awakeItemRoot = dialog.ItemArea(),
                                    Theme
                                        .Row(
                                            dialog.m_ResetButton = Theme
                                                .DangerButton("リセット", dialog.OnResetButton)
                                                .WithIcon(Pictogram.Refresh)
                                                .As<ExpandButton>()
                                                .Named("ResetButton")
                                                .Object,
                                            Theme.Cost(Pictogram.Gold, $"{ResetGold}")
                                        )
                                        .Gap(12)
                                        .Align(Anchor.Center)
                                )
                                .Gap(16)
                                .Width(SideWidth)
                        )
                        .Gap(24),
                    Theme.CloseButton(dialog.OnCloseButton),
                    dialog.m_toast = Theme.FastToast(),
                ]
        );

    /// <summary>A row that shows the ability lit once it is unlocked, and its price while it is not.</summary>
    private SceneObject AbilityToggle(int index)
    {
        // On and Off are two full faces laid over each other, and ShowToggle shows one at a time.
        // Setup looks for Image and Effect under each and skips a path that it cannot find, so a
        // renamed label would stay blank without an error.
        var on = Theme
            .Row(
                Theme.Icon(Pictogram.Tick, 28).Toned(Tone.Accent),
                Theme.Subheading().Named("Image").Width(NameWidth),
                Theme.Caption().Named("Effect").FillWidth(),
                Theme.Tag("解放済", Hue.Gold)
            )
            .Named("On")
            .Gap(8)
            .Cover();
        // Only this face has a price, which Setup finds as Off/Cost. It starts hidden because the
        // On face starts visible.
        var off = Theme
            .Row(
                Theme.Icon(Pictogram.Lock, 28).Toned(Tone.Muted),
                Theme.Subheading().Named("Image").Width(NameWidth),
                Theme.Caption().Named("Effect").Toned(Tone.Muted).FillWidth(),
                Theme.Icon(Pictogram.Star, 20),
                Theme.Number("0").Named("Cost")
            )
            .Named("Off")
            .Gap(8)
            .Cover()
            .Inactive();
        // The name counts from 1, like the slots in Data, while the toggle works with the index
        // from 0 that ChangeAwake uses to find its entry.
        var toggle = Theme.Stack(on, off).Named($"Ability{index + 1}").FillWidth().Height(40);
        toggle.Clickable().Toggling<cToggleButton>(index, isOnOnly: false);
        // Added in the order of building, so position 0 is slot 1. The toggle is stored, not the
        // list row around it, because Setup looks up the label paths and the cToggleButton from
        // it.
        m_abilityButtonList.Add(toggle);
        return Theme.ListRow(toggle);
    }

    /// <summary>
    /// The veil comes after the well in the stack so that it lies on top. Setup shows the veil and
    /// the note together, and the tag only when those two are hidden.
    /// </summary>
    private SceneObject CompletionBonus() =>
        Theme
            .Stack(
                Theme
                    .Well(
                        Theme.Row(
                            Theme.Subheading("覚醒完了ボーナス"),
                            Theme.Spacer(),
                            m_compOnTag = Theme.Tag("発動中", Hue.Leaf).Inactive()
                        ),
                        m_compText = Theme.Caption().FillWidth(),
                        m_compNote = Theme.Small("5つすべてを解放すると発動します。").Toned(Tone.Muted).Object
                    )
                    .FillWidth(),
                m_CompCover = Theme.Veil(
                    Theme.Row(Theme.Icon(Pictogram.Lock, 20), Theme.Small("未発動")).Gap(4).At(Anchor.TopRight, 16, 16)
                )
            )
            .FillWidth()
            .Height(120);

    /// <summary>
    /// Two labels carry the same held count: SetupUnitAwakeItem shows the plain one when the count
    /// covers the price and the danger-toned one when it does not. The button's handler is fixed,
    /// but what it does is chosen there through OnUnitAwakeItemUseButtonAction.
    /// </summary>
    private SceneObject ItemArea() =>
        Theme
            .Well(
                Theme.Row(Theme.Small("覚醒アイテム"), m_awakeItemNameText = Theme.Subheading()).Gap(8),
                Theme
                    .Row(
                        Theme.Small("所持数"),
                        m_awakeItemPossNumOnText = Theme.Number("0"),
                        m_awakeItemPossNumOffText = Theme.Number("0").Toned(Tone.Danger),
                        Theme.Small("交換に必要"),
                        m_awakeItemCostText = Theme.Number("0"),
                        Theme.Spacer(),
                        m_awakeItemUseButton = Theme.Button("交換", OnUnitAwakeItemUse).Compact().As<ExpandButton>()
                    )
                    .Gap(8),
                // The item buys points; an ability is unlocked by points alone.
                Theme.Small("交換すると覚醒ポイントが1増えます。").Toned(Tone.Muted)
            )
            .Named("AwakeItem")
            .FillWidth();
}
