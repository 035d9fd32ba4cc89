using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>
/// Sub-skills put into a unit's slots from the unit page: on the unit itself, in the main deck, which is saved, and in
/// a temporary deck, which keeps its change to itself. The sample world's sub-skills 8 and 11 are an epic attack and a
/// legendary support; Akari opens two slots and Rio one.
/// </summary>
public sealed class SubSkillJourneys : FinishedPlayerTest
{
    private const int Akari = 6;
    private const int Rio = 1;
    private const int Epic = 8;
    private const int Legend = 11;
    private const string EpicName = "攻撃の心得 上級";
    private const string LegendName = "先手必勝";
    private const string Attack = "Category0";
    private const string Support = "Category2";

    [Fact]
    public void On_a_unit_a_copy_is_attached_moved_taken_from_another_unit_and_removed_and_outlasts_a_restart()
    {
        driver.OpenDeckEditor(Copy(Epic), Copy(Legend));
        OpenDetail(Rio);
        Tap("SubSkillSlot1", Attack, EpicName);
        Assert.Equal((Epic, 0L), (Slots(Rio)[0], Stock(Epic)));
        driver.Back();

        OpenDetail(Akari);
        Tap("SubSkillSlot1", Attack, Support, LegendName);
        Assert.Equal([Legend, 0], Slots(Akari)[..2]);

        // The only copy sits in the first slot, so choosing it for the second moves it.
        Tap("SubSkillSlot2", LegendName);
        Assert.Equal([0, Legend], Slots(Akari)[..2]);
        driver.Expect(LegendName);

        // Rio holds the only epic copy: the list of holders offers him.
        Tap("SubSkillSlot1", Support, Attack, EpicName);
        driver.Expect("サブスキルを外すユニット");
        Tap($"Card{Rio}");
        Assert.Equal((Epic, 0), (Slots(Akari)[0], Slots(Rio)[0]));

        Tap("SubSkillSlot2", "RemoveSubSkill");
        Assert.Equal((0, 1L), (Slots(Akari)[1], Stock(Legend)));

        // So does the remove button of the empty slot, which sends nothing.
        Tap("SubSkillSlot2", "RemoveSubSkill");
        driver.Expect("サブスキルを装着していません");
        Assert.Equal(0, Slots(Akari)[1]);

        // A sub-skill that nobody holds is greyed, and a tap only says so.
        Tap("急所ねらい");
        driver.Expect("このサブスキルを持っていません");
        Assert.Equal(0, Slots(Akari)[1]);

        driver.Restart();
        driver.LogIn();
        Assert.Equal([Epic, 0], Slots(Akari)[..2]);
        Assert.Equal((0, 0L, 1L), (Slots(Rio)[0], Stock(Epic), Stock(Legend)));
    }

    [Fact]
    public void In_the_main_deck_the_slot_is_saved_and_in_a_temporary_deck_nothing_is_sent()
    {
        driver.OpenDeckEditor(Copy(Epic), Copy(Legend));
        OpenDeckDetail(Akari);
        Tap("SubSkillSlot1", Attack, EpicName);
        Assert.Equal(Epic, DeckSlot().AttachAbilityIds[0]);
        Assert.Equal(0, Slots(Akari)[0]);

        var temporary = new TemporaryDeckData(cDeckStateUtl.SelectedDeck);
        var updated = 0;
        OpenTemporary(temporary, 1, () => updated++);
        Tap(Attack, Support, LegendName);
        var kept = temporary.GetDeckSlotByUnitInvId(InvId(Akari))!;
        Assert.Equal((1, Legend), (updated, kept.AttachAbilityIds[1]));

        // The temporary deck's only copy moves between its slots, and goes.
        OpenTemporary(temporary, 0, () => updated++);
        Tap(LegendName);
        Assert.Equal((2, Legend, 0), (updated, kept.AttachAbilityIds[0], kept.AttachAbilityIds[1]));
        OpenTemporary(temporary, 0, () => updated++);
        Tap("RemoveSubSkill");
        Assert.Equal((3, 0), (updated, kept.AttachAbilityIds[0]));
        Assert.Equal(0, DeckSlot().AttachAbilityIds[1]);

        driver.Restart();
        driver.LogIn();
        Assert.Equal([Epic, 0], DeckSlot().AttachAbilityIds[..2]);
        Assert.Equal((1L, 1L), (Stock(Epic), Stock(Legend)));
    }

