/*
 * Lets the player pick a number of runs on a slider and shows the tickets and the stamina or item
 * before and after. DelegationWindow.Setup calls Fill, which reads the owned amounts and hands the
 * purse to SetCostPossNum; that sets the slider's range and redraws the labels through
 * SetItemName. Buttons, slider and stamina changes end in the same redraw, and OnDecideButton
 * reads the choice through Runs. The two sealed windows adapt the ticket cap, the texts and the
 * training rank.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>A delegation whose number of runs is chosen on a slider, up to what the player can pay for.</summary>
public abstract class DelegationSliderWindow : DelegationWindow
{
    /// <summary>
    /// Stays on the price line for a stamina quest, because Fill overwrites it only when the quest
    /// has a ConsumptionItem.
    /// </summary>
    protected const string USE_COST_NAME = "スタミナ";

    [Serialized]
    internal cIconBase m_icon = null!;

    [Serialized]
    internal Slider m_slider = null!;

    [Serialized]
    internal Label m_itemName = null!,
        m_usableTicket = null!,
        m_useTicket = null!,
        m_useCost = null!,
        m_costBefore = null!,
        m_costAfter = null!,
        m_consumptionItemName = null!;

    [Serialized]
    internal Image m_consumptionItemIcon = null!;

    /// <summary>What the runs cost, beside its amount, as the quest's details show it.</summary>
    [Serialized]
    internal Image m_useCostIcon = null!;

    private long m_costPossNum;
    /// <summary>
    /// Tickets owned as Fill last read them, not cut by TicketCap, so the balance shows the full
    /// number even where fewer can be used.
    /// </summary>
    private long m_ticketNum;
    private long m_minValue = 1;
    private long m_maxValue = 1;

    public long Value
    {
        get => (long)m_slider.Value;
        set
        {
            m_slider.Value = value;
            // Called directly, so the labels do not depend on the slider reporting a change: a
            // stamina update can leave the value as it was and still alter the balance.
            SetItemName(Value);
        }
    }

    protected override long Runs => Value;

    protected virtual long TicketCap => SkipTicket.MostRunsAtOnce;

    /// <summary>
    /// The step is relative: the 最大 button adds 100 and lets the clamp stop at m_maxValue, and a
    /// step of 0 only pulls the value into a changed range.
    /// </summary>
    public void OnValueCount(int num) => Value = Math.Clamp(Value + num, m_minValue, m_maxValue);

    public void OnValueChange(float num) => SetItemName(Value);

    public void NotificateUserData(UserData userData) => SetCostPossNum(userData.Stamina);

    protected override void Fill()
    {
        var ticket = SkipTicket.Icon;
        m_icon.Setup(ticket, resizeSelectedFrame: true);
        m_itemName.Text = ticket.IconName;
        // Must come before SetCostPossNum, which bounds the runs by it; with the count still 0 the
        // range would shrink to 0.
        m_ticketNum = SkipTicket.Owned;
        SetCostPossNum(m_questData.CostOwned);

        // Stamina is followed only without an item, since NotificateUserData would put the stamina
        // figure over the item count in m_costPossNum.
        if (m_questData.ConsumptionItem is { } item)
        {
            m_consumptionItemIcon.LoadStockOfImageSprite(item.IconPath);
            m_useCostIcon.LoadStockOfImageSprite(item.IconPath);
            m_consumptionItemName.Text = item.IconName;
        }
        else
            UserData.Instance.SubScribe(NotificateUserData, this, UserData.Param.Stamina);
    }

    protected EngineObject?[] Compose(EngineObject? note = null) =>
        Around(
            note,
            Row(
                    Text("委任回数").Toned(Tone.Muted),
                    OutOf(m_useTicket = BigNumber().Named("Runs").MinSize(72), m_usableTicket = Number(), Text("/")),
                    Space(2 * Unit),
                    Text("消費").Toned(Tone.Muted),
                    m_useCostIcon = Icon(Pictogram.Stamina, 28),
                    m_useCost = Number().MinSize(48).Align(Anchor.Left)
                )
                .Align(Anchor.Center),
            Row(
                IconButton(Pictogram.Minus).Repeats(OnValueCount, -1),
                m_slider = Theme.Slider(OnValueChange, min: 1, max: 1).FillWidth().Set(it => it.WholeNumbers = true),
                IconButton(Pictogram.Plus).Repeats(OnValueCount, +1),
                QuietButton("最大").Compact().Calls(OnValueCount, SkipTicket.MostRunsAtOnce)
            ),
            Well(
                Balance(m_icon = IconCell(56), m_itemName = Text(), out m_ticketBefore, out m_ticketAfter),
                Balance(
                    Slot(56, m_consumptionItemIcon = Icon(Pictogram.Stamina, 44)),
                    m_consumptionItemName = Text(USE_COST_NAME),
                    out m_costBefore,
                    out m_costAfter
                )
            )
        );

    private void SetCostPossNum(long possNum)
    {
        m_costPossNum = possNum;
        // With 7 tickets, 50 stamina and a cost of 12 a run, 50 / 12 gives 4 and the range is 1 to
        // 4; with 10 stamina it is 0 to 0.
        m_maxValue = SkipTicket.MostRuns(Math.Min(m_ticketNum, TicketCap), possNum, m_questData.mana);
        // Falls to 0 when no run can be paid for, which also keeps it from exceeding m_maxValue,
        // where Math.Clamp in OnValueCount would throw.
        m_minValue = Math.Min(m_maxValue, 1);
        (m_slider.MinValue, m_slider.MaxValue) = (m_minValue, m_maxValue);
        OnValueCount(0);
    }

    private void SetItemName(long val)
    {
        var cost = val * m_questData.mana;
        m_useTicket.SetText(val);
        m_usableTicket.SetText(m_maxValue);
        m_ticketBefore.SetText(m_ticketNum);
        m_ticketAfter.SetText(m_ticketNum - val);
        m_useCost.SetText(cost);
        m_costBefore.SetText(m_costPossNum);
        m_costAfter.SetText(m_costPossNum - cost);
    }
}

/// <summary>The delegation of an ordinary quest, paid in stamina or in an item.</summary>
public sealed class cQuestDelegationWindow : DelegationSliderWindow
{
    private const int SKIP_MAX_DUNGEON = 10;

    /// <summary>
    /// Limits the tickets that count, not those shown: 30 tickets in a dungeon allow at most 10
    /// runs.
    /// </summary>
    protected override long TicketCap => m_questData.IsDungeon ? SKIP_MAX_DUNGEON : base.TicketCap;

    protected override void Fill()
    {
        // Goes first, since the sentence below reads both names back from the labels.
        base.Fill();
        m_mainText.Text = eMessage.DELEGATE_START_TEXT.Text(m_itemName.Text, m_consumptionItemName.Text);
    }

    [Template(cQuestPageTemplateDataExpand.DelegationPath)]
    [Template(cQuestPageTemplateDataExpand.ConsumptionDelegationPath)]
    private static SceneObject Template() => Dialog<cQuestDelegationWindow>(window => window.Compose());
}

/// <summary>The delegation of a training, which is rewarded at the best rank that the player has reached.</summary>
public sealed class cQuestDelegationTrainingWindow : DelegationSliderWindow
{
    [Serialized]
    internal Label m_subText = null!;

    protected override void Fill()
    {
        // The rank is kept on the quest itself and so goes with it to the decide action;
        // DelegatedRun takes TrainingRank from its quest for the results.
        m_questData.SetTrainingRank(EventDataBase.Instance.GetTrainingEventDetailViewData(m_questData.Id).MaxRank);
        base.Fill();
        m_mainText.Text = eMessage.DELEGATE_TRAINING_START_TEXT.Text();
        m_subText.Text = eMessage.DELEGATE_TRAINING_SUB_TEXT.Text();
    }

    [Template(cQuestPageTemplateDataExpand.TrainingDelegationPath)]
    private static SceneObject Template() =>
        Dialog<cQuestDelegationTrainingWindow>(window =>
            window.Compose(window.m_subText = Caption().Align(Anchor.Center))
        );
}
