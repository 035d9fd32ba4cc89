namespace Wardlight.Game.Ui.Framework;

/// <summary>Tells whether a help exists, so that a screen can skip one that does not.</summary>
public sealed class HelpWindowDataBase : Singleton<HelpWindowDataBase>
{
    private cHelpWindowDataTable? m_table;

    public void Init() =>
        m_table = DataBaseManager.Instance.LoadFromCache<cHelpWindowDataTable>(FILE_NAME_HELP_WINDOW_DATA);

    public bool ContainsKey(string? helpId) => m_table?.ContainsKey(helpId) ?? false;
}
