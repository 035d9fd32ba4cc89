/*
 * Checks the stamp card dialog of the gacha, from the data built out of a stored state to the
 * animation that follows a draw. Most tests build dialog data with CreateFromState, show it
 * through the Open helper and read the dialog's fields after the driver has stepped some frames.
 * The tests of a draw go through ShowStampAnimation instead, which opens the dialog itself and
 * reports its end by a callback. Tests that need a third card or a sheet that cannot be shown
 * replace the master tables first, because the data is built from what the tables hold at that
 * moment.
 */
using Wardlight.Content;

namespace Wardlight.Game.Tests.Gacha;

public sealed class GachaStampCardTests : ContentTest
{
    /// <summary>
    /// Ids of sheets in the master data. The last card of this sheet has index 0, so it holds a
    /// single card, and its warning is the one for a sheet that starts over.
    /// </summary>
    private const int Looping = 1;
    private const int TwoSheets = 2;
    private const int Fifteen = 3;

    public GachaStampCardTests()
    {
        cWalletManager.Instance.Init();
    }

    [Fact]
    public void Cards_before_the_current_one_are_full_and_the_dialog_opens_on_the_current_one()
    {
        // Has to come before CreateFromState, or the data would hold two cards and the current one
        // would already be the last.
        AddThirdSheet(TwoSheets);
        var data = GachaStampCardDialogData.CreateFromState(new(TwoSheets, CardIndex: 1, StampCount: 4, false));
        // With card 1 current and 4 stamps on it, card 0 counts as full with its 12 cells, and
        // card 2, not reached yet, has none.
        Assert.Equal([12, 4, 0], data.Cards.Select(card => card.StampCount));
        Assert.Equal("Banner/GachaStampCard_2/banner.png", data.BannerPath);

        var dialog = Open(data);
        // The index counts from zero and the page text from one, so index 1 of three cards reads
        // 2/3. The warning stays empty because a third card follows.
        Assert.Equal((1, "2/3枚目", ""), (dialog.CardIndex, dialog.pageText.Text, dialog.warningText.Text));
        // A stamped cell is opaque and cannot be pressed. Both must hold for the first four cells,
        // and the fifth must miss at least one of them.
        Assert.Equal(
            [true, true, true, true, false],
            dialog.icons.Take(5).Select(cell => cell.stampImage.Color.A == 1 && !cell.button.Interactable)
        );
        Assert.Equal("×2", dialog.icons[3].countText.Text);
    }

    [Theory]
    [InlineData(Looping, 0, eMessage.GACHA_STAMP_RESET_ON_WARNING)]
    [InlineData(TwoSheets, 1, eMessage.GACHA_STAMP_RESET_OFF_WARNING)]
    public void The_last_card_warns_whether_the_sheet_starts_over(int stampId, int lastCard, eMessage warning)
    {
        var dialog = Open(GachaStampCardDialogData.CreateFromState(new(stampId, lastCard, 0, false)));
        Assert.Equal(warning.Text(), dialog.warningText.Text);
        // Only the sheet with two cards has an earlier card to page back to, where the warning
        // must go away again.
        if (lastCard > 0)
        {
            dialog.UpdateCard(0);
            Assert.Equal("", dialog.warningText.Text);
        }
    }

    [Theory]
    [InlineData(10, "UI/Gacha/Gacha_StampCard_10")]
    [InlineData(12, "UI/Gacha/Gacha_StampCard_12")]
    [InlineData(15, "UI/Gacha/Gacha_StampCard_15")]
    [InlineData(11, null)]
    public void A_card_of_ten_twelve_or_fifteen_cells_has_a_template_and_any_other_size_is_refused(
        int cells,
        string? path
    )
    {
        // A null path in the data stands for a size that must be refused, and the message is
        // compared word for word.
        if (path is null)
            Assert.Equal(
                "Invalid StampCount: 11",
                Assert.Throws<ArgumentException>(() => GachaStampCardDialog.GetTemplateName(cells)).Message
            );
        else
            Assert.Equal(path, GachaStampCardDialog.GetTemplateName(cells));
    }

