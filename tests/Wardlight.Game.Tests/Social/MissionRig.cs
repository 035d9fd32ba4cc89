/*
 * Prepares the sample content, points the game's server access at a scripted server and offers
 * helpers to define missions, set their status and script receipts. The order matters: UseMissions
 * comes before SetStatus, which looks the missions up by id, and PayOnly comes before the action
 * that sends the receipt. WaitForReceipt then returns once the request has arrived, and Receipts
 * reads the ids back from the recorded requests.
 */
using System.Text.Json.Nodes;
using Wardlight.Content;
using Wardlight.Game.Tests.Api;

namespace Wardlight.Game.Tests.Social;

/// <summary>The sample world's content with missions of a test's own, and a scripted server for the receipts.</summary>
public abstract class MissionRig : ContentTest
{
    private protected readonly ScriptedServer Server = new();

    protected MissionRig()
    {
        // Fills the databases from the sample content first; UseMissions later replaces the
        // mission table alone.
        Host.Run(BaseScene.InitDataBases());
        var api = ServerAccessManager.Instance;
        (api.URL, api.DefaultTimeout) = (Server.Url + "//", 30);
        Configuration.Password = new SecretString(ScriptedServer.Password);
        Configuration.ApiKeyExtra[ApiHeaders.Token] = "First";
    }

    public override void Dispose()
    {
        // The game side is torn down first, while the server that it talks to still exists.
        base.Dispose();
        Server.Dispose();
    }

    /// <summary>Puts these missions in place of the sample world's, in this table order.</summary>
    protected static void UseMissions(params cMissionData[] missions)
    {
        DataBaseManager.Instance.Put(FILE_NAME_MISSION, new cMissionDataTable { table = missions });
        // Init has to follow the Put, as it is what makes MissionDataBase take up the new table.
        MissionDataBase.Instance.Init();
    }

    /// <summary>
    /// Every call builds its own reward table, 10 gold by default, so a test can change one
    /// mission's reward without touching another's.
    /// </summary>
    protected static cMissionData Mission(int id, eMissionType category, int sortPriority = 0, int collective = 0) =>
        new()
        {
            id = id,
            category = category,
            category_collective = collective,
            text = $"ミッション{id}",
            count = 1,
            counterName = "deck_save",
            sort_priority = sortPriority,
            rewardtable = new()
            {
                m_rewards =
                [
                    new()
                    {
                        m_walletCategory = "point",
                        m_walletName = "gold",
                        m_count = 10,
                    },
                ],
            },
        };

    /// <summary>
    /// The ids must be in the table that UseMissions has put in place.
    /// </summary>
    protected static void SetStatus(MissionStatus status, params int[] missionIds) =>
        UserData.Instance.UpdateMissionState(
            new(
                [
                    .. missionIds.Select(id => new MissionItemState(MissionDataBase.Instance.GetData(id))
                    {
                        Status = status,
                    }),
                ],
                []
            )
        );

    /// <summary>Answers the next receipt with these ids paid and the rest refused.</summary>
    protected void PayOnly(params int[] paid) =>
        Server.Data(
            new ReceiveMissionRewardResponse200Data([.. paid.Select(id => new MissionRewardResult(id, []))], [])
        );

    /// <summary>The ids of every receipt that reached the server, in order.</summary>
    protected List<int[]> Receipts() =>
        [
            .. Server
                .Requests.Where(request => request.Path.EndsWith("mission/receive", StringComparison.Ordinal))
                .Select(request =>
                    JsonNode.Parse(request.Json)!["id_list"]!.AsArray().Select(id => (int)id!).ToArray()
                ),
        ];

    /// <summary>
    /// Waits for the request only, not for the game to handle its answer; a test that checks the
    /// result on screen has to wait for that as well.
    /// </summary>
    protected void WaitForReceipt(int count = 1) =>
        Driver.WaitUntil(() => Receipts().Count >= count, () => "No receipt reached the server.");
}
