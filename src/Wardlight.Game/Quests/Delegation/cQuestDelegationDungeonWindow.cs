/*
 * Shows the bill for one delegated dungeon run, with no slider to choose a number.
 * DelegationWindow.Setup stores the quest and calls Fill, which sets the names and pictures and
 * then lets SetUseNum work out the balances from the tickets and keys owned. The amounts are read
 * once per Fill and are not followed afterwards.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Quests;

/// <summary>The delegation of a single run of a dungeon, which costs a ticket and the dungeon's keys.</summary>
public sealed class cQuestDelegationDungeonWindow : DelegationWindow
{
    private const int USE_VALUE = 1;

    [Serialized]
    internal Image m_ticketImage = null!,
        m_keyImage = null!;

    [Serialized]
    internal Label m_ticketItemName = null!,
        m_keyNameText = null!,
        m_keyUseNumText = null!,
        m_keyBefore = null!,
        m_keyAfter = null!;

    private string m_itemImagePath = "";
    private string m_ticketImagePath = "";
    private cIconKeysData? m_keyData;
    private cIconKeysData? m_ticketData;

    /// <summary>
    /// Fixed at 1 and independent of the number on the label, which SetUseNum may lower to 0.
    /// </summary>
    protected override long Runs => USE_VALUE;

    protected override void Fill()
    {
        // Each icon is fetched once for both the field and the local. The key is null when the
        // quest has no ConsumptionItem, and its name is then left empty.
        var (ticket, key) = (m_ticketData, m_keyData) = (SkipTicket.Icon, m_questData.ConsumptionItem);
        m_mainText.Text = eMessage.DELEGATE_START_TEXT.Text(ticket.IconName, key?.IconName);
        SetKeyImage(key?.IconPath, ticket.IconPath);
        (m_ticketItemName.Text, m_keyNameText.Text) = (ticket.IconName, key?.IconName ?? "");
        SetUseNum(USE_VALUE);
    }

    // The window itself shows that the keys fall short.
    protected override void OnShortOf(cIconKeysData item) { }

    [Template(cQuestPageTemplateDataExpand.DungeonDelegationPath)]
    private static SceneObject Template() =>
        Dialog<cQuestDelegationDungeonWindow>(window =>
            window.Around(
                Well(
                    Field("委任回数", window.m_keyUseNumText = Number()),
                    Balance(
                        Slot(56, window.m_ticketImage = Picture(44, 44)),
                        window.m_ticketItemName = Text(),
                        out window.m_ticketBefore,
                        out window.m_ticketAfter
                    ),
                    Balance(
                        Slot(56, window.m_keyImage = Picture(44, 44)),
                        window.m_keyNameText = Text(),
                        out window.m_keyBefore,
                        out window.m_keyAfter
                    )
                )
            )
        );

    private void SetKeyImage(string? itemImagePath, string ticketImagePath)
    {
        m_keyImage.LoadIfOther(itemImagePath, ref m_itemImagePath);
        m_ticketImage.LoadIfOther(ticketImagePath, ref m_ticketImagePath);
    }

    private void SetUseNum(long val)
    {
        var (tickets, keys, cost) = (SkipTicket.Owned, m_questData.CostOwned, m_questData.mana);
        // The run shown drops to 0 if either tickets or keys fall short, and before and after are
        // then equal. With 3 tickets, 5 keys and a cost of 2, the lines read 3 to 2 and 5 to 3;
        // with 1 key, 1 / 2 gives 0 runs and the key line stays at 1.
        var runs = Math.Min(val, SkipTicket.MostRuns(tickets, keys, cost));
        m_keyUseNumText.SetText(runs);
        m_ticketBefore.SetText(tickets);
        m_ticketAfter.SetText(tickets - runs);
        m_keyBefore.SetText(keys);
        m_keyAfter.SetText(keys - runs * cost);
    }
}
