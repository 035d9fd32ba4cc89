/*
 * Edits decks by tapping through the editor and then compares the game's own deck state with the
 * expected card ids. Deck, Cards and Friends read that state anew at each use, so they follow a
 * change of team, a save or a restart; a test that needs an earlier value keeps it in a local. Tap
 * runs a list of targets in order, and the tests use it for nearly every step. Where saving
 * matters, a restart and new login show what the server kept.
 */
using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>What the deck editor does to the deck, where a script could only see that something is in a slot.</summary>
public sealed class DeckEditorTests : FinishedPlayerTest
{
    /// <summary>
    /// The request that saves a deck, named so that a test can spoil its answer.
    /// </summary>
    private const string SavePath = "composition/update";

    private static DeckData Deck => cDeckStateUtl.SelectedDeck;

    /// <summary>
    /// Ids in slot order, with no entry for an empty slot, so the length is the number of units in
    /// the deck.
    /// </summary>
    private static int[] Cards => [.. Deck.GetSlotUnits().Select(unit => unit.Id)];

    private static FriendState Friends => UserData.Instance.FriendState;

    [Fact]
    public void Every_kind_of_change_reaches_the_battle_and_the_deck_outlasts_a_restart()
    {
        driver.OpenDeckEditor("unit.card.10", "bom.card.9002");
        Tap("チーム2", "おまかせ", "編成する");
        var filled = Cards;
        // Removing slot 1 moves the later units up, so slot 3 then holds the former fourth unit,
        // which the first one replaces. From [a, b, c, d, e] the deck becomes [b, c, a, e].
        Tap("Slot1/Row/cIconBase", "Remove", "決定");
        Tap("Slot3/Row/cIconBase", $"Card{filled[0]}", "決定");
        Assert.Equal(filled[0], Cards[2]);
        Tap("Slot2/Row/AutoSkillToggleButton", "MainBomSlot", "Card9002", "決定");
        // Team 2 is pasted over team 3 and only team 3 is used from here on, so the battle also
        // proves that the copy carried units, skill toggles and 守護灯.
        Tap("コピー", "チーム3", "貼り付け", "はい", "Rename3");
        driver.PressKey(Key.SelectAll);
        driver.Type("夜の見回り隊");
        Tap("決定");

        driver.Restart();
        driver.LogIn();
        Tap("FooterDeck");
        driver.Expect("夜の見回り隊");
        Tap("借りる", "Card15", "決定", "RentalSlot/AutoSkillToggleButton");
        QuestDeparture.Start(10100, playScenario: false);
        driver.Expect("Standby_15");

        var roster = PlayerManager.Instance.StandbyPlayerController.StandbyDataList.Select(it => (PlayerData)it.Data);
        // The deck's units come first, then the rental 15, then the 守護灯 9002. The former fourth
        // unit, filled[3], is missing because it was replaced.
        Assert.Equal([filled[1], filled[2], filled[0], .. filled[4..], 15, 9002], roster.Select(unit => unit.Id));
        // Slot 2 held filled[2] when its toggle was tapped, and the rental's was tapped too, so
        // just these two have automatic skills off.
        Assert.Equal(
            [filled[2], 15],
            roster.Where(unit => unit is { IsBom: false, CanAutoSkill: false }).Select(unit => unit.Id)
        );
    }

    [Fact]
    public void An_empty_slot_offers_a_free_unit_or_says_that_none_is_free()
    {
        driver.OpenDeckEditor();
        Tap("Slot7/Empty");
        driver.Expect("入れられるユニットがいません。");
        Assert.False(driver.Sees("【"), "A unit's parameters stood beside the note.");

        // One removal frees a unit, and slot 7 is still empty because the others close up towards
        // slot 1.
        Tap("BackButton", "Slot1/Row/cIconBase", "Remove", "決定", "Slot7/Empty");
        driver.ExpectGone("入れられるユニットがいません。");
        driver.Expect("詳細");
        Assert.True(Scenes.Find<cDeckViewPageIndividual>()!.m_detailButton.Interactable);
    }

