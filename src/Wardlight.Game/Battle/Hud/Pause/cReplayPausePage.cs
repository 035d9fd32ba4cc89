/*
 * Lets a paused replay go on or end: going on closes the page, and the resume registered in Setup
 * then runs, while ending resumes at once and calls the action given to Setup.
 */
namespace Wardlight.Game.Battle.Hud;

/// <summary>The menu of a paused replay.</summary>
public sealed class cReplayPausePage : BattleMenuPage
{
    public const string TemplatePath = "UI/Game/Game_ReplayPause";

    private Action? onRetire;

    public void Setup(Action onRetire)
    {
        this.onRetire = onRetire;
        ResumeOnClose();
    }

    /// <summary>
    /// Does not close the page itself; a null action still resumes and resets the time scale.
    /// </summary>
    public void OnReplayFinish() => LeaveBattle(onRetire);

    public void OnReplayResume() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cReplayPausePage>(
            DialogSize.Small,
            page =>
                [
                    Theme.Heading("一時停止"),
                    Theme.Body("リプレイを止めています。").Align(Anchor.Center),
                    Theme.ButtonRow(
                        Theme.QuietButton("再生を終える", page.OnReplayFinish),
                        Theme.MainButton("続きを見る", page.OnReplayResume)
                    ),
                ]
        );
}
