namespace Wardlight.Game.Units;

public partial class cUnitSkillView
{
    /// <summary>A well with the skill's name, level and waiting times over its text.</summary>
    /// <param name="textLines">How many lines of the text show; 0 lets the well grow with it.</param>
    public static cUnitSkillView Compose(int textLines = 0) => Theme.Make<cUnitSkillView>(view => view.Body(textLines));

    private SceneObject Body(int textLines) =>
        (
            m_textBox = Theme.Make<TextBox>(box =>
                Theme
                    .Well(
                        Theme
                            .Row(
                                Theme.Tag("スキル", Hue.Gold),
                                box.m_title = Theme.Text().Named("SkillName").FillWidth(),
                                m_levelRow = Theme
                                    .Row(
                                        Theme.Small("Lv").Toned(Tone.Muted),
                                        Theme.OutOf(
                                            m_level = Theme.Small().Named("SkillLevel"),
                                            m_maxLevel = Theme.Small().Named("SkillMaxLevel")
                                        )
                                    )
                                    .Gap(4)
                            )
                            .Gap(6),
                        box.m_text =
                            textLines > 0
                                ? Theme.Caption().FillWidth().Height(textLines * LineHeight)
                                : Theme.Caption().FillWidth(),
                        m_coolTimeRow = Theme
                            .Row(
                                Theme.Icon(Pictogram.Clock, 20),
                                m_firstCoolTimeText = Theme.Small(),
                                m_coolTimeText = Theme.Small()
                            )
                            .Gap(8)
                    )
                    .Pad(12, Theme.Unit)
                    .Gap(4)
            )
        ).Object;

    /// <summary>
    /// The name and level over two lines of the text, for a list of skills to choose from; a locked skill's padlock
    /// stands before its name.
    /// </summary>
    public static cUnitSkillView ComposeCompact() =>
        Theme.Make<cUnitSkillView>(view =>
            view.m_textBox = Theme.Make<TextBox>(box =>
                Theme
                    .Well(
                        Theme
                            .Row([
                                view.m_lockMark = Theme
                                    .Icon(Pictogram.Lock, 24)
                                    .Toned(Tone.Muted)
                                    .Named("LockMark")
                                    .Inactive()
                                    .Object,
                                box.m_title = Theme.Text().Set(label => label.Ellipsis = true).FillWidth(),
                                .. view.Levels(),
                            ])
                            .Gap(4),
                        box.m_text = Theme.Caption().FillWidth().Height(2 * LineHeight)
                    )
                    .Pad(12, 6)
                    .Gap(2)
            )
        );

    /// <summary>
    /// The name and level between a picture and a control, under the unit's name, over the text across the whole
    /// width, for a narrow slot that shows a unit's skill beside its icon.
    /// </summary>
    public static cUnitSkillView ComposeBeside(
        EngineObject picture,
        Label unitName,
        EngineObject control,
        int textLines
    ) =>
        Theme.Make<cUnitSkillView>(view =>
            view.m_textBox = Theme.Make<TextBox>(box =>
                Theme
                    .Column(
                        Theme
                            .Row(
                                picture,
                                Theme
                                    .Column(
                                        unitName.Set(label => label.Ellipsis = true).FillWidth(),
                                        box.m_title = Theme.Small().Set(label => label.Ellipsis = true).FillWidth(),
                                        Theme.Row(view.Levels()).Gap(4)
                                    )
                                    .Gap(0)
                                    .FillWidth(),
                                control
                            )
                            .Gap(Theme.Unit),
                        box.m_text = Theme.Caption().FillWidth().Height(textLines * LineHeight)
                    )
                    .Gap(4)
            )
        );

    /// <summary>"Lv", the level, "/" and the highest level.</summary>
    private EngineObject[] Levels() =>
        [Theme.Small("Lv").Toned(Tone.Muted), Theme.OutOf(m_level = Theme.Small(), m_maxLevel = Theme.Small())];

    private const float LineHeight = 24;
}
