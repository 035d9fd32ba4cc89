using static Wardlight.Game.State.UserData.Param;

namespace Wardlight.Game.Tests.State;

public class UserDataTests : StateRig
{
    [Fact]
    public void Rises_in_level_add_up_until_they_are_shown_and_the_login_is_none()
    {
        Sync.SyncExp(new ExpModule { exp = 100 });
        Assert.False(User.IsLevelup);

        var heard = Notices();
        Sync.SyncExp(new ExpModule { exp = 300 });
        Assert.Equal([Exp, Level, MaxStamina], heard);
        Sync.SyncExp(new ExpModule { exp = 700 });
        Assert.Equal((2, 4, true, 100), (User.BeforeLevel, User.Level, User.IsLevelup, User.ExpPercentage));

        User.CheckLevelup();
        Sync.SyncExp(new ExpModule { exp = 800 });
        Assert.False(User.IsLevelup);
    }

    [Fact]
    public void Stamina_catches_up_recovers_unaided_and_stops_at_its_cap()
    {
        GiveStamina(4, secondsAgo: 210);
        Assert.Equal(7, User.Stamina);

        // The eighth point came at 30 s, and the tenth is due at 150 s.
        Host.RunFor(40.5);
        Assert.Equal(8, User.Stamina);
        Assert.Matches("^0:00:(49|50)$", User.StaminaCountNext);
        Assert.Matches("^0:01:(49|50)$", User.StaminaCountMax);

        Host.RunFor(200);
        Assert.Equal((10, "--:--:--"), (User.Stamina, User.StaminaCountNext));
    }

    [Fact]
    public void Stamina_above_the_cap_stays()
    {
        GiveStamina(25, secondsAgo: 600);
        Host.RunFor(61);

        Assert.Equal(25, User.Stamina);
        Assert.True(User.CanStaminaReceive(15));
        Assert.False(User.CanStaminaReceive(16));
    }

    [Fact]
    public void A_subscription_ends_with_its_component()
    {
        var heard = Notices();
        Sync.SyncMetaData(new("ME") { Nickname = "あかり", TutorialProgress = 5 });
        Sync.SyncMetaData(new("OTHER") { TutorialProgress = 2 });
        Assert.Equal(
            ("ME", "あかり", 5),
            (User.MetaData!.Code, User.MetaData.Nickname, User.MetaData.TutorialProgress)
        );

        Screen.Object.DestroyNow();
        Sync.SyncMetaData(new("ME") { Nickname = "ひかり" });
        Assert.Equal([PlayerName], heard);
    }

    [Fact]
    public void The_shown_name_is_the_chosen_one_and_each_change_of_it_is_announced_once()
    {
        var heard = Notices();
        Sync.SyncMetaData(new("ME") { Nickname = "あかり" });
        Assert.Equal("あかり", User.MetaData!.ShownName);

        User.MetaData.Rename("ともしび");
        Sync.SyncMetaData(new("ME") { Nickname = "あかり", PlayerText = new("ともしび", "") });
        Sync.SyncMetaData(new("ME") { Nickname = "ひかり" });

        Assert.Equal(("ともしび", 2), (User.MetaData.ShownName, heard.Count));
    }

    [Fact]
    public void Only_units_first_seen_after_the_login_are_new()
    {
        Own(1, 2);
        Assert.False(User.IsNewface(eBattleObjectType.Player, 1));

        Own(2, 3);
        Assert.Equal([3], User.GetAllUnitInvIds().Where(id => User.IsNewface(eBattleObjectType.Player, id)));
        Assert.False(User.IsNewface(eBattleObjectType.Bom, 3));
    }

    [Fact]
    public void The_home_unit_goes_round_the_chosen_cards()
    {
        Own(1, 2, 3);
        Sync.SyncPrefs([Prefs.Create("home_favorite", """{"my_page_unit_cards":[300,200]}""")]);

        int[] shifts = [1, 1, 1, -1];
        Assert.Equal(
            [3, 2, 3, 2],
            shifts
                .Select(shift =>
                {
                    User.ShiftHomeUnit(shift);
                    return User.HomeUnitId.InvId;
                })
                .ToList()
        );
    }

