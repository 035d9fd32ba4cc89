using Wardlight.Game.Core;
using Wardlight.Game.MasterData;

namespace Wardlight.Dev;

/// <summary>
/// The game that <see cref="KillVerb"/> kills: it starts, reaches home, makes each of its payments once and plays one
/// quest after another until it dies, and says on standard output where it is and what the server holds.
/// </summary>
internal static partial class KillTarget
{
    public const int Quest = 10100;
    public const string QuestName = "はじめての灯守";

    /// <summary>The key of the counts that a payment changes, on the lines that tell of one.</summary>
    public const string HeldKey = "held";

    /// <summary>The key of the change that a payment is due to make.</summary>
    public const string DueKey = "due";

    /// <summary>The key of the steady counts that a payment may move besides what is due, by the server's choice.</summary>
    public const string LooseKey = "loose";

    public const string Gold = "wallet.point.gold";

    private const string StaminaRid = "wallet.instant.stamina";

    // Enough for a start or two, each of which rarely outlives its first battle.
    private const int StaminaEachStart = 8;

    /// <summary>
    /// Whether only the payments of a start change a count: the draws of each kind, a growing unit's experience,
    /// awakening and weapons, the fitted pieces, the ranks, the skills' levels of units and boms, the quest's skips, the combined sub-skill, the bingo sheet, the pass's received tiers, the loot boxes
    /// opened, the tickets exchanged, the presents of the gift code, the shared and liked logs, the dungeon's sorties,
    /// the box's drawn prizes and the enhance steps. The rest also move with wins, drops, missions and what a start
    /// gives.
    /// </summary>
    public static bool IsSteady(string name) =>
        name
            is "draws"
                or Fitted
                or Made
                or OpenCells
                or ReceivedLines
                or ReceivedSheet
                or PassReceived
                or OpenedBoxes
                or TicketExchanges
                or GiftPresents
                or SharedLogs
                or LikedLogs
                or BoxDrawn
                or EnhanceSteps
                or Ranks
                or SkillLevels
                or TenDraws
                or TicketDraws
                or BomSkillLevels
                or Skips
        || name == DungeonTries
        || name == ExpOf(GrowingCard)
        || name == AwakeOf("used")
        || name == AwakeOf("slots")
        || name.StartsWith("weapon.", StringComparison.Ordinal);

