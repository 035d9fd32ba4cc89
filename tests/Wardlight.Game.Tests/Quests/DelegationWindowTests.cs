/*
 * Opens the delegation popup for a quest paid for with a key and checks that its cost shows the
 * key's picture.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Quests;

public sealed class DelegationWindowTests : ContentTest
{
    [Fact]
    public void The_cost_of_the_runs_shows_the_picture_of_what_pays_for_them()
    {
        var keyQuest = new QuestData(
            new cQuestData
            {
                mana = 2,
                consumption_category = "quest_key",
                consumption_name = "normal",
            },
            null
        );
        var window = Open(eQuestPageTemplateData.Quest_Standby_Delegation_Consumption, keyQuest);

        // Checked first because two missing sprites would also count as the same one below.
        Assert.NotNull(window.m_consumptionItemIcon.Sprite);
        Assert.Same(window.m_consumptionItemIcon.Sprite, window.m_useCostIcon.Sprite);
        Assert.True(window.m_useCostIcon.Object.IsActive, "The cost's picture is hidden.");
    }

    /// <summary>
    /// Setup runs inside the callback, as soon as the window is made; the wait of 0.8 s then lets
    /// the popup finish opening. A callback that never came turns into an exception here.
    /// </summary>
    private DelegationSliderWindow Open(eQuestPageTemplateData kind, QuestData quest)
    {
        DelegationSliderWindow? opened = null;
        WindowPageManager.OpenPopupAsync<DelegationSliderWindow>(
            kind.GetTemplatePath(),
            window => (opened = window).Setup(quest, null)
        );
        Driver.Wait(0.8);
        return opened ?? throw new InvalidOperationException("The window did not open.");
    }
}