    [Fact]
    public void Automatic_selection_keeps_to_the_pressed_attributes_and_adds_the_first_bom()
    {
        driver.OpenDeckEditor("unit.card.10");
        var owned = UserData.Instance.GetAllPossPlayerData().ToList();
        var attributes = owned.Select(unit => unit.Attribute!).ToList();
        // Card 20 stands for an attribute that no owned unit has; the assertion below guards that
        // premise, without which the empty result would prove nothing.
        var lacking = GameDataFactory.Instance.CreatePlayerData(20)!.Attribute!;
        Assert.DoesNotContain(lacking, attributes);

        Tap("チーム2", "おまかせ", lacking.m_attr_name, "編成する");
        driver.Expect("編成できるユニットがいま");
        Assert.Empty(Cards);

        Tap("OK", attributes[0].m_attr_name, "編成する");
        // Both sides are sorted, since only the choice of units matters here and not their slots.
        Assert.Equal(owned.Where(it => it.Attribute == attributes[0]).Select(it => it.Id).Order(), Cards.Order());
        // The deck stores an inventory id, which must be looked up to get the character id.
        Assert.Equal(9001, UserData.Instance.GetPossBomFromInvId(Deck.GetBom())?.CharaId);

        Tap("おまかせ", "編成する");
        Assert.Equal(owned.Count, Cards.Length);
        Assert.Equal(10, Cards[0]);
        // Of two copies of card 10 one is taken, so three candidates give two units, and 10 comes
        // before 6 although 6 was passed first.
        Assert.Equal([10, 6], cUnitAutoSelector.Calculate([Card(6), Card(10), Card(10)], 3).Select(unit => unit.Id));
    }

    /// <summary>
    /// The player owns 守護灯 9001 but not 9002. With 9001 as main, it stays and the count is 1; with
    /// 9002 as main, the owned 9001 is dropped as well and the count is 0. The popup lists 9002
    /// alone in both cases.
    /// </summary>
    [Theory]
    [InlineData(9001, 9002, 1)]
    [InlineData(9002, 9001, 0)]
    public void A_found_team_is_pasted_as_far_as_the_player_owns_it(int mainBom, int subBom, int bomsKept)
    {
        driver.LogIn();
        var boms = GameDataFactory.Instance;
        var team = new FoundTeam(
            [Card(14), Card(10), Card(1)],
            [boms.CreateBomData(mainBom), boms.CreateBomData(subBom)]
        );
        // Opens the editor with the team already being copied, which is why tapping a slot is
        // refused until the paste is done.
        SceneChanger.Instance.CallStringFunction(new DeckStateController.StateCmd(team));

        Tap("Slot1/Row/cIconBase");
        driver.Expect("編成のコピー中は操作できません");
        Tap("貼り付け", "はい");
        var missing = driver.Expect(nameof(cDeckViewNotPossUnitPopup)).GetAllInChildren<cIconBase>();

        Assert.Equal([10, 9002], missing.Select(icon => ((cIconKeysDataUnit)icon.Data!).UnitData!.Id));
        // A unit and a 守護灯 were left out: the heading names both, and the reason fits a 守護灯 too.
        driver.Expect("編成できなかったユニットと守護灯");
        driver.Expect("まだ持っていないため、編成から外しました。");
        Assert.Equal([14, 1], Cards);
        // An id of 0 marks an empty 守護灯 slot.
        Assert.Equal(bomsKept, Deck.GetBoms().Count(id => id != 0));
    }

    [Fact]
    public void A_rental_bars_the_same_character_and_leaves_when_a_deck_has_it()
    {
        driver.OpenDeckEditor("unit.card.3");
        // Card 3 joins team 2 only, so team 1 may still borrow the same character; the second
        // choice replaces rental 15.
        Tap("チーム2", "まとめて編成", "Card3", "決定", "チーム1", "借りる", "Card15", "Card3", "決定");
        Assert.Equal(3, Friends.SelectedRentalUnit?.CharaId);

        Tap("Slot7/Empty");
        // While 3 is borrowed, the player's own card 3 cannot be selected in team 1. Switching to
        // team 2, which has it, drops the rental.
        Assert.False(driver.Expect("Card3").Require<cIconBase>().Data!.Selectble);
        Tap("BackButton", "チーム2");
        Assert.Null(Friends.SelectedRentalUnit);
        driver.Expect("借りる");
    }

