using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class WindowPageExpiredItemViewPopup
{
    private const float RowWidth = 560;
    private const float RowHeight = 96;

    [Template(TemplatePath)]
    private static SceneObject Template()
    {
        var root = Dialog<WindowPageExpiredItemViewPopup>(popup =>
            [
                Heading("期限が近いアイテム"),
                popup.m_text = Body("次のアイテムは、もうすぐ有効期限が切れます。").Align(Anchor.Center),
                ExpiredItemListScrollView.Compose(RowWidth, RowHeight, 3, out popup.m_expiredItemListScrollView),
                ButtonRow(MainButton("OK", popup.Close)),
                CloseButton(popup.Close),
            ]
        );
        root.Require<WindowPageExpiredItemViewPopup>().m_canvasController = root.Add<CanvasOrderController>();
        return root;
    }
}

public partial class ExpiredItemListScrollView
{
    /// <summary>
    /// The list in its well, with its row, which it copies, and its empty-list text. The well is as tall as the rows
    /// that it shows whole, so that none is cut at its foot.
    /// </summary>
    public static SceneObject Compose(
        float rowWidth,
        float rowHeight,
        int rowsShown,
        out ExpiredItemListScrollView list,
        string emptyText = "期限が近いアイテムはありません。"
    )
    {
        list = RecyclingList<ExpiredItemListScrollView>();
        list.m_contentRoot = list.GetContent().Object;
        list.m_contentTemplateSize = new(rowWidth, rowHeight);
        list.m_contentTemplate = ExpiredItemListContent.Compose(rowWidth, rowHeight);
        list.m_nullText = EmptyNote(emptyText).Named("ExpiredEmptyNote");
        var well = Well(Stack(list.Object, list.m_contentTemplate.Object.Inactive(), list.m_nullText.Inactive()));
        // The list keeps as much room round its rows as between them, so the row after the last one shown begins at
        // the well's foot.
        var (margins, gap) = (
            well.Require<LayoutGroup>().Padding.Total + (list.m_nodeLayoutSetting.PaddingOpt ?? default).Total,
            list.m_nodeLayoutSetting.SpacingOpt?.Y ?? 0
        );
        return well.Size(rowWidth + margins.X, rowsShown * (rowHeight + gap) - gap + margins.Y);
    }
}

public partial class ExpiredItemListContent
{
    /// <summary>Room for the longest expiry, "2028/12/31 23:59", so that every row's expiry starts at one place.</summary>
    private const float ExpiryWidth = 27 * Unit;

    public static ExpiredItemListContent Compose(float width, float height) =>
        Make<ExpiredItemListContent>(row =>
                Row(
                        row.m_iconBase = IconCell(height - 2 * Unit),
                        row.m_itemNameText = Text().FillWidth(),
                        Column(
                                row.m_expiryParts = [
                                    Small("有効期限").Toned(Tone.Muted).Object,
                                    Row(row.m_dateText = Text().Named("Date"), row.m_timerText = Text().Named("Time"))
                                        .Gap(Unit),
                                ]
                            )
                            .Gap(2)
                            .Width(ExpiryWidth),
                        row.m_numText = Number().Named("Amount").MinSize(80)
                    )
                    .Pad(Unit)
                    .Skinned(Skin.Card)
                    .Gap(2 * Unit)
                    .Align(Anchor.Center)
            )
            .Size(width, height);
}
