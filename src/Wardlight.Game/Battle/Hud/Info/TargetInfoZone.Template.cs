/*
 * Builds the panel for a selected enemy or summon point and stores its labels, bars and switchable
 * parts in fields as it goes. Template assembles the tree and calls ComposeDown and
 * ComposeFigures, which fill their own fields and return the row to insert. The tree is registered
 * under the path that Create loads. The panel starts inactive; DrawSettingObject turns it on with
 * a selection, and OnUpdate turns it off.
 */
namespace Wardlight.Game.Battle.Hud;

public sealed partial class TargetInfoZone
{
    private const string TemplatePath = "UI/Game/Game_TargetInfoZone";
    /// <summary>
    /// Serves both as the size of the icon's frame and as the width to which SetSelectEnemy scales
    /// an icon: one 144 wide gets 72 / 144 = 0.5.
    /// </summary>
    private const float IconSide = 72;

    [Serialized]
    internal SceneObject m_Control = null!,
        m_EnemyZoneObject = null!,
        m_EnemyIconBaseObject = null!,
        m_DownZone = null!,
        m_DownImage = null!;

    [Serialized]
    internal Label m_NameText = null!,
        m_InfoText = null!,
        m_LifeText = null!,
        m_PowerText = null!,
        m_DefenseText = null!,
        m_MagicResistText = null!;

    [Serialized]
    internal Slider m_LifeBar = null!,
        m_DownBarSlider = null!;

    // It hangs over the field, so it lets touches through to what stands under it.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Make<TargetInfoZone>(zone =>
                Theme
                    .Stack(
                        zone.m_Control = Theme
                            .Row(
                                zone.m_EnemyIconBaseObject = Theme.Stack().Named("Icon").Size(IconSide),
                                Theme
                                    .Column(
                                        Theme.Row(zone.m_NameText = Readouts.Name(), zone.ComposeDown()),
                                        zone.m_EnemyZoneObject = zone.ComposeFigures(),
                                        zone.m_InfoText = Theme.Caption()
                                    )
                                    .Gap(2)
                            )
                            .Named("Control")
                            .Skinned(Skin.Panel)
                            .Pickable(false)
                            .Pad(new Padding(8, 16, 0, 0))
                            .Gap(12)
                            .Size(696, 88)
                            .At(Anchor.Top, 0, 72)
                            .Inactive()
                    )
                    .Named("TargetInfoZone")
                    .Cover()
            )
            .Object;

    /// <summary>
    /// The row follows the enemy's down data, while the tag inside it follows the Down status, so
    /// the tag is seen only when both hold.
    /// </summary>
    private SceneObject ComposeDown() =>
        m_DownZone = Theme.Row(
            m_DownImage = Theme.Tag("ダウン中", Hue.Ember),
            Theme.Small("ダウン").Toned(Tone.Muted),
            m_DownBarSlider = Theme.Gauge(Hue.Gold, 0).Width(96)
        );

    /// <summary>
    /// The labels come back through out parameters because Readouts makes them inside the rows it
    /// returns.
    /// </summary>
    private SceneObject ComposeFigures() =>
        Theme
            .Row(
                Readouts.Life(m_LifeBar = Theme.Gauge(Hue.Ember), out m_LifeText),
                Readouts.Stat("攻撃力", out m_PowerText).Width(108),
                Readouts.Stat("物理防御", out m_DefenseText).Width(120),
                Readouts.Stat("魔法防御", out m_MagicResistText).Width(120)
            )
            .Gap(4);
}