    [Fact]
    public void The_rental_list_is_fetched_again_only_after_ten_minutes()
    {
        driver.OpenDeckEditor();
        Tap("借りる", "決定");
        var first = Friends.SelectedFriend;
        Tap("RentalSlot/cIconBase", "BackButton");
        // Object identity shows whether the list was fetched: an unexpired list hands back the
        // very same friend, a new one builds another and clears the selection.
        Assert.Same(first, Friends.SelectedFriend);

        // Any answer brings the server's time.
        driver.Launcher.Server.Switches.ClockOffset += TimeSpan.FromMinutes(11);
        Tap("Slot1/Row/AutoSkillToggleButton");
        Tap("RentalSlot/cIconBase");
        Assert.Null(Friends.SelectedFriend);
        Assert.NotSame(first, Friends.FindFriend(first!.UserCode));
    }

    [Fact]
    public void Sub_skills_that_are_not_owned_leave_the_deck_with_one_notice()
    {
        driver.OpenDeckEditor("skill.attachable.1");
        // Three slots are given ability 1 directly in the client's state, more than the player
        // owns. Leaving the team and coming back sets off the check, and after the restart the
        // first slot alone keeps it: [1, 0, 0].
        foreach (var slot in Deck.GetDeckSlots()[..3])
            slot.SetAttachAbility(0, 1);

        Tap("チーム2", "チーム1");
        driver.Expect("サブスキル不足");
        Tap("OK", "チーム2", "チーム1");
        Assert.False(driver.Sees("サブスキル不足"));

        driver.Restart();
        driver.LogIn();
        Assert.Equal([1, 0, 0], Deck.GetDeckSlots()[..3].Select(slot => slot.AttachAbilityIds[0]));
    }

    [Fact]
    public void A_slot_keeps_its_own_choice_of_skill()
    {
        const int OtherSkill = 10;
        driver.OpenDeckEditor();
        // Card 6, the unit in slot 1, gets a second skill that is unlocked, so that there is
        // something to switch to.
        GameDataFactory.Instance.GetPlayerUnitCard(6)!.skillId2 = OtherSkill;
        UserData.Instance.GetPossUnitFromCardId(6)!.Skills[1] = new SkillBasisData(level: 1, unlocked: true);
        Tap("チーム2", "チーム1", "Slot1/ExSkillChangeButton");

        Assert.Equal(1, Deck.GetDeckSlot(0)!.SkillIndex);
        driver.Expect(SkillDataBase.Instance.GetSkillData(OtherSkill)!.name);
    }

    [Fact]
    public void A_removal_whose_answer_is_lost_is_made_once()
    {
        driver.OpenDeckEditor();
        Tap("Slot1/Row/cIconBase", "Remove");
        // Set only after the removal is prepared, so the fault strikes the save that the next tap
        // sends.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, SavePath);
        Tap("決定");
        driver.Expect("Retry");
        // The deck on screen changes only once an answer arrives, so the old six remain. If the
        // retry removed slot 1 a second time, 57 would go too, as it has moved up into that slot.
        Assert.Equal([6, 57, 1, 2, 13, 14], Cards);

        Tap("Retry");
        driver.Expect("まとめて編成");
        Assert.Equal([57, 1, 2, 13, 14], Cards);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(3)]
    public void Every_deck_is_on_some_page_of_tabs(int decks)
    {
        driver.LogIn();
        // Changed before the deck page opens, so that its tabs are built for this number of decks.
        GameDataFactory.Instance.GetGameDeckData(0)!.max_composition_cpacity = decks;
        Tap("FooterDeck", "NextDecksButton", $"チーム{decks}", "NextDecksButton");

        Assert.Equal(decks, Deck.DeckNum);
        Assert.True(driver.Sees("チーム1"));
    }

    /// <summary>
    /// Builds a unit from the game's data without giving it to the player.
    /// </summary>
    private static PlayerData Card(int id) => GameDataFactory.Instance.CreatePlayerData(id)!;

    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
            driver.Tap(target);
        // One wait after the last target, so that its effect has settled before the caller reads
        // the deck.
        driver.Wait(1);
    }

    private sealed record FoundTeam(IReadOnlyList<PlayerData> Units, IReadOnlyList<PlayerData?> Boms) : IBattleTeamInfo
    {
        public WindowStateManager.SceneStateCmd CreateReturnCmd() => new HomeStateController.StateCmd();
    }
}
