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

        Log.Info($"TutorialStep:{CurrentTutorialStep}");
        if (CurrentTutorialStep <= Battle_Quest3_Deck)
            NotBuilt.Reached("tutorial");
        return false;
    }

    /// <summary>Covers all but one button of the footer.</summary>
    public void FooterAttractCover(cFooter? footer, eHomeStateData state, eMessage message) =>
        NotBuilt.Reached("tutorial");

    /// <summary>Lets only this button be pressed, and says why.</summary>
    public void SetupTutorial(Button? button, MessageData message) => NotBuilt.Reached("tutorial");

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
