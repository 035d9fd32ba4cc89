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
    /// The growing unit, for a player whose starts were all killed before the first win that brings it, as a draw
    /// could bring it too.
    /// </summary>
    private static void StockGrowingUnit(Driver driver)
    {
        var server = driver.Launcher.Server;
        if (server.ReadHoldings().Units.All(unit => unit.card_id != GrowingCard))
            server.Give($"unit.card.{GrowingCard}", 1);
    }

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

    /// <summary>The first empty slot of any unit, with the piece that its pattern asks for there.</summary>
    private static void Fit(Driver driver)
    {
        var fitting = EmptySlots(driver.Launcher.Server.ReadHoldings().Units.OrderBy(unit => unit.instance_id))
            .FirstOrDefault();
        if (fitting.Piece is not { } piece)
        {
            Say(KillMoment.Fit);
            return;
        }
        FitPiece(driver, fitting.Unit, fitting.Slot, piece);
    }

    /// <summary>Every empty slot of the unit, each fitted as a payment of its own.</summary>
    private static void FitPattern(Driver driver, int invId)
    {
        var unit = driver.Launcher.Server.ReadHoldings().Units.Where(unit => unit.instance_id == invId);
        foreach (var (_, slot, piece) in EmptySlots(unit).ToArray())
            FitPiece(driver, invId, slot, piece);
    }

    /// <summary>The empty slots of the units, with the piece that each one's pattern asks for there.</summary>
    private static IEnumerable<(int Unit, int Slot, cEquipment Piece)> EmptySlots(IEnumerable<KroPlayerUnit> units)
    {
        var equipment = DataBaseManager.Table<cEquipmentTable>().table;
        return from unit in units
            let pattern = GameDataFactory.Instance.GetTargetEquipmentPatterns(unit.card_id, unit.rank)
            where pattern is not null
            from slot in Enumerable.Range(0, GearSlots)
            where Slots(unit.gear_set)[slot] == 0
            let wanted = Array.Find(equipment, row => row.item_id == pattern.pattern[slot])
            where wanted is not null
            select (unit.instance_id, slot, wanted);
    }

    /// <summary>The piece, given for the purpose, fitted into the slot.</summary>
    private static void FitPiece(Driver driver, int invId, int slot, cEquipment piece)
    {
        driver.Launcher.Server.Give(piece.item_id, 1);
        Pay(
            driver,
            KillMoment.Fit,
            new([(piece.item_id, -1), (Fitted, 1)]),
            [],
            () => Request(driver, "fitting", () => ServerAccessManager.Instance.SetEquipment(invId, slot, piece.id))
        );
    }

    /// <summary>The weapon of the first unit that has one to make, from its recipe, with the gold raised by a sale if short.</summary>
    private static void MakeWeapon(Driver driver)
    {
        var made = (
            from unit in WeaponUnits(driver)
            where unit.Unit.uqw_lv == 0
            let level1 = Array.Find(unit.Levels, row => row.level == 1)
            where level1 is not null
            select (unit.Unit, First: level1)
        ).FirstOrDefault();
        if (made.First is not { } first)
        {
            Say(KillMoment.Create);
            return;
        }
        RaiseGold(driver, first.cost_gold);
        foreach (var material in first.recipe)
            driver.Launcher.Server.Give(material.recipe, material.count);
        var due = new Tally(
            first
                .recipe.Select(material => (material.recipe, (long)-material.count))
                .Append((Gold, -first.cost_gold))
                .Append((WeaponOf(made.Unit.card_id), 1))
        );
        Pay(
            driver,
            KillMoment.Create,
            due,
            [],
            () =>
                Request(
                    driver,
                    "weapon",
                    () => ServerAccessManager.Instance.ReinforceUniqueWeapon(made.Unit.instance_id, items: null)
                )
        );
    }

    /// <summary>
    /// A made weapon below its top level, with one whetstone of the weakest kind. The server decides by its chance
    /// whether the level rises, so that the few levels of the sample weapons last a long run of starts; the stone goes
    /// either way.
    /// </summary>
    private static void ReinforceWeapon(Driver driver)
    {
        var whetstone = DataBaseManager
            .Table<cUniqueWeaponReinforceItemTable>()
            .table.Where(item => item.rate > 0)
            .MinBy(item => item.rate);
        var unit = WeaponUnits(driver)
            .FirstOrDefault(unit => unit.Unit.uqw_lv > 0 && unit.Levels.Any(row => row.level == unit.Unit.uqw_lv + 1))
            .Unit;
        if (whetstone is null || unit is null)
        {
            Say(KillMoment.Reinforce);
            return;
        }
        driver.Launcher.Server.Give(whetstone.resource_id, 1);
        Pay(
            driver,
            KillMoment.Reinforce,
            new([(whetstone.resource_id, -1)]),
            [],
            () =>
                Request(
                    driver,
                    "reinforcement",
                    () => ServerAccessManager.Instance.ReinforceUniqueWeapon(unit.instance_id, [(whetstone.id, 1)])
                ),
            loose: [WeaponOf(unit.card_id)]
        );
    }

    /// <summary>
    /// The awakening of the growing unit, round and round: the next slot when its points suffice, a point bought with
    /// the unit's lantern when they do not, and a reset for gold once every slot is open or no point can be bought. The
    /// server refuses a reset to a player short of its gold, so a sale raises it first.
    /// </summary>
    private static void Awaken(Driver driver)
    {
        var unit = driver.Launcher.Server.ReadHoldings().Units.FirstOrDefault(unit => unit.card_id == GrowingCard);
        var card = GameDataFactory.Instance.GetPlayerUnitCard(GrowingCard);
        if (unit is null || card is null)
        {
            Say(KillMoment.Awaken);
            return;
        }
        var awakening = unit.upa ?? new();
        var unlocked = awakening.skills ?? [];
        var next = Enumerable
            .Range(1, card.AwakingAbilities.Length)
            .FirstOrDefault(slot => card.AwakingAbilities[slot - 1] != 0 && !unlocked.Contains(slot));
        var limit = ExtraDefine.GetDefineData(ExtraDefine.Int.Game_UnitPrimalAbility_PersonalPointLimit);
        var (used, points, slots) = (AwakeOf("used"), AwakeOf("points"), AwakeOf("slots"));
        var invId = unit.instance_id;
        if (next > 0 && awakening.used_pt + card.AwakingCosts[next - 1] <= awakening.all_pt)
            Pay(
                driver,
                KillMoment.Awaken,
                new([(used, card.AwakingCosts[next - 1]), (slots, 1)]),
                [points],
                () =>
                    Request(driver, "awakening", () => ServerAccessManager.Instance.UpdateAwakingAbility(invId, [next]))
            );
        else if (next > 0 && awakening.all_pt < limit && AwakeningOffer(card) is { } offer)
        {
            var price = ResourceId.Of(offer.price_category, offer.price_name);
            driver.Launcher.Server.Give(price, offer.price);
            Pay(
                driver,
                KillMoment.Awaken,
                new([(price, -offer.price), (points, 1)]),
                [used, slots],
                () =>
                    Request(
                        driver,
                        "awakening point",
                        () => ServerAccessManager.Instance.ExchangeAwakePoint(offer.id, invId)
                    )
            );
        }
        else if (unlocked.Length > 0)
        {
            RaiseGold(driver, AwakeningResetGold);
            Pay(
                driver,
                KillMoment.Awaken,
                new([(Gold, -AwakeningResetGold), (used, -awakening.used_pt), (slots, -unlocked.Length)]),
                [points],
                () =>
                    Request(
                        driver,
                        "awakening reset",
                        () => ServerAccessManager.Instance.UpdateAwakingAbility(invId, [])
                    )
            );
        }
        else
            Say(KillMoment.Awaken);
    }

    /// <summary>What a reset of the awakening costs, which the dialog offers only to a player who holds it.</summary>
    private const int AwakeningResetGold = 500;

    private const int GearSlots = 4;

    /// <summary>The fitted pieces of every unit.</summary>
    private const string Fitted = "fitted";

    private static cShopData? AwakeningOffer(cUnitCard card) =>
        DataBaseManager.Table<cJobDataTable>().GetData(card.classId) is { } job
        && DataBaseManager.Table<cItemUnitAwakeTable>().GetData(card.rarityId, job.system_id) is { } item
            ? DataBaseManager.Table<cShopDataTable>().GetData(item.shop_id)
            : null;

    private static string WeaponOf(int card) => $"weapon.card{card}";

    private static string AwakeOf(string what) => $"awake.{what}.card{GrowingCard}";

    private static int[] Slots(GearSet? gear) => gear is null ? new int[GearSlots] : [gear.A, gear.B, gear.C, gear.D];

    private static IEnumerable<(KroPlayerUnit Unit, cUniqueWeaponData[] Levels)> WeaponUnits(Driver driver)
    {
        var weapons = DataBaseManager.Table<cUniqueWeaponTable>().GroupByCard().ToDictionary(card => card.CardId);
        return driver
            .Launcher.Server.ReadHoldings()
            .Units.OrderBy(unit => unit.instance_id)
            .Where(unit => weapons.ContainsKey(unit.card_id))
            .Select(unit => (unit, weapons[unit.card_id].Levels));
    }

    private static IEnumerable<(string, long)> Grown(Holdings holdings) =>
        holdings
            .Units.Where(unit => unit.card_id == GrowingCard)
            .SelectMany(unit =>
                new (string, long)[]
                {
                    (ExpOf(unit.card_id), unit.t_exp),
                    (AwakeOf("used"), unit.upa?.used_pt ?? 0),
                    (AwakeOf("points"), unit.upa?.all_pt ?? 0),
                    (AwakeOf("slots"), unit.upa?.skills?.Length ?? 0),
                }
            )
            .Concat(holdings.Units.Select(unit => (WeaponOf(unit.card_id), (long)unit.uqw_lv)))
            .Append((Ranks, holdings.Units.Sum(unit => (long)unit.rank)))
            .Append(SkillsRaised(holdings))
            .Append((Fitted, holdings.Units.Sum(unit => Slots(unit.gear_set).Count(id => id != 0))));
}
