namespace Wardlight.Game.Ui.Framework;

/// <summary>
/// A page that is made from a template for one opening. It lives in an object named "Page" together with its
/// adjuncts, and all of that is destroyed when it has closed.
/// </summary>
public class WindowCreatePage : WindowPage
{
    /// <summary>A held plus or minus starts to repeat after this many frames.</summary>
    public const int OperationCountLongStartCount = 15;

    public const int OperationCountLongActionInterval = 2;

    private SceneObject? m_pageObject;

    public override void SetPageParent(SceneObject? parent) => GetPageObject().SetParent(parent);

    public override SceneObject GetPageTransform() => GetPageObject();

    /// <summary>A state's page answers true when it has dealt with the back button itself.</summary>
    public virtual bool ActBackButton() => false;

    /// <summary>For a template's buttons: runs the click action that is filed under the name.</summary>
    public void OnButton(string buttonName) => Action(InputManager.Func.Click, buttonName);

    /// <summary>Files the actions of "Plus", "Minus", "Min" and "Max". See <see cref="SteppedCount"/>.</summary>
    public void SettingOperationCountFunction(int count, int minCount, int maxCount, Func<int, int> function)
    {
        var counter = new SteppedCount(count, minCount, maxCount, function);
        var heldFrames = 0;
        AddStepper("Plus", +1);
        AddStepper("Minus", -1);
        AddActionByMatchCase("Min", counter.ToMin);
        AddActionByMatchCase("Max", counter.ToMax);

        void AddStepper(string sender, int step)
        {
            AddActionByMatchCase(sender, () => counter.Step(step));
            AddActionByMatchCase(InputManager.Func.Down, sender, () => heldFrames = 0);
            AddActionByMatchCase(
                InputManager.Func.Pushing,
                sender,
                () =>
                {
                    if (
                        ++heldFrames > OperationCountLongStartCount
                        && heldFrames % OperationCountLongActionInterval == 0
                    )
                        counter.Step(step);
                }
            );
        }
    }

    protected void SetActivePageObject(bool active) => GetPageObject().SetActiveExpand(active);

    protected override void ActStartOpenFunction()
    {
        MyWindowPage.SetParent(GetPageObject());
        SetActivePageObject(true);
    }

    protected override void ActFinishCloseFunction() => m_pageObject.IfAlive()?.Destroy();

    /// <summary>
    /// Made beside the page, and so kept across scenes as the page is until it is placed. Once placed it goes with its
    /// scene, and the page with it: outside the object that shows it, a page could never be seen nor end its opening.
    /// </summary>
    private SceneObject GetPageObject()
    {
        if (m_pageObject == null)
        {
            m_pageObject = new SceneObject("Page").FillParent();
            m_pageObject.SetActive(false);
            m_pageObject.SetParent(Object.Parent);
            m_pageObject.EnsureRect().Lifetime.Register(GoWithPageObject);
        }
        return m_pageObject;
    }

    private void GoWithPageObject()
    {
        if (Object.IsAlive() && !Object.World.IsDisposed)
            Object.Destroy();
    }
}
