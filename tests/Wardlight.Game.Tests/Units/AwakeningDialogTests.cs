/*
 * Drives the awakening dialog by taps and reads back its buttons, its points and the slot lists it
 * sends. Open closes whatever is showing, builds the abilities from costs and flags, and opens the
 * dialog anew; Dialog then finds the open one, and sent collects what it hands on. Tests that
 * depend on gold set it before they call Open. The waits of half a second give pages time to open
 * and close.
 */
using Wardlight.Content;
using Wardlight.Dev;

namespace Wardlight.Game.Tests.Units;

/// <summary>The awakening dialog with made-up abilities, for no unit of the player's (inventory id 0).</summary>
public sealed class AwakeningDialogTests : ContentTest
{
    private readonly List<int[]> sent = [];

    public AwakeningDialogTests()
    {
        Host.Run(BaseScene.InitDataBases());
    }

    /// <summary>
    /// Looked up at each use, because Open closes the pages and a kept reference would point at the
    /// old dialog.
    /// </summary>
    private static AwakeAbilityDialog Dialog => WindowPageManager.Instance.FindPageType<AwakeAbilityDialog>()!;

    [Fact]
    public void Locked_abilities_can_be_pressed_only_while_the_points_left_cover_them_to_the_last_point()
    {
        // Three abilities unlocked at 3 each leave 10 - 9 = 1 point, too few for another 3. The
        // unlocked rows cannot be pressed either.
        Open(max: 10, costs: [3, 3, 3, 3, 3], enabled: [true, true, true]);
        Assert.Equal([false, false, false, false, false], Pressable());
        Assert.Equal("1", Dialog.m_cost.Text);

        // Here 10 - 6 = 4 points are left, so costs of 4 and 3 are covered and 5 is not.
        Open(max: 10, costs: [3, 3, 4, 3, 5], enabled: [true, true]);
        Assert.Equal([false, false, true, true, false], Pressable());
    }

    [Fact]
    public void An_unlock_asks_first_naming_the_ability_and_what_it_gives_and_then_hands_on_every_unlocked_slot()
    {
        Open(max: 5, costs: [1, 1, 1, 1, 1], enabled: [true]);
        Assert.Equal("物理防御+8%", Dialog.m_abilityButtonList[2].Find("Off/Effect")!.Require<Label>().Text);
        Assert.Equal("最大HP+8%", Dialog.m_abilityButtonList[0].Find("On/Effect")!.Require<Label>().Text);

        Driver.Tap("Ability3");
        Driver.Wait(0.5);
        Assert.True(Driver.Sees("覚醒3を解放しますか？"));
        Assert.Single(
            Sight.Find("覚醒3を解放しますか？"),
            label => label.Get<Label>()?.Text.Contains("物理防御+8%") == true
        );
        Driver.Tap("いいえ");
        Driver.Wait(0.5);
        Assert.Empty(sent);

        Driver.Tap("Ability3");
        Driver.Tap("はい");
        Driver.Wait(0.5);
        // The list holds the whole new state, so slot 1, unlocked from the start, is sent along
        // with slot 3.
        Assert.Equal(
            [
                [1, 3],
            ],
            sent
        );
    }

    [Theory]
    [InlineData(500, true, true)]
    [InlineData(499, true, false)]
    [InlineData(500, false, false)]
    public void A_reset_is_offered_with_500_gold_and_something_unlocked(int gold, bool anyEnabled, bool offered)
    {
        SetGold(gold);
        Open(max: 5, costs: [1, 1, 1, 1, 1], enabled: [anyEnabled]);

        Assert.Equal(offered, Dialog.m_ResetButton.Require<ExpandButton>().Interactable);
    }

    [Fact]
    public void A_reset_turns_everything_off_gives_the_points_back_and_sends_an_empty_list()
    {
        SetGold(600);
        Open(max: 5, costs: [1, 2, 1, 1, 1], enabled: [true, true]);
        Driver.Tap("リセット");
        Driver.Tap("はい");
        Driver.Wait(0.5);

        // One call with no slots in it, rather than one call for each ability.
        Assert.Equal(
            [
                [],
            ],
            sent
        );
        Assert.Equal("5", Dialog.m_cost.Text);
        Assert.Equal([true, true, true, true, true], Pressable());
    }

    [Fact]
    public void With_all_five_unlocked_the_bonus_shows_even_if_the_unit_is_not_reported_complete()
    {
        // The dialog decides this from the abilities it was given: five unlocked switch the bonus
        // on, and four bring back the cover and the note.
        Open(max: 5, costs: [1, 1, 1, 1, 1], enabled: [true, true, true, true, true]);
        Assert.Equal((false, true, false), Shown());

        Open(max: 5, costs: [1, 1, 1, 1, 1], enabled: [true, true, true, true]);
        Assert.Equal((true, false, true), Shown());

        static (bool Cover, bool Working, bool HowTo) Shown() =>
            (Dialog.m_CompCover.IsActive, Dialog.m_compOnTag.IsActive, Dialog.m_compNote.IsActive);
    }

    [Fact]
    public void A_preview_only_explains_a_reset()
    {
        SetGold(600);
        var toasts = new List<string>();
        // With 600 gold and one ability unlocked a reset would otherwise be offered, so the
        // preview card alone turns it into a toast.
        Open(max: 5, costs: [1, 1, 1, 1, 1], enabled: [true], previewCard: 6, onToast: toasts.Add);
        Driver.Tap("リセット");
        Driver.Wait(0.5);

        Assert.Equal([eMessage.UNIT_NOT_OPEN_SKILL_DETAIL_GACHA.Text()], toasts);
        Assert.Null(WindowPageManager.Instance.FindPageType<WindowPopupPage>());
    }

    /// <summary>
    /// The enabled array may be shorter than costs, and the slots past its end are locked. Slots
    /// count from 1 and ability ids from 301. What sent already holds stays there when a test opens
    /// the dialog again.
    /// </summary>
    private void Open(int max, int[] costs, bool[] enabled, int previewCard = 0, Action<string>? onToast = null)
    {
        WindowPageManager.Instance.CloseAllPage();
        Driver.Wait(0.5);
        var data = costs
            .Select(
                (cost, index) =>
                    new AwakeAbilityDialog.Data(
                        index + 1,
                        301 + index,
                        $"覚醒{index + 1}",
                        cost,
                        enabled.ElementAtOrDefault(index)
                    )
            )
            .ToList();
        WindowPageManager.OpenPopupAsync<AwakeAbilityDialog>(
            AwakeAbilityDialog.TemplatePath,
            dialog =>
            {
                dialog.OnPlayToastAction = onToast;
                dialog.Setup(0, previewCard, max, data, sent.Add);
            }
        );
        Driver.Wait(0.5);
    }

    private static bool[] Pressable() =>
        [.. Dialog.m_abilityButtonList.Select(row => row.Require<cToggleButton>().Button!.Enabled)];

    private static void SetGold(long gold) =>
        cWalletManager.Instance.UpdateWalletData([new PlayerWallet("wallet.point.gold", gold)]);
}
