/*
 * Builds the scene tree of the unit status dialog and stores its labels, pictures, gauge and
 * scroll areas in the fields that Setup fills later; no unit data is read here. Compose makes the
 * dialog and, nested in it, a cUnitStatusView, so one expression assigns fields of both: the
 * unit's own figures go to the view, the tribe and class texts to the dialog. Trait builds both
 * ability boxes and passes back the label and scroll area of each. The experience bar's pivot is
 * set last, because m_expBar is assigned only while the column's arguments are evaluated.
 */
namespace Wardlight.Game.Units;

public sealed partial class cUnitStatusDialog
{
    /// <summary>
    /// The parameters beside this column fill the rest of the row, so widening it narrows them.
    /// </summary>
    private const float ColumnWidth = 256;
    /// <summary>
    /// Fixed, so the tribe box takes only what the four rows above it leave: of 204, four gaps of 4
    /// use 16, and 188 remain for all five. A taller row shrinks that box's scroll area instead of
    /// pushing the class box down.
    /// </summary>
    private const float TopHeight = 204;
    /// <summary>
    /// Covers the tag row as well as the text; a longer class text scrolls inside it and the dialog
    /// keeps its height.
    /// </summary>
    private const float ClassHeight = 96;

    /// <summary>
    /// Who the unit is and its tribe's ability beside its parameters, and its class's ability below. The tag names the
    /// ability, for the tribe itself is a line of the enemies' cards (種族：かげり).
    /// </summary>
    public static cUnitStatusDialog Compose() =>
        Theme.Make<cUnitStatusDialog>(dialog =>
            dialog.m_unitStatusView = Theme.Make<cUnitStatusView>(view =>
                Theme
                    .Column(
                        Theme
                            .Row(
                                Theme
                                    .Column(
                                        Theme.Row(
                                            view.m_unitName = Theme
                                                .Subheading()
                                                .Set(label => label.Ellipsis = true)
                                                .FillWidth(),
                                            view.m_rarity = Theme.Picture(36, 36)
                                        ),
                                        Theme
                                            .Row(
                                                view.m_attributeIcon = Theme.Picture(32, 32),
                                                view.m_classIcon = Theme.Picture(32, 32),
                                                view.m_className = Theme.Text(),
                                                view.m_traitsText = Theme.Small().Toned(Tone.Muted)
                                            )
                                            .Gap(4),
                                        cUnitStatusView.LevelRow(view),
                                        Theme.Gauge(Hue.Sky).Expose(out view.m_expBar, "Fill"),
                                        Trait(
                                                Theme.Tag("種族アビリティ", Hue.Violet),
                                                dialog.m_tribeAbilityName = Theme.Text().Named("TribeAbilityName"),
                                                out dialog.m_tribeText,
                                                out dialog.m_tribeScrollRect
                                            )
                                            .FillHeight()
                                    )
                                    .Gap(4)
                                    .Width(ColumnWidth)
                                    .FillHeight(),
                                (view.m_unitParamsView = cUnitParamsView.Compose()).Object.FillWidth()
                            )
                            .Gap(Theme.Unit)
                            .Align(Anchor.Top)
                            .FillWidth()
                            .Height(TopHeight),
                        Trait(
                                Theme.Tag("クラス", Hue.Teal),
                                dialog.m_className = Theme.Text().Named("ClassName"),
                                out dialog.m_classText,
                                out dialog.m_classScrollRect
                            )
                            .Height(ClassHeight)
                    )
                    .Gap(Theme.Unit)
                    .Set(_ => view.m_expBar!.Rect!.Pivot = Anchor.Left.ToPivot())
            )
        );

    /// <summary>
    /// The scroll area fills the height left under the name row, so the caller has to give the
    /// returned well a height. The text has none of its own and can outgrow the area. Both out
    /// values are assigned as the tree is built, and they belong together: Refit rebuilds the
    /// text's layout, then returns its area to the top.
    /// </summary>
    private static SceneObject Trait(SceneObject tag, Label name, out Label? text, out ScrollView? area) =>
        Theme
            .Well(
                Theme.Row(tag, name).Gap(8),
                area = Theme
                    .Scroll(Axis.Vertical, Theme.Column(text = Theme.Caption().FillWidth()))
                    .FillWidth()
                    .FillHeight()
            )
            .Pad(12, 6)
            .Gap(2);
}
