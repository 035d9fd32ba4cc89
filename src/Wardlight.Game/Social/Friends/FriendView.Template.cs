/*
 * Builds the friend view's nodes and fills the fields that Setup and the list code rely on.
 * Compose makes the tab row, stacks the three lists, of which one is shown at a time, and puts the
 * follower count and the sort toggles under them. TabButton and SearchBar also store badges and
 * the search label in the view while they build, whereas List only returns its parts as a
 * CategoryScroll.
 */
namespace Wardlight.Game.Social;

public sealed partial class FriendView
{
    /// <summary>
    /// The order matters: SetupToggleButtons gives each button its place here, from 0, as its id,
    /// and the press event casts that id to eFriendViewTab. A moved or added entry must keep place
    /// and enum value equal.
    /// </summary>
    private static readonly (eFriendViewTab Tab, string Caption)[] Tabs =
    [
        (eFriendViewTab.MutualFollow, "相互フォロー"),
        (eFriendViewTab.Follow, "フォロー"),
        (eFriendViewTab.Follower, "フォロワー"),
        (eFriendViewTab.Search, "さがす"),
    ];

    /// <summary>The tabs with the sort toggles, the follower count, and a list for each kind of tab.</summary>
    internal static FriendView Compose(float rowWidth) =>
        Theme.Make<FriendView>(view =>
        {
            // Set first, since the three List calls below size their row templates with it. The
            // nodes made later use the same size.
            view.m_nodeSize = new(rowWidth, 136);
            view.m_tabToggleButtons = [.. Tabs.Select(tab => view.TabButton(tab.Tab, tab.Caption))];
            var tabRow = Theme.Tabs(view.m_tabToggleButtons);
            view.m_toggleButtonGroup = tabRow.With<cToggleButtonGroup>(group => group.ToggleButtonNode = tabRow);

            return Theme
                .Column(
                    tabRow,
                    Theme
                        .Stack(
                            (view.m_recycleScroll = List(view.m_nodeSize, "FollowList", null)).ScrollRoot,
                            (view.m_followerRecycleScroll = List(view.m_nodeSize, "FollowerList", null)).ScrollRoot,
                            (
                                view.m_searchRecycleScroll = List(view.m_nodeSize, "SearchList", view.SearchBar())
                            ).ScrollRoot
                        )
                        .FillHeight(),
                    Theme
                        .Row(
                            // The player's own followers on every tab, named so under the lists of others.
                            Theme.Icon(Pictogram.Friends, 28),
                            Theme.Small("あなたのフォロワー"),
                            Theme
                                .Row(view.m_followerCount = Theme.Text("0").Named("FollowerCount"), Theme.Small("人"))
                                .Gap(2),
                            Theme.Spacer().FillWidth(),
                            view.m_toggleSortTypeButton = Theme
                                .ToggleTab("ログイン順", isOnOnly: false)
                                .Named("SortKey")
                                .Width(150),
                            view.m_toggleSortButton = Theme
                                .ToggleTab("降順", isOnOnly: false)
                                .Named("SortOrder")
                                .Width(96)
                        )
                        .Align(Anchor.Center)
                )
                .Gap(Theme.Unit)
                .Fill();
        });

    private cToggleButton TabButton(eFriendViewTab tab, string caption)
    {
        var button = Theme.ToggleTab(caption, (int)tab).Named($"Tab_{tab}");
        // Only these two tabs get a badge, matching TabFindNumber and ConvertTabToReminderType. A
        // badge for another tab needs a case in both.
        if (tab == eFriendViewTab.MutualFollow)
            button.Holding(m_mutualFollowNumber = Theme.Badge("NEW").Inactive());
        else if (tab == eFriendViewTab.Follower)
            button.Holding(m_followerNumber = Theme.Badge("NEW").Inactive());
        return button;
    }

    /// <summary>
    /// Only ever the label's text. The code to search for is held apart in m_searchPlayerCode, so
    /// the prompt is not searched for.
    /// </summary>
    private const string SearchPrompt = "プレイヤーIDを入力";

    private SceneObject SearchBar() =>
        Theme
            .Row(
                Theme
                    .Plate(
                        Theme.Icon(Pictogram.Search, 28),
                        m_searchPlayerCodeText = Theme.Text(SearchPrompt).Literal().Named("SearchCode").FillWidth()
                    )
                    .FillWidth()
                    .Clickable(OnInputSearchId)
                    .Named("SearchInput")
                    .Object,
                Theme.Button("ID検索", OnSearch).WithIcon(Pictogram.Search).Named("SearchButton")
            )
            .Gap(Theme.Unit);

    /// <param name="above">Stands over the list, and goes with it.</param>
    private static CategoryScroll List(Vector2 rowSize, string name, SceneObject? above)
    {
        var list = Theme.RecyclingList();
        // This row is the template that the list copies. FriendView.Setup hides it before the list
        // is used.
        var row = FriendListItem.Compose().Size(rowSize.X, rowSize.Y);
        var empty = Theme.EmptyNote("").Inactive();
        // The search bar sits inside the root, so switching ScrollRoot hides it along with its
        // list.
        var root = Theme
            .Column(above, Theme.Well(Theme.Stack(list, row, empty)).Pad(Theme.Unit / 2).FillHeight())
            .Gap(Theme.Unit)
            .Fill()
            .Named(name);
        // The label is looked up inside the note so that SetupNullText can change its words for
        // each tab.
        return new(root, list, row, empty.GetInChildren<Label>()!);
    }
}
