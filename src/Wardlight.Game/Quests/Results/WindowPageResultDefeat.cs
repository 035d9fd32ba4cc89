/*
 * Runs the page shown after a lost battle. Setup registers what must happen as the page opens, and
 * the buttons lead out of it in three ways. Leaving and levelling up end in OnDecideButton, which
 * runs the finish callback. In a board game, retry and retire return to the board instead. An
 * ordinary retry is confirmed in a popup, then checked, agreed with the server and started as a
 * new battle.
 */
namespace Wardlight.Game.Quests;

/// <summary>After a lost battle the guide gives advice, and the player leaves, trains or tries again.</summary>
public sealed partial class WindowPageResultDefeat : WindowCreatePage
{
    private const int AdviserId = 30005;
    private const int RetryPopupOrder = 3000;

    [Serialized]
    internal StandingPicture m_unitView = null!;

    [Serialized]
    internal SceneObject m_adviceImageList = null!;

    [Serialized]
    internal Carousel m_carousel = null!;

    /// <summary>
    /// Which buttons exist depends on the template, so either may be null.
    /// </summary>
    [Serialized]
    internal Button? m_reinforce,
        m_retry;

    private cResultData m_resultData = null!;
    private Action? m_onFinishButton;

    private int SortingOrder => GetSortingOrderOpt() ?? 0;

    public void Setup(cResultData resultData, eMessage? messagePopup, Action? onFinishButton)
    {
        (m_resultData, m_onFinishButton) = (resultData, onFinishButton);
        // Going back does the same as the button for leaving, so the finish callback is run that
        // way too.
        SetBackAction(() =>
        {
            OnDecideButton();
            return true;
        });
        // Put off until the page opens, because the picture needs the page's sorting order and
        // Setup runs before the page has been given its parent.
        AddStartOpenFunction(CreateUnitStandingPicture);
        AddStartOpenFunction(ShowAdvice);
        // Until the tutorial is over, levelling up and retrying are hidden.
        m_reinforce?.Object.SetActive(TutorialManager.IsEndTutorial);
        m_retry?.Object.SetActive(TutorialManager.IsEndTutorial);
        if (messagePopup is { } message)
            AddFinishOpenFunction(() => StartRoutine(ResultPages.ShowMessagePopup(message)));
    }

    public void OnDecideButton()
    {
        Close();
        m_onFinishButton?.Invoke();
    }

    public void OnReinforceUnitButton()
    {
        // Has to be set before leaving, since OnDecideButton runs the finish callback at once and
        // the home scene is to find this command waiting.
        HomeScene.BackHomeData = new UnitStateController.StateCmd(UnitStateController.MainState.Reinforce, data: null);
        OnDecideButton();
    }

    public void OnRetryButton()
    {
        // A board game restarts from its board without asking; any other quest asks first, and
        // Retry runs only from that popup.
        if (m_resultData.IsSugoroku)
            ReturnToBoard(restart: true);
        else
            WindowMessagePopupManager.OpenBattleRetry(
                RetryPopupOrder,
                Retry,
                canselAction: null,
                popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBack, WindowPageController.ParentType.TopPopup)
            );
    }

    public void OnRetireButton()
    {
        // With NONE there is no question to show, so the player retires at once.
        if (m_resultData.RetireConfirmMessage == eMessage.NONE)
            ExecRetire();
        else
            WindowMessagePopupManager.OpenRetireConfirmPopup(
                SortingOrder + (int)OrderInLayer.AddOrderInlayer,
                ExecRetire,
                cancelAction: null,
                m_resultData.RetireConfirmMessage.GetMessage()
            );
    }

    private void CreateUnitStandingPicture()
    {
        m_unitView.Setup(AdviserId, CharacterType.DrawIllust.Normal, SortingOrder + 1);
        m_unitView.CreateCharacter(eStandPictureAnimType.In);
    }

    private void ShowAdvice()
    {
        // Copied into an array first, so the cards stay a fixed list even if the carousel takes
        // them out of their holder.
        SceneObject[] cards = [.. m_adviceImageList.Children];
        Array.ForEach(cards, card => card.SetActive(true));
        m_carousel.Setup(cards);
    }

    private void ExecRetire() => ReturnToBoard(restart: false);

    /// <summary>
    /// Leaves without the finish callback, because the board scene takes over from here.
    /// </summary>
    private void ReturnToBoard(bool restart)
    {
        Close();
        if (m_resultData.IsSugoroku)
            SugorokuScene.CallFromBattle(evaluation: 0, restart, battleResponse: null);
    }

    // The page closes only once the battle is certain: a refusal must leave the player something to press.
    private void Retry()
    {
        // The lost battle's own settings are read again, so the new one keeps its quest mode,
        // blessings and replay flags.
        var play = GameScene.GetPlayBattleData();
        var quest = QuestDataBase.Instance.GetDataFromId(play.QuestId);
        // The quest may have ended in the meantime. Closing that notice then leaves the page, as
        // there is nothing left to retry.
        if (QuestNotices.TellIfEnded(quest, onClosed: OnDecideButton))
            return;
        // The server would refuse the start: the player is offered a refill and presses retry again.
        if (QuestNotices.TellIfShort(quest, StaminaOrder.OverQuestPage))
            return;

        var isTraining = EventDataBase.Instance.IsTrainingEventForChapter(quest.Chapter);
        // The battle can start only from the answer, which brings the transaction id and the sub
        // skills that the game scene is given.
        ServerAccessManager.Instance.StartQuest(
            quest.Id,
            QuestDeparture.DeckNumber,
            UserData.Instance.FriendState.SelectedFriend?.UserCode,
            play.QuestMode,
            start =>
            {
                Close();
                GameScene.CallGameScene(
                    quest.Id,
                    play.PlayScenario,
                    start.txid,
                    start.sub_skill_list,
                    play.EnableGuardianBlessingEffectList ?? [],
                    play.IsReplay,
                    play.UseReplayUnit,
                    playPreAdv: false,
                    play.QuestMode
                );
            },
            trainingMenus: isTraining ? UserData.Instance.TrainingMenuRecord.Load(quest.Id) : null
        );
    }
}
