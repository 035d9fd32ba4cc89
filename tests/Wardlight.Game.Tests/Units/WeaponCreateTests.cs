/*
 * Plays the making of a unique weapon from the creation popup through confirmation to completion,
 * and checks the result both in the client's data and in the server's holdings. Tests first bring
 * a player with chosen gifts into the game through a gallery helper, then open a popup or page
 * directly and act through the driver. Popup, RioInvId, RioWeaponLevel and Owned look their values
 * up anew at each use, so they follow what the last server answer changed. OpenPage does the same
 * for the weapon page by closing what is open first.
 */
using Wardlight.Dev;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Units;

/// <summary>
/// Making Rio's flame sword (three lantern iron, one star thread and 2000 gold) and Akari's staff (three star threads
/// and two elder cores), against the real server.
/// </summary>
public sealed class WeaponCreateTests : FinishedPlayerTest
{
    private const int Rio = 1;
    private const int RioSword = 101;
    private const int AkariStaff = 601;
    private const string Gold = "wallet.point.gold";

    private static UniqueWeaponCreatePopup? Popup => Scenes.Find<UniqueWeaponCreatePopup>();

    /// <summary>
    /// The inventory id belongs to this player's copy of the card, so it is looked up and not
    /// written as a constant; it needs a logged-in player who owns Rio.
    /// </summary>
    private static int RioInvId => UserData.Instance.GetPossUnitFromCardId(Rio)!.InvId;

    private static int RioWeaponLevel => GameDataFactory.Instance.CreatePossUnitFromInvId(RioInvId)!.UniqueWeaponLevel;

    [Fact]
    public void A_short_material_greys_its_icon_and_the_button_which_then_only_explains()
    {
        // The staff takes three threads and two cores: the threads just suffice and the cores are
        // one short, so only the second icon turns grey.
        LevelGallery.Arrive(driver, "item.uw.star_thread:3", "item.uw.elder_core:1");
        UniqueWeaponCreatePopup.Open(AkariStaff, null, 0, null);
        driver.Expect("作成する");

        // Icons without data are left out, as they stand for no material of the recipe.
        var icons = Popup!
            .m_recipeIconBase.Object.Parent!.GetAllInChildren<cIconBase>()
            .Where(icon => icon.Data != null);
        Assert.Equal([false, true], icons.Select(icon => icon.IsGrayout));
        Assert.True(Popup.m_createButton.IsGrayOut);

        driver.Tap("作成する");
        driver.Expect(eMessage.SHORTAGE_MATERIAL.Text());
        // The pause gives a wrongly opened confirmation time to appear before its absence is
        // checked.
        driver.Wait(0.5);
        Assert.Null(Scenes.Find<UniqueWeaponCreateConfirmPopup>());
    }

    [Fact]
    public void A_level_without_a_recipe_lists_no_quest_and_cannot_be_made()
    {
        LevelGallery.Arrive(driver, UniqueWeaponGallery.Gifts);
        // The id after Rio's sword is a level that has no recipe. An empty list of materials must
        // not count as all materials being held, so the button stays grey.
        UniqueWeaponCreatePopup.Open(RioSword + 1, null, RioInvId, null);
        driver.Expect("作成する");

        Assert.True(Popup!.m_questNoneText!.Object.IsActive);
        Assert.False(Popup.m_materialNameText.Object.IsActive);
        Assert.True(Popup.m_createButton.IsGrayOut);
        driver.Tap("作成する");
        driver.Expect(eMessage.SHORTAGE_MATERIAL.Text());
    }

    [Fact]
    public void Gold_one_below_the_price_greys_the_confirmation_and_sends_nothing()
    {
        LevelGallery.Arrive(driver, UniqueWeaponGallery.Gifts);
        // Takes everything above 1999, one less than the 2000 the sword costs.
        driver.Launcher.Server.Take(Gold, driver.Launcher.Server.ReadHoldings().Balances[Gold] - 1999);
        // The balance was changed on the server behind the client's back; logging in again makes
        // the client read it.
        driver.Restart();
        driver.LogIn();
        UniqueWeaponCreatePopup.Open(RioSword, null, RioInvId, null);
        driver.Tap("作成する");
        driver.Expect("ConfirmCreate");
        Assert.True(Scenes.Find<UniqueWeaponCreateConfirmPopup>()!.m_createButton.IsGrayOut);

        driver.Tap("ConfirmCreate");
        driver.Expect(eMessage.SHORTAGE_GOLD.Text());
        // Leaves time for a request to be sent and answered, so that the unchanged level and
        // balance below mean that nothing was bought.
        driver.Wait(1);
        Assert.Equal(0, RioWeaponLevel);
        Assert.Equal(1999, driver.Launcher.Server.ReadHoldings().Balances[Gold]);
    }

