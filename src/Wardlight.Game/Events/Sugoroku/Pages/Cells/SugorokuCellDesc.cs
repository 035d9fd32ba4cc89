/*
 * Lists the kinds of cell on the current map in a recycling scroll. Setup has ListedRows cut the
 * cell info table down to what the map holds, wraps each row that has a text in a node, and gives
 * the nodes to the scroll. The scroll binds a node to a row through SugorokuCellDescContent.Setup,
 * which fills in the icon and text. The row's look and size come from m_contentOrigin, which
 * Template composes inside the scroll.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// The cell legend: one line, icon and text, for each kind of cell that the run's map holds. Kinds that share a group
/// are told once, by the first of them.
/// </summary>
public sealed class SugorokuCellDesc : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_CellDesc";

    [Serialized]
    internal cPoolingScroll m_scroll = null!;

    [Serialized]
    internal SugorokuCellDescContent m_contentOrigin = null!;

    public void Setup(cSugorokuContext context)
    {
        // The origin is only the pattern for the rows; left active it would show as a line of its
        // own.
        m_contentOrigin.Object.SetActive(false);
        var size = m_contentOrigin.Rect.Size;
        // Empty texts are dropped after the grouping, so a group whose first row has no text gets
        // no line at all.
        var nodes = ListedRows(context.CellDataList)
            .Where(row => !string.IsNullOrEmpty(row.ability_cell_text))
            .Select(row => new SugorokuCellDescScrollNode(row, size));
        // The scroll must know its row and how to fill it before the nodes arrive below.
        m_scroll.UseRows(
            m_contentOrigin,
            (SugorokuCellDescContent row, SugorokuCellDescScrollNode node) => row.Setup(node)
        );
        m_scroll.Setup(nodes);
    }

    /// <summary>The cell kinds of the map, in table order: each group stands by its first row.</summary>
    public static List<cSugorokuCellInfoData> ListedRows(IReadOnlyList<cSugorokuCellData> cells)
    {
        var present = cells.Select(cell => cell.cell_category).ToHashSet();
        var groups = new HashSet<int>();
        List<cSugorokuCellInfoData> kept = [];
        foreach (var row in SugorokuDataBase.Instance.GetAllCellInfoData())
        {
            // Tested before the group, so that a kind missing from the map can't claim its group
            // and hide a kind that is present.
            if (!present.Contains(row.cell_category))
                continue;
            // Group 0 means no group, so such rows are all kept. Present rows with groups 0, 5, 5,
            // 0 leave the first, second and fourth.
            if (row.desc_group_id != 0 && !groups.Add(row.desc_group_id))
                continue;
            kept.Add(row);
        }
        return kept;
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<SugorokuCellDesc>(page =>
            [
                Theme.Heading("マスの説明"),
                Theme
                    .Well(
                        page.m_scroll = Theme
                            .RecyclingList()
                            .Holding(page.m_contentOrigin = SugorokuCellDescContent.Compose().Size(592, 88))
                    )
                    .Pad(Theme.Unit)
                    .Height(440),
                Theme.ButtonRow(Theme.QuietButton("閉じる", page.Close)),
                Theme.CloseButton(page.Close),
            ]
        );
}

/// <summary>A line of the cell legend.</summary>
public sealed class SugorokuCellDescContent : ScrollContentBase<SugorokuCellDescScrollNode>
{
    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Label m_text = null!;

    public static SugorokuCellDescContent Compose() =>
        Theme.Make<SugorokuCellDescContent>(row =>
            Theme
                .ListRow(row.m_image = Theme.Picture(64, 64).Named("Icon"), row.m_text = Theme.Body().FillWidth())
                .Gap(2 * Theme.Unit)
                .Pad(16, 8)
        );

    /// <summary>
    /// Rows are reused for other nodes while scrolling, so both the icon and the text are set on
    /// each call.
    /// </summary>
    public void Setup(SugorokuCellDescScrollNode node)
    {
        m_image.Sprite = SugorokuImageLoader.Instance.LoadIconSpriteFromCache(node.Data.cell_category);
        m_text.Text = node.Data.ability_cell_text;
    }
}

public sealed class SugorokuCellDescScrollNode(cSugorokuCellInfoData data, Vector2 nodeSize) : UnsortedNode(nodeSize)
{
    public cSugorokuCellInfoData Data { get; } = data;
}
