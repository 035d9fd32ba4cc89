using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// The stones in two tabs: the balance split into bought and earned, and the bought ones by the batch, with the day
/// each batch ends. The batches are read from the server page by page after the popup has opened.
/// </summary>
public sealed partial class WindowPageStoneDetailsViewPopup : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/StoneDetailsViewPopup";

    public enum TabType
    {
        None = 0,
        Details = 1,
        Expired = 2,
    }

    /// <summary>A tab's button and what it shows.</summary>
    public sealed class TabToggleButton(TabType tabType, cToggleButton toggleButton, SceneObject tabViewRoot)
    {
        public TabType TabType { get; } = tabType;
        public cToggleButton ToggleButton { get; } = toggleButton;
        public SceneObject TabViewRoot { get; } = tabViewRoot;
    }

    [Serialized]
    internal CanvasOrderController m_canvasController = null!;

    [Serialized]
    internal cToggleButtonGroup m_toggleButtonGroup = null!;

    [Serialized]
    internal List<TabToggleButton> m_tabToggleButtons = [];

    [Serialized]
    internal StoneView m_stoneView = null!;

    [Serialized]
    internal ExpiredItemListScrollView m_expiredItemListScrollView = null!;

    public static Routine? Open(int sortingOrder, TabType tabType, Action<WindowPageStoneDetailsViewPopup>? callback) =>
        WindowPageManager.CreateWindowAsync<WindowPageStoneDetailsViewPopup>(
            TemplatePath,
            popup =>
            {
                popup.m_canvasController.SetupUICanvas(sortingOrder);
                popup.Setup(tabType);
                WindowPageManager.Instance.OpenPage(popup, WindowPageManager.Adjunct.PanelBack, ParentType.Main);
                callback?.Invoke(popup);
            }
        );

    public void Setup(TabType tabType)
    {
        m_toggleButtonGroup.SetPressEvent(SelectTab);
        m_stoneView.Setup();
        m_expiredItemListScrollView.Init(isPlainAmount: true);
        StartGetVcrRecordList();
        var shown = tabType == TabType.None ? TabType.Details : tabType;
        SelectTab((int)shown);
        m_toggleButtonGroup.Select((int)shown);
    }

    public void SelectTab(int id)
    {
        foreach (var tab in m_tabToggleButtons)
            tab.TabViewRoot.SetActive((int)tab.TabType == id);
    }

    /// <summary>On the canvas manager, which outlives the popup: a popup closed meanwhile is left alone.</summary>
    public void StartGetVcrRecordList() => CanvasManager.Instance.StartRoutine(GetVcrRecordList());

    /// <summary>The batches, read page by page; if a page fails, none of them is shown.</summary>
    private IEnumerator GetVcrRecordList()
    {
        var server = ServerAccessManager.Instance;
        List<ExpiredItem>? records = null;
        yield return Paging.ReadWhole<GetVcrRecordListResponseData, ExpiredItem>(
            take => server.GetVcrRecord(take),
            server.GetVcrRecordByToken,
            page => page.expiredItems,
            whole => records = whole
        );
        while (!IsDestroyed && IsOpening)
            yield return null;
        if (IsDestroyed || records is null)
            yield break;
        m_expiredItemListScrollView.Setup(m_expiredItemListScrollView.CreateExpiredItemNodes(records));
    }
}
