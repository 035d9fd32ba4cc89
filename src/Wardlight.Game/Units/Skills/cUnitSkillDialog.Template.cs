namespace Wardlight.Game.Units;

public sealed partial class cUnitSkillDialog
{
    /// <summary>The skill, which opens the ex-skill dialog, over a row of the sub-skill slots.</summary>
    public static cUnitSkillDialog Compose() =>
        Theme.Make<cUnitSkillDialog>(dialog =>
            Theme
                .Column(
                    Theme
                        .Stack(
                            (dialog.m_exSkillTextBox = cUnitSkillView.Compose(textLines: 2))
                                .Object.FillWidth()
                                .Clickable(dialog.OnExSkillButton)
                                .Named("ExSkill"),
                            dialog.m_exSkillAttention = Theme
                                .Badge()
                                .At(Anchor.TopRight, -14, -14)
                                .Named("ExSkillAttention")
                                .Inactive()
                        )
                        .FillWidth(),
                    dialog.m_parent = Theme
                        .Row((dialog.m_subSkillView = cUnitSubSkillView.Compose()).Object.Inactive())
                        .Gap(Theme.Unit)
                        .Named("SubSkillSlots")
                )
                .Gap(Theme.Unit)
        );
}