    [Fact]
    public void A_double_press_makes_the_weapon_once_and_plays_the_making_and_then_the_completion()
    {
        LevelGallery.Arrive(driver, UniqueWeaponGallery.Gifts);
        var before = driver.Launcher.Server.ReadHoldings().Balances;
        var created = 0;
        // The callback counts completed creations: two presses must bring it to 1, not 2.
        UniqueWeaponCreatePopup.Open(RioSword, null, RioInvId, () => created++);
        driver.Tap("作成する");
        driver.Expect("ConfirmCreate");

        // Both presses of a double click arrive before the answer.
        var confirm = Scenes.Find<UniqueWeaponCreateConfirmPopup>()!;
        confirm.OnCreateButton();
        confirm.OnCreateButton();
        driver.Expect("専用武器 作成中");
        Assert.Null(Popup);
        Assert.Equal(1, created);
        driver.Expect("作成完了", 10);
        driver.Expect(eMessage.UNIQUE_WEAPON_CREATE_COMPLETE_POPUP.GetMessage("リオ", "はじまりの炎剣").message);
        // The power shown after is the power before with both the weapon's own +20 and its ability's 5%.
        driver.Expect("はじまりの炎剣：攻撃力+20");
        driver.Expect("炎剣の心得：攻撃力+5%");
        var power = Scenes.Find<UniqueWeaponCreateCompletePopup>()!.m_statLines.m_powerView;
        var (was, now) = (int.Parse(power.Param1!.Text), int.Parse(power.Param2!.Text));
        // The 5% is taken from the old power, not from the sum with the +20, and integer division
        // drops the fraction: 340 becomes 340 + 20 + 17 = 377.
        Assert.Equal(was + 20 + was * 5 / 100, now);

        var after = driver.Launcher.Server.ReadHoldings().Balances;
        // Exactly one recipe's price is gone; a second request accepted by the server would double
        // these numbers.
        Assert.Equal(
            (2000, 3, 1),
            (
                before[Gold] - after[Gold],
                before["item.uw.lantern_iron"] - after["item.uw.lantern_iron"],
                before["item.uw.star_thread"] - after["item.uw.star_thread"]
            )
        );
        Assert.Equal(1, RioWeaponLevel);
    }

    [Fact]
    public void Leaving_for_a_quest_of_the_focused_material_keeps_the_way_back_to_the_unit()
    {
        UniqueWeaponGallery.ArriveUnlocked(driver);
        // Several quests may reward the iron, so the unlocked one with the lowest id is taken, and
        // its name is then tapped in the popup.
        var quest = QuestDataBase
            .Instance.GetQuestDataByRewardRid("item.uw.lantern_iron", sortEnable: false)
            .Where(quest => quest.IsUnlocked)
            .MinBy(quest => quest.Id);
        Assert.NotNull(quest);
        UniqueWeaponCreatePopup.Open(RioSword, "item.uw.lantern_iron", RioInvId, null);
        driver.Expect(eMessage.POSSESS_COUNT_FORMAT.Text(6));

        driver.Tap(quest.Name);
        driver.Expect("出撃");
        // The stored entry is what remembers the way back to the unit. It must exist while the
        // player is away and be gone after the popup opens again, or an old return would linger.
        Assert.True(UserData.Instance.HasTransQuestData(quest.Id));

        // Opening the popup again means the player is back.
        UniqueWeaponCreatePopup.Open(RioSword, null, RioInvId, null);
        driver.Expect("作成する");
        Assert.False(UserData.Instance.HasTransQuestData(quest.Id));
    }

