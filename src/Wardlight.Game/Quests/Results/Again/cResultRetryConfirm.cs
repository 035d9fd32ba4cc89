/*
 * Asks whether to fight once more, showing the cost in stamina or an item, in challenges, or in
 * both. Setup chooses the visible lines and keeps the callback, so it has to run before the
 * buttons are used. Deciding runs the callback and then closes, while cancelling only closes.
 */
namespace Wardlight.Game.Quests;

/// <summary>Shows what one more battle costs, and asks.</summary>
public sealed class cResultRetryConfirm : WindowCreatePage
{
    public const string TemplatePath = cResultPageTemplateDataExpand.Prefix + "Confirm_Retry";

    [Serialized]
    internal RunCostView m_staminaContent = null!;

    [Serialized]
    internal CostViewDiv m_challengeContent = null!;

    private Action? m_decideCallback;

    public void Setup(
        QuestData questData,
        int challengeBefore,
        int challengeAfter,
        bool useStamina,
        bool useChallenge,
        Action? decideCallback
    )
    {
        m_decideCallback = decideCallback;
        // The flag only hides the line; Show still fills it, so the quest must be given either
        // way.
        m_staminaContent.Object.SetActive(useStamina);
        m_staminaContent.Show(questData, runs: 1);
        m_challengeContent.Object.SetActive(useChallenge);
        // Both counts come ready from the caller and are shown as they are, with no subtraction or
        // floor here.
        m_challengeContent.SetCost(challengeBefore, challengeAfter);
    }

    public void OnDecideButton()
    {
        var decide = m_decideCallback;
        // Taken out of the field before it is invoked, so pressing again cannot start a second
        // battle through it.
        m_decideCallback = null;
        decide?.Invoke();
        Close();
    }

    public void OnCancelButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cResultRetryConfirm>(page =>
            [
                Theme.Heading().Localized(eMessage.QUEST_RETRY, useTitle: true),
                Theme.Body().Localized(eMessage.QUEST_RETRY).Align(Anchor.Center),
                Theme.Well(
                    page.m_staminaContent = RunCostView.Compose(),
                    page.m_challengeContent = Theme.CostChangeLine(Pictogram.Sword, "挑戦できる回数")
                ),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", page.OnCancelButton),
                    Theme.MainButton("出撃する", page.OnDecideButton)
                ),
            ]
        );
}
