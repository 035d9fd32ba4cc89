namespace Wardlight.Game.Battle.Systems;

// An invisible page that swallows touches and the back key during shows and scripted events. Requests are counted.
public sealed partial class GameScene
{
    private int m_CoverPageCallCount;
    private int m_CoverPageDisableCount;
    private WindowCreatePage? m_CoverPage;
    private HitArea? m_CoverImage;

    public void OpenCoverPage()
    {
        m_CoverPageCallCount++;
        if (m_CoverPage.IsAlive())
            return;
        m_CoverPage = CreateBlankPage("CoverPage");
        m_CoverImage = Theme.Empty("CoverImage").Add<HitArea>();
        m_CoverImage.Object.SetParent(m_CoverPage.Object);
        m_CoverImage.Rect.Size = 2 * CanvasManager.CanvasSize;
        UpdateCoverImage();
        WindowPageManager.Instance.OpenPage(m_CoverPage, WindowPageController.ParentType.TopPopup);
    }

    public void CloseCoverPage()
    {
        if (--m_CoverPageCallCount > 0)
            return;
        // A close without an open is forgotten; without a cover, the pass-throughs are kept for the next one.
        m_CoverPageCallCount = 0;
        if (m_CoverPage is null)
            return;
        m_CoverPageDisableCount = 0;
        ForgetCoverPage();
    }

    public void ClearCoverPage()
    {
        m_CoverPageCallCount = m_CoverPageDisableCount = 0;
        ForgetCoverPage();
    }

    private void ForgetCoverPage()
    {
        // A page closes only once the stack has taken it. A cover asked away before then, as when a run of events
        // ends or the battle is decided in the step that raised it, would otherwise come up afterwards for good.
        if (m_CoverPage.IfAlive() is { } page)
        {
            if (WindowPageManager.Instance.IsOpenStandBy(page))
                page.Object.DestroyNow();
            else
                page.Close();
        }
        (m_CoverPage, m_CoverImage) = (null, null);
    }

    /// <summary>Lets touches through the cover, for a lesson that asks for one.</summary>
    public void IncrementDisableCoverPage()
    {
        m_CoverPageDisableCount++;
        UpdateCoverImage();
    }

    public void DecrementDisableCoverPage()
    {
        m_CoverPageDisableCount = Math.Max(m_CoverPageDisableCount - 1, 0);
        UpdateCoverImage();
    }

    private static WindowCreatePage CreateBlankPage(string name)
    {
        var page = WindowPageManager.CreateEmptyWindow<WindowCreatePage>(name);
        page.SetBackAction(() => true);
        return page;
    }

    private void UpdateCoverImage() => m_CoverImage.IfAlive()?.IsPickable = m_CoverPageDisableCount == 0;
}
