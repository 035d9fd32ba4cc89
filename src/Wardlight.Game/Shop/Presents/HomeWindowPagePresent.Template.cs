/*
 * Builds the present box's window and the row that its list copies. The page template creates the
 * shared pieces first, stores them in the page's fields and then places them in the layout, so the
 * page's Setup finds each of them ready to wire up. Tab ids are the MenuMode values as integers,
 * which is what the tab press handler compares against. Row size, list height and node size all
 * derive from RowSize, so a change there carries through.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

public partial class HomeWindowPagePresent
{
    // Three rows, low enough that the whole window stands clear of the screen's edges.
    private static readonly Vector2 RowSize = new(868, 100);
    /// <summary>
    /// Must stay below RowSize: static initialisers run in the order they are written, and above it
    /// this would be worked out from a zero size. Each of the three rows counts its 100 of height
    /// plus one Unit, giving 300 + 3 * Unit.
    /// </summary>
    private static readonly float ListHeight = 3 * (RowSize.Y + Unit);

    // The two tabs with the order and filter of waiting presents; the list; the bulk receive under it.
    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<HomeWindowPagePresent>(
            DialogSize.Large,
            page =>
            {
                // Replaces the field's default height of 115 with 100. It is set before the row is
                // composed, and CreatePresentContent later gives the same size to each node, so
                // rows and nodes agree.
                page.m_ListSize = RowSize;
                page.m_PresenListTemplate = cPresentListContent.Compose(page.m_ListSize);
                var filter = page.m_FilterMenu = SortFilterMenu();
                var bulk = Row(
                        Caption("まとめて受け取れる数"),
                        page.m_ListCountText = Number().Named("BulkCount"),
                        page.m_BulkReceivedButton = MainButton("まとめて受け取る", page.OnBulkReceived)
                            .WithIcon(Pictogram.Present)
                            .Named("BulkReceive")
                    )
                    .Gap(2 * Unit)
                    .Align(Anchor.Center);
                // The sample row is kept inactive inside the list, and Setup names it as the
                // source of the rows. The list has to exist before its content can be taken as the
                // parent on the next line.
                page.m_RecycleScroll = RecyclingList().Holding(page.m_PresenListTemplate.Object.Inactive());
                page.m_PresentListParent = page.m_RecycleScroll.GetContent().Object;
                // Only the waiting tab has an entry. Going to history hides the filter and the
                // bulk row, finds no entry for history and so shows nothing in their place; coming
                // back shows both again.
                page.m_modeActiveObjects = [new(MenuMode.Accept, [filter.Object, bulk])];
                return
                [
                    // The reward window of a receive rises over the heading, and would leave the tops of its letters
                    // above its own edge.
                    Heading("プレゼントボックス").Set(title => title.Node.Add<HeaderBand>()),
                    Row(
                            page.m_toggleButtonGroup = Tabs(
                                    ToggleTab("受け取る", (int)MenuMode.Accept).Named("AcceptTab"),
                                    ToggleTab("受取履歴", (int)MenuMode.History).Named("HistoryTab")
                                )
                                .Width(480)
                                .Grouped(),
                            Spacer(),
                            filter
                        )
                        .Gap(Unit)
                        .FillWidth(),
                    Stack(
                            page.m_RecycleScroll,
                            page.m_emptyText = Body().Toned(Tone.Muted).Align(Anchor.Center).Cover().Inactive()
                        )
                        .Size(page.m_ListSize.X + 2 * Unit, ListHeight),
                    // The bulk receive keeps its room on the history tab, so that the window keeps its height.
                    Stack(bulk).FillWidth().Height(TargetSize),
                    ButtonRow(QuietButton("閉じる", page.OnOkButton).Named("Ok")),
                ];
            }
        );
}

public sealed partial class cPresentListContent
{
    /// <summary>
    /// Each row carries both the receive controls and the received date, because the same rows
    /// serve both tabs and are told the mode when they are filled. It starts in the look of a
    /// waiting present: the received date and the two notes on why a present cannot be taken, or
    /// not in bulk, are inactive.
    /// </summary>
    internal static cPresentListContent Compose(Vector2 size) =>
        Make<cPresentListContent>(row =>
            ListRow(
                    row.m_icon = IconCell(88),
                    Column(
                            Row(row.m_PresentName = Subheading().Literal(), row.m_CountText = Number()).Gap(0),
                            row.m_DescriptionText = Caption().Literal().Set(text => text.Ellipsis = true),
                            Row(
                                    Small("届いた日").Toned(Tone.Muted),
                                    row.m_ReceiveData = Small(),
                                    // A present already taken has no deadline left to tell.
                                    row.m_ExpiryObject = Row(
                                            Small("受取期限").Toned(Tone.Muted),
                                            row.m_RemainDay = Small()
                                        )
                                        .Gap(Unit)
                                        .Named("Expiry")
                                )
                                .Gap(Unit)
                        )
                        .Gap(2)
                        .FillWidth(),
                    row.m_PresentObject = Row(
                            // Why the button is grey: the player holds as much as may be held.
                            row.m_fullText = Small("上限に達しています").Toned(Tone.Danger).Named("Full").Inactive(),
                            row.m_oneByOneText = Small("まとめて受け取れません")
                                .Toned(Tone.Muted)
                                .Named("OneByOne")
                                .Inactive(),
                            row.m_AcceptButton = MainButton("受け取る", row.OnReceivedButton).Compact().Named("Receive")
                        )
                        .Gap(Unit)
                        .Named("Accept"),
                    row.m_HistoryObject = Column(Small("受取日時").Toned(Tone.Muted), row.m_OpenData = Small())
                        .Named("Received")
                        .Inactive()
                )
                .Pad(2 * Unit, Unit)
                .Gap(2 * Unit)
                .Size(size.X, size.Y)
        );
}
