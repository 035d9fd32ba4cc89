/*
 * Lays out the selected unit's panel in one row: icon, name and life, figures, skill text, and a
 * change button pinned to the top edge. Composing the tree also fills the component's fields, by
 * assignment or through the out parameters of Readouts, and the panel's update code writes to the
 * objects through those fields.
 */
namespace Wardlight.Game.Battle.Hud;

public sealed partial class PlayerInfoZone
{
    public const string TemplatePath = "UI/Game/Game_PlayerInfoZone";

    /// <summary>The figures, and the life: the two parts that a bom does without.</summary>
    [Serialized]
    internal SceneObject m_BaseRightObject = null!,
        m_LeftZoneObject = null!;

    /// <summary>
    /// The holder starts empty and receives its icon when the first unit is shown. The time limit
    /// is the whole readout, name and value, so that both disappear together for anything without a
    /// limit.
    /// </summary>
    [Serialized]
    internal SceneObject m_iconHolder = null!,
        m_TokenTimeLimitObject = null!;

    /// <summary>
    /// Null until the template is composed, so a label added here must also be assigned in one of
    /// the Compose methods before UpdatePlayer writes to it.
    /// </summary>
    [Serialized]
    internal Label m_NameText = null!,
        m_LevelNumber = null!,
        m_LifeNumber = null!,
        m_PowerNumber = null!,
        m_DefenseNumber = null!,
        m_MagicResistNumber = null!,
        m_RangeNumber = null!,
        m_BlockNumber = null!,
        m_AttackTargetNumber = null!,
        m_MoveSppedNumber = null!,
        m_TokenTimeLimitNumber = null!;

    /// <summary>
    /// The two bars share one place in the life row, and UpdatePlayer turns on just one of them.
    /// The token's starts inactive because a selection opens on the unit itself.
    /// </summary>
    [Serialized]
    internal Slider m_PlayerLifeBar = null!,
        m_TokenLifeBar = null!;

    [Serialized]
    internal Button m_changeButton = null!;

    /// <summary>The other side's face on the change button: its back, picture, frame and effect.</summary>
    [Serialized]
    internal cIcon m_ChangeIcon = null!;

    [Serialized]
    internal SkillInfo m_skillInfo = null!;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<PlayerInfoZone>(zone =>
                Theme
                    .Row(
                        zone.m_iconHolder = Theme.Stack().Named("Icon").Size(PlayerIconScrollView.IconSide),
                        zone.ComposeIdentity(),
                        zone.m_BaseRightObject = zone.ComposeFigures(),
                        Theme.Divider().Width(1).FillHeight(),
                        zone.m_skillInfo = SkillInfo.Compose(),
                        // A tab that stands on the panel's top edge, above the rest.
                        zone.ComposeChangeButton().At(Anchor.TopLeft, 22 * Theme.Unit, -9 * Theme.Unit).MayBeCut()
                    )
                    .Named("PlayerInfoZone")
                    .Skinned(Skin.Panel)
                    .Pad(12, 6)
                    .Gap(2 * Theme.Unit)
                    .Size(SortieDataView.RoomAtLeft - Theme.Unit, SortieDataView.Height)
                    .At(Anchor.BottomLeft, Theme.Unit, SortieDataView.Margin)
            )
            .Object;

    private SceneObject ComposeIdentity() =>
        Theme
            .Column(
                m_NameText = Readouts.Name(),
                Theme.Row(Theme.Small("Lv").Toned(Tone.Muted), m_LevelNumber = Theme.Small("1")).Gap(4),
                m_LeftZoneObject = Readouts.Life(
                    Theme.Row(m_PlayerLifeBar = Theme.Gauge(), m_TokenLifeBar = Theme.Gauge(Hue.Sky).Inactive()),
                    out m_LifeNumber
                )
            )
            .Gap(0)
            .Width(248);

    /// <summary>
    /// The time limit comes last in the grid, so hiding it leaves the other figures where they are.
    /// </summary>
    private SceneObject ComposeFigures() =>
        Theme
            .Grid(
                3,
                124,
                26,
                Readouts.Stat("攻撃力", out m_PowerNumber),
                Readouts.Stat("射程", out m_RangeNumber),
                Readouts.Stat("ブロック数", out m_BlockNumber),
                Readouts.Stat("物理防御", out m_DefenseNumber),
                Readouts.Stat("攻撃対象数", out m_AttackTargetNumber),
                Readouts.Stat("移動速度", out m_MoveSppedNumber),
                Readouts.Stat("魔法防御", out m_MagicResistNumber),
                m_TokenTimeLimitObject = Readouts.Stat("残り時間", out m_TokenTimeLimitNumber)
            )
            .Set(grid => grid.Require<GridLayout>().Spacing = new(0, 2));

    /// <summary>
    /// A click only flips which side is wanted; the figures and both faces follow at the next
    /// ActUpdate.
    /// </summary>
    private Button ComposeChangeButton() =>
        m_changeButton = Theme
            .Stack(
                m_ChangeIcon = cIcon.Compose<cIcon>(IconParts.FaceMargin).Named("Face").Fill(),
                Theme.Icon(Pictogram.Swap, 28).At(Anchor.BottomRight, -4, -4).MayBeCut()
            )
            .Size(64)
            .Named("ChangeButton")
            .Clickable(OnChangeButton);
}
