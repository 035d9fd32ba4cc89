/*
 * Plays the weapon reinforcement popup by taps against a running server and checks the counts, the
 * chance and the result it shows. xUnit builds a new instance for each test, so each one starts
 * with the popup freshly opened for weapon 101. A test picks whetstones with Add, fixes the
 * server's draw with Seed and sends the request with Press. Seed reads the displayed chance, so it
 * has to come after Add and before Press. Stock changed by Give or Take needs Restock before the
 * popup counts with it.
 */
using Wardlight.Dev;
using Wardlight.Server;
using Wardlight.Tests;

namespace Wardlight.Game.Tests.Units;

/// <summary>
/// Rio's flame sword, made, with whetstones of 10, 25 and 50 % held five, two and three times, against the real server.
/// </summary>
public sealed class WeaponReinforceTests : FinishedPlayerTest
{
    public WeaponReinforceTests()
    {
        UniqueWeaponGallery.ArriveWithWeapon(driver);
        // The callback counts into Reinforced, which is how a test sees that the opener was told.
        UniqueWeaponReinforcePopup.Open(101, () => Reinforced++);
        driver.Expect("強化する");
        driver.Wait(0.5);
    }

    private int Reinforced { get; set; }

    private static UniqueWeaponReinforcePopup Popup => Scenes.Find<UniqueWeaponReinforcePopup>()!;

    /// <summary>
    /// Single demands exactly one band with an active text, so a popup that shows two chances at
    /// once, or none, fails here.
    /// </summary>
    private string Rate => Popup.m_rateFontSettings.Single(band => band.Text!.Object.IsActive).Text!.Text;

    [Fact]
    public void Whetstones_add_up_to_a_sure_chance_and_no_further_nor_beyond_the_stock()
    {
        Assert.Equal(("0", false), (Rate, Popup.m_reinforceButton.Interactable));
        Assert.Equal((true, false), (View(3).m_itemIconButton.Interactable, View(3).m_lessButton.Interactable));
        Add(3, 1);
        Assert.True(View(3).m_lessButton.Interactable);
        // 50 and two stones of 25 make 100; the third tap finds no stone left.
        Add(2, 3);
        Assert.Equal("100", Rate);
        Add(1, 1);
        Assert.Equal(("100", 0), (Rate, UseNum(1)));

        // Without the stone of 50 the chance is 2 x 25 = 50, so the third tap on whetstone 2 was
        // not counted.
        Add(3, -1);
        Assert.Equal(("50", 2), (Rate, UseNum(2)));
        // Five taps against two chosen stones end at 0, not below.
        Add(2, -5);
        Assert.Equal(("0", 0), (Rate, UseNum(2)));
    }

    [Fact]
    public void After_a_failure_the_kept_counts_stop_at_the_new_stock_and_the_chance_follows_them()
    {
        driver.Launcher.Server.Give("item.uw.whetstone_s", 3);
        Restock();
        // The server now holds 5 + 3 = 8. Five are used up and 3 remain, so the kept count falls
        // from 5 to 3 and the chance from 50 to 30.
        Add(1, 5);
        Seed(succeeds: false);
        Press();

        driver.Expect("素材はなくなり、強化値はそのままです");
        driver.WaitUntil(() => UseNum(1) == 3, () => $"The whetstones kept {UseNum(1)}.");
        Assert.Equal(("30", 0), (Rate, Reinforced));
        Assert.Equal(3, cWalletManager.Instance.CreateIconData("item.uw.whetstone_s").GetPossNum());
    }

    [Fact]
    public void A_success_raises_the_weapon_and_tells_the_opener()
    {
        Add(3, 1);
        Seed(succeeds: true);
        Press();

        driver.WaitUntil(() => Reinforced == 1, () => "The opener was not told.");
        driver.Expect("はじまりの炎剣+1");
        // The stored level is one above the number in the name: level 2 is shown as +1.
        Assert.Equal(
            2,
            GameDataFactory.Instance.CreatePossUnitFromInvId(UniqueWeaponGallery.UnitId)!.UniqueWeaponLevel
        );
    }

    [Fact]
    public void A_refused_reinforcement_stops_its_effect_and_shows_no_result()
    {
        Add(1, 1);
        // No Restock follows, so the popup still offers a stone that the server no longer holds,
        // and the server refuses.
        driver.Launcher.Server.Take("item.uw.whetstone_s", 5);
        driver.Tap("強化する");
        driver.Expect("タイトルへ");

        // The effect lasts longer than the answer takes to come.
        Assert.False(Popup.m_sequence.IsPlaying);
        driver.Wait(2);
        Assert.False(driver.Sees("素材はなくなり、強化値はそのままです"));
        Assert.Equal(0, Reinforced);
    }

