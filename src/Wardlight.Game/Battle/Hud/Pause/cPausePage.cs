/*
 * Offers the ways out of a paused battle and carries the callbacks that the scene supplies. Setup
 * stores those callbacks, chooses which buttons show and registers the resume on close, so it must
 * run before the page is used. Going back only closes the page and leaves the rest to that
 * registered resume. Giving up creates a cRetirePage and passes the callbacks on to it, while
 * starting again asks through a popup that runs Retry on a yes.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The menu of a paused battle: go on, start again, or give up.</summary>
public sealed class cPausePage : BattleMenuPage
{
    public const string TemplatePath = "UI/Game/Game_Pause";

    private const int RetryQuestionOrder = 1110;

    [Serialized]
    internal Button mRetireButton = null!,
        mRetryButton = null!;

    private Action? mRetireAction;
    private Action? mDeckOrganizationRetryAction;
    private string mRetirePageTemplateName = cRetirePage.DefaultPath;
    private MessageData? m_retryMessage;

    public void Setup(
        Action retireAction,
        string? retirePageTemplateName,
        bool hideRetryButton,
        Action? deckOrganizationRetryAction
    )
    {
        (mRetireAction, mDeckOrganizationRetryAction) = (retireAction, deckOrganizationRetryAction);
        // A null or empty name keeps cRetirePage.DefaultPath, so there is always a template to
        // open.
        if (!string.IsNullOrEmpty(retirePageTemplateName))
            mRetirePageTemplateName = retirePageTemplateName;

        // The tutorial flag hides both buttons, whereas hideRetryButton hides only the retry
        // button and leaves giving up on offer.
        var mayLeave = !GameTutorialManager.Instance.IsHideRetireButton;
        mRetireButton.Object.SetActive(mayLeave);
        mRetryButton.Object.SetActive(mayLeave && !hideRetryButton);
        ResumeOnClose();
    }

    /// <summary>
    /// The message is read when retry is pressed, so set it before then; without a call, null is
    /// passed on.
    /// </summary>
    public void SetRetryMessage(MessageData message) => m_retryMessage = message;

    public void OnBackButton() => Close();

    public void OnQuestRetire() =>
        WindowPageManager.CreateWindowAsync<cRetirePage>(
            mRetirePageTemplateName,
            page =>
            {
                page.Setup(mRetireAction);
                page.SetDeckOrganizationRetry(mDeckOrganizationRetryAction);
                OpenOverBattle(page);
            }
        );

    public void OnQuestRetry() =>
        WindowMessagePopupManager.OpenBattleRetry(RetryQuestionOrder, Retry, null, OpenOverBattle, m_retryMessage);

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cPausePage>(
            DialogSize.Small,
            page =>
                [
                    Theme.Heading("一時停止"),
                    Theme
                        .Column(
                            Theme.MainButton("バトルに戻る", page.OnBackButton).WithIcon(Pictogram.Play).FillWidth(),
                            page.mRetryButton = Theme
                                .Button("はじめからやり直す", page.OnQuestRetry)
                                .WithIcon(Pictogram.Refresh)
                                .FillWidth(),
                            page.mRetireButton = Theme
                                .QuietButton("クエストをあきらめる", page.OnQuestRetire)
                                .WithIcon(Pictogram.Back)
                                .FillWidth()
                        )
                        .Gap(2 * Theme.Unit)
                        .Pad(7 * Theme.Unit, Theme.Unit),
                    Theme.CloseButton(page.OnBackButton),
                ]
        );

    private void Retry()
    {
        LeaveBattle(GameScene.Retry);
        // The page stays up until Close has finished, so its buttons are disabled first to keep a
        // second press from taking another way out after the retry has begun.
        foreach (var button in Object.GetAllInChildren<Button>())
            button.Enabled = false;
        Close();
    }
}
