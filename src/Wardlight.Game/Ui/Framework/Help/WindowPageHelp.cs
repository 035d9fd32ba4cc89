namespace Wardlight.Game.Ui.Framework;

/// <summary>Which help to show, and on which of its pages to start.</summary>
public readonly record struct HelpWindowSettings(string HelpId, int DefaultIndex = 0);

/// <summary>The window that shows a help's pages.</summary>
public sealed partial class WindowPageHelp : WindowCreatePage
{
    public static void Open(HelpWindowSettings settings, Action? complete = null) => NotBuilt.Reached("help");
}
