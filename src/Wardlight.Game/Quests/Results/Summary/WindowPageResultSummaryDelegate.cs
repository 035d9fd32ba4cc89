namespace Wardlight.Game.Quests;

/// <summary>The summary of a delegation, which brings some rewards of its own.</summary>
public sealed class WindowPageResultSummaryDelegate : WindowPageResultSummary
{
    public const string TemplatePath = cResultPageTemplateDataExpand.Prefix + "Summary_skip";

    protected override void SetupRewards()
    {
        base.SetupRewards();
        foreach (var reward in m_data.GetDelegateRewards())
            AddItemIcon(reward).SetupSkipIcon();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose<WindowPageResultSummaryDelegate>("委任完了", "もう一度委任");
}
