using Wardlight.Dev;

namespace Wardlight.Game.Tests;

public sealed class SearchTests : OfflineTest
{
    public SearchTests() => OfflineGame.LoadWorld();

    [Fact]
    public void Every_preset_has_named_choices_and_keys_for_all_its_orders()
    {
        var contexts = typeof(SearchContextFactory)
            .GetMethods()
            .Where(make => make is { IsStatic: true } && make.GetParameters() is []);
        var units = SampleUnitList.Units(24);
        foreach (var context in contexts.Select(make => Loaded((ISearchContext)make.Invoke(null, null)!)))
        {
            var (filters, sorts) = (context.FilterOption!.Items, context.SortOption!.Items);
            Assert.NotEqual(eSortType.None, context.SortOption.MainSortType);
            Assert.Distinct(filters.Select(item => item.Id));
            Assert.DoesNotContain(filters, item => item.Name == "");
            Assert.DoesNotContain(sorts, item => item.SortType.GetContentText() + item.SortType.GetCaption() == "");
            if (context is SubSkillSearchContext)
                continue;

            var log = Log.Capture();
            foreach (var item in sorts)
                item.Enabled = true;
            Assert.Equal(24, context.Search(units).Count);
            Assert.Empty(log);
        }
    }

    [Theory]
    [InlineData("Placement_Near", new[] { 1, 11 })]
    [InlineData("Placement_Far", new[] { 11, 13 })]
    [InlineData("Placement_All", new[] { 11 })]
    [InlineData("Class_3", new[] { 13 })]
    public void A_condition_lets_its_units_through(string key, int[] expected)
    {
        var context = Loaded(SearchContextFactory.CreatePictureUnitSearchContext());
        context.FilterOption!.UpdateItem(key, enabled: true);
        var units = ((int[])[1, 11, 13]).Select(card =>
            (cIconKeysDataUnit)cWalletManager.Instance.CreateIconData($"unit.{card}")
        );
        Assert.Equal(expected, context.Search(units).Select(unit => unit.Id));
    }

    [Theory]
    [InlineData("wallet.point.free_coin", "Present_Stone")]
    [InlineData("point.gold", "Present_Gold")]
    [InlineData("item.equip.3", "Present_Equip")]
    [InlineData("unit.6", "Present_Other")]
    public void A_present_falls_into_exactly_one_kind(string rid, string kind)
    {
        var items = Loaded(SearchContextFactory.CreatePresentSearchContext()).FilterOption!.Items;
        Assert.Equal(kind, Assert.Single(items, item => item.Condition.IsMatch(new Present(rid))).Id);
    }

    [Fact]
    public void Saved_choices_that_the_preset_no_longer_offers_are_skipped()
    {
        var old = Loaded(
            SearchContextFactory.CreateSearchContext(
                "old",
                oSearchData.PathOf("Player_Unit"),
                oSearchData.PathOf("Player_Unit"),
                "PictureUnit",
                "PictureUnit"
            )
        );
        old.FilterOption!.UpdateItem("Formation_True", enabled: true);
        old.FilterOption.UpdateItem("Attribute_2", enabled: true);
        old.SaveOptionState();

        var now = Loaded(SearchContextFactory.CreatePictureUnitSearchContext());
        Assert.Equal("Attribute_2", Assert.Single(now.FilterOption!.Items, item => item.Enabled).Id);
        Assert.Equal(eSortType.Id, now.SortOption!.MainSortType);
    }

    private static ISearchContext Loaded(ISearchContext context)
    {
        context.LoadOptions();
        context.LoadOptionState();
        return context;
    }

    private sealed record Present(string RewardRid) : IPresentEntry;
}