    /// <param name="clockStarted">
    /// The wall's moment at which the server's clock read <see cref="CheckClock.Start"/> for the first start of the
    /// run, so that each start goes on in the time of the last; null for now.
    /// </param>
    public static int Play(string dataFolder, DateTimeOffset? clockStarted)
    {
        try
        {
            using var driver = new Driver(dataFolder, finishedAccount: true);
            if (clockStarted is { } started)
                driver.Launcher.Server.Switches.Clock = CheckClock.StartedAt(started);
            Arrive(driver);
            Draw(driver);
            DrawTen(driver);
            DrawForTicket(driver);
            ReceiveMissions(driver);
            LevelUp(driver);
            Fit(driver);
            MakeWeapon(driver);
            ReinforceWeapon(driver);
            Awaken(driver);
            ChangeClass(driver);
            RaiseSkill(driver);
            RaiseBomSkill(driver);
            Combine(driver);
            DrawBingo(driver);
            OpenBingo(driver);
            ReceiveBingoLine(driver);
            ReceiveBingoSheet(driver);
            ConfirmSharedKills(driver);
            YieldRanch(driver);
            Exchange(driver);
            ReceivePass(driver);
            Vote(driver);
            Purchase(driver);
            TradeSelectBox(driver);
            RestoreStamina(driver);
            ReceivePresent(driver);
            Sell(driver);
            OpenLootBoxes(driver);
            ExchangeTicket(driver);
            RedeemGiftCode(driver);
            LikeLog(driver);
            EnterDungeon(driver);
            PlayBoard(driver);
            DrawBox(driver);
            DecideEnhance(driver);
            // After a win, so that there is always a log of the player's own to share.
            PlayQuest(driver);
            ShareLog(driver);
            // After the win that opens the next quest, which is the one skipped.
            SkipQuest(driver);
            // A start whose moment never comes plays until its stamina is spent, and then ends by itself without a
            // fault: it has missed its moment, as a start that outlives the longest one has.
            while (HasStaminaForQuest(driver))
                PlayQuest(driver);
            Say(KillMoment.Spent);
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{KillMoment.Failed} {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Arrive(Driver driver)
    {
        // What the last start left, before this one gives what its payments take.
        Console.WriteLine($"{KillMoment.Title} {HeldBeforeLogin(driver)?.Pair(HeldKey)}");
        driver.GoToTitle();
        Refill(driver);
        driver.Tap("StartText");
        Say(KillMoment.Login);
        // The first day of a new login bonus sheet tells its story over the home scene.
        driver.WaitUntil(
            () =>
            {
                if (driver.IsStoryShown)
                    driver.PassStory();
                return Driver.IsAtHome() || driver.Sees("DownloadButton");
            },
            () => "Nothing to download, no home."
        );
        if (!Driver.IsAtHome())
        {
            driver.Tap("DownloadButton");
            Say(KillMoment.Download);
            driver.ExpectHome();
        }
        driver.DismissPopups();
        Say(KillMoment.Home, Won(driver), driver, Held(driver).Pair(HeldKey));
    }

    private static bool HasStaminaForQuest(Driver driver) =>
        driver.Launcher.Server.ReadHoldings().Stamina >= QuestDataBase.Instance.GetDataFromId(Quest).mana;

    private static void PlayQuest(Driver driver)
    {
        Say(KillMoment.Sortie);
        driver.SortieInto(QuestName);
        Say(KillMoment.Battle);
        var battle = TestBattle.Join(driver);
        new BattleBot(battle, seed: 1).PlayToEnd();
        if (battle.Outcome != eGamePhase.Victory)
            throw new DriverException($"The battle ended in {battle.Outcome}.");

        var before = Won(driver);
        Say(KillMoment.Settle, before, driver);
        driver.WaitUntil(() => Won(driver).Wins > before.Wins, () => "The win was not settled.");
        Say(KillMoment.Settled, Won(driver), driver);
        driver.PassResult();
    }

    /// <summary>
    /// Gives the player who played last some stamina, and what the payments of this start take. On the very first start
    /// there is nobody yet.
    /// </summary>
    private static void Refill(Driver driver)
    {
        try
        {
            driver.Launcher.Server.Give(StaminaRid, StaminaEachStart);
            StockCombine(driver);
            StockGrowingUnit(driver);
            StockPanels(driver);
        }
        catch (InvalidOperationException) { }
    }

    /// <summary>
    /// Tells that a payment is about to be sent, sends it and waits for its answer, then tells what the server holds of
    /// the counts that it changes.
    /// </summary>
    /// <param name="kept">Counts that the payment must leave as they are, besides those that it changes.</param>
    /// <param name="send">Sends the payment, and returns once its answer has come.</param>
    /// <param name="loose">Steady counts that the payment may move besides what is due, as the server decides.</param>
    private static void Pay(
        Driver driver,
        KillMoment moment,
        Tally due,
        IEnumerable<string> kept,
        Action send,
        IEnumerable<string>? loose = null
    )
    {
        var names = due.Names.Union(kept).ToArray();
        var looseText = loose is null ? "" : $" {LooseKey}={string.Join(',', loose)}";
        Console.WriteLine($"{moment} {Held(driver).Only(names).Pair(HeldKey)} {due.Pair(DueKey)}{looseText}");
        send();
        // All of it, since a payment may move steady counts besides its own: a bingo draw opens a number or gives a point.
        Console.WriteLine($"{KillMoment.Paid} {Held(driver).Pair(HeldKey)}");
    }

    /// <summary>Sends a request of the game's own and waits for its answer, which must be a success.</summary>
    private static void Request(Driver driver, string what, Func<RequestHandle?> send)
    {
        var request = send();
        driver.WaitUntil(() => request?.IsOver ?? true, () => $"The {what} did not end.");
        if (!request.Succeeded)
            throw new DriverException($"The {what} failed.");
    }

    /// <summary>
    /// What the server holds, which the game's own view could be behind: every balance by its resource id, and the
    /// counts that the payments keep of their own.
    /// </summary>
    private static Tally Held(Driver driver)
    {
        var server = driver.Launcher.Server;
        var holdings = server.ReadHoldings();
        return new(
            holdings
                .Balances.Select(balance => (balance.Key, (long)balance.Value))
                .Concat(Drawn(server, holdings))
                .Concat(Received(server))
                .Concat(Grown(holdings))
                .Concat(Combined(holdings))
                .Concat(Bingoed(server, holdings))
                .Concat(Voted(server))
                .Concat(SharedKills(server))
                .Concat(Passed(server))
                .Concat(Spent(server))
                .Concat(Logged(server))
                .Concat(Panels(server))
                .Concat(Boarded(server))
                .Concat(Skipped(server))
                .Append(BomSkillsRaised(holdings))
        );
    }

    /// <summary>None on the very first start, which has nobody yet.</summary>
    private static Tally? HeldBeforeLogin(Driver driver)
    {
        try
        {
            return Held(driver);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The gold that the draws and the skips gave is no win's, and is left out.</summary>
    private static GoldAndWins Won(Driver driver) =>
        new(
            cWalletManager.Instance.GetValue("point", "gold") - GoldFromDraws(driver) - GoldFromSkips(driver),
            QuestDataBase.Instance.GetDataFromId(Quest).ClearCount
        );

    private static long GoldFromDraws(Driver driver) =>
        driver
            .Launcher.Server.ReadGachaHistory()
            .SelectMany(draw => draw.result?.main_prizes ?? [])
            .Where(prize => prize.prize?.rid == Gold)
            .Sum(prize => (long)prize.prize!.inc);

    /// <summary>The server's stamps, which tell the gold of a new day's login bonus from that of a win.</summary>
    private static IEnumerable<BonusStamp> Stamps(Driver driver) =>
        driver
            .Launcher.Server.ReadLoginBonusSheets()
            .Select(sheet => new BonusStamp(sheet.sheet_id, sheet.progress, sheet.stamp_at));

    private static void Say(KillMoment moment) => Console.WriteLine($"{moment}");

    private static void Say(KillMoment moment, GoldAndWins held, Driver driver, string more = "") =>
        Console.WriteLine($"{moment} gold={held.Gold} wins={held.Wins} {BonusStamp.Pair(Stamps(driver))} {more}");

    /// <summary>A count of the rewards of some resources, by their ids as the server spells them.</summary>
    private static Tally Rewards(IEnumerable<cReward> rewards) =>
        new(
            from reward in rewards
            where reward.IsSet && reward.Count > 0 && reward.Category is not ("unit" or "bom")
            select (Monkey.WireId(reward), reward.Count)
        );
}