    [Fact]
    public void Paging_two_cards_on_passes_through_the_one_between()
    {
        AddThirdSheet(TwoSheets);
        var dialog = Open(GachaStampCardDialogData.CreateFromState(new(TwoSheets, 0, 0, false)));
        dialog.OnNextButton();
        dialog.OnNextButton();
        // The third press finds no fourth card, so the target must stay at index 2, the last one.
        dialog.OnNextButton();
        Assert.Equal(2, dialog.TargetWindowX);

        // An index is added only when it differs from the last one noted, so 60 frames shrink to
        // the order of the cards shown. A jump straight to the target would leave [0, 2].
        List<int> shown = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Driver.Step(1);
            if (shown is [] || shown[^1] != dialog.CardIndex)
                shown.Add(dialog.CardIndex);
        }
        Assert.Equal([0, 1, 2], shown);
        Assert.Equal(1, dialog.window.LocalPosition.X, precision: 3);
        var seen = UiSpace.ScreenBounds(dialog.viewport.Rect!);
        foreach (var cell in dialog.icons.Select(icon => UiSpace.ScreenBounds(icon.button.Rect!)))
            Assert.True(
                seen.Contains(cell.Min) && seen.Contains(cell.Max - new Vector2(0.5f)),
                $"{cell} leaves {seen}"
            );
    }

    [Theory]
    [InlineData(Looping)]
    [InlineData(TwoSheets)]
    [InlineData(Fifteen)]
    public void The_card_and_its_close_button_stand_below_the_header(int stampId)
    {
        var dialog = Open(GachaStampCardDialogData.CreateFromState(new(stampId, 0, 0, false)));
        var window = UiSpace.ScreenBounds(dialog.Object.Find("WindowBase")!.Rect!);
        var close = UiSpace.ScreenBounds(dialog.closeButton.Rect!);
        // The button must keep this distance from the window's right and top edges, so that it
        // clears the frame's line. Y grows upward here, so the top is the larger value.
        var clear = Skin.FrameLine + 4;
        Assert.True(
            close.Right <= window.Right - clear && close.Top <= window.Top - clear,
            $"{close} touches the frame's line in {window}"
        );
        Assert.True(Screen.Size.Y - window.Top >= Theme.HeaderHeight, $"{window} reaches into the header");
        Assert.True(window.Bottom >= 0, $"{window} leaves the screen");
    }

    [Fact]
    public void After_a_draw_the_stamp_falls_on_the_first_empty_cell_and_the_draw_goes_on_once_it_has_been_struck()
    {
        var covers = CanvasCoverManager.Instance;
        var goneOn = 0;
        // Three stamps are already there, so the new one belongs on the fourth cell, index 3. The
        // cover must be up as soon as the call returns, before the dialog has had a frame to open.
        GachaStampCardDialog.ShowStampAnimation(new(Looping, 0, 3, false), () => goneOn++);
        Assert.True(covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
        Driver.Step(20);
        var dialog = WindowPageManager.Instance.FindPageType<GachaStampCardDialog>()!;
        Assert.False(dialog.closeButton.Object.ActiveSelf);
        Assert.Equal([false, false, false, true], dialog.icons.Take(4).Select(cell => cell.stampAnimator.Enabled));
        Driver.Step(15);
        var seal = dialog.icons[3].stampImage;
        // The stamp must have landed at full opacity and natural size. A cell without a
        // CanvasGroup counts as having a group alpha of 1.
        Assert.Equal(
            (1f, 1f, 1f),
            (seal.Color.A, seal.Object.Get<CanvasGroup>()?.Alpha ?? 1, seal.Object.LocalScale.X)
        );

        Driver.Wait(3);
        // The callback must have run exactly once, since it is what lets the draw go on, and both
        // the cover and the dialog must be gone by then.
        Assert.Equal(1, goneOn);
        Assert.False(covers.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
        Assert.False(WindowPageManager.Instance.IsOpened<GachaStampCardDialog>());
    }

    [Theory]
    // A card of a size that no template has.
    [InlineData(Fifteen)]
    // A sheet with no card at all.
    [InlineData(99)]
    public void A_card_that_cannot_be_shown_lowers_the_cover_and_lets_the_draw_go_on(int stampId)
    {
        var cells = DataBaseManager.Table<cGachaStampCellDataTable>();
        // Only the Fifteen case depends on the missing cell. Sheet 99 has no cells to lose, so the
        // same preparation serves both cases.
        cells.table = [.. cells.table.Where(cell => cell is not { stamp_id: Fifteen, cell_index: 15 })];
        var goneOn = 0;
        GachaStampCardDialog.ShowStampAnimation(new(stampId, 0, 0, false), () => goneOn++);
        Driver.Step(10);

        Assert.Equal(1, goneOn);
        Assert.False(CanvasCoverManager.Instance.IsCoverCalled(CanvasCoverManager.Type.CanvasCover));
        Assert.Null(GachaStampCardDialog.Open(stampId));
    }

    /// <summary>A copy of the sheet's first card after its last one.</summary>
    private static void AddThirdSheet(int stampId)
    {
        var sheets = DataBaseManager.Table<cGachaStampSheetDataTable>();
        // Steps count from one while card indexes count from zero, so step 3 is the card at index
        // 2. Sheet and cells both need the new step.
        sheets.table = [.. sheets.table, new() { id = stampId, step = 3 }];
        var cells = DataBaseManager.Table<cGachaStampCellDataTable>();
        cells.table =
        [
            .. cells.table,
            .. cells
                .table.Where(cell => cell.stamp_id == stampId && cell.step == 1)
                .Select(cell => new cGachaStampCellData
                {
                    stamp_id = stampId,
                    step = 3,
                    cell_index = cell.cell_index,
                    rewards = cell.rewards,
                }),
        ];
    }

    private GachaStampCardDialog Open(GachaStampCardDialogData data)
    {
        // The window is created asynchronously and the variable is filled in its callback, hence
        // the steps before the return. The template is picked by the cell count of the first card.
        GachaStampCardDialog? opened = null;
        WindowPageManager.CreateWindowAsync<GachaStampCardDialog>(
            GachaStampCardDialog.GetTemplateName(data.Cards[0].Cells.Count),
            dialog =>
            {
                dialog.Setup(data);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
                opened = dialog;
            },
            ignoreIfStateChanged: false
        );
        Driver.Step(10);
        return opened!;
    }
}
