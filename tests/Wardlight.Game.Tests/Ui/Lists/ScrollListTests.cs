/*
 * Checks how a recycling scroll list places its nodes, decides which are in view and reuses its
 * rows. A test gets a sized list with a row template from List, adjusts its layout or callbacks,
 * and calls Setup with the nodes. The callbacks and the list's getters then tell where the nodes
 * went and which rows show, so a callback that must see the first pass is assigned before Setup.
 * Node can be hidden or given a larger line size, and Group is a row that lays out child nodes of
 * its own.
 */
namespace Wardlight.Game.Tests;

public sealed class ScrollListTests : OfflineTest
{
    /// <summary>
    /// Eleven nodes less the hidden one make ten, so lines of 3 give 4 lines, and nodes[5], the
    /// fifth shown, is in the middle of the second. With the layout on, its y is -(5 + 50 + 20) =
    /// -75 and the length is 5 + 4 * 50 + 3 * 20 + 7 = 272. With it off, the length is just 4 * 50
    /// = 200, or 4 * 100 = 400 when horizontal.
    /// </summary>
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
        // nodes[10] is alone in the last line and must start where a full line starts, rather than
        // be centred by itself.
        Assert.Equal(
            places[nodes[0]].On(isHorizontal ? Axis.Vertical : Axis.Horizontal),
            places[nodes[10]].On(isHorizontal ? Axis.Vertical : Axis.Horizontal)
        );
        Assert.Equal(length, list.GetContent().Size.On(axis));
    }

    /// <summary>
    /// Node 0 asks for 4 places in rows of 2, which costs node 1 its place. The empty row counts
    /// among the 4 but adds no height, so node 2 sits at -50 and the content is 3 * 50 = 150 long.
    /// </summary>
    [Fact]
    public void A_node_that_overruns_the_next_row_is_dropped_and_leaves_that_row_empty()
    {
        var (list, nodes, places, log) = (
            List(2),
            Nodes(4),
            new Dictionary<IRecycleScrollNode, Vector2>(),
            Log.Capture()
        );
        nodes[0].LineSize = 4;
        list.m_nodeLayoutSetting = list.m_nodeLayoutSetting with { Enabled = false };
        list.OnUpdateNode = (_, node, position, _) => places[node] = position;
        list.Setup(nodes);

        Assert.Equal((4, 3), (list.GetRowNum(), places.Count));
        Assert.DoesNotContain(nodes[1], places.Keys);
        Assert.Equal((-50f, -100f, 150f), (places[nodes[2]].Y, places[nodes[3]].Y, list.GetContent().Size.Y));
        Assert.Contains(new LogLine(LogLevel.Error, "out of range"), log);
    }

    [Fact]
    public void A_pass_runs_only_in_a_new_bucket_and_tells_of_every_node()
    {
        var (list, nodes) = (List(1), Nodes(60));
        list.SetUpdateRowSize(100);
        list.m_nodeLayoutSetting = list.m_nodeLayoutSetting with { Enabled = false };
        list.Setup(nodes);
        list.SetScrollPos(new(0, 0.95f));
        Driver.Step(2);
        var (seen, passes) = (new Dictionary<IRecycleScrollNode, (bool, Vector2)>(), new List<int>());
        // Attached only after the first passes are over, so that the lists hold nothing but what
        // the scrolling below causes.
        list.OnUpdateNode = (isVisible, node, position, _) => seen[node] = (isVisible, position);
        list.OnCompleteUpdateNode = passes.Add;

        // 0.95 and 0.94 of 3000 lie in one bucket of 100; 0.9 lies in another.
        list.SetScrollPos(new(0, 0.94f));
        Driver.Step(2);
        Assert.Empty(passes);
        list.SetScrollPos(new(0, 0.9f));
        Driver.Step(2);
        Assert.Equal(60, seen.Count);
        Assert.Equal(seen.Values.Count(entry => entry.Item1), Assert.Single(passes));

        // A node hidden without a new Setup keeps its place and is only reported as no longer
        // visible.
        var (hidden, (_, place)) = seen.First(entry => entry.Value.Item1);
        ((Node)hidden).IsHidden = true;
        list.ForceUpdateNode();
        Assert.Equal((false, place), seen[hidden]);
        list.Clear();
        Assert.Equal(0, passes[^1]);
    }

    [Fact]
    public void A_mirrored_margin_sees_the_same_nodes()
    {
        var (list, counts) = (List(1), new List<int>());
        list.OnCompleteUpdateNode = counts.Add;
        list.Setup(Nodes(20));
        list.m_marginScale = -list.m_marginScale;
        list.ForceUpdateNode();

        // The view is 200 high and a row is 50, so 4 fit and the margin may add a few. The range
        // keeps the equality below from passing on two empty counts.
        Assert.InRange(counts[^1], 4, 6);
        Assert.Equal(counts[^2], counts[^1]);
    }

    [Fact]
    public void A_list_that_was_filled_while_asleep_shows_its_rows_when_it_wakes()
    {
        var page = Place(() => Theme.Column(Theme.Heading("見出し"), Theme.RecyclingList()).Size(400, 400).Inactive());
        var list = WithRows(page.GetInChildren<cPoolingScroll>(includeInactive: true)!);
        // Setup runs while the page is still inactive; the two steps after SetActive give the list
        // time to lay its rows out.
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
        // Nodes 0, 7, 14 and so on take the first template, so both kinds keep coming into view as
        // the list scrolls down.
        list.ContentTemplateFunc = node => templates[nodes.IndexOf((Node)node) % 7 == 0 ? 0 : 1];
        list.ContentCreateWithTemplateFunc = template => Row().Set(row => origins[row] = template);
        // A row made from one template and handed to a node of the other fails here.
        list.SetupContentFunc = (row, node) => Assert.Same(list.ContentTemplateFunc(node), origins[row]);
        list.Setup(nodes);
        nodes.ForEach(node => list.ScrollTo(node, usePadding: true));

        Assert.Equal(0, list.GetScrollPos().Y, 0.001f);
        Assert.True(list.GetContentByNode(nodes[^1])!.IsVisible);
        // origins gains an entry for each row made, so at most 9 rows have served 60 nodes.
        Assert.InRange(origins.Count, 5, 9);
        list.Clear();
        Assert.False(list.AnyVisible());
    }

    [Fact]
    public void Hidden_children_take_no_room_in_their_group()
    {
        var (list, group) = (List(1).Set(list => list.EnableAutoUpdateRects = true), Nodes(1)[0]);
        Nodes(7).ForEach(group.AddChild);
        foreach (var hidden in (int[])[1, 4, 5])
            ((Node)group.ChildNodes[hidden]).IsHidden = true;
        list.UseRows<Group, Node>(Place(Group.Compose).Inactive(), (row, node) => row.Setup(list, node));
        list.Setup([group]);
        Driver.Step(2);

        // Four children in rows of three: two rows of 40 with a gap of 5, and a padding of 8 above and below.
        var row = (Group)list.GetContentByNode(group)!;
        Assert.Equal((50 + 2 * 40 + 5 + 16, 4), (group.NodeSize.Y, row.ShownChildren));
    }

    [Fact]
    public void Folding_a_group_takes_its_children_away_and_moves_the_next_group_up()
    {
        var list = List(1).Set(list => list.EnableAutoUpdateRects = true);
        var groups = Nodes(2);
        // Seven children make 3 rows, which take 3 * 40 + 2 * 5 + 2 * 8 = 146 below the main
        // part's 50.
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
        // The second group's top edge lies below the folded group's 50 and another 16 from the
        // list's own layout, which this test leaves as it was.
        Assert.Equal(-66, second.Object.LocalPosition.Y + second.Rect.Bounds.Top, 0.01f);
        // The 300 children would fill 100 rows, but only those near the view have an active
        // object.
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
        public int LineSize { get; set; } = 1;

        public override bool IsExclude() => IsHidden;

        public override int GetLineSize() => LineSize;
    }

    private sealed class Group : HierarchyScrollContentBase
    {
        public int ShownChildren => m_childArea.Object.Children.Count(child => child.ActiveSelf);

        public static Group Compose() =>
            Theme.Make<Group>(group =>
            {
                (group.columns, group.m_childLayout) = (3, new(8, new(10, 5), Anchor.TopLeft));
                group.m_childContentBase = Theme.Empty("Child").Size(100, 40).With<ScrollContentBase>();
                // The area starts right under the main part's 50, with no height of its own yet.
                // Three children of 100, two gaps of 10 and two paddings of 8 need 336 of the 340
                // width.
                group.m_childArea = Theme.Stack(group.m_childContentBase).Height(0).At(Anchor.Top, 0, 50).Rect!;
                return Theme
                    .Stack(group.m_mainContent = Theme.Stack().With<ScrollContentBase>(), group.m_childArea)
                    .Size(340, 50);
            });

        protected override void ActMainSetup(IScrollContent content, IRecycleScrollNode node) { }

        protected override void ActChildSetup(IScrollContent content, IRecycleScrollNode node) { }
    }
}
