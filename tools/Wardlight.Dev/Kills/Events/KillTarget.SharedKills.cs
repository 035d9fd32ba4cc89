using Wardlight.Server;

namespace Wardlight.Dev;

// The event of shared kills: a battle's kills are counted, and each reward whose count they reach is paid once.
internal static partial class KillTarget
{
    private const int SharedKillEvent = 3;

    /// <summary>What one battle of the event is taken to have killed.</summary>
    private const int KillsEachStart = 20;

    private const string PaidKillRewards = "kills.paid";
    private const string Presents = "presents";

    /// <summary>
    /// Counts a battle's kills, as a won event quest would, then asks for the rewards: every one that the counts
    /// reach and that has not been paid goes to the present box.
    /// </summary>
    private static void ConfirmSharedKills(Driver driver)
    {
        var server = driver.Launcher.Server;
        server.CountKills(SharedKillEvent, KillsEachStart);
        var (counts, paid) = server.ReadKills(SharedKillEvent);
        var row = DataBaseManager.Table<cEventDataTable>().GetData(SharedKillEvent)!;
        var table = DataBaseManager.Table<cEveryonesKillEventDataTable>().GetData(row.event_dataTable_id)!;
        var due = (
            DataBaseManager.Table<cEveryonesKillEventRewardTable>().GetData(table.reward_table_id)?.rewardData ?? []
        ).Count(reward => !paid.Contains(reward.id) && reward.target_num <= counts[reward.reward_kind]);
        Pay(
            driver,
            KillMoment.SharedKills,
            new([(PaidKillRewards, due), (Presents, due)]),
            [],
            () =>
                Request(
                    driver,
                    "shared kills",
                    () => ServerAccessManager.Instance.ReceiveEveryoneKillEventData("quest", SharedKillEvent)
                )
        );
    }

    private static IEnumerable<(string, long)> SharedKills(GameServer server) =>
        [(PaidKillRewards, server.ReadKills(SharedKillEvent).Paid.Length), (Presents, server.ReadPresentCount())];
}
