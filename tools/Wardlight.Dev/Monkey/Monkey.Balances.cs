namespace Wardlight.Dev;

// What the client holds against what the server keeps: wallets, items, equipment and sub-skills in stock, stamina, units
// and their growth, and boms.
public sealed partial class Monkey
{
    private const string StaminaRid = "wallet.instant.stamina";

    /// <summary>Each disagreement counts once, however often it is seen again.</summary>
    private readonly HashSet<string> _disagreements = [];

    private void CompareBalances()
    {
        if (!IsInHomeScene() || ServerAccessManager.Instance.IsConnecting)
            return;
        foreach (var (what, client, server) in Disagreements(_driver.Launcher.Server.ReadHoldings()))
            if (_disagreements.Add(what))
                CountError($"The client holds {client} of {what}, the server {server}.");
    }

    private static IEnumerable<(string What, string Client, string Server)> Disagreements(
        Wardlight.Server.Holdings server
    )
    {
        var wallets = cWalletManager.Instance;
        var rids = wallets
            .Template.table.Select(row => row.GetRid())
            .Distinct()
            .Where(rid => rid != StaminaRid)
            .Select(rid => (rid, Client: wallets.GetPossessCountByResourceId(rid)))
            .Concat(
                DataBaseManager
                    .Table<cItemTemplateTable>()
                    .table.Select(row => (rid: row.item_id, Client: wallets.GetValue(row.item_id)))
            )
            .Concat(
                DataBaseManager
                    .Table<cEquipmentTable>()
                    .table.Select(row =>
                        (rid: row.item_id, Client: EquipmentManager.Instance.GetPossessCount(row.item_id))
                    )
            )
            .Concat(
                DataBaseManager
                    .Table<cAttachAbilityDataTable>()
                    .table.Select(row =>
                        (
                            rid: AbilityDataBase.Instance.GetRid(row.id),
                            Client: AbilityDataBase.Instance.GetPossessCount(row.id)
                        )
                    )
            );
        foreach (var (rid, client) in rids)
            if (client != server.Balances.GetValueOrDefault(rid))
                yield return (rid, $"{client}", $"{server.Balances.GetValueOrDefault(rid)}");

        var (user, due) = (UserData.Instance, ClientTime.FromUnixTimeSeconds(server.StaminaDueAt));
        var stamina = user.Stamina;
        var interval = TimeSpan.FromSeconds(user.m_staminaRecoverInterval);
        var lastPoint = LastPointAt(due, interval, isFull: server.Stamina == user.StaminaMax, user.StaminaDueAt);
        if (
            stamina != server.Stamina
            && !IsCountedEarly(stamina, server.Stamina, due, ClientTime.Now)
            && !IsCountedLate(stamina, server.Stamina, lastPoint, ClientTime.Now)
        )
            yield return (
                "stamina",
                $"{stamina}",
                $"{server.Stamina} (its next point due at {due:HH:mm:ss}, the client's clock at {ClientTime.Now:HH:mm:ss.fff})"
            );

        var units = UserData
            .Instance.GetAllPossUnitData()
            .Select(unit => $"{unit.InvId}:{unit.CharaId}:{unit.LevelExp}");
        var serverUnits = server.Units.Select(unit => $"{unit.instance_id}:{unit.card_id}:{unit.t_exp}");
        if (Describe(units) is var clientList && clientList != Describe(serverUnits))
            yield return ("units (id:card:exp)", clientList, Describe(serverUnits));

        var growth = UserData
            .Instance.GetAllPossUnitData()
            .Select(unit =>
                Growth(
                    unit.InvId,
                    unit.Rank,
                    (unit.MaxAwakingCost, unit.UseAwakingCost, unit.AwakeAbilityIds),
                    unit.UniqueWeapon?.Level ?? 0,
                    unit.AttachAbilityIds,
                    unit.Equipments.Select(piece => piece.Id)
                )
            );
        var pieces = DataBaseManager.Table<cEquipmentTable>();
        var serverGrowth = server.Units.Select(unit =>
            Growth(
                unit.instance_id,
                unit.rank,
                (unit.upa?.all_pt ?? 0, unit.upa?.used_pt ?? 0, unit.upa?.skills ?? []),
                unit.uqw_lv,
                unit.aa is { } aa ? [aa.s1, aa.s2, aa.s3, aa.s4] : new int[4],
                unit.gear_set is { } gear
                    ? new[] { gear.A, gear.B, gear.C, gear.D }.Select(id => pieces.GetData(id)?.item_id ?? "")
                    : Enumerable.Repeat("", 4)
            )
        );
        if (Describe(growth) is var clientGrowth && clientGrowth != Describe(serverGrowth))
            yield return (
                "units' growth (id:rank:awakening:weapon:sub-skills:equipment)",
                clientGrowth,
                Describe(serverGrowth)
            );

        var boms = UserData.Instance.GetAllPossBomData().Select(bom => $"{bom.InvId}:{bom.CharaId}");
        var serverBoms = server.Boms.Select(bom => $"{bom.instance_id}:{bom.card_id}");
        if (Describe(boms) is var clientBoms && clientBoms != Describe(serverBoms))
            yield return ("boms (id:card)", clientBoms, Describe(serverBoms));
    }

    /// <summary>
    /// Whether the client holds the one point that the server gives at <paramref name="serverDue"/> and not yet. The
    /// client counts a point once less than a second remains by its own clock, which runs behind the server's by the
    /// part of a second that the server's time in whole seconds leaves out.
    /// </summary>
    internal static bool IsCountedEarly(int client, int server, DateTime? serverDue, DateTime clientNow) =>
        client == server + 1 && serverDue - clientNow is { TotalSeconds: > 0 and < 1 };

    /// <summary>
    /// Whether the client lacks only the point that the server gave at <paramref name="serverGaveAt"/>, which its own
    /// clock, behind by less than a second, has not reached: its tick once a second may not yet have come round.
    /// </summary>
    /// <remarks>The time comes from <see cref="LastPointAt"/>.</remarks>
    internal static bool IsCountedLate(int client, int server, DateTime? serverGaveAt, DateTime clientNow) =>
        client == server - 1 && serverGaveAt - clientNow is { TotalSeconds: > 0 and < 1 };

    /// <summary>
    /// When the server gave its last point: an interval before the next is due. Once a point has filled stamina, the
    /// server keeps no time at all, and the time can only be the client's own for that point, while it is still to come.
    /// </summary>
    internal static DateTime? LastPointAt(DateTime? serverDue, TimeSpan interval, bool isFull, DateTime clientDue) =>
        serverDue - interval ?? (isFull ? clientDue : null);

    /// <summary>What growth gives a unit, as one word: its class, its awakening, its weapon and what it wears.</summary>
    private static string Growth(
        int id,
        int rank,
        (int All, int Used, IEnumerable<int> Slots) awakening,
        int weapon,
        IEnumerable<int> subSkills,
        IEnumerable<string> pieces
    ) =>
        $"{id}:{rank}:{awakening.Used}/{awakening.All}[{string.Join(',', awakening.Slots.Order())}]:{weapon}"
        + $":{string.Join(',', subSkills)}:{string.Join(',', pieces)}";

    private static string Describe(IEnumerable<string> things) =>
        string.Join(' ', things.Order(StringComparer.Ordinal));
}
