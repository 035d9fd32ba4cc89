namespace Wardlight.Game.Events;

/// <summary>
/// The flows round the board choice: opening it, resuming or ending a suspended run, ending a run with its result,
/// and leaving the board game. Those that outlive a page run on the page manager.
/// </summary>
public static class cSugorokuUtl
{
    private const int NothingPopupOrder = 630;
    public const int PopupOrder = 1100;

    /// <summary>Under the home screen's bars, as its other feature pages.</summary>
    private const int PageOrder = (int)OrderInLayer.HomeCommonCanvas;

    public static void OpenStageSelectPage(int eventId)
    {
        var boards = SugorokuDataBase.Instance.GetSessionSugorokuListData(isMyPageOnly: false);
        if (boards.Count == 0)
        {
            WindowMessagePopupManager.OpenSugorokuNothingPopup(NothingPopupOrder, null);
            return;
        }
        WindowPageManager.CreateWindowAsync<SugorokuStageSelect>(
            SugorokuStageSelect.TemplatePath,
            page =>
            {
                page.SetupCanvas(PageOrder);
                page.Setup(boards, eventId);
                var adjunct =
                    page.HeaderCustomID != 0
                        ? WindowPageManager.Adjunct.DialogPatternAndHeaderTitle
                        : WindowPageManager.Adjunct.PanelBack;
                WindowPageManager.Instance.OpenPage(page, adjunct);
            }
        );
    }

    /// <summary>Loads the run's board file and asks the server for the run: to play it on, or to end it.</summary>
    public static IEnumerator coResumeSugorokuGame(int playId, int eventId, bool forceEnd)
    {
        SugorokuStageData? stage = null;
        using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.LoadingText))
        {
            var loading = GeneralResourceLoader.Instance.LoadAssetAsync<SugorokuStageData>(
                SugorokuStageData.GetPath(playId),
                loaded => stage = loaded
            );
            if (loading is not null)
                yield return loading;
        }
        if (stage is null)
            yield break;

        ServerAccessManager.Instance.StartSugorokuGame(
            playId,
            stage.DataVersion,
            0,
            0,
            0,
            answer =>
            {
                if (forceEnd)
                    EndAndOpenResult(playId, answer);
                else if (answer.context.turn_ctx?.PhaseIs() != SugorokuTurnContext.EnumPhase.DIFF_STAGE_FILE_VER)
                    SugorokuScene.CallResume(playId, answer, eventId);
                else
                    WindowMessagePopupManager.OpenSimpleOK(
                        PopupOrder,
                        eMessage.SUGOROKU_VERSION_CHANGE_END.GetMessage(),
                        () => EndAndOpenResult(playId, answer),
                        popup => popup.OpenPage(WindowPageManager.Adjunct.PanelBackNoTouch)
                    );
            }
        );
    }

    public static void EndAndOpenResult(int playId, StartSugorokuGameResponseData startResponse) =>
        ServerAccessManager.Instance.EndSugorokuGame(
            startResponse.txid,
            endResponse => SugorokuResultView.Open(playId, startResponse, endResponse, PopupOrder)
        );

    /// <summary>Back to the event's quest page, or to home: with the board choice open again, or not.</summary>
    public static void BackToHome(int eventId, bool openStageSelect)
    {
        if (eventId != 0 && EventDataBase.Instance.GetEventData(eventId) is { } eventRow)
            HomeScene.ChangeHomeState(
                new QuestStateController.StateCmd(eQuestCategory.Event) { Option = eventRow.tag }
            );
        else if (!openStageSelect)
            SceneChanger.Instance.MoveScene(SceneType.Home);
        else
            HomeScene.ChangeHomeState(new HomeStateController.StateCmd(HomeStateController.AddState.OpenSugoroku));
    }
}
