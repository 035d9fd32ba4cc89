/*
 * Makes one tab for each box in the draw's stored state and lists the prizes of the box whose tab
 * is chosen. BoxGachaPages.Open calls Init, which wires the tabs and the rows, then Setup, which
 * makes the tabs, and only then opens the page. From there on the tabs call ToggleSelectAction,
 * which looks the state up again and refills the one list.
 */
using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>What every box of a box draw holds: a tab for each box, opening on the current one.</summary>
public sealed partial class BoxGachaListView : WindowCreatePageAdvance, IBoxGachaPage
{
    public const string TemplatePath = "UI/BoxGacha/BoxGachaListView";

    [Serialized]
    internal ArrowToggleScrollView m_arrowToggleScroll = null!;

    [Serialized]
    internal ItemListScrollView m_itemListScroll = null!;

    private string m_boxGachaId = "";

    /// <summary>The box whose prizes are listed.</summary>
    public int ShownBoxNumber { get; private set; }

    public static Routine? Open(
        string boxGachaId,
        Action<BoxGachaListView>? callback,
        int sortingOrder,
        ParentType parentType
    ) => BoxGachaPages.Open(TemplatePath, boxGachaId, callback, sortingOrder, parentType);

    public void Init(string boxGachaId)
    {
        m_boxGachaId = boxGachaId;
        m_isHideWithPanelBack = true;
        Init();
        m_arrowToggleScroll.Init(number => ToggleSelectAction(m_boxGachaId, number));
        m_itemListScroll.Init();
        // Set before a tab can fill the list, since the list has no other way to write a node into
        // a row. A pair of other types is passed over.
        m_itemListScroll.SetupContentFunc = (row, node) =>
        {
            if (row is BoxGachaItemListContent content && node is BoxGachaItemListNode prize)
                content.Setup(prize);
        };
    }

    public void Setup(string boxGachaId)
    {
        // This page does not fetch the state, as BoxGachaView.Open does; without one it opens with
        // no tabs.
        if (UserData.Instance.GachaState.GetBoxGachaState(boxGachaId) is not { } state)
            return;
        foreach (var number in state.GetBoxGachaContents.Keys)
            m_arrowToggleScroll.CreateToggle(
                number,
                toggle => toggle.SetText(eMessage.EVENT_BOXGACHA_BOX_NUM.Text(number))
            );
        AddStartOpenFunction(() => m_arrowToggleScroll.FirstSelect(state.CurrentBoxNumber));
    }

    public void ToggleSelectAction(string boxGachaId, int boxNumber)
    {
        ShownBoxNumber = boxNumber;
        var content = UserData.Instance.GachaState.GetBoxGachaState(boxGachaId)?.GetBoxGachaContent(boxNumber);
        var size = m_itemListScroll.TemplateSize(ItemListScrollView.TemplateType.Normal);
        // A missing state or box gives an empty list, so the prizes of the former tab do not stay.
        m_itemListScroll.Setup(content?.CreateItemListNode(size) ?? []);
    }
}
