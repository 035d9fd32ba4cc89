namespace Wardlight.Game.Events;

/// <summary>
/// The rewards just gained: on the cell that the piece stopped on, with the cell's title and text, or on a cell that
/// it passed, under the template's own words.
/// </summary>
public sealed class SugorokuCellSummaryItem : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_CellSummaryItem";
    public const string StepRewardTemplatePath = "UI/Sugoroku/Sugoroku_CellSummaryStepReward";

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_titleText = null!,
        m_text = null!;

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal Vector2 m_iconSize = cIconKeysData.DEFAULT_ICON_SIZE;

    /// <summary>
    /// The cell's popup, or without a cell the popup of a lantern passed on the way, which wears the lantern cell's own
    /// icon as the popup of a lantern stopped on does.
    /// </summary>
    public void Setup(cSugorokuInventory inventory, cSugorokuCellData? cell)
    {
        if (cell is not null)
            SugorokuCellSummary.Show(cell, m_image, m_titleText, m_text);
        else
            m_image.Sprite = SugorokuImageLoader.Instance.LoadIconSpriteFromCache(eSugorokuCellCategory.StepReward);
        SetupRewardScroll(Gained(inventory));
    }

    /// <summary>
    /// What the popup lists: the rewards, then the dice and fixed dice found with them. The run keeps those apart,
    /// as they stay on the board, but a lantern or a chest that gave only a die would otherwise show an empty box.
    /// </summary>
    internal static List<cRewardData> Gained(cSugorokuInventory inventory)
    {
        List<cRewardData> shown = [.. inventory.Rewards];
        if (inventory.DiceCount > 0)
            shown.Add(BoardItem(eSugorokuItemType.Dice, inventory.DiceCount));
        shown.AddRange(inventory.Items.Where(item => item.Count > 0).Select(item => BoardItem(item.Type, item.Count)));
        return shown;
    }

    private static cRewardData BoardItem(eSugorokuItemType type, long count) =>
        new(cWalletManager.WalletCategory_SugorokuItem, type.GetItemName() ?? "", count);

    public void SetupRewardScroll(List<cRewardData> rewards) => SugorokuRewardList.Setup(m_scroll, rewards, m_iconSize);

    public void OnIconSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    public void OnIconLongSelect(cIconKeysData icon) => SugorokuRewardList.SelectAction(icon);

    [Template(TemplatePath)]
    private static SceneObject Template() => Compose("", "");

    /// <summary>Named and worded as the 灯籠 that pays a passing piece is when the piece stops on it.</summary>
    [Template(StepRewardTemplatePath)]
    private static SceneObject StepRewardTemplate() => Compose("灯籠", "通りかかった灯籠のそばで報酬を獲得した！");

    private static SceneObject Compose(string title, string text) =>
        Theme.Dialog<SugorokuCellSummaryItem>(page =>
            [
                page.m_titleText = Theme.Heading(title),
                Theme
                    .Row(page.m_image = Theme.Picture(96, 96).Named("Icon"), page.m_text = Theme.Body(text).FillWidth())
                    .Gap(2 * Theme.Unit)
                    .FillWidth(),
                Theme
                    .Well(
                        page.m_scroll = Theme
                            .RecyclingList(columns: 4, axis: Axis.Vertical)
                            .Set(_ => page.m_iconSize = new(104))
                    )
                    .Pad(Theme.Unit)
                    .Height(240),
                Theme.ButtonRow(Theme.MainButton("OK", page.Close)),
            ]
        );
}
