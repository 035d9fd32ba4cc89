/*
 * Builds the bingo board, binds it to a BingoSheetData and plays the effects over it. Compose
 * makes the cell views, the line views and two hidden overlays; Setup must then run before a cell
 * view can be found or select mode can reach one. The Play methods are iterators that end when
 * their animation does, so a caller can wait for a draw, a cell, a line and the full sheet in
 * turn. While the full sheet's effect plays, its animator calls OnSetReceivePossible, which
 * unlocks the reward handed to PlayCompleteAsync.
 */
namespace Wardlight.Game.Events;

/// <summary>
/// The sheet on the page: 36 cells row by row, the rewards of the rows at their right, of the columns beneath them and
/// of the diagonals at their ends, and the effects of a draw, a full line and the full sheet.
/// </summary>
public sealed class BingoSheetView : Component
{
    private const float Gap = 5;
    private const float Padding = 16;

    [Serialized]
    internal BingoLineView[] m_lineViews = [];

    [Serialized]
    internal SceneObject m_cellRoot = null!;

    [Serialized]
    internal Animator m_bingoCompleteEffectAnimator = null!,
        m_bingoNumAnnounceEffectAnimator = null!;

    [Serialized]
    internal Label m_announceNumberText = null!;

    [Serialized]
    internal SceneObject m_duplicationRoot = null!,
        m_bingoCompleteEndEffectObject = null!;

    /// <summary>
    /// Null until Setup; GetCellView then takes BingoData.CellsPerRow as the row's length.
    /// </summary>
    private BingoSheetData? m_sheetData;
    /// <summary>
    /// Must be in row-by-row order, because GetCellView computes a position in it. Empty until
    /// Setup.
    /// </summary>
    private BingoCellView[] m_cellViews = [];
    private bool m_isSelectMode;
    /// <summary>
    /// Kept from PlayCompleteAsync for the animator's signal, which hands over no argument.
    /// </summary>
    private BingoCompleteReward? m_completeReward;

    public bool IsSelectMode => m_isSelectMode;

    public static BingoSheetView Compose() =>
        Theme.Make<BingoSheetView>(sheet =>
        {
            const int side = BingoData.CellsPerRow;
            var line = (eBingoLineType type, int index) => BingoLineView.Compose(type, index);
            // The board below slices this array by position: with a side of 6, the rows are 0 to
            // 5, the columns 6 to 11, the rising diagonal 12 and the falling one 13. A change of
            // order here needs the same change in those ranges.
            sheet.m_lineViews =
            [
                .. Enumerable.Range(0, side).Select(row => line(eBingoLineType.Row, row)),
                .. Enumerable.Range(0, side).Select(column => line(eBingoLineType.Col, column)),
                line(eBingoLineType.Slash, 0),
                line(eBingoLineType.BackSlash, 0),
            ];
            var views = sheet.m_lineViews;
            // Six cells have five gaps between them, so the width is 6 × Size + 25.
            var gridWidth = side * BingoCellView.Size + (side - 1) * Gap;
            sheet.m_cellRoot = Theme
                .Grid(side, BingoCellView.Size, BingoCellView.Size)
                .Gap(Gap)
                .Holding(Enumerable.Range(0, side * side).Select(_ => BingoCellView.Compose()))
                .Named("Cells");
            // The empty corner is as wide as the grid and pushes the rising diagonal's reward to
            // the top right, where that line ends. The falling diagonal's reward closes the bottom
            // row, after those of the columns.
            var board = Theme
                .Column(
                    Theme.Row(Theme.Empty("Corner").Size(gridWidth, BingoCellView.Size), views[2 * side]).Gap(Gap),
                    Theme.Row(sheet.m_cellRoot, Theme.Column(views[..side]).Gap(Gap)).Gap(Gap),
                    Theme.Row(Theme.Row(views[side..(2 * side)]).Gap(Gap), views[2 * side + 1]).Gap(Gap)
                )
                .Gap(Gap);
            // Rewards stand on one side of the grid across, but both above and below it, hence the
            // factor 2 in the height alone. The padding comes on top later, 32 for each axis.
            var (width, height) = (
                gridWidth + Gap + BingoLineView.WideSize,
                gridWidth + 2 * (Gap + BingoCellView.Size)
            );
            return Theme
                .Stack(
                    Theme.Panel(board).Pad(Padding, Padding),
                    sheet.m_bingoCompleteEndEffectObject = Theme
                        .Tag("シート完成！", Hue.Gold)
                        .At(Anchor.TopLeft, 24, 22)
                        .Named("Completed")
                        .Inactive(),
                    sheet.Announcement(),
                    sheet.CompleteEffect()
                )
                .Size(width + 2 * Padding, height + 2 * Padding);
        });

