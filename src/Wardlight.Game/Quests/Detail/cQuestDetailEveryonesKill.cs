namespace Wardlight.Game.Quests;

/// <summary>The button for a threefold sortie with its story, which comes and goes with the plain one.</summary>
public sealed class cQuestDetailEveryonesKill : Component
{
    [Serialized]
    internal Button m_threeTimesScenarioButton = null!;

    public void SetupThreeTimesScenarioButton(cQuestMapDetail detail, QuestData quest) =>
        m_threeTimesScenarioButton.Object.SetActive(detail.GetActiveScenarioButton(quest));

    internal static cQuestDetailEveryonesKill Compose(cQuestMapDetail detail) =>
        Theme.Make<cQuestDetailEveryonesKill>(block =>
            block.m_threeTimesScenarioButton = Theme
                .QuietButton("ストーリーつきで3回分")
                .Calls(detail.OnThreeTimesSortieButton, true)
                .Compact()
        );
}
