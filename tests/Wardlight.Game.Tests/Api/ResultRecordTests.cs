/*
 * Checks how server records become the response objects that the game reads: scoped
 * synchronisation data, stories, gacha draws, units, decks and rental offers. Most tests build a
 * record in memory, convert it and compare the outcome, so no request is sent. The rig is still
 * needed as the base, and the constructor sets the player's code to "ME", on which the scope
 * checks rest.
 */
using System.Reflection;

namespace Wardlight.Game.Tests.Api;

public class ResultRecordTests : RequestRig
{
    public ResultRecordTests() => UserData.Instance.SetMetaData(new("ME"));

    private static Scoped<T>[] Mine<T>(params T[] records) => [new("player@ME", records)];

    private static string Rids(IEnumerable<ItemData> items) => string.Join(' ', items.Select(item => item.rid));

    /// <summary>
    /// The code from the player's own data decides, not the one passed along with the response:
    /// "player@YOU" is refused although responseCode is "YOU". The match is case-sensitive, and
    /// text after a second @ does not matter.
    /// </summary>
    [Theory]
    [InlineData("player@ME", true)]
    [InlineData("player@ME@x", true)]
    [InlineData("Player@ME", false)]
    [InlineData("player@YOU", false)]
    [InlineData("player", false)]
    [InlineData(null, false)]
    public void Only_the_players_own_scope_applies(string? scope, bool applies) =>
        Assert.Equal(applies, ServerResponseExtension.IsUserScoped(scope, responseCode: "YOU"));

    [Fact]
    public void Parts_reach_the_cache_in_order_with_equipment_and_sub_skills_split_off()
    {
        // The wallet already in the response must win over the one in the synchronisation data.
        var result = new ResponseDataBase { wallet = [new("wallet.own.data", 1)] };
        // The unit belongs to "player@YOU", so it is left out and units ends up empty rather than
        // null. The three stacks part by the start of their id: "item.equip.3" becomes equipment,
        // "skill.attachable.12" becomes sub skill 12, and only "item.herb" stays an item.
        result.OnBeforeSync(
            new(
                flag_reminder: Mine<FlaggedReminder>(),
                unit: [new("player@YOU", [new()])],
                wallet: Mine(new KroPlayerWallet("point", "gold", 9)),
                item: Mine<ItemStack>(new("item.equip.3", 1), new("item.herb", 2), new("skill.attachable.12", 4))
            )
        );
        var cache = DispatchProxy.Create<IResponseDataSynchronizer, RecordingCache>();
        result.ApplyTo(cache);

        Assert.Equal(
            ["Units", "Wallets", "Items", "Equipments", "SubSkills", "MissionState", "FlaggedReminders"],
            ((RecordingCache)cache).Parts
        );
        Assert.Empty(result.units!);
        Assert.Equal(
            ("wallet.own.data", "item.herb", "item.equip.3", 12),
            (
                result.wallet.Single().rid,
                result.item!.Single().rid,
                result.equip!.Single().equipmentId,
                result.attachAbility!.Single().subSkillId
            )
        );
    }

    [Fact]
    public void A_listed_page_of_stories_survives_synchronisation_data_without_stories()
    {
        // "story.11.ch01.3" yields group story "ch01", part 3, while the event entry is dropped
        // from the list. Synchronising with empty data afterwards must not clear what the page
        // brought.
        var result = GetStoriesRequestService.Read(new(null, [new("story.11.ch01.3", true), new("event.1.a.2")]));
        result.OnBeforeSync(new());
        var story = Assert.Single(result.storyState!.AllStories);
        Assert.Equal(
            (StoryCategory.Group, "ch01", 3, true),
            (story.Category, story.StoryId, story.Id, story.IsAlreadyRead)
        );
        // An id with too few parts fails the whole read instead of being skipped.
        Assert.Throws<FormatException>(() => GetStoriesRequestService.Read(new(null, [new("story.1.a")])));
    }

    [Fact]
    public void A_draw_lists_units_and_the_contents_of_bundles()
    {
        var draw = new GachaResultRecordResult(
            [
                new(1, new("unit.card.1", 1, derived: [new("shard")]), new(3, true, [new("dup", 5)])),
                new(2, new("item.bundle", 1, derived: [new("a", derived: [new("a1")]), new("b")])),
                new(3, new("unit.card.2", 1, derived: [new("c")]), new(lv: 0)),
            ],
            extra_prizes: [new("extra", derived: [new("d")])],
            rnd_extra_prizes: [new("lucky", inbox: 1)]
        );
        var result = new DrawGachaResponseData(draw);

        // Units come first, then extra and lucky prizes, then everything derived from them. The
        // bundle itself is missing from this list, though its contents a, a1 and b are there.
        Assert.Equal("unit.card.1 unit.card.2 extra lucky shard a a1 b c d", Rids(result.AllPrizes));
        // The second unit has level 0 and does not become an ItemDataUnit, which leaves just the
        // first.
        var unit = Assert.Single(result.mainPrizes.OfType<ItemDataUnit>());
        Assert.Equal((3, true, "dup"), (unit.level, unit.isDup, Rids(unit.dupItems)));
        // Here each prize is followed at once by its own contents, depth first, and the bundle is
        // listed too.
        Assert.Equal(
            "unit.card.1 shard item.bundle a a1 b unit.card.2 c extra d lucky",
            Rids(new GachaResultRecode(new(result: draw)).derivedPrizes)
        );
    }

