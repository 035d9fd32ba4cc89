/*
 * Shows the help button only when Setup receives a non-empty id, and opens the help window on its
 * click.
 */
namespace Wardlight.Game.Ui.Framework;

/// <summary>The title above a page, with a help button when the page has help.</summary>
public sealed class HeaderTitle : Component
{
    [Serialized]
    internal Button m_helpButton = null!;

    private string m_helpId = "";
    private Func<HelpWindowSettings?>? m_customHelpFunc;

    public void Setup(string? helpId)
    {
        m_helpId = helpId ?? "";
        m_helpButton.SetActiveExpand(m_helpId != "");
    }

    public void SetCustomHelpFunc(Func<HelpWindowSettings?>? function) => m_customHelpFunc = function;

    public void OnHelpButtonClick() => OpenHelpWindow();

    private void OpenHelpWindow()
    {
        // A custom function's settings win; if it is unset or returns null, the id from Setup
        // serves.
        var settings = m_customHelpFunc?.Invoke() ?? new HelpWindowSettings(m_helpId, 0);
        if (!string.IsNullOrEmpty(settings.HelpId))
            WindowPageHelp.Open(settings);
    }
}