    public void Setup(
        BingoSheetData data,
        Action<BingoCellData>? onSelectCell,
        Action<BingoLineData>? onReceiveCallback
    )
    {
        // The sheet and the views are both set before the loops, since GetCellView needs the
        // sheet's Length and the collected views.
        m_sheetData = data;
        m_cellViews = [.. m_cellRoot.GetAllInChildren<BingoCellView>()];
        m_bingoCompleteEndEffectObject.SetActive(data.IsCompleted);
        // Each view is looked up by row and column, so it does not matter that the array runs
        // column by column. A missing view is logged and the others are still set up.
        foreach (var cell in data.CellDatas)
        {
            if (GetCellView(cell) is { } view)
                view.Setup(cell, onSelectCell);
            else
                Log.Error($"セルViewが存在しません (行:{cell.RowIndex} 列:{cell.ColIndex})");
        }
        foreach (var line in data.LineList)
        {
            if (GetLineView(line) is { } view)
                view.Setup(line, onReceiveCallback);
            else
                Log.Error($"ラインViewが存在しません (種別:{line.LineType} Index:{line.LineIndex})");
        }
    }

    /// <summary>
    /// Reaches the views that Setup has collected; called before it, this changes nothing but the
    /// flag.
    /// </summary>
    public void SetSelectMode(bool isSelectMode)
    {
        foreach (var cell in m_cellViews)
            cell.SetSelectMode(isSelectMode);
        m_isSelectMode = isSelectMode;
    }

    public BingoCellView? GetCellView(BingoCellData cellData) => GetCellView(cellData.RowIndex, cellData.ColIndex);

    /// <summary>
    /// Row 2, column 1 is element 2 × 6 + 1 = 13. A position outside the list gives null, but col
    /// must stay below the length: row 0 with column 6 would land on the first cell of row 1.
    /// </summary>
    public BingoCellView? GetCellView(int row, int col) =>
        m_cellViews.ElementAtOrDefault(row * (m_sheetData?.Length ?? BingoData.CellsPerRow) + col);

    public BingoLineView? GetLineView(BingoLineData lineData) => GetLineView(lineData.LineType, lineData.LineIndex);

    /// <summary>
    /// Both diagonals carry index 0, here as in BingoSheetData.Create, so the type tells them
    /// apart. Null when no view matches.
    /// </summary>
    public BingoLineView? GetLineView(eBingoLineType type, int index) =>
        Array.Find(m_lineViews, view => view.LineType == type && view.LineIndex == index);

    /// <summary>The drawn number, with a mark when it had been drawn before.</summary>
    public IEnumerator PlayLotteryAsync(int number, bool isDuplication)
    {
        var fast = BingoUtil.RegisterFastShiftAnimation(m_bingoNumAnnounceEffectAnimator);
        try
        {
            // Mark and number are set while the announcement is still hidden, so the previous
            // draw's result does not show first.
            m_duplicationRoot.SetActive(isDuplication);
            m_announceNumberText.Text = $"{number}";
            m_bingoNumAnnounceEffectAnimator.Object.SetActive(true);
            yield return new WaitForAnimation(m_bingoNumAnnounceEffectAnimator);
            m_bingoNumAnnounceEffectAnimator.Object.SetActive(false);
        }
        finally
        {
            // Runs even when the iterator is disposed of during the wait, so the animator does not
            // stay at the fast speed.
            fast.Dispose();
        }
    }

    public IEnumerator PlayOpenAsync(BingoCellData data)
    {
        // Without a view the routine ends at once, and the caller goes on with no effect shown.
        if (GetCellView(data) is { } view)
            yield return view.PlayOpenAsync();
    }

    public IEnumerator PlayLineSuccessAsync(BingoLineData data)
    {
        if (GetLineView(data) is { } view)
            yield return view.PlaySuccessAsync();
    }

