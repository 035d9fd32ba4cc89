using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Quests;

/// <summary>
/// What a won or delegated run has brought. Its sequence fills the gauges, and then signals the rank-up, the rewards
/// and the closing dialogs in turn. The first two hold it until they are over.
/// </summary>
public partial class WindowPageResultSummary : WindowCreatePage
{
    private const string UNIT_BAIND_NAME = "Slot{0}";
    private const float SkipSpeed = 100;
    private const int RoomyDeckSize = 8;
    private const float RoomyGap = 24;
    private const float CrowdedTitleHeight = 22;
    private const int WalletWarningOrder = 3000;

    protected cResultData m_data = null!;

    private readonly List<ResultSDParamView> m_units = [];
    private Action? m_onCloseAction;
    private eMessage? m_popupMessage;
    private bool m_isLevelup;
    private bool m_isShowLevelupDialog;
    private bool m_endAllDialog;
    private bool m_hasLeft;

    /// <summary>What the button for playing the quest again does.</summary>
    public Action? OnAgainAction { get; set; }

    /// <summary>
    /// A plain retry would cut a board game, a training, the tutorial or a first clear's story short; a run started
    /// with stories off has no story to cut.
    /// </summary>
    private bool OffersAgain =>
        m_data.IsDelegate
        || (
            m_data is { IsSugoroku: false, IsTrainingEvent: false }
            && TutorialManager.IsEndTutorial
            && !(m_data.IsStoryAfter && m_data.Quest.ClearCount == 1)
        );

    public virtual void Setup(cResultData data, eMessage? popupMessage, Action? onCloseAction)
    {
        (m_data, m_popupMessage, m_onCloseAction) = (data, popupMessage, onCloseAction);
        m_isLevelup = UserData.Instance.IsLevelup;
        SetBackAction(() =>
        {
            OnDecideButton();
            return true;
        });

        DrawResultTitle(data.TryNum);
        m_userView.Setup(data.BeforeExpModule.exp, UserData.Instance.Exp);
        m_gold.SetText(data.Res.gold);
        m_trainingView.Object.SetActive(data.IsTrainingEvent);
        m_trainingView.Setup(data.EventCategory, data.TrainingEventRank);
        SetupViewUnits();
        if (HasSkillRewards)
            SetupSkillReward();
        else
            SetupRewards();

        AddFinishOpenFunction(m_animation.Play);
    }

    public virtual void OnSkipButton()
    {
        ShowReward();
        SkipShowItemAnimation();
        m_animation.Speed = SkipSpeed;
    }

    public void ShowLevelupDialogEvent()
    {
        MissionNotificationManager.Instance.RestartNotification();
        if (!m_isLevelup)
            return;
        (m_skipButton.Interactable, m_isShowLevelupDialog) = (false, true);
        m_animation.Pause();
        WindowPlayerRankupPage.UpdateRank(CloseLovelupDialog, ParentType.Result);
    }

    public void CloseLovelupDialog()
    {
        if (IsDestroyed)
            return;
        (m_skipButton.Interactable, m_isShowLevelupDialog) = (true, false);
        m_animation.Resume();
    }

    public void OnAgainButton() => OnAgainAction?.Invoke();

    public void OnDecideButton()
    {
        if (!m_endAllDialog || m_hasLeft)
            return;
        Leave();
        if (!m_data.IsMaxWalletReword())
        {
            m_onCloseAction?.Invoke();
            return;
        }

        // Its closing, and not its button: the back key must lead on as well.
        WindowMessagePopupManager.OpenItemMaxWarning(
            WalletWarningOrder,
            decideAction: null,
            popup =>
            {
                popup.AddStartCloseFunction(m_onCloseAction);
                ResultPages.OpenOnPanel(popup);
            }
        );
    }

    /// <summary>Closes the page, once, with its figures.</summary>
    public void Leave()
    {
        if (m_hasLeft)
            return;
        m_hasLeft = true;
        m_units.ForEach(unit => unit.OnClose());
        Close();
    }

    private void DrawResultTitle(long tryNum)
    {
        m_questName.Text = m_data.Quest.Name;
        m_delegateField.SetActive(m_data.IsDelegate);
        m_delegateNum.SetText(tryNum);

        var hasStars = !m_data.IsDelegate && !m_data.IsTrainingEvent;
        foreach (var (index, stars) in m_ratings.Index())
            stars.SetActive(hasStars && index + 1 == GameSystem.Instance.GetEvaluation());
    }

    private void SetupViewUnits()
    {
        foreach (var (before, now) in m_data.BeforeUnits.Zip(UserData.Instance.GetDeckUnits(m_data.Deck)))
        {
            var view = m_viewOrigin.Object.Clone(m_unit).Require<ResultSDParamView>();
            view.Setup(before, now, m_LevelUpEffect);
            view.Object.SetActive(true);
            m_units.Add(view);
            m_animation.Bind(string.Format(UNIT_BAIND_NAME, m_units.Count), view);
        }
        if (m_units.Count <= RoomyDeckSize)
            m_unit.Gap(RoomyGap);
        else
        {
            // Twelve columns of the full width would not fit the row, so the title of each takes a second line.
            m_units.ForEach(unit => unit.Narrow());
            m_unit.MinSize(0, UnitsHeight + CrowdedTitleHeight);
        }
    }
}
