namespace Wardlight.Game.Social;

/// <summary>What the profile opens to choose a lent unit or the home-stand unit.</summary>
public sealed class cHomeStandViewStateData(int selectUnitIndex)
{
    /// <summary>The inventory id of the unit chosen.</summary>
    public int selectUnitIndex = selectUnitIndex;
    public int canvasOrderInLayer;
}

/// <inheritdoc cref="cHomeStandViewStateData"/>
public sealed class cLendUnitViewStateData(int selectUnitIndex, int selectSlotIndex)
{
    /// <summary>The inventory id of the unit chosen; 0 empties the slot.</summary>
    public int selectUnitIndex = selectUnitIndex;

    /// <summary>The lend slot, 0 to 2.</summary>
    public int selectSlotIndex = selectSlotIndex;
    public int canvasOrderInLayer;
}

/// <summary>
/// A page of every owned unit, from which the profile takes one: a tap selects a unit and shows its parameters and
/// picture, a tap on the selected one or the decide button decides.
/// </summary>
public abstract class UnitChoicePage<TState> : WindowCreatePage
    where TState : class
{
    [Serialized]
    internal HomeSummonIconController m_scrollView = null!;

    [Serialized]
    internal SceneObject m_dialog = null!;

    [Serialized]
    internal cUnitStatusView m_paramView = null!;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    [Serialized]
    internal Button m_detailButton = null!;

    protected HomeSummonIconController.AddInfo m_addInfo = null!;

    public TState StateData { get; private set; } = null!;

    protected static UserData User => UserData.Instance;

    /// <summary>A row of the header messages.</summary>
    protected abstract int TitleId { get; }

    /// <summary>What the icons' footers show: the value by which the grid is sorted.</summary>
    protected eUnitIconFaceType SortedFooter =>
        m_scrollView.SearchContext?.SortOption?.MainSortType.GetIconInfo() ?? eUnitIconFaceType.None;

    public static void ChangeSubState(WindowPage page, WindowPageController.ParentType parent) =>
        WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.BackAndHeaderTitle, parent);

    /// <summary>Called right after the template is made, before the page opens.</summary>
    public void Setup(TState data)
    {
        StateData = data;
        (m_isHideBehind, m_headerCustomId) = (true, TitleId);
        m_addInfo = DoSetup(data);
        m_addInfo.IconData = [.. UpdateIconData()];
        m_addInfo.DrawIconFunction = Draw;
        m_scrollView.Setup(eHomeScrollViewType.Normal, CreateSearchContext());
        AddOnEnableFunction(OnPageEnable);
    }

    public void SetupCanvas(int order) => Object.Require<CanvasOrderController>().SetupUICanvas(order);

    public abstract void OnDecideButton();

    public abstract void OnDetailButton();

    protected static cIconKeysDataUnit CreateKeyData(int invId) =>
        new(eIconType.UnitList, GameDataFactory.Instance.CreatePossUnitFromInvId(invId), invId);

    protected IEnumerable<cIconKeysDataUnit> UpdateIconData() => User.GetAllUnitInvIds().Select(CreateKeyData);

    protected abstract HomeSummonIconController.AddInfo DoSetup(TState data);

    protected abstract ISearchContext CreateSearchContext();

    protected abstract void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data);

    protected virtual void OnPageEnable() => m_scrollView.SetData(m_addInfo, false);

    /// <summary>Clears the new mark, and redraws the grid when there was one.</summary>
    protected static void HaveSeen(HomeSummonIconController grid, cIconKeysDataUnit data)
    {
        if (User.HaveSeenFace(data))
            grid.UpdateDrawIcon();
    }

    protected void ShowUnitDetail(int invId, HomeWindowPageUnitDetailRework.DetailPattern pattern) =>
        HomeWindowPageUnitDetailRework.Open(invId, m_scrollView.GetShiftRightIconKeysData, _ => { }, pattern: pattern);

    /// <summary>The status panel and the picture, or neither.</summary>
    protected void SetParamData(PlayerData? unit)
    {
        m_dialog.SetActiveExpand(unit != null);
        m_unitStandingPicture.Object.SetActive(false);
        m_unitStandingPicture.DestroyObject(() =>
        {
            if (unit == null)
                return;
            m_unitStandingPicture.Setup(
                unit.ResourceId,
                CharacterType.DrawIllust.Normal,
                Object.Require<CanvasOrderController>().BaseCanvasSortingOrder - 1
            );
            m_unitStandingPicture.CreateCharacter(eStandPictureAnimType.In);
            m_unitStandingPicture.Object.SetActive(true);
        });
        if (unit != null)
            m_paramView.Setup(unit);
    }

    /// <summary>The marks that every unit icon of these pages shows.</summary>
    protected static void DrawMarks(UnitIcon icon, cIconKeysDataUnit data)
    {
        icon.UpdateStateText(true, 0);
        icon.DrawNewObject(User.IsNewface(data));
        icon.DrawLockObject(User.IsLocked(data.Id));
    }

    /// <summary>From the left: the standing picture, the panel over its buttons, and the grid.</summary>
    protected static SceneObject Compose<TPage>(string title)
        where TPage : UnitChoicePage<TState>, new()
    {
        var root = Theme.Overlay<TPage>(page =>
            [
                SocialBackdrop.Compose(Scenery.Night),
                page.m_unitStandingPicture = Theme.SideFigure(bottom: 2 * Theme.Unit),
                Theme
                    .Row(
                        Theme
                            .Column(
                                Theme.Spacer(),
                                page.m_dialog = Theme.Panel(
                                    Theme.Subheading(title),
                                    page.m_paramView = cUnitStatusView.Compose()
                                ),
                                Theme.Row(
                                    (page.m_detailButton = Theme.QuietButton("詳細", page.OnDetailButton))
                                        .FillWidth()
                                        .MinSize(0),
                                    Theme.MainButton("決定", page.OnDecideButton).FillWidth().MinSize(0)
                                )
                            )
                            .Width(372)
                            .FillHeight(),
                        Theme.Panel(page.m_scrollView = Theme.IconGrid(columns: 4)).Pad(Theme.Unit).Width(536)
                    )
                    .Gap(12)
                    .Size(920, 720 - Theme.HeaderHeight - 3 * Theme.Unit)
                    .At(Anchor.TopRight, 3 * Theme.Unit, Theme.HeaderHeight + Theme.Unit),
            ]
        );
        return SocialBackdrop.Adopt(root);
    }

    private void Draw(cIconBase cell)
    {
        if (cell.Data is cIconKeysDataUnit data && cell.GetIcon() is UnitIcon icon)
            IconDraw(cell, icon, data);
        cell.Object.Name = (cell.Data as cIconKeysDataUnit)?.UnitData is { } member ? $"Card{member.Id}" : "Remove";
    }
}
