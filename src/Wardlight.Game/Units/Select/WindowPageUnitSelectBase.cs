namespace Wardlight.Game.Units;

/// <summary>A grid of units to pick one from, with the picked unit's picture and status.</summary>
public abstract partial class WindowPageUnitSelectBase : WindowCreatePage
{
    [Serialized]
    internal CanvasOrderController m_canvasOrderController = null!;

    [Serialized]
    internal StandingPicture? m_unitStandingPicture;

    [Serialized]
    internal HomeSummonIconController m_scrollView = null!;

    [Serialized]
    internal cUnitStatusView m_unitStatusView = null!;

    protected HomeSummonIconController.AddInfo m_addInfo = new();

    /// <summary>The card of the picked unit; 0 for none.</summary>
    protected int m_selectUnitCardId;

    /// <summary>Told the card id of the picked unit on decision.</summary>
    public Action<int>? OnDecisionAction { get; set; }

    public void SetupCanvas(int order) => m_canvasOrderController.SetupUICanvas(order);

    public virtual void Setup()
    {
        SetHideBehind();
        m_addInfo = DoSetup();
        m_scrollView.Setup(eHomeScrollViewType.Normal, CreateSearchContext());
        AddOnEnableFunction(OnPageEnable);
    }

    public virtual void OnPageEnable()
    {
        m_scrollView.SetData(m_addInfo);
        SetInitialSelectedIcon();
    }

    public void SetInitialSelectedIcon() => SelectUnitCard(m_selectUnitCardId);

    public void SelectUnitCard(int cardId) => CallIconSelect(FindUnitIcon(cardId));

    public void OnIconSelect(cIconKeysData data) => CallIconSelect(data as cIconKeysDataUnit);

    public void OnIconLongSelect(cIconKeysData data) => IconLongSelect(data as cIconKeysDataUnit);

    public void OnIconDraw(cIconBase cell)
    {
        if (cell.GetIcon() is UnitIcon icon)
            IconDraw(icon);
        if (cell.Data is cIconKeysDataUnit unit)
            cell.Object.Name = $"Card{unit.Id}";
    }

    public void SetupUnitInfo(PlayerData? unit)
    {
        SetupStandUnit(unit);
        SetParam(unit);
    }

    public void SetParam(PlayerData? unit) => m_unitStatusView.Setup(unit);

    /// <summary>The detail page of a unit that the player may not own, which pages through the grid by card.</summary>
    public void ShowNotPossUnitDetail(cIconKeysDataUnit? data, Action<HomeWindowPageUnitDetailRework>? callback)
    {
        if (data?.UnitData is not PlayerData unit)
            return;
        HomeWindowPageUnitDetailRework.Open(
            unit,
            m_scrollView.GetShiftRightIconKeysData,
            HomeWindowPageUnitDetailRework.ShiftHint.IdIsCardId,
            page =>
            {
                OpenNotPossUnitDetail(data, page);
                callback?.Invoke(page);
            },
            isOrigin: false,
            isEnableBg: true,
            ignoreIfExists: true,
            ignoreIfExistsOpen: true,
            isEnableMaxLevel: false,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.View
        );
    }

    public void ShowPossUnitDetail(cIconKeysDataUnit data, Action<HomeWindowPageUnitDetailRework>? callback) =>
        HomeWindowPageUnitDetailRework.Open(
            data.Id,
            m_scrollView.GetShiftRightIconKeysData,
            callback,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Normal
        );

    public void OnNotPossUnitDetail() => ShowNotPossUnitDetail(FindUnitIcon(m_selectUnitCardId), null);

    /// <param name="cardId">0 for the picked unit.</param>
    public void ScrollTo(int cardId = 0)
    {
        if (FindUnitIcon(cardId == 0 ? m_selectUnitCardId : cardId) is { } icon)
            m_scrollView.ScrollTo(icon);
        m_scrollView.UpdateDrawIcon();
    }

    public virtual void OnDecision() => OnDecisionAction?.Invoke(m_selectUnitCardId);

    /// <summary>The grid's units, and its own handlers in place of the grid's.</summary>
    protected abstract HomeSummonIconController.AddInfo DoSetup();

    protected abstract ISearchContext CreateSearchContext();

    protected abstract void IconDraw(UnitIcon icon);

    protected abstract void IconSelect(cIconKeysDataUnit? data);

    protected abstract void IconLongSelect(cIconKeysDataUnit? data);

    protected virtual void OpenNotPossUnitDetail(cIconKeysDataUnit data, HomeWindowPageUnitDetailRework page) { }

    /// <summary>The unit of that card among the units that can be picked, else the first of them.</summary>
    protected cIconKeysDataUnit? FindUnitIcon(int cardId)
    {
        var icons = m_scrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        return icons.Find(icon => icon.Id == cardId) ?? icons.FirstOrDefault();
    }

    private void CallIconSelect(cIconKeysDataUnit? data)
    {
        m_selectUnitCardId = data?.Id ?? 0;
        IconSelect(data);
    }

    /// <summary>The last unit fades out, and then this one comes in.</summary>
    private void SetupStandUnit(PlayerData? unit)
    {
        if (m_unitStandingPicture is not { } picture)
            return;
        picture.DestroyObject(() =>
        {
            if (unit == null || !picture.IsAlive())
                return;
            var order = m_canvasOrderController.BaseCanvasSortingOrder;
            picture.Setup(unit.ResourceId, CharacterType.DrawIllust.Normal, order);
            picture.CreateCharacter(eStandPictureAnimType.In);
        });
    }
}
