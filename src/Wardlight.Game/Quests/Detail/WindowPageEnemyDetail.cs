/*
 * Shows a quest's enemies as a grid of icons and keeps the status view beside it in step with the
 * selected one. Open creates and opens the window, then hands it to the caller, who calls Setup
 * with the icons and the enemy to begin with. Setup fills the grid before it selects, since the
 * first selection is looked up among the grid's own selectable icons. Later taps and long presses
 * come back through the two callbacks given to the grid, and both end in SelectIcon, the one place
 * that updates grid and status together.
 */
namespace Wardlight.Game.Quests;

/// <summary>The enemies of a quest in a grid, beside the strength and the story of the chosen one.</summary>
public sealed class WindowPageEnemyDetail : WindowCreatePage
{
    private const string TemplatePath = "UI/Quest/Quest_EnemyDetail";

    [Serialized]
    internal HomeSummonIconController m_enemyScrollView = null!;

    [Serialized]
    internal EnemyStatusView m_enemyStatusView = null!;

    private int m_defaultSelectEnemyId;

    /// <param name="onComplete">Gets the empty dialog, to set it up.</param>
    public static Routine? Open(Action<WindowPageEnemyDetail> onComplete, int orderInLayer = -1) =>
        WindowPageManager.CreateWindowAsync<WindowPageEnemyDetail>(
            TemplatePath,
            page =>
            {
                page.SetupCanvasOrder(orderInLayer);
                // The page is opened before onComplete runs, so the caller's Setup works on a
                // window that already has its parent and canvas order.
                WindowPageManager.Instance.OpenPage(
                    page,
                    WindowPageManager.Adjunct.PanelBack,
                    WindowPageController.ParentType.TopPopup
                );
                onComplete(page);
            }
        );

    /// <param name="selectEnemyId">The first enemy stands in for one that is not among them.</param>
    public void Setup(IEnumerable<cIconKeysDataEnemy> enemyIcons, int selectEnemyId)
    {
        m_defaultSelectEnemyId = selectEnemyId;
        // Only the list is new: its elements are the caller's own records, so the flags changed
        // here and by selection are seen outside this window too.
        List<cIconKeysData> icons = [.. enemyIcons];
        icons.ForEach(icon => icon.Exclude = false);
        m_enemyScrollView.Setup(eHomeScrollViewType.Normal, searchContext: null);
        m_enemyScrollView.SetData(
            new()
            {
                IconData = icons,
                IconSelectAction = OnSelectIcon,
                IconLongSelectAction = OnLongSelectIcon,
            }
        );
        SelectFistIcon();

        // The records are the caller's, who shows them without a selection.
        AddStartCloseFunction(() => icons.ForEach(icon => icon.Selected = false));
    }

    public void SetupCanvasOrder(int orderInLayer)
    {
        // Zero is a valid order; a negative one, such as Open's default of -1, leaves the canvas
        // as it is.
        if (orderInLayer >= 0)
            Object.Require<CanvasOrderController>().SetupUICanvas(orderInLayer);
    }

    public void SetupEnemyStatusView(EnemyData enemyData) => m_enemyStatusView.Setup(enemyData);

    private void SelectFistIcon()
    {
        var enemies = m_enemyScrollView.GetSelectableIcons<cIconKeysDataEnemy>().ToList();
        // With enemies 3, 5 and 8, a wanted id of 5 selects 5, while 9 is not found and falls back
        // to 3. An empty grid selects nothing and leaves the status view untouched.
        if ((enemies.Find(enemy => enemy.Id == m_defaultSelectEnemyId) ?? enemies.FirstOrDefault()) is not { } first)
            return;
        SelectIcon(first);
        m_enemyScrollView.ScrollTo(first);
        m_enemyScrollView.UpdateDrawIcon();
    }

    private void SelectIcon(cIconKeysData icon)
    {
        m_enemyScrollView.SelectIcon(icon);
        // An icon without enemy data is still selected in the grid, but the status view keeps
        // showing the enemy before it.
        if (icon is cIconKeysDataEnemy { EnemyData: { } enemy })
            SetupEnemyStatusView(enemy);
    }

    private void OnSelectIcon(cIconKeysData icon)
    {
        // Selected is read before SelectIcon runs, so it tells the state before this tap: a tap on
        // another icon only selects it, and a tap on the one already selected opens its help.
        if (icon.Selected)
            TryOpenHelp(icon);
        SelectIcon(icon);
    }

    private void OnLongSelectIcon(cIconKeysData icon)
    {
        // A long press selects only when the help did open, so the status view then matches the
        // enemy that the help is about.
        if (TryOpenHelp(icon))
            SelectIcon(icon);
    }

    private bool TryOpenHelp(cIconKeysData icon)
    {
        // Fails when the grid gives no cell for the icon, a cell of another kind, or one whose
        // help is turned off.
        if (m_enemyScrollView.GetIcon(icon) is not EnemyListIcon { IsEnableHelpWindow: true } cell)
            return false;
        cell.OpenHelpWindow();
        return true;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<WindowPageEnemyDetail>(
            DialogSize.Large,
            page =>
                [
                    Theme.Heading("出現するかげり"),
                    Theme
                        .Row(
                            Theme
                                .Well(
                                    page.m_enemyScrollView = Theme.IconGrid<EnemyIconScrollContoller>(
                                        3,
                                        new(120),
                                        hasMenu: false
                                    )
                                )
                                .Pad(4),
                            page.m_enemyStatusView = EnemyStatusView.Compose()
                        )
                        .Gap(24)
                        .Align(Anchor.TopLeft)
                        .Height(404),
                    Theme.CloseButton(page.Close),
                ]
        );
}