    [Fact]
    public void A_deck_whose_save_fails_puts_its_slot_back()
    {
        driver.OpenDeckEditor(Copy(Legend));
        OpenDeckDetail(Akari);
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Corrupt, "composition/update");
        Tap("SubSkillSlot1", Support, LegendName);
        driver.Wait(2);

        Assert.Equal(0, DeckSlot().AttachAbilityIds[0]);
        Assert.True(driver.Sees(LegendName));
    }

    [Fact]
    public void With_no_sub_skill_held_a_tap_on_an_empty_slot_says_so()
    {
        driver.OpenDeckEditor();
        Assert.Empty(AbilityDataBase.Instance.GetPossessAttachAbilityIds());
        OpenDetail(Rio);
        Tap("SubSkillSlot1");
        driver.Expect("サブスキルを持っていません");
        Assert.Null(WindowPageManager.Instance.FindPageType<AttachAbilityDialog>());
    }

    [Fact]
    public void A_sub_skill_that_brings_a_token_shows_the_token_on_its_own_page()
    {
        driver.OpenDeckEditor(Copy(Epic));
        OpenDetail(Rio);
        Tap("SubSkillSlot1", Support, "NpcDetail");

        var page = WindowPageManager.Instance.FindPageType<NpcDetail>()!;
        Assert.Equal(8002, page.PlayerData!.Id);
        driver.Expect("子ぎつね");
        // Named as the button that opens it elsewhere names it, not as a unit's own details.
        Assert.True(driver.Sees("トークン詳細"));
        Assert.False(driver.Sees("ユニット詳細"));
        Assert.True(driver.Sees("StandingPicture"));
        // A token without traits keeps no empty line between its class and its parameters.
        Assert.False(page.m_statusView!.m_traitsText!.Object.ActiveSelf);

        // The list stays as it was beneath, and a second page does not open over the first.
        NpcDetail.Open(8002, null, 1400, WindowPageController.ParentType.TopPopup);
        driver.Wait(1);
        Assert.Single(Sight.Find("トークン詳細"));
    }

    private static string Copy(int subSkill) => $"skill.attachable.{subSkill}";

    private static int InvId(int cardId) => UserData.Instance.GetUnitIdToInvId(cardId);

    private static int[] Slots(int cardId) => UserData.Instance.GetPossUnitFromCardId(cardId)!.AttachAbilityIds;

    private static long Stock(int subSkill) => AbilityDataBase.Instance.GetPossessCount(subSkill);

    private static DeckSlotData DeckSlot() => cDeckStateUtl.SelectedDeck.GetDeckSlotByUnitInvId(InvId(Akari))!;

    private void OpenDetail(int cardId)
    {
        HomeWindowPageUnitDetailRework.Open(InvId(cardId), null, null);
        driver.Wait(1);
    }

    private void OpenTemporary(TemporaryDeckData deck, int slot, Action onChange)
    {
        var slotData = deck.GetDeckSlotByUnitInvId(InvId(Akari))!;
        AttachAbilityDialog.Open(
            InvId(Akari),
            slot,
            AbilityDataBase.Instance.GetAttachAbilityData(slotData.AttachAbilityIds[slot]),
            deck,
            WindowPageController.ParentType.Main,
            _ => onChange()
        );
        driver.Wait(1);
    }

    private void OpenDeckDetail(int cardId)
    {
        var slot = Array.IndexOf(cDeckStateUtl.SelectedDeck.GetSlots(), InvId(cardId));
        driver.Hold($"Slot{slot + 1}/Row/cIconBase", 1);
        driver.Wait(1);
    }

    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
            driver.Tap(target);
        driver.Wait(1);
    }
}