    [Fact]
    public void The_weapon_page_offers_what_the_weapon_allows_and_explains_the_rest()
    {
        // The extra whetstones pay for the two reinforcements further down.
        LevelGallery.Arrive(driver, [.. UniqueWeaponGallery.Gifts, "item.uw.whetstone_l:4"]);
        // Card 10 is not owned by this player. The button is greyed but still takes the tap, to
        // say why nothing can be made.
        var page = OpenPage(GameDataFactory.Instance.CreatePlayerData(10)!);
        Assert.Equal(eUniqueWeaponStateType.NotPossUnit, page.StateType);
        Assert.True(page.m_button.Object.IsActive && page.m_button.IsGrayOut);
        driver.Tap("CreateButton");
        driver.Expect(eMessage.TOAST_NOT_POSSESS_UNIT.Text());

        page = OpenPage(Owned());
        Assert.Equal(eUniqueWeaponStateType.CanCreate, page.StateType);
        driver.Tap("CreateButton");
        driver.WaitUntil(() => Popup != null, () => "The creation popup did not open.");

        UniqueWeaponGallery.Make(driver);
        // The page is opened again after each change of the weapon, so that its state is worked
        // out from a freshly created unit.
        page = OpenPage(Owned());
        Assert.Equal(eUniqueWeaponStateType.CanReinforce, page.StateType);
        Assert.True(page.m_reinforceButton.Object.IsActive && !page.m_reinforceButton.IsGrayOut);
        Assert.False(page.m_button.Object.IsActive);
        Assert.False(page.m_topLevelTag.IsActive || page.m_createdTag.IsActive);

        // Two reinforcements bring the sword to +2, its top level. The button remains visible but
        // grey, and the top-level tag takes the place of the created one.
        UniqueWeaponGallery.Reinforce(driver, (3, 2));
        UniqueWeaponGallery.Reinforce(driver, (3, 2));
        page = OpenPage(Owned());
        Assert.Equal(eUniqueWeaponStateType.Created, page.StateType);
        Assert.True(page.m_reinforceButton.IsGrayOut);
        Assert.True(page.m_topLevelTag.IsActive && !page.m_createdTag.IsActive);
        driver.Expect("最大まで強化済");
        driver.Tap("ReinforceButton");
        driver.Expect(eMessage.TOAST_UNIQUE_WEAPON_IS_MAX_LEVEL.Text());
        driver.Expect("はじまりの炎剣+2");
    }

    /// <summary>Every way in that only shows the weapon ends the window under its bonuses, with no room for buttons.</summary>
    [Fact]
    public void A_page_of_status_alone_ends_under_the_bonuses()
    {
        LevelGallery.Arrive(driver, [.. UniqueWeaponGallery.Gifts]);
        var page = OpenPage(GameDataFactory.Instance.CreatePlayerData(10)!, UniqueWeaponCreateView.ViewType.StatusOnly);
        var window = UiSpace.ScreenBounds(page.Object.Find("WindowBase")!.Rect!);
        var status = UiSpace.ScreenBounds(page.m_statusView.Object.Rect!);
        Assert.False(page.m_buttonBand.IsActive);
        // Screen heights grow upward here, so this difference is the space below the bonuses; it
        // may be the dialog's padding plus one pixel for rounding. A hidden button band that still
        // took up room would exceed it.
        Assert.True(
            status.Bottom - window.Bottom <= Theme.DialogPaddingY + 1,
            $"{window} keeps {status.Bottom - window.Bottom} px under the bonuses {status}"
        );
    }

    private static PlayerData Owned() => GameDataFactory.Instance.CreatePossUnitFromInvId(RioInvId)!;

    private UniqueWeaponCreateView OpenPage(
        PlayerData unit,
        UniqueWeaponCreateView.ViewType viewType = UniqueWeaponCreateView.ViewType.Grayout
    )
    {
        // Closing the other pages first ensures that the search at the end finds the new view and
        // not one from an earlier step.
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);
        UniqueWeaponCreateView.Open(unit, viewType, RioInvId, null, null, null);
        driver.Wait(1);
        return Scenes.Find<UniqueWeaponCreateView>()!;
    }
}
