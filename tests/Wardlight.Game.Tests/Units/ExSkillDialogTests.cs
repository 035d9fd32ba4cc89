/*
 * Drives the ex-skill dialog and its neighbours through the page manager and checks their state
 * and screen layout. A test puts the holdings it needs in place through the synchronizer, opens
 * the dialog with Open and then reads it through Dialog. Later changes to the holdings are
 * followed by another Setup on the open dialog. The last theory uses the same world for the unit
 * detail page and its sorting order.
 */
using Wardlight.Dev;
using Wardlight.Game.Units;

namespace Wardlight.Game.Tests.Units;

/// <summary>
/// The ex-skill dialog over the sample world, for cards that the player does not own: Hikari (57) has one skill, Rio
/// (1) three, whose first rises from level 1 for 3 embers.
/// </summary>
public sealed class ExSkillDialogTests : OfflineTest
{
    public ExSkillDialogTests() => OfflineGame.LoadWorld();

    /// <summary>
    /// Searches at each access, so it is usable only once Open has brought the page up.
    /// </summary>
    private static ExSkillDialog Dialog => WindowPageManager.Instance.FindPageType<ExSkillDialog>()!;

    [Fact]
    public void A_card_with_one_skill_shows_only_its_level_up_in_the_narrow_window()
    {
        Open(57);

        Assert.Equal(ExSkillDialog.WindowWidthEnhanceOnly, Dialog.m_windowRectTransform.Rect!.Size.X);
        Assert.False(Dialog.m_skillChangeView.Object.IsActive);
        Assert.Equal(0, Dialog.SelectedIndex);
        // Its description takes two lines there, and the button still keeps the window's margin below it.
        Assert.Equal(2, Dialog.m_text.LineCount);
        var window = UiSpace.ScreenBounds(Dialog.m_windowRectTransform.Rect!);
        var button = UiSpace.ScreenBounds(Dialog.m_decideButton.Rect!);
        // Screen y grows upwards, so the button's bottom minus the window's bottom is the gap
        // beneath the button. Half a pixel is allowed for rounding.
        Assert.True(
            button.Bottom - window.Bottom >= Theme.DialogPaddingY - 0.5f,
            $"{button} stands on the foot of {window}"
        );
    }

    [Fact]
    public void The_button_is_pressable_only_with_every_material_but_at_the_top_it_is_greyed_and_still_says_so()
    {
        var toasts = new List<string>();
        Open(1);
        Assert.Equal(ExSkillDialog.WindowWidthFull, Dialog.m_windowRectTransform.Rect!.Size.X);
        // No embers are held yet, so the button is both greyed and dead to presses.
        Assert.Equal((false, true), (Dialog.m_decideButton.Interactable, Dialog.m_decideButton.IsGrayOut));
        Assert.Equal("素材を使ってスキルを強化しますか？", Dialog.m_confirmText.Text);

        // Three embers are exactly the price of the first raise. The dialog is set up again with
        // the same card to take the new holding into account.
        Sync.SyncItems([new PlayerItem("item.material.ember", 3)]);
        Dialog.Setup(Dialog.PlayerData!);
        Assert.Equal((true, false), (Dialog.m_decideButton.Interactable, Dialog.m_decideButton.IsGrayOut));
        Assert.True(Dialog.m_needText.Object.IsActive && Dialog.m_parent.IsActive);

        // The third skill has no record of the player's, so it is shown at level 1 of its 5; its top is level 5.
        var top = GameDataFactory.Instance.CreateMaxLevelPlayerData(1)!;
        // The level-5 record replaces Rio's unowned state; the dialog is then given the top-level
        // data made above.
        OwnRio([5, 1, 1], [true, false, false]);
        Dialog.Setup(top);
        // Interactable and greyed are separate states. At the top both are true, because the press
        // must still reach OnReinButton for the toast to appear.
        Assert.Equal((true, true), (Dialog.m_decideButton.Interactable, Dialog.m_decideButton.IsGrayOut));
        Assert.Equal(
            ("5", false, false),
            (Dialog.m_nowLevel.Text, Dialog.m_levelArrow.IsActive, Dialog.m_nextLevel.Object.IsActive)
        );
        Assert.Equal("スキルレベルは最大です。", Dialog.m_confirmText.Text);
        // Nothing more is asked, so no materials are named.
        Assert.False(Dialog.m_needText.Object.IsActive || Dialog.m_parent.IsActive);
        Dialog.OnReinButton();
        Driver.Wait(0.2);
        Assert.True(Driver.Sees("スキルレベルは最大です"));
    }

