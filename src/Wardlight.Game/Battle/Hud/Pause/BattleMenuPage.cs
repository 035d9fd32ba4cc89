namespace Wardlight.Game.Battle.Hud;

/// <summary>A page over a suspended battle. It decides nothing itself: the scene hands it the ways out.</summary>
public abstract class BattleMenuPage : WindowCreatePage
{
    public static void OpenOverBattle(WindowPage page)
    {
        page.SetSequenceTimeUpdateModeInUnscaledGameTime();
        WindowPageManager.Instance.OpenPage(
            page,
            WindowPageManager.Adjunct.PanelBack,
            WindowPageController.ParentType.TopPopup
        );
    }

    /// <summary>Lets time run again, at the speed of the menus, and takes a way out.</summary>
    protected static void LeaveBattle(Action? leave)
    {
        GameSystem.Instance.Resume();
        Global.ResetTimeScale();
        leave?.Invoke();
    }

    // The system is asked for now: by the time the page has closed, a retry may have begun the next battle.
    protected void ResumeOnClose() => AddFinishCloseFunction(GameSystem.Instance.Resume);
}
