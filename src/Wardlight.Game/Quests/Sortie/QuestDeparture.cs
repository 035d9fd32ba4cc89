namespace Wardlight.Game.Quests;

/// <summary>Asks the server to start a quest with the chosen deck and rental, and on its word enters the battle.</summary>
public static class QuestDeparture
{
    public static int DeckNumber => cSaveUtl.Load(cSaveUtl.SaveKind.SelectDeck, 0);

    public static RequestHandle? Start(
        int questId,
        bool playScenario,
        int questMode = 0,
        IEnumerable<int>? trainingMenu = null
    ) =>
        ServerAccessManager.Instance.StartQuest(
            questId,
            DeckNumber,
            UserData.Instance.FriendState.SelectedFriend?.UserCode,
            questMode,
            start =>
                GameScene.CallGameScene(
                    questId,
                    playScenario,
                    start.txid,
                    start.sub_skill_list,
                    GameSystem.Instance.GetEnableGuardianBlessingEffectList(),
                    questMode: questMode
                ),
            trainingMenus: trainingMenu
        );
}
