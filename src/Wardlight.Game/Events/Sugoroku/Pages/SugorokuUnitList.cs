namespace Wardlight.Game.Events;

/// <summary>The player's units, those that have already fought in this run marked and dimmed.</summary>
public sealed class SugorokuUnitList : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_UnitList";

    [Serialized]
    internal HomeSummonIconController m_scrollView = null!;

    private readonly HomeSummonIconController.AddInfo m_addInfo = new();
    private int m_selectedInvId;
    private cSugorokuContext? m_context;

    public int SelectedInvId => m_selectedInvId;

    public void Setup(cSugorokuContext context)
    {
        m_context = context;
        m_addInfo.IconData = UpdateIconData();
        (m_addInfo.IconSelectAction, m_addInfo.IconLongSelectAction, m_addInfo.DrawIconFunction) = (
            OnSelectIcon,
            OnLongSelectIcon,
            IconDraw
        );
        m_scrollView.Setup(eHomeScrollViewType.Normal, SearchContextFactory.CreateNotMainGameDeckUnitSearchContext());
        AddOnEnableFunction(ActivePage);
        m_scrollView.SetActive(true);
    }

    public void ActivePage()
    {
        m_addInfo.IconData = UpdateIconData();
        m_scrollView.SetData(m_addInfo);
        RestoreSelectedUnitIcon();
    }

    public static IEnumerable<cIconKeysData> UpdateIconData() =>
        UserData.Instance.GetAllPossUnitInvIds().Select(invId => (cIconKeysData)CreateKeyData(invId, null));

    public static cIconKeysDataUnit CreateKeyData(int invId, PlayerData? unit) =>
        new(eIconType.UnitList, unit ?? GameDataFactory.Instance.CreatePossUnitFromInvId(invId), invId);

    public void RestoreSelectedUnitIcon()
    {
        var units = m_scrollView.GetSelectableIcons<cIconKeysDataUnit>().ToList();
        var icon = units.Find(unit => unit.Id == m_selectedInvId) ?? units.FirstOrDefault();
        SetSelectedInvId(icon);
        m_scrollView.SelectIcon(icon);
    }

    public void SetSelectedInvId(cIconKeysData? icon)
    {
        if (icon is null)
            m_selectedInvId = 0;
        else if (icon is cIconKeysDataUnit unit)
            m_selectedInvId = unit.Id;
    }

    public void OnSelectIcon(cIconKeysData icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;
        var wasSelected = unit.Selected;
        SetSelectedInvId(unit);
        if (wasSelected)
            ShowUnitDetail(unit.Id);
        else
            m_scrollView.SelectIcon(unit);
    }

    public void OnLongSelectIcon(cIconKeysData icon)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;
        SetSelectedInvId(unit);
        ShowUnitDetail(unit.Id);
    }

    public void ShowUnitDetail(int invId) =>
        HomeWindowPageUnitDetailRework.Open(
            invId,
            m_scrollView.GetShiftRightIconKeysData,
            null,
            isEnableBg: true,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Normal
        );

    public void IconDraw(cIconBase cell)
    {
        if (cell.Data is not cIconKeysDataUnit unit || cell.GetIcon() is not UnitIcon icon)
            return;
        var hasFought = m_context?.AlreadySortieUnitInvIdList.Contains(unit.Id) == true;
        icon.UpdateIconText(hasFought, eRightTopText.AlreadySortie);
        cell.SetColorEffectiveness(!hasFought);
        icon.ShowFooterStatus((m_scrollView.SearchContext?.SortOption?.MainSortType ?? eSortType.None).GetIconInfo());
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuUnitList>(
            DialogSize.Full,
            page =>
                [
                    Theme.Heading("ユニット一覧"),
                    Theme.Caption("この挑戦のバトルで戦ったユニットには「出撃済」と出ます。"),
                    page.m_scrollView = Theme.FittedIconGrid(columns: 9, size: 104, mostRows: 3),
                    Theme.CloseButton(page.Close),
                ]
        );
}
