namespace Wardlight.Game.Quests;

/// <summary>What a quest is paid with, stamina or an item, before and after some more runs.</summary>
public sealed class RunCostView : Component
{
    [Serialized]
    internal CostViewDiv m_view = null!;

    public static RunCostView Compose() =>
        Theme.Make<RunCostView>(cost => cost.m_view = Theme.CostChangeLine(Pictogram.Stamina, "スタミナ"));

    public void Show(QuestData quest, int runs)
    {
        if (quest.ConsumptionItem is { } item)
        {
            m_view.SetName(item.IconName);
            m_view.SetIcon(item.IconPath);
        }
        var balance = quest.CostOwned;
        m_view.SetCost(balance, Math.Max(balance - (long)quest.mana * runs, 0));
    }
}
