/*
 * Builds the ex-skill dialog's window and fills the fields that the rest of the class writes to.
 * Template places the skill chooser beside the column from EnhanceView, then looks up the part
 * named "WindowBase", whose width SetupSkillChangeView changes later; First throws if that name is
 * missing. EnhanceView creates the labels, the cost row and the raise button, and calls
 * LevelUpFlash once for each skill index.
 */
namespace Wardlight.Game.Units;

public sealed partial class ExSkillDialog
{
    /// <summary>
    /// Derived from the narrow window, 525 - 80 = 445, so the column fits when the chooser is
    /// hidden, and keeps that width in the wide window.
    /// </summary>
    private const float EnhanceWidth = WindowWidthEnhanceOnly - 80;

    // Room for a description of two lines above the materials and the button, which the narrow window wraps to.
    private const float BodyHeight = 444;
    private const float EffectSeconds = 0.8f;
    /// <summary>
    /// Sizes both the chooser and the set of flashes; the two must agree, because the selected
    /// index picks the flash in m_LevelupAnimators.
    /// </summary>
    private const int Skills = 3;

    // The skills to choose from at the left, for a card with more than one; the chosen one's next level at the right.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme
            .Dialog<ExSkillDialog>(
                DialogSize.Medium,
                dialog =>
                    [
                        Theme.Heading("スキル強化"),
                        Theme
                            .Row(
                                (dialog.m_skillChangeView = ExSkillChangeView.Compose(Skills)).Object,
                                dialog.EnhanceView()
                            )
                            .Gap(2 * Theme.Unit)
                            .Align(Anchor.Top)
                            .Height(BodyHeight),
                        Theme.CloseButton(dialog.Close),
                        dialog.m_fastToast = Theme.DialogToast(),
                    ]
            )
            .Set(root =>
                root.Require<ExSkillDialog>().m_windowRectTransform = root.SelfAndDescendants()
                    .First(part => part.Name == "WindowBase")
            );

    /// <summary>
    /// Assigns the fields while the tree is being built, so SetupEnhanceView can run only on a
    /// dialog made through here. The flashes share a stack with the level numbers and lie over
    /// them. m_icon sits inside m_parent as the template that RecipeCostIcons clones into the same
    /// row, and m_enhanceTag gets its coloured mark in place of the plain "{0}".
    /// </summary>
    private SceneObject EnhanceView() =>
        Theme
            .Column(
                Theme
                    .Stack(
                        (EngineObject?[])
                            [
                                Theme
                                    .Row(
                                        Theme.Small("Lv").Toned(Tone.Muted),
                                        m_nowLevel = Theme.BigNumber().Named("NowLevel"),
                                        m_levelArrow = Theme.Icon(Pictogram.Right, 28).Toned(Tone.Accent).Object,
                                        m_nextLevel = Theme.BigNumber().Toned(Tone.Gain).Named("NextLevel")
                                    )
                                    .Gap(Theme.Unit)
                                    .Align(Anchor.Center)
                                    .Cover(),
                                .. Enumerable.Range(0, Skills).Select(LevelUpFlash),
                            ]
                    )
                    .FillWidth()
                    .Height(56),
                m_skillNameText = Theme.Subheading().Named("ExSkillName"),
                m_text = Theme.Caption().FillWidth(),
                Theme
                    .Row(
                        Theme.Icon(Pictogram.Clock, 20),
                        m_firstCoolTimeText = Theme.Small(),
                        m_coolTimeText = Theme.Small()
                    )
                    .Gap(8),
                Theme.Spacer(),
                m_needText = Theme.Small("必要な素材").Toned(Tone.Muted),
                m_parent = Theme.Row(m_icon = CostIcon.Compose(72)).Gap(3 * Theme.Unit).Height(120),
                m_confirmText = Theme.Caption().Named("ConfirmText"),
                Theme.ButtonRow(
                    m_decideButton = Theme
                        .MainButton("強化する", OnReinButton)
                        .WithIcon(Pictogram.Up)
                        .Named("RaiseExSkill")
                        .As<ExpandButton>()
                )
            )
            .Gap(6)
            .Width(EnhanceWidth)
            .FillHeight()
            .Set(_ => m_enhanceTag = Theme.Mark("{0}", Tone.Gain));

    /// <summary>A burst of light over the levels, shown only while it plays.</summary>
    private SceneObject LevelUpFlash(int index)
    {
        // Starts inactive and is not pickable; OnReinButton activates it and LevelUp hides it
        // again.
        var glow = Theme
            .Glow(200)
            .At(Anchor.Center)
            .Pickable(false)
            .Object.Named($"LevelUpEffect{index + 1}")
            .Inactive();
        // Grows from 0.4 to 1.6 times its size while fading from 1 to 0, both over the same 0.8
        // seconds. With playOnAwake false, activating the object is not enough: OnReinButton also
        // calls Play.
        var player = glow.AddSequence(
            burst =>
                burst.Scale(glow, 0.4f, 1.6f, at: 0, over: EffectSeconds).Fade(glow, 1, 0, at: 0, over: EffectSeconds),
            playOnAwake: false
        );
        // Appends to the array, so a player's position equals its skill index only because the
        // calls come in the order 0, 1, 2.
        m_LevelupAnimators = [.. m_LevelupAnimators, player];
        return glow;
    }
}