    [Fact]
    public void Preferences_merge_and_read_the_same_whether_written_here_or_parsed()
    {
        User.HomePrefs.Update("kept", 7).Update("fav_unit_card", 1);
        Sync.SyncPrefs([
            Prefs.Create("home_favorite", """{"fav_unit_card":4294967298,"my_page_unit_cards":[1,"x",2.5,3]}"""),
            Prefs.Create("unknown", """{"kept":0}"""),
        ]);
        Assert.Equal((7, 2), (User.HomePrefs.GetAsInt("kept"), User.HomePrefs.FavoriteUnitCardId));
        Assert.Equal([1, 0, 0, 3], User.HomePrefs.MyPageUnitCardIds!);

        User.PanelMissionPrefs.UpdateDisplayed("shown", 1, true);
        User.PanelMissionPrefs.UpdateDisplayed("shown", 2, true);
        Assert.Equal("""{"shown":[1,2]}""", User.PanelMissionPrefs.ToJson());

        User.BomCutinPrefs.SetMode(BomCutinPrefs.ModeType.ShowFirstOnly);
        Assert.True(User.BomCutinPrefs.EnableCutin(9) && User.BomCutinPrefs.UpdateDisplayed(9, true));
        Assert.False(User.BomCutinPrefs.EnableCutin(9) || User.BomCutinPrefs.UpdateDisplayed(9, true));
    }

    [Fact]
    public void Marks_are_kept_under_their_own_keys_and_an_unknown_category_has_no_name()
    {
        var unknown = Prefs.Create("elsewhere", """{"count":3}""");
        Assert.Equal((null, 3), (unknown.Category, unknown.GetAsInt("count")));

        var panels = new PanelMissionPrefs();
        panels.UpdateDisplayed("displayed_panel_unlock", 4, false);
        Assert.False(panels.IsDisplayed("displayed_panel_unlock", 4));
        Assert.Equal("""{"displayed_panel_unlock":[]}""", panels.ToJson());

        var toggles = new ToggleDisplayedPrefs();
        toggles.UpdateDisplayed(ToggleDisplayedPrefs.ToggleDisplayType.SecretQuestRankingView, true);
        Assert.Equal("""{"displayed_SecretQuestRankingView":true}""", toggles.ToJson());
    }

    [Fact]
    public void A_confirmation_is_made_once_for_each_chapter_of_an_event()
    {
        var confirms = User.UserConfirmState;
        var (first, second) = (
            confirms.GenerateConfirmKey(UserConfirmState.ConfirmType.Event, 12, 1),
            confirms.GenerateConfirmKey(UserConfirmState.ConfirmType.Event, 12, 2)
        );

        Assert.Equal("Event_12_1", first);
        Assert.Equal(
            (true, false, false),
            (confirms.AddConfirm(first), confirms.AddConfirm(first), confirms.AddConfirm(""))
        );
        Assert.Equal((true, false), (confirms.ContainsConfirm(first), confirms.ContainsConfirm(second)));
    }

    [Theory]
    [InlineData("item.exskill_key.100-2", true)]
    [InlineData("item.exskill_key.100-1", false)]
    [InlineData("item.exskill_key.100-4", false)]
    [InlineData("item.exskill_key.999-1", true)]
    [InlineData("item.exskill_key.-2", false)]
    public void A_skill_key_is_of_use_for_a_locked_skill_or_a_unit_still_to_come(string key, bool usable)
    {
        Own(1);
        Assert.Equal(usable, User.ExSkill.IsAvailableExSkillKeyItem(key));
    }

    [Fact]
    public void Missions_are_received_together_only_as_far_as_their_rewards_fit()
    {
        const string silver = "item.material.moonsilver";
        DataBaseManager.Install(new cItemTemplateTable { table = [new() { item_id = silver, val_cap = 250 }] });
        Wallets.Init();
        Hold("gold", 750);
        Sync.SyncItems([new PlayerItem(silver, 50)]);
        cMissionData Paying(int id, string category, string name) =>
            new() { id = id, rewardtable = Rewards(category, name, 100) };

        var received = User.WhereReceiveMissions([
            Paying(1, "point", "gold"),
            Paying(2, "point", "gold"),
            Paying(3, "point", "gold"),
            Paying(4, "point", "free_coin"),
            Paying(5, "item", silver),
            Paying(6, "item", silver),
            Paying(7, "item", silver),
        ]);
        Assert.Equal([1, 2, 4, 5, 6], received.Select(mission => mission.id));
    }

    [Theory]
    [InlineData("wallet.instant.stamina", 30, true)]
    [InlineData("wallet.instant.stamina", 31, false)]
    [InlineData("wallet.instant.pexp", 99999, true)]
    [InlineData("wallet.point.gold", 1001, false)]
    public void A_present_needs_room(string rid, int count, bool fits)
    {
        GiveStamina(10);
        Assert.Equal(fits, User.CanReceivePresent(new PresentItem(new MessageItem(reward: new(rid, count)))));
    }

    [Fact]
    public void The_way_back_from_a_quest_is_saved_until_another_quest_starts()
    {
        User.SaveUnitEquipTransQuest(questId: 5, unitInvId: 1, equipSlotId: 0);
        User.QuestStartTransitionUpdate(5);
        Assert.True(User.HasTransQuestData(5));

        User.QuestStartTransitionUpdate(6);
        Assert.Null(User.GetTransQuestBackAction());
    }
}
