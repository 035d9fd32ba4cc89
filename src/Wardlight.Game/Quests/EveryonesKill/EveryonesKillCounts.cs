using RewardType = Wardlight.MasterData.eEveryonesKillEventRewardType;

namespace Wardlight.Game.Quests;

/// <summary>The counts of an event of shared kills as they are shown: each kind stops at its own cap.</summary>
public static class EveryonesKillCounts
{
    public const long EveryoneCap = 99_999_999_999,
        TotalCap = 999_999_999,
        MaxCap = 9_999;

    public static long Shown(EveryonesKillSessionStateData? state, RewardType kind) =>
        (kind, state) switch
        {
            (_, null) => 0,
            (RewardType.EVERYONE_COUNT, _) => Math.Min(state.EveryonesKillCount, EveryoneCap),
            (RewardType.TOTAL_COUNT, _) => Math.Min(state.TotalKillCount, TotalCap),
            (RewardType.MAX_COUNT, _) => Math.Min(state.MaxKillCount, MaxCap),
            _ => 0,
        };

    public static string Format(long count) => eMessage.SHOP_COMMMA_NUMBER.Text(count);

    /// <summary>"Name×count", the way the rewards of kill counts are named.</summary>
    public static string RewardName(cReward reward) =>
        (cWalletManager.Instance.GetWalletName(reward.m_walletCategory, reward.m_walletName) ?? "")
        + eMessage.CROSS_COUNT.Text(reward.m_count);
}
