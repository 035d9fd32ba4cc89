/*
 * Decides which result page comes next, by the call type of the result record. Setup plays a
 * flourish or a kill count for most victories, then changes the type to Summary and runs again to
 * open the summary. Defeats, delegations and endless quests get their one page directly. The last
 * page ends in OnClose, which tidies up through Dismiss and then runs the finish callback, while a
 * new delegation uses Dismiss alone.
 */
using static Wardlight.Game.Quests.eResultPageTemplateData;
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// Leads from page to page after a battle or a delegation: a victory to the summary, and the last page to the
/// record's finish callback. It shows nothing itself.
/// </summary>
public sealed partial class WindowPageResult : Component
{
    private const string TemplatePath = cResultPageTemplateDataExpand.Prefix + "Base";

    private cResultData m_data = null!;
    /// <summary>
    /// Null until the summary page has been created, and left so after a defeat or an endless
    /// quest; Dismiss allows for both.
    /// </summary>
    private WindowPageResultSummary? m_summary;

    private static GameSystem Battle => GameSystem.Instance;

    /// <param name="popupMessage">A notice about the battle, which the last page shows.</param>
    public static void OpenResult(cResultData data, eMessage? popupMessage = null) =>
        ResultPages.Create<WindowPageResult>(TemplatePath, result => result.Setup(data, popupMessage));

    /// <summary>
    /// Runs twice for a victory that leads to a summary, the second time with the type changed. A
    /// type without a case opens nothing.
    /// </summary>
    public void Setup(cResultData data, eMessage? popupMessage)
    {
        m_data = data;
        var path = data.CallType.GetTemplatePath();
        switch (data.CallType)
        {
            case Victory or Victory_Finish or TrainingEventVictory or DungeonAttackVictory:
                // Null unless the additional data is of this response type, so other victories
                // play without achievements.
                var achieved = (data.AdditionalData as ConfirmGrowCharaResponseData)?.achievedList;
                ResultVictoryPage.Play(data.CallType, GoOnToSummary, achieved);
                break;
            case KillEventVictory or WildHuntVictory:
                // The notice is held back here because the summary that follows shows it; passing
                // it on would show it twice.
                ShowCount(notice: null, GoOnToSummary);
                break;
            case EndlessVictory:
                // No summary follows an endless quest, so this page shows the notice and its end
                // closes the whole result.
                ShowCount(popupMessage, OnClose);
                break;
            case Defeat or DefeatSugoroku:
                OpenPage<WindowPageResultDefeat>(path, page => page.Setup(data, popupMessage, OnClose));
                DeckDataUtil.PlayVoiceAtRandom(data.Deck, eVoiceType.Lose);
                break;
            case eResultPageTemplateData.Delegate:
                OpenSummary(path, notice: null, DelegateRetry);
                break;
            case Summary:
                OpenSummary(path, popupMessage, () => Retry(isStamina: true));
                DeckDataUtil.PlayVoiceAtRandom(
                    data.Deck,
                    Battle.IsMaxEvaluation() ? eVoiceType.Victory_1 : eVoiceType.Victory_2
                );
                break;
        }

        void GoOnToSummary()
        {
            // Must come before Setup, or the same case would be chosen again and the flourish
            // would repeat without end. The change is made in the caller's record, which no longer
            // tells the kind of victory afterwards.
            data.ChangeType(Summary);
            Setup(data, popupMessage);
        }
    }

    public void OnClose()
    {
        // A second close stops here, so the finish callback isn't run twice by this route.
        if (IsDestroyed)
            return;
        Dismiss();
        m_data.FinishCallback?.Invoke();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Theme.Make<WindowPageResult>(_ => Theme.Empty("Result")).Object;

    private static void OpenPage<T>(string path, Action<T> setUp)
        where T : WindowPage =>
        WindowPageManager.CreateWindowAsync<T>(
            path,
            page =>
            {
                // The page is set up before it is given its parent and opened, so the functions
                // that a page registers for its opening are in place in time.
                setUp(page);
                var pages = WindowPageManager.Instance;
                pages.SetPageParent(ParentType.Result, ResultPages.SceneCanvas(UICanvasType.BattleResult));
                pages.OpenPage(page, WindowPageManager.Adjunct.PanelBack, ParentType.Result);
            },
            CanvasCoverManager.Type.CanvasCover
        );

    /// <summary>Ends the sequence and leads nowhere.</summary>
    private void Dismiss()
    {
        var friends = UserData.Instance.FriendState;
        // A lender who isn't found among the friends, or whom the player doesn't follow, is
        // unselected, so the next battle doesn't start with them. A followed lender stays
        // selected.
        if (friends.SelectedFriend is { } lender && friends.FindFriend(lender.UserCode) is not { IsFollwedByMe: true })
            friends.UnselectFriend();
        friends.ClearNotFollowingFriends();
        m_summary.IfAlive()?.Leave();
        Object.DestroyNow();
    }

    private void ShowCount(eMessage? notice, Action then) =>
        WindowPageResultTargetCount.Show(
            m_data.CallType,
            m_data.QuestMode,
            m_data.TargetKillCount,
            m_data.TargetMaxKillCount,
            notice,
            then
        );

    private void OpenSummary(string path, eMessage? notice, Action onAgain) =>
        OpenPage<WindowPageResultSummary>(
            path,
            page =>
            {
                // Kept so that Dismiss can make the summary leave, since it isn't part of this
                // object.
                m_summary = page;
                page.OnAgainAction = onAgain;
                page.Setup(m_data, notice, OnClose);
            }
        );
}
