/*
 * Decides whether rewards fit within the player's limits before they are claimed. Presents are
 * checked one at a time, while missions are checked as a group, with earlier accepted rewards
 * counted against later ones. Nothing is granted or changed here.
 */
namespace Wardlight.Game.State;

public sealed partial class UserData
{
    /// <summary>Whether the player has room for a present.</summary>
    public bool CanReceivePresent(PresentItem? present)
    {
        if (present?.reward is not { } reward)
            return false;

        var wallets = cWalletManager.Instance;
        // The arms go from special to general. Stamina is held to its cap, player experience is
        // refused only at the level cap, and other instant rewards always fit. Without a wallet,
        // the icon's count decides, and units have no limit.
        return wallets.TryCreateWallet(reward.rid, reward.count) switch
        {
            { IsInstant: true, IsStamina: true } => CanStaminaReceive(reward.count),
            { IsInstant: true, IsPlayerExp: true } => m_expModule.level != m_expModule.level_cap,
            { IsInstant: true } => true,
            { } wallet => wallets.GetPossessCount(wallet.Category, wallet.Name) + reward.count <= wallet.MaxValue,
            null => wallets.CreateIconData(reward.rid) is var icon
                && (icon is cIconKeysDataUnit || icon.GetPossNum() + reward.count <= icon.GetMaxPossNum()),
        };
    }

    public List<cMissionData> WhereReceiveMissions(IEnumerable<int> missionIds) =>
        WhereReceiveMissions(MissionDataBase.Instance.FindArray(missionIds));

    /// <summary>The missions, taken in order, whose rewards all fit together.</summary>
    public List<cMissionData> WhereReceiveMissions(IEnumerable<cMissionData> missions)
    {
        var accepted = new List<cMissionData>();
        // Totals per reward id over the missions accepted so far.
        var tally = new Dictionary<string, long>();
        foreach (var mission in missions)
        {
            var rewards = mission.Rewards.Where(reward => reward.Count > 0).ToList();
            // One reward that does not fit rejects the whole mission and leaves the tally alone,
            // so a later, smaller one can still pass. Holding 90 of 100, missions giving 6, 6 and
            // 4 yield the first and third: 96, then 102 is refused, then 100.
            if (!rewards.All(reward => HasRoomFor(reward, TotalWith(reward))))
                continue;

            foreach (var reward in rewards)
                tally[reward.GetRid()] = TotalWith(reward);
            accepted.Add(mission);
        }
        return accepted;

        long TotalWith(cReward reward) => tally.GetValueOrDefault(reward.GetRid()) + reward.Count;
    }

    /// <summary>
    /// The amount must already include what earlier missions add, because the possessed count does
    /// not change during the check.
    /// </summary>
    private bool HasRoomFor(cReward reward, long amount)
    {
        if (reward.IsInstant && reward.IsStamina)
            return CanStaminaReceive(amount);
        var wallets = cWalletManager.Instance;
        // Items take their count and limit from the icon data, other categories straight from the
        // wallets.
        if (reward.Category == cWalletManager.WalletCategory_Item)
        {
            var item = wallets.CreateIconData(reward.Category, reward.Name);
            return item.GetPossNum() + amount <= item.GetMaxPossNum();
        }
        return wallets.GetPossessCount(reward.Category, reward.Name) + amount
            <= wallets.GetMaxValue(reward.Category, reward.Name);
    }
}
