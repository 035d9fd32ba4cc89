using static Wardlight.Game.Title.eTutorialStep;

namespace Wardlight.Game.Title;

/// <summary>How far the player has come in the first-run tutorial. Only the server moves the progress on.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public static bool IsFirstTutorial => Progress == 0;

    public static bool IsEndTutorial => Progress == (int)End;

    public eTutorialStep CurrentTutorialStep => Convert(Progress ?? 0);

    private static int? Progress => UserData.Instance.MetaData?.TutorialProgress;

    /// <summary>The progress names the last stage done; the step is the one after it.</summary>
    public static eTutorialStep Convert(int progress) =>
        (eTutorialStep)progress switch
        {
            None => Battle_Quest1,
            Battle_Quest1 => Battle_Quest2,
            Battle_Quest2 => Battle_Quest2_Deck,
            Battle_Quest2_Deck => Battle_Quest3,
            Battle_Quest3 => Battle_Quest3_Deck,
            Battle_Quest3_Deck => Trans_Quest4,
            Battle_Quest4 => Trans_Gacha,
            Trans_Gacha => Trans_Deck,
            Trans_Deck => Trans_Quest5,
            Battle_Quest5 => Trans_Last_Home,
            _ => End,
        };

    /// <returns>Whether the tutorial has taken the player on to its next step. If not, the caller goes home.</returns>
    public bool MoveNextScene()
    {
        if (IsEndTutorial)
            return false;

        var step = CurrentTutorialStep;
        Log.Info($"TutorialStep:{step}");
        switch (step)
        {
            case Battle_Quest1:
                StartQuest(10000, 0);
                return true;
            case Battle_Quest2:
                StartQuest(10001, 0);
                return true;
            case Battle_Quest3:
                StartQuest(10002, 0);
                return true;
            // By the time the deck has been saved, the server has moved the progress on, to the third battle.
            case Battle_Quest2_Deck:
                SlotAdd(6, 2, () => MoveNextScene());
                return true;
            case Battle_Quest3_Deck:
                SlotAdd(57, 3, () => SceneChanger.Instance.MoveScene(SceneType.Home));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Starts a battle of the tutorial with the selected deck, without passing through home.</summary>
    public void StartQuest(int questId, int mode) => QuestDeparture.Start(questId, playScenario: true, mode);

    /// <summary>Puts the player's unit of a card into a slot of the selected deck, and saves the deck.</summary>
    public void SlotAdd(int cardID, int no, Action? OnUpdateTeamSuccess)
    {
        var deck = UserData.Instance.GetFormationData().GetDeckData(QuestDeparture.DeckNumber);
        var slots = deck.GetSlots();
        Log.Info($"now.Count:{slots.Length}");
        // The server grants the unit before this step, so a player without one has a broken record: home is safe.
        if (UserData.Instance.GetPossUnitFromCardId(cardID) is not { } unit || no < 0 || no >= slots.Length)
        {
            Log.Error($"The tutorial cannot put card {cardID} into slot {no}.");
            SceneChanger.Instance.MoveScene(SceneType.Home);
            return;
        }
        slots[no] = unit.InvId;
        deck.SetSlots(slots);
        ServerAccessManager.Instance.UpdateTeam(deck, _ => OnUpdateTeamSuccess?.Invoke());
    }

    /// <summary>Covers all but the footer button of a home state, while home is the scene on show.</summary>
    public void FooterAttractCover(cFooter? footer, eHomeStateData state, eMessage message)
    {
        if (SceneChanger.Instance.GetNowScene()?.SceneType != SceneType.Home)
            return;
        if (footer.IfAlive()?.FindCategoryButton(state) is { } button)
            SetupTutorial(button, message.GetMessage());
    }

    /// <summary>While the tutorial runs, only the footer button that leads to its next step works.</summary>
    public bool TutorialFooterBlock(eHomeStateData state) =>
        CurrentTutorialStep switch
        {
            None or End or Battle_Quest5 => false,
            Trans_Gacha => state != eHomeStateData.Gacha,
            Trans_Deck => state != eHomeStateData.Deck,
            Trans_Last_Home => state != eHomeStateData.Home,
            _ => state != eHomeStateData.Quest,
        };

    public IEnumerable<cGachaEnclosureDataGroup> FindTutorialGachaDataGroup(
        IEnumerable<cGachaEnclosureDataGroup> groups
    ) => IsEndTutorial ? groups : groups.Where(group => group.enclosure_id == TUTORIAL_GACHA_GROUP);

    public string? GetQuestUnitRewardHelpId(int questId) =>
        questId switch
        {
            10001 => ExtraDefine.GetDefineData(ExtraDefine.String.Game_Tutorial_UnitRewardHelpId_10001),
            10002 => ExtraDefine.GetDefineData(ExtraDefine.String.Game_Tutorial_UnitRewardHelpId_10002),
            _ => null,
        };
}
