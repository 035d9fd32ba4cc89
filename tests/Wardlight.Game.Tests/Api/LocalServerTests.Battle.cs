/*
 * Plays a battle from the quest's start to its result and checks what reaches the server. The
 * start's answer opens the game scene with its txid, a main phase event then decides the battle,
 * and the captured log shows which requests went out.
 */
namespace Wardlight.Game.Tests.Api;

public sealed partial class LocalServerTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_battle_is_reported_once_with_its_log_and_hands_over(bool isWon, bool isPastTutorial)
    {
        GameDataFactory.Instance.Init();
        cSaveUtl.Save(1, cSaveUtl.SaveKind.SelectDeck);
        if (!isPastTutorial)
            User.MetaData!.TutorialProgress = 0;
        // A win show that is over before the stars have come must not end the battle a second time.
        GeneralResourceLoader.Instance.Put(
            eBattleMotionData.Win.GetTemplatePath(),
            new Template("Win", () => new SceneObject("Win"))
        );
        Finish(Api.StartQuest(Quest, 1, null, 0, start => GameScene.CallGameScene(Quest, false, start.txid, [], [])));
        _driver.WaitUntil(() => GameScene.Current?.Phase == eGamePhase.Main, _driver.Tree);

        // Captured only now, so the requests that started the quest are not in it.
        var log = Log.Capture();
        GameSystem.Instance.AddMainPhaseEvent(new(eSimultaneousPattern.Single, Decide));
        _driver.WaitUntil(() => GameScene.Current?.Phase is null or eGamePhase.Result, _driver.Tree);
        // Leaves time for a second report to show up, which would raise the count above one.
        _driver.Wait(5);

        var quest = QuestDataBase.Instance.GetDataFromId(Quest);
        Assert.Equal(isWon ? (1, 3) : (0, 0), (quest.ClearCount, quest.Rank));
        Assert.Equal((1, isPastTutorial ? 1 : 0), (Sent("quest/end"), Sent("battle_log/put")));
        Assert.False(CanvasCoverManager.Instance.IsAnyCoverCalled());

        int Sent(string path) => log.Count(line => line.Text.Contains(path));

        // Sets one of the two flags and finishes at once, so the main phase is decided without any
        // fighting.
        IEnumerator Decide(MainPhaseFunctionData data)
        {
            (data.SuddenlyWinFlag, data.SuddenlyLoseFlag) = (isWon, !isWon);
            yield break;
        }
    }
}
