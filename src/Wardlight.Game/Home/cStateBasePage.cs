namespace Wardlight.Game.Home;

/// <summary>A main page of a home state, which shares that state's data with the other pages of it.</summary>
public abstract class cStateBasePage<T> : WindowCreatePage
{
    protected T m_stateData = default!;

    public T StateData => m_stateData;

    /// <summary>An override calls this first.</summary>
    public virtual void Setup(T data) => (m_stateData, m_isHideBehind) = (data, true);

    public virtual int GetPageBaseHierarchy() => WindowStateController.MainPageHierarchy;

    public void ActChangeSubState(cStateBasePage<T> page) =>
        WindowPageManager.Instance.OpenPage(
            page,
            page.GetPageBaseHierarchy(),
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.State
        );

    public void ActOpenPopup(WindowPage popup) =>
        WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.DialogPattern);
}
