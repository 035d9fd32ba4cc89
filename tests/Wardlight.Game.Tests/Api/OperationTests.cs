/*
 * Checks the bodies that single operations send and what the client makes of bulk, deck,
 * preference and maintenance calls, with a last test for the log console. Most tests call an
 * operation on `Api`, let `Settle` run the queue, and read the recorded requests back as JSON. The
 * maintenance test instead feeds answers to the shared `MicroMaintenance.Instance` and asks it
 * which features are closed. The console test needs no server, as it publishes events on the
 * channel that the presenter shows.
 */
using static Wardlight.Game.Api.MicroMaintenance;

namespace Wardlight.Game.Tests.Api;

public class OperationTests : RequestRig
{
    /// <summary>
    /// Slot numbers count from 0 in the call and from 1 in the body, but equipment slot 2 becomes
    /// the letter "C". A player name is cut to 12 UTF-16 units without splitting a pair: 11 digits
    /// and a two-unit emoji make 13, so the emoji goes entirely and 11 digits remain, while the bio
    /// keeps its 13. Category None drops its range. Of five alternatives the fifth is dropped; a
    /// short list is filled up with 0, but an empty list gives null in all four places.
    /// </summary>
    [Fact]
    public void Arguments_become_the_bodies_that_the_server_expects()
    {
        (Func<RequestHandle?> Send, string Json)[] cases =
        [
            (() => Api.AttachSubSkill(5, 0, 12), """{"instance_id":5,"slot_no":1,"skill_id":"skill.attachable.12"}"""),
            (() => Api.EquipRentalUnitExSkill(5, 2), """{"instance_id":5,"slot_no":3,"mode":"rental"}"""),
            (() => Api.SetEquipment(5, 2, 9), """{"instance_id":5,"equip":[{"slot":"C","id":9}]}"""),
            (() => Api.ReinforceUniqueWeapon(5, null), """{"instance_id":5,"items":null}"""),
            (
                () => Api.UpdateSocialUserText("player.name", "1234567890123"),
                """{"key":"player.name","text":"123456789012"}"""
            ),
            (
                () => Api.UpdateSocialUserText("player.name", "12345678901🌟"),
                """{"key":"player.name","text":"12345678901"}"""
            ),
            (
                () => Api.UpdateSocialUserText("player.bio", "1234567890123"),
                """{"key":"player.bio","text":"1234567890123"}"""
            ),
            (() => Api.GetQuests(eQuestCategory.None, 5, 100), """{"range_names":[],"per_view":100}"""),
            (() => Api.GetQuests(eQuestCategory.Daily, 12, 1), """{"range_names":["3","12"],"per_view":1}"""),
            (() => Api.GetStories(StoryCategory.Group), """{"story_category":11,"per_view":100}"""),
            (() => Api.GetGachaState(null, 100), """{"range_names":["gacha"],"per_view":100}"""),
            (() => Api.GetPeriod("sales"), """{"range_names":["sales"],"per_view":100}"""),
            (
                () => Api.GetPrefs(),
                """{"owner_domain":"player","owner_id":"@me","prefs_names":["home_favorite","game_option","tutorial_browsing","beginner_panel_mission_complete","bom_cutin","panel_mission_complete","battle_log_mission","help_displayed","toggle_displayed"]}"""
            ),
            (
                () => Api.StartQuest(7, 1, "FRIEND01", 0),
                """{"quest_id":7,"statement":{"use_deck":{"section":"unit_deck","no":1},"rental_unit":"FRIEND01","rental_unit_iid":0,"t_menus":[],"r_mode":0}}"""
            ),
            (
                () => Api.FinishQuest("t", eGamePhase.Defeat, 0, 4, [2], []),
                """{"txid":"t","result":"FAILURE","statement":{"rating":0,"ec_score":4,"loot_list":[2],"log_data":[]}}"""
            ),
            (() => Api.ShareBattleLog("f", true, ""), """{"log_file_name":"f","sharing_scope":"fnd","comment":null}"""),
            (
                () => Api.SynthesizeSubSkill(1, [1, 2, 3, 4, 5], [6], []),
                """{"recipe_id":1,"alt":{"s1":1,"s2":2,"s3":3,"s4":4},"wc_skill":{"s1":6,"s2":0,"s3":0,"s4":0},"wc_alt":{"s1":null,"s2":null,"s3":null,"s4":null}}"""
            ),
        ];
        foreach (var (send, json) in cases)
        {
            // A refusal is enough, since only the sent body matters here. Its dialog has to be
            // pressed away before the next case.
            Server.Refuse(400, 0);
            send();
            Settle();
            Press();
            Assert.Equal(json, Server.Requests.Last().Json);
        }
    }

    [Fact]
    public void A_save_in_passing_fails_without_a_word_and_raises_no_cover()
    {
        Server.Refuse(500, 0);
        // Both callbacks would fail the test, so the handle's outcome is the only sign that the
        // save failed.
        var save = Api.UpdatePrefs(
            UserData.Instance.HomePrefs.Update("fav_unit_card", 57),
            _ => Assert.Fail("success"),
            _ => Assert.Fail("error"),
            ignoreError: true,
            displayConnecting: false
        );
        Settle();
        Assert.Equal((RequestOutcome.Failed, null, 0), (save!.Outcome, Shown.Dialog, Shown.TimesCovered));
    }

