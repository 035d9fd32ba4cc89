namespace Wardlight.Game.Quests;

/// <summary>What each delegated run costs on top of the quest's own price.</summary>
public static class SkipTicket
{
    public const int MostRunsAtOnce = 100;

    private const string WalletName = "quest_skip";

    public static long Owned => cWalletManager.Instance.GetPossessCount(cWalletManager.Ticket, WalletName);

    public static cIconKeysData Icon => cWalletManager.Instance.CreateIconData(cWalletManager.Ticket, WalletName);

    /// <summary>How many runs the tickets and the purse pay for. A free quest is bounded by the tickets alone.</summary>
    public static int MostRuns(long tickets, long costOwned, int cost) =>
        (int)Math.Clamp(cost > 0 ? Math.Min(tickets, costOwned / cost) : tickets, 0, MostRunsAtOnce);
}
