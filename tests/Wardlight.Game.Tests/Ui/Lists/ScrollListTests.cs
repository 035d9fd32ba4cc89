namespace Wardlight.Game.Tests;

public sealed class ScrollListTests : OfflineTest
{
    [Theory]
    [InlineData(false, false, 100, -50, 200)]
    [InlineData(false, true, 150, -75, 272)]
    [InlineData(true, false, 100, -50, 400)]
    public void Nodes_are_packed_into_rows(bool isHorizontal, bool hasLayout, float x, float y, float length)
    {
        var axis = isHorizontal ? Axis.Horizontal : Axis.Vertical;
        var list = List(3, axis);
        list.m_nodeLayoutSetting = new(new Padding(0, 0, 5, 7), new(10, 20), Anchor.Top, hasLayout);
        var (nodes, places) = (Nodes(11), new Dictionary<IRecycleScrollNode, Vector2>());
        nodes[1].IsHidden = true;
        list.OnUpdateNode = (_, node, position, _) => places[node] = position;
        list.Setup(nodes);

        Assert.Equal((4, 10), (list.GetRowNum(), places.Count));
        Assert.Equal(new Vector2(x, y), places[nodes[5]]);
        Assert.Equal(
            places[nodes[0]].On(isHorizontal ? Axis.Vertical : Axis.Horizontal),
            places[nodes[10]].On(isHorizontal ? Axis.Vertical : Axis.Horizontal)
        );
        Assert.Equal(length, list.GetContent().Size.On(axis));
    }

    [Fact]
    public void A_list_that_was_filled_while_asleep_shows_its_rows_when_it_wakes()
    {
        var page = Place(() => Theme.Column(Theme.Heading("見出し"), Theme.RecyclingList()).Size(400, 400).Inactive());
        var list = WithRows(page.GetInChildren<cPoolingScroll>(includeInactive: true)!);
        list.Setup(Nodes(40));
        page.SetActive(true);
        Driver.Step(2);

        var rows = list.GetPoolContents().Cast<ScrollContentBase>().Where(row => row.IsVisible).ToList();
        Assert.InRange(rows.Count, 6, 8);
        Assert.All(rows, row => Assert.Equal(list.GetContent().Size.X / 2, row.Object.LocalPosition.X));
    }

    [Fact]
    public void A_row_is_only_reused_for_its_own_template_and_scrolling_stops_at_the_end()
    {
        var (list, nodes) = (List(1), Nodes(60));
        ScrollContentBase[] templates = [Row(), Row()];
        var origins = new Dictionary<IScrollContent, IScrollContent?>();
        list.ContentTemplateFunc = node => templates[nodes.IndexOf((Node)node) % 7 == 0 ? 0 : 1];
        list.ContentCreateWithTemplateFunc = template => Row().Set(row => origins[row] = template);
        list.SetupContentFunc = (row, node) => Assert.Same(list.ContentTemplateFunc(node), origins[row]);
        list.Setup(nodes);
        nodes.ForEach(node => list.ScrollTo(node, usePadding: true));

        Assert.Equal(0, list.GetScrollPos().Y, 0.001f);
        Assert.True(list.GetContentByNode(nodes[^1])!.IsVisible);
        Assert.InRange(origins.Count, 5, 9);
        list.Clear();
        Assert.False(list.AnyVisible());
    }

    [Fact]
    public void Folding_a_group_takes_its_children_away_and_moves_the_next_group_up()
    {
        var list = List(1).Set(list => list.EnableAutoUpdateRects = true);
        var groups = Nodes(2);
        Nodes(7).ForEach(groups[0].AddChild);
        Nodes(300).ForEach(groups[1].AddChild);
        list.UseRows<Group, Node>(Place(Group.Compose).Inactive(), (row, node) => row.Setup(list, node));
        list.Setup(groups);
        Driver.Step(2);
        var first = (Group)list.GetContentByNode(groups[0])!;
        Assert.Equal((50 + 146, 7), (groups[0].NodeSize.Y, first.ShownChildren));

        first.OnToggleFold();
        Driver.Wait(0.2);
        Assert.InRange(groups[0].FoldProgress, 0.3f, 0.5f);
        Driver.Wait(0.5);
        Assert.Equal((50, 0), (groups[0].NodeSize.Y, first.ShownChildren));
        var second = (Group)list.GetContentByNode(groups[1])!;
        Assert.Equal(-66, second.Object.LocalPosition.Y + second.Rect.Bounds.Top, 0.01f);
        Assert.InRange(second.ShownChildren, 6, 15);
    }

    private static List<Node> Nodes(int count) => [.. Enumerable.Range(0, count).Select(_ => new Node())];

    private ScrollContentBase Row() =>
        Place(() => Theme.Empty("Row").Size(100, 50).With<ScrollContentBase>().Inactive());

    private cPoolingScroll List(int columns, Axis axis = Axis.Vertical) =>
        WithRows(Place(() => Theme.RecyclingList(columns, axis: axis).Size(412, 200)));

    private cPoolingScroll WithRows(cPoolingScroll list) =>
        list.Set(_ => list.UseRows<ScrollContentBase, Node>(Row(), (_, _) => { }));

    private sealed class Node() : cHierarchyScrollNode(new(100, 50))
    {
        public bool IsHidden { get; set; }

        public override bool IsExclude() => IsHidden;
    }

    private sealed class Group : HierarchyScrollContentBase
    {
        public int ShownChildren => m_childArea.Object.Children.Count(child => child.ActiveSelf);

        public static Group Compose() =>
            Theme.Make<Group>(group =>
            {
                (group.columns, group.m_childLayout) = (3, new(8, new(10, 5), Anchor.TopLeft));
                group.m_childContentBase = Theme.Empty("Child").Size(100, 40).With<ScrollContentBase>();
                group.m_childArea = Theme.Stack(group.m_childContentBase).Height(0).At(Anchor.Top, 0, 50).Rect!;
                return Theme
                    .Stack(group.m_mainContent = Theme.Stack().With<ScrollContentBase>(), group.m_childArea)
                    .Size(340, 50);
            });

        protected override void ActMainSetup(IScrollContent content, IRecycleScrollNode node) { }

        protected override void ActChildSetup(IScrollContent content, IRecycleScrollNode node) { }
    }
}
