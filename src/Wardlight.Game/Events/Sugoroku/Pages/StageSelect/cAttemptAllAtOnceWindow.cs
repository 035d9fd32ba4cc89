namespace Wardlight.Game.Events;

/// <summary>
/// Asks how many runs to pay for at once. Each run takes the board's cost per run, so the tickets held bound the
/// count as well as the sheet's maximum. It stays open: the scene change that follows the decision takes it away.
/// </summary>
public sealed class cAttemptAllAtOnceWindow : WindowCreatePage
{
    public const string TemplatePath = "UI/Sugoroku/Sugoroku_AttemptAllAtOnce";

    [Serialized]
    internal ItemInformationView m_itemView = null!;

    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal CostViewDiv m_ticketLine = null!;

    [Serialized]
    internal Label m_mainText = null!,
        m_ticketBefore = null!,
        m_ticketAfter = null!,
        m_usableTicket = null!,
        m_useTicket = null!;

    private Action<int>? m_onDecideAction;
    private long m_ticketNum;
    private int m_costPerRun = 1;

    public long Value
    {
        get => (long)Math.Floor(m_slider.Value);
        set => m_slider.Value = value;
    }

    public long MaxCount => (long)m_slider.MaxValue;

    public void Setup(cIconKeysData item, int costPerRun, Action<int>? onDecide)
    {
        m_onDecideAction = onDecide;
        m_costPerRun = Math.Max(costPerRun, 1);
        m_ticketNum = item.GetPossNum();
        m_itemView.Setup(item);
        // The line counts the item above, so it wears the item's own picture.
        m_ticketLine.SetIcon(item.IconPath);
        m_mainText.Text = eMessage.SUGOROKU_ATTEMPT_ALL_AT_ONCE_EXPLANATION.Text();
        m_slider.OnValueChanged.Clear();
        SetItemName(1);
        SetCostPossNum(m_ticketNum);
        m_slider.OnValueChanged.Add(_ => OnValueChange());
    }

    /// <summary>As many runs as the tickets pay for, and no more than the sheet allows.</summary>
    public static long MaxRuns(long possessed, int costPerRun, int maxBatches) =>
        Math.Min(maxBatches, possessed / Math.Max(costPerRun, 1));

    public void SetCostPossNum(long possessed)
    {
        var max = MaxRuns(
            possessed,
            m_costPerRun,
            ExtraDefine.GetDefineData(ExtraDefine.Int.Game_Sugoroku_MaxTicketBatches)
        );
        m_slider.MaxValue = max;
        m_slider.MinValue = max > 0 ? 1 : 0;
        if (m_slider.Value > max || max <= 0)
            m_slider.SetSilently(max);
        SetItemName(Value);
    }

    public void SetItemName(long count)
    {
        m_ticketBefore.Text = $"{m_ticketNum}";
        m_ticketAfter.Text = $"{m_ticketNum - count * m_costPerRun}";
        m_usableTicket.Text = $"{(int)m_slider.MaxValue}";
        m_useTicket.Text = $"{count}";
    }

    public void OnValueCount(int step) =>
        m_slider.Value = Math.Clamp(Value + step, (long)m_slider.MinValue, (long)m_slider.MaxValue);

    public void OnValueChange() => SetItemName(Value);

    public void OnDecideButton()
    {
        if (m_onDecideAction is not null && int.TryParse(m_useTicket.Text, out var count) && count > 0)
            m_onDecideAction(count);
    }

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cAttemptAllAtOnceWindow>(window =>
            [
                Theme.Heading("まとめて挑戦"),
                window.m_itemView = ItemInformationView.Compose(),
                window.m_mainText = Theme.Body().FillWidth().Align(Anchor.Center).Set(label => label.Balanced = true),
                Theme
                    .Row(
                        Theme.IconButton(Pictogram.Minus).Calls(window.OnValueCount, -1).Named("Minus"),
                        window.m_slider = Theme.Slider().FillWidth(),
                        Theme.IconButton(Pictogram.Plus).Calls(window.OnValueCount, 1).Named("Plus")
                    )
                    .Gap(Theme.Unit)
                    .FillWidth(),
                Theme
                    .Row(
                        Theme.Text("挑戦回数"),
                        Theme.OutOf(
                            window.m_useTicket = Theme.BigNumber("1").Named("UseCount"),
                            window.m_usableTicket = Theme.Number().Named("UsableCount"),
                            Theme.Text("/")
                        )
                    )
                    .Gap(Theme.Unit),
                Theme.Well(
                    window.m_ticketLine = Theme
                        .CostChangeLine(Pictogram.Ticket, "所持数")
                        .Set(line => (window.m_ticketBefore, window.m_ticketAfter) = (line.m_before!, line.m_after!))
                ),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", window.Close),
                    Theme.MainButton("挑戦する", window.OnDecideButton)
                ),
                Theme.CloseButton(window.Close),
            ]
        );
}
