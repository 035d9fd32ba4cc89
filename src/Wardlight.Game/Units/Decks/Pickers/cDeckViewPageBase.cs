namespace Wardlight.Game.Units;

/// <summary>
/// A page that a deck editor opens for one change: a grid of icons to pick from, beside a standing picture. It closes
/// itself when the player confirms; going back changes nothing.
/// </summary>
public abstract class cDeckViewPageBase : WindowCreatePage
{
    private const float PanelWidth = 372;
    private const float GridWidth = 536;

    [Serialized]
    internal HomeSummonIconController m_scrollView = null!;

    [Serialized]
    internal StandingPicture m_unitStandingPicture = null!;

    private HomeSummonIconController.AddInfo m_info = null!;
    private int m_characterLayer = (int)OrderInLayer.HomeEmote;

    public cDeckViewStateData StateData { get; private set; } = null!;

    /// <summary>A row of the header messages.</summary>
    protected abstract int TitleId { get; }

    /// <summary>The deck that a confirmation goes to.</summary>
    protected DeckData EditedDeck => StateData.editDeckData ?? cDeckStateUtl.SelectedDeck;

    /// <summary>What the icons' footers show: the value by which the grid is sorted.</summary>
    protected eUnitIconFaceType SortedFooter =>
        m_scrollView.SearchContext?.SortOption?.MainSortType.GetIconInfo() ?? eUnitIconFaceType.None;

    public static void ChangeSubState(WindowPage page) =>
        WindowPageManager.Instance.OpenPage(
            page,
            WindowPageManager.Adjunct.BackAndHeaderTitle,
            WindowPageController.ParentType.State
        );

    public void Setup(cDeckViewStateData stateData)
    {
        StateData = stateData;
        (m_isHideBehind, m_headerCustomId) = (true, TitleId);
        m_info = DoSetup();
        m_info.IconData = [.. UpdateIconData()];
        m_info.IconSelectAction = data => IconSelect((cIconKeysDataUnit)data);
        m_info.IconLongSelectAction = data => LongTapIcon((cIconKeysDataUnit)data);
        m_info.PickupFunction = data => data is cIconKeysDataUnit { Id: >= 0 } unit && IsPickupUnit(unit);
        m_info.DrawIconFunction = Draw;
        m_scrollView.Setup(eHomeScrollViewType.Normal, CreateSearchContext());
        AddOnEnableFunction(OnPageEnable);
    }

    /// <summary>For an editor that does not stand in a home state.</summary>
    public void SetupCanvasOrder(int order)
    {
        if (order >= 0)
            Object.Require<CanvasOrderController>().SetupUICanvas(order);
    }

    public void SetCharacterOrder(int order) => m_unitStandingPicture.SetOrderinLayer(m_characterLayer = order);

    protected static cIconKeysDataUnit CreateKeyData(int invId, PlayerData? unit) =>
        new(eIconType.UnitList, unit, invId);

    /// <summary>Takes in the state, and gives what is special about the page's grid.</summary>
    protected abstract HomeSummonIconController.AddInfo DoSetup();

    protected abstract IEnumerable<cIconKeysDataUnit> UpdateIconData();

    protected abstract ISearchContext CreateSearchContext();

    /// <summary>Whether the icon comes first, whatever the sort and the filter say.</summary>
    protected abstract bool IsPickupUnit(cIconKeysDataUnit data);

    protected abstract void IconDraw(cIconBase cell, UnitIcon icon, cIconKeysDataUnit data);

    protected abstract void IconSelect(cIconKeysDataUnit data);

    protected abstract void LongTapIcon(cIconKeysDataUnit data);

    protected virtual void OnPageEnable() => m_scrollView.SetData(m_info, false);

    protected void ShowUnitDetail(int invId, DeckData deck) =>
        HomeWindowPageUnitDetailRework.Open(invId, m_scrollView.GetShiftRightIconKeysData, null, deckData: deck);

    /// <summary>Fades the last standing picture out, and then this one in.</summary>
    protected void ShowPicture(CharacterDataBase? character) =>
        m_unitStandingPicture.DestroyObject(() =>
        {
            if (character == null)
                return;

            m_unitStandingPicture.Setup(character.ResourceId, CharacterType.DrawIllust.Normal, m_characterLayer);
            m_unitStandingPicture.CreateCharacter();
        });

    /// <summary>A deck of the formation is saved first, and the page stays if that fails. Any other is just copied back.</summary>
    protected void SaveAndClose(DeckData deck)
    {
        if (deck.IsMainGameFormation)
        {
            cDeckStateUtl.SaveTeamChange(deck, Close);
            return;
        }

        StateData.editDeckData?.CopySlotsFrom(deck);
        Close();
    }

    /// <summary>From the left: the standing picture, a panel over its buttons, and the grid.</summary>
    protected EngineObject[] Arrange(
        EngineObject panel,
        EngineObject[] buttons,
        HomeSummonIconController? grid = null
    ) =>
        [
            m_unitStandingPicture = Theme.SideFigure(),
            Theme
                .Row(
                    Theme.Spacer(),
                    Theme
                        .Column(Theme.Spacer(), panel, Theme.Row(buttons.Select(it => it.FillWidth().MinSize(0))))
                        .Width(PanelWidth),
                    Theme
                        .Panel(m_scrollView = grid ?? Theme.TabbedIconGrid(columns: 4))
                        .Pad(Theme.Unit)
                        .Width(GridWidth)
                )
                .Gap(12),
        ];

    private void Draw(cIconBase cell)
    {
        if (cell.Data is cIconKeysDataUnit data && cell.GetIcon() is UnitIcon icon)
            IconDraw(cell, icon, data);
        cell.Object.Name = (cell.Data as cIconKeysDataUnit)?.UnitData is { } member ? $"Card{member.Id}" : "Remove";
    }
}