    /// <summary>
    /// A missing list and an empty one both give null, so a reader has one case to check for no
    /// draws.
    /// </summary>
    [Fact]
    public void A_history_without_draws_has_no_list_and_one_with_draws_keeps_their_order()
    {
        Assert.Null(new GetGachaHistoryResponseData(new()).GachaResultRecodes);
        Assert.Null(new GetGachaHistoryResponseData(new([])).GachaResultRecodes);
        Assert.Equal(
            ["gacha.a", "gacha.b"],
            new GetGachaHistoryResponseData(
                new([new(gacha_id: "gacha.a"), new(gacha_id: "gacha.b")])
            ).GachaResultRecodes!.Select(record => record.GachaId)
        );
    }

    [Fact]
    public void An_end_without_a_report_still_hands_on_its_log_key() =>
        Assert.Equal("key", new FinishQuestResponseData(new(quest_id: 1, team_log_key: "key")).team_log_key);

    /// <summary>
    /// The server counts skills from one, so primary_exskill 3 becomes index 2, and an unset unique
    /// weapon becomes -1. Flags 2 opens the third skill but not the second; the first is open
    /// although no bit is left for it.
    /// </summary>
    [Fact]
    public void A_unit_counts_its_skills_from_zero()
    {
        var unit = new PlayerUnit(new KroPlayerUnit(primary_exskill: 3, flags: 2, aa: new(s2: 8)));
        Assert.Equal((-1, 2, 0, -1), (unit.invId, unit.skillIndex, unit.rentalSkillIndex, unit.uniqueWeaponIndex));
        Assert.Equal([true, false, true], unit.skillUnlocked);
        Assert.Equal([0, 8, 0, 0], unit.attachAbilityIds);
    }

    [Fact]
    public void A_deck_is_read_back_from_its_texts()
    {
        // Only two sub skills are written, so the 9 is lost. Skill index 1 goes out as exskill 2
        // and comes back as 1.
        string[] texts = [SlotFormat.CreateUnitJson(2, 40, false, [7, 8, 9], 1), SlotFormat.CreateBomJson(25, 1)];
        Assert.Equal(
            [
                """{"t":1,"sn":2,"iid":40,"sauto":false,"sskills":{"s1":7,"s2":8},"exskill":2}""",
                """{"t":2,"sn":1,"iid":25}""",
            ],
            texts
        );

        // The slot of type 3 and the unit at number 12 are ignored without an error. The untouched
        // places keep id 0 with AutoSkill on, which is how the next line finds the only filled
        // one.
        var team = new PlayerTeam(
            new(slots: [.. texts, """{"t":3,"iid":1}""", """{"t":1,"sn":12,"iid":1}"""], exdata: "{}")
        );
        var place = Assert.Single(team.slots.slot, slot => slot.Id != 0 || !slot.AutoSkill);
        Assert.Equal((40, 1, true), (place.Id, place.SkillIndex, team.enableBomStaticBuff));
        Assert.Same(team.slots.slot[2], place);
        Assert.Equal([7, 8, 0, 0], place.AttachAbilityIds);
        Assert.Equal([0, 25], team.slots.boms);
    }

    [Fact]
    public void Offered_units_are_grouped_by_owner_even_without_a_profile()
    {
        var unit = KroJson.Serialize(new KroPlayerUnit(instance_id: 1));
        // A's two offers fold into one owner, in order of first appearance. X offers nothing and
        // is left out, and B, who has no profile, gets an empty name and rank 1. Profiles and
        // names pair by position, so A is "あかり".
        SocialRentalUnit[] offers = [new("A", s: unit), new("B", s: unit), new("A", s: unit)];
        var owners = offers
            .ToFriendState([new(player_code: "X"), new(player_code: "A", rank: 9)], [new("x"), new("あかり")])
            .Friends;
        Assert.Equal(
            [("A", "あかり", 9), ("B", "", 1)],
            owners.Select(owner => (owner.UserCode, owner.Nickname, owner.Rank))
        );
    }

    /// <summary>
    /// Stands in for the whole synchroniser interface. It must not be sealed, because DispatchProxy
    /// derives a type from it.
    /// </summary>
    private class RecordingCache : DispatchProxy
    {
        public List<string> Parts { get; } = [];

        /// <summary>
        /// Each property read returns an action that notes the property's name when it is invoked,
        /// so Parts shows the order of deliveries, not of reads. An Action&lt;object&gt; serves for
        /// any reference type through contravariance.
        /// </summary>
        protected override object Invoke(MethodInfo? getter, object?[]? args) =>
            new Action<object>(_ => Parts.Add(getter!.Name["get_Sync".Length..]));
    }
}
