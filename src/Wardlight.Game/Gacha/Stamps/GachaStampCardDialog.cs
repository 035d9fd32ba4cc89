using System.Globalization;

namespace Wardlight.Game.Gacha;

/// <summary>
/// The cards of a stamp sheet, one page each, with the stamped cells marked; a tap on a cell shows what it gives.
/// After a draw the same dialog strikes the stamp that the draw earned.
/// </summary>
public sealed partial class GachaStampCardDialog : WindowCreatePage
{
    /// <summary>Cards a second that paging slides through.</summary>
    private const float PagingSpeed = 4;

    [Serialized]
    internal Button prevButton = null!,
        nextButton = null!,
        closeButton = null!;

    [Serialized]
    internal Label pageText = null!,
        warningText = null!;

    [Serialized]
    internal Image banner = null!;

    [Serialized]
    internal GachaStampCardIcon[] icons = [];

    [Serialized]
    internal SceneObject viewport = null!,
        window = null!;

    private GachaStampCardDialogData? data;
    private int cardIndex;
    private float windowX;
    private int targetWindowX;

    public int CardIndex => cardIndex;

    public int TargetWindowX => targetWindowX;

    private int CardCount => data?.Cards.Count ?? 0;

    /// <summary>The stamp-card button's action: the sheet as the player has stamped it so far.</summary>
    public static Routine? Open(int stampId)
    {
        var dialogData = GachaStampCardDialogData.CreateFromUserData(stampId);
        if (TemplateOf(dialogData) is not { } path)
            return null;
        return WindowPageManager.CreateWindowAsync<GachaStampCardDialog>(
            path,
            dialog =>
            {
                dialog.Setup(dialogData);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            }
        );
    }

    /// <summary>
    /// Strikes the stamp that a draw earned on the card as it was before the draw, then runs the completion. The
    /// cover keeps input away meanwhile; a card that cannot be shown goes straight on.
    /// </summary>
    public static void ShowStampAnimation(GachaStampCardState before, Action? onComplete)
    {
        var covers = CanvasCoverManager.Instance;
        covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, true);
        var dialogData = GachaStampCardDialogData.CreateFromState(before);
        if (TemplateOf(dialogData) is not { } path)
        {
            GoOn();
            return;
        }
        WindowPageManager.CreateWindowAsync<GachaStampCardDialog>(
            path,
            dialog =>
            {
                dialog.Setup(dialogData);
                dialog.HideButton();
                dialog.AddFinishOpenFunction(() =>
                    dialog.StartRoutine(dialog.StartStampAnim(before.StampCount, onComplete))
                );
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack);
            },
            onAbandoned: GoOn
        );

        void GoOn()
        {
            covers.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
            onComplete?.Invoke();
        }
    }

    public static string GetTemplateName(int cellCount) =>
        cellCount switch
        {
            10 => "UI/Gacha/Gacha_StampCard_10",
            12 => "UI/Gacha/Gacha_StampCard_12",
            15 => "UI/Gacha/Gacha_StampCard_15",
            _ => throw new ArgumentException(
                string.Format(CultureInfo.InvariantCulture, "Invalid StampCount: {0}", cellCount)
            ),
        };

    public void Setup(GachaStampCardDialogData dialogData)
    {
        data = dialogData;
        banner.LoadStockOfImageSprite(data.BannerPath);
        windowX = data.CardIndex;
        SetTargetWindowX(data.CardIndex);
        UpdateCard(data.CardIndex);
    }

    public void UpdateCard(int index)
    {
        cardIndex = index;
        pageText.Text = eMessage.GACHA_STAMP_PAGE.Text(index + 1, CardCount);
        warningText.Text = index == CardCount - 1 ? data!.LastStepWarningMessage : "";
        var card = data!.Cards[index];
        for (var cell = 0; cell < icons.Length; cell++)
            if (cell < card.Cells.Count)
                icons[cell].Setup(cell, cell < card.StampCount, card.Cells[cell]);
    }

    public void SetTargetWindowX(int value)
    {
        targetWindowX = value;
        prevButton.Object.SetActive(value > 0);
        nextButton.Object.SetActive(value < CardCount - 1);
    }

    public void OnPrevButton() => SetTargetWindowX(Math.Clamp(targetWindowX - 1, 0, Math.Max(0, CardCount - 1)));

    public void OnNextButton() => SetTargetWindowX(Math.Clamp(targetWindowX + 1, 0, Math.Max(0, CardCount - 1)));

    public void OnCloseButton() => Close();

    /// <summary>While a stamp is struck, nothing but the stamp can be done.</summary>
    public void HideButton()
    {
        closeButton.Object.SetActive(false);
        prevButton.Object.SetActive(false);
        nextButton.Object.SetActive(false);
    }

    public IEnumerator StartStampAnim(int cellIndex, Action? onComplete)
    {
        var isDone = false;
        try
        {
            SoundManager.Instance.PlaySe((int)ExtraDefine.Se.SeStampCard);
            var cell = cellIndex < icons.Length ? icons[cellIndex] : null;
            cell?.SetAnimationEnabled(true);
            yield return new WaitSeconds(cell?.stampAnimationWaitSec ?? 0);
            isDone = true;
        }
        finally
        {
            // Also when the dialog goes before the stamp is done: the cover must not outlive it.
            Close();
            CanvasCoverManager.Instance.SetActiveCover(CanvasCoverManager.Type.CanvasCover, false);
        }
        if (isDone)
            onComplete?.Invoke();
    }

    /// <summary>Slides towards the card paged to; the content changes halfway, where one card gives way to the next.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (data is null || windowX == targetWindowX)
            return;
        var before = targetWindowX - windowX;
        windowX += Math.Sign(before) * PagingSpeed * Time.UnscaledDelta;
        windowX = Math.Clamp(windowX, 0, Math.Max(0, CardCount - 1));
        if (Math.Sign(targetWindowX - windowX) != Math.Sign(before))
            windowX = targetWindowX;

        var shown = (int)MathF.Floor(windowX + 0.5f);
        if (shown != cardIndex)
        {
            UpdateCard(shown);
            windowX = MathF.Round(windowX + 0.5f, MidpointRounding.ToEven) - 0.5f;
        }
        var f = windowX + 0.5f - MathF.Floor(windowX + 0.5f);
        var width = viewport.Rect!.Size.X;
        window.LocalPosition = new(1 - 2 * (f - 0.5f) * width, window.LocalPosition.Y, 0);
    }

    /// <summary>The template for the size of the first card; none for a sheet without cards or of a size not made.</summary>
    private static string? TemplateOf(GachaStampCardDialogData dialogData)
    {
        if (dialogData.Cards is not [var first, ..])
            return null;
        try
        {
            return GetTemplateName(first.Cells.Count);
        }
        catch (ArgumentException problem)
        {
            Log.Error(problem.Message);
            return null;
        }
    }
}
