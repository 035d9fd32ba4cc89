/*
 * Drives the detail pages by taps and holds, and checks both what is seen and what the client's
 * data holds. OpenDetail reaches the unit page through a slot of the selected deck, so the deck
 * editor must be on screen first; tests of the other display patterns open the page directly and
 * need only a login. What must last is read again after a restart and a new login, which shows
 * that the server kept it.
 */
using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>The unit and bom detail pages as the deck editor opens them, with what they change on the server.</summary>
public sealed class UnitDetailTests : FinishedPlayerTest
{
    private const int Rio = 1;
    private const int Akari = 6;
    private const int Hikari = 57;

    /// <summary>
    /// Looked up afresh at each read, so it follows the page now open and is null when there is
    /// none.
    /// </summary>
    private static HomeWindowPageUnitDetailRework? Detail =>
        WindowPageManager.Instance.FindPageType<HomeWindowPageUnitDetailRework>();

    [Fact]
    public void A_held_skin_is_worn_at_once_and_is_still_worn_after_a_restart()
    {
        driver.OpenDeckEditor("item.unit_skin.6_1");
        OpenDetail(Akari);
        Tap("SkinChange");
        driver.Expect("Skin1");
        // Both looks are free: index 0 is her own look, index 1 the skin given above.
        Assert.Equal([false, false], LocksOfLooks());
        Tap("Skin1");
        driver.Expect("桃色の着物に着替えたアカリ。");
        // The popup names the look that it is about.
        Assert.Equal(
            "宵祭りのアカリ",
            WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>()!.m_skinName.Text
        );

        // Holds the server's answer back for 3 seconds, so that the checks half a second after the
        // tap can only pass if the page changes without waiting for it.
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Delay, "unit/skin/equip", delaySeconds: 3);
        driver.Tap("着替える");
        driver.Wait(0.5);
        Assert.False(driver.Sees("着る衣装を選んでください。"));
        Assert.Equal(106, Detail!.PlayerData!.ResourceId);
        // Lets the delayed answer arrive before the restart: 0.5 and 3 seconds together outlast
        // the delay of 3.
        driver.Wait(3);

