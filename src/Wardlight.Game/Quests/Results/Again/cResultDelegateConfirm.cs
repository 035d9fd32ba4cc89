/*
 * Lets the player pick a number of further delegated runs and shows what that number costs. Setup
 * must run first, since it stores the quest and callback that the other methods read. Both the
 * counter and a stamina change lead to SetTicketCount, which redraws the page from one remembered
 * count. Deciding hands that count to the callback, and cancelling closes the page without calling
 * it.
 */
namespace Wardlight.Game.Quests;

/// <summary>Asks how many more times to delegate a quest.</summary>
public sealed class cResultDelegateConfirm : WindowCreatePage
{
    public const string TemplatePath = cResultPageTemplateDataExpand.Prefix + "Confirm_Delegate";

    [Serialized]
    internal Label m_tryalNum = null!;

    [Serialized]
    internal RunCostView m_stamina = null!;

    [Serialized]
    internal CostViewDiv m_ticket = null!;

    [Serialized]
    internal Button m_decideButton = null!;

    [Serialized]
    internal cCounter m_counter = null!;

    private int m_ticketUseCount = 1;
    private QuestData m_questData = null!;
    private Action<int>? m_delegateCallback;

    public void Setup(QuestData quest, Action<int>? delegateCallback)
    {
        (m_questData, m_delegateCallback) = (quest, delegateCallback);
        AddStartOpenFunction(() => UserData.Instance.SubScribe(ChangeStaminaValue, this, UserData.Param.Stamina));
        m_ticket.SetName(SkipTicket.Icon.IconName);
        // Assigned before the counter's own Setup, so that a count reported during that call
        // reaches SetTicketCount.
        m_counter.OnCountAction = SetTicketCount;
        var max = SkipTicket.MostRuns(SkipTicket.Owned, quest.CostOwned, quest.mana);
        m_counter.Setup(m_ticketUseCount, 0, max);
    }

    public void SetTicketCount(int ticketNum)
    {
        m_ticketUseCount = ticketNum;
        // The counter's range starts at 0, and a count of 0 leaves nothing to confirm.
        m_decideButton.Interactable = ticketNum > 0;
        m_tryalNum.SetText(ticketNum);
        m_stamina.Show(m_questData, ticketNum);
        // With 5 tickets owned and 3 runs chosen, the line goes from 5 to 2; the result stops at
        // 0.
        m_ticket.SetCost(SkipTicket.Owned, Math.Max(SkipTicket.Owned - ticketNum, 0));
    }

    public void ChangeStaminaValue(UserData player) => SetTicketCount(m_ticketUseCount);

    public void OnDecideButton()
    {
        var decide = m_delegateCallback;
        // Cleared before the call, so a second press finds null and the callback runs at most once
        // per Setup.
        m_delegateCallback = null;
        decide?.Invoke(m_ticketUseCount);
        Close();
    }

    public void OnCancelButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Theme.Dialog<cResultDelegateConfirm>(page =>
            [
                Theme.Heading("もう一度委任"),
                Theme.Text("委任する回数を選んでください。"),
                Theme
                    .Row(
                        Theme.Text("委任回数").Toned(Tone.Muted),
                        page.m_counter = Theme.Counter(page.m_tryalNum = Theme.BigNumber())
                    )
                    .Gap(2 * Theme.Unit),
                Theme.Well(
                    page.m_stamina = RunCostView.Compose(),
                    page.m_ticket = Theme.CostChangeLine(Pictogram.Ticket, "チケット")
                ),
                Theme.ButtonRow(
                    Theme.QuietButton("キャンセル", page.OnCancelButton),
                    page.m_decideButton = Theme.MainButton("委任する", page.OnDecideButton)
                ),
            ]
        );
}
