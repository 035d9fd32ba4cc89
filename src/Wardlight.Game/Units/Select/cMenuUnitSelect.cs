namespace Wardlight.Game.Units;

/// <summary>A grid of the units that the caller gives, from which the player picks one.</summary>
public sealed partial class cMenuUnitSelect : WindowCreatePage
{
    public const string TemplatePath = "UI/Menu/Menu_UnitSelect";

    [Serialized]
    internal HomeSummonIconController m_unitScrollView = null!;

    [Serialized]
    internal Label? m_titleText;

    private readonly List<cIconBase> m_icons = [];
    private cIconKeysDataUnit? m_selectedUnit;

    public Action<cIconKeysDataUnit>? OnIconSelectAction { get; set; }

    public Action<cIconKeysDataUnit>? OnIconLongSelectAction { get; set; }

    /// <summary>Told the chosen unit, or none, as the popup closes.</summary>
    public Action<cIconKeysDataUnit?>? OnDecideAction { get; set; }

    /// <summary>Handed each icon cell as it is drawn.</summary>
    public Action<cIconBase>? OnIconDrawAction { get; set; }

    /// <summary>True for an icon that goes to the end of the list.</summary>
    public Func<cIconKeysData, bool>? OnIconDropoffFunc { get; set; }

    /// <summary>The unit chosen so far, or none.</summary>
    public cIconKeysDataUnit? SelectedUnit => m_selectedUnit;

    /// <param name="icons">The units, in the order shown.</param>
    /// <param name="selectedUnit">The unit selected first, or none.</param>
    public void Setup(IEnumerable<cIconKeysDataUnit> icons, int sortingOrder, cIconKeysDataUnit? selectedUnit)
    {
        Object.Require<CanvasOrderController>().SetupUICanvas(sortingOrder);
        m_unitScrollView.Setup(eHomeScrollViewType.Normal, null);
        m_unitScrollView.SetData(
            new HomeSummonIconController.AddInfo
            {
                IconData = [.. icons],
                RemoveFlag = false,
                IconSelectAction = OnIconSelect,
                IconLongSelectAction = OnIconLongSelect,
                DrawIconFunction = OnIconDraw,
                DropoffFunction = OnDropoffIcon,
            }
        );
        if (selectedUnit != null)
            OnIconSelect(selectedUnit);
    }

    /// <summary>Only a template with a title shows it.</summary>
    public void SetTitleText(string text) => m_titleText?.Text = text;

    public void OnDecideButton()
    {
        OnDecideAction?.Invoke(m_selectedUnit);
        Close();
    }

    private void OnIconSelect(cIconKeysData icon) => Choose(icon, OnIconSelectAction);

    private void OnIconLongSelect(cIconKeysData icon) => Choose(icon, OnIconLongSelectAction);

    private void Choose(cIconKeysData icon, Action<cIconKeysDataUnit>? then)
    {
        if (icon is not cIconKeysDataUnit unit)
            return;
        m_selectedUnit = unit;
        m_unitScrollView.SelectIcon(unit);
        then?.Invoke(unit);
    }

    private void OnIconDraw(cIconBase cell)
    {
        if (!m_icons.Contains(cell))
            m_icons.Add(cell);
        cell.Object.Name = (cell.Data as cIconKeysDataUnit)?.UnitData is { } unit ? $"Card{unit.Id}" : "Card";
        OnIconDrawAction?.Invoke(cell);
    }

    private bool OnDropoffIcon(cIconKeysData icon) => OnIconDropoffFunc?.Invoke(icon) ?? false;

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cMenuUnitSelect>(
            DialogSize.Large,
            menu =>
                [
                    menu.m_titleText = Theme.Heading("ユニット選択"),
                    // Every caller acts on the unit clicked, so the line says how to choose.
                    Theme.Caption("ユニットをクリックして選んでください。").Toned(Tone.Muted),
                    menu.m_unitScrollView = Theme
                        .IconGrid<HomeSummonIconController>(
                            columns: 6,
                            new Vector2(112),
                            hasMenu: false,
                            emptyText: "選べるユニットがいません。"
                        )
                        .Height(280),
                    Theme.ButtonRow(Theme.MainButton("決定", menu.OnDecideButton)),
                    Theme.CloseButton(menu.Close),
                ]
        );
}
