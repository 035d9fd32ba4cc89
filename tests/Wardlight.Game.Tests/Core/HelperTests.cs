/*
 * Checks small helpers that much of the game leans on: sorting and searching, JSON values, number
 * formatting, geometry, sorting orders, pools, conditions on the edition and singletons. The plain
 * ones are called directly, while those that touch the scene build SceneObjects in the host's
 * world. Destruction takes hold only when the host steps, so tests that expect a destroyed object
 * step first.
 */
using System.Text.Json.Nodes;

namespace Wardlight.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The order is by remainder, 2 before 1 before 0, so for ten numbers it is 2, 5, 8, 1, 4, 7,
    /// 0, 3, 6, 9. The larger count matters because the built-in sort can keep equal elements in
    /// order by chance when a list is short.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    public void Sorting_keeps_equal_elements_in_order(int count)
    {
        var numbers = Enumerable.Range(0, count).ToList();
        numbers.StableSort((a, b) => b % 3 - a % 3);

        Assert.Equal(
            new[] { 2, 1, 0 }.SelectMany(rest => Enumerable.Range(0, count).Where(n => n % 3 == rest)),
            numbers
        );
    }

    [Fact]
    public void Searches_prefer_the_earliest_and_miss_with_minus_one()
    {
        // Two words share the greatest length and two the smallest, so each search has a tie to
        // settle.
        string[] words = ["ccc", "a", "ddd", "b"];

        Assert.Equal("ccc", words.GetMaxValueData(word => word.Length));
        Assert.Equal("ccc", words.GetMaxValueData((a, b) => a.Length - b.Length));
        Assert.Equal("a", words.GetMinValueData(word => word.Length));
        Assert.Equal(1, words.IndexOfMin((a, b) => a.Length - b.Length));
        Assert.Equal("b", words.LastOrDefault(word => word.Length == 1));
        Assert.Null(words.FindOptIndexWithState(2, (word, length) => word.Length == length));
        // A miss gives plain -1, not the complement of the insertion point that the built-in
        // BinarySearch returns.
        Assert.Equal(
            [-1, 0, -1, 1, -1, 2, -1],
            Enumerable.Range(0, 7).Select(n => cListUtl.BinarySearch([1, 3, 5], n))
        );
        // Among equal elements the search stops at the one it meets first, here the middle, so
        // callers cannot rely on getting the earliest.
        Assert.Equal(1, cListUtl.BinarySearch([2, 2, 2], 2));
        Assert.Equal(1, new List<int> { 6 }.AddUnique([5, 5, 6]));
    }

    /// <summary>
    /// Nothing is converted: a number too large for an int, a fraction, the text "4" and a missing
    /// key all give the fallback, and a number asked for as text does too.
    /// </summary>
    [Fact]
    public void Json_values_of_the_wrong_kind_give_the_fallback()
    {
        var json = JsonNode.Parse("""{"int":3,"long":9999999999,"real":1.5,"text":"4"}""")!.AsObject();

        Assert.Equal(
            [3, -1, -1, -1, -1],
            new[] { "int", "long", "real", "text", "none" }.Select(key => json.GetIntOrElse(key, -1))
        );
        Assert.Equal(("4", "?"), (json.GetStringOrElse("text", "?"), json.GetStringOrElse("int", "?")));
    }

    /// <summary>
    /// The second argument matters only for zero, where its sign chooses "+0", "-0" or a bare "0".
    /// The smallest long is included because its positive counterpart does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(0, 1, "+0")]
    [InlineData(0, -1, "-0")]
    [InlineData(50, 0, "+50")]
    [InlineData(long.MinValue, 0, "-9223372036854775808")]
    public void Signed_numbers_show_their_sign(long number, int zeroSign, string text)
    {
        var label = new SceneObject().Add<Label>();
        label.SetSignedNumberText(number, zeroSign);

        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// 10 * 33 / 100 is 3.3 and gives 3, and the negative case also cuts toward zero. In the last
    /// row the product is 50,000,000,000, which overflows an int although the result fits, so the
    /// multiplication has to be done in a wider type.
    /// </summary>
    [Theory]
    [InlineData(10, 33, 3)]
    [InlineData(-10, 33, -3)]
    [InlineData(2_000_000_000, 300, int.MaxValue)]
    [InlineData(-2_000_000_000, 300, int.MinValue)]
    [InlineData(50_000, 1_000_000, 500_000_000)]
    public void Percentages_truncate_and_saturate_rather_than_wrap(int value, int percent, int expected) =>
        Assert.Equal(expected, value.Percent(percent));

    /// <summary>
    /// 0.7f is stored slightly below 0.7, so cutting it gives 0.6. A whole number shows no decimal,
    /// and -0.01 becomes 0 without a minus sign.
    /// </summary>
    [Fact]
    public void Decimals_are_cut_off_and_never_rounded() =>
        Assert.Equal(
            ["1.2", "2", "-1.2", "0.6", "0"],
            new[] { 1.26f, 2f, -1.26f, 0.7f, -0.01f }.Select(n => n.TruncateToOneDecimal())
        );

    [Fact]
    public void Segments_measure_to_their_nearest_point_and_curves_meet_their_ends_exactly()
    {
        var (start, right) = (new Vector2(0, 0), new Vector2(1, 0));

        // Each case is a point and a length along the direction. (5, 3) lies above the segment, so
        // 3 squared is 9. (13, 4) is past the end at (10, 0), giving 9 + 16 = 25. With length 0
        // only the start is left, and (3, 4) is again 25 from it.
        Assert.Equal(
            [9f, 25f, 25f],
            new[] { (new Vector2(5, 3), 10f), (new Vector2(13, 4), 10f), (new Vector2(3, 4), 0f) }.Select(c =>
                cMathUtl.SqrDistanceToLine(c.Item1, start, right, c.Item2)
            )
        );
        // A segment whose ends coincide has no direction, and must give that one point instead of
        // dividing by zero.
        Assert.Equal(new Vector2(2, 2), cMathUtl.NearestPointOnLine(new Vector2(9, 9), new(2, 2), new(2, 2)));
        Assert.Equal(new Vector2(4, 0), cMathUtl.NearestPointOnLine(new Vector2(4, -7), start, new(10, 0)));

        Vector3 a = new(0.1f, 0.2f, 0.3f),
            b = new(8, 0, 0),
            c = new(0, 8, 0),
            d = new(0.7f, 0.9f, 1.1f);
        // The ends are compared exactly, with coordinates that a float cannot hold precisely, so
        // even a small rounding error would show.
        Assert.Equal((a, d), (cMathUtl.CubicBezier(a, b, c, d, 0), cMathUtl.CubicBezier(a, b, c, d, 1)));
        var middle = cMathUtl.CubicBezier(a, b, c, d, 0.5f);
        // At one half the weights of the four points are 1, 3, 3 and 1 eighths. Here a small
        // rounding error is allowed.
        Assert.True(Vector3.Distance((a + 3 * b + 3 * c + d) / 8, middle) < 1e-5f, $"{middle}");
    }

    [Fact]
    public void Records_of_the_publisher_edition_apply_and_an_unknown_channel_is_logged()
    {
        // Capturing starts before the values are tried, and the single line expected below also
        // shows that the values from 0 to 6 log nothing.
        var log = Log.Capture();

        Assert.Equal(
            [true, true, false, false, false, false, true, false],
            Enumerable.Range(0, 8).Select(n => ((TargetPlatform)n).IsTargetEnvironment())
        );
        Assert.Equal(new LogLine(LogLevel.Error, "未ハンドルのPlatform: 7"), Assert.Single(log));
    }

    [Theory]
    [InlineData(10, 10, new[] { 20, 11, 12 })]
    [InlineData(0, 100, new[] { 0, 0, 100 })]
    public void A_tree_of_renderers_is_shifted_or_spread(int min, int max, int[] orders)
    {
        var root = new SceneObject();
        SceneObject[] tree = [root, new("a", root), new("b", root)];
        // The list is built at once, as a query left lazy would add a second renderer to each part
        // when read again. The orders start as 0, 1 and 2 for the root, a and b, and the expected
        // ones are in the same sequence.
        var renderers = tree.Select((part, i) => part.Add(new SpriteRenderer { SortingOrder = i })).ToList();

        Global.AdjustSortingOrderTargetAndAllChildren(root, min, max);

        Assert.Equal(orders, renderers.Select(renderer => renderer.SortingOrder));
    }

    /// <summary>
    /// The centre lies 100 from the viewer, which is 50 in the viewer's doubled scale. The default
    /// side of 100 likewise becomes 50, so the rectangle runs from 25 to 75 across and from -25 to
    /// 25 upward.
    /// </summary>
    [Fact]
    public void A_rectangle_is_seen_through_the_scales_between_two_objects()
    {
        var viewer = new SceneObject { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var rect = new SceneObject { LocalPosition = new(110, 0, 0) }.EnsureRect();

        Assert.Equal(new Rect(25, -25, 50, 50), rect.GetLocalRect(viewer));
    }

    [Fact]
    public void A_bounded_pool_destroys_what_it_has_no_room_for_and_rents_the_newest_first()
    {
        var pool = new TemplateInstancePool<TemplateInstanceInfo>();
        var made = Enumerable.Range(0, 3).Select(_ => new TemplateInstanceInfo(new(), new())).ToList();
        pool.SetMaxCount(2);
        made.ForEach(pool.Return);
        // The pool has room for two, so the third returned is destroyed, which shows once the host
        // has stepped.
        host.Step();

        Assert.True(made[2].Instance.IsDestroyed);
        Assert.True(pool.TryRent(out var rented));
        // What is rented comes out still inactive, so switching it on is left to the renter. Peek
        // then shows the next one without taking it.
        Assert.Equal((made[1], false, made[0]), (rented, rented.Instance.ActiveSelf, pool.Peek()));
    }

    /// <summary>
    /// The conditions in one list are alternatives, and a single fit keeps the object active. An
    /// empty list has none that could fit, so its object is switched off.
    /// </summary>
    [Fact]
    public void An_object_is_kept_only_where_one_of_its_conditions_fits_this_edition()
    {
        PlatformCondition[][] cases =
        [
            [new(PlatformCondition.Target.IOS), new(r18: PlatformCondition.R18.Yes)],
            [new(store: PlatformCondition.Store.Yes)],
            [new(PlatformCondition.Target.StandaloneWindows), new(r18: PlatformCondition.R18.No)],
            [],
        ];

        Assert.Equal(
            [true, false, false, false],
            cases.Select(conditions =>
                new SceneObject()
                    .Add(new PlatformConditionalActivator { conditions = [.. conditions] })
                    .Object.ActiveSelf
            )
        );
    }

    /// <summary>
    /// Instances are looked up in the current world. Inside the nested one a new service is made
    /// and no manager exists, and once it is disposed the outer manager is found again.
    /// </summary>
    [Fact]
    public void Singletons_belong_to_their_world_and_the_first_manager_stays()
    {
        var service = Service.Instance;
        var manager = new SceneObject().Add<Manager>();
        var second = new SceneObject().Add<Manager>();
        host.Step();
        using (new World())
            Assert.True(Service.Instance != service && !Manager.Exists);

        Assert.True(second.IsDestroyed);
        Assert.Same(manager, Manager.Instance);
        // Clearing lets go of the instance, so the next access makes a new one.
        service.Clear();
        Assert.NotSame(service, Service.Instance);
        Assert.Same(Behaviour.Instance, Behaviour.Instance);
        // Behaviours made on demand share one container object, which must be the only root of
        // that name.
        Assert.Same(
            cSingletonManager.Instance.Object,
            Assert.Single(World.Current.Roots, root => root.Name == "SingletonContainer")
        );
    }

    /// <summary>
    /// These three types are private to the tests, so no other code can have made their instances
    /// beforehand.
    /// </summary>
    private sealed class Service : Singleton<Service>;

    private sealed class Manager : SceneSingleton<Manager>;

    private sealed class Behaviour : cSingletonBehaviour<Behaviour>
    {
        protected override void AwakeImpl() { }
    }
}
