namespace Wardlight.Game.Home;

/// <summary>Chooses when a bom's cut-in plays. The choice belongs to the account, so a change goes to the server.</summary>
public sealed class BomCutinOptionPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_Option_BomCutin";

    [Serialized]
    internal ToggleGroupOptionPageElement m_element = null!;

    private static BomCutinPrefs Prefs => UserData.Instance.BomCutinPrefs;

    public void Setup() => m_element.Setup(() => (int)Prefs.Mode, mode => Prefs.SetMode((BomCutinPrefs.ModeType)mode));

    protected override void ActStartCloseFunction()
    {
        base.ActStartCloseFunction();
        if (m_element.ApplyChange())
            ServerAccessManager.Instance.UpdatePrefs(Prefs);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<BomCutinOptionPage>(page =>
            [
                Theme.Heading("守護灯の演出"),
                Theme.Body("守護灯を使ったときに、カットインを再生するか選べます。").Align(Anchor.Center),
                page.m_element = Theme.Make<ToggleGroupOptionPageElement>(element =>
                    element.m_toggleGroup = Theme.TabGroup("毎回再生", "初回のみ", "再生しない")
                ),
                Theme.ButtonRow(Theme.MainButton("OK", page.Close)),
            ]
        );
}

/// <summary>One control of an option page, which stores nothing until it is asked to.</summary>
public abstract class OptionPageElementBase : Component
{
    /// <summary>Gives whether there was a change to store.</summary>
    public abstract bool ApplyChange();
}

/// <summary>An option whose value is the number of the chosen toggle.</summary>
public sealed class ToggleGroupOptionPageElement : OptionPageElementBase
{
    [Serialized]
    internal cToggleButtonGroup m_toggleGroup = null!;

    private Func<int>? m_getter;
    private Action<int>? m_setter;

    public void Setup(Func<int> getter, Action<int> setter, Action<int>? onValueChanged = null)
    {
        (m_getter, m_setter) = (getter, setter);
        m_toggleGroup.Select(getter());
        m_toggleGroup.SetPressEvent(onValueChanged);
    }

    public override bool ApplyChange()
    {
        var chosen = m_toggleGroup.GetSelectButtonNumber();
        if (m_getter == null || chosen == m_getter())
            return false;

        m_setter?.Invoke(chosen);
        return true;
    }
}
