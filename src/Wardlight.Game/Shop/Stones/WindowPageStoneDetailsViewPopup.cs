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

    /// <summary>
    /// Every page of the batches, the first and then one for each token. A page that fails ends the reading, rather
    /// than being asked for again and again, and leaves the list unfilled: the request layer has told the player, and
    /// a list of what had arrived, or the note that there are none, would pass for the player's whole stock.
    /// </summary>
    private IEnumerator GetVcrRecordList()
    {
        var server = ServerAccessManager.Instance;
        List<ExpiredItem> records = [];
        var failed = false;
        yield return Paging.ReadAll<GetVcrRecordListResponseData>(
            take => server.GetVcrRecord(take),
            server.GetVcrRecordByToken,
            page => records.AddRange(page.expiredItems),
            () => failed = true
        );
        while (!IsDestroyed && IsOpening)
            yield return null;
        if (IsDestroyed || failed)
            yield break;
        m_expiredItemListScrollView.Setup(m_expiredItemListScrollView.CreateExpiredItemNodes(records));
    }
}