    [Fact]
    public void A_saved_deck_closes_up_its_units_but_not_its_boms()
    {
        var deck = new DeckData(1, "夜警", DeckData.MaxSlots);
        // Units 11, 12 and 13 move up to positions 0, 1 and 2, while bom 57 below keeps its index
        // 1 behind the empty place.
        deck.SetSlots([11, 0, 12, 0, 0, 13]);
        deck.SetBoms([0, 57]);
        Api.UpdateTeam(deck);
        Settle();
        var sent = KroJson.Deserialize<KroUpdateCompositionRequest>(Server.Requests.Single().Json)!.composition!;
        Assert.Equal(
            ("unit_deck", 1, "夜警", """{"bom_buf":true}"""),
            (sent.section, sent.no, sent.label, sent.exdata)
        );
        // Every slot travels as a JSON text inside the JSON body, so it needs a second round of
        // reading.
        Assert.Equal(
            [(1, 0, 11), (1, 1, 12), (1, 2, 13), (2, 1, 57)],
            sent.slots!.Select(text => KroJson.Deserialize<SlotFormat>(text)!)
                .Select(slot => (slot.t, slot.sn, slot.iid))
        );
    }

    [Fact]
    public void Likes_go_in_hundreds_and_report_once()
    {
        var reports = 0;
        // 250 likes make requests of 100, 100 and 50, yet the callback runs once for the whole
        // call.
        Api.LikeBattleLog(Enumerable.Repeat(new LikeBattleLog("P", "f", 1), 250), _ => reports++);
        Settle();
        Assert.Equal(
            [100, 100, 50],
            Server.Requests.Select(request =>
                KroJson.Deserialize<KroLikeBattleLogRequest>(request.Json)!.battle_log_like_list!.Length
            )
        );
        Assert.Equal(1, reports);
    }

    [Fact]
    public void Closed_features_are_read_and_outlast_a_failed_refresh()
    {
        // The first answer closes features. The second has no data and the third an entry without
        // items, and both must count as failed refreshes that leave the first list in force.
        Server
            .Data(
                new CheckMicroMaintenanceResponse200Data([
                    Entry("quest", "sub_story", "2", "9", "x"),
                    Entry("shop", "shop_all"),
                    Entry("gacha", "", "gacha.a"),
                    Entry("event", "quest_all"),
                ])
            )
            .Answer(new Response200(new()))
            .Data(new CheckMicroMaintenanceResponse200Data([new("quest", new())]));
        var closed = MicroMaintenance.Instance;
        Host.Run(closed.Update());
        var failures = 0;
        for (var refresh = 0; refresh < 2; refresh++)
        {
            // Started rather than run to its end, so that the test can press the dialog of the
            // failed refresh.
            Routine.Start(closed.Update(() => failures++));
            Settle();
            Press();
        }

        Assert.Equal(2, failures);
        // The single item "shop_all" closes both shop sub-categories, whereas "quest_all" listed
        // under "event" closes no quest.
        Assert.Equal(
            [SubCategory.MainQuest, SubCategory.SubStory, SubCategory.StoneShop, SubCategory.RecommendShop],
            Enum.GetValues<SubCategory>().Where(closed.InMaintenance)
        );
        // An empty gacha id counts as open even though the list contains an empty item.
        Assert.Equal([true, false, false], new[] { "gacha.a", "gacha.b", "" }.Select(closed.InGachaMaintenance));
        // Two closed sub-categories do not close the quest category as a whole, and asking about
        // it must not open a dialog either.
        Assert.False(closed.ShowDialogIfInMaintenance(Category.Quest) || Shown.Dialog is not null);
        Assert.Equal(
            [true, false, true, false],
            new WindowStateManager.SceneStateCmd[]
            {
                new QuestStateController.StateCmd(eQuestCategory.StoryHard),
                new QuestStateController.StateCmd(eQuestCategory.Daily),
                new GachaStateController.StateCmd("gacha.a"),
                new GachaStateController.StateCmd(""),
            }.Select(closed.ShowDialogIfInMaintenance)
        );
        // The closed commands above opened a dialog; clearing it proves that the shop check opens
        // its own.
        Shown.Dialog = null;
        Assert.True(closed.ShowDialogIfInShopMaintenance(eShopWindowType.ExchangePage) && Shown.Dialog is not null);

        static MicroMaintenanceInfo Entry(string type, params string[] items) => new(type, new(items: items));
    }

    [Fact]
    public void The_console_keeps_the_newest_rows_of_the_kinds_that_are_not_masked()
    {
        var console = BuiltInResources.Load<Template>("UI/Debug/ApiLog")!.Instantiate(null).Require<LogPresenter>();
        // With room for two rows, a row made from an "order" or from "hidden" would push "both"
        // out.
        console.maxLog = 2;
        Host.Step(3);
        var channel = CoreScope.Resolve<R3.ISubject<LogEvent>>();
        // Together with `MaskOn`, the other flags name the kinds to hide, and the event itself
        // makes no row.
        channel.OnNext(new(LogEventType.MaskOn | LogEventType.Verbose, "order"));
        // An event of several kinds stays visible as long as one of them is not masked, here Info.
        channel.OnNext(new(LogEventType.Verbose | LogEventType.Info, "both"));
        channel.OnNext(new(LogEventType.Verbose, "hidden"));
        // Lifting the mask affects later events only: "hidden" does not come back.
        channel.OnNext(new(LogEventType.MaskOff | LogEventType.Verbose, "order"));
        channel.OnNext(new(LogEventType.Verbose, "back"));
        Host.Step();
        Assert.Equal(["both", "back"], console.logParent.GetAllInChildren<Label>().Select(label => label.Text));
    }
}