    [Fact]
    public void A_reinforcement_whose_lost_answer_is_retried_shows_its_result_and_keeps_no_more_than_the_stock()
    {
        driver.Launcher.Server.Take("item.uw.whetstone_s", 4);
        Restock();
        // This is the last stone held, so the retried request has to end with both the stock and
        // the kept count at 0.
        Add(1, 1);
        Seed(succeeds: false);
        driver.Launcher.Server.Switches.Spoil(AnswerFault.Drop, "unit/enhancement/uniqueWeapon");
        Press();
        driver.Tap("Retry");

        driver.Expect("素材はなくなり、強化値はそのままです");
        driver.WaitUntil(() => UseNum(1) == 0, () => $"The whetstones kept {UseNum(1)}.");
        Assert.Equal(0, cWalletManager.Instance.CreateIconData("item.uw.whetstone_s").GetPossNum());
    }

    [Fact]
    public void At_the_top_level_the_lines_and_the_chance_show_dashes_under_a_word_why_the_stones_are_closed_and_a_press_only_explains()
    {
        // The constructor's popup has to go first, or the wait for its button text would be met by
        // the old one.
        WindowPageManager.Instance.CloseAllPage();
        driver.Wait(1);
        UniqueWeaponReinforcePopup.Open(103, null);
        driver.Expect("強化する");
        driver.Wait(0.5);

        Assert.Equal("--", Rate);
        Assert.Same(
            Popup.m_rateFontSettings[0].Text,
            Popup.m_rateFontSettings.Single(band => band.Text!.Object.IsActive).Text
        );
        Assert.All(
            Popup.m_statLines.Lines.Where(view => view.Object.IsActive),
            view => Assert.Equal("--", view.Param1!.Text)
        );
        const string AtMost = "この専用武器は最大まで強化されています";
        Assert.Equal($"{AtMost}。", Popup.m_nextCaption.Text);
        Assert.All(
            Popup.m_itemArea.GetAllInChildren<UniqueWeaponReinforceItemView>(),
            view => Assert.False(view.m_itemIconButton.Interactable || view.m_lessButton.Interactable)
        );
        Add(1, 1);
        Assert.Equal(0, UseNum(1));
        Press();
        // The toast says it again over the caption, in a toast's words without the sentence's 。.
        driver.WaitUntil(
            () => Sight.Find(AtMost) is [var toast] && toast != Popup.m_nextCaption.Object,
            () => "The press did not explain."
        );
    }

    private int UseNum(int whetstone) => View(whetstone).UseNum;

    private UniqueWeaponReinforceItemView View(int whetstone) =>
        Popup.m_itemArea.GetAllInChildren<UniqueWeaponReinforceItemView>().Single(view => view.Id == whetstone);

    /// <summary>
    /// The sign picks the button and the size gives the number of taps: -5 taps Less five times.
    /// Taps beyond a limit are still sent, so the popup itself has to ignore them.
    /// </summary>
    private void Add(int whetstone, int times)
    {
        for (var time = 0; time < Math.Abs(times); time++)
            driver.Tap($"Whetstone{whetstone}/Row/{(times > 0 ? "More" : "Less")}");
        driver.Wait(0.2);
    }

    private void Press()
    {
        driver.Tap("強化する");
        driver.Wait(0.2);
    }

    /// <summary>The stock as the server now has it, read again by the open popup.</summary>
    private void Restock()
    {
        var read = ServerAccessManager.Instance.GetItems();
        // A null read counts as over, so the wait does not run into its timeout.
        driver.WaitUntil(() => read?.IsOver ?? true, () => "The items were not read.");
        foreach (var view in Popup.m_itemArea.GetAllInChildren<UniqueWeaponReinforceItemView>())
            view.Reset(keepUseNum: false);
    }

    /// <summary>The server's next draw of 0 to 99 falls below the chance chosen, or not.</summary>
    private void Seed(bool succeeds)
    {
        var rate = int.Parse(Rate);
        // The comparison binds tighter than ==, so this takes the first seed whose first draw lies
        // on the wanted side: at a chance of 50, a draw of 49 succeeds and 50 fails. No seed fits
        // a success at 0 or a failure at 100, and First then throws.
        var seed = Enumerable.Range(0, 1000).First(seed => new Random(seed).Next(100) < rate == succeeds);
        driver.Launcher.Server.Switches.Dice = new Random(seed);
    }
}
