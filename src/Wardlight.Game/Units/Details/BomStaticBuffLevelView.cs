namespace Wardlight.Game.Units;

/// <summary>What the next step of each part of the bom bonus asks for and gives, or that the last step is reached.</summary>
public sealed class BomStaticBuffLevelView : WindowCreatePage
{
    public const string TemplatePath = "UI/DeckView/BomStaticBuffLevelView";

    [Serialized]
    internal SceneObject m_possNumTextObj = null!,
        m_levelTextObj = null!,
        m_possMaxLevelTextObj = null!,
        m_levelMaxLevelTextObj = null!;

    [Serialized]
    internal Label m_possNumText = null!,
        m_possAbilityText = null!,
        m_levelText = null!,
        m_totalLevelText = null!,
        m_levelAbilityText = null!;

    public void Setup(int bomCount, int totalSkillLevel, int bomBuffLevel)
    {
        ShowNextStep(
            m_possNumTextObj,
            m_possMaxLevelTextObj,
            BomBuffs.ByCount.GetNextLevelData(bomCount),
            next =>
            {
                m_possNumText.SetText(next.active_min);
                m_possAbilityText.Text = BomBuffs.AbilityName(BomBuffs.ByCount.GetLastActiveAbilityId(next.active_min));
            }
        );
        ShowNextStep(
            m_levelTextObj,
            m_levelMaxLevelTextObj,
            BomBuffs.ByLevel.GetNextLevelData(totalSkillLevel),
            next =>
            {
                m_levelText.SetText(bomBuffLevel + 1);
                m_totalLevelText.SetText(next.active_min);
                m_levelAbilityText.Text = BomBuffs.AbilityName(
                    BomBuffs.ByLevel.GetLastActiveAbilityId(next.active_min)
                );
            }
        );
    }

    /// <summary>A part shows its next step's line, or, past its last step, the line that says so.</summary>
    private static void ShowNextStep<TStep>(
        SceneObject stepLine,
        SceneObject lastStepLine,
        TStep? next,
        Action<TStep> fill
    )
        where TStep : class
    {
        stepLine.SetActive(next != null);
        lastStepLine.SetActive(next == null);
        if (next != null)
            fill(next);
    }

    // A part's next step as one phrase: the figure to reach, the step, and what it brings in brackets. The words stand
    // against each other as in a sentence; only a figure keeps a little room before it, as a label's figure does.
    private static SceneObject StepLine(params IEnumerable<EngineObject?> words) => Theme.Row(words).Gap(0);

    private static SceneObject BeforeFigure() => Theme.Space(6);

    private static Label Figure() => Theme.Number().Toned(Tone.Accent);

    // Set flush left as a step's line is, so that either part of the dialog reads from the same edge.
    private static SceneObject LastStepLine() =>
        StepLine(Theme.Text("最大の段階に達しています。").Toned(Tone.Muted), Theme.Spacer());

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BomStaticBuffLevelView>(view =>
            [
                Theme.Heading("次の段階"),
                Theme.Section("所持数ボーナス"),
                view.m_possNumTextObj = StepLine(
                    Theme.Text("所持数"),
                    BeforeFigure(),
                    view.m_possNumText = Figure(),
                    Theme.Text("で「"),
                    view.m_possAbilityText = Theme.Text(),
                    Theme.Text("」"),
                    Theme.Spacer()
                ),
                view.m_possMaxLevelTextObj = LastStepLine(),
                Theme.Section("スキルレベルボーナス"),
                view.m_levelTextObj = StepLine(
                    Theme.Text("スキルレベル合計"),
                    BeforeFigure(),
                    view.m_totalLevelText = Figure(),
                    Theme.Text("で段階"),
                    BeforeFigure(),
                    view.m_levelText = Figure(),
                    Theme.Text("の「"),
                    view.m_levelAbilityText = Theme.Text(),
                    Theme.Text("」"),
                    Theme.Spacer()
                ),
                view.m_levelMaxLevelTextObj = LastStepLine(),
                Theme.ButtonRow(Theme.QuietButton("閉じる", view.Close)),
            ]
        );
}