        driver.Restart();
        driver.LogIn();
        // The worn skin stands in two records, the skin's own and the unit's, and both must agree
        // after loading.
        Assert.Equal(1, UserData.Instance.GetSkin(Akari)!.CurrentSkinId);
        Assert.Equal(1, UserData.Instance.GetPossUnitFromCardId(Akari)!.SkinId);
        Tap("FooterDeck");
        OpenDetail(Akari);
        Tap("SkinChange", "Skin0", "着替える");
        // Taking off the skin brings the picture back from 106 to 6, the resource of her own look.
        Assert.Equal(6, Detail!.PlayerData!.ResourceId);
    }

    [Fact]
    public void A_skin_sold_in_a_shop_tab_leads_to_the_shop_and_closes_the_menu()
    {
        // Nothing is given here, so the skin is not held and its popup offers the shop in place of
        // wearing it.
        driver.OpenDeckEditor();
        OpenDetail(Akari);
        Tap("SkinChange");
        driver.Expect("Skin1");
        // A look that the player does not own is locked, whether a shop sells it or not.
        Assert.Equal([false, true], LocksOfLooks());
        Tap("Skin1", "ショップへ");

        // The popup also names the look, so the shop is seen only once the popup has gone.
        driver.WaitUntil(
            () => WindowPageManager.Instance.FindPageType<WindowChangeSkinPopup>() is null,
            () => "The skin's popup stayed."
        );
        driver.Expect("宵祭りのアカリ");
        Assert.False(driver.Sees("着る衣装を選んでください。"));
    }

    [Fact]
    public void A_skin_that_nobody_offers_is_only_described_with_its_note()
    {
        driver.OpenDeckEditor();
        OpenDetail(Hikari);
        Tap("SkinChange", "Skin1");

        driver.Expect("麦わら帽子をかぶったヒカリ。");
        driver.Expect("この衣装は、ショップには並びません。クエストの報酬などで手に入ります。");
        Assert.False(driver.Sees("着替える"));
        Tap("閉じる");
        // No record at all for her skins counts as skin 0, her own look.
        Assert.Equal(0, UserData.Instance.GetSkin(Hikari)?.CurrentSkinId ?? 0);
    }

    [Fact]
    public void A_level_bonus_and_a_weapon_move_no_button_and_leave_each_whole_on_the_screen()
    {
        driver.LogIn();
        // The weapon's button needs this quest cleared, and the level-up needs the item given
        // next; the restart makes the client load both.
        driver.Launcher.Server.MarkCleared(ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UniqueWeapon_UnlockQuestId));
        driver.Launcher.Server.Give("wallet.unit_exp.sr_all", 1);
        driver.Restart();
        driver.LogIn();
        Tap("FooterDeck");
        OpenDetail(Rio);
        string[] buttons = ["SkinChange", "LevelUp", "Equip", "Awakening"];
        // Measured while the unit has no level bonus yet, to compare with the same buttons once it
        // has one.
        var before = buttons.Select(Area).ToList();

        // One item is enough to bring the bonus, whose explanation then opens over the page and
        // has to be closed before anything is measured.
        Tap("LevelUp", "ExpItem_sr_all/Row/PlusButton", "LevelUpDecide");
        driver.ExpectGone("レベルアップ！");
        Tap("CloseButton");
        driver.Expect("WindowPageHelp");
        Tap("CloseButton");

        Assert.Equal(before, buttons.Select(Area));
        // The four buttons stand in one row, their centres within half a pixel of the first one's
        // height.
        Assert.All(before, area => Assert.Equal(before[0].Center.Y, area.Center.Y, 0.5f));
        var all = buttons.Append("LvBuffBonus").Append("UniqueWeapon").Select(Area).ToList();
        Assert.All(
            all,
            area =>
                Assert.True(
                    area.Min is { X: >= 0, Y: >= 0 } && area.Max.X <= Screen.Width && area.Max.Y <= Screen.Height
                )
        );
        // Each area overlaps itself, so exactly one match means that it touches none of the
        // others.
        Assert.All(all, area => Assert.Single(all, other => other.Overlaps(area)));
        // The weapon's 未作成 ends at its icon's right edge as a unit's ribbons do, and its other end lies clear of the
        // frame's rim, inside the picture.
        var icon = UiSpace.ScreenBounds(Detail!.m_uniqueWeaponNameView!.m_icon.Object.Rect!);
        // The search finds the text; its parent is the ribbon that is measured.
        var ribbon = UiSpace.ScreenBounds(Sight.Find("未作成").Single().Parent!.Rect!);
        Assert.True(
            ribbon.Left - icon.Left >= IconParts.ItemMargin * icon.Width && ribbon.Right <= icon.Right + 0.5f,
            $"The ribbon at {ribbon} does not stand inside the icon at {icon}."
        );
        // Being whole and apart is not enough: each button must also open its own window. Back
        // closes it again, so that the next tap meets the page.
        foreach (
            var (button, opens) in new[]
            {
                ("LvBuffBonus", "cUnitLvBuffBonusPopup"),
                ("SkinChange", "WindowMenuDressUp"),
                ("LevelUp", "cPopupUnitLevelUp"),
                ("Equip", "EquipDialog"),
                ("Awakening", "AwakeAbilityDialog"),
            }
        )
        {
            Tap(button);
            driver.Expect(opens);
            if (button is "LevelUp" or "Equip")
            {
                // These rise over the header, and leave no half line of the panel's name and figures above their
                // titles.
                driver.WaitUntil(() => !WindowPageManager.Instance.IsPlayingPage(), () => $"{opens} did not settle.");
                Assert.Empty(CutByTopDialog([Detail!.m_unitStatusDialog.Object.Parent!]));
            }
            driver.Back();
            driver.ExpectGone(opens);
        }
    }

    [Fact]
    public void Paging_from_a_picker_wraps_round_the_list()
    {
        driver.OpenDeckEditor();
        Tap("Slot1/Row/cIconBase");
        driver.Hold("Card6", 1);
        driver.Wait(1);
        var first = Detail!.IconData!.Id;
        // The list may hold one entry more than the units owned, so a full round takes this many
        // turns or one more.
        var owned = UserData.Instance.GetAllPossUnitData().Count;

        Tap("PreviousUnit");
        Assert.NotEqual(first, Detail.IconData!.Id);
        Tap("NextUnit");
        Assert.Equal(first, Detail.IconData!.Id);

        // Past the end of the list it starts again from the top.
        var turns = 0;
        // The bound ends a round that never comes back. With 3 units owned, the loop stops after 5
        // turns at the latest, and 5 lies outside the allowed 3 to 4.
        do
        {
            Tap("NextUnit");
            turns++;
        } while (Detail.IconData!.Id != first && turns <= owned + 1);
        Assert.InRange(turns, owned, owned + 1);
        Assert.Equal(Akari, Detail.PlayerData!.Id);
    }

    [Theory]
    [InlineData(
        HomeWindowPageUnitDetailRework.DetailPattern.Rental,
        "ほかのプレイヤーのユニットは変更できません",
        "ほかのプレイヤーのユニットは変更できません"
    )]
    [InlineData(
        HomeWindowPageUnitDetailRework.DetailPattern.View,
        "ここではスキルを変更できません",
        "ここではサブスキルを変更できません"
    )]
    [InlineData(
        HomeWindowPageUnitDetailRework.DetailPattern.Gacha,
        "プレビュー中は変更できません",
        "プレビュー中は変更できません"
    )]
    public void Only_the_normal_pattern_lets_the_skills_change(
        HomeWindowPageUnitDetailRework.DetailPattern pattern,
        string exSkillRefusal,
        string subSkillRefusal
    )
    {
        driver.LogIn();
        // Opened from the card's data and not from an owned unit, so that the pattern alone
        // decides what may change.
        HomeWindowPageUnitDetailRework.Open(GameDataFactory.Instance.CreatePlayerData(Akari), null, pattern: pattern);
        driver.Wait(1);

        Assert.True(Detail!.OpenExSkillGate());
        driver.Expect(exSkillRefusal);
        // Called directly, as the gate above is, so the refusal is tested in the handler itself
        // and does not depend on a button being shown. The View pattern has separate words for
        // skills and sub-skills; the other two use the same.
        Detail.OnAttachAbility(false, 0, null);
        driver.Expect(subSkillRefusal);
        Assert.False(driver.Sees("レベルアップ"));
        Assert.False(driver.Sees("SkinChange"));
        // An empty slot of a unit that cannot be changed says so, and does not invite a sub-skill.
        Assert.True(driver.Sees("サブスキルなし"));
        Assert.False(driver.Sees("サブスキルを装着"));
    }

    [Theory]
    [InlineData(Akari, "ここではスキルを変更できません")]
    [InlineData(20, "まだ仲間になっていないユニットは変更できません")]
    public void A_picture_refuses_in_the_words_for_a_card_that_is_owned_or_not(int cardId, string refusal)
    {
        driver.LogIn();
        // Makes sure of the premise, since the refusal depends on ownership: Akari is owned and
        // card 20 is not.
        Assert.Equal(cardId == Akari, UserData.Instance.AnyPossessUnitCardId(cardId));
        HomeWindowPageUnitDetailRework.Open(
            GameDataFactory.Instance.CreatePlayerData(cardId),
            null,
            pattern: HomeWindowPageUnitDetailRework.DetailPattern.Picture
        );
        driver.Wait(1);

        Detail!.OpenExSkillGate();
        driver.Expect(refusal);
    }

    [Fact]
    public void The_bom_page_toasts_the_top_level_and_opens_nothing()
    {
        driver.OpenDeckEditor();
        var bom = UserData.Instance.GetAllPossBomData().Single();
        // Supplies the top levels, which are then written straight into the client's record. This
        // has to come before the page opens, so that it opens on a bom with nothing left to raise.
        var top = GameDataFactory.Instance.CreatePossBomFromInvId(bom.InvId)!;
        (bom.Skills[0].Level, bom.AbilityLevel) = (top.MaxSkillLevel, top.MaxAbilityLevel);
        HomeWindowPageBomDetail.Open(bom.InvId, null, null);
        driver.Wait(1);

        Tap("RaiseSkill");
        driver.Expect("スキルレベルは最大です");
        Tap("RaiseAbility");
        driver.Expect("スキルレベルは最大です");
    }

    [Fact]
    public void The_bom_bonus_switch_of_a_deck_is_saved_and_outlasts_a_restart()
    {
        driver.OpenDeckEditor();
        // The switch starts on, so turning it off is a real change that the restart can confirm.
        Assert.True(cDeckStateUtl.SelectedDeck.EnableBomStaticBuff);
        Tap("StaticBuffButton");
        driver.Expect("BuffOn");
        // The next steps stand in the panel's place, and the panel comes back when they close.
        Tap("NextSteps");
        driver.Expect("次の段階");
        // Sees looks only once and does not wait, so the panel is given a second to go.
        driver.Wait(1);
        Assert.False(driver.Sees("BuffOn"));
        driver.Back();
        driver.ExpectGone("次の段階");
        driver.Expect("BuffOn");
        Tap("BuffOff");
        driver.ExpectGone("BuffOn");
        driver.Expect("オフ");

        driver.Restart();
        driver.LogIn();
        Tap("FooterDeck");
        Assert.False(cDeckStateUtl.SelectedDeck.EnableBomStaticBuff);
        driver.Expect("オフ");
    }

    /// <summary>
    /// One entry per look in the order of the menu, true where the lock is shown.
    /// </summary>
    private static bool[] LocksOfLooks() =>
        [.. WindowPageManager.Instance.FindPageType<WindowMenuDressUp>()!.Icons.Select(icon => icon.m_lock!.Enabled)];

    [Fact]
    public void The_unit_menus_weapon_tab_names_each_bonus_as_the_units_own_figure()
    {
        UniqueWeaponGallery.ArriveUnlocked(driver);
        Tap("FooterUnit", "UniqueWeaponTab");

        var page = Scenes.Find<cUnitStatePageUnitSelect>()!;
        // The bonus is written as parameter names with their gains, life first, in one text.
        Assert.Equal(
            ("灯守の剣", "HP+200　魔法防御+10"),
            (page.m_uniqueWeaponName.Text, page.m_uniqueWeaponBonus.Text)
        );
    }

    private void OpenDetail(int cardId)
    {
        // Slots count from 0 in the data and from 1 in the names on screen, so index 2 is held as
        // Slot3. The unit must be in the selected deck: for one that is not, IndexOf gives -1 and
        // the name becomes Slot0.
        var slot = Array.IndexOf(cDeckStateUtl.SelectedDeck.GetSlots(), UserData.Instance.GetUnitIdToInvId(cardId));
        driver.Hold($"Slot{slot + 1}/Row/cIconBase", 1);
        driver.Wait(1);
        // Stops a test at once if the hold opened another unit's page.
        Assert.Equal(cardId, Detail!.PlayerData!.Id);
    }

    /// <summary>
    /// Single throws unless exactly one element matches, so the target must be on screen and its
    /// name unambiguous.
    /// </summary>
    private static Rect Area(string target) => UiSpace.ScreenBounds(Sight.Find(target).Single().Rect!);

    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
            driver.Tap(target);
        // Waits once, after the last tap, for the windows to follow; a check between two taps
        // needs separate calls.
        driver.Wait(1);
    }
}
