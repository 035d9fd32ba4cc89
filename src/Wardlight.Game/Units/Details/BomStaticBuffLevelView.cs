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
        var nextCount = BomBuffs.ByCount.GetNextLevelData(bomCount);
        m_possNumTextObj.SetActive(nextCount != null);
        m_possMaxLevelTextObj.SetActive(nextCount == null);
        if (nextCount != null)
        {
            m_possNumText.SetText(nextCount.active_min);
            m_possAbilityText.Text = BomBuffs.AbilityName(
                BomBuffs.ByCount.GetLastActiveAbilityId(nextCount.active_min)
            );
        }

        var nextLevel = BomBuffs.ByLevel.GetNextLevelData(totalSkillLevel);
        m_levelTextObj.SetActive(nextLevel != null);
        m_levelMaxLevelTextObj.SetActive(nextLevel == null);
        if (nextLevel != null)
        {
            m_levelText.SetText(bomBuffLevel + 1);
            m_totalLevelText.SetText(nextLevel.active_min);
            m_levelAbilityText.Text = BomBuffs.AbilityName(
                BomBuffs.ByLevel.GetLastActiveAbilityId(nextLevel.active_min)
            );
        }
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BomStaticBuffLevelView>(view =>
            [
                Theme.Heading("次の段階"),
                Theme.Section("所持数ボーナス"),
                view.m_possNumTextObj = Theme
                    .Row(
                        Theme.Text("所持数"),
                        view.m_possNumText = Theme.Number().Toned(Tone.Accent),
                        Theme.Text("で"),
                        view.m_possAbilityText = Theme.Text().FillWidth()
                    )
                    .Gap(Theme.Unit),
                view.m_possMaxLevelTextObj = Theme.Text("最大の段階に達しています。").Toned(Tone.Muted).Object,
                Theme.Section("スキルレベルボーナス"),
                // One line as the owned count's above: the figure to reach, the step that it reaches, what it brings.
                view.m_levelTextObj = Theme
                    .Row(
                        Theme.Text("スキルレベル合計"),
                        view.m_totalLevelText = Theme.Number().Toned(Tone.Accent),
                        Theme.Text("で"),
                        Theme.Text("段階"),
                        view.m_levelText = Theme.Number().Toned(Tone.Accent),
                        Theme.Text("の"),
                        view.m_levelAbilityText = Theme.Text().FillWidth()
                    )
                    .Gap(Theme.Unit),
                view.m_levelMaxLevelTextObj = Theme.Text("最大の段階に達しています。").Toned(Tone.Muted).Object,
                Theme.ButtonRow(Theme.QuietButton("閉じる", view.Close)),
            ]
        );
}
