using Wardlight.Server;

namespace Wardlight.Dev;

// A class change: a unit at its highest level, wearing every piece of its rank's pattern, moves to the next rank for
// gold, which empties its slots.
internal static partial class KillTarget
{
    /// <summary>The brightest experience item, which takes a unit to its highest level in a few.</summary>
    private const string ClassChangeExp = "wallet.unit_exp.lr_all";

    /// <summary>The ranks of every unit, summed.</summary>
    private const string Ranks = "ranks";

    /// <summary>
    /// The first unit that has a rank to move to, made ready as a player would: fed to its highest level, fitted with
    /// what its pattern asks, and gold raised by a sale. When every unit has changed, the next card is given, as a draw
    /// would bring it. The growing unit is left alone, since only its own payments may change its experience.
    /// </summary>
    private static void ChangeClass(Driver driver)
    {
        var server = driver.Launcher.Server;
        var unit = ClassChangers(server).FirstOrDefault();
        if (unit is null && NextCardToChange(server) is { } card)
        {
            server.Give($"unit.card.{card}", 1);
            unit = ClassChangers(server).FirstOrDefault();
        }
        var cost = unit is null ? null : ClassChangeCostOf(unit);
        if (unit is null || cost is null)
        {
            Say(KillMoment.ClassChange);
            return;
        }
        FeedToTop(driver, unit);
        FitPattern(driver, unit.instance_id);
        RaiseGold(driver, cost.cost_num);
        Pay(
            driver,
            KillMoment.ClassChange,
            new([(Gold, -cost.cost_num), (Ranks, 1), (Fitted, -GearSlots)]),
            [],
            () => Request(driver, "class change", () => ServerAccessManager.Instance.ClassChange(unit.instance_id))
        );
    }

    /// <summary>The units that can change class for gold once ready, those nearest to ready first.</summary>
    private static IEnumerable<KroPlayerUnit> ClassChangers(GameServer server) =>
        server
            .ReadHoldings()
            .Units.Where(unit =>
                unit.card_id != GrowingCard
                && GameDataFactory.Instance.GetPlayerUnitCard(unit.card_id) is { } card
                && DataBaseManager.Table<cJobDataTable>().HasNextRank(card.classId, unit.rank)
                && ClassChangeCostOf(unit)?.cost_resource == Gold
                && GameDataFactory.Instance.GetTargetEquipmentPatterns(unit.card_id, unit.rank) is { } pattern
                && pattern.pattern.All(piece => DataBaseManager.Table<cEquipmentTable>().GetData(piece) is not null)
            )
            .OrderByDescending(unit => Slots(unit.gear_set).Count(id => id != 0))
            .ThenByDescending(unit => unit.t_exp)
            .ThenBy(unit => unit.instance_id);

    /// <summary>The first card of the tables with a class to change that the player has not yet got.</summary>
    private static int? NextCardToChange(GameServer server)
    {
        var owned = server.ReadHoldings().Units.Select(unit => unit.card_id).ToHashSet();
        return GameDataFactory
            .Instance.UnitCards.Where(card => DataBaseManager.Table<cJobDataTable>().HasNextRank(card.classId, 0))
            .Select(card => card.id)
            .Where(id => id != GrowingCard && !owned.Contains(id))
            .Order()
            .Cast<int?>()
            .FirstOrDefault();
    }

    private static ClassChangeCost? ClassChangeCostOf(KroPlayerUnit unit) =>
        GameDataFactory.Instance.GetPlayerUnitCard(unit.card_id) is { } card
            ? DataBaseManager.Table<ClassChangeCostTable>().CostOfLeaving(card.rarityId, unit.rank)
            : null;

    /// <summary>The experience items that take the unit to its highest level, given and fed in one request.</summary>
    private static void FeedToTop(Driver driver, KroPlayerUnit unit)
    {
        var rarity = GameDataFactory.Instance.GetPlayerUnitCard(unit.card_id)!.rarityId;
        var top = GameDataFactory.Instance.UnitExperience.GetExp(
            rarity,
            UnitCommonDataManager.Instance.GetMaxLevel(rarity, unit.rank)
        );
        var each = DataBaseManager.Table<cWalletTemplateTable>().GetData(ClassChangeExp)!.exp_point;
        var count = (int)((top - unit.t_exp + each - 1) / each);
        if (count <= 0)
            return;
        driver.Launcher.Server.Give(ClassChangeExp, count);
        Request(
            driver,
            "level-up before a class change",
            () => ServerAccessManager.Instance.ReinforceUnit(unit.instance_id, [new(ClassChangeExp, count)])
        );
    }
}
