namespace Wardlight.Game.Units;

/// <summary>A main page of the unit or deck state, which may be built round a grid of the player's units.</summary>
public abstract class cUnitStatePageBase : cStateBasePage<cUnitStateData>
{
    public const int MaxReinforceMaterial = 10;
    public const int MaxRetireUnits = 20;

    [Serialized]
    internal HomeSummonIconController? m_scrollView = null;

    public virtual bool IsUnitDetailLockEnable() => true;

    public override void Setup(cUnitStateData data)
    {
        base.Setup(data);
        if (DoSetup(data) is { } placement)
            AddOnEnableFunction(() => FillGrid(placement));
    }

    public void PlacementUnitIcon(HomeSummonIconController.AddInfo placement)
    {
        placement.CountDrawFunction = () => UserData.Instance.GetUnitAllPossNum().message;
        m_scrollView?.SetData(placement, false);
        IconControllerOpen();
    }

    public void SelectIcon(cIconKeysData data)
    {
        if (data is cIconKeysDataUnit unit && UserData.Instance.HaveSeenFace(unit))
            m_scrollView?.UpdateDrawIcon();
        DoSelectIcon(data);
    }

    public void ShowUnitDetail(cIconKeysDataUnit data) =>
        HomeWindowPageUnitDetailRework.Open(data.Id, m_scrollView!.GetShiftRightIconKeysData, null);

    public void OnUnitLock(Action<bool>? callback) => RequestUpdateLock(StateData.selectUnitIndex, callback);

    /// <summary>Locks an unlocked unit and unlocks a locked one. The callback is told the new state.</summary>
    public void RequestUpdateLock(int invId, Action<bool>? callback)
    {
        var isLocked = !UserData.Instance.IsLocked(invId);
        ServerAccessManager.Instance.UpdateUnitLock(
            isLocked ? [invId] : [],
            isLocked ? [] : [invId],
            _ =>
            {
                // First, because the icons read their lock marks from it.
                UserData.Instance.UpdateLock(invId, isLocked);
                callback?.Invoke(isLocked);
                m_scrollView?.UpdateDrawIcon();
            }
        );
    }

    public long GetSelectMaterialCount() => StateData.selectItemDataList.Sum(material => material.Num);

    public void ResetSelectList() => StateData.selectItemDataList = [];

    /// <summary>Gives what the grid is to show, or null for a page without one.</summary>
    protected abstract HomeSummonIconController.AddInfo? DoSetup(cUnitStateData data);

    protected virtual void IconControllerOpen() { }

    protected virtual void DoSelectIcon(cIconKeysData data) { }

    protected virtual void LongTabIcon(cIconKeysData data) { }

    protected virtual void IconDraw(cIconBase cell) { }

    private void FillGrid(HomeSummonIconController.AddInfo placement)
    {
        m_scrollView?.Setup(eHomeScrollViewType.Normal, null);
        placement.IconSelectAction = SelectIcon;
        placement.IconLongSelectAction = LongTabIcon;
        placement.DrawIconFunction = IconDraw;
        PlacementUnitIcon(placement);
        m_scrollView?.UpdateDrawIcon();
    }
}
