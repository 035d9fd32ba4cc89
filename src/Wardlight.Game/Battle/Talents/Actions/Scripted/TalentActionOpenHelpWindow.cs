namespace Wardlight.Game.Battle.Talents;

/// <summary>Shows a help window while the battle is suspended. Parameter: the window's row.</summary>
[TalentOf(TalentType.OpenHelpWindow)]
public sealed class TalentActionOpenHelpWindow : MainPhaseTalentAction
{
    public override int ParamRequiredCount => 1;

    protected override IEnumerator ExecuteFunction(MainPhaseFunctionData data)
    {
        if (data.Replay)
            yield break;

        // The cover of the scripted events opens in this step, and would lie over a window that came before it.
        yield return null;

        var isOpen = true;
        GameSystem.Instance.Suspend();
        WindowPageManager.CreateWindowAsync<WindowPageHelp>(WindowPageHelp.TemplatePath, Show, onAbandoned: OnClosed);
        while (isOpen)
            yield return null;

        void Show(WindowPageHelp help)
        {
            help.Setup("");
            help.SetHelpWindowId(GetParam(0));
            help.SetCarouselIgnoreTimeScale(true);
            help.SetSequenceTimeUpdateModeInUnscaledGameTime();
            help.AddFinishCloseFunction(OnClosed);
            WindowPageManager.Instance.OpenPage(
                help,
                WindowPageManager.Adjunct.PanelBack,
                WindowPageController.ParentType.TopPopup
            );
        }

        void OnClosed()
        {
            GameSystem.Instance.Resume();
            if (GameTutorialManager.Instance.IsMatchStep(GameTutorialManager.Step.Quest_10005_BomBefore_Can))
                GameTutorialManager.Instance.SetStep(GameTutorialManager.Step.Quest_10005_BomBefore_Active);
            isOpen = false;
        }
    }
}
