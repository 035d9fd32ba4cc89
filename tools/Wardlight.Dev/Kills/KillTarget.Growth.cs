using Wardlight.Server;

namespace Wardlight.Dev;

// The growth of the unit that the first win brings, which never fights, so that only these payments change it.
internal static partial class KillTarget
{
    /// <summary>The unit that the first win of the quest gives.</summary>
    private const int GrowingCard = 3;

    private const string GrowthItem = "wallet.unit_exp.sr_all";

    private static string ExpOf(int card) => $"exp.card{card}";

    /// <summary>
    /// Feeds one bright light to the unit. It stops short of the maximum level, where experience would be lost, and
    /// says the moment all the same.
    /// </summary>
    private static void LevelUp(Driver driver)
    {
        var unit = UserData.Instance.GetPossUnitFromCardId(GrowingCard);
        var data = unit is null ? null : GameDataFactory.Instance.CreatePlayerData(unit);
        var item = DataBaseManager.Table<cWalletTemplateTable>().GetData(GrowthItem)!.exp_point;
        var top = data is null ? 0 : GameDataFactory.Instance.UnitExperience.GetExp(data.Rarity, data.MaxLevel);
        if (unit is null || data is null || data.LevelExp + item > top)
        {
            Say(KillMoment.LevelUp);
            return;
        }
        driver.Launcher.Server.Give(GrowthItem, 1);
        Pay(
            driver,
            KillMoment.LevelUp,
            new([(GrowthItem, -1), (ExpOf(GrowingCard), item)]),
            [],
            () =>
                Request(
                    driver,
                    "level-up",
                    () => ServerAccessManager.Instance.ReinforceUnit(unit.InvId, [new(GrowthItem, 1)])
                )
        );
    }

    private static IEnumerable<(string, long)> Grown(Holdings holdings) =>
        holdings
            .Units.Where(unit => unit.card_id == GrowingCard)
            .Select(unit => (ExpOf(unit.card_id), (long)unit.t_exp));
}
