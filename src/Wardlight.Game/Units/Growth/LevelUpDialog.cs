namespace Wardlight.Game.Units;

/// <summary>The experience items of the classic unit page: a count for each, their total, and decide.</summary>
public sealed partial class LevelUpDialog : Component
{
    /// <summary>The count chosen of one item.</summary>
    public sealed class DataSet(cIconKeysData data, long val)
    {
        public cIconKeysData Data { get; } = data;

        public long Val { get; set; } = val;
    }

    [Serialized]
    internal SelectItem m_origin = null!;

    [Serialized]
    internal SceneObject m_parent = null!;

    [Serialized]
    internal Label m_exp = null!;

    [Serialized]
    internal Button m_resetButton = null!,
        m_autoButton = null!,
        m_decideButton = null!;

    private Action<IEnumerable<(cIconKeysData Data, long Val)>>? m_onDecideAction;
    private Func<long, bool>? m_onUpdateAction;
    internal List<SelectItem> m_node = [];

    /// <summary>Every item that was ever changed, kept at the count it was left at, also 0.</summary>
    private readonly List<DataSet> m_count = [];

    /// <param name="onUpdateAction">Told the experience chosen; true when it reaches the maximum level.</param>
    /// <param name="onDecideAction">Told every item with its count.</param>
    public void Setup(
        Func<long, bool>? onUpdateAction,
        Action<IEnumerable<(cIconKeysData Data, long Val)>>? onDecideAction
    )
    {
        (m_onUpdateAction, m_onDecideAction) = (onUpdateAction, onDecideAction);
        foreach (var node in m_node)
            node.Object.Destroy();

        var wallets = cWalletManager.Instance;
        m_node =
        [
            .. wallets
                .GetCategoryPossessKeys(UnitGrowthRules.ExpItemCategory)
                .Select(name =>
                {
                    var node = m_origin.Object.Clone(m_parent).Require<SelectItem>();
                    node.Object.SetActive(true);
                    // Named by its item, as every clone would otherwise share the template's name.
                    node.Object.Name = name;
                    var data = wallets.CreateIconData(UnitGrowthRules.ExpItemCategory, name);
                    var owned = wallets.GetPossessCount(UnitGrowthRules.ExpItemCategory, name);
                    node.Setup(data, 0, 0, owned, NodeUpdate);
                    return node;
                }),
        ];

        var reachesMax = ShowTotal();
        SetSelectable(!reachesMax);
        foreach (var button in (Button[])[m_resetButton, m_autoButton, m_decideButton])
            button.Interactable = !reachesMax;
    }

    /// <summary>What each selector reports; it only records the count, and the buttons keep their state.</summary>
    public void NodeUpdate(cIconKeysData? data, long val)
    {
        if (data is null)
            return;
        if (m_count.Find(entry => entry.Data.Equals(data)) is { } known)
            known.Val = val;
        else
            m_count.Add(new(data, val));
        SetSelectable(!ShowTotal());
    }

    public void OnDecideButton() => m_onDecideAction?.Invoke([.. m_count.Select(entry => (entry.Data, entry.Val))]);

    public void OnResetButton()
    {
        foreach (var node in m_node)
            node.SetNum(0);
    }

    /// <returns>Whether the total takes the unit to its maximum level.</returns>
    private bool ShowTotal()
    {
        var total = m_count.Sum(entry =>
            entry.Data is cIconKeysDataWallet { WalletData.Data: { } item }
                ? UnitGrowthRules.ItemExp(item, entry.Val)
                : 0
        );
        m_exp.Text = eMessage.SHOP_COMMMA_NUMBER.Text(total);
        return m_onUpdateAction?.Invoke(total) ?? false;
    }

    private void SetSelectable(bool selectable)
    {
        foreach (var node in m_node)
            node.Data?.Selectble = selectable;
    }

    /// <summary>The panel as the classic page lays it out: the items in a row, the total, then the buttons.</summary>
    public static LevelUpDialog Compose() =>
        Theme.Make<LevelUpDialog>(panel =>
            Theme
                .Card(
                    Theme.Section("経験値アイテム"),
                    panel.m_parent = Theme
                        .Row(panel.m_origin = Theme.ItemSelector().Inactive())
                        .Named("ExpItems")
                        .Gap(2 * Theme.Unit)
                        .Height(200),
                    Theme
                        .Row(
                            Theme.Icon(Pictogram.Exp, 32),
                            Theme.Text("獲得経験値").Toned(Tone.Muted),
                            Theme.Spacer(),
                            panel.m_exp = Theme.BigNumber("0").Named("ExpTotal")
                        )
                        .FillWidth(),
                    Theme.ButtonRow(
                        panel.m_resetButton = Theme.QuietButton("リセット", panel.OnResetButton),
                        panel.m_autoButton = Theme.Button("おまかせ"),
                        panel.m_decideButton = Theme.MainButton("決定", panel.OnDecideButton).Named("ClassicDecide")
                    )
                )
                .Named("ClassicLevelUp")
                .Gap(Theme.Unit)
                .Pad(2 * Theme.Unit)
                .Width(640)
        );
}
