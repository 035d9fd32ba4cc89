/*
 * Suspends the battle, opens a yes-or-no popup over it, and sends yes, no, back and the
 * onAbandoned callback through Answer, which resumes the battle before running the chosen action.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>A yes-or-no question that stops the battle until it is answered. Backing out of it is a no.</summary>
internal static class BattleQuestion
{
    public static void Ask(MessageData question, Action onYes, Action? onNo = null)
    {
        GameSystem.Instance.Suspend();
        WindowPopupPage.Open(
            question.title,
            question.message,
            WindowPopupPage.Layout.YesNo,
            Show,
            CanvasCoverManager.Type.CanvasCover,
            onAbandoned: () => Answer(onNo)
        );

        void Show(WindowPopupPage popup)
        {
            popup.OnDecideAction = () => Answer(onYes);
            popup.OnCancelAction = () => Answer(onNo);
            popup.SetBackAction(() =>
            {
                popup.OnCancelButton();
                return true;
            });
            BattleMenuPage.OpenOverBattle(popup);
        }
    }

    private static void Answer(Action? action)
    {
        // Resuming comes first, so the action meets a running battle and can suspend it again, for
        // example by asking another question.
        GameSystem.Instance.Resume();
        action?.Invoke();
    }
}
