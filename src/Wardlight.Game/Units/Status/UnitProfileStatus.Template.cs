namespace Wardlight.Game.Units;

public sealed partial class UnitProfileStatus
{
    private const float IconSize = 64;

    /// <summary>A skill's text runs across the slot, under the icon and the skill's name.</summary>
    private const int SkillTextLines = 3;

    /// <summary>A lent-unit slot of a profile: the icon, the unit's name, its skill and the skill choice over the chief
    /// parameters, or, empty, one button that asks for a unit.</summary>
    /// <param name="isOwn">On another player's profile an empty slot only says that nothing is lent there.</param>
    public static UnitProfileStatus Compose(float width, float height, bool isOwn = true) =>
        Theme.Make<UnitProfileStatus>(slot =>
            Theme
                .Stack(
                    Theme
                        .Column(
                            (
                                slot.m_unitSkillView = cUnitSkillView.ComposeBeside(
                                    slot.m_iconBase = Theme.IconCell(IconSize).Named("LendUnitIcon"),
                                    slot.m_unitNameText = Theme.Text().Named("LendUnitName"),
                                    slot.m_exSkillButton = Theme
                                        .IconButton(Pictogram.Swap, slot.OnExSkillButton)
                                        .Named("LendExSkill")
                                        .As<ExpandButton>(),
                                    SkillTextLines
                                )
                            ).Object.FillWidth(),
                            (
                                slot.m_unitParamView = Theme.Make<cUnitParamsView>(view =>
                                    Theme
                                        .Well(
                                            Line(Param("HP", out view.m_hp), Param("攻撃力", out view.m_atk)),
                                            Line(
                                                Param("物理防御", out view.m_def),
                                                Param("魔法防御", out view.m_resist)
                                            )
                                        )
                                        .Pad(10, 6)
                                        .Gap(0)
                                )
                            ).Object.FillWidth()
                        )
                        .Gap(6)
                        // Empty, the slot keeps its parameters' marks at the foot, where a lent unit's figures stand.
                        .Align(Anchor.Bottom)
                        .Cover(new Padding(Theme.Unit, Theme.Unit, Theme.Unit, Theme.Unit)),
                    slot.m_emptyButton = Theme
                        .Column(
                            isOwn ? Theme.Icon(Pictogram.Plus, 32).Toned(Tone.Muted) : null,
                            Theme.Text(isOwn ? "ユニットを選ぶ" : "貸し出しなし").Toned(Tone.Muted)
                        )
                        .Gap(4)
                        .Align(Anchor.Center)
                        .Cover()
                        .Clickable(slot.OnEmptyButton)
                        .Named("LendEmpty")
                )
                .Skinned(Skin.Card)
                .Size(width, height)
        );

    private static SceneObject Line(SceneObject left, SceneObject right) => Theme.Row(left, right).Gap(Theme.Unit);

    private static SceneObject Param(string title, out Label? value) =>
        Theme.Row(Theme.Small(title).Toned(Tone.Muted), Theme.Spacer(), value = Theme.Small()).Gap(0).FillWidth();
}
