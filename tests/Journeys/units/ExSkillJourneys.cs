using Wardlight.Tests;

namespace Wardlight.Journeys;

/// <summary>
/// A unit's skills raised and chosen from its page. Rio has three skills: his second opens with its key, his third
/// stays locked; his first rises from level 1 for 3 embers.
/// </summary>
public sealed class ExSkillJourneys : FinishedPlayerTest
{
    private const int Rio = 1;
    private const string Ember = "item.material.ember";
    private const string SecondKey = "item.exskill_key.1-2";

    [Fact]
    public void A_raise_pays_its_recipe_once_even_for_a_double_click_and_plays_its_level_up()
    {
        // Enough for two raises, so that a second request would show.
        driver.OpenDeckEditor(Enumerable.Repeat(Ember, 10));
        OpenDetail();
        Tap("ExSkill");

        // The second click comes as soon as the pointer takes one, at the same place.
        var button = Driver.PointAt(Sight.AreaOf(driver.Expect("RaiseExSkill")).Center);
        driver.Tap(button);
        driver.Tap(button);
        driver.Wait(3);

        Assert.Equal((2, 7L), (Owned.Skills[0].Level, Embers));
        Assert.Equal("2", driver.Expect("NowLevel").Require<Label>().Text);
        Assert.True(driver.Expect("RaiseExSkill").Require<ExpandButton>().Interactable);

        // Level 2 asks six of the seven embers, and level 3 more than is left.
        driver.Tap("RaiseExSkill");
        driver.Expect(eMessage.LEVEL_UP1.Text());
        driver.ExpectGone(eMessage.LEVEL_UP1.Text());
        driver.Wait(1);
        Assert.Equal((3, 1L), (Owned.Skills[0].Level, Embers));
        Assert.False(driver.Expect("RaiseExSkill").Require<ExpandButton>().Interactable);
    }

    [Fact]
    public void The_top_level_and_a_locked_skill_only_say_so_and_a_chosen_skill_is_used()
    {
        driver.OpenDeckEditor([SecondKey, Ember]);
        Assert.True(Owned.Skills[1].Unlocked);
        Owned.Skills[0] = new SkillBasisData(level: 5, unlocked: true);
        OpenDetail();
        Tap("ExSkill", "RaiseExSkill");
        driver.Expect("スキルレベルは最大です");
        Assert.Equal((5, 1L), (Owned.Skills[0].Level, Embers));

        Tap("ExSkillLock3");
        driver.Expect("このスキルはまだ解放されていません");

        Tap("ExSkill2", "ChangeExSkill");
        driver.ExpectGone("ChangeExSkill");
        driver.Wait(1);
        Assert.Equal(1, Owned.ActiveSkillIndex);
        driver.Expect("火の粉はらい");

        driver.Restart();
        driver.LogIn();
        Assert.Equal(1, Owned.ActiveSkillIndex);
    }

    [Fact]
    public void A_bom_skill_rises_through_its_dialog_for_the_recipe_of_its_level()
    {
        driver.OpenDeckEditor(Enumerable.Repeat(Ember, 3));
        var bom = UserData.Instance.GetAllPossBomData().Single().InvId;
        HomeWindowPageBomDetail.Open(bom, null, null);
        driver.Wait(1);

        Tap("RaiseSkill", "RaiseBom");
        driver.Expect("レベルアップ！");
        driver.Wait(3);
        Assert.Equal((2, 0L), (UserData.Instance.GetPossBomFromInvId(bom)!.Skills[0].Level, Embers));

        // No glass for the ability: its dialog opens, and its button does nothing.
        Tap("RaiseAbility");
        Assert.False(driver.Expect("RaiseBom").Require<Button>().Interactable);
    }

    [Fact]
    public void A_lent_unit_is_given_the_skill_chosen_on_the_own_profile()
    {
        driver.OpenDeckEditor([SecondKey]);
        ServerAccessManager.Instance.UpdateLendUnits([Owned.InvId, 0, 0]);
        driver.Wait(1);
        driver.Restart();
        driver.LogIn();
        Tap("フレンド", "MyProfile");
        Tap("LendExSkill");
        driver.Expect("スキル変更");

        Tap("ExSkill2", "ChangeExSkill");
        driver.ExpectGone("スキル変更");
        driver.Wait(1);
        Assert.Equal((1, 0), (Owned.ActiveRentalUnitSkillIndex, Owned.ActiveSkillIndex));
        driver.Expect("火の粉はらい");

        // An empty slot has no skills to choose.
        Assert.Single(Sight.Find("LendExSkill"));
    }

    private static UnitBasisData Owned => UserData.Instance.GetPossUnitFromCardId(Rio)!;

    private static long Embers => cWalletManager.Instance.GetValue(Ember);

    private void OpenDetail()
    {
        HomeWindowPageUnitDetailRework.Open(Owned.InvId, null, null);
        driver.Wait(1);
    }

    private void Tap(params string[] targets)
    {
        foreach (var target in targets)
            driver.Tap(target);
        driver.Wait(1);
    }
}
