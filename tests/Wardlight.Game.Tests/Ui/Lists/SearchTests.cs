/*
 * Checks the filters and sort orders of the search presets and how the chosen ones are saved. Most
 * tests take a context from SearchContextFactory, pass it through Loaded to get its options and
 * saved state, switch items on or off, and look at what Search returns or at what a freshly loaded
 * context remembers. Saving therefore has to come before the second load. Sorting and conditions
 * are also tried directly, on small records that implement only the entry interfaces.
 */
using Wardlight.Dev;

namespace Wardlight.Game.Tests;

public sealed class SearchTests : OfflineTest
{
    public SearchTests() => OfflineGame.LoadWorld();

    [Fact]
    public void Every_preset_has_named_choices_and_keys_for_all_its_orders()
    {
        // Reflection picks the factory's public static methods without parameters, so a new preset
        // of that form is covered without a change here.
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
            // This preset searches sub-skills, so the sample units below are no entries for it.
            if (context is SubSkillSearchContext)
                continue;

            // Switching on all the orders makes the search ask the units for each key, and
            // anything logged on the way fails the test.
            var log = Log.Capture();
            foreach (var item in sorts)
                item.Enabled = true;
            Assert.Equal(24, context.Search(units).Count);
            Assert.Empty(log);
        }
    }

    /// <summary>
    /// Unit 1 is near only and 13 far only, while 11 counts as both. Either filter therefore lets
    /// 11 through, and Placement_All leaves nothing else.
    /// </summary>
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
        // Assert.Single fails on no match as well as on two, so the kinds must cover these
        // presents without overlapping.
        Assert.Equal(kind, Assert.Single(items, item => item.Condition.IsMatch(new Present(rid))).Id);
    }

    [Fact]
    public void Saved_choices_that_the_preset_no_longer_offers_are_skipped()
    {
        // Built from the player-unit options but saved under the picture preset's names, so the
        // picture context below loads a state with a Formation_True that it does not offer.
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
        // The unknown choice is passed over without losing the known one saved beside it.
        Assert.Equal("Attribute_2", Assert.Single(now.FilterOption!.Items, item => item.Enabled).Id);
        Assert.Equal(eSortType.Id, now.SortOption!.MainSortType);
    }

    [Fact]
    public void Prior_sorts_come_first_the_last_listed_leading_and_a_built_order_follows_later_switches()
    {
        var sort = new DefaultSortOption("", "");
        sort.Load(
            new oSearchData
            {
                m_defaultSortParam = eSortType.Level,
                m_sortParamList = [eSortType.Level, eSortType.Name],
                m_priorSortParamList = [eSortType.DeckState, eSortType.MyPageSelect],
                m_priorSortDefaultEnable = true,
            }
        );
        Keyed[] entries =
        [
            new("a", MyPage: false, InDeck: true, Level: 5),
            new("b", MyPage: true, InDeck: false, Level: 9),
            new("c", MyPage: true, InDeck: true, Level: 1),
            new("d", MyPage: false, InDeck: false, Level: 7),
            new("e", MyPage: true, InDeck: true, Level: 3),
            new("f", MyPage: false, InDeck: true, Level: 5),
        ];
        var order = sort.BuildSortFunc(new SearchContext("test", null, null, sort));
        string Sorted() => string.Concat(order(entries).Cast<Keyed>().Select(entry => entry.Name));

        // True comes before false and a higher level before a lower one. MyPageSelect brings b, c
        // and e to the front, DeckState then puts b behind the other two, and Level puts e (3)
        // before c (1). Entries a and f tie and keep their given order, and d, with neither flag,
        // is last.
        Assert.Equal("ecbafd", Sorted());
        // Prior sorts have a priority below 0, so they stay on while Level goes off, and c and e,
        // now tied, return to their given order. The function built above is called again, so it
        // must read the switches at each call.
        sort.DisableItemsIf(item => item.Priority >= 0);
        Assert.Equal((eSortType.None, "cebafd"), (sort.MainSortType, Sorted()));
        sort.DisableItemsIf(_ => true);
        Assert.Equal("abcdef", Sorted());
    }

    [Fact]
    public void Lists_that_share_a_preset_keep_their_own_choices_even_with_no_main_order()
    {
        var deck = Loaded(SearchContextFactory.CreateDeckUnitSearchContext());
        deck.SortOption!.DisableItemsIf(_ => true);
        deck.SortOption.UpdateItem("Name", enabled: true, priority: 0);
        deck.SaveOptionState();
        var owned = Loaded(SearchContextFactory.CreatePlayerUnitSearchContext());
        owned.SortOption!.DisableItemsIf(item => item.Priority >= 0);
        owned.SaveOptionState();

        // The two contexts must not share a saved state, or owned's later save would replace
        // deck's. A main order of None also has to survive loading instead of giving way to the
        // preset's default.
        owned = Loaded(SearchContextFactory.CreatePlayerUnitSearchContext());
        deck = Loaded(SearchContextFactory.CreateDeckUnitSearchContext());
        Assert.Equal(
            (eSortType.None, true, eSortType.Name, false),
            (
                owned.SortOption!.MainSortType,
                owned.SortOption.IsEnabledItem("DeckState"),
                deck.SortOption!.MainSortType,
                deck.SortOption.IsEnabledItem("DeckState")
            )
        );
    }

    [Fact]
    public void A_condition_judges_only_the_entries_that_it_knows()
    {
        // An entry of a kind that a condition does not judge is no match, as held shows with a
        // present. Without key words, an including condition rejects the present and an excluding
        // one lets it through.
        var (unheld, held) = (new oCondition_PossSubSkill { m_poss = false }, new oCondition_PossSubSkill());
        var (none, every) = (new oCondition_PresentItem(), new oCondition_PresentItem { m_isInclude = false });
        var items = new oCondition_PresentItem { m_keyWords = ["", "item."] };
        var notItems = new oCondition_PresentItem { m_keyWords = ["item."], m_isInclude = false };
        (oConditionBase Condition, object Entry, bool Matches)[] cases =
        [
            (unheld, new SubSkill(0), true),
            (unheld, new SubSkill(1), false),
            (held, new SubSkill(0), false),
            (held, new Present("item.attachable.1"), false),
            (every, new Present("point.gold"), true),
            (none, new Present("point.gold"), false),
            (items, new Present("point.gold"), false),
            (items, new Present("item.equip.1"), true),
            (notItems, new Present("item.equip.1"), false),
        ];
        Assert.Equal(
            cases.Select(sample => sample.Matches),
            cases.Select(sample => sample.Condition.IsMatch(sample.Entry))
        );
    }

    /// <summary>
    /// The options are loaded first, because the saved state is applied to the items they bring.
    /// </summary>
    private static ISearchContext Loaded(ISearchContext context)
    {
        context.LoadOptions();
        context.LoadOptionState();
        return context;
    }

    private sealed record Present(string RewardRid) : IPresentEntry;

    private sealed record SubSkill(long TotalPoss) : ISubSkillEntry
    {
        public int RarityId => 1;
        public cAttachAbilityData? AbilityData => null;
    }

    private sealed record Keyed(string Name, bool MyPage, bool InDeck, int Level) : ISortData
    {
        public IComparable? GetComparison(eSortType sortType, ISearchContext searchContext) =>
            sortType switch
            {
                eSortType.MyPageSelect => MyPage,
                eSortType.DeckState => InDeck,
                eSortType.Level => Level,
                _ => sortType.NoKey(),
            };
    }
}