    /// <summary>Every line at once; it ends with the slowest.</summary>
    public IEnumerator PlayLineSuccessAsync(List<BingoLineData> lineDatas)
    {
        // ToList starts all the routines now. Left lazy, the Select would start each one only when
        // the loop reached it, and the lines would play one after the other.
        var playing = lineDatas.Select(line => StartRoutine(PlayLineSuccessAsync(line))).ToList();
        foreach (var routine in playing)
            yield return routine;
    }

    public IEnumerator PlayCompleteAsync(BingoCompleteReward completeReward)
    {
        // Must be stored before the effect is activated, because the signal within it reads this
        // field.
        m_completeReward = completeReward;
        m_bingoCompleteEffectAnimator.Object.SetActive(true);
        yield return new WaitForAnimation(m_bingoCompleteEffectAnimator);
        m_bingoCompleteEffectAnimator.Object.SetActive(false);
        // Setup shows this tag for a sheet that is complete when bound; here it appears for one
        // completed while in view.
        m_bingoCompleteEndEffectObject.SetActive(true);
    }

    /// <summary>The event of the complete effect.</summary>
    public void OnSetReceivePossible()
    {
        // The sheet is read when the signal fires, so its completion must be up to date before the
        // effect starts. A reward already received stays locked.
        if (m_sheetData is { } sheet)
            m_completeReward?.SetRewardReceivePossible(sheet.IsCompleted && !sheet.IsCompleteRewardReceived);
    }

    /// <summary>
    /// Besides building the overlay, it fills the label, the mark and the animator that
    /// PlayLotteryAsync uses.
    /// </summary>
    private SceneObject Announcement()
    {
        var ball = Theme
            .Stack(
                Theme.Glow(320).Cover(-60),
                Theme
                    .Column(
                        Theme.Subheading("抽選結果"),
                        m_announceNumberText = Theme.Display("0"),
                        m_duplicationRoot = Theme.Tag("ダブり！ ダブりポイント+1", Hue.Teal).Named("Duplication")
                    )
                    .Gap(4)
                    .Align(Anchor.Center)
                    .Skinned(Skin.Window)
                    .Pad(32, 20)
            )
            .Named("Ball")
            .At(Anchor.Center)
            .Size(280, 240);
        var announcement = Theme.Stack(Theme.Veil().Cover(), ball).Named("Announcement").Cover().Inactive();
        announcement.Add<CanvasGroup>();
        m_bingoNumAnnounceEffectAnimator = announcement.Add<Animator>();
        // The ball has its full size from 0.35 s, and the fade from 1.3 s ends at 1.55 s, just
        // inside the state's 1.6 s. PlayLotteryAsync waits for that length, or about 0.53 s if the
        // screen is held throughout at a speed of 3.
        m_bingoNumAnnounceEffectAnimator
            .State("Announce")
            .Fade(announcement, 0, 1, at: 0, over: 0.15f)
            .Scale(ball, 0.3f, 1, at: 0, over: 0.35f, Ease.OutBack)
            .Fade(announcement, 1, 0, at: 1.3f, over: 0.25f)
            .Lasting(1.6f);
        return announcement;
    }

    /// <summary>
    /// Assigns the animator that PlayCompleteAsync activates and waits for; until then the overlay
    /// stays inactive.
    /// </summary>
    private SceneObject CompleteEffect()
    {
        var words = Theme
            .Column(Theme.Display("BINGO!"), Theme.Heading("シートが完成しました").Outlined())
            .Align(Anchor.Center)
            .At(Anchor.Center)
            .Named("Words");
        var effect = Theme
            .Stack(Theme.Veil().Cover(), Theme.Glow(520).At(Anchor.Center), words)
            .Named("CompleteEffect")
            .Cover()
            .Inactive();
        effect.Add<CanvasGroup>();
        m_bingoCompleteEffectAnimator = effect.Add<Animator>();
        // The signal at 0.9 s comes after the words reach full size at 0.5 s and before the fade
        // at 1.8 s, so the reward is unlocked by the time the veil clears. It has to stay within
        // the 2.2 s of the state, after which PlayCompleteAsync hides the effect.
        m_bingoCompleteEffectAnimator
            .State("Complete")
            .Fade(effect, 0, 1, at: 0, over: 0.2f)
            .Scale(words, 0.4f, 1, at: 0, over: 0.5f, Ease.OutBack)
            .Signal(0.9f, OnSetReceivePossible)
            .Fade(effect, 1, 0, at: 1.8f, over: 0.3f)
            .Lasting(2.2f);
        return effect;
    }
}
