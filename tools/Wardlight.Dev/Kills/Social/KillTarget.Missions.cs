using Wardlight.Server;

namespace Wardlight.Dev;

// Receiving every mission that the mission page offers: each is marked received once, and pays its rewards once.
internal static partial class KillTarget
{
    private const string ReceivedMissions = "missions";

    /// <summary>Said also when there is nothing to receive, so that every start comes to this moment.</summary>
    private static void ReceiveMissions(Driver driver)
    {
        driver.Tap("FooterMission");
        var receiveAll = driver.Expect("ReceiveAll").Require<Button>();
        driver.Wait(0.5);
        var ids = Scenes.Find<MissionListView>()?.FindReceivableMissionIds(isAll: true) ?? [];
        if (!receiveAll.Interactable || ids.Length == 0)
        {
            Say(KillMoment.Receipt);
            driver.Tap("FooterHome");
            driver.ExpectHome();
            return;
        }
        var missions = MissionDataBase.Instance;
        var rewards = ids.SelectMany(id => missions.GetData(id)?.Rewards ?? []);
        var due = Rewards(rewards).Plus(new([(ReceivedMissions, ids.Length)]));
        Pay(
            driver,
            KillMoment.Receipt,
            due,
            [],
            () =>
            {
                driver.Tap("ReceiveAll");
                driver.Expect("報酬獲得");
            }
        );
        driver.Tap("OK");
        driver.Tap("FooterHome");
        driver.ExpectHome();
    }

    private static IEnumerable<(string, long)> Received(GameServer server) =>
        [(ReceivedMissions, server.ReadMissions().Count(mission => mission.status == (int)MissionStatus.Received))];
}