    [Fact]
    public void The_change_button_stands_in_the_middle_under_the_skills_and_level_with_the_raise_button()
    {
        Open(1);
        var view = Dialog.m_skillChangeView;
        var change = UiSpace.ScreenBounds(view.changeButton!.Rect!);
        var skills = UiSpace.ScreenBounds(view.Object.Rect!);
        // The change button is compared with the middle of its own view, and its height with the
        // raise button of the neighbouring part, each within half a pixel.
        Assert.Equal(skills.Center.X, change.Center.X, 0.5f);
        Assert.Equal(UiSpace.ScreenBounds(Dialog.m_decideButton.Rect!).Center.Y, change.Center.Y, 0.5f);

        // The same skill view also stands alone in a dialog of its own, where the button must be
        // centred too.
        WindowPageManager.CreateWindowAsync<ExSkillChangeDialog>(
            ExSkillChangeDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(GameDataFactory.Instance.CreatePlayerData(1)!);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            }
        );
        Driver.Wait(1);
        var alone = WindowPageManager.Instance.FindPageType<ExSkillChangeDialog>()!.skillChangeView;
        Assert.Equal(
            UiSpace.ScreenBounds(alone.Object.Rect!).Center.X,
            UiSpace.ScreenBounds(alone.changeButton!.Rect!).Center.X,
            0.5f
        );
    }

    [Fact]
    public void A_refresh_keeps_the_chosen_skill_and_another_card_selects_its_own()
    {
        // Rio owned with his first two skills open: the change button is off while the one in use is selected.
        OwnRio([1, 1, 1], [true, true, false]);
        // The dialog's card data is made while it opens, so the unit has to be synchronized first.
        Open(1);
        Assert.Equal((0, false), (Dialog.SelectedIndex, ChangeButton.Interactable));
        // The second skill is open but not the one in use, which turns the change button on.
        Dialog.m_skillChangeView.Select(1);
        // The same card leaves index 1 selected; the Setup with card 6 below goes back to that
        // card's own skill, index 0.
        Dialog.Setup(Dialog.PlayerData!);
        Assert.Equal((1, true), (Dialog.SelectedIndex, ChangeButton.Interactable));

        Dialog.Setup(GameDataFactory.Instance.CreatePlayerData(6)!);
        Assert.Equal(0, Dialog.SelectedIndex);
    }

    private static Button ChangeButton => Dialog.m_skillChangeView.changeButton!;

    /// <summary>
    /// An asked order of 1399 is kept, while 1400 is lifted to 1450.
    /// </summary>
    [Theory]
    [InlineData(1399, 1399)]
    [InlineData(1400, 1450)]
    public void The_npc_page_goes_above_the_popups_of_the_unit_detail(int asked, int order)
    {
        NpcDetail.Open(8002, null, asked, WindowPageController.ParentType.TopPopup);
        Driver.Wait(1);
        NpcDetail.Open(6, null, asked, WindowPageController.ParentType.TopPopup);
        Driver.Wait(1);

        var page = WindowPageManager.Instance.FindPageType<NpcDetail>()!;
        // The second Open, for card 6, comes while the first page is up and leaves it as it was:
        // the page still shows 8002 and its title is on screen once.
        Assert.Equal((8002, order), (page.PlayerData!.Id, page.GetSortingOrderOpt()));
        Assert.Single(Sight.Find("ユニット詳細"));
    }

    private static ResponseDataSynchronizer Sync => new();

    /// <summary>
    /// The two arrays run parallel, one entry per skill in the card's order, so both need three
    /// entries for Rio.
    /// </summary>
    private static void OwnRio(int[] skillLevels, bool[] skillUnlocked) =>
        Sync.SyncUnits([
            new PlayerUnit
            {
                invId = 9,
                cardId = 1,
                skillLevels = skillLevels,
                skillUnlocked = skillUnlocked,
            },
        ]);

    /// <summary>
    /// The page is built in a callback, and the wait lets it open and settle. Dialog finds nothing
    /// before that.
    /// </summary>
    private void Open(int cardId)
    {
        WindowPageManager.CreateWindowAsync<ExSkillDialog>(
            ExSkillDialog.TemplatePath,
            dialog =>
            {
                dialog.Setup(GameDataFactory.Instance.CreatePlayerData(cardId)!, null, null);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            }
        );
        Driver.Wait(1);
    }
}
