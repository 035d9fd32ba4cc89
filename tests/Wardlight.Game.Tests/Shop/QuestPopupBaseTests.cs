/*
 * Checks which quests the popup lists and selects, which texts it shows over a full or an empty
 * list, and what it does when a locked quest is started. The constructor loads a table of two
 * quests, takes them back as an open and a locked one, and puts a popup together by hand. Each
 * test then calls Setup before it acts on the popup.
 */
using Wardlight.Game.Tests.State;

namespace Wardlight.Game.Tests.Shop;

public sealed class QuestPopupBaseTests : StateRig
{
    /// <summary>
    /// Collects the ids given to the popup's callback, so an empty list means that no quest was let
    /// through.
    /// </summary>
    private readonly List<int> left = [];
    private readonly QuestPopupBase popup;
    private readonly QuestData open,
        locked;

    public QuestPopupBaseTests()
    {
        // Quest 402 needs 401, which itself needs nothing. No test here clears a quest, so 401 is
        // open and 402 locked, and ordering by id below tells them apart.
        Load(
            new cQuestDataTable
            {
                table =
                [
                    new()
                    {
                        id = 401,
                        category = eQuestCategory.Event,
                        chapter = 4,
                    },
                    new()
                    {
                        id = 402,
                        category = eQuestCategory.Event,
                        chapter = 4,
                        needQuestIndex = 401,
                    },
                ],
            }
        );
        (open, locked) = QuestDataBase
            .Instance.GetTargetUnlockedQuests([401, 402])
            .OrderBy(quest => quest.Id)
            .ToArray() switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException(),
        };
        // The popup's parts are assigned one by one because Setup and the tests use them; a part
        // has to be in place before Setup is called.
        popup = new SceneObject("Popup").Add<QuestPopupBase>();
        popup.m_questViewController = QuestViewController.Compose();
        popup.m_questNoneText = new SceneObject("None").Add<Label>();
        popup.m_questLeadText = new SceneObject("Lead").Add<Label>();
        popup.m_canNotQuestStartToast = Theme.FastToast();
        popup.m_explanationText = new SceneObject("Explanation").Add<Label>();
        popup.m_questViewController.Object.SetParent(popup.Object);
    }

    [Fact]
    public void The_list_holds_the_quests_in_the_callers_order_with_the_open_ones_chosen()
    {
        // The locked quest comes first, so the selection checked below cannot be right merely by
        // taking the first entry.
        popup.Setup("森で拾える", [locked, open], quest => left.Add(quest.Id), externalToast: null);

        Assert.Equal("森で拾える", popup.m_explanationText!.Text);
        Assert.Equal(
            (false, true),
            (popup.m_questNoneText!.Object.ActiveSelf, popup.m_questLeadText!.Object.ActiveSelf)
        );
        Assert.Same(open, popup.m_questViewController.GetSelectedData());

        // Over no quest the lead line would promise what the note below it denies.
        popup.Setup("", [], null, null);
        Assert.Equal((true, false), (popup.m_questNoneText.Object.ActiveSelf, popup.m_questLeadText.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_locked_quest_never_leaves_the_popup_and_says_why_in_the_toast_given(bool hasOwnToast)
    {
        // With null for the external toast, the popup has to fall back on its own.
        var external = hasOwnToast ? null : Theme.FastToast();
        popup.Setup("", [locked, open], quest => left.Add(quest.Id), external);

        // Starts the locked quest through the handler directly, since Setup has selected the open
        // one.
        popup.m_questViewController.OnQuestStart(new cQuestContentData(locked));

        Assert.Empty(left);
        var shown = external ?? popup.m_canNotQuestStartToast;
        Assert.True(shown.Object.ActiveSelf);
        // The message is looked for in every label under the toast, so the check does not depend
        // on which part carries it.
        Assert.Contains(
            eMessage.SELECT_QUEST_LOCKED.Text(),
            shown.Object.SelfAndDescendants().Select(part => part.Get<Label>()?.Text)
        );
    }
}
